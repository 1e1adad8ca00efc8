/*
 * Plays through the adventure and animal screens and takes named pictures on the way. An exhibit
 * names the save it is played on, usually opens a building's screen with Visit, and then taps,
 * drags and waits as a player would. Until holds the script to a state of the game, while Wait
 * lets an animation reach the moment to be pictured, so changing a wait changes what the picture
 * shows. The exhibits share no state; OpenClicker holds the route to the tapping game that several
 * of them begin with.
 */
using Mewbury.Client.Adventure;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Adventure;

static class AdventuresGallery
{
    [Exhibit(nameof(Saves.AdventureTown))]
    static void WishingTree(Player player)
    {
        player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        player.Shot("fresh");
        player.Tap(Lang.Text(Texts.TreeLevelUp));
        player.Wait(0.5f);
        player.Shot("missions-first");
    }

    [Exhibit(nameof(Saves.RipeTreeTown))]
    static void WishingTreeHarvest(Player player)
    {
        player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        player.Shot("full");
        player.Tap(Lang.Text(Texts.TreeLevelUp));
        player.Wait(0.5f);
        player.Shot("grow");
        // The growth offer is closed before the harvest button of the screen beneath it is tapped.
        player.Tap(Lang.Text(Texts.Cancel));
        player.Tap(Lang.Text(Texts.TreeHarvest));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.WorldTreeRewardPopup), "the harvest");
        // Leaves the popup time to finish bringing in its rewards, so the picture shows them at
        // rest.
        player.Wait(3);
        player.Shot("harvest");
    }

    [Exhibit(nameof(Saves.RipeTallTreeTown))]
    static void WishingTreeBigHarvest(Player player)
    {
        player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        player.Shot("full");
        player.Tap(Lang.Text(Texts.TreeHarvest));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.WorldTreeRewardPopup), "the harvest");
        // Short enough to catch the rewards while they are still popping in; the longer wait below
        // shows them settled.
        player.Wait(0.4f);
        player.Shot("popping");
        player.Wait(3);
        player.Shot("harvest");
        var popup = UiManager.Instance.Shown<UIPanelWorldTreeRewardPopup>(e_UiPanel.WorldTreeRewardPopup)!;
        // The tooltip is pictured while the last reward is still held, so the press is let go only
        // after the shot.
        player.Press(popup.gRewardPopupScroll.gRewardScrollItems[^1].Node);
        player.Shot("tooltip");
        player.Release();
    }

    [Exhibit(nameof(Saves.AdventureTown))]
    static void ContinentMap(Player player)
    {
        player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        player.Shot("first-stage");
        player.Tap(Lang.Text(Texts.ContinentSetOff));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ContinentAdventure), "the stage");
        player.Wait(1);
        player.Shot("stage");
        // Board tiles are tapped by their node names, which carry the tile's coordinates.
        player.Tap("Tile 3,1");
        player.Wait(0.5f);
        player.Shot("balloon");
        // The balloon is fetched after the tap on the tile has brought it up. Its material is then
        // dragged to the balloon's own target, which starts the work.
        var balloon = UiManager
            .Instance.Shown<UIPanelContinentAdventure>(e_UiPanel.ContinentAdventure)!
            .GetCaMtrlBalloon();
        player.Drag(balloon.mtrlDreg, balloon.moveUiTarget);
        // Taken straight after the drop, with no wait, to catch the material in the air; 1.2
        // seconds later the cat is at work.
        player.Shot("falling");
        player.Wait(1.2f);
        player.Shot("working");
    }

    [Exhibit(nameof(Saves.AdventureTown))]
    static void ContinentClear(Player player)
    {
        player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        player.Tap(Lang.Text(Texts.ContinentSetOff));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ContinentAdventure), "the stage");
        player.Wait(1);
        var stage = UiManager.Instance.Shown<UIPanelContinentAdventure>(e_UiPanel.ContinentAdventure)!;
        // The first clearing has to finish before the tap on tile 4,3, since the fog over the way
        // there lifts with it.
        player.DropOnObject(stage, 3, 1);
        player.FinishClearing(stage);
        player.Shot("fog-lifted");
        player.Tap("Tile 4,3");
        // Tile 4,3 lies beside the object at 5,3. The walk has to end there before the next
        // material is dropped.
        player.Until(() => !stage.caGame.ctntAgent.moveState, "the walk");
        player.DropOnObject(stage, 5, 3);
        player.FinishClearing(stage);
        // The second clearing completes the stage. The wait is for the success display itself,
        // because FinishClearing covers the clearing alone.
        player.Until(() => stage.successObj.IsActive, "the stage clear");
        player.Wait(1);
        player.Shot("clear");
        player.Tap(Lang.Text(Texts.Claim));
        // Claiming the reward leads back to the map, where the extra wait gives the next stage
        // time to appear.
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ContinentAdventureMap), "the map");
        player.Wait(1.5f);
        player.Shot("next-waits");
    }

    [Exhibit(nameof(Saves.FirstWorldClearedTown))]
    static void ContinentNextWorld(Player player)
    {
        var map = player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        player.Wait(1);
        player.Shot("next-world");
        // With the first world cleared, the map opens on the one after it, so the left button
        // leads back to the cleared world.
        player.Tap(map.worldLeftBtn);
        player.Wait(0.5f);
        player.Shot("world-cleared");
    }

    [Exhibit(nameof(Saves.AdventureTown))]
    static void ContinentStore(Player player)
    {
        player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        player.Tap(Lang.Text(Texts.ContinentSetOff));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ContinentAdventure), "the stage");
        player.Wait(1);
        var screen = UiManager.Instance.Shown<UIPanelContinentAdventure>(e_UiPanel.ContinentAdventure)!;
        // The first slot's click handler is called directly here, while the second opening of the
        // store below goes through a real tap on the same slot.
        screen.ItemClick(screen.storeItems[0]);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.AdventureStore), "the store");
        player.Wait(1);
        player.Shot("store");
        player.Tap(player.Screen<UIPanelAdventureStore>().ctntStoreItem[0].Node);
        player.Wait(0.5f);
        player.Shot("buy");
        // Tapping the price buys the item, and the purchase closes the store by itself, which the
        // next line waits for.
        player.Tap(player.Screen<UIPanelAdventureStorePopup>().itemPrice.Node);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.AdventureStore), "the store to close");
        player.Wait(1.5f);
        // The store is opened a second time to show the same item as sold. The stage screen stayed
        // open beneath it, so the reference taken earlier still serves.
        player.Tap(screen.storeItems[0].Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.AdventureStore), "the store");
        player.Wait(1);
        player.Shot("sold");
    }

    [Exhibit(nameof(Saves.AnimalTown))]
    static void AnimalMuseum(Player player)
    {
        player.Visit<UIPanelAnimalMuseum>(Buildings.AnimalMuseum, e_UiPanel.AnimalMuseum);
        player.Wait(0.5f);
        player.Shot("common");
        var museum = UiManager.Instance.Shown<UIPanelAnimalMuseum>(e_UiPanel.AnimalMuseum)!;
        player.Tap(museum.items[2].Node);
        player.Wait(0.5f);
        player.Shot("seal");
        // The tab is changed while the third animal's details have already been pictured, and this
        // save has no rare animal to show in it.
        player.Tap(Lang.Text(Texts.AnimalGrade2));
        player.Shot("rare-empty");
    }

    /// <summary>Below the level that brings rare animals, their tab shows its lock and the princess who keeps it.</summary>
    [Exhibit(nameof(Saves.YoungAnimalTown))]
    static void AnimalMuseumLocked(Player player)
    {
        player.Visit<UIPanelAnimalMuseum>(Buildings.AnimalMuseum, e_UiPanel.AnimalMuseum);
        player.Tap(Lang.Text(Texts.AnimalGrade2));
        player.Wait(1);
        player.Shot("rare-locked");
    }

    [Exhibit(nameof(Saves.AnimalTown))]
    static void AnimalHome(Player player)
    {
        player.Visit<UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade);
        player.Wait(0.5f);
        player.Shot("hungry");
        // The help button is reached by its path in the node tree, and Back closes the help again
        // so that the rank-up button can be tapped.
        player.Tap("UIPanelAnimalUpgrade/Body/Help");
        player.Wait(1.5f);
        player.Shot("help");
        player.Back();
        player.Tap(Lang.Text(Texts.AnimalRankUp));
        // A rank-up passes through two screens: FocusObj holds the home in view, and
        // AnimalUpgradeComplete follows. The picture between them has to be taken before the
        // second one opens, hence the wait of 0.9 seconds.
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.FocusObj), "the home to be held in view");
        player.Wait(0.9f);
        player.Shot("held-in-view");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.AnimalUpgradeComplete), "the rank-up");
        player.Wait(4);
        player.Shot("ranked-up");
    }

    /// <summary>
    /// A feed that fills the duck's trust: its gold and experience fly home, the new level is told, and the wait after it
    /// is offered to be bought off for gems.
    /// </summary>
    [Exhibit(nameof(Saves.TrustingDuckTown))]
    static void AnimalFed(Player player)
    {
        var home = player.Visit<UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade);
        // Dropping the food on the screen's check object feeds the duck. The feed closes the home
        // screen, and the gold and experience are pictured 0.1 seconds after that, while still in
        // flight.
        player.Drag(home.gDragFood, home.dragOverCheckObj);
        player.Wait(0.3f);
        player.Shot("falling");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.AnimalUpgrade), "the feed");
        player.Wait(0.1f);
        player.Shot("flying");
        var popup = player.ScreenOf<UIPanelAnimalUpgradePopup>(e_UiPanel.AnimalUpgradePopup);
        player.Wait(1);
        player.Shot("trust-grew");
        player.Tap(popup.okBtn);
        // The town must be clear of screens before the building is visited again.
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        // The feed closed the earlier screen, so the reference is taken anew from this visit.
        home = player.Visit<UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade);
        // The button may be active itself under a hidden parent; IsActiveInTree waits until it can
        // really be seen.
        player.Until(() => home.cashBtn.Node.IsActiveInTree, "the offer to wake it");
        player.Shot("waiting");
        player.Tap(home.cashBtn);
        // The first tap brings up the price, and the exhibit ends there without paying.
        player.Shot("wake-price");
    }

    const float HomesZoom = 2.5f;

    /// <summary>The duck at its top rank and the hedgehog stand at their homes in town.</summary>
    [Exhibit(nameof(Saves.TwoAnimalTown))]
    static void AnimalsInTown(Player player)
    {
        player.ZoomTo(HomesZoom);
        foreach (var home in (Building[])[Buildings.DuckHome, Buildings.HedgehogHollow])
        {
            // The save must have an animal living in both homes, since the null check is waived
            // here.
            var animal = player.Unit(home).cur_AnimalPrefab!;
            // The position is passed as a function because it changes while the view is moved.
            // WorldToViewport gives fractions of the screen, which Display.Size turns into pixels:
            // 0.5 becomes the middle, the point the animal is brought to.
            player.Bring(() => Camera.Main!.WorldToViewport(animal.Position).XY() * Display.Size, Display.Size / 2);
            player.Wait(1);
            player.Shot(home.Name);
        }
    }

    [Exhibit(nameof(Saves.AnimalTown))]
    static void AnimalTrailBoard(Player player)
    {
        var board = player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        player.Wait(1);
        // Pictured while the introduction still plays. The board takes part in the script after
        // startGroup has gone.
        player.Shot("sparks");
        player.Until(() => !board.startGroup.IsActive, "the introduction to end");
        player.Wait(1);
        player.Shot("board");
        player.Tap(board.legendaryLabel.Node);
        player.Shot("help");
        player.Tap(board.legendaryPicture.Node);
        player.Tap(board.stageList[0].Node);
        player.Shot("price");
    }

    /// <summary>Without a key, a stage's price is in gems, and an advert offers a key.</summary>
    [Exhibit(nameof(Saves.KeylessTrailTown))]
    static void AnimalTrailKeyless(Player player)
    {
        var board = player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        player.Wait(1);
        player.Shot("advert");
        // Opens the sixth slot, as the list counts from zero.
        player.Tap(board.stageList[5].Node);
        player.Wait(0.5f);
        player.Shot("price-gems");
        // Buying takes two taps, this one and okBuyStageBtn. Stopping after the first pictures the
        // confirmation and spends nothing.
        player.Tap(board.stageList[5].buyStageBtn);
        player.Shot("confirm-gems");
    }

    /// <summary>With every stage open, a tap on the board slides the ribbon that says so across it.</summary>
    [Exhibit(nameof(Saves.FinishedTrailTown))]
    static void AnimalTrailFinished(Player player)
    {
        var board = player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        player.Shot("all-open");
        player.Tap(board.stageList[0].Node);
        // Timed for the moment when the ribbon lies across the board.
        player.Wait(1.2f);
        player.Shot("done");
    }

    /// <summary>The first stage of the trail pays a plain find, which the shared reward panel shows over the dimmed board.</summary>
    [Exhibit(nameof(Saves.AnimalTown))]
    static void AnimalTrailFind(Player player)
    {
        var board = player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        player.Until(() => !board.startGroup.IsActive, "the introduction to end");
        var slot = board.stageList[0];
        // Three taps open a stage: the slot, its price and the confirmation. The reward panel then
        // opens by itself.
        player.Tap(slot.Node);
        player.Tap(slot.buyStageBtn);
        player.Tap(slot.okBuyStageBtn);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.DGReward), "the find");
        // Catches the panel while it is still coming in; 1.5 seconds more show it at rest.
        player.Wait(0.1f);
        player.Shot("entrance");
        player.Wait(1.5f);
        player.Shot("found");
    }

    /// <summary>The trail's fourth stage hides an animal, which is caught by tapping before the time runs out.</summary>
    static UIPanelAnimalDungeonClickerPlay OpenClicker(Player player)
    {
        var board = player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        // The stage slots are tapped only after the introduction has ended, as in the other
        // exhibits that open a stage.
        player.Until(() => !board.startGroup.IsActive, "the introduction to end");
        var slot = board.stageList[AnimalStage];
        player.Tap(slot.Node);
        player.Tap(slot.buyStageBtn);
        player.Tap(slot.okBuyStageBtn);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.AnimalDungeonClickerPlay), "the animal");
        return player.Screen<UIPanelAnimalDungeonClickerPlay>();
    }

    /// <summary>
    /// An index into the board's stageList, which counts from zero, so 3 is the fourth stage.
    /// </summary>
    const int AnimalStage = 3;

    [Exhibit(nameof(Saves.AnimalTown))]
    static void AnimalClicker(Player player)
    {
        var game = OpenClicker(player);
        player.Wait(1);
        player.Shot("intro");
        player.Until(() => game.countdownGroup.IsActive, "the countdown");
        player.Wait(1.2f);
        player.Shot("countdown");
        // The last argument is the limit of the wait, set here because the countdown has to run
        // out first.
        player.Until(() => game.isPlay, "the game to start", 10);
        // Half the animal's HP in taps, rounded down, so 25 would give 12. The game has to be
        // still running for the picture that follows.
        for (int tap = 0; tap < game.animalData.animalHP / 2; tap++)
            player.Tap("Animal");
        player.Wait(0.1f);
        player.Shot("tapping");
        // The number of taps left is not worked out; isPlay turns false when the game is over,
        // which also happens when the time runs out.
        while (game.isPlay)
            player.Tap("Animal");
        // The result button is tapped after its animation has ended, and the quarter second that
        // follows catches the reward in flight.
        player.Until(() => game.isRewardAniEnd, "the result");
        player.Shot("caught");
        player.Tap(game.resultButton);
        player.Wait(0.25f);
        player.Shot("flying");
    }

    /// <summary>Each animal's tapping game, on the stage of its own home.</summary>
    [Exhibit(nameof(Saves.AnimalTown))]
    static void AnimalClickerStages(Player player)
    {
        // The game is opened once through the trail and then restarted in place for the animals of
        // the table, which spares a way through the board for each.
        var game = OpenClicker(player);
        foreach (var animal in AnimalTable.All)
        {
            // A reward made here with nothing but the animal's index chooses who appears. The
            // stage index and test mode are handed back as the game already holds them.
            game.StartAnimalDungeonClickerPlay(
                new s_AnimalDungeonReward { reward_animal = animal.Index },
                game.stageIndex,
                false,
                false,
                game.testMode
            );
            // Without the opening animation, 1.2 seconds are enough to bring the animal into the
            // picture.
            game.SkipStartAni();
            player.Wait(1.2f);
            player.Shot(animal.Name);
        }
    }

    [Exhibit(nameof(Saves.AnimalTown))]
    static void AnimalClickerGotAway(Player player)
    {
        var game = OpenClicker(player);
        player.Until(() => game.isPlay, "the game to start", 10);
        // Nobody taps, so the game lasts its full play time. The limit follows the animal's own
        // time with 5 seconds to spare: a play time of 20 would allow 25.
        player.Until(() => !game.isPlay, "the time to run out", game.animalData.animalPlayTime + 5);
        player.Until(() => game.isRewardAniEnd, "the result");
        player.Shot("got away");
    }

    [Exhibit(nameof(Saves.AdventureTown))]
    static void OceanAdventure(Player player)
    {
        // The sea is opened through its panel directly, without a visit to a building.
        UIPanelOceanAdventure.Get().StartUI();
        player.Wait(1);
        player.Shot("harbour");
        var sea = UiManager.Instance.Shown<UIPanelOceanAdventure>(e_UiPanel.OceanAdventure)!;
        // The tap puts the cursor in the route field, so the typed 2 lands there. It takes effect
        // with the button tapped next, and five seconds later the ship is under way.
        player.Tap(sea.routeField.Node);
        player.Type("2");
        player.Tap(Lang.Text(Texts.OceanChangeNum));
        player.Wait(5);
        player.Shot("sailing");
        // Drags the view 400 pixels to the left and 200 along y, then scrolls at 960,540 to zoom
        // in. The half second lets both settle.
        player.Drag(new Vector2(900, 400), new Vector2(500, 600));
        player.Scroll(new Vector2(960, 540), 3);
        player.Wait(0.5f);
        player.Shot("closer");
    }
}
