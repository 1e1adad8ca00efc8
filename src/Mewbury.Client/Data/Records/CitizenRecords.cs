/*
 * Holds the data of the characters on the roads: citizens, visitors and buff characters, with
 * their lines, animations and grades. Where fields carry a column, RowShape.ByColumn fills them by
 * that zero-based position, and none of these columns is optional, so a row must reach the highest
 * one. Fields without a column keep their blank value there, and the code that builds the record
 * has to set them. Other structs here have no columns at all and are filled by key or by
 * assignment.
 */
namespace Mewbury.Client.Data;

/// <summary>The kinds of characters on the roads.</summary>
public enum e_CitizenType
{
    /// <summary>
    /// Counting starts at 1, so the default value 0 matches no named kind.
    /// </summary>
    CitizenType1 = 1,
    CitizenType2,
    CitizenType3,
    CitizenType4,
    CitizenType5,
    CitizenType6,
    /// <summary>
    /// This is 7; the numbers run on from CitizenType6, so a member inserted above shifts all that
    /// follow.
    /// </summary>
    CitizenNpc,
    FactoryOneNpc,
    FactoryTwoNpc,
    /// <summary>
    /// This is 10, so the digit in the name is not the value.
    /// </summary>
    VipType0,
    VipType1,
    VipType2,
    VipSubType,
    VipTestType,
}

/// <summary>A citizen.</summary>
public struct s_CitizenNpcData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int type;
    [Column(2)] public int move_check;
    [Column(3)] public int loop_time;
    [Column(4)] public Vector3 start_position;
    [Column(5)] public float spawn_rotation;
    /// <summary>
    /// Position 6 belongs to no field, and ByColumn leaves this at zero.
    /// </summary>
    public Vector3 end_position;
    /// <summary>
    /// A cell that is a text or a single number goes to JsonData.IntsOf as a whole; an array is
    /// converted element by element.
    /// </summary>
    [Column(7)] public List<int> heroList;
    [Column(8)] public string idle_ani;
    [Column(9)] public int idle_ani_emoticon;
    [Column(10)] public string action_ani;
    [Column(11)] public int action_ani_emoticon;
    /// <summary>
    /// Positions 12 to 14 are claimed by no field. ByColumn leaves an empty list here, not null, so
    /// lines can be added to it directly.
    /// </summary>
    public List<string> mentList;
    [Column(15)] public string ment_complete;
    [Column(16)] public string idle_weapon;
    [Column(17)] public string idle_weapon01;
    [Column(18)] public string idle_weapon02;
    [Column(19)] public string action_weapon;
    [Column(20)] public string action_weapon01;
    /// <summary>
    /// The highest position, so a row needs at least 22 cells.
    /// </summary>
    [Column(21)] public string action_weapon02;
    // csharpier-ignore-end
}

/// <summary>A line that citizens say.</summary>
public struct s_CitizenMentData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int type;
    [Column(2)] public int level;
    [Column(3)] public string ment;
    // csharpier-ignore-end
}

/// <summary>A visitor.</summary>
public struct s_VipInfoData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int char_index;
    [Column(2)] public string name;
    [Column(3)] public int move_type;
    [Column(4)] public string model_name;
    [Column(5)] public int castle_lv;
    [Column(6)] public string char_img;
    [Column(7)] public int gold;
    /// <summary>
    /// Positions 8 to 29 are claimed by no field. ByColumn leaves an array of length 0, which
    /// cannot grow, so a filled array has to be assigned.
    /// </summary>
    public s_VipGradeData[] grade_data;
    [Column(30)] public Vector3 pos_1;
    [Column(31)] public Vector3 pos_2;
    [Column(32)] public List<int> ani_walk;
    [Column(33)] public List<int> ani_touch;
    [Column(34)] public List<int> ani_normal;
    [Column(35)] public List<int> ani_spec_ing;
    [Column(36)] public List<int> ani_spec_end;
    [Column(37)] public List<int> ani_help_ing;
    [Column(38)] public List<int> ani_help_end;
    [Column(39)] public int ui_ok;
    /// <summary>
    /// Neither this nor the next field has a column, and position 40 is unclaimed; ByColumn leaves
    /// both texts empty.
    /// </summary>
    public string ani_ui_type;
    public string ani_ui_name;
    [Column(41)] public int event_type;
    [Column(42)] public int cash;
    /// <summary>
    /// Unlike the number lists above, lists of texts are always converted element by element.
    /// </summary>
    [Column(43)] public List<string> ani_dial_touch;
    [Column(44)] public List<string> ani_dial_normal;
    [Column(45)] public List<string> ani_dial_spec;
    [Column(46)] public List<string> ani_dial_help;
    [Column(47)] public int user_lv;
    [Column(48)] public float profileCharScaleRate;
    [Column(49)] public List<int> profileAniIndexList;
    /// <summary>
    /// The highest position, so a row needs at least 51 cells.
    /// </summary>
    [Column(50)] public string tooltipDesc;
    // csharpier-ignore-end
}

/// <summary>What a visitor costs and gives at one grade.</summary>
public struct s_VipGradeData
{
    /// <summary>
    /// Without columns, an array read into this record fills nothing; an object fills it by keys
    /// equal to the field names.
    /// </summary>
    public int up_count;
    public int up_price;
    public int up_help_time;
    public int reward_value;
    public int reward_amount;
    public int reward_time;
}

/// <summary>A visitor's animation.</summary>
public struct s_VipAniData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string content;
    [Column(3)] public int loop_time;
    /// <summary>
    /// Position 4 is unclaimed, so ByColumn leaves this at zero. The same holds for effect_pos with
    /// position 7 and sub_char_pos with positions 10 and 11.
    /// </summary>
    public Vector3 pos;
    [Column(5)] public float rotate;
    [Column(6)] public string effect;
    public Vector3 effect_pos;
    [Column(8)] public int effect_rotate;
    [Column(9)] public int sub_char_index;
    public Vector3 sub_char_pos;
    [Column(12)] public int sub_char_rotate;
    [Column(13)] public int sound_index;
    /// <summary>
    /// These four texts have no column and are empty after ByColumn.
    /// </summary>
    public string anitype;
    public string aniname;
    public string sub_anitype;
    public string sub_aniname;
    /// <summary>
    /// Position 14 follows sound_index; where a field is declared has no effect on the cell it
    /// reads.
    /// </summary>
    [Column(14)] public float move_speed;
    // csharpier-ignore-end
}

/// <summary>A visitor's profile.</summary>
public struct s_VipProfileData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string name;
    [Column(2)] public string thumb;
    /// <summary>
    /// Read as text, so no number is parsed from it.
    /// </summary>
    [Column(3)] public string age;
    [Column(4)] public string job;
    [Column(5)] public string career;
    [Column(6)] public string personality;
    [Column(7)] public string story;
    [Column(8)] public string word;
    // csharpier-ignore-end
}

/// <summary>What a buff character improves.</summary>
public enum eBuffType
{
    NONE,
    NPC_GOLD,
    PRODUCT_V2_V3_TIME,
    /// <summary>
    /// This is 3, after the 2 of PRODUCT_V2_V3_TIME; the order of the versions in the names is not
    /// the order of the values.
    /// </summary>
    PRODUCT_V1_TIME,
}

/// <summary>A visitor who grants a timed buff.</summary>
public struct sBuffCharData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string name;
    [Column(2)] public string prefab;
    [Column(3)] public string walkAniName;
    [Column(4)] public float walkAniSpeed;
    [Column(5)] public string normalAniName;
    [Column(6)] public string idleAniName;
    [Column(7)] public string uiAniName;
    [Column(8)] public string folder;
    /// <summary>
    /// Position 9 is unclaimed. Blank creates an empty dictionary here, and because of it every
    /// missed lookup gets a new record instead of a shared one.
    /// </summary>
    public Dictionary<int, bool> likeMtrlDic;
    /// <summary>
    /// A plain number here, while sBuffCharDBData holds an eBuffType, so passing it on needs a
    /// cast.
    /// </summary>
    [Column(10)] public int buffType;
    [Column(11)] public int buffPercent;
    [Column(12)] public int buffTime;
    [Column(13)] public string buffIcon;
    [Column(14)] public string buffName;
    [Column(15)] public string buffDesc;
    public Vector3 pos_1;
    public Vector3 pos_2;
    // csharpier-ignore-end
}

/// <summary>All the lines of a buff character.</summary>
public struct sBuffCharConvData
{
    public int index;
    public int charIndex;
    /// <summary>
    /// Null in a default value of this struct, but empty in one from Rows.Blank.
    /// </summary>
    public List<sBuffCharDial> charDialList;
}

/// <summary>One row of the buff characters' lines, as the table holds it.</summary>
public struct sBuffCharConvDataLow
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int charIndex;
    [Column(2)] public string text;
    [Column(3)] public int soundIndex;
    // csharpier-ignore-end
}

/// <summary>A line of a buff character.</summary>
public struct sBuffCharDial
{
    public string dial;
    public int soundIndex;
}

/// <summary>The player's standing with the current buff character.</summary>
public struct sBuffCharDBData
{
    public int index;
    public bool buffState;
    public eBuffType buffType;
    /// <summary>
    /// A moment, whereas the next field is a length of time; setting one does not update the other.
    /// </summary>
    public DateTime buffEndTime;
    public TimeSpan buffEndTimeSpan;
    public int currentTrust;
    public int maxTrust;
    public List<s_RewardItemData> rewardDataList;
    public int gold;
    public int exp;
}
