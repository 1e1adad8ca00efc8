/*
 * Builds the template of one shortcut: a body of sprites, labels and marks, followed by the arrow
 * to the next one. Layout is static, so it creates the component first, fills its fields while
 * building, and attaches it to the finished strip. Four marks share one corner, which works
 * because ShotcutTypeUpdate shows at most one of them.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class DgBoardStageShotcutScript
{
    public const string Path = PanelNames.SharedFolder + "UI_NewDungeon/StageShotcutPrefab";
    public const int Spacing = 215;
    const float Size = 120;

    /// <summary>The marks sit on the corner of the door rather than of the whole icon, clear of the stages above.</summary>
    static readonly Vector2 MarkInset = new(-14, -34);

    Widget stageGroup = null!,
        stageNextMark = null!,
        stageNewMark = null!,
        stageSuccessMark = null!,
        stageEndMark = null!,
        stageAccMark = null!;
    Sprite stageBackSprite = null!,
        stageLabelBackSprite = null!,
        stageInfoSprite = null!;
    Label stageInfoLabel = null!,
        stageDelayLabel = null!;

    [Template(Path)]
    static Node Layout()
    {
        var icon = new DgBoardStageShotcutScript();
        var body = Box(
                Size,
                Size + 40,
                (icon.stageBackSprite = Icon("dun_icon_stage", Size - 20)).At(0, 20),
                (icon.stageInfoSprite = Icon("", 70)).At(0, 24),
                (icon.stageLabelBackSprite = Icon("d_icon_name", 1)).Hidden(),
                (icon.stageInfoLabel = Outlined(size: 24)).At(0, -62),
                (icon.stageNewMark = Badge(out _, "!")).Corner(Pivot.TopRight, MarkInset.X, MarkInset.Y),
                (icon.stageSuccessMark = Icon("dg_mark_success", 52)).Corner(Pivot.TopRight, MarkInset.X, MarkInset.Y),
                (icon.stageEndMark = Icon("dg_mark_end", 52)).Corner(Pivot.TopRight, MarkInset.X, MarkInset.Y),
                (icon.stageAccMark = Icon("dg_mark_accident", 52))
                    .Corner(Pivot.TopRight, MarkInset.X, MarkInset.Y)
                    .Pulse(),
                (icon.stageDelayLabel = Outlined("", 24)).At(0, 84)
            )
            .Tap(icon.ShotcutBtnClick);
        // Only the body is the group that SelectShotcut scales, so the arrow beside it keeps its
        // size.
        icon.stageGroup = body;
        // Spacing is an int, so the division drops the half: 215 / 2 gives 107.
        var strip = Row(0, body, icon.stageNextMark = Icon("dg_arrow_next", 40).At(Spacing / 2, 20)).Hug();
        // The component sits on the strip, so switching its node off hides the arrow along with
        // the body.
        return strip.Node.Add(icon).Node;
    }
}
