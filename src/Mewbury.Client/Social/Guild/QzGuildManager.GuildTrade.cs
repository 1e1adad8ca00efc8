namespace Mewbury.Client.Social;

// The material trade between members: the player's own request, the guild's requests, and who helped.
public partial class QzGuildManager
{
    public s_TradeMemberData userTradeOwnerData;
    public List<s_TradeMemberData> guildTradeMemberList = [];
    public bool is_LoadTradeMList;
    public bool is_LoadMyTradeData;
    public DateTime myOrderCompletTime;
    public TimeSpan myOrderTimeSpan;
    public List<s_GuildMemberHelped> guildMemberHelpedList = [];
    public s_GuildMemberHelpedCount guildMemberHelpedCount;

    /// <summary>The one callback slot that the chat, the search and the ranking set; the replies call whichever is set.</summary>
    public Qz_VoidDelegate? ServerCallBack;

    /// <summary>
    /// Lets go of the own request, to be asked for again: a reply given up on may have changed it on the server.
    /// </summary>
    public void ForgetOwnTrade()
    {
        is_LoadMyTradeData = false;
        userTradeOwnerData = default;
    }

    public s_TradeMemberData UserTradeOwnerData
    {
        get => userTradeOwnerData;
        set => userTradeOwnerData = value;
    }

    public List<s_TradeMemberData> GuildTradeMemberList
    {
        get => guildTradeMemberList;
        set => guildTradeMemberList = value;
    }

    public bool Is_LoadTradeMList
    {
        get => is_LoadTradeMList;
        set => is_LoadTradeMList = value;
    }

    public bool Is_LoadMyTradeData
    {
        get => is_LoadMyTradeData;
        set => is_LoadMyTradeData = value;
    }

    public List<s_GuildMemberHelped> GuildMemberHelpedList
    {
        get => guildMemberHelpedList;
        set => guildMemberHelpedList = value;
    }

    public s_GuildMemberHelpedCount GuildMemberHelpedCount
    {
        get => guildMemberHelpedCount;
        set => guildMemberHelpedCount = value;
    }

    static DateTime ServerNow => GameTimeManager.Instance.g_ServerTime;

    /// <summary>Works out the state of the player's own request from what it holds, and its wait.</summary>
    public void UpdateTradeOwnerData()
    {
        ref var own = ref userTradeOwnerData;
        switch (own.order_state)
        {
            case TradeOrderState.CanAsk:
                return;
            case TradeOrderState.Fresh:
                own.order_state = TradeOrderState.CanAsk;
                if (own.mtrlIndex < 1)
                    return;
                own.order_state =
                    !own.IsExactlyFilled() ? TradeOrderState.Open
                    : own.get_state == 1 ? TradeOrderState.Collected
                    : TradeOrderState.Filled;
                break;
            default:
                own.order_state = TradeOrderState.Open;
                if (own.IsExactlyFilled())
                    own.order_state = TradeOrderState.Filled;
                if (own.IsExactlyFilled() && own.get_state == 1)
                {
                    own.order_state = TradeOrderState.Collected;
                    if (myOrderTimeSpan <= TimeSpan.Zero)
                    {
                        (own.get_state, own.order_state) = (0, TradeOrderState.CanAsk);
                        return;
                    }
                }
                break;
        }
        SetOrderWait(own.next_askTime);
    }

    void SetOrderWait(string? askTime)
    {
        myOrderCompletTime = WireTime.Short.TryRead(askTime, out var time) ? time : DateTime.MinValue;
        myOrderTimeSpan = myOrderCompletTime - ServerNow;
    }

    /// <summary>Takes the material, counts, wait and state of a record into the player's own request.</summary>
    public void UpdateMyGuildTradeState(s_TradeMemberData changed)
    {
        ref var own = ref userTradeOwnerData;
        (own.mtrlIndex, own.mtrlCount, own.next_askTime, own.get_mtrlCount, own.order_state) = (
            changed.mtrlIndex,
            changed.mtrlCount,
            changed.next_askTime,
            changed.get_mtrlCount,
            changed.order_state
        );
        if (changed.next_askTime is { Length: >= 2 })
            SetOrderWait(changed.next_askTime);
    }

    /// <summary>
    /// The request has been collected: it is empty until the next may be asked. The wait is the one the collection
    /// names, taken at once: the span left from the request's earlier time would end it at once, or leave its
    /// countdown standing at zero.
    /// </summary>
    public void UpdateCollectTradeOwnerData(string? askTime)
    {
        ref var own = ref userTradeOwnerData;
        (own.mtrlIndex, own.mtrlCount, own.get_mtrlCount, own.get_state, own.next_askTime) = (0, 0, 0, 1, askTime);
        SetOrderWait(askTime);
    }

    public void UpdateUserGuildTradeDate() => myOrderTimeSpan = myOrderCompletTime - ServerNow;

    /// <summary>Once a second: a collected request forgets its material as soon as the next may be asked.</summary>
    public void ComputeUserGuildTradeDate()
    {
        if (userTradeOwnerData.order_state != TradeOrderState.Collected)
            return;
        UpdateUserGuildTradeDate();
        if (myOrderTimeSpan <= TimeSpan.Zero)
            (userTradeOwnerData.mtrlIndex, userTradeOwnerData.mtrlCount, userTradeOwnerData.get_mtrlCount) = (0, 0, 0);
    }

    /// <summary>The player's own request when the server has none.</summary>
    public void SetNoTradeOwnerData() =>
        userTradeOwnerData = new()
        {
            userid = (int)UserDataManager.Instance.UserGuid,
            username = UserDataManager.Instance.NickName,
            order_state = TradeOrderState.CanAsk,
            useMyOrder = 1,
        };

    /// <summary>Counts one more unit given to the first listed request of that member and material.</summary>
    public void AddGivenToListed(string owner, int material)
    {
        int place = guildTradeMemberList.FindIndex(row => row.username == owner && row.mtrlIndex == material);
        if (place < 0)
            return;
        var row = guildTradeMemberList[place];
        row.get_mtrlCount++;
        guildTradeMemberList[place] = row;
    }
}

static class TradeRequestChecks
{
    /// <summary>The own request counts as filled only when exactly all of it has come in.</summary>
    public static bool IsExactlyFilled(this in s_TradeMemberData request) => request.get_mtrlCount == request.mtrlCount;

    /// <summary>What the player is told when the server refuses a give to a member's request.</summary>
    public static int GiveRefusalText(int code) =>
        code switch
        {
            ReturnCodes.TradeNoHelps => Texts.GuildTradeNoHelps,
            ReturnCodes.TradeNoStock => Texts.GuildTradeNoStock,
            _ => Texts.GuildTradeGone,
        };
}
