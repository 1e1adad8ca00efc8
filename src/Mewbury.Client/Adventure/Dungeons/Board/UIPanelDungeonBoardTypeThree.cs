namespace Mewbury.Client.Adventure;

/// <summary>
/// The screen of a Three board: exactly three stages, each at an anchor that the board's row places, on the board's
/// own background. The dungeon manager drives it as it drives the main board.
/// </summary>
public partial class UIPanelDungeonBoardTypeThree : GaugedBoardScreen
{
    const int Slots = 3;
    const int GuideForPlayedSlot = 142;
    const int GuideForReadyThree = 120;
    const string BoardBackFolder = "UI/UIDGBoardMap/";

    public List<QzDGStageThreePrefabNew> stagePrefabList = [];

    /// <summary>The guide's page for a board whose first slot has not been played.</summary>
    protected virtual int GuideForReadySlot => GuideForReadyThree;

    protected virtual Template StageTemplate => Dungeons.GetStageThreePrefab();

    protected override (int Played, int Ready) GuideIndexes => (GuideForPlayedSlot, GuideForReadySlot);

    protected override int GuideSlot => 0;

    protected override bool ClicksOnClose => false;

    public void DungeonBoardPanelStart(int boardIndex)
    {
        gLoadingObj.SetActive(false);
        UiManager.Instance.DisableLoadingActiveUI();
        Sfx.Play(Sounds.ThreeBoardOpens);
        RegisterLabels();
        LabelUpdate();
        nowBoard = Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex);
        intoCount = Dungeons.GetDungeonIntoCount(boardIndex);
        if (boardIndex != nowBoardIndex)
            ShowNewBoard(boardIndex);
        StageGroupAllUpdate();
        titleLabel.Text = nowBoard.dungeonName ?? "";
        ShowGuildBlessing();
    }

    /// <summary>Prepares the screen and asks for the board; the reply opens it.</summary>
    public void DungeonBoardPanelStartServer(int boardIndex)
    {
        HealthTimeLabel.Node.SetActive(false);
        gBlessObj.SetActive(false);
        UiManager.Instance.GetUiMainScript().UiPanelAlpha(0, false);
        titleLabel.Text = "";
        LabelUpdate();
        RegisterLabels();
        DBSendManager.Instance.DBSend_GetUserDungeonBoardData(e_ServerPHPType.Dungeon, boardIndex, true, false, true);
    }

    /// <summary>Every stage of the board shown refreshes at once.</summary>
    public void StageGroupAllUpdate()
    {
        GaugesUpdate();
        foreach (var stage in StagesOfBoard(nowBoardIndex).Where(stage => stage.Node.IsActive).ToList())
            stage.StageUpdate();
    }

    /// <summary>A little light flies from the stage that paid to the boss or the daily gauge.</summary>
    public void GageEffMove(int boardIndex, int slotIndex, int effType) =>
        FlyFromStage(boardIndex, slotIndex, effType, Node);

    public override void HideToolTip(Node? keep) => CloseFinishGroups(stagePrefabList, keep);

    /// <summary>The background, and the gauges, close the stages' groups, but not while the tutorial leads.</summary>
    public void BackObjClick(Node? _) => CloseToolTipsOutsideTutorial();

    public void BossGageTouch(Node? _) => CloseToolTipsOutsideTutorial();

    public void DailyGageTouch(Node? _) => CloseToolTipsOutsideTutorial();

    public override void GoldLabelUpdateCallback(long value)
    {
        if (goldLabel.Exists() && goldLabel.Node.IsActive)
            base.GoldLabelUpdateCallback(value);
    }

    public override void CashLabelUpdateCallback(long value)
    {
        if (cashLabel.Node.IsActive)
            base.CashLabelUpdateCallback(value);
    }

    /// <summary>The open gem popup closes quietly.</summary>
    public override void CloseCashPopup()
    {
        if (UiManager.Instance.IsShown(e_UiPanel.QzCash))
            UiManager.Instance.GetUiPanelArr(e_UiPanel.QzCash)?.Get<UIPanelQzCashPopupScript>()?.ExitBtnClick(false);
    }

    /// <summary>A reward on its way, or a box that opens, keeps the screen open.</summary>
    public override void SystemCloseCall()
    {
        if (Dungeons.rewardBoxServerCallback && !Dungeons.rewardBoxOpen)
            BaordPanelExit();
    }

    public void BaordPanelExit() => UIPanelDungeonBordExit();

    public void CloseUI() => BaordPanelExit();

    void CloseToolTipsOutsideTutorial()
    {
        if (!TutorialManager.Instance.TutorialState)
            HideToolTip(null);
    }

    /// <summary>The stages of the board shown before make way for three new ones at this board's anchors.</summary>
    void ShowNewBoard(int boardIndex)
    {
        nowBoardIndex = boardIndex;
        backTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.UI_BG,
            BoardBackFolder + nowBoard.dungeonBoardBackImage
        );
        foreach (var stage in stagePrefabList.Where(stage => stage.Exists()))
            stage.Node.Destroy();
        stagePrefabList.Clear();
        for (int slot = 0; slot < Slots; slot++)
        {
            stageParent[slot].LocalPosition = AnchorOf(slot);
            var stage = StageTemplate.Instantiate(stageParent[slot]).Require<QzDGStageThreePrefabNew>();
            stage.StartQz_DGStagePrefab(boardIndex, slot);
            stagePrefabList.Add(stage);
            stage.Node.SetActive(true);
        }
    }

    /// <summary>An anchor's place is its entry of the row, "x,y"; an entry that is missing or malformed stands at the middle.</summary>
    Vector3 AnchorOf(int slot)
    {
        var parts = (nowBoard.stagePosition?.ElementAtOrDefault(slot) ?? "").Split(',');
        return parts.Length == 2 && int.TryParse(parts[0], out int x) && int.TryParse(parts[1], out int y)
            ? new Vector3(x, y, 0)
            : Vector3.Zero;
    }

    IEnumerable<QzDGStageThreePrefabNew> StagesOfBoard(int boardIndex) =>
        stagePrefabList.Where(stage => stage.Exists() && stage.boardIndex == boardIndex);

    protected override QzDGStageThreePrefabNew? StageOf(int boardIndex, int slotIndex) =>
        StagesOfBoard(boardIndex).FirstOrDefault(stage => stage.slotIndex == slotIndex);
}

/// <summary>The screen of a Magic board: a Three board whose stages' scenery moves, with its own guide.</summary>
public sealed partial class UIPanelDungeonBoardTypeMagic : UIPanelDungeonBoardTypeThree
{
    const int GuideForReadyMagic = 145;

    protected override int GuideForReadySlot => GuideForReadyMagic;

    protected override Template StageTemplate => Dungeons.GetStageMagicPrefab();
}
