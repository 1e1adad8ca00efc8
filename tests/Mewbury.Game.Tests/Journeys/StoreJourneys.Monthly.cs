using Mewbury.Client.Shop;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public partial class StoreJourneys
{
    /// <summary>Long enough for a citizen to change what it does, and so to show the balloon of a delivery waiting.</summary>
    const float CitizenPause = 15;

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

    /// <summary>
    /// The next delivery comes due a day after the last while the game runs on, and the citizen hands it over then,
    /// as it would after a restart.
    /// </summary>
    [Fact]
    public void The_monthly_packages_next_delivery_comes_due_while_the_game_runs()
    {
        using var player = Play.As(Saves.GrownTown);
        int delivery = MilkRound.DailyProducts[0].Amount;
        BuyMilkRound(player);
        player.TapSubscriber();
        var gems = player.Gems;

        player.Skip(TimeSpan.FromDays(1));
        Assert.False(player.Subscriber().Subscription.isReceivedReward, "the next delivery waits");
        player.Wait(CitizenPause);
        player.TapSubscriber();
        Assert.Equal(gems + delivery, player.Gems);
        player.Restart();
    }

    static void BuyMilkRoundAndTakeTwoDeliveries(Save save)
    {
        using var player = Play.As(save);
        var gems = player.Gems;
        int delivery = MilkRound.DailyProducts[0].Amount;
        BuyMilkRound(player);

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

    /// <summary>Buys the monthly package in the store, which shows what it brought once and brings its gold at once.</summary>
    static void BuyMilkRound(Player player)
    {
        var (gold, gems) = (player.Gold, player.Gems);
        player.OpenStore();
        player.Tap("Store tab 1");
        player.Tap(MilkRound.Name);
        player.Tap("Buy");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.PopupPackageBuy), "the bought package");
        player.Settle();
        Assert.DoesNotContain(e_UiPanel.StorePackagePopup, player.OpenScreens);
        player.BackOut();
        Assert.Equal((gold + MilkRound.Products[0].Amount, gems - MilkRound.Gems), (player.Gold, player.Gems));
    }
}
