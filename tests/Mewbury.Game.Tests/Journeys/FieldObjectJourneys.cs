using Mewbury.Client.Progress;
using Mewbury.Content;
using static Mewbury.Content.EventObjectPlan;

namespace Mewbury.Tests.Journeys;

public class FieldObjectJourneys
{
    static UserDataManager User => UserDataManager.Instance;

    static Save Stocked =>
        Saves
            .YoungTown.AtLevel(7)
            .With(account =>
            {
                foreach (
                    var good in (Good[])
                        [Goods.Wheat, Goods.Egg, Goods.Stone, Goods.Log, Goods.Corn, Goods.Carrot, Goods.Plank]
                )
                    account.Stock[good.Index] = 5;
                account.Stock[Goods.Butter.Index] = 0;
            });

    [Fact]
    public void A_tree_is_felled_step_by_step_across_a_restart_and_frees_its_cell()
    {
        using var player = Play.As(Stocked);
        var (x, z) = WildTree.Places[0];
        Assert.False(FieldMapManager.Instance.Get_Map_ATT_BASE(x, z));

        player.Clean(WildTree.Index);
        Assert.Equal("E_wildtree_001_02", player.EventObject(WildTree.Index)!.Node.Name);
        player.Quit(thenWait: TimeSpan.FromMinutes(1));
        Assert.Equal("E_wildtree_001_02", player.EventObject(WildTree.Index)!.Node.Name);
        var tree = player.EventObject(WildTree.Index)!;
        player.Clean(WildTree.Index);
        player.Until(() => !tree.Exists(), "the cat has felled the tree");

        Assert.True(FieldMapManager.Instance.Get_Map_ATT_BASE(x, z));
        Assert.Equal((3, 7), (player.Stock(Goods.Wheat), player.Stock(Goods.Log)));
    }

    [Fact]
    public void A_locked_ruin_lists_its_conditions_and_shows_the_way_to_the_earlier_one()
    {
        using var player = Play.As(Saves.YoungTown);
        player.TapObject(OldSearchlight.Index);
        player.WaitFor("Restore the Old Well");
        Assert.True(player.Sees("Lv.7"));

        player.Tap("Earlier object");
        player.Wait(3);

        Assert.Empty(player.OpenScreens);
        Assert.InRange(player.View.X, OldWell.Places[0].X, OldWell.Places[0].X + 5);
    }

    [Fact]
    public void Two_ruins_become_buildings_once_and_the_searchlight_brings_a_balloon_of_gold()
    {
        using var player = Play.As(Stocked);
        long limit = User.GetTotalPopulationLimit;
        Restore(player, OldWell);
        Assert.Equal(Buildings.TownWell.Index, player.UnitAt(26, 3).unit_index);
        Assert.Equal(limit + Buildings.TownWell.PopulationLimit, User.GetTotalPopulationLimit);
        player.Restart();

        long gems = player.Gems;
        Restore(player, OldSearchlight);
        Assert.Equal(gems - Goods.Butter.Gems, player.Gems);

        var balloon = QzEventObjectsManager.Instance.gAirBalloon!;
        player.Wait(2);
        long gold = player.Gold;
        while (!balloon.gIsExit)
        {
            player.Tap(balloon.Node.GetInChildren<Collider>()!.WorldBounds.Centre);
            player.Wait(0.1f);
        }
        player.Until(() => !balloon.Node.IsActive, "the balloon has climbed away");
        Assert.Equal(
            FieldObjectTables.BalloonGold(7) / FieldObjectTables.BalloonTouches * FieldObjectTables.BalloonTouches,
            player.Gold - gold
        );

        player.Quit(thenWait: TimeSpan.FromMinutes(1));
        Assert.Single(player.Units, unit => unit.unit_index == Buildings.Searchlight.Index);
    }

    [Fact]
    public void A_construction_is_reported_once_and_confirmed_by_the_next_touch()
    {
        using var player = Play.As(Stocked);
        Array.ForEach(FoundersStatue.Jobs, _ => player.WorkOn(FoundersStatue.Index));
        Assert.Empty(QzEventObjectsManager.Instance.eventDbSendBuff);

        player.TapObject(FoundersStatue.Index);
        player.WaitForLabel(Texts.AdmireObject);
        player.Tap(Lang.Text(Texts.AdmireObject));

        Assert.Equal(
            QzEventObjectsManager.Completed,
            QzEventObjectsManager.Instance.MapEventObjDataByEventObjID(FoundersStatue.Index).event_play
        );
    }

    [Fact]
    public void A_tutorial_waiting_for_the_last_material_of_a_construction_goes_on_after_the_confirming_touch()
    {
        using var player = Play.As(Stocked);
        Array.ForEach(FoundersStatue.Jobs, _ => player.WorkOn(FoundersStatue.Index));
        var tutorial = TutorialManager.Instance;
        tutorial.tutorialAllData =
        [
            new()
            {
                index = 1,
                value = $"{FoundersStatue.Jobs[^1].Good.Index}",
                tutorial_halffree = 1,
            },
            new() { index = 2, value = "Later" },
        ];
        (tutorial.tutorialState, tutorial.tutorialData, tutorial.tutorialArrayIndex) = (
            true,
            tutorial.tutorialAllData[0],
            0
        );

        player.TapObject(FoundersStatue.Index);

        player.Until(() => tutorial.tutorialData.index == 2, "the tutorial has gone on to its next row");
        tutorial.tutorialState = false;
    }

    [Fact]
    public void Driftwood_is_cleared_and_a_dug_up_box_pays_once_and_stays_gone()
    {
        using var player = Play.As(Stocked);
        Array.ForEach(Driftwood.Jobs, _ => player.WorkOn(Driftwood.Index));
        Assert.Null(player.EventObject(Driftwood.Index));
        player.WorkOn(Mound.Index);
        player.Wait(2);
        long gold = player.Gold;

        player.TapObject(BuriedBox.Index);
        player.Until(() => player.EventObject(BuriedBox.Index) is null, "the box is gone");

        Assert.True(player.Gold > gold);
    }

    [Fact]
    public void A_toy_pays_its_reward_and_another_takes_its_place()
    {
        using var player = Play.As(Saves.YoungTown);
        var toys = TouchPlayManager.Instance;
        GameDataManager.Instance.touchItem_time_term = 8;
        player.Until(() => toys.cur_TouchPlayWork.do_state >= s_TouchPlayWork.Idle, "the beach is full of toys");
        var toy = Node.Everywhere<FieldTouchObject>()
            .First(toy => toy.cur_touchPlayTypeDB.reward_item.reward_kind == e_RewardType.Gold);
        var (gold, count) = (player.Gold, toys.cur_TouchPlayWork.create_cnt);

        player.TapModel(toy.Node);
        player.Until(() => toys.cur_TouchPlayWork.create_cnt < count, "the toy is gone");

        Assert.Equal(gold + toy.cur_touchPlayTypeDB.reward_item.reward_amount, player.Gold);
        player.Until(() => toys.cur_TouchPlayWork.create_cnt == count, "another toy appears");
    }

    [Fact]
    public void Rain_brings_a_frog_with_a_gift_and_night_ends_the_rain_but_keeps_the_lamps_lit()
    {
        using var player = Play.As(Saves.YoungTown);
        var weather = EnviromentManager.Instance;
        long gold = player.Gold;
        player.CallRain();

        player.TapModel(weather.GetFrogTrf()!);
        player.WaitForLabel(Texts.TakeGift);
        player.Tap(Lang.Text(Texts.TakeGift));
        player.Until(() => !weather.GetFrogTrf()!.IsActive, "the frog has left");
        Assert.Equal(gold + FieldObjectTables.FrogReward(player.Level).Amount, player.Gold);

        weather.gCurrentTime = 0;
        player.Wait(3);
        Assert.Equal(
            (false, 1f, weather.gNightColor),
            (weather.gIsRainy, Lighting.Current.LampPower, Lighting.Current.Ambient)
        );
    }

    [Fact]
    public void A_balloon_follows_its_building_and_opens_its_screen()
    {
        using var player = Play.As(Saves.YoungTown);
        var castle = player.Unit(Buildings.Castle);
        castle.Object.ShowReadyUpgrade(1);
        player.LookAt(40, 15);
        var balloon = castle.ItemBalloonBack_Prefab!.Require<ItemBalloonUnit>();
        var before = balloon.balloonPos;

        player.LookAt(41, 17);
        Assert.NotEqual(before, balloon.balloonPos);
        player.Tap(balloon.itemBalloonBack);

        Assert.Contains(e_UiPanel.CastleUpgrade, player.OpenScreens);
    }

    static void Restore(Player player, EventObjectKind ruin)
    {
        Array.ForEach(ruin.Jobs, _ => player.WorkOn(ruin.Index));
        player.Tap(Lang.Text(Texts.AdmireObject));
        player.Wait(1);
    }
}
