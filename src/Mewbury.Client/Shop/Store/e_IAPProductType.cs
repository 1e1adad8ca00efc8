namespace Mewbury.Client.Shop;

/// <summary>What kind of thing a purchase bought, as the purchase history keeps it.</summary>
public enum e_IAPProductType
{
    NONE = 0,
    GOLD = 1,
    CASH = 2,
    PACKAGE = 3,
    PERIOD_PACKAGE = 4,
    TYPE_PACKAGE = 5,
    FIXED_CHARGE = 6,
    START_PACKAGE = 7,
    SPECIAL_PACKAGE = 8,
    BATTLE_PASS = 9,
    PIGGY_BANK = 10,
    NO_ADS = 11,
    TIMESALE = 13,
    NEW_CONDITION = 15,
    DAILY = 16,
    WEEKLIY = 17,
    MONTHLY = 18,
    NOPAMENT_CONDITION = 19,
    LEVEL_PASS = 20,
    DAILY_GIFT = 21,
}

/// <summary>When the server shows a store tab, and how: 1 always, 2 with a conditional offer of its own, 3 as a scroll tab.</summary>
public record struct sShopTapTimeData(int index, DateTime startTime, DateTime endTime, int displayType);

/// <summary>The server's reset values of the daily, weekly and monthly packages.</summary>
public struct sPackageTimeInfo
{
    public int dailyTime;
    public int weekly;
    public int monthly;
    public bool isDaily;
    public bool isWeekly;
    public bool isMonthly;
}

/// <summary>One row of the billing table: the store's product for a billing index.</summary>
public struct s_BillingData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string itemName;
    [Column(2)] public string billingIdGoogle;
    [Column(3)] public string billingIdApple;
    // csharpier-ignore-end
}
