namespace Mewbury.Client.Trade;

/// <summary>Held down, a good that a swap gives says where it is made and how many the warehouse holds.</summary>
public sealed class BlockTradeBlockToolTip : Component
{
    public BlockTradeItem gBlockTradeItem = null!;
    public int gItemIdx;

    public static BlockTradeBlockToolTip On(Picture icon, BlockTradeItem cell)
    {
        var tip = icon.Node.Add(new BlockTradeBlockToolTip { gBlockTradeItem = cell });
        icon.Node.Listen().Pressed = (_, pressed) => cell.BlockToolTipPress(tip.gItemIdx, icon.Node, pressed);
        return tip;
    }

    public void SetItemIdx(int material) => gItemIdx = material;
}
