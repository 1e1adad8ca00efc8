namespace Mewbury.Client.Player;

/// <summary>The two offerwall houses.</summary>
public enum eOfferwallType
{
    TAPJOY = 0,
    ADISON = 1,
    COUNT = 2,
}

/// <summary>A material and a count on one side of a block trade.</summary>
public record struct sBlockTradeMtrlData(int mtrlIdx, int mtrlCount);

/// <summary>One slot of the block-trade building.</summary>
public struct sBlockTradeSlotData
{
    public int slotIdx;
    public int slotDataIdx;
    public int needTradeGold;
    public List<sBlockTradeMtrlData> acquireDataList;
    public List<sBlockTradeMtrlData> spendDataList;

    /// <summary>When the wait for a new trade ends.</summary>
    public DateTime remainTime;
    public bool isRefreshing;
}

/// <summary>How often the player has bought a shop item.</summary>
public record struct s_ItemBuyHistory(int itemType, int itemIndex, int itemSubIndex, int itemBuyCount, int itemBuyType);

/// <summary>The player's current piggy bank.</summary>
public struct sPiggyBankData
{
    public int idx;
    public int showLV;
    public int currentPoint;
    public int minimum;
    public int maximum;
    public int dragonBank;
    public int elephantBank;
    public int whaleBank;
    public DateTime startTime;
    public DateTime endTime;
}

/// <summary>The pictures of one piggy bank.</summary>
/// <param name="pennies">The make-believe price of breaking it, in hundredths.</param>
public record struct sPiggyBankLocalData(
    int idx,
    string lessSpriteName,
    string meatTexName,
    int billingIdx = 0,
    int pennies = 0
);

/// <summary>The cash store's rewarded ads for today.</summary>
public record struct s_CashStoreADInfo(
    int max_Watch_Count,
    int now_Watch_Count,
    int Reward_Count,
    DateTime restTimeData
)
{
    public void Init() => this = default;
}

/// <summary>The player's place in the season's attendance calendar; index -1 means no season.</summary>
public record struct sSeasonDailyBonusDBData(int index, int currentDay, bool todayRewarded);
