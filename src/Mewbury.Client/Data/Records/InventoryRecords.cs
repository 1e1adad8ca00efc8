namespace Mewbury.Client.Data;

/// <summary>An entry of an inventory that counts things by index.</summary>
public interface IHolding
{
    int Index { get; }
    int Count { get; }
}

/// <summary>How many of a material the player holds.</summary>
public struct s_MaterialInven : IHolding
{
    public int material_Inven_Index;
    public int material_Inven_Count;

    public s_MaterialInven(int index, int count) => (material_Inven_Index, material_Inven_Count) = (index, count);

    readonly int IHolding.Index => material_Inven_Index;
    readonly int IHolding.Count => material_Inven_Count;

    public void init() => this = default;

    /// <summary>The order of a stock list: the larger stock first; of equal stocks, the lower index.</summary>
    public static int ComparerAmountHigh(s_MaterialInven a, s_MaterialInven b)
    {
        int byCount = b.material_Inven_Count.CompareTo(a.material_Inven_Count);
        return byCount != 0 ? byCount : ComparerIndexLow(a, b);
    }

    public static int ComparerIndexLow(s_MaterialInven a, s_MaterialInven b) =>
        a.material_Inven_Index.CompareTo(b.material_Inven_Index);
}

/// <summary>How many of an accessory the player holds.</summary>
public struct s_AccessoryInven : IHolding
{
    public int accessory_Inven_Index;
    public int accessory_Inven_Count;

    public s_AccessoryInven(int index, int count) => (accessory_Inven_Index, accessory_Inven_Count) = (index, count);

    readonly int IHolding.Index => accessory_Inven_Index;
    readonly int IHolding.Count => accessory_Inven_Count;

    public void init() => this = default;
}

/// <summary>How many of a mystery map the player holds.</summary>
public struct s_MapInven : IHolding
{
    public int map_Inven_Index;
    public int map_Inven_Count;

    public s_MapInven(int index, int count) => (map_Inven_Index, map_Inven_Count) = (index, count);

    readonly int IHolding.Index => map_Inven_Index;
    readonly int IHolding.Count => map_Inven_Count;

    public void init() => this = default;
}

/// <summary>The stored copies of one building, oldest first.</summary>
public struct s_BuildingInven
{
    public int unitIndex;
    public FIELD_UNIT_TYPE uType;
    public List<string> guidList;

    public s_BuildingInven(int unitIndex, string guid, FIELD_UNIT_TYPE uType) =>
        (this.unitIndex, this.uType, guidList) = (unitIndex, uType, [guid]);
}

/// <summary>One line of a cost in materials.</summary>
public struct s_NeedItemData
{
    public int index;
    public int value;
    public int needCash;
    public int invenCheckType;

    public s_NeedItemData(int index, int count) => (this.index, value) = (index, count);
}

/// <summary>A material that the town makes, with the count held.</summary>
public struct s_NpcShopMaterial
{
    public s_Material mtrlInfo;
    public int material_Inven_Count;
}

/// <summary>The tabs of the warehouse.</summary>
public enum WARE_CATEGORY
{
    WARE_CATEGORY_ALL,
    WARE_CATEGORY_RES,
    WARE_CATEGORY_COM,
    WARE_CATEGORY_DG,
    WARE_CATEGORY_TOOL,
    WARE_CATEGORY_MAGIC_STONE,
}

/// <summary>A mystery map.</summary>
public struct s_MysteryMapData
{
    public int mysteryIndex;
    public int boardIndex;
    public string title;
    public int userLevel;
    public int grade;
    public int portalEffect;
    public string content;
    public string iconImg;
    public int mapkind;
    public int mapValue;
    public string subTitle;
    public int playTime;
    public int stageCount;
    public int sellGold;
    public int useMaterialIndex;
    public string rewardImg_1;
    public string rewardImg_2;
    public string rewardImg_3;
}

/// <summary>A piece of gear that a cat can carry.</summary>
public struct s_AccessoryData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string name;
    [Column(2)] public string img;
    [Column(3)] public int job;
    [Column(4)] public int grade;
    [Column(5)] public int point;
    [Column(6)] public int gold;
    [Column(7)] public int cash;
    [Column(8)] public int skill;
    [Column(9)] public int skill_amount;
    [Column(10)] public string skill_desc;
    // csharpier-ignore-end
}

/// <summary>A practice stone, whose points a cat learns at once.</summary>
public struct s_PowerItemData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string name;
    [Column(2)] public string icon_name;
    [Column(3)] public int job;
    [Column(4)] public int grade;
    [Column(5)] public int point;
    // csharpier-ignore-end
}

/// <summary>A chore that friends can do in a town.</summary>
public struct s_TownCareData
{
    public int towncare_index;
    public string name;
    public int time;
    public string unlock_name;

    /// <summary>2: a count must be reached.</summary>
    public int unlock_kind;
    public int unlock_amount;
    public int character_job;
    public int character_grade;
    public string image;
    public string effect_name;

    /// <summary>1 the warehouse, 2 the castle, 3 time.</summary>
    public int effect_kind;

    /// <summary>The group of buildings that benefits.</summary>
    public int effect_value;
    public int effect_amount;
    public string ok_text;

    /// <summary>The castle level at which the job's door may open.</summary>
    public int castle;

    // Carried by the row for the jobs' own screens, which read none of them.
    public int unlock_value;
    public int cash;
    public string character_ani;
    public int open_gold;
    public int open_cash;
}

/// <summary>A storage buff as shops show it.</summary>
public struct sExtraStorage
{
    // csharpier-ignore-start
    [Column(0)] public int idx;
    [Column(1)] public string name;
    [Column(2)] public string iconName;
    [Column(3)] public string desc;
    // csharpier-ignore-end
}

/// <summary>What a storage buff enlarges.</summary>
public enum eExtraStorageType
{
    WARE_VOLUME = 1,
    WARE_PERCENT,
    CAT_PERCENT,
    COS_PERCENT,
}

/// <summary>A running storage buff, which ends at <c>remainTime</c>.</summary>
public struct sExtraStorageDBData
{
    public int idx;
    public int addBuffVolume;
    public DateTime remainTime;
    public eExtraStorageType type;
}

/// <summary>The kinds of coupons.</summary>
public enum eCouponItem
{
    NONE,
    TIME,
    PRODUCT_TIME,
    MTRL,
    ELEPHANT_MTRL,
    WHALE_MTRL,
    ADV_TIME,
    ANIMAL_TIME,
    CITIZEN_MTRL,
    BUILD_TIME,
}

/// <summary>A kind of coupon, with the player's count.</summary>
public struct s_couponData
{
    // csharpier-ignore-start
    [Column(0)] public eCouponItem couponIndex;
    [Column(1)] public string couponName;
    [Column(2)] public int couponType;
    [Column(3)] public int couponSubType;
    [Column(4)] public string couponImage;
    [Column(5)] public string couponDesc;
    public int couponAmount;
    // csharpier-ignore-end
}

/// <summary>A summon item.</summary>
public struct s_SummonData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string summon_name;
    [Column(2)] public string icon;
    public int type;
    public int give_count;
    [Column(6, Optional = true)] public string desc;
    // csharpier-ignore-end
}
