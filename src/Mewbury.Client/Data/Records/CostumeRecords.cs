/*
 * Describes costumes, their recipes and the parts of the player's own character. RowShape.ByColumn
 * fills costumes and recipes by zero-based position, turning numbers into the enums here, so the
 * order of enum members is part of the table format. s_CharCustomData has no columns and is filled
 * by key or by assignment.
 */
namespace Mewbury.Client.Data;

/// <summary>The slots of a costume.</summary>
public enum eAccessoryEquipType
{
    HEAD,
    FACE,
    BODY,
    ACCESSORY,
    VEHICLE,
    PET,
    /// <summary>
    /// Equals the number of slots, 6, as long as it stays last and the others count up from 0.
    /// </summary>
    COUNT,
}

/// <summary>Where on a cat a costume is attached.</summary>
public enum eAccessoryTrfType
{
    /// <summary>
    /// Set to -1 so that HEAD is 0; a blank costume therefore has HEAD, not NONE.
    /// </summary>
    NONE = -1,
    HEAD,
    RIGHT_HAND,
    LEFT_HAND,
    SPINE,
    SPINE1,
    SPINE2,
    CAT_PREFAB,
    CAT_BIP,
}

/// <summary>How a costume behaves.</summary>
public enum eAccessorySubType
{
    COMMON,
    PET_NORMAL,
    PET_SPECIAL,
    HEAD_PARTICLE,
    FOOT_PARTICLE,
    /// <summary>
    /// This is 5, while SPINE in eAccessoryTrfType is 3, so the two numbers are not
    /// interchangeable.
    /// </summary>
    SPINE,
    TUBE,
    CAPE,
    AIR_BALLOON,
    COUNT,
}

/// <summary>A costume for cats.</summary>
public struct sAccessoryData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string acceName;
    [Column(2)] public string prefabName;
    [Column(3)] public string iconName;
    [Column(4)] public eAccessoryEquipType accessoryEquipType;
    [Column(5)] public eAccessoryTrfType accessoryTrfType;
    [Column(6)] public eAccessorySubType accessorySubType;
    /// <summary>
    /// The cell must give at least three numbers; with fewer, reading the row fails with an error
    /// that names this field.
    /// </summary>
    [Column(7)] public Vector3 pos;
    [Column(8)] public float posFactor;
    [Column(9)] public Vector3 euler;
    [Column(10)] public float eulerFactor;
    [Column(11)] public Vector3 scale;
    [Column(12)] public float scaleFactor;
    [Column(13)] public eHideEarType hideEarType;
    [Column(14)] public int skillIdx;
    [Column(15)] public int rarity;
    [Column(16)] public int grade;
    [Column(17)] public int maxGrade;
    [Column(18)] public string collectionDesc;
    [Column(19)] public int envType;
    /// <summary>
    /// Has no column, although its neighbours read 19 and 20, so it is 0 after ByColumn.
    /// </summary>
    public int envWear;
    [Column(20)] public string envPrefabName;
    // csharpier-ignore-end
}

/// <summary>The recipe of a costume.</summary>
public struct sAccessoryMakeData
{
    // csharpier-ignore-start
    [Column(0)] public int idx;
    [Column(1)] public int acceIdx;
    [Column(2)] public int rarity;
    [Column(3)] public int tabType;
    /// <summary>
    /// Position 4 is unclaimed; ByColumn leaves an empty list to which the materials can be added.
    /// </summary>
    public List<s_RewardItemData> matDataList;
    [Column(5)] public int costGold;
    [Column(6)] public int sort;
    // csharpier-ignore-end
}

/// <summary>A part of the player's own character.</summary>
public struct s_CharCustomData
{
    public int customIndex;
    public int customType;
    public int sexType;
    public string customValue;
    public string customName;
    public string customImage;
    public int customPreset;
    public int costType;
    public int costValue;
    public int skillTime;
    public int skillType;
    public int skillAmount;
    public int customPoint;
    public int sale;
    public int customUse;
    public int customServerKey;
    public int selectItem;
    public string desc;
    /// <summary>
    /// Cannot be null: without a value it is DateTime.MinValue, which lies before any real reward.
    /// </summary>
    public DateTime lastRewardTime;
}
