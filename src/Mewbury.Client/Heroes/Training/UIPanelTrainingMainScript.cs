/*
 * Runs the training screen and switches it between its modes. A tab or button leads to one of the
 * Start methods, which resets balances and popup state, hides the other modes' pages, shows its
 * own, and then fills page and list for the cat in focus_SelUserIndex. That focus is shared by the
 * modes: ShowHeroInfo moves it and marks the material lists as out of date, and ForgetFocus and
 * ClearHeroInfo empty it. SetPlayAniState covers the screen with a click block while an action
 * plays.
 */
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
    const int BusyTextDepth = 2000;
    /// <summary>
    /// The sort that StartMaterialList gives a list, together with the label for free cats; number
    /// and label must stay a pair.
    /// </summary>
    const int ReinforceSortKind = 5;
    /// <summary>
    /// The number of the feature tutorial that starts with the first use of the practice button.
    /// </summary>
    const int PowerStep = 3;

    // The modes, as the subtitle and the tutorial's finger know them.
    const int RosterMenu = 0;
    const int PracticeMenu = 1;
    const int MixMenu = 2;
    const int GradeMenu = 3;

    public TRAIN_TAB cur_tab_type;
    /// <summary>
    /// The number of the focused cat among the player's own, not the number of its kind; 0 means
    /// that no cat is focused.
    /// </summary>
    public int focus_SelUserIndex;
    /// <summary>
    /// The job group on show: 0 for all cats, 1 and 2 for the two groups with tabs of their own.
    /// Practice and merge keep their groups apart from it, so they can show another group than the
    /// roster.
    /// </summary>
    public int focus_SelHeroJobGroup;
    public int focus_ReinforceJobGroup;
    public int focus_MixJobGroup;
    public int focus_ReinforceBoxIndex = -1;
    public int focus_ReinforceBoxHeroIndex = -1;
    public int focus_WeaponBoxIndex = -1;
    /// <summary>
    /// Values below 1 mean that the focused cat holds no gear.
    /// </summary>
    public int focus_WeaponIndex = -1;
    public int selectWeaponIndex = -1;
    public int focus_PowerItemIndex;
    /// <summary>
    /// The code of the open popup, or 0 when there is none.
    /// </summary>
    public int popup_Reslt;
    public Node? popup_SelObj;
    public int run_EndActionType;
    public Node? _slotItem;
    /// <summary>
    /// Lets the tab for all cats open once without asking the tutorial; StartTrainingMainPannel
    /// takes it back.
    /// </summary>
    public bool FirstOpenHeroTab;
    /// <summary>
    /// The current mode as one of the Menu numbers, set along with the subtitle. The tutorial's
    /// finger uses it to choose a list.
    /// </summary>
    public int train_menu_type;
    /// <summary>
    /// True while the click block covers the screen; change it through SetPlayAniState so that flag
    /// and block agree.
    /// </summary>
    public bool playAniState;
    public bool moveMsgPlay;
    public TooltipSkill? skillTooltipObj;
    public ScrollView? heroScrollView;

    static UserDataManager User => UserDataManager.Instance;
    static StateManager State => StateManager.Instance;
    static GameDataManager Data => GameDataManager.Instance;

    /// <summary>
    /// This and the properties below look their component up at each use, so the panel nodes must
    /// carry the matching script.
    /// </summary>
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

    /// <summary>
    /// The modes that need a cat return early without one; the roster is the one that still opens.
    /// </summary>
    static bool OwnsCats => User.UserHeroAllDataCount > 0;

    protected override void OnEnabled()
    {
        // From here on, changes of gold and gems are reported to this screen, until it is disabled
        // or another one takes the callbacks over.
        User.GoldLabelCallBack = User.CashLabelCallBack = CashGoldLabelRefreshCallback;
        HideMessage();
    }

    protected override void OnDisabled()
    {
        // Lets go only if the callback is still this screen's own. Otherwise a screen that was
        // enabled in the meantime would lose its balance updates.
        if (User.GoldLabelCallBack == CashGoldLabelRefreshCallback)
            User.GoldLabelCallBack = User.CashLabelCallBack = null;
    }

    protected override void OnFixedStep()
    {
        // A second finger on the screen puts the skill tooltip away; there may be no tooltip yet,
        // which OrNull allows for.
        if (Pointer.TouchCount > 1)
            skillTooltipObj.OrNull()?.Node.SetActive(false);
    }

    public void StartTrainingMainPannel(int jobGroup)
    {
        if (Node.IsActive)
            UIMain.Current.UiPanelAlpha(0);
        WareInfo.RaiseOver(Node, WareInfoLift);
        SetPlayAniState(false);
        // The field's balloons are all put away first, and then the text balloons alone are
        // brought back; in the other order they would stay hidden.
        UiManager.Instance.UiHudActive(false);
        UiManager.Instance.UiHudActive(true, nameof(e_FieldBalloonGroup.TextHud));
        SetSubTitle(RosterMenu, Texts.TrainRoster);
        // A negative group asks for the screen's frame only: no focus is changed and no list is
        // filled.
        if (jobGroup < 0)
            return;
        // Another group may not contain the focused cat, so the focus is dropped. Within the same
        // group it is kept, and FillHeroList selects the cat again.
        if (jobGroup != focus_SelHeroJobGroup)
            ForgetFocus();
        focus_SelHeroJobGroup = jobGroup;
        FirstOpenHeroTab = false;
        RenewNewTagTab();
        User.UpdateHeroRaidStageIndex();
        // Comes before the pages are shown, so that no popup code from the last mode is left to be
        // confirmed in this one.
        ResetForMode();
        ShowHeroPage();
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN);
        FillHeroList();
    }

    /// <summary>The cat list, its card and the card's buttons, with the training pages and popups put away.</summary>
    void ShowHeroPage()
    {
        ShowTabs(hero: true);
        // Must follow ShowTabs, which makes the tabs clickable again.
        if (TutorialGate.IsLocking)
            HeroTabs.ForEach(tab => tab.Button.Interactable = false);
        Show(HeroInfoPanel, HeroModelFrame, HeroManPanel);
        Placing.HideAll(HeroNonePanel, HeroWeaponPanel, HeroWeaponManPanel);
        // Hides what the other modes showed; together with the line above, the screen is brought
        // to the same look whichever mode came before.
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
        // Filling the list may move the focus. If it does not, ShowHeroInfo would return at once
        // for the cat already focused and leave the card as the last mode had it, so the card is
        // drawn again below.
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
        // Stored even when the player owns no cat and nothing else happens.
        focus_ReinforceJobGroup = jobGroup;
        if (!OwnsCats)
            return;
        ResetForMode();
        ShowTabs(reinforce: true);
        Placing.HideAll(HeroNonePanel, HeroModelFrame, HeroManPanel, HeroWeaponPanel, HeroWeaponManPanel);
        // The training pages are hidden first and this mode's own shown after, so the order must
        // stay: hiding later would take them away again.
        HideTrainingPages();
        Show(HeroInfoPanel);
        ShowReinforcePages(stones: false);
        HideCreatedPopups();
        ShowBackOnly();
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_POWER);
        SetSubTitle(PracticeMenu, Texts.TrainReinforce);
        ReinforcePage.SetHeroReinforceInfo(
            focus_SelUserIndex,
            Node,
            TrainHeroReinforcePanelScript.Callback,
            listSelClear
        );
        // The list is given as a delegate, so that StartMaterialList can set the sort before it is
        // filled.
        StartMaterialList(
            ReinforceList,
            () => ReinforceList.StartInnSubReinforceListPanel(focus_SelUserIndex, jobGroup),
            listSelClear
        );
        PowerList.StartInnSubPowerItemPanel();
    }

    /// <summary>
    /// The practice and merge lists open on the free cats' sort, before the list shows the sort that its job group
    /// keeps; a cleared start leaves no cat marked.
    /// </summary>
    static void StartMaterialList(MaterialHeroList list, Action start, bool cleared)
    {
        list.curPopupLabel.Text = Lang.Text(Texts.SortHeroFree);
        list.list_sort_type = ReinforceSortKind;
        start();
        if (cleared)
            list.UnFocusAllSeletBox();
    }

    public void StartGradeUpPannel()
    {
        ShowTabs(grade: true);
        // Switched on without notice, because the tab's handler leads through OpenGradeTab back to
        // this method and would start the mode twice.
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
        SetSubTitle(GradeMenu, Texts.TrainGradeUp);
        GradePage.SetHeroGradeInfo(focus_SelUserIndex, Node, TrainHeroGradePanelScript.Callback);
        // Must be set before the list starts, so that it is filled for the cat focused now and not
        // left as it was.
        User.IsChangeUserGradeList = true;
        GradeList.StartInnSubGradeListPanel(focus_SelUserIndex);
    }

    public void StartMixUpPannel(int jobGroup, bool listSelClear)
    {
        focus_MixJobGroup = jobGroup;
        // Runs before the check for cats, so an old message goes away even when the mode cannot
        // open.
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
        SetSubTitle(MixMenu, Texts.TrainMix);
        MixPage.SetHeroMixInfo(focus_SelUserIndex, Node, TrainHeroMixPanelScript.Callback, listSelClear);
        // Gives the page this screen's click block, so that it can hold off input while a merge
        // plays.
        MixPage.playAniState = SetPlayAniState;
        StartMaterialList(MixList, () => MixList.StartInnSubMixListPanel(focus_SelUserIndex, jobGroup), listSelClear);
    }

    public void StartWeaponPannel()
    {
        // Gear belongs to one cat, so a focused cat is needed. The cat list stays in view, and
        // choosing another cat there refills the gear page through ShowHeroInfo.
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
        // The page gets its callbacks as method names. With nameof they follow a renaming of
        // WeaponChange or WeaponSelect.
        WeaponPage.ClickCallBack(Node, nameof(WeaponChange));
        WeaponPage.SetHeroWeaponInfo(focus_SelUserIndex, Node, nameof(WeaponSelect));
        // The list of gear opens only after the page knows its cat, and the empty slot is marked
        // last.
        WeaponPage.ClickWeaponChange();
        WeaponPage.FocusOnEmptyBoxSlot();
    }

    public void ClickPowerUpButton()
    {
        // The tutorial knows this button by the method's name, so renaming the method changes the
        // key that is asked for and reported.
        const string key = nameof(ClickPowerUpButton);
        if (!TutorialGate.Allows(key) || !TutorialManager.Instance.Is_TrainingLevelOK())
            return;
        Sfx.Click();
        if (!OwnsCats)
            return;
        if (focus_SelUserIndex > 0)
        {
            // Practice opens on the tab of the roster's own group. The mode starts from the tab's
            // handler, so a tab that is already on is not started again.
            var tab = StoneTabOf(focus_SelHeroJobGroup);
            if (!tab.Value)
                tab.Set(true, notify: true);
            InfoPanel.HideFocusHeroSkillBox();
        }
        // Checked even when no cat is focused, in which case no tab has been switched.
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
        // No focused cat is asked for here, unlike for the grade-up: merging opens with whatever
        // focus there is.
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
        // Any value other than 0 means that the cat is in use elsewhere; the player is told, and
        // the grade-up does not open.
        if (User.GetDungeonUseHero(focus_SelUserIndex) != 0)
        {
            ShowBusy();
            return;
        }
        InfoPanel.HideFocusHeroSkillBox();
        // The handler runs only on a change, so a tab that is already on would open nothing; the
        // mode is then opened directly.
        if (!MtrlHeroToggle.Value)
            MtrlHeroToggle.Set(true, notify: true);
        else
            OpenGradeTab();
    }

    /// <summary>
    /// Answers whether the focused cat is busy and, if so, also shows the message, so a caller need
    /// only stop. Without a cat or a focus the answer is false.
    /// </summary>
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
        // A second call for the focused cat does nothing; whoever needs the card drawn again must
        // call InfoPanel directly, as FillHeroList does.
        if (selUserIndex == focus_SelUserIndex)
            return;
        // Clears the old marks and sets the focus to 0, so the new number has to be stored after
        // it.
        ForgetFocus();
        focus_SelUserIndex = selUserIndex;
        User.FocusHero(selUserIndex, true);
        ManList.SetSeletBoxHeroIndex(selUserIndex, true, true);
        ShowHeroNoneInfo(true);
        InfoPanel.SetHeroInfo(selUserIndex);
        InfoPanel.UpdateHeroButtonInfo();
        // The gear page drops what it held for the last cat, and is filled again only if it is in
        // view.
        WeaponPage.Forget();
        if (HeroWeaponPanel.IsActive)
            WeaponPage.SetHeroWeaponInfo(selUserIndex, Node, nameof(WeaponSelect));
        // The material lists depend on which cat is the target, so the change of focus marks them
        // as out of date.
        User.IsChangeUserReinHeroList = User.IsChangeUserReinHeroBList = User.IsChangeUserGradeList = true;
        User.IsChangeUserMixList = User.IsChangeUserMixBList = true;
    }

    public void ClearHeroInfo()
    {
        // Both the screen's and the card's number are cleared before the buttons are updated, so
        // that these no longer refer to a cat.
        focus_SelUserIndex = 0;
        InfoPanel.heroCharIndex = 0;
        InfoPanel.SetVisibleHeroInfo(false);
        InfoPanel.ReleaseModel();
        InfoPanel.UpdateHeroButtonInfo();
    }

    public void ShowHeroNoneInfo(bool flag)
    {
        // The card and the panel for no cat take each other's place; exactly one is set active.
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

    public void TrainingTutorialFingerPosSet(int heroIndex)
    {
        // Scrolls the list of the current mode to the cat. Grade-up and merge are left as they
        // are.
        if (train_menu_type == PracticeMenu)
            ReinforceList.hero_WarpContent.HeroTutorialAutoScroll(heroIndex);
        else if (train_menu_type == RosterMenu)
            ManList.hero_WarpContent.HeroTutorialAutoScroll(heroIndex);
    }

    /// <summary>
    /// Gives the place of the cat's box in the current list, or the zero point in grade-up and
    /// merge. TrainingTutorialFingerPosSet scrolls the same lists.
    /// </summary>
    public Vector3 TrainingTutorialFingerPos(int heroIndex) =>
        train_menu_type switch
        {
            PracticeMenu => ReinforceList.HeroBoxPrefabPosition(heroIndex),
            RosterMenu => ManList.HeroBoxPrefabPosition(heroIndex),
            _ => Vector3.Zero,
        };

    /// <summary>
    /// Covers the screen with a click block or takes it away. A true must be followed by a false on
    /// every way out, or the screen no longer takes clicks.
    /// </summary>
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
        // Writes the balances and forgets the popup, both its code and its node, so a new mode
        // starts with none open.
        WriteBalances();
        (popup_Reslt, popup_SelObj) = (0, null);
    }

    void ShowBackOnly()
    {
        // The training modes offer no actions of the card: its buttons, rows and skills go, and
        // the back button takes the place of the jump buttons.
        HideHeroButtons();
        InfoPanel.buttonRows.ForEach(row => row.SetActive(false));
        InfoPanel.HideFocusHeroSkillBox();
        jumpButtons.SetActive(false);
        BackMoveBtn.SetActive(true);
    }

    void HideHeroButtons()
    {
        // Lists the buttons that belong to a cat's card; a new one must be added here, or it would
        // stay visible in the training modes.
        foreach (var button in new[] { HeroPowerBtn, HeroFireBtn, HeroLockBtn, HeroUnLockBtn, HeroMixBtn })
            button.SetActive(false);
    }

    /// <summary>
    /// Has to run before a mode shows its own pages, as they are among those hidden here.
    /// </summary>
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
}
