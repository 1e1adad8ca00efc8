namespace Mewbury.Client.Town;

/// <summary>
/// The balloon over the place in the town where a building that the shop does not sell comes from, telling how to get
/// it there.
/// </summary>
public sealed class BlueprintBalloon : Component
{
    public const string Path = PanelNames.SharedFolder + "UI_Event/BlueprintBalloon";
    const float TextWidth = 320;

    /// <summary>How far above the place the balloon stands, in the UI's units.</summary>
    const float Lift = 90;

    [Template(Path)]
    Node Layout() =>
        Spot(
            nameof(BlueprintBalloon),
            Card(Row(12, Icon("scroll", 64), Paragraph(width: TextWidth, lines: 3, size: 28))).Hug().At(0, Lift)
        );
}
