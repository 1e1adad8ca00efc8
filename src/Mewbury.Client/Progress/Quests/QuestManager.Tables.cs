/*
 * Keeps the tables as public collections that start empty and are filled from outside.
 */
namespace Mewbury.Client.Progress;

// The static tables that this manager holds.
public partial class QuestManager : NamedManager<QuestManager>
{
    /// <summary>
    /// A count of zero means not loaded: QuestAllData then calls the loader before it returns this
    /// dictionary, so clearing it makes the next read through that property load again.
    /// </summary>
    public Dictionary<int, s_QuestData> questAllData = [];
    public Dictionary<int, s_QuestLineData> questLinesAllData = [];
    public List<s_AchieveData> archiveAllData = [];
    public List<s_DailyBingo> dailyBingoList = [];
    public bool gIsLoadDailyBingo;
    public List<s_TimeAttackData> _timeAttackDataList = [];
    public List<s_BattlePass> bpDataList = [];
    public List<s_CoinShopData> coinShopDatas = [];
    public List<s_CoinTradeData> coinTradeDatas = [];
    public List<s_SeasonShopData> _SeasonShopDataList = [];
    public List<s_SeasonShopTapData> _SeasonShopTapDataList = [];
}
