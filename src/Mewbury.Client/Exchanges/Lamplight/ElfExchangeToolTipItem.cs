namespace Mewbury.Client.Trade;

/// <summary>Held down, an icon of the lamplight exchange says where its good comes from.</summary>
public sealed class ElfExchangeToolTipItem : MaterialPressTip
{
    public UIPanelElfExchange gExchangeUI = null!;

    public static ElfExchangeToolTipItem On(Picture icon, UIPanelElfExchange screen) =>
        Bind(icon, new ElfExchangeToolTipItem { gExchangeUI = screen }, screen.ToolTipPress);
}
