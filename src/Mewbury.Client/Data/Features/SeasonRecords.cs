/*
 * Defines the rows for time-limited content: season events and their rankings, draws, passes,
 * daily gifts and time attacks. Column numbers tie a field to a position in its row, and fields
 * without one have to be set separately. Assigning one of these structs copies plain values, but
 * the copy shares lists, dictionaries and arrays with its source. An event hands its rank groups
 * to RankBands, which finds the band that holds a rank. The level pass rows weigh the player's
 * level, the purchase and the taken flags to decide what shows and what can be claimed.
 */
namespace Mewbury.Client.Data;

/// <summary>A season event. Its maps count from 1.</summary>
public struct s_SeasonEventData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    /// <summary>
    /// Start and end are bound straight from columns 1 and 2 here, while s_EventScheduleData leaves
    /// the same two numbers out and needs its dates set separately.
    /// </summary>
    [Column(1)] public DateTime start;
    [Column(2)] public DateTime end;
    /// <summary>
    /// Fresh sets -1 here, so a missing event can be told from one whose type is 0.
    /// </summary>
    [Column(3)] public int type;
    [Column(4)] public int dungeon;
    [Column(5)] public int fieldCharacter;
    /// <summary>
    /// The numbers jump from 5 to 10 around these three dictionaries. Keep the gap when adding a
    /// field, or the later fields would point at the wrong columns.
    /// </summary>
    public Dictionary<int, int> dungeonMtrlData;
    public Dictionary<int, s_SeasonEvent_ProductInfo> productData;
    public Dictionary<int, s_Reward_Info> rewardData;
    [Column(10)] public string descDungeonHUD;
    /// <summary>
    /// Must be in ascending order of minRank, because RankBands compares each group with the next
    /// one and does not sort. A null or empty list is allowed and means that the event has no rank
    /// rewards.
    /// </summary>
    public List<s_SeasonEventRankRewardData> rankRewardDataList;
    [Column(12)] public int level;
    [Column(13)] public List<int> buffHeroList;
    // csharpier-ignore-end

    /// <summary>The row of an event that is not there: no type, no dates.</summary>
    public static s_SeasonEventData Fresh =>
        Rows.Blank<s_SeasonEventData>() with
        {
            start = DateTime.MinValue,
            end = DateTime.MinValue,
            type = -1,
        };

    /// <summary>
    /// Replaces the whole struct, so lists and dictionaries set earlier are dropped from this value
    /// too. It changes only the variable it is called on, not other copies of the row.
    /// </summary>
    public void Init() => this = Fresh;

    /// <summary>
    /// Gives a position in rankRewardDataList, or -1 without groups, so check the sign before using
    /// it as an index.
    /// </summary>
    public readonly int GetRankRewardGroupIndex(int rank) => RankBands.GroupOf(rankRewardDataList, rank);

    /// <summary>
    /// Gives an empty list rather than null when there is nothing to hand out, so callers can loop
    /// over the result directly.
    /// </summary>
    public readonly List<s_RewardItemData> GetRankRewardList(int rank) => RankBands.RewardsOf(rankRewardDataList, rank);

    /// <summary>
    /// True just for the first rank of a band, so a list of ranks gets one title per group instead
    /// of one per row.
    /// </summary>
    public readonly bool IsShowRankTitle(int rank) => RankBands.StartsAt(rankRewardDataList, rank);
}

/// <summary>The rank reward groups of an event, ascending by their first rank.</summary>
public static class RankBands
{
    /// <summary>The group that holds the rank; the last group for a rank beyond or before them all, -1 without groups.</summary>
    public static int GroupOf(List<s_SeasonEventRankRewardData>? groups, int rank)
    {
        // The pattern fails for null as well as for an empty list, so the code below can rely on
        // at least one group.
        if (groups is not { Count: > 0 })
            return -1;
        // Stops before the last group because each step reads groups[i + 1]. With first ranks 1, 4
        // and 11, rank 5 fails 5 < 4 at i = 0, then passes 4 <= 5 < 11 at i = 1 and gives 1.
        for (int i = 0; i < groups.Count - 1; i++)
            if (groups[i].minRank <= rank && rank < groups[i + 1].minRank)
                return i;
        // Reached when no band closed around the rank. With first ranks 1, 4 and 11, rank 20 gives
        // 2, and so does rank 0, which lies before them all. A single group takes any rank.
        return groups.Count - 1;
    }

    /// <summary>
    /// A group of 0 or more proves that the list is not null, which is why groups! can be used. The
    /// result is the group's own list and not a copy, so adding to it would change the event's
    /// data.
    /// </summary>
    public static List<s_RewardItemData> RewardsOf(List<s_SeasonEventRankRewardData>? groups, int rank) =>
        GroupOf(groups, rank) is var group and >= 0 ? groups![group].rewardList ?? [] : [];

    /// <summary>
    /// Looks for an exact match and needs no order. With first ranks 1, 4 and 11, rank 4 is true
    /// and rank 5 false. Comparing with true turns the null of a missing list into false.
    /// </summary>
    public static bool StartsAt(List<s_SeasonEventRankRewardData>? groups, int rank) =>
        groups?.Exists(group => group.minRank == rank) == true;
}

/// <summary>An event product and its building.</summary>
public struct s_SeasonEvent_ProductInfo
{
    /// <summary>
    /// A number that refers to the building, not the building itself. The spelling is part of the
    /// public name, so renaming it means changing its users too.
    /// </summary>
    public int bulding_index;
    public int mtrl_index;
}

/// <summary>The rewards from a rank on.</summary>
public struct s_SeasonEventRankRewardData
{
    /// <summary>
    /// The band has no stored end: it runs up to the rank before the next group's minRank. Groups
    /// at 4 and 11 make the first one cover 4 to 10, and the last group is open-ended.
    /// </summary>
    public int minRank;
    /// <summary>
    /// May be null, which RankBands.RewardsOf turns into an empty list. Code that reads the field
    /// directly has to check for itself.
    /// </summary>
    public List<s_RewardItemData> rewardList;
}

/// <summary>What an event puts on the map.</summary>
public struct s_SeasonEvent_UnitInfo
{
    // csharpier-ignore-start
    [Column(3)] public int event_type;
    /// <summary>
    /// Column 0 although it is declared second: the number gives the position in the row, not the
    /// order of declaration.
    /// </summary>
    [Column(0)] public int index;
    /// <summary>
    /// One entry per building, each with its own position and looks, apart from the single event
    /// unit described by the fields below.
    /// </summary>
    public List<s_SeasonEvent_FieldUnitInfo> fieldUnitInfoList;
    public int event_unit_index;
    public Vector3 event_unit_position;
    public int stageTypeIndex;
    // csharpier-ignore-end
}

/// <summary>An event building, with its look at each step.</summary>
public struct s_SeasonEvent_FieldUnitInfo
{
    public int unit_index;
    public Vector3 position;
    /// <summary>
    /// Copies of this struct share the dictionary, so a change made through one copy shows in the
    /// others.
    /// </summary>
    public Dictionary<int, int> lookData;
}

/// <summary>The look of a season event's screens.</summary>
public struct s_SeasonEvent_UIInfo
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string title;
    [Column(2)] public string back_main;
    [Column(3)] public string back_help;
    /// <summary>
    /// Holds a list of pictures for each key, whereas rewardInfo and stepEndInfo hold a single
    /// picture per key.
    /// </summary>
    public Dictionary<int, List<s_SeasonEvent_StepImageInfo>> stepInfo;
    public Dictionary<int, s_SeasonEvent_StepImageInfo> rewardInfo;
    public Dictionary<int, List<s_SeasonEvent_StepImageInfo>> achieveStepInfo;
    [Column(8)] public string shortcut_mainUI;
    [Column(9)] public string shortcut_dg;
    [Column(10)] public string hud_help;
    [Column(11)] public string hud_mtrl;
    public List<string> helpTextList;
    /// <summary>
    /// Column 18 follows 11, since the help texts between them carry no number of their own.
    /// </summary>
    [Column(18)] public string shortcut_mainObj;
    public Dictionary<int, List<s_SeasonEvent_StepRewardItemInfo>> stepItemInfo;
    public Dictionary<int, s_SeasonEvent_StepImageInfo> stepEndInfo;
    [Column(21)] public List<string> rankTitle;
    [Column(22)] public string rankPointImg;
    public Dictionary<int, string> mentData;
    public Dictionary<int, string> productTitleData;
    public List<Vector3> stepTitlePositionList;
    public List<Vector3> checkBoxPositionList;
    /// <summary>
    /// The fields from here to mtrlPopupDesc have no column number, and the numbering resumes at 28
    /// with mainDeco. A new numbered field must not reuse a number that is already taken.
    /// </summary>
    public string startDesc;
    public string startBG;
    public string startEff;
    public int startConvNum;
    public string mtrlPopupDesc;
    [Column(28)] public string mainDeco;
    [Column(29)] public string dungeonDeco;
    [Column(30)] public string productDeco;
    [Column(31)] public string charHelpDeco;
    [Column(32)] public string folder;
    [Column(33)] public string shortcut_eventPoint;
    public Color colorSlider;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_SeasonEvent_UIInfo>();
}

/// <summary>A picture on an event screen.</summary>
public struct s_SeasonEvent_StepImageInfo
{
    /// <summary>
    /// Nothing in this struct has a column number, so the code that builds a picture sets its
    /// fields itself.
    /// </summary>
    public string imageName;
    public Vector3 position;
    public string tooltipDesc;
    public string tooltipTexture;
}

/// <summary>An item that an event step asks for.</summary>
public struct s_SeasonEvent_StepRewardItemInfo
{
    // csharpier-ignore-start
    [Column(0)] public string imageName;
    /// <summary>
    /// Numbers start again at 0 within this struct, because they count within the item and not
    /// within the event row that holds it.
    /// </summary>
    [Column(1)] public string itemName;
    [Column(2)] public int stepCount;
    // csharpier-ignore-end
}

/// <summary>When an event runs, and its help page.</summary>
public struct s_EventScheduleData
{
    // csharpier-ignore-start
    [Column(0)] public int event_index;
    /// <summary>
    /// Columns 1 and 2 are skipped for the two dates, so they keep their default,
    /// DateTime.MinValue, until something sets them.
    /// </summary>
    public DateTime start;
    public DateTime end;
    [Column(3)] public int event_type;
    [Column(4)] public string eventTitle;
    [Column(5)] public string back_fold;
    [Column(6)] public string back_detail;
    [Column(7)] public string help_1;
    /// <summary>
    /// Each help picture is followed by its position. The positions have no number, which is why
    /// the pictures sit at 7, 9 and 11.
    /// </summary>
    public Vector3 help_1_pos;
    [Column(9)] public string help_2;
    public Vector3 help_2_pos;
    [Column(11)] public string help_3;
    public Vector3 help_3_pos;
    [Column(13)] public int level;
    [Column(14)] public string folder;
    // csharpier-ignore-end
}

/// <summary>The rewards of an event's global ranking.</summary>
public struct s_SeasonEventGlobalRankRewardData
{
    // csharpier-ignore-start
    [Column(0)] public int event_index;
    [Column(1)] public int event_type;
    [Column(2)] public string title;
    [Column(3)] public string icon_img;
    [Column(4)] public int conv_index;
    /// <summary>
    /// The elements are records with their own numbering from 0, in the same way as the rewards
    /// nested inside them.
    /// </summary>
    [Column(5)] public List<s_SeasonEventGlobalRankRewardInfo> rankRewardList;
    [Column(6)] public string folder;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_SeasonEventGlobalRankRewardData>();
}

/// <summary>The rewards of a band of ranks.</summary>
public struct s_SeasonEventGlobalRankRewardInfo
{
    // csharpier-ignore-start
    [Column(0)] public int minRank;
    /// <summary>
    /// Both ends of the band are stored here, unlike s_SeasonEventRankRewardData, where the end
    /// follows from the next group.
    /// </summary>
    [Column(1)] public int maxRank;
    [Column(2)] public List<s_RewardItemData> rewardItemList;
    // csharpier-ignore-end
}

/// <summary>Where an event's cat stands.</summary>
public struct s_SeasonEventCatData
{
    /// <summary>
    /// No field of this struct has a column number, so a value is filled field by field.
    /// </summary>
    public int index;
    public int unit_index;
    public Vector3 position;
    public Dictionary<int, int> lookData;
}

/// <summary>The screen of an event's cat.</summary>
public struct s_SeasonEventCatUIData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string title;
    [Column(2)] public string backImage;
    [Column(3)] public string pointIcon;
    /// <summary>
    /// Fresh gives four entries, each from its own call, so no two steps share their arrays. A
    /// default value of the struct has null here instead.
    /// </summary>
    public s_SeasonEventCatUIStepData[] stepDataArr;
    public Color colorSlider;
    // csharpier-ignore-end

    /// <summary>Four empty steps, as a missing row has them.</summary>
    public static s_SeasonEventCatUIData Fresh =>
        Rows.Blank<s_SeasonEventCatUIData>() with
        {
            stepDataArr = [.. Enumerable.Range(0, 4).Select(_ => s_SeasonEventCatUIStepData.Fresh)],
        };
}

/// <summary>A growth step of an event's cat.</summary>
public struct s_SeasonEventCatUIStepData
{
    public int step;
    /// <summary>
    /// Three entries in a fresh step, and acceArr has six. Both are null in a plain default value,
    /// so start from Fresh before writing to an index.
    /// </summary>
    public int[] stepPointArr;
    public int catIndex;
    public int[] acceArr;
    public string catIdleAniName;
    public string catActionAniName;

    /// <summary>
    /// A property and not a stored value, so each read makes new arrays. A shared instance would
    /// let a change to one step show in the others.
    /// </summary>
    public static s_SeasonEventCatUIStepData Fresh =>
        new()
        {
            stepPointArr = new int[3],
            acceArr = new int[6],
            catIdleAniName = "",
            catActionAniName = "",
        };
}

/// <summary>What an event draw offers.</summary>
public enum e_EventGachaType
{
    /// <summary>
    /// The value 0, and so what a draw holds before its type is set.
    /// </summary>
    NONE,
    CHARACTER,
    BUILDING,
    CHARACTER_DISABLE_SKILL_INFO,
    COSTUME,
}

/// <summary>An event draw. Its dates, prices and counts come from the server.</summary>
public struct s_EventGachaData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public e_EventGachaType type;
    [Column(2)] public string eventName;
    public DateTime startTime;
    public DateTime endTime;
    public int onceDrawCash;
    public int fiveDrawCash;
    [Column(3)] public List<s_RewardItemData> gachaProduct;
    [Column(4)] public List<string> gachaDesc;
    [Column(5)] public string backImg;
    [Column(6)] public bool specialMentType;
    [Column(7)] public string specialFrontMent;
    [Column(8)] public string specialBackMent;
    public int remainingCount;
    /// <summary>
    /// Has no number, which leaves 9 unused between specialBackMent and the font size.
    /// </summary>
    public Vector3 remainingCountPos;
    [Column(10)] public int remainingCountFontSize;
    [Column(11)] public List<string> probability;
    [Column(12)] public string tap_back_img;
    [Column(13)] public int sorting_num;
    [Column(14)] public List<int> material1;
    [Column(15)] public List<int> material2;
    public int oneCount;
    public int fiveCount;
    public int ceilingAmount;
    public int ceilingCount;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_EventGachaData>();
}

/// <summary>A season of the time attack.</summary>
public struct s_TimeAttackData
{
    // csharpier-ignore-start
    [Column(0)] public int _index;
    [Column(1)] public string _title;
    [Column(2)] public string _ribbon;
    [Column(3)] public string _bg;
    [Column(4)] public List<string> _card;
    [Column(5)] public string _alarm_bg;
    [Column(6)] public string _alarm_text;
    [Column(7)] public int _start_conv;
    [Column(8)] public string _icon;
    [Column(9)] public int _minLevel;
    // csharpier-ignore-end
}

/// <summary>A season of daily gifts.</summary>
public struct sSeasonDailyBonusLocalData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string seasonName;
    [Column(2)] public DateTime startTime;
    [Column(3)] public DateTime endTime;
    [Column(4)] public int level;
    [Column(5)] public List<s_RewardItemData> rewardItemList;
    [Column(6)] public string desc1;
    [Column(7)] public int catIdx;
    [Column(8)] public List<int> acceList;
    [Column(9)] public string catActionAniName;
    [Column(10)] public int catLoopCheck;
    [Column(11)] public string postTitle;
    [Column(12)] public string postMsg;
    // csharpier-ignore-end
}

/// <summary>A season of the battle pass.</summary>
public struct s_BattlePass
{
    // csharpier-ignore-start
    [Column(0)] public int bp_index;
    [Column(1)] public string bp_title;
    [Column(2)] public string bp_icon;
    [Column(3)] public string bp_free_icon;
    [Column(4)] public string bp_pay_icon;
    [Column(5)] public string bp_free_reward_icon;
    [Column(6)] public string bp_pay_reward_icon;
    [Column(7)] public string bp_start_ment;
    [Column(8)] public string bp_start_bg;
    [Column(9)] public int bp_start_guide_idx;
    [Column(10)] public string bp_pop_bg;
    [Column(11)] public string bp_freeitem_bg;
    [Column(12)] public string bp_payitem_bg;
    [Column(13)] public string bp_chat_reward_img;
    [Column(14)] public string bp_free_main_icon;
    [Column(15)] public string bp_premium_main_icon;
    [Column(16)] public List<e_RewardType> bp_reward_sort_list;
    [Column(17)] public string bp_retry_reward_str;
    // csharpier-ignore-end
}

/// <summary>A level pass.</summary>
public struct sLevelPassData
{
    // csharpier-ignore-start
    [Column(0)] public int package_index;
    [Column(1)] public string name;
    [Column(2)] public string image;
    /// <summary>
    /// Compared with &gt;= in IsEnableShow, so with 10 here the tab is hidden at level 9 and shows
    /// at level 10.
    /// </summary>
    [Column(3)] public int minLevel;
    [Column(4)] public int sort;
    // csharpier-ignore-end

    /// <summary>The pass's tab shows from its level on.</summary>
    public readonly bool IsEnableShow => UserDataManager.Instance.UserLevel >= minLevel;
}

/// <summary>What a level-pass row has just granted.</summary>
public enum eLevelPassRewardType
{
    /// <summary>
    /// Starts at 1, so a value left at 0 matches no member and marks nothing as taken.
    /// </summary>
    Normal = 1,
    Special = 2,
    /// <summary>
    /// Stands for both rewards at once. SetIsGetRewardByEnum tests it by name for each flag and not
    /// by its bits.
    /// </summary>
    All = 3,
}

/// <summary>The rewards of a level pass at one level.</summary>
public struct sLevelPassRewardData
{
    // csharpier-ignore-start
    public int index;
    [Column(0)] public int level;
    [Column(1)] public s_RewardItemData normalReward;
    [Column(2)] public s_RewardItemData[] specialReward;
    /// <summary>
    /// The two flags have no column: they are the player's progress, kept beside the fixed reward
    /// data.
    /// </summary>
    public bool isGetNormalReward;
    public bool isGetSpecialReward;
    [Column(3)] public int package_index;
    [Column(4, Optional = true)] public string desc_cat;
    // csharpier-ignore-end

    public readonly bool IsGetNormalReward => isGetNormalReward;
    public readonly bool IsGetSpecialReward => isGetSpecialReward;
    /// <summary>
    /// Asks by package and not by level, so the rows of one pass share the same answer.
    /// </summary>
    public readonly bool IsBuyLevelPass => GameDataManager.Instance.IsBuyLevelPass(package_index);

    /// <summary>Marks taken what the server says it has granted.</summary>
    public void SetIsGetRewardByEnum(eLevelPassRewardType granted)
    {
        // Using |= means that a later grant cannot clear an earlier one: Normal and then Special
        // leaves both flags true. The method changes the struct in place, so a row copied out of a
        // list has to be written back.
        isGetNormalReward |= granted is eLevelPassRewardType.Normal or eLevelPassRewardType.All;
        isGetSpecialReward |= granted is eLevelPassRewardType.Special or eLevelPassRewardType.All;
    }

    /// <summary>
    /// The special reward counts only once the pass is bought. For a row of level 10 and a player
    /// at 12 with the normal reward taken and the special one not, the answer is false without the
    /// pass and true with it. The purchase is looked up just when the normal reward is already
    /// taken.
    /// </summary>
    public readonly bool IsEnableGetReward() =>
        UserDataManager.Instance.UserLevel >= level
        && (!isGetNormalReward || (!isGetSpecialReward && GameDataManager.Instance.IsBuyLevelPass(package_index)));
}
