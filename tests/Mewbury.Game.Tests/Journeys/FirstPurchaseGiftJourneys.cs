/*
 * Plays the first-purchase gift through the game's screens, from the offer shown before buying to
 * the second day's payout. Each test starts its own player on a saved town, acts by taps, and
 * checks the result against the screen, the player's gold and the taken-day flags. The flags come
 * from the user data singleton, so the same check works before and after a restart.
 */
using Packages = Mewbury.Content.Packages;
using StoreTables = Mewbury.Content.StoreTables;

namespace Mewbury.Tests.Journeys;

public class FirstPurchaseGiftJourneys
{
    /// <summary>
    /// Read afresh on each use, so a polling wait sees a change. Null becomes an empty array, which
    /// matches none of the three-flag patterns.
    /// </summary>
    static bool[] Taken => UserDataManager.Instance.receiveFirstBuybonus ?? [];

    [Fact]
    public void Before_a_first_purchase_the_gift_shows_what_it_offers_and_that_a_purchase_brings_it()
    {
        using var player = Play.As(Saves.GrownTown);
        var offered = GameDataManager.Instance.GetFirstBuyBonusDataByTime(GameTimeManager.Instance.g_ServerTime);

        var screen = player.OpenFirstBuy();

        Assert.True(player.Sees(offered.packageName!) && player.Sees(Lang.Text(Texts.FirstBuyAfterPurchase)));
        // The invariant culture fixes the separator: an amount of 5000 is sought as "5,000" on any
        // machine.
        Assert.True(player.Sees(FormattableString.Invariant($"{StoreTables.FirstPurchaseDays[0][0].Amount:N0}")));
        Assert.False(screen.takeButton.Interactable);
        Assert.Equal("", screen.DayState(0));
        player.Back();
    }

    [Fact]
    public void Gems_bought_for_money_start_the_gift_at_once_and_its_first_day_can_be_taken_before_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        player.OpenStore();
        player.Tap("Store tab 3");
        player.Tap("Store item 1");
        player.Tap("Buy");
        player.Settle();
        player.Back();
        player.Settle();

        var screen = player.OpenFirstBuy();
        Assert.NotEqual(0, UserDataManager.Instance.firstBuybonusIdx);
        Assert.True(screen.takeButton.Interactable);
        player.Tap("Take");
        // Waits for the flag before leaving, so the restart cannot overtake the claim.
        player.Until(() => Taken is [true, false, false], "the first day to be taken");
        player.BackOut();
        player.Restart();
        Assert.Equal<bool>([true, false, false], Taken);
    }

    [Fact]
    public void The_gift_pays_its_first_day_then_waits_for_the_second_which_comes_the_next_day_and_both_outlast_a_restart()
    {
        using var player = Play.As(Saves.YoungTown);
        player.BuyFirstPackage();
        Assert.Equal(1, GameDataManager.TimesBought(Packages.Builder.Index));
        // Read after the purchase, so gold from the package itself is not counted as the gift's.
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

        player.BackOut();
        player.Quit(thenWait: TimeSpan.FromDays(1));
        screen = player.OpenFirstBuy();
        player.Until(() => screen.takeButton.Interactable, "the second day to come");
        Assert.Equal("Ready!", screen.DayState(1));
        player.Tap("Take");
        long secondDay = StoreTables.FirstPurchaseDays[1][0].Amount;
        player.Until(() => Taken is [true, true, false], "the second day to be taken");
        // With 1,000 gold at the start and days worth 200 and 300, this expects 1,500; a first day
        // paid twice would fail.
        Assert.Equal(gold + firstDay + secondDay, player.Gold);
        player.Settle();

        player.Restart();
        Assert.Equal<bool>([true, true, false], Taken);
        Assert.Equal(gold + firstDay + secondDay, player.Gold);
    }
}
