/*
 * Plays through the rules for town buildings: lab help, prices, room for cats, refusals in the
 * shop, placement squares and what the castle and lab screens show. Each test loads a saved town
 * with Play.As, then reads or changes the managers behind it through their Instance. Shop tests
 * change a table row in place and tap the building's card, so the game's own checks decide whether
 * edit mode starts. Some tests put their own entries into the lists held by the managers or the
 * user and take them out again at the end.
 */
using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

public sealed class BuildingRuleTests
{
    [Fact]
    public void A_lab_helps_the_groups_in_its_range_while_its_cat_works()
    {
        using var player = Play.As(Saves.YoungTown);
        var buffs = TownBuffManager.Instance;
        var work = LabHelp.Start(player, groupBase: 100, group: 102);
        // The groups asked are 100 to 103. The base of 100 is itself left out and the top group
        // 102 is included, so just 101 and 102 get 90 off the 600.
        Assert.Equal(
            [0, 90, 90, 0],
            Enumerable.Range(100, 4).Select(group => buffs.Is_Active_ReduceTime_Pro(group, 600))
        );
        Assert.Equal(2, buffs.Is_Active_ExpAdd(101, 0, 0, exp: 11));
        // The entry is replaced under the same key with a copy that differs only in its phase, so
        // the drop to 0 can come from nothing else.
        buffs.cur_UserBuffLabWorkList["lab"] = work with { work_state = LabPhase.Complete };
        Assert.Equal(0, buffs.Is_Active_ReduceTime_Pro(101, 600));
        LabHelp.End(player);
    }

    /// <summary>A lab's work is read again as the town loads: a second of work or rest left still counts.</summary>
    [Theory]
    [InlineData(77, 3600, LabPhase.Working)]
    [InlineData(77, 0.5, LabPhase.Complete)]
    [InlineData(0, 3600, LabPhase.Resting)]
    [InlineData(0, 0.5, LabPhase.Idle)]
    public void At_load_a_lab_is_at_work_done_resting_or_ready_by_its_cat_and_the_time_left(
        int cat,
        double secondsLeft,
        int phase
    )
    {
        using var player = Play.As(Saves.YoungTown);
        var now = GameTimeManager.Instance.g_ServerTime;
        // The work starts as Collected, a phase that none of the cases expects, so the phase found
        // later must have been worked out by UpdateBuffLabWork.
        player.User.AddBuffLabWork(
            new()
            {
                use_unit_guid_s = "lab",
                use_hero_user_index = cat,
                work_state = LabPhase.Collected,
                Complete_DateTime = now.AddSeconds(secondsLeft),
            }
        );

        TownBuffManager.Instance.UpdateBuffLabWork();

        // With 3600 seconds left a lab is working if it has a cat and resting if it has none. With
        // half a second left the time counts as up, which gives done or ready instead.
        var work = player.User.GetUserBuffLabWorkListByUnitGuid("lab");
        Assert.Equal(phase, work.work_state);
        Assert.True(work.aniUpdate);
        // The expected time is worked out by the same date arithmetic as the end time, so any
        // rounding in AddSeconds is the same on both sides.
        Assert.Equal(now.AddSeconds(secondsLeft) - now, work.rest_time);
        bool isWorking = phase == LabPhase.Working;
        // Only a working lab gets its first incident check, timed from the moment of loading; in
        // the other phases both fields keep their default values.
        Assert.Equal(isWorking ? LabIncident.FirstCheck : 0, work.work_outbraek);
        Assert.Equal(
            isWorking ? now.AddSeconds(GameDataManager.Instance.lab_first_interact_time) : default,
            work.outbraek_time
        );
        // The list belongs to the user's data, so the test takes its own lab out again.
        player.User.GetRef_userBuffLabWorkList(out var works);
        works.Remove("lab");
    }

    /// <summary>
    /// Three skills that take seconds off a run, for any building, for building 9 and for building 5, each stronger
    /// for a rarer cat.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 20 + 40)]
    [InlineData(3, 30 + 60)]
    public void A_cat_at_its_own_work_counts_a_skill_for_each_step_of_rarity_and_in_a_lab_every_skill(
        int rarity,
        int ownSeconds
    )
    {
        using var player = Play.As(Saves.YoungTown);
        const int CatIndex = 78,
            SecondsOff = 3,
            Building = 9,
            LabGroup = 101;
        // Amounts are listed for normal, rare and legend. They differ from skill to skill and from
        // rarity to rarity, so a wrong pick shows up in the sum.
        GameDataManager.Instance.skillAllData =
        [
            SecondsSkill(911, target: 0, 10, 20, 30),
            SecondsSkill(912, target: Building, 5, 40, 60),
            SecondsSkill(913, target: 5, 7, 70, 90),
        ];
        player.User.userHeroAllData.Add(
            new s_UserHeroData
            {
                index = CatIndex,
                grade = 1,
                rare = rarity,
                own_skillList = [911, 912, 913],
            }
        );
        var buffs = TownBuffManager.Instance;
        // Building 9 has no row in the unit table, so the skills below have to match on the index
        // that is passed in.
        Assert.Null(FieldUnitManager.Instance.FieldUnitByIndex(Building));
        // Rarity sets both how many skills count and which amounts they use. Rarity 1 counts the
        // first skill, 10; rarity 2 the first two at their rare amounts, 20 + 40; rarity 3 counts
        // all three, but the last is for building 5 and adds nothing, leaving 30 + 60.
        Assert.Equal(ownSeconds, buffs.Is_Active_ReduceTime_Pro(LabGroup, 600, Building, CatIndex));

        // The base is left out of a lab's range, so a base one below LabGroup makes this lab help
        // that group alone.
        buffs.cur_UserBuffLabWorkList = new()
        {
            ["lab"] = new()
            {
                work_state = LabPhase.Working,
                use_hero_user_index = CatIndex,
                target_buff_group_base = LabGroup - 1,
                target_buff_group = LabGroup,
            },
        };
        // No cat works at the building itself this time, so the sum is the lab's alone: 10 + 5 +
        // 7. The cat's rarity and the skills' targets make no difference here, so the result is 22
        // in all three cases.
        Assert.Equal(10 + 5 + 7, buffs.Is_Active_ReduceTime_Pro(LabGroup, 600, Building, 0));
        buffs.cur_UserBuffLabWorkList = new();
        player.User.userHeroAllData.RemoveAll(owned => owned.index == CatIndex);

        // The target goes into value and the seconds into amount; a target of 0 fits any building.
        static s_SkillData SecondsSkill(int index, int target, int normal, int rare, int legend) =>
            new()
            {
                index = index,
                type = SecondsOff,
                grade_data = [new() { value = target, amount = normal }],
                rare_grade_data = [new() { value = target, amount = rare }],
                legend_grade_data = [new() { value = target, amount = legend }],
            };
    }

    /// <summary>The town is counted as it loads, so each copy carries the price that the next copy had then.</summary>
    [Fact]
    public void At_load_each_copy_of_a_building_carries_the_price_of_the_next_copy_at_its_turn()
    {
        using var player = Play.As(Saves.YoungTown);
        var shop = FieldUnitManager.Instance.GetFieldUnitShopData_DB(Buildings.BoxCottage.Index)!;
        var cottages = player.Units.Where(unit => unit.unit_index == Buildings.BoxCottage.Index).ToList();
        // The first cottage is priced with 0 copies before it, the second with 1 and the third
        // with 2, in the order in which the town lists them.
        int[] expected = [.. cottages.Select((_, copies) => UnitRules.ForCopy(shop.build_gold_arr, copies))];

        Assert.Equal(3, shop.buildCount);
        // If all copies cost the same, the comparison below would pass even with the wrong copy's
        // price.
        Assert.True(expected.Distinct().Count() > 1, "the first copies are priced apart");
        Assert.Equal(expected, cottages.Select(unit => unit.build_gold));
        Assert.All(cottages, unit => Assert.Equal(unit.build_time_src - unit.reduece_b_time, unit.build_time_tot));
    }

    /// <summary>
    /// A house merged into its partner still houses its cats and counts as owned, but stands nowhere; one under
    /// construction stands and counts as owned, but houses nobody yet.
    /// </summary>
    [Fact]
    public void At_load_a_merged_house_adds_its_room_without_standing_and_one_being_built_stands_without_room()
    {
        // Filled in by Load and read after it, when the player of that run is already disposed of.
        FieldUnitData_DB row = null!;
        (long Room, long Needed, int Standing, bool Gauge, int Counted) Load(Action<Mewbury.Server.Unit> change)
        {
            // Changes only the last cottage of the save before the town loads, so the runs differ
            // in that one house. The figures are returned as plain values because the player ends
            // with the call.
            using var player = Play.As(
                Saves.YoungTown.With(account =>
                    change(account.Town.Units.Last(unit => unit.Index == Buildings.BoxCottage.Index))
                )
            );
            var cottages = player.Units.Where(unit => unit.unit_index == Buildings.BoxCottage.Index).ToList();
            row = FieldUnitManager.Instance.GetFieldUnitDataByIndex(Buildings.BoxCottage.Index);
            return (
                player.User.GetCurrentPopulation,
                player.User.GetNeedHappiness,
                cottages.Count,
                cottages.Any(unit => unit.UnitGauge_Prefab.Exists()),
                FieldUnitManager.Instance.GetFieldUnitShopData_DB(Buildings.BoxCottage.Index)!.buildCount
            );
        }

        var standing = Load(_ => { });
        var merged = Load(unit => unit.Whereabouts = Mewbury.Server.Whereabouts.Merged);
        // Finished a day after the stage's dawn, so the cottage is still under construction when
        // the town loads.
        var building = Load(unit => unit.BuiltAt = Stage.Dawn.UtcDateTime.AddDays(1));

        Assert.True(row.pop_incr > 0, "a cottage houses cats");
        Assert.Equal((3, false, 3), (standing.Standing, standing.Gauge, standing.Counted));
        // Room and needed happiness match the untouched town and the count owned stays at 3, while
        // only 2 cottages are found among the units.
        Assert.Equal((standing.Room, standing.Needed, 2, false, 3), merged);
        Assert.Equal((3, true, 3), (building.Standing, building.Gauge, building.Counted));
        // The town has other sources of room, so the test compares the difference, which is
        // exactly one cottage's share.
        Assert.Equal(standing.Room - row.pop_incr, building.Room);
        Assert.Equal(standing.Needed - row.hp_point_need, building.Needed);
    }

    [Fact]
    public void A_sale_holds_within_its_dates_or_for_good_when_it_has_no_end()
    {
        using var player = Play.As(Saves.YoungTown);
        var package = new s_PackageData { cost_value = 125, saleRate = 50 };
        // Half of 125 is 62.5, and the price comes out as the whole number 62. The package has no
        // end time set, which counts as a sale without end.
        Assert.Equal(62, CastleOffers.Price(package));
        Assert.Equal(62, CastleOffers.Price(package with { endSaleTime = DateTime.MaxValue }));
        // An end in 1970 is long past, so the full price applies again.
        Assert.Equal(125, CastleOffers.Price(package with { endSaleTime = DateTime.UnixEpoch }));
    }

    /// <summary>A house needs room under the town's limit for the cats that it brings; a guide says how much more.</summary>
    [Fact]
    public void A_house_beyond_the_population_limit_is_explained_and_one_that_fits_is_placed_without_social_points()
    {
        using var player = Play.As(Saves.YoungTown);
        var user = UserDataManager.Instance;
        const int Excess = 4137;
        var row = Affordable(Buildings.ThatchedHouse, eFieldUnitAttType.HOUSE);
        // The number of cats that still fit; the test sets the house just over it and then exactly
        // at it.
        int room = (int)(user.GetTotalPopulationLimit - user.GetCurrentPopulation);
        row.pop_incr = room + Excess;
        player.Browse(Buildings.ThatchedHouse);
        TapCard(player, Buildings.ThatchedHouse);
        AssertRefusedWith(e_UiPanel.UserGuide);
        // The guide names only the cats beyond the limit, 4137, and not the whole number that the
        // house would bring.
        Assert.True(player.Sees(Numerals.Grouped(Excess)));

        player.Back();
        // Leaves time for the guide to close, so that the next tap reaches the card in the shop,
        // which is still open.
        player.Wait(0.5f);
        (row.pop_incr, row.build_socialpoint) = (room, int.MaxValue);
        // A house that brings exactly as many cats as there is room for is allowed. Its impossible
        // price in social points is not asked, because the row is a HOUSE and not a SOCIAL_DECO.
        TapCard(player, Buildings.ThatchedHouse);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.QzMaterialCashPopup));
        Assert.True(StateManager.Instance.activeFieldEditState);
    }

    /// <summary>Social points are asked before gold, and only of a social decoration.</summary>
    [Fact]
    public void A_social_decoration_short_of_points_and_gold_asks_for_the_points_first()
    {
        using var player = Play.As(Saves.YoungTown);
        // Both prices are out of reach, the points by 5, so the panel that opens shows which one
        // is checked first.
        var row = Affordable(Buildings.TulipPot, eFieldUnitAttType.SOCIAL_DECO);
        (row.build_gold_arr, row.build_socialpoint) = (
            [int.MaxValue],
            (int)UserDataManager.Instance.GetSocialPoint + 5
        );
        player.Browse(Buildings.TulipPot);
        TapCard(player, Buildings.TulipPot);
        AssertRefusedWith(e_UiPanel.QzMaterialCashPopup);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.PopupLackGoldCash));
    }

    /// <summary>A shop row that the player can build now at no cost, so that one figure at a time can be tried.</summary>
    static FieldUnitShopData_DB Affordable(Building building, eFieldUnitAttType kind)
    {
        var row = FieldUnitManager.Instance.GetFieldUnitShopData_DB(building.Index)!;
        // Changes the shared table row itself, so the shop's cards see it. A caller then raises
        // the one figure it wants to test, and must do so after this call, which resets them.
        row.unitAttType = kind;
        (row.user_lv, row.silhouette, row.buildCount, row.buildMaxCount) = (1, 1, 0, 99);
        (row.build_gold_arr, row.build_cash, row.build_socialpoint, row.pop_need, row.pop_incr) = ([0], 0, 0, 0, 0);
        return row;
    }

    /// <summary>
    /// Needs the shop open with the card in view. The wait gives the panel or edit mode that the
    /// tap brings up time to appear.
    /// </summary>
    static void TapCard(Player player, Building building)
    {
        player.Tap(building.Name);
        player.Wait(0.5f);
    }

    /// <summary>
    /// A refusal has two sides: the panel that explains it is open and the unit has not been taken
    /// into edit mode.
    /// </summary>
    static void AssertRefusedWith(e_UiPanel panel)
    {
        Assert.True(UiManager.Instance.IsShown(panel));
        Assert.False(StateManager.Instance.activeFieldEditState);
    }

    [Fact]
    public void A_unit_priced_in_gold_and_gems_is_not_taken_into_edit_mode_without_the_gems()
    {
        using var player = Play.As(Saves.YoungTown);
        var row = FieldUnitManager.Instance.GetFieldUnitShopData_DB(Buildings.TulipPot.Index)!;
        // The gold must be enough, or the same popup could open for lack of gold and prove nothing
        // about the gems.
        Assert.True(row.NextGold > 0 && player.Gold >= row.NextGold);
        row.build_cash = int.MaxValue;
        player.Browse(Buildings.TulipPot);
        TapCard(player, Buildings.TulipPot);
        AssertRefusedWith(e_UiPanel.PopupLackGoldCash);
    }

    [Fact]
    public void A_bill_asks_gems_for_what_is_missing_only()
    {
        using var player = Play.As(Saves.GrownTown);
        var bill = new UpgradeBill(player.Unit(Buildings.Warehouse));
        Assert.Equal([5, 5], bill.Missing.Select(item => item.value));
        // Two materials are short by 5 each, so the bill is five times the gem price of each,
        // added up. What the player already holds is not charged.
        Assert.Equal(
            bill.Missing.Sum(item => 5 * GameDataManager.Instance.MaterialDataByIndex(item.index).cash),
            bill.Gems
        );
        Assert.False(bill.LacksGold);
        Assert.Empty(new UpgradeBill(player.Unit(Buildings.FarmLab)).Missing);
    }

    [Fact]
    public void A_season_decoration_is_out_of_season_before_and_after_its_dates_only()
    {
        using var player = Play.As(Saves.YoungTown);
        var row = FieldUnitManager.Instance.GetFieldUnitShopData_DB(Buildings.TulipPot.Index)!;
        var now = GameTimeManager.Instance.g_ServerTime;
        row.unitAttType = eFieldUnitAttType.PERIOD;
        // The windows lie wholly ahead, wholly past and around the present. They are whole days
        // away, so the short waits in the loop can't carry the clock over an edge.
        foreach (
            var (start, end, isOver) in new[]
            {
                (now.AddDays(1), now.AddDays(2), true),
                (now.AddDays(-2), now.AddDays(-1), true),
                (now.AddDays(-1), now.AddDays(1), false),
            }
        )
        {
            (row.seasonBuildStartTimeDate, row.seasonBuildEndTimeDate) = (start, end);
            // The shop is opened anew for each window, after the dates are set, so the card is
            // built from the current ones.
            player.Browse(Buildings.TulipPot);
            Assert.Equal(isOver, player.Sees("Out of season"));
            player.Back();
            player.Wait(0.5f);
        }
    }

    [Fact]
    public void A_centred_footprint_covers_the_cells_round_its_point_and_its_spare_row_marks_the_first_quarter()
    {
        using var player = Play.As(Saves.YoungTown);
        var (grid, point) = (FieldBuildGrid.Instance, new Vector3(10, 0, -20));
        grid.MakeGrid(point, 4, 4, 0, pivot: 1, ground: 1);
        var cells = from x in Enumerable.Range(8, 4) from z in Enumerable.Range(18, 4) select (x, z);
        // An even width can't be centred on a cell: four cells round 10 run from 8 to 11, two
        // below the point and two from it upwards. Depth counts along negative Z, so -20 gives 18
        // to 21.
        Assert.Equal(cells.Order(), SquaresOf(grid).Select(square => square.Cell).Order());

        // Called on the other grid with the same arguments, yet its squares are again read from
        // the node of FieldBuildGrid.
        FieldInPlaceGrid.Instance.MakeGrid(point, 4, 4, 0, pivot: 1, ground: 1);
        var spare = SquaresOf(grid).Where(square => square.Tint is { R: 1, G: 1, B: 1 });
        // The spare squares are the ones with a plain white tint. They lie on the 2 by 2 corner
        // with the lowest cell numbers, a quarter of the 4 by 4 footprint.
        Assert.Equal([(8, 18), (8, 19), (9, 18), (9, 19)], spare.Select(square => square.Cell).Order());
        // 16 squares for the footprint and 4 spare ones; more would mean that squares of the first
        // call were still showing.
        Assert.Equal(20, SquaresOf(grid).Count());
        grid.HideGrid();
    }

    /// <summary>
    /// Inactive squares are skipped, since they stay children of the grid. Z is negated before
    /// rounding down, so cell numbers are positive.
    /// </summary>
    static IEnumerable<((int X, int Z) Cell, Color Tint)> SquaresOf(FieldBuildGrid grid) =>
        from square in grid.Node.Children
        where square.IsActive
        select (
            ((int)MathF.Floor(square.Position.X), (int)MathF.Floor(-square.Position.Z)),
            square.Require<MeshVisual>().Tint
        );

    [Fact]
    public void Every_castle_level_s_unlocks_have_a_tile_on_the_castle_screen_and_on_the_level_up_popup()
    {
        using var player = Play.As(Saves.GrownTown);
        // Runs one level past the castle's highest. A table that unlocks more at some level than a
        // screen has tiles for fails here.
        for (var level = 1; level <= player.Unit(Buildings.Castle).upgrade_max_level + 1; level++)
        {
            var (publicBuildings, labs, visitors) = (
                UIPanelCastleUpgradeBuildInfo.BuildingsOf(eFieldUnitAttType.PUBLIC_BUILDING, level).Count(),
                UIPanelCastleUpgradeBuildInfo.BuildingsOf(eFieldUnitAttType.LAB, level).Count(),
                UIPanelCastleUpgradeBuildInfo.VisitorsOf(level).Count()
            );
            Assert.InRange(publicBuildings, 0, UICastleUpgrade.PublicTiles);
            Assert.InRange(labs, 0, UICastleUpgrade.LabTiles);
            Assert.InRange(visitors, 0, UICastleUpgrade.VisitorTiles);
            // The popup shows the three kinds together, so their sum has to fit even where each
            // kind fits its own row on the castle screen.
            Assert.InRange(publicBuildings + labs + visitors, 0, UIBuildLevelUpPopup.CastleTiles);
        }
    }

    [Fact]
    public void A_seasonal_building_that_comes_on_sale_is_marked_new_only_while_the_shop_is_open()
    {
        using var player = Play.As(Saves.YoungTown);
        var shops = SocialShopManager.Instance;
        var now = GameTimeManager.Instance.g_ServerTime;
        // Puts a row whose season began yesterday into the list and runs the check at once. Each
        // call needs an index of its own, so that the row is new to the check; those near
        // int.MaxValue stay clear of real buildings.
        FieldUnitShopData_DB ComesOnSale(int unitIndex)
        {
            var row = new FieldUnitShopData_DB
            {
                unit_index = unitIndex,
                seasonBuildStartTimeDate = now.AddDays(-1),
                seasonBuildEndTimeDate = now.AddDays(1),
            };
            shops.fieldUnitShopSeasonBuild[unitIndex] = row;
            shops.SeasonBuildChk();
            return row;
        }

        Assert.Equal(0, ComesOnSale(int.MaxValue).new_state);
        player.Tap("Build");
        Assert.Equal(1, ComesOnSale(int.MaxValue - 1).new_state);
        player.Back();
        player.Wait(1);
        // Closing the shop ends the marking again, so it depends on the shop being open now and
        // not on its having been opened once.
        Assert.Equal(0, ComesOnSale(int.MaxValue - 2).new_state);
    }

    [Fact]
    public void The_labs_title_drops_onto_its_window_as_the_lab_opens()
    {
        using var player = Play.As(Saves.GrownCatTown);
        var lab = UiManager.Instance.Open<UIPanelLabScript>(e_UiPanel.Lab);
        var ribbon = lab.Node.FindDeep("Ribbon")!;
        // Read before the panel starts, because starting it moves the ribbon away from this place.
        var rest = ribbon.LocalPosition;

        lab.StartUIPanelLab(player.Unit(Buildings.FarmLab));
        Assert.Equal(rest.Y + 167, ribbon.LocalPosition.Y, 0.01f);
        player.Wait(0.1f);
        // After a tenth of a second the ribbon must be on its way, at neither end, which rules out
        // a jump; 0.3 seconds later it has to be exactly at rest.
        Assert.InRange(ribbon.LocalPosition.Y, rest.Y + 1, rest.Y + 166);
        player.Wait(0.3f);
        Assert.Equal(rest, ribbon.LocalPosition);
    }
}
