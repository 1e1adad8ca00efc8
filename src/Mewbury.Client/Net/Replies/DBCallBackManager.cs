using System.Runtime.CompilerServices;

namespace Mewbury.Client.Net;

/// <summary>An object that waits for a reply, and the method to call on it.</summary>
public struct s_RPC_DATA(Node? target, string? method)
{
    /// <summary>Above 0 for a real entry.</summary>
    public int rt_check_id = GuidManager.Instance.GetNetLocalGuid();
    public Node? rt_Object = target;
    public string? rt_FuncName = method;

    public void init() => this = new() { rt_check_id = -1 };
}

/// <summary>The cat that a mix has just made.</summary>
public struct s_NEW_HERO_DATA
{
    public int user_index;
    public int char_index;
    public int char_grade;
    public List<int>? char_skill;

    public void init() => this = default;
}

/// <summary>
/// Handles the server's replies and remembers who waits for them. Each feature keeps its handlers, marked with
/// <see cref="ReplyAttribute"/>, in a file of its own.
/// </summary>
[ManagerName("_DBCallBackManager")]
public partial class DBCallBackManager : NamedManager<DBCallBackManager>
{
    const int FirstBuyStatus = 13;

    public List<s_RPC_DATA> _rpc_data = [];
    public s_NEW_HERO_DATA _rev_Hero;

    /// <summary>
    /// The gold or gems that the server reckoned for the last sale, merge or slot purchase, which the screen called back
    /// books in place of its own sum.
    /// </summary>
    public int ReckonedSum { get; private set; }

    static UserDataManager User => UserDataManager.Instance;
    static DBSendManager Server => DBSendManager.Instance;

    /// <summary>Whether a reply carries data; an empty one is logged under the name of its handler.</summary>
    static bool HasData(Reply reply, [CallerMemberName] string handler = "")
    {
        if (reply.Data.Count == 0)
            Debug.LogError($"{handler} data length is 0!");
        return reply.Data.Count > 0;
    }

    /// <summary>Whether a reply carries no data; an empty one is logged with the given error.</summary>
    static bool IsEmpty(Reply reply, string error)
    {
        if (reply.Data.Count == 0)
            Debug.LogError(error);
        return reply.Data.Count == 0;
    }

    /// <summary>Whether a reply succeeded and carries data; a failure or an empty one is logged as the handler's own.</summary>
    static bool IsAnsweredWithData(Reply reply, string handler)
    {
        if (reply.Code == 0)
            return HasData(reply, handler);
        Debug.LogError($"{handler} CallBack RetCode Error : {reply.Code}");
        return false;
    }

    /// <summary>
    /// Whether a reply to the player's own tap succeeded and carries data. A refusal is logged as the handler's own and
    /// shown in the return-code popup, whose way back loads the town as the server holds it.
    /// </summary>
    static bool IsTappedAnsweredWithData(Reply reply, string handler)
    {
        if (IsAnsweredWithData(reply, handler))
            return true;
        if (reply.Code != ReturnCodes.Success)
            Server.ReturnCodeErrorPopup(reply.Mode, reply.Code);
        return false;
    }

    public void Add_RPC_DATA(s_RPC_DATA entry) => _rpc_data.Add(entry);

    /// <summary>Takes an entry out and releases its id; all zero when there is none.</summary>
    public s_RPC_DATA Get_RPC_DATA(int callbackId)
    {
        var entry = _rpc_data.Find(waiting => waiting.rt_check_id == callbackId);
        if (_rpc_data.RemoveFirst(waiting => waiting.rt_check_id == callbackId))
            GuidManager.Instance.SaveNetLocalGuid(callbackId);
        return entry;
    }

    public void Init_RPC_DATA() => _rpc_data = [];

    /// <summary>Calls whoever registered for this reply. A hidden target is skipped, and a vanished one is an error.</summary>
    /// <param name="position">Where the callback id stands in the pong.</param>
    public void CallBackScreen(Reply reply, int position = 1, params ReadOnlySpan<object?> arguments)
    {
        if (_rpc_data.Count == 0 || reply.Pong.Count <= position)
            return;
        var entry = Get_RPC_DATA(reply.Pong[position].Int);
        if (!entry.rt_Object.Exists())
            Server.PopupError(Lang.Text(Texts.NetworkError) + "......");
        else if (entry.rt_Object.IsActiveInTree && !string.IsNullOrEmpty(entry.rt_FuncName))
            entry.rt_Object.Call(entry.rt_FuncName, arguments);
    }

    /// <summary>Hands over the last new hero, once.</summary>
    public s_NEW_HERO_DATA GetNewHeroData()
    {
        var hero = _rev_Hero;
        _rev_Hero.init();
        return hero;
    }

    [Reply("svrinfo")]
    void DBCallBack_Get_Server_Info(Reply reply)
    {
        if (SetServerClock(reply.Data))
            GameDataManager.Instance.ResumeCatGiftOnFocus();
    }

    [Reply("checkstatustest")]
    void DBCallBack_UIStatusCheckTest(Reply reply) =>
        Server.DBSend_UIStatusCheck(e_ServerPHPType.User, FirstBuyStatus, true, 0, true);

    /// <summary>Whatever these replies say, there is nothing to do.</summary>
    [Reply("caredone", AnyCode = true), Reply("checkreddot", AnyCode = true)]
    [Reply("funitunlock", AnyCode = true), Reply("resetmyanimal", AnyCode = true), Reply("settutorial", AnyCode = true)]
    void Ignore(Reply reply) { }

    /// <summary>Only its return code matters, and the dispatch has seen to that.</summary>
    [Reply("prodstatus")]
    void DBCallBack_GetProductStatus(Reply reply) { }

    /// <summary>Whatever its code, the answer to the statistics request is of no use.</summary>
    [Reply("charstat", AnyCode = true)]
    void DBCallBack_CharStat(Reply reply) { }

    static bool SetServerClock(WireValue times)
    {
        if (!WireTime.Short.TryRead(times.Optional(0).Text, out var time))
            return false;
        GameTimeManager.Instance.g_ServerTime = time;
        return GameTimeManager.Instance.firstTimeLoad = true;
    }
}
