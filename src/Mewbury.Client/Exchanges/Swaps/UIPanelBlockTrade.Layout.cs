/*
 * Builds the stall's window, with the help button, the trader's words and the cat's stage in one
 * column and the swap cards in a row beside it.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIPanelBlockTrade
{
    const float TraderWidth = 330;

    public List<BlockTradeItem> gBlockTradeItemList = [];
    MaterialSourceTip gToolTip = null!;
    Button gGuideBtn = null!;

    [Template(PanelNames.Folder + "UIPanelBlockShop")]
    Node Layout()
    {
        // Cards are made in order from slot 1, so slot 3 is at index 2; CallBackTradeSlot counts
        // on this when it looks up slotIdx - 1.
        gBlockTradeItemList = [.. Enumerable.Range(1, SwapSlots).Select(slot => BlockTradeItem.Build(this, slot))];
        var stage = PopupCats.Stage();
        gUICatParentTrf = stage.Node;
        gUICatScale = PopupCats.CatScale;
        return Window(
            Texts.SwapStallTitle,
            ExitBtnClick,
            Row(
                20,
                Column(
                    12,
                    gGuideBtn = HelpButton(GuideBtnClick),
                    PopupCats.Speech(Paragraph(Texts.SwapStallWords, width: TraderWidth - 90, lines: 3, size: 30)),
                    stage
                ),
                Row(16, [.. gBlockTradeItemList])
            ),
            gToolTip = MaterialSourceTip.Build()
        );
    }
}
