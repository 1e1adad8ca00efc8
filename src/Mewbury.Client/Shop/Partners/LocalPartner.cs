using System.Text.Json;

namespace Mewbury.Client.Shop;

/// <summary>
/// The partner's servers as they answer on this computer: an account page that links the town at once, and points
/// counted up to a daily limit. Nothing leaves the computer.
/// </summary>
public sealed class LocalPartner(PartnerSettings settings) : IPartnerLink
{
    const string LinkedKey = "LocalPartner.Linked";
    const int NoAccount = 10300;
    const int Success = 1;
    const int DailyPointLimit = 20;

    const string DayKey = "LocalPartner.Day";
    const string PointsKey = "LocalPartner.PointsToday";

    string key = settings.InitialKey;

    public string? Post(string address, string json) =>
        address.EndsWith("GameGetDAccountDfcry/", StringComparison.Ordinal) ? Lookup(json)
        : address.EndsWith("GameRBUPDDfcry/", StringComparison.Ordinal) ? Points(json)
        : "";

    /// <summary>The account page links the game account that it names.</summary>
    public void OpenPage(string address)
    {
        var query = address[(address.IndexOf('?') + 1)..].Split('&');
        var account = query.FirstOrDefault(part => part.StartsWith("GameAccountTypeID=", StringComparison.Ordinal));
        if (account is not null)
            Prefs.Set(LinkedKey, Uri.UnescapeDataString(account["GameAccountTypeID=".Length..]));
    }

    public bool StartApp(string packageId) => false;

    string Lookup(string json)
    {
        var packet = JsonSerializer.Deserialize<PacketReq>(json)!;
        var asked = JsonSerializer.Deserialize<GameGetDAccountReq>(AES.AESDecrypt256(packet.data, settings.AesKey))!;
        if (Prefs.GetText(LinkedKey) != asked.gameAccountTypeID || asked.gameAccountTypeID == "")
            return Answer(NoAccount, "", settings.AesKey);
        key = NextKey();
        var found = new GameGetDAccountResDecrypt(SerialOf(asked.gameAccountTypeID), key);
        return Answer(Success, JsonSerializer.Serialize(found), settings.AesKey);
    }

    string Points(string json)
    {
        var packet = JsonSerializer.Deserialize<PacketReq>(json)!;
        var (used, asked) = (key, JsonSerializer.Deserialize<GameRBUPDReq>(AES.AESDecrypt256(packet.data, key))!);
        // The partner keeps its own count of the day's points, as its servers would, over restarts of the game.
        string today = Clock.LocalNow.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture);
        int pointsToday =
            Prefs.GetText(DayKey) == today && int.TryParse(Prefs.GetText(PointsKey), out int held) ? held : 0;
        int granted = Math.Clamp(asked.rb, 0, DailyPointLimit - pointsToday);
        pointsToday += granted;
        Prefs.Set(DayKey, today);
        Prefs.Set(PointsKey, $"{pointsToday}");
        key = NextKey();
        int over = pointsToday >= DailyPointLimit ? 1 : 0;
        return Answer(Success, JsonSerializer.Serialize(new GameRBUPDResDecrypt(granted, over, 0, key)), used);
    }

    static string Answer(int result, string inner, string cipherKey) =>
        JsonSerializer.Serialize(new AESResponse(result, inner == "" ? "" : AES.AESEncrypt256(inner, cipherKey)));

    static long SerialOf(string account) => Math.Abs((long)account.GetHashCode(StringComparison.Ordinal)) + 1;

    static string NextKey() =>
        string.Concat(Enumerable.Range(0, 32).Select(_ => "0123456789ABCDEF"[Dice.Range(0, 16)]));
}
