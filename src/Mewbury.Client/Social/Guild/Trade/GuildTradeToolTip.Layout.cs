namespace Mewbury.Client.Social;

public sealed partial class GuildTradeToolTip
{
    public Label nameLabel = null!,
        stockLabel = null!,
        giveLabel = null!;
    public Button giveButton = null!;
    public Widget giveBackground = null!,
        background = null!;

    /// <summary>The bubble's own tail, under it, and the one on its top for when it hangs below the cell.</summary>
    public Widget downTail = null!,
        upTail = null!;

    /// <summary>The trade window's title, which the bubble keeps clear of.</summary>
    public Widget titleRibbon = null!;
}
