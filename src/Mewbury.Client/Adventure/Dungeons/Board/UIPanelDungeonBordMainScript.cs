namespace Mewbury.Client.Adventure;

/// <summary>
/// The screen of an ordinary dungeon board: its stages side by side with a strip of slot icons under them, the
/// expeditions left, and the player's stamina, gold and gems. The dungeon manager drives it while it is open.
/// </summary>
public sealed partial class UIPanelDungeonBordMainScript : Component, IDungeonBoardPanel
{
    const float StageSpacing = QzDGStagePrefabNew.Width + 40;
    const float GaugeFlightSeconds = 0.5f;
    const int RefreshPricePerReset = 5;
    const int GuideForPlayedSlot = 144;
    const int GuideForReadySlot = 122;
    const int StaminaStoreDepth = 1;
    const string ExitKey = "ExitButton";
    const string ItemInfoKey = "ItemInfoBtnClick";
    const string BoardBackFolder = "UI/UIDGBoardMap/";

    public int nowBoardIndex;
    public int intoCount;
    public int guideSlotIndex;
    public List<QzDGStagePrefabNew> stagePrefabList = [];
    public s_DungeonBoardData nowBoard;
    public Node? centerStageObj;

    int IDungeonBoardPanel.nowBoardIndex => nowBoardIndex;

    static DungeonManager Dungeons => DungeonManager.Instance;

    static UserDataManager User => UserDataManager.Instance;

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
        nowBoard = Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex);
        intoCount = Dungeons.GetDungeonIntoCount(boardIndex);
        ShowEntries();
        centerStageObj = null;
        if (boardIndex == nowBoardIndex)
            StageGroupAllUpdate();
        else
            ShowNewBoard(boardIndex);
        titleLabel.Text = nowBoard.dungeonName ?? "";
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
        DBSendManager.Instance.DBSend_GetUserDungeonBoardData(e_ServerPHPType.Dungeon, boardIndex, true, false, true);
    }

    /// <summary>Refreshes one stage of the board each frame.</summary>
    public void StageGroupAllUpdate()
    {
        ListResetBtnCheck();
        if (Node.IsActiveInTree)
            Run(StageGroupAllUpdateCoroutine());
    }

    public void BoardStageShotcutClick(int slotIndex)
    {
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

    public void StartStageMoveUpdate(int boardIndex, int slotIndex) => StageOf(boardIndex, slotIndex)?.StageStartMove();

    /// <summary>A boss is on its way: the stage is redrawn without its monsters.</summary>
    public void StartBossStageUpdate(int boardIndex, int slotIndex)
    {
        if (StageOf(boardIndex, slotIndex) is not { } stage)
            return;
        stage.StageUpdate();
        foreach (var monster in stage.monsterGroup.Children)
            monster.SetActive(false);
    }

    public void StageUpdateByBoardIndex(int boardIndex, int slotIndex, bool isRequireAni)
    {
        if (StageOf(boardIndex, slotIndex) is not { Node.IsActive: true } stage)
            return;
        stage.StageUpdate();
        var record = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(boardIndex, slotIndex);
        if (!isRequireAni || record.requireIndex == 0)
            return;
        UiManager
            .Instance.Open<UIPanelDGStartBossAniScript>(e_UiPanel.DGBoardStartBossAni, -3000)
            .StartUIPanelDGStartRequire(Dungeons.GetDungeonStageDataByStageIndex(record.stageIndex).stageTitle);
    }

    public void BoardStageUpdate(int slotIndex)
    {
        if (StageOf(nowBoardIndex, slotIndex) is { Node.IsActive: true } stage)
            stage.StageUpdate();
    }

    public void AccidentUpdate(int boardIndex, int slotIndex, int accidentIndex, bool value)
    {
        if (slotIndex < stageGroup.ChildCount)
            StageOf(nowBoardIndex, slotIndex)?.AccidentPlayUpdate(accidentIndex, value);
    }

    public void StageBalloonDisable(int boardIndex, int slotIndex)
    {
        if (slotIndex >= stageGroup.ChildCount || StageOf(boardIndex, slotIndex) is not { } stage)
            return;
        var record = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(boardIndex, slotIndex);
        stage.infoPrefab.SetDgStageInfoType(
            QzDGStageInfoPrefab.Hidden,
            boardIndex,
            Dungeons.GetDungeonStageDataByStageIndex(record.stageIndex),
            false
        );
    }

    /// <summary>A little light flies from the stage that paid to the boss or the daily gauge.</summary>
    public void GageEffMove(int boardIndex, int slotIndex, int effType)
    {
        if (boardIndex != nowBoardIndex || !Node.IsActiveInTree || StageOf(boardIndex, slotIndex) is not { } stage)
            return;
        var effect = Templates.At(QzMeteorEff.Path).Instantiate(groupGauge).Require<QzMeteorEff>();
        var target = effType == 1 ? uiBossGage.Node : uiRewardGage.Node;
        effect.MoveEndCallback = QzMeteorEffMoveEndCallback;
        effect.StartQzMeteorUiMove(stage.Node.Position, target.Position, GaugeFlightSeconds);
    }

    public void HideToolTip(Node? keep)
    {
        foreach (var stage in stagePrefabList.Where(stage => stage.Exists() && stage.Node != keep))
            stage.infoPrefab.OrNull()?.EnableCompleteGroup(false);
    }

    public void LabelUpdate()
    {
        GoldLabelUpdateCallback(User.GetGold);
        CashLabelUpdateCallback(User.GetCash);
        healthObj.SetActive(false);
        var (now, max) = (User.GetUserHealthGage()[0], User.GetUserHealthGage()[1]);
        if (max <= 0)
            return;
        healthObj.SetActive(true);
        HealthGageUpdate(now, max);
    }

    public void HealthGageUpdate(int nowGage, int maxGage)
    {
        if (maxGage < 1)
            return;
        healthLabel.Text = nowGage.ToString();
        HealthTimeLabel.Node.SetActive(nowGage < maxGage);
        HealthTimeMaxLabel.Node.SetActive(nowGage >= maxGage);
    }

    public void HealthTimeGageUpdate(int checkTime)
    {
        if (HealthTimeLabel.Node.IsActive)
            HealthTimeLabel.Text = GameUtilManager.Instance.IntSecondToTimeString(checkTime);
    }

    public void GoldLabelUpdateCallback(long value) => goldLabel.Text = value.ToString("N0");

    public void CashLabelUpdateCallback(long value) => cashLabel.Text = value.ToString("N0");

    public Vector3 RewardUiItemEndPosition(e_RewardType kind) =>
        kind switch
        {
            e_RewardType.Gold => goldEndPoaition.Position,
            e_RewardType.Cash => cashEndPoaition.Position,
            e_RewardType.Stamina => healthEndPoaition.Position,
            _ => Vector3.Zero,
        };

    public void DgBoardItemEff(e_RewardType kind)
    {
        if (kind == e_RewardType.Cash)
            GameUtilManager.Instance.ItemScaleEff(cashEffGroup);
        else if (kind == e_RewardType.Gold)
            GameUtilManager.Instance.ItemScaleEff(goldEffGroup);
    }

    public void CloseCashPopup()
    {
        if (UiManager.Instance.IsShown(e_UiPanel.QzCash))
            UiManager.Instance.CloseUiPanelType(e_UiPanel.QzCash);
    }

    public void ResetListCashLabelUpdate(int resetCount) =>
        listResetCashLabel.Text =
            resetCount == 0 ? Lang.Text(Texts.DungeonRefreshFree) : (resetCount * RefreshPricePerReset).ToString();

    public void IntoCountLabelUpdate(int value)
    {
        intoCount -= value;
        ShowEntries();
    }

    public void SetLoadingObjState(bool value) => gLoadingObj.SetActive(false);

    public void AndroidBackBtnClick() => UIPanelDungeonBordExitUserClick();

    /// <summary>A box that is opening keeps the screen open.</summary>
    public void SystemCloseCall()
    {
        if (!Dungeons.rewardBoxOpen)
            UIPanelDungeonBordExit();
    }

    /// <summary>The exit waits for the replies of a reward and for an opening box.</summary>
    public void UIPanelDungeonBordExitUserClick()
    {
        Sfx.Click();
        if (
            !Dungeons.rewardBoxServerCallback
            || Dungeons.rewardBoxOpen
            || !TutorialManager.Instance.TutorialPassByValue(ExitKey)
        )
            return;
        UIPanelDungeonBordExit();
        TutorialManager.Instance.TutorialNextStep(ExitKey);
    }

    public void CenterOnChildFinished(Node centerObj)
    {
        HideToolTip(null);
        if (centerObj == centerStageObj)
            return;
        centerStageObj = centerObj;
        var children = stageGroup.Children.ToList();
        var shortcuts = Shortcuts.ToList();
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
        leftArrowBtn.SetActive(stage.slotIndex > 0);
        rightArrowBtn.SetActive(stage.slotIndex < nowBoard.boardMaxStage - 1);
    }

    void ShowNewBoard(int boardIndex)
    {
        foreach (var child in stageGroup.Children.Reverse().ToList())
        {
            child.SetParent(ListParent);
            (child.LocalPosition, _) = (Vector3.Zero, 0);
            child.SetActive(false);
        }
        stageShotcutGroup.DestroyChildren();
        nowBoardIndex = boardIndex;
        backTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.UI_BG,
            BoardBackFolder + nowBoard.dungeonBoardBackImage
        );
        bottomLabel.Text = nowBoard.dungeonRewardText ?? "";
        MakeStageCoroutine();
    }

    /// <summary>One stage and one icon for each slot; stages of a board shown before are taken back from the shelf.</summary>
    void MakeStageCoroutine()
    {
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
            stage.StageUpdate(shortcut.Node);
            stage.Node.LocalPosition = new Vector3(StageSpacing * slot, 0, 0);
        }
        GameResManager.Instance.TransformChildRePosition(stageShotcutGroup, DgBoardStageShotcutScript.Spacing);
        scrollView.ResetPosition();
    }

    QzDGStagePrefabNew NewStage(int slot)
    {
        var stage = Dungeons.GetStagePrefab().Instantiate(stageGroup).Require<QzDGStagePrefabNew>();
        stage.mainPanelScript = this;
        stage.StartQz_DGStagePrefab(nowBoardIndex, slot);
        stagePrefabList.Add(stage);
        return stage;
    }

    IEnumerator StageGroupAllUpdateCoroutine()
    {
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
        int busy = slots.Count(slot => slot.stageEndTime > 0 || slot.stageType > 0);
        listResetBtn.Interactable = busy != slots.Count;
    }

    QzDGStagePrefabNew? StageOf(int boardIndex, int slotIndex) =>
        stagePrefabList.Find(stage => stage.Exists() && stage.boardIndex == boardIndex && stage.slotIndex == slotIndex);

    Node ListParent
    {
        get
        {
            if (listParent.Exists())
                return listParent!;
            listParent = new Node("ListParent") { Layer = Layers.UI };
            listParent.SetParent(Node);
            listParent.LocalPosition = new Vector3(0, -3000, 0);
            return listParent;
        }
    }

    void ShowEntries() =>
        stageIntoCountLabel.Text =
            Lang.Text(Texts.DungeonEntriesBefore) + intoCount + Lang.Text(Texts.DungeonEntriesAfter);

    void ShowGuildBlessing()
    {
        var guild = QzGuildManager.Instance;
        int percent = guild.gGuildDonationPercent;
        string ends = guild.GetUserFloorDataByFloorIndex(5).nextPlayEndTime;
        bool shown =
            percent != 0
            && guild.userGuildData.guildIndex != 0
            && ends != ""
            && WireTime.Short.Read(ends) > GameTimeManager.Instance.g_ServerTime;
        gBlessObj.SetActive(shown);
        if (shown)
            gBlessLabel.Text = string.Format("-{0}%", percent);
    }

    void RegisterLabels()
    {
        User.GoldLabelCallBack = GoldLabelUpdateCallback;
        User.CashLabelCallBack = CashLabelUpdateCallback;
        User.HealthGageLabelCallBack = HealthGageUpdate;
        User.HealthTimeLabelCallBack = HealthTimeGageUpdate;
    }

    void QzMeteorEffMoveEndCallback() => Run(QzMeteorEffMoveEndCallbackCoroutine());

    IEnumerator QzMeteorEffMoveEndCallbackCoroutine()
    {
        while (!Dungeons.rewardBoxServerCallback)
            yield return null;
    }

    void UIPanelDungeonBordExit()
    {
        HideToolTip(null);
        Sfx.Click();
        Sfx.Music();
        QzSoundManager.Instance.StopLoopSound();
        Dungeons.ShortcutCheck();
        (User.GoldLabelCallBack, User.CashLabelCallBack) = (null, null);
        (User.HealthGageLabelCallBack, User.HealthTimeLabelCallBack) = (null, null);
        User.UiUpdate(false);
        UiManager.Instance.CloseUiPanelGameObj(Node, false, true, true);
        GameUtilManager.Instance.FieldCamMoveToPosition(new Vector3(9, 0, -39), false, 2, 20);
    }

    void OpenStore(bool gold)
    {
        if (TutorialManager.Instance.TutorialState)
            return;
        HideToolTip(null);
        Sfx.Click();
        UiManager.Instance.OpenThen<UICashStore>(
            e_UiPanel.CashStore,
            store =>
            {
                if (gold)
                    store.StartUIGoldStore(0);
                else
                    store.StartUICashStore(0);
            },
            loading: true
        );
    }

    void HealthStoreClick()
    {
        if (TutorialManager.Instance.TutorialState)
            return;
        HideToolTip(null);
        Sfx.Click();
        UiManager.Instance.OpenThen<UIPanelHealthStore>(
            e_UiPanel.HealthStore,
            store => store.StartUI(nowBoardIndex, false),
            loading: true
        );
    }

    void GuideBtnClick()
    {
        if (TutorialManager.Instance.TutorialState)
            return;
        HideToolTip(null);
        Sfx.Click();
        var record = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(nowBoardIndex, guideSlotIndex);
        UiManager
            .Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain)
            .StartUITutorialExplain(record.stageType != 0 ? GuideForPlayedSlot : GuideForReadySlot, false);
    }

    void itemInfoBtnClick()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(ItemInfoKey))
            return;
        HideToolTip(null);
        Sfx.Click();
        TutorialManager.Instance.TutorialNextStep(ItemInfoKey);
    }

    void MoveBy(int step) => BoardStageShotcutClick((centerStageObj?.Get<QzDGStagePrefabNew>()?.slotIndex ?? 0) + step);
}
