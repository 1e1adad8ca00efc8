namespace Mewbury.Client.Trade;

/// <summary>Held down, an icon of the lamplight exchange says where its good comes from.</summary>
public sealed class ElfExchangeToolTipItem : Component
{
    public UIPanelElfExchange gExchangeUI = null!;
    public int gItemIdx;

    public static ElfExchangeToolTipItem On(Picture icon, UIPanelElfExchange screen)
    {
        var tip = icon.Node.Add(new ElfExchangeToolTipItem { gExchangeUI = screen });
        icon.Node.Listen().Pressed = (_, pressed) => screen.ToolTipPress(tip.gItemIdx, pressed, icon.Node);
        return tip;
    }

    public void SetItemIdx(int material) => gItemIdx = material;
}
