/*
 * Checks what the server itself reckons for a party when it enters a stage: play time cut by
 * skills, rank from points, bonuses and the guild, and the grade a stage asks for. The tests shape
 * the account with Edit, often through Wear, then send enterstage and compare the end time and the
 * rank in the reply with the slot in the account. The last two leave entering out and write a won
 * slot directly, to follow the boss gauge and a box that brings cats.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

/// <summary>What a party brings to a stage as the server reckons it: its skills' time, its rank, and what it may enter.</summary>
public sealed class DungeonPartyModeTests : IDisposable
{
    const int Pathfinder = 6;
    const int Shortcut = 7;
    const int TreasureNose = 8;
    /// <summary>
    /// Seconds that one worn piece takes off for each grade: two cats at grade 2 take off 2 * 2 *
    /// 30 = 120.
    /// </summary>
    const int SecondsOfAPathfinder = 30;
    /// <summary>
    /// How many times a further costume is put on both cats, meant to push any stage's time under
    /// the minimum.
    /// </summary>
    const int PiecesEnoughForAnyStage = 20;

    /// <summary>The rank whose boxes may double what they hold.</summary>
    const int RankWithTwoOfAKind = 1;

    readonly WireClient client = new(Saves.ExplorerTown);

    static Dungeon Pond => Dungeons.All.MinBy(dungeon => dungeon.Level)!;

    public DungeonPartyModeTests() => client.SignIn();

    public void Dispose() => client.Dispose();

    int[] Party => client.Read(account => account.Cats.All.Skip(1).Take(2).Select(cat => cat.Id).ToArray());

    DungeonSlot Slot(int number, Dungeon? dungeon = null) =>
        client.Read(account => DungeonRules.Board(account, (dungeon ?? Pond).Index)[number]);

    /// <summary>
    /// The buffSeconds argument is the saving that the client claims, which the server is expected
    /// to ignore.
    /// </summary>
    WireValue Enter(int buffSeconds = 0, Dungeon? dungeon = null, int slot = 0) =>
        client.Send("enterstage", (dungeon ?? Pond).Index, slot, Party, 100, 0, 0, buffSeconds, 0, 0);

    /// <summary>Puts a costume of the skill, at the lowest rarity and the grade, on each cat of the party.</summary>
    void Wear(int skill, int grade)
    {
        // Taken before the edit begins, because Party does a read of its own through the client.
        int[] party = Party;
        client.Edit(account =>
        {
            var wardrobe = account.State<Wardrobe>();
            // Adds one piece for each cat and takes none away, so repeated calls pile up. LastId
            // is raised before it is used, which keeps the new ids apart.
            foreach (int cat in party)
                wardrobe.Pieces.Add(
                    new()
                    {
                        Id = ++wardrobe.LastId,
                        Index = CatGearTables.Costumes[0].Index,
                        Rarity = (int)Rarity.Normal,
                        Grade = grade,
                        Skill = skill,
                        Cat = cat,
                    }
                );
        });
    }

    /// <summary>
    /// Element 2 of the reply is the moment the play ends; less the account's present time, it
    /// gives the seconds still to run.
    /// </summary>
    int PlaySecondsOf(WireValue entered) => (int)(entered[2].Time - client.Read(account => account.Now)).TotalSeconds;

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(Pathfinder, 1, 2 * SecondsOfAPathfinder)]
    [InlineData(Pathfinder, 2, 4 * SecondsOfAPathfinder)]
    public void The_seconds_that_the_partys_skills_take_off_shorten_the_play_whatever_the_client_says(
        int skill,
        int grade,
        int secondsOff
    )
    {
        // Skill 0 marks the row without a costume, where nothing may be taken off.
        if (skill != 0)
            Wear(skill, grade);
        int full = Slot(0).PlaySeconds;

        // The client claims that its skills save the whole play; only the seconds of the costumes
        // worn may count.
        var entered = Enter(buffSeconds: full);

        Assert.Equal(full - secondsOff, PlaySecondsOf(entered));
        Assert.Equal(secondsOff, Slot(0).SkillSeconds);
    }

    [Fact]
    public void A_share_of_the_time_counts_in_whole_seconds_and_a_play_lasts_a_minute_at_least()
    {
        Wear(Shortcut, 3);
        int full = Slot(0).PlaySeconds;
        // Each cat saves 3 percent, cut to whole seconds before the two are added: of 650 seconds
        // that is 19.5, so 19 each and 38 together, not 39.
        Assert.Equal(full - 2 * (int)(full / 100f * 3), PlaySecondsOf(Enter()));

        for (int piece = 0; piece < PiecesEnoughForAnyStage; piece++)
            Wear(Pathfinder, Skills.Grades);
        int second = Slot(1).PlaySeconds;
        // The first play still holds both cats, so they are marked as home to let the same pair
        // enter slot 1.
        client.Edit(account => account.Cats.All.ForEach(cat => cat.Dungeon = 0));
        Assert.Equal(DungeonParty.ShortestPlaySeconds, PlaySecondsOf(Enter(slot: 1)));
        // Shows that the stage was longer than the minimum to begin with; otherwise the check
        // above would pass without any shortening.
        Assert.True(second > DungeonParty.ShortestPlaySeconds);
    }

    /// <summary>Two cats just short of the first step: the success bonus lifts them over it, as the entry screen shows.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_success_bonus_counts_in_the_rank(bool lucky, int rank)
    {
        int required = Slot(0).Row.Points;
        // The points needed for the first rank. If that were half of 1000, the step would be 500
        // and each cat would get 249, so the pair stands at 498 and stays below it without the
        // bonus.
        int step = (int)(DungeonRewards.RankPercents[0] * 0.01 * required);
        int points = (step - 1) / 2;
        int[] party = Party;
        client.Edit(account =>
        {
            // The gear is emptied too, so that only the points set here count.
            foreach (int id in party)
                (account.Cats[id].Point, account.Cats[id].Gear) = (points, new int[CatGear.GearBoxes]);
        });
        if (lucky)
            Wear(TreasureNose, 1);

        // Element 5 of the reply is the rank, and the slot must keep the same one, since the boxes
        // are paid by it.
        Assert.Equal(rank, Enter()[5].Int);
        Assert.Equal(rank, Slot(0).Rank);
    }

    [Fact]
    public void The_guilds_blessing_lends_its_share_of_the_stages_power()
    {
        int[] party = Party;
        client.Edit(account =>
        {
            // Cats without points or gear leave the guild's share as the party's only power.
            foreach (int id in party)
                (account.Cats[id].Point, account.Cats[id].Gear) = (0, new int[CatGear.GearBoxes]);
            var hall = GuildWorld.Open(account.Call);
            // First throws if no guild of this world has the donation floor, so the test needs one
            // that does.
            var guild = hall.Guilds.Values.First(each => each.Floors.ContainsKey(GuildTables.DonationFloor));
            GuildWorld.Enrol(hall, guild, account, 1);
            // Blessings are numbered from 1, so the table's length names its last entry, the one
            // read below with [^1].
            guild.Donations.Blessing = GuildHallTables.Blessings.Length;
        });
        int required = Slot(0).Row.Points;
        // The share is cut to a whole number: 5 percent of 1010 points would be 50.5 and count as
        // 50.
        int share = (int)(GuildHallTables.Blessings[^1].Percent / 100.0 * required);

        Assert.Equal(share, client.Read(account => DungeonParty.GuildShare(account, required)));
        Assert.Equal(DungeonRewards.RankOf(share, required), Enter()[5].Int);
        // A share of zero would let both comparisons pass without any blessing at work.
        Assert.True(share > 0);
    }

    [Fact]
    public void A_stage_that_asks_for_a_grade_turns_away_a_party_below_it_and_nothing_is_spent()
    {
        var mine = Saves.Of(DungeonKind.Three);
        client.Edit(account =>
        {
            // Raises the town to the dungeon's level, so that the refusal can only come from the
            // grade asked for.
            account.Standing.Level = mine.Level;
            DungeonRules.Board(account, mine.Index)[0].Requirement = DungeonRequirements.All[1].Index;
        });
        int stamina = client.Read(account => account.Stamina.Points);

        Assert.NotEqual(0, client.Try("enterstage", mine.Index, 0, Party, 100, 0, 0, 0, 0, 0).Code);
        Assert.Equal(stamina, client.Read(account => account.Stamina.Points));
        Assert.Null(Slot(0, mine).Ends);

        int[] party = Party;
        client.Edit(account =>
        {
            // Nothing but the two cats changes between the refusal and the accepted entry, which
            // pins the refusal on their grade and rarity.
            foreach (int id in party)
                (account.Cats[id].Grade, account.Cats[id].Rarity) = (4, (int)Rarity.Rare);
        });
        Enter(dungeon: mine);
        Assert.NotNull(Slot(0, mine).Ends);
    }

    /// <summary>Won plain stages fill the boss gauge; the slot closed as it fills is dealt the boss, whose end empties it.</summary>
    [Fact]
    public void The_boss_gauge_fills_with_won_stages_and_brings_the_boss()
    {
        client.Edit(account =>
        {
            var board = DungeonRules.Board(account, Pond.Index);
            // Deals a plain stage to every slot, so that a boss can only come from the full gauge.
            foreach (var slot in board.Slots)
                DungeonRules.Deal(slot, Dungeons.StagesOf(Pond).First(stage => !stage.IsBoss), account);
        });
        // The gauge in element 1 rises by one with each win, and only the win that fills it is
        // followed by a boss stage in the slot.
        for (int won = 1; won <= Dungeons.BossGaugeSize; won++)
        {
            var closed = WinAndClose();
            Assert.Equal(won, closed[1].Int);
            Assert.Equal(won == Dungeons.BossGaugeSize, Dungeons.Stage(closed[2][1].Int)!.IsBoss);
        }
        Assert.Equal(Dungeons.BossGaugeSize, client.Send("stagelist", Pond.Index)[3].Int);

        // This win is over the boss itself; until then the gauge stayed full.
        Assert.Equal(0, WinAndClose()[1].Int);
    }

    /// <summary>
    /// Puts slot 0 into the state of a finished stage without entering it: won, ended a second ago
    /// and its boxes marked as taken, because rewardstage refuses a slot that still has boxes to
    /// pay.
    /// </summary>
    WireValue WinAndClose()
    {
        client.Edit(account =>
        {
            var slot = DungeonRules.Board(account, Pond.Index)[0];
            (slot.DelayEnds, slot.Ends, slot.Outcome) = (null, account.Now.AddSeconds(-1), DungeonSlot.Won);
            slot.Rewards.ForEach(reward => reward.IsTaken = true);
        });
        return client.Send("rewardstage", Pond.Index, 0);
    }

    [Fact]
    public void A_box_of_cats_tells_each_cat_that_it_brings()
    {
        // The ids are matched by position from the first cat of this kind, so the account must not
        // own one beforehand.
        var cat = Cats.All[^1];
        client.Edit(account =>
        {
            var slot = DungeonRules.Board(account, Pond.Index)[0];
            (slot.Ends, slot.Outcome, slot.Rank, slot.Requirement) = (
                account.Now.AddSeconds(-1),
                DungeonSlot.Won,
                RankWithTwoOfAKind,
                1
            );
            slot.Rewards =
            [
                new()
                {
                    Kind = e_RewardType.GradedCharacter,
                    Value = cat.Index,
                    Amount = 3,
                },
            ];
        });

        // The drawn value 2 doubles the box: it brings two cats, while the box's amount of 3 is
        // repeated for each one and does not multiply them.
        var granted = client.Send("stagereward", Pond.Index, 0, new[] { "2" }, 0);

        Assert.Equal(2, granted.Count);
        var ids = client.Read(account => account.Cats.All.Where(owned => owned.Index == cat.Index).ToList());
        Assert.All(
            granted,
            (item, i) =>
            {
                Assert.Equal(
                    ((int)e_RewardType.GradedCharacter, cat.Index, ids[i].Id, 3),
                    (item[0].Int, item[1].Int, item[2].Int, item[3].Int)
                );
                // Each entry must tell the skills of its own cat, since two cats of one kind need
                // not have the same.
                Assert.Equal(ids[i].SkillIndexes, item[4].Ints);
            }
        );
    }
}
