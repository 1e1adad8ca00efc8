/*
 * Plays care, gifts and thanks between two towns on one server, and the same from computer-run
 * neighbours. TwoPlayers gives clients who are not yet friends, and FriendAndTown adds the
 * friendship that care and gifts need. The visitor sends "carecnt" once for each spot of the row
 * that RowOf finds, after which the owner can give thanks and the visitor can take one advert.
 * Most limits count by the day, so tests wait a day to see them lifted. Refused requests are
 * checked by their code and often by unchanged balances.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class CareModeTests
{
    static WireClients TwoPlayers() => new(Saves.Rich, 2);

    /// <summary>Two players, the first of whom has added the second, whose town then asks the first for care.</summary>
    static WireClients FriendAndTown()
    {
        var players = TwoPlayers();
        var (visitor, town) = players;
        // Only the visitor adds the other; the town's owner does not have to add the visitor in
        // return.
        visitor.Send("addfriend", town.UserId);
        return players;
    }

    /// <summary>
    /// Finds the row by the number of the care now asked. The town must be asking for care, as a
    /// number of 0 means none.
    /// </summary>
    static CareRow RowOf(WireClient visitor, WireClient owner) =>
        CareTables.Find(visitor.Read(account => CareRequests.For(account, owner.UserId).Number))!;

    [Fact]
    public void Each_spot_pays_its_step_until_the_care_is_done_and_the_owner_then_thanks_the_visitor()
    {
        using var players = FriendAndTown();
        var (visitor, owner) = players;
        var row = RowOf(visitor, owner);
        var before = visitor.Read(account => (account.Wallet.Gold, account.Wallet.SocialPoints));

        // One request is one spot, so the loop brings the care exactly to its end.
        for (int spot = 0; spot < row.Spots; spot++)
            visitor.Send("carecnt", owner.UserId, 1);

        Assert.True(visitor.Try("carecnt", owner.UserId, 1).Code != 0, "a step beyond the last spot");
        // Every step pays the same: 3 spots at 50 gold would bring 150. The refused step beyond
        // the last spot adds nothing.
        Assert.Equal(
            (before.Gold + row.Spots * row.StepGold, before.SocialPoints + row.Spots * row.StepPoints),
            visitor.Read(account => (account.Wallet.Gold, account.Wallet.SocialPoints))
        );
        Assert.Equal(row.Spots, visitor.Send("careinfo", owner.UserId, 0)[2].Int);
        // State 2 means that the care is done; while it is still asked for, the state is 1.
        Assert.Equal(2, visitor.Read(account => CareRequests.For(account, owner.UserId).State));

        Assert.Contains(visitor.UserId, owner.Send("mycarelist").Select(entry => entry[0].Long));
        long gold = owner.Read(account => account.Wallet.Gold);
        // The thanks pay the owner, not the visitor, and take the visitor off the list.
        Assert.Equal(CareTables.ThanksGold, owner.Send("mycarereward", visitor.UserId, 0)[2].Int);
        Assert.Equal(gold + CareTables.ThanksGold, owner.Read(account => account.Wallet.Gold));
        Assert.True(owner.Try("mycarereward", visitor.UserId, 0).Code != 0, "thanks a second time");
        Assert.DoesNotContain(visitor.UserId, owner.Send("mycarelist").Select(entry => entry[0].Long));
    }

    [Fact]
    public void A_friend_added_again_after_its_care_was_done_today_asks_for_no_care()
    {
        using var players = FriendAndTown();
        var (visitor, owner) = players;
        // RowOf is asked again before each step, which works because the care keeps its number
        // while it is under way.
        for (int spot = 0; spot < RowOf(visitor, owner).Spots; spot++)
            visitor.Send("carecnt", owner.UserId, 1);
        visitor.Send("delfriend", owner.UserId);

        // The care done today is remembered although the friendship was ended, so adding a friend
        // again cannot earn the same care twice. The 0 in the reply is the number of a care that
        // is not asked.
        Assert.Equal(0, visitor.Send("addfriend", owner.UserId)[2].Int);
    }

    [Fact]
    public void The_advert_after_the_care_is_taken_once_and_not_before_the_care_is_done()
    {
        using var players = FriendAndTown();
        var (visitor, owner) = players;
        // The fourth argument turns the request into one for the advert, which is refused until
        // all spots are done.
        Assert.True(visitor.Try("carecnt", owner.UserId, 1, 1).Code != 0, "an advert before the care");
        for (int spot = 0; spot < RowOf(visitor, owner).Spots; spot++)
            visitor.Send("carecnt", owner.UserId, 1);
        visitor.Send("carecnt", owner.UserId, 1, 1);
        Assert.True(visitor.Try("carecnt", owner.UserId, 1, 1).Code != 0, "a second advert");
    }

    [Fact]
    public void A_new_day_asks_for_care_afresh_and_nobody_cares_for_the_own_town()
    {
        using var players = FriendAndTown();
        var (visitor, owner) = players;
        visitor.Send("carecnt", owner.UserId, 1);
        visitor.Wait(TimeSpan.FromDays(1));
        // One step was done the day before, and the count starts at 0 again, so an unfinished care
        // is not carried over.
        Assert.Equal(0, visitor.Send("careinfo", owner.UserId, 0)[2].Int);
        Assert.True(visitor.Try("carecnt", visitor.UserId, 1).Code != 0);
        Assert.Equal((0, 0), visitor.Read(account => CareRequests.For(account, visitor.UserId)));
    }

    [Fact]
    public void Care_in_the_town_of_someone_off_the_friend_list_is_refused_and_changes_nothing()
    {
        using var players = TwoPlayers();
        var (visitor, stranger) = players;
        (long, long, int) Held() =>
            visitor.Read(account =>
                (
                    account.Wallet.Gold,
                    account.Wallet.SocialPoints,
                    account.State<CareGiven>().ByTown.GetValueOrDefault(stranger.UserId)?.Done ?? 0
                )
            );
        var before = Held();

        Assert.True(visitor.Try("carecnt", stranger.UserId, 1).Code != 0, "a care step in a stranger's town");
        Assert.Equal(before, Held());
        Assert.DoesNotContain(visitor.UserId, stranger.Send("mycarelist").Select(entry => entry[0].Long));
    }

    /// <summary>Each spot stands on a production building, so a town with too few of them asks no care that could not end.</summary>
    [Fact]
    public void A_town_with_fewer_production_buildings_than_spots_asks_no_care()
    {
        using var players = FriendAndTown();
        var (visitor, owner) = players;
        // Read while the town still has its buildings; afterwards no care is asked and there would
        // be no row to find.
        var row = RowOf(visitor, owner);
        owner.Edit(account =>
        {
            // The buildings are gathered in a list first, because removing units while still going
            // through the town's own would fail.
            var producers = account
                .Town.In(Whereabouts.OnMap)
                .Where(unit =>
                    unit.Building.Type is FIELD_UNIT_TYPE.FIELD_FACTORY_V1 or FIELD_UNIT_TYPE.FIELD_FACTORY_V0
                )
                .ToList();
            // Leaves one building fewer than there are spots: with 3 spots, 2 stay. That is the
            // largest town that still has to ask for nothing.
            foreach (var unit in producers.Skip(row.Spots - 1))
                account.Town.Units.Remove(unit);
        });
        var gold = visitor.Read(account => account.Wallet.Gold);

        Assert.Equal((0, 0), visitor.Read(account => CareRequests.For(account, owner.UserId)));
        Assert.True(visitor.Try("carecnt", owner.UserId, 1).Code != 0, "a step of a care that is not asked");
        Assert.Equal(gold, visitor.Read(account => account.Wallet.Gold));
    }

    [Fact]
    public void A_gift_reaches_the_friend_once_a_day_and_is_picked_up_for_its_reward()
    {
        using var players = TwoPlayers();
        var (sender, friend) = players;
        // The friendship is needed on the sender's side only; the friend receives the gift without
        // adding the sender.
        sender.Send("addfriend", friend.UserId);
        Assert.Equal(CareTables.PointsForSending, sender.Send("spgift", friend.UserId)[1].Int);
        Assert.True(sender.Try("spgift", friend.UserId).Code != 0, "a second gift on one day");
        // The refused second gift does not count, so the day's allowance is down by one and not by
        // two.
        Assert.Equal(CareTables.GiftsADay - 1, sender.Read(account => SocialGifts.Allowance(account).Left));

        Assert.Contains(sender.UserId, friend.Send("spgiftlist").Select(entry => entry[0].Long));
        long points = friend.Read(account => account.Wallet.SocialPoints);
        var reward = friend.Send("spgiftget", sender.UserId);
        Assert.Equal((int)CareTables.GiftReward.Kind, reward[0].Int);
        // The reward's amount is looked for in the social points, so this line holds only while
        // the gift pays in that kind.
        Assert.Equal(points + CareTables.GiftReward.Amount, friend.Read(account => account.Wallet.SocialPoints));
        Assert.True(friend.Try("spgiftget", sender.UserId).Code != 0, "the same gift twice");

        // The limit for one friend ends with the day, so the last gift has to be accepted.
        sender.Wait(TimeSpan.FromDays(1));
        sender.Send("spgift", friend.UserId);
    }

    [Fact]
    public void A_gift_to_someone_off_the_friend_list_is_refused_and_changes_nothing()
    {
        using var players = TwoPlayers();
        var (sender, stranger) = players;
        // Holds the points and the gifts left, as a refused gift must neither pay the sender nor
        // use up the allowance.
        var before = sender.Read(account => (account.Wallet.SocialPoints, SocialGifts.Allowance(account).Left));

        // A gift to the mascot's town is refused in the same way as one to a real player who is
        // not on the list.
        foreach (long recipient in new[] { stranger.UserId, NeighbourTables.MascotUserId })
            Assert.True(sender.Try("spgift", recipient).Code != 0, $"a gift to {recipient}");

        Assert.Equal(
            before,
            sender.Read(account => (account.Wallet.SocialPoints, SocialGifts.Allowance(account).Left))
        );
        Assert.DoesNotContain(sender.UserId, stranger.Send("spgiftlist").Select(entry => entry[0].Long));
    }

    [Fact]
    public void A_helper_is_thanked_once_a_day_and_then_leaves_the_list_of_helpers()
    {
        using var players = TwoPlayers();
        var (player, helper) = players;
        long points = player.Read(account => account.Wallet.SocialPoints);
        Assert.True(player.Try("helpreturnpost", helper.UserId).Code != 0, "thanks before any help");
        Assert.Equal(points, player.Read(account => account.Wallet.SocialPoints));

        // Enters the help straight into the player's state, so the test needs no visit from the
        // helper.
        player.Edit(account => account.State<CareReceived>().Add(helper.UserId, CareReceived.Cared));
        // Asks the server anew at each call, so the list can be compared before and after the
        // thanks.
        long[] Helpers() => [.. player.Send("myhelplist").Select(row => row[0].Long)];
        Assert.Contains(helper.UserId, Helpers());

        Assert.Equal(CareTables.PointsForThanks, player.Send("helpreturnpost", helper.UserId)[0][2].Int);
        Assert.True(player.Try("helpreturnpost", helper.UserId).Code != 0);
        Assert.DoesNotContain(helper.UserId, Helpers());
    }

    [Fact]
    public void Over_a_week_a_few_neighbours_care_for_the_town_leave_gifts_and_write_in_the_guest_book()
    {
        using var player = new WireClient(Saves.GrownTown);
        player.Wait(TimeSpan.FromDays(7));
        // The ids of all neighbours are taken from the server itself, to be held against those
        // that turn up in the town.
        var neighbours = player.Server.Edit(call => Neighbourhood.All(call).Select(account => account.Id).ToHashSet());

        long[] carers = [.. player.Send("mycarelist").Select(entry => entry[0].Long)];
        long[] senders = [.. player.Send("spgiftlist").Select(entry => entry[0].Long)];
        var book = player.Send("bbsinfo", player.UserId, 1);

        // At least one neighbour must have come in the week, but the number on the list stays
        // within the limit however long the player was away.
        Assert.InRange(carers.Length, 1, CareTables.NeighboursCaringAtOnce);
        Assert.NotEmpty(senders);
        Assert.True(book[0].Int > 0);
        // The larger set comes first in Subset: every carer, sender and writer must be a
        // neighbour, since no other player has visited.
        Assert.Subset(neighbours, new HashSet<long>([.. carers, .. senders, .. book[3].Select(row => row[2].Long)]));
        // A neighbour that came on several days may stand in the list only once.
        Assert.Equal(carers.Length, carers.Distinct().Count());
    }

    [Fact]
    public void The_friend_list_tells_each_friend_s_care_and_the_gifts_and_adverts_left()
    {
        using var players = FriendAndTown();
        var (visitor, owner) = players;
        var row = RowOf(visitor, owner);
        (int Care, int State, int Gifts, int Adverts) Needs() =>
            visitor.Server.Edit(call =>
            {
                var (me, them) = (call.Accounts.Find(visitor.UserId)!, call.Accounts.Find(owner.UserId)!);
                var needs = FriendCare.NeedsOf(them, me);
                return (needs.CareIndex, needs.CareState, FriendCare.Gifts(me).Left, FriendCare.CareAdverts(me).Left);
            });

        Assert.Equal((row.Number, 1, CareTables.GiftsADay, CareTables.CareAdvertsADay), Needs());
        for (int spot = 0; spot < row.Spots; spot++)
            visitor.Send("carecnt", owner.UserId, 1);
        // The advert is sent after the last spot, as it is refused before, and uses one of the
        // day's adverts.
        visitor.Send("carecnt", owner.UserId, 1, 1);
        visitor.Send("spgift", owner.UserId);
        // The number of the care stays and only its state goes from 1 to 2, while gifts and
        // adverts are counted apart and each fall by one.
        Assert.Equal((row.Number, 2, CareTables.GiftsADay - 1, CareTables.CareAdvertsADay - 1), Needs());
    }
}
