/*
 * Holds the records of player progress: levels and their rewards, level goals, achievements, daily
 * missions and quests. They are mostly plain public fields, and the Column and Key attributes on
 * some of them give a position or a name in the source data. LevelUp_Data is a class, so its
 * holders share one instance; the other records are structs, so a copy taken from a list and
 * changed has to be stored back. Where a struct has an Init, it overwrites the whole record with a
 * blank one from Rows, dropping what was set before.
 */
namespace Mewbury.Client.Data;

/// <summary>A player level.</summary>
public class LevelUp_Data
{
    // csharpier-ignore-start
    public int user_lvl;
    public int lvl_xp;
    public int conv;
    public int tutorial;
    public int fieldchar_capa;
    /// <summary>
    /// Starts as an empty list, so a level without rewards can be looped over with no null check
    /// unless something assigns null. The Key name differs from the field's name.
    /// </summary>
    [Key("Reward_info")] public List<s_Reward_Info> reward_list = [];
    [Key("midlevel_reward_info")] public List<s_Midlevel_Reward_Info> mid_reward_list = [];
    public int first_quest;
    // csharpier-ignore-end

    public override string ToString() => $"LevelUp_Data_DB [user_lvl={user_lvl}, lvl_xp={lvl_xp}]";
}

/// <summary>A reward for reaching a level.</summary>
public struct s_Reward_Info
{
    public int Reward_kind;
    public int Reward_value;
    public int Reward_amount;
}

/// <summary>A reward on the way through a level.</summary>
public struct s_Midlevel_Reward_Info
{
    public int midlevel_xp;
    public int midlevel_rewardKind;
    public int midlevel_rewardValue;
    public int midlevel_rewardAmount;
}

/// <summary>What completes a level goal.</summary>
public enum e_LevelUpContentKind
{
    /// <summary>
    /// The numbers are implicit, from NONE at 0 to FIELD_UNIT at 4, so a member inserted in the
    /// middle renumbers those after it and changes what numeric data means.
    /// </summary>
    NONE,
    LEVEL,
    EVENT_UNIT,
    FIELD_CHARACTER,
    FIELD_UNIT,
}

/// <summary>A goal of the level rewards.</summary>
public struct s_LevelUpContentReward
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int step;
    [Column(2)] public int level;
    [Column(3)] public string content;
    [Column(4)] public string image;
    /// <summary>
    /// Carries no Column, and the numbers skip 5 to 7 here, between image at 4 and popupImageList
    /// at 8.
    /// </summary>
    public s_RewardItemData reward;
    [Column(8)] public List<string> popupImageList;
    [Column(9)] public List<string> popupTextList;
    [Column(10)] public int popupRewardIndex;
    [Column(11)] public e_LevelUpContentKind contentKind;
    [Column(12)] public int contentKindIndex;
    public bool complete;
    [Column(13)] public string analyticsEvent;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_LevelUpContentReward>();
}

/// <summary>The reward for a whole step of level goals.</summary>
public struct s_LevelUpContentStepReward
{
    // csharpier-ignore-start
    [Column(0)] public int step;
    /// <summary>
    /// The attribute sets the position, not the order of declaration: this field has 3 and the next
    /// one has 2.
    /// </summary>
    [Column(3)] public string thumbnail;
    [Column(2)] public int thumbnailType;
    public List<s_RewardItemData> rewardList;
    [Column(4)] public string analyticsEvent;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_LevelUpContentStepReward>();
}

/// <summary>One step of an achievement.</summary>
public struct s_AchieveData
{
    public int archiv_index;
    public int archiv_sub_index;
    public int archiv_kind;
    public int archiv_target;
    public int archiv_sub_target;
    public int archiv_value;
    public string archiv_title;
    public string archiv_subject;
    public string archiv_icon;
}

/// <summary>A kind of daily mission.</summary>
public struct s_DailyBingo
{
    // csharpier-ignore-start
    [Column(0)] public int bingo_kind;
    [Column(1)] public int bingo_value;
    [Column(2)] public string bingo_image;
    [Column(3)] public string bingo_desc;
    [Column(4)] public int bingo_link;
    // csharpier-ignore-end
}

/// <summary>How far a quest or a quest line is.</summary>
public enum e_QuestState
{
    /// <summary>
    /// Being 0, this is the state of a record whose state was never set. The numbers rise with
    /// progress up to 3, so reordering the members would break comparisons by size.
    /// </summary>
    Quest_New,
    Quest_Ing,
    Quest_Complete,
    Quest_RewardComplete,
}

/// <summary>A quest.</summary>
public struct s_QuestData
{
    // csharpier-ignore-start
    public int questLine_Index;
    [Column(0)] public int quest_index;
    public string title;
    public string subject;
    public int level;
    [Column(2)] public string icon;
    [Column(6)] public int reward_kind;
    [Column(7)] public int reward_value;
    [Column(8)] public int reward_amount;
    /// <summary>
    /// Has column 1 although it is declared after reward_amount at 8, so moving fields is harmless
    /// to the mapping but changing numbers is not.
    /// </summary>
    [Column(1)] public string quest1_subject;
    public string quest1_img;
    [Column(3)] public int quest1_kind;
    [Column(4)] public int quest1_value;
    [Column(5)] public int quest1_amount;
    public int cash_comp;
    public int quest1_cash;
    [Column(9)] public int quest1_link;
    public int jump_to_quest;
    public int start_conv;
    public int jump_to_conv;
    public int quest_type;
    public string char_img;
    public string char_name;
    public int char_reverse;
    public int line;
    public string char_model;
    public string get_ani;
    public string normal_ani;
    public string complete_ani;
    public int step;
    [Column(10)] public int main_ok;
    [Column(11)] public int desc_ok;
    public string desc_title;
    public string desc_sub;
    public string desc_image1;
    public string desc_image2;
    [Column(13)] public string af_Event;
    public int quest_complete_amount;
    public e_QuestState questMarkState;
    // csharpier-ignore-end
}

/// <summary>Up to four quests with a reward for them all.</summary>
public struct s_QuestLineData
{
    // csharpier-ignore-start
    [Column(1)] public int level;
    [Column(0)] public int line_index;
    [Column(2)] public int line_Count;
    /// <summary>
    /// The column numbers skip 3 to 6 around this list, four places for the up to four quests of a
    /// line. Copies of the record share the list.
    /// </summary>
    public List<int> quest_indexes;
    [Column(7)] public int line_reward_kind;
    [Column(8)] public int line_reward_value;
    [Column(9)] public int line_reward_amount;
    public e_QuestState questLineState;
    // csharpier-ignore-end
}
