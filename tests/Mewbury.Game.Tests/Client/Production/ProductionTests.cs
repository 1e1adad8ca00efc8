/*
 * Plays production in a simulated client and checks what the player would see and what the client
 * or server then holds. A test starts a player from a named save, gets to a screen by taps, drags
 * or direct calls on the client's managers, lets game time pass with waits and steps, and then
 * reads units, panels and stock. Units keep their runs in pMtrlData, and RebuildDropData derives
 * pMtrlDropData from it, so a test that writes slots by hand must rebuild before reading the
 * derived list. Tests whose made-up client state must not be carried on end with Abandon.
 */
using Mewbury.Client.Adventure;
using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;
using Mewbury.Tests.Client.Town;

namespace Mewbury.Tests.Client.Production;

/// <summary>Producing at the town's buildings: seed rings, close-ups, stalls and their slots, workshops and their balloons.</summary>
public sealed class ProductionTests
{
    /// <summary>
    /// The first lesson holds the view and the seed ring follows its plot. With the plot brought near the top of the
    /// town the ring stands below the counters, whole in the window, so that its seeds can still be taken.
    /// </summary>
    [Theory]
    [InlineData(1680, 1050)]
    [InlineData(1440, 900)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_ring_over_a_plot_near_the_top_of_the_town_keeps_below_the_counters(int width, int height)
    {
        // The wait for a reachable wheat seed makes sure that the ring is open before the view
        // moves. LookAt then shifts the plot under an open ring, and the half second gives the
        // ring time to follow it.
        using var player = Play.ResizedAtLaunch(Saves.Newcomer, width, height);
        player.FollowTutorial(untilStep: 200);
        player.Until(() => player.CanReach(Player.Item(Goods.Wheat)), "the seed");
        player.LookAt(29, 4);
        player.Wait(0.5f);

        var main = UIMain.Current;
        Area[] counters = [HudClearance.DrawnArea(main.goldGObj, []), HudClearance.DrawnArea(main.cashGObj, [])];
        // Entries that are not active in the tree are left out, as they are not on the screen. The
        // check that some remain matters, because the loop below would pass on an empty ring
        // without testing anything.
        var seeds = UiManager.Instance.GetUIProductDragScrt().productDrag.Where(seed => seed.Node.IsActiveInTree);
        Assert.NotEmpty(seeds);
        foreach (var seed in seeds.Select(seed => HudClearance.DrawnArea(seed.Node, [])))
        {
            // Y grows upwards, so Max is the upper right corner of a seed, the one that would
            // leave the window first when the plot is near the top.
            Assert.True(UiRoot.WorldWindow.Contains(seed.Max), $"the seed {seed} is in the window");
            Assert.DoesNotContain(counters, counter => counter.Overlaps(seed));
        }
        Assert.True(player.CanReach(Player.Item(Goods.Wheat)), "the seed can be taken");
    }

    /// <summary>
    /// The sawmill stands in front of the bakery; the windmill beside it hides nothing of it. The bakery's own screen and
    /// its upgrade both show it close up.
    /// </summary>
    [Theory]
    [InlineData(e_UiPanel.ThirdProduction)]
    [InlineData(e_UiPanel.Upgrade)]
    public void A_close_up_fades_what_stands_in_front_of_its_building_until_the_screen_closes(e_UiPanel screen)
    {
        using var player = Play.As(Saves.SawmillBeforeTheBakery);
        var (bakery, sawmill, windmill) = (
            player.Unit(Buildings.Bakery),
            player.Unit(Buildings.Sawmill).Model,
            player.Unit(Buildings.Windmill).Model
        );
        // The tints are taken before any screen opens and are keyed by the part itself, so the end
        // of the test can compare the same objects with their own earlier looks, whatever those
        // were.
        var sawmillLooks = sawmill.AllInChildren<MeshVisual>().ToDictionary(part => part, part => part.Tint);
        // An idle workshop sleeps: its Zzz fades with it rather than floating over the building behind.
        var sawmillMarks = sawmill.AllInChildren<ParticleEmitter>().ToDictionary(mark => mark, mark => mark.Tint);
        // Assert.All passes on an empty collection, so without this the checks on the sleeping
        // marks could succeed with no mark there.
        Assert.NotEmpty(sawmillMarks);

        if (screen == e_UiPanel.Upgrade)
            player.OpenUpgradeScreen(bakery);
        else
            player.Visit(bakery);
        player.Until(() => UiManager.Instance.IsShown(screen), "the bakery's screen");
        AssertOnlyTheSawmillFades();
        if (screen == e_UiPanel.Upgrade)
        {
            // The upgrade steps back to the bakery's own screen, which keeps the view.
            player.Back();
            // The wait keeps the second check from running while the upgrade screen is still the
            // one shown. The fade must hold across the change of screens, not just come back
            // later.
            player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ThirdProduction), "the bakery's own screen");
            AssertOnlyTheSawmillFades();
        }

        // One step back is enough for both cases: the upgrade case has already spent its first one
        // on returning to the bakery's own screen.
        player.Back();
        player.Until(() => UiManager.Instance.ActivePanelCount() == 0, "the screens close");
        // The comparison is with the recorded tint and not with full opacity, so a part that was
        // tinted or partly clear beforehand must get exactly that look back.
        Assert.All(sawmillLooks, look => Assert.Equal(look.Value, look.Key.Tint));
        Assert.All(sawmillMarks, mark => Assert.Equal(mark.Value, mark.Key.Tint));

        // Checks both sides of the rule: the sawmill's surfaces and marks are below half opacity,
        // while the bakery and the windmill stay at exactly 1. A close-up that faded all the
        // neighbours would fail on the windmill.
        void AssertOnlyTheSawmillFades()
        {
            Assert.All(sawmillLooks.Keys, part => Assert.True(part.Tint.A < 0.5f, $"{part.Node.Name} fades"));
            Assert.All(sawmillMarks.Keys, mark => Assert.True(mark.Tint.A < 0.5f, $"{mark.Node.Name} fades"));
            Assert.All(bakery.Model.AllInChildren<MeshVisual>(), part => Assert.Equal(1, part.Tint.A));
            Assert.All(windmill.AllInChildren<MeshVisual>(), part => Assert.Equal(1, part.Tint.A));
        }
    }

    /// <summary>Two screens over one close-up, the one below closing first: the sawmill waits for the last of them.</summary>
    [Fact]
    public void A_unit_that_two_close_ups_fade_comes_back_with_the_last_of_them()
    {
        using var player = Play.As(Saves.SawmillBeforeTheBakery);
        var bakery = player.Unit(Buildings.Bakery);
        var sawmill = player.Unit(Buildings.Sawmill).Model.AllInChildren<MeshVisual>();
        // Tint, translucency and the nearest-faces flag are kept together as a tuple, which
        // compares by value, so one equality at the end covers all three.
        var looks = sawmill.ToDictionary(part => part, part => (part.Tint, part.IsTranslucent, part.ShowsNearestOnly));
        var (below, above) = (new Node("Below"), new Node("Above"));

        // The node passed in stands for the screen that wants the close-up. The two end in
        // different ways, one by being switched off and the other by being destroyed, and a step
        // runs after each before the looks are read.
        CloseUpView.Show(below, bakery);
        CloseUpView.Show(above, bakery);
        below.SetActive(false);
        player.Step();
        // Faded, each surface is a veil of its nearest faces, not all the model's insides one over another.
        Assert.All(
            sawmill,
            part => Assert.True(part is { Tint.A: < 0.5f, ShowsNearestOnly: true }, $"{part.Node.Name} stays faded")
        );

        above.Destroy();
        player.Step();
        Assert.All(
            looks,
            look => Assert.Equal(look.Value, (look.Key.Tint, look.Key.IsTranslucent, look.Key.ShowsNearestOnly))
        );
        // This node was only switched off above, so it still has to be destroyed here.
        below.Destroy();
    }

    [Fact]
    public void The_material_check_leaves_what_is_missing_and_its_price_in_the_list()
    {
        using var player = Play.As(Saves.YoungTown);
        // The check writes its answer into the list it is given. Of 5 eggs needed 2 are in stock,
        // so value drops to 3 and needCash becomes three times an egg's gem price. The wheat is
        // covered, so its entry keeps the value 2 and costs 0.
        List<s_NeedItemData> needs = [new(Goods.Wheat.Index, 2), new(Goods.Egg.Index, 5)];

        // An empty list counts as fully owned, since nothing in it can be missing.
        Assert.Equal(ProductManager.MaterialsOwned, ProductManager.Instance.ProductMaterialCheck([], true));
        Assert.Equal(ProductManager.MaterialsMissing, ProductManager.Instance.ProductMaterialCheck(needs, false));

        Assert.Equal(
            [(2, 0, 0), (3, 3 * Goods.Egg.Gems, 2)],
            needs.Select(need => (need.value, need.needCash, need.invenCheckType))
        );
        // With false as the second argument, missing materials are reported by the result and the
        // list alone, and no screen opens.
        Assert.Empty(player.OpenScreens);
    }

    [Fact]
    public void A_tap_on_a_pens_bought_third_slot_collects_its_product_instead_of_selling_the_slot_again()
    {
        using var player = Play.As(Saves.RipeTown);
        // A span of minus one second puts the completion time just behind the server's clock, so
        // the eggs are ready at once. The table still asks 10 for the slot while the unit's own
        // price is 0, so a tap that went by the table would open the sale popup.
        var hens = HensOnTheStrip(player, tablePrice: 10, TimeSpan.FromSeconds(-1));
        var info = hens._unit_DB.product_info[0];
        int eggs = player.Stock(Goods.Egg);

        player.Tap("productSlot3");
        player.Wait(2);

        Assert.DoesNotContain(e_UiPanel.Popup, player.OpenScreens);
        Assert.Equal(eggs + info.product_material, player.Stock(Goods.Egg));
        // The first check rules out the sale and the second proves the collection; this one shows
        // that the slot was emptied too, so the same eggs cannot be taken twice.
        Assert.Equal(0, hens.pMtrlData[2].material_index);
        // The strip collects on this side only, and the pen's row was made up for it.
        player.Abandon();
    }

    [Fact]
    public void A_quick_finish_on_the_strip_finishes_the_slot_that_was_tapped()
    {
        using var player = Play.As(Saves.RipeTown);
        // Taken before the strip is set up, so that the end of the test can tell whether the quick
        // finish touched the first slot instead of the third.
        var firstDone = player.Unit(Buildings.HenHouse).pMtrlData[0].MtrlCompletTime;
        var hens = HensOnTheStrip(player, tablePrice: 0, TimeSpan.FromHours(1));

        player.Tap("productSlot3");
        player.Wait(0.5f);
        // The confirmation is the last panel in the active list, the one on top. Confirming it by
        // a direct call leaves the popup's own button out of the test.
        UiManager.Instance.uiPanelActiveList[^1].Require<UIPopup>().PopupConfirm();

        // The tapped slot, at index 2, has no time left, down from an hour, while the first slot's
        // completion time is unchanged.
        Assert.Equal(TimeSpan.Zero, hens.pMtrlDropData[2].MtrlTimeSpan);
        Assert.Equal(firstDone, hens.pMtrlData[0].MtrlCompletTime);
        player.Abandon();
    }

    /// <summary>The hen house on a slot strip, with a row of three slots made up for it and eggs in the third.</summary>
    static FieldUnit HensOnTheStrip(Player player, int tablePrice, TimeSpan untilDone)
    {
        // Only the fields copied below carry over from the old row; the others take their
        // defaults. A test that depends on another field of the row has to add it here.
        var hens = player.Unit(Buildings.HenHouse);
        var row = hens._unit_DB;
        hens._unit_DB = new()
        {
            unit_index = row.unit_index,
            unit_type = row.unit_type,
            group = row.group,
            product_info = row.product_info,
            slot_num = 3,
            slot3_cash = tablePrice,
        };
        // The unit's own price of 0 marks the third slot as bought, whatever price the caller puts
        // in the table's row.
        hens.slot3_cash = 0;
        // The run starts from the table's entry for eggs and gets its own slot and completion
        // time. slot_index has to agree with the position in the array, here 2, and a negative
        // untilDone gives a run that is already finished.
        hens.pMtrlData[2] = GameDataManager.Instance.MaterialDataByIndex(Goods.Egg.Index) with
        {
            product_id = Goods.Egg.Index,
            product_material = row.product_info[0].product_material,
            slot_index = 2,
            MtrlCompletTime = GameTimeManager.Instance.g_ServerTime + untilDone,
        };
        // The derived list has to be rebuilt after the slot is written and before the strip
        // starts, or the strip would start on a list without the new run.
        hens.RebuildDropData();
        var strip = ProductSlot.Build();
        strip.Node.SetParent(UiRoot.Current.Node);
        strip.ProductSlotStart(hens);
        return hens;
    }

    [Fact]
    public void A_labs_help_shortens_a_pens_run_and_the_tutorial_shortens_its_first_crop_by_a_fixed_time()
    {
        const int TutorialSecondsSaved = 55;
        using var player = Play.As(Saves.YoungTown);
        var buffs = TownBuffManager.Instance;
        var hens = player.Unit(Buildings.HenHouse);
        int group = hens._unit_DB.group;
        LabHelp.Start(player, group - 1, group);

        // The same run is worked out in two places: once for the ring, as a return value, and once
        // for the slot, where TargetProductChange leaves it in productItem. Both are compared with
        // the same numbers below, so the two cannot drift apart unnoticed.
        var ringRun = UIProductDrag.OwnProductOf(hens);
        hens.Object.TargetProductChange();
        var slotRun = hens.Object.productItem;
        int time = hens._unit_DB.product_info[0].product_time;
        // The expected savings come from the buff manager, so the test checks how a run is filled
        // in and not how strong the skills are. It would prove nothing if both were 0, which the
        // assertion below rules out.
        int saved = buffs.Is_Active_ReduceTime_Pro(group, time);
        int extra = buffs.Is_Active_ExpAdd(group, hens.unit_index, 0, ringRun.product_xp);
        Assert.True(saved > 0 && extra > 0, "the lab gives the hens nothing");
        // The total time is the table's time less the saving, and the bonus experience stands in a
        // field of its own. The total gold equals the plain gold, so this help adds none.
        foreach (var run in (s_Material[])[ringRun, slotRun])
            Assert.Equal(
                (saved, time - saved, extra, run.product_gold),
                (run.product_reduce_time, run.product_tot_time, run.product_bonus_exp, run.product_tot_gold)
            );
        // The lab's help ends before the plot is looked at, so the 55 seconds saved there come
        // from the tutorial's state alone. The same call gives 0 once that state is switched off.
        LabHelp.End(player);

        var plot = player.Unit(Buildings.FarmPlot);
        TutorialManager.Instance.tutorialState = true;
        Assert.Equal(TutorialSecondsSaved, UIProductDrag.OwnProductOf(plot).product_reduce_time);
        TutorialManager.Instance.tutorialState = false;
        Assert.Equal(0, UIProductDrag.OwnProductOf(plot).product_reduce_time);
    }

    /// <summary>
    /// The crop takes 600 seconds, so halfway is at 300 left. With 200 left it is past that point:
    /// half grown, with nothing more to wait for. With 400 left it is still planted, and 400 - 300
    /// = 100 seconds remain until halfway.
    /// </summary>
    [Theory]
    [InlineData(200, GrowState.HalfGrown, 0)]
    [InlineData(400, GrowState.Planted, 100)]
    public void A_crop_restored_past_half_its_time_is_grown_and_empty_slots_come_last(
        int secondsLeft,
        int grown,
        double beyondHalfway
    )
    {
        using var player = Play.As(Saves.YoungTown);
        var plot = player.Unit(Buildings.FarmPlot);
        // The slots are filled with leftover growth values but no product, so the rebuild has to
        // reset an empty slot to planted and 0 rather than carry them over.
        Array.Fill(plot.pMtrlData, new s_Material { MID_GrowState = GrowState.HalfGrown, MID_TimeSpan = 9 });
        // The crop goes into slot 3 on purpose: it must come out first in the rebuilt list, ahead
        // of the empty slots that precede it here. The exact comparison of seconds relies on no
        // game time passing between this line and the rebuild.
        plot.pMtrlData[3] = GameDataManager.Instance.MaterialDataByIndex(Goods.Corn.Index) with
        {
            product_time = 600,
            MtrlCompletTime = GameTimeManager.Instance.g_ServerTime.AddSeconds(secondsLeft),
        };

        plot.RebuildDropData();

        var (crop, empty) = (plot.pMtrlDropData[0], plot.pMtrlDropData[^1]);
        Assert.Equal(
            (Goods.Corn.Index, grown, beyondHalfway),
            (crop.material_index, crop.MID_GrowState, crop.MID_TimeSpan)
        );
        // An empty slot comes out with 24 hours left, longer than either crop needs, which agrees
        // with its place at the end of the list.
        Assert.Equal(
            (0, TimeSpan.FromHours(24), GrowState.Planted, 0d),
            (empty.material_index, empty.MtrlTimeSpan, empty.MID_GrowState, empty.MID_TimeSpan)
        );
        player.Abandon();
    }

    [Fact]
    public void The_seed_pages_wrap_around_and_the_crop_to_come_cannot_be_taken()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Visit(player.Plots[0]);
        // The last entry of the farm's products is the crop still to be unlocked; its fieldLevel
        // gives both the good and the level that the message must name.
        var next = ProductManager.Instance.farmProductData.Values.Last().fieldLevel;

        // The ring opens on its first page, so one step back has to wrap around to the last page,
        // where the crop to come is shown.
        player.Tap("Arrow_previous");
        player.Drag(Player.Item(Goods.Find(next.productIndex)!), Player.GroundOf(player.Plots[0]));

        Assert.True(player.Sees($"Unlocks at level {next.userLevel}"));
        Assert.Empty(player.Plots[0].BusySlots);
    }

    [Fact]
    public void A_harvest_can_begin_on_the_plot_itself_once_the_ring_is_open()
    {
        using var player = Play.As(Saves.RipeTown);
        // The plots are two tiles apart in the same column, so a short drag from one crosses
        // straight to the other.
        var (first, second) = (player.UnitAt(34, 9), player.UnitAt(34, 7));
        player.Visit(first);

        // The drag starts on the ground of the plot and not on anything in the ring. Both plots
        // have to end up empty, the one where the finger went down as well as the one it reached.
        player.Drag(Player.GroundOf(first), Player.GroundOf(second));
        player.Wait(3);

        Assert.Empty(first.BusySlots.Concat(second.BusySlots));
        Assert.False(UiManager.Instance.GetUIProductDragState());
    }

    /// <summary>
    /// A workshop's ring is open when the player taps the ready milk over the cow shed: the ring makes way, and the milk
    /// is collected by that same tap, as it is with the ring closed.
    /// </summary>
    [Fact]
    public void A_tap_on_a_ready_balloon_while_a_workshops_ring_is_open_closes_the_ring_and_collects()
    {
        using var player = Play.As(Saves.RipeTown);
        var shed = player.Unit(Buildings.CowShed);
        var milk = player.Stock(Goods.Milk);
        // The balloon can be missing until the milk is ready, so the wait has to come before it is
        // tapped.
        player.Until(() => shed.ProductItemBalloon.Exists(), "the milk is ready");
        player.Visit(player.Unit(Buildings.Windmill));
        player.Wait(1);
        // Confirms the starting point: if the ring were closed here, the tap below would collect
        // as usual and the test would say nothing about an open ring.
        Assert.True(UiManager.Instance.GetUIProductV2DragState());

        player.Tap(shed.ProductItemBalloon!);
        player.Wait(1);

        Assert.False(UiManager.Instance.GetUIProductV2DragState(), "the workshop's ring is still open");
        // There was only one tap, so a gain of one full yield shows that the tap was not used up
        // by closing the ring.
        Assert.Equal(milk + Goods.Milk.Yield, player.Stock(Goods.Milk));
    }

    /// <summary>
    /// A finger that slips a little on a ready balloon still collects it when it lifts; one that moves on pans the town
    /// and leaves the product waiting.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(60, false)]
    public void A_press_on_a_ready_balloon_that_slips_a_little_collects_and_one_that_moves_on_pans(
        int pixels,
        bool collects
    )
    {
        using var player = Play.As(Saves.RipeTown);
        var shed = player.Unit(Buildings.CowShed);
        var milk = player.Stock(Goods.Milk);
        player.Until(() => shed.ProductItemBalloon.Exists(), "the milk is ready");
        var view = player.View;

        player.Press(shed.ProductItemBalloon!);
        // The finger moves sideways from where the press landed. A slip of 12 pixels must still
        // count as a tap and 60 as a pan, so the limit lies somewhere between the two.
        player.MoveTo(Pointer.Position + new Vector2(pixels, 0));
        player.Release();
        player.Wait(1);

        Assert.Equal(collects ? milk + Goods.Milk.Yield : milk, player.Stock(Goods.Milk));
        // The two outcomes exclude each other: when the milk is collected the view has not moved
        // at all, and when the view has moved the milk is still waiting.
        Assert.Equal(collects, player.View == view);
    }

    [Fact]
    public void A_finished_stall_shows_an_icon_of_its_own_until_it_is_collected()
    {
        using var player = Play.As(Saves.RipeTown);
        player.FlourReadyInTheFirstStall();
        player.Wait(0.5f);

        // Icons are grouped by the stall they hang under, so the check that follows can require a
        // single visible icon in each group. An icon outside any stall would fail here.
        var icons = Node.Everywhere<QzMaterialPrefab>()
            .GroupBy(icon => icon.Node.GetInParents<ProductV2SlotPregfab>()!.Node.Name)
            .ToDictionary(stall => stall.Key, stall => stall.ToList());
        Assert.All(icons.Values, stall => Assert.True(Assert.Single(stall).Node.IsActiveInTree));
        Assert.Contains("stall 1", icons.Keys);

        player.Tap("stall 1");
        // The wait gives the collected product time to leave the stall; checked at once, its icon
        // could still be there.
        player.Wait(1.2f);
        Assert.DoesNotContain(
            Node.Everywhere<QzMaterialPrefab>(),
            icon => icon.Node.GetInParents<ProductV2SlotPregfab>()!.Node.Name == "stall 1"
        );
    }

    [Fact]
    public void The_warehouse_counter_stands_clear_of_the_stalls_while_a_product_flies_to_it_and_goes_home_after()
    {
        using var player = Play.As(Saves.RipeTown);
        player.FlourReadyInTheFirstStall();
        var panel = player.ScreenOf<UIPanelProductV2>(e_UiPanel.ProductV2);
        var counter = UiManager.Instance.GetWareInfo();
        var edge = counter.iconPos.Parent!;
        player.Tap("stall 1");
        // Half a second falls within the flight, while the counter is still out. A much longer
        // wait could find it gone home already.
        player.Wait(0.5f);

        Assert.True(counter.showState, "the counter is out while the flour flies");
        var plate = edge.Child(0).Require<Widget>().WorldArea;
        // The close button is checked along with the stalls, since it must stay usable during the
        // flight too. The assertion compares paths, so a failure names the controls that are
        // covered.
        var covered = panel
            .slotDiction.Values.Select(stall => stall.Node)
            .Append(panel.Node.FindDeep("Close")!)
            .Where(control => control.Require<Widget>().WorldArea.Overlaps(plate));
        Assert.Empty(covered.Select(control => control.Path));

        player.Back();
        player.Wait(0.5f);
        // The counter is moved only for the stalls' sake, so leaving their screen must put its
        // edge back at its own height.
        Assert.Equal(WareInfo.OwnHeight, edge.LocalPosition.Y);
    }

    /// <summary>
    /// A drag of the input over three stalls starts three runs at once on the screen, but nothing goes to the server
    /// while the finger is down: when it lifts, one request carries all three, and the server keeps them.
    /// </summary>
    [Fact]
    public void The_stalls_fed_in_one_drag_go_to_the_server_in_one_request_once_the_finger_lifts()
    {
        using var player = Play.As(Saves.YoungTown.Holding(Rewards.Of(Goods.Wheat, 10)));
        var mill = player.Unit(Buildings.Windmill);
        player.OpenStalls(mill);
        // Counts the requests to start runs among all that the network has carried so far. The
        // figure taken next is the baseline, so earlier requests do not disturb the test.
        int Starts() => player.Network.Modes.Count("setprodtaskranch".Equals);
        int starts = Starts();

        player.Press("Input");
        player.MoveTo("stall 1");
        player.MoveTo("stall 2");
        player.MoveTo("stall 3");
        // Time passes with the finger still down, so a request sent on a delay instead of on
        // release would show up in the count.
        player.Wait(0.5f);
        // The client already shows three busy slots while the count of requests has not changed:
        // the runs are ahead of the server at this point.
        Assert.Equal((3, starts), (mill.BusySlots.Count(), Starts()));
        Assert.False(ProductManager.Instance.ProductSendStateChk());

        player.Release();
        Assert.Equal(starts + 1, Starts());
        Assert.True(ProductManager.Instance.ProductSendStateChk());

        player.Quit(thenWait: TimeSpan.Zero);
        // The mill is looked up again, because the earlier object belongs to the client that quit.
        // Three busy slots now can only come from what the server kept.
        Assert.Equal(3, player.Unit(Buildings.Windmill).BusySlots.Count());
    }

    /// <summary>
    /// A stall's run keeps its icon of time saved when no lab's cat works for the building any longer: the icon shows
    /// what the run holds, not the skills at work now.
    /// </summary>
    [Fact]
    public void A_stall_s_run_shows_its_time_saved_after_the_cat_who_saved_it_has_gone()
    {
        using var player = Play.As(Saves.YoungTown.Holding(Rewards.Of(Goods.Wheat, 10)));
        var mill = player.Unit(Buildings.Windmill);
        var panel = player.OpenStalls(mill);
        player.Drag("Input", "stall 1");
        player.Settle();
        // With no lab at work, the current skills cannot be the source of the icon that is looked
        // for below.
        Assert.Empty(TownBuffManager.Instance.Cur_UserBuffLabWorkList);
        var stall = panel.slotDiction[0];

        // The stall gets a copy of its run with 30 seconds saved, and the mill's own slot keeps
        // its values. Only the run's contents can therefore bring the icon up.
        stall.ProductUiStartAddBuff(mill.pMtrlData[0] with { product_reduce_time = 30 });

        // Looks for a sprite by name that is active in the tree, since a stall may hold an icon
        // that is switched off.
        bool Shows(string buff) =>
            stall.Node.AllInChildren<Sprite>().Exists(icon => icon.Node.IsActiveInTree && icon.SpriteName == buff);
        Assert.True(Shows("common_icon_time_inn"), "the run's time saved keeps its icon");
        Assert.False(Shows("xp"), "a run without bonus experience shows none");
    }

    [Fact]
    public void A_stall_bought_for_gems_takes_a_run_and_puts_the_last_stall_up_for_sale()
    {
        using var player = Play.As(Saves.RipeTown);
        var mill = player.Unit(Buildings.Windmill);
        var panel = player.OpenStalls(mill);
        var (fourth, fifth) = (panel.slotDiction[3], panel.slotDiction[4]);
        Assert.Equal((V2SlotType.Buyable, V2SlotType.Locked), (fourth.slotType, fifth.slotType));
        long gems = player.Gems;

        panel.OpenSlotProductV2(fourth);
        player.Settle();

        Assert.Equal((V2SlotType.Open, V2SlotType.Buyable), (fourth.slotType, fifth.slotType));
        // slotGold is charged in gems despite its name, and the mill's count of slots rises to 4
        // with the purchase.
        Assert.Equal((gems - fourth.slotGold, 4), (player.Gems, mill.product_slot_count));
        player.Drag("Input", "stall 4");
        player.Settle();
        Assert.NotEqual(0, mill.pMtrlData[3].material_index);
    }

    [Fact]
    public void The_scenes_of_the_stalls_fan_out_along_the_row_and_a_bought_stall_takes_its_turn_in_it()
    {
        using var player = Play.As(Saves.RipeTown);
        var panel = player.OpenStalls(player.Unit(Buildings.Windmill));
        // The fourth stall is bought first, so that the last of the three pairs compared below
        // includes it.
        panel.OpenSlotProductV2(panel.slotDiction[3]);
        player.Settle();

        Quaternion Turn(int stall) => panel.slotDiction[stall].Node.FindDeep("Model")!.LocalRotation;
        var tenFurther = Rotations.Around(Vector3.UnitY, -10);
        // The inverse of one turn times the next gives the step between two neighbours. The dot
        // product of two unit quaternions is 1 when they are the same rotation, so each step must
        // be ten degrees, to three decimals.
        Assert.All(
            [0, 1, 2],
            stall => Assert.Equal(1, Quaternion.Dot(Quaternion.Inverse(Turn(stall)) * Turn(stall + 1), tenFurther), 3)
        );
    }

    [Fact]
    public void A_finished_stall_is_not_collected_by_a_tap_while_a_party_sets_off_for_a_dungeon()
    {
        using var player = Play.As(Saves.RipeTown);
        var mill = player.FlourReadyInTheFirstStall();
        player.Wait(0.5f);

        DungeonManager.Instance.stageAutoStart = true;
        player.Tap("stall 1");
        player.Wait(0.5f);
        Assert.NotEqual(0, mill.pMtrlData[0].material_index);

        // The same tap works once the flag is down, which shows that it was the flag that held the
        // first one back and not a tap that missed.
        DungeonManager.Instance.stageAutoStart = false;
        player.Tap("stall 1");
        player.Wait(0.5f);
        Assert.Equal(0, mill.pMtrlData[0].material_index);
    }

    /// <summary>
    /// The workshop's card beside its ring carries the building's name on its own plate, and stands clear of the main
    /// screen's buttons, with a cat at work there and without one, and with a cat whose three skills all count there,
    /// in windows of every shape.
    /// </summary>
    [Theory]
    [InlineData(nameof(Saves.YoungTown), 1280, 720, 0)]
    [InlineData(nameof(Saves.YoungTown), 1920, 1080, 0)]
    [InlineData(nameof(Saves.YoungTown), 1024, 768, 0)]
    [InlineData(nameof(Saves.YoungTown), 2560, 1080, 0)]
    [InlineData(nameof(Saves.CatTown), 1280, 720, 1)]
    [InlineData(nameof(Saves.CatTown), 2560, 1080, 1)]
    [InlineData(nameof(Saves.LegendAtTheKiln), 1280, 720, 3)]
    [InlineData(nameof(Saves.LegendAtTheKiln), 1920, 1080, 3)]
    [InlineData(nameof(Saves.LegendAtTheKiln), 1024, 768, 3)]
    [InlineData(nameof(Saves.LegendAtTheKiln), 2560, 1080, 3)]
    public void A_workshops_card_holds_its_name_and_keeps_clear_of_the_main_screen(
        string save,
        int width,
        int height,
        int skills
    )
    {
        // An attribute takes only constants, so the cases carry the save's name and it is looked
        // up here.
        using var player = Play.InWindow(Saves.Named(save), width, height);
        var mill = player.Unit(save == nameof(Saves.LegendAtTheKiln) ? Buildings.Kiln : Buildings.Windmill);
        player.Visit(mill);
        player.Wait(1);

        var ring = UiManager.Instance.GetUIProductV2DragScrt();
        var card = ring.Node.GetInChildren<ManagerCatCard>()!;
        // Makes sure that the save really gives the case its number of counted skills, since the
        // card's contents depend on them.
        Assert.Equal(skills, card.BuffSkillTypes.Count);
        var plate = HudClearance.DrawnArea(card.Node, []);
        // Single also requires that the building's name appears just once in the ring; a second
        // label with it would fail the test.
        var title = ring.Node.AllInChildren<Label>().Single(label => label.Text == mill._unit_DB.name).WorldArea;
        Assert.False(plate.IsEmpty);
        // A union that leaves the plate unchanged means that the title lies inside it, and an
        // intersection that leaves it unchanged means that it lies inside the window. The plate
        // must not be empty, or it would overlap nothing and prove little.
        Assert.Equal(plate, plate.Union(title));
        Assert.Equal(plate, plate.Intersect(UiRoot.WorldWindow));
        Assert.All(
            UIMain.Current.Occupied(),
            control => Assert.False(plate.Overlaps(control), $"{plate} over {control}")
        );
    }

    [Fact]
    public void A_workshop_shows_each_products_own_icon_and_skips_an_empty_entry()
    {
        using var player = Play.As(Saves.CatTown);
        var mill = player.Unit(Buildings.Windmill);
        // The second of the mill's products is blanked before the visit, because the ring is
        // filled when it opens. Flour and sugar, on either side of the gap, must then follow each
        // other.
        mill._unit_DB.product_info[1] = default;

        player.Visit(mill);

        var ring = UiManager.Instance.GetUIProductV2DragScrt();
        var icons = ring
            .productDrag.Where(item => item.Node.IsActive)
            .Select(item => item.Node.GetInChildren<Picture>()!.Texture);
        Assert.Equal(
            new[] { Goods.Flour, Goods.Sugar }.Select(good =>
                GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_ITEM, good.Icon)
            ),
            icons
        );
        // The ring starts with the flour chosen, and its total time is the plain time of the good.
        Assert.Equal(Goods.Flour.Seconds, ring.productItem.product_tot_time);
    }

    /// <summary>
    /// With two buildings listed only the first is named, and with neither building nor dungeon the
    /// text falls back to events and rewards.
    /// </summary>
    [Theory]
    [InlineData("122,13", "", "Made at: Bakery")]
    [InlineData("", "", "Found in: events and rewards")]
    public void The_tooltip_names_the_first_of_several_sources(string buildings, string dungeons, string text)
    {
        using var player = Play.As(Saves.YoungTown);
        player.Visit(player.Unit(Buildings.Warehouse));
        var cell = Node.Everywhere<WareItem>()[0];
        // The sources are changed in the cell after the warehouse has filled it and before the
        // tap, as the tooltip reads them when it opens.
        cell.wareMtrl = cell.wareMtrl with { building = buildings, dungeon = dungeons };

        player.Tap(cell);

        Assert.True(player.Sees(text));
    }

    [Fact]
    public void A_sweep_serves_the_stalls_that_it_jumps_over_only_when_it_is_fast()
    {
        using var player = Play.As(Saves.YoungTown.Holding(Rewards.Of(Goods.Wheat, 10)));
        var mill = player.Unit(Buildings.Windmill);
        var screen = player.OpenStalls(mill);
        player.TapAll("AddStall", "AddStall");
        // The drag names only stalls 1 and 4, yet the checks below find products in 2 and 3 as
        // well: the quick jump has fed the stalls between.
        player.Drag("Input", "stall 1", "stall 4");
        player.Skip(TimeSpan.FromSeconds(Goods.Flour.Seconds + 1));
        player.Wait(0.5f);
        var stalls = screen.slotDiction;
        // True means that the slot still holds a product, so a stall turns false when it is
        // collected.
        bool[] Ready() => [.. Enumerable.Range(0, 4).Select(slot => mill.pMtrlData[slot].material_index != 0)];

        // Half a second between the two stalls makes the sweep slow, so only the stalls touched,
        // the fourth and the first, are emptied.
        stalls[3].SlotDragOver();
        player.Wait(0.5f);
        stalls[0].SlotDragOver();
        stalls[0].SlotDragEnd();
        Assert.Equal([false, true, true, false], Ready());

        // No time passes between these calls, so the sweep is fast and takes in the second and
        // third stalls on the way, although both stalls it touches are already empty.
        stalls[3].SlotDragOver();
        stalls[0].SlotDragOver();
        stalls[0].SlotDragEnd();
        Assert.Equal([false, false, false, false], Ready());
    }

    [Fact]
    public void The_front_slot_passes_the_tutorials_gates_for_a_tap_and_for_finishing()
    {
        using var player = Play.As(Saves.CatTown.Holding(Rewards.Of(Goods.Flour, 2)));
        player.Visit(player.Unit(Buildings.Bakery));
        player.Queue(Goods.Bread);
        var (tutorial, slot) = (TutorialManager.Instance, player.ShopScreen.productBottomItem[0]);

        Await("V3SlotClick1", slot.CashMackMaterialComplete);
        Assert.Same(slot, player.ShopScreen.selectSlot);
        Await("ProductSlotQuickComplete1", slot.CashMaterialComplete);
        // Choosing the slot and finishing it add up to one call to the server.
        Assert.Equal(1, player.ShopScreen.serverCallCount);

        // The hurry was free, which the server allows only a player who really is in the tutorial.
        player.Network.IsDown = true;
        // With the network down, nothing can reach the server as the client crashes. It has to be
        // up again before the start, which then goes by what the server holds.
        player.Crash();
        player.Network.IsDown = false;
        player.Start();

        // Puts the tutorial on a step that waits for the given key, runs the action within it and
        // switches the tutorial off again, so the assertions between the calls run outside it. The
        // key itself stays in tutorialData.
        void Await(string key, Action action)
        {
            (tutorial.tutorialState, tutorial.tutorialData) = (true, tutorial.tutorialData with { value = key });
            action();
            tutorial.tutorialState = false;
        }
    }
}
