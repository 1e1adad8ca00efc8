/*
 * Keeps the rows behind the season and mini-game events, which the manager's lookups read by event
 * index. The lookups shown answer a missing key with a blank or fresh row, so an empty table
 * behaves like one without that event. The two global rank tables are filled on demand, when
 * GetGlobalRankRewardData finds the one it needs empty.
 */
namespace Mewbury.Client.Events;

// The static tables that this manager holds.
public partial class SeasonEventManager : QzSingleton<SeasonEventManager>
{
    public Dictionary<int, s_SeasonEventData> seasonEventData = [];
    /// <summary>
    /// Row 0 must stand for the ground without an event: GetCurrentSeasonEventUnitInfo falls back
    /// to it.
    /// </summary>
    public Dictionary<int, s_SeasonEvent_UnitInfo> seasonEventUnitData = [];
    public Dictionary<int, s_SeasonEvent_UnitInfo> miniGameEventUnitData = [];
    public Dictionary<int, s_SeasonEvent_UIInfo> eventUIData = [];
    public List<s_EventScheduleData> eventScheduleList = [];
    public Dictionary<int, s_SeasonEventGlobalRankRewardData> SeasonEventGlobalRankRewardTable = [];
    public Dictionary<int, s_SeasonEventGlobalRankRewardData> MiniGameGlobalRankRewardTable = [];
    public Dictionary<int, s_SeasonEventCatData> seasonEventCatData = [];
    public Dictionary<int, s_SeasonEventCatUIData> seasonEventCatUIData = [];
    public Dictionary<int, s_MiniGameEventData> miniGameEventData = [];
    public Dictionary<int, s_MiniGameBuyTicketData> MiniGameTicketBuyListTable = [];
    public Dictionary<eMiniItem, s_MiniGameItem> gMiniGameItemDic = [];
    public List<s_MiniGameResultUI> gResultUIDataList = [];
    public s_CrossGameData gCrossGameData = Rows.Blank<s_CrossGameData>();
    public s_BinaryGameData gBinaryGameData = Rows.Blank<s_BinaryGameData>();
    public s_TowerGameData gTowerGameData = Rows.Blank<s_TowerGameData>();
    public s_RunnerGameData gRunnerGameData = Rows.Blank<s_RunnerGameData>();
    public List<s_MatchingCardData> gMatchingCardDataList = [];
    public List<s_MatchingCardImageData> gMatchingCardImageDataList = [];
    public List<s_MatchingCardBalanceData> gMatchingCardBalanceDataList = [];
    public bool LoadSeasonEventData;
    public bool LoadSeasonEventBuildingData;
    public bool LoadSeasonEventUIData;
    public bool LoadSeasonEventScheduleData;
    public bool LoadSeasonEventCatUIData;
    public bool LoadMiniGameEventData;
    public bool IsLoadedMiniGameTicketBuyList;
    public bool gIsMiniGameTypeDataLoaded;

    /// <summary>The schedule: real events before mere notices, each by start and then by end.</summary>
    public List<s_EventScheduleData> EventScheduleList
    {
        get => eventScheduleList;
        // Sorts into a new list, so the caller's list keeps its order. False sorts before true, so
        // types 0, 2 and 1 starting on days 1, 5 and 3 come out as 1, 2, 0. Writing to
        // eventScheduleList directly skips the sort.
        set => eventScheduleList = [.. value.OrderBy(row => (row.event_type == 0, row.start, row.end))];
    }
}
