/*
 * Takes the running client back to the start or intro scene with the data of the current account
 * cleared. Each public Move method first calls PrepareRestart, which resets the platform state and
 * runs ResetRestartData, and then lets the server manager change the scene. The stored platform
 * preference is not touched here, so DelayAutoLogin can read it again afterwards.
 */
namespace Mewbury.Client.Net;

// Restarting the client for another account.
public partial class AuthManager
{
    public void MoveToStartScene()
    {
        PrepareRestart(platformStepDone: true);
        Server.MoveInitStartScene(onUI: true);
    }

    public void MoveToIntroSceneForPopupLogin() => MoveToIntroGPTrue();

    public void MoveToIntroGPTrue()
    {
        PrepareRestart(platformStepDone: true);
        Server.MoveInitIntroScene();
    }

    public void MoveToIntroGPFalse()
    {
        // With the flag false the platform step counts as still open, until for example
        // GuestSocialCallBackOK or SuccessSocialConnectServerCallback sets it to true.
        PrepareRestart(platformStepDone: false);
        Server.MoveInitIntroScene();
    }

    /// <summary>Clears what belongs to one account before another is loaded.</summary>
    public void ResetRestartData()
    {
        FieldLoadManager.Instance.InitByAccountChange();
        ClearDungeons();
        // Without a main quest object there is nothing to reset, and the call is skipped.
        QuestManager.Instance.MainQuest.OrNull()?.InitQuestItemForSorviRestart();
        // Init skips this call once firstTimeLoad is set; a restart makes it regardless.
        GameTimeManager.Instance.StartGameTimer();
        ClearTown();
        ClearEventsAndOffers();
        User.couponItemDic.Clear();
        User.ForgetInnGuests();
        User.ClearLevelUpContentInfoForRestart();
        User.InitUserDatas();
        SocialManager.Instance.ClearVisitFriendInfo();
        SocialManager.Instance.ForgetPendingFriends();
        SocialManager.Instance.InitSocialRankingUserData();
        UiManager.Instance.RestStartPopupFlag();
    }

    void PrepareRestart(bool platformStepDone)
    {
        // Goes through the property, not the field, so that the option buttons are refreshed if
        // the town is still showing.
        CurSocialType = e_SocialPlatformType.Guest;
        isGPLoginEnd = platformStepDone;
        ResetRestartData();
    }

    static void ClearTown()
    {
        FieldFogManager.Instance.ClearFogBox();
        QzCharCustomizeManager.Instance.ForgetLooks();
        ClearUnits();
        var eventObjects = QzEventObjectsManager.Instance;
        eventObjects.load_EventMapData = false;
        eventObjects.eventObjMapData.Clear();
        eventObjects.ClearAllEventObjets();
        AnimalManager.Instance.ClearAnimalRoutine();
        FieldUnitManager.Instance.ClearAnimalCorutine();
        FieldInputManager.Instance.CleanTouchState();
    }

    static void ClearDungeons()
    {
        DungeonManager.Instance.UserDungeonDataClear(true);
        DungeonManager.Instance.ClearFieldBalloonList();
        DungeonManager.Instance.ClearDungeonUI();
    }

    static void ClearUnits()
    {
        var units = FieldUnitManager.Instance;
        // Both flags drop before the units are deleted, so that code reading them does not take
        // the list for loaded while it is being emptied.
        units.load_UnitList = units.create_Unit_OK = false;
        units.ClearFieldUnitNetList();
        units.DeleteAllFieldUnit();
        units.DeleteAllFieldUnitParent();
        units.StopUpdateJoindeco();
        units.ClearAsideReplaceSelectObject();
    }

    static void ClearEventsAndOffers()
    {
        var data = GameDataManager.Instance;
        FieldEventManager.Instance.ThreeDayMissionInit();
        // The popup routine and the label updates are stopped before the popup and its conditional
        // state are reset, so that they do not go on working with an offer that is gone.
        data.StopCoroutinPeriodPackagePopup();
        data.StopUpdatePeriodPackageTimeLabel();
        data.InitPeriodPacakgePopup();
        (data.CurrentConditionalTypeIndex, data.ConditionalPopupState, data.ConditionalTypeStartTime) = (0, 0, default);
        AdManager.Instance.ClearNoAdsDataForRestart();
        data.ResetCatGiftInfo();
        data.ClearCatGiftInfoList();
        data.ClearLevelPassData();
        data.ResetBanner();
    }
}
