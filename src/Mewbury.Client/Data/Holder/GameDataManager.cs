namespace Mewbury.Client.Data;

/// <summary>Holds the static tables and constants for the whole run, and the inventories that every feature shares.</summary>
[ManagerName("_GameDataManager")]
public partial class GameDataManager : NamedManager<GameDataManager>
{
    // Cats that are not in town wait below the ground, and portraits are taken far below that.
    const float ParkedCatsHeight = -30;
    const float PortraitStudioHeight = -1000;

    public Node gUserCatParentObj = null!;
    public Node gFieldCatParentObj = null!;
    public Node gFieldPetParentObj = null!;
    public Node gPortraitParentObj = null!;

    /// <summary>True once the first town load of this run has finished.</summary>
    public bool _gameFirstLoading;

    /// <summary>True while the building being placed comes out of storage.</summary>
    public bool _invenBuildSet;

    /// <summary>A reward went to the post box; the mail mark stays on until the post box is closed.</summary>
    public bool isDropItemPost;

    public int maxRetryCount = 3;
    public int retryCount;

    /// <summary>The passphrase of requests: a setting, so that it never ships beside a key that opens it.</summary>
    public static string HWs => Game.Settings.Passphrase;

    public bool InvenBuildSet
    {
        get => _invenBuildSet;
        set => _invenBuildSet = value;
    }

    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static FieldUnitManager Units => FieldUnitManager.Instance;
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;
    static bool InFriendsTown => StateManager.Instance.IsFriendField;
    static bool InOwnTown => StateManager.Instance.IsMyField;

    /// <summary>Forgets what belongs to one sitting. The tables emptied here load again when they are next needed.</summary>
    public void DataClear()
    {
        StopPopupNoticeCoroutine();
        InitWorldTreeData();
        TimeSaleListClear();
        // The offer shortcut's clock names its days and hours with labels that a reset puts away until the next load.
        StopUpdatePeriodPackageTimeLabel();
        gShopTapDataDic.Clear();
        gShopTapDataList.Clear();
        gBellShopDataList.Clear();
        gSeasonDailyBonusLocalDic.Clear();
        gThemeCategoryDataList.Clear();
        ResetPortrait();
        ResetCatGiftInfo();
        ClearCatGiftInfoList();
        ClearLevelPassData();
        InitBuffCharData();
        gStepUpJsonData = null;
        gPhotoPoseDataList.Clear();
        gPhotoBackgroundDataList.Clear();
        gInGameShopTabDataList.Clear();
        gInGameShopItemDataDic.Clear();
        gInGameShopConvDataList.Clear();
    }

    /// <summary>
    /// Counts a town whose buildings stand as loaded, though its first load was cut short, so that the next load empties
    /// it first: a first load would build every one of them a second time beside the first.
    /// </summary>
    public void MarkLoadedOnceBuilt() => _gameFirstLoading |= Units.HaveUnitCountAll() > 0;

    public void ResetRetryCount() => retryCount = 0;

    /// <summary>Uses up one of the automatic retries of the first sign-in, if one is left.</summary>
    public bool IsRetryGetAccount()
    {
        if (retryCount >= maxRetryCount)
            return false;
        retryCount++;
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        gUserCatParentObj = Parent("UserCatParent", ParkedCatsHeight);
        gFieldCatParentObj = Parent("FieldCatParent", 0);
        gFieldPetParentObj = Parent("FieldPetParent", 0);
        gPortraitParentObj = Parent("portraitParentObj", PortraitStudioHeight);

        Node Parent(string name, float height) => new(name, Node) { LocalPosition = new(0, height, 0) };
    }

    void Restart(ref Routine? routine, System.Collections.IEnumerator steps)
    {
        routine?.Stop();
        routine = Run(steps);
    }

    static void Stop(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
