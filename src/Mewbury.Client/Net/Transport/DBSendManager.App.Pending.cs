/*
 * Takes the app's data requests without sending anything. Some set a load flag or state on the
 * manager concerned, so code that waits for it can go on, and the rest have empty bodies. The
 * arguments are ignored and no data is filled in, so a raised flag says only that the request was
 * made.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    public void DBSend_GetFriendInfo(e_ServerPHPType area, long userId, int visitUpdate, int callbackType) { }

    public void DBSend_EventInfo(bool isLoading, bool isFocus) { }

    /// <summary>
    /// The flag is already true when the call returns, so a caller that resets it must do so before
    /// calling, not after.
    /// </summary>
    public void DBSend_GetUserDungeonPlayData(e_ServerPHPType area, bool netLock) =>
        DungeonManager.Instance.isLoadDungeonData = true;

    /// <summary>
    /// Neither target nor method is used: nothing is called back, and the flag is the only sign of
    /// the call.
    /// </summary>
    public void DBSend_GetMyAccessory(
        eMyCostumeCallType callType,
        int tab,
        Node? target = null,
        string? method = null
    ) => AccessoryManager.Instance.gIsLoadMyAcce = true;

    /// <summary>
    /// One flag serves every mapIndex, so it does not tell which map was asked for.
    /// </summary>
    public void DBSend_GetMarketInfo(e_ServerPHPType area, int mapIndex, bool netLock) =>
        UserDataManager.Instance.mapMarketInfo.IsLoad = true;

    public void DBSend_FixedChargeInfo(
        e_ServerPHPType area,
        long userId,
        int callType,
        int iap_id,
        int productIndex
    ) { }

    public void DBSend_GetDailyGift(int check) { }

    /// <summary>
    /// DBSend_GetHomeCareList raises the same flag, so load_CareInfo cannot show which of the two
    /// requests was made.
    /// </summary>
    public void DBSend_GetFriendCareInfo(e_ServerPHPType area, long friendId, int kind, bool netLock) =>
        FriendCareManager.Instance.load_CareInfo = true;

    public void DBSend_GetHomeCareList(e_ServerPHPType area) => FriendCareManager.Instance.load_CareInfo = true;

    public void DBSend_GetUserGuildData(e_ServerPHPType area, int openType) { }

    public void DBSend_GetInGameShopTab() { }

    public void DBSend_GetMyCostumeCollect() => UserDataManager.Instance.isLoadMyCostumeCollect = true;

    public void DBSend_GetPostBoxStat(e_ServerPHPType area) { }

    public void DBSend_GetCatNoticeSystemList(int callType) { }

    public void DBSend_GetFriendsList(e_ServerPHPType area) { }

    /// <summary>
    /// This state is a number and not a bool; it becomes 31 for any boardIndex, and openUI opens
    /// nothing here.
    /// </summary>
    public void DBSend_GetUserDungeonBoardData(
        e_ServerPHPType area,
        int boardIndex,
        bool openUI,
        bool isLoading,
        bool netLock
    ) => DungeonManager.Instance.LoadDungeonState = 31;

    public void DBSend_GetUserMarketMap(e_ServerPHPType area, bool netLock) { }

    public void DBSend_ShopTabTimeData(int loadData) { }

    public void DBSend_GetDailyReward(e_ServerPHPType area, int optionState) { }

    public void DBSend_FriendLinkEventReward() { }

    public void DBSend_FriendAddCode(string code) { }

    public void DBSend_FriendAddReward(int step) { }

    public void DBSend_BlockList_GuestBook(long userId) { }
}
