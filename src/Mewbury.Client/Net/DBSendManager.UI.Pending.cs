namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public int Get_Mtrl_List_Count => 0;
    public s_BuyMtrlLogInfo BuyMtrlLogInfo = new();

    public void Clear_Mtrl_list() { }

    public void Add_Mtrl_List(int index, int count) { }

    public void DBSend_Get_BuyMtrl(
        e_ServerPHPType area,
        Node? target,
        string method,
        int cashType,
        int farmState,
        int coupon
    ) { }

    public void DBSend_Set_UnlockSlot(e_ServerPHPType area, Node? target, string method, string guid, int slot) { }

    public void DBSend_Get_Place_Inven(e_ServerPHPType area, int unitIndex, int position, int map) { }

    public void DBSend_GetUserInventory(e_ServerPHPType area) { }

    public void DBSend_GetSwapCashForGold(e_ServerPHPType area, int gold) { }

    public void DBSend_GetSwapCashForSp(e_ServerPHPType area, int socialPoints, Node? target, string method) { }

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

    public void DBSend_GetBuyHeroEvent(
        e_ServerPHPType area,
        int heroIndex,
        int buySlot,
        int buyType,
        int grade,
        int convIndex,
        bool selective
    ) { }

    public void DBSend_GetFriendCareCnt(e_ServerPHPType area, long friendUserId, int careCount, int adCount) { }

    public void DBSend_GetNpcDelOrder(e_ServerPHPType area, int slot, int orderIndex, Node? target, string method) { }

    public void DBSend_GetNewbieDailyBonusInfo(int optionState, int startState) =>
        UiManager.Instance.DequeueStartPopup();

    public void DBSend_GetSeasonDailyBonusInfo(int fieldLoading) => UiManager.Instance.DequeueStartPopup();

    public void DBSend_GetDailyBonusInfoForThreeConsecutive(int uiOpenState, int startState) =>
        UiManager.Instance.DequeueStartPopup();
}
