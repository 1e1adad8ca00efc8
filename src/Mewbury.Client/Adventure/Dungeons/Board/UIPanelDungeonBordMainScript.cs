/*
 * Runs one board at a time, in two phases. DungeonBoardPanelStartServer blanks the screen and
 * sends the request; DungeonBoardPanelStart fills it once the data is stored. A board already
 * shown only has its stages refreshed, while another goes through ShowNewBoard, which shelves the
 * old stages and lays out the new slots. Stage objects stay in stagePrefabList and are found again
 * by board and slot. A selection runs through BoardStageShotcutClick to CenterOnChildFinished, and
 * both lean on nowBoardIndex, nowBoard and centerStageObj being current.
 */
namespace Mewbury.Client.Adventure;

/// <summary>
/// The screen of an ordinary dungeon board: its stages side by side with a strip of slot icons under them, the
/// expeditions left, and the player's stamina, gold and gems. The dungeon manager drives it while it is open.
/// </summary>
public sealed partial class UIPanelDungeonBordMainScript : GaugedBoardScreen
{
    const float StageSpacing = QzDGStagePrefabNew.Width + 40;
    const int GuideForPlayedSlot = 144;
    const int GuideForReadySlot = 122;
    const string BoardBackFolder = "UI/UIDGBoardMap/";

    public int guideSlotIndex;
    public List<QzDGStagePrefabNew> stagePrefabList = [];
    public Node? centerStageObj;

    /// <summary>Set while a refresh of the stages waits for the board's new list.</summary>
    bool refreshAsked;

    /// <summary>
    /// Read from the strip on each use, in child order, because CenterOnChildFinished pairs icons
    /// with stages by position.
    /// </summary>
    IEnumerable<DgBoardStageShotcutScript> Shortcuts =>
        stageShotcutGroup
            .Children.Select(child => child.Get<DgBoardStageShotcutScript>())
            .OfType<DgBoardStageShotcutScript>();

    public void DungeonBoardPanelStart(int boardIndex)
    {
        UiManager.Instance.DisableLoadingActiveUI();
        Sfx.Play(Sounds.DungeonBoardOpens);
        stageShotcutGroup.SetActive(true);
        RegisterLabels();
        LabelUpdate();
        // Set before ShowNewBoard, which takes the background, the reward text and the number of
        // slots from it.
        nowBoard = Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex);
        refreshAsked = false;
        intoCount = Dungeons.GetDungeonIntoCount(boardIndex);
        ShowEntries();
        // Forgetting the centred stage lets the selection of slot 0 below run in full; otherwise
        // CenterOnChildFinished would return early when that stage was centred before.
        centerStageObj = null;
        if (boardIndex == nowBoardIndex)
            StageGroupAllUpdate();
        else
            ShowNewBoard(boardIndex);
        titleLabel.Text = nowBoard.dungeonName ?? "";
        // Comes after the stages are in place, since the click looks slot 0 up among them by
        // nowBoardIndex.
        BoardStageShotcutClick(0);
        ShowGuildBlessing();
    }

    /// <summary>Prepares the screen and asks for the board; the reply opens it.</summary>
    public void DungeonBoardPanelStartServer(int boardIndex)
    {
        gBlessObj.SetActive(false);
        UiManager.Instance.GetUiMainScript().UiPanelAlpha(0, false);
        titleLabel.Text = "";
        stageShotcutGroup.SetActive(false);
        LabelUpdate();
        RegisterLabels();
        // The first true asks for the board to be opened; it is echoed back, and the stagelist
        // reply opens the screen on it.
        DBSendManager.Instance.DBSend_GetUserDungeonBoardData(e_ServerPHPType.Dungeon, boardIndex, true, false, true);
    }

    /// <summary>Refreshes one stage of the board each frame.</summary>
    public void StageGroupAllUpdate()
    {
        ListResetBtnCheck();
        GaugesUpdate();
        // The button and gauges are updated at once, but the stages only while the node is active
        // in the tree.
        if (Node.IsActiveInTree)
            Run(StageGroupAllUpdateCoroutine());
    }

    public void BoardStageShotcutClick(int slotIndex)
    {
        // The arrows rely on this check: a step of -1 from slot 0 gives -1 and is dropped here, as
        // is a step past the last stage.
        if (slotIndex < 0 || slotIndex >= stageGroup.ChildCount)
            return;
        if (StageOf(nowBoardIndex, slotIndex) is not { Node.IsActive: true } stage)
            return;
        stage.FoceOnClickCenterOn();
        CenterOnChildFinished(stage.Node);
    }

    public void BoardStageShotcutOnClickCenterOn(int boardIndex, int slotIndex)
    {
        if (StageOf(boardIndex, slotIndex) is { Node.IsActive: true } stage)
            stage.FoceOnClickCenterOn();
    }

    /// <summary>A little light flies from the stage that paid to the boss or the daily gauge.</summary>
    public void GageEffMove(int boardIndex, int slotIndex, int effType) =>
        FlyFromStage(boardIndex, slotIndex, effType, groupGauge);

    public override void HideToolTip(Node? keep) => CloseFinishGroups(stagePrefabList, keep);

    public void ResetListCashLabelUpdate(int resetCount)
    {
        // Zero gems shows the free text and hides the gem icon; a larger price is shown with its
        // digits grouped.
        int gems = RefreshGems(resetCount);
        listResetCashLabel.Text = gems == 0 ? Lang.Text(Texts.DungeonRefreshFree) : Numerals.Grouped(gems);
        listResetCashIcon.SetActive(gems > 0);
    }

    static int RefreshGems(int resetCount) => resetCount * AdventurePrices.RefreshGemsPerReset;

    /// <summary>
    /// Asks for a new set of stages for the slots that are free: at once when it is free, after the gem popup
    /// otherwise. The reply takes the gems and brings the board's new list.
    /// </summary>
    void ListResetBtnClick()
    {
        HideToolTip(null);
        // Checked again before the test below, because slots may have become busy or free since
        // the button was last set.
        ListResetBtnCheck();
        if (refreshAsked || !listResetBtn.Interactable || TutorialManager.Instance.TutorialState)
            return;
        Sfx.Click();
        int gems = RefreshGems(Dungeons.GetUserDungeonBoardData(nowBoardIndex).listResetCount);
        if (gems == 0)
        {
            AskForNewStages();
            return;
        }
        var popup = UIPanelQzCashPopupScript.Open();
        popup.StartCashPopupDungeonListReset(gems, null);
        // refreshAsked is set only once the popup is confirmed, so closing the popup leaves the
        // button usable.
        popup.OkBtnClickCallback = _ => AskForNewStages();
    }

    void AskForNewStages()
    {
        // Returns before refreshAsked is set: without a server no reply would come, and the button
        // would stay blocked until the board is next opened.
        if (!StateManager.Instance.activeRealServer)
            return;
        refreshAsked = true;
        DBSendManager.Instance.DBSend_GetRefreshStageList(e_ServerPHPType.Dungeon, nowBoardIndex, -1);
    }

    public void IntoCountLabelUpdate(int value)
    {
        // Takes value off the entries left, so 1 after an entry turns 3 into 2.
        intoCount -= value;
        ShowEntries();
    }

    public void CenterOnChildFinished(Node centerObj)
    {
        HideToolTip(null);
        // Centring the same stage again only closes the tooltips; icons, sounds and arrows already
        // match it.
        if (centerObj == centerStageObj)
            return;
        centerStageObj = centerObj;
        var children = stageGroup.Children.ToList();
        var shortcuts = Shortcuts.ToList();
        // Stops at the shorter of the two lists, so a stage without an icon, or an icon without a
        // stage, is passed over.
        for (int i = 0; i < Math.Min(children.Count, shortcuts.Count); i++)
        {
            bool centred = children[i] == centerObj;
            shortcuts[i].SelectShotcut(centred);
            if (centred)
                guideSlotIndex = i;
        }
        if (centerObj.Get<QzDGStagePrefabNew>() is not { } stage)
            return;
        StageSounds.Follow(stage.accidentAction, stage.stageData.stageConceptType == 1);
        // The arrows follow the slot range: with boardMaxStage 5, slot 0 hides the left arrow and
        // slot 4 the right one.
        leftArrowBtn.SetActive(stage.slotIndex > 0);
        rightArrowBtn.SetActive(stage.slotIndex < nowBoard.boardMaxStage - 1);
    }

    void ShowNewBoard(int boardIndex)
    {
        // Walks a copy, because SetParent takes each stage out of the group being walked. The
        // stages are shelved inactive rather than destroyed, so StageOf can find them when their
        // board returns.
        foreach (var child in stageGroup.Children.Reverse().ToList())
        {
            child.SetParent(ListParent);
            (child.LocalPosition, _) = (Vector3.Zero, 0);
            child.SetActive(false);
        }
        stageShotcutGroup.DestroyChildren();
        // Changed before MakeStageCoroutine, ListResetBtnCheck and GaugesUpdate, so that they work
        // on the new board.
        nowBoardIndex = boardIndex;
        backTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.UI_BG,
            BoardBackFolder + nowBoard.dungeonBoardBackImage
        );
        bottomLabel.Text = nowBoard.dungeonRewardText ?? "";
        MakeStageCoroutine();
        ListResetBtnCheck();
        GaugesUpdate();
    }

    /// <summary>One stage and one icon for each slot; stages of a board shown before are taken back from the shelf.</summary>
    void MakeStageCoroutine()
    {
        // No stored list counts as an empty one; each slot past its end gets a fresh record
        // holding only its slotIndex.
        var slots = Dungeons.GetUserDungeonBoardStageDataByServerIndex(nowBoardIndex) ?? [];
        for (int slot = 0; slot < nowBoard.boardMaxStage; slot++)
        {
            var shortcut = Templates
                .At(DgBoardStageShotcutScript.Path)
                .Instantiate(stageShotcutGroup)
                .Require<DgBoardStageShotcutScript>();
            var record = slot < slots.Count ? slots[slot] : new() { slotIndex = slot };
            shortcut.StartStageShotcut(record, slot == nowBoard.boardMaxStage - 1);
            var stage = StageOf(nowBoard.dungeonIndex, slot) ?? NewStage(slot);
            stage.Node.SetParent(stageGroup);
            stage.Node.SetActive(true);
            // The icon is handed over even to a reused stage, since the strip was emptied and its
            // icons made anew.
            stage.StageUpdate(shortcut.Node);
            // Slots stand StageSpacing apart from zero, so slot 2 sits at twice that distance.
            stage.Node.LocalPosition = new Vector3(StageSpacing * slot, 0, 0);
        }
        GameResManager.Instance.TransformChildRePosition(stageShotcutGroup, DgBoardStageShotcutScript.Spacing);
        scrollView.ResetPosition();
    }

    QzDGStagePrefabNew NewStage(int slot)
    {
        var stage = Dungeons.GetStagePrefab().Instantiate(stageGroup).Require<QzDGStagePrefabNew>();
        // Given before the stage is started, so the stage already knows its screen when it sets
        // itself up.
        stage.mainPanelScript = this;
        stage.StartQz_DGStagePrefab(nowBoardIndex, slot);
        stagePrefabList.Add(stage);
        return stage;
    }

    IEnumerator StageGroupAllUpdateCoroutine()
    {
        // Works on a copy, so stages may be added to the list between frames. An inactive stage is
        // not updated but still takes its frame.
        foreach (
            var stage in stagePrefabList.Where(stage => stage.Exists() && stage.boardIndex == nowBoardIndex).ToList()
        )
        {
            if (stage.Node.IsActive)
                stage.StageUpdate();
            yield return null;
        }
    }

    /// <summary>The refresh is offered while some slot is neither playing nor holding a result.</summary>
    void ListResetBtnCheck()
    {
        var slots = Dungeons.GetUserDungeonBoardStageDataByServerIndex(nowBoardIndex) ?? [];
        // A slot is busy while time is left on it or its stageType is above 0. With 5 slots, 4
        // busy ones leave the button on and 5 turn it off; an empty list turns it off too, as 0
        // equals 0.
        int busy = slots.Count(slot => slot.stageEndTime > 0 || slot.stageType > 0);
        listResetBtn.Interactable = busy != slots.Count;
        ResetListCashLabelUpdate(Dungeons.GetUserDungeonBoardData(nowBoardIndex).listResetCount);
    }

    /// <summary>
    /// Also finds shelved stages, which is why the click methods check that the node is active.
    /// Destroyed ones are skipped.
    /// </summary>
    protected override QzDGStagePrefabNew? StageOf(int boardIndex, int slotIndex) =>
        stagePrefabList.Find(stage => stage.Exists() && stage.boardIndex == boardIndex && stage.slotIndex == slotIndex);

    Node ListParent
    {
        get
        {
            // Made on first use, and made again if the node has since been destroyed.
            if (listParent.Exists())
                return listParent!;
            listParent = new Node("ListParent") { Layer = Layers.UI };
            listParent.SetParent(Node);
            listParent.LocalPosition = new Vector3(0, -3000, 0);
            return listParent;
        }
    }

    void ShowEntries() => stageIntoCountLabel.Text = Lang.Text(Texts.DungeonEntriesLeft, intoCount);

    protected override (int Played, int Ready) GuideIndexes => (GuideForPlayedSlot, GuideForReadySlot);

    protected override int GuideSlot => guideSlotIndex;

    /// <summary>
    /// With no stage centred it counts from slot 0, so a step of 1 selects slot 1.
    /// </summary>
    void MoveBy(int step) => BoardStageShotcutClick((centerStageObj?.Get<QzDGStagePrefabNew>()?.slotIndex ?? 0) + step);
}
