/*
 * Takes pictures of the banner strip on the main screen and of the notice cards, both opened from
 * a banner and in the login sequence. Each exhibit starts from the young town's save, opens its
 * card through the panel's own entry point and waits for it to settle before each shot.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

static class BannersGallery
{
    [Exhibit(nameof(Saves.YoungTown))]
    static void BannerStrip(Player player)
    {
        player.Until(() => UIMain.Current.gBannerObj.IsActiveInTree, "the banners");
        player.Wait(1);
        player.Shot("first");
        player.Wait(3.5f);
        player.Shot("second");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void NoticeCard(Player player)
    {
        player.Until(() => UIMain.Current.gBannerObj.IsActiveInTree, "the banners");
        // First throws when nothing matches, so the save must yield at least one purchase notice.
        var offer = GameDataManager.Instance.gBannerShowDataList.First(notice =>
            notice.type == e_NoticePopupUIType.NoticePopupPurchase
        );
        UIPanelPopupNotice.Get().StartUIForBanner(offer);
        player.Wait(1);
        player.Shot("offer");
        // The offer's card is closed and given a second to go before the same panel is started
        // again in its login form.
        UiManager.Instance.Shown<UIPanelPopupNotice>(e_UiPanel.PopupNotice)!.ExitUI();
        player.Wait(1);
        UIPanelPopupNotice.Get().StartUI(false, true, false, false);
        player.Wait(1);
        player.Shot("at login");
    }

    /// <summary>The start's cards, one after another: the first, "not today" ticked on it, and the second.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void LoginNoticeCards(Player player)
    {
        UIPanelPopupNotice.Get().StartUI(false, true, false, false);
        player.Wait(1);
        player.Shot("first card");
        player.Tap(Lang.Text(Texts.NoticeNotToday));
        player.Shot("not today");
        // Tapped again once the shot is taken, so the card is not closed in the state just
        // pictured.
        player.Tap(Lang.Text(Texts.NoticeNotToday));
        player.Tap("Close");
        player.Wait(1);
        player.Shot("second card");
    }
}
