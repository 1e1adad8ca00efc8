namespace Mewbury.Client.Trade;

/// <summary>Held down, a good that a swap gives says where it is made and how many the warehouse holds.</summary>
public sealed class BlockTradeBlockToolTip : MaterialPressTip
{
    public BlockTradeItem gBlockTradeItem = null!;

    public static BlockTradeBlockToolTip On(Picture icon, BlockTradeItem cell) =>
        Bind(
            icon,
            new BlockTradeBlockToolTip { gBlockTradeItem = cell },
            (material, pressed, at) => cell.BlockToolTipPress(material, at, pressed)
        );
}
