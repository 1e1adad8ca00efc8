/*
 * Checks the neighbours that the server itself plays: their table rows, moving in, looks, daily
 * lives, guild folk, towns and trade. Most tests read them through Neighbours, which turns the
 * accounts into plain tuples in the order of the table. Where days matter, a test first moves the
 * clock with Wait and then calls SignIn, after which the neighbours have lived the days missed.
 * Several results are compared between two moments or two servers, so they rely on the neighbours'
 * choices being repeatable.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social;

public sealed class NeighbourhoodTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so days waited and accounts edited in one test
    /// do not reach the next.
    /// </summary>
    readonly WireClient player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Copies the values out inside the edit, ToArray included, so that nothing is read lazily
    /// after it ends. Tuples compare by value, which lets whole arrays from different moments or
    /// servers be set against each other. Callers index the result by table row, so the order
    /// matters: [0] is the mayor.
    /// </summary>
    static (long Id, string Nickname, int Level, int Units, int SignIns, DateTime Woke)[] Neighbours(
        GameServer server
    ) =>
        server.Edit(call =>
            Neighbourhood
                .All(call)
                .Select(account =>
                    (
                        account.Id,
                        account.Profile.Nickname,
                        account.Level,
                        account.Town.Units.Count,
                        account.Profile.SignIns,
                        account.Profile.LastSignIn
                    )
                )
                .ToArray()
        );

    /// <summary>The profile shows a greeting in a field as long as the greeting that a player may write.</summary>
    [Fact]
    public void Every_neighbour_s_greeting_is_no_longer_than_a_player_s_may_be() =>
        Assert.All(NeighbourTables.Rows, row => Assert.InRange(row.Greeting.Length, 1, TextRules.LongestGreeting));

    /// <summary>The mayor who talks in the tutorial is the neighbour whose town one visits and the friend on every list.</summary>
    [Fact]
    public void The_mayor_goes_by_one_name_in_the_story_the_neighbourhood_and_the_screens() =>
        Assert.Equal(
            (Story.Mayor.Name, Story.Mayor.Name),
            (NeighbourTables.Rows[0].Nickname, LabelTexts.Of(Texts.ShowcaseTownOwner))
        );

    [Fact]
    public void The_neighbours_move_in_once_with_their_towns_and_the_mayor_has_his_own_id()
    {
        var neighbours = Neighbours(player.Server);
        player.Server.Edit(call =>
        {
            // Settles a neighbourhood that is already settled; the ids must stay the same, with
            // nobody added or replaced.
            Neighbourhood.Settle(call);
            return call;
        });

        Assert.Equal(neighbours.Select(n => n.Id), Neighbours(player.Server).Select(n => n.Id));
        Assert.Equal(NeighbourTables.Rows.Length, neighbours.Length);
        Assert.Equal(
            NeighbourTables.Rows.Select(row => (row.Nickname, row.Level, row.Sites.Count)),
            neighbours.Select(n => (n.Nickname, n.Level, n.Units))
        );
        Assert.Equal((NeighbourTables.MascotUserId, Story.Mayor.Name), (neighbours[0].Id, neighbours[0].Nickname));
        Assert.DoesNotContain(player.UserId, neighbours.Select(n => n.Id));
        Assert.False(player.Server.Read(player.UserId, Neighbourhood.Is));
        // Goes from a stored account back to its table row; the third row is the one with level 9.
        Assert.Equal(9, player.Server.Read(neighbours[2].Id, account => Neighbourhood.RowOf(account)?.Level));
    }

    /// <summary>The look of a player as the town asks for it: the owner's id stands where the user id would.</summary>
    WireValue LookOf(long owner) => player.Post("charlist", owner, 0).Data;

    [Fact]
    public void Every_neighbour_wears_a_cat_of_its_own_and_one_that_moved_in_without_is_dressed_at_the_next_start()
    {
        var neighbours = Neighbours(player.Server);
        var looks = neighbours.Select(neighbour => LookOf(neighbour.Id)).ToList();
        Assert.All(looks, look => Assert.Contains(look[0].Int, (int[])[Outfits.Tom, Outfits.Queen]));
        // Each part is a pair of number and flag, and exactly four parts of every look carry the
        // flag.
        Assert.All(looks, look => Assert.Equal(4, look[1].Count(part => part[1].Flag)));
        // Asks for at least two different looks among all the neighbours, not for a different one
        // each.
        Assert.True(looks.Select(look => string.Join(",", look[1].Select(part => part[0].Int))).Distinct().Count() > 1);

        long clementine = neighbours[1].Id;
        // Imitates a neighbour stored without clothes. Settling again must give back the very
        // parts worn before, so the choice has to depend on the neighbour and not on chance.
        player.Server.Edit(clementine, account => account.State<Character>().Parts.Clear());
        player.Server.Edit(call =>
        {
            Neighbourhood.Settle(call);
            return call;
        });
        Assert.Equal(looks[1][1].Select(part => part[0].Int), LookOf(clementine)[1].Select(part => part[0].Int));
    }

    [Fact]
    public void Nobody_can_sign_in_as_a_neighbour()
    {
        var socialId = Neighbourhood.SocialIdOf(NeighbourTables.Rows[1]);

        // Signing in with a neighbour's social id succeeds as a call but returns no data, so no
        // account is handed over; the two calls after it must be refused outright.
        var signIn = player.Post("uinfo", socialId, 1, "");
        Assert.Equal((ReturnCodes.Success, 0), (signIn.Code, signIn.Data.Count));
        Assert.NotEqual(
            ReturnCodes.Success,
            player.Post("social", NeighbourTables.MascotUserId, 1, "stolen-identity", 1).Code
        );
        Assert.NotEqual(
            ReturnCodes.Success,
            player.Post("addaccount1", "neighbour:99", "US", 2, 0, (true, true, true, false), "someone", "someone").Code
        );
    }

    [Fact]
    public void A_week_away_is_lived_once_and_at_most_a_week()
    {
        Assert.All(Neighbours(player.Server), n => Assert.Equal(1, n.SignIns));
        player.SignIn();
        Assert.All(Neighbours(player.Server), n => Assert.Equal(1, n.SignIns));

        // Ten days pass, but only MostDaysCaughtUp of them are added to the first sign-in. The
        // second SignIn on the same day must add nothing.
        player.Wait(TimeSpan.FromDays(10));
        player.SignIn();
        player.SignIn();

        Assert.All(Neighbours(player.Server), n => Assert.Equal(1 + Neighbourhood.MostDaysCaughtUp, n.SignIns));
        // Catching up must not leave a neighbour with a waking time later than the server's clock.
        Assert.All(Neighbours(player.Server), n => Assert.True(n.Woke <= player.Server.Edit(call => call.Now)));
    }

    [Fact]
    public void The_same_days_give_the_same_life_whether_looked_at_daily_or_once()
    {
        using var daily = new WireClient();
        for (int day = 0; day < 4; day++)
        {
            // Both clocks move in step because the waking times are compared too, but only `daily`
            // signs in on each day; `player` catches up on all four at once after the loop. The
            // count of days has to stay within MostDaysCaughtUp, or the two lives would differ.
            player.Wait(TimeSpan.FromDays(1));
            daily.Wait(TimeSpan.FromDays(1));
            daily.SignIn();
        }
        player.SignIn();

        Assert.Equal(Neighbours(daily.Server), Neighbours(player.Server));
        // One sign-in from moving in and one for each of the four days.
        Assert.Equal(5, Neighbours(player.Server)[0].SignIns);
    }

    /// <summary>
    /// The dice of a day follow from the neighbour, the day and the way of living alone, on every server; the minute is
    /// kept in UTC, as every other time.
    /// </summary>
    [Fact]
    public void The_neighbours_wake_at_their_own_minutes_of_a_fixed_day()
    {
        // Long enough for even the latest riser, at 21:26, to have woken on the day checked below.
        player.Wait(new TimeSpan(1, 11, 50, 0));
        player.SignIn();

        // One time for each row, in table order. Adding or moving a row, or changing how the dice
        // are drawn, changes this text. Two neighbours may share a minute, as 07:03 shows.
        Assert.Equal(
            "10:53 14:31 08:58 10:26 07:14 18:46 20:45 19:10 13:27 09:34 13:08 11:17 17:00 20:00 18:44 15:14 21:26 "
                + "07:03 19:57 11:57 16:57 13:57 20:44 20:54 07:03 11:35 17:31 18:35 21:17 17:29",
            string.Join(' ', Neighbours(player.Server).Select(n => $"{n.Woke:HH:mm}"))
        );
        Assert.All(Neighbours(player.Server), n => Assert.Equal(new DateTime(2026, 5, 5), n.Woke.Date));
        Assert.All(Neighbours(player.Server), n => Assert.Equal(DateTimeKind.Utc, n.Woke.Kind));
    }

    /// <summary>
    /// The meadow's fifteen guilds are filled with its neighbours and the guild folk from beyond, each in one guild, who
    /// are no players, keep out of the neighbourhood's friendships and live the guild's days: they wake, ask for crops and feed the kitty.
    /// </summary>
    [Fact]
    public void The_guild_folk_live_in_the_meadow_s_guilds_and_only_there()
    {
        var guilds = GuildHallTables.NeighbourGuilds;
        Assert.Equal(15, guilds.Length);
        Assert.All(guilds, guild => Assert.True(GuildNames.IsFit(guild.Name), guild.Name));
        Assert.Equal(guilds.Length, guilds.Select(guild => guild.Name).Distinct().Count());
        var seated = guilds.SelectMany(guild => guild.Members).ToList();
        Assert.Equal(seated.Count, seated.Distinct().Count());
        // Subset takes the larger set first: all the guild folk must have a seat, while the
        // remaining seats may belong to ordinary neighbours.
        Assert.Subset(seated.ToHashSet(), NeighbourTables.GuildFolk.Select(row => row.Index).ToHashSet());
        Assert.All(NeighbourTables.GuildFolk, row => Assert.InRange(row.Greeting.Length, 1, TextRules.LongestGreeting));

        player.SignIn();
        player.Wait(TimeSpan.FromDays(3));
        player.SignIn();
        // `Players` counts how often the account turns up among the real players and must be 0.
        // The sign-ins must be 4: one from the start and one for each of the three days.
        var folk = player.Server.Edit(call =>
            Neighbourhood
                .GuildFolk(call)
                .Select(account =>
                    (
                        account.Id,
                        Guild: GuildRoster.GuildOf(account),
                        account.Profile.SignIns,
                        Players: Neighbourhood.Players(call).Count(other => other.Id == account.Id)
                    )
                )
                .ToList()
        );
        Assert.Equal(NeighbourTables.GuildFolk.Length, folk.Count);
        Assert.All(folk, one => Assert.True(one.Guild is > 0 and < GuildHall.FirstPlayerGuild));
        Assert.All(folk, one => Assert.Equal((4, 0), (one.SignIns, one.Players)));
        Assert.DoesNotContain(
            player.Server.Edit(call => Neighbourhood.All(call).Select(account => account.Id).ToList()),
            folk.Select(one => one.Id).Contains
        );
        // Counts the folk who have an entry in the kitty of their own guild; comparing with the
        // full number shows that nobody left it unfed.
        var fed = player.Server.Edit(call =>
            folk.Count(one => call.Shared<GuildKittyPens>().Of(one.Guild).Members.ContainsKey(one.Id))
        );
        Assert.Equal(folk.Count, fed);
    }

    /// <summary>The friend, care, market and contest screens need a meadow of about thirty towns, no two alike.</summary>
    [Fact]
    public void About_thirty_neighbours_live_in_towns_of_their_own_with_ornaments_their_levels_allow()
    {
        Assert.InRange(NeighbourTables.Rows.Length, 28, 32);
        // A town's street is its building numbers joined in site order, so two towns with the same
        // buildings in another order count as different.
        var streets = NeighbourTables.Rows.Select(row =>
            string.Join(",", row.Sites.Select(site => site.Building.Index))
        );
        Assert.Equal(NeighbourTables.Rows.Length, streets.Distinct().Count());
        Building[] ornaments = [Buildings.Scarecrow, Buildings.BirdBath, Buildings.GiantYarnBall];
        Assert.All(
            NeighbourTables.Rows,
            row =>
                Assert.All(
                    row.Sites.Where(site => ornaments.Contains(site.Building)),
                    site =>
                        Assert.True(site.Building.CopyLevels[0] <= row.Level, $"{row.Nickname}: {site.Building.Name}")
                )
        );
    }

    /// <summary>
    /// Neighbours buy from one another's stalls on their days, so that a stall shows sold lots too; a lot sold today
    /// stays up, marked sold, and is cleared at the next day's restocking.
    /// </summary>
    [Fact]
    public void Neighbours_buy_one_another_s_lots_which_stay_sold_until_the_next_restocking()
    {
        player.Wait(new TimeSpan(2, 22, 0, 0));
        player.SignIn();
        // Read after the wait and the sign-in, because the sale dates below must match the
        // server's present day.
        var today = player.Server.Edit(call => DateOnly.FromDateTime(call.Now));
        var neighbourIds = Neighbours(player.Server).Select(n => n.Id).ToHashSet();
        var sold = Neighbours(player.Server)
            .SelectMany(n => player.Server.Read(n.Id, account => account.ReadState<MarketStall>().Sales.ToList()))
            .Where(sale => sale.State == MarketSale.Sold)
            .ToList();

        // Assert.All passes on an empty list, so without this line the checks below would hold
        // even if no neighbour had bought anything.
        Assert.NotEmpty(sold);
        Assert.All(sold, sale => Assert.Contains(sale.BuyerId, neighbourIds));
        // A sale dated earlier would mean that a sold lot had outlived the restocking of the
        // following day.
        Assert.All(sold, sale => Assert.Equal(today, DateOnly.FromDateTime(sale.SoldAt)));
        Assert.All(sold, sale => Assert.True(sale.ListedAt <= sale.SoldAt));
    }
}
