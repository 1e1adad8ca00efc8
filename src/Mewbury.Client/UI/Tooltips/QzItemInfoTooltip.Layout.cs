namespace Mewbury.Client.UI;

public sealed partial class QzItemInfoTooltip
{
    private const float GapToIcon = 84;
    private const float ButtonRoom = 92;
    private const float ScreenMargin = 12;

    /// <summary>How far the tail's foot stands inside the box's edge.</summary>
    private const float TailInset = 9;

    private Sprite infoBackSprite = null!;
    private Sprite tail = null!;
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
        infoBackSprite = Sprite(Skin.Bubble, gSpectialSize.X, gSpectialSize.Y)
            .With(out HitArea _)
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
    /// The box stands above its icon. Where there is no room on the screen there, or it would cover the title of the
    /// window that holds the icon, it stands beside the icon, on the side away from the middle of the screen when that
    /// fits; and only where neither side fits, below, over the icon's count.
    /// </summary>
    private void KeepOnScreen()
    {
        // In the root's units, for a box and an icon that may stand in a window that a tall screen enlarges.
        float zoom = UiRoot.ZoomOf(Node);
        var box = infoBackSprite.Size * zoom;
        var icon = Node.Position.XY() / UiRoot.WorldPerUnit;
        var reach = (UiRoot.Size - box) / 2 - new Vector2(ScreenMargin);
        var away = new Vector2(GapToIcon) * iconZoom + box / 2;
        float title = titleRibbon is { } ribbon ? ribbon.WorldArea.Min.Y / UiRoot.WorldPerUnit : float.PositiveInfinity;
        bool fitsAbove = icon.Y + away.Y <= reach.Y && icon.Y + away.Y + box.Y / 2 <= title;
        int outwards = icon.X <= 0 ? -1 : 1;
        bool Fits(int side) => Math.Abs(icon.X + side * away.X) <= reach.X;
        int? beside =
            fitsAbove ? null
            : Fits(outwards) ? outwards
            : Fits(-outwards) ? -outwards
            : null;
        if (beside is { } side)
            Point(new Vector2(side * away.X, Math.Clamp(icon.Y, -reach.Y, reach.Y) - icon.Y) / zoom, new(side, 0));
        else
        {
            int upwards = fitsAbove ? 1 : -1;
            Point(
                new Vector2(Math.Clamp(icon.X, -reach.X, reach.X) - icon.X, upwards * away.Y) / zoom,
                new(0, upwards)
            );
        }
    }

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
