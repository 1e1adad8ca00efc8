/*
 * Answers the requests of the guild raid and shapes each reply as nested arrays. The handlers that
 * read the raid go through Enter first, which checks membership, settles ended seasons and finds
 * the guild's entrant. An attack runs from Attack through Party, which checks the cats, to Send,
 * which books them away and strikes the boss. Two states are shared: the RaidWorld of all guilds,
 * and the player's RaidLedger with its cats away, keys and boxes. An attack's end is kept in both,
 * so Finish changes both.
 */
using System.Globalization;

namespace Mewbury.Server;

/// <summary>The guild raid: its stages, attacks, rankings, the keys of a season and the boxes they open.</summary>
static class RaidModes
{
    /// <summary>What the price of finishing an attack at once is multiplied by.</summary>
    const int InstantFactor = 1;
    /// <summary>
    /// How many rows of the league's ranking are sent; the asking guild's own row comes on top of
    /// these.
    /// </summary>
    const int GlobalRows = RaidRanks.GlobalRows;
    /// <summary>
    /// Counts rows of a past group's standings, not ranks, so guilds that share a place still take
    /// a row each.
    /// </summary>
    const int HonorGuilds = 3;
    const int LeaderGrade = 1;

    /// <summary>
    /// Opens the raid floor. The ledger is fetched only for its effect: it books the keys and boxes
    /// of the player's last season once that is settled. Passing true for each stage hands over the
    /// clears still owed, so their rewards are mailed here. The league is stored from 0 and sent
    /// from 1.
    /// </summary>
    [Mode("raidstageinfo")]
    static object Info(Account account, int guild)
    {
        var (world, entrant) = Enter(account, guild);
        RaidKeys.Ledger(account, world);
        return (
            new object[] { entrant.League + 1, entrant.Group, InstantFactor.ToString(CultureInfo.InvariantCulture) },
            Points(account, world, entrant),
            RaidEntries.All(account, world, entrant, _ => true)
        );
    }

    /// <param name="league">Not used: the server knows the guild's league and group.</param>
    /// <param name="attackPoint">Not used, nor the personal points and the time cut: the server reckons the party itself, as the party screen does.</param>
    [Mode("raidstageenter")]
    static object Attack(
        Account account,
        int guild,
        int league,
        int group,
        int stageNum,
        WireValue party,
        int attackPoint,
        int personalPoint,
        int reduceTime
    )
    {
        var (world, entrant) = Enter(account, guild);
        var stage = RaidTables.Find(stageNum) ?? throw Refusal.NotFound($"raid stage {stageNum}");
        // Once the fighting ends, Enter has already moved the world on to the next season, whose
        // stages open on the coming Friday; this check comes first so that the player is told the
        // season is over.
        Refusal.Unless(RaidCalendar.IsRunning(account.Now), "The raid season is over.");
        Refusal.Unless(
            account.Now >= RaidCalendar.FirstOpen(world.Season, stage.Number),
            "That stage is not open yet."
        );
        // Read before the party is checked: if the boss is beaten already, nothing is sent, no cat
        // is booked away, and the reply marks this stage as too late. Otherwise the points and
        // entries are reckoned after Send. Only the attacked stage delivers its owed clear; one
        // owed on another stage for the boss's current round waits for its own request.
        var boss = RaidSeasons.Boss(world, entrant, stage, account.Now);
        bool tooLate = boss.IsBeaten;
        if (!tooLate)
            Send(account, world, entrant, boss, stage, Party(account, entrant, stage, party));
        return (
            Points(account, world, entrant),
            RaidTables.Stages.Select(each =>
                RaidEntries.Of(account, world, entrant, each, each == stage, tooLate && each == stage)
            )
        );
    }

    /// <summary>
    /// Ends a running attack now for gems, priced by the time it has left. An attack that has run
    /// out is not found, so it cannot be paid for. The gems are checked before payment and the
    /// times change only after it; the attack's damage and points stay as they are.
    /// </summary>
    [Mode("raidstageinstantdone")]
    static object Finish(Account account, int guild, int stageNum)
    {
        var (world, _) = Enter(account, guild);
        var attack =
            world.Attacks.Find(each => each.Player == account.Id && each.Stage == stageNum && each.Ends > account.Now)
            ?? throw Refusal.NotFound($"attack on raid stage {stageNum}");
        int gems = Hurry.GemsUntil(account, attack.Ends) * InstantFactor;
        Refusal.Unless(account.Wallet.Gems >= gems, "There are not enough gems.");
        account.Pay(Reward.Gems(gems));
        attack.Ends = account.Now;
        // AwayOf counts a cat as away only while its time lies after now, so setting it to now
        // brings the party home at once.
        foreach (var away in account.State<RaidLedger>().Away.Where(each => attack.Cats.Contains(each.Cat)))
            away.Until = account.Now;
        return new[] { gems };
    }

    /// <param name="league">Not used, nor the group: the server knows the guild's.</param>
    [Mode("raidgrouprank")]
    static object GroupRank(Call call, int league, int group, int guild)
    {
        var (world, entrant) = Enter(call.Account, guild);
        // Rows come best first, and equal points share a rank: 50, 40, 40 and 10 points rank 1, 2,
        // 2 and 4.
        return RaidSeasons
            .Group(world, entrant.League, entrant.Group)
            .Select(each =>
            {
                var view = RaidGuilds.Find(call, each.Guild);
                return new object[]
                {
                    RaidSeasons.Rank(world, each),
                    each.Points,
                    each.Guild,
                    view?.Name ?? "",
                    view?.Mark ?? 0,
                    PodiumLook(call, view),
                };
            });
    }

    /// <param name="league">Not used: the server knows the guild's.</param>
    [Mode("raidglobalrank")]
    static object GlobalRank(Call call, int guild, int league)
    {
        var (world, entrant) = Enter(call.Account, guild);
        // Places are counted over the whole league before the rows are cut, so the guild's own
        // row, sent first, has its true place even when it lies below the last row shown.
        var all = RaidSeasons.League(world, entrant.League);
        return (
            GlobalRow(call, entrant, RaidSeasons.PlaceAmong(all, entrant)),
            all.Take(GlobalRows).Select(each => GlobalRow(call, each, RaidSeasons.PlaceAmong(all, each)))
        );
    }

    [Mode("raidfinrewardinfo")]
    static object Boxes(Account account, int guild)
    {
        var (world, _) = Enter(account, guild);
        // Fetching the ledger may first replace the keys and boxes with those of a newly settled
        // season; until then the earlier ones stay on show.
        var ledger = RaidKeys.Ledger(account, world);
        return (
            ledger.TotalKeys,
            ledger.RemainingKeys,
            ledger.Boxes.Select(box => new[] { box.Index, (int)box.Kind, box.Value, box.Amount, box.IsOpen ? 1 : 0 })
        );
    }

    [Mode("raidfinrewardpick")]
    static object Pick(Account account, int guild, int boxIdx)
    {
        var (world, _) = Enter(account, guild);
        var ledger = RaidKeys.Ledger(account, world);
        var box = ledger.Boxes.Find(each => each.Index == boxIdx) ?? throw Refusal.NotFound($"reward box {boxIdx}");
        // Each box costs one key and opens once. What it holds was fixed when the boxes were
        // shuffled, so the choice of number draws nothing new.
        Refusal.Unless(ledger.RemainingKeys > 0 && !box.IsOpen, "That box cannot be opened.");
        (box.IsOpen, ledger.RemainingKeys) = (true, ledger.RemainingKeys - 1);
        GiveBox(account, box.Reward);
        return (box.Index, new[] { (int)box.Kind, box.Value, box.Amount });
    }

    /// <summary>Gold, gems, experience and social points are given at once, as the phone books them; the rest is mailed.</summary>
    static void GiveBox(Account account, Reward reward)
    {
        if (RaidRanks.IsGivenAtOnce(reward.Kind))
            account.Grant(reward);
        else
            account.Mail(reward, Texts.RaidBoxParcel);
    }

    /// <summary>
    /// The league is not read: the same table of keys and league moves by rank serves all leagues.
    /// </summary>
    [Mode("raidfinreward")]
    static object KeysByRank(int league) =>
        RaidTables.Places.Select(place => new[] { place.Rank, place.Keys, place.LeagueMove });

    [Mode("raidscore")]
    static object Scores(Account account, int guild)
    {
        var (world, _) = Enter(account, guild);
        // Cannot be null here, because Enter refuses a guild that is not found.
        var view = RaidGuilds.Find(account.Call, guild)!;
        return view.Members.Select(member =>
        {
            // Settling a season empties the attacks, so these are the member's attacks of the
            // current season.
            var attacks = world.Attacks.Where(each => each.Player == member.Member).ToList();
            var other = account.Call.Accounts.Find(member.Member);
            // The last three numbers are points, cats sent and attacks made: parties of 4 and 3
            // cats give 7 and 2. Cats are counted by their looks because the attacks of neighbours
            // carry no roster ids.
            return new object[]
            {
                member.Member,
                Neighbourhood.NameOf(member.Member, other?.Profile.Nickname ?? "", account),
                other?.Level ?? 0,
                member.Grade,
                attacks.Sum(each => each.Points),
                attacks.Sum(each => each.Looks.Length),
                attacks.Count,
            };
        });
    }

    [Mode("raidhof")]
    static object Honor(Account account, int guild)
    {
        // The past groups that the guild fought in, newest first. Names and marks are those
        // written down at settlement, so a later change to a guild does not alter them.
        var (world, _) = Enter(account, guild);
        return world
            .Past.Where(group => group.Standings.Any(each => each.Guild == guild))
            .OrderByDescending(group => group.Season)
            .Select(group =>
                new object[]
                {
                    group.Season + 1,
                    RaidCalendar.Title(group.Season, account.ReadState<Profile>().Language),
                    group
                        .Standings.Take(HonorGuilds)
                        .Select(each => new object[] { each.Rank, each.Points, each.Guild, each.Name, each.Mark }),
                }
            );
    }

    /// <summary>The raid's world and the guild's place in it, for a member of the guild only.</summary>
    static (RaidWorld World, RaidEntrant Entrant) Enter(Account account, int guild)
    {
        Neighbourhood.CatchUp(account.Call);
        var view = RaidGuilds.Find(account.Call, guild);
        // Checked before Entrant is called, since that adds an entrant for any guild number it
        // does not know.
        Refusal.Unless(view is not null && view.Has(account.Id), "The player is not in that guild.");
        // World must come before Entrant: settling can change a guild's league and group and sets
        // its points to 0.
        var world = RaidSeasons.World(account.Call);
        return (world, RaidSeasons.Entrant(world, guild));
    }

    /// <summary>
    /// The guild's points, then the player's own, summed over this season's attacks.
    /// </summary>
    static int[] Points(Account account, RaidWorld world, RaidEntrant entrant) =>
        [entrant.Points, world.Attacks.Where(each => each.Player == account.Id).Sum(each => each.Points)];

    /// <summary>The cats of a party: one to four of the player's own, each of the grade the stage asks and at home.</summary>
    static List<OwnedCat> Party(Account account, RaidEntrant entrant, RaidStage stage, WireValue party)
    {
        // A party that is not a list counts as empty and is refused by the next check, which also
        // refuses a cat named twice, whose strength would otherwise be added twice.
        var ids = party.IsList ? party.Ints : [];
        Refusal.Unless(
            ids.Count is > 0 and <= RaidTables.PartySize && ids.Distinct().Count() == ids.Count,
            "A party is one to four cats."
        );
        var ledger = account.State<RaidLedger>();
        var cats = ids.ConvertAll(id => account.Cats[id]);
        // The grade asked depends on the guild's league, which counts from 0 and so indexes the
        // list directly.
        int grade = stage.Grades[entrant.League];
        Refusal.Unless(cats.TrueForAll(cat => cat.Grade >= grade), "A cat of the party is below the stage's grade.");
        Refusal.Unless(cats.TrueForAll(cat => ledger.AwayOf(cat.Id, account.Now) is null), "A cat is on a raid.");
        return cats;
    }

    /// <summary>
    /// Expects cats that Party has accepted. A player may have one running attack on a boss's
    /// current round, and may send another when that has ended.
    /// </summary>
    static void Send(
        Account account,
        RaidWorld world,
        RaidEntrant entrant,
        RaidBoss boss,
        RaidStage stage,
        List<OwnedCat> cats
    )
    {
        Refusal.Unless(
            !RaidSeasons.On(world, boss).Any(each => each.Player == account.Id && each.Ends > account.Now),
            "The player's party is on that stage already."
        );
        int damage = cats.Sum(RaidBattle.AttackOf);
        // The attack lasts the stage's seconds less what the party takes off: 600 seconds with 60
        // off ends 540 seconds from now. Points weigh the damage against a mark set by the
        // player's level and the guild's league. Guild, league, group, stage and round are not set
        // here; Strike receives the entrant and boss that hold them.
        var attack = new RaidAttack
        {
            Player = account.Id,
            Cats = [.. cats.Select(cat => cat.Id)],
            Looks = [.. cats.Select(cat => cat.Index)],
            Struck = account.Now,
            Ends = account.Now.AddSeconds(stage.Seconds - RaidBattle.TimeOff(cats, stage.Seconds)),
            Damage = damage,
            Points = RaidBattle.PointsFor(damage, RaidTables.PersonalHitPoints(account.Level, entrant.League)),
        };
        SendAway(account, world, entrant, stage, cats, attack.Ends);
        RaidBattle.Strike(world, entrant, boss, attack);
    }

    /// <summary>Books the party away on the stage until its attack ends, forgetting the cats that are back.</summary>
    static void SendAway(
        Account account,
        RaidWorld world,
        RaidEntrant entrant,
        RaidStage stage,
        List<OwnedCat> cats,
        DateTime until
    )
    {
        // Season and guild are what RaidKeys later looks up in the past standings to reckon the
        // keys, so the guild of the latest attack counts.
        var ledger = account.State<RaidLedger>();
        (ledger.Season, ledger.Guild) = (world.Season, entrant.Guild);
        ledger.Away.RemoveAll(each => each.Until <= account.Now);
        ledger.Away.AddRange(
            cats.Select(cat => new RaidCatAway
            {
                Cat = cat.Id,
                Stage = stage.Number,
                Until = until,
            })
        );
    }

    /// <summary>The parts that the guild's leader wears, or the first look of a tomcat for a leader who has none.</summary>
    static int[] PodiumLook(Call call, RaidGuildView? view)
    {
        // Becomes 0 when the guild is not found or has no member of the leader's grade; an account
        // that is not found then leads to the default look below.
        long leader = view?.Members.FirstOrDefault(member => member.Grade == LeaderGrade).Member ?? 0;
        var worn = call.Accounts.Find(leader)?.ReadState<Character>().Parts.Where(part => part.IsWorn).ToList();
        return worn is { Count: > 0 }
            ? [.. worn.Select(part => part.Index)]
            : [Outfits.LookOf(Outfits.Tom), .. Outfits.TomDefaults];
    }

    /// <summary>
    /// The rank is passed in because it depends on the whole league; a guild that is not found gets
    /// an empty name and mark 0.
    /// </summary>
    static object[] GlobalRow(Call call, RaidEntrant entrant, int rank)
    {
        var view = RaidGuilds.Find(call, entrant.Guild);
        return [rank, entrant.Points, entrant.Guild, view?.Name ?? "", view?.Mark ?? 0];
    }
}
