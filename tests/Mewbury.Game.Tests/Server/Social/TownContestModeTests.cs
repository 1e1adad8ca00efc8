/*
 * Checks the weekly contest of towns, from the ballot through the vote to the ranking. A ballot
 * lists towns in pairs, a vote names one town of each pair, and the votes are counted between the
 * end of voting and the end of the round. The tests move the server's clock through these stages,
 * and extra clients join the first player's server where a second voter or visitor is needed.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server.Social;

public sealed class TownContestModeTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test, so every test has its own client and
    /// no vote carries over.
    /// </summary>
    readonly WireClient player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Keeps the ballot's order, in which places 0 and 1 are the first pair, 2 and 3 the second,
    /// and so on.
    /// </summary>
    static long[] Candidates(WireValue ballot) => [.. ballot[5].Select(candidate => candidate[0].Long)];

    void EnterTown(WireClient who) =>
        who.Send("saveuserphoto", Convert.ToBase64String([1, 2, 3]), (int)UserPhotoType.ContestScreenshot);

    [Fact]
    public void A_ballot_pairs_other_towns_once_each_and_is_dealt_once_a_round()
    {
        var ballot = player.Send("totcontest");
        var towns = Candidates(ballot);

        Assert.Equal(TownContestState.Open, ballot[0].Int);
        Assert.Equal(TownContestRules.VotesPerBallot, ballot[3].Int);
        Assert.Equal(2 * TownContestRules.VotesPerBallot, towns.Length);
        Assert.Equal(towns.Length, towns.Distinct().Count());
        Assert.DoesNotContain(player.UserId, towns);
        Assert.All(ballot[5], town => Assert.True(TownPostcards.Is(town[2].Text)));
        // Asking again must deal the same towns in the same order, or a player could draw until a
        // liked town turned up.
        Assert.Equal(towns, Candidates(player.Send("totcontest")));
        Assert.Equal(WireTime.Long.Write(TownContestRules.VoteEndOf(ballot[4].Int)), ballot[1].Text);
    }

    [Fact]
    public void A_ballot_is_cast_whole_with_one_town_of_each_pair_and_only_once()
    {
        var ballot = player.Send("totcontest");
        var towns = Candidates(ballot);
        int round = ballot[4].Int;
        long[] firsts = [.. towns.Where((_, place) => place % 2 == 0)];
        // Takes the second town of the first two pairs and the first town of the others, so the
        // accepted vote shows that either side may be chosen.
        long[] seconds = [towns[1], towns[3], .. firsts[2..]];

        // One vote short, as the first pair is left out.
        Assert.NotEqual(ReturnCodes.Success, player.Try("totcontestvote", round, firsts[1..]).Code);
        // The right number of votes but the wrong pairs: towns[2] is named twice and the first
        // pair has no vote.
        Assert.NotEqual(
            ReturnCodes.Success,
            player.Try("totcontestvote", round, (long[])[towns[2], .. firsts[1..]]).Code
        );
        Assert.NotEqual(ReturnCodes.Success, player.Try("totcontestvote", round + 1, firsts).Code);
        // Succeeds after three refusals, so a refused vote does not use up the ballot.
        Assert.Equal(ReturnCodes.Success, player.Try("totcontestvote", round, seconds).Code);
        Assert.NotEqual(ReturnCodes.Success, player.Try("totcontestvote", round, seconds).Code);
        Assert.Equal(TownContestState.AlreadyVoted, player.Send("totcontest")[0].Int);
        Assert.Equal(1, player.SignIn()[52][1][1].Int);
    }

    [Fact]
    public void The_ranking_is_that_of_the_last_round_counted_and_waits_while_votes_are_counted()
    {
        Assert.Equal(TownContestState.NoRanking, player.Send("totcontestrank")[0].Int);
        // Must come before the voter asks for a ballot, since a ballot is dealt once a round and a
        // town entered later would not be on it.
        EnterTown(player);
        using var voter = new WireClient(server: player.Server);
        var ballot = voter.Send("totcontest");
        Assert.Contains(player.UserId, Candidates(ballot));
        var towns = Candidates(ballot);
        var chosen = Enumerable.Range(0, ballot[3].Int).Select(pair => towns[2 * pair]).ToArray();
        int mine = Array.IndexOf(towns, player.UserId);
        // Starts from the first town of each pair and swaps in the player's own. At place 5 it
        // belongs to pair 2, so chosen[2] becomes towns[5] instead of towns[4].
        chosen[mine / 2] = player.UserId;
        voter.Send("totcontestvote", ballot[4].Int, chosen);

        player.Wait(TownContestRules.VoteLength);
        Assert.Equal(TownContestState.Counting, player.Send("totcontestrank")[0].Int);
        Assert.Equal(TownContestState.Counting, player.Send("totcontest")[0].Int);
        // Together the two waits make one whole round, after which the votes are counted.
        player.Wait(TownContestRules.RoundLength - TownContestRules.VoteLength);
        var ranking = player.Send("totcontestrank");

        Assert.Equal(TownContestState.Open, ranking[0].Int);
        Assert.Equal(1, ranking[1][0].Int);
        Assert.Equal(TownContestRules.RanksWithPicture, ranking[2].Count);
        // The reply splits the ranking into the winner, the places with a picture and the rest.
        // Joined in that order, the ranks must run from 1 without a gap.
        var ranks = new[] { ranking[1] }.Concat(ranking[2]).Concat(ranking[3]).ToList();
        Assert.Equal(Enumerable.Range(1, ranks.Count), ranks.Select(row => row[0].Int));
        // The meadow has about as many towns as the ranking has places, so a town with a single vote may fall off it.
        Assert.True(
            ranks.Any(row => row[1].Long == player.UserId) || ranks.Count == TownContestRules.RankedTowns,
            "the voted town is ranked unless the ranking is full"
        );
        Assert.True(ranks.Count > 1 + TownContestRules.RanksWithPicture, "the neighbours voted on every day");
    }

    /// <summary>The town of the week shows its owner as the others see them: guild, friends, followers, visits and likes.</summary>
    [Fact]
    public void The_town_of_the_week_comes_with_its_owners_guild_and_counts_of_friends_followers_visits_and_likes()
    {
        player.Wait(TownContestRules.RoundLength);
        long owner = player.Send("totcontestrank")[1][1].Long;
        using var visitor = new WireClient(server: player.Server);
        visitor.Send("addfriend", owner);
        visitor.Send("fuinfo", owner, 0);

        // Asked again after the visitor has followed and visited, so that the counts include both.
        var top = player.Send("totcontestrank")[1];
        var (guild, friendships, followers) = player.Server.Read(
            owner,
            account =>
                (
                    GuildWorld.Read(account.Call).Of(account.Id),
                    account.ReadState<Friendships>(),
                    FriendModes.FollowersOf(account).Count()
                )
        );

        Assert.Equal(owner, top[1].Long);
        string[] expectedGuild = guild is null ? [] : [$"{guild.Mark}", guild.Name];
        Assert.Equal(expectedGuild, top[7].Select(field => field.Text));
        int[] counts = [friendships.Friends.Count, followers, friendships.Visits, friendships.Likes];
        Assert.Equal(counts, top[8].Select(count => count.Int));
        // Without this the counts could agree merely by all being zero.
        Assert.True(followers >= 1 && friendships.Visits >= 1, "the visitor follows and visited the town");
    }
}
