/*
 * Keeps season shop, battle pass and time attack data in public fields, and accepts reports of
 * progress without counting them.
 */
namespace Mewbury.Client.Progress;

public partial class QuestManager
{
    public s_SeasonShopData SeasonShopData = new();
    /// <summary>
    /// InitQuest puts this back to default, so nothing of one account's pass carries over to the
    /// next.
    /// </summary>
    public s_BattlePassData battlePassData = new();
    public s_TimeAttackSeasonData timeAttackSeasonData = new();

    public void StartTimeAttackFirstTimeCheck() { }

    public void CountUserCat() { }

    public void CountUserCostume() { }

    public void QuestStateChange(eMissionKind kind, int value, int amount, bool swap = false, bool delay = false) { }

    public void ArchiveStateChange(e_ArchiveKind kind, int target, int objectValue, int value) { }

    public void MissionLink(eMissionLink link, eMissionKind kind, int value) { }
}
