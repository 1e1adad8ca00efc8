namespace Mewbury.Client.Social;

public sealed partial class GuildTradeToolTip
{
    public Label nameLabel = null!,
        stockLabel = null!,
        giveLabel = null!;
    public Button giveButton = null!;
    public Widget giveBackground = null!,
        background = null!;
}
