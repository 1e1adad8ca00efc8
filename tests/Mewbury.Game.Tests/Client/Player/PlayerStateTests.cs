/*
 * Checks the rules by which UserDataManager keeps the player's state: stamina, cats, the inn, the
 * lab, trades, deliveries and counters. A test writes the manager's public fields or the tables in
 * GameDataManager, calls the method in question and reads the state back. The managers are reached
 * through static instances, so each test case gets its own Stage, made before the constructor sets
 * the clock to Dawn and disposed afterwards. Timers run only while stage.Wait or stage.Skip moves
 * time on; other tests set the server time by hand.
 */
namespace Mewbury.Tests.Client.Players;

public sealed class PlayerStateTests : IDisposable
{
    readonly Stage stage = new();

    public PlayerStateTests() => GameTimeManager.Instance.g_ServerTime = Stage.Dawn.UtcDateTime;

    static UserDataManager User => UserDataManager.Instance;
    static GameDataManager Data => GameDataManager.Instance;
    /// <summary>
    /// Read from the manager on each use, so it follows a test that moves the clock.
    /// </summary>
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// With one point per 1800 seconds, 3700 counted seconds are two periods and 100 over: 3 points
    /// become 5, with 1700 seconds left. Exactly 1800 leaves 0 seconds and pays nothing yet, and a
    /// negative count starts a full period. A gauge of 12 above its maximum of 10 is neither raised
    /// nor cut. In the last row, 600 counted and 7200 away make four periods and 600 over.
    /// </summary>
    [Theory]
    [InlineData(3, 3700, 0, 5, 1700)]
    [InlineData(3, 1800, 0, 3, 0)]
    [InlineData(3, -5, 0, 3, 1800)]
    [InlineData(12, 3700, 0, 12, 1700)]
    [InlineData(3, 600, 7200, 7, 1200)]
    public void Stamina_catches_up_by_whole_periods(int points, int counted, int away, int expected, int secondsLeft)
    {
        User.SetServerHealthResetData(1800, 1);
        User.SetServerHealthGageDefult(points, 10, counted);
        User.UpdateForBackHeath(away);
        Assert.Equal((expected, secondsLeft), (User.GetNowHealthGage(), (int)User.healthCheckTime));
    }

    [Fact]
    public void Stamina_counts_down_until_the_gauge_is_full()
    {
        User.SetServerHealthResetData(2, 5);
        User.SetServerHealthGageDefult(3, 10, 0);
        User.StartHealthGage();
        // Each wait is just over one period of 2 seconds: 3 + 5 gives 8, then 13 is capped at 10
        // and the countdown switches itself off.
        stage.Wait(2.1f);
        Assert.Equal(8, User.GetNowHealthGage());
        stage.Wait(2.1f);
        Assert.Equal((10, false), (User.GetNowHealthGage(), User.healthCheckTimeUpdate));
    }

    /// <summary>
    /// Frames stand still while the machine sleeps, but the clock and the server's gauge go on: the countdown follows the
    /// clock, with a point for each whole period that it leapt over.
    /// </summary>
    [Theory]
    [InlineData(35, 4)]
    [InlineData(125, 7)]
    public void Stamina_keeps_time_with_the_clock_when_the_frames_stand_still(int minutes, int expected)
    {
        // 35 minutes are 2100 seconds, one period and 300 over; 125 minutes are 7500, four periods
        // and 300 over. Both leave 1500 of 1800 seconds, and the range below allows 3 seconds for
        // the frames that run meanwhile.
        const int SecondsLeft = 1500;
        User.SetServerHealthResetData(1800, 1);
        User.SetServerHealthGageDefult(3, 10, 0);
        User.StartHealthGage();
        stage.Skip(TimeSpan.FromMinutes(minutes));
        Assert.Equal(expected, User.GetNowHealthGage());
        Assert.InRange(User.healthCheckTime, SecondsLeft - 3, SecondsLeft);
    }

    /// <summary>
    /// For user 1 the own number is 2021, with outer spaces ignored. 2022 is valid but belongs to
    /// someone else, while 2020 and the short 21 are refused.
    /// </summary>
    [Theory]
    [InlineData(" 2021ab ", true, true)]
    [InlineData("2022ab", true, false)]
    [InlineData("2020ab", false, false)]
    [InlineData("21", false, false)]
    public void Invite_codes_are_judged_by_their_number(string code, bool isValid, bool isMine)
    {
        User.UserGuid = 1;
        Assert.Equal((isValid, isMine), (User.Is_OkInviteCode(code), User.Is_MyInviteCode(code)));
        // Ties the generator to the check: a code that the player hands out must be recognized as
        // the player's own.
        Assert.True(User.Is_MyInviteCode(User.GetInviteCode()));
    }

    [Theory]
    [InlineData(5, 1, false)]
    [InlineData(5, 0, true)]
    [InlineData(10, 1, true)]
    [InlineData(25, 3, false)]
    public void An_invite_reward_is_ready_when_the_next_unclaimed_step_is_reached(int invited, int claimed, bool ready)
    {
        // The number of claimed steps is also the index of the next one: with 1 claimed the goal
        // is 10, which 5 misses and 10 just meets. With 3 claimed no step is left, so nothing is
        // ready however many were invited.
        GameDataManager.Instance.invite_reward_steps = [3, 10, 20];
        (User.InviteData.invite_count, User.InviteData.invite_reward_step) = (invited, claimed);
        Assert.Equal(ready, User.Can_InviteReward());
    }

    /// <summary>
    /// The look is the floor within its hundred divided by 20, but at least 1, so look 1 lasts from
    /// 0 to 39. A full hundred counts as 100 and not as 0: floors 100 and 200 give 5, and 101
    /// begins again at 1.
    /// </summary>
    [Fact]
    public void The_tower_changes_its_look_every_twenty_floors_and_starts_again_each_hundred() =>
        Assert.Equal(
            [1, 1, 2, 5, 1, 2, 5, 2],
            new[] { 0, 39, 40, 100, 101, 150, 200, 241 }.Select(floor =>
            {
                User.userTowerGameData.fieldUnitFloor = floor;
                return User.UserTowerLookLevel();
            })
        );

    [Fact]
    public void Cats_sort_by_what_they_are_doing_before_the_screens_own_order()
    {
        User.userHeroAllData =
        [
            new() { index = 1, cool_end_time = Now.AddMinutes(1) },
            new() { index = 2, useHero = HeroUse.Expedition },
            new() { index = 3 },
            new() { index = 4, useHero = HeroUse.Production },
            new() { index = 5 },
        ];

        // Cat 4 already does this work and comes first, then the free cats, then the one busy
        // elsewhere, and last the one cooling down. The comparison, higher index first, decides
        // only within a group, here 5 before 3.
        Assert.Equal([4, 5, 3, 2, 1], Sorted(all: true));
        Assert.Equal([5, 3], Sorted(all: false));

        static IEnumerable<int> Sorted(bool all) =>
            User.FilterSortedCatList(eFilterCatContent.Produce, all, true, (x, y) => y.index - x.index)
                .Select(cat => cat.index);
    }

    /// <summary>
    /// Content 1 accepts a free cat that is still cooling down, while 3 and 4 do not. Content 2
    /// lists the cooling cat whichever way it is asked. Cat 6 works in production but is cooling
    /// down, so it is missing even from the busy lists of 3 and 4. Contents 0 and 5 list nobody.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { 3 })]
    [InlineData(1, true, new[] { 1, 2 })]
    [InlineData(2, false, new[] { 2 })]
    [InlineData(2, true, new[] { 2 })]
    [InlineData(3, false, new[] { 4 })]
    [InlineData(3, true, new[] { 1 })]
    [InlineData(4, false, new[] { 4, 5 })]
    [InlineData(4, true, new[] { 1 })]
    [InlineData(5, false, new int[0])]
    [InlineData(0, true, new int[0])]
    public void A_content_lists_the_cats_busy_with_it_or_those_free_for_it(int content, bool free, int[] expected)
    {
        var tired = Now.AddMinutes(1);
        User.userHeroAllData =
        [
            new() { index = 1 },
            new() { index = 2, cool_end_time = tired },
            new() { index = 3, useHero = HeroUse.Expedition },
            new() { index = 4, useHero = HeroUse.Production },
            new() { index = 5, useHero = HeroUse.House },
            new()
            {
                index = 6,
                useHero = HeroUse.Production,
                cool_end_time = tired,
            },
        ];
        Assert.Equal(expected, User.FilterCatList(content, free).Select(cat => cat.index));
    }

    /// <summary>
    /// Jobs 10, 20 and 30 have 2, 0 and 1 cats. Job 20 wins with 0 below 3 jobs, job 30 with 1
    /// below the 2 left, and job 10 fails with 2 against 1, which leaves a 0. A newcomer of job 30
    /// makes it 2 against 2, so that place stays 0 too.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 20, 30, 0 })]
    [InlineData(30, new[] { 20, 0, 0 })]
    public void The_rarest_jobs_count_only_below_the_number_of_jobs_still_in_the_running(int newcomer, int[] expected)
    {
        Data.heroJobAllData = [new() { jobIndex = 10 }, new() { jobIndex = 20 }, new() { jobIndex = 30 }];
        User.userHeroAllData =
        [
            new() { index = 1, job = 10 },
            new() { index = 2, job = 10 },
            new() { index = 3, job = 30 },
        ];
        Assert.Equal(expected, User.SmallAmountUserHeroJobIndex(newcomer));
    }

    [Fact]
    public void A_new_cat_starts_from_its_row_and_only_the_guide_comes_without_a_new_mark()
    {
        s_HeroData Row(int index) =>
            new()
            {
                index = index,
                name = $"cat {index}",
                job = 2,
                jobGroup = 1,
                rare = 1,
                grade = 1,
                gradeStartPointList = [5, 9],
                skillList = [7],
            };
        Data.charAllDataTable = new() { [7] = Row(7), [999] = Row(999) };
        User.userHeroAllData = [];

        // The grade picks the starting points from the row's list, grade 2 taking the second
        // entry, 9. The call returns the cat's user index, or 0 without adding anything when the
        // table has no such row, as for 8.
        Assert.Equal(41, User.AddHeroUserHeroList(7, 41, true, 2));
        Assert.Equal(42, User.AddHeroUserHeroList(999, 42, true, 1));
        Assert.Equal(0, User.AddHeroUserHeroList(8, 43, true, 1));

        var (cat, guide) = (User.GetUserHeroDataByUserIndex(41), User.GetUserHeroDataByUserIndex(42));
        Assert.Equal((true, 9, 2, HeroUse.Free), (cat.get_new, cat.point, cat.grade, cat.useHero));
        Assert.Equal([0, 0, 0], cat.accessoryList);
        Assert.Equal([7], cat.own_skillList);
        Assert.Equal((false, 5), (guide.get_new, guide.point));
        Assert.Equal(2, User.userHeroAllData.Count);
    }

    [Fact]
    public void A_grade_change_keeps_the_rarity_unless_one_is_given_and_a_raid_ends_only_when_its_time_is_up()
    {
        User.userHeroAllData =
        [
            new()
            {
                index = 1,
                rare = 2,
                raidStageIdx = 3,
                raidEndTime = Now.AddSeconds(1),
            },
            new()
            {
                index = 2,
                raidStageIdx = 4,
                raidEndTime = Now,
            },
        ];
        // The arguments are user index, points, grade and rarity; a rarity of 0 means no change,
        // so the first cat stays at 2.
        User.SelectHeroUpdate(1, 50, 3, 0);
        User.SelectHeroUpdate(2, 10, 2, 4);
        // An end time equal to the current time counts as over, so the second cat's raid is
        // cleared and the first, with a second to go, keeps its own.
        User.UpdateHeroRaidStageIndex();

        var (first, second) = (User.GetUserHeroDataByUserIndex(1), User.GetUserHeroDataByUserIndex(2));
        Assert.Equal((50, 3, 2, 3), (first.point, first.grade, first.rare, first.raidStageIdx));
        Assert.Equal((4, 0), (second.rare, second.raidStageIdx));
    }

    [Fact]
    public void Only_a_top_grade_cat_of_the_two_lower_rarities_can_evolve_and_only_with_its_price_in_hand()
    {
        (Data.catRareUpgradeGoldList, Data.gCatEvolMtrlList, Data.gCatUpgradeMtrlIdx) = ([100, 200], [2, 5], 701);
        // With change set, the amount replaces the balance. That is why 199 further down leaves
        // too little gold instead of adding to the 200.
        User.AddGold(200, change: true, update: false);
        Data.InsertMaterialInven(701, 4, true);
        bool CanEvolve(int rare, int grade) => User.IsPossibleEvolution(new() { rare = rare, grade = grade });

        // Rarity 1 costs 100 gold and 2 materials, rarity 2 costs 200 and 5, so 4 materials
        // suffice only for the first. Rarity 3 has no price, and the grade must be exactly 6: 5
        // and 7 both fail.
        Assert.Equal(
            [true, false, false, false, false],
            [CanEvolve(1, 6), CanEvolve(2, 6), CanEvolve(3, 6), CanEvolve(1, 5), CanEvolve(1, 7)]
        );
        // Materials add up, unlike the gold above: 4 and 1 make the 5 that rarity 2 needs.
        Data.InsertMaterialInven(701, 1, true);
        Assert.True(CanEvolve(2, 6));
        User.AddGold(199, change: true, update: false);
        Assert.False(CanEvolve(2, 6));
    }

    [Fact]
    public void A_selected_cat_cannot_be_removed_and_a_freed_one_leaves_its_dungeon()
    {
        User.userHeroAllData =
        [
            new()
            {
                index = 1,
                heroIndex = 9,
                useHero = HeroUse.Expedition,
                use_dungeon_no = 2,
                select_hero = 1,
            },
        ];
        // A refused removal returns 0 and keeps the cat; once it is freed and unselected, the
        // removal returns its heroIndex, 9, not its user index.
        Assert.Equal(0, User.DeleteUserHero(1));
        User.UnUseDungeonHeroListByUserIndex([1]);
        User.UnSelectAllHero();
        Assert.Equal(0, User.GetUserHeroDataByUserIndex(1).use_dungeon_no);
        Assert.Equal(9, User.DeleteUserHero(1));
    }

    [Fact]
    public void The_inn_takes_any_cat_when_the_drawn_grade_has_none_and_counts_down_once_however_often_it_is_started()
    {
        // All the weight lies on the second grade, so cats 8 and 9 are drawn first. Each draw uses
        // up its cat; the third finds that grade empty and falls back to 7, and the fourth has
        // nobody left and gives 0.
        Data.hero_hire_grade = [0, 99, 0, 0, 0];
        User.s_NotBuyHeroIndexData = [new(7, 0, 1, 0), new(8, 0, 2, 0), new(9, 0, 2, 0)];
        Assert.Equal([8, 9, 7, 0], Enumerable.Range(0, 4).Select(_ => User.GetIndexNotBuyHerListByRule()));

        User.userInnCharData = new() { item_state = s_InnCharData.Counting, rest_time = 10 };
        User.StartComputeInnSystem();
        User.StartComputeInnSystem();
        // Three whole seconds pass, so 10 becomes 7; a second counter running beside the first
        // would have brought it to 4.
        stage.Wait(3.5f);
        Assert.Equal(7, User.userInnCharData.rest_time);
    }

    [Fact]
    public void An_incident_holds_a_lab_work_open_and_a_collected_work_rests_and_falls_idle()
    {
        Data.lab_second_interact_time = 60;
        User.AddBuffLabWork(
            new()
            {
                use_unit_guid_s = "5",
                use_hero_user_index = 3,
                work_state = LabPhase.Working,
                work_outbraek = LabIncident.Showing,
            }
        );
        User.StartBuffLabTimer();
        // Shifts the samples below by half a second, so that they do not fall on whole seconds
        // after the timer's start.
        stage.Wait(0.5f);

        Assert.Equal([LabPhase.Working, LabPhase.Working, LabPhase.Complete, LabPhase.Complete], Phases(4));
        User.UpdateUserBuffLabWork(User.GetUserBuffLabWorkListByUnitGuid("5") with { work_state = LabPhase.Collected });
        Assert.Equal([LabPhase.Leaving], Phases(1));
        // Moves the clock on by hand to end the Leaving phase; the next two samples then show one
        // step each.
        GameTimeManager.Instance.g_ServerTime = Now.AddSeconds(3);
        Assert.Equal([LabPhase.Resting, LabPhase.Idle], Phases(2));

        List<int> Phases(int seconds) =>
            [
                .. Enumerable
                    .Range(0, seconds)
                    .Select(_ =>
                    {
                        stage.Wait(1);
                        return User.GetUserBuffLabWorkListByUnitGuid("5").work_state;
                    }),
            ];
    }

    [Fact]
    public void Block_trades_whose_wait_is_over_are_all_replaced_in_one_pass()
    {
        User.gBlockTradeSlotDataList =
        [
            Slot(1, 10) with
            {
                isRefreshing = true,
            },
            Slot(2, 20) with
            {
                isRefreshing = true,
            },
        ];
        // The replacements stand in reverse order to show that they are matched by slotIdx and not
        // by position. Both are used up in the same call, which leaves the waiting list empty.
        User.gNextBlockTradeSlotDataList = [Slot(2, 21), Slot(1, 11)];
        User.BlockTradeTime();
        Assert.Equal([11, 21], User.gBlockTradeSlotDataList.Select(slot => slot.slotDataIdx));
        Assert.Empty(User.gNextBlockTradeSlotDataList);

        static sBlockTradeSlotData Slot(int slot, int trade) =>
            new()
            {
                slotIdx = slot,
                slotDataIdx = trade,
                spendDataList = [],
            };
    }

    [Fact]
    public void A_running_delivery_ignores_a_second_start()
    {
        Assert.True(User.StartElephantShipping(2));
        stage.Wait(6);
        // Had the refused start begun the delivery anew, the rate would be back near 0 instead of
        // at the 20 percent reached after 6 seconds.
        Assert.False(User.StartElephantShipping(2));
        Assert.Equal(20, User.GetElephantShippingRate(2), 0.1);
    }

    /// <summary>
    /// 150 seconds are two and a half minutes and count as 2, and 30 seconds count as 0. A creation
    /// time equal to or ahead of the clock gives 1, and an unset one gives 0.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(150, 2)]
    [InlineData(0, 1)]
    [InlineData(-40, 1)]
    public void Play_time_is_whole_minutes_since_the_cat_was_made_and_one_before_the_clock_passes_it(
        int secondsSince,
        int minutes
    )
    {
        User.CreateCharDate = Now.AddSeconds(-secondsSince);
        Assert.Equal(minutes, User.GetDurationTimeFromCreateCharDate());
        User.CreateCharDate = default;
        Assert.Equal(0, User.GetDurationTimeFromCreateCharDate());
    }

    [Fact]
    public void Counters_merge_cap_and_go_below_zero_as_each_is_meant_to()
    {
        // Power items of one index merge into a single entry, 1 + 2 = 3, whereas each accessory
        // keeps an entry of its own.
        User.userPowerItemInvenList = [new(5, 1)];
        User.AddPowerItemInvenList(5, 2);
        User.AddAccessoryInvenList(5, 1);
        User.AddAccessoryInvenList(5, 1);
        User.AddGachaMileage(150, false, false);
        // Subtracting the current amount lands on exactly -5 whatever the stage began with, and
        // shows that cubes are not held at 0, while mileage and piggy bank stop at their maximum.
        User.AddCube(-5 - User.GetCube, false);
        User.gPiggyBankData.maximum = 10;
        User.AddPiggyBankPoint(25);

        Assert.Equal([new(5, 3)], User.userPowerItemInvenList);
        Assert.Equal(2, User.userAccessoryInvenList.Count(item => item.accessor_index == 5));
        Assert.Equal((100, true), (User.GetGachaMileage, User.IsGachaMileageFull));
        Assert.Equal((-5, 10), (User.GetCube, User.gPiggyBankData.currentPoint));
    }

    [Fact]
    public void A_step_without_goals_counts_as_done_and_a_rewarded_goal_pays_nothing_again()
    {
        User.LevelUpContentRewardData = new()
        {
            [1] = new()
            {
                index = 1,
                step = 1,
                reward = new(e_RewardType.Gold, 0, 50),
            },
            [2] = new() { index = 2, step = 1 },
        };
        // Goal 1 is already paid and goal 2 is not, so step 1 remains open; step 3 has no goals at
        // all and therefore passes.
        User.RewardedLevelUpContentRewardHash = [1];
        var gold = User.GetGold;

        User.GiveLevelUpContentReward(1, []);

        Assert.True(User.CheckCompletedLevelUpContentStep(3));
        Assert.False(User.CheckCompletedLevelUpContentStep(1));
        Assert.Equal(gold, User.GetGold);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.DGReward));
    }
}
