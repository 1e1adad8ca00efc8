/*
 * Follows the battle pass from mission reports to rewards over the wire. Reports sent with
 * missiontask raise a mission's count, missionclear turns a full count into points, and rewardpick
 * and rewardpickre trade points for parcels, with the paid track open only to a ticket holder. The
 * mybattle reply shows the whole pass and also starts a new season when the stored one is over, so
 * tests that change SeasonStart send it next.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Events;

public class BattlePassModeTests
{
    /// <summary>
    /// The first value of a report or claim names the list the mission is in; mybattle gives the
    /// normal ones in [2][1] and those of the season in [2][2].
    /// </summary>
    const int Normal = 0;
    const int Season = 1;

    [Fact]
    public void A_mission_counts_its_reports_pays_its_points_and_comes_back_for_gems()
    {
        using var client = new WireClient(Saves.YoungTown);
        var pass = client.Send("mybattle");
        Assert.Equal((PassSeasons.Index, PassSeasons.Level), (pass[0][0].Int, pass[0][3].Int));
        var first = pass[2][1][0];
        // Fields of a mission in the reply: 0 is its number, 3 the count it needs and 4 the points
        // it pays.
        var (slot, needed, points) = (first[0].Int, first[3].Int, first[4].Int);

        // Leaves the mission one short and reports a second one, number 77, that the pass does not
        // have; that one is answered with 0 and does not spoil the first.
        var counted = client.Send("missiontask", new[] { new[] { Normal, slot, 2, needed - 1 }, [Normal, 77, 2, 1] });
        Assert.Equal((1, needed - 1), (counted[0][2].Int, counted[0][3].Int));
        Assert.Equal(0, counted[1][2].Int);
        Assert.NotEqual(0, client.Try("missionclear", Normal, slot).Code);
        // Reports more than is missing: needed - 1 + 5 goes four past the goal, and the mission
        // still pays its points just once.
        client.Send("missiontask", new[] { new[] { Normal, slot, 2, 5 } });
        var cleared = client.Send("missionclear", Normal, slot);
        Assert.Equal(points, cleared[3].Int);
        Assert.True(cleared[1].Text.Length > 10);

        long gems = client.Read(account => account.Wallet.Gems);
        // The last argument chooses to pay; without it a mission cleared just now cannot come back
        // yet.
        Assert.NotEqual(0, client.Try("missionrefresh", Normal, slot, 0).Code);
        var bought = client.Send("missionrefresh", Normal, slot, 1);
        // No time was waited since the clear, so the price is that of the whole comeback time.
        int price = InstantPrices.Gems((int)PassSeasons.NormalComeback.TotalSeconds);
        Assert.Equal(price, bought[0].Int);
        Assert.Equal(gems - price, client.Read(account => account.Wallet.Gems));
        // The mission is back as new, no longer cleared and with a count of 0.
        Assert.Equal(("0", 0), (bought[1][0][6].Text, bought[1][0][5].Int));
    }

    /// <summary>A comeback bought without the gems for it is refused, and the mission and the gems stay as they were.</summary>
    [Fact]
    public void A_paid_comeback_without_the_gems_for_it_changes_nothing()
    {
        using var client = new WireClient(Saves.YoungTown);
        var first = client.Send("mybattle")[2][1][0];
        var (slot, needed) = (first[0].Int, first[3].Int);
        client.Send("missiontask", new[] { new[] { Normal, slot, 2, needed } });
        client.Send("missionclear", Normal, slot);
        // One gem is left, which is less than the comeback costs.
        client.Edit(account => account.Wallet.Gems = 1);

        Assert.NotEqual(0, client.Try("missionrefresh", Normal, slot, 1).Code);
        Assert.Equal(1, client.Read(account => account.Wallet.Gems));
        Assert.True(client.Read(account => account.State<BattlePass>().Normal.Single(m => m.Number == slot).Cleared));
    }

    [Fact]
    public void The_season_is_announced_once_to_a_player_who_can_open_the_pass()
    {
        using var client = new WireClient(Saves.YoungTown);
        // Field 7 is the mark of a new mission; the first visit shows it and the second no longer
        // does.
        static int NewMarkOfFirst(WireValue pass) => pass[2][2].First(mission => mission[0].Int == 1)[7].Int;
        Assert.Equal(1, NewMarkOfFirst(client.Send("mybattle")));
        Assert.Equal(0, NewMarkOfFirst(client.Send("mybattle")));
    }

    /// <summary>
    /// Run with and without the wish to pay, because once the day has renewed the mission neither
    /// may cost anything.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_mission_cleared_before_the_day_s_renewal_comes_back_renewed_and_for_nothing(int pay)
    {
        using var client = new WireClient(Saves.YoungTown);
        var first = client.Send("mybattle")[2][1][0];
        var (slot, needed) = (first[0].Int, first[3].Int);
        client.Send("missiontask", new[] { new[] { Normal, slot, 2, needed } });
        client.Send("missionclear", Normal, slot);
        long gems = client.Read(account => account.Wallet.Gems);

        client.Wait(TimeSpan.FromDays(1));
        var renewed = client.Send("missionrefresh", Normal, slot, pay);

        Assert.Equal((0, gems), (renewed[0].Int, client.Read(account => account.Wallet.Gems)));
        Assert.Equal((slot, "0", 0), (renewed[1][0][0].Int, renewed[1][0][6].Text, renewed[1][0][5].Int));
    }

    [Fact]
    public void Steps_are_mailed_once_and_points_beyond_the_last_fill_the_repeat_gauge()
    {
        using var client = new WireClient(Saves.YoungTown);
        var step = PassSeasons.Steps[0];
        // No points have been earned yet, so even the first step is refused.
        Assert.NotEqual(0, client.Try("rewardpick", PassSeasons.Index, step.Points, 0).Code);
        client.Send("mybattle");
        // Ten points short of the last step: a mission of 30 points would fill these ten and put
        // the other 20 into the repeat gauge.
        client.Edit(account => account.State<BattlePass>().Points = PassSeasons.LastStepPoints - 10);
        var missions = client.Send("mybattle")[2][2];
        var mission = missions[0];
        client.Send("missiontask", new[] { new[] { Season, mission[0].Int, 2, mission[3].Int } });
        var cleared = client.Send("missionclear", Season, mission[0].Int);
        // A season mission answers with "1" in place of the longer text that a normal one gives,
        // as it has no comeback to wait for.
        Assert.Equal(
            ("1", PassSeasons.LastStepPoints, mission[4].Int - 10),
            (cleared[1].Text, cleared[3].Int, cleared[4].Int)
        );

        client.Send("rewardpick", PassSeasons.Index, step.Points, 0);
        // The free reward was already taken, and the paid one needs a ticket that this account
        // does not have.
        Assert.All(
            [
                client.Try("rewardpick", PassSeasons.Index, step.Points, 0),
                client.Try("rewardpick", PassSeasons.Index, step.Points, 1),
            ],
            reply => Assert.NotEqual(0, reply.Code)
        );
        Assert.Equal(
            [step.Free],
            client.Read(account => account.State<Mailbox>().Parcels.Select(parcel => parcel.Reward))
        );
    }

    [Fact]
    public void The_ticket_opens_the_paid_track_and_the_repeat_reward()
    {
        using var client = new WireClient(Saves.YoungTown);
        client.Send("mybattle");
        client.Edit(account =>
        {
            // Granting the reward is what gives the ticket, seen below as 1 in [1][3].
            account.Grant(new Reward(e_RewardType.BattlePass, PassSeasons.Index, 1));
            (account.State<BattlePass>().Points, account.State<BattlePass>().RepeatPoints) = (
                100,
                PassSeasons.PointsPerRepeat + 7
            );
        });
        Assert.Equal(1, client.Send("mybattle")[1][3].Int);
        client.Send("rewardpick", PassSeasons.Index, PassSeasons.Steps[0].Points, 1);
        var repeat = client.Send("rewardpickre", PassSeasons.Index);
        // One full repeat is taken out of the gauge and the 7 points over stay, too few for the
        // second claim below.
        Assert.Equal(7, repeat[1].Int);
        Assert.Contains(repeat[0].Reward, PassSeasons.RepeatRewards);
        Assert.NotEqual(0, client.Try("rewardpickre", PassSeasons.Index).Code);
        // One parcel for the paid step and one for the repeat reward; the refused claim added
        // none.
        Assert.Equal(2, client.Read(account => account.State<Mailbox>().Parcels.Count));
    }

    [Fact]
    public void The_store_sells_the_season_ticket_once_a_season_and_it_opens_the_paid_track()
    {
        using var client = new WireClient(Saves.GrownTown);
        var ticket = Array.Find(Packages.All, package => package.Kind == PackageKind.BattlePass)!;
        // The order names the package and the gems that it costs; the same one is sent three times
        // below.
        object order = (3, ticket.Index, 0, ("en", ticket.Name, ""), "XXX", ticket.Gems, "");
        Assert.Equal(0, client.Send("mybattle")[1][3].Int);
        long gems = client.Read(account => account.Wallet.Gems);

        var bought = client.Send("buypackage", "", order);
        Assert.Equal((1, $"{ticket.Index}"), (bought[0].Int, bought[1].Text));
        Assert.Equal(1, client.Send("mybattle")[1][3].Int);
        Assert.Equal(gems - ticket.Gems, client.Read(account => account.Wallet.Gems));
        Assert.Equal(
            [(int)PackageKind.BattlePass, ticket.Index, 0, 1, 3],
            client.Read(account => account.State<ShopPurchases>().History[ticket.Index])
        );
        // The ticket of this season is already held, so the same order is refused and no gems are
        // taken.
        Assert.NotEqual(0, client.Try("buypackage", "", order).Code);
        Assert.Equal(gems - ticket.Gems, client.Read(account => account.Wallet.Gems));

        // A start long past makes the next mybattle begin a new season, which takes the ticket
        // away and lets the package be sold again.
        client.Edit(account => account.State<BattlePass>().SeasonStart = new DateTime(2001, 1, 1));
        Assert.Equal(0, client.Send("mybattle")[1][3].Int);
        client.Send("buypackage", "", order);
        // The count of purchases runs on across seasons, so both tickets are in it.
        Assert.Equal(2, client.Read(account => account.State<ShopPurchases>().Bought(ticket.Index)));
    }

    [Fact]
    public void A_new_month_begins_a_new_season()
    {
        using var client = new WireClient(Saves.YoungTown);
        client.Edit(account =>
        {
            // Points and a ticket from a season long over; the next mybattle must drop both.
            var pass = account.State<BattlePass>();
            (pass.SeasonStart, pass.Points, pass.HasTicket) = (new DateTime(2001, 1, 1), 500, true);
        });
        var pass = client.Send("mybattle");
        Assert.Equal((0, 0), (pass[1][0].Int, pass[1][3].Int));
        // The first season mission is marked as new again, and the mark is gone after
        // missionnewmark.
        Assert.Equal(1, pass[2][2][0][7].Int);
        client.Send("missionnewmark");
        Assert.Equal(0, client.Send("mybattle")[2][2][0][7].Int);
    }
}
