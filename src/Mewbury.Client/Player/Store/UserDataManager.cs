namespace Mewbury.Client.Player;

/// <summary>
/// Everything the player owns, as the server last reported it and as local actions have changed it since. Each topic
/// keeps its share in a file of its own.
/// </summary>
[ManagerName("0_UserDataManager")]
public partial class UserDataManager : NamedManager<UserDataManager>
{
    const int DefaultSlots = 10;
    const int StartingMaps = 3;

    public string gStrExitIp = "1.1.1.1";
    public string gStrLocalIp = "1.1.1.1";
    public string gCountryCode = "US";
    public bool firstNightActionPlay;
    public bool isTutoEnableNotice;
    public int uInfoCallCount;
    public int reviewLinkState;
    public long guildCreateGold = 1000;
    public DateTime CreateCharDate;
    public DateTime LastAccessDate;
    public bool IsNicknameChangeable = true;
    public bool IsProfilePhotoFirstTime;
    public bool IsScreenshotAttend;

    // Each is set by the reply that delivers its data and cleared by whoever asks again.
    public bool isLoadMyHero;
    public bool isLoadInnHeroes;
    public bool isLoadedWeaponItem;
    public bool isLoadMyHeroCollect;
    public bool isLoadMyCostumeCollect;
    public bool isLoadedUserTowerInfo;
    public bool isLoadSocialShopData;

    public ref string StrExitIp => ref gStrExitIp;
    public ref string StrLocalIP => ref gStrLocalIp;
    public ref string StartCountryCode => ref gCountryCode;
    public ref bool FirstNightActionPlay => ref firstNightActionPlay;
    public ref int UInfoCallCount => ref uInfoCallCount;
    public ref int ReviewLinkState => ref reviewLinkState;
    public ref long GuildCreateGold => ref guildCreateGold;
    public ref bool IsLoadMyHero => ref isLoadMyHero;
    public ref bool IsLoadInnHeroes => ref isLoadInnHeroes;
    public ref bool IsLoadedWeaponItem => ref isLoadedWeaponItem;
    public ref bool IsLoadMyHeroCollect => ref isLoadMyHeroCollect;
    public ref bool IsLoadMyCostumeCollect => ref isLoadMyCostumeCollect;
    public ref bool IsLoadedUserTowerInfo => ref isLoadedUserTowerInfo;
    public ref bool IsLoadSocialShopData => ref isLoadSocialShopData;

    static StateManager State => StateManager.Instance;
    static GameDataManager GameData => GameDataManager.Instance;
    static DBSendManager Server => DBSendManager.Instance;
    static FieldUnitManager Units => FieldUnitManager.Instance;
    static DateTime ServerTime => GameTimeManager.Instance.g_ServerTime;

    static bool IsTownPlayable =>
        State.GetLevel_2_State() == LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME && !State.activeLoading;

    /// <summary>Resets the user record for a fresh login; the lists and timers outside it stay.</summary>
    public void InitUserData()
    {
        cur_UserData.init();
        UserLevel = Game_flow_stage = CurrentMap = Have_map_count = 1;
        Have_HeroSlot = Have_WeaponSlot = Have_PowerItemSlot = DefaultSlots;
        qm_LUD.nickname = null;
        isLoadMyHero = false;
        mapMarketInfo.Init();
        GuestBookInfo.Init();
        GuestBookBlockList.Clear();
    }

    /// <summary>
    /// Starts the lists afresh for a town's load. The stone slots stay as the sign-in reply gave them or a purchase
    /// left them, as the cat and gear slots do: setting them back would lose the slots that were paid for.
    /// </summary>
    public void InitSlotData()
    {
        IsChangeUserHeroList = IsChangeUserWeaponList = IsChangeUserPowerItemList = IsChangeUserGradeList = false;
        UseHeroPanelType = 0;
    }

    public void InitUserDatas() => isDailyBingoInit = isStartDailyBingo = false;

    /// <summary>Whole minutes since the character was created; 1 while the server clock has not passed that moment.</summary>
    public int GetDurationTimeFromCreateCharDate() =>
        CreateCharDate == default ? 0
        : ServerTime > CreateCharDate ? (int)(ServerTime - CreateCharDate).TotalMinutes
        : 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        InitUserData();
    }

    protected override void OnFirstFrame()
    {
        if (!State.activeRealServer)
            SeedOfflineHoldings();
        for (var map = 1; map <= StartingMaps; map++)
            GameData.InsertMapInven(map, 1);
    }

    protected override void OnUpdate()
    {
        if (State.activeChangeScene)
            return;
        var seconds = Clock.Delta;
        CountStaminaDown();
        AdvancePelican(seconds);
        AdvanceWhale();
        TakeCollectionUpdate();
        AdvanceElephants(seconds);
        if (!IsTownPlayable)
            return;
        StartDueAdHouseTimers();
        StartDueInviteFetch();
    }

    void SeedOfflineHoldings()
    {
        AddGold(11800, update: true);
        AddCash(9000, update: true);
        AddCube(0, update: true);
        foreach (var (material, count) in new[] { (701, 20), (702, 20), (1, 4) })
            GameData.InsertMaterialInven(material, count, false);
        foreach (var accessory in Enumerable.Range(1, 20))
            AddAccessoryInvenList(accessory, 1);
        foreach (var item in Enumerable.Range(1, 10))
            AddPowerItemInvenList(item, 2);
    }

    void Restart(ref Routine? handle, IEnumerator routine)
    {
        handle?.Stop();
        handle = Run(routine);
    }
}
