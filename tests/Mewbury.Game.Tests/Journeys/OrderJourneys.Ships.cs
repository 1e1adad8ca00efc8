/*
 * Checks how orders for the whale and a caravan's elephant reach the client, and when the whale
 * may ask for more. Both tests add the buildings to a young town and wait for its first orders.
 * One then replaces the server's answer, the other sets the whale's timers by hand, and the
 * outcome is read from FieldUnitManager and SocialShopManager.
 */
using Mewbury.Client.Trade;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

// The whale's and the elephants' orders beside the board.
public partial class OrderJourneys
{
    [Fact]
    public void The_whale_and_an_elephant_get_orders_and_an_empty_refresh_time_is_harmless()
    {
        using var player = Play.As(
            Saves.YoungTown.With(account =>
                account.Town.Rebuild([
                    .. TownPlans.Young,
                    new(Buildings.WhaleDock, 32, 16),
                    new(Buildings.FirstCaravan, 28, 16),
                ])
            )
        );
        var (units, shops) = (FieldUnitManager.Instance, SocialShopManager.Instance);
        player.Until(
            () => units._elephantshop_DB.GetValueOrDefault(Buildings.FirstCaravan.Index).rewardMtrlList is not null,
            "the elephant's rewards"
        );
        Assert.NotEmpty(units._whaleShopProduct_DB.order_material_info!);

        int[] none = [];
        // The answer carries index 2 and empty refresh times; seeing that index below proves it
        // was taken in whole.
        player.Network.Replace("npcorderall", "data", (2, none, "", "", none, 3600, none));
        DBSendManager.Instance.DBSend_GetNpcOrderAll(DBSendManager.e_ServerPHPType.Order);
        player.Until(() => units._whaleShopProduct_DB.index == 2, "the next order");
        Assert.Equal("", shops.whaleShopRefreshTimeStart);
    }

    [Fact]
    public void The_whale_stays_away_and_asks_no_new_orders_until_its_last_fraction_of_a_second()
    {
        using var player = Play.As(
            Saves.YoungTown.With(account =>
                account.Town.Rebuild([.. TownPlans.Young, new(Buildings.WhaleDock, 32, 16)])
            )
        );
        var shops = SocialShopManager.Instance;
        // The opening request must be over, or it would blur the call state and the count checked
        // below.
        player.Until(() => shops.whaleShopNum > 0 && !shops.whaleShopCallState, "the whale's orders");
        var now = GameTimeManager.Instance.g_ServerTime;
        // Half a second is left: cut to whole seconds it would be 0, and the whale would return
        // early.
        shops.whaleDeliveryWaitTimeDate = shops.whaleRefreshTimeDate = now.AddSeconds(0.5);
        shops.whaleDeliveryWaitTimeSpan = shops.whaleRefreshTimeSpan = TimeSpan.FromSeconds(1);
        int asked = player.Network.Modes.Count(mode => mode == "npcorderall");

        shops.SocialShopTimerStart();

        Assert.True(shops.deliveryState);
        Assert.False(shops.whaleShopCallState);
        Assert.Equal(asked, player.Network.Modes.Count(mode => mode == "npcorderall"));
    }
}
