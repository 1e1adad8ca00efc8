using Mewbury.Client.Adventure;
using Mewbury.Client.Characters;
using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;
using Mewbury.Tests.Client.Town;

namespace Mewbury.Tests.Client.Production;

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
        using var player = Play.ResizedAtLaunch(Saves.Newcomer, width, height);
        player.FollowTutorial(untilStep: 200);
        player.Until(() => player.CanReach(Player.Item(Goods.Wheat)), "the seed");
        player.LookAt(29, 4);
        player.Wait(0.5f);

        var main = UIMain.Current;
        Area[] counters = [HudClearance.DrawnArea(main.goldGObj, []), HudClearance.DrawnArea(main.cashGObj, [])];
        var seeds = UiManager.Instance.GetUIProductDragScrt().productDrag.Where(seed => seed.Node.IsActiveInTree);
        Assert.NotEmpty(seeds);
        foreach (var seed in seeds.Select(seed => HudClearance.DrawnArea(seed.Node, [])))
        {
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
        var sawmillLooks = sawmill.AllInChildren<MeshVisual>().ToDictionary(part => part, part => part.Tint);
        // An idle workshop sleeps: its Zzz fades with it rather than floating over the building behind.
        var sawmillMarks = sawmill.AllInChildren<ParticleEmitter>().ToDictionary(mark => mark, mark => mark.Tint);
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
            player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ThirdProduction), "the bakery's own screen");
            AssertOnlyTheSawmillFades();
        }

        player.Back();
        player.Until(() => UiManager.Instance.ActivePanelCount() == 0, "the screens close");
        Assert.All(sawmillLooks, look => Assert.Equal(look.Value, look.Key.Tint));
        Assert.All(sawmillMarks, mark => Assert.Equal(mark.Value, mark.Key.Tint));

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
        var looks = sawmill.ToDictionary(part => part, part => (part.Tint, part.IsTranslucent));
        var (below, above) = (new Node("Below"), new Node("Above"));

        CloseUpView.Show(below, bakery);
        CloseUpView.Show(above, bakery);
        below.SetActive(false);
        player.Step();
        Assert.All(sawmill, part => Assert.True(part.Tint.A < 0.5f, $"{part.Node.Name} stays faded"));

        above.Destroy();
        player.Step();
        Assert.All(looks, look => Assert.Equal(look.Value, (look.Key.Tint, look.Key.IsTranslucent)));
        below.Destroy();
    }

    [Fact]
    public void The_material_check_leaves_what_is_missing_and_its_price_in_the_list()
    {
        using var player = Play.As(Saves.YoungTown);
        List<s_NeedItemData> needs = [new(Goods.Wheat.Index, 2), new(Goods.Egg.Index, 5)];

        Assert.Equal(ProductManager.MaterialsOwned, ProductManager.Instance.ProductMaterialCheck([], true));
        Assert.Equal(ProductManager.MaterialsMissing, ProductManager.Instance.ProductMaterialCheck(needs, false));

        Assert.Equal(
            [(2, 0, 0), (3, 3 * Goods.Egg.Gems, 2)],
            needs.Select(need => (need.value, need.needCash, need.invenCheckType))
        );
        Assert.Empty(player.OpenScreens);
    }

    [Fact]
    public void A_tap_on_a_pens_bought_third_slot_collects_its_product_instead_of_selling_the_slot_again()
    {
        using var player = Play.As(Saves.RipeTown);
        var hens = HensOnTheStrip(player, tablePrice: 10, TimeSpan.FromSeconds(-1));
        var info = hens._unit_DB.product_info[0];
        int eggs = player.Stock(Goods.Egg);

        player.Tap("productSlot3");
        player.Wait(2);

        Assert.DoesNotContain(e_UiPanel.Popup, player.OpenScreens);
        Assert.Equal(eggs + info.product_material, player.Stock(Goods.Egg));
        Assert.Equal(0, hens.pMtrlData[2].material_index);
        // The strip collects on this side only, and the pen's row was made up for it.
        player.Abandon();
    }

    [Fact]
    public void A_quick_finish_on_the_strip_finishes_the_slot_that_was_tapped()
    {
        using var player = Play.As(Saves.RipeTown);
        var firstDone = player.Unit(Buildings.HenHouse).pMtrlData[0].MtrlCompletTime;
        var hens = HensOnTheStrip(player, tablePrice: 0, TimeSpan.FromHours(1));

        player.Tap("productSlot3");
        player.Wait(0.5f);
        UiManager.Instance.uiPanelActiveList[^1].Require<UIPopup>().PopupConfirm();

        Assert.Equal(TimeSpan.Zero, hens.pMtrlDropData[2].MtrlTimeSpan);
        Assert.Equal(firstDone, hens.pMtrlData[0].MtrlCompletTime);
        player.Abandon();
    }

    /// <summary>The hen house on a slot strip, with a row of three slots made up for it and eggs in the third.</summary>
    static FieldUnit HensOnTheStrip(Player player, int tablePrice, TimeSpan untilDone)
    {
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
        hens.slot3_cash = 0;
        hens.pMtrlData[2] = GameDataManager.Instance.MaterialDataByIndex(Goods.Egg.Index) with
        {
            product_id = Goods.Egg.Index,
            product_material = row.product_info[0].product_material,
            slot_index = 2,
            MtrlCompletTime = GameTimeManager.Instance.g_ServerTime + untilDone,
        };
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

        var ringRun = UIProductDrag.OwnProductOf(hens);
        hens.Object.TargetProductChange();
        var slotRun = hens.Object.productItem;
        int time = hens._unit_DB.product_info[0].product_time;
        int saved = buffs.Is_Active_ReduceTime_Pro(group, time);
        int extra = buffs.Is_Active_ExpAdd(group, hens.unit_index, 0, ringRun.product_xp);
        Assert.True(saved > 0 && extra > 0, "the lab gives the hens nothing");
        foreach (var run in (s_Material[])[ringRun, slotRun])
            Assert.Equal(
                (saved, time - saved, extra, run.product_gold),
                (run.product_reduce_time, run.product_tot_time, run.product_bonus_exp, run.product_tot_gold)
            );
        LabHelp.End(player);

        var plot = player.Unit(Buildings.FarmPlot);
        TutorialManager.Instance.tutorialState = true;
        Assert.Equal(TutorialSecondsSaved, UIProductDrag.OwnProductOf(plot).product_reduce_time);
        TutorialManager.Instance.tutorialState = false;
        Assert.Equal(0, UIProductDrag.OwnProductOf(plot).product_reduce_time);
    }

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
        Array.Fill(plot.pMtrlData, new s_Material { MID_GrowState = GrowState.HalfGrown, MID_TimeSpan = 9 });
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
        var next = ProductManager.Instance.farmProductData.Values.Last().fieldLevel;

        player.Tap("Arrow_previous");
        player.Drag(Player.Item(Goods.Find(next.productIndex)!), Player.GroundOf(player.Plots[0]));

        Assert.True(player.Sees($"Unlocks at level {next.userLevel}"));
        Assert.Empty(player.Plots[0].BusySlots);
    }

    [Fact]
    public void A_harvest_can_begin_on_the_plot_itself_once_the_ring_is_open()
    {
        using var player = Play.As(Saves.RipeTown);
        var (first, second) = (player.UnitAt(34, 9), player.UnitAt(34, 7));
        player.Visit(first);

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
        player.Until(() => shed.ProductItemBalloon.Exists(), "the milk is ready");
        player.Visit(player.Unit(Buildings.Windmill));
        player.Wait(1);
        Assert.True(UiManager.Instance.GetUIProductV2DragState());

        player.Tap(shed.ProductItemBalloon!);
        player.Wait(1);

        Assert.False(UiManager.Instance.GetUIProductV2DragState(), "the workshop's ring is still open");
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
        player.MoveTo(Pointer.Position + new Vector2(pixels, 0));
        player.Release();
        player.Wait(1);

        Assert.Equal(collects ? milk + Goods.Milk.Yield : milk, player.Stock(Goods.Milk));
        Assert.Equal(collects, player.View == view);
    }

    [Fact]
    public void A_finished_stall_shows_an_icon_of_its_own_until_it_is_collected()
    {
        using var player = Play.As(Saves.RipeTown);
        player.FlourReadyInTheFirstStall();
        player.Wait(0.5f);

        var icons = Node.Everywhere<QzMaterialPrefab>()
            .GroupBy(icon => icon.Node.GetInParents<ProductV2SlotPregfab>()!.Node.Name)
            .ToDictionary(stall => stall.Key, stall => stall.ToList());
        Assert.All(icons.Values, stall => Assert.True(Assert.Single(stall).Node.IsActiveInTree));
        Assert.Contains("stall 1", icons.Keys);

        player.Tap("stall 1");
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
        player.Wait(0.5f);

        Assert.True(counter.showState, "the counter is out while the flour flies");
        var plate = edge.Child(0).Require<Widget>().WorldArea;
        var covered = panel
            .slotDiction.Values.Select(stall => stall.Node)
            .Append(panel.Node.FindDeep("Close")!)
            .Where(control => control.Require<Widget>().WorldArea.Overlaps(plate));
        Assert.Empty(covered.Select(control => control.Path));

        player.Back();
        player.Wait(0.5f);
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
        int Starts() => player.Network.Modes.Count("setprodtaskranch".Equals);
        int starts = Starts();

        player.Press("Input");
        player.MoveTo("stall 1");
        player.MoveTo("stall 2");
        player.MoveTo("stall 3");
        player.Wait(0.5f);
        Assert.Equal((3, starts), (mill.BusySlots.Count(), Starts()));
        Assert.False(ProductManager.Instance.ProductSendStateChk());

        player.Release();
        Assert.Equal(starts + 1, Starts());
        Assert.True(ProductManager.Instance.ProductSendStateChk());

        player.Quit(thenWait: TimeSpan.Zero);
        Assert.Equal(3, player.Unit(Buildings.Windmill).BusySlots.Count());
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
        panel.OpenSlotProductV2(panel.slotDiction[3]);
        player.Settle();

        Quaternion Turn(int stall) => panel.slotDiction[stall].Node.FindDeep("Model")!.LocalRotation;
        var tenFurther = Rotations.Around(Vector3.UnitY, -10);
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
    [InlineData(nameof(Saves.LegendAtTheMill), 1280, 720, 3)]
    [InlineData(nameof(Saves.LegendAtTheMill), 1920, 1080, 3)]
    [InlineData(nameof(Saves.LegendAtTheMill), 1024, 768, 3)]
    [InlineData(nameof(Saves.LegendAtTheMill), 2560, 1080, 3)]
    public void A_workshops_card_holds_its_name_and_keeps_clear_of_the_main_screen(
        string save,
        int width,
        int height,
        int skills
    )
    {
        using var player = Play.InWindow(Saves.Named(save), width, height);
        var mill = player.Unit(Buildings.Windmill);
        player.Visit(mill);
        player.Wait(1);

        var ring = UiManager.Instance.GetUIProductV2DragScrt();
        var card = ring.Node.GetInChildren<ManagerCatCard>()!;
        Assert.Equal(skills, card.BuffSkillTypes.Count);
        var plate = HudClearance.DrawnArea(card.Node, []);
        var title = ring.Node.AllInChildren<Label>().Single(label => label.Text == mill._unit_DB.name).WorldArea;
        Assert.False(plate.IsEmpty);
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
        Assert.Equal(Goods.Flour.Seconds, ring.productItem.product_tot_time);
    }

    [Theory]
    [InlineData("122,13", "", "Made at: Bakery")]
    [InlineData("", "", "Found in: events and rewards")]
    public void The_tooltip_names_the_first_of_several_sources(string buildings, string dungeons, string text)
    {
        using var player = Play.As(Saves.YoungTown);
        player.Visit(player.Unit(Buildings.Warehouse));
        var cell = Node.Everywhere<WareItem>()[0];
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
        player.Drag("Input", "stall 1", "stall 4");
        player.Skip(TimeSpan.FromSeconds(Goods.Flour.Seconds + 1));
        player.Wait(0.5f);
        var stalls = screen.slotDiction;
        bool[] Ready() => [.. Enumerable.Range(0, 4).Select(slot => mill.pMtrlData[slot].material_index != 0)];

        stalls[3].SlotDragOver();
        player.Wait(0.5f);
        stalls[0].SlotDragOver();
        stalls[0].SlotDragEnd();
        Assert.Equal([false, true, true, false], Ready());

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
        Assert.Equal(1, player.ShopScreen.serverCallCount);

        // The hurry was free, which the server allows only a player who really is in the tutorial.
        player.Network.IsDown = true;
        player.Crash();
        player.Network.IsDown = false;
        player.Start();

        void Await(string key, Action action)
        {
            (tutorial.tutorialState, tutorial.tutorialData) = (true, tutorial.tutorialData with { value = key });
            action();
            tutorial.tutorialState = false;
        }
    }

    [Fact]
    public void A_cat_whose_skill_takes_a_share_of_the_time_off_says_so_alike_when_put_to_work_and_on_its_building() =>
        SeeTheTimeSkillAtTheBakery(
            Saves.GrownTown,
            Cats.First,
            SkillEffect.TimeSavedPercent,
            percent => $"Quick paws: Time -{percent}%",
            percent => $"Work time -{percent}%"
        );

    [Fact]
    public void A_cat_whose_skill_takes_seconds_off_says_so_in_seconds_when_put_to_work_and_on_its_building() =>
        SeeTheTimeSkillAtTheBakery(
            Saves.GrownCatTown,
            Cats.All.Single(cat => cat.Name == "Biscuit"),
            SkillEffect.SecondsSaved,
            seconds => $"Early riser: Time -{seconds} s",
            seconds => $"Work time -{seconds}s"
        );

    /// <summary>The cat's first skill saves time; the picker tells it as it puts the cat to work, then the building.</summary>
    static void SeeTheTimeSkillAtTheBakery(
        Save save,
        Cat chosen,
        SkillEffect effect,
        Func<int, string> onThePicker,
        Func<int, string> onTheBuilding
    )
    {
        using var player = Play.As(save);
        var skill = Skills.Of(chosen).First();
        Assert.Equal(effect, skill.Effect);
        var cat = player.User.userHeroAllData.Single(cat => cat.heroIndex == chosen.Index);
        int saved = skill.Strength(chosen.Rarity, cat.grade);

        player.Visit(player.Unit(Buildings.Bakery));
        player.TapAll("Off", chosen.Name);
        player.Wait(0.5f);
        Assert.Contains(Controls.ShownTexts(), text => text == onThePicker(saved));
        player.Tap("OK");
        player.Wait(1);
        Assert.Contains(Controls.ShownTexts(), text => text == onTheBuilding(saved));
    }

    [Fact]
    public void The_picker_lists_the_working_cat_then_the_best_fits_and_keeps_its_order()
    {
        using var player = Play.As(Saves.CatTown);
        player.Visit(player.Unit(Buildings.Windmill));
        player.TapAll("On", "Sort", "Grade: low first");
        player.Back();
        player.Tap("On");

        var list = UiManager.Instance.Shown<UIPopupV3HeroScroll>(e_UiPanel.PopupV3HeroScroll)!.v3HeroScroll;
        var rest = list.userHeroDataList.Skip(3).ToList();
        Assert.Equal(
            [1, .. list.recommendList.Select(cat => cat.index)],
            list.userHeroDataList.Take(3).Select(cat => cat.index)
        );
        Assert.Equal(rest.Select(cat => cat.grade).Order(), rest.Select(cat => cat.grade));
        Assert.All(rest, cat => Assert.Equal(HeroUse.Free, cat.useHero));
    }

    /// <summary>
    /// The picker's notice leads to the observatory, which opens over the list: a cat that joins while the list is
    /// open, as a drawn one does, is listed at once, without closing the picker and opening it again.
    /// </summary>
    [Fact]
    public void A_cat_that_joins_while_the_picker_is_open_is_listed_at_once()
    {
        using var player = Play.As(Saves.YoungTown);
        var list = UIPopupV3HeroScroll.Open().v3HeroScroll;
        list.StartPopupV2HeroScroll(default, player.Unit(Buildings.Windmill));
        var roster = UserDataManager.Instance.userHeroAllData;
        var newcomer = Cats.All.First(cat => roster.TrueForAll(owned => owned.heroIndex != cat.Index));

        int joined = UserDataManager.Instance.AddHeroUserHeroList(newcomer.Index, 0, true, 1);
        player.Step();

        Assert.Contains(list.userHeroDataList, cat => cat.index == joined);
        // The cat came from no reply: it leaves again before the journey's restart compares the roster.
        UserDataManager.Instance.DeleteUserHero(joined);
    }

    [Fact]
    public void While_a_tutorial_runs_the_picker_lists_the_cats_at_work_elsewhere_as_well_as_the_free_ones()
    {
        using var player = Play.As(Saves.CatTown);
        player.Visit(player.Unit(Buildings.Windmill));
        player.Tap("On");
        var list = UiManager.Instance.Shown<UIPopupV3HeroScroll>(e_UiPanel.PopupV3HeroScroll)!.v3HeroScroll;
        int[] Listed() => [.. list.userHeroDataList.Select(cat => cat.index)];
        var free = UserDataManager
            .Instance.userHeroAllData.Where(cat => cat.useHero == HeroUse.Free)
            .Select(cat => cat.index);

        TutorialManager.Instance.tutorialState = true;
        list.StartPopupV2HeroScroll(list.gCatData, list.gFieldUnit);
        TutorialManager.Instance.tutorialState = false;

        Assert.Equal(1, Listed()[0]);
        Assert.Equal(free.Append(1).Append(2).Order(), Listed().Order());
    }

    /// <summary>
    /// The skill filter keeps the cats with an open skill for the building, and the recommended ones; the working cat
    /// leads the list even when it has no such skill.
    /// </summary>
    [Fact]
    public void The_working_cat_leads_the_skilled_cats_even_without_a_skill_for_the_building()
    {
        using var player = Play.As(Saves.CatTown);
        var bakery = player.Unit(Buildings.Bakery);
        bool Serves(s_UserHeroData cat) =>
            cat
                .own_skillList.Take(cat.rare)
                .Select(GameDataManager.Instance.GetSkillAllDataByIndex)
                .Any(skill =>
                    skill is { index: > 0, type: not (6 or 8) }
                    && skill.grade_data[cat.grade - 1].value is var target
                    && (target == 0 || target == bakery.unit_index)
                );
        var roster = player.User.userHeroAllData;
        // Every skill of the town's cats serves any building; a cat that has none stands in for one without such a skill.
        var unskilled = roster[0] with
        {
            own_skillList = [],
        };
        var picker = UIPopupV3HeroScroll.Open();
        picker.V2HeroScrollStart(unskilled, bakery, UIPopupV3HeroScroll.FromRing);
        player.Tap("Free cats only");
        player.Tap("Skilled for this work");

        var list = picker.v3HeroScroll;
        Assert.Equal(unskilled.index, list.userHeroDataList[0].index);
        var skilledOrRecommended = roster
            .Where(Serves)
            .Concat(list.recommendList)
            .Select(cat => cat.index)
            .Except([unskilled.index]);
        Assert.Equal(skilledOrRecommended.Order(), list.userHeroDataList.Skip(1).Select(cat => cat.index).Order());
    }

    /// <summary>The tags over the cells of the picker, "NEW", "Good fit" or "Works here", stay clear of each other.</summary>
    [Fact]
    public void The_tags_of_neighbouring_cats_in_the_picker_do_not_overlap()
    {
        using var player = Play.As(Saves.CatTown);
        player.Visit(player.Unit(Buildings.Bakery));
        player.Tap("On");
        player.Wait(0.5f);

        var tags = Node.Everywhere<V3HeroItem>()
            .Where(cell => cell.Node.IsActiveInTree)
            .SelectMany(cell =>
                cell.Node.AllInChildren<Sprite>()
                    .Where(sprite => sprite.Node.Name == "Tag" && sprite.Node.IsActiveInTree)
                    .Select(tag => (Cell: cell.listIndex, Area: tag.Node.Require<Widget>().WorldArea))
            )
            .ToList();
        Assert.True(tags.Count > 3, "the working cat, the best fits and a new cat wear tags");
        Assert.Empty(
            from one in tags
            from other in tags
            where one.Cell < other.Cell && one.Area.Overlaps(other.Area)
            select (one.Cell, other.Cell)
        );
    }

    [Fact]
    public void The_sort_arrow_turns_with_the_order_and_the_sort_box_waits_out_the_tutorial()
    {
        using var player = Play.As(Saves.CatTown);
        player.Visit(player.Unit(Buildings.Windmill));
        player.TapAll("On", "Sort");
        var list = UiManager.Instance.Shown<UIPopupV3HeroScroll>(e_UiPanel.PopupV3HeroScroll)!.v3HeroScroll;
        var arrow = Node.Everywhere<Button>().Single(button => button.Node.Name == "Sort").Icon.Node;
        Assert.Equal(180, Math.Abs(arrow.LocalEuler.Z), 1);

        TutorialManager.Instance.tutorialState = true;
        list.OnClickPopupListButton(0);
        TutorialManager.Instance.tutorialState = false;
        Assert.Equal(CatOrder.RarestFirst, list.gSortIndex);

        player.Tap("Grade: low first");
        Assert.Equal((0, 0), (list.gSortIndex, (int)Math.Round(arrow.LocalEuler.Z)));
    }

    [Fact]
    public void A_mood_balloon_over_someone_in_the_town_is_made_once_at_the_towns_size()
    {
        using var player = Play.As(Saves.YoungTown);
        var moods = UiManager.Instance.GetFieldHudGroup(e_FieldBalloonGroup.EmotionHUD);
        var actor = player.Unit(Buildings.Windmill).Model.Add<BuildingInAniController>();
        int before = moods.ChildCount;
        actor.MakeEmoticon("1", "1", "1");
        actor.MakeEmoticon("2", "1", "1");
        var balloon = Assert.Single(moods.Children.Skip(before));
        Assert.Equal(new Vector3(EmoticonPrefabScript.TownScale), balloon.LocalScale);
        Assert.NotNull(balloon.Get<EmoticonPrefabScript>());
    }

    [Fact]
    public void A_falling_icon_calls_back_and_leaves_what_it_fell_on()
    {
        using var player = Play.As(Saves.YoungTown);
        var target = player.Unit(Buildings.Windmill).Model;
        var (children, answers) = (target.ChildCount, new List<int>());
        var icons = Kit.Many(
            2,
            _ =>
                UiManager
                    .Instance.AddFieldHud(
                        e_FieldBalloonGroup.EventHUD,
                        GameDataManager.Instance.GetQzProductFallItem()!
                    )
                    .Require<QzProductFallItem>()
        );
        Array.ForEach(icons, icon => icon.MoveEndCallback = answers.Add);

        icons[0].StartQzProductFallItem(target, Goods.Egg.Index, 1, 7);
        icons[1].StartAdvProductFallItem(target, Goods.Egg.Index, 1, 8, Camera.Main!);
        player.Wait(1.2f);

        Assert.Equal([7, 8], answers);
        Assert.True(target.Exists() && target.ChildCount == children && !icons[0].Exists());
    }

    [Fact]
    public void A_clip_that_plays_once_hands_over_to_the_idle_clip()
    {
        using var player = Play.As(Saves.CatTown);
        var model = player.FieldCat(1).Node.Copy();
        model.GetOrAdd<Mewbury.Client.Characters.CharacterScript>().modelSize = 1;
        var controller = model.Add(new BuildingInAniController { idleAni = "I_Bakery_Idle01" });

        controller.BuildingInAniStart("I_Bakery_Action", loop: false);
        player.Wait(0.3f);
        Assert.Equal((false, "Play"), (controller.idleState, model.Require<StateAnimator>().StateName));

        player.Until(() => controller.idleState, "the idle clip plays");
        model.Destroy();
    }

    [Fact]
    public void A_cat_moves_into_a_house_and_out_again()
    {
        using var player = Play.As(Saves.CatTown);
        var house = player.Unit(Buildings.BoxCottage);

        foreach (int resident in (int[])[3, 0])
        {
            UIPopupV3HeroScroll.Open().HouseHeroScrollStart(player.Cat(house.cur_hero_user_index), house);
            player.Wait(0.5f);
            player.Tap(player.Cat(3).ShownName);
            player.Wait(0.5f);
            player.Tap("OK");
            Assert.Equal(
                (resident, resident),
                (house.cur_hero_user_index, player.Saved(account => account.Town[house.GuidNumber].Cat))
            );
            player.Wait(1);
            // The roster that the server sends back has the cat living there, and not working there.
            Assert.Equal(
                (resident == 0 ? 0 : house.GuidNumber, 0),
                (player.Cat(3).useHouseIndex, player.Cat(3).useWorkPlaceIndex)
            );
        }
    }

    /// <summary>A cat with a home that is given time off goes home, as the next start reads it, and is not free.</summary>
    [Fact]
    public void A_cat_that_lives_in_a_house_goes_home_when_it_is_given_time_off()
    {
        using var player = Play.As(Saves.CatTown);
        var house = player.Unit(Buildings.BoxCottage);
        UIPopupV3HeroScroll.Open().HouseHeroScrollStart(player.Cat(house.cur_hero_user_index), house);
        player.Wait(0.5f);
        player.TapAll(player.Cat(3).ShownName, "OK");
        player.Wait(1);

        foreach (int use in (int[])[HeroUse.Production, HeroUse.House])
        {
            player.Visit(player.Unit(Buildings.Windmill));
            player.TapAll("On", "Free cats only", player.Cat(3).ShownName);
            player.Wait(0.5f);
            player.Tap("OK");
            player.Wait(1);
            Assert.Equal((use, house.GuidNumber), (player.Cat(3).useHero, player.Cat(3).useHouseIndex));
        }
        player.Restart();
        Assert.Equal(HeroUse.House, player.Cat(3).useHero);
    }

    [Fact]
    public void The_tooltip_of_a_cell_closes_on_a_second_tap_but_not_for_the_cell_below_it()
    {
        const int Row = 8;
        using var player = Play.As(
            Saves.YoungTown.With(account =>
            {
                foreach (var good in Goods.All.Take(2 * Row))
                    account.Stock[good.Index] = 2;
            })
        );
        player.Visit(player.Unit(Buildings.Warehouse));
        var shown = player.Screen<UIWare>().gMtrlIdxList;
        var (first, below) = (Goods.Find(shown[0])!, Goods.Find(shown[Row])!);

        player.Tap(Player.Item(first));
        Assert.True(player.Sees("Sell") && player.Sees(first.Name));
        player.Tap(Player.Item(first));
        Assert.False(player.Sees("Sell"));
        player.Tap(Player.Item(first));
        player.Tap(Player.Item(below));
        Assert.True(player.Sees("Sell") && player.Sees(below.Name));
    }

    /// <summary>
    /// The shelves hold eight goods a row and scroll only past three full rows; the goods that there are most of come
    /// first, equal counts by their number, and the room that is shown leaves out what extra room adds for now.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void The_shelves_put_the_most_first_and_scroll_only_past_three_full_rows(int kinds, bool scrolls)
    {
        var produced = Goods.All.Where(good => good.IsProduced).Take(kinds).ToList();
        var plenty = produced[^1];
        using var player = Play.As(
            Saves.YoungTown.With(account =>
            {
                foreach (var good in Goods.All)
                    account.Stock[good.Index] = 0;
                foreach (var good in produced)
                    account.Stock[good.Index] = good == plenty ? 5 : 1;
            })
        );
        GameDataManager.Instance.gExtraWareVolume = 20;
        player.Visit(player.Unit(Buildings.Warehouse));
        var shelves = Node.Everywhere<WareItems>()[0];

        int[] expected = [plenty.Index, .. produced.SkipLast(1).Select(good => good.Index).Order()];
        Assert.Equal(expected, shelves.wareMaterialAllInvenData.Select(entry => entry.material_Inven_Index));
        Assert.Equal(scrolls, shelves.mScroll.Enabled);
        int capacity = player.Unit(Buildings.Warehouse)._upgrade_DB.warehouse_capa;
        Assert.True(player.Sees($"{kinds + 4}/{capacity}"), $"the room shown should be {kinds + 4}/{capacity}");

        shelves.WareRefreshScroll();
        Assert.Equal(expected.Order(), shelves.wareMaterialAllInvenData.Select(entry => entry.material_Inven_Index));
    }

    /// <summary>The bubble of extra room shows two lots whole; a third is reached by scrolling.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(6, true)]
    public void The_lots_of_extra_room_scroll_once_there_are_more_than_the_bubble_shows_whole(int lots, bool scrolls)
    {
        using var player = Play.As(Saves.GrownTown);
        var now = player.Time.GetUtcNow().UtcDateTime;
        GameDataManager.Instance.gExtraStroageDBList =
        [
            .. Enumerable
                .Range(1, lots)
                .Select(days => new sExtraStorageDBData
                {
                    idx = 1,
                    type = eExtraStorageType.WARE_VOLUME,
                    addBuffVolume = 10,
                    remainTime = now.AddDays(days),
                }),
        ];
        player.Visit(player.Unit(Buildings.Warehouse));
        player.Tap("ExtraStorage");

        var view = player.Screen<UIWare>().Node.AllInChildren<WareBuffItem>()[0].Node.GetInParents<ScrollView>()!;
        Assert.Equal(scrolls, view.Enabled);
        player.Abandon();
    }

    /// <summary>The warehouse's slot view, as the building overlay's buttons open it.</summary>
    static WareItems OpenSlotView(Player player)
    {
        player.Visit(player.Unit(Buildings.Warehouse));
        var shelves = Node.Everywhere<WareItems>()[0];
        shelves.StartWare(0);
        player.Wait(0.5f);
        return shelves;
    }

    static Button? SlotButton(Player player) =>
        player
            .Screen<UIWare>()
            .Node.AllInChildren<Button>()
            .SingleOrDefault(shown => shown.Label.OrNull()?.Text == "1" && shown.Node.IsActiveInTree);

    static int ShownCells(WareItems shelves) =>
        shelves.Node.AllInChildren<WareItem>().Count(cell => cell.Node.IsActiveInTree);

    [Fact]
    public void A_slot_bought_in_the_slot_view_shows_one_more_good_for_a_gem_and_stays_open_after_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        var shelves = OpenSlotView(player);
        Assert.Equal(GameConstants.WareSlotsAtStart, ShownCells(shelves));
        long gems = player.Gems;

        player.Tap(SlotButton(player)!);
        player.Tap(Lang.Text(Texts.Ok));
        player.Settle();
        Assert.Equal((GameConstants.WareSlotsAtStart + 1, gems - 1), (ShownCells(shelves), player.Gems));

        player.Back();
        player.Restart();
        Assert.Equal(GameConstants.WareSlotsAtStart + 1, ShownCells(OpenSlotView(player)));
    }

    [Fact]
    public void A_slot_view_with_all_its_slots_open_offers_none_to_buy()
    {
        using var player = Play.As(
            Saves.GrownTown.With(account =>
                account.State<WarehouseSlots>().Bought[0] =
                    GameConstants.WareSlotsAtMost - GameConstants.WareSlotsAtStart
            )
        );
        var shelves = OpenSlotView(player);
        Assert.Equal(GameConstants.WareSlotsAtMost, ShownCells(shelves));
        Assert.Null(SlotButton(player));
    }

    [Fact]
    public void The_slot_views_buy_button_lies_in_the_row_after_the_goods_and_scrolls_with_them()
    {
        using var player = Play.As(Saves.GrownTown);
        var shelves = OpenSlotView(player);
        var button = SlotButton(player)!;
        Area Button() => button.Node.Require<Widget>().WorldArea;
        List<Area> Cells() =>
            [.. shelves.Node.AllInChildren<WareItem>().Select(cell => cell.Node.Require<Widget>().WorldArea)];
        Assert.True(
            shelves.allInvenCount >= 3 * 8,
            "the open slots should fill the view, with the button's row below it"
        );

        Assert.DoesNotContain(Cells(), cell => cell.Overlaps(Button()));

        shelves.mScroll.Progress = 1;
        player.Wait(0.5f);
        Assert.DoesNotContain(Cells(), cell => cell.Overlaps(Button()));
        Assert.True(Button().Max.Y < Cells().Min(cell => cell.Min.Y));
        var view = shelves.mScroll.Panel.WorldClipArea;
        Assert.True(view.Contains(Button().Min) && view.Contains(Button().Max), $"{Button()} in {view}");
    }
}
