namespace Mewbury.Client.Adventure;

/// <summary>
/// What the screens of the dungeon boards share: the title, the player's stamina, gold and gems with their stores,
/// the guide, the item info, the guild's blessing, the counters where rewards land, and the way back to the town.
/// </summary>
public abstract partial class DungeonBoardScreen : Component, IDungeonBoardPanel
{
    const float GaugeFlightSeconds = 0.5f;
    protected const int BossGauge = 1;
    const string ExitKey = "ExitButton";
    const string ItemInfoKey = "ItemInfoBtnClick";
    const int BlessingFloor = 5;
    static readonly Vector3 TownLookout = new(9, 0, -39);
    const float LookoutDistance = 2;
    const float LookoutSpeed = 20;
    const float BannerZ = -3000;

    public int nowBoardIndex;
    public int intoCount;
    public s_DungeonBoardData nowBoard;

    int IDungeonBoardPanel.nowBoardIndex => nowBoardIndex;

    protected static DungeonManager Dungeons => DungeonManager.Instance;

    protected static UserDataManager User => UserDataManager.Instance;

    /// <summary>Closes the finish-now groups of the stages; the one kept, if any, stays as it is.</summary>
    public abstract void HideToolTip(Node? keep);

    /// <summary>The stage that stands for a slot of a board on this screen, or none.</summary>
    protected abstract QzDGStagePrefabNew? StageOf(int boardIndex, int slotIndex);

    /// <summary>Whether a slot can stand on this screen: the boards of slots side by side hold one stage for each.</summary>
    protected virtual bool HoldsSlot(int slotIndex) => slotIndex < stageGroup.ChildCount;

    /// <summary>A slot of the board shown is redrawn when its play or its wait has ended.</summary>
    public virtual void BoardStageUpdate(int slotIndex) => RefreshStage(nowBoardIndex, slotIndex);

    /// <summary>Redraws a slot's stage if it is shown, and tells whether it was.</summary>
    protected bool RefreshStage(int boardIndex, int slotIndex)
    {
        if (StageOf(boardIndex, slotIndex) is not { Node.IsActive: true } stage)
            return false;
        stage.StageUpdate();
        return true;
    }

    /// <summary>A stage that has ended is redrawn; a slot with a requirement announces it when asked to.</summary>
    protected void StageUpdateOf(int boardIndex, int slotIndex, bool isRequireAni)
    {
        if (!RefreshStage(boardIndex, slotIndex))
            return;
        var record = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(boardIndex, slotIndex);
        if (!isRequireAni || record.requireIndex == 0)
            return;
        UiManager
            .Instance.Open<UIPanelDGStartBossAniScript>(e_UiPanel.DGBoardStartBossAni, BannerZ)
            .StartUIPanelDGStartRequire(Dungeons.GetDungeonStageDataByStageIndex(record.stageIndex).stageTitle);
    }

    /// <summary>An accident opens on a slot of the board shown, or closes with -1; the board is the one shown.</summary>
    public void AccidentUpdate(int boardIndex, int slotIndex, int accidentIndex, bool value)
    {
        if (HoldsSlot(slotIndex))
            StageOf(nowBoardIndex, slotIndex)?.AccidentPlayUpdate(accidentIndex, value);
    }

    /// <summary>The whole info balloon of a slot's stage is put away.</summary>
    public void StageBalloonDisable(int boardIndex, int slotIndex)
    {
        if (HoldsSlot(slotIndex) && StageOf(boardIndex, slotIndex) is { } stage)
            StageActions.HideInfo(stage, boardIndex, slotIndex);
    }

    /// <summary>A stage that has been entered sets off.</summary>
    protected void StartStageMove(int boardIndex, int slotIndex) => StageOf(boardIndex, slotIndex)?.StageStartMove();

    /// <summary>A boss is on its way: the stage is redrawn without its monsters.</summary>
    protected void StartBossStage(int boardIndex, int slotIndex)
    {
        if (StageOf(boardIndex, slotIndex) is not { } stage)
            return;
        stage.StageUpdate();
        HideMonsters(stage);
    }

    protected static void HideMonsters(QzDGStagePrefabNew stage)
    {
        foreach (var monster in stage.monsterGroup.Children)
            monster.SetActive(false);
    }

    /// <summary>The guide explains the board: the first figure for a slot that has been played, the second otherwise.</summary>
    protected abstract (int Played, int Ready) GuideIndexes { get; }

    /// <summary>The slot whose state chooses the guide's page.</summary>
    protected abstract int GuideSlot { get; }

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
        healthLabel.Text = Numerals.Grouped(nowGage);
        HealthTimeLabel.Node.SetActive(nowGage < maxGage);
        HealthTimeMaxLabel.Node.SetActive(nowGage >= maxGage);
    }

    public void HealthTimeGageUpdate(int checkTime)
    {
        if (HealthTimeLabel.Node.IsActive)
            HealthTimeLabel.Text = GameUtilManager.Instance.IntSecondToTimeString(checkTime);
    }

    public virtual void GoldLabelUpdateCallback(long value) => goldLabel.Text = Numerals.Grouped(value);

    public virtual void CashLabelUpdateCallback(long value) => cashLabel.Text = Numerals.Grouped(value);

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

    public virtual void CloseCashPopup()
    {
        if (UiManager.Instance.IsShown(e_UiPanel.QzCash))
            UiManager.Instance.CloseUiPanelType(e_UiPanel.QzCash);
    }

    public void SetLoadingObjState(bool value) => gLoadingObj.SetActive(false);

    public void AndroidBackBtnClick() => UIPanelDungeonBordExitUserClick();

    /// <summary>A box that is opening keeps the screen open.</summary>
    public virtual void SystemCloseCall()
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
            || !MayLeave
            || !TutorialManager.Instance.TutorialPassByValue(ExitKey)
        )
            return;
        UIPanelDungeonBordExit(clicked: true);
        TutorialManager.Instance.TutorialNextStep(ExitKey);
    }

    /// <summary>Whether the player may leave now, beyond the replies and the box that every board waits for.</summary>
    protected virtual bool MayLeave => true;

    /// <summary>The main board's close clicks; the others leave without it.</summary>
    protected virtual bool ClicksOnClose => true;

    /// <summary>Back to the town: its music, its labels and its camera.</summary>
    /// <param name="clicked">The player's close button has clicked already.</param>
    protected void UIPanelDungeonBordExit(bool clicked = false)
    {
        HideToolTip(null);
        if (ClicksOnClose && !clicked)
            Sfx.Click();
        Sfx.Music();
        QzSoundManager.Instance.StopLoopSound();
        Dungeons.ShortcutCheck();
        (User.GoldLabelCallBack, User.CashLabelCallBack) = (null, null);
        (User.HealthGageLabelCallBack, User.HealthTimeLabelCallBack) = (null, null);
        User.UiUpdate(false);
        UiManager.Instance.CloseUiPanelGameObj(Node, false, true, true);
        GameUtilManager.Instance.FieldCamMoveToPosition(TownLookout, false, LookoutDistance, LookoutSpeed);
    }

    protected void ShowGuildBlessing()
    {
        var guild = QzGuildManager.Instance;
        int percent = guild.gGuildDonationPercent;
        string ends = guild.GetUserFloorDataByFloorIndex(BlessingFloor).nextPlayEndTime;
        bool shown =
            percent != 0
            && guild.userGuildData.guildIndex != 0
            && ends != ""
            && WireTime.Short.Read(ends) > GameTimeManager.Instance.g_ServerTime;
        gBlessObj.SetActive(shown);
        if (shown)
            gBlessLabel.Text = Numerals.Percent(-percent);
    }

    protected void RegisterLabels()
    {
        User.GoldLabelCallBack = GoldLabelUpdateCallback;
        User.CashLabelCallBack = CashLabelUpdateCallback;
        User.HealthGageLabelCallBack = HealthGageUpdate;
        User.HealthTimeLabelCallBack = HealthTimeGageUpdate;
    }

    protected void OpenStore(bool gold)
    {
        if (!TakesSideTap())
            return;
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

    /// <summary>A tap on a side button: refused during the tutorial; otherwise the tooltip goes and the click sounds.</summary>
    bool TakesSideTap()
    {
        if (TutorialManager.Instance.TutorialState)
            return false;
        HideToolTip(null);
        Sfx.Click();
        return true;
    }

    protected void HealthStoreClick()
    {
        if (!TakesSideTap())
            return;
        UiManager.Instance.OpenThen<UIPanelHealthStore>(
            e_UiPanel.HealthStore,
            store => store.StartUI(nowBoardIndex, false),
            loading: true
        );
    }

    protected void GuideBtnClick()
    {
        if (!TakesSideTap())
            return;
        var record = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(nowBoardIndex, GuideSlot);
        var (played, ready) = GuideIndexes;
        UiManager
            .Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain)
            .StartUITutorialExplain(record.stageType != 0 ? played : ready, false);
    }

    protected void itemInfoBtnClick()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(ItemInfoKey))
            return;
        HideToolTip(null);
        Sfx.Click();
        TutorialManager.Instance.TutorialNextStep(ItemInfoKey);
    }

    /// <summary>A little light flies from a stage that paid to one of the board's gauges.</summary>
    protected static QzMeteorEff FlyToGauge(Node parent, Node from, Node gauge)
    {
        var effect = Templates.At(QzMeteorEff.Path).Instantiate(parent).Require<QzMeteorEff>();
        effect.StartQzMeteorUiMove(from.Position, gauge.Position, GaugeFlightSeconds);
        return effect;
    }

    /// <summary>The finish-now groups of the stages close, but for the one kept.</summary>
    protected static void CloseFinishGroups(IEnumerable<QzDGStagePrefabNew> stages, Node? keep)
    {
        foreach (var stage in stages.Where(stage => stage.Exists() && stage.Node != keep))
            stage.infoPrefab.OrNull()?.EnableCompleteGroup(false);
    }

    /// <summary>The guild's blessing is only a badge.</summary>
    protected void BlessBtnClick() { }
}
