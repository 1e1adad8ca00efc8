namespace Mewbury.Client.Events;

public partial class UIBattlePass
{
    /// <summary>The table row of the season that the pass shows; blank when the table has none.</summary>
    public static s_BattlePass CurrentSeason()
    {
        var quests = QuestManager.Instance;
        if (quests.bpDataList.Count == 0)
            LocalJsonCallManager.Instance.GetBattlePassData();
        int season = quests.battlePassData.season_mission_index;
        return quests.bpDataList.FirstOrBlank(row => row.bp_index == season);
    }
}
