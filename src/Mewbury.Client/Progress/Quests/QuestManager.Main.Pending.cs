/*
 * Gives fixed answers about quests, missions and the battle pass: false, zero or an empty text,
 * with no state read. The public fields are plain state, which InitQuest resets along with the
 * quests.
 */
namespace Mewbury.Client.Progress;

public partial class QuestManager
{
    public List<s_UserAchieveData> userArchiveData = [];

    public void QuestUseDataRefreshSet(object? unused) { }

    public bool QuestStateCheck(e_QuestState state) => false;

    public int GetQuestIngCount() => 0;

    public void MissionIconAction() { }

    public int BpIconChk() => 0;

    public int BattlePassRewardCount() => 0;

    public bool BattlePassCallbacked => false;
    public bool missionTaskState;
    public int bpMissionCallCount;
    public s_TodayMissionData todayMissionData = new();

    public string TimeAttackDescription() => "";

    public (int Kind, int Value) TimeAttackGoal => default;
}
