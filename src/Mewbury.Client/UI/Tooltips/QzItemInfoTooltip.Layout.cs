namespace Mewbury.Client.UI;

public sealed partial class QzItemInfoTooltip
{
    private const float GapToIcon = 84;
    private const float ButtonRoom = 92;
    private const float ScreenMargin = 12;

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
    /// The box stands above its icon, or below it when there is no room on the screen or above would cover the title
    /// of the window that holds the icon.
    /// </summary>
    private void KeepOnScreen()
    {
        var icon = Node.Position.XY() / UiRoot.WorldPerUnit;
        var reach = (UiRoot.Size - infoBackSprite.Size) / 2 - new Vector2(ScreenMargin);
        float away = GapToIcon + infoBackSprite.Height / 2;
        float title = titleRibbon is { } ribbon ? ribbon.WorldArea.Min.Y / UiRoot.WorldPerUnit : float.PositiveInfinity;
        bool fitsAbove = icon.Y + away <= reach.Y && icon.Y + away + infoBackSprite.Height / 2 <= title;
        int side = fitsAbove ? 1 : -1;
        infoBackSprite.Node.LocalPosition = new(Math.Clamp(icon.X, -reach.X, reach.X) - icon.X, side * away, 0);
        tail.Node.LocalPosition = new(0, side * (GapToIcon - 9), 0);
        tail.FlipY = side < 0;
    }
}
