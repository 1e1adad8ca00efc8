using static Mewbury.Content.TownContestRules;
using static Mewbury.Contract.TownContestState;

namespace Mewbury.Server;

/// <summary>
/// The town contest. Anyone who has entered a picture of their town is a candidate, and so is every neighbour with the
/// picture that the game draws of its town. Each player is dealt one ballot a round of towns two by two, and casts all
/// its votes at once; the neighbours vote a little every day. The ranking is that of the last round counted.
/// </summary>
static class TownContestModes
{
    const int Voted = 1;
    const int Deleted = 1;
    const string NoFile = "0";

    [Mode("totcontest")]
    static object Ballot(Account account)
    {
        Neighbourhood.CatchUp(account.Call);
        var now = account.Now;
        int round = RoundAt(now);
        if (!IsVoting(now))
            return new[] { Counting };
        var ballot = account.State<TownBallot>();
        if (ballot.Round == round && ballot.Cast)
            return new[] { AlreadyVoted };
        if (ballot.Round != round)
            Deal(account, ballot, round);
        if (ballot.Votes == 0)
            return new[] { TooFewTowns };
        return (
            Open,
            WireTime.Long.Write(VoteEndOf(round)),
            WireTime.Long.Write(CountEndOf(round)),
            ballot.Votes,
            round,
            ballot.Candidates.Select(id => Candidate(account, id))
        );
    }

    /// <summary>Casts a whole ballot: one town of each pair, in the order of the pairs.</summary>
    [Mode("totcontestvote")]
    static object Vote(Account account, int round, long[] chosen)
    {
        Neighbourhood.CatchUp(account.Call);
        var ballot = account.State<TownBallot>();
        Refusal.Unless(IsVoting(account.Now) && round == RoundAt(account.Now), "That round takes no more votes.");
        Refusal.Unless(ballot.Round == round && !ballot.Cast, "There is no ballot to cast.");
        Refusal.Unless(chosen.Length == ballot.Votes, "A ballot is cast whole.");
        for (int pair = 0; pair < chosen.Length; pair++)
            Refusal.Unless(
                ballot.Candidates.Skip(2 * pair).Take(2).Contains(chosen[pair]),
                "A vote goes to one of the two towns of its pair."
            );
        var votes = account.Call.Shared<TownContestBook>().RoundOf(round);
        // A town whose owner has left since the ballot was dealt takes no vote.
        foreach (var town in chosen.Select(account.Call.Accounts.Find).OfType<Account>())
            votes.Vote(TownOf(town));
        ballot.Cast = true;
        return new[] { Voted };
    }

    [Mode("totcontestrank")]
    static object Ranking(Account account)
    {
        var call = account.Call;
        Neighbourhood.CatchUp(call);
        if (!IsVoting(account.Now))
            return new[] { Counting };
        var ranked = call.Documents.Read<TownContestBook>(0).Read(RoundAt(account.Now) - 1)?.Ranked() ?? [];
        if (ranked.Count == 0)
            return new[] { NoRanking };
        var rows = ranked.Take(RankedTowns).Select(entry => Ranked(account, entry.Town, entry.Rank)).ToList();
        return (
            Open,
            TopTown(call, rows[0]),
            rows.Skip(1).Take(RanksWithPicture).Select(row => row.WithPicture),
            rows.Skip(1 + RanksWithPicture).Select(row => row.Plain)
        );
    }

    [AtSignIn]
    static void ShowContest(Account account, UserInfo info)
    {
        var now = account.Now;
        int round = RoundAt(now);
        bool voting = IsVoting(now);
        var ballot = account.ReadState<TownBallot>();
        info.ContestIcons = (true, voting);
        info.Contest = (voting, ballot.Round == round && ballot.Cast, HasEntered(account));
        info.Vote = (StartOf(round), VoteEndOf(round), CountEndOf(round));
        Enrol(account);
    }

    /// <summary>A neighbour looks at a few pairs of towns on each day of voting, and likes one of each.</summary>
    [NeighbourDay]
    static void VoteForTowns(Account neighbour, NeighbourRow row, DateOnly day, Random dice)
    {
        var noon = day.ToDateTime(new TimeOnly(12, 0));
        if (!IsVoting(noon))
            return;
        var call = neighbour.Call;
        var towns = Pool(call).Where(id => id != neighbour.Id).ToList();
        if (towns.Count < 2)
            return;
        var votes = call.Shared<TownContestBook>().RoundOf(RoundAt(noon));
        for (int vote = 0; vote < NeighbourVotesPerDay; vote++)
        {
            var pair = dice.GetItems(towns.ToArray(), 2);
            if (call.Accounts.Find(pair[dice.Next(2)]) is { } liked)
                votes.Vote(TownOf(liked));
        }
    }

    /// <summary>Notes a player who has a town picture as a candidate of every later ballot.</summary>
    public static void Enrol(Account account)
    {
        if (!HasEntered(account) || Neighbourhood.Is(account))
            return;
        if (account.Call.Documents.Read<TownContestBook>(0).Entrants.ContainsKey(account.Id))
            return;
        account.Call.Shared<TownContestBook>().Entrants[account.Id] = account.Now;
    }

    static bool HasEntered(Account account) =>
        account.ReadState<Profile>().Photos.ContainsKey(UserPhotoType.ContestScreenshot);

    /// <summary>
    /// Deals pairs of other towns, each at most once, so that every pair can be voted on. Players' towns come first,
    /// so that they are seen before the neighbours', and then the pairs are mixed.
    /// </summary>
    static void Deal(Account account, TownBallot ballot, int round)
    {
        Enrol(account);
        var dice = SteadyDice.Spread(account.Id, round);
        long[] players = [.. Entrants(account.Call).Where(id => id != account.Id)];
        long[] neighbours = [.. NeighbourIds(account.Call).Where(id => id != account.Id)];
        dice.Shuffle(players);
        dice.Shuffle(neighbours);
        int votes = Math.Min(VotesPerBallot, (players.Length + neighbours.Length) / 2);
        long[] dealt = [.. players.Concat(neighbours).Take(2 * votes)];
        dice.Shuffle(dealt);
        (ballot.Round, ballot.Candidates, ballot.Cast) = (round, [.. dealt], false);
    }

    /// <summary>Every neighbour, and the players who have entered and still have a picture in.</summary>
    static IEnumerable<long> Pool(Call call) => NeighbourIds(call).Concat(Entrants(call));

    static IEnumerable<long> NeighbourIds(Call call) => Neighbourhood.All(call).Select(neighbour => neighbour.Id);

    static IEnumerable<long> Entrants(Call call) =>
        call
            .Documents.Read<TownContestBook>(0)
            .Entrants.Keys.Order()
            .Where(id => call.Accounts.Find(id) is { } player && HasEntered(player));

    static ContestTown TownOf(Account account) =>
        new(account.Id, account.ReadState<Profile>().Nickname, account.ReadState<Standing>().Level);

    static object[] Candidate(Account viewer, long id)
    {
        var account = viewer.Call.Accounts.Find(id);
        return [id, Neighbourhood.NameOf(id, account?.ReadState<Profile>().Nickname ?? "", viewer), PictureOf(account)];
    }

    /// <summary>The town's picture: the one its owner entered, or the one the game draws of a neighbour's.</summary>
    static string PictureOf(Account? account) =>
        account is null ? ""
        : Neighbourhood.RowOf(account) is { } row ? TownPostcards.Of(row.Index)
        : account.ReadState<Profile>().Photos.GetValueOrDefault(UserPhotoType.ContestScreenshot, "");

    sealed record RankedRow(ContestTown Town, int Rank, Account? Owner, object[] Plain, object[] WithPicture);

    static RankedRow Ranked(Account viewer, ContestTown town, int rank)
    {
        var owner = viewer.Call.Accounts.Find(town.UserId);
        var current = owner is null ? town : TownOf(owner);
        string name = Neighbourhood.NameOf(town.UserId, current.Nickname, viewer);
        object[] plain = [rank, town.UserId, current.Level, name, owner is null ? Deleted : 0];
        return new(current, rank, owner, plain, [.. plain, PictureOf(owner)]);
    }

    /// <summary>The first town, with its owner's photo, guild, and counts of friends, followers, visits and likes.</summary>
    static object[] TopTown(Call call, RankedRow top) =>
        [
            .. top.WithPicture,
            top.Owner?.ReadState<Profile>().Photos.GetValueOrDefault(UserPhotoType.ProfilePhoto, NoFile) ?? NoFile,
            GuildOf(call, top.Owner),
            CountsOf(top.Owner),
        ];

    /// <summary>The mark and name of the owner's guild; nothing for an owner in none, or gone.</summary>
    static object[] GuildOf(Call call, Account? owner) =>
        owner is not null && GuildWorld.Read(call).Of(owner.Id) is { } guild ? [$"{guild.Mark}", guild.Name] : [];

    static int[] CountsOf(Account? owner)
    {
        if (owner is null)
            return [0, 0, 0, 0];
        var friendships = owner.ReadState<Friendships>();
        return
        [
            friendships.Friends.Count,
            FriendModes.FollowersOf(owner).Count(),
            friendships.Visits,
            friendships.Likes,
        ];
    }
}
