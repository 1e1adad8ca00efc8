using Mewbury.Client.Shop;
using Mewbury.Client.UI;

namespace Mewbury.Driver;

public sealed partial class Player
{
    public UIPanelFirstBuy? FirstBuyScreen => UiManager.Instance.Shown<UIPanelFirstBuy>(e_UiPanel.FirstBuyPopup);

    /// <summary>
    /// Opens the first-purchase gift as the main screen's button does, once it is offered. The button stands in the
    /// offers tray, which no town is offered yet, so its handler is called.
    /// </summary>
    public UIPanelFirstBuy OpenFirstBuy()
    {
        Until(() => UIMain.Current.IsOnFirstBuy, "the first-purchase gift to be offered");
        UIMain.Current.FirstBuyBtnClick();
        Until(() => FirstBuyScreen is not null, "the first-purchase gift");
        Wait(0.6f);
        return FirstBuyScreen!;
    }

    /// <summary>
    /// Which days of the first-purchase gift have been taken. The gift itself begins at the start after the first
    /// purchase, so it is not compared.
    /// </summary>
    [Compared]
    object FirstBuyDaysTaken() =>
        string.Join(",", (User.receiveFirstBuybonus ?? []).Select((taken, day) => taken ? day : -1).Where(day => day >= 0));
}
