using System.Globalization;
using Mewbury.Client.Characters;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public sealed class BuildingJourneys
{
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Following the link of the quest that asks for round trees opens the decorations with their category and the
    /// round tree's own tab highlighted, over the list of that tab with the round tree framed.
    /// </summary>
    [Fact]
    public void The_link_of_a_quest_for_a_decoration_shows_its_category_and_tab_chosen_over_its_list()
    {
        using var player = Play.As(Saves.YoungTown);
        var quest = player.Quests.QuestAllData.Values.First(row => row.quest1_value == Buildings.RoundTree.Index);

        quest.FollowLink();
        player.Settle();

        var shop = player.Screen<UIBuilding>();
        var chosen = shop.Node.AllInChildren<Toggle>().Where(toggle => toggle.Value).ToList();
        Assert.Equal(
            [shop.wallToggle, shop.menuCategory[(int)UNITSHOP_FIRSTMENU_CATEGORY.CATEGORY_DECO]],
            chosen.OrderBy(toggle => toggle != shop.wallToggle)
        );
        var rows = shop.buildScroll.BuildingList;
        Assert.All(rows, row => Assert.Equal((int)eFieldUnitAttType.FARM_DECO, row.unit_att_type));
        Assert.Contains(rows, row => row.unit_index == Buildings.RoundTree.Index);
        Assert.Equal(Buildings.RoundTree.Index, shop._shopData?.unit_index);
    }

    [Fact]
    public void A_sliding_message_that_comes_while_another_shows_is_dropped_but_one_of_the_same_frame_replaces_it()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Tap("Build");
        var shop = player.Screen<UIBuilding>();
        var (replaced, shown, dropped) = (Texts.OrderPickOne, Texts.OrderStillShipping, Texts.OrderAdOffer);
        shop.ShowMaxPlacedFieldCharMsg(replaced);
        shop.ShowMaxPlacedFieldCharMsg(shown);
        player.Wait(0.2f);
        shop.ShowMaxPlacedFieldCharMsg(dropped);
        player.Wait(0.2f);
        Assert.Equal(
            (false, true, false),
            (player.Sees(Lang.Text(replaced)), player.Sees(Lang.Text(shown)), player.Sees(Lang.Text(dropped)))
        );
        player.Wait(1.5f);
        Assert.False(player.Sees(Lang.Text(shown)));
    }

    /// <summary>
    /// A building that the shop only shows the outline of is not bought: the shop closes, the view goes to the place
    /// it comes from, and a balloon there tells how to get it.
    /// </summary>
    [Fact]
    public void A_building_shown_only_in_outline_points_to_the_place_it_comes_from()
    {
        const string howToGet = "Clear the driftwood to find it.";
        using var player = Play.As(Saves.YoungTown);
        Player.ShowOnlyInOutline(Buildings.ThatchedHouse, EventObjectPlan.Driftwood.Index, howToGet);
        var gold = User.GetGold;
        player.TapInShop(Buildings.ThatchedHouse);
        Assert.True(player.Sees(howToGet), "the balloon tells how to get the house");
        Assert.False(StateManager.Instance.activeFieldEditState, "nothing is placed");
        Assert.Equal(gold, User.GetGold);
    }

    [Fact]
    public void A_house_is_bought_kept_off_a_taken_cell_and_finished_for_gems()
    {
        using var player = Play.As(Saves.YoungTown);
        var (gold, gems, residents) = (User.GetGold, User.GetCash, User.GetCurrentPopulation);
        var house = player.Choose(Buildings.ThatchedHouse);
        player.Carry(39, 8);
        Assert.True(FieldBuildGrid.Instance.is_crash_area, "the grid does not show the taken cell");
        player.Tap("OK");
        Assert.False(TownOverlays.EditBar.IsOkEnabled);
        Assert.Equal(gold, User.GetGold);

        UIPopupOne.Open().PopNormal("Interrupted");
        player.Wait(1);
        player.Back();
        player.Carry(40, 6);
        player.Tap("OK");
        Assert.Equal(gold - Buildings.ThatchedHouse.Prices[0], User.GetGold);
        player.HurryBuilding(house);
        player.OpenBuilding(house);

        Assert.True(User.GetCash < gems);
        Assert.Equal(residents + Buildings.ThatchedHouse.Residents, User.GetCurrentPopulation);
        Assert.Same(house, player.UnitAt(40, 6));
    }

    /// <summary>
    /// A popup that comes up while a building is dragged takes the drag's release. Once it is gone, a drag over the
    /// ground pans the town and leaves the building where it is, and a tap on a cell brings it there.
    /// </summary>
    [Fact]
    public void A_building_dragged_when_a_popup_comes_lets_go_of_the_finger()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Choose(Buildings.ThatchedHouse);
        player.Carry(40, 6);
        var handle = UiRoot.WorldToScreen(TownOverlays.EditArea.Position.XY());
        player.Press(handle);
        player.MoveTo(handle + new Vector2(60, 30));
        UIPopupOne.Open().PopNormal("Interrupted");
        player.MoveTo(handle + new Vector2(120, 60));
        player.Release();
        player.Back();
        var (cell, look) = ((house.pos_x, house.pos_z), FieldInputManager.Instance.lookObject.Position);

        var ground = new Vector2(Display.Width * 0.8f, Display.Height * 0.3f);
        player.Drag(ground, ground + new Vector2(-150, -100));
        player.Wait(1);
        Assert.Equal(cell, (house.pos_x, house.pos_z));
        Assert.NotEqual(look, FieldInputManager.Instance.lookObject.Position);
        player.Carry(40, 6);
        player.Tap("OK");
        Assert.Same(house, player.UnitAt(40, 6));
    }

    [Fact]
    public void A_taken_cell_behind_the_building_in_hand_shows_through_it_crossed_out()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Choose(Buildings.ThatchedHouse);
        player.Carry(39, 7);
        Assert.True(FieldBuildGrid.Instance.is_crash_area, "the back corner of the spot is not taken");

        var squares = FieldBuildGrid
            .Instance.Node.Children.Where(square => square.IsActive)
            .Select(square => square.Require<MeshVisual>())
            .ToList();
        var blocked = squares.Where(square => square.Tint.G < square.Tint.R).ToList();
        Assert.Equal([(39, 7)], blocked.Select(square => ((int)square.Node.Position.X, (int)-square.Node.Position.Z)));
        Assert.All(
            blocked.SelectMany(square => square.Node.AllInChildren<MeshVisual>()),
            part => Assert.True(part.ShowsThrough, "the house hides the taken cell")
        );
        Assert.All(
            squares.Except(blocked),
            square => Assert.False(square.ShowsThrough, "a free cell covers the house")
        );
        static bool IsCrossed(MeshVisual square) => square.Node.Find("Refused")?.IsActive == true;
        Assert.Equal(blocked, squares.Where(IsCrossed));

        player.Carry(40, 7);
        Assert.DoesNotContain(FieldBuildGrid.Instance.Node.AllInChildren<MeshVisual>(), part => part.ShowsThrough);
        Assert.DoesNotContain(squares, IsCrossed);
    }

    [Fact]
    public void A_building_in_hand_is_grabbed_also_where_another_building_stands_in_front_of_it()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Choose(Buildings.ThatchedHouse);
        var other = player.Units.First(unit => unit != house && !unit.unit_type.IsLandscaping());
        player.Carry(other.pos_x, other.pos_z);
        player.Wait(1);

        var grip = SpotWhereFirstSeen(other, behind: house);
        Assert.True(grip is not null, "the two buildings do not overlap on the screen");
        var start = (house.pos_x, house.pos_z);
        player.Drag(grip.Value, grip.Value + new Vector2(0, Display.Height / 4f));
        Assert.NotEqual(start, (house.pos_x, house.pos_z));
    }

    [Fact]
    public void A_building_in_hand_grabbed_by_its_roof_moves_by_the_cells_the_finger_crosses()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Choose(Buildings.ThatchedHouse);
        player.Carry(40, 6);
        player.Wait(0.5f);
        var camera = FieldInputManager.Instance.cur_camera;
        var roof = HighestSpotOf(house);
        var ground = camera.RayThrough(roof).AtHeight(0)!.Value;
        Assert.NotEqual((40, 6), ((int)MathF.Floor(ground.X), (int)MathF.Floor(-ground.Z)));

        var cell = new Vector3(40.5f, 0, -6.5f);
        var twoCells = camera.WorldToScreen(cell + new Vector3(2, 0, 1)) - camera.WorldToScreen(cell);
        player.Drag(roof, roof + twoCells.XY());
        Assert.Equal((42, 5), (house.pos_x, house.pos_z));
    }

    /// <summary>The pixel highest on the screen, clear of the widgets, where a unit is the first thing seen.</summary>
    static Vector2 HighestSpotOf(FieldUnit unit)
    {
        const int Step = 4;
        var camera = FieldInputManager.Instance.cur_camera;
        for (int y = (int)Display.Height - 1; y >= 0; y -= Step)
        for (int x = 0; x < Display.Width; x += Step)
        {
            var pixel = new Vector2(x, y);
            if (
                TownColliders.AsSeen(camera.RayThrough(pixel)).Units().FirstOrDefault()?.fieldUnit == unit
                && Controls.At(pixel) is null
            )
                return pixel;
        }
        throw new JourneyFailure("The unit is nowhere to be seen.");
    }

    /// <summary>A pixel of the town, clear of the widgets, where one unit is seen first and another behind it.</summary>
    static Vector2? SpotWhereFirstSeen(FieldUnit front, FieldUnit behind)
    {
        const int Step = 6;
        var camera = FieldInputManager.Instance.cur_camera;
        for (int y = 0; y < Display.Height; y += Step)
        for (int x = 0; x < Display.Width; x += Step)
        {
            var pixel = new Vector2(x, y);
            var seen = TownColliders.AsSeen(camera.RayThrough(pixel)).Units().Select(unit => unit.fieldUnit).ToList();
            if (seen.Count > 1 && seen[0] == front && seen.Contains(behind) && Controls.At(pixel) is null)
                return pixel;
        }
        return null;
    }

    [Fact]
    public void A_card_that_is_all_built_offers_no_green_price_and_shows_where_its_copy_stands()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Browse(Buildings.AppleTree);
        Assert.Equal(
            [(Buildings.FarmPlot.Name, true), (Buildings.AppleTree.Name, false)],
            new[] { Buildings.FarmPlot, Buildings.AppleTree }.Select(building =>
                (building.Name, PriceOf(building).NormalSprite == Skin.Button(Tone.Go))
            )
        );
        player.Tap(PriceOf(Buildings.AppleTree));
        player.Until(() => player.OpenScreens.Length == 0, "the shop closes");
        player.Wait(1);
        var tree = player.Unit(Buildings.AppleTree).Model.Position;
        Assert.True(Vector3.Distance(tree with { Y = 0 }, player.View) < 1, $"{player.View}");
    }

    /// <summary>
    /// A list of decorations opens on its first new card. The cards just beyond the view are filled with the rest, and
    /// a fill takes a decoration's new mark: one of them is still scrolled to the third place and still shows that it
    /// is new, in a theme and in a tab of decorations that a link opens alike.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_of_decorations_opens_on_its_first_new_card_also_when_it_lies_just_beyond_the_view(bool isTheme)
    {
        const int Position = 5;
        using var player = Play.As(Saves.GrownTown);
        var units = FieldUnitManager.Instance;
        var theme = GameDataManager.Instance.gThemeDataList.Find(theme => theme.name == "Cottage Garden");
        var rows = isTheme
            ? units.ThemeItemList(theme.index, null)
            : units.BuildingList((int)eFieldUnitAttType.FARM_DECO, null);
        if (!isTheme)
            rows.Sort(BuildingScroll.CompareByDecoSort);
        foreach (var row in units._fieldUnitShop_DB.Values)
            row.new_state = 0;
        rows[Position].new_state = 1;

        player.TapAll("Build", "Decor");
        if (isTheme)
            player.Tap(theme.name);
        else
            Node.Everywhere<UIBuilding>().Single().ActiveTabByAttType((int)eFieldUnitAttType.FARM_DECO);
        player.Wait(2);
        var list = Node.Everywhere<ShopCardList>().Single(list => list.Node.IsActiveInTree);
        Assert.True(list.CacheScrollView());
        Assert.Equal(-(Position - 2) * list.itemSize, list.mPanel.Node.LocalPosition.X, 1);
        Assert.Contains(list.Node.AllInChildren<ShopCard>(), card => card.Row == rows[Position] && card.IsNew);
        player.BackOut();
    }

    /// <summary>A public building that the map has yet to give shows its shadow, and how many the town may have.</summary>
    [Fact]
    public void A_public_building_still_to_be_found_shows_the_towns_limit_of_its_copies()
    {
        using var player = Play.As(Saves.YoungTown);
        var building = Buildings.All.First(building => building.Tab == ShopTab.Public && building.MaxCopies > 0);
        var units = FieldUnitManager.Instance;
        units.SetShopUnitActive(building.Index, false);
        player.Browse(building);
        var card = Node.Everywhere<BuildingItem>()
            .Single(card => card.Node.IsActiveInTree && card.Row?.unit_index == building.Index);
        var shown = card
            .Node.AllInChildren<Label>()
            .Where(label => label.Node.IsActiveInTree)
            .Select(label => label.Text);
        Assert.Contains(Lang.Text(Texts.FindOnTheMap), shown);
        Assert.Contains($"{units.GetFieldUnitShopData_DB(building.Index)!.buildCount}/{building.MaxCopies}", shown);
        units.SetShopUnitActive(building.Index, true);
        player.Back();
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_shops_cat_stands_in_full_view_on_its_tab_or_stays_away(int width, int height)
    {
        using var player = Play.As(Saves.YoungTown);
        player.ResizeWindow(width, height);
        player.Tap("Build");
        var shop = UiManager.Instance.Shown<UIBuilding>(e_UiPanel.Building)!;
        Area[] overhead =
        [
            shop
                .Node.AllInChildren<Label>()
                .First(label => label.Text == "Build")
                .Node.Parent!.Require<Widget>()
                .WorldArea,
            shop.Node.GetInChildren<BalanceBar>()!.Node.Require<Widget>().WorldArea,
        ];
        var shown = new List<string>();
        foreach (var tab in shop.menuCategory)
        {
            player.Tap(tab);
            player.Wait(1);
            var cat = shop.buildScroll.gUICat!.Node;
            if (!cat.IsActiveInTree)
                continue;
            shown.Add(tab.Label!.Text);
            var body = cat.AllInChildren<MeshVisual>()
                .Where(part => part.Node.Name != "shadow")
                .Select(part => part.WorldBounds)
                .Aggregate((all, part) => all.Including(part));
            var tabArea = tab.Node.Require<Widget>().WorldArea;
            Assert.True(body.Min.Y >= tabArea.Max.Y, $"{tab.Label.Text}: the cat's feet are behind the tab");
            Assert.InRange(body.Centre.X, tabArea.Min.X, tabArea.Max.X);
            Assert.DoesNotContain(
                overhead,
                above => body.Max.X > above.Min.X && body.Min.X < above.Max.X && body.Max.Y > above.Min.Y
            );
        }
        Assert.Contains("Decor", shown);
    }

    /// <summary>Opens a unit's upgrade screen itself, not through the building's own screen, and lets it settle.</summary>
    internal static void OpenUpgradeStraight(Player player, FieldUnit unit)
    {
        UiManager.Instance.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(unit, true);
        player.Wait(0.5f);
    }

    static Button PriceOf(Building building) =>
        Node.Everywhere<BuildingItem>()
            .Single(card => card.Node.IsActiveInTree && card.Row?.unit_index == building.Index)
            .Node.AllInChildren<Button>()
            .Single(button =>
                button.Node.IsActiveInTree && button.Node.GetInChildren<Label>()?.Text is [>= '0' and <= '9', ..]
            );

    [Fact]
    public void Ok_over_a_selection_that_was_let_go_puts_nothing_down()
    {
        using var player = Play.As(Saves.YoungTown);
        int Houses() => player.Units.Count(unit => unit.unit_index == Buildings.ThatchedHouse.Index);
        var (gold, houses) = (User.GetGold, Houses());
        player.Choose(Buildings.ThatchedHouse);
        player.Carry(40, 6);
        // A screen closing over the edit bar lets go of the object but remembers the unit.
        FieldInputManager.Instance.selectObj.Release();
        player.Tap("OK");

        Assert.Equal(gold, User.GetGold);
        player.Restart();
        Assert.Equal(gold, player.Saved(account => account.Wallet.Gold));
        Assert.Equal(houses, Houses());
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

        OpenUpgradeStraight(player, player.Unit(Buildings.Warehouse));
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
        OpenUpgradeStraight(player, player.Unit(Buildings.Warehouse));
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
        OpenUpgradeStraight(player, warehouse);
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

    [Fact]
    public void A_house_that_also_has_a_gem_price_costs_only_its_gold()
    {
        using var player = Play.As(Saves.YoungTown);
        var (gold, gems) = (User.GetGold, User.GetCash);
        player.Choose(Buildings.ThatchedHouse).build_cash = 30;
        player.Carry(40, 6);
        player.Tap("OK");
        Assert.Equal((gold - Buildings.ThatchedHouse.Prices[0], gems), (User.GetGold, User.GetCash));
    }

    /// <summary>
    /// A construction climbs its four stages at each quarter of its time, and one whose placement is still unanswered
    /// holds past its end until the answer comes, and then waits for its touch.
    /// </summary>
    [Fact]
    public void A_construction_climbs_a_stage_each_quarter_and_waits_for_its_placement_to_be_answered()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        List<(int Stage, double Done)> changes = [];
        double Done() => 1 - house.timeSpan.TotalSeconds / house.build_time_tot;
        while (house.timeSpan.TotalSeconds > 0.5)
        {
            if (changes.Count == 0 || changes[^1].Stage != house.build_stage)
                changes.Add((house.build_stage, Done()));
            player.Step();
        }
        Assert.Equal([1, 2, 3, 4], changes.Select(change => change.Stage));
        Assert.All(
            changes.Skip(1),
            change => Assert.InRange(change.Done, (change.Stage - 1) * 0.25, (change.Stage - 1) * 0.25 + 0.02)
        );

        house.Net_Check = e_NET_CHECK.WAIT_DATA;
        player.Wait(1.5f);
        Assert.True(house.timeSpan <= TimeSpan.Zero);
        Assert.Equal(PRODUCT_STATE.BUILDING_STATE_START, house.pro_state);
        Assert.False(house.BuildOKIcon.Exists());
        house.Net_Check = e_NET_CHECK.OK_DATA;
        player.Step(2);
        Assert.Equal(
            (PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH, e_NET_CHECK.NONE),
            (house.pro_state, house.Net_Check)
        );
        Assert.True(house.BuildOKIcon.Exists());
        player.OpenBuilding(house);
        Assert.Equal(PRODUCT_STATE.PRODUCT_STATE_NONE, house.pro_state);
    }

    [Fact]
    public void A_house_in_its_last_stage_is_finished_with_a_coupon_and_no_gems()
    {
        var whistle = Coupons.All.Single(coupon => coupon.Name == "Builder's Whistle");
        using var player = Play.As(Saves.YoungTown.Holding(Coupons.Reward(whistle)));
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        player.Until(() => house.build_stage == FieldUnit.LastBuildStage, "the roof goes on", 10);
        var gems = User.GetCash;
        if (!player.CanReach("CouponButton"))
        {
            player.LookAt(house.pos_x, house.pos_z);
            player.Tap(house.cur_StagePrefab!);
        }
        player.TapAll("CouponButton", "CouponButton");
        player.OpenBuilding(house);
        Assert.Equal((gems, 0), (User.GetCash, User.GetAvailableCoupon(eCouponItem.BUILD_TIME).couponAmount));
    }

    /// <summary>A site that climbs a stage while it is carried is put down with the scaffold of its new stage.</summary>
    [Fact]
    public void A_site_carried_while_it_climbs_a_stage_is_put_down_where_it_was_carried()
    {
        using var player = Play.As(Saves.YoungTown);
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        player.Lift(house);
        player.Carry(32, 5);
        var stage = house.build_stage;
        player.Until(() => house.build_stage != stage, "the site climbs a stage");
        player.Tap("OK");
        player.Tap("Done");

        Assert.Equal(
            (new Vector3(32, 0, -5), new Vector3(32, 0, -5)),
            (house.Model.Position, house.cur_StagePrefab!.Position)
        );
        Assert.True(FieldMapManager.Instance.Get_Map_Is_BUILD(40, 6, 10), "the old spot stays taken");
        Assert.False(FieldMapManager.Instance.Get_Map_Is_BUILD(32, 5, 10));
        player.Restart();
        Assert.Equal(Buildings.ThatchedHouse.Index, player.UnitAt(32, 5).unit_index);
    }

    [Fact]
    public void A_cancelled_move_leaves_a_building_and_its_cells_as_they_were()
    {
        using var player = Play.As(Saves.YoungTown);
        var cottage = player.UnitAt(40, 9);
        player.Lift(cottage);
        player.Carry(40, 6);
        player.Back();
        Assert.Equal(new(40, 0, -9), cottage.Model.Position);
        Assert.False(FieldMapManager.Instance.Get_Map_Is_BUILD(41, 10, 10));

        player.Lift(cottage);
        player.Carry(40, 6);
        player.Tap("OK");
        player.Tap("Done");
        Assert.Equal(new(40, 0, -6), cottage.Model.Position);
        Assert.True(FieldMapManager.Instance.Get_Map_Is_BUILD(41, 10, 10));
    }

    /// <summary>
    /// The tiles that show which cells are taken: one on each cell of every unit that can be moved, none for roads
    /// and walls, while a unit that cannot be moved goes out of sight; a centred footprint turned a quarter keeps its
    /// middle where it stood.
    /// </summary>
    [Fact]
    public void The_tiles_of_the_taken_cells_cover_each_movable_unit_and_the_others_go_out_of_sight()
    {
        using var player = Play.As(Saves.GrownTown);
        var (units, grid, castle) = (
            FieldUnitManager.Instance._fieldUnitList,
            FieldUnitGrid.Instance,
            player.Unit(Buildings.Castle)
        );
        var (castleAt, movable) = (castle.Model.Position, castle._unit_DB.moving);
        castle._unit_DB.moving = 0;
        var moved = units.Where(unit => !unit.unit_type.IsRoadOrWall() && unit._unit_DB.moving != 0).ToList();

        FieldUnitManager.Instance.ShowAllUnitGrid();
        Assert.Equal(moved.Sum(unit => unit._unit_DB.build_size_x * unit._unit_DB.build_size_z), grid.Node.ChildCount);
        Assert.Equal(castleAt + new Vector3(0, 500, 0), castle.Model.Position);
        (castle.Model.Position, castle._unit_DB.moving) = (castleAt, movable);

        grid.RemoveUnitGrid();
        grid.MakeUnitGrid(10, 0, -10, 2, 3, 90, 1, 1);
        Assert.Equal(
            [new(9.5f, 0, -9.5f), new(10.5f, 0, -9.5f), new(11.5f, 0, -9.5f), new(9.5f, 0, -10.5f)],
            Enumerable.Range(0, 4).Select(tile => grid.Node.Child(tile).Position)
        );
        Assert.Equal(6, grid.Node.ChildCount);
        grid.RemoveUnitGrid();
        grid.RemoveUnitGrid();
        Assert.Equal(0, grid.Node.ChildCount);
    }

    [Fact]
    public void A_building_put_down_where_it_stood_tells_the_server_nothing_and_a_touch_on_another_takes_that_one_instead()
    {
        using var player = Play.As(Saves.YoungTown);
        var (cottage, neighbour) = (player.UnitAt(40, 9), player.UnitAt(42, 9));
        int Moves() => player.Network.Modes.Count("place".Equals);
        int before = Moves();
        player.Lift(cottage);
        player.Tap("OK");
        player.Tap("Done");
        player.Settle();
        Assert.Equal(before, Moves());

        player.Lift(cottage);
        player.Carry(40, 6);
        player.Tap(neighbour.Model);
        player.Wait(0.5f);
        Assert.Same(neighbour, FieldInputManager.Instance.selectObj.fieldUnitObject?.fieldUnit);
        Assert.Equal(new(40, 0, -9), cottage.Model.Position);
        Assert.False(FieldMapManager.Instance.Get_Map_Is_BUILD(41, 10, 10));
        player.Back();
        player.Settle();
        Assert.Equal((before, new Vector3(42, 0, -9)), (Moves(), neighbour.Model.Position));
    }

    [Fact]
    public void Roads_are_chained_gathered_turned_moved_and_taken_up()
    {
        const int Alone = 1,
            Across = 3,
            Along = 9;
        using var player = Play.As(Saves.YoungTown);
        player.Choose(Buildings.GardenPath);
        player.Carry(28, 17);
        player.Tap("OK");
        player.Carry(29, 17);
        player.Tap("OK");
        player.Tap("OK");
        player.LeaveShopFromEdit();
        Assert.Equal(Across, player.UnitAt(29, 17).level);

        player.Lift(player.UnitAt(29, 17));
        player.Tap("Add");
        player.Tap("Turn");
        player.Carry(32, 17);
        player.Tap("OK");
        player.Tap("Done");
        player.Restart();
        Assert.Equal(Along, player.UnitAt(32, 17).level);

        player.Edit(player.UnitAt(32, 17), "Remove", "Cancel");
        Assert.Equal([Alone, Alone], [player.UnitAt(32, 16).level, player.UnitAt(32, 18).level]);
    }

    /// <summary>The road at 36, 9 joins 36, 8 and 36, 10; the one at 36, 8 joins 36, 7 and 36, 9.</summary>
    [Theory]
    [InlineData(36, 9, new[] { "Carry", "OK" })]
    [InlineData(36, 9, new[] { "Carry", "Cancel" })]
    [InlineData(36, 9, new[] { "Add", "Carry", "OK" })]
    [InlineData(36, 9, new[] { "Carry", "Add", "OK" })]
    [InlineData(36, 8, new[] { "Remove", "Carry", "OK" })]
    public void The_joints_of_a_lifted_roads_neighbours_follow_it_and_outlast_a_restart(int x, int z, string[] steps)
    {
        using var player = Play.As(Saves.YoungTown);
        player.Lift(player.UnitAt(x, z));
        foreach (var step in steps)
        {
            if (step == "Carry")
                player.Carry(29, 17);
            else
                player.Tap(step);
        }
        player.Tap("Done");
        Assert.Empty(MisjoinedRoads());

        player.Restart();
        Assert.Empty(MisjoinedRoads());

        static List<(int, int, int)> MisjoinedRoads()
        {
            var units = FieldUnitManager.Instance;
            return
            [
                .. units
                    ._fieldRoadList.Where(road =>
                        road.level
                        != UnitRules.RoadShape(
                            road.pos_x,
                            road.pos_z,
                            (sideX, sideZ) => units.IsRoadSide(sideX, sideZ, road.unit_index)
                        )
                    )
                    .Select(road => (road.pos_x, road.pos_z, road.level)),
            ];
        }
    }

    /// <summary>The neighbours of a road put back remember nothing of it once the town has been loaded again.</summary>
    [Fact]
    public void A_road_taken_up_after_the_town_reloads_gives_its_neighbours_new_joints_that_outlast_a_restart()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Lift(player.UnitAt(36, 9));
        player.Tap("Cancel");
        player.Tap("Done");
        DBSendManager.Instance.MoveStartScene();
        player.GoToTown();

        player.Edit(player.UnitAt(36, 9), "Remove", "Cancel");
        player.Restart();
        int joinedSouth = UnitRules.RoadShape(0, 0, (_, z) => z == -1),
            joinedNorth = UnitRules.RoadShape(0, 0, (_, z) => z == 1);
        Assert.Equal([joinedSouth, joinedNorth], new[] { player.UnitAt(36, 8).level, player.UnitAt(36, 10).level });
    }

    /// <summary>
    /// A group of roads in hand when an error loads the town again goes with the old town: the next building carried
    /// moves alone, and the pieces of the group stand where the server has them.
    /// </summary>
    [Fact]
    public void A_group_of_roads_in_hand_when_the_town_reloads_is_let_go_with_the_old_town()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Lift(player.UnitAt(36, 9));
        player.Tap("Add");
        DBSendManager.Instance.MoveStartScene();
        player.GoToTown();
        player.Build(Buildings.GardenPath, 28, 17);
        player.Restart();
    }

    [Fact]
    public void The_shop_opened_over_a_seed_ring_puts_the_ring_down_and_comes_back_after_a_purchase_is_called_off()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Visit(player.Plots[0]);
        Assert.True(UiManager.Instance.GetUIProductDragState());
        FieldInputManager.Instance.Open_BuildStore_Mode(0);
        player.Wait(1);
        Assert.False(UiManager.Instance.GetUIProductDragState(), "the seed ring stays up over the shop");

        player.Choose(Buildings.ThatchedHouse);
        player.Back();
        player.Wait(1);
        Assert.Equal([e_UiPanel.Building], player.OpenScreens);
        player.Back();
        player.Wait(1);
        Assert.Empty(player.OpenScreens);
    }

    [Fact]
    public void A_road_in_hand_stays_there_while_a_screen_opens_over_the_edit_bar()
    {
        using var player = Play.As(Saves.YoungTown);
        var shapes = RoadShapes();
        var road = player.UnitAt(36, 11);
        player.Lift(road);
        player.Tap($"{User.GetCash:N0}");
        player.Back();
        Assert.Empty(player.OpenScreens);
        var hand = FieldInputManager.Instance.selectObj;
        Assert.Equal((road, e_EditMode.Reposition), (hand.fieldUnitObject?.fieldUnit, hand.editMode));

        player.Tap("Cancel");
        Assert.Equal(shapes, RoadShapes());
        player.Restart();

        static List<(int, int, int)> RoadShapes() =>
            [
                .. FieldUnitManager
                    .Instance._fieldRoadList.Select(piece => (piece.pos_x, piece.pos_z, piece.level))
                    .Order(),
            ];
    }

    [Fact]
    public void A_decoration_is_turned_stored_placed_again_for_nothing_and_sold()
    {
        using var player = Play.As(Saves.GrownTown);
        var (gold, happiness) = (User.GetGold, User.GetHappyPoint);
        player.Turn(player.Unit(Buildings.Scarecrow));
        player.Store(player.Unit(Buildings.Scarecrow));
        Assert.Equal(happiness - Buildings.Scarecrow.Happiness, User.GetHappyPoint);

        player.Tap("Build");
        player.Tap("Storage");
        player.Tap("Scarecrow");
        player.Carry(35, 6);
        player.Tap("OK");
        player.Tap("UnitShopExit");
        Assert.Equal((gold, happiness), (User.GetGold, User.GetHappyPoint));

        player.Store(player.Unit(Buildings.Scarecrow));
        player.Tap("Build");
        player.Tap("Storage");
        player.Tap("Sell");
        player.Tap("Sell");
        player.Tap("UnitShopExit");
        Assert.Equal((gold + Buildings.Scarecrow.SellPrice, 0), (User.GetGold, player.Stored(Buildings.Scarecrow)));
    }

    /// <summary>
    /// The last stored copy sold from the storage tab leaves the tab, also after a decoration of a theme was taken
    /// into the town and called off, where the card stayed behind offering the decoration for its price.
    /// </summary>
    [Fact]
    public void A_decoration_sold_from_storage_after_a_look_at_its_theme_leaves_the_storage_tab()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Store(player.Units.First(unit => unit.unit_index == Buildings.TulipPot.Index));
        player.TapAll("Build", "Decor", "Cottage Garden", Buildings.TulipPot.Name, "Cancel");
        player.Wait(1);
        player.TapAll("Storage", "Sell", "Sell");
        player.Wait(1);

        Assert.Equal(0, player.Stored(Buildings.TulipPot));
        Assert.DoesNotContain(
            Node.Everywhere<BuildingItem>(),
            card => card.Node.IsActiveInTree && card.Row?.unit_index == Buildings.TulipPot.Index
        );
        player.Tap("UnitShopExit");
    }

    [Fact]
    public void Fences_go_into_storage_by_the_group_and_all_at_once()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Lift(player.UnitAt(31, 5));
        player.Tap("Add");
        player.Tap("Store");
        Assert.Equal(2, player.Stored(Buildings.PicketFence));

        player.Tap("Wall");
        player.Tap("OK");
        player.Tap("Done");
        Assert.Equal(6, player.Stored(Buildings.PicketFence));
    }

    [Fact]
    public void Clearing_every_decoration_stores_each_and_takes_back_its_happiness()
    {
        using var player = Play.As(Saves.GrownTown);
        var decorations = FieldUnitManager
            .Instance._fieldUnitList.Where(unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_DECO)
            .ToList();
        Assert.True(decorations.Select(unit => unit.unit_index).Distinct().Count() > 1, "the town has decorations");
        var kinds = decorations.GroupBy(unit => Buildings.Find(unit.unit_index)!).ToList();
        var stored = kinds.Select(kind => player.Stored(kind.Key) + kind.Count()).ToList();
        long happiness = User.GetHappyPoint - decorations.Sum(unit => unit._unit_DB.hp_point);

        player.Lift(decorations[0]);
        player.Tap("AllDeco");
        player.Tap("OK");
        player.Tap("Done");

        Assert.Equal(happiness, User.GetHappyPoint);
        Assert.DoesNotContain(
            FieldUnitManager.Instance._fieldUnitList,
            unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_DECO
        );
        Assert.Equal(stored, kinds.Select(kind => player.Stored(kind.Key)));
    }

    [Fact]
    public void Clearing_every_road_leaves_open_ground_and_keeps_none()
    {
        using var player = Play.As(Saves.GrownTown);
        var map = FieldMapManager.Instance;
        var cells = FieldUnitManager.Instance._fieldRoadList.Select(road => (road.pos_x, road.pos_z)).ToList();
        Assert.All(cells, cell => Assert.False(map.Get_Map_ATT_BASE(cell.pos_x, cell.pos_z)));

        player.Lift(FieldUnitManager.Instance._fieldRoadList[0]);
        player.Tap("Road");
        player.Tap("OK");
        player.Tap("Done");

        Assert.Empty(FieldUnitManager.Instance._fieldRoadList);
        Assert.All(cells, cell => Assert.True(map.Get_Map_ATT_BASE(cell.pos_x, cell.pos_z)));
        Assert.All(cells, cell => Assert.Null(map.Get_Map_OBJ_DATA(cell.pos_x, cell.pos_z).main_obj));
        Assert.Equal(0, player.Stored(Buildings.GardenPath));
        FieldUnitManager.Instance.DeleteFieldUnitListByUnitType(FIELD_UNIT_TYPE.FIELD_HOUSE);
        Assert.Contains(
            FieldUnitManager.Instance._fieldUnitList,
            unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_HOUSE
        );
    }

    /// <summary>The road at 36, 11 of the grown town has a neighbour on each side, and they go with it.</summary>
    [Fact]
    public void A_gathered_stretch_of_road_is_taken_up_whole()
    {
        (int X, int Z)[] cross = [(36, 11), (36, 12), (35, 11), (36, 10), (37, 11)];
        using var player = Play.As(Saves.GrownTown);
        var units = FieldUnitManager.Instance;
        int roads = units._fieldRoadList.Count;
        player.Lift(units.GetRoadFieldUnit(36, 11)!);
        player.Tap("Add");
        Assert.Equal(cross.Length, units._replace_SelectList.Count);

        player.Tap("Remove");
        player.BackOut();
        player.Restart();
        Assert.Equal(roads - cross.Length, FieldUnitManager.Instance._fieldRoadList.Count);
        Assert.All(cross, cell => Assert.Null(FieldUnitManager.Instance.GetRoadFieldUnit(cell.X, cell.Z)));
    }

    /// <summary>
    /// A road piece removed from a stretch hands the piece beside it to the finger at once, so that a stretch is taken
    /// up piece by piece; the last piece leaves the town in edit mode with nothing in hand.
    /// </summary>
    [Fact]
    public void A_removed_road_piece_hands_on_its_neighbour_and_the_last_leaves_nothing_in_hand()
    {
        using var player = Play.As(Saves.YoungTown);
        var input = FieldInputManager.Instance;
        // The second piece set down brings a third in hand along the line, which the last OK sets down too.
        player.Choose(Buildings.GardenPath);
        player.Carry(28, 17);
        player.Tap("OK");
        player.Carry(28, 18);
        player.TapAll("OK", "OK");
        player.LeaveShopFromEdit();

        player.Lift(player.UnitAt(28, 17));
        foreach (var z in (int[])[18, 19])
        {
            player.Tap("Remove");
            var next = input.selectObj.fieldUnitObject?.fieldUnit;
            Assert.Equal((28, z, e_EditMode.Reposition), (next?.pos_x, next?.pos_z, input.selectObj.editMode));
        }

        player.Tap("Remove");
        Assert.Null(input.selectObj.fieldUnitObject);
        Assert.Equal(e_EditMode.None, input.selectObj.editMode);
        Assert.True(StateManager.Instance.activeFieldEditState, "the town is still in edit mode");
        player.Tap("Done");
        Assert.All((int[])[17, 18, 19], z => Assert.Null(FieldUnitManager.Instance.GetRoadFieldUnit(28, z)));
    }

    /// <summary>
    /// A building chosen as a reward and called off while it is being placed is not built: the offer comes back with
    /// the same cell chosen, so placing it again brings the same building.
    /// </summary>
    [Fact]
    public void A_reward_building_called_off_while_placing_is_offered_again_as_it_was_chosen()
    {
        const int Chosen = 2;
        Building[] offered = [Buildings.BirdBath, Buildings.Swing, Buildings.DuckPond];
        using var player = Play.As(Saves.YoungTown);
        var input = FieldInputManager.Instance;
        var swings = player.Units.Count(unit => unit.unit_index == Buildings.Swing.Index);
        var offer = Samples.Offer([
            .. offered.Select(building => new s_RewardItemData(e_RewardType.Building, building.Index, 1)),
        ]);
        UIPanelDGRewardScriptV2.Open().StartUIPanelEventEndReward(offer, Chosen);
        player.Wait(1);
        for (var round = 0; round < 2; round++)
        {
            player.Tap(Lang.Text(Texts.PlaceReward));
            player.Until(() => input.selectObj.editMode == e_EditMode.Reward, "the reward is in hand");
            Assert.Equal(offered[Chosen - 1].Index, input.selectObj.fieldUnitObject!.fieldUnit.unit_index);
            player.Tap("Cancel");
            player.Wait(1);
            Assert.Contains(e_UiPanel.DGReward, player.OpenScreens);
        }
        Assert.Equal(swings, player.Units.Count(unit => unit.unit_index == Buildings.Swing.Index));
        player.Back();
    }

    /// <summary>
    /// The road at 36, 9 is carried with its neighbours above and below it. At 32, 5 the cell is free but one of theirs
    /// is not, so OK is not offered; at 26, 6 all three are free.
    /// </summary>
    [Fact]
    public void A_road_group_carried_onto_a_taken_cell_offers_no_OK_until_every_piece_is_free()
    {
        using var player = Play.As(Saves.YoungTown);
        var road = player.UnitAt(36, 9);
        player.Lift(road);
        player.Tap("Add");
        player.Carry(32, 5);
        Assert.False(FieldBuildGrid.Instance.is_crash_area, "the anchor's own cell is taken");
        Assert.False(TownOverlays.EditBar.IsOkEnabled, "OK looks ready while a piece stands on a taken cell");

        player.Carry(26, 6);
        Assert.True(TownOverlays.EditBar.IsOkEnabled);
        player.Tap("OK");
        player.Tap("Done");
        Assert.Same(road, player.UnitAt(26, 6));
        player.Restart();
    }

    /// <summary>
    /// A square of road twelve pieces a side, lifted by its corner: each press takes in the next diagonal of the
    /// square, so the group goes from 116 pieces, still allowed to grow, to 123 at once; past 121 it grows no more,
    /// and says why.
    /// </summary>
    [Fact]
    public void A_road_group_grown_past_its_limit_takes_in_no_more_and_says_why()
    {
        const int Side = 12,
            Limit = 121,
            West = 25,
            North = 5;
        static bool InSquare(int x, int z) => x - West is >= 0 and < Side && z - North is >= 0 and < Side;
        var square =
            from x in Enumerable.Range(West, Side)
            from z in Enumerable.Range(North, Side)
            select new Site(Buildings.GardenPath, x, z, UnitRules.RoadShape(x, z, InSquare));
        using var player = Play.As(
            Saves
                .Rich.AtLevel(30)
                .With(account =>
                    account.Town.Rebuild([new(Buildings.Castle, 41, 16), new(Buildings.Warehouse, 37, 17), .. square])
                )
        );
        var group = FieldUnitManager.Instance._replace_SelectList;
        var refusal = Lang.Text(Texts.GroupTooLarge);
        player.Lift(player.UnitAt(West, North));
        List<int> sizes = [];
        while (group.Count <= Limit)
        {
            player.Tap("Add");
            sizes.Add(group.Count);
        }
        Assert.Equal([3, 6, 10, 15, 21, 28, 36, 45, 55, 66, 78, 89, 99, 108, 116, 123], sizes);
        Assert.Equal(0, DrawnTimes(refusal));

        player.Tap("Add");
        Assert.Equal(123, group.Count);
        Assert.Equal(1, DrawnTimes(refusal));
        player.TapAll("Cancel", "Done");
    }

    /// <summary>
    /// The fence of the young town runs north from 31, 5 to 31, 10; a fence joins only the one to its north. A stretch
    /// of it carried off and called back is whole again, and one carried off and set down joins up where it lands,
    /// while the fence left behind closes its gap.
    /// </summary>
    [Fact]
    public void A_stretch_of_fence_carried_off_joins_up_where_it_lands_or_comes_back_whole()
    {
        const int Alone = 1,
            North = 2;
        using var player = Play.As(Saves.YoungTown);
        var before = Fences();
        Assert.Equal([North, North, North, North, North, Alone], before.Select(fence => fence.Shape));

        player.Lift(player.UnitAt(31, 7));
        player.Tap("Add");
        Assert.Equal(3, FieldUnitManager.Instance._replace_SelectList.Count);
        player.Carry(32, 17);
        player.Tap("Cancel");
        Assert.Equal(before, Fences());

        player.Lift(player.UnitAt(31, 7));
        player.Tap("Add");
        player.Carry(32, 17);
        player.Tap("OK");
        player.Tap("Done");
        player.Restart();
        Assert.Equal(
            [(31, 5, Alone), (31, 9, North), (31, 10, Alone), (32, 16, North), (32, 17, North), (32, 18, Alone)],
            Fences()
        );

        static List<(int X, int Z, int Shape)> Fences() =>
            [
                .. FieldUnitManager
                    .Instance._fieldWallList.Select(fence => (fence.pos_x, fence.pos_z, fence.level))
                    .Order(),
            ];
    }

    /// <summary>
    /// The picket fence of the young town runs north from 31, 5 to 31, 10. A flower bed set just east of its foot meets
    /// it at its first end, and a fence set on past the bed closes the second; a bed turned just north of that fence
    /// meets it at its first end only.
    /// </summary>
    [Fact]
    public void A_flower_bed_in_the_line_of_a_picket_fence_joins_it_at_each_end_that_meets_it()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Build(Buildings.FlowerBed, 32, 5);
        var across = player.UnitAt(32, 5);
        Assert.Equal([true, false], Ends(across));
        player.Build(Buildings.PicketFence, 33, 5);
        player.Wait(0.5f);
        Assert.Equal([true, true], Ends(across));

        player.Build(Buildings.FlowerBed, 33, 6, rotation: 270);
        var along = player.UnitAt(33, 6);
        Assert.Equal(270, along.rotate_y);
        Assert.Equal([true, false], Ends(along));
        player.Restart();
        Assert.Equal([true, true], Ends(player.UnitAt(32, 5)));
        Assert.Equal([true, false], Ends(player.UnitAt(33, 6)));

        // The bed's ends in the order that the town shows them: the first, then the second.
        static bool[] Ends(FieldUnit bed) =>
            [.. UnitModels.Parts(bed.cur_Prefab!).ChildrenNamed("unit_sub").Select(end => end.IsActive)];
    }

    /// <summary>
    /// While the paid costs play onto the castle the screen cannot be left, so its package link waits too: the shop
    /// does not open over a screen that is about to close onto the work.
    /// </summary>
    [Fact]
    public void The_castle_grows_once_what_is_missing_is_paid_in_gems()
    {
        using var player = Play.As(Saves.GrownTown);
        var (castle, gems) = (player.Unit(Buildings.Castle), User.GetCash);
        player.Visit(castle);
        player.Drag("Cost", "DragArea");
        player.Tap(player.GemPopupButton);
        var screen = UiManager.Instance.Shown<UICastleUpgrade>(e_UiPanel.CastleUpgrade);
        Assert.True(screen?.upgradeBtnHide);
        screen!.PakcageLinkBtnClick();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.CashStore));
        player.WaitFor("Into the Woods");
        player.ReadOn(until: "The castle has grown!");
        player.Tap("OK");
        player.WaitFor("Lv.4 Castle");
        player.Tap("Close");
        player.BackOut();
        Assert.True(User.GetCash < gems);
        Assert.Equal(4, castle.level);
    }

    [Fact]
    public void A_skin_tried_on_outlasts_a_look_at_the_store_and_the_back_key_takes_it_off_back_into_the_shop()
    {
        using var player = Play.As(Saves.GrownTown);
        player.TapAll("Build", "Skins", "View", "1,500");
        player.Wait(1);
        player.Tap("100,000");
        player.WaitFor(StoreTables.GoldBags[0].Name);
        // A purchase looked at and put back, as well as the store.
        player.TapAll("Store tab 3", "Store item 1");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.StorePackagePopup), "the purchase to be offered");
        player.Back();
        player.Back();
        player.Wait(1);
        Assert.True(player.CanReach("Trying on a skin"));
        Assert.True(FieldInputManager.Instance.IsPreviewingTownSkin);

        player.Back();
        player.Wait(1);
        Assert.False(player.CanReach("Trying on a skin"));
        Assert.True(player.CanReach("Skins"));
        player.BackOut();
        Assert.False(StateManager.Instance.activeCastleEditState);
    }

    /// <summary>A town skin card and a castle package card open their detail with one click.</summary>
    [Theory]
    [InlineData(new[] { "Build", "Skins" }, "View", "1,500")]
    [InlineData(new[] { "Build", "Skins", "Castle skins" }, "Rose Palace", "Buy")]
    public void A_tap_on_a_skin_card_clicks_once(string[] way, string card, string detail)
    {
        using var player = Play.As(Saves.GrownTown);
        player.TapAll(way);
        Assert.Equal(1, player.ClicksDuring(() => player.Tap(card)));
        Assert.True(player.CanReach(detail), "the card's detail opens");
        player.BackOut();
    }

    [Fact]
    public void A_new_town_skin_is_marked_on_its_groups_page_and_on_its_card_only_the_first_time()
    {
        using var player = Play.As(Saves.GrownTown);
        TownSkinManager.Instance.UpdateTownSkinNewState(TownSkins.Blossom.Index, 1);
        player.TapAll("Build", "Skins");
        for (int visit = 0; visit < 2; visit++)
        {
            player.Tap("View");
            var page = Node.Everywhere<TownSkinDetailObj>().Single(detail => detail.Node.IsActiveInTree);
            var card = page.Node.AllInChildren<TownSkinItem>().Single(item => item.Index == TownSkins.Blossom.Index);
            Assert.Equal(visit == 0, card.Node.FindDeep("Tag") is { IsActiveInTree: true });
            if (visit == 0)
                Assert.True(page.Node.FindDeep("Back")!.FindDeep("Tag") is { IsActiveInTree: true });
            player.Tap("Back");
        }
        player.BackOut();
    }

    /// <summary>
    /// The store opened from the balances of a skin being tried on shows them once, in its own corner, instead of
    /// beside the trial's, and over no title of the trial's; both come back with the store's close.
    /// </summary>
    [Fact]
    public void The_store_opened_over_a_skin_tried_on_shows_the_balances_once()
    {
        using var player = Play.As(Saves.GrownTown);
        player.TapAll("Build", "Skins", "View", "1,500");
        player.Wait(1);
        string gold = $"{User.GetGold:N0}";
        Assert.Equal(1, DrawnTimes(gold));

        player.Tap(gold);
        player.WaitFor(StoreTables.GoldBags[0].Name);
        player.Wait(1);
        Assert.Equal(1, DrawnTimes(gold));
        Assert.True(UIMain.CornerBalances.Current.IsAnyShown, "the store shows its own");
        Assert.Equal(0, DrawnTimes(Lang.Text(Texts.EditTownSkin)));

        player.Back();
        player.Wait(1);
        Assert.True(player.CanReach("Trying on a skin"));
        Assert.Equal(1, DrawnTimes(gold));
        Assert.True(player.CanReach(gold), "the trial's balances open the store again");
        player.Back();
        player.BackOut();
    }

    /// <summary>How many labels drawn on the screen read that text.</summary>
    static int DrawnTimes(string text) =>
        new UiScene().Gather().ToArray().Count(shown => shown.Subject is Label label && label.Text == text);

    [Fact]
    public void A_castle_at_its_top_level_says_so_in_its_title_and_level_line_and_asks_for_nothing()
    {
        using var player = Play.As(
            Saves.GrownTown.With(account => account.Town.Placed(Buildings.Castle)!.Level = Buildings.Castle.TopLevel)
        );
        player.Visit(player.Unit(Buildings.Castle));
        player.Settle();
        Assert.Equal(2, DrawnTimes(Lang.Text(Texts.CastleAtTopLevel)));
        Assert.False(player.CanReach("Cost"), "a cost is asked for past the top");
        Assert.False(player.CanReach("UpgradeButton"), "the upgrade button stays");
        player.Tap("Toggle_Stroy");
        player.Tap("Toggle_Unlock");
        player.BackOut();
    }

    [Fact]
    public void A_chapter_without_a_dialogue_brings_the_level_up_when_its_card_closes()
    {
        using var player = Play.As(Saves.GrownTown);
        var chapters = CastleUpgradeStoryWrapContent.Chapters();
        var next = chapters.FindIndex(chapter => chapter.castle_level == 4);
        chapters[next] = chapters[next] with { conv_index = 0 };
        var castle = player.Unit(Buildings.Castle);
        player.Visit(castle);
        player.Drag("Cost", "DragArea");
        player.Tap(player.GemPopupButton);
        player.WaitFor(chapters[next].title);
        player.WaitFor("The castle has grown!");
        player.Wait(1);
        player.Tap("OK");
        player.WaitFor("Lv.4 Castle");
        player.Tap("Close");
        Assert.Equal(4, castle.level);
        Assert.False(StateManager.Instance.activeBuildUpgradeState);
    }

    /// <summary>
    /// Once the castle's upgrade has begun its screen stays until it closes onto the work: a quick tap on its town jobs
    /// does not lead away, where the jobs' upgrade button would open the screen again and start a second upgrade before
    /// the castle has grown. The castle grows once, as the server has it.
    /// </summary>
    [Fact]
    public void The_castle_screen_stays_while_its_upgrade_pays_and_the_castle_grows_once()
    {
        using var player = Play.As(Saves.AnimalTown);
        var castle = player.Unit(Buildings.Castle);
        int level = castle.level;
        var chapter = CastleUpgradeStoryWrapContent.Chapters().Find(chapter => chapter.castle_level == level + 1);
        player.Visit(castle);
        player.Tap("Upgrade");
        player.QuickTap("TownWork");
        Assert.Null(UIPanelTownMainScript.Current);
        player.WaitFor(chapter.title);
        player.BackOut();
        Assert.Equal(level + 1, castle.level);
        player.Restart();
    }

    /// <summary>
    /// A reply that never comes makes the client give up while the card of the castle's new chapter is read; the card
    /// goes on to its dialogue under the error popup, and the player who answers that finds the town as the server has it.
    /// </summary>
    [Fact]
    public void A_chapter_read_as_a_reply_is_given_up_on_goes_on_under_the_error_popup()
    {
        const float SecondsBeforeTheCard = 5;
        using var player = Play.As(Saves.AnimalTown);
        var castle = player.Unit(Buildings.Castle);
        var chapter = CastleUpgradeStoryWrapContent
            .Chapters()
            .Find(chapter => chapter.castle_level == castle.level + 1);
        player.Visit(castle);
        player.DelayNextReply();
        DBSendManager.Instance.DBSend_Get_ServerInfo(DBSendManager.e_ServerPHPType.User);
        player.Wait(DBSendManager.Instance.CallTimeOut - SecondsBeforeTheCard);
        player.Tap("Upgrade");
        player.WaitFor(chapter.title);
        player.BackOut();
        Assert.Empty(player.DifferencesFromTheStore());
    }

    [Fact]
    public void A_recipe_is_learnt_from_the_book_and_its_level_is_kept()
    {
        using var player = Play.As(Saves.GrownTown);
        var sawmill = player.Unit(Buildings.Sawmill);
        var level = sawmill.level;
        var lacksSomething = new UpgradeBill(sawmill).Gems > 0;
        player.Visit(sawmill);
        player.Tap("Choose a cat");
        player.Wait(0.5f);
        player.Tap(Cats.First.Name);
        player.Wait(0.5f);
        player.Tap("OK");
        player.Wait(1);
        player.Tap("UpgradeButton");
        player.WaitFor("Recipe book");
        player.Tap("Learn");
        if (lacksSomething)
            player.Tap(player.GemPopupButton);
        player.Wait(2);
        player.Restart();
        Assert.Equal(level + 1, player.Unit(Buildings.Sawmill).level);
    }

    [Fact]
    public void A_drop_below_the_level_or_at_the_top_starts_nothing()
    {
        using var player = Play.As(Saves.GrownTown.AtLevel(10));
        player.Visit(player.Unit(Buildings.Castle));
        player.Drag("Cost", "DragArea");
        player.Tap("OK");
        player.Tap("Close");
        Assert.Equal(3, player.Unit(Buildings.Castle).level);
        Assert.False(StateManager.Instance.activeBuildUpgradeState);
    }

    [Fact]
    public void A_material_bought_from_its_information_card_is_still_there_after_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Visit(player.Unit(Buildings.Castle));
        player.Tap("Cost/Help");
        player.Tap("Buy");
        player.Tap(player.GemPopupButton);
        player.Tap("Close");
        player.Restart();
        Assert.Equal(4, player.Stock(Goods.Hammer));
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

    [Fact]
    public void A_town_skin_counts_its_happiness_once_and_is_worn_until_taken_off()
    {
        using var player = Play.As(Saves.GrownTown);
        var happiness = User.GetHappyPoint;
        player.TapAll("Build", "Skins", "Cottages", "1,500", "OK");
        player.Wait(3);
        Assert.Equal(happiness + TownSkins.Blossom.Happiness, User.GetHappyPoint);
        player.Restart();
        Assert.Contains(TownSkins.Blossom.Model, player.Unit(Buildings.ThatchedHouse).Model.Name);
        Assert.Equal(happiness + TownSkins.Blossom.Happiness, User.GetHappyPoint);

        player.TapAll("Build", "Skins", "Cottages", "Take off", "UnitShopExit");
        player.Wait(3);
        Assert.Contains(Buildings.ThatchedHouse.Model, player.Unit(Buildings.ThatchedHouse).Model.Name);
        Assert.Equal(happiness, User.GetHappyPoint);
    }

    [Fact]
    public void A_castle_package_is_bought_worn_and_taken_off()
    {
        using var player = Play.As(Saves.GrownTown);
        player.TapAll("Build", "Skins", "Castle skins", "Rose Palace", "Buy", "Pay", "Put it on");
        player.Wait(3);
        player.Restart();
        player.Until(() => FieldUnitManager.Instance.skin_CastleUnit != null, "the skin is back");
        Assert.Equal(3, player.Stored(Buildings.TulipPot));

        player.TapAll("Build", "Skins", "Castle skins", "Rose Palace", "Take off");
        player.Wait(3);
        player.Restart();
        player.Wait(1);
        Assert.Null(FieldUnitManager.Instance.skin_CastleUnit);
    }

    [Fact]
    public void A_timed_castle_skin_comes_off_when_its_week_is_over()
    {
        using var player = Play.As(Saves.CastleSkinCollector);
        player.TapAll("Build", "Skins", "Castle skins", "Frost Keep", "Wear");
        player.Wait(3);
        player.Quit(thenWait: TimeSpan.FromDays(8));
        player.WaitFor("The castle's skin has run out.");
        player.Wait(7);
        Assert.Null(FieldUnitManager.Instance.skin_CastleUnit);
        Assert.True(player.Unit(Buildings.Castle).Model.IsActive);
    }

    [Fact]
    public void A_timed_castle_skin_that_runs_out_put_away_is_thrown_out_with_a_notice()
    {
        using var player = Play.As(Saves.CastleSkinCollector);
        player.TapAll("Build", "Skins", "Castle skins", "Frost Keep", "Wear");
        player.Wait(3);
        player.TapAll("Build", "Skins", "Castle skins", "Rose Palace", "Wear");
        player.Wait(3);
        player.Quit(thenWait: TimeSpan.FromDays(8));
        player.Visit(FieldUnitManager.Instance.skin_CastleUnit!);
        UiManager.Instance.Shown<UICastleUpgrade>(e_UiPanel.CastleUpgrade)!.StartUICastleSkinChange();
        player.WaitFor($"The castle skin {CastleSkins.FrostKeep.Name} (7d) has run out.");
        player.Tap("OK");
        player.Wait(3);
        Assert.Equal(
            [CastleSkins.RosePalace.Index],
            player.Saved(account => account.ReadState<OwnedSkins>().Castle.Select(skin => skin.Index).ToList())
        );
        Assert.Equal(CastleSkins.RosePalace.Model, FieldUnitManager.Instance.skin_CastleUnit!.Model.Name);
    }

    /// <summary>The bar of a castle skin on trial fades as it sinks, and is whole again when the next skin is tried.</summary>
    [Fact]
    public void The_bar_of_a_castle_skin_on_trial_fades_out_with_a_cancel_and_comes_back_whole()
    {
        using var player = Play.As(Saves.CastleSkinCollector);
        var bar = TownOverlays.CastleSkinBar;
        float Alpha() => bar.Require<Panel>().Alpha;
        void TryOn()
        {
            var skin = FieldUnitManager.Instance.GetCastleSkinInfoByIndex(CastleSkins.FrostKeep.Index);
            FieldUnitManager.Instance.CreateFieldUnit_BuyCastle(skin.index, skin, UnitRules.CastleIndex, default, 0);
        }

        TryOn();
        player.Wait(1);
        Assert.Equal(1, Alpha());
        player.Tap("Cancel");
        player.Step(3);
        Assert.InRange(Alpha(), 0.01f, 0.99f);
        player.Wait(1);
        Assert.False(bar.IsActive, "the bar stayed after the cancel");

        TryOn();
        player.Step(3);
        Assert.InRange(Alpha(), 0.01f, 0.99f);
        player.Wait(1);
        Assert.Equal(1, Alpha());
        Assert.True(player.CanReach("Cancel"), "the bar came back out of reach");
        player.Tap("Cancel");
        player.Wait(1);
    }

    [Fact]
    public void A_store_opened_from_the_edit_bar_leaves_the_main_screen_out_of_reach_when_it_closes()
    {
        using var player = Play.As(Saves.YoungTown);
        // With the idle fade off, nothing hides the main screen again once it is shown.
        GameDataManager.Instance.IsAutoHideUIMain = false;
        player.Choose(Buildings.ThatchedHouse);
        player.Tap(User.GetGold.ToString("N0", CultureInfo.InvariantCulture));
        player.Tap("Close");

        Assert.True(StateManager.Instance.activeFieldEditState, "the edit ended with the store");
        Assert.False(player.CanReach("Menu"), "the main screen's buttons can be tapped in the middle of an edit");
        player.Tap("Cancel");
        player.Back();
        Assert.True(player.CanReach("Build"), "the shop did not come back or did not let go");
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
            Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(player.Unit(building), true);
            player.Wait(0.5f);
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
        Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(player.Unit(Buildings.Warehouse), true);
        player.Wait(0.5f);
        Assert.True(player.Sees(atTop ? "Lv. MAX" : $"Lv. {level + 1}"), $"the level line at level {level}");
        Assert.True(
            player.Sees(Lang.Text(Texts.UpgradeGivesRoom)) != atTop,
            $"at level {level} the room to gain is {(atTop ? "shown" : "not shown")}"
        );
        Assert.False(player.Sees(Lang.Text(Texts.UpgradeGivesProduct)), "a warehouse learns no recipe");
    }

    [Fact]
    public void Each_upgrade_screen_brings_the_camera_as_close_as_its_building_asks_and_gives_the_view_back()
    {
        using var player = Play.As(Saves.GrownTown);
        var camera = FieldInputManager.Instance.cur_camera;
        float townView = camera.Size;
        (Action open, float size, string screen)[] cases =
        [
            (
                () => Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(player.Unit(Buildings.Warehouse), true),
                2,
                "warehouse upgrade"
            ),
            (
                () =>
                    Ui.Open<UICastleUpgrade>(e_UiPanel.CastleUpgrade)
                        .StartUICastleUpgrade(player.Unit(Buildings.Castle), false, -1),
                1.5f,
                "castle upgrade"
            ),
            (
                () => Ui.Open<UIPanelLabScript>(e_UiPanel.Lab).StartUIPanelLab(player.Unit(Buildings.FarmLab)),
                0.7f,
                "lab"
            ),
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
