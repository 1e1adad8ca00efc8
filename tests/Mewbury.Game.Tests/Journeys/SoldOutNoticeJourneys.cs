/*
 * Buys a package from its offer card up to its limit of one, then checks that a further tap on Buy
 * changes neither the gems nor the count of purchases.
 */
using Mewbury.Client.Social;
using Packages = Mewbury.Content.Packages;

namespace Mewbury.Tests.Journeys;

public class SoldOutNoticeJourneys
{
    [Fact]
    public void The_offer_card_of_a_package_bought_as_often_as_it_may_be_says_it_is_sold_out_and_sells_it_no_more()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Until(() => UIMain.Current.gBannerObj.IsActiveInTree, "the banners");
        // Finds and taps the banner within one condition, so that it can't move out of reach
        // between the two.
        player.Until(
            () =>
                UIMain
                    .Current.gBannerObj.AllInChildren<UIBanner>()
                    .FirstOrDefault(banner =>
                        banner.currentData.type == e_NoticePopupUIType.NoticePopupPurchase
                        && player.CanReach(banner.Node)
                    )
                    is { } banner
                && Tapped(player, banner),
            "the offer banner"
        );
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNotice), "the card");
        Assert.Equal(1, Packages.Builder.Limit);
        player.Tap("Buy");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPackageBuy), "the bought package");
        player.Tap("OK");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PopupPackageBuy), "the bought package to close");
        // Taken after the paid purchase, so that only the second tap could change it.
        long gems = player.Gems;

        Assert.True(player.Sees(Lang.Text(Texts.NoticeSoldOut)));
        player.Tap("Buy");
        player.Settle();
        Assert.Equal(gems, player.Gems);
        Assert.Equal(1, GameDataManager.TimesBought(Packages.Builder.Index));
    }

    /// <summary>
    /// Returns true so that the tap can stand last in a condition, reached only once a banner is
    /// found.
    /// </summary>
    static bool Tapped(Player player, UIBanner banner)
    {
        player.Tap(banner.Node);
        return true;
    }
}
