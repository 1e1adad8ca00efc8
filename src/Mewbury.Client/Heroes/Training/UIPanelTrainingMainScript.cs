namespace Mewbury.Client.Characters;

/// <summary>The kind of the training tab last opened.</summary>
public enum TRAIN_TAB
{
    TRAIN_HERO = 0,
    TRAIN_HEROBATTLE = 1,
    TRAIN_STONE = 2,
    TRAIN_MTRL_HERO = 3,
    TRAIN_MIX_HERO = 4,
    TRAIN_HERO_ALL = 5,
}

/// <summary>
/// The training screen: the player's cats of one job group, the focused cat's card, and the four modes of roster,
/// practice, grade-up and merge, each with its tabs, page and list. It mediates between every page and its list.
/// </summary>
public sealed partial class UIPanelTrainingMainScript : Component, QzUIPanelInterface
{
    const int WareInfoLift = 500;
    const int BlockDepth = 1300;
    const int MessageDepth = 3000;
    const int BusyTextDepth = 2000;
    const int ReinforceGuide = 117;
    const int MixGuide = 118;
    const int TooltipMargin = 440;
    const int LowTooltipMargin = 270;
    const float TooltipLowest = -365;
    const int ReinforceSortKind = 5;
    const float MessageY = 123;
    const float MessageFrom = 1650;
    const float MessageZ = -1000;
    const float MessageStay = 1;
    const float MessageLeave = 0.3f;
    const int PowerStep = 3;
    const int RareRarity = 1;
    const int RarePopupDepth = 3000;

    public TRAIN_TAB cur_tab_type;
    public int focus_SelUserIndex;
    public int focus_SelHeroJobGroup;
    public int focus_ReinforceJobGroup;
    public int focus_MixJobGroup;
    public int focus_ReinforceBoxIndex = -1;
    public int focus_ReinforceBoxHeroIndex = -1;
    public int focus_WeaponBoxIndex = -1;
    public int focus_WeaponIndex = -1;
    public int selectWeaponIndex = -1;
    public int focus_PowerItemIndex;
    public int popup_Reslt;
    public Node? popup_SelObj;
    public int run_EndActionType;
    public Node? _slotItem;
    public bool FirstOpenHeroTab;
    public int train_menu_type;
    public bool playAniState;
    public bool moveMsgPlay;
    public TooltipSkill? skillTooltipObj;
    public ScrollView? heroScrollView;

    static UserDataManager User => UserDataManager.Instance;
    static StateManager State => StateManager.Instance;
    static GameDataManager Data => GameDataManager.Instance;

    public TrainHeroInfoPanelScript InfoPanel => HeroInfoPanel.Require<TrainHeroInfoPanelScript>();
    public TrainHeroReinforcePanelScript ReinforcePage => HeroReinforcePanel.Require<TrainHeroReinforcePanelScript>();
    public TrainHeroPowerPanelScript PowerPage => HeroPowerPanel.Require<TrainHeroPowerPanelScript>();
    public TrainHeroGradePanelScript GradePage => HeroGradePanel.Require<TrainHeroGradePanelScript>();
    public TrainHeroMixPanelScript MixPage => HeroMixPanel.Require<TrainHeroMixPanelScript>();
    public TrainHeroWeaponPanelScript WeaponPage => HeroWeaponPanel.Require<TrainHeroWeaponPanelScript>();
    public UIPanelInnSubManScript ManList => HeroManPanel.Require<UIPanelInnSubManScript>();
    public UIPanelInnSubWeaponScript WeaponList => HeroWeaponManPanel.Require<UIPanelInnSubWeaponScript>();
    public UIPanelInnSubReinforceListScript ReinforceList =>
        HeroReinforceManPanel.Require<UIPanelInnSubReinforceListScript>();
    public UIPanelInnSubPowerItemScript PowerList => HeroPowerManPanel.Require<UIPanelInnSubPowerItemScript>();
    public UIPanelInnSubGradeListScript GradeList => HeroGradeManPanel.Require<UIPanelInnSubGradeListScript>();
    public UIPanelInnSubMixListScript MixList => HeroMixManPanel.Require<UIPanelInnSubMixListScript>();

    static bool OwnsCats => User.UserHeroAllDataCount > 0;

    protected override void OnEnabled()
    {
        User.GoldLabelCallBack = User.CashLabelCallBack = CashGoldLabelRefreshCallback;
        HideMessage();
    }

    protected override void OnDisabled()
    {
        if (User.GoldLabelCallBack == CashGoldLabelRefreshCallback)
            User.GoldLabelCallBack = User.CashLabelCallBack = null;
    }

    protected override void OnFixedStep()
    {
        if (Pointer.TouchCount > 1)
            skillTooltipObj.OrNull()?.Node.SetActive(false);
    }

    public void ShowHeroAllTab(bool value)
    {
        FirstOpenHeroTab = value;
        SwitchOn(HeroAllToggle, value);
    }

    public void ShowHeroTab(bool value) => SwitchOn(HeroToggle, value);

    public void ShowHeroBTab(bool value) => SwitchOn(HeroBToggle, value);

    public void ShowEmptyTab(bool value)
    {
        if (EmptyToggle.Value != value)
            EmptyToggle.Set(value, notify: true);
    }

    /// <summary>Switches a tab on anew even when it is on already, so that its handler runs.</summary>
    void SwitchOn(Toggle tab, bool value)
    {
        if (tab.Value == value)
        {
            EmptyToggle.Set(true, notify: false);
            value = true;
        }
        tab.Set(value, notify: true);
    }

    public void StartTrainingHeroManage(int jobGroup)
    {
        var tab = jobGroup switch
        {
            2 => HeroBToggle,
            1 => HeroToggle,
            0 => HeroAllToggle,
            _ => null,
        };
        if (tab is not null && !tab.Value)
            tab.Set(true, notify: true);
        StartTrainingMainPannel(jobGroup);
    }

    public void ClickTapSound(Toggle tab)
    {
        if (!tab.Value)
            Sfx.Click();
    }

    /// <summary>The change of a tab: what each tab opens, behind its tutorial gate.</summary>
    public void ClickItem(Toggle tab)
    {
        if (!tab.Value)
            return;
        switch (tab.Node.Name)
        {
            case "Tab_HeroAll":
                if (!FirstOpenHeroTab && !TutorialGate.Allows("TabHeroAll"))
                    return;
                OpenHeroTab(TRAIN_TAB.TRAIN_HERO_ALL, 0, "TabHeroAll", NewTagTab.TAB_HERO, NewTagTab.TAB_HERO_B);
                break;
            case "Tab_Hero":
                OpenHeroTab(TRAIN_TAB.TRAIN_HERO, 1, "TabHero", NewTagTab.TAB_HERO);
                break;
            case "Tab_HeroB":
                if (!TutorialGate.Allows("TabProductHero"))
                    return;
                OpenHeroTab(TRAIN_TAB.TRAIN_HEROBATTLE, 2, "TabProductHero", NewTagTab.TAB_HERO_B);
                break;
            case "Tab_SoulStoneAll":
                OpenReinforceTab("TabSoulStoneAll", 0);
                break;
            case "Tab_SoulStone":
                OpenReinforceTab("TabSoulStone", 1);
                break;
            case "Tab_SoulStoneB":
                OpenReinforceTab("TabProductHero", 2);
                break;
            case "Tab_MtrlHero":
                OpenGradeTab();
                break;
            case "Tab_MixHeroAll":
                OpenMixTab(tab.Node.Name, 0);
                break;
            case "Tab_MixHero":
                OpenMixTab(tab.Node.Name, 1);
                break;
            case "Tab_MixHeroB":
                OpenMixTab(tab.Node.Name, 2);
                break;
        }
    }

    void OpenHeroTab(TRAIN_TAB kind, int group, string step, params NewTagTab[] marks)
    {
        cur_tab_type = kind;
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN);
        foreach (var mark in marks.Append(NewTagTab.TAB_HERO_ALL))
            User.SetMyNewTagState(mark, false);
        RenewNewTagTab();
        guideBtn.SetActive(false);
        StartTrainingMainPannel(group);
        TutorialGate.Report(step);
    }

    void OpenReinforceTab(string gate, int group)
    {
        if (!TutorialGate.Allows(gate))
            return;
        cur_tab_type = TRAIN_TAB.TRAIN_STONE;
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_POWER);
        ShowGuide(GuideBtnClickReinforce);
        StartReinforcePannel(group, false);
        TutorialGate.Report(gate);
    }

    void OpenGradeTab()
    {
        const string gate = "TabMtrlHero";
        if (!TutorialGate.Allows(gate))
            return;
        cur_tab_type = TRAIN_TAB.TRAIN_MTRL_HERO;
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_GRADE);
        User.IsChangeUserGradeList = true;
        SetSubTitle(3, Texts.TrainGradeUp);
        StartGradeUpPannel();
        TutorialGate.Report(gate);
    }

    void OpenMixTab(string gate, int group)
    {
        if (!TutorialGate.Allows(gate))
            return;
        cur_tab_type = TRAIN_TAB.TRAIN_MIX_HERO;
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MIX);
        StartMixUpPannel(group, false);
        ShowGuide(GuideBtnClickMix);
    }

    void ShowGuide(Action onClick)
    {
        guideBtn.Clicked = onClick;
        guideBtn.SetActive(true);
    }

    public void RenewNewTagTab()
    {
        NewMark(HeroAllToggle).SetActive(User.GetMyNewTagState(NewTagTab.TAB_HERO_ALL));
        NewMark(HeroToggle).SetActive(User.GetMyNewTagState(NewTagTab.TAB_HERO));
        NewMark(HeroBToggle).SetActive(User.GetMyNewTagState(NewTagTab.TAB_HERO_B));
    }

    static Node NewMark(Toggle tab) => tab.Node.Find("NewMark")!;

    public void StartTrainingMainPannel(int jobGroup)
    {
        if (Node.IsActive)
            UIMain.Current.UiPanelAlpha(0);
        WareInfo.RaiseOver(Node, WareInfoLift);
        SetPlayAniState(false);
        UiManager.Instance.UiHudActive(false);
        SetSubTitle(0, Texts.TrainTitle);
        if (jobGroup < 0)
            return;
        if (jobGroup != focus_SelHeroJobGroup)
            ForgetFocus();
        focus_SelHeroJobGroup = jobGroup;
        FirstOpenHeroTab = false;
        RenewNewTagTab();
        User.UpdateHeroRaidStageIndex();
        ResetForMode();
        ShowHeroPage();
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN);
        FillHeroList();
    }

    /// <summary>The cat list, its card and the card's buttons, with the training pages and popups put away.</summary>
    void ShowHeroPage()
    {
        ShowTabs(hero: true);
        if (TutorialGate.IsLocking)
            HeroTabs.ForEach(tab => tab.Button.Interactable = false);
        Show(HeroInfoPanel, HeroModelFrame, HeroManPanel);
        Placing.HideAll(HeroNonePanel, HeroWeaponPanel, HeroWeaponManPanel);
        HideTrainingPages();
        HideCreatedPopups();
        InfoPanel.buttonRows.ForEach(row => row.SetActive(true));
        HeroPowerBtn.SetActive(true);
        HeroMixBtn.SetActive(true);
        HeroMixBtn.Interactable = false;
        HeroFireBtn.SetActive(true);
        HeroLockBtn.SetActive(false);
        HeroUnLockBtn.SetActive(true);
        BackMoveBtn.SetActive(false);
        jumpButtons.SetActive(true);
        InfoPanel.SetVisibleHeroInfo(true);
    }

    /// <summary>Lists the cats of the focused group and selects the focused cat again.</summary>
    void FillHeroList()
    {
        int kept = focus_SelUserIndex;
        ManList.StartInnSubManPanel(focus_SelHeroJobGroup);
        ManList.SetSeletBoxHeroIndex(focus_SelUserIndex, true, true);
        // The training pages hid the card's skills; a cat that kept the focus shows them again.
        if (kept != 0 && kept == focus_SelUserIndex)
        {
            InfoPanel.SetHeroInfo(kept);
            InfoPanel.UpdateHeroButtonInfo();
        }
    }

    public void StartReinforcePannel(int jobGroup, bool listSelClear)
    {
        focus_ReinforceJobGroup = jobGroup;
        if (!OwnsCats)
            return;
        ResetForMode();
        ShowTabs(reinforce: true);
        Placing.HideAll(HeroNonePanel, HeroModelFrame, HeroManPanel, HeroWeaponPanel, HeroWeaponManPanel);
        HideTrainingPages();
        Show(HeroInfoPanel);
        ShowReinforcePages(stones: false);
        HideCreatedPopups();
        ShowBackOnly();
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_POWER);
        SetSubTitle(1, Texts.TrainReinforce);
        ReinforcePage.SetHeroReinforceInfo(
            focus_SelUserIndex,
            Node,
            TrainHeroReinforcePanelScript.Callback,
            listSelClear
        );
        ReinforceList.curPopupLabel.Text = Lang.Text(Texts.SortHeroFree);
        ReinforceList.list_sort_type = ReinforceSortKind;
        ReinforceList.StartInnSubReinforceListPanel(focus_SelUserIndex, jobGroup);
        if (listSelClear)
            ReinforceList.UnFocusAllSeletBox();
        PowerList.StartInnSubPowerItemPanel();
    }

    public void StartGradeUpPannel()
    {
        ShowTabs(grade: true);
        if (!MtrlHeroToggle.Value)
            MtrlHeroToggle.Set(true, notify: false);
        if (!OwnsCats)
            return;
        ResetForMode();
        Placing.HideAll(HeroNonePanel, HeroModelFrame, HeroManPanel, HeroWeaponPanel, HeroWeaponManPanel);
        HideTrainingPages();
        Show(HeroInfoPanel, HeroGradePanel, HeroGradeManPanel);
        HideCreatedPopups();
        ShowBackOnly();
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_GRADE);
        SetSubTitle(3, Texts.TrainGradeUp);
        GradePage.SetHeroGradeInfo(focus_SelUserIndex, Node, TrainHeroGradePanelScript.Callback);
        User.IsChangeUserGradeList = true;
        GradeList.StartInnSubGradeListPanel(focus_SelUserIndex);
    }

    public void StartMixUpPannel(int jobGroup, bool listSelClear)
    {
        focus_MixJobGroup = jobGroup;
        HideMessage();
        ShowTabs(mix: true);
        if (!OwnsCats)
            return;
        ResetForMode();
        Placing.HideAll(HeroModelFrame, HeroManPanel, HeroWeaponPanel, HeroWeaponManPanel);
        HideTrainingPages();
        Show(HeroInfoPanel, HeroMixPanel, HeroMixManPanel);
        HideCreatedPopups();
        ShowBackOnly();
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MIX);
        SetSubTitle(2, Texts.TrainMix);
        MixPage.SetHeroMixInfo(focus_SelUserIndex, Node, TrainHeroMixPanelScript.Callback, listSelClear);
        MixPage.playAniState = SetPlayAniState;
        MixList.curPopupLabel.Text = Lang.Text(Texts.SortHeroFree);
        MixList.list_sort_type = ReinforceSortKind;
        MixList.StartInnSubMixListPanel(focus_SelUserIndex, jobGroup);
        if (listSelClear)
            MixList.UnFocusAllSeletBox();
    }

    public void StartWeaponPannel()
    {
        if (!OwnsCats || focus_SelUserIndex < 1)
            return;
        ResetForMode();
        Show(HeroInfoPanel, HeroModelFrame, HeroWeaponPanel, HeroManPanel);
        Placing.HideAll(HeroWeaponManPanel);
        HideTrainingPages();
        HideCreatedPopups();
        HideHeroButtons();
        InfoPanel.buttonRows.ForEach(row => row.SetActive(false));
        InfoPanel.HideFocusHeroSkillBox();
        WeaponPage.ClickCallBack(Node, nameof(WeaponChange));
        WeaponPage.SetHeroWeaponInfo(focus_SelUserIndex, Node, nameof(WeaponSelect));
        WeaponPage.ClickWeaponChange();
        WeaponPage.FocusOnEmptyBoxSlot();
    }

    public void ClickPowerUpButton()
    {
        const string key = nameof(ClickPowerUpButton);
        if (!TutorialGate.Allows(key) || !TutorialManager.Instance.Is_TrainingLevelOK())
            return;
        Sfx.Click();
        if (!OwnsCats)
            return;
        if (focus_SelUserIndex > 0)
        {
            var tab = StoneTabOf(focus_SelHeroJobGroup);
            if (!tab.Value)
                tab.Set(true, notify: true);
            InfoPanel.HideFocusHeroSkillBox();
        }
        if (TutorialManager.Instance.IsFeatureTutorialDue(PowerStep))
            TutorialManager.Instance.StartFeatureTutorial(PowerStep);
        TutorialGate.Report(key);
    }

    public void ClickMixUpButton()
    {
        const string key = nameof(ClickMixUpButton);
        if (!TutorialGate.Allows(key))
            return;
        Sfx.Click();
        if (!OwnsCats)
            return;
        var tab = MixTabOf(focus_SelHeroJobGroup);
        if (!tab.Value)
            tab.Set(true, notify: true);
        InfoPanel.HideFocusHeroSkillBox();
        TutorialGate.Report(key);
    }

    public void ClickGradeUpButton()
    {
        if (!TutorialManager.Instance.Is_TrainingLevelOK())
            return;
        Sfx.Click();
        if (!OwnsCats || focus_SelUserIndex < 1)
            return;
        if (User.GetDungeonUseHero(focus_SelUserIndex) != 0)
        {
            ShowBusy();
            return;
        }
        InfoPanel.HideFocusHeroSkillBox();
        if (!MtrlHeroToggle.Value)
            MtrlHeroToggle.Set(true, notify: true);
        else
            OpenGradeTab();
    }

    public bool IsWorkFocusHero()
    {
        if (!OwnsCats || focus_SelUserIndex < 1 || User.GetDungeonUseHero(focus_SelUserIndex) == 0)
            return false;
        ShowBusy();
        return true;
    }

    void ShowBusy() =>
        UiManager.Instance.UiTextHud(Node, Lang.Text(Texts.TrainCatBusy), new Color(1, 0, 0, 1), BusyTextDepth);

    public void ShowHeroInfo(int selUserIndex)
    {
        if (selUserIndex == focus_SelUserIndex)
            return;
        ForgetFocus();
        focus_SelUserIndex = selUserIndex;
        User.FocusHero(selUserIndex, true);
        ManList.SetSeletBoxHeroIndex(selUserIndex, true, true);
        ShowHeroNoneInfo(true);
        InfoPanel.SetHeroInfo(selUserIndex);
        InfoPanel.UpdateHeroButtonInfo();
        WeaponPage.Forget();
        if (HeroWeaponPanel.IsActive)
            WeaponPage.SetHeroWeaponInfo(selUserIndex, Node, nameof(WeaponSelect));
        User.IsChangeUserReinHeroList = User.IsChangeUserReinHeroBList = User.IsChangeUserGradeList = true;
        User.IsChangeUserMixList = User.IsChangeUserMixBList = true;
    }

    public void ClearHeroInfo()
    {
        focus_SelUserIndex = 0;
        InfoPanel.heroCharIndex = 0;
        InfoPanel.SetVisibleHeroInfo(false);
        InfoPanel.ReleaseModel();
        InfoPanel.UpdateHeroButtonInfo();
    }

    public void ShowHeroNoneInfo(bool flag)
    {
        HeroInfoPanel.SetActive(flag);
        HeroNonePanel.SetActive(!flag);
    }

    void ForgetFocus()
    {
        User.ClearAllFocusHero();
        ManList.UnFocusAllSeletBox();
        focus_SelUserIndex = 0;
    }

    public void ShowHeroInfoButton() => InfoPanel.UpdateHeroButtonInfo();

    public void UpdateHeroInfo() => InfoPanel.UpdateHeroInfo();

    public bool IsGradeUPHero() => InfoPanel.IsGradeUPSelHero();

    public int GetCurHeroAtkPoint() => InfoPanel.GetHeroAtkPoint();

    public int GetCurHeroJob() => InfoPanel.GetHeroJob();

    public void ExitHeroViewPanel() => State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN);

    public void TrainUIBackMove()
    {
        const string key = "BackMove";
        Sfx.Click();
        if (!TutorialGate.Allows(key))
            return;
        var state = State.GetLevel_3_State();
        if (state == LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN)
        {
            UiManager.Instance.CloseUiPanelGameObj(Node);
            UiManager.Instance.UiHudActive(true);
        }
        else if (
            state is >= LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_POWER and <= LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MIX
        )
            BackToRoster(state);
        TutorialGate.Report(key);
    }

    void BackToRoster(LEVEL3_WORK_STATE from)
    {
        if (from == LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_POWER)
            ReinforcePage.ClearSelReinforceHero();
        if (from == LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MIX)
            MixPage.ClearSelHeroSlot();
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN);
        cur_tab_type = focus_SelHeroJobGroup switch
        {
            2 => TRAIN_TAB.TRAIN_HEROBATTLE,
            1 => TRAIN_TAB.TRAIN_HERO,
            _ => TRAIN_TAB.TRAIN_HERO_ALL,
        };
        var tabs = HeroTabs;
        var tab = tabs[Math.Clamp(focus_SelHeroJobGroup, 0, tabs.Length - 1)];
        EmptyToggle.Set(true, notify: false);
        tab.Set(true, notify: false);
        RenewNewTagTab();
        StartTrainingMainPannel(focus_SelHeroJobGroup);
    }

    public void TrainingUIExit()
    {
        if (!TutorialGate.Allows(TutorialGate.ExitButton) || playAniState)
            return;
        skillTooltipObj.OrNull()?.Node.SetActive(false);
        if (!IsInMode)
            return;
        Leave();
        TutorialGate.Report(TutorialGate.ExitButton);
        FieldUnitManager.Instance.FieldUnitBalloonActive();
    }

    public void TrainingUIExitJumpInn()
    {
        if (!TutorialGate.Allows(TutorialGate.ExitButton) || !IsInMode)
            return;
        Leave();
        UIMain.Current.UIPanelInn();
    }

    /// <summary>The inn is reached from here: the screen closes and the inn opens with its guests.</summary>
    public void TrainingUIExitJumpGuests()
    {
        if (!TutorialGate.Allows(TutorialGate.ExitButton) || !IsInMode || playAniState)
            return;
        Leave();
        UIPanelInnMainScript.Open();
    }

    void Leave()
    {
        ForgetFocus();
        MixPage.ClearSelHeroSlot();
        ShowEmptyTab(true);
        InfoPanel.ReleaseModel();
        UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: false);
        UiManager.Instance.UiHudActive(true);
        DBSendManager.Instance.DBSend_UpdateNewMarkHero(e_ServerPHPType.Hero, 0, 0, false);
    }

    bool IsInMode =>
        State.GetLevel_3_State()
            is >= LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN
                and <= LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MIX;

    public void SystemCloseCall() => TrainingUIExit();

    public void AndroidBackBtnClick()
    {
        if (playAniState)
            return;
        if (
            PopupHeroFirePanel?.IsActive == true
            || popupPanel?.IsActive == true
            || popupReinforcePanel?.IsActive == true
        )
            Click_Popup_OK();
        else if (BackMoveBtn.Node.IsActive)
            TrainUIBackMove();
        else
            TrainingUIExit();
    }

    public void TrainingTutorialFingerPosSet(int heroIndex)
    {
        if (train_menu_type == 1)
            ReinforceList.hero_WarpContent.HeroTutorialAutoScroll(heroIndex);
        else if (train_menu_type == 0)
            ManList.hero_WarpContent.HeroTutorialAutoScroll(heroIndex);
    }

    public Vector3 TrainingTutorialFingerPos(int heroIndex) =>
        train_menu_type switch
        {
            1 => ReinforceList.HeroBoxPrefabPosition(heroIndex),
            0 => ManList.HeroBoxPrefabPosition(heroIndex),
            _ => Vector3.Zero,
        };

    public void CashGoldLabelRefreshCallback(long _) => WriteBalances();

    void WriteBalances()
    {
        goldLabel.Text = $"{User.GetGold}";
        cashLabel.Text = $"{User.GetCash}";
    }

    public void GoldLabelUpdate() => CountUp(goldLabel, goldSpriteObj, User.GetGold);

    public void CashLabelUpdate() => CountUp(cashLabel, cashSpriteObj, User.GetCash);

    void CountUp(Label label, Node icon, long balance)
    {
        if (Node.IsActive)
            GameUtilManager.Instance.LabelStepUpdate(
                label,
                long.TryParse(label.Text, out var shown) ? shown : 0,
                balance
            );
        else
        {
            label.Text = $"{balance}";
            UIMain.Current.SetGold();
            UIMain.Current.SetCash();
        }
        icon.LocalScale = new(1.3f);
        icon.ScaleTo(Vector3.One, 0.05f);
    }

    public void CashStoreClick(Node touched)
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        if (touched == goldObj)
            UiManager.Instance.Open<UICashStore>(e_UiPanel.CashStore, loading: true).StartUIGoldStore(false);
        else if (touched == cashObj)
            UiManager.Instance.Open<UICashStore>(e_UiPanel.CashStore, loading: true).StartUICashStore(false);
    }

    public void GuideBtnClickReinforce() => OpenGuide(ReinforceGuide);

    public void GuideBtnClickMix() => OpenGuide(MixGuide);

    static void OpenGuide(int guide)
    {
        Sfx.Click();
        if (!TutorialGate.IsLocking)
            UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(guide, false);
    }

    public void StartMoveMsg(string text)
    {
        if (moveMsgPlay)
            return;
        moveMsgPanel.Depth = MessageDepth;
        Run(MsgActionCor(text));
    }

    IEnumerator MsgActionCor(string text)
    {
        moveMsgLabel.Text = text;
        moveMsgObj.SetActive(true);
        moveMsgPlay = true;
        moveMsgObj.LocalPosition = new(MessageFrom, MessageY, MessageZ);
        moveMsgObj.MoveTo(new(0, MessageY, MessageZ), MessageStay / 2);
        yield return Wait.Seconds(MessageStay);
        moveMsgObj.MoveTo(new(-MessageFrom, MessageY, MessageZ), MessageLeave);
        yield return Wait.Seconds(MessageLeave);
        moveMsgPlay = false;
        moveMsgObj.SetActive(false);
    }

    void HideMessage()
    {
        moveMsgObj.SetActive(false);
        moveMsgPlay = false;
    }

    public void LongPressToolTip(Node target, int heroUserIndex, bool state)
    {
        if (heroUserIndex < 1)
            return;
        skillTooltipObj ??= TooltipSkill.Make(Node);
        if (state)
        {
            skillTooltipObj.SetToolTipSkill(
                heroUserIndex,
                target,
                Node,
                TooltipSkill.LeftOf,
                TooltipMargin,
                0,
                false,
                -1,
                false
            );
            if (skillTooltipObj.Node.LocalPosition.Y < TooltipLowest)
                skillTooltipObj.SetToolTipSkill(
                    heroUserIndex,
                    target,
                    Node,
                    TooltipSkill.Above,
                    LowTooltipMargin,
                    0,
                    false,
                    -1,
                    false
                );
        }
        skillTooltipObj.Node.SetActive(state);
    }

    public void SetPlayAniState(bool state)
    {
        clickBlockObj.Depth = BlockDepth;
        clickBlockObj.Node.SetActive(state);
        playAniState = state;
    }

    void SetSubTitle(int menu, int text)
    {
        train_menu_type = menu;
        Train_sub_name.Text = Lang.Text(text);
    }

    void ResetForMode()
    {
        WriteBalances();
        (popup_Reslt, popup_SelObj) = (0, null);
    }

    void ShowBackOnly()
    {
        HideHeroButtons();
        InfoPanel.buttonRows.ForEach(row => row.SetActive(false));
        InfoPanel.HideFocusHeroSkillBox();
        jumpButtons.SetActive(false);
        BackMoveBtn.SetActive(true);
    }

    void HideHeroButtons()
    {
        foreach (var button in new[] { HeroPowerBtn, HeroFireBtn, HeroLockBtn, HeroUnLockBtn, HeroMixBtn })
            button.SetActive(false);
    }

    void HideTrainingPages() =>
        Placing.HideAll(
            reinforceSwitch,
            HeroReinforcePanel,
            HeroReinforceManPanel,
            HeroPowerPanel,
            HeroPowerManPanel,
            HeroGradePanel,
            HeroGradeManPanel,
            HeroMixPanel,
            HeroMixManPanel
        );

    static void Show(params Node[] nodes) => nodes.ForEach(node => node.SetActive(true));

    Toggle StoneTabOf(int group) =>
        group switch
        {
            2 => StoneBToggle,
            1 => StoneToggle,
            _ => StoneAllToggle,
        };

    Toggle MixTabOf(int group) =>
        group switch
        {
            2 => MixHeroBToggle,
            1 => MixHeroToggle,
            _ => MixHeroAllToggle,
        };

    Toggle[] HeroTabs => [HeroAllToggle, HeroToggle, HeroBToggle];

    void ShowTabs(bool hero = false, bool reinforce = false, bool grade = false, bool mix = false)
    {
        SetTab(HeroTabs, hero);
        SetTab([StoneAllToggle, StoneToggle, StoneBToggle], reinforce);
        SetTab([MtrlHeroToggle], grade);
        SetTab([MixHeroAllToggle, MixHeroToggle, MixHeroBToggle], mix);
    }

    public void SetTabHero(bool on) => SetTab(HeroTabs, on);

    public void SetTabReinforceHero(bool on) => SetTab([StoneAllToggle, StoneToggle, StoneBToggle], on);

    public void SetTabGradeHero(bool on) => SetTab([MtrlHeroToggle], on);

    public void SetTabMixHero(bool on) => SetTab([MixHeroAllToggle, MixHeroToggle, MixHeroBToggle], on);

    static void SetTab(Toggle[] tabs, bool on)
    {
        foreach (var tab in tabs)
        {
            tab.SetActive(on);
            tab.Button.Interactable = on;
        }
    }
}
