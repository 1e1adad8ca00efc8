namespace Mewbury.Client.Progress;

public sealed partial class MasteryItem
{
    const int NeedCount = 3;

    sealed record Grade(Widget Whole, Sprite Icon, Label Amount, Node Check, Node Marker);

    public Button upgradeButton = null!;
    UIMastery masteryPanelScript = null!;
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
        grades = Many(Grades, BuildGrade);
        needCells = Many(NeedCount, BuildNeed);
        upgradeButton = PriceButton("icon_gold", Tone.Go, () => masteryPanelScript.MasteryButtonClick(this))
            .Throbbing(out masteryArrow);
        return Card(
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
            .Holding(lockCover = Veil(Row(Icon("locked"), lockMentLabel = Outlined(size: 38))).With(out HitArea _));
    }

    Grade BuildGrade(int grade)
    {
        var (icon, amount, check, marker) = (Icon(size: 58), Outlined(size: 26), MissionViews.Tick(40), Selection());
        var slot = Slot(104, icon.Nudged(0, 10), amount.At(Pivot.Bottom, 0, 4))
            .Holding(marker, check.Corner(Pivot.TopRight, -10, -10))
            .Named($"Button_Item_{grade + 1}");
        slot.Tap(() =>
            masteryPanelScript.masteryScroll.ClickMasteryInfo(
                masteryData.masteryRewardDataList.ElementAtOrDefault(grade),
                slot
            )
        );
        return new(slot, icon, amount, check, marker);
    }

    ItemCell BuildNeed(int slot)
    {
        var cell = ItemCell(116).Named($"Texture{slot + 1}").With(out HitArea _);
        cell.Node.Listen().Pressed = (_, isDown) => RouletteOnPress(slot, isDown);
        return cell;
    }
}
