using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>Upgrading a building: its costs, the gems that cover what is missing, and what it teaches.</summary>
public sealed class UpgradeJourneys
{
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>Opens a unit's upgrade screen as the player does, and lets it settle.</summary>
    internal static void OpenAndSettleUpgrade(Player player, FieldUnit unit)
    {
        player.OpenUpgradeScreen(unit);
        player.Wait(0.5f);
    }

    [Fact]
    public void Gems_end_a_wait_and_cover_missing_gold_at_the_price_shown()
    {
        var warehouse = new Upgrade(Buildings.Warehouse, 1);
        using var player = Play.As(
            Saves.YoungTown.With(account =>
            {
                account.Wallet.Gold = Buildings.ThatchedHouse.Prices[0];
                foreach (var cost in warehouse.Costs.Where(cost => !cost.IsGold))
                    account.Stock[cost.Material] = 0;
            })
        );
        var house = player.Choose(Buildings.ThatchedHouse);
        player.Carry(40, 6);
        player.Tap("OK");
        Assert.Equal(0, User.GetGold);
        player.LookAt(house.pos_x, house.pos_z);
        player.Tap(house.cur_StagePrefab!);
        var hurry = Controls.Matching("CompleteButton").First().Require<TwoTapButton>();
        player.Tap(hurry);
        long gems = User.GetCash;
        int shown = int.Parse(hurry.Price.Text);
        player.Tap(hurry);
        player.Settle();
        Assert.Equal(gems - shown, User.GetCash);

        OpenAndSettleUpgrade(player, player.Unit(Buildings.Warehouse));
        player.Drag("Cost", UpgradeScreen.DropAreaName);
        var popup = UiManager.Instance.Shown<UIPanelQzCashPopupScript>(e_UiPanel.QzCash)!;
        (gems, shown) = (User.GetCash, popup.needCash);
        Assert.True(shown > 0, "the missing gold and goods cost nothing");
        player.Tap(player.GemPopupButton);
        player.Until(() => player.Unit(Buildings.Warehouse).level == 2, "the warehouse grows");
        Assert.Equal(gems - shown, User.GetCash);

        player.Restart();
        Assert.Equal(gems - shown, player.Saved(account => account.Wallet.Gems));
    }

    /// <summary>The reply brings what the gems bought, which the popup hands to its screen: it stays until then.</summary>
    [Fact]
    public void A_gem_popup_that_has_paid_stays_until_its_reply_and_the_upgrade_goes_on()
    {
        var warehouse = new Upgrade(Buildings.Warehouse, 1);
        using var player = Play.As(
            Saves.YoungTown.With(account =>
            {
                foreach (var cost in warehouse.Costs.Where(cost => !cost.IsGold))
                    account.Stock[cost.Material] = 0;
            })
        );
        OpenAndSettleUpgrade(player, player.Unit(Buildings.Warehouse));
        player.Drag("Cost", UpgradeScreen.DropAreaName);
        var popup = UiManager.Instance.Shown<UIPanelQzCashPopupScript>(e_UiPanel.QzCash)!;
        var (gems, price) = (User.GetCash, popup.needCash);

        popup.OkBtnClick();
        // A second tap, on the way out, before the reply has come.
        popup.UIExitBtnClick();
        popup.BlockObjClick();
        player.Until(() => player.Unit(Buildings.Warehouse).level == 2, "the warehouse grows");
        Assert.Equal(gems - price, User.GetCash);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.QzCash));

        player.Restart();
        Assert.Equal(gems - price, player.Saved(account => account.Wallet.Gems));
    }

    /// <summary>
    /// Once the paid costs play onto the warehouse the screen stays to close by itself, and its package link opens
    /// the store over it.
    /// </summary>
    [Fact]
    public void The_package_link_of_an_upgrade_under_way_still_opens_the_store()
    {
        int level = Enumerable
            .Range(1, Buildings.Warehouse.TopLevel - 1)
            .First(level =>
                new Upgrade(Buildings.Warehouse, level).Costs.Any(cost => cost.Material == Goods.Plank.Index)
            );
        using var player = Play.As(
            Saves.GrownTown.With(account =>
            {
                account.Town.Placed(Buildings.Warehouse)!.Level = level;
                account.Stock[Goods.Plank.Index] = 0;
            })
        );
        var warehouse = player.Unit(Buildings.Warehouse);
        OpenAndSettleUpgrade(player, warehouse);
        Assert.True(player.CanReach(Packages.Planks.Name));
        player.Drag("Cost", UpgradeScreen.DropAreaName);
        player.Tap(player.GemPopupButton);
        Assert.True(UiManager.Instance.Shown<UIUpgrade>(e_UiPanel.Upgrade)?.upgradeBtnHide);

        player.Tap(Packages.Planks.Name);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Store));
        player.Until(() => warehouse.level == level + 1, "the warehouse grows under the store");
    }

    /// <summary>
    /// Gold missing alone is for the gold shop, and the screen stays to be used; gold and a material missing are
    /// offered together for gems, the gold at its exchange price and the material at its own, as the server takes them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_upgrade_short_of_gold_offers_the_gold_shop_or_with_a_material_gems_for_both(bool lacksMaterial)
    {
        const int Gold = 100;
        UpgradeCost[] costs = [];
        using var player = Play.As(
            Saves.GrownTown.With(account =>
            {
                costs = new Upgrade(Buildings.Warehouse, account.Town.Placed(Buildings.Warehouse)!.Level).Costs;
                account.Wallet.Gold = Gold;
                foreach (var cost in costs.Where(cost => !cost.IsGold))
                    account.Stock[cost.Material] = cost.Amount;
                if (lacksMaterial)
                    account.Stock[costs.Last(cost => !cost.IsGold).Material] = 0;
            })
        );
        var warehouse = player.Unit(Buildings.Warehouse);
        var (level, gems) = (warehouse.level, player.Gems);
        player.OpenUpgradeScreen(warehouse);
        player.Drag("Cost", UpgradeScreen.DropAreaName);
        player.Settle();
        if (!lacksMaterial)
        {
            Assert.True(UiManager.Instance.IsShown(e_UiPanel.PopupLackGoldCash));
            Assert.False(UiManager.Instance.IsShown(e_UiPanel.QzCash));
            Assert.False(UiManager.Instance.Shown<UIUpgrade>(e_UiPanel.Upgrade)?.upgradeBtnHide);
            player.Back();
            Assert.Equal([e_UiPanel.Upgrade], player.OpenScreens);
            return;
        }
        var material = costs.Last(cost => !cost.IsGold);
        var price =
            GameDataManager.Instance.TransNeedGoldCash(costs.Single(cost => cost.IsGold).Amount - Gold)
            + GameDataManager.Instance.MaterialDataByIndex(material.Material).cash * material.Amount;
        Assert.Equal(price, UiManager.Instance.Shown<UIPanelQzCashPopupScript>(e_UiPanel.QzCash)!.needCash);
        player.Tap(player.GemPopupButton);
        player.Until(() => warehouse.level == level + 1, "the warehouse grows");
        Assert.Equal(gems - price, player.Gems);
        player.Restart();
        Assert.Equal(gems - price, player.Saved(account => account.Wallet.Gems));
    }

    /// <summary>
    /// A material's information, opened from its cost on the upgrade screen, tells what is owned against what is
    /// needed and buys the rest for gems: the cost is then met, and the popup closes onto the screen.
    /// </summary>
    [Fact]
    public void The_missing_count_of_a_material_is_bought_for_gems_from_its_information()
    {
        const int Owned = 1;
        var material = new Upgrade(Buildings.Warehouse, 1).Costs.First(cost => !cost.IsGold);
        using var player = Play.As(Saves.YoungTown.With(account => account.Stock[material.Material] = Owned));
        var (gems, price) = (player.Gems, GameDataManager.Instance.MaterialDataByIndex(material.Material).cash);
        OpenAndSettleUpgrade(player, player.Unit(Buildings.Warehouse));
        player.Tap("Help");
        player.WaitFor($"{Owned}/{material.Amount}");

        player.Tap($"{(material.Amount - Owned) * price}");
        player.Tap(player.GemPopupButton);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.UpgradeInfo), "the information closes");
        var stock = GameDataManager.Instance.MaterialInvenDataByIndex(material.Material).material_Inven_Count;
        Assert.Equal((material.Amount, gems - (material.Amount - Owned) * price), ((int)stock, player.Gems));
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Upgrade));
        Assert.Contains(
            player.Unit(Buildings.Warehouse)._upgrade_DB.up_material_info,
            cost => cost.up_material_index == material.Material && cost.up_material_Ok
        );
        Assert.Equal(material.Amount, player.Saved(account => account.Stock[material.Material]));
        player.BackOut();
    }

    [Fact]
    public void An_upgrade_paid_with_too_few_gems_asks_for_more_and_takes_nothing()
    {
        var warehouse = new Upgrade(Buildings.Warehouse, 1);
        using var player = Play.As(
            Saves.YoungTown.With(account =>
            {
                account.Wallet.Gems = 0;
                foreach (var cost in warehouse.Costs.Where(cost => !cost.IsGold))
                    account.Stock[cost.Material] = 0;
            })
        );
        var unit = player.Unit(Buildings.Warehouse);
        player.LookAt(unit.pos_x, unit.pos_z);
        player.Tap(unit.Model);
        player.Tap("Upgrade");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Upgrade), "the upgrade screen opens");
        player.Drag("Cost", UpgradeScreen.DropAreaName);
        Assert.True(UiManager.Instance.Shown<UIPanelQzCashPopupScript>(e_UiPanel.QzCash)!.needCash > 0);

        player.Tap(player.GemPopupButton);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupLackGoldCash), "the gem shortage shows");
        Assert.Equal(
            [e_UiPanel.Upgrade, e_UiPanel.QzCash, e_UiPanel.PopupLackGoldCash],
            player.OpenScreens.Where(screen =>
                screen is e_UiPanel.Upgrade or e_UiPanel.QzCash or e_UiPanel.PopupLackGoldCash
            )
        );
        Assert.Equal(1, unit.level);
        Assert.Equal((0, 0), (User.GetCash, player.Saved(account => account.Wallet.Gems)));
        Assert.DoesNotContain("buymtrl", player.Network.Modes);
        player.Back();
        player.Back();
        player.Back();
    }

    /// <summary>Puts the first cat to work in a maker, whose locked recipe then opens the recipe book.</summary>
    static void OpenRecipeBookWithACat(Player player, FieldUnit maker, Cat? cat = null)
    {
        player.Visit(maker);
        player.Tap("Choose a cat");
        player.Wait(0.5f);
        player.Tap((cat ?? Cats.First).Name);
        player.Wait(0.5f);
        player.Tap("OK");
        player.Wait(1);
        player.Tap("UpgradeButton");
        player.WaitFor("Recipe book");
    }

    [Fact]
    public void A_recipe_is_learnt_from_the_book_and_its_level_is_kept()
    {
        using var player = Play.As(Saves.GrownTown);
        var sawmill = player.Unit(Buildings.Sawmill);
        var level = sawmill.level;
        var lacksSomething = new UpgradeBill(sawmill).Gems > 0;
        OpenRecipeBookWithACat(player, sawmill);
        player.Tap("Learn");
        if (lacksSomething)
            player.Tap(player.GemPopupButton);
        player.Wait(2);
        player.Restart();
        Assert.Equal(level + 1, player.Unit(Buildings.Sawmill).level);
    }

    /// <summary>
    /// The recipe book tells how much of the recipe's time the working cat, a baker, takes off, as the news of the
    /// level does.
    /// </summary>
    [Fact]
    public void The_recipe_book_shows_the_time_that_the_working_cat_saves()
    {
        using var player = Play.As(Saves.GrownCatTown);
        var bakery = player.Unit(Buildings.Bakery);
        var baker = Cats.All.Single(cat => cat.Name == "Biscuit");
        Assert.Equal(Buildings.Bakery, Skills.Of(baker).First().Workplace);
        OpenRecipeBookWithACat(player, bakery, baker);
        var recipe = UpgradeBill.NextRow(bakery).upgrade_reward_material;
        var seconds = bakery._unit_DB.product_info.Find(product => product.product_index == recipe).product_time;
        var saved = TownBuffManager.Instance.Is_Active_ReduceTime_Pro(
            bakery._unit_DB.group,
            seconds,
            bakery.unit_index,
            bakery.cur_hero_user_index
        );
        Assert.True(saved > 0, "the baker saves no time at the bakery");
        Assert.True(player.Sees(Markup.Strip(Lang.Text(Texts.TimeReducedBy, -saved))), "the book hides the saving");
        player.Back();
    }

    /// <summary>
    /// A mill's upgrade screen has no screen of its own to step back to, so the back key leaves it open; the way that
    /// a material's card shows to where the material is made clears every screen, this one too, and the town's
    /// buttons answer again.
    /// </summary>
    [Fact]
    public void A_mills_upgrade_screen_stays_for_the_back_key_and_goes_on_the_way_to_a_materials_maker()
    {
        using var player = Play.As(Saves.GrownTown);
        player.OpenUpgradeScreen(player.Unit(Buildings.Windmill));
        player.Settle();
        player.Back();
        player.Settle();
        Assert.Equal([e_UiPanel.Upgrade], player.OpenScreens);

        player.Tap("Cost/Help");
        player.Tap("Produce");
        player.Settle();
        Assert.Empty(player.OpenScreens);
        player.Tap("Build");
        player.Tap("UnitShopExit");
    }

    /// <summary>
    /// The gold and experience that the costs give back fly above every screen to the balances; the level-up news
    /// waits for the last of them, so that none crosses it.
    /// </summary>
    [Fact]
    public void No_reward_of_the_costs_flies_over_the_level_up_news()
    {
        using var player = Play.As(Saves.YoungTown);
        OpenAndSettleUpgrade(player, player.Unit(Buildings.Warehouse));
        player.Drag("Cost", UpgradeScreen.DropAreaName);
        static bool IsFlying() => Node.Everywhere<FieldDropItemPrefab>().Any(drop => drop.Node.IsActiveInTree);
        player.Until(IsFlying, "the costs give back gold or experience");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.BuildLevelUp), "the level-up news");
        for (int frame = 0; frame < World.StepsPerSecond; frame++, player.Step())
            Assert.False(IsFlying(), "a reward flies over the news");
        Assert.Equal(2, player.Unit(Buildings.Warehouse).level);
    }
}

public sealed class UpgradeViewJourneys
{
    static UiManager Ui => UiManager.Instance;

    /// <summary>
    /// A shop's upgrade screen names the recipe that its next level teaches, until its top level; a workshop's and a
    /// craft house's show their level alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_shops_upgrade_screen_names_the_recipe_of_its_next_level_until_its_top_level(bool atTop)
    {
        (Building building, int level, bool named)[] cases = atTop
            ? [(Buildings.Bakery, Buildings.Bakery.TopLevel, false)]
            : [(Buildings.Windmill, 1, false), (Buildings.ToolShed, 1, false), (Buildings.Bakery, 2, true)];
        using var player = Play.As(
            Saves.GrownTown.With(account =>
            {
                foreach (var (building, level, _) in cases)
                    account.Town.Placed(building)!.Level = level;
            })
        );
        foreach (var (building, level, named) in cases)
        {
            UpgradeJourneys.OpenAndSettleUpgrade(player, player.Unit(building));
            var taught = new Upgrade(building, level + 1).Teaches;
            Assert.True(
                player.Sees(Lang.Text(Texts.UpgradeGivesProduct)) == named,
                $"{building.Name} at level {level}: a new recipe is {(named ? "not named" : "named")}"
            );
            if (named)
                Assert.True(player.Sees(taught!.Name), $"{building.Name} at level {level} names {taught!.Name}");
            Ui.AllPanelForceClose();
        }
    }

    /// <summary>
    /// The warehouse's screen shows the room that its next level adds; at the top level there is none to add, and the
    /// level line stands alone on the card.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_warehouse_upgrade_screen_shows_the_room_to_gain_until_its_top_level(bool atTop)
    {
        int level = atTop ? Buildings.Warehouse.TopLevel : 3;
        using var player = Play.As(
            atTop
                ? Saves.TopLevelTown
                : Saves.GrownTown.With(account => account.Town.Placed(Buildings.Warehouse)!.Level = level)
        );
        var warehouse = player.Unit(Buildings.Warehouse);
        // At the top level the warehouse's own button is spent, and a full warehouse's popup leads to the warehouse
        // itself: the screen is opened as its links do.
        if (atTop)
            Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(warehouse, true);
        else
            player.OpenUpgradeScreen(warehouse);
        player.Wait(0.5f);
        Assert.True(player.Sees(atTop ? "Lv. MAX" : $"Lv. {level + 1}"), $"the level line at level {level}");
        Assert.True(
            player.Sees(Lang.Text(Texts.UpgradeGivesRoom)) != atTop,
            $"at level {level} the room to gain is {(atTop ? "shown" : "not shown")}"
        );
        Assert.False(player.Sees(Lang.Text(Texts.UpgradeGivesProduct)), "a warehouse learns no recipe");
    }

    static List<Sprite> CostArrows() =>
        [.. Node.Everywhere<Sprite>().Where(arrow => arrow.Node.Name == "CostArrow" && arrow.Node.IsActiveInTree)];

    /// <summary>
    /// Each cost's arrow points at the building that it is dragged onto, orange while the cost is short and green once
    /// it is met, as it is when the gems have bought the rest.
    /// </summary>
    [Fact]
    public void The_arrows_of_an_upgrades_costs_point_at_the_building_and_turn_green_once_they_are_met()
    {
        var warehouse = new Upgrade(Buildings.Warehouse, 1);
        using var player = Play.As(
            Saves.YoungTown.With(account =>
            {
                account.Wallet.Gold = warehouse.Costs.Single(cost => cost.IsGold).Amount;
                foreach (var cost in warehouse.Costs.Where(cost => !cost.IsGold))
                    account.Stock[cost.Material] = 0;
            })
        );
        UpgradeJourneys.OpenAndSettleUpgrade(player, player.Unit(Buildings.Warehouse));
        var arrows = CostArrows();
        Assert.Equal(warehouse.Costs.Count(), arrows.Count);
        var site = Node.Everywhere<HitArea>()
            .Single(area => area.Node.Name == UpgradeScreen.DropAreaName)
            .Node.Position;
        foreach (var arrow in arrows)
        {
            var way = site - arrow.Node.Position;
            float aim = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
            Assert.InRange(arrow.Node.LocalEuler.Z, aim - 1, aim + 1);
        }
        Assert.Equal(
            warehouse.Costs.Select(cost => cost.IsGold ? Skin.ArrowMet : Skin.ArrowShort),
            arrows.Select(arrow => arrow.SpriteName)
        );

        player.Drag("Cost", UpgradeScreen.DropAreaName);
        player.Tap(player.GemPopupButton);
        player.Until(() => arrows.TrueForAll(arrow => arrow.SpriteName == Skin.ArrowMet), "the bought costs are met");
        player.Until(() => !Ui.IsShown(e_UiPanel.Upgrade), "the screen closes onto the work");
    }

    [Fact]
    public void The_merge_screen_takes_no_drops_and_shows_no_arrows()
    {
        using var player = Play.As(Saves.GrownTown);
        player.OpenUpgradeScreen(player.Unit(Buildings.CatTreeFlats));
        player.Wait(0.5f);
        Assert.Empty(CostArrows());
    }

    [Fact]
    public void Each_upgrade_screen_brings_the_camera_as_close_as_its_building_asks_and_gives_the_view_back()
    {
        using var player = Play.As(Saves.GrownTown.WithFinished(Buildings.HenHouse).WithRoomFor(0));
        var camera = FieldInputManager.Instance.cur_camera;
        float townView = camera.Size;
        (Action open, float size, string screen)[] cases =
        [
            // The warehouse's upgrade as a full warehouse's popup opens it, straight over the town.
            (
                () =>
                {
                    player.Collect(player.Unit(Buildings.HenHouse));
                    player.WaitFor(Lang.Text(Texts.WarehouseFull));
                    player.Tap(Lang.Text(Texts.UpgradeWarehouse));
                    player.Until(() => Ui.IsShown(e_UiPanel.Upgrade), "the warehouse's upgrade");
                },
                2,
                "warehouse upgrade"
            ),
            (() => player.Visit(player.Unit(Buildings.Castle)), 1.5f, "castle upgrade"),
            (() => player.Visit(player.Unit(Buildings.FarmLab)), 0.7f, "lab"),
        ];
        foreach (var (open, size, screen) in cases)
        {
            open();
            Assert.True(Math.Abs(camera.Size - size) < 0.001f, $"{screen}: size {camera.Size}, not {size}");
            player.Wait(0.5f);
            player.Tap("Close");
            player.Until(() => Math.Abs(camera.Size - townView) < 0.001f, $"the town view after the {screen}");
        }
    }
}
