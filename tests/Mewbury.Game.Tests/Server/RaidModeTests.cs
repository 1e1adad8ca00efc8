/*
 * Plays the guild raid through the wire commands of a signed-in guild member and checks replies,
 * cats, wallet, mailbox and guild points. The constructor signs in and moves the clock to the raid
 * days, so each test starts with the raid open. Info and Attack send the two main commands and
 * StageOf picks a stage's row out of their replies. Where a clear is needed, WeakenTheFirstBoss
 * edits the shared RaidWorld first, so that a single blow is enough. Tests of a settled season
 * attack once and then wait three more days.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public sealed class RaidModeTests : IDisposable
{
    static readonly TimeSpan ToFriday = TimeSpan.FromDays(4);
    static readonly RaidStage First = RaidTables.Stages[0];

    readonly WireClient client = new(Saves.RaidTown);

    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees the attacks or the clock of
    /// another.
    /// </summary>
    public RaidModeTests()
    {
        client.SignIn();
        client.Wait(ToFriday);
    }

    public void Dispose() => client.Dispose();

    /// <summary>
    /// Looks the guild up in the world at each use; it throws if the player is in no guild.
    /// </summary>
    int Guild => client.Read(account => GuildWorld.Read(account.Call).Of(account.Id)!.Index);

    /// <summary>The strongest cats whose skills all serve at work, so that they strike with their points alone.</summary>
    int[] Cats(int count) =>
        client.Read(account =>
            account
                .Cats.All.Where(cat => Skills.Of(cat.Cat).All(skill => skill.Workplace is not null))
                .OrderByDescending(cat => cat.Point)
                .Take(count)
                .Select(cat => cat.Id)
                .ToArray()
        );

    /// <summary>
    /// The expected damage of a party from Cats, whose skills add nothing to a blow.
    /// </summary>
    int PointsOf(int[] cats) => client.Read(account => cats.Sum(id => account.Cats[id].Point));

    WireValue Info() => client.Send("raidstageinfo", Guild);

    /// <summary>
    /// Sends the cats by their ids and returns the reply, whose field 0 holds the guild's points
    /// and those of this attack, and field 1 the stages after the blow.
    /// </summary>
    WireValue Attack(int[] cats, int stage = 1) => client.Send("raidstageenter", Guild, 1, 1, stage, cats, 0, 0, 0);

    /// <summary>
    /// Searches by the stage number in field 0 rather than by position, and throws if the stage is
    /// not listed.
    /// </summary>
    static WireValue StageOf(WireValue stages, int number) => stages.First(stage => stage[0].Int == number);

    [Fact]
    public void A_member_sees_the_eight_stages_of_the_season_and_nobody_else_does()
    {
        var info = Info();
        Assert.Equal(1, info[0][0].Int);
        Assert.Equal(RaidTables.Stages.Length, info[2].Count);
        var first = StageOf(info[2], 1);
        Assert.Equal(First.HitPoints(0), first[1][3].Int);
        // The boss may already have lost hit points, so the test asks only that it stands and has
        // no more than its full count.
        Assert.InRange(first[2][1].Int, 1, first[1][3].Int);
        Assert.Equal("", first[1][4].Text);
        // The second player shares the server but not the guild, so the refusal comes from
        // membership and not from a missing raid.
        using var stranger = new WireClient(Saves.Rich, client.Server);
        stranger.SignIn();
        Assert.NotEqual(0, stranger.Try("raidstageinfo", Guild).Code);
    }

    [Fact]
    public void An_attack_strikes_the_boss_with_the_partys_points_and_keeps_its_cats_away_until_it_ends()
    {
        var cats = Cats(2);
        // Read before the blow, because the boss need not be whole when the player arrives.
        int before = StageOf(Info()[2], 1)[2][1].Int;
        var reply = Attack(cats);
        var stage = StageOf(reply[1], 1);
        Assert.Equal(before - PointsOf(cats), stage[2][1].Int);
        Assert.Equal(2, stage[2][3].Count);
        Assert.NotEqual("", stage[2][0].Text);
        Assert.True(reply[0][1].Int is >= 1 and <= 3);
        var rows = client.Send("myhero").Where(row => cats.Contains(row[0].Int)).ToList();
        Assert.All(rows, row => Assert.Equal(1, row[14].Int));
        // Stage 2 has seen no attack of this player; the request fails because the same two cats
        // are still away at stage 1.
        Assert.NotEqual(0, client.Try("raidstageenter", Guild, 1, 1, 2, cats, 0, 0, 0).Code);
    }

    [Fact]
    public void A_travellers_luck_strengthens_its_blow_and_the_quick_skills_shorten_the_attack()
    {
        using var travellers = new WireClient(Saves.RaidTownOfTravellers, client.Server);
        travellers.SignIn();
        int guild = travellers.Read(account => GuildWorld.Read(account.Call).Of(account.Id)!.Index);
        // The points of cat 1013 are kept apart from the party's sum, because its luck adds a
        // share of its own points and not of the whole party's.
        var (ids, points, lucky) = travellers.Read(account =>
        {
            var travellers = account.Cats.All.Where(cat => cat.Index is 1013 or 1015 or 1016).ToList();
            return (
                travellers.ConvertAll(cat => cat.Id).ToArray(),
                travellers.Sum(DungeonParty.PointsOf),
                DungeonParty.PointsOf(travellers.Single(cat => cat.Index == 1013))
            );
        });
        // Guards the save: with one of the three cats missing, the sums below would test something
        // else.
        Assert.Equal(3, ids.Length);
        var start = travellers.Send("raidstageinfo", guild);
        int before = StageOf(start[2], 1)[2][1].Int;
        int raidTime = StageOf(start[2], 1)[1][5].Int;

        var reply = travellers.Send("raidstageenter", guild, 1, 1, 1, ids, 0, 0, 0);

        var stage = StageOf(reply[1], 1);
        // Treasure Nose at grade 3 adds 6 per cent of its cat's points, rounded up.
        Assert.Equal(before - points - (int)Math.Ceiling(lucky * 0.06m), stage[2][1].Int);
        // Pathfinder at grade 3 takes 90 s off, Shortcut at grade 2 two per cent of the stage's time.
        var ends = travellers.Read(account =>
            account.State<RaidLedger>().Away.Where(away => ids.Contains(away.Cat)).Select(away => away.Until).Distinct()
        );
        var now = travellers.Read(account => account.Now);
        // Both cuts are taken from the full time, not one after the other: 3600 s would become
        // 3600 - 90 - 72 = 3438 s. Distinct and Single together show that the whole party returns
        // at one moment.
        Assert.Equal(now.AddSeconds(raidTime - 90 - raidTime * 2 / 100), Assert.Single(ends));
    }

    [Fact]
    public void Finishing_an_attack_now_costs_the_gems_of_the_time_left_and_frees_the_cats()
    {
        var cats = Cats(1);
        Attack(cats);
        client.Wait(TimeSpan.FromMinutes(2));
        long gems = client.Read(account => account.Wallet.Gems);
        int price = client.Send("raidstageinstantdone", Guild, 1)[0].Int;
        // The price is that of the time left less one second: a stage of 3600 s is priced at 3479
        // s after the two minutes.
        Assert.Equal(InstantPrices.Gems(First.Seconds - 120 - 1), price);
        Assert.Equal(gems - price, client.Read(account => account.Wallet.Gems));
        // Sending the same cat to stage 2 works only because paying has brought it home.
        Attack(cats, 2);
        // No attack of the player runs at stage 5, so there is nothing to finish.
        Assert.NotEqual(0, client.Try("raidstageinstantdone", Guild, 5).Code);
    }

    /// <summary>Leaves the first boss with one hit point, so that the next blow beats it.</summary>
    void WeakenTheFirstBoss()
    {
        // The stages are asked for first, so that the boss exists in the world; FirstBossOf uses
        // Single and would throw without it.
        Info();
        client.Edit(account =>
        {
            var world = account.Call.Shared<RaidWorld>();
            var entrant = RaidSeasons.Entrant(world, GuildWorld.Read(account.Call).Of(account.Id)!.Index);
            FirstBossOf(world, entrant).HitPoints = 1;
        });
    }

    /// <summary>The first boss of the player's raid group; other groups of guilds have bosses of their own.</summary>
    static RaidBoss FirstBossOf(RaidWorld world, RaidEntrant entrant) =>
        world.Bosses.Single(boss => boss.Stage == 1 && (boss.League, boss.Group) == (entrant.League, entrant.Group));

    int ClearParcels() =>
        client.Read(account =>
            account.ReadState<Mailbox>().Parcels.Count(parcel => parcel.Label == Texts.RaidClearParcel)
        );

    [Fact]
    public void The_blow_that_beats_a_boss_tells_of_the_clear_once_mails_its_rewards_and_gives_the_guild_its_medals()
    {
        WeakenTheFirstBoss();
        int guildPoints = Info()[1][0].Int;
        var wallet = client.Read(account => (account.Wallet.Gold, account.Wallet.Gems));
        var reply = Attack(Cats(1));
        var stage = StageOf(reply[1], 1);
        // The reply to the winning blow carries 2 and the winning guild; the next listing carries
        // 1, which is how the clear is told only once.
        Assert.Equal(2, stage[1][6][0].Int);
        Assert.Equal(Guild, stage[1][6][1][0].Int);
        // The guild gains the medals and also the points of the blow itself.
        Assert.Equal(guildPoints + First.Medals + reply[0][1].Int, reply[0][0].Int);
        Assert.Equal(First.Rewards.Length, ClearParcels());
        // The rewards wait in the mailbox as parcels, so neither gold nor gems move at the clear.
        Assert.Equal(wallet, client.Read(account => (account.Wallet.Gold, account.Wallet.Gems)));
        Assert.Equal(1, StageOf(Info()[2], 1)[1][6][0].Int);
        Assert.NotEqual("", StageOf(Info()[2], 1)[1][4].Text);
        // Counted again after two more listings, to show that looking at the stages does not mail
        // the rewards twice.
        Assert.Equal(First.Rewards.Length, ClearParcels());
    }

    /// <summary>
    /// A guild member's blow beats the boss while the player's own party fights it; the player hears of the clear
    /// only until the boss returns, and gets its rewards either way.
    /// </summary>
    [Fact]
    public void A_clear_not_heard_of_before_the_boss_returns_is_told_no_more_and_its_rewards_come_all_the_same()
    {
        WeakenTheFirstBoss();
        client.Edit(account =>
        {
            var world = account.Call.Shared<RaidWorld>();
            var entrant = RaidSeasons.Entrant(world, GuildWorld.Read(account.Call).Of(account.Id)!.Index);
            var boss = FirstBossOf(world, entrant);
            // The attack is entered in the player's own name, so the player is among the fighters
            // owed the rewards. Its one point of damage matches the one hit point left, and since
            // Strike is called directly, no reply tells the player of the clear.
            var attack = new RaidAttack
            {
                Player = account.Id,
                Cats = [],
                Looks = [],
                Struck = account.Now,
                Ends = account.Now,
                Damage = 1,
                Points = 1,
            };
            RaidBattle.Strike(world, entrant, boss, attack);
        });
        client.Wait(RaidCalendar.BossReturnsAfter);

        var first = StageOf(Info()[2], 1);
        Assert.Empty(first[1][6]);
        // The parcels are checked after the listing, which is the player's first request since the
        // boss fell.
        Assert.Equal(First.Rewards.Length, ClearParcels());
    }

    [Fact]
    public void A_settled_season_gives_keys_that_open_boxes_one_at_a_time()
    {
        Attack(Cats(1));
        client.Wait(TimeSpan.FromDays(3));
        var boxes = client.Send("raidfinrewardinfo", Guild);
        int keys = boxes[0].Int;
        Assert.True(keys > 0);
        Assert.Equal(RaidTables.Boxes, boxes[2].Count);
        // The box is picked by the number in its own row, and the reply must name the same content
        // that the row showed.
        var picked = client.Send("raidfinrewardpick", Guild, boxes[2][0][0].Int);
        Assert.Equal(boxes[2][0][3].Int, picked[1][2].Int);
        Assert.NotEqual(0, client.Try("raidfinrewardpick", Guild, boxes[2][0][0].Int).Code);
        // The second try at an opened box costs no key: 3 keys are 2 after one pick and one
        // refusal.
        Assert.Equal(keys - 1, client.Send("raidfinrewardinfo", Guild)[1].Int);
    }

    [Fact]
    public void The_hall_of_fame_and_the_member_list_write_their_days_in_the_language_that_the_client_names()
    {
        Attack(Cats(1));
        client.Wait(TimeSpan.FromDays(3));
        // Both are local functions, not values, so each call asks the server again and gets the
        // language set at that moment.
        string Title() => client.Send("raidhof", Guild)[0][1].Text;
        // Members without a day have an empty text and are passed over.
        string LastSeen() => client.Send("guildmlist", Guild)[0].First(member => member[3].Text != "")[3].Text;
        var (english, englishDay) = (Title(), LastSeen());
        client.Send("setlang", "KO");
        var (korean, koreanDay) = (Title(), LastSeen());
        client.Send("setlang", "ES");
        // The English and Korean texts were taken before the next change of language, while
        // Title() inside the list runs now, under ES. The patterns let a year be left out where
        // both days share it: the second in Korean, the first in Spanish, as in 8/5 – 10/5/2026.
        Assert.Multiple(
            () => Assert.Matches(@"^\d{1,2} [A-Z][a-z]{2} – \d{1,2} [A-Z][a-z]{2} \d{4}$", english),
            () => Assert.Matches(@"^\d{4}년 \d{1,2}월 \d{1,2}일 ~ (\d{4}년 )?\d{1,2}월 \d{1,2}일$", korean),
            () => Assert.Matches(@"^\d{1,2}/\d{1,2}(/\d{4})? – \d{1,2}/\d{1,2}/\d{4}$", Title()),
            () => Assert.Matches(@"^\d{1,2} [A-Z][a-z]{2} \d{4}$", englishDay),
            () => Assert.Matches(@"^\d{4}년 \d{1,2}월 \d{1,2}일$", koreanDay)
        );
    }
}
