/*
 * Holds the store's data: packages, subscriptions, no-ads passes, currency, tabs, timed offers and
 * purchase bonuses. Many fields carry a column number, and those without one have to be filled by
 * other means. Several records have an Init that overwrites the whole value with a blank one plus
 * a few defaults, so it must run before the other fields are filled. Since these are structs, Init
 * has to be called on the stored variable: on a copy, such as an element read from a list, it
 * leaves the stored value as it was.
 */
namespace Mewbury.Client.Data;

/// <summary>What a store tab sells.</summary>
public enum ePackageType
{
    /// <summary>
    /// Numbering starts at 1, so a field left at 0 matches no member of this enum.
    /// </summary>
    pacakage = 1,
    cashGold,
}

/// <summary>The kinds of goods in the store.</summary>
public enum ePackageSubType
{
    /// <summary>
    /// This is -1 and not 0, so a zeroed field is not equal to none and matches no other member
    /// either.
    /// </summary>
    none = -1,
    gold = 1,
    /// <summary>
    /// Counts on from gold, which makes ruby 2, pacakge 3 and fixedcharged 4.
    /// </summary>
    ruby,
    pacakge,
    fixedcharged,
    battlepass = 9,
    noads = 11,
    pacakgelink = 13,
    /// <summary>
    /// Counts on from 13, so ad is 14 and dailygift is 21. A member inserted in this run shifts the
    /// value of each one after it.
    /// </summary>
    ad,
    condition,
    daily,
    weekly,
    monthly,
    nonpaymentCondition,
    levelpass,
    dailygift,
}

/// <summary>A package of the store.</summary>
public struct s_PackageData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string package_name;
    [Column(2)] public string package_desc;
    [Column(3)] public int package_type;
    [Column(4)] public int buy_count;
    /// <summary>
    /// Column 5 has no field here, so the number cannot be worked out from the field's place in the
    /// list.
    /// </summary>
    [Column(6)] public string package_img;
    [Column(7)] public int cost_type;
    [Column(8)] public int cost_value;
    [Column(9)] public int billing_index;
    [Column(10)] public int start_lv;
    [Column(11)] public int end_lv;
    [Column(12)] public string product_desc_1;
    [Column(13)] public string product_desc_2;
    [Column(14)] public string product_desc_3;
    [Column(15)] public string product_desc_4;
    [Column(16)] public string product_desc_5;
    [Column(17)] public string product_desc_6;
    [Column(18)] public string product_desc_7;
    [Column(19)] public string post_name;
    [Column(20)] public string post_desc;
    [Column(21)] public int spare_group;
    [Column(22)] public int sub_index;
    [Column(23)] public int package_time;
    /// <summary>
    /// The numbers jump from 23 to 26 and then to 28. Keep each number as it is when adding or
    /// moving fields.
    /// </summary>
    [Column(26)] public int limit;
    [Column(28)] public int discount_rate;
    [Column(35)] public string sale_Label;
    [Column(36)] public string bg_img;
    [Column(37)] public float[] package_name_pos;
    [Column(38)] public float[] package_desc_pos;
    [Column(39)] public float[] package_img_pos;
    [Column(40)] public string pre_pacakge;
    [Column(41)] public string Daily_product_desc1;
    [Column(42)] public string Daily_product_desc2;
    [Column(43)] public string Daily_product_desc3;
    [Column(44)] public string Daily_product_desc4;
    [Column(45)] public float buy_time;
    [Column(51)] public string package_desc2;
    /// <summary>
    /// From here to the end of the record no field has a column number, so reading the numbered
    /// columns alone leaves these at their starting values.
    /// </summary>
    public List<s_RewardItemData> packageProduct;
    public List<s_RewardItemData> daily_pacakge_product;
    public DateTime limitStartTimeDate;
    public DateTime limitEndTimeDate;
    public bool noAdsState;
    public float create_account;
    public float last_buy;
    public float re_output_package;
    public int create_account_chk;
    public int last_buy_chk;
    public int tap_type;
    public int package_sex;
    public int user_lv;
    /// <summary>
    /// The store prices are doubles, kept apart from the whole-number cost_value above.
    /// </summary>
    public double cost_ios_value;
    public double cost_google_value;
    public int sort;
    public int cash_amount_free;
    public DateTime startSaleTime;
    public DateTime endSaleTime;
    public int saleRate;
    public int newState;
    public int package_character;
    // csharpier-ignore-end
}

/// <summary>The subscription packages, and those that the player holds.</summary>
public struct s_FixedCharge
{
    public List<s_PackageData> fixedChargeList;
    public List<s_FixedChargeLocalData> fixedChargeLocalList;
    /// <summary>
    /// JsonInit does not touch this list, so it is still null after JsonInit on a default value and
    /// needs its own assignment before use.
    /// </summary>
    public List<s_FixedChargeData> subscribeFixedChargeList;
    public int fixedChargeOpenLevel;
    public DateTime receiveResetTime;

    /// <summary>
    /// Replaces only the two package lists with new empty ones. The subscriptions that the player
    /// holds, the opening level and the reset time keep their values, so the package lists can be
    /// reloaded without losing them.
    /// </summary>
    public void JsonInit() => (fixedChargeList, fixedChargeLocalList) = ([], []);
}

/// <summary>A subscription as its screens show it.</summary>
public struct s_FixedChargeLocalData
{
    public int idx;
    public int billingIdx;
    public string title;
    public string comment;
    public string endComment;
    public string charTex;
    public int discount;
    public string alertImg;
    public string alertMent;
    public string giveMent;
    public int startLV;
    public int endLV;
    public List<s_RewardItemData> instantRewardItemList;
    public List<s_RewardItemData> dailyRewardItemList;
    public int sort;
    public string previewTex;

    /// <summary>
    /// Builds a new value at each read. Only title and comment get the text NONE; endComment and
    /// the other texts keep what Rows.Blank gives them.
    /// </summary>
    public static s_FixedChargeLocalData Fresh =>
        Rows.Blank<s_FixedChargeLocalData>() with
        {
            title = "NONE",
            comment = "NONE",
        };

    /// <summary>
    /// Discards whatever was set before, the reward lists included.
    /// </summary>
    public void Init() => this = Fresh;
}

/// <summary>A subscription that the player holds.</summary>
public struct s_FixedChargeData
{
    public int uniqueIdx;
    public int packageIdx;
    public DateTime fixedChargeEndTime;
    public int fieldCharIdx;
    public DateTime recentRewardAcceptTime;
    public bool isReceivedReward;
    public bool isSubscribing;
    public List<s_RewardItemData> rewardItemList;

    /// <summary>
    /// Both times start at the present and not at DateTime.MinValue, so a fresh subscription has no
    /// time left to run until a real end time is set. The clock is read once for each field, so the
    /// two times need not be exactly equal.
    /// </summary>
    public static s_FixedChargeData Fresh =>
        Rows.Blank<s_FixedChargeData>() with
        {
            fixedChargeEndTime = Clock.UtcNow,
            recentRewardAcceptTime = Clock.UtcNow,
        };

    /// <summary>
    /// Takes the time of this call, so calling it again later moves both times forward.
    /// </summary>
    public void Init() => this = Fresh;
}

/// <summary>A starter pack as its screen shows it.</summary>
public struct s_StartPackLocalData
{
    public int idx;
    public int billingIdx;
    public string title;
    public int discount;
    public string backTex;
    public List<s_RewardItemData> rewardItemList;
    public int sort;
    public string previewTex;

    /// <summary>
    /// Adds no defaults of its own: unlike s_FixedChargeLocalData, the title does not become NONE.
    /// </summary>
    public void Init() => this = Rows.Blank<s_StartPackLocalData>();
}

/// <summary>A package that sells a no-ads pass.</summary>
public struct s_NoAdsPackageData
{
    public int index;
    public int billing_index;
    public int package_type;
    public string package_img;
    public string package_name;
    public int package_character;
    public int sort;
    public int discount_rate;
    public string dailychar_ment;
    public string endchar_ment;
    public string alert_ment;
    public string alert_image;
    public List<s_RewardItemData> rewardItemList;
    public int noAdsIndex;

    public void Init() => this = Rows.Blank<s_NoAdsPackageData>();
}

/// <summary>Where a no-ads pass comes from.</summary>
public enum e_NoAdsType
{
    /// <summary>
    /// This is 0, so a pass whose type was never set counts as NORMAL.
    /// </summary>
    NORMAL,
    BATTLEPASS,
}

/// <summary>A no-ads pass; <c>adsFlags</c> has a bit for each kind of advert it skips.</summary>
public struct s_NoAdsData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string name;
    /// <summary>
    /// Test a single kind with a bitwise AND and not with equality: a value of 5 has bits 0 and 2
    /// set, so it skips two kinds. Column 2 is passed over in the numbering, and this field has no
    /// column number.
    /// </summary>
    public int adsFlags;
    [Column(3)] public e_NoAdsType type;
    [Column(4)] public int localEndSeconds;
    [Column(5)] public string icon;
    [Column(6)] public string desc;
    /// <summary>
    /// Has no column number, unlike localEndSeconds, so it must be set separately.
    /// </summary>
    public DateTime endTime;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_NoAdsData>();
}

/// <summary>Gold or gems on sale in the store.</summary>
public struct s_CashStore
{
    public int index;
    public int type;
    public int sort_index;
    public string name;
    public int cost_kind;
    public double cost_ios_value;
    public double cost_and_value;
    public int cost_value;
    public int amount;
    public string image;
    public int applyEvent;
    public int event_kind;
    public int event_sale_amount;
    public int event_bonus_amount;
    public string event_sale_image;
    public string event_bonus_image;
    public int event_kind_first;
    public int event_sale_amount_first;
    public int event_bonus_amount_first;
    public int billing_index;
}

/// <summary>The store's gold amounts at a player level.</summary>
public struct s_CashStoreGoldData
{
    public int level;
    /// <summary>
    /// The amounts are long, so they can pass the int limit of 2,147,483,647; keep sums and casts
    /// in long as well.
    /// </summary>
    public Dictionary<int, long> dataList;
}

/// <summary>A tab of the store.</summary>
public struct sShopTapData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string index_name;
    [Column(2)] public int uiType;
    [Column(3)] public int data_link;
    [Column(4)] public int sorting;
    [Column(5)] public List<int> valueList;
    [Column(6)] public int minlv;
    [Column(7)] public int maxlv;
    [Column(8)] public List<int> scrollTabIdxList;
    /// <summary>
    /// Has no column number and must be set separately. Left at 0 it equals no member of
    /// ePackageSubType, not even none.
    /// </summary>
    public ePackageSubType subtype;
    // csharpier-ignore-end
}

/// <summary>An offer made for a period (type 0) or on a condition (type 1).</summary>
public struct s_ConditionalPeriodData
{
    public int period_type;
    public int package_index;
    public int package_sub_index;
    public string package_name;
    public DateTime start;
    public DateTime end;
    public int detail_type;
    public int detail_type_target;
    public int package_start_lv;
    public int package_end_lv;
    public int buy_time;
    public float cost_google_value;
    public float cost_ios_value;
    public string discount_rate;
    public string shotcut_icon;
    public string back_image;
    public bool bonusBoxState;
    public List<s_ConditionalPeriodProductData> productList;
    public int billing_index;
    public string post_title;
    public string post_desc;
    public int freeCash;
    public e_RewardType modelType;
    public List<int> modelIndexList;
    public List<Vector3> modelPosList;
    public List<Vector3> modelScaleList;
    public List<Vector3> modelRotList;
    public List<string> modelAniList;

    /// <summary>
    /// Keeps nothing but the given type, so call it before filling in the dates, products and model
    /// lists. The type is stored without a range check.
    /// </summary>
    public void Init(int periodType) => this = Rows.Blank<s_ConditionalPeriodData>() with { period_type = periodType };
}

/// <summary>A product as an offer shows it.</summary>
public struct s_ConditionalPeriodProductData
{
    // csharpier-ignore-start
    [Column(0)] public string product_image;
    [Column(1)] public s_RewardItemData reward_data;
    /// <summary>
    /// This position and product_amount_pos have no column number, and the numbering leaves out 2
    /// and 4 around them.
    /// </summary>
    public Vector3 product_image_pos;
    [Column(3)] public int product_image_size;
    public Vector3 product_amount_pos;
    [Column(5)] public int product_font_size;
    [Column(6)] public string product_tooltip;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_ConditionalPeriodProductData>() with { product_font_size = 40 };
}

/// <summary>The package that goes on sale when a material is short.</summary>
public struct s_TimeSaleData
{
    // csharpier-ignore-start
    [Column(0)] public int _Index;
    [Column(1)] public int _Type;
    [Column(2)] public int mtrl_Index;
    [Column(3)] public int package_Index;
    [Column(4)] public string bg_Image;
    [Column(5)] public string short_cut_Icon;
    // csharpier-ignore-end
}

/// <summary>The state of a time sale.</summary>
public struct s_TimeSaleTimeCheck
{
    /// <summary>
    /// Init clears fields by name and keeps the rest, so a field added to this record survives a
    /// reset unless it is added to Init too.
    /// </summary>
    public int _index;
    public int _type;
    public int _state;
    /// <summary>
    /// After Init this is DateTime.MinValue, which is earlier than any real time, so a forgotten
    /// sale compares as already over.
    /// </summary>
    public DateTime timesale_endTime;
    public DateTime timesale_againTime;
    public DateTime timesale_initTime;
    public int _isBuy;
    public DateTime timesale_realAgainTime;
    public TimeSpan timesale_timespan;
    public float timesale_startTime;
    public float timesale_refreshTime;

    /// <summary>Forgets the sale; the server's start and refresh seconds, and the times of the last check, stay.</summary>
    public void Init() =>
        this = this with
        {
            _index = 0,
            _type = 0,
            _state = 0,
            _isBuy = 0,
            timesale_endTime = DateTime.MinValue,
            timesale_againTime = DateTime.MinValue,
            timesale_realAgainTime = DateTime.MinValue,
        };
}

/// <summary>Three days of rewards for a first purchase.</summary>
public struct sFirstBuyBonusData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string packageName;
    [Column(2)] public string desc;
    [Column(3)] public string imageName;
    /// <summary>
    /// Both ends of the period count as inside it. DateTime comparison ignores the time zone kind,
    /// so the time given to CheckLevelAndTime must be on the same clock as these two.
    /// </summary>
    public DateTime startTime;
    public DateTime endTime;
    /// <summary>
    /// Both limits are inclusive: with 5 and 10, levels 5 and 10 pass while 4 and 11 fail. If the
    /// minimum is above the maximum, no level passes.
    /// </summary>
    [Column(5)] public int minLevel;
    [Column(6)] public int maxLevel;
    /// <summary>
    /// An array of arrays, so the inner arrays can differ in length; take the length from each one.
    /// </summary>
    public s_RewardItemData[][] rewardArr;
    // csharpier-ignore-end

    public readonly bool CheckLevelAndTime(int level, DateTime time) =>
        minLevel <= level && level <= maxLevel && startTime <= time && time <= endTime;
}

/// <summary>Packages that are bought one after another.</summary>
public struct sStepUpPackData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string name;
    [Column(2)] public string desc;
    [Column(3)] public int minLevel;
    [Column(4)] public int maxLevel;
    /// <summary>
    /// Both times have their own column here, unlike those of sFirstBuyBonusData.
    /// </summary>
    [Column(5)] public DateTime startTime;
    [Column(6)] public DateTime endTime;
    [Column(7)] public int[] step_index;
    [Column(8)] public string image;
    // csharpier-ignore-end
}

/// <summary>The levels at which a starter package is announced.</summary>
public struct s_StarterPackageAlarm
{
    public int index;
    public int minLevel;
    public int maxLevel;
}
