/*
 * Plays whole journeys through the town, from building and hurrying to producing, upgrading and
 * changing skins, and checks the game's state after them. A test opens a saved town with Play.As,
 * acts through the player, then compares the client's singletons, units and models with the
 * content tables. Restart drops the client's state in the middle of many journeys, so what is
 * asserted afterwards has come back from the server, and units must be looked up again. The
 * price-edge tests share two helpers that run in order: EndsPastTheEdge moves the end of a wait on
 * the server and restarts, then HurryAtTheEdge pays from the open timer.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public sealed class UnitJourneys
{
    /// <summary>
    /// Looks up the instance on each use, so an assertion after a restart does not read an object
    /// kept from before it.
    /// </summary>
    static UserDataManager Purse => UserDataManager.Instance;

    [Fact]
    public void A_new_town_has_its_castle_warehouse_and_joined_paths()
    {
        using var player = Play.As(Saves.Fresh);
        Assert.Equal(TownPlans.Starting.Count, player.Units.Count);
        Assert.Same(player.Unit(Buildings.Castle).Object, GameDataManager.Instance.castleFieldUnit);
        Assert.Equal(new Upgrade(Buildings.Warehouse, 1).Capacity, GameDataManager.Instance.userStorageMax);
        // The number is the sibling index of the one road piece that is switched on, as ShownShape
        // finds it.
        Assert.Equal(11, ShownShape(player.UnitAt(36, 11)));
    }

    [Fact]
    public void A_house_is_built_across_a_restart_and_its_cats_move_in_once()
    {
        using var player = Play.As(Saves.YoungTown);
        // Read before the build, because the later assertions are differences from these values.
        var (gold, population) = (Purse.GetGold, Purse.GetCurrentPopulation);
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        Assert.Equal(gold - Buildings.ThatchedHouse.Prices[0], Purse.GetGold);
        // During construction the stage prefab and the gauge stand in the field while the house's
        // own model stays inactive; opening the building swaps them.
        Assert.True(house.cur_StagePrefab.Exists() && house.UnitGauge_Prefab.Exists() && !house.Model.IsActive);

        // Kept before the restart, since the unit is looked up anew afterwards and its end time is
        // then worked out again.
        var end = house.CompletTime;
        player.Restart();
        house = player.Unit(Buildings.ThatchedHouse);
        Assert.True(house.IsUnderConstruction && house.UnitGauge_Prefab.Exists());
        // Duration drops the sign, so an end that comes back 0.4 seconds early or late passes
        // alike, up to one second.
        Assert.InRange((house.CompletTime - end).Duration().TotalSeconds, 0, 1);
        // The residents are counted when the house is opened, not when it is placed, so a restart
        // during construction must not add them.
        Assert.Equal(population, Purse.GetCurrentPopulation);

        player.OpenBuilding(house);
        Assert.True(house.Model.IsActive && !house.cur_StagePrefab.Exists());
        Assert.Equal(population + Buildings.ThatchedHouse.Residents, Purse.GetCurrentPopulation);
        player.Wait(3);
    }

    /// <summary>Below the level that shows happiness nothing flies in with the house's need; it counts all the same.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(13)]
    public void A_finished_house_needs_its_happiness_whether_or_not_the_town_shows_it_yet(int level)
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(level));
        // Worked out before the build, so that it is the old need plus one house's share.
        long need = Purse.GetNeedHappiness + Buildings.ThatchedHouse.HappinessNeeded;
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        player.OpenBuilding(house);
        player.Wait(3);
        Assert.Equal(need, Purse.GetNeedHappiness);
        // Loading the town counts the need afresh; a house counted twice or left out would show
        // here.
        player.Restart();
        Assert.Equal(need, Purse.GetNeedHappiness);
    }

    [Fact]
    public void Gems_finish_a_build_and_the_second_copy_costs_the_next_price()
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(11));
        var (gold, gems) = (Purse.GetGold, Purse.GetCash);
        var mill = player.Build(Buildings.Windmill, 40, 5);
        // The young town already has a windmill, so this copy costs the second entry of Prices,
        // where the first house above cost entry 0.
        Assert.Equal(gold - Buildings.Windmill.Prices[1], Purse.GetGold);

        // Priced from the whole build time, which holds because the build is hurried straight
        // after it is placed.
        int price = InstantPrices.Gems(mill.build_time_tot);
        // Not waiting for the reply leaves the request in flight, so the next assertions can show
        // that neither the gems nor the construction change until the server has answered.
        player.HurryBuilding(mill, awaitReply: false);
        Assert.Equal("verifybuild", player.Network.Modes[^1]);
        Assert.True(HttpCall.Outstanding > 0 && mill.IsUnderConstruction);
        Assert.Equal(gems, Purse.GetCash);
        // Lets the reply arrive; only then do the gems go down.
        player.Settle();
        Assert.Equal(gems - price, Purse.GetCash);

        player.OpenBuilding(mill);
        // Opening the finished mill must not charge the gems a second time.
        Assert.Equal(gems - price, Purse.GetCash);
    }

    /// <summary>
    /// A build hurried in the last part of a second past the end of a price step, as the client counts: the server,
    /// whose clock is further on, has already come into the lower step, and still charges the price that the timer
    /// showed.
    /// </summary>
    [Theory]
    [InlineData(180)]
    [InlineData(480)]
    public void A_build_hurried_at_the_edge_of_a_price_step_costs_what_its_timer_showed(int edge)
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(11));
        // The guid is kept instead of the unit because the helper restarts the game. Parsed as a
        // number, it is also the building's key in the server's town.
        string guid = player.Build(Buildings.Windmill, 40, 5).guid;
        var end = EndsPastTheEdge(player, edge, (account, end) => account.Town[int.Parse(guid)].BuiltAt = end);
        // Found by guid and not by kind, since the town has another windmill.
        var mill = player.Units.Find(unit => unit.guid == guid)!;
        player.LookAt(mill.pos_x, mill.pos_z);
        // The model is inactive during construction, so the tap has to land on the stage prefab.
        player.Tap(mill.cur_StagePrefab!);
        HurryAtTheEdge(player, edge, end, () => mill.timeSpan);
    }

    /// <summary>
    /// The same for a cat's run at the windmill, finished from its timer: the client takes the gems itself, before the
    /// server hears of it, and the two still agree.
    /// </summary>
    [Theory]
    [InlineData(180)]
    [InlineData(480)]
    public void A_run_hurried_at_the_edge_of_a_price_step_costs_what_its_timer_showed(int edge)
    {
        using var player = Play.As(Saves.OnlyCatAtWork);
        // The run has to be started first: the edit below only moves the end of runs that exist,
        // and would change nothing in an empty list.
        player.Produce(player.Unit(Buildings.Windmill));
        var end = EndsPastTheEdge(
            player,
            edge,
            (account, end) => account.Town.Placed(Buildings.Windmill)!.Runs.ForEach(run => run.End = end)
        );
        var mill = player.Unit(Buildings.Windmill);
        player.LookAt(mill.pos_x, mill.pos_z);
        player.TapModel(mill.Model);
        // Passed as a function so that the time left is read again whenever it is needed, not
        // fixed at this moment.
        HurryAtTheEdge(player, edge, end, () => mill.pMtrlData[0].MtrlTimeSpan);
    }

    /// <summary>The same for a lab's rest, which the server prices and the client pays as the reply says.</summary>
    [Fact]
    public void A_labs_rest_ended_at_the_edge_of_a_price_step_costs_what_its_timer_showed()
    {
        const int Edge = 480;
        using var player = Play.As(Saves.GrownTown);
        var end = EndsPastTheEdge(
            player,
            Edge,
            (account, end) =>
            {
                // The cat and the time are set together, so that after the restart the lab is at
                // rest until the given end.
                var resting = account.Town.Placed(Buildings.FarmLab)!;
                (resting.Cat, resting.LabTime) = (0, end);
            }
        );
        var lab = player.Unit(Buildings.FarmLab);
        // Looks the lab's work up on each call and subtracts the game's server time, which gives
        // the rest still left at that moment.
        var rest = () =>
            player.User.GetUserBuffLabWorkListByUnitGuid(lab.guid).Complete_DateTime
            - GameTimeManager.Instance.g_ServerTime;
        player.LookAt(lab.pos_x, lab.pos_z);
        player.TapModel(lab.Model);
        HurryAtTheEdge(player, Edge, end, rest);
    }

    /// <summary>Puts the end of a wait the edge and a few seconds on, and starts again so that the client has it from the server.</summary>
    static DateTime EndsPastTheEdge(Player player, int edge, Action<Mewbury.Server.Account, DateTime> setEnd)
    {
        // An edge of 180 gives a wait of 190 seconds, so the timer starts in the step above the
        // edge and there are ten seconds to restart and open it before the edge is reached.
        const int SecondsToSpare = 10;
        // Counts from the account's own clock on the server, because that is the clock the server
        // prices by.
        var end = player.Server.Read(player.User.UserGuid, account => account.Now).AddSeconds(edge + SecondsToSpare);
        player.Server.Edit(player.User.UserGuid, account => setEnd(account, end));
        // The edit must come before the restart, as the client takes the new end from the server
        // while loading.
        player.Restart();
        return end;
    }

    /// <summary>Arms the open timer's gem button, and taps it again at the edge; it shows its price while it waits.</summary>
    static void HurryAtTheEdge(Player player, int edge, DateTime end, Func<TimeSpan> left)
    {
        // The first tap only arms the button and brings up its confirmation; the second one pays.
        player.Tap("CompleteButton");
        var timer = FieldInputManager.Instance.cur_UIBuildingTime.Require<UIBuildingTime>();
        var asked = Controls.Matching("CompleteButton").First().Require<TwoTapButton>().Confirmation;
        // The time left and the price are handed over as functions, to be read live as the edge
        // comes near. The last argument checks that the confirmation has exactly two labels, the
        // prompt and then the price.
        PriceEdges.TapAgainAtTheEdge(
            player,
            "CompleteButton",
            edge,
            end,
            left,
            () => timer.instant_price,
            shown =>
                Assert.Equal(
                    [Lang.Text(Texts.TapToConfirm), $"{shown}"],
                    asked.AllInChildren<Label>().Select(label => label.Text)
                )
        );
    }

    [Fact]
    public void A_corner_a_turn_and_the_storage_are_remembered()
    {
        using var player = Play.As(Saves.YoungTown);
        // With the path already at (36, 14), these two make an L: (36, 15) touches one neighbour
        // along each axis and so must show a corner, while its neighbours become ends or joints to
        // suit.
        player.Build(Buildings.GardenPath, 36, 15);
        player.Build(Buildings.GardenPath, 35, 15);
        player.Turn(player.Unit(Buildings.Bakery));
        player.Store(player.Unit(Buildings.Scarecrow));

        player.Restart();
        Assert.Equal(
            [9, 16, 2],
            new[] { (36, 14), (36, 15), (35, 15) }.Select(cell => ShownShape(player.UnitAt(cell.Item1, cell.Item2)))
        );
        // A turn is a mirroring of the body, seen as a local X scale of -1.
        Assert.Equal(-1, UnitModels.Body(player.Unit(Buildings.Bakery).Model).LocalScale.X);
        Assert.Equal(1, player.Stored(Buildings.Scarecrow));
    }

    [Fact]
    public void An_upgrade_takes_its_costs_and_a_merge_takes_its_partner_but_keeps_the_cats()
    {
        // Stocks ten of each good below level 20, so that the upgrades do not stop for want of
        // materials.
        using var player = Play.As(
            Saves.GrownTown.With(account =>
                Goods.All.Where(good => good.Level < 20).ToList().ForEach(good => account.Stock[good.Index] = 10)
            )
        );
        var (gold, population, units) = (Purse.GetGold, Purse.GetCurrentPopulation, player.Units.Count);
        player.Upgrade(player.Unit(Buildings.Warehouse));
        // An Upgrade is looked up by level: level 6 holds the cost of leaving it, and level 7 the
        // capacity reached. Gold is checked before the merge below can change it.
        Assert.Equal(gold - new Upgrade(Buildings.Warehouse, 6).Costs[0].Amount, Purse.GetGold);
        Assert.Equal(new Upgrade(Buildings.Warehouse, 7).Capacity, GameDataManager.Instance.userStorageMax);

        player.Upgrade(player.Unit(Buildings.CatTreeFlats));
        // The merge uses up one partner, so there is one unit fewer, yet the residents of both
        // houses still count.
        Assert.Equal((units - 1, population), (player.Units.Count, Purse.GetCurrentPopulation));
        Assert.True(UnitModels.Parts(player.Unit(Buildings.CatTreeFlats).Model).IsActiveInTree);
    }

    /// <summary>A merge house turned before it grows keeps facing its new way on the next floor, as it does after a start.</summary>
    [Fact]
    public void A_turned_merge_house_keeps_its_turn_when_it_grows()
    {
        using var player = Play.As(
            Saves.GrownTown.With(account =>
                Goods.All.Where(good => good.Level < 20).ToList().ForEach(good => account.Stock[good.Index] = 10)
            )
        );
        var flats = player.Unit(Buildings.CatTreeFlats);
        player.Turn(flats);
        (Vector3, Vector3, Vector3) Pose()
        {
            // The unit and its model are looked up on every call, because growing or restarting
            // can replace the model. Local values leave out where the house itself stands.
            var body = UnitModels.Body(player.Unit(Buildings.CatTreeFlats).Model);
            return (body.LocalEuler, body.LocalPosition, body.LocalScale);
        }
        var turned = Pose();

        player.Upgrade(flats);
        Assert.Equal(turned, Pose());
        player.Restart();
        Assert.Equal(turned, Pose());
    }

    [Theory]
    [InlineData(39)] // a plot
    [InlineData(41)] // a pen
    [InlineData(60)] // an orchard, which starts again by itself
    public void A_product_is_made_across_a_restart_and_reaches_the_warehouse(int index)
    {
        var building = Buildings.Find(index)!;
        var good = building.Products[0];
        using var player = Play.As(Saves.YoungTown);
        var (stock, experience) = (player.Stock(good), Purse.GetExp);
        player.Produce(player.Unit(building));

        player.Restart();
        var unit = player.Unit(building);
        // The restart falls in the middle of the run, which must come back as still running and
        // not as lost or finished.
        Assert.Equal(PRODUCT_STATE.PRODUCT_STATE_START, unit.pro_state);
        // Skips the full production time although some has already passed, so the end is surely
        // reached.
        player.Skip(TimeSpan.FromSeconds(good.Seconds));
        Assert.Equal(ProductionLook.Complete, unit.SlotLook);

        var productIcon = GameResManager.Instance.RewardIcon(new(e_RewardType.Mater, good.Index, good.Yield));
        // Keyed by flight and overwritten at each step, so it keeps the last look of a flight even
        // after its node is gone.
        var flights = new Dictionary<FieldDropItemPrefab, string>();
        // Must be set before the harvest, as flights come and go while Harvest runs, and is
        // cleared afterwards to stop the recording.
        player.Stepped = () =>
        {
            foreach (var flight in Node.Everywhere<FieldDropItemPrefab>())
                flights[flight] = Shown(flight);
        };
        player.Harvest(unit);
        player.Stepped = null;
        Assert.Equal((stock + good.Yield, experience + good.Experience), (player.Stock(good), Purse.GetExp));
        // An orchard starts its next run by itself and so has a busy slot again; a plot or a pen
        // is left idle.
        Assert.Equal(building.Kind == UnitKind.Orchard, unit.BusySlots.Any());
        // Exactly two flights are expected. Ordinal order puts capitals before small letters, so
        // the product's name comes ahead of icon_exp.
        Assert.Equal([$"{good.Name} {good.Yield}", "icon_exp"], flights.Values.Order(StringComparer.Ordinal));
        Assert.DoesNotContain(flights.Keys, flight => flight.Node.Exists());

        // A product flies as its icon with its amount, experience as a handful of stars.
        string Shown(FieldDropItemPrefab flight) =>
            flight.itemTexture.Texture == productIcon
                ? $"{good.Name} {flight.itemLabel.Text}"
                : flight.itemObjParent.Children.Select(child => child.Name).LastOrDefault() ?? "";
    }

    [Fact]
    public void A_product_goes_on_when_its_building_gets_a_new_model()
    {
        using var player = Play.As(Saves.CatTown.Holding(Rewards.Of(Goods.Wheat, 5)));
        var mill = player.Unit(Buildings.Windmill);
        player.Produce(mill);
        var oldModel = mill.Model;
        FieldUnitManager.Instance.StartChangeTownSkinAni(mill, 0, false, false);
        player.Wait(2);
        Assert.False(oldModel.Exists());

        player.Skip(TimeSpan.FromSeconds(Goods.Flour.Seconds));
        // The balloon shows that the run and its timer belong to the unit and outlived the model
        // they were started under.
        Assert.True(mill.ProductItemBalloon.Exists());
    }

    [Fact]
    public void A_turned_house_gets_a_new_model_for_a_town_skin_and_stays_on_its_cells()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Unit(Buildings.BoxCottage);
        player.Turn(house);
        // Taken after the turn and before the change, so that the new model is measured against
        // the turned one.
        var (oldModel, centre) = (house.Model, UnitModels.Parts(house.Model).Child(0).Position);
        FieldUnitManager.Instance.ChangeTownSkin(new HashSet<int> { house.unit_index }, 0, false);
        player.Wait(2);
        Assert.False(oldModel.Exists());
        Assert.Equal(centre, UnitModels.Parts(house.Model).Child(0).Position);
        // The centre must lie half a footprint from the unit's cell position, within a hundredth
        // of a unit; a turn that swung the house off its cells would fail here.
        Assert.InRange((centre - house.CellPosition - house.HalfFootprint).Length(), 0, 0.01);
    }

    [Fact]
    public void A_town_skin_is_offered_only_for_built_units_and_only_the_first_house_of_a_change_adds_its_happiness()
    {
        const int NoSuchSkin = 99;
        using var player = Play.As(Saves.YoungTown);
        var units = FieldUnitManager.Instance;
        var skin = Mewbury.Content.TownSkins.Blossom;
        var houses = units._fieldUnitList.FindAll(unit => unit.unit_index == Buildings.BoxCottage.Index);
        var fitting = units._fieldUnitList.FindAll(unit =>
            Array.Exists(skin.Group.Fits, building => building.Index == unit.unit_index)
        );
        // With a single house, the check that only the first one adds happiness would prove
        // nothing.
        Assert.True(houses.Count >= 2);
        Assert.True(units.IsBuildTownSkinTarget(skin.Index));
        Assert.False(units.IsBuildTownSkinTarget(NoSuchSkin));

        var models = houses.ConvertAll(house => house.Model);
        units.PreviewTownSkin(NoSuchSkin);
        Assert.All(houses, house => Assert.Equal(0, house.cur_skin_index));
        Assert.Equal(models, houses.ConvertAll(house => house.Model));

        var stages = fitting.ConvertAll(unit => unit.build_stage);
        // Every fitting unit is put back to an unfinished stage, so that no built one is left to
        // wear the skin. The saved stages are restored by position in the list.
        fitting.ForEach(unit => unit.build_stage = 2);
        Assert.False(units.IsBuildTownSkinTarget(skin.Index));
        fitting.ForEach(unit => unit.build_stage = stages[fitting.IndexOf(unit)]);

        units.ChangeTownSkin(new HashSet<int> { Buildings.BoxCottage.Index }, 0, false);
        // Expects true for the first house in list order and false for the rest, so three houses
        // give true, false, false.
        Assert.Equal(houses.Select((_, i) => i == 0), houses.Select(house => house.cur_skin_active_hp));
        player.Wait(3);
    }

    [Fact]
    public void A_construction_that_ended_while_the_game_was_closed_waits_for_its_touch_as_the_town_opens()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        // Stays away for the time left plus 30 seconds, so the construction ends while the game is
        // closed.
        player.Quit(house.timeSpan + TimeSpan.FromSeconds(30));
        house = player.Unit(Buildings.ThatchedHouse);
        // The finished house waits with its icon and without a gauge; the state becomes none only
        // when it is opened.
        Assert.Equal(PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH, house.pro_state);
        Assert.Equal(FieldUnit.TimerDone, house.build_guage_stage);
        Assert.True(house.BuildOKIcon.Exists());
        Assert.False(house.UnitGauge_Prefab.Exists());
        player.OpenBuilding(house);
        Assert.Equal(PRODUCT_STATE.PRODUCT_STATE_NONE, house.pro_state);
    }

    [Fact]
    public void Skins_change_the_models_under_a_gauge_and_are_still_worn_after_a_restart()
    {
        using var player = Play.As(Saves.CastleSkinCollector);
        var units = FieldUnitManager.Instance;
        player.TapAll("Build", "Skins", "Cottages", "1,500", "OK");
        var house = player.Unit(Buildings.ThatchedHouse);
        // Checked before any waiting, while the gauge of the change is still there.
        Assert.True(house.UnitGauge_Prefab.Exists());
        player.Wait(3);
        player.TapAll("Build", "Skins", "Castle skins", "Frost Keep", "Wear");
        // The castle's skin unit may not exist yet; a null then compares as false and the wait
        // goes on.
        player.Until(() => units.skin_CastleUnit?.UnitGauge_Prefab.Exists() == true, "the castle changes");
        player.Wait(3);

        player.Restart();
        player.Until(() => units.skin_CastleUnit != null, "the skin is back");
        // The real castle and warehouse remain as units beside their skin units, so both pairs are
        // checked: the skins must be seen and the real ones hidden.
        FieldUnit[] real = [player.Unit(Buildings.Castle), player.Unit(Buildings.Warehouse)];
        FieldUnit[] skins = [units.skin_CastleUnit!, units.skin_Unit_Table[FIELD_UNIT_TYPE.FIELD_STORAGE]];
        Assert.Equal(
            [CastleSkins.FrostKeep.Model, CastleSkins.FrostKeep.WarehouseModel],
            skins.Select(skin => skin.Model.Name)
        );
        Assert.All(skins, skin => Assert.True(IsSeen(skin)));
        Assert.DoesNotContain(real, IsSeen);
        Assert.Contains(TownSkins.Blossom.Model, player.Unit(Buildings.ThatchedHouse).Model.Name);

        static bool IsSeen(FieldUnit unit) => UnitModels.Parts(unit.Model).IsActiveInTree;
    }

    [Fact]
    public void A_workshop_starts_once_its_missing_ingredient_is_bought_with_gems()
    {
        // One wheat is held and the gem price of one more is paid; the run uses both, which leaves
        // a stock of 0.
        using var player = Play.As(Saves.CatTown.With(account => account.Stock[Goods.Wheat.Index] = 1));
        long gems = Purse.GetCash;
        player.Produce(player.Unit(Buildings.Windmill));
        // The button is found by its caption, which is the price itself.
        player.Tap($"{Goods.Wheat.Gems}");
        player.Settle();
        Assert.Single(player.Unit(Buildings.Windmill).BusySlots);
        Assert.Equal((gems - Goods.Wheat.Gems, 0), (Purse.GetCash, player.Stock(Goods.Wheat)));
    }

    /// <summary>
    /// Passes over the first child, which is not one of the shapes. Single throws if no piece or
    /// more than one is active, so a road showing two shapes at once fails the test too.
    /// </summary>
    static int ShownShape(FieldUnit road) =>
        UnitModels.Parts(road.Model).Children.Skip(1).Single(piece => piece.IsActive).SiblingIndex;
}
