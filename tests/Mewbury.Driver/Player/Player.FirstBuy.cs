namespace Mewbury.Driver;

public sealed partial class Player
{
    public UIPanelFirstBuy? FirstBuyScreen => UiManager.Instance.Shown<UIPanelFirstBuy>(e_UiPanel.FirstBuyPopup);

    /// <summary>The banner of a kind that stands in the strip's window, once the strip has come round to it.</summary>
    public UIBanner BannerInView(e_NoticePopupUIType type)
    {
        UIBanner? shown = null;
        Until(
            () =>
                (
                    shown = UIMain
                        .Current.gBannerObj.AllInChildren<UIBanner>()
                        .FirstOrDefault(banner => banner.currentData.type == type && CanReach(banner.Node))
                )
                    is not null,
            $"a banner of {type}"
        );
        return shown!;
    }

    /// <summary>Buys the offer card's package for gems, which starts the first-purchase gift, and starts the game again.</summary>
    public void BuyFirstPackage()
    {
        Until(() => UIMain.Current.gBannerObj.IsActiveInTree, "the banners");
        Tap(BannerInView(e_NoticePopupUIType.NoticePopupPurchase).Node);
        Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNotice), "the card");
        Tap("Buy");
        Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPackageBuy), "the bought package");
        Restart();
        Settle();
    }

    /// <summary>Opens the first-purchase gift from its entry in the main screen's offers tray, once it is offered.</summary>
    public UIPanelFirstBuy OpenFirstBuy()
    {
        Until(() => UIMain.Current.IsOnFirstBuy, "the first-purchase gift to be offered");
        Tap("Shop");
        Tap("Welcome gift");
        Until(() => FirstBuyScreen is not null, "the first-purchase gift");
        Wait(0.6f);
        return FirstBuyScreen!;
    }

    /// <summary>
    /// Which days of the first-purchase gift have been taken. When the gift itself began is not compared, as the
    /// purchase that begins it may come just before the restart.
    /// </summary>
    [Compared]
    object FirstBuyDaysTaken() =>
        string.Join(
            ",",
            (User.receiveFirstBuybonus ?? []).Select((taken, day) => taken ? day : -1).Where(day => day >= 0)
        );
}
