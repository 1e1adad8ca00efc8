/*
 * Plays farming and workshop journeys through a scripted player and checks what the game shows,
 * what the client holds and what the account has saved. Each test starts its own game from a
 * prepared save, drives it by taps, drags and sweeps, and disposes of the player at its end. Time
 * passes either in frames, with Wait, Step and Until, or by a jump, with Skip and Quit. Units
 * belong to the running game, so tests that quit, close or restart look them up again afterwards.
 * Stock, gold and gems are read before the action, and the expected amounts are worked out from
 * the tables of goods.
 */
using Mewbury.Client.Production;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public sealed class FarmJourneys
{
    /// <summary>
    /// Looks the plots up by their cells at every call, so that after a restart it gives the units
    /// of the new game. Neighbours in the list lie two cells apart, which lets one sweep pass over
    /// them in this order.
    /// </summary>
    static FieldUnit[] ThreePlots(Player player) => [player.UnitAt(32, 9), player.UnitAt(34, 9), player.UnitAt(34, 7)];

    /// <summary>
    /// A plot counts once however many of its slots are busy, and a ripe crop that has not been
    /// reaped still counts as busy.
    /// </summary>
    static int Busy(Player player) => player.Plots.Count(plot => plot.BusySlots.Any());

    [Fact]
    public void Three_plots_are_sown_in_one_sweep_grow_across_a_restart_and_are_harvested_in_another()
    {
        using var player = Play.As(Saves.YoungTown);
        var (stock, experience) = (player.Stock(Goods.Wheat), player.User.GetExp);
        // Counts the sowing requests sent so far by their exact mode name. Comparing the count
        // before and after the sweep shows that three plots go out in one request, not three.
        int Sowings() => player.Network.Modes.Count("setprodtaskfield".Equals);
        int sowings = Sowings();

        player.Sow(Goods.Wheat, ThreePlots(player));
        // Remembered once the sowing is over, to check at the end that the harvest leaves the view
        // where it was.
        var view = player.View;
        Assert.Equal((3, false), (Busy(player), UiManager.Instance.GetUIProductDragState()));
        Assert.Equal(sowings + 1, Sowings());
        Assert.Equal(ProductionLook.Idle, player.Plots[0].CropLook);
        // Half of the growing time passes with the game closed, so the crop must look further on
        // than the bare sowing when it is loaded again.
        player.Quit(thenWait: TimeSpan.FromSeconds(Goods.Wheat.Seconds / 2));
        Assert.NotEqual(ProductionLook.Idle, player.Plots[0].CropLook);

        // With the half already waited this makes one and a half growing times, so the crop is
        // ripe with time to spare.
        player.Skip(TimeSpan.FromSeconds(Goods.Wheat.Seconds));
        player.Harvest(ThreePlots(player));
        var earned = experience + 3 * Goods.Wheat.Experience;
        Assert.Equal((stock + 3 * Goods.Wheat.Yield, earned), (player.Stock(Goods.Wheat), player.User.GetExp));
        Assert.Equal(view, player.View);
        Assert.StartsWith($"{earned}/", UIMain.Current.expLabel.Text);
        Assert.True(UiManager.Instance.GetWareInfo().showState);
    }

    /// <summary>
    /// A plot's ring glides the view to a place beside the plot, a whole cell off its middle, and the sweep is dragged
    /// from there: what shows before the tap is not what the drag meets.
    /// </summary>
    [Fact]
    public void A_plots_ring_glides_the_view_to_its_own_place_and_keeps_it_while_open()
    {
        using var player = Play.As(Saves.YoungTown);
        var plot = player.UnitAt(32, 9);
        player.Visit(plot);
        player.Wait(1);
        var place = ProductRing.ViewOf(plot);
        // The plot at cell (32, 9) should be seen from (34, 0, -11): two cells are added on both
        // axes, and the cell's second coordinate is negated to become the world's z.
        Assert.Equal(new Vector3(32 + 2, 0, -(9 + 2)), place);
        Assert.True(UiManager.Instance.GetUIProductDragState());
        // The glide may stop a little short of its goal, so a distance below 0.05 counts as having
        // arrived.
        Assert.True(Vector3.Distance(place, player.View) < 0.05f, $"The view is at {player.View}, not at {place}.");
    }

    [Fact]
    public void An_egg_shows_in_its_balloon_as_soon_as_the_server_says_it_is_laid_and_a_tap_on_the_pen_takes_it()
    {
        using var player = Play.As(Saves.YoungTown);
        var pen = player.Unit(Buildings.HenHouse);
        var eggs = player.Stock(Goods.Egg);
        player.Produce(pen);
        // Single also checks that the pen has just one run under way, whose end is the moment the
        // rest of the test is timed by.
        var laid = pen.BusySlots.Single().MtrlCompletTime;
        // The server's end replaces the pen's own in its balloon too, which shows the egg when the pen's timer ends.
        Assert.Equal(laid, pen.pMtrlDropData[0].MtrlCompletTime);
        // Jumps to five seconds before the end and lets the rest run frame by frame, so that the
        // very frame on which the timer ends can be caught.
        player.Skip(laid - GameTimeManager.Instance.g_ServerTime - TimeSpan.FromSeconds(5));
        player.Until(() => pen.pro_state != PRODUCT_STATE.PRODUCT_STATE_START, "the pen's timer ends");
        // One frame is all the balloon gets to show the egg. A longer wait here would let a late
        // balloon pass.
        player.Step();
        // A pen without a balloon gives null, which is not 1, so a missing balloon fails here as a
        // wrong count does.
        Assert.Equal(1, ProductItemBalloonScript.Of(pen)?.productCompleteCount);
        player.Harvest(pen);
        Assert.Equal(eggs + Goods.Egg.Yield, player.Stock(Goods.Egg));
    }

    /// <summary>
    /// While an egg is on its way a hen sits on her nest in the pen, also in a game started again meanwhile; the nest
    /// gives way to the basket of eggs when the egg is laid, and the yard is as before once the eggs are taken.
    /// </summary>
    [Fact]
    public void A_hen_broods_in_the_pen_while_an_egg_is_on_its_way()
    {
        const string Working = "unit_sub_01";
        const string Finished = "unit_sub_02";
        using var player = Play.As(Saves.YoungTown);
        var pen = player.Unit(Buildings.HenHouse);
        // The pair is (working part, finished part). An idle pen shows neither, a running one only
        // the first, and one with eggs waiting only the second.
        Assert.Equal((false, false), Shown(pen));
        player.Produce(pen);
        Assert.Equal((true, false), Shown(pen));
        Assert.NotEmpty(Part(pen, Working).AllInChildren<MeshVisual>());
        Assert.Contains(Part(pen, Working).AllInChildren<ParticleEmitter>(), feathers => feathers.IsEmitting);

        player.Quit(thenWait: TimeSpan.FromSeconds(Goods.Egg.Seconds / 2));
        // The pen held so far belongs to the game that was quit, so the new game's pen is fetched
        // before its parts are looked at.
        pen = player.Unit(Buildings.HenHouse);
        Assert.Equal((true, false), Shown(pen));
        player.Skip(pen.BusySlots.Single().MtrlCompletTime - GameTimeManager.Instance.g_ServerTime);
        player.Until(() => ProductItemBalloonScript.Of(pen)?.productCompleteCount == 1, "the egg in its balloon");
        Assert.Equal((false, true), Shown(pen));
        player.Harvest(pen);
        Assert.Equal((false, false), Shown(pen));

        // Searches only the direct children of the model's parts, and First throws when the name
        // is missing, so a renamed part fails the test instead of reading as hidden.
        static Node Part(FieldUnit unit, string name) =>
            UnitModels.Parts(unit.cur_Prefab!).Children.First(part => part.Name == name);

        static (bool Working, bool Finished) Shown(FieldUnit unit) =>
            (Part(unit, Working).IsActive, Part(unit, Finished).IsActive);
    }

    /// <summary>
    /// A workshop just past the edge of the window keeps its ready balloon inside it, and a tap there collects, rather
    /// than falling through to the building that the balloon stands over.
    /// </summary>
    [Fact]
    public void A_ready_balloon_brought_in_from_past_the_edge_of_the_window_collects_when_tapped()
    {
        using var player = Play.As(Saves.YoungTown);
        var pen = player.Unit(Buildings.HenHouse);
        var eggs = player.Stock(Goods.Egg);
        player.Produce(pen);
        player.Skip(pen.BusySlots.Single().MtrlCompletTime - GameTimeManager.Instance.g_ServerTime);
        player.Until(() => ProductItemBalloonScript.Of(pen)?.productCompleteCount == 1, "the egg in its balloon");
        var balloon = ProductItemBalloonScript.Of(pen)!;
        var follower = balloon.Node.Require<TownBalloonFollower>();
        // Works out where the balloon would stand if nothing held it inside the window: its target
        // plus its offset, projected to a fraction of the view and scaled to the size of the
        // display.
        Vector2 Seen() => Camera.Main!.WorldToViewport(follower.Target!.Position + follower.Offset).XY() * Display.Size;
        // Moves the view until that unheld place lies 20 beyond the right edge, halfway up the
        // window.
        player.Bring(Seen, new(Display.Width + 20, Display.Height / 2f));
        player.Wait(0.5f);

        // Guards the premise: the balloon's own place is still outside, so finding it inside below
        // can only come from its being brought in.
        Assert.True(Seen().X > Display.Width);
        var drawn = HudClearance.DrawnArea(balloon.Node, []);
        Assert.True(UiRoot.WorldWindow.Contains(drawn.Center), "the balloon shows inside the window");
        Assert.True(follower.IsVisible);
        // Taps where the balloon is drawn, not where its pen stands, since the point is taken from
        // the drawn area.
        player.Tap(UiRoot.WorldToScreen(drawn.Center));
        player.Wait(2);
        Assert.Equal(eggs + Goods.Egg.Yield, player.Stock(Goods.Egg));
    }

    [Fact]
    public void A_flick_sows_and_reaps_a_plot_that_the_pointer_crosses_between_two_frames()
    {
        using var player = Play.As(Saves.YoungTown);
        FieldUnit[] plots = [player.UnitAt(32, 9), player.UnitAt(34, 9)];
        var stock = player.Stock(Goods.Wheat);
        player.Visit(plots[0]);
        player.Flick(Player.Item(Goods.Wheat), plots[0], plots[1]);
        Assert.Equal(2, Busy(player));

        player.Skip(TimeSpan.FromSeconds(Goods.Wheat.Seconds));
        player.Visit(plots[0]);
        player.Flick("ProductItemDrag", plots[0], plots[1]);
        player.Wait(3);
        // Nothing is left on either plot and two yields have come in, so the second plot was
        // reaped as well as the one the flick began on.
        Assert.Equal((0, stock + 2 * Goods.Wheat.Yield), (Busy(player), player.Stock(Goods.Wheat)));
        Assert.Empty(player.DifferencesFromTheStore());
    }

    [Fact]
    public void A_balloon_of_another_building_closes_the_seed_ring_so_that_it_covers_no_other_balloon()
    {
        using var player = Play.As(Saves.RipeTown);
        // Emptying every plot first makes the ring that opens next offer seeds rather than the
        // basket.
        player.Harvest([.. player.Plots]);
        var (milk, eggs) = (player.Stock(Goods.Milk), player.Stock(Goods.Egg));
        player.Visit(player.UnitAt(32, 9));
        var henBalloon = MiddleOf(player.Unit(Buildings.HenHouse).ProductItemBalloon!);
        // Guards the premise: the topmost control at the middle of the hen's balloon belongs to
        // the open ring, so a tap there could not reach the balloon yet.
        Assert.NotNull(Controls.At(henBalloon)?.GetInParents<UIProductDrag>());

        player.Tap(player.Unit(Buildings.CowShed).ProductItemBalloon!);
        player.Wait(1);
        Assert.False(UiManager.Instance.GetUIProductDragState());
        // Taps the very point that the ring covered before. With the ring gone the tap has to
        // reach the balloon underneath and collect the eggs.
        player.Tap(henBalloon);
        player.Wait(3);
        Assert.Equal(
            (milk + Goods.Milk.Yield, eggs + Goods.Egg.Yield),
            (player.Stock(Goods.Milk), player.Stock(Goods.Egg))
        );
    }

    /// <summary>
    /// Goes by the hit area rather than the node's origin, which need not lie in its middle, and
    /// turns its centre into world and then screen coordinates. The control must have a hit area
    /// among its children.
    /// </summary>
    static Vector2 MiddleOf(Node control)
    {
        var area = control.GetInChildren<HitArea>()!;
        return UiRoot.WorldToScreen(area.Node.PointToWorld(new(area.Area.Center, 0)).XY());
    }

    [Fact]
    public void A_sowing_that_reaches_the_server_late_ripens_by_the_server_clock_and_is_harvested_on_both_ends()
    {
        using var player = Play.As(Saves.YoungTown);
        var plots = ThreePlots(player);
        var (stock, growing) = (player.Stock(Goods.Wheat), TimeSpan.FromSeconds(Goods.Wheat.Seconds));
        // A collection is still awaited, so the sowing waits for its reply, and the clock jumps meanwhile by longer
        // than the crop takes: by the client's own clock the plots are ripe before the server has been told that they
        // were sown.
        var requests = DBSendManager.Instance;
        // Null until the clock has jumped, and then the frame of the jump. It keeps the jump from
        // happening twice and times the release of the held requests.
        int? jumpedAt = null;
        // Stands for a reply still on its way. It has to be lowered again by the same amount, or
        // the sowing would go on being held back.
        requests.collect_call_count++;
        // Runs as frames are played during the sowing. The clock jumps once a request is held and
        // the pointer has been lifted, and two seconds' worth of frames later the hold ends.
        // Before the jump, adding to a null frame gives null, which equals no frame number, so the
        // second branch cannot run early.
        player.Stepped = () =>
        {
            if (jumpedAt is null && requests.IsHoldingRequests && Pointer.TouchCount == 0)
            {
                player.Time.Advance(growing + TimeSpan.FromSeconds(10));
                jumpedAt = player.FramesPlayed;
            }
            else if (player.FramesPlayed == jumpedAt + 2 * World.StepsPerSecond)
                requests.collect_call_count--;
        };
        player.Sow(Goods.Wheat, plots);
        player.Stepped = null;
        // Without this check the test could pass although the clock had never jumped and nothing
        // had been late.
        Assert.NotNull(jumpedAt);
        player.Wait(2);
        player.Visit(plots[0]);
        // More than a growing time has gone by on the client's clock, yet the basket must not be
        // offered, because the server counts from when it was told.
        Assert.False(player.CanReach("ProductItemDrag"));
        Assert.All(plots, plot => Assert.NotEqual(ProductionLook.Complete, plot.CropLook));
        player.BackOut();

        player.Skip(growing);
        player.Harvest(plots);
        Assert.Equal(stock + plots.Length * Goods.Wheat.Yield, player.Stock(Goods.Wheat));
        Assert.DoesNotContain(plots, plot => plot.BusySlots.Any());
        // Sowing the same plots again proves that the harvest freed them: a slot still taken on
        // either end would show in the count or in the comparison below.
        player.Sow(Goods.Wheat, plots);
        Assert.Equal(3, Busy(player));
        Assert.Empty(player.DifferencesFromTheStore());
    }

    [Fact]
    public void Plant_all_needs_a_seed_to_be_chosen_and_leaves_a_building_site_alone()
    {
        using var player = Play.As(Saves.YoungTown);
        // The pen's ring is opened before the plot's, so that anything left over from it would
        // wrongly count as a chosen seed and be noticed below.
        player.Visit(player.Unit(Buildings.HenHouse));
        player.Visit(player.Plots[0]);
        // The grey button says what it waits for, and a chosen seed lights it and brings back the hint of the sweep.
        player.Tap("Plant all");
        player.Wait(1);
        // The refused tap sows nothing and shows its reason, so the pair is (no busy plots,
        // message seen).
        Assert.Equal((0, true), (Busy(player), player.Sees(Lang.Text(Texts.PlantAllNeedsASeed))));
        player.Tap("ProductItemDrag");
        Assert.Equal(
            (false, true),
            (player.Sees(Lang.Text(Texts.PlantAllNeedsASeed)), player.Sees(Lang.Text(Texts.SowHint)))
        );

        // The last plot is turned into a building site by hand, on the client's unit only. It is
        // put back at the end of the test.
        var site = player.Plots[^1];
        site.pro_state = PRODUCT_STATE.BUILDING_STATE_START;
        player.TapAll("ProductItemDrag", "Plant all");
        player.Wait(1);
        // All plots but the site are sown, and the site's state is untouched, so planting neither
        // started it nor ended its building.
        Assert.Equal((player.Plots.Count - 1, PRODUCT_STATE.BUILDING_STATE_START), (Busy(player), site.pro_state));
        site.pro_state = PRODUCT_STATE.PRODUCT_STATE_NONE;
    }

    [Fact]
    public void A_sweep_of_seeds_over_a_new_plot_that_waits_to_be_opened_leaves_it_to_be_opened_first()
    {
        using var player = Play.As(Saves.YoungTown);
        var first = player.UnitAt(32, 9);
        player.LookAt(first.pos_x, first.pos_z);
        var site = player.BuildAnywhere(Buildings.FarmPlot);
        player.Until(() => site.BuildOKIcon.Exists(), "the new plot waits to be opened");

        // The sweep passes over both plots, but only the finished one may take a seed. The site
        // must stay as it is until it has been opened.
        player.Sow(Goods.Wheat, first, site);
        Assert.Equal((true, false), (first.BusySlots.Any(), site.BusySlots.Any()));
        Assert.True(site.IsUnderConstruction);
        Assert.Empty(player.DifferencesFromTheStore());

        player.OpenBuilding(site);
        player.Sow(Goods.Wheat, site);
        Assert.True(site.BusySlots.Any());
    }

    [Fact]
    public void Plant_all_sows_the_seed_chosen_last_though_a_pen_has_used_the_ring_since()
    {
        using var player = Play.As(Saves.YoungTown);
        // Makes wheat the last seed chosen. The pen started next uses the same ring for its own
        // product, which must not replace that choice.
        player.Sow(Goods.Wheat, [player.Plots[0]]);
        player.Produce(player.Unit(Buildings.HenHouse));

        player.Visit(player.Plots[1]);
        player.Tap("Plant all");
        player.Wait(1);
        // The first plot is still growing its own wheat, so every plot is busy once the others
        // have been sown.
        Assert.Equal(player.Plots.Count, Busy(player));
        Assert.All(player.Plots, plot => Assert.Equal(Goods.Wheat.Index, plot.pMtrlData[0].material_index));
    }

    [Fact]
    public void A_sweep_cut_short_keeps_its_experience_when_a_level_is_reached_before_it_is_sent()
    {
        const int Level = 6;
        using var player = Play.As(
            Saves.RipeTown.With(account =>
            {
                // Starting from zero makes the sums exact: the eggs bring just the experience that
                // level 6 asks for, and whatever remains on level 7 can only come from the sweep.
                account.Standing.Experience = 0;
                // Collecting the eggs alone carries the player past the level.
                foreach (var unit in account.Town.Units.Where(unit => unit.Building == Buildings.HenHouse))
                    unit.Runs.ForEach(run => run.Experience = Levels.At(Level).Experience);
            })
        );
        // Two plots are enough, and they leave others ripe, so the harvest is plainly cut short.
        var plots = ThreePlots(player)[..2];
        SweepAndHold(player, plots);
        // The back key asks whether to quit, and again closes the question, which ends the sweep; the release and the
        // tap that closes the ring then send nothing.
        player.Back();
        player.Back();
        player.Release();
        player.BackOut();
        // The two reaped plots are still waiting to be sent. This is the state in which the level
        // is then passed.
        Assert.Equal(plots.Length, ProductManager.Instance.fieldProductCollectDataList.Count);

        player.Harvest(player.Unit(Buildings.HenHouse));
        player.PassLevelUps();
        // The eggs use up the whole of level 6, so the player stands at level 7 with the
        // experience of two plots of wheat, on the client here and in the saved account below.
        var swept = plots.Length * Goods.Wheat.Experience;
        Assert.Equal((Level + 1, swept), (player.Level, player.User.UserExp));
        Assert.Equal($"{Level + 1} {swept}", player.Saved(account => $"{account.Level} {account.Standing.Experience}"));
    }

    /// <summary>
    /// Sweeps the basket over ripe units and keeps holding it, as when the window is closed mid-gesture. Each is met
    /// where it shows, since the tail of a balloon may hang over the middle of a plot.
    /// </summary>
    static void SweepAndHold(Player player, params FieldUnit[] units)
    {
        // The ring opened at the first unit holds the basket, so at least one unit is needed. The
        // pointer stays down on return, and the caller has to release it or close the game.
        player.Visit(units[0]);
        player.Press("ProductItemDrag");
        foreach (var unit in units)
            player.MoveTo(Player.Reachable(unit));
    }

    [Fact]
    public void A_harvest_swept_as_the_window_closes_is_there_when_the_game_starts_again()
    {
        using var player = Play.As(Saves.RipeTown);
        var plots = ThreePlots(player);
        // Worked out before the sweep, since the client's stock may change while the basket is
        // still held.
        var harvested = player.Stock(Goods.Wheat) + plots.Length * Goods.Wheat.Yield;

        SweepAndHold(player, plots);
        player.Close();

        player.Start();
        Assert.Equal(harvested, player.Stock(Goods.Wheat));
        Assert.Equal(harvested, player.Saved(account => account.Stock[Goods.Wheat.Index]));
        Assert.DoesNotContain(ThreePlots(player), plot => plot.BusySlots.Any());
        Assert.Empty(player.DifferencesFromTheStore());
    }

    /// <summary>
    /// The cases are passed by name, and the test finds the building by reflection, so each name
    /// must be that of a public static field.
    /// </summary>
    public static TheoryData<string> TreeAndPen => [nameof(Buildings.AppleTree), nameof(Buildings.HenHouse)];

    [Theory]
    [MemberData(nameof(TreeAndPen))]
    public void What_a_tree_or_pen_gives_as_the_window_closes_is_there_when_the_game_starts_again(string name)
    {
        var building = (Building)typeof(Buildings).GetField(name)!.GetValue(null)!;
        var good = building.Products[0];
        using var player = Play.As(Saves.RipeTown);
        var unit = player.Unit(building);
        var collected = player.Stock(good) + good.Yield;

        // A tree is reaped by dragging the basket, and closing the window catches the drag
        // halfway. A pen is collected by a tap on its balloon, so there the close has to follow
        // the release by a single frame.
        if (unit.unit_type.IsHarvestedByDrag())
            SweepAndHold(player, unit);
        else
        {
            // A pen gives on the tap's release; the window closes on the frame after it, before the reply is in.
            player.LookAt(unit.pos_x + 1, unit.pos_z + 1);
            player.Until(() => unit.ProductItemBalloon.Exists(), "the pen shows what is ready");
            player.Press(unit.ProductItemBalloon!);
            player.World.Input.Release();
            player.Step();
        }
        player.Close();

        player.Start();
        Assert.Equal(collected, player.Stock(good));
        Assert.Equal(collected, player.Saved(account => account.Stock[good.Index]));
        Assert.Empty(player.DifferencesFromTheStore());
    }

    [Fact]
    public void Harvest_all_fills_the_extra_room_too_and_stops_when_that_is_full()
    {
        using var player = Play.As(Saves.RipeTown.WithRoomFor(Goods.Wheat.Yield));
        // The warehouse has room for one yield and the extra room for two more, so three plots can
        // be reaped and one of the ripe ones stays busy.
        GameDataManager.Instance.gExtraWareVolume = 2 * Goods.Wheat.Yield;

        player.Visit(player.Plots[0]);
        player.Tap("Harvest all");
        player.Wait(3);

        Assert.Equal((3 * Goods.Wheat.Yield, 1), (player.Stock(Goods.Wheat), Busy(player)));
    }

    [Fact]
    public void A_ripe_orchard_is_swept_with_the_basket_pays_and_fruits_again_across_a_restart()
    {
        using var player = Play.As(Saves.RipeTown);
        var (gold, apples) = (player.Gold, player.Stock(Goods.Apple));

        // An orchard asks no gold for its next run.
        player.Harvest(player.Unit(Buildings.AppleTree));
        Assert.Equal((apples + Goods.Apple.Yield, gold), (player.Stock(Goods.Apple), player.Gold));
        Assert.Equal(ProductionLook.Working, player.Unit(Buildings.AppleTree).SlotLook);

        // One second more than the apples take, all of it with the game closed, so the second run
        // must have been saved and must ripen without the client.
        player.Quit(thenWait: TimeSpan.FromSeconds(Goods.Apple.Seconds + 1));
        var tree = player.Unit(Buildings.AppleTree);
        Assert.Equal((Goods.Apple.Index, ProductionLook.Complete), (tree.pMtrlData[0].material_index, tree.SlotLook));
        player.Harvest(tree);
        Assert.Equal(apples + 2 * Goods.Apple.Yield, player.Stock(Goods.Apple));
    }

    [Fact]
    public void An_orchard_that_starts_again_leaves_the_seed_ring_alone()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Visit(player.Plots[0]);
        var tree = player.Unit(Buildings.AppleTree);
        // Clears the tree's product on the client before it is started again while the plot's ring
        // is open.
        tree.pMtrlData[0].material_index = 0;

        // Starts the tree directly, without a tap that would itself close or change the ring. The
        // seed must still be there to be dragged onto the plot.
        tree.Object.FieldUnitProductStart(false, false);
        player.Drag(Player.Item(Goods.Wheat), Player.GroundOf(player.Plots[0]));

        Assert.Equal(Goods.Wheat.Index, player.Plots[0].pMtrlData[0].material_index);
    }

    [Fact]
    public void A_pen_is_started_for_gold_and_collected_from_its_balloon()
    {
        using var player = Play.As(Saves.YoungTown);
        var (pen, gold, eggs) = (player.Unit(Buildings.HenHouse), player.Gold, player.Stock(Goods.Egg));

        player.Produce(pen);
        player.Skip(TimeSpan.FromSeconds(Goods.Egg.Seconds + 1));
        player.Tap(pen.ProductItemBalloon!);
        player.Wait(3);

        // One fee is paid for one run. The second start comes after this check, so its fee is not
        // part of the sum.
        Assert.Equal((gold - Goods.Egg.Fee, eggs + Goods.Egg.Yield), (player.Gold, player.Stock(Goods.Egg)));
        player.Produce(pen);
        Assert.Equal(PRODUCT_STATE.PRODUCT_STATE_START, pen.pro_state);
    }

    /// <summary>A balloon that hangs over the middle of a pen's ground, as the one of a building in front may.</summary>
    static readonly Template BalloonInFront = new(
        "BalloonInFront",
        () => Kit.Icon(Skin.Disc, 120).With(out HitArea _).With(out FollowTarget _)
    );

    [Fact]
    public void A_pen_whose_middle_a_balloon_hangs_over_is_started_on_what_shows_of_it()
    {
        using var player = Play.As(Saves.YoungTown);
        var pen = player.Unit(Buildings.HenHouse);
        var balloon = UiManager.Instance.AddFieldHud(e_FieldBalloonGroup.ItemDropHUD, BalloonInFront);
        // The offset takes away the model's position, which the follower adds again, so the
        // balloon ends up over the middle of the pen's ground wherever the model has its origin.
        var follower = balloon.Require<FollowTarget>();
        (follower.Target, follower.Offset) = (pen.Model, pen.CellPosition + pen.HalfFootprint - pen.Model.Position);

        // The middle of the pen is covered now, so a tap there would meet the balloon. The player
        // has to find a part of the pen that still shows.
        player.Produce(pen);

        Assert.Equal(PRODUCT_STATE.PRODUCT_STATE_START, pen.pro_state);
        balloon.Destroy();
    }

    /// <summary>The question of the strip follows the wait while it is asked, and the gems taken are the gems it asks.</summary>
    [Fact]
    public void A_pens_finish_asked_while_its_price_falls_asks_and_takes_the_lower_price()
    {
        const int TenMinutes = 600;
        using var player = Play.As(Saves.YoungTown);
        player.Produce(player.Unit(Buildings.HenHouse));
        // Sets the end of the runs half an hour ahead in the server's account, which makes the
        // price high enough to fall while the question is open. The restart below lets the client
        // load the new end.
        player.Server.Edit(
            player.User.UserGuid,
            account =>
                account
                    .Town.Placed(Buildings.HenHouse)!
                    .Runs.ForEach(run => run.End = account.Now.AddSeconds(3 * TenMinutes))
        );
        player.Restart();
        var strip = OpenStrip(player.Unit(Buildings.HenHouse));
        long gems = player.Gems;
        player.Tap("productSlot1");
        // The strip counts its slots from 0 while the controls are named from 1, so productSlot1
        // is slot 0 here.
        int price = strip.GemsToFinish(0);
        player.WaitFor($"x {price}");

        // Ten of the thirty minutes go by with the question open, and the price asked must fall by
        // one gem without its being opened again.
        player.Skip(TimeSpan.FromSeconds(TenMinutes));
        player.WaitFor($"x {price - 1}");
        player.Tap("OK");
        player.Settle();
        Assert.Equal(gems - (price - 1), player.Gems);
        Assert.Equal(gems - (price - 1), player.Saved(account => account.Wallet.Gems));
    }

    [Fact]
    public void A_pens_slot_finished_from_its_strip_costs_the_gems_shown_and_stays_finished_and_collected_across_restarts()
    {
        using var player = Play.As(Saves.YoungTown);
        var pen = player.Unit(Buildings.HenHouse);
        player.Produce(pen);
        // Read after the pen has been started, so that only the finishing can account for a
        // difference in gems.
        var (gems, eggs) = (player.Gems, player.Stock(Goods.Egg));
        var strip = OpenStrip(pen);

        player.Tap("productSlot1");
        player.Wait(0.5f);
        int price = strip.GemsToFinish(0);
        player.WaitFor($"x {price}");
        player.Tap("OK");
        player.Settle();
        Assert.Equal(gems - price, player.Gems);
        Assert.Equal(gems - price, player.Saved(account => account.Wallet.Gems));

        player.Restart();
        // Both the pen and the strip belong to the game before the restart, so each is fetched or
        // built anew.
        pen = player.Unit(Buildings.HenHouse);
        Assert.Equal(ProductionLook.Complete, pen.SlotLook);
        OpenStrip(pen);
        // The same tap that asked for gems while the slot was running now collects, because the
        // slot is complete.
        player.Tap("productSlot1");
        player.Wait(3);
        Assert.Equal(eggs + Goods.Egg.Yield, player.Stock(Goods.Egg));
        Assert.Equal(eggs + Goods.Egg.Yield, player.Saved(account => account.Stock[Goods.Egg.Index]));
        Assert.Empty(player.DifferencesFromTheStore());
    }

    /// <summary>The slot strip of the overlay over a pen, which the town itself shows only over other buildings.</summary>
    internal static ProductSlot OpenStrip(FieldUnit pen)
    {
        // Built and hung under the interface's root by hand. The caller gets the strip back
        // because the price of a slot is read from it.
        var strip = ProductSlot.Build();
        strip.Node.SetParent(UiRoot.Current.Node);
        strip.ProductSlotStart(pen);
        return strip;
    }

    [Theory]
    [InlineData(39)] // a plot
    [InlineData(41)] // a pen
    public void A_full_warehouse_refuses_a_harvest_and_leads_to_its_upgrade(int index)
    {
        // Attribute arguments have to be constants, so the cases carry the building's index and
        // the building is looked up here.
        var building = Buildings.Find(index)!;
        // The room is one short of a single yield, so the harvest is refused as a whole: the stock
        // stays at 0 and the product stays ready.
        using var player = Play.As(Saves.RipeTown.WithRoomFor(building.Products[0].Yield - 1));

        player.Harvest(player.Unit(building));
        Assert.Equal([e_UiPanel.QzPopup], player.OpenScreens);
        UiManager.Instance.uiPanelActiveList[0].Require<UIPanelQzPopupScript>().OkBtnClick();
        player.Wait(1);

        Assert.Equal([e_UiPanel.Upgrade], player.OpenScreens);
        Assert.Equal(
            (ProductionLook.Complete, 0),
            (player.Unit(building).SlotLook, player.Stock(building.Products[0]))
        );
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_doubled_run_is_collected_from_its_balloon_only_into_room_for_both_halves(int spare, bool collects)
    {
        var pen = Buildings.HenHouse;
        var egg = pen.Products[0];
        // With a spare of 0 the room holds both halves exactly, and with -1 it is one short. Even
        // then one half would fit, yet nothing may be taken.
        int doubled = 2 * egg.Yield;
        using var player = Play.As(
            Saves
                .RipeTown.With(account =>
                {
                    // The bonus is as large as the run's own amount, which is what makes the total
                    // twice the yield.
                    var run = account.Town.Units.First(unit => unit.Building == pen).Runs[0];
                    (run.BonusAmount, run.BonusKind) = (run.Amount, BonusKind.Doubled);
                })
                .WithRoomFor(doubled + spare)
        );
        var warehouse = player.Unit(Buildings.Warehouse);

        player.Collect(player.Unit(pen));

        Assert.Equal(collects ? doubled : 0, player.Stock(egg));
        Assert.Equal(!collects, player.Sees(Lang.Text(Texts.WarehouseFull)));
        Assert.True(
            GameDataManager.Instance.MaterialInvenFullCount() <= warehouse._upgrade_DB.warehouse_capa,
            "the warehouse holds more than its size"
        );
        player.BackOut();
    }

    [Fact]
    public void A_sweep_cut_short_by_the_full_warehouse_reaps_what_fits_and_lets_the_warehouse_open_after()
    {
        using var player = Play.As(Saves.RipeTown.WithRoomFor(Goods.Wheat.Yield));
        var plots = player.Plots.ToArray();
        int held = player.Stock(Goods.Wheat);

        // The popup comes up over the plots that the sweep has still to pass, and the player lets go.
        Assert.Contains("UIPanelQzPopup", player.Fails(() => player.Harvest(plots)).Message);
        Assert.Equal([e_UiPanel.QzPopup], player.OpenScreens);
        // There was room for one yield, so just one plot was reaped before the warehouse stopped
        // the sweep.
        Assert.Equal(held + Goods.Wheat.Yield, player.Stock(Goods.Wheat));
        player.BackOut();
        // Opening the warehouse shows that the broken sweep has left nothing behind that would
        // swallow the next tap.
        player.Visit(player.Unit(Buildings.Warehouse));

        Assert.Equal([e_UiPanel.Ware], player.OpenScreens);
    }

    [Fact]
    public void A_town_without_a_warehouse_is_told_so_and_keeps_the_product_waiting()
    {
        var pen = Buildings.Find(41)!;
        using var player = Play.As(Saves.RipeTown);
        // This is the client's own list of units, not a copy, so removing the warehouse changes
        // the town. The warehouse is looked up first, so that it can be put back at the end.
        var (units, warehouse) = (FieldUnitManager.Instance._fieldUnitList, player.Unit(Buildings.Warehouse));
        units.Remove(warehouse);
        int held = player.Stock(pen.Products[0]);

        player.Collect(player.Unit(pen));

        Assert.Equal([e_UiPanel.QzPopup], player.OpenScreens);
        Assert.Contains(Lang.Text(Texts.NoWarehouse), Controls.ShownTexts());
        Assert.Equal(held, player.Stock(pen.Products[0]));
        // The balloon is still there, so the refused product can be collected later.
        Assert.True(player.Unit(pen).ProductItemBalloon.Exists());
        units.Add(warehouse);
    }

    [Fact]
    public void A_harvest_fills_its_tab_of_the_warehouse_and_lights_the_order_board_once_an_order_is_covered()
    {
        using var player = Play.As(
            Saves
                .YoungTown.WithFinished(Buildings.FarmPlot)
                .With(account =>
                {
                    account.Stock[Goods.Wheat.Index] = 0;
                    // Each open slot of the board asks for exactly one yield of wheat. With none
                    // in store no order is covered, and a single harvest covers one whichever slot
                    // is looked at.
                    foreach (int slot in Enumerable.Range(1, OrderBoard.OpenSlots(account.Level)))
                        account.State<OrderBoard>().Post(account, slot, customer: slot).Lines =
                        [
                            new(Goods.Wheat.Index, Goods.Wheat.Yield),
                        ];
                })
        );
        // Reads the state anew at each call. A missing entry gives false, so a board that has not
        // been looked at yet counts as dark.
        var boardLit = () =>
            UserDataManager.Instance.gNPCShopDeliveryChekcDic.GetValueOrDefault(eMainMenuDataType.PELICAN);
        Assert.False(boardLit(), "the board is lit without the wheat");
        // Taken before the harvest, so that the warehouse's label can be expected to show this
        // count plus one yield.
        int stored = GameDataManager.Instance.MaterialInvenFullCount();

        player.Harvest(player.Unit(Buildings.FarmPlot));
        Assert.Equal(Goods.Wheat.Yield, player.Stock(Goods.Wheat));
        Assert.True(boardLit(), "the board stays dark with the wheat in store");

        player.Visit(player.Unit(Buildings.Warehouse));
        int capacity = player.Unit(Buildings.Warehouse)._upgrade_DB.warehouse_capa;
        player.WaitFor($"{stored + Goods.Wheat.Yield}/{capacity}");
        // Wheat must be out of reach under this tab and be found under the other, which shows that
        // the harvest was filed in the right one.
        player.Tap("ProductCom");
        Assert.False(player.CanReach(Player.Item(Goods.Wheat)));
        player.Tap("ProductRes");
        player.Tap(Player.Item(Goods.Wheat));
        Assert.True(player.Sees(Goods.Wheat.Name) && player.Sees("Sell"));
        player.Back();

        player.Restart();
        Assert.Equal(Goods.Wheat.Yield, player.Stock(Goods.Wheat));
        // The lit board has to be worked out again from the loaded stock and orders, since no
        // harvest takes place after the restart.
        Assert.True(boardLit(), "the board is dark after a restart");
    }

    [Fact]
    public void Goods_are_counted_up_by_holding_plus_and_sold_from_their_tab()
    {
        using var player = Play.As(Saves.YoungTown.With(account => account.Stock[Goods.Bread.Index] = 15));
        long gold = player.Gold;
        player.Visit(player.Unit(Buildings.Warehouse));

        player.Tap("ProductRes");
        Assert.False(player.CanReach(Player.Item(Goods.Bread)));
        player.Tap("ProductCom");
        player.Tap(Player.Item(Goods.Bread));
        // Of the 15 loaves 8 are offered at first, which is half of them rounded up.
        Assert.True(player.Sees("x8") && player.Sees("Made at: Bakery"));
        // Holding plus runs the count up to all 15, and one tap on minus brings it to 14. Selling
        // these leaves one loaf and pays 14 times its value.
        player.Hold("MtrlPlus");
        player.TapAll("MtrlMinus", "Sell");
        player.Wait(2);

        Assert.Equal((1, gold + 14 * Goods.Bread.Value), (player.Stock(Goods.Bread), player.Gold));
        player.Back();
        player.Wait(1);
        Assert.Empty(player.OpenScreens);
    }

    [Fact]
    public void The_stalls_of_a_workshop_are_fed_in_one_drag_bought_hurried_and_swept()
    {
        using var player = Play.As(Saves.YoungTown.Holding(Rewards.Of(Goods.Wheat, 10)));
        var (mill, flour) = (player.Unit(Buildings.Windmill), player.Stock(Goods.Flour));
        player.OpenStalls(mill);

        // The two stalls added here bring the mill to the four that the drag needs.
        player.TapAll("AddStall", "AddStall");
        // The drag goes from the input over stall 1 to stall 4, and the stalls crossed on the way
        // are fed too, so four runs start from one gesture.
        player.Drag("Input", "stall 1", "stall 4");
        Assert.Equal(4, mill.BusySlots.Count());
        // Stall 2 is hurried and emptied ahead of the rest, which brings in the first of the four
        // yields.
        player.TapAll("stall 2", "MtrlCompleteButton", "MtrlCompleteButton", "stall 2");
        Assert.Equal(flour + Goods.Flour.Yield, player.Stock(Goods.Flour));

        player.Skip(TimeSpan.FromSeconds(Goods.Flour.Seconds + 1));
        // Stall 2 is empty already, so this sweep has stalls 1 and 3 to take. Stall 4 lies past
        // its end and is left to the harvest from the town: 1 + 2 + 1 makes four yields.
        player.Drag("stall 1", "stall 3");
        player.Back();
        player.Harvest(mill);
        Assert.Equal(flour + 4 * Goods.Flour.Yield, player.Stock(Goods.Flour));
    }
}
