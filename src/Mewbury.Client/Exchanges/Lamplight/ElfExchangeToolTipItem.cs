namespace Mewbury.Client.Trade;

/// <summary>Held down, an icon of the lamplight exchange says where its good comes from.</summary>
public sealed class ElfExchangeToolTipItem : MaterialPressTip
{
    public UIPanelElfExchange gExchangeUI = null!;

    /// <param name="heardOn">The button that the icon lies on, which keeps its tap.</param>
    public static ElfExchangeToolTipItem On(Picture icon, UIPanelElfExchange screen, Node? heardOn = null) =>
        Bind(icon, new ElfExchangeToolTipItem { gExchangeUI = screen }, screen.ToolTipPress, heardOn);
}
