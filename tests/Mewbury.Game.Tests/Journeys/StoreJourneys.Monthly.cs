using Mewbury.Client.Shop;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public partial class StoreJourneys
{
    static Package MilkRound => Packages.All.Single(package => package.Kind == PackageKind.Subscription);

    /// <summary>
    /// The monthly package bought in the store shows what it brought, once, brings its gold at once and sends its
    /// citizen into the town, who hands over the day's gems when tapped; after a restart the same day the citizen has
    /// nothing more, and a day later it brings the next delivery.
    /// </summary>
    [Fact]
    public void The_monthly_package_sends_a_citizen_with_its_delivery_today_and_again_the_next_day() =>
        BuyMilkRoundAndTakeTwoDeliveries(Saves.GrownTown);

    /// <summary>
    /// A town too young for its citizens to answer taps is sold the monthly package all the same, and its citizen
    /// hands over each day's delivery from the day of purchase.
    /// </summary>
    [Fact]
    public void A_town_too_young_for_its_citizens_takes_the_monthly_packages_deliveries_from_the_first_day() =>
        BuyMilkRoundAndTakeTwoDeliveries(Saves.SproutingTown);

    static void BuyMilkRoundAndTakeTwoDeliveries(Save save)
    {
        using var player = Play.As(save);
        var (gold, gems) = (player.Gold, player.Gems);
        int delivery = MilkRound.DailyProducts[0].Amount;
        player.OpenStore();
        player.Tap("Store tab 1");
        player.Tap(MilkRound.Name);
        player.Tap("Buy");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.PopupPackageBuy), "the bought package");
        player.Settle();
        Assert.DoesNotContain(e_UiPanel.StorePackagePopup, player.OpenScreens);
        player.BackOut();
        Assert.Equal((gold + MilkRound.Products[0].Amount, gems - MilkRound.Gems), (player.Gold, player.Gems));

        player.TapSubscriber();
        Assert.Equal(gems - MilkRound.Gems + delivery, player.Gems);
        player.Restart();
        Assert.True(player.Subscriber().Subscription.isReceivedReward, "today's delivery is taken");
        player.TapSubscriber();
        Assert.Equal(gems - MilkRound.Gems + delivery, player.Gems);

        player.Quit(TimeSpan.FromDays(1));
        player.TapSubscriber();
        Assert.Equal(gems - MilkRound.Gems + 2 * delivery, player.Gems);
        player.Restart();
    }
}
