/*
 * Lays out one mastery row: the item with its rank, a gauge, the grades, the needed materials and
 * the upgrade button, with a lock cover over them. Build creates the component with its screen,
 * runs Layout and ties the two together. Taps go on to the screen or to the scroll list with this
 * row as the argument, and the pieces are kept in fields so that the row can be refreshed.
 */
namespace Mewbury.Client.Progress;

public sealed partial class MasteryItem
{
    /// <summary>
    /// Sets the length of both material arrays and the number of cells, which share one index.
    /// </summary>
    const int NeedCount = 3;
    const float GradeSlot = 104;

    /// <summary>How far in from the row's right end the lock stands, in the place of the hidden price.</summary>
    const float LockInset = 48;

    /// <summary>
    /// One grade's slot with the pieces inside it that change.
    /// </summary>
    sealed record Grade(Widget Whole, Sprite rewardIcon, Label rewardAmount, Node academyRankItem, Node checkSprite);

    public Button upgradeButton = null!;
    UIMastery masteryPanelScript = null!;
    /// <summary>
    /// Read only when a tap arrives, so it has to be set before the row can be tapped.
    /// </summary>
    MasteryScroll masteryScroll = null!;
    Label masteryGoldLabel = null!;
    Sprite masteryGauge = null!;

    /// <summary>The frame around the grade in progress.</summary>
    Node lineSprite = null!;

    /// <summary>Where the spark of a finished grade lands.</summary>
    Node effectTarget = null!;
    readonly Picture[] needMtrlTexture = new Picture[NeedCount];
    readonly Label[] myMtrlCount = new Label[NeedCount];
    Picture itemTexture = null!;
    Label unitName = null!,
        lockMentLabel = null!,
        academyRankLabel = null!;
    Node academyRank = null!,
        lockCover = null!;
    ProgressBar gaugeSlider = null!;
    Grade[] grades = [];
    ItemCell[] needCells = [];
    ScaleTween masteryArrow = null!,
        completeSprite = null!;

    public static MasteryItem Build(UIMastery screen)
    {
        var row = new MasteryItem { masteryPanelScript = screen };
        return row.Layout().Driven(row);
    }

    Widget Layout()
    {
        // Grades and materials are built first because the row below places them.
        grades = Many(Grades, BuildGrade);
        needCells = Many(NeedCount, BuildNeed);
        upgradeButton = PriceButton("icon_gold", Tone.Go, () => masteryPanelScript.MasteryButtonClick(this))
            .Throbbing(out masteryArrow);
        // The price is written on the button's own label, so this is not a separate widget.
        masteryGoldLabel = upgradeButton.Label;
        // At 104 + 8 = 112, the frame stands 4 units outside the slot on each side.
        lineSprite = Sprite(Skin.Selection, GradeSlot + 8, GradeSlot + 8).At(0, 0).Hidden().Node;
        // The button and the mastered tag are stacked in one place, so only one of them should be
        // visible at a time. The lock cover has a HitArea of its own to take presses over the row.
        var row = Card(
                Row(
                    26,
                    (itemTexture = Picture(140))
                        .OnTile()
                        .Holding(
                            academyRank = Sprite(Skin.Star, 68, 68)
                                .Holding(academyRankLabel = Outlined("1", 30).At(0, -2))
                                .Corner(Pivot.TopLeft, 16, -16)
                        ),
                    Column(12, unitName = Heading(size: 36).Sized(290, 48), gaugeSlider = Gauge(290, Tone.Warm)),
                    Row(12, grades.Select(grade => grade.Whole).ToArray()),
                    Divider(),
                    Row(8, needCells),
                    Stack(upgradeButton, Tag(Texts.Mastered, Tone.Go).Popping(out completeSprite))
                )
            )
            .Holding(
                lockCover = Veil(
                        Row(12, Icon("locked"), lockMentLabel = Outlined(size: 38)).At(Pivot.Right, -LockInset, 0)
                    )
                    .With(out HitArea _)
            );
        (masteryGauge, effectTarget) = (gaugeSlider.Foreground, itemTexture.Node);
        // The frame starts on the first grade, still hidden.
        grades[0].Whole.Holding(lineSprite);
        row.Tap(() => masteryScroll.SelectMasteryItem(this));
        return row;
    }

    /// <summary>
    /// The grade counts from 0, but its star and its node's name count from 1: grade 0 shows "1"
    /// and is named Button_Item_1.
    /// </summary>
    Grade BuildGrade(int grade)
    {
        var (icon, amount, check) = (Icon(size: 58), Outlined(size: 26), MissionViews.Tick(40));
        var rank = Sprite(Skin.Star, 38, 38).Holding(Outlined($"{grade + 1}", 20).At(0, -1));
        var slot = Slot(GradeSlot, icon.Nudged(0, 10), amount.At(Pivot.Bottom, 0, 4))
            .Holding(rank.Corner(Pivot.TopLeft, 4, -4), check.Corner(Pivot.TopRight, -10, -10))
            .Named($"Button_Item_{grade + 1}");
        // The slot's node goes along with the row, which tells the list which grade was tapped.
        slot.Tap(() => masteryScroll.ClickMasteryInfo(this, slot.Node));
        return new(slot, icon, amount, rank.Node, check.Node);
    }

    /// <summary>
    /// Stores the cell's picture and count under its slot as it is built, so the arrays are filled
    /// once Layout has run.
    /// </summary>
    ItemCell BuildNeed(int slot)
    {
        var cell = ItemCell(116).Named($"Texture{slot + 1}").With(out HitArea _);
        (needMtrlTexture[slot], myMtrlCount[slot]) = (cell.Icon, cell.Count);
        // The handler gets both press and release, with the slot number captured for this cell.
        cell.Node.Listen().Pressed = (_, isDown) => RouletteOnPress(slot, isDown);
        return cell;
    }
}
