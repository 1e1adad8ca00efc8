namespace Mewbury.Client.Events;

/// <summary>One cost of a point order.</summary>
public struct s_SeasonEventPointMtrlData
{
    public int mtrlindex;
    public int mtrlAmount;
}

/// <summary>One of the three point slots of the event's point building, as the server last described it.</summary>
public struct s_SeasonEventPointSlotData
{
    const int Costs = 2;

    public int slotIndex;
    public int point;
    public int rewardGold;
    public int rewardExp;
    public s_SeasonEventPointMtrlData[] spendDataArr;

    /// <summary>The end of the slot's wait; the minimum date when it has none.</summary>
    public DateTime remainTIme;

    /// <summary>The slot waits until <see cref="remainTIme"/> before it takes orders again.</summary>
    public bool isRefrshing;

    /// <summary>The wait may be finished at once for gems.</summary>
    public bool isInstant;

    public static s_SeasonEventPointSlotData Fresh =>
        new() { spendDataArr = new s_SeasonEventPointMtrlData[Costs], remainTIme = DateTime.MinValue };

    /// <summary>Leaves the gold and experience as they were.</summary>
    public void Init() =>
        (slotIndex, point, spendDataArr, remainTIme, isRefrshing, isInstant) = (
            0,
            0,
            new s_SeasonEventPointMtrlData[Costs],
            DateTime.MinValue,
            false,
            false
        );

    public readonly bool HasWait => remainTIme != DateTime.MinValue;
}

/// <summary>A ticket workshop slot of the mini-game event.</summary>
public struct s_MiniGameTicketMakeData
{
    public int slot_index;
    public int[] mtrlIndexList;
    public int[] mtrlAmountList;
    public int ticketAmount;
    public int makeTimeSecond;

    /// <summary>The minimum date while the slot makes nothing.</summary>
    public DateTime endTime;
}

/// <summary>What a mini-game event that has ended gives back for the tickets left over.</summary>
public struct s_MiniGameRefundData
{
    public int index;
    public int ticketIndex;
    public int ticketAmount;
    public int cloverAmount;
    public List<s_RewardItemData> itemList;
    public int refundGold;

    public static s_MiniGameRefundData Fresh => new() { itemList = [] };

    public void Init() => this = Fresh;

    public readonly s_MiniGameRefundData Copy() => this with { itemList = [.. itemList ?? []] };
}

/// <summary>One entry of an event's ranking.</summary>
public struct s_SeasonEventRankData
{
    public long user_id;
    public int level;
    public string nickName;
    public int rankPoint;
    public long rank;
    public string guildName;
    public int guildMark;
}
