namespace Mewbury.Client.UI;

// Closing one screen or many, and the back key.
public sealed partial class UiManager
{
    private const int KeepSelectionRowKind = 800;

    private bool allPanelCloseStart;

    // The screens that the running close of all is to close.
    private readonly HashSet<Node> closedByAll = [];

    // Set while the close of all asks a screen to leave.
    private bool closeOfAllAsks;

    private static bool IsTownScene =>
        StateManager.Instance.GetLevel_1_State() == LEVEL1_WORK_STATE.L1_FIELD_GAME
        && StateManager.Instance.Get_Game_scene_num() == GAME_SCENE_NUMBER.FIELD_GAME_SCENE;

    /// <summary>The top screen, if a close-all may ask it to leave.</summary>
    private QzUIPanelInterface? ClosableTop =>
        TopRecord is not { } top || (top.PanelType == e_UiPanel.Loading && uiPanelActiveList.Count == 1)
            ? null
            : top.Node.Get<QzUIPanelInterface>();

    /// <summary>Takes a screen off the stack at once. Every exit routine ends here.</summary>
    public void CloseUiPanelGameObj(Node panel, bool zoomOut = false, bool cleanSelection = true, bool sound = true)
    {
        DisableLoadingActiveUI();
        if (panel.OrNull()?.Get<QzUIPanelDepthScript>() is not { } record)
            return;
        panel.SetActive(false);
        ShowActivePanelNames();
        // The entry is found by its screen, not by its stack order: a screen closed twice would otherwise take the
        // entry of a later screen that was given the same order.
        if (uiPanelActiveList.Remove(panel) && DuplicationPopup(record.PanelType))
            panel.Destroy();
        // Outside the town too, or a screen covered there would stay hidden above the view.
        if (IsActiveUIMove(record.PanelType))
            Uncover(panel);
        if (IsTownScene)
            AfterCloseInTown(record.PanelType, zoomOut, cleanSelection);
        else
            ClearFullScreenState();
        if (uiPanelActiveList.Count == 0)
            ExistingMain?.DelayTweenAlpha();
    }

    /// <summary>Asks the open screen of that identifier to close.</summary>
    public void CloseUiPanelType(e_UiPanel panel, bool zoomOut = false, bool cleanSelection = true)
    {
        if (DuplicationPopup(panel))
        {
            Debug.LogError("---_panelType err----" + panel);
            return;
        }
        DisableLoadingActiveUI();
        if (CheckCreateUIPanelGameObject(panel) is not { } node || !uiPanelActiveList.Contains(node))
            return;
        // The closing screen leaves the covering list, rather than the top one: the top may be another screen, which
        // would then be shown together with the one it covers.
        if (IsActiveUIMove(panel))
            Uncover(node);
        if (panel == e_UiPanel.Loading)
            node.Get<UIPanelLoading>()?.PanelClose();
        else
            node.Get<QzUIPanelInterface>()?.SystemCloseCall();
    }

    public void AndroidBackBtnClickCall()
    {
        // The screen under an advert is waiting for its reward.
        if (AdManager.Existing is { IsPlayingAd: true })
            return;
        if (StateManager.Instance.IsEditingTown && CheckExceptionEditModePopup())
            TownInput?.Close_EditUI_CANCEL(0, false);
        else if (!TutorialGate.IsLocking)
            TopRecord?.Node.Get<QzUIPanelInterface>()?.AndroidBackBtnClick();
    }

    /// <summary>Whether the top screen is one that stays open under the edit mode.</summary>
    public bool CheckExceptionEditModePopup() =>
        TopRecord?.PanelType is e_UiPanel.Building or e_UiPanel.UserInfo or e_UiPanel.SocialRanking;

    /// <summary>Drops the stack entries whose screens have been destroyed.</summary>
    public void ShowActivePanelNames() => uiPanelActiveList.RemoveAll(entry => !entry.Exists());

    /// <summary>Asks the screens to close from the top, one each frame, without their animations.</summary>
    /// <remarks>
    /// It closes the screens that are open when it is asked, and those that their closing opens. A screen that will not
    /// leave yet, such as one that a tutorial holds, is asked again each frame. A screen opened otherwise after the close
    /// was asked for, such as the message that its caller shows next or what the player opens, or opens again, meanwhile,
    /// is left open, instead of vanishing the moment it appears. Asked again while it runs, it takes in what is open then.
    /// </remarks>
    public void AllPanelClose()
    {
        closedByAll.UnionWith(uiPanelActiveList);
        if (!allPanelCloseStart)
            Run(CloseStepwise());
    }

    /// <summary>Asks the screens to close from the top, and stops at one that does not leave at once.</summary>
    public void AllPanelCloseInstant()
    {
        while (ClosableTop is { } top)
        {
            top.SystemCloseCall();
            if (ClosableTop == top)
                break;
        }
        ExistingMain?.DelayTweenAlpha();
    }

    /// <summary>Closes every screen without asking it.</summary>
    public void AllPanelForceClose()
    {
        foreach (var record in TopDown())
            CloseUiPanelGameObj(record.Node);
        foreach (var panel in gActiveUIObjList.ToArray())
            CloseUiPanelGameObj(panel);
        ForgetOpenPanels();
        ExistingMain?.DelayTweenAlpha();
    }

    public void AllPanelCloseNotSelf(e_UiPanel kept)
    {
        UITouchLockState = false;
        Sfx.Play(Sounds.TownMusic);
        foreach (var record in TopDownExcept(kept, e_UiPanel.ViewObj, e_UiPanel.ViewConv, e_UiPanel.QzPopupError))
        {
            // One screen's closing animation locks the touches, which would make the next refuse to leave.
            UITouchLockState = false;
            record.Node.Get<QzUIPanelInterface>()?.SystemCloseCall();
        }
        ShownQuestBalloon?.Get<QuestBalloon>()?.QuestBalloonExit(null);
        ExistingMain?.StopDelayTweenAlpha();
        if (uiPanelActiveList.Count == 0)
            ExistingMain?.DelayTweenAlpha();
    }

    /// <summary>Hides every screen and empties the stack, leaving the state flags alone.</summary>
    public void HideAllActiveUiObject()
    {
        DisableLoadingActiveUI();
        foreach (var record in TopDown())
        {
            record.Node.SetActive(false);
            if (DuplicationPopup(record.PanelType))
                record.Node.Destroy();
        }
        ForgetOpenPanels();
    }

    public void AllPanelActiveFalseAndClear()
    {
        HideAllActiveUiObject();
        GetUiMain().SetActive(true);
        GetUiMainScript().UiPanelAlpha(1, false);
        StateManager.Instance.activeFullUI = false;
    }

    public void CloseUIExceptMain()
    {
        ForceCloseExcept(e_UiPanel.Main, e_UiPanel.Conv);
        if (!TopDown().Any(record => record.PanelType == e_UiPanel.Conv))
            ExistingMain?.UiPanelAlpha(1, false);
    }

    public void CloseUIExceptMainWare() => ForceCloseExcept(e_UiPanel.Main, e_UiPanel.Ware, e_UiPanel.Conv);

    /// <summary>Destroys every screen but the main and the loading screen, before a jump to another feature.</summary>
    public void AllPanelClearAndDestroy()
    {
        foreach (var (type, _) in CachedPanelsExcept(e_UiPanel.Loading, e_UiPanel.Main))
            DestroyCached(type);
        if (CheckCreateUIPanelGameObject(e_UiPanel.Main) is { } main)
        {
            main.Get<Panel>()!.Alpha = 1;
            main.SetActive(true);
        }
        TownInput?.RecoveryZoomSize();
        ClearFullScreenState();
        var user = UserDataManager.Instance;
        user.GoldUiItemMoveEndCallBack = null;
        user.CashUiItemMoveEndCallBack = null;
        user.SpUiItemMoveEndCallBack = null;
        CoveringCounters = null;
        ForgetOpenPanels();
    }

    public void ClearTrainUI()
    {
        Shown<QzUIPanelInterface>(e_UiPanel.Training)?.SystemCloseCall();
        DestroyCached(e_UiPanel.Training);
    }

    private static void ClearFullScreenState()
    {
        var state = StateManager.Instance;
        state.SetLevel_3_State(LEVEL3_WORK_STATE.L3_NO_WORK);
        state.activeFullUI = state.activeMainUI = state.activeFieldEditState = state.activeFullDragUI = false;
        state.nowExitFullUI = true;
    }

    private void AfterCloseInTown(e_UiPanel closed, bool zoomOut, bool cleanSelection)
    {
        // The shop opened from the balances of a skin that is being tried on returns to the trial, as it was left.
        if (TownInput?.IsPreviewingTownSkin == true)
            return;
        var state = StateManager.Instance;
        if (uiPanelActiveList.Count == 0)
        {
            // A screen opened over the edit bar leaves the lifted unit in hand, and the town in edit mode.
            var keepsEdit = TownInput?.IsHoldingUnitInEdit == true;
            ClearFullScreenState();
            state.activeFieldEditState |= keepsEdit;
            if (closed != e_UiPanel.Loading)
                ExistingMain?.UiPanelAlpha(1, false);
            ShowChatWindow();
        }
        else
        {
            cleanSelection &= !(
                TutorialGate.IsLocking && TutorialManager.Instance.tutorialData.kind == KeepSelectionRowKind
            );
            state.activeFullUI &= !state.activeFullDragUI;
            state.ctntFullUI = false;
        }
        if (zoomOut)
            TownInput?.RecoveryZoomSize();
        if (cleanSelection)
            TownInput?.Clean_SelectObject(false);
        if (ExistingMain?.gQuestWorkPopup.OrNull() is { } questWork)
            questWork.gIsUIExit = true;
    }

    private IEnumerator CloseStepwise()
    {
        allPanelCloseStart = true;
        yield return null;
        while (NextClosedByAll is { } next)
        {
            closeOfAllAsks = true;
            next.SystemCloseCall();
            closeOfAllAsks = false;
            yield return null;
        }
        closedByAll.Clear();
        allPanelCloseStart = false;
        ExistingMain?.DelayTweenAlpha();
    }

    /// <summary>
    /// The highest screen that the running close of all is to close, if it may ask it. The loading screen never leaves
    /// when asked: it goes when the loading ends.
    /// </summary>
    private QzUIPanelInterface? NextClosedByAll =>
        uiPanelActiveList.LastOrDefault(panel => panel.Exists() && closedByAll.Contains(panel)) is { } next
        && next.Get<QzUIPanelDepthScript>()?.PanelType != e_UiPanel.Loading
            ? next.Get<QzUIPanelInterface>()
            : null;

    /// <summary>
    /// A screen opened while the close of all asks one to leave, such as the one that a screen steps back to, has to go
    /// as well; one opened at any other time, even again, is the player's or its caller's and stays.
    /// </summary>
    private void NoteOpenedDuringCloseOfAll(Node panel)
    {
        if (closeOfAllAsks)
            closedByAll.Add(panel);
        else
            closedByAll.Remove(panel);
    }

    /// <summary>Whether the running close of all closes this screen, which then leaves without its animation.</summary>
    private bool IsClosedByAll(Node panel) => allPanelCloseStart && closedByAll.Contains(panel);

    private void ForceCloseExcept(params e_UiPanel[] kept)
    {
        foreach (var record in TopDownExcept(kept))
            CloseUiPanelGameObj(record.Node);
    }

    private void DestroyCached(e_UiPanel panel)
    {
        CheckCreateUIPanelGameObject(panel)?.Destroy();
        uiPanelArr[(int)panel] = null;
    }

    private void ForgetOpenPanels()
    {
        uiPanelActiveList.Clear();
        gActiveUIObjList.Clear();
    }

    /// <summary>The stack from its top, skipping the screens that leave it while it is walked.</summary>
    private IEnumerable<QzUIPanelDepthScript> TopDown() =>
        Enumerable
            .Reverse(uiPanelActiveList.ToArray())
            .Where(panel => panel.Exists() && uiPanelActiveList.Contains(panel))
            .Select(panel => panel.Get<QzUIPanelDepthScript>()!);

    private IEnumerable<QzUIPanelDepthScript> TopDownExcept(params e_UiPanel[] kept) =>
        TopDown().Where(record => !kept.Contains(record.PanelType));

    private IEnumerable<(e_UiPanel Type, Node Node)> CachedPanelsExcept(params e_UiPanel[] skipped) =>
        uiPanelArr
            .Select((node, index) => (Type: (e_UiPanel)index, Node: node!))
            .Where(entry => entry.Node.Exists() && !skipped.Contains(entry.Type));
}
