using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

static class UnitExhibits
{
    /// <summary>How far below the top of the window, in pixels, a unit is brought.</summary>
    const float TopMargin = 90;

    [Exhibit(nameof(Saves.Fresh))]
    static void StartingTown(Player player) => player.Wait(1);

    [Exhibit(nameof(Saves.GrownTown))]
    static void GrownTown(Player player) => player.Wait(1);

    [Exhibit(nameof(Saves.YoungTown))]
    static void Construction(Player player)
    {
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        player.Wait(3);
        player.Shot("Construction");
        player.Until(() => house.pro_state == PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH, "the house is finished");
        player.Wait(1);
        player.Shot("ConstructionFinished");
    }

    /// <summary>A finished house touched: its new residents and the happiness it needs fly off it.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void ConstructionTouched(Player player)
    {
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        player.Until(() => house.pro_state == PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH, "the house is finished");
        player.Tap(house.BuildOKIcon!);
        player.Wait(0.3f);
        player.Shot("Residents");
        player.Wait(0.5f);
        player.Shot("Happiness");
    }

    /// <summary>
    /// A house going up at the top of the view: its clock stays below the ticker while the day's lines run, and below
    /// the counters and beside the icons once they have gone.
    /// </summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void ConstructionAtTop(Player player)
    {
        // The day's last line rests on the ticker while the picture under it is taken.
        var ticker = player.AwaitTheTickerAndHoldIt();
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        player.Until(() => house.UnitGauge_Prefab.Exists(), "the house's clock");
        // The house's popup, which the ticker steps aside for instead, is closed.
        player.TapBareGround();
        player.Until(() => !TownOverlays.TimerPopup.Node.IsActiveInTree, "the house's popup closes");
        Vector2 Seen() => Camera.Main!.WorldToViewport(house.GetUITargetTM().Position).XY() * Display.Size;
        player.Until(() => ticker.IsShownAtTop, "the ticker");
        player.Bring(Seen, UiRoot.WorldToScreen(ticker.ShownStrip.Center));
        player.Wait(0.5f);
        player.Shot("UnderTicker");
        // The news ticker comes and goes over the same place: once its line has gone, the counters and icons are there.
        ticker.PlayMainTweenAlpha(true);
        player.Until(() => !ticker.IsShownAtTop, "the ticker to go");
        var top = Display.Height - TopMargin;
        player.Bring(Seen, new(Display.Width / 2f, top));
        player.Wait(0.5f);
        player.Shot("UnderCounters");
        player.Bring(Seen, new(Display.Width - TopMargin, top));
        player.Wait(0.5f);
        player.Shot("UnderIcons");
    }

    /// <summary>A house going up under each quest card in turn: its clock stands beside the cards, clear of them.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void ConstructionBesideQuestCards(Player player)
    {
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        player.Until(() => house.UnitGauge_Prefab.Exists(), "the house's clock");
        Vector2 Seen() => Camera.Main!.WorldToViewport(house.GetUITargetTM().Position).XY() * Display.Size;
        var cards = UIMain.Current.questTracker.Node.Children.Where(card => card.IsActive).ToList();
        foreach (var (i, card) in cards.Index())
        {
            player.Bring(Seen, UiRoot.WorldToScreen(HudClearance.DrawnArea(card, []).Center));
            player.Wait(0.5f);
            player.Shot($"Card{i + 1}");
        }
    }

    /// <summary>
    /// The news of the two fields sown while a house goes up, resting beside the quest cards, and the house's clock
    /// brought under the first card.
    /// </summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void ConstructionBesideQuestNotice(Player player)
    {
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        player.Until(() => house.UnitGauge_Prefab.Exists(), "the house's clock");
        var notice = player.FinishTheSowingQuest();
        // In the view of the plots the news waits for the balloons of the buildings behind them, under its place. Once
        // it rests there, only a building's popup sends it away before its seconds are up.
        player.LookOverTheWoods();
        player.Until(() => notice.IsShownAtTop, "the quest notice");
        player.Wait(1);
        var card = UIMain.Current.questTracker.Node.Children.First(card => card.IsActive);
        player.Bring(
            () => Camera.Main!.WorldToViewport(house.GetUITargetTM().Position).XY() * Display.Size,
            UiRoot.WorldToScreen(HudClearance.DrawnArea(card, []).Center)
        );
        player.Wait(0.5f);
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void WorkingTown(Player player)
    {
        Building[] turned = [Buildings.Warehouse, Buildings.BoxCottage, Buildings.LumberCamp, Buildings.OrderBoard];
        Array.ForEach(turned, building => player.Turn(player.Unit(building)));
        player.Produce(player.UnitAt(34, 9));
        player.Skip(TimeSpan.FromSeconds(35));
        player.Produce(player.UnitAt(32, 9));
        player.Skip(TimeSpan.FromSeconds(35));
        player.Produce(player.UnitAt(34, 7));
        player.Produce(player.Unit(Buildings.Windmill));
        player.Wait(1);
        player.Shot("Growing");
        player.UnitAt(34, 9).Object.ProductCollect();
        player.Wait(0.7f);
        player.Shot("Harvest");
    }

    /// <summary>The castle under the scaffold and the gauge of its next level.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void Upgrading(Player player)
    {
        var castle = player.Unit(Buildings.Castle);
        var next = GameDataManager.Instance.UpgradeDataByIndexLevel(castle.unit_index, castle.level + 1);
        player.LookAt(castle.pos_x + 2, castle.pos_z + 4);
        castle.Object.FieldUnitUpgrade(next);
        player.Until(() => castle.UnitGauge_Prefab.Exists(), "the castle is under its scaffold");
        player.Wait(0.5f);
        player.Shot("Upgrading");
        player.Wait(3);
        player.Back();
    }

    [Exhibit(nameof(Saves.CastleSkinCollector))]
    static void CastleSkin(Player player)
    {
        var (units, tables) = (FieldUnitManager.Instance, GameDataManager.Instance);
        player.Until(() => tables.isLoadedHaveCastleSkinList, "the skins are listed");
        var castle = player.Unit(Buildings.Castle);
        player.LookAt(castle.pos_x + 2, castle.pos_z + 4);
        units.ChangeFieldUnit_CastleSkinChange(
            tables.haveCastleSkinList.Single(skin => skin.index == CastleSkins.RosePalace.Index),
            UnitRules.CastleIndex
        );
        units.CompleteFieldUnit_BuyCastle();
        player.Wait(0.8f);
        player.Shot("Curtain");
        player.Wait(1.2f);
        player.Shot("Worn");
    }
}
