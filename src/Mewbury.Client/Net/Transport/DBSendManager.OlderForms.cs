/*
 * Posts prepared forms, renders data as plain or enciphered text and reads response codes.
 * DB_Call_Form keeps its form in _SendMsg but does not queue it; DB_Call_SendMessage works on
 * _SendMsgList, whose first entry it sends once and drops on the next call. The text helpers all
 * lead to WireValue, and the code readers report a failure by logging it and returning 0.
 */
using System.Text;

namespace Mewbury.Client.Net;

/// <summary>A prepared form that may be sent once more.</summary>
public record struct s_SendMessage(e_ServerPHPType Area, Dictionary<string, string> Form, int PingId, int SendCount);

// The plain request forms and the cipher of earlier protocol versions. No request uses them now.
public partial class DBSendManager
{
    const int OlderKeyBytes = 16;

    public List<s_SendMessage> _SendMsgList = [];
    public s_SendMessage _SendMsg;

    /// <summary>Posts a form as plain fields, without JSON or cipher.</summary>
    public HttpCall DB_Call_Form(e_ServerPHPType area, Dictionary<string, string> form, int pingId)
    {
        // ToDictionary throws on a duplicate key, so the form must not use a name that
        // ClientFields also supplies.
        _SendMsg = new(area, form.Concat(ClientFields()).ToDictionary(), pingId, 0);
        return Await(PostForm(area, _SendMsg.Form), netLock: true);
    }

    /// <summary>Sends the first waiting form again; one that has been resent already is dropped instead.</summary>
    public bool DB_Call_SendMessage()
    {
        if (_SendMsgList is not [var first, ..])
            return false;
        // A first entry with count 0 is posted, marked 1 and kept. The next call finds the 1,
        // removes the entry and returns false, even when others wait behind it.
        if (first.SendCount > 0)
        {
            DeleteSendMessage(first.PingId);
            return false;
        }
        // The entry is a struct and "with" makes a copy, so the copy must be written back into the
        // list or the count would stay 0.
        _SendMsg = _SendMsgList[0] = first with { SendCount = 1 };
        Await(PostForm(first.Area, first.Form), netLock: true);
        return true;
    }

    public void DeleteSendMessage(int pingId)
    {
        // The GUID step depends on an entry having been removed, so a pingId that is not in the
        // list changes nothing.
        if (_SendMsgList.RemoveFirst(message => message.PingId == pingId))
            GuidManager.Instance.SavePingLocalGuid(pingId);
    }

    public HttpCall? DB_Call_Pack(e_ServerPHPType area, Dictionary<string, string> request, int pingId, bool netLock) =>
        DB_Call(area, request.ToDictionary(field => field.Key, field => (object)field.Value), pingId, netLock);

    public string GetSendArrData(IEnumerable list) => GetMsgData(WireValue.From(list));

    /// <summary>
    /// A dictionary is also an IEnumerable, so maps take the list's path, and WireValue.From has to
    /// tell them apart by their runtime type.
    /// </summary>
    public string GetSendArrDictData(IDictionary map) => GetSendArrData(map);

    /// <summary>
    /// Passes EncrypByte to Render as the text transform, where GetSendArrData uses the plain
    /// ToString.
    /// </summary>
    public string GetEncrpytSendArrData(IEnumerable list) => WireValue.From(list).Render(EncrypByte);

    public string GetEncrpytSendArrDictData(IDictionary map) => GetEncrpytSendArrData(map);

    public string GetMsgData(WireValue node) => node.ToString();

    /// <summary>
    /// Gives Base64 text, whereas DecryptByte_old takes raw bytes, so the Base64 has to be decoded
    /// before going back.
    /// </summary>
    public string EncrypByte_old(string text) =>
        Convert.ToBase64String(PasswordCipher.Encrypt(Encoding.ASCII.GetBytes(text), Passphrase, OlderKeyBytes));

    public byte[] DecryptByte_old(byte[] bytes) => PasswordCipher.Decrypt(bytes, Passphrase, OlderKeyBytes);

    /// <summary>
    /// Missing headers and a missing STATUS entry are logged separately, yet both give 0. Whether
    /// the key's case matters is up to the dictionary's comparer.
    /// </summary>
    public static int GetResponseCode(IReadOnlyDictionary<string, string>? headers) =>
        headers is null ? NoResponseCode(nameof(GetResponseCode), "No response headers.")
        : headers.TryGetValue("STATUS", out var status) ? ParseResponseCode(status)
        : NoResponseCode(nameof(GetResponseCode), "Has no STATUS.");

    /// <summary>
    /// The code is the second word, so "HTTP/1.1 200 OK" gives 200. A line without a space fails
    /// the pattern and a second word such as "abc" fails the parse; both give 0.
    /// </summary>
    public static int ParseResponseCode(string statusLine) =>
        statusLine.Split(' ') is not [_, var word, ..] ? NoResponseCode(statusLine, "Invalid response status.")
        : int.TryParse(word, out var code) ? code
        : NoResponseCode(word, "Invalid response code.");

    static int NoResponseCode(string subject, string reason)
    {
        Debug.LogError($"{subject} - {reason}");
        return 0;
    }
}
