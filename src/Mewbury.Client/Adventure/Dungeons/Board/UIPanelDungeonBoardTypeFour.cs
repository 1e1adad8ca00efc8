namespace Mewbury.Client.Adventure;

/// <summary>
/// The screen of a tower: one floor's stage at a time and a row of floor icons. When a floor's reward is done the next
/// floor's stage slides up into view; after the top floor the tower starts again at the first.
/// </summary>
public sealed partial class UIPanelDungeonBoardTypeFour : DungeonBoardScreen
{
    public const int TopFloor = 4;
    const int GuideForPlayedSlot = 143;
    const int GuideForReadySlot = 121;
    const int UserGuideAfterGivingUp = 12;
    const int UserGuideCaller = 4;
    const float UserGuideZ = -3000;
    const float StageZ = -1000;
    const float NextStageZ = -500;
    const float SlideSeconds = 1;
    const float SettleSeconds = 0.5f;
    const int WareInfoAbove = 100;
    const string ReachedIcon = "dun_icon_stage";
    const string UnreachedIcon = "dun_icon_unable";
    const string LightName = "Light_Sprite";
    const string DustEffect = "Eff_Dungoen_Dust";
    const string MissingStage = "QzDGStageFourPrefabNew Component NULL";

    /// <summary>The floor shown, 0 to 4; -1 until a board is shown.</summary>
    public int userFloor = -1;

    /// <summary>The stage of the floor shown, made once and reused.</summary>
    public QzDGStageFourPrefabNew? nowStagePrefab;

    /// <summary>The stage of the next floor while the board moves up to it.</summary>
    public QzDGStageFourPrefabNew? nextStagePrefab;

    /// <summary>The dust of a floor change, made on first use.</summary>
    public Node? stageMoveEff;

    Routine? moving;

    protected override (int Played, int Ready) GuideIndexes => (GuideForPlayedSlot, GuideForReadySlot);

    protected override int GuideSlot => userFloor;

    protected override bool ClicksOnClose => false;

    /// <summary>Not during a floor change, nor while the boss is due.</summary>
    protected override bool MayLeave => !Dungeons.stageMoveAni && !Dungeons.GetDungeonBossAniValue(nowBoardIndex);

    static float TravelDistance => ResolutionManager.Instance.gResVec.Y + UiRoot.DesignSize.Y;

    public void DungeonBoardPanelStart(int boardIndex)
    {
        gLoadingObj.SetActive(false);
        UiManager.Instance.DisableLoadingActiveUI();
        Sfx.Play(Sounds.RaidLobbyOpen);
        User.HealthTimeLabelCallBack = HealthTimeGageUpdate;
        RegisterLabels();
        LabelUpdate();
        nowBoard = Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex);
        intoCount = Dungeons.GetDungeonIntoCount(boardIndex);
        userFloor = Math.Min(Dungeons.GetUserDungeonBoardData(boardIndex).floorCheck, TopFloor);
        if (boardIndex == nowBoardIndex)
            BoardStageUpdate(0);
        else
        {
            nowBoardIndex = boardIndex;
            FirstMakeStage();
        }
        titleLabel.Text = nowBoard.dungeonName ?? "";
        FloorSpriteUpdate();
        ShowGuildBlessing();
        if (!Dungeons.userGuidePanel)
            return;
        Dungeons.userGuidePanel = false;
        UiManager
            .Instance.Open<UIUserGuidePopup>(e_UiPanel.UserGuide, UserGuideZ)
            .UIUserGuidePopupStart(UserGuideAfterGivingUp, 0, UserGuideCaller);
    }

    /// <summary>Prepares the screen and asks for the board; the reply opens it.</summary>
    public void DungeonBoardPanelStartServer(int boardIndex)
    {
        gBlessObj.SetActive(false);
        UiManager.Instance.GetUiMainScript().UiPanelAlpha(0, false);
        Dust?.SetActive(false);
        WareInfo.RaiseOver(Node, WareInfoAbove);
        titleLabel.Text = "";
        LabelUpdate();
        RegisterLabels();
        DBSendManager.Instance.DBSend_GetUserDungeonBoardData(e_ServerPHPType.Dungeon, boardIndex, true, false, true);
    }

    /// <summary>The floor's stage is shown anew, and the floor icons with it; the argument is not used.</summary>
    public override void BoardStageUpdate(int bossStageAni)
    {
        base.BoardStageUpdate(userFloor);
        FloorSpriteUpdate();
    }

    public void StageUpdateByBoardIndex(int boardIndex)
    {
        if (boardIndex == nowBoardIndex)
            BoardStageUpdate(0);
    }

    public void StartStageMoveUpdate(int boardIndex) => StartStageMove(boardIndex, userFloor);

    public void StartBossStageUpdate(int boardIndex) => StartBossStage(boardIndex, userFloor);

    /// <summary>The board shows one stage at a time, the floor's, whatever the slot asked for.</summary>
    protected override QzDGStagePrefabNew? StageOf(int boardIndex, int slotIndex) =>
        nowStagePrefab.OrNull() is { } stage && stage.boardIndex == boardIndex ? stage : null;

    protected override bool HoldsSlot(int slotIndex) => true;

    /// <summary>A floor's reward is done: the next floor slides in, or after the top floor the tower starts again.</summary>
    public void StageDownChange(int nowStage)
    {
        if (nowStage < TopFloor)
        {
            if (nowStagePrefab.OrNull() is { } current)
            {
                current.clickCheck = false;
                current.infoUiPanel.Node.SetActive(false);
            }
            MakeNextStage(nowStage);
            nextStagePrefab!.Node.LocalPosition = new Vector3(0, -TravelDistance, NextStageZ);
            moving?.Stop();
            moving = Run(StageMove());
            return;
        }
        var record = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(nowBoardIndex, nowStage);
        User.UnUseDungeonHeroListByUserIndex(record.heroIndexList);
        User.RenewHeroListAll();
        DBSendManager.Instance.DBSend_GetRefreshStageList(e_ServerPHPType.Dungeon, nowBoardIndex, -1);
        userFloor = 0;
        BookFloor();
        if (nowStagePrefab.OrNull() is { } stage)
        {
            stage.StarTypeFourStagePrefab(nowBoardIndex, userFloor);
            HideMonsters(stage);
        }
        Dungeons.stageMoveAni = false;
    }

    public override void HideToolTip(Node? keep)
    {
        if (nowStagePrefab.OrNull() is not { } stage)
            return;
        if (stage.Node.Get<QzDGStageFourPrefabNew>() is null)
            Debug.LogError(MissingStage);
        else
            stage.infoPrefab.OrNull()?.EnableCompleteGroup(false);
    }

    /// <summary>Floors above the one reached are locked; the floor reached glows.</summary>
    public void FloorSpriteUpdate()
    {
        for (int floor = 0; floor < floorSprite.Length; floor++)
        {
            floorSprite[floor].SpriteName = userFloor < floor ? UnreachedIcon : ReachedIcon;
            floorSprite[floor].Node.Find(LightName)?.SetActive(floor == userFloor);
        }
    }

    public override void GoldLabelUpdateCallback(long value)
    {
        if (goldLabel.Exists() && goldLabel.Node.IsActive)
            base.GoldLabelUpdateCallback(value);
    }

    /// <summary>
    /// Nothing while a box opens; otherwise a floor change finishes at once, the boss is shown when its floor has been
    /// reached, and the screen closes.
    /// </summary>
    public override void SystemCloseCall()
    {
        if (Dungeons.rewardBoxOpen)
            return;
        moving?.Stop();
        if (nowStagePrefab.OrNull() is { } current && nextStagePrefab.OrNull() is { } next)
        {
            current.Node.Destroy();
            (nowStagePrefab, nextStagePrefab) = (next, null);
        }
        if (userFloor == TopFloor)
            Dungeons.DungeonStagePlayEnd(nowBoardIndex, 0, true);
        else
            BoardStageUpdate(0);
        Dungeons.stageMoveAni = false;
        UIPanelDungeonBordExit();
    }

    /// <summary>The floor's stage is reused, or made, and started on the floor reached.</summary>
    void FirstMakeStage()
    {
        var stage = nowStagePrefab.OrNull() ?? NewStage();
        nowStagePrefab = stage;
        stage.StarTypeFourStagePrefab(nowBoardIndex, userFloor);
        stage.Node.LocalPosition = new Vector3(0, 0, StageZ);
        stage.Node.SetActive(true);
        BoardStageUpdate(0);
    }

    /// <summary>The stage of the floor above, refreshed; the top floor's boss waits for its banner.</summary>
    void MakeNextStage(int floor)
    {
        userFloor = floor + 1;
        BookFloor();
        nextStagePrefab.OrNull()?.Node.Destroy();
        var next = NewStage();
        nextStagePrefab = next;
        next.StarTypeFourStagePrefab(nowBoardIndex, userFloor);
        next.Node.LocalPosition = new Vector3(0, 0, NextStageZ);
        next.StageUpdate();
        if (userFloor == TopFloor)
            HideMonsters(next);
        next.Node.SetActive(true);
    }

    IEnumerator StageMove()
    {
        Sfx.Play(Sounds.TowerFloorMoves);
        Dust?.SetActive(false);
        yield return null;
        Dust?.SetActive(true);
        if (nowStagePrefab.OrNull() is not { } current || nextStagePrefab.OrNull() is not { } next)
            yield break;
        var place = current.Node.LocalPosition;
        current.Node.MoveTo(new Vector3(0, TravelDistance, 0), SlideSeconds);
        next.Node.MoveTo(place, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);
        current.Node.Destroy();
        (nowStagePrefab, nextStagePrefab) = (next, null);
        if (userFloor == TopFloor)
        {
            Dungeons.SetBossAniPlayValue(nowBoardIndex, true);
            Dungeons.DungeonStagePlayEnd(nowBoardIndex, 0, true);
            Dungeons.stageMoveAni = false;
            yield break;
        }
        BoardStageUpdate(0);
        yield return Wait.Seconds(SettleSeconds);
        Dungeons.stageMoveAni = false;
    }

    /// <summary>The player's record follows the floor reached at once, as the server does when the floor's stage closes.</summary>
    void BookFloor() =>
        Dungeons.AddUserDungeonBoardData(
            Dungeons.GetUserDungeonBoardData(nowBoardIndex) with
            {
                floorCheck = userFloor,
            }
        );

    QzDGStageFourPrefabNew NewStage() =>
        Dungeons.GetStageFourPrefab().Instantiate(stageGroup).Require<QzDGStageFourPrefabNew>();

    Node? Dust =>
        stageMoveEff.OrNull()
        ?? (
            stageMoveEff = GameResManager
                .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, DustEffect)
                ?.Instantiate(Node)
        );
}
