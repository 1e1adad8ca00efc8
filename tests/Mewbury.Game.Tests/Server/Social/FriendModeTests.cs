/*
 * Drives the server's friend, profile, search, helper and delivery commands through two wire
 * clients on one server, and checks the replies by position. In most tests `player` sends the
 * command under test and `other` is the account it acts on. Where a state would take long to reach
 * by commands, a test edits the stored account directly and then asks the server what it makes of
 * it. xUnit builds a new instance for every test, so no friendships or visits carry over from one
 * test to the next.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social;

public sealed class FriendModeTests : IDisposable
{
    /// <summary>
    /// Positions in the "friends" reply. Slot 0 holds the limit and slot 1 a count that stays 0
    /// while the mayor is the only row, so it cannot stand in for the number of rows.
    /// </summary>
    const int FriendRows = 2;
    const int Suggestions = 3;

    readonly WireClient player = new();
    readonly WireClient other;

    /// <summary>
    /// `other` has to join the server that `player` brought up, or neither could see the other. A
    /// field initializer cannot read another instance field, hence the constructor.
    /// </summary>
    public FriendModeTests() => other = new WireClient(server: player.Server);

    /// <summary>
    /// `other` goes first because it borrows the server of `player`.
    /// </summary>
    public void Dispose()
    {
        other.Dispose();
        player.Dispose();
    }

    /// <summary>
    /// The lists of users read here carry the user id in column 0.
    /// </summary>
    static long[] Ids(WireValue rows) => [.. rows.Select(row => row[0].Long)];

    /// <summary>
    /// The index must exist in the neighbour table; the `!` only silences the compiler.
    /// </summary>
    static long NeighbourId(int index) => NeighbourTables.UserIdOf(NeighbourTables.Find(index)!);

    [Fact]
    public void A_new_player_has_the_mayor_for_a_friend_and_is_offered_others_nearest_in_level()
    {
        var list = player.Send("friends", 0);

        Assert.Equal((FriendRules.MaxFriends, 0), (list[0].Int, list[1].Int));
        var mayor = list[FriendRows].Single();
        Assert.Equal(
            (NeighbourTables.MascotUserId, Story.Mayor.Name, 1, 14),
            (mayor[0].Long, mayor[2].Text, mayor[4].Int, mayor.Count)
        );
        var suggested = Ids(list[Suggestions]);
        Assert.Equal(FriendRules.Recommendations, suggested.Length);
        Assert.DoesNotContain(NeighbourTables.MascotUserId, suggested);
        Assert.DoesNotContain(player.UserId, suggested);
        Assert.Contains(other.UserId, suggested);
        // Followers are taken out before the order is checked, so the nearest-in-level rule is
        // tested among the remaining suggestions alone. A new player has level 1, so levels 1, 3
        // and 6 give distances 0, 2 and 5 and pass, while 3 before 1 fails. Equal distances may
        // come in any order.
        var followers = Ids(player.Send("useraddedfriend"));
        var distances = suggested
            .Where(id => !followers.Contains(id))
            .Select(id => player.Server.Read(id, account => Math.Abs(account.Level - 1)));
        Assert.Equal(distances.Order(), distances);
    }

    [Fact]
    public void Adding_makes_a_follower_until_added_back_and_removing_undoes_it()
    {
        // Row 0 of the list is the mayor and row 1 the added friend. Column 4 tells whether the
        // friendship is mutual: 0 after the first add, 1 once `other` has added back, which also
        // ends the follower entry.
        var added = player.Send("addfriend", other.UserId);
        Assert.Equal(other.UserId, added[1].Long);
        Assert.Contains(player.UserId, Ids(other.Send("useraddedfriend")));
        Assert.Equal(0, player.Send("friends", 0)[FriendRows][1][4].Int);

        other.Send("addfriend", player.UserId);
        Assert.DoesNotContain(player.UserId, Ids(other.Send("useraddedfriend")));
        Assert.Equal(1, player.Send("friends", 0)[FriendRows][1][4].Int);
        Assert.Equal(1, player.Send("friends", 0)[1].Int);

        // Removal touches only the remover's side. `other` still has `player` as a friend and so
        // turns up among the followers of `player` again.
        player.Send("delfriend", other.UserId);
        Assert.Equal([NeighbourTables.MascotUserId], Ids(player.Send("friends", 0)[FriendRows]));
        Assert.Contains(other.UserId, Ids(player.Send("useraddedfriend")));
    }

    [Fact]
    public void Adding_refuses_oneself_a_friend_twice_the_mayor_and_a_full_list()
    {
        player.Send("addfriend", other.UserId);
        Assert.NotEqual(ReturnCodes.Success, player.Try("addfriend", player.UserId).Code);
        Assert.NotEqual(ReturnCodes.Success, player.Try("addfriend", other.UserId).Code);
        Assert.NotEqual(ReturnCodes.Success, player.Try("addfriend", NeighbourTables.MascotUserId).Code);
        Assert.NotEqual(ReturnCodes.Success, player.Try("delfriend", NeighbourTables.MascotUserId).Code);

        // `other` is already in the stored list, so MaxFriends - 1 made-up ids fill it exactly;
        // the mayor takes no place in it. The next add is the first one too many, and the count
        // afterwards shows that the refusal stored nothing.
        player.Edit(account =>
            account.Friendships.Friends.AddRange(Enumerable.Range(1, FriendRules.MaxFriends - 1).Select(id => (long)id))
        );
        Assert.Equal(FriendModes.FriendListFull, player.Try("addfriend", NeighbourId(3)).Code);
        Assert.Equal(FriendRules.MaxFriends, player.Read(account => account.Friendships.Friends.Count));
    }

    [Fact]
    public void A_neighbours_greeting_reads_in_the_viewers_language_and_a_players_as_typed()
    {
        // Both profiles carry the very same text, so only its source can explain why one is
        // translated and the other is not.
        var neighbour = NeighbourTables.Find(3)!;
        other.Edit(account => account.Profile.Introduction = neighbour.Greeting);
        player.Send("friends", 0);
        player.Send("setlang", Translation.TraditionalChinese.Code);

        Assert.Equal(
            (Translation.TraditionalChinese.TableText(neighbour.Greeting), neighbour.Greeting),
            (player.Send("fuinfo", NeighbourId(3), 0)[0][15].Text, player.Send("fuinfo", other.UserId, 0)[0][15].Text)
        );
        // Guards the comparison above, which would prove nothing if the table gave the greeting
        // back untranslated.
        Assert.NotEqual(neighbour.Greeting, Translation.TraditionalChinese.TableText(neighbour.Greeting));
    }

    [Fact]
    public void A_profile_counts_a_visit_and_a_like_once_a_day()
    {
        other.Edit(account => account.Profile.Introduction = "Hello!");
        // The first turn waits zero days and the second one day, so the second shows that a new
        // day allows another visit and like.
        for (int day = 0; day < 2; day++)
        {
            player.Wait(TimeSpan.FromDays(day));
            player.Send("friends", 0);
            // The baseline is read anew each turn, after the earlier day's counts went in. Two
            // "fuinfo" and two "friendlike" requests follow, yet each total may rise by just 1.
            var (visits, likes) = other.Read(account => (account.Friendships.Visits, account.Friendships.Likes));
            player.Send("fuinfo", other.UserId, 0);
            Assert.Equal(1, player.Send("friendlike", other.UserId)[0].Int);
            Assert.Equal(0, player.Send("friendlike", other.UserId)[0].Int);

            var user = player.Send("fuinfo", other.UserId, 0)[0];
            Assert.Equal(21, user.Count);
            Assert.Equal(
                (other.UserId, "Hello!", visits + 1, likes + 1, 1),
                (user[0].Long, user[15].Text, user[13].Int, user[18][0].Int, user[18][1].Int)
            );
        }
        // An unknown user id is answered with one empty row.
        Assert.Empty(player.Send("fuinfo", 99_999_999L, 0).Single());

        // The price of a paid change of name comes with every profile, before the free change is used too, so that
        // the name popup shows what the server takes right after the free change.
        Assert.Equal(Outfits.RenamePrice, player.Send("fuinfo", other.UserId, 0)[0][17].Int);
        Assert.Equal(Outfits.RenamePrice, player.Send("fuinfo", player.UserId, 0)[0][17].Int);
        Assert.NotEqual(ReturnCodes.Success, player.Try("friendlike", player.UserId).Code);
    }

    [Fact]
    public void A_profile_names_the_users_guild_and_none_for_a_user_outside_one()
    {
        // Columns 9, 10 and 16 match the name and the first number sent to "createguild" and the
        // id it returned. Without a guild they are empty text and zeros.
        static (string, int, int) GuildIn(WireValue user) => (user[9].Text, user[10].Int, user[16].Int);

        Assert.Equal(("", 0, 0), GuildIn(player.Send("fuinfo", other.UserId, 0)[0]));
        // The founding price has to be in the wallet before "createguild" is sent.
        other.Edit(account => account.Wallet.Gold += GuildHallTables.FoundingGold);
        var founded = other.Send("createguild", "Tabbyton", 3, 1, 10, "en", "");

        Assert.Equal(("Tabbyton", 3, founded[0].Int), GuildIn(player.Send("fuinfo", other.UserId, 0)[0]));
        Assert.Equal(
            GuildIn(player.Send("fuinfo", other.UserId, 0)[0]),
            GuildIn(other.Send("fuinfo", other.UserId, 0)[0])
        );
    }

    [Fact]
    public void The_search_finds_parts_of_nicknames_a_page_at_a_time()
    {
        var found = player.Send("findbynick", "MAYOR", 0);
        Assert.Equal((0, NeighbourTables.MascotUserId), (found[0].Int, Ids(found[1]).Single()));

        player.Edit(account => account.Friendships.Friends.Clear());
        var pages = new List<long[]>();
        // The cursor 0 both starts the search and marks its end, so `turns` lets the first request
        // through; testing `next` alone would end the loop before any page was read.
        for (int next = 0, turns = 0; turns == 0 || next != 0; turns++)
        {
            var page = player.Send("findbynick", "", next);
            (next, pages) = (page[0].Int, [.. pages, Ids(page[1])]);
        }
        Assert.True(pages.Count > 1, "the meadow fills more than one page");
        // Only the last page may be short. Together with the check for distinct ids this shows
        // that pages neither leave gaps in their size nor overlap.
        Assert.All(pages.SkipLast(1), page => Assert.Equal(FriendRules.SearchPage, page.Length));
        var everyone = pages.SelectMany(page => page).ToList();
        Assert.Equal(everyone.Count, everyone.Distinct().Count());
        Assert.DoesNotContain(player.UserId, everyone);
    }

    /// <summary>A picture that a player of the first level may choose.</summary>
    static readonly int FirstPicture = ProfileTables.Icons.Where(icon => icon.Level == 1).Max(icon => icon.Index);

    [Fact]
    public void Whoever_cared_for_the_town_is_listed_once_as_a_helper()
    {
        // The same carer is entered under two kinds of care, which must still come out as a single
        // row.
        player.Edit(account =>
        {
            var carers = account.State<CareReceived>();
            carers.Add(other.UserId, CareReceived.Cared);
            carers.Add(other.UserId, CareReceived.FoughtTrouble);
        });
        other.Send("setphoto", FirstPicture);
        var helpers = player.Send("myhelplist");
        var ids = Ids(helpers);
        Assert.Equal(ids.Distinct(), ids);
        var row = helpers.Single(helper => helper[0].Long == other.UserId);
        Assert.Equal((1, $"{FirstPicture}"), (row[1].Int, row[3].Text));
    }

    [Fact]
    public void A_visitor_lists_the_owners_deliveries_without_the_board_orders()
    {
        // The order is posted so that the owner's list surely has a row for the board; its absence
        // from the visitor's list would otherwise prove nothing.
        other.Edit(account => account.State<OrderBoard>().Post(account, 1, 1));
        var own = other.Send("npcorders");
        var visit = player.Send("npcorders", other.UserId);

        int boardShop = Buildings.OrderBoard.Index;
        Assert.Contains(own[1], row => row[0].Int == boardShop);
        Assert.DoesNotContain(visit[1], row => row[0].Int == boardShop);
        Assert.Equal(own[0].Count, visit[0].Count);
    }
}
