using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

static class BuildingExhibits
{
    static UiManager Ui => UiManager.Instance;

    static FieldUnit Unit(Building building) => FieldUnitManager.Instance.FieldUnitByIndex(building.Index)!;

    [Exhibit(nameof(Saves.YoungTown))]
    static void BuildShop(Player player)
    {
        Visit(
            player,
            "Build",
            "dairyToggle",
            "Homes",
            "Decor",
            "Cottage Garden",
            "Skins",
            "Cottages",
            "Castle skins",
            "Rose Palace",
            "Buy"
        );
        player.Back();
        player.Tap("Labs");
        Show(player, "Labs");
    }

    /// <summary>The shop as the link of the quest for round trees opens it.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void BuildShopFromQuest(Player player)
    {
        player.Quests.QuestAllData.Values.First(row => row.quest1_value == Buildings.RoundTree.Index).FollowLink();
        Show(player, "RoundTree");
    }

    /// <summary>No row of the tables is a blueprint to be found on the map, so the dairy is made one.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void BuildShopBlueprint(Player player)
    {
        FieldUnitManager.Instance.GetFieldUnitShopData_DB(Buildings.Dairy.Index)!.silhouette = 0;
        Visit(player, "Build", "dairyToggle");
    }

    /// <summary>The older notice of a building that may now be built, which nothing in the game opens.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void BuildNewBuildingNotice(Player player)
    {
        Ui.Open<UIPanelEventPopupScriptBack>(e_UiPanel.EventPopup)
            .UIEventPopupStart(FieldUnitManager.Instance.GetFieldUnitShopData_DB(Buildings.Dairy.Index)!);
        player.Wait(1);
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void BuildPlacing(Player player)
    {
        player.Choose(Buildings.ThatchedHouse);
        player.Carry(35, 9);
        player.Shot("PlacingBlocked");
        player.Carry(40, 6);
        player.Shot("PlacingFree");
        player.Tap("OK");
        Show(player, "Timer");
        player.Wait(12);
        player.LookAt(40, 6);
        Show(player, "Finished");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildEditing(Player player)
    {
        player.Lift(FieldUnitManager.Instance.GetRoadFieldUnit(36, 11)!);
        player.Tap("Add");
        player.Shot("EditingRoads");
        player.Tap("Cancel");
        player.Wait(0.5f);
        player.Shot("EditingIdle");
        player.Tap("Road");
        player.Wait(0.5f);
        player.Shot("ClearAll");
        player.Back();
        player.Wait(0.5f);
        player.Tap("Done");
        player.Lift(Unit(Buildings.Bakery));
        player.Wait(0.5f);
        player.Shot("Lifted");
        player.Tap("Cancel");
        player.Wait(0.5f);
        foreach (
            var decoration in (Building[])
                [Buildings.TulipPot, Buildings.BirdBath, Buildings.FlowerBed, Buildings.Scarecrow]
        )
            player.Store(Unit(decoration));
        Visit(player, "Build", "Storage");
        player.Tap("Sell");
        Show(player, "Sell");
    }

    /// <summary>
    /// Flower beds set in the line of the young town's picket fence, which runs north from 31, 5: one across its foot
    /// with a piece of fence beyond it, and one turned north of that piece.
    /// </summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void BuildFlowerBedsInAFence(Player player)
    {
        player.Build(Buildings.FlowerBed, 32, 5);
        player.Build(Buildings.PicketFence, 33, 5);
        player.Build(Buildings.FlowerBed, 33, 6, rotation: 270);
        const float Close = 3.2f;
        player.LookAt(32, 6);
        player.ZoomTo(Close);
        player.Wait(1);
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildPhoto(Player player)
    {
        UIMain.Current.ScreenShotBtnClick();
        player.Wait(0.5f);
        player.Shot("Framing");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildUnitInfo(Player player)
    {
        player.LookAt(40, 9);
        player.Tap(Unit(Buildings.BoxCottage).Model);
    }

    /// <summary>
    /// The timer over a growing plot and over a house that is being built, with their ways to finish now, and the gem
    /// button that asks to be sure.
    /// </summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void BuildTimers(Player player)
    {
        var plot = player.UnitAt(32, 9);
        player.Sow(Goods.Wheat, plot);
        player.Wait(1);
        player.Visit(plot);
        Show(player, "Growing");
        player.Visit(player.BuildAnywhere(Buildings.BoxCottage));
        Show(player, "Building");
        // The first tap asks to be sure.
        player.Tap("CompleteButton");
        Show(player, "BuildingConfirm");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildCastle(Player player)
    {
        player.Visit(Unit(Buildings.Castle));
        Visit(player, "Story");
        player.Tap("Unlocks");
        Show(player, "Unlocks");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildUpgrade(Player player)
    {
        Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(Unit(Buildings.Warehouse), true);
        Show(player, "UpgradeWarehouse");
        player.Tap("Help");
        Show(player, "Material");
        player.Tap("Close");
        Ui.AllPanelForceClose();
        // A shop names the product that its next level brings; a workshop's screen shows its level alone.
        Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(Unit(Buildings.Bakery), true);
        Show(player, "UpgradeShop");
        Ui.AllPanelForceClose();
        Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(Unit(Buildings.Windmill), true);
        Show(player, "UpgradeWorkshop");
    }

    /// <summary>The news of a finished upgrade, as it opens: the rewards of the costs have reached the balances.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void BuildUpgradeNews(Player player)
    {
        Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(Unit(Buildings.Warehouse), true);
        player.Wait(0.5f);
        player.Drag("Cost", UpgradeScreen.DropAreaName);
        player.Until(() => Ui.IsShown(e_UiPanel.BuildLevelUp), "the level-up news");
        player.Wait(0.2f);
        player.Shot("Opening");
    }

    /// <summary>At the top level a warehouse gains no room and a workshop learns no recipe: the level line stands alone.</summary>
    [Exhibit(nameof(Saves.TopLevelTown))]
    static void BuildUpgradeAtTop(Player player)
    {
        Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(Unit(Buildings.Warehouse), true);
        Show(player, "Warehouse");
        Ui.AllPanelForceClose();
        Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(Unit(Buildings.Windmill), true);
        Show(player, "Workshop");
    }

    /// <summary>A building shown only in outline: the balloon over the place that it comes from.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void BuildBlueprint(Player player)
    {
        Player.ShowOnlyInOutline(
            Buildings.ThatchedHouse,
            EventObjectPlan.Driftwood.Index,
            "Clear the driftwood on the beach to find the plans."
        );
        player.TapInShop(Buildings.ThatchedHouse);
        Show(player, "Balloon");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildMerge(Player player)
    {
        Ui.Open<UIMerge>(e_UiPanel.Merge).UIMergeStart(Unit(Buildings.CatTreeFlats), true);
        Show(player, "MergeScreen");
        Ui.Shown<UIMerge>(e_UiPanel.Merge)!.UpgragePopupAlert();
        Show(player, "Warning");
    }

    [Exhibit(nameof(Saves.GrownCatTown))]
    static void BuildLab(Player player)
    {
        var lab = Ui.Open<UIPanelLabScript>(e_UiPanel.Lab);
        lab.StartUIPanelLab(Unit(Buildings.FarmLab));
        player.Wait(2);
        player.Shot("LabEmpty");
        player.Tap("CatSlot");
        Show(player, "LabPicker");
        player.Tap("Marmalade");
        Show(player, "LabCat");
        player.Tap("Start work");
        player.Wait(4);
        Show(player, "Working");
    }

    /// <summary>
    /// The bubble over a touched unit in each of its looks: a cat's run at the windmill with a coupon to hand, a lab at
    /// rest, and the cards of a house and a decoration.
    /// </summary>
    [Exhibit(nameof(Saves.OnlyCatAtWork))]
    static void BuildTimerLooks(Player player)
    {
        var windmill = Unit(Buildings.Windmill);
        player.Produce(windmill);
        UserDataManager.Instance.AddCoupon(eCouponItem.PRODUCT_TIME, 1, change: true);
        ShowTimer(player, windmill, popup => popup.StartUIProductTime(windmill), "Producing");
        var lab = Unit(Buildings.FarmLab);
        var rest = new s_UserBuffLabWork
        {
            use_unit_guid_s = lab.guid,
            work_state = LabPhase.Resting,
            Complete_DateTime = GameTimeManager.Instance.g_ServerTime.AddMinutes(42),
        };
        ShowTimer(player, lab, popup => popup.StartUILabCoolTime(lab, rest), "LabResting");
        foreach (
            var (building, name) in (IEnumerable<(Building, string)>)
                [(Buildings.BoxCottage, "House"), (Buildings.TulipPot, "Decoration")]
        )
        {
            var unit = Unit(building);
            ShowTimer(player, unit, popup => popup.StartUnitInfo(unit), $"Card{name}");
        }
    }

    static void ShowTimer(Player player, FieldUnit unit, Action<UIBuildingTime> start, string name)
    {
        player.LookAt(unit.pos_x, unit.pos_z);
        player.Wait(0.5f);
        var popup = TownOverlays.TimerPopup;
        popup.ResetData();
        popup.Node.SetActive(true);
        start(popup);
        Show(player, name);
        popup.ResetData();
        popup.Node.SetActive(false);
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildRecipeBook(Player player) =>
        Ui.Open<UICookBookPopup>(e_UiPanel.CookBookPopup)
            .UICookBookPopupStart(Unit(Buildings.Sawmill), Ui.GetUIProductV2DragScrt());

    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildLevelUp(Player player)
    {
        // A workshop tells of the recipe that it has learnt and how long that takes.
        var recipe = new s_ThirdProductMakeMaterialData { product_time = Goods.Flour.Seconds };
        foreach (
            var building in (Building[])[Buildings.Warehouse, Buildings.FarmLab, Buildings.Castle, Buildings.Windmill]
        )
        {
            var popup = Ui.Open<UIBuildLevelUpPopup>(e_UiPanel.BuildLevelUp);
            popup.UIBuildLevelUpPopupStart(Unit(building), recipe);
            Show(player, $"LevelUp{building.Kind}");
            // What the level brings tells what it is while it is held down.
            if (popup.Node.GetInChildren<UnlockTile>() is not { } tile)
                continue;
            player.Press(tile.Node);
            player.Shot($"LevelUp{building.Kind}Tip");
            player.Release();
        }
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildCastleStory(Player player) =>
        Ui.Open<UIPanelCastleStoryAni>(e_UiPanel.CastleStoryAni)
            .StartCastleStoryAni(CastleUpgradeStoryWrapContent.Chapters()[1], null);

    /// <summary>The castle's list while the town has no gold for any upgrade, and once it has what they ask for.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildCastleInfo(Player player)
    {
        var gold = player.Gold;
        UserDataManager.Instance.SetGold(0, update: false);
        ShowCastleInfo(player, "Nothing");
        Ui.CloseUiPanelType(e_UiPanel.Castle);
        UserDataManager.Instance.SetGold(gold, update: false);
        Goods.All.ToList().ForEach(good => GameDataManager.Instance.InsertMaterialInven(good.Index, 5));
        ShowCastleInfo(player, "Ready");
    }

    static void ShowCastleInfo(Player player, string name)
    {
        var castle = Ui.Open<UICastle>(e_UiPanel.Castle);
        castle.castlelv = 3;
        castle.StartUICastle();
        castle.Node.GetInChildren<CastleInfoScroll>()!.startCastleInfoScroll();
        Show(player, name);
    }

    [Exhibit(nameof(Saves.CastleSkinCollector))]
    static void BuildCastleSkins(Player player)
    {
        Ui.Open<UIPanelCastleSkinScript>(e_UiPanel.CastleSkinChange).StartCastleSkinChange(Unit(Buildings.Castle), 3);
        player.Tap("Frost Keep");
        Show(player, "CastleSkinsOwned");
        player.Tap("Close");
        var skin = FieldUnitManager.Instance.GetCastleSkinInfoByIndex(CastleSkins.FrostKeep.Index);
        FieldUnitManager.Instance.CreateFieldUnit_BuyCastle(skin.index, skin, UnitRules.CastleIndex, default, 0);
        Show(player, "Bar");
    }

    /// <summary>The page of a group with a skin that has not been seen yet.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildTownSkinNew(Player player)
    {
        TownSkinManager.Instance.UpdateTownSkinNewState(TownSkins.Blossom.Index, 1);
        player.TapAll("Build", "Skins", "View");
        Show(player, "Page");
    }

    /// <summary>A town skin tried on, and the store opened from the trial's balances over it.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildTownSkinTrial(Player player)
    {
        player.TapAll("Build", "Skins", "View", Numerals.Grouped(1500));
        Show(player, "Trial");
        player.Tap(Numerals.Grouped(UserDataManager.Instance.GetGold));
        player.WaitFor(StoreTables.GoldBags[0].Name);
        Show(player, "Store");
    }

    [Exhibit(nameof(Saves.CastleSkinCollector))]
    static void BuildCastleSkinRunOut(Player player)
    {
        player.TapAll("Build", "Skins", "Castle skins", "Frost Keep", "Wear");
        player.Wait(3);
        player.Quit(thenWait: TimeSpan.FromDays(8));
        player.WaitFor("The castle's skin has run out.");
        // A taller window sees the toast sooner, while it still slides in.
        player.Wait(1);
        player.Shot("Toast");
    }

    /// <summary>The area that a decoration's buff would reach; no decoration of the tables lends one.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void BuildDecorationReach(Player player)
    {
        var scarecrow = Unit(Buildings.Scarecrow);
        player.Lift(scarecrow);
        FieldDecoGrid.Instance.MakeGrid(scarecrow.pos_x, 0, -scarecrow.pos_z, 1, 1, 0);
        Show(player, "Area");
    }

    /// <summary>How far inside the window's edge, in pixels, the finished site is brought.</summary>
    const float EdgeMargin = 10;

    /// <summary>The button over a finished construction whose site stands beside the controls and under the counters.</summary>
    [Exhibit(nameof(Saves.Rich))]
    static void BuildFinishedAtTheEdge(Player player)
    {
        var cottage = player.BuildFinished(Buildings.BoxCottage, 42, 9);
        var size = Display.Size;
        var population = UiRoot.WorldToScreen(HudClearance.DrawnArea(UIMain.Current.populationGObj, []).Center);
        foreach (
            var (name, goal) in (ValueTuple<string, Vector2>[])
                [("Right", new(size.X - EdgeMargin, size.Y / 2)), ("Top", new(population.X, size.Y - EdgeMargin))]
        )
        {
            player.Bring(() => Camera.Main!.WorldToViewport(cottage.GetUITargetTM().Position).XY() * size, goal);
            Show(player, name);
        }
    }

    static void Visit(Player player, params string[] stops)
    {
        foreach (var stop in stops)
        {
            player.Tap(stop);
            Show(player, stop.Replace(" ", ""));
        }
    }

    static void Show(Player player, string name)
    {
        player.Wait(1);
        player.Shot(name);
    }
}
