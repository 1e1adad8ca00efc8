namespace Mewbury.Client.Social;

/// <summary>A material that a guild member asks the others for, and how much of it has come in.</summary>
public struct s_TradeMemberData
{
    public int userid;
    public string username;
    public int mtrlIndex;
    public int mtrlCount;
    public int get_mtrlCount;

    /// <summary>While open, when it may be withdrawn for free; once collected, when the next may be asked.</summary>
    public string? next_askTime;

    /// <summary>1 once the filled request has been collected.</summary>
    public int get_state;

    /// <summary>The client's state of the player's own request: one of <see cref="TradeOrderState"/>.</summary>
    public int order_state;

    /// <summary>1 for the player's own request.</summary>
    public int useMyOrder;

    /// <summary>The server's number of the request: the list is ordered by it, and a give names it.</summary>
    public int orderTime;

    public readonly bool IsFilled => get_mtrlCount >= mtrlCount;
}

/// <summary>The states of the player's own trade request.</summary>
public static class TradeOrderState
{
    /// <summary>Just come from the server.</summary>
    public const int Fresh = 0;
    public const int CanAsk = 1;
    public const int Open = 2;
    public const int Filled = 3;
    public const int Collected = 4;
}

/// <summary>What a give or a collection brought, handed to the cell that asked.</summary>
public struct s_TradeAcceptData
{
    public int gt_mtrlIndex;
    public int gt_mtrlCount;
    public int take_xp;
    public int take_gold;
    public int help_cnt;
    public string? next_askTime;
    public int retun_code;
}

/// <summary>A member who gave to the player's request.</summary>
public struct s_GuildMemberHelped
{
    public string gm_Name;
    public int gm_help_Count;
}

/// <summary>Counts of the helped popup; kept for the screens, which read none of it yet.</summary>
public struct s_GuildMemberHelpedCount
{
    public int gm_tot_Count;
    public int gm_now_Count;
    public int gm_ani_start_Count;
}
