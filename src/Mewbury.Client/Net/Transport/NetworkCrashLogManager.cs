/*
 * Keeps the mode of each awaited request under its ping id and turns that list into log lines for
 * the server when something fails. DBSendManager.DB_Call adds an entry just before it posts.
 * SendCrash writes one line per entry and empties the list, while SendExecuteLog writes a single
 * line and leaves the list alone. Both go out through DBSend_ClientNetworkErrorLog, which is
 * blocked once isNetworkError is set, so a report has to be sent before that.
 */
namespace Mewbury.Client.Net;

/// <summary>Reports failures and sign-in steps to the game server, when the game-info document asks for it.</summary>
[ManagerName("NetworkCrashLogManager")]
public class NetworkCrashLogManager : NamedManager<NetworkCrashLogManager>
{
    /// <summary>Stands for a ping id or a return code that does not apply.</summary>
    public const int NotKnown = -1;

    const string errorMsgDefault = "none";

    /// <summary>
    /// Insertion order is sending order, so position 0 is the oldest request still listed.
    /// </summary>
    readonly OrderedDictionary<int, string> msgList = [];
    string? gExecuteID;

    public bool showNetworkCrash;
    public bool showTarnException;

    public enum e_CrashType
    {
        TimeOut_AppSelf = 0,
        SessionKeyDiffErr = 1,
        UnstableNetwork = 2,
        CallbackParseErr = 3,
        ReturnCodeErr = 4,
        NULL = 5,
    }

    public void AddMsg(int pingId, string mode)
    {
        // TryAdd keeps the first mode when a ping id is already listed, where Add would throw.
        if (showNetworkCrash)
            msgList.TryAdd(pingId, mode);
    }

    public void RemoveMsg(int pingId) => msgList.Remove(pingId);

    public void ClearMsgList() => msgList.Clear();

    /// <summary>Reports every request in flight, and says which of them failed: the first, unless a ping id is given.</summary>
    public void SendCrash(
        e_CrashType type,
        int pingId = NotKnown,
        long code = NotKnown,
        Reachability? network = null,
        string? error = null
    )
    {
        if (!showNetworkCrash)
            return;
        // An id that is no longer listed gives -1, which matches no position, so every line then
        // reads "none".
        var failed = pingId == NotKnown ? 0 : msgList.IndexOf(pingId);
        // With two requests listed, ReturnCodeErr and code 7 give "ReturnCodeErr return_code : 7
        // msgAmount : 2".
        var report =
            type
            + (code == NotKnown ? "" : $" return_code : {code}")
            + (network is null ? "" : $" Network : {Describe(network.Value)}")
            + $" msgAmount : {msgList.Count}"
            + (error is null ? "" : $" www.error : {error}");
        // These logs are sent without a reply and so never pass through AddMsg; an entry added
        // here would break the enumeration.
        foreach (var (position, mode) in msgList.Values.Index())
            DBSendManager.Instance.DBSend_ClientNetworkErrorLog(mode, position == failed ? report : errorMsgDefault);
        msgList.Clear();
    }

    public void SendExecuteLog(string label, string method, string? detail = null)
    {
        if (!showTarnException)
            return;
        // Made at the first log and then kept, so that the lines of one run can be matched.
        gExecuteID ??= $"[ExecuteID : {Guid.NewGuid()}], ";
        var who =
            $"[Sid : {UserDataManager.Instance.SocialId}, AuthID : {AuthManager.Instance.AuthUserID}, Ver : {AppClientManager.Instance.GetVersionString()}], ";
        var step = string.IsNullOrEmpty(detail) ? method : $"{method}, {detail}";
        DBSendManager.Instance.DBSend_ClientNetworkErrorLog(label, $"{gExecuteID}{who}CallMethod : {step}");
    }

    static string Describe(Reachability network) =>
        network switch
        {
            Reachability.None => "No Connect",
            Reachability.MobileData => "3G or LTE",
            Reachability.LocalNetwork => "WIFI",
            _ => "WWW slow downloading",
        };
}
