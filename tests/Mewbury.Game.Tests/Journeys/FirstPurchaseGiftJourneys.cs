using Packages = Mewbury.Content.Packages;
using StoreTables = Mewbury.Content.StoreTables;

namespace Mewbury.Tests.Journeys;

public class FirstPurchaseGiftJourneys
{
    static bool[] Taken => UserDataManager.Instance.receiveFirstBuybonus ?? [];

    /// <summary>Buys the offer card's package for gems, which starts the gift at the next start.</summary>
    internal static void BuyFirstPackage(Player player)
    {
        player.Until(() => UIMain.Current.gBannerObj.IsActiveInTree, "the banners");
        player.Tap(NoticeJourneys.BannerInView(player, e_NoticePopupUIType.NoticePopupPurchase).Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNotice), "the card");
        player.Tap("Buy");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPackageBuy), "the bought package");
        Assert.Equal(1, GameDataManager.TimesBought(Packages.Builder.Index));
        player.Restart();
        player.Settle();
    }

    [Fact]
    public void The_gift_pays_its_first_day_then_waits_for_the_second_which_comes_the_next_day_and_both_outlast_a_restart()
    {
        using var player = Play.As(Saves.YoungTown);
        BuyFirstPackage(player);
        long gold = player.Gold;

        var screen = player.OpenFirstBuy();
        Assert.True(screen.takeButton.Interactable);
        player.Tap("Take");
        long firstDay = StoreTables.FirstPurchaseDays[0][0].Amount;
        player.Until(() => Taken is [true, false, false], "the first day to be taken");
        Assert.Equal(gold + firstDay, player.Gold);
        player.Settle();
        Assert.False(screen.takeButton.Interactable);
        Assert.StartsWith("Comes in", player.FirstBuyScreen!.DayState(1));

        player.Skip(TimeSpan.FromDays(1));
        player.Until(() => screen.takeButton.Interactable, "the second day to come");
        Assert.Equal("Ready!", screen.DayState(1));
        player.Tap("Take");
        long secondDay = StoreTables.FirstPurchaseDays[1][0].Amount;
        player.Until(() => Taken is [true, true, false], "the second day to be taken");
        Assert.Equal(gold + firstDay + secondDay, player.Gold);
        player.Settle();

        player.Restart();
        Assert.Equal<bool>([true, true, false], Taken);
        Assert.Equal(gold + firstDay + secondDay, player.Gold);
    }
}
