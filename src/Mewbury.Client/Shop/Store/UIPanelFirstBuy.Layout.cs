/*
 * Builds the first purchase gift's window: a row of day cards above the take button and a hint.
 * Day makes one card and hands back its parts, which Layout sorts into arrays that share the day's
 * index, counted from zero. The panel's other methods reach a day's card, tick, state and presents
 * by that index, so the arrays must keep the same order and length.
 */
namespace Mewbury.Client.Shop;

public sealed partial class UIPanelFirstBuy
{
    const int DayCount = 3;
    const int MostPresents = 2;
    const float DialogWidth = 1240;
    const float TextWidth = 1100;
    const float DayGap = 28;
    const float PresentSize = 124;
    const float TickSize = 96;
    const float PresentGap = 10;
    /// <summary>
    /// Room for the presents, a gap after each and one more gap at both sides: 2 * (124 + 10) + 2 *
    /// 10 = 288.
    /// </summary>
    const float DayWidth = MostPresents * (PresentSize + PresentGap) + 2 * PresentGap;
    const float PresentsHeight = 150;

    Dialog dialog = null!;
    Label explanation = null!,
        hintLabel = null!;
    Sprite[] dayCards = [],
        dayTicks = [];
    Label[] dayStates = [];
    ItemCell[][] presentCells = [];
    public Button takeButton = null!;

    [Template(PanelNames.Folder + "UIPanelFirstBuyPopup")]
    Node Layout()
    {
        // The days are built and sorted before the popup, because its row is filled from dayCards,
        // which is empty until then.
        var days = Many(DayCount, Day);
        (dayCards, dayTicks, dayStates, presentCells) = (
            [.. days.Select(day => day.Card)],
            [.. days.Select(day => day.Tick)],
            [.. days.Select(day => day.State)],
            [.. days.Select(day => day.Presents)]
        );
        takeButton = Button(Texts.FirstBuyTake, Tone.Go, ClickGetRewardBtn).Named("Take");
        takeButton.Node.Require<Widget>().Sized(480, 96);
        dialog = Popup(
            "",
            DialogWidth,
            ExitPanel,
            explanation = Paragraph(width: TextWidth, lines: 2),
            Row(DayGap, [.. dayCards]),
            takeButton,
            hintLabel = Note()
        );
        return Animated(dialog);
    }

    (Sprite Card, Sprite Tick, Label State, ItemCell[] Presents) Day(int day)
    {
        // Each day gets the full number of cells, and those without a present are hidden when the
        // gift is shown.
        ItemCell[] presents = [.. Enumerable.Range(0, MostPresents).Select(_ => ItemCell(PresentSize))];
        // The tick shares the presents' box instead of taking a place in the row, so showing it
        // does not move them.
        var tick = Disc(TickSize, Icon(Skin.Check, TickSize * 0.7f).Tinted(Theme.Good)).At(0, 0).Named("Taken");
        var state = Heading(size: 32);
        var card = Card(
                Heading(Lang.Text(Texts.FirstBuyDay, day + 1)),
                Box(DayWidth, PresentsHeight, Row(PresentGap, [.. presents]), tick),
                state
            )
            .Named($"Day {day + 1}");
        return (card, tick, state, presents);
    }
}
