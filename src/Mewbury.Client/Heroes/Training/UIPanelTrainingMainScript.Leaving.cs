/*
 * Picks the way out of a training mode by the level 3 state. TrainUIBackMove goes one step back,
 * from a mode to the roster or from the roster out of the screen, while the three TrainingUIExit
 * methods check their own conditions and then share Leave. The tutorial gate is asked before any
 * state is changed. AndroidBackBtnClick maps the back key onto the same methods.
 */
namespace Mewbury.Client.Characters;

// Stepping back from a mode to the roster, and leaving the training screen for the town or the inn.
public sealed partial class UIPanelTrainingMainScript
{
    public void TrainUIBackMove()
    {
        const string key = "BackMove";
        Sfx.Click();
        if (!TutorialGate.Allows(key))
            return;
        // The range tests here and in IsInMode rest on the numeric order of the enum, up to MIX as
        // the last mode. A state outside them changes nothing here but is still reported to the
        // tutorial.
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
        // Selecting the hidden tab first clears the visible ones. The roster tab is then set
        // without notify as well, so ClickItem does not run and the panel is started from the last
        // line alone.
        EmptyToggle.Set(true, notify: false);
        tab.Set(true, notify: false);
        RenewNewTagTab();
        StartTrainingMainPannel(focus_SelHeroJobGroup);
    }

    public void TrainingUIExit()
    {
        if (!TutorialGate.Allows(TutorialGate.ExitButton) || playAniState)
            return;
        // The tooltip goes before the state check, so it is hidden even where the exit itself then
        // does nothing.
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

    /// <summary>
    /// Closes the screen and brings the HUD back, so the jumps call it before they open the next
    /// screen.
    /// </summary>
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
        // An open popup is answered first, then a mode is stepped back from, and only after that
        // is the screen left.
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
}
