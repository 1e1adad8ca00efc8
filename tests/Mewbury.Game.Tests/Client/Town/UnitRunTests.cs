/*
 * Checks how a unit's production runs are priced, started, stored and collected. The first two
 * tests call FieldUnit directly, with no player. The others open a save through Play.As, act
 * through the player or the unit's Object, and compare stock, gems, experience or slots with what
 * they read before. PlayWith adds a prepared run to the save's hen house before play starts, so
 * the client loads it as it loads a stored run, and EggsLaid makes the run that most of those
 * tests alter. Tests that leave the client out of step with the server finish with Abandon.
 */
using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Town;

/// <summary>A unit's runs: the slots they take, the bonuses they pay, and collects, fees and bought starts.</summary>
public sealed class UnitRunTests
{
    static FieldUnitManager Manager => FieldUnitManager.Instance;

    /// <summary>
    /// Entry n of the prices belongs to slot n + 1, and the first two are zero because the unit
    /// sets no price for them. Opening 3 slots clears only the 30 of the third. A count of 9 is
    /// past the five slots and has to clear them all without running over the end.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 0, 30, 40, 50 })]
    [InlineData(3, new[] { 0, 0, 0, 40, 50 })]
    [InlineData(4, new[] { 0, 0, 0, 0, 50 })]
    [InlineData(9, new[] { 0, 0, 0, 0, 0 })]
    public void The_slots_that_the_server_counts_as_open_cost_nothing_more(int count, int[] prices)
    {
        var unit = new FieldUnit
        {
            slot3_cash = 30,
            slot4_cash = 40,
            slot5_cash = 50,
        };
        unit.OpenSlots(count);
        Assert.Equal(prices, unit.SlotPrices);
    }

    /// <summary>
    /// A run's bonus as its start sends it. The mastery rewards are experience 5, material 1 and experience 5 again;
    /// the unit counts those of the grades it has reached. A doubled run adds its own extra material and experience,
    /// and an event hero adds one piece.
    /// </summary>
    [Theory]
    [InlineData(3, true, false, 1 + 4, 10 + 7, true)]
    [InlineData(1, false, false, 0, 5, false)]
    [InlineData(0, false, true, 1, 0, false)]
    public void A_run_adds_the_bonuses_of_the_mastery_reached_of_doubling_and_of_an_event_hero(
        int grade,
        bool doubled,
        bool eventHero,
        int amount,
        int experience,
        bool byMastery
    )
    {
        // Used both as the key of the mastery row and as the unit's index, since the bonuses are
        // found through that match.
        const int Workshop = 5;
        using var stage = new Stage();
        GameDataManager.Instance.masteryDataAllData[Workshop] = new()
        {
            masteryRewardDataList =
            [
                new() { mastery_reward_type = 1, mastery_reward_amount = 5 },
                new() { mastery_reward_type = 2, mastery_reward_amount = 1 },
                new() { mastery_reward_type = 1, mastery_reward_amount = 5 },
            ],
        };
        // The grade says how many rewards count from the start of the list. Grade 1 takes only the
        // first, 5 experience and no material. Grade 3 takes all three, 5 + 5 experience and 1
        // material.
        var unit = new FieldUnit { unit_index = Workshop, masteryLevel = grade };
        var run = new s_Material
        {
            is_bouns = doubled,
            is_event_hero_bouns = eventHero,
            product_material = 4,
            product_xp = 7,
        };
        // The bonuses are written into the run passed by reference. For the first row that is 1 +
        // 4 pieces and 10 + 7 experience. The mastery flag follows only a material reward of the
        // mastery: in the last row the event hero gives the one piece, so the flag stays false.
        unit.AddRunBonuses(ref run);
        Assert.Equal(
            (amount, experience, byMastery),
            (run.product_bonus_mtrl_amount, run.product_bonus_exp, run.is_mastery_mtrladd)
        );
    }

    [Fact]
    public void Every_bonus_of_a_stored_run_is_paid_as_the_server_pays_it()
    {
        // The run holds 2 eggs of its own and 7 as a bonus, and 3 experience with 5 more, so the
        // collect has to pay 9 eggs and 8 experience. The kind is a sum, which lets one number
        // carry all the sources.
        var run = EggsLaid();
        (run.Experience, run.BonusAmount, run.BonusExperience, run.BonusKind) = (
            3,
            2 + 4 + 1,
            5,
            BonusKind.Of(true, true) + BonusKind.EventHero
        );
        using var player = PlayWith(run);
        // Read before the harvest, so that the check holds whatever stock and experience the save
        // begins with.
        var (eggs, experience) = (player.Stock(Goods.Egg), UserDataManager.Instance.GetExp);
        player.Harvest(player.Unit(Buildings.HenHouse));
        Assert.Equal((eggs + 9, experience + 8), (player.Stock(Goods.Egg), UserDataManager.Instance.GetExp));
    }

    /// <summary>
    /// Kind 1 stands for doubling, 2 for mastery, and 103 for both together with the event hero.
    /// With a bonus amount of 0, kind 103 keeps only the hero's flag. A kind of 5 sets no flag.
    /// </summary>
    [Theory]
    [InlineData(2, 103, true, true, true)]
    [InlineData(0, 103, true, false, false)]
    [InlineData(1, 2, false, false, true)]
    [InlineData(1, 1, false, true, false)]
    [InlineData(1, 5, false, false, false)]
    public void A_stored_runs_bonus_kind_names_its_flags(int amount, int kind, bool hero, bool doubled, bool mastery)
    {
        var run = EggsLaid();
        (run.BonusAmount, run.BonusKind) = (amount, kind);
        using var player = PlayWith(run);
        // The stored run is in Slot 1 and is read here from entry 0: stored slots count from one,
        // the array from zero.
        var slot = player.Unit(Buildings.HenHouse).pMtrlData[0];
        Assert.Equal((hero, doubled, mastery), (slot.is_event_hero_bouns, slot.is_bouns, slot.is_mastery_mtrladd));
    }

    [Fact]
    public void A_collect_whose_screen_was_forgotten_calls_nobody_and_shows_no_error()
    {
        using var player = PlayWith(EggsLaid());
        var (sender, callbacks) = (
            Mewbury.Client.Net.DBSendManager.Instance,
            Mewbury.Client.Net.DBCallBackManager.Instance
        );
        // Sends a real collect, which records the screen and the callback name to be called when
        // the reply comes.
        sender.DBSend_Get_CollectProdTask(
            Mewbury.Client.Net.DBSendManager.e_ServerPHPType.Funit,
            0,
            player.Unit(Buildings.HenHouse),
            new Node(),
            "Collected"
        );
        // The request just sent is the last entry, so it has to be picked out before another one
        // is added.
        var forgotten = callbacks._rpc_data[^1];
        callbacks.Add_RPC_DATA(new(new Node(), "SomethingElse"));
        // Taking the entry out by its id before Settle means that the reply finds no screen of its
        // own, only the entry of another one, which it must not call.
        callbacks.Get_RPC_DATA(forgotten.rt_check_id);
        player.Settle();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.QzPopupError));
        // Both counts have to be back at zero even though no callback ran, or the collect would
        // still look as if it were under way.
        Assert.Equal((0, 0), (sender.collect_call_count, sender.exp_call_count));
        player.Abandon();
    }

    [Fact]
    public void A_full_warehouse_leaves_the_harvest_where_it_is()
    {
        var run = new Run
        {
            Slot = 1,
            Material = Goods.Egg.Index,
            End = Stage.Dawn.UtcDateTime,
            Amount = 2,
        };
        // The 100 wheat fill the warehouse, so the two finished eggs have no room. The run must
        // then stay in its slot, which the single busy slot shows.
        using var player = Play.As(
            Saves
                .YoungTown.Holding(Rewards.Of(Goods.Wheat, 100))
                .With(account => account.Town.Placed(Buildings.HenHouse)!.Runs.Add(run))
        );
        player.Harvest(player.Unit(Buildings.HenHouse));
        Assert.True(player.Sees("Your warehouse is full"));
        Assert.Single(player.Unit(Buildings.HenHouse).BusySlots);
        player.Back();
    }

    [Fact]
    public void A_workshop_that_cannot_pay_its_fee_does_not_start()
    {
        using var player = Play.As(Saves.CatTown);
        var mill = player.Unit(Buildings.Windmill);
        // The fee is raised beyond the gold that the save holds, on a copy of the row that is put
        // back in its place. The windmill's other needs stay as they were, so only the gold can
        // stop the start.
        mill._unit_DB.product_info[0] = mill._unit_DB.product_info[0] with { product_gold = int.MaxValue };
        int wheat = player.Stock(Goods.Wheat);
        player.Produce(mill);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.PopupLackGoldCash));
        // The wheat is compared too, because a refused start must not have taken its materials
        // already.
        Assert.Equal((0, wheat), (mill.BusySlots.Count(), player.Stock(Goods.Wheat)));
        player.Back();
    }

    [Fact]
    public void A_plot_planted_with_bought_seed_counts_as_a_production_and_takes_the_gems()
    {
        const int BumperCrop = 19;
        using var player = Play.As(Saves.YoungTown);
        var plot = player.Unit(Buildings.FarmPlot);
        var (gems, harvests) = (UserDataManager.Instance.GetCash, Progress());
        // The product has to be chosen before the callback, which starts the run of whatever
        // productItem holds.
        plot.Object.productItem = UIProductDrag.OwnProductOf(plot);
        plot.Object.CashCompleteCallback(Goods.Wheat.Gems);

        Assert.Single(plot.BusySlots);
        Assert.Equal((gems - Goods.Wheat.Gems, harvests + 1), (UserDataManager.Instance.GetCash, Progress()));
        // The seed was never bought from the server, so a restart would not agree.
        player.Abandon();

        // Several steps can share the achievement, so the furthest one is read. Max throws if
        // there is none, which fails the test instead of comparing zeros.
        static int Progress() =>
            QuestManager
                .Instance.userArchiveData.Where(step => step.achieveIndex == BumperCrop)
                .Max(step => step.progress);
    }

    /// <summary>A bought start runs its time less the saving, and a full minute when nothing would be left of it.</summary>
    [Theory]
    [InlineData(30, 5, 25)]
    [InlineData(10, 10, 60)]
    [InlineData(10, 12, 60)]
    public void A_bought_start_ends_after_its_time_less_the_saving_or_after_a_minute(int time, int saved, int seconds)
    {
        // A saving of 5 from 30 leaves 25 seconds. Both 10 - 10 = 0 and 10 - 12 = -2 leave
        // nothing, and the run then takes 60 seconds, so it never ends at or before its start.
        using var player = Play.As(Saves.YoungTown);
        var plot = player.Unit(Buildings.FarmPlot);
        plot.Object.productItem = UIProductDrag.OwnProductOf(plot) with
        {
            product_time = time,
            product_reduce_time = saved,
        };
        var now = GameTimeManager.Instance.g_ServerTime;
        plot.Object.CashCompleteCallback(Goods.Wheat.Gems);

        // The half second of tolerance allows for the clock moving on between reading now and
        // starting the run.
        Assert.Equal(seconds, (plot.pMtrlData[0].MtrlCompletTime - now).TotalSeconds, 0.5);
        // Neither the seed nor the times come from the server, so a restart would not agree.
        player.Abandon();
    }

    /// <summary>A finished run of two eggs in the hen house's first slot.</summary>
    static Run EggsLaid() =>
        new()
        {
            Slot = 1,
            Material = Goods.Egg.Index,
            End = Stage.Dawn.UtcDateTime,
            Amount = 2,
        };

    /// <summary>
    /// The save must already have a hen house placed, since the run is added to that building.
    /// </summary>
    static Mewbury.Driver.Player PlayWith(Run henHouseRun) =>
        Play.As(Saves.YoungTown.With(account => account.Town.Placed(Buildings.HenHouse)!.Runs.Add(henHouseRun)));
}
