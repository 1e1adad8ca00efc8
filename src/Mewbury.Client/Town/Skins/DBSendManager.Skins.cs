namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    /// <summary>
    /// Type 0 replaces what is known of the town's skins; any other only adds to the owned ones. The request is
    /// really sent, so that the skins bought and worn come back after a restart.
    /// </summary>
    public void DBSend_GetMyTownSkin(long userId, bool netLock, int type) =>
        Request("mytownskin", userId).Echo(type).Send(e_ServerPHPType.SkinChange, netLock);

    public void DBSend_BuyTownSkin(int buySkin, int releaseSkin, bool isReward)
    {
        if (!TownSkinManager.Instance.IsHaveTownSkin(buySkin))
            UserRequest("buytownskin", buySkin, releaseSkin, isReward)
                .Echo(releaseSkin, isReward)
                .Send(e_ServerPHPType.SkinChange);
    }

    public void DBSend_ChangeTownSkin(int newSkin, int releaseSkin) =>
        UserRequest("changetownskin", newSkin, releaseSkin).Send(e_ServerPHPType.SkinChange);

    public void DBSend_GetCastleSkinInfo(e_ServerPHPType area, long userID)
    {
        GameDataManager.Instance.isLoadedHaveCastleSkinList = false;
        Request("castleinfo", userID).Send(area);
    }

    /// <summary>Asks for the castle skins of whoever owns the town on screen.</summary>
    public void AskForCastleSkins() =>
        DBSend_GetCastleSkinInfo(
            e_ServerPHPType.SkinChange,
            Here.IsFriendTown ? StateManager.Instance.visitfriendData.friendUserId : UserDataManager.Instance.UserGuid
        );

    public void DBSend_BuyCastleSkin(e_ServerPHPType area, int index) => UserRequest("castlebuy", index).Send(area);

    public void DBSend_ChangeCastleSkin(e_ServerPHPType area, int index, int itemNumber) =>
        UserRequest("castleselect", index, itemNumber).Send(area);

    public void DBSend_DeleteCastleSkin(e_ServerPHPType area, int index, int itemNumber) =>
        UserRequest("castledel", index, itemNumber).Send(area);

    public void DBSend_BuyCastlePackage(e_ServerPHPType area, int packageIndex) =>
        UserRequest("castlesetbuy", packageIndex).Echo(packageIndex).Send(area);
}
