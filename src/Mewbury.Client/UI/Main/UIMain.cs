namespace Mewbury.Client.UI;

/// <summary>The main screen: the widgets that always lie over the town, the player's own or a friend's.</summary>
public sealed partial class UIMain : Component
{
    const string ChatPath = "Prefabs/UI_Panel_Prefabs/Chat";
    const float ChatZ = -3000;

    /// <summary>The main screen's panel; what floats over the town stands beneath it.</summary>
    internal const int MainDepth = 1000;

    /// <summary>The town that everybody can visit; it has no owner to name or to like.</summary>
    const long ShowcaseTownOwner = 100;

    /// <summary>The guild chat, once it has been asked for.</summary>
    public Node? chat;
    public UIDynamicDepthInPanel? dynamicDepthInPanel;

    /// <summary>The inn, from its first opening on, whose guests change when their stay runs out, shown or not.</summary>
    public UIPanelInnMainScript? uiInnPanel;

    public static UIMain Current => UiManager.Instance.GetUiMainScript();

    /// <summary>The main screen if it has been made; asking does not make it.</summary>
    public static UIMain? Existing => UiManager.Instance.CheckCreateUIPanelGameObject(e_UiPanel.Main)?.Get<UIMain>();

    /// <summary>The sparkle on the level bar, kept here by the flight that makes it.</summary>
    public ParticleEmitter? levelEffect { get; set; }

    static StateManager State => StateManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static GameDataManager Data => GameDataManager.Instance;
    static UiManager Ui => UiManager.Instance;
    static TutorialManager Tutorial => TutorialManager.Instance;
    static QuestManager Quests => QuestManager.Instance;
    static GameUtilManager Util => GameUtilManager.Instance;
    static QzGuildManager Guild => QzGuildManager.Instance;
    static s_UserInfoData Host => SocialManager.Instance.visitFriendData;

    /// <summary>Prepares the screen for the town that has just been loaded.</summary>
    public void SetUIMain()
    {
        goldLateUpdate = cashLateUpdate = spLateUpdate = false;
        gQuestWorkPopup.Open(true);
        SetCash();
        SetGold();
        SetSocialPoint();
        Hide(mainSeasonEventShortcutScript, gMainMore, seasonEventObj, spGObg, notiGuild, guestBookButton);
        Hide(gPiggyBankBtn, gPopupNoticeBtn);
        ShowTownControls(State.IsMyField);
        // A tray left open would stay over a friend's town, whose main screen hides the trays' buttons.
        CollapseGroups();
        // The quest cards are the own town's: a friend's town shows its care counter in their place.
        questTracker.Refresh();
        if (State.IsMyField)
            PrepareOwnTown();
        else
            PrepareFriendTown();
        Hide(inviteFriendBtn);
        SetNewbieDailyIcon(false);
        StartSwapNickNameAlarm();
        SetFixedChargeIcon();
        FindTutorialCheat();
    }

    public UIChat GetChatScrt()
    {
        if (chat.Exists())
            return chat.Require<UIChat>();
        chat = Assets.Instantiate(ChatPath, Ui.GetUiRoot2D());
        chat.SetActive(false);
        // The chat keeps itself to the window's right edge.
        chat.LocalPosition = new(0, 0, ChatZ);
        var script = chat.Require<UIChat>();
        script.StartUIChat();
        return script;
    }

    protected override void OnCreated() => ResolutionPosition();

    protected override void OnFirstFrame()
    {
        SetCash();
        SetGold();
        SetCube();
        BindButtons();
        UIPanelUserInfo.LoadMyPortrait(false);
        BindFirstBuyCheat();
        SocialShopManager.Instance.CheckMainUIProfileRedDot();
        ShowShotcutPeriodPackage(false);
        if (
            Data.timeSaleTimeData.timesale_endTime < GameTimeManager.Instance.g_ServerTime
            || Data.CurrentPeriodPackageIndexList.Count > 0
        )
            Data.gIsTImeSale = false;
        ShowQuestTag();
        ParkElephantShopAlarm();
        dynamicDepthInPanel = new UIDynamicDepthInPanel(null, MainDepth);
        SetOptionNewMark();
        IconOrder(eMainIconOrderPos.Right_2);
    }

    /// <summary>Gives each button of the screen its handler, in place of what it had or after it.</summary>
    void BindButtons()
    {
        foreach (var (button, handler, replaces) in ButtonBindings())
            Util.SetButtonOnClickEvent(button, this, handler, replaces);
    }

    (Button Button, string Handler, bool Replaces)[] ButtonBindings() =>
        [
            (optionBtn, nameof(OptionBtnClick), true),
            (threeDayEvent, nameof(ThreeDayBtnClick), false),
            (todayMission, nameof(TodayMissionClick), false),
            (dailyGift, nameof(DailyGiftClick), false),
            (battlePass, nameof(BattlePassClick), false),
            (customizeButton, nameof(CustomBtnClick), false),
            (gMotivationTrf.Require<Button>(), nameof(MotivationClick), false),
            (fbInterBtn, nameof(FBInterBtnClick), true),
            (periodPackageBtn, nameof(ShotcutPeriodPackageClick), true),
            (starterPackageBtn, nameof(ShotcutStarterPackageClick), true),
            (newbieDailyBtn, nameof(NewbieDailyBtnClick), true),
            (dailyAdBtn, nameof(DailyAdBtnClick), true),
            (gPiggyBankBtn, nameof(PiggyBankBtnClick), true),
            (gTimeAttackStartBtn, nameof(TimeAttackStartBtnClick), true),
            (gTimeAttackBtn, nameof(TimeAttackBtnClick), true),
            (gTimeAttackEndBtn, nameof(TimeAttackEndBtnClick), true),
            (gTimeAttackEndBubbleBtn, nameof(TimeAttackEndBtnClick), true),
            (gTimeAttackBubbleBtn, nameof(TimeAttackBubbleBtnClick), true),
            (gPopupNoticeBtn, nameof(PopupNoticeBtnClick), true),
            (gCatManageBtn, nameof(CatManageBtnClick), true),
            (gTrainingBtn, nameof(UIPanelTraining), true),
            (gCostumeManageBtn, nameof(CostumeManageBtnClick), true),
            (gMoreBtn, nameof(MoreBtnClick), true),
            (gQuestBtn, nameof(QuestBtnClick), true),
            (gQuestCountBtn, nameof(QuestBtnClick), true),
            (gDungeonGroupBtn, nameof(DungeonGroupBtnClick), true),
            (gNPCShopGroupBtn, nameof(NPCShopGroupBtnClick), true),
            (gCashShopGroupBtn, nameof(CashShopGroupBtnClick), true),
            (gGuildChatBtn, nameof(GuildChatBtnClick), true),
            (gMainWorkAlarmBtn, nameof(MainWorkAlarmIconClick), true),
            (guildMissionBtn, nameof(OpenGuildMissionDirect), true),
            (gSystemNoticeBtn, nameof(SystemNoticeBtnClcik), true),
            (gBuffBtn, nameof(BuffBtnClick), true),
            (inviteFriendBtn, nameof(ClickInviteFriend), false),
            (likeButton, nameof(LikeBtnClick), false),
            (guestBookButton.Require<Button>(), nameof(GuestBookClick), false),
        ];

    static void Show(bool shown, params ReadOnlySpan<Piece> pieces)
    {
        foreach (var piece in pieces)
        foreach (var node in piece.Nodes)
            node.SetActive(shown);
    }

    static void Hide(params ReadOnlySpan<Piece> pieces) => Show(false, pieces);

    static void FindTutorialCheat()
    {
        if (Tutorial.tutorialPassCheat.Exists() || Node.Named("TutorialPassCheat") is not { } overlay)
            return;
        Tutorial.tutorialPassCheat = overlay;
        Tutorial.TutorialPassCheatSet();
    }

    void ResolutionPosition()
    {
        var fitting = ResolutionManager.Instance;
        foreach (var (group, direction) in edgeGroups)
            fitting.SetResPosSafe(group, direction);
        fitting.SetResYPos(castleSkinToast.Node, isUp: false);
    }

    void ShowTownControls(bool atHome)
    {
        Show(atHome, expObj, populationGObj, questGObj, buildGObj, gMoreBtn, gCatManageBtn, gGoldBackParentTrf);
        ShowTrainingButton();
        Show(atHome, gNPCShopGroupBtn, gDungeonGroupBtn, gCashShopGroupBtn, gTimeAttackGroupObj, gRightIconBackSprite);
        Show(atHome, nightActionBtnGroup, customizeButton);
        Show(!atHome, myHomeBtn, friendName, gFriendListObj2, gFriendGoldBackParentTrf);
        friendPhotoGobj.Alpha = friendCareGobj.Alpha = atHome ? 0 : 1;
        // The explore shortcut fades in a friend's town and comes back with the own town.
        dgShotcutBtn.Alpha = atHome ? 1 : 0;
        Hide(gTimeSaleObj2);
    }

    void PrepareOwnTown()
    {
        SetLevel();
        // The level plate keeps the height that the happiness gauge asks for; made the taller one after this, the plate
        // would stand too tall below the happiness level until the next refresh.
        ShowHappyPoint();
        userNameLabel.Text = User.NickName;
        Hide(threeDayEvent, likeTM, gTimeAttackStartBtn, gTimeAttackBtn, gTimeAttackEndBtn);
        ShowThreeDayEvent();
        ShowPiggyBank();
        PrepareDailyShortcuts();
        User.isTutoEnableNotice = IsUnlocked(eMainMenuDataType.POPUP_NOTICE);
        CheckCatNewMark();
        CheckCostumeNewMark();
        Show(Data.IsBannerOpen, gBannerObj);
        Show(IsUnlocked(eMainMenuDataType.SYSTEM_NOTICE), gSystemNoticeBtn);
        SetActiveBuffBtn(Data.gBuffCharDBData.buffState);
        SetActiveBuffReddot(false);
        SetMainIconState();
        SetMoreState();
        SetCashShopState();
        SetCatNoticeDotState();
        SetOptionNewMark();
        NoAdsStateChange();
        UIPanelUserInfo.LoadMyPortrait(false);
    }

    void PrepareDailyShortcuts()
    {
        PrepareTodayMission();
        Show(User.DailyGift_Enable, dailyGift);
        DBSendManager.Instance.DBSend_MyBattle();
        DBSendManager.Instance.DBSend_MyLevelPass();
        if (SeasonEventManager.Instance.IsActiveSeasonEvent())
            UIPanelSeasonEventShortcutUpdate(false);
        LevelRewardCheck();
        AdManager.Instance.StartDailyAdTimeCheck(true);
    }

    void PrepareTodayMission()
    {
        var isUnlocked = User.UserLevel >= Data.dailyBingoLevel;
        Show(isUnlocked, todayMission);
        if (!isUnlocked)
            return;
        if (!User.isDailyBingoInit)
        {
            User.isDailyBingoInit = true;
            SetTodayMissionBingoReddot(false);
        }
        DBSendManager.Instance.DBSend_DayMission(e_ServerPHPType.Daymission, 0);
    }

    void PrepareFriendTown()
    {
        Hide(gBannerObj, gBuffBtn, happyPointGObj, mailboxGObj, todayMission, dailyGift, battlePass, optionGObj);
        Hide(dailyAdBtn, gMainWorkAlarmBtn, gSystemNoticeBtn);
        // The friend town has its own friend button in the corner; the own town's row gets its button back at home.
        Hide(gFriendListObj);
        GoldLabelUpdate();
        CashLabelUpdate();
        SpLabelUpdate();
        var isShowcase = Host.friendUserId == ShowcaseTownOwner;
        friendName.Text = isShowcase ? Lang.Text(Texts.ShowcaseTownOwner) : Host.friendNickName;
        friendLevel.Text = $"{Host.friendLevel}";
        SetMyMissionUI(false);
        SetMotivationObj(false);
        Show(!isShowcase, likeTM);
        likeCountLabel.Text = Numerals.Grouped(Host.friendLikeCount);
        Show(Host.frinedLikeMyAction == 0, notLikedMark);
        UIPanelUserInfo.LoadFriendPortrait(false);
    }
}
