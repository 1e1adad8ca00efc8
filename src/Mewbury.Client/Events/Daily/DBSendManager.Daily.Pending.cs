/*
 * Takes the daily reward requests without sending them. The attendance and seasonal ones move the
 * start popup queue on at once, because no reply will come to do it; the others do nothing.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetNewbieDailyBonusInfo(int optionState, int startState) =>
        UiManager.Instance.DequeueStartPopup();

    public void DBSend_GetSeasonDailyBonusInfo(int fieldLoading) => UiManager.Instance.DequeueStartPopup();

    public void DBSend_GetDailyBonusInfoForThreeConsecutive(int uiOpenState, int startState) =>
        UiManager.Instance.DequeueStartPopup();

    public void DBSend_GetDailyGift(int check) { }

    public void DBSend_GetDailyReward(e_ServerPHPType area, int optionState) { }
}
