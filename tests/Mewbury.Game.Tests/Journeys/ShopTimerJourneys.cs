/*
 * Sets the shop manager's times by hand, calls SocialShopTimerStart once and checks which times
 * moved and whether a request went out. The manager is a singleton that the running game also
 * writes to, so a test first waits for the opening replies, which could otherwise overwrite the
 * prepared times.
 */
using Mewbury.Client.Trade;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The one-second heartbeat of the trading places, ticked by hand between the game's own ticks.</summary>
public class ShopTimerJourneys
{
    static SocialShopManager Shops => SocialShopManager.Instance;
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    /// <summary>
    /// The two cases stand on either side of the threshold: one level below it the overdue slot
    /// stays quiet, at the level itself it asks.
    /// </summary>
    [Theory]
    [InlineData(SocialShopManager.StoreLevel - 1, false)]
    [InlineData(SocialShopManager.StoreLevel, true)]
    public void The_store_restocks_by_itself_only_from_its_level(int level, bool asks)
    {
        using var player = Play.As(Saves.MarketTown.With(account => account.Standing.Level = level));
        player.Until(() => !Shops.whaleShopCallState && !Shops.npcShopCallState, "the first replies");
        (Shops.slotRefreshTime, Shops.slotRefreshTimeSpan) = (Now.AddSeconds(-5), TimeSpan.FromSeconds(-5));
        int asked = Asked(player, "octopus");

        Shops.SocialShopTimerStart();

        Assert.Equal(asks ? asked + 1 : asked, Asked(player, "octopus"));
        // Read straight after the beat, before an answer can clear the flag.
        Assert.Equal(asks, Shops.npcShopCallState);
    }

    [Fact]
    public void A_whale_wait_long_past_is_left_alone_while_the_other_still_counts()
    {
        using var player = Play.As(
            Saves.YoungTown.With(account =>
                account.Town.Rebuild([.. TownPlans.Young, new(Buildings.WhaleDock, 32, 16)])
            )
        );
        player.Until(() => Shops.whaleShopNum > 0 && !Shops.whaleShopCallState, "the whale's orders");
        var past = TimeSpan.FromSeconds(-3);
        (Shops.whaleDeliveryWaitTimeDate, Shops.whaleDeliveryWaitTimeSpan) = (Now.AddSeconds(100), past);
        (Shops.whaleRefreshTimeDate, Shops.whaleRefreshTimeSpan) = (Now.AddSeconds(50), TimeSpan.FromSeconds(1));
        int asked = Asked(player, "npcorderall");

        Shops.SocialShopTimerStart();

        // The date lies 100 seconds ahead, so a recalculated span would be near 100; the unchanged
        // -3 shows that it was left alone.
        Assert.Equal(past, Shops.whaleDeliveryWaitTimeSpan);
        // This span is worked out from its date, 50 seconds ahead, instead of being counted down
        // from 1; the range allows a second to pass.
        Assert.InRange(Shops.whaleRefreshTimeSpan.TotalSeconds, 49, 50);
        Assert.False(Shops.deliveryState);
        Assert.Equal(asked, Asked(player, "npcorderall"));
    }

    static int Asked(Player player, string mode) => player.Network.Modes.Count(sent => sent == mode);
}
