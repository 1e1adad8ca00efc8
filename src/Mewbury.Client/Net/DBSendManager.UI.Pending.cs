/*
 * Accepts shop, stage reward, friend care and daily bonus requests without sending any; the daily
 * bonus ones move the queue of start popups on instead.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_SeasonShopBuy() { }

    public void DBSend_GetStageBoxReward(
        e_ServerPHPType area,
        int boardIndex,
        int slot,
        List<string> rates,
        int blessExp
    ) { }

    public void DBSend_GetRewardStageData(
        e_ServerPHPType area,
        int boardIndex,
        int slot,
        int successType,
        int dungeonType,
        bool netLock
    ) { }

    public void DBSend_GetFriendCareCnt(e_ServerPHPType area, long friendUserId, int careCount, int adCount) { }

    /// <summary>
    /// Dequeues at once, since no reply will come to do it and the start popups behind this one
    /// would stay waiting.
    /// </summary>
    public void DBSend_GetNewbieDailyBonusInfo(int optionState, int startState) =>
        UiManager.Instance.DequeueStartPopup();

    public void DBSend_GetSeasonDailyBonusInfo(int fieldLoading) => UiManager.Instance.DequeueStartPopup();

    public void DBSend_GetDailyBonusInfoForThreeConsecutive(int uiOpenState, int startState) =>
        UiManager.Instance.DequeueStartPopup();
}
