namespace Mewbury.Client.UI;

public sealed partial class QzItemInfoTooltip
{
    private const float GapToIcon = 84;
    private const float ButtonRoom = 92;
    private const float ScreenMargin = 12;

    /// <summary>How far the tail's foot stands inside the box's edge.</summary>
    private const float TailInset = 9;

    /// <summary>How far from the box's top or foot the tail stands at the least, on a side of the box.</summary>
    private const float TailRoom = 36;

    private Sprite infoBackSprite = null!;
    private Sprite tail = null!;
    private HitArea boxArea = null!;
    private Label itemNameLabel = null!;
    private Label itemInfoLabel = null!;
    private Label itemInfoLabel_2 = null!;
    private Widget timeGroup = null!;
    private QzDorvLabelPositionScript timeLabelGroup = null!;
    private Label timeLabel = null!;
    private Label itemAmountLabel = null!;
    private Button gIntoBtn = null!;

    [Template(Path)]
    private Node Layout()
    {
        // A tap on a control that the box covers reaches the control; the box takes only those over the rest.
        infoBackSprite = Sprite(Skin.Bubble, gSpectialSize.X, gSpectialSize.Y)
            .With(out boxArea)
            .Holding(
                itemNameLabel = Heading(size: 38),
                itemInfoLabel = Text(size: 30),
                itemInfoLabel_2 = Paragraph(width: 440, lines: 3, size: 28),
                timeGroup = Box(
                    200,
                    44,
                    timeLabelGroup = QzDorvLabelPositionScript.Of(
                        8,
                        Icon("icon_time", 40),
                        timeLabel = Amount(size: 30)
                    )
                ),
                itemAmountLabel = Note(size: 28),
                gIntoBtn = SmallButton(Texts.TooltipGo, Tone.Info, IntoBtnClick).Wide(300)
            );
        boxArea.LetsControlsThrough = true;
        itemNameLabel.MaxWidth = itemInfoLabel.MaxWidth = gSpectialSize.X - SideRoom;
        return Layer(infoBackSprite.At(0, 0), tail = Sprite(Skin.BubbleTail, 44, 30).At(0, 0));
    }

    private void Arrange()
    {
        float buttonRoom = gIntoBtn.Node.IsActive ? ButtonRoom : 0;
        gIntoBtn.Node.LocalPosition = new(0, (buttonRoom - infoBackSprite.Height) / 2 + 14, 0);
        Widget[] rows = [itemNameLabel, itemInfoLabel, itemInfoLabel_2, timeGroup, itemAmountLabel];
        var shown = rows.Where(row => row.Node.IsActive).ToList();
        float gap = Math.Min(
            10,
            (infoBackSprite.Height - buttonRoom - 30 - shown.Sum(row => row.Height)) / shown.Count
        );
        float top = (buttonRoom + shown.Sum(row => row.Height + gap) - gap) / 2;
        foreach (var row in shown)
        {
            row.Node.LocalPosition = new(0, top - row.Height / 2, 0);
            top -= row.Height + gap;
        }
        KeepOnScreen();
    }

    /// <summary>
    /// The box stands where it hides the least of what the player may want to see or touch next: the controls and the
    /// floating notices of the screen, and the title of the window that holds the icon. Where several places hide as
    /// little, it stands above its icon; else beside it, on the side away from the middle of the screen first, level
    /// with the icon or slid down or up along it; and last below, over the icon's count. Above is never taken where the
    /// box would reach past the screen's top or over the title.
    /// </summary>
    private void KeepOnScreen()
    {
        // In the root's units, for a box and an icon that may stand in a window that a tall screen enlarges.
        float zoom = UiRoot.ZoomOf(Node);
        var box = infoBackSprite.Size * zoom;
        var icon = Node.Position.XY() / UiRoot.WorldPerUnit;
        var kept = KeptInView();
        var best = Places(icon, box).MinBy(place => Hidden(Area.Around(icon + place.Offset, box), kept));
        Point(best.Offset / zoom, best.TowardsBox);
    }

    /// <summary>Where the box may stand, from its icon, in the order of preference.</summary>
    private IEnumerable<Place> Places(Vector2 icon, Vector2 box)
    {
        var reach = (UiRoot.Size - box) / 2 - new Vector2(ScreenMargin);
        var away = new Vector2(GapToIcon) * iconZoom + box / 2;
        float title = titleRibbon is { } ribbon ? ribbon.WorldArea.Min.Y / UiRoot.WorldPerUnit : float.PositiveInfinity;
        float level = Math.Clamp(icon.X, -reach.X, reach.X) - icon.X;
        bool fitsAbove = icon.Y + away.Y <= reach.Y && icon.Y + away.Y + box.Y / 2 <= title;
        if (fitsAbove)
            yield return new(new(level, away.Y), Vector2.UnitY);
        // Slid along the icon's side as far as keeps the tail, which points at the icon's middle, on the box's side.
        float slide = Math.Max(0, box.Y / 2 - TailRoom * iconZoom);
        int outwards = icon.X <= 0 ? -1 : 1;
        int[] sides = [.. new[] { outwards, -outwards }.Where(side => Math.Abs(icon.X + side * away.X) <= reach.X)];
        foreach (int side in sides)
        foreach (float along in (float[])[0, -slide, slide])
            yield return new(new(side * away.X, Math.Clamp(icon.Y + along, -reach.Y, reach.Y) - icon.Y), new(side, 0));
        // Below is the last resort, taken also where it runs past the screen's foot when no other place fits.
        if (icon.Y - away.Y >= -reach.Y || (!fitsAbove && sides.Length == 0))
            yield return new(new(level, -away.Y), -Vector2.UnitY);
    }

    /// <summary>
    /// In the root's units: the controls of the screen but the icon's own and those larger than the box every way
    /// (the window's body, a screen's backing), the widgets that a notice floats over, and the window's title.
    /// </summary>
    private List<Area> KeptInView()
    {
        var icon = pointedAt!;
        var controls = Node.Parent!.AllInChildren<HitArea>()
            .Where(area =>
                area is { Enabled: true, Node.IsActiveInTree: true }
                && !area.Node.IsWithin(Node)
                && !icon.IsWithin(area.Node)
                && !area.Node.IsWithin(icon)
                && !area.IsLargerEveryWay(boxArea)
            )
            .Select(area => area.WorldArea);
        var noticed = UiManager.Instance.WidgetsUnderScreenTexts().Select(widget => widget.WorldArea);
        var title = titleRibbon is { } ribbon ? [ribbon.WorldArea] : Array.Empty<Area>();
        return [.. controls.Concat(noticed).Concat(title).Select(InRootUnits)];

        static Area InRootUnits(Area world) => new(world.Min / UiRoot.WorldPerUnit, world.Max / UiRoot.WorldPerUnit);
    }

    /// <summary>
    /// How many of the things kept in view an area covers, even in part, and then how much of them: one thing hidden
    /// whole weighs one, one partly hidden its share.
    /// </summary>
    private static (int Things, float Share) Hidden(Area box, List<Area> kept)
    {
        var covered = kept.Select(thing => (Thing: thing, Covered: box.Intersect(thing)))
            .Where(pair => !pair.Covered.IsEmpty && pair.Covered.Width * pair.Covered.Height > 0)
            .ToList();
        return (
            covered.Count,
            covered.Sum(pair => pair.Covered.Width * pair.Covered.Height / (pair.Thing.Width * pair.Thing.Height))
        );
    }

    /// <summary>A place of the box's middle from the icon, and the way from the icon to the box.</summary>
    private readonly record struct Place(Vector2 Offset, Vector2 TowardsBox);

    /// <summary>Puts the box at a place from the icon, with its tail on the side that faces the icon.</summary>
    private void Point(Vector2 box, Vector2 towardsBox)
    {
        infoBackSprite.Node.LocalPosition = new(box, 0);
        tail.Node.LocalPosition = new(towardsBox * (GapToIcon * iconZoom / UiRoot.ZoomOf(Node) - TailInset), 0);
        // The tail is drawn pointing down, at an icon below the box.
        float turn = float.RadiansToDegrees(MathF.Atan2(-towardsBox.X, towardsBox.Y));
        tail.Node.LocalRotation = Rotations.Euler(0, 0, turn);
    }
}
