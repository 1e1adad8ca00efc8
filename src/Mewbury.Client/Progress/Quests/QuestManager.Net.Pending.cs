/*
 * Accepts the popup, clearing and achievement calls with empty bodies, so they change nothing.
 */
namespace Mewbury.Client.Progress;

public partial class QuestManager
{
    public void DelayBattlePassStartPopup() { }

    public void DataClear() { }

    public void UpdateGoogleAchieveState(string id, bool completed) { }
}
