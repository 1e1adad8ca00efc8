using System.Reflection;

namespace Mewbury.Client.Net;

/// <summary>
/// Sends every request to the game server and waits for its reply. Each feature keeps its senders in a file of its own:
/// <c>UserRequest("setphoto", index).Send(area)</c>.
/// </summary>
[ManagerName("_DBSendManager")]
public partial class DBSendManager : NamedManager<DBSendManager>
{
    readonly List<Action> delayedSends = [];

    // Counts the client's resets, so that a request from before one cannot fail the run after it.
    int resets;

    /// <summary>How often the client has been reset: what began before a reset belongs to a town that is gone.</summary>
    public int Resets => resets;

    public float mTimeout = 20;

    /// <summary>Requests whose reply is awaited.</summary>
    public int server_call_count;

    // Features raise and lower these around requests that others must not overtake.
    public int exp_call_count;
    public int post_reward_call_count;
    public int collect_call_count;

    // Set while a reply from before the latest reset is handled: the counts that the reset zeroed are not its to lower.
    bool isHandlingOlderReply;

    /// <summary>The transport has failed; nothing is sent until the client is reset.</summary>
    public bool isNetworkError;

    /// <summary>The client is about to sign in again, so a stale session key is no news.</summary>
    public bool isFBSate;

    /// <summary>The passphrase that requests are enciphered with, read once when the manager is made.</summary>
    public string pd = "";

    public float CallTimeOut => mTimeout;

    /// <summary>Whether requests are held until the collections in flight are answered.</summary>
    public bool IsHoldingRequests => delayedSends.Count > 0;

    static UserDataManager User => UserDataManager.Instance;
    string Passphrase => pd;

    /// <summary>A request whose data is these values by position. Tuples and lists nest, and flags become 1 or 0.</summary>
    public static GameRequest Request(string mode, params List<object?> data) => new(mode, data);

    public static GameRequest Request(string mode, PostDataMaker data) => new(mode, data.GetPostData());

    /// <summary>A request whose data is the player's user id and then these values.</summary>
    public static GameRequest UserRequest(string mode, params List<object?> data) =>
        Request(mode, [User.UserGuid, .. data]);

    protected override void OnCreated()
    {
        base.OnCreated();
        ClearCallCount();
        isNetworkError = false;
        pd = GameDataManager.HWs;
    }

    public void DBSend_Get_ServerInfo(e_ServerPHPType area, bool resetTotSecond = false)
    {
        if (resetTotSecond)
            GameTimeManager.Instance.ResetTotSecond();
        new GameRequest("svrinfo", Envelope.NoData).WithoutSessionKey().Send(area, netLock: false);
    }

    public void DBSend_Snd_GameLive(e_ServerPHPType area) =>
        new GameRequest("connectstatus", Envelope.NoData).SendWithoutReply(area);

    public void DBSend_ClientNetworkErrorLog(string label, string text) =>
        UserRequest("applog", label, text).SendWithoutReply(e_ServerPHPType.Ad);

    /// <summary>Sends a request and has its reply handled; null when sending is blocked.</summary>
    public HttpCall? DB_Call(e_ServerPHPType area, Dictionary<string, object> request, int pingId, bool netLock)
    {
        if (IsBlocked(request))
            return null;
        NetworkCrashLogManager.Instance.AddMsg(pingId, $"{request[Envelope.Mode]}");
        return Await(Post(area, request), netLock);
    }

    /// <summary>Sends a request whose reply is never read.</summary>
    public HttpCall? DB_Call_NoRes(e_ServerPHPType area, Dictionary<string, object> request) =>
        IsBlocked(request) ? null : Post(area, request);

    public IEnumerator Delay_DB_Call(e_ServerPHPType area, Dictionary<string, object> request, bool netLock)
    {
        if (IsBlocked(request))
            yield break;
        Action send = () => Await(Post(area, request), netLock);
        delayedSends.Add(send);
        while (collect_call_count > 0)
            yield return null;
        if (delayedSends.Remove(send))
            send();
    }

    public string EncrypByte(string text) => new RequestCipher(Passphrase).Encrypt(text);

    public byte[] DecryptByte(byte[] bytes) => new RequestCipher(Passphrase).Decrypt(bytes);

    public void ClearCallCount() =>
        server_call_count = exp_call_count = post_reward_call_count = collect_call_count = 0;

    /// <summary>Lowers a count that a request raised, now that its reply is in.</summary>
    public void CountReplyIn(ref int count)
    {
        if (!isHandlingOlderReply)
            count = Math.Max(0, count - 1);
    }

    /// <summary>
    /// Gives up on every reply and every delayed request, and on the progress of quests and missions that waits for a
    /// reply to go out with: the town that loads next is the server's, and must not be told of it afterwards.
    /// </summary>
    public void ClearSendMsgList()
    {
        StopRoutines();
        delayedSends.Clear();
        _SendMsgList.Clear();
        DropHeldProgress();
    }

    public void PreStopCoroutine()
    {
        GameUtilManager.Instance.StopInGameNotice();
        isFBSate = true;
    }

    // Posts reach the server in order, so the delayed ones need not wait for the replies that they were waiting for.
    protected override void OnQuit()
    {
        const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        SendDelayed();
        foreach (
            var sender in GetType()
                .GetMethods(Methods)
                .Where(method => method.IsDefined(typeof(SendsBeforeQuitAttribute)))
        )
            Log.Guard(() => sender.Invoke(this, null));
        SendDelayed();
    }

    void SendDelayed()
    {
        delayedSends.ForEach(send => send());
        delayedSends.Clear();
    }

    bool IsBlocked(Dictionary<string, object> request)
    {
        var isBlocked = StateManager.Instance.activeGameClose || isNetworkError;
        if (isBlocked)
            Debug.LogError($"===================== Break Send Message ===================== {request[Envelope.Mode]}");
        return isBlocked;
    }

    HttpCall Post(e_ServerPHPType area, Dictionary<string, object> request)
    {
        var whole = new Dictionary<string, object>(request);
        foreach (var (key, value) in ClientFields())
            whole.Add(key, value);
        return PostForm(
            area,
            new() { [Envelope.FormField] = new RequestCipher(Passphrase).Seal(WireValue.From(whole)) }
        );
    }

    HttpCall PostForm(e_ServerPHPType area, Dictionary<string, string> form) =>
        HttpCall.Post(ServerUrl(area), new FormUrlEncodedContent(form), mTimeout);

    static Dictionary<string, string> ClientFields() =>
        new()
        {
            [Envelope.System] = AppClientManager.Instance.OS_Type(),
            [Envelope.SystemVersion] = AppClientManager.Instance.OS_Version(),
            [Envelope.ClientVersion] = AppClientManager.Instance.Client_Version(),
        };

    HttpCall Await(HttpCall call, bool netLock)
    {
        Run(WaitForReply(call, netLock));
        return call;
    }

    IEnumerator WaitForReply(HttpCall call, bool netLock)
    {
        int resetsAtSend = resets;
        server_call_count++;
        if (netLock)
            StateManager.Instance.ShowNetLoading(true);
        var start = Clock.Time;
        while (!call.IsDone && (mTimeout <= 0 || Clock.Time - start < mTimeout))
        {
            yield return null;
            yield return null;
        }
        if (call.Succeeded)
            Receive(call.Body, isOlder: resets != resetsAtSend);
        else if (resets != resetsAtSend)
            Debug.LogWarning($"A reply from before the restart was lost: {call.Error}");
        else if (!isNetworkError)
            FailTransport(call);
        // A reset has zeroed the counts of what was sent before it, and counts only what was sent after.
        if (resets != resetsAtSend)
            yield break;
        CountReplyIn(ref server_call_count);
        if (server_call_count == 0)
            StateManager.Instance.HideNetLoading();
    }

    void Receive(byte[] body, bool isOlder)
    {
        isHandlingOlderReply = isOlder;
        try
        {
            Receive(body);
        }
        finally
        {
            isHandlingOlderReply = false;
        }
    }
}
