namespace Mewbury.Client.Adventure;

/// <summary>
/// The stage of one of the three slots of a Three board: the main board's stage without shortcut or centring, whose
/// models draw above the board, whose won stage takes touches only on its box, and whose open gem popup follows the
/// time left.
/// </summary>
public partial class QzDGStageThreePrefabNew : QzDGStagePrefabNew
{
    const int SmallInfoScale = 2;
    const int ThreeTutorialKind = 63;
    const int ThreeGuideCaller = 3;
    const float ThreeBoxScale = 0.7f;
    const int RenderQueueOffset = 1;
    static readonly Vector3 ThreeBoxPlace = new(0, 0, 400);

    /// <summary>The Three board, found when the stage is made.</summary>
    public new UIPanelDungeonBoardTypeThree? mainPanelScript;

    /// <summary>The open gem popup's repricing, once the finish now has been used; it is never cleared.</summary>
    public FieldCombatHud.CashByRemainderDelegate? cashByRemainderDelegate;

    protected virtual e_UiPanel BoardPanel => e_UiPanel.DungeonBoardTypeThree;

    protected override int InfoScaleType => SmallInfoScale;

    protected override int TutorialKind => ThreeTutorialKind;

    protected override int GuideCaller => ThreeGuideCaller;

    protected override Vector3? BoxPosition => ThreeBoxPlace;

    protected override float RewardBoxScale => ThreeBoxScale;

    protected override bool FinishNowFollowsTutorial => true;

    protected override bool ShowsPlayInfoFirst => false;

    protected override void RefreshStarts() => boxCollider.Enabled = true;

    /// <summary>A won stage is touched only through its box.</summary>
    protected override void BoxShown(StageRewardBoxAniScript box) => boxCollider.Enabled = false;

    protected override void FollowSounds(int playType) { }

    protected override void RunningAccidentSound() { }

    protected override void TouchStarts() { }

    protected override void StateTouchStarts() => mainPanelScript?.HideToolTip(Node);

    /// <summary>Every model, shown or not, draws above the board's widgets.</summary>
    protected override void KeepDrawn(params Node[] groups)
    {
        foreach (var model in groups.SelectMany(group => group.Children))
            model.GetOrAdd<QzModelRenderQueue>().SetUiModelRenderQueue(Node, RenderQueueOffset);
    }

    protected override void FinishPopupOpened(UIPanelQzCashPopupScript popup) =>
        cashByRemainderDelegate = popup.CashByRemainderTimeSet;

    /// <summary>The price in the open group, and in the gem popup, falls with the time left.</summary>
    protected override void PlayTimeShown(int remainderTime)
    {
        if (!infoPrefab.GetcompleteGroupActive())
            return;
        infoPrefab.CompleteGroupCashCount(
            GameDataManager.Instance.Get_Instant_Cash3(remainderTime, e_InstatntCashType.DUNGEON)
        );
        cashByRemainderDelegate?.Invoke(remainderTime);
    }

    protected override IEnumerator EnableOnclick()
    {
        yield return null;
        clickCheck = true;
    }

    protected override void OnFirstFrame() =>
        mainPanelScript = UiManager.Instance.GetUIPanelGameObject(BoardPanel)?.Get<UIPanelDungeonBoardTypeThree>();
}

/// <summary>The stage of a Magic board: a Three board's stage whose scenery plays its own clips.</summary>
public sealed partial class QzDGStageMagicPrefabNew : QzDGStageThreePrefabNew
{
    protected override e_UiPanel BoardPanel => e_UiPanel.DungeonBoardTypeMagic;

    /// <summary>A clip whose name holds "Action" plays under the model's name; any other stops, and "0" adds nothing.</summary>
    protected override Action<Node, s_ObjPositionData, int>? AnimateSubModel(int column) =>
        (model, place, _) => StageActions.AnimateSubModel(model, place, column);
}
