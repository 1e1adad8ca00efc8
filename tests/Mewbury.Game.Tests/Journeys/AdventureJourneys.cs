using Mewbury.Client.Adventure;
using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class AdventureJourneys
{
    /// <summary>
    /// The ripe tree is harvested; it cannot grow while an order of its mission is lacking, and once that order is
    /// delivered at the board its mission is done and it grows a level for gold.
    /// </summary>
    [Fact]
    public void A_ripe_wishing_tree_is_harvested_and_grows_a_level_for_gold_once_its_missions_are_finished()
    {
        using var player = Play.As(Saves.TreeOneOrderShortTown);
        var first = ProfileTables.WorldTreeLevels[0];
        long gold = player.Gold;
        var tree = player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        Assert.False(tree.gMissionDataArr[0].missionCompleteObj.IsActive, "the mission is an order short");
        player.Tap(Lang.Text(Texts.TreeHarvest));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.WorldTreeRewardPopup), "the harvest");
        player.Wait(3);
        AssertTooltipPointsAtAFind(player, player.Screen<UIPanelWorldTreeRewardPopup>());
        player.Tap(Lang.Text(Texts.Ok));
        int grown = first.SecondsToFill / first.RewardSeconds * first.Reward;
        Assert.Equal(gold + grown, player.Gold);

        tree = player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        player.Tap(Lang.Text(Texts.TreeLevelUp));
        Assert.True(player.Sees(Lang.Text(Texts.TreeMissionsFirst)), "the tree asks for its missions first");
        Assert.False(tree.gPopupObj.IsActive);
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");

        player.OpenOrderBoard();
        player.Tap("Order 1");
        player.Tap("Deliver");
        player.Until(() => player.OpenScreens.Length == 0, "the board to close");
        player.Until(
            () =>
                player.Server.Read(
                    player.User.UserGuid,
                    account => account.ReadState<Mewbury.Server.WorldTree>().Counts[0]
                ) == first.Missions[0][2],
            "the mission's count on the server"
        );
        long paid = player.Gold;

        tree = player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        Assert.True(tree.gMissionDataArr[0].missionCompleteObj.IsActive, "the mission is done");
        player.Tap(Lang.Text(Texts.TreeLevelUp));
        player.Tap(Lang.Text(Texts.TreeGrow));
        player.Until(() => GameDataManager.Instance.WorldTreeDBData.index == 2, "the tree to grow");
        Assert.Equal(paid - first.UpgradeGold, player.Gold);
        player.Restart();
        Assert.Equal(2, player.Unit(Buildings.WishingTree).level);
    }

    /// <summary>
    /// The wishing tree's screen looks closely at its tree, and closed, or left by its harvest, it leaves the town's
    /// view within the zoom that the player can reach, where it left the camera closer than the player may zoom in.
    /// </summary>
    [Fact]
    public void The_wishing_tree_leaves_the_town_in_view_when_it_is_closed_or_harvested()
    {
        using var player = Play.As(Saves.RipeTreeTown);
        var camera = FieldInputManager.Instance.cur_camera;
        void AssertAWideView(string after) =>
            Assert.True(
                camera.Size is >= CAMERA_CONST.ZOOM_IN_MAX and <= CAMERA_CONST.ZOOM_OUT_MAX,
                $"{after}, the view's size is {camera.Size}"
            );

        player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        player.Wait(2);
        AssertAWideView("Closed");

        player.Visit<UIPanelWorldTree>(Buildings.WishingTree, e_UiPanel.WorldTree);
        player.Tap(Lang.Text(Texts.TreeHarvest));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.WorldTreeRewardPopup), "the harvest");
        player.Wait(3);
        player.Tap(Lang.Text(Texts.Ok));
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        player.Wait(2);
        AssertAWideView("Harvested");
    }

    /// <summary>A find held down tells what it is in a bubble that stands just over it, its tail pointing down at it.</summary>
    static void AssertTooltipPointsAtAFind(Player player, UIPanelWorldTreeRewardPopup popup)
    {
        var find = popup
            .gGridRewardItems.First(item =>
                item.Node.IsActive && item.gRewardItemData.reward_kind == e_RewardType.Mater
            )
            .Node;
        player.Press(find);
        var tooltip = popup.gTooltipObj;
        Assert.True(tooltip.IsActiveInTree, "the tooltip shows while the find is held");
        float above = tooltip.LocalPosition.Y - tooltip.Parent!.PointToLocal(find.Position).Y;
        Assert.InRange(above, 0, WorldTreeRewardItem.Size);
        player.Release();
        Assert.False(tooltip.IsActiveInTree, "the tooltip goes when the find is let go");
    }

    /// <summary>
    /// The far meadows keep the main screen dimmed under them, and their own balances in its corner stand in for its
    /// player plate and counters until they close.
    /// </summary>
    [Fact]
    public void A_window_with_balances_in_the_corner_hides_the_main_screen_s_plate_and_counters_until_it_closes()
    {
        using var player = Play.As(Saves.AdventureTown);
        var main = UIMain.Current;
        Node[] stoodInFor = [main.expObj, main.populationGObj];
        float[] Alphas() => Array.ConvertAll(stoodInFor, node => node.Require<Widget>().Alpha);
        Assert.All(Alphas(), alpha => Assert.Equal(1, alpha));

        var map = player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        Assert.True(map.Node.GetInChildren<BalanceBar>() is { IsRunning: true }, "the map's balances");
        Assert.True(main.Node.IsActiveInTree, "the main screen stays under the map");
        Assert.All(Alphas(), alpha => Assert.Equal(0, alpha));

        player.Back();
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.ContinentAdventureMap), "the map to close");
        player.Wait(0.2f);
        Assert.All(Alphas(), alpha => Assert.Equal(1, alpha));
    }

    /// <summary>The map's window is named once, in its title, by the world that it shows.</summary>
    [Fact]
    public void The_continent_map_names_the_world_it_shows_once_in_its_title_and_closes_its_description_apart()
    {
        using var player = Play.As(Saves.AdventureTown);
        var map = player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        string world = ContinentTables.Worlds[0].Name;
        var names = map
            .Node.AllInChildren<Label>()
            .Where(label => string.Equals(label.Text, world, StringComparison.OrdinalIgnoreCase));
        Assert.Equal(world, Assert.Single(names).Text);
        Assert.Equal(world, map.Node.GetInChildren<Dialog>()!.Title.Text);

        // The description's own close is apart from the window's, and hides the description alone.
        player.Tap("Close description");
        Assert.False(map.stageDescObj.IsActive);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.ContinentAdventureMap));
    }

    internal static UIPanelContinentAdventure SetOff(Player player)
    {
        player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        player.Tap(Lang.Text(Texts.ContinentSetOff));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ContinentAdventure), "the stage");
        player.Wait(0.5f);
        return player.Screen<UIPanelContinentAdventure>();
    }

    /// <summary>Taps an object, drops the good it needs on it, and waits while the cat clears it.</summary>
    static void Clear(Player player, UIPanelContinentAdventure stage, int x, int y)
    {
        player.DropOnObject(stage, x, y);
        var fall = stage.Node.GetInChildren<QzProductFallItem>();
        Assert.True(fall is not null, "the good falls onto the object");
        Assert.Equal(stage.caGame.TileAt(x, y)!.Node, fall.Node.Get<FollowTarget>()!.Target);
        player.FinishClearing(stage);
    }

    static string Clip(int sound) => QzSoundManager.Instance.GetSoundDataByIndex(sound).soundFileName;

    /// <summary>A drag over a stage that fits the screen leaves it in the middle, and neither walks nor shows a balloon.</summary>
    static void PanAcross(Player player, ContinentAdventure game)
    {
        var before = game.ctntLookObject.LocalPosition;
        player.Drag("Tile 5,2", "Tile 1,2");
        player.Wait(1);
        Assert.Equal(before.X, game.ctntLookObject.LocalPosition.X, 3);
        Assert.False(game.ctntAgent.moveState);
        Assert.Null(game.selectTile);
        Assert.False(game.advUI.GetCaMtrlBalloon().Node.IsActive);
    }

    [Fact]
    public void A_continent_stage_is_cleared_with_goods_and_the_next_opens_after_its_wait()
    {
        using var player = Play.As(Saves.AdventureTown);
        var first = ContinentTables.Worlds[0].Stages[0];
        var tree = ContinentTables.ObjectOf(1)!;
        var goal = first.Goal;
        var (saws, logs, gems) = (player.Stock(tree.Cost.Good), player.Stock(Goods.Log), player.Gems);
        var stage = SetOff(player);
        PanAcross(player, stage.caGame);
        // The cat sawed the fallen tree without a sound, and the tree went silently.
        Assert.NotNull(stage.caGame.TileAt(3, 3)!.cloudObj);
        var heard = player.SoundsDuring(() => Clear(player, stage, 3, 1));
        Assert.Equal((saws - 1, logs + 6), (player.Stock(tree.Cost.Good), player.Stock(Goods.Log)));
        player.Until(() => stage.caGame.TileAt(3, 3)!.cloudObj is null, "the fog by the tree to lift");
        Assert.Contains(Clip(Sounds.ContinentSawing), heard);
        Assert.Contains(Clip(Sounds.ContinentObjectCleared), heard);
        player.Tap("Tile 4,3");
        player.Until(() => !stage.caGame.ctntAgent.moveState, "the walk");
        Clear(player, stage, 5, 3);
        player.Until(() => stage.successObj.IsActive, "the stage clear");
        player.Tap(Lang.Text(Texts.Claim));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ContinentAdventureMap), "the map");
        Assert.Equal(gems + goal.Reward.Amount, player.Gems);
        var opens = GameDataManager.Instance.ctntTotalData.ctntNextTimeComplete;
        Assert.NotEqual(default, opens);
        player.Restart();
        var map = player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        var record = GameDataManager.Instance.ctntTotalData;
        Assert.Equal((1, 1, 2), (record.worldIndex, record.stageIndex, record.changeObjIndexDic.Count));
        // The wait for the next stage goes on where it was, and the map still counts it down.
        Assert.Equal(opens, record.ctntNextTimeComplete);
        Assert.True(map.stageButtons[1].stageTime.IsActive, "the next stage counts down after the restart");
    }

    /// <summary>
    /// The stage's guide lies over the map: a tap on it, where a tile lies underneath, puts the guide away and leaves
    /// the cat where it stood.
    /// </summary>
    [Fact]
    public void A_tap_on_the_continent_guide_closes_it_without_sending_the_cat_to_the_tile_beneath()
    {
        using var player = Play.As(Saves.AdventureTown);
        var stage = SetOff(player);
        var agent = stage.caGame.ctntAgent;
        var beneath = ((Target)stage.caGame.TileAt(2, 1)!.Node).Locate()!.Value;
        player.Tap(stage.Node.AllInChildren<Button>().Single(button => button.Node.Name == "Help"));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.TutoExplain), "the guide");
        player.Wait(0.5f);
        player.Tap(beneath);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.TutoExplain), "the guide to close");
        player.Wait(1);
        Assert.Equal((new CtntAdvPoint(0, 0), false), (agent._index, agent.moveState));
        player.Tap(beneath);
        player.Until(() => agent._index == new CtntAdvPoint(1, 0), "the cat to walk once the guide is gone");
    }

    /// <summary>Clears the first stage's two objects, the second of them its goal, and waits for the clear panel.</summary>
    static void ClearFirstStage(Player player, UIPanelContinentAdventure stage)
    {
        Clear(player, stage, 3, 1);
        player.Tap("Tile 4,3");
        player.Until(() => !stage.caGame.ctntAgent.moveState, "the walk");
        Clear(player, stage, 5, 3);
        player.Until(() => stage.successObj.IsActive, "the stage clear");
    }

    /// <summary>
    /// The back key over the clear panel takes the stage's reward as its button does, once; the map then counts down to
    /// the next stage, which opens by itself when the wait is over, and the cat sets off on it.
    /// </summary>
    [Fact]
    public void A_stage_s_reward_is_taken_by_the_back_key_too_and_the_map_opens_the_next_stage_after_its_wait()
    {
        using var player = Play.As(Saves.AdventureTown);
        var world = ContinentTables.Worlds[0];
        var gems = player.Gems;
        var stage = SetOff(player);
        ClearFirstStage(player, stage);

        player.Back();
        var map = player.ScreenOf<UIPanelAdventureMap>(e_UiPanel.ContinentAdventureMap);
        player.Until(() => map.stageButtons[1].stageTime.IsActiveInTree, "the next stage's countdown");
        Assert.Equal(gems + world.Stages[0].Goal.Reward.Amount, player.Gems);
        Assert.False(map.stageStartBtn.Interactable);
        player.Wait(1);
        Assert.Equal(gems + world.Stages[0].Goal.Reward.Amount, player.Gems);

        player.Skip(ContinentTables.NextStageWait);
        player.Until(
            () => map.stageButtons[1].stageIcon.IsActiveInTree && !map.stageButtons[1].stageTime.IsActive,
            "the next stage to open"
        );
        Assert.True(map.stageButtons[0].stageChk.IsActive, "the first stage is cleared");
        player.Tap(map.stageButtons[1].Node);
        player.Tap(Lang.Text(Texts.ContinentSetOff));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ContinentAdventure), "the second stage");
        Assert.Equal(world.Stages[1].Name, player.Screen<UIPanelContinentAdventure>().stageName.Text);
        player.Back();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ContinentAdventureMap), "the map");
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        player.Restart();
        player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        var record = GameDataManager.Instance.ctntTotalData;
        Assert.Equal((world.Index, 2, 0), (record.worldIndex, record.stageIndex, record.changeObjIndexDic.Count));
        Assert.Equal(world.Stages[1].Start, (record.charPosX, record.charPosY));
    }

    /// <summary>
    /// After the first world's last stage the map shows the next world with its first stage counting down. Paged back
    /// to the first world, the map keeps that world's own buttons when the wait ends, and the next world's first stage
    /// is then open to play.
    /// </summary>
    [Fact]
    public void After_a_world_s_last_stage_the_next_world_opens_and_a_world_paged_to_keeps_its_own_buttons()
    {
        using var player = Play.As(Saves.FirstWorldClearedTown);
        var (first, second) = (ContinentTables.Worlds[0], ContinentTables.Worlds[1]);
        var map = player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        player.Until(() => map.stageButtons[0].Node.IsActive, "the stages");
        Assert.Equal(second.Name, map.worldName.Text);
        Assert.True(map.stageButtons[0].stageTime.IsActive, "the next world's first stage counts down");

        player.Tap(map.worldLeftBtn);
        Assert.Equal(first.Name, map.worldName.Text);
        string[] FirstWorldStages() => [.. first.Stages.Select(stage => stage.Name)];
        string[] Shown() =>
            [
                .. map
                    .stageButtons.Where(button => button.Node.IsActive)
                    .Select(button => button.contStageData.stageName),
            ];
        Assert.Equal(FirstWorldStages(), Shown());
        Assert.All(map.stageButtons.Take(first.Stages.Length), button => Assert.True(button.stageChk.IsActive));

        player.Skip(ContinentTables.NextStageWait);
        player.Wait(2);
        Assert.Equal(
            (second.Index, 1),
            (GameDataManager.Instance.ctntTotalData.worldIndex, GameDataManager.Instance.ctntTotalData.stageIndex)
        );
        Assert.Equal(first.Name, map.worldName.Text);
        Assert.Equal(FirstWorldStages(), Shown());

        player.Tap(map.worldRightBtn);
        player.Until(() => map.stageButtons[0].stageIcon.IsActive, "the next world's first stage to be open");
        player.Tap(map.stageButtons[0].Node);
        Assert.True(map.stageStartBtn.Interactable);
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        player.Restart();
    }

    [Fact]
    public void A_good_bought_in_the_continent_store_is_paid_for_and_counted_over_the_stage_that_stays_in_view()
    {
        using var player = Play.As(Saves.AdventureTown);
        var stage = SetOff(player);
        var counter = stage.storeItems[0];
        var saw = counter.cShopData.mtrlPriceList[0];
        var good = Goods.All.Single(good => good.Index == counter.cShopData.mtrlIndex);
        var (stock, gems) = (player.Stock(good), player.Gems);

        player.Tap(counter.Node);
        var store = player.Screen<UIPanelAdventureStore>();
        player.Tap(store.ctntStoreItem[0].Node);
        var popup = player.Screen<UIPanelAdventureStorePopup>();
        Assert.Equal(0, stage.Node.LocalPosition.Y);
        player.Tap(popup.itemPrice.Node);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.AdventureStore), "the store to close");
        Assert.Equal((stock + saw.mtrlAmount, gems - saw.mtrlPrice), (player.Stock(good), player.Gems));
        player.Until(() => counter.mtrlAmount.Text == $"{stock + saw.mtrlAmount}", "the good to land on its counter");
        Assert.Equal(0, stage.Node.LocalPosition.Y);
        player.Back();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ContinentAdventureMap), "the map");
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        player.Restart();
        Assert.Equal((stock + saw.mtrlAmount, gems - saw.mtrlPrice), (player.Stock(good), player.Gems));
    }

    /// <summary>
    /// A good dropped on an object that the player lacks opens the store over the stage; a slot bought there brings the
    /// balloon back, and the good then clears the object. The slot stays sold until the store's period ends.
    /// </summary>
    [Fact]
    public void A_good_that_is_lacking_is_bought_from_the_drop_and_the_balloon_comes_back_to_clear_the_object()
    {
        using var player = Play.As(Saves.NoSawTown);
        var (_, slots) = ContinentTables.Store.Single(item => item.Good == Goods.Saw);
        long gems = player.Gems;
        var stage = SetOff(player);
        player.Tap("Tile 3,1");
        var balloon = stage.GetCaMtrlBalloon();
        player.Drag(balloon.mtrlDreg, balloon.moveUiTarget);
        var store = player.ScreenOf<UIPanelAdventureStore>(e_UiPanel.AdventureStore);
        Assert.True(store.playBuy, "the store was opened by the drop");
        Assert.False(stage.caGame.dragActionState);

        player.Tap(store.ctntStoreItem[0].Node);
        player.Tap(player.Screen<UIPanelAdventureStorePopup>().itemPrice.Node);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.AdventureStore), "the store to close");
        player.Until(() => stage.GetCaMtrlBalloon().Node.IsActiveInTree, "the balloon to come back");
        Assert.Equal(gems - slots[0].Gems, player.Gems);
        balloon = stage.GetCaMtrlBalloon();
        player.Drag(balloon.mtrlDreg, balloon.moveUiTarget);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.DGReward), "the fallen tree's logs");
        var reward = player.Screen<UIPanelDGRewardScriptV2>();
        player.Until(() => reward.bottomBtn.Interactable, "the reward to settle");
        player.Tap(reward.bottomBtn);
        player.Until(() => !stage.caGame.dragActionState, "the clearing to end");
        Assert.Equal(0, player.Stock(Goods.Saw));
        var stood = (GameDataManager.Instance.ctntTotalData.charPosX, GameDataManager.Instance.ctntTotalData.charPosY);

        player.Tap(stage.storeItems.Single(slot => slot.cShopData.mtrlIndex == Goods.Saw.Index).Node);
        store = player.ScreenOf<UIPanelAdventureStore>(e_UiPanel.AdventureStore);
        player.Until(() => store.ctntStoreItem[0].buyComplete.IsActive, "the slot to show as sold");
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.AdventureStore), "the store to close");
        player.Back();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ContinentAdventureMap), "the map");
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        player.Restart();
        player.Visit<UIPanelAdventureMap>(Buildings.ExpeditionTent, e_UiPanel.ContinentAdventureMap);
        Assert.Contains(
            1,
            GameDataManager.Instance.ctntTotalData.itemBuyInfoDic.GetValueOrDefault(Goods.Saw.Index) ?? []
        );
        // The stage goes on where the cat stood, with the fallen tree gone.
        var record = GameDataManager.Instance.ctntTotalData;
        Assert.Equal(stood, (record.charPosX, record.charPosY));
        Assert.Equal(1, record.changeObjIndexDic.GetValueOrDefault("3,1"));

        // Once the store's period is over, its record is asked for afresh and the slot sells again.
        player.Back();
        player.Skip(ContinentTables.StorePeriod);
        stage = SetOff(player);
        player.Tap(stage.storeItems.Single(slot => slot.cShopData.mtrlIndex == Goods.Saw.Index).Node);
        store = player.ScreenOf<UIPanelAdventureStore>(e_UiPanel.AdventureStore);
        player.Until(() => store.ctntStoreItem[0].Node.IsActiveInTree, "the slots");
        Assert.False(store.ctntStoreItem[0].buyComplete.IsActive, "the slot sells again");
    }

    static void ReadHelp(Player player, string last)
    {
        player.Tap("UIPanelAnimalUpgrade/Body/Help");
        player.WaitFor(last);
        player.Back();
    }

    [Fact]
    public void A_hungry_duck_is_fed_its_bread_and_pays_gold_and_experience_and_then_waits()
    {
        using var player = Play.As(Saves.AnimalTown);
        var duck = AnimalTable.All[0];
        var feed = AnimalTable.FeedOf(duck, rank: 1);
        var (bread, gold, experience) = (player.Stock(duck.Meal.Good), player.Gold, player.User.UserExp);
        // The duck said "click", the sound of a button, as its home opened and as it was fed.
        string quack = Clip(Sounds.DuckVoice);
        UIPanelAnimalUpgrade home = null!;
        var heard = player.SoundsDuring(() =>
            home = player.Visit<UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade)
        );
        ReadHelp(player, "Gather enough of its pieces to raise its rank, and its meals pay more.");
        heard.AddRange(player.SoundsDuring(() => player.Drag(home.gDragFood, home.dragOverCheckObj)));
        Assert.Equal(2, heard.Count(clip => clip == quack));
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.AnimalUpgrade), "the feed");
        player.Until(() => player.Gold == gold + feed.Gold, "the gold to fly home");
        player.Until(() => player.User.UserExp == experience + feed.Experience, "the experience to fly home");
        Assert.Equal(bread - duck.Meal.Amount, player.Stock(duck.Meal.Good));
        var fed = AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(duck.Home.Index);
        Assert.Equal(feed.Trust, fed.animalIntimacyNowPoint);
        Assert.InRange(fed.animalFeedDelayTime, 1, AnimalTable.WaitAfterFeed(1));
        player.Visit<UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade);
        ReadHelp(player, "In a hurry? A few gems wake it at once.");
        player.Back();
        player.Restart();
        Assert.InRange(
            AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(duck.Home.Index).animalFeedDelayTime,
            1,
            AnimalTable.WaitAfterFeed(1)
        );
    }

    /// <summary>
    /// A feed that fills the duck's trust tells its new level once the rewards have flown home; its longer wait is then
    /// bought off for the gems that the time left is worth, and it can be fed again, also after a restart.
    /// </summary>
    [Fact]
    public void A_feed_that_fills_trust_tells_the_new_level_and_the_wait_after_it_is_bought_off_for_gems()
    {
        using var player = Play.As(Saves.TrustingDuckTown);
        var duck = AnimalTable.All[0];
        var home = player.Visit<UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade);
        player.Drag(home.gDragFood, home.dragOverCheckObj);
        var popup = player.ScreenOf<UIPanelAnimalUpgradePopup>(e_UiPanel.AnimalUpgradePopup);
        Assert.True(popup.friendShipGroup.IsActive, "the new level of trust is told");
        Assert.Equal("2", popup.fFriendShipLevel.Text);
        var fed = AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(duck.Home.Index);
        Assert.Equal((2, 0), (fed.animalIntimacyLevel, fed.animalIntimacyNowPoint));
        player.Tap(popup.okBtn);
        player.Until(() => player.OpenScreens.Length == 0, "the town");

        home = player.Visit<UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade);
        player.Until(() => home.cashBtn.Node.IsActiveInTree, "the offer to wake it");
        long gems = player.Gems;
        player.Tap(home.cashBtn);
        int price = int.Parse(home.completeCashLabel.Text);
        Assert.True(price > 0);
        player.Tap(home.cashCompleteBtn);
        Assert.Equal(gems - price, player.Gems);
        player.Until(() => !home.cashBtn.Node.IsActiveInTree, "the wait to end");
        player.Until(
            () => AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(duck.Home.Index).animalFeedDelayTime == 0,
            "the duck to be hungry"
        );
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        player.Restart();
        var after = AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(duck.Home.Index);
        Assert.Equal((2, 0), (after.animalIntimacyLevel, after.animalFeedDelayTime));
    }

    [Fact]
    public void A_duck_whose_rank_rises_is_held_in_view_a_moment_before_its_new_rank_is_told()
    {
        using var player = Play.As(Saves.AnimalTown);
        var duck = AnimalTable.All[0];
        int pieces = player.Stock(duck.Lure);
        player.Visit<UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade);
        player.Tap(Lang.Text(Texts.AnimalRankUp));
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.FocusObj), "the home to be held in view");
        var home = FieldUnitManager.Instance.FieldUnitByIndex(duck.Home.Index)!.Model.Position;
        var look = FieldInputManager.Instance.target_pos;
        Assert.InRange(Vector2.Distance(new(home.X, home.Z), new(look.X, look.Z)), 0, 0.01f);
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.FocusObj), "the look to end", seconds: 1.5f);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.AnimalUpgradeComplete), "the new rank");
        Assert.Equal(pieces - AnimalTable.PiecesFor(duck)[1], player.Stock(duck.Lure));
        var popup = player.ScreenOf<UIPanelAnimalUpgradeComplete>(e_UiPanel.AnimalUpgradeComplete);
        player.Until(() => popup.okBtn.Interactable, "the new rank to be told");
        // The new rank's model stands in the popup, and each feed's gold and experience beside their own icons.
        Assert.Contains(popup.modelParent.Children, model => model.Name == AnimalTable.ModelOf(duck));
        foreach (var (slot, rank) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 2)])
        {
            var feed = AnimalTable.FeedOf(duck, rank);
            Assert.Equal(
                [$"{feed.Gold}", $"{feed.Experience}"],
                ShownAmounts(popup.foodGoldSpr[slot]).Concat(ShownAmounts(popup.foodExpSpr[slot]))
            );
        }
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        AssertStandsAtHome(player, duck);
        player.Restart();
        Assert.Equal(2, AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(duck.Home.Index).animalRank);
        AssertStandsAtHome(player, duck);
    }

    /// <summary>The amounts shown beside an icon, when the icon itself is shown.</summary>
    static IEnumerable<string> ShownAmounts(Node beside) =>
        beside.IsActiveInTree ? beside.AllInChildren<Label>().Select(label => label.Text) : [];

    /// <summary>The animal stands in town as its own model, playing its clips, on the footprint of its home.</summary>
    static void AssertStandsAtHome(Player player, Animal animal)
    {
        var home = player.Unit(animal.Home);
        // A home still being built hides behind its scaffold, and its animal with it.
        player.Until(() => home.cur_AnimalPrefab.Exists(), $"the {animal.Name} at its home");
        var model = home.cur_AnimalPrefab!;
        Assert.Equal(AnimalTable.ModelOf(animal), model.Name);
        Assert.Equal(home.Model.IsActiveInTree, model.IsActiveInTree);
        Assert.True(
            !model.IsActiveInTree || model.Get<ClipPlayer>() is { IsPlaying: true },
            $"the {animal.Name} moves"
        );
        var (at, corner, size) = (model.Position, home.Model.Position, home._unit_DB);
        Assert.InRange(at.X, corner.X, corner.X + size.build_size_x);
        Assert.InRange(at.Z, corner.Z - size.build_size_z, corner.Z);
    }

    [Fact]
    public void After_a_rank_up_is_celebrated_the_town_goes_on_and_a_level_reached_next_is_celebrated_too()
    {
        using var player = Play.As(Saves.AnimalTown);
        player.Visit<UIPanelAnimalUpgrade>(Buildings.DuckHome, e_UiPanel.AnimalUpgrade);
        player.Tap(Lang.Text(Texts.AnimalRankUp));
        var popup = player.ScreenOf<UIPanelAnimalUpgradeComplete>(e_UiPanel.AnimalUpgradeComplete);
        player.Until(() => popup.okBtn.Interactable, "the new rank to be told");
        player.Tap(popup.okBtn);
        player.Until(() => player.OpenScreens.Length == 0, "the town");

        player.WatchesLevelUps = true;
        player.Earn(player.User.GetExpMax - (int)player.User.UserExp);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
    }

    /// <summary>The mark over a home whose animal has the pieces for its next rank.</summary>
    static bool MarkedForRankUp(FieldUnit home) =>
        home.ItemBalloonBack_Prefab?.Get<ItemBalloonUnit>() is { } balloon
        && balloon.Node.IsActiveInTree
        && balloon.itemBalloon.Texture
            == GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_ITEM, "icon_upgrade3", 0, "");

    /// <summary>The town whose hedgehog holds every piece of its next rank.</summary>
    static Save WithTheHedgehogsLastPiece(Save town) =>
        town.With(account => account.Stock[AnimalTable.All[1].Lure.Index] += 1);

    /// <summary>
    /// A town that opens with the pieces of an animal's next rank marks its home, whatever the rank of the animals
    /// before it.
    /// </summary>
    [Fact]
    public void A_home_whose_next_rank_is_gathered_is_marked_behind_an_animal_at_its_top_rank()
    {
        using var player = Play.As(WithTheHedgehogsLastPiece(Saves.TwoAnimalTown));
        var home = player.Unit(AnimalTable.All[1].Home);
        Assert.Equal(3, AnimalManager.Instance.userAnimalDataList[0].animalRank);
        player.Until(() => MarkedForRankUp(home), "the hedgehog's home to be marked");
        Assert.False(MarkedForRankUp(player.Unit(AnimalTable.All[0].Home)), "the duck at its top rank");
    }

    /// <summary>
    /// A hungry animal's food balloon gives way to the mark while the pieces for its next rank are held, and the mark is
    /// back after the home's screen was opened and closed without a rank-up.
    /// </summary>
    [Fact]
    public void A_hungry_animal_s_food_balloon_gives_way_to_the_rank_up_mark_which_stays_after_a_look_at_the_home()
    {
        var hedgehog = AnimalTable.All[1];
        using var player = Play.As(
            WithTheHedgehogsLastPiece(Saves.TwoAnimalTown)
                .With(account =>
                    account
                        .State<Mewbury.Server.Menagerie>()
                        .Pets.Single(pet => pet.House == hedgehog.Home.Index)
                        .FedUntil = null
                )
        );
        var home = player.Unit(hedgehog.Home);
        Assert.True(
            AnimalManager
                .Instance.userAnimalDataList.Single(animal => animal.animalFieldUnitIndex == home.unit_index)
                .animalFeedDelayTime <= 0,
            "the hedgehog waits for its food"
        );
        player.Until(() => MarkedForRankUp(home), "the hedgehog's home to be marked");
        player.Wait(1.5f);
        Assert.True(MarkedForRankUp(home), "the food balloon stays behind the mark");

        // The home's screen takes its balloon away while it is open, and the mark comes back when it closes unused.
        player.Visit<UIPanelAnimalUpgrade>(hedgehog.Home, e_UiPanel.AnimalUpgrade);
        Assert.False(MarkedForRankUp(home));
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        player.Until(() => MarkedForRankUp(home), "the mark to come back");
    }

    /// <summary>The fourth stage of every board hides an animal; the others may or may not turn out legendary.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_trail_stage_opened_with_a_key_pays_its_find_and_the_key_is_gone_after_a_restart(int stage)
    {
        using var player = Play.As(Saves.AnimalTown);
        var board = player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        int keys = AnimalManager.Instance.userAnimalDungeonInfo.keyAmount;
        var caught = OpenStage(player, board, stage);
        player.Until(() => AnimalManager.Instance.userAnimalDungeonInfo.keyAmount == keys - 1, "the key to be spent");
        // The keys left show over the board in town, and the balloon opens the board again.
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        var balloon = player.Unit(Buildings.AnimalTrailBoard).ItemBalloonBack_Prefab;
        Assert.True(balloon is { IsActiveInTree: true }, "the key balloon over the board");
        player.Tap(balloon!);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.AnimalDungeon), "the board by its balloon");
        Assert.Equal($"x{keys - 1}", board.keyLabel.Text);
        player.Restart();
        player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        Assert.Equal(keys - 1, AnimalManager.Instance.userAnimalDungeonInfo.keyAmount);
        Assert.Contains(stage, AnimalManager.Instance.userAnimalDungeonInfo.openStageList);
        if (caught is var (lure, held))
            Assert.Equal(held, LuresHeld(lure));
    }

    /// <summary>
    /// Without a key a stage opens for gems, at the price of the board's opening count; an advert watched then gives a
    /// key, which the board shows once the server has confirmed it, and the next stage opens with it.
    /// </summary>
    [Fact]
    public void A_keyless_trail_opens_a_stage_for_gems_and_an_advert_gives_a_key_for_the_next()
    {
        using var player = Play.As(Saves.KeylessTrailTown);
        var board = player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        var info = AnimalManager.Instance.userAnimalDungeonInfo;
        Assert.Equal((0, AdventurePrices.KeyOpenings), (info.keyAmount, info.openAmount));
        Assert.True(board.adGroup.IsActive, "an advert is offered for a key");
        long gems = player.Gems;
        int price = info.cashCostList[0];

        OpenStage(player, board, 0);
        player.Until(() => player.Gems == gems - price, "the gems to be taken");
        Assert.Contains(0, AnimalManager.Instance.userAnimalDungeonInfo.openStageList);

        player.Tap(board.adGroup.GetInChildren<Button>()!);
        player.WatchAdvert();
        player.Until(() => AnimalManager.Instance.userAnimalDungeonInfo.keyAmount == 1, "the advert's key");
        Assert.False(board.adGroup.IsActive, "the advert is spent");
        OpenStage(player, board, 1);
        player.Until(() => AnimalManager.Instance.userAnimalDungeonInfo.keyAmount == 0, "the key to be spent");
        Assert.Equal(gems - price, player.Gems);
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        player.Restart();
        player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        var kept = AnimalManager.Instance.userAnimalDungeonInfo;
        Assert.Equal([0, 1], kept.openStageList.Order());
        Assert.Equal((0, AdventurePrices.KeyOpenings + 1), (kept.keyAmount, kept.openAmount));
        Assert.Equal(gems - price, player.Gems);
    }

    /// <summary>
    /// A stage's find, gold on the panel or the duck caught in the tapping game, is shown and booked only once the server
    /// has answered for the stage: one that the server turns down ends in its error popup with nothing shown or held.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(ClickerStage)]
    public void A_trail_stage_that_the_server_turns_down_shows_and_books_no_find(int stage)
    {
        using var player = Play.As(Saves.KeylessTrailTown);
        player.Expect("CheckReturnCodeError");
        var board = player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        var duck = AnimalTable.All[0].Lure.Index;
        (long gold, int lures) = (player.Gold, LuresHeld(duck));
        player.Network.Refuse("animalstage", TurnedDown);

        BuyStage(player, board, stage);
        if (stage == ClickerStage)
            CatchTheAnimal(player);
        player.WaitFor($"[{TurnedDown}]");
        player.Wait(2);

        Assert.False(player.OpenScreens.Contains(e_UiPanel.DGReward), "the panel of the find");
        Assert.False(
            UiManager.Instance.Lookup<UIPanelAnimalDungeonClickerPlay>(e_UiPanel.AnimalDungeonClickerPlay)
                is { resultGroup.IsActive: true },
            "the catch"
        );
        Assert.Equal((gold, lures), (player.Gold, LuresHeld(duck)));
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();
    }

    /// <summary>A return code that the trail's stage does not expect.</summary>
    const int TurnedDown = 77;

    /// <summary>On a board whose stages are all open, a tap on a stage slides across the ribbon that says so.</summary>
    [Fact]
    public void A_tap_on_a_finished_trail_says_that_every_stage_is_open()
    {
        using var player = Play.As(Saves.FinishedTrailTown);
        var board = player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        Assert.All(board.stageList, stage => Assert.True(stage.openState));
        player.Tap(board.stageList[4].Node);
        Assert.True(board.endBanner.IsActive, "the ribbon slides in");
        Assert.False(board.stageList[4].buyStageBtn.Node.IsActive, "an open stage offers nothing to buy");
        player.Until(() => !board.endBanner.IsActive, "the ribbon to slide away");
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
    }

    /// <summary>
    /// Opens a closed stage by its buttons and takes what it hid, by the reward panel or the tapping game; gives the
    /// lure caught in the game and how many are held after, if the stage hid an animal.
    /// </summary>
    static (int Lure, int Held)? OpenStage(Player player, UIPanelAnimalDungeon board, int stage)
    {
        BuyStage(player, board, stage);
        player.Until(
            () =>
                player.OpenScreens.Contains(e_UiPanel.DGReward)
                || player.OpenScreens.Contains(e_UiPanel.AnimalDungeonClickerPlay),
            "the find"
        );
        if (player.OpenScreens.Contains(e_UiPanel.AnimalDungeonClickerPlay))
            return PlayClicker(player);
        var reward = player.Screen<UIPanelDGRewardScriptV2>();
        // The reward panel's ribbon stands alone at the top, where the board's own would peek out beneath it.
        var boardTitle = board.Node.Require<Dialog>().Ribbon.Node;
        Assert.False(boardTitle.IsActiveInTree, "the board's title gives way to the reward's");
        player.Until(() => reward.bottomBtn.Interactable, "the reward to settle");
        player.Tap(reward.bottomBtn);
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.DGReward), "the reward to close");
        Assert.True(boardTitle.IsActiveInTree, "the board's title is back");
        return null;
    }

    /// <summary>The trail's stage whose find is an animal to catch in the tapping game.</summary>
    internal const int ClickerStage = 3;

    /// <summary>Chooses a closed stage and confirms its price, a key or gems.</summary>
    internal static void BuyStage(Player player, UIPanelAnimalDungeon board, int stage)
    {
        var slot = board.stageList[stage];
        player.Tap(slot.Node);
        player.Tap(slot.buyStageBtn);
        player.Tap(slot.okBuyStageBtn);
    }

    /// <summary>Taps the animal of the tapping game until the game ends, every step reached.</summary>
    internal static void CatchTheAnimal(Player player)
    {
        var game = player.Screen<UIPanelAnimalDungeonClickerPlay>();
        player.Until(() => game.isPlay, "the game to start", 10);
        for (int tap = 0; tap < game.animalData.animalHP && game.isPlay; tap++)
            player.Tap("Animal");
    }

    [Fact]
    public void A_water_animal_s_home_floats_in_the_middle_of_its_pool_on_the_stage_of_its_tapping_game()
    {
        using var player = Play.As(Saves.AnimalTown);
        var board = player.Visit<UIPanelAnimalDungeon>(Buildings.AnimalTrailBoard, e_UiPanel.AnimalDungeon);
        var slot = board.stageList[ClickerStage];
        player.Tap(slot.Node);
        player.Tap(slot.buyStageBtn);
        player.Tap(slot.okBuyStageBtn);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.AnimalDungeonClickerPlay), "the animal");
        var game = player.Screen<UIPanelAnimalDungeonClickerPlay>();
        var waterAnimals = AnimalTable
            .All.Where(animal =>
                AnimalManager.Instance.GetAnimalDataByAnimalIndex(animal.Index).animalType == AnimalHabitat.WaterAnimal
            )
            .ToList();
        Assert.NotEmpty(waterAnimals);
        foreach (var animal in waterAnimals)
        {
            var reward = new s_AnimalDungeonReward { reward_animal = animal.Index };
            game.StartAnimalDungeonClickerPlay(reward, game.stageIndex, false, false, game.testMode);
            player.Wait(0.1f);
            var home = Assert.Single(game.habitatHolder.Children);
            var pool = home.Tree(includeInactive: false).Single(part => part.Name.StartsWith("water_4X4"));
            var footprint = home.AllInChildren<BoxCollider>().First();
            Vector3 InHome(Vector3 point) => home.PointToLocal(footprint.Node.PointToWorld(point));
            var (middle, floor) = (InHome(footprint.Centre), InHome(footprint.Centre with { Y = 0 }));
            var water = home.PointToLocal(pool.PointToWorld(Vector3.Zero));
            Assert.True(
                Vector2.Distance(new(middle.X, middle.Z), new(water.X, water.Z)) < 0.01f,
                $"the {animal.Name}'s pool lies at {water}, away from its home's middle {middle}"
            );
            Assert.True(water.Y > floor.Y, "the water stands up the home's side");
        }
    }

    /// <summary>
    /// Catches the animal: its finds are booked with the result, and collecting them flies them to the board's
    /// counters before the game closes, without booking them again. Gives the lure and how many are held after.
    /// </summary>
    static (int Lure, int Held) PlayClicker(Player player)
    {
        var game = player.Screen<UIPanelAnimalDungeonClickerPlay>();
        AssertOnTheStageOfItsHome(game);
        player.Until(() => game.isPlay, "the game to start", 10);
        var info = AnimalManager.Instance.userAnimalDungeonInfo;
        int lure = (
            game.isLegendary
                ? info.rewardLegendaryList[info.openStageLegendaryList.Count]
                : info.rewardList[game.stageIndex]
        )
            .rewardInfo
            .Reward_value;
        int before = LuresHeld(lure);
        for (int tap = 0; tap < game.animalData.animalHP && game.isPlay; tap++)
        {
            player.Tap("Animal");
            AssertBurstWhereTapped(game);
            AssertReachedMarkerAtTheEndOfTheFill(game);
        }
        player.Until(() => game.isRewardAniEnd, "the result");
        int finds = game.rewardDataList.Count;
        Assert.True(finds > 0, "every step was reached");
        Assert.Equal(before + finds, LuresHeld(lure));
        player.Tap(game.resultButton);
        Assert.False(game.resultGroup.IsActive, "the result makes way for the flights");
        Assert.True(player.OpenScreens.Contains(e_UiPanel.AnimalDungeonClickerPlay), "the game waits for the flights");
        player.Until(() => InFlight() > 0, "the finds to fly");
        AssertCounterInViewOver(game.Node);
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.AnimalDungeonClickerPlay), "the game to close");
        AssertCounterInViewOver(UiManager.Instance.Lookup<UIPanelAnimalDungeon>(e_UiPanel.AnimalDungeon)!.Node);
        player.Until(() => InFlight() == 0, "the finds to land");
        Assert.Equal(before + finds, LuresHeld(lure));
        return (lure, before + finds);
    }

    /// <summary>
    /// The gauge's fill shrinks towards its left end as the taps go in: a step's marker stands where the fill ends when
    /// the step is reached, the last one a little in from the left end.
    /// </summary>
    static void AssertReachedMarkerAtTheEndOfTheFill(UIPanelAnimalDungeonClickerPlay game)
    {
        int step = game.animalData.animalSuccessStep.IndexOf(game.animalData.animalHP - game.curAnimalHP);
        if (step < 0 || step >= game.rewardObjs.Length)
            return;
        var (gauge, fill) = (game.hpGauge.Node, game.hpGauge.Foreground);
        float fillEnd = gauge
            .PointToLocal(
                fill.Node.PointToWorld(new(float.Lerp(fill.Area.Min.X, fill.Area.Max.X, game.hpGauge.Value), 0, 0))
            )
            .X;
        float marker = gauge.PointToLocal(game.rewardObjs[step].Node.Position).X;
        Assert.InRange(marker - fillEnd, -1, 41);
    }

    /// <summary>Each tap bursts into stars where it landed.</summary>
    static void AssertBurstWhereTapped(UIPanelAnimalDungeonClickerPlay game)
    {
        var burst = game.effectHolder.Children.LastOrDefault();
        Assert.True(burst is not null, "the tap bursts");
        var animal = game.animalModel;
        Assert.True(
            Vector2.Distance(burst!.Position.XY(), animal.Position.XY()) < 0.01f,
            "the burst is where it was tapped"
        );
    }

    /// <summary>
    /// The game stood on a bare clearing: the animal's home is its stage, sized, placed and turned as the animal's row
    /// says, and a water animal's home stands in its pool.
    /// </summary>
    static void AssertOnTheStageOfItsHome(UIPanelAnimalDungeonClickerPlay game)
    {
        var animal = game.animalData;
        var home = Assert.Single(game.habitatHolder.Children);
        var row = FieldUnitManager.Instance.GetFieldUnitDataByIndex(animal.animalFieldUnitIndex);
        Assert.Equal(row.model_name, home.Name);
        Assert.Equal(new Vector3(animal.animalStageScale), home.LocalScale);
        Assert.Equal(animal.animalStagePositon, home.LocalPosition);
        Assert.All(home.AllInChildren<Collider>(), collider => Assert.False(collider.Enabled));
        bool inPool = home.Tree(includeInactive: false).Any(part => part.Name.StartsWith("water_4X4"));
        Assert.Equal(animal.animalType == AnimalHabitat.WaterAnimal, inPool);
        var figure = game.animalModel.Find("Figure")?.GetInChildren<zoo_model_script>();
        Assert.True(figure is not null, $"the {animal.animalName} stands as its model");
        Assert.False(game.animalTexture.Node.IsActive, "its picture stands aside");
    }

    /// <summary>The finds fly on after the game has closed: the warehouse counter that they land in stays in view.</summary>
    static void AssertCounterInViewOver(Node screen)
    {
        var counter = UiManager.Instance.GetWareInfo();
        Assert.True(counter.showState, "the counter is out");
        Assert.True(
            counter.Node.Require<Panel>().Depth > screen.Require<Panel>().Depth,
            $"the counter stands over {screen.Name}"
        );
    }

    static int LuresHeld(int good) => GameDataManager.Instance.MaterialInvenCountByIndex(good);

    static int InFlight() => UiManager.Instance.GetFieldHudGroup(e_FieldBalloonGroup.FieldItemDropHUD).ChildCount;

    [Fact]
    public void The_open_sea_pans_zooms_and_sails_a_route_and_the_museum_brings_a_new_animal_home()
    {
        using var player = Play.As(Saves.AnimalTown);
        SailTheSea(player);

        var hedgehog = AnimalTable.All[1];
        var museum = player.Visit<UIPanelAnimalMuseum>(Buildings.AnimalMuseum, e_UiPanel.AnimalMuseum);
        player.Until(() => museum.nowDataList.Count == AnimalTable.All.Length, "the animals");
        player.Tap(museum.items[1].Node);
        player.Until(() => museum.nowSelectItemIndex == hedgehog.Index, "the hedgehog to be chosen");
        player.Until(() => museum.applyBtn.Node.IsActiveInTree, "the build button");
        int pieces = player.Stock(hedgehog.Lure);
        player.Tap(museum.applyBtn);
        player.SetDownLiftedHome();
        Assert.Equal(hedgehog.Home.Index, player.Unit(hedgehog.Home).unit_index);
        Assert.Equal(pieces - AnimalTable.PiecesFor(hedgehog)[0], player.Stock(hedgehog.Lure));
        AssertStandsAtHome(player, hedgehog);
        player.Restart();
        Assert.Equal(pieces - AnimalTable.PiecesFor(hedgehog)[0], player.Stock(hedgehog.Lure));
        museum = player.Visit<UIPanelAnimalMuseum>(Buildings.AnimalMuseum, e_UiPanel.AnimalMuseum);
        player.Until(() => museum.nowDataList.Count == AnimalTable.All.Length, "the animals");
        Assert.Equal(1, AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(hedgehog.Home.Index).animalRank);
        Assert.True(museum.items[1].dOduzTrfList[0].IsActive);
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
        AssertStandsAtHome(player, hedgehog);
    }

    /// <summary>
    /// Every animal of the museum is common, so its other tabs have nobody to show once they open: the words that none
    /// has been seen stand where the home would, and leave with the tab.
    /// </summary>
    [Fact]
    public void A_museum_tab_without_animals_shows_no_animal_of_another_tab_and_the_next_tab_brings_its_own_back()
    {
        using var player = Play.As(Saves.AnimalTown);
        var museum = player.Visit<UIPanelAnimalMuseum>(Buildings.AnimalMuseum, e_UiPanel.AnimalMuseum);
        player.Until(() => museum.nowDataList.Count == AnimalTable.All.Length, "the animals");
        player.Tap(museum.items[2].Node);
        player.Until(() => museum.nowSelectItemIndex == AnimalTable.All[2].Index, "the seal to be chosen");

        player.Tap(Lang.Text(Texts.AnimalGrade2));
        player.Until(() => museum.nowDataList.Count == 0, "the rare tab");
        Assert.Equal(
            (true, false, false, false),
            (
                player.Sees(Lang.Text(Texts.AnimalNoneYet)),
                museum.gGroupRightTrf.IsActiveInTree,
                museum.habitatHolder.IsActiveInTree,
                museum.animalPicture.Node.IsActiveInTree
            )
        );

        player.Tap(Lang.Text(Texts.AnimalGrade1));
        player.Until(() => museum.gGroupRightTrf.IsActiveInTree, "the common tab's chosen animal");
        Assert.Equal(
            (AnimalTable.All[0].Index, true, true, false),
            (
                museum.nowSelectItemIndex,
                museum.habitatHolder.IsActiveInTree,
                museum.animalPicture.Node.IsActiveInTree,
                player.Sees(Lang.Text(Texts.AnimalNoneYet))
            )
        );
    }

    /// <summary>
    /// A home lifted into the town from the museum and then given up brings the museum back, with the animal's pieces
    /// untouched and no home built.
    /// </summary>
    [Fact]
    public void A_home_given_up_while_it_is_placed_brings_the_museum_back_and_costs_nothing()
    {
        using var player = Play.As(Saves.AnimalTown);
        var seal = AnimalTable.All[2];
        int pieces = player.Stock(seal.Lure);
        var museum = player.Visit<UIPanelAnimalMuseum>(Buildings.AnimalMuseum, e_UiPanel.AnimalMuseum);
        player.Until(() => museum.nowDataList.Count == AnimalTable.All.Length, "the animals");
        player.Tap(museum.items[2].Node);
        player.Until(() => museum.applyBtn.Node.IsActiveInTree, "the build button");
        player.Tap(museum.applyBtn);
        player.Until(() => TownOverlays.EditBar.Node.IsActiveInTree, "the home to be lifted");
        player.Tap("Cancel");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.AnimalMuseum), "the museum");
        player.Until(() => museum.nowDataList.Count == AnimalTable.All.Length, "the animals");
        Assert.Equal(pieces, player.Stock(seal.Lure));
        Assert.Null(FieldUnitManager.Instance.FieldUnitByIndex(seal.Home.Index));
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
    }

    /// <summary>
    /// Below level 25 the rare animals' tab shows its lock, with the level that opens it and the princess who keeps it,
    /// in place of the list; the common tab brings the animals back.
    /// </summary>
    [Fact]
    public void A_young_town_s_museum_keeps_its_rare_animals_behind_a_lock_until_their_level()
    {
        using var player = Play.As(Saves.YoungAnimalTown);
        var museum = player.Visit<UIPanelAnimalMuseum>(Buildings.AnimalMuseum, e_UiPanel.AnimalMuseum);
        player.Until(() => museum.nowDataList.Count == AnimalTable.All.Length, "the animals");
        player.Tap(Lang.Text(Texts.AnimalGrade2));
        player.Until(() => museum.buildLock.IsActiveInTree, "the lock");
        Assert.True(
            player.Sees(Lang.Text(Texts.AnimalTabLockRare, museum.gTabLockLevelList[0])),
            "the level that opens it"
        );
        Assert.True(museum.heroModel?.IsActiveInTree == true, "the princess keeps the tab");
        // The level that the tab waits for rises where it covers none of the tabs' names.
        player.Wait(0.3f);
        string unlocks = Lang.Text(Texts.UnlocksAtLevel, museum.gTabLockLevelList[0]);
        var words = UiRoot
            .Current.Node.AllInChildren<Label>()
            .Single(label => label.Text == unlocks && label.Node.IsActiveInTree)
            .WorldArea;
        Assert.All(
            museum.toggleObj,
            tab => Assert.False(words.Overlaps(tab.Node.Require<Widget>().WorldArea), "the words cover a tab")
        );
        Assert.False(museum.listObj.IsActiveInTree, "no list stands behind the lock");
        player.Tap(Lang.Text(Texts.AnimalGrade1));
        player.Until(() => museum.listObj.IsActiveInTree, "the common animals");
        Assert.False(museum.heroModel!.IsActiveInTree, "the princess goes with the lock");
    }

    /// <summary>Opens the ocean in code, since nothing in the game opens it, pans and zooms it and sails a route.</summary>
    static void SailTheSea(Player player)
    {
        var sea = UIPanelOceanAdventure.Get();
        sea.StartUI();
        player.Wait(0.5f);
        var map = sea.gOceanMap!;
        var (camera, ship) = (map.gOceanCamera.Node, map.gSplineChunkList[0].gShipWalker);
        var (seen, moored) = (camera.LocalPosition, ship.Node.Position);
        player.Drag(new Vector2(1100, 500), new Vector2(700, 500));
        Assert.True(camera.LocalPosition.X > seen.X, "a drag to the left pans the sea to the right");
        float height = camera.LocalPosition.Y;
        player.Scroll(new Vector2(960, 540), 3);
        Assert.True(camera.LocalPosition.Y < height, "the wheel zooms in");
        player.Tap(sea.routeField.Node);
        player.Type("1");
        player.Tap(Lang.Text(Texts.OceanChangeNum));
        player.Wait(3);
        Assert.True(Vector3.Distance(ship.Node.Position, moored) > 1, "the ship sails its route");
        Assert.True(map.gSplineChunkList[0].gSplineList[1].Node.IsActive);
        player.Tap(Lang.Text(Texts.OceanQuit));
        Assert.Null(ship.gSpline);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.OceanAdventure), "the sea to close");
        Assert.False(sea.gOceanMapObj!.IsActive);
    }
}
