/*
 * Builds the purchase popup: a row of item cells, a price row for gold, gems and stars, and the
 * cancel and buy buttons. The cells are made once in Layout and reused, so each start method calls
 * ClearCells first and then AddCell for each item it shows.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCustomBuy
{
    const int MostCells = 3;

    Label goldLabel = null!,
        cashLabel = null!,
        customMileageLabel = null!;
    Node goldGroup = null!,
        cashGroup = null!,
        customMileageGroup = null!,
        priceBackground = null!;
    CustomItemPrefab[] cells = [];
    int shownCells;

    [Template(PanelNames.Folder + nameof(UIPanelCustomBuy))]
    Node Layout()
    {
        cells = Many(MostCells, _ => CustomItemPrefab.Build());
        var gold = CostRow(Prices.GoldIcon, 40);
        var gems = CostRow(Prices.GemIcon, 40);
        var stars = CostRow("mileage_icon", 40);
        (goldLabel, cashLabel, customMileageLabel) = (gold.Amount, gems.Amount, stars.Amount);
        (goldGroup, cashGroup, customMileageGroup) = (gold.Node, gems.Node, stars.Node);
        var prices = Well(Row(28, gold, gems, stars).Live()).Live();
        priceBackground = prices.Node;
        return Popup(
            Texts.BuyPartsTitle,
            width: 820,
            onClose: ExitBtnClick,
            Row(20, [.. cells.Select(cell => (Piece)cell.Node.Require<Widget>())]).Live(),
            prices,
            Row(32, Button(Texts.PopupCancel, Tone.Plain, ExitBtnClick), Button(Texts.BuyParts, Tone.Go, ApplyBtnClick))
        ).Node;
    }

    void ClearCells()
    {
        shownCells = 0;
        foreach (var cell in cells)
            cell.Node.SetActive(false);
    }

    /// <summary>
    /// Hands out the next hidden cell. The index stops at the last one, so with three cells a
    /// fourth call returns the third again and its content is replaced rather than the array
    /// overrun.
    /// </summary>
    CustomItemPrefab AddCell()
    {
        var cell = cells[Math.Min(shownCells++, cells.Length - 1)];
        cell.Node.SetActive(true);
        return cell;
    }
}
