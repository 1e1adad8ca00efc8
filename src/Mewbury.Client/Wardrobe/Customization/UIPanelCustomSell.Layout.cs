/*
 * Builds the sale popup: a row of item cells, one gold price, and the cancel and sell buttons.
 * StartUIPanelCustomSell hides all the cells, then fills one for each part.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCustomSell
{
    /// <summary>
    /// Also limits the sale total, since parts are added up in the loop that fills the cells: a
    /// fifth part is neither shown nor counted.
    /// </summary>
    const int MostCells = 4;

    Label goldLabel = null!;
    Node goldGroup = null!,
        priceBackground = null!;
    CustomItemPrefab[] cells = [];
    public Button sellButton = null!;

    [Template(PanelNames.Folder + nameof(UIPanelCustomSell))]
    Node Layout()
    {
        cells = Many(MostCells, _ => CustomItemPrefab.Build());
        var gold = CostRow(Prices.GoldIcon, 40);
        (goldLabel, goldGroup) = (gold.Amount, gold.Node);
        var price = Well(gold).Live();
        priceBackground = price.Node;
        return Popup(
            Texts.SellPartsTitle,
            width: 1000,
            onClose: ExitBtnClick,
            Row(20, [.. cells.Select(cell => (Piece)cell.Node.Require<Widget>())]).Live(),
            price,
            Row(
                32,
                Button(Texts.PopupCancel, Tone.Plain, ExitBtnClick),
                sellButton = Button(Texts.SellConfirm, Tone.Warm, ApplyBtnClick)
            )
        ).Node;
    }
}
