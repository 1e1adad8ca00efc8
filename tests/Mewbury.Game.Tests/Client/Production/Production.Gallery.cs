using Mewbury.Client.Production;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Production;

static class ProductionGallery
{
    [Exhibit(nameof(Saves.GrownTown))]
    static void ProductionSeedRing(Player player)
    {
        var plots = player.Plots;
        player.Visit(plots[0]);
        player.Press(Player.Item(Goods.Wheat));
        player.Shot("Pressed");
        player.MoveTo(Player.GroundOf(plots[0]));
        player.MoveTo(Player.GroundOf(plots[1]));
        player.Shot("Sweep");
        player.Release();
        player.Visit(plots[3]);
        player.Tap("Arrow_next");
        player.Shot("SecondPage");
    }

    /// <summary>The rings of the first lessons, over the plot that the finger points at: the seed, then the sickle.</summary>
    [Exhibit(nameof(Saves.Newcomer))]
    static void ProductionLessonRings(Player player)
    {
        player.FollowTutorial(untilStep: 200);
        player.Until(() => player.CanReach(Player.Item(Goods.Wheat)), "the seed");
        player.Wait(0.5f);
        player.Shot("Seed");
        // The lesson holds the view; were the plot near the top of the town, its ring would keep below the counters.
        player.LookAt(29, 4);
        player.Shot("SeedNearTheTop");
        player.LookAt(35, 10);
        player.Flick(Player.Item(Goods.Wheat), player.UnitAt(34, 9), player.UnitAt(34, 7));
        player.FollowTutorial(untilStep: 400);
        player.FollowFinger();
        player.Until(() => player.CanReach("ProductItemDrag"), "the sickle");
        player.Wait(0.5f);
        player.Shot("Sickle");
    }

    [Exhibit(nameof(Saves.RipeTown))]
    static void ProductionHarvest(Player player)
    {
        player.Visit(player.Plots[0]);
        player.Shot("Tool");
        player.Tap("Harvest all");
        player.Wait(0.8f);
        player.Shot("Flight");
        player.Harvest(player.Unit(Buildings.HenHouse));
        player.Visit(player.Unit(Buildings.HenHouse));
        player.Shot("Pen");
    }

    [Exhibit(nameof(Saves.CatTown))]
    static void ProductionWorkshopRing(Player player)
    {
        player.Visit(player.Unit(Buildings.Windmill));
        player.Press(Player.Item(Goods.Flour));
        player.Shot("Pressed");
        player.Release();
        player.TapAll("On", "Free cats only", "Sort");
        player.Wait(0.5f);
        player.Shot("Picker");
        player.TapAll("Sort", Cats.First.Name);
        player.Shot("TimeOff");
        player.Back();
        player.Tap(Cats.All[1].Name);
        player.Wait(0.5f);
        player.Shot("Replace");
    }

    /// <summary>The ring of a workshop whose last product waits for the one before it to be learnt.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void ProductionWorkshopRingInTurn(Player player) => player.Visit(player.Unit(Buildings.Windmill));

    /// <summary>The workshop's ring with a cat at work there whose three skills all count, each on the card.</summary>
    [Exhibit(nameof(Saves.LegendAtTheKiln))]
    static void ProductionWorkshopRingWithLegend(Player player) => player.Visit(player.Unit(Buildings.Kiln));

    /// <summary>The close-up of a building that another one stands in front of.</summary>
    [Exhibit(nameof(Saves.SawmillBeforeTheBakery))]
    static void ProductionShopBehindAnother(Player player)
    {
        player.Visit(player.Unit(Buildings.Bakery));
        player.Wait(1.5f);
    }

    [Exhibit(nameof(Saves.CatTown))]
    static void ProductionShop(Player player)
    {
        player.Visit(player.Unit(Buildings.Bakery));
        player.Press(Player.Item(Goods.Bread));
        player.MoveTo("slot 1");
        player.Shot("Drag");
        player.Release();
        player.Wait(1.5f);
        player.TapAll("AddSlot", "slot 1");
        player.Shot("Finish");
        player.Tap("MtrlCompleteButton");
        player.Shot("FinishConfirm");
        player.Skip(TimeSpan.FromSeconds(Goods.Bread.Seconds));
        player.Wait(1.5f);
        player.Shot("Ready");
    }

    /// <summary>The cat that works there, the best fits and a new cat, each with its tag.</summary>
    [Exhibit(nameof(Saves.CatTown))]
    static void ProductionPickerOfManyCats(Player player)
    {
        player.Visit(player.Unit(Buildings.Bakery));
        player.Tap("On");
        player.Wait(0.5f);
    }

    /// <summary>The only cat works elsewhere, so the free cats are none and the list leads to more.</summary>
    [Exhibit(nameof(Saves.OnlyCatAtWork))]
    static void ProductionPickerWithoutFreeCats(Player player)
    {
        player.Visit(player.Unit(Buildings.Bakery));
        player.Tap("Off");
        player.Wait(0.5f);
        player.Shot("NoneFree");
        player.Tap(Lang.Text(Texts.FindMoreCats));
        player.Wait(2);
        player.Shot("MoreCats");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void ProductionShopWithoutCat(Player player)
    {
        var bakery = player.Unit(Buildings.Bakery);
        player.Visit(bakery);
        player.Shot("Empty");
        player.Tap("Off");
        player.Wait(0.5f);
        player.Shot("Picker");
        player.Tap(Cats.First.Name);
        player.Wait(0.5f);
        player.Shot("FirstCat");
        player.Tap(Lang.Text(Texts.Ok));
        player.Wait(1);
        // Choosing the cat that works there now offers to give it time off.
        var cat = player.Cat(bakery.cur_hero_user_index);
        var picker = UIPopupV3HeroScroll.Open();
        picker.V2HeroScrollStart(cat, bakery, UIPopupV3HeroScroll.FromRing);
        UIPopupV3HeroSelect
            .Open()
            .HouseHeroSelectStart(picker.Node, cat, 0, bakery, false, true, UIPopupV3HeroScroll.FromRing);
        player.Wait(0.5f);
        player.Shot("Dismiss");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void ProductionWarehouse(Player player)
    {
        var (data, now) = (GameDataManager.Instance, player.Time.GetUtcNow().UtcDateTime);
        data.gExtraWareVolumePercent = 10;
        data.gExtraStroageDBList =
        [
            new()
            {
                idx = 1,
                type = eExtraStorageType.WARE_VOLUME,
                addBuffVolume = 20,
                remainTime = now.AddDays(2.5),
            },
            new()
            {
                idx = 2,
                type = eExtraStorageType.WARE_PERCENT,
                addBuffVolume = 10,
                remainTime = now.AddDays(6),
            },
        ];
        player.Visit(player.Unit(Buildings.Warehouse));
        player.Tap(Player.Item(Goods.Egg));
        player.Shot("Selling");
        player.Tap("ProductCom");
        player.Tap("ExtraStorage");
        player.Shot("ExtraRoom");
    }

    /// <summary>The special tab, with the charms of a trading town and what one of them is for.</summary>
    [Exhibit(nameof(Saves.MarketTown))]
    static void ProductionWarehouseSpecial(Player player)
    {
        player.Visit(player.Unit(Buildings.Warehouse));
        player.Tap("ProductDg");
        player.Tap(Player.Item(Goods.Stardust));
        player.Shot("Charm");
    }

    /// <summary>Two lots of extra room stand whole in the bubble; more scroll.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void ProductionWarehouseRooms(Player player)
    {
        var (data, now) = (GameDataManager.Instance, player.Time.GetUtcNow().UtcDateTime);
        data.gExtraStroageDBList =
        [
            .. Enumerable
                .Range(1, 5)
                .Select(days => new sExtraStorageDBData
                {
                    idx = 1,
                    type = eExtraStorageType.WARE_VOLUME,
                    addBuffVolume = 10 * days,
                    remainTime = now.AddDays(days),
                }),
        ];
        player.Visit(player.Unit(Buildings.Warehouse));
        player.Tap("ExtraStorage");
        player.Shot("Five");
        data.gExtraStroageDBList = data.gExtraStroageDBList[..2];
        player.Tap("ExtraStorageClose");
        player.Tap("ExtraStorage");
        player.Shot("Two");
    }

    /// <summary>A stall ready, one at work with its finish offered, and an idle one that was tapped and says so.</summary>
    [Exhibit(nameof(Saves.RipeTown))]
    static void ProductionStalls(Player player)
    {
        player.FlourReadyInTheFirstStall();
        player.Tap("stall 2");
        player.Wait(1.2f);
        player.Press("Input");
        player.MoveTo("stall 2");
        player.Release();
        // The gallery settles for a second before it photographs, and the bubble is whole after one.
        player.TapAll("stall 2", "stall 3");
        player.Wait(0.3f);
    }

    [Exhibit(nameof(Saves.RipeTown))]
    static void ProductionSlotStrip(Player player)
    {
        var strip = ProductSlot.Build();
        strip.Node.SetParent(UiRoot.Current.Node);
        strip.ProductSlotStart(player.Unit(Buildings.HenHouse));
    }

    [Exhibit(nameof(Saves.CatTown))]
    static void ProductionIngredientBalloons(Player player)
    {
        player.Visit(player.Unit(Buildings.Bakery));
        foreach (var (i, needed) in ((int[])[2, 5]).Index())
        {
            var item = Templates
                .At(ThirdProductRightItemPrefabScript.Path)
                .Instantiate(player.ShopScreen.Node)
                .Require<ThirdProductRightItemPrefabScript>();
            item.SetRightItemData(i, Goods.Egg.Index, needed, player.ShopScreen);
            item.SetRightItemPosition(new(0.1f + 0.4f * i, 0.2f, 0));
            item.ShowItem(0.1f);
        }
        player.Wait(0.5f);
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void ProductionWarehouseSlots(Player player)
    {
        player.Visit(player.Unit(Buildings.Warehouse));
        var shelves = Node.Everywhere<WareItems>()[0];
        shelves.StartWare(0);
        player.Shot("Top");
        shelves.mScroll.Progress = 1;
        player.Wait(0.5f);
        player.Shot("Bottom");
    }

    [Exhibit]
    static void ProductionMaterialQuestion(Stage stage)
    {
        stage.LoadTables();
        UiManager
            .Instance.Open<UIPanelTwoBtnTexturePopup>(e_UiPanel.TwoBtnTexturePopup)
            .StartUIPanelTwoBtnTexturePopup(
                // No flow opens this popup: a notice asking for goods stands in for what a caller would pass.
                Lang.Text(Texts.NoticeTitle),
                Lang.Text(Texts.BuffGiveQuestion),
                [Samples.Need(Goods.Egg, 1), Samples.Need(Goods.Strawberry, 2), Samples.Need(Goods.Plank, 2)],
                0
            );
    }

    /// <summary>What a harvest says when the warehouse is full or missing, and a start for a unit without its id.</summary>
    [Exhibit(nameof(Saves.RipeTown))]
    static void ProductionRefusals(Player player)
    {
        var (data, pen) = (GameDataManager.Instance, player.Unit(Buildings.HenHouse));
        player.LookAt(pen.pos_x + 1, pen.pos_z + 1);
        int room = data.gExtraWareVolume;
        data.gExtraWareVolume = -data.MaterialInvenFullCount();
        pen.Object.ProductCollect();
        player.Wait(0.5f);
        player.Shot("WarehouseFull");
        player.BackOut();
        data.gExtraWareVolume = room;

        var units = FieldUnitManager.Instance._fieldUnitList;
        var warehouse = player.Unit(Buildings.Warehouse);
        units.Remove(warehouse);
        pen.Object.ProductCollect();
        player.Wait(0.5f);
        player.Shot("NoWarehouse");
        player.BackOut();
        units.Add(warehouse);

        var bakery = player.Unit(Buildings.Bakery);
        string guid = bakery.guid;
        bakery.guid = $"{GuidManager.Instance.BaseNumber + 1}";
        DBSendManager.Instance.DBSend_Get_SetProdTask(DBSendManager.e_ServerPHPType.Funit, 0, bakery);
        bakery.guid = guid;
        player.Wait(0.5f);
        player.Shot("UnknownUnit");
    }

    /// <summary>A run with every bonus drops its product, its experience and each extra in turn, with their words.</summary>
    [Exhibit(nameof(Saves.RipeTown))]
    static void ProductionBonusDrops(Player player)
    {
        var pen = player.Unit(Buildings.HenHouse);
        player.LookAt(pen.pos_x + 1, pen.pos_z + 1);
        ref var run = ref pen.pMtrlData[0];
        (run.product_xp, run.product_bonus_exp, run.product_bonus_mtrl_amount) = (3, 2, run.product_material + 2);
        (run.is_bouns, run.is_mastery_mtrladd, run.is_event_hero_bouns) = (true, true, true);
        pen.Object.DropItem(0);
        player.Wait(0.2f);
        player.Shot("Product");
        player.Wait(1.2f);
        player.Shot("Doubled");
        player.Wait(0.4f);
        player.Shot("Mastery");
    }
}
