using Mewbury.Client.Production;
using Mewbury.Client.Trade;
using Mewbury.Content;
using Mewbury.Server;
using static Mewbury.Client.Production.ThirdSlotState;

namespace Mewbury.Tests.Journeys;

/// <summary>The producers that need a cat: workshops with their ring, and shops with their queue.</summary>
public sealed class WorkshopJourneys
{
    static readonly TimeSpan BreadTime = TimeSpan.FromSeconds(Goods.Bread.Seconds + 1);

    static Save Baking =>
        Saves.CatTown.Holding([.. Goods.Bread.Ingredients.Select(part => Rewards.Of(part.Good, 3 * part.Amount))]);

    static Player AtTheBakery(Save save)
    {
        var player = Play.As(save);
        player.Visit(player.Unit(Buildings.Bakery));
        return player;
    }

    static ThirdSlotState[] Slots(Player player) =>
        [.. player.ShopScreen.productBottomItem.Select(slot => slot.SlotState).Where(state => state != Locked)];

    /// <summary>The gem price stands on a slot whose run was started while the shop was open.</summary>
    static bool ShowsPrice(Player player, int slot) =>
        player.ShopScreen.productBottomItem[slot] is var item
        && item.Node.AllInChildren<Label>().Exists(label => label.Text == $"{item.instant_price}");

    /// <summary>
    /// A recipe that an order on the board wants more of than the warehouse holds wears the board's mark inside its
    /// card, where the card below it cannot cover it.
    /// </summary>
    [Fact]
    public void The_mark_of_an_order_that_wants_a_recipe_stands_inside_the_recipe_s_card()
    {
        using var player = Play.As(Saves.CatTown);
        // An order of the client's own, taken off the board again before the restart compares the board with the server's.
        const int Extra = 99;
        var wanted = new s_Order_material_info { product_index = Goods.Bread.Index, product_qty = 50 };
        player.Orders[Extra] = new()
        {
            index = Extra,
            order_material_info = [wanted],
            noticeCompletTime = DateTime.MinValue,
        };
        player.Visit(player.Unit(Buildings.Bakery));
        var bread = player
            .ShopScreen.Node.AllInChildren<ThirdProductLeftItemPrefabScript>()
            .Single(item => item.itemData.material_index == Goods.Bread.Index);
        var mark = Assert.Single(
            bread.Node.FindDeep("Orders")!.AllInChildren<Sprite>(),
            sprite => sprite.Node.IsActiveInTree
        );
        var card = bread.Node.Require<Widget>().WorldArea;
        Assert.True(card.Contains(mark.WorldArea.Min) && card.Contains(mark.WorldArea.Max), "the mark is in its card");
        player.Orders.Remove(Extra);
    }

    /// <summary>
    /// A workshop's recipes, on the screen of recipes that a shop opens, tell how many of each good the warehouse holds.
    /// No building of the town opens that screen for a workshop, whose ring takes its recipes instead.
    /// </summary>
    [Fact]
    public void A_workshop_s_recipes_on_the_recipe_screen_show_how_many_of_each_the_warehouse_holds()
    {
        using var player = Play.As(Saves.YoungTown.Holding(Rewards.Of(Goods.Flour, 7)));
        var screen = UiManager.Instance.Open<UIPanelThirdProductionScript>(e_UiPanel.ThirdProduction);
        screen.StartUIPanelThirdProduction(player.Unit(Buildings.Windmill), true, true);
        player.Wait(1);
        var recipes = screen
            .Node.AllInChildren<ThirdProductLeftItemPrefabScript>()
            .Where(item => item.Node.IsActiveInTree && Goods.Find(item.itemData.material_index) is not null)
            .ToList();
        Assert.NotEmpty(recipes);
        Assert.All(
            recipes,
            item =>
                Assert.Contains(
                    item.Node.AllInChildren<Label>(),
                    label =>
                        label.Node.IsActiveInTree
                        && label.Text == $"x{player.Stock(Goods.Find(item.itemData.material_index)!)}"
                )
        );
        UiManager.Instance.CloseUiPanelGameObj(screen.Node);
    }

    [Fact]
    public void A_workshop_works_once_it_has_a_cat_and_keeps_it()
    {
        using var player = Play.As(Saves.YoungTown.Holding(Rewards.Of(Goods.Wheat, 5)));
        var mill = player.Unit(Buildings.Windmill);
        var (wheat, flour) = (player.Stock(Goods.Wheat), player.Stock(Goods.Flour));
        player.Visit(mill);
        player.Drag(Player.Item(Goods.Flour), Player.GroundOf(mill));
        Assert.Empty(mill.BusySlots);

        player.Employ(Cats.First);
        player.Drag(Player.Item(Goods.Flour), Player.GroundOf(mill));
        Assert.Equal(wheat - Goods.Flour.Ingredients[0].Amount * Goods.Flour.Yield, player.Stock(Goods.Wheat));

        player.Quit(thenWait: TimeSpan.FromSeconds(Goods.Flour.Seconds + 1));
        mill = player.Unit(Buildings.Windmill);
        Assert.Equal(mill.GuidNumber, player.Cat(mill.cur_hero_user_index).useWorkPlaceIndex);
        player.Tap(mill.ProductItemBalloon!);
        player.Wait(3);
        Assert.Equal(flour + Goods.Flour.Yield, player.Stock(Goods.Flour));
    }

    /// <summary>
    /// A cat's skill belongs to its trade: the miller takes its seconds off a run at the windmill, and nothing at the
    /// sawmill, where the server keeps the run at its full time.
    /// </summary>
    [Fact]
    public void A_cats_skill_cuts_the_time_of_a_run_only_at_its_own_work()
    {
        using var player = Play.As(Saves.GrownCatTown.Holding(Rewards.Of(Goods.Wheat, 10), Rewards.Of(Goods.Log, 10)));
        var (mill, sawmill) = (player.Unit(Buildings.Windmill), player.Unit(Buildings.Sawmill));
        var miller = Cats.All.Single(cat => cat.Name == "Snowdrop");
        var skill = Skills.Of(miller).First();
        Assert.Equal((SkillEffect.SecondsSaved, Buildings.Windmill), (skill.Effect, skill.Workplace));
        int SavedWithoutACat(FieldUnit unit, Good good) =>
            TownBuffManager.Instance.Is_Active_ReduceTime_Pro(
                unit._unit_DB.group,
                TableTime(unit, good),
                unit.unit_index
            );
        int SavedOn(FieldUnit unit) =>
            player.Saved(account => account.Town[unit.GuidNumber].Runs.Single().SecondsSaved);

        foreach (var (unit, good) in (ReadOnlySpan<(FieldUnit, Good)>)[(sawmill, Goods.Plank), (mill, Goods.Flour)])
        {
            player.Visit(unit);
            player.Employ(miller);
            player.Drag(Player.Item(good), Player.GroundOf(unit));
            player.Wait(1);
        }

        Assert.Equal(SavedWithoutACat(sawmill, Goods.Plank), SavedOn(sawmill));
        int grade = player.User.userHeroAllData.Single(cat => cat.heroIndex == miller.Index).grade;
        Assert.Equal(SavedWithoutACat(mill, Goods.Flour) + skill.Strength(miller.Rarity, grade), SavedOn(mill));
    }

    /// <summary>
    /// A run keeps the time that its cat took off when it began: the cat moving to work where its skill does not count,
    /// and a restart after, change neither the time left shown, the server's end nor the gems that a skip costs.
    /// </summary>
    [Fact]
    public void A_run_keeps_the_time_its_cat_saved_when_the_cat_moves_to_other_work_and_the_game_starts_again()
    {
        using var player = Play.As(Saves.GrownCatTown.Holding(Rewards.Of(Goods.Wheat, 10)));
        var miller = Cats.All.Single(cat => cat.Name == "Snowdrop");
        player.Visit(player.Unit(Buildings.Windmill));
        player.Employ(miller);
        player.Drag(Player.Item(Goods.Flour), Player.GroundOf(player.Unit(Buildings.Windmill)));
        player.Wait(1);
        var began = Agreed(player, Buildings.Windmill).Single();
        Assert.True(began.Saved > 0, "the miller's skill takes time off a run at the windmill");

        player.Visit(player.Unit(Buildings.Sawmill));
        player.Employ(miller);
        Assert.Equal(0, player.Unit(Buildings.Windmill).cur_hero_user_index);
        Assert.NotEqual(0, player.Unit(Buildings.Sawmill).cur_hero_user_index);
        var moved = Agreed(player, Buildings.Windmill).Single();
        player.Restart();
        var restarted = Agreed(player, Buildings.Windmill).Single();

        Assert.Equal([began.Saved, began.Saved], new[] { moved.Saved, restarted.Saved });
        Assert.Equal([began.End, began.End], new[] { moved.End, restarted.End });

        var mill = player.Unit(Buildings.Windmill);
        player.LookAt(mill.pos_x, mill.pos_z);
        player.TapModel(mill.Model);
        var timer = FieldInputManager.Instance.cur_UIBuildingTime.Require<UIBuildingTime>();
        int price = timer.instant_price;
        Assert.True(price > 0, "the run is far enough from its end to cost gems");
        Assert.Equal(GameDataManager.Instance.GemsToSkip(mill.pMtrlData[0].MtrlTimeSpan), price);
        var gems = player.Gems;
        player.TapAll("CompleteButton", "CompleteButton");
        player.Wait(1);
        Assert.Equal(gems - price, player.Gems);
        Assert.Equal(gems - price, player.Saved(account => account.Wallet.Gems));
    }

    /// <summary>
    /// A baker taken off a bakery's queue leaves the run it began with its time saved, and the run queued after under
    /// a cat without a skill for baking saves nothing; a restart keeps both, as the server holds them.
    /// </summary>
    [Fact]
    public void A_run_queued_after_the_baker_leaves_saves_no_time_and_the_one_before_keeps_its_saving()
    {
        using var player = AtTheBakery(Baking);
        player.Queue(Goods.Bread);
        var baked = Agreed(player, Buildings.Bakery);
        player.Employ(Cats.All.Single(cat => cat.Name == "Snowdrop"));
        player.Queue(Goods.Bread);
        var moved = Agreed(player, Buildings.Bakery);
        bool[] iconsAfterTheBaker = TimeIcons(player);
        player.Restart();

        Assert.True(baked.Single().Saved > 0, "the baker's skill takes time off bread");
        Assert.Equal([baked.Single().Saved, 0], moved.Select(run => run.Saved));
        Assert.Equal(moved, Agreed(player, Buildings.Bakery));
        player.Visit(player.Unit(Buildings.Bakery));
        Assert.Equal(
            [
                [true, false],
                [true, false],
            ],
            new[] { iconsAfterTheBaker, TimeIcons(player) }
        );
    }

    /// <summary>Whether each busy slot of the open shop shows the icon of time saved.</summary>
    static bool[] TimeIcons(Player player) =>
        [
            .. player
                .ShopScreen.productBottomItem.Where(slot => slot.slotData.material_index != 0)
                .Select(slot =>
                    slot.Node.AllInChildren<Sprite>()
                        .Exists(icon => icon.Node.IsActiveInTree && icon.SpriteName == "common_icon_time_inn")
                ),
        ];

    /// <summary>The runs of a building as the client shows them and as the server holds them, which must agree.</summary>
    static List<(int Saved, DateTime End)> Agreed(Player player, Building building)
    {
        var unit = player.Unit(building);
        var held = player.Saved(account =>
            account
                .Town[unit.GuidNumber]
                .Runs.OrderBy(run => run.Slot)
                .Select(run =>
                    (run.End, run.SecondsSaved, Left: run.End - account.Now, Gems: Hurry.GemsUntil(account, run.End))
                )
                .ToList()
        );
        var shown = unit.pMtrlData.Where(run => run.material_index != 0).ToList();
        Assert.Equal(held.Count, shown.Count);
        foreach (var (run, slot) in held.Zip(shown))
        {
            Assert.Equal(run.SecondsSaved, slot.product_reduce_time);
            Assert.InRange((slot.MtrlTimeSpan - run.Left).Duration().TotalSeconds, 0, 1.5);
            Assert.Equal(run.Gems, GameDataManager.Instance.GemsToSkip(slot.MtrlTimeSpan));
        }
        return [.. held.Select(run => (run.SecondsSaved, run.End))];
    }

    static int TableTime(FieldUnit unit, Good good) =>
        unit._unit_DB.product_info.Find(product => product.product_index == good.Index).product_time;

    [Fact]
    public void A_workshop_learns_its_next_product_from_the_ring()
    {
        using var player = Play.As(Saves.CatTown);
        var mill = player.Unit(Buildings.Windmill);
        player.Visit(mill);

        player.TapAll("Learn", "Learn");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.BuildLevelUp), "the recipe is learnt");
        player.Tap("OK");
        player.Wait(1);
        player.Visit(mill);
        player.Drag(Player.Item(Goods.Cornmeal), Player.GroundOf(mill));

        Assert.Equal(Goods.Cornmeal.Index, mill.pMtrlData[0].material_index);
    }

    /// <summary>The ring's products are learnt in order too: one whose turn has not come says which comes first.</summary>
    [Fact]
    public void A_product_of_the_ring_whose_turn_has_not_come_names_the_one_to_learn_first_until_its_turn_comes()
    {
        using var player = Play.As(Saves.OnlyCatAtWork);
        var mill = player.Unit(Buildings.Windmill);
        player.Visit(mill);
        Assert.True(player.Sees("Learn Cornmeal first"), "the sugar waits for the cornmeal");

        player.TapAll("Learn", "Learn");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.BuildLevelUp), "the cornmeal is learnt");
        player.Tap("OK");
        player.Wait(1);
        player.Visit(mill);

        Assert.False(player.Sees("Learn Cornmeal first"), "the sugar's turn has come");
        Assert.True(player.CanReach("Learn"));
    }

    /// <summary>
    /// The ring waits out of sight while its recipe book is open. A book closed without learning closes the ring too,
    /// which would otherwise stay open unseen and keep every balloon of the town from being tapped.
    /// </summary>
    [Fact]
    public void A_recipe_book_closed_without_learning_leaves_the_balloons_of_the_town_to_be_tapped()
    {
        using var player = Play.As(Saves.CatTown);
        var (pen, mill) = (player.Unit(Buildings.HenHouse), player.Unit(Buildings.Windmill));
        player.Produce(pen);
        player.Skip(TimeSpan.FromSeconds(Goods.Egg.Seconds + 1));
        var (eggs, level) = (player.Stock(Goods.Egg), mill.level);

        player.Visit(mill);
        player.Tap("Learn");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.CookBookPopup), "the recipe book opens");
        player.Back();
        Assert.False(UiManager.Instance.GetUIProductV2DragState(), "the ring should close with its book");

        player.Tap(pen.ProductItemBalloon!);
        player.Wait(3);
        Assert.Equal(eggs + Goods.Egg.Yield, player.Stock(Goods.Egg));
        Assert.Equal(level, mill.level);
    }

    [Fact]
    public void A_ring_seen_so_close_that_no_ground_shows_is_put_down_by_drawing_the_view_back()
    {
        const float Closest = 2;
        using var player = Play.As(Saves.GrownTown);
        player.Visit(player.Unit(Buildings.Windmill));
        player.ZoomTo(Closest);
        Assert.False(player.SeesBareGround);
        Assert.True(UiManager.Instance.GetUIProductV2DragState());

        player.BackOut();

        Assert.False(UiManager.Instance.GetUIProductV2DragState());
    }

    [Fact]
    public void A_full_warehouse_leads_from_the_shop_to_its_upgrade_and_the_products_wait()
    {
        using var player = AtTheBakery(Saves.CatTown.WithRoomFor(0).WithFinished(Buildings.Bakery));

        player.Drag("slot 1", "slot 2");
        Assert.Equal([e_UiPanel.ThirdProduction, e_UiPanel.QzPopup], player.OpenScreens);
        UiManager.Instance.uiPanelActiveList[1].Require<UIPanelQzPopupScript>().OkBtnClick();
        player.Wait(1);

        Assert.Equal([e_UiPanel.Upgrade], player.OpenScreens);
        Assert.Equal(2, player.Unit(Buildings.Bakery).BusySlots.Count());
    }

    [Fact]
    public void A_shop_zooms_in_on_itself_and_back_to_the_same_view_however_often_it_is_opened()
    {
        using var player = AtTheBakery(Saves.CatTown);
        player.BackOut();
        player.Wait(2);
        float zoom = player.Zoom;
        for (int visit = 0; visit < 3; visit++)
        {
            player.Visit(player.Unit(Buildings.Bakery));
            Assert.True(player.Zoom < zoom, "the shop's screen brings the shop closer");
            player.BackOut();
            player.Wait(2);
        }
        Assert.Equal(zoom, player.Zoom);
    }

    [Fact]
    public void A_run_that_ends_in_the_second_slot_is_collected_from_there()
    {
        using var player = Play.As(Baking);
        var bakery = player.Unit(Buildings.Bakery);
        int bread = player.Stock(Goods.Bread);
        player.Make(Goods.Bread, bakery);
        player.Make(Goods.Bread, bakery);
        // The bakery's cat may double a run; that is rolled as the run is queued.
        int doubled = bakery.pMtrlData.Count(run => run.is_bouns) * Goods.Bread.Yield;
        for (int run = 0; run < 2; run++)
        {
            player.Skip(BreadTime);
            player.Wait(2);
            player.Collect(bakery);
            player.BackOut();
        }
        Assert.Equal(bread + 2 * Goods.Bread.Yield + doubled, player.Stock(Goods.Bread));
    }

    [Fact]
    public void A_cat_changes_shops_and_then_takes_time_off()
    {
        using var player = AtTheBakery(Saves.CatTown);
        var (mill, bakery) = (player.Unit(Buildings.Windmill), player.Unit(Buildings.Bakery));
        player.TapAll("On", "Free cats only", Cats.First.Name);
        Assert.True(player.Sees("will leave"));
        player.Tap("OK");
        Assert.Equal(
            (0, 1, HeroUse.Free),
            (mill.cur_hero_user_index, bakery.cur_hero_user_index, player.Cat(2).useHero)
        );

        player.Employ(Cats.First);
        Assert.Equal((0, HeroUse.Free), (bakery.cur_hero_user_index, player.Cat(1).useHero));
        Assert.Equal([e_UiPanel.ThirdProduction], player.OpenScreens);
    }

    [Theory]
    [InlineData("MtrlCompleteButton")]
    [InlineData("CouponButton")]
    public void Two_recipes_queue_across_a_restart_and_the_second_moves_up_when_the_first_is_hurried(string button)
    {
        using var player = AtTheBakery(Baking.Holding(new Reward(e_RewardType.Coupon, 1, 1)));
        int bread = player.Stock(Goods.Bread);
        player.Queue(Goods.Bread);
        player.Queue(Goods.Bread);
        Assert.Equal([Producing, Waiting], Slots(player));
        Assert.True(ShowsPrice(player, 0));
        player.Drag(Player.Item(Goods.Bread), "slot 1");
        Assert.True(player.Sees("Every slot is busy."));

        player.Restart();
        player.Visit(player.Unit(Buildings.Bakery));
        Assert.Equal([Producing, Waiting], Slots(player));
        Assert.False(ShowsPrice(player, 0));
        long gems = player.Gems;
        int baked = Goods.Bread.Yield + player.ShopScreen.fieldUnit.pMtrlData[0].product_bonus_mtrl_amount;
        player.TapAll("slot 1", button, button);
        player.Wait(3);

        Assert.Equal([Empty, Producing], Slots(player));
        Assert.Equal((bread + baked, button == "CouponButton"), (player.Stock(Goods.Bread), player.Gems == gems));
    }

    /// <summary>
    /// A run finished in the part of a second in which the client counts a second past the first step of the price
    /// list and the server, whose clock is further on, counts the step's edge: the shop takes the gems shown, and the
    /// server the same.
    /// </summary>
    [Fact]
    public void A_run_finished_at_the_edge_of_a_price_step_costs_what_its_button_showed()
    {
        const int Edge = 180;
        // A run that takes longer than the wait, so that it counts down from the start.
        var good = Buildings.Bakery.Products.First(product => product.Seconds > Edge + 20);
        var end = DateTime.MinValue;
        using var player = AtTheBakery(
            Saves.CatTown.With(account =>
                account.Town.Placed(Buildings.Bakery)!.Runs = [
                    new()
                    {
                        Slot = 1,
                        Material = good.Index,
                        End = end = account.Now.AddSeconds(Edge + 10),
                        Amount = good.Yield,
                        Experience = good.Experience,
                    },
                ]
            )
        );
        var slot = player.ShopScreen.productBottomItem[0];
        player.TapAll("slot 1", "MtrlCompleteButton");
        PriceEdges.TapAgainAtTheEdge(
            player,
            "MtrlCompleteButton",
            Edge,
            end,
            () => player.ShopScreen.fieldUnit.pMtrlData[0].MtrlTimeSpan,
            () => slot.instant_price
        );
    }

    /// <summary>
    /// A run counts down only once it is within one run of its end: until then it waits, in front or not, as a run
    /// queued behind another does.
    /// </summary>
    [Fact]
    public void A_run_in_front_with_more_than_one_run_of_time_left_waits_until_its_own_run_begins()
    {
        using var player = AtTheBakery(
            Saves.CatTown.With(account =>
                account.Town.Placed(Buildings.Bakery)!.Runs = [
                    new()
                    {
                        Slot = 1,
                        Material = Goods.Bread.Index,
                        End = account.Now.AddSeconds(3 * Goods.Bread.Seconds),
                        Amount = Goods.Bread.Yield,
                        Experience = Goods.Bread.Experience,
                    },
                ]
            )
        );
        var run = player.ShopScreen.fieldUnit.pMtrlData[0];
        Assert.Equal([Waiting, Empty], Slots(player));
        Assert.Contains(Lang.Text(Texts.SlotWaiting), Controls.ShownTexts());

        player.Skip(run.MtrlTimeSpan - TimeSpan.FromSeconds(run.product_time));
        player.Wait(0.2f);

        Assert.Equal([Producing, Empty], Slots(player));
    }

    /// <summary>The coupon made for products is offered before the one that ends any wait, and only it is used up.</summary>
    [Fact]
    public void A_run_is_hurried_with_the_product_coupon_before_the_coupon_for_any_wait()
    {
        var (anyWait, forProducts) = (Coupons.All[0], Coupons.All[1]);
        using var player = AtTheBakery(Baking.Holding(Coupons.Reward(anyWait), Coupons.Reward(forProducts)));
        player.Queue(Goods.Bread);
        int Held(eCouponItem kind) => player.User.GetAvailableCoupon(kind).couponAmount;
        Assert.Equal((1, 1), (Held(eCouponItem.TIME), Held(eCouponItem.PRODUCT_TIME)));

        player.Tap("slot 1");
        Assert.Equal(forProducts.Icon, player.ShopScreen.CashCompleteGroup.couponButton.Icon.SpriteName);
        player.TapAll("CouponButton", "CouponButton");
        player.Wait(3);

        Assert.Equal((1, 0), (Held(eCouponItem.TIME), Held(eCouponItem.PRODUCT_TIME)));
        Assert.Equal([Empty, Empty], Slots(player));
    }

    /// <summary>The shop does not close under a finger that holds a recipe or sweeps up finished slots.</summary>
    [Fact]
    public void The_shop_stays_open_while_a_recipe_is_held_or_finished_slots_are_being_swept_up()
    {
        using var player = AtTheBakery(Baking.WithFinished(Buildings.Bakery));
        int bread = player.Stock(Goods.Bread);

        player.Press("slot 1");
        player.MoveTo("slot 2");
        player.Back();
        Assert.Equal([e_UiPanel.ThirdProduction], player.OpenScreens);
        player.Release();
        Assert.Equal(bread + 2 * Goods.Bread.Yield, player.Stock(Goods.Bread));

        player.Press(Player.Item(Goods.Bread));
        player.MoveTo("Stock");
        player.Back();
        Assert.Equal([e_UiPanel.ThirdProduction], player.OpenScreens);
        player.Release();
        player.Back();
        Assert.Empty(player.OpenScreens);
    }

    /// <summary>
    /// A hurried run leaves the front at once: the run behind it moves up and counts down while the server's answer is
    /// still on its way.
    /// </summary>
    [Fact]
    public void The_run_behind_a_hurried_one_moves_up_before_the_server_answers()
    {
        using var player = AtTheBakery(Baking);
        player.Queue(Goods.Bread);
        player.Queue(Goods.Bread);

        player.TapAll("slot 1", "MtrlCompleteButton");
        player.Network.Spoil("instantprodtask", Mishap.Slow);
        // The confirming tap, without waiting for the answer as a tap of the journeys does.
        player.ShopScreen.MtrlTimeCashUse();
        player.Wait(2);

        Assert.Equal(1, player.ShopScreen.serverCallCount);
        Assert.Equal([Empty, Producing], Slots(player));
        player.Settle();
        Assert.Equal(0, player.ShopScreen.serverCallCount);
    }

    /// <summary>A run that finishes between the two taps that buy a slot leaves the purchase armed.</summary>
    [Fact]
    public void A_slot_is_bought_with_a_second_tap_even_when_a_run_finishes_after_the_first()
    {
        using var player = AtTheBakery(Baking);
        player.Queue(Goods.Bread);
        long gems = player.Gems;

        player.Tap("AddSlot");
        player.Skip(BreadTime);
        Assert.Equal([Complete, Empty], Slots(player));
        player.Tap("AddSlot");

        Assert.Equal((gems - Buildings.Bakery.SlotGems(3), 3), (player.Gems, Slots(player).Length));
    }

    [Fact]
    public void Finished_slots_are_swept_up_in_one_drag_and_a_single_one_is_tapped()
    {
        using var player = AtTheBakery(Baking.WithFinished(Buildings.Bakery));
        int bread = player.Stock(Goods.Bread);

        player.Drag("slot 1", "slot 2");
        Assert.Equal([Empty, Empty], Slots(player));
        player.Queue(Goods.Bread);
        int bonus = player.ShopScreen.fieldUnit.pMtrlData[0].product_bonus_mtrl_amount;
        player.Back();
        player.Skip(BreadTime);
        player.Tap(player.Unit(Buildings.Bakery).ProductItemBalloon!);
        player.Tap("slot 1");
        player.Wait(3);

        Assert.Equal(bread + 3 * Goods.Bread.Yield + bonus, player.Stock(Goods.Bread));
    }

    [Fact]
    public void The_arrows_go_round_the_shops_from_the_earliest_one_to_get_and_wait_while_a_request_is_out()
    {
        using var player = AtTheBakery(Saves.GrownTown);
        var screen = player.ShopScreen;
        var shops = UIPanelThirdProductionScript.GetActiveThirdUnitShopDBList().Select(row => row.unit_index).ToList();
        Assert.True(shops.Count > 1, "the town has several shops");
        var rows = FieldUnitManager.Instance.BuildingList(5, null).ToDictionary(row => row.unit_index);
        Assert.Equal(shops.OrderBy(shop => (rows[shop].user_lv, shop)), shops);

        int start = shops.IndexOf(Buildings.Bakery.Index);
        var seen = new List<int>();
        foreach (var _ in shops)
        {
            screen.RightArrowBtnClick();
            player.Wait(0.5f);
            seen.Add(screen.fieldUnit.unit_index);
        }
        Assert.Equal([.. shops.Skip(start + 1), .. shops.Take(start + 1)], seen);
        screen.LeftArrowBtnClick();
        player.Wait(0.5f);
        Assert.Equal(shops[(start - 1 + shops.Count) % shops.Count], screen.fieldUnit.unit_index);

        screen.serverCallCount = 1;
        screen.RightArrowBtnClick();
        Assert.Equal(shops[(start - 1 + shops.Count) % shops.Count], screen.fieldUnit.unit_index);
        screen.serverCallCount = 0;
    }

    [Fact]
    public void Missing_ingredients_a_third_slot_and_a_new_recipe_are_bought()
    {
        using var player = AtTheBakery(
            Saves.CatTown.AtLevel(12).With(account => account.Stock[Goods.Bread.Ingredients[0].Good.Index] = 0)
        );
        var (bakery, gems) = (player.Unit(Buildings.Bakery), player.Gems);

        player.Queue(Goods.Bread);
        player.Tap(UiManager.Instance.Shown<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup)!.okBtn);
        player.Wait(1.5f);
        Assert.Equal([Producing, Empty], Slots(player));
        Assert.True(player.Gems < gems);

        gems = player.Gems;
        player.Tap("AddSlot");
        Assert.Equal(gems, player.Gems);
        player.Tap("AddSlot");
        Assert.Equal((gems - Buildings.Bakery.SlotGems(3), 3), (player.Gems, Slots(player).Length));

        player.Tap("Learn");
        player.Wait(0.5f);
        player.Tap("Learn");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.BuildLevelUp), "the recipe is learnt");
        player.Tap("OK");
        Assert.Equal(2, bakery.level);
        player.Press(Player.Item(Buildings.Bakery.Products[1]));
        Assert.NotNull(player.ShopScreen.dregItem);
        player.Release();
    }

    /// <summary>
    /// Recipes are learnt in order. One whose turn has not come names the recipe to learn before it, where it stood
    /// grey and bare beside the known ones, as if learnt already, while a quest asked for it.
    /// </summary>
    [Fact]
    public void A_recipe_whose_turn_has_not_come_names_the_one_to_learn_first_until_its_turn_comes()
    {
        using var player = Play.As(
            Saves
                .GrownTown.AtLevel(Goods.LunchBox.Level)
                .With(account => account.Stock[Goods.FishAndChips.Index] = Goods.FishAndChips.Yield * 4)
        );
        player.Visit(player.Unit(Buildings.FishDiner));
        player.Employ(Cats.First);

        Assert.True(player.Sees("Learn Fish Taco first"), "the sushi waits for the fish taco");
        Assert.True(player.Sees("Learn Sushi first"), "the lunch box waits for the sushi");
        Assert.False(player.Sees("Learn Fish Cake first") || player.Sees("Learn Fish Stew first"));

        player.Tap("Learn");
        player.Wait(0.5f);
        player.Tap("Learn");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.BuildLevelUp), "the fish taco is learnt");
        player.Tap("OK");
        player.Wait(1);

        Assert.False(player.Sees("Learn Fish Taco first"), "the sushi's turn has come");
        Assert.True(player.Sees("Learn Sushi first"));
        Assert.True(player.CanReach("Learn"));
    }

    /// <summary>A new recipe is paid partly with the shop's own products: its stock counts them out at once.</summary>
    [Fact]
    public void The_stock_of_a_shop_counts_out_the_products_that_a_new_recipe_took()
    {
        using var player = AtTheBakery(Saves.CatTown.AtLevel(12));

        player.Tap("Learn");
        player.Wait(0.5f);
        player.Tap("Learn");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.BuildLevelUp), "the recipe is learnt");
        player.Tap("OK");
        player.Wait(1);

        AssertStockShown(player, Buildings.Bakery);
    }

    /// <summary>A lunch box is made of the diner's own sushi: the diner's stock counts it out when the run starts.</summary>
    [Fact]
    public void The_stock_of_a_shop_counts_out_its_own_product_that_a_run_takes()
    {
        using var player = Play.As(
            Saves
                .GrownTown.AtLevel(Goods.LunchBox.Level)
                .With(account =>
                {
                    account.Town.Placed(Buildings.FishDiner)!.Level = Buildings.FishDiner.Products.Length;
                    foreach (var input in Goods.LunchBox.Ingredients)
                        account.Stock[input.Good.Index] = input.Amount;
                })
        );
        player.Visit(player.Unit(Buildings.FishDiner));
        player.Employ(Cats.First);

        player.Queue(Goods.LunchBox);

        Assert.Equal(0, player.Stock(Goods.Sushi));
        AssertStockShown(player, Buildings.FishDiner);
    }

    /// <summary>The counts in a shop's stock are those of the warehouse.</summary>
    static void AssertStockShown(Player player, Building shop)
    {
        var stock = player.ShopScreen.Node.FindDeep("Stock")!;
        var counts = stock
            .AllInChildren<Label>()
            .Where(label => label.Node.IsActiveInTree && label.Text.All(char.IsDigit));
        Assert.Equal(
            shop.Products.Select(product => $"{player.Stock(product)}"),
            counts.Select(label => label.Text).Take(shop.Products.Length)
        );
    }

    [Fact]
    public void A_run_whose_bonus_does_not_fit_is_not_paid_for()
    {
        using var player = AtTheBakery(
            Saves
                .CatTown.WithRoomFor(Goods.Bread.Yield)
                .WithFinished(Buildings.Bakery)
                .With(account =>
                    account
                        .Town.Placed(Buildings.Bakery)!
                        .Runs.ForEach(run =>
                            (run.End, run.BonusAmount) = (account.Now.AddSeconds(Goods.Bread.Seconds * run.Slot), 1)
                        )
                )
        );
        long gems = player.Gems;

        player.TapAll("slot 1", "MtrlCompleteButton", "MtrlCompleteButton");

        Assert.Equal([e_UiPanel.ThirdProduction, e_UiPanel.QzPopup], player.OpenScreens);
        Assert.Equal([Producing, Waiting], Slots(player));
        Assert.Equal(gems, player.Gems);
    }

    [Fact]
    public void A_slot_that_is_missing_from_the_ready_order_does_not_lock_the_screen()
    {
        using var player = AtTheBakery(Saves.CatTown.WithFinished(Buildings.Bakery));
        Array.Clear(player.Unit(Buildings.Bakery).pMtrlDropData);

        player.Tap("slot 1");
        player.Back();

        Assert.Empty(player.OpenScreens);
    }
}
