namespace Mewbury.Client.Adventure;

/// <summary>
/// The stage of one floor of a tower: the main board's stage on a painted backdrop, whose floor is its slot, whose
/// models draw above the board, whose sounds play wherever it stands, whose lost stage offers to try again for gems,
/// and whose box leads the board up to the next floor.
/// </summary>
public sealed partial class QzDGStageFourPrefabNew : QzDGStagePrefabNew
{
    const float FourBoxScale = 0.7f;
    const int RenderQueueOffset = 1;
    const int ContinueGems = AdventurePrices.ContinueGems;
    const int TryAgain = 0;
    const int GiveUp = 1;
    static readonly Vector3 FourBoxPlace = new(0, -110, 400);

    /// <summary>The floor shown, which is the slot of its stage; -1 until set up.</summary>
    public int userFloor = -1;

    protected override Vector3? BoxPosition => FourBoxPlace;

    protected override float RewardBoxScale => FourBoxScale;

    protected override bool FinishNowFollowsTutorial => true;

    protected override bool StopsSoundsWhenResting => true;

    /// <summary>A tower's stages are entered as they stand: their requirements are not shown.</summary>
    protected override int EntryRequirement => 0;

    /// <summary>Set-up for one floor: its info panel and the backdrop of a floor not reached.</summary>
    public void StarTypeFourStagePrefab(int _boardIndex, int _userFloor)
    {
        (userFloor, slotIndex, boardIndex) = (_userFloor, _userFloor, _boardIndex);
        stageIndex = userStageData.stageIndex;
        MakeInfoPanel();
        infoUiPanel = infoPrefab.Node.Require<Panel>();
        ShowBackdrop(BoardRow.stageOff ?? "");
    }

    /// <summary>The box has been emptied: the board moves up to the next floor.</summary>
    public void StageSuccessRewardEnd()
    {
        Dungeons.stageMoveAni = true;
        UiManager
            .Instance.CheckCreateUIPanelGameObject(e_UiPanel.DungeonBoardTypeFour)
            ?.Get<UIPanelDungeonBoardTypeFour>()
            ?.StageDownChange(userFloor);
    }

    /// <summary>Offers to try the lost floor again for gems.</summary>
    public void ContinuPopup()
    {
        var popup = UiManager.Instance.Open<UIPanelQzCashPopupTwo>(e_UiPanel.QzCashTwo, GuideZ);
        popup.StartUIPanelQzCashPopupTwo(
            BoardRow.dungeonName ?? "",
            Lang.Text(Texts.DungeonContinueQuestion),
            ContinueGems,
            Lang.Text(Texts.DungeonContinue),
            Lang.Text(Texts.TrainCancel),
            false
        );
        (popup.OkBtnClickCallback, popup.CancelBtnClickCallback) = (ContinuPopupOk, ContinuPopupCancel);
    }

    /// <summary>
    /// The gems are paid and the floor is dealt again. A short balance opens the gem shop instead and the floor stays
    /// lost, so that the server is never asked to take gems that the player does not have.
    /// </summary>
    public void ContinuPopupOk(object? _gems)
    {
        if (!UserDataManager.Instance.AddCash(-(_gems as int? ?? ContinueGems), true))
        {
            clickCheck = true;
            return;
        }
        Dungeons.DungeonEndUIStart(boardIndex, userFloor, TryAgain);
    }

    /// <summary>The tower starts again from its first floor, and the next opening explains how to climb it.</summary>
    public void ContinuPopupCancel(object? _gems)
    {
        if (
            UiManager
                .Instance.CheckCreateUIPanelGameObject(e_UiPanel.DungeonBoardTypeFour)
                ?.Get<UIPanelDungeonBoardTypeFour>() is
            { } board
        )
            board.nowBoardIndex = -1;
        Dungeons.userGuidePanel = true;
        Dungeons.DungeonEndUIStart(boardIndex, userFloor, GiveUp);
    }

    protected override void CollectLost()
    {
        ContinuPopup();
        clickCheck = false;
    }

    protected override void BoxShown(StageRewardBoxAniScript box) => box.RewardBoxExitCallback = StageSuccessRewardEnd;

    protected override void ShowBackdrop(string name) =>
        mainBackTexture.Texture = Dungeons.GetStageMainBackTexture(name);

    /// <summary>A floor at rest is silent; an accident pauses the music for its alarm; anything else plays the music.</summary>
    protected override void FollowSounds(int playType)
    {
        var sound = QzSoundManager.Instance;
        if (playType == PlayAccident)
        {
            sound.PauseBgmSound();
            sound.StartSound(
                stageData.stageConceptType == BossConcept ? Sounds.DungeonBossAccident : Sounds.DungeonAccident
            );
            return;
        }
        sound.StopLoopSound();
        if (playType != PlayNone)
            sound.StartBgmSound();
    }

    protected override void AccidentSounds(bool open)
    {
        if (!open)
        {
            Sfx.Play(Sounds.DungeonBoardOpens);
            return;
        }
        Sfx.Play(Sounds.DungeonAccident);
        QzSoundManager.Instance.StopBgmSound();
    }

    /// <summary>An accident found running sounds its alarm over the stopped music, as one that starts does.</summary>
    protected override void RunningAccidentSound() => AccidentSounds(true);

    protected override void AccidentAnswered() => Sfx.Play(Sounds.DungeonBoardOpens);

    /// <summary>Every model, shown or not, draws above the board's widgets.</summary>
    protected override void KeepDrawn(params Node[] groups)
    {
        foreach (var model in groups.SelectMany(group => group.Children))
            model.GetOrAdd<QzModelRenderQueue>().SetUiModelRenderQueue(Node, RenderQueueOffset);
    }
}
