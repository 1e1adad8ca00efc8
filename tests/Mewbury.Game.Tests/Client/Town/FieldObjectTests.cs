/*
 * Checks the town's event objects, balloons and gifts, then its light cycle, its scrolling
 * background and its ground decorations. Small rules are tested by calling a static method or by
 * building bare nodes on a Stage; whole flows run through a Player in a saved town, where a reward
 * is often compared both on the client and in the saved account. The managers are shared
 * singletons, so a test sets the flags or table rows it depends on before it starts the action.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

/// <summary>The town's objects: their models, parts and balloons, their steps and rewards, and the frog's and butterfly's gifts.</summary>
public partial class FieldObjectTests
{
    /// <summary>
    /// The look lists one number per step, starting with step 1. Step 2 reads 2 and gives "m_02",
    /// step 4 reads 11 and gives "m_11". A 1 adds no suffix, and neither does a step outside the
    /// list, such as 0 or 5.
    /// </summary>
    [Theory]
    [InlineData(0, "m")]
    [InlineData(1, "m")]
    [InlineData(2, "m_02")]
    [InlineData(4, "m_11")]
    [InlineData(5, "m")]
    public void A_step_chooses_its_model_from_the_look(int step, string model) =>
        Assert.Equal(model, QzEventObjectsManager.ModelName(new() { model_name = "m", look = "1,2,2,11" }, step));

    /// <summary>
    /// The map runs from 0 to 40 along x and from 0 down to -30 along z. Each axis is corrected
    /// alone: (-3, -2) becomes (0.5, -2), and (40, -31) becomes (39.5, -29.5). A point strictly
    /// inside, such as (39, -29), is left as it is, even close to the edge.
    /// </summary>
    [Theory]
    [InlineData(-3, -2, 0.5f, -2)]
    [InlineData(0, 2, 0.5f, -0.5f)]
    [InlineData(40, -31, 39.5f, -29.5f)]
    [InlineData(39, -29, 39, -29)]
    [InlineData(12, 0, 12, -0.5f)]
    public void A_balloon_that_would_enter_on_or_past_the_edge_enters_half_a_cell_inside(
        float x,
        float z,
        float enteredX,
        float enteredZ
    ) =>
        Assert.Equal(
            new Vector3(enteredX, 0, enteredZ),
            QzEventObjectsManager.KeepOnTheMap(new(x, 0, z), width: 40, height: 30)
        );

    /// <summary>
    /// Each digit is one part, from unit_sub_01 to unit_sub_04, and 1 means shown. Type 20 at work
    /// shows parts 1, 2 and 4.
    /// </summary>
    [Theory]
    [InlineData(2, ProductionLook.Idle, "0000")]
    [InlineData(4, ProductionLook.Working, "1010")]
    [InlineData(11, ProductionLook.Complete, "0100")]
    [InlineData(20, ProductionLook.Working, "1101")]
    [InlineData(1, ProductionLook.Complete, "0100")]
    public void An_animation_type_shows_its_parts(int aniType, ProductionLook look, string shown)
    {
        using var stage = new Stage();
        var model = new Node("axis");
        // The names matter: the parts are found as children called unit_sub_ with a two-digit
        // number.
        Node[] parts = [.. Enumerable.Range(1, 4).Select(number => new Node($"unit_sub_{number:00}", model))];

        model.Add<unit_model_script>().Show(look, aniType);

        Assert.Equal(shown, string.Concat(parts.Select(part => part.IsActive ? 1 : 0)));
    }

    /// <summary>
    /// A building at work hosts the tradesperson of its animation type, the lumberjack on the model itself and the
    /// others at its anchor; the fisher goes when the work is done, the others stay.
    /// </summary>
    [Theory]
    [InlineData(11, HostedCharacters.Lumberjack, "model", true)]
    [InlineData(13, HostedCharacters.Miner, "char", true)]
    [InlineData(16, HostedCharacters.Fisher, "char", false)]
    public void A_building_at_work_hosts_the_tradesperson_of_its_animation_type(
        int aniType,
        string worker,
        string standsOn,
        bool staysWhenDone
    )
    {
        using var stage = new Stage();
        stage.LoadTables();
        var model = new Node("model");
        _ = new Node("char", model);
        var (script, unit) = (model.Add<unit_model_script>(), new FieldUnit());

        script.PlayAction_SetActive(aniType, unit);
        // The guest is kept in a variable, so that its own existence can be checked after the work
        // is done, whatever the unit then refers to.
        var guest = unit.cur_CitizenPrefab;
        Assert.Equal((worker, standsOn), (guest?.Name, guest?.Parent?.Name));
        script.PlayComplete_SetActive(aniType);
        // A step passes before the check, so that a removal carried out at the end of a frame has
        // happened.
        stage.Step();

        Assert.Equal(staysWhenDone, guest.Exists());
    }

    /// <summary>The roulette's merchant comes with its action effects and goes with them; the exchange's trader stays.</summary>
    [Fact]
    public void The_roulette_merchant_comes_and_goes_with_its_lights_and_the_exchange_trader_stands_at_the_counter()
    {
        using var stage = new Stage();
        stage.LoadTables();
        var model = new Node("model");
        _ = new Node("char", model);
        var lights = new Node("light", new Node("Act", model));
        var unit = new FieldUnit();
        // PlayRouletteAction takes no unit, so the merchant is recorded on the one set here.
        var script = model.Add(new unit_model_script { selFieldUnit = unit });

        script.PlayRouletteAction();
        var merchant = unit.cur_CitizenPrefab;
        Assert.Equal(
            (HostedCharacters.Merchant, "char", true),
            (merchant?.Name, merchant?.Parent?.Name, lights.IsActive)
        );
        script.StopRouletteAction();
        stage.Step();
        Assert.False(merchant.Exists() || lights.IsActive);

        script.CreateExchangeNpc(unit);
        Assert.Equal(
            (HostedCharacters.Trader, "char"),
            (unit.cur_CitizenPrefab?.Name, unit.cur_CitizenPrefab?.Parent?.Name)
        );
    }

    [Fact]
    public void A_matched_part_ends_its_groups_scan_and_leaves_the_other_parts_as_they_were()
    {
        using var stage = new Stage();
        var model = new Node("model");
        var inner = new Node("axis_before", model);
        Node[] innerParts = [.. Enumerable.Range(1, 3).Select(number => new Node($"unit_sub_{number:00}", inner))];
        Node[] parts = [.. Enumerable.Range(1, 2).Select(number => new Node($"unit_sub_{number:00}", model))];
        var after = new Node("axis_after", model);
        Node[] afterParts = [.. Enumerable.Range(1, 3).Select(number => new Node($"unit_sub_{number:00}", after))];
        foreach (var part in innerParts.Concat(parts).Concat(afterParts))
            part.SetActive(part.Name == "unit_sub_01");

        // Children are counted from zero. Place 2 in axis_before is its third part, giving "101".
        // Place 2 in the model itself is unit_sub_02, because axis_before takes place 0, giving
        // "11". That match ends the model's scan, so axis_after is never entered and keeps "100".
        FieldUnitObject.SubModelSetActiveByMatch(model, true, 2);

        static string Shown(Node[] group) => string.Concat(group.Select(part => part.IsActive ? 1 : 0));
        Assert.Equal(("101", "11", "100"), (Shown(innerParts), Shown(parts), Shown(afterParts)));
    }

    [Fact]
    public void An_empty_box_goes_and_a_changed_model_keeps_its_scale_and_turn()
    {
        using var player = Play.As(Saves.YoungTown);
        var objects = QzEventObjectsManager.Instance;
        objects.MakeServerEventObject(int.MaxValue, EventObjectPlan.BuriedBox.Index, new(41, 0, -7), 0);
        var (box, well) = (
            player.EventObject(EventObjectPlan.BuriedBox.Index)!,
            player.EventObject(EventObjectPlan.OldWell.Index)!
        );
        // An empty list is the answer of a box that held nothing; the box still has to disappear.
        box.BoxOpenServerCallback([]);
        player.Until(() => !box.Exists(), "the empty box is gone");

        // Angle 1 is a quarter turn, which the check below reads as 90 degrees.
        objects.MapEventObjUpdateByMapEventObjData(
            objects.MapEventObjDataByObjID(well.userEventObjID) with
            {
                angle = 1,
            },
            [],
            false,
            false
        );
        objects.ForceEventObjStepChangeByEventObjIndex(well.eventObjIndex, 2);
        player.Wait(1);

        // The object is looked up again because the step change gives it another model. The scale
        // is on its node and the turn on the node's first child.
        var changed = player.EventObject(well.eventObjIndex)!.Node;
        Assert.Equal(
            ("E_oldwell_001_02", 1.5f, 90),
            (changed.Name, changed.LocalScale.X, Maths.RoundToInt(changed.Child(0).LocalEuler.Y))
        );
    }

    [Fact]
    public void Touches_on_a_balloon_that_is_put_away_are_reported_once()
    {
        using var player = Play.As(Saves.YoungTown);
        var objects = QzEventObjectsManager.Instance;
        long gold = player.Gold;
        objects.StartAirBalloon(true);
        objects.gAirBalloon!.BalloonClick();
        player.Step(2);

        // Putting the balloon away reports the touches counted so far. The second call finds them
        // already reported and must not send them again.
        objects.InitAirBalloon();
        objects.InitAirBalloon();
        player.Wait(4);

        // One click earns one touch's share of the balloon's gold. A second report would add
        // another share to the saved account.
        Assert.Equal(
            gold + FieldObjectTables.BalloonGold(player.Level) / FieldObjectTables.BalloonTouches,
            player.Saved(account => account.Wallet.Gold)
        );
    }

    [Fact]
    public void A_balloon_that_is_put_away_before_it_enters_stays_away()
    {
        using var player = Play.As(Saves.YoungTown);
        var objects = QzEventObjectsManager.Instance;
        objects.StartAirBalloon(false);
        player.Step(2);

        objects.InitAirBalloon();
        // The wait runs two seconds past the time of the first entry, so an entry that was still
        // pending would have happened by now.
        player.Wait(GameDataManager.Instance.AirBalloonInfo().firstEnterTime + 2);

        // The balloon may be missing or merely inactive; either counts as away.
        Assert.False(objects.gAirBalloon.OrNull()?.Node.IsActive ?? false);
    }

    [Fact]
    public void An_object_made_before_its_first_step_works_and_pays_that_step_once()
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(7).With(account => account.Stock[Goods.Carrot.Index] = 5));
        var objects = QzEventObjectsManager.Instance;
        var record = objects.MapEventObjDataByEventObjID(EventObjectPlan.Driftwood.Index);
        // Step 0 under way is the state of an object made before its first step was opened. It has
        // to be treated as being at its first job.
        objects.MapEventObjUpdateByMapEventObjData(
            record with
            {
                event_step = 0,
                event_play = QzEventObjectsManager.UnderWay,
            },
            [],
            true,
            true
        );
        // Counted after the record is changed and before the work, so the difference is what the
        // work itself took.
        int carrots = player.Stock(Goods.Carrot);

        player.WorkOn(EventObjectPlan.Driftwood.Index);

        // The object ends at step 2 and the carrots of the first job are taken once. Working step
        // 0 as a job of its own would leave it at 1 or take them twice.
        Assert.Equal(
            (2, carrots - EventObjectPlan.Driftwood.Jobs[0].Amount),
            (
                objects.MapEventObjDataByEventObjID(EventObjectPlan.Driftwood.Index).event_step,
                player.Stock(Goods.Carrot)
            )
        );
        player.Quit(thenWait: TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void An_object_that_goes_while_its_materials_fall_gives_the_town_its_touches_back()
    {
        using var player = Play.As(Saves.YoungTown);
        var state = StateManager.Instance;
        const int GoneObject = -1;
        // The flag is raised by hand, as it is while an object is open. Leaving it raised when the
        // object cannot be found would keep the town from taking touches.
        state.IsOpenEventObj = true;

        QzEventObjectsManager.Instance.EventObjStepDragEnd(GoneObject);

        Assert.False(state.IsOpenEventObj);
    }

    [Fact]
    public void Closing_the_view_of_a_finished_object_lets_its_reward_fly_once_and_runs_the_same_follow_ups_by_either_way()
    {
        using var player = Play.As(Saves.YoungTown);
        var state = StateManager.Instance;
        var objects = QzEventObjectsManager.Instance;
        var main = UIMain.Current;
        var searchlight = objects.EventObjDataByEventIndex(EventObjectPlan.OldSearchlight.Index);
        var talking = objects.EventObjDataByEventIndex(EventObjectPlan.OldPostOffice.Index);
        // This gives the post office a closing talk. The searchlight is left as it is, and its
        // view closes with no conversation following.
        talking.comp_conv = 1;

        // The back key closes the searchlight's view: its held reward is let go, and the balloon's alarm comes on.
        var held = FieldDropItemPrefab.Create();
        held.fieldDropItemDelay = true;
        var view = UiManager.Instance.Open<UIPanelViewObjScript>(e_UiPanel.ViewObj);
        (state.activeFullUI, state.IsOpenEventObj, state.activeInputHoldState) = (true, true, true);
        view.StartUIPanelViewObjScriptDropItemDelay(searchlight, held);
        player.Wait(0.5f);
        view.AndroidBackBtnClick();
        player.Settle();
        // Closing lets go of the reward that was handed to the view, by clearing its delay.
        Assert.False(held.fieldDropItemDelay);
        Assert.Equal(eMainWorkAlarm.AIR_BALLOON, main.gCurrentMainWorkAlarm);
        Assert.False(state.activeFullUI || state.IsOpenEventObj || state.activeInputHoldState);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.ViewObj) || UiManager.Instance.IsShown(e_UiPanel.Conv));

        // The confirm button closes a view that was opened without a reward, and starts the object's closing talk.
        held.fieldDropItemDelay = true;
        view = UiManager.Instance.Open<UIPanelViewObjScript>(e_UiPanel.ViewObj);
        view.StartUIPanelViewObjScript(talking);
        player.Wait(0.5f);
        player.Tap(Lang.Text(Texts.AdmireObject));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Conv), "the closing talk starts");
        // The held item was not handed to this second view, so it must stay held. Were it let go,
        // the view would still be remembering the item from its first opening.
        Assert.True(held.fieldDropItemDelay);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.ViewObj));
        player.Abandon();
    }

    [Fact]
    public void A_frog_gift_with_no_counter_to_fly_to_is_still_credited_and_closes()
    {
        using var player = Play.As(Saves.YoungTown);
        long gold = player.Gold;
        player.OpenFrogGift();
        // The gold counter is where the reward flies to. Without it the flight has no end point,
        // and the credit must not depend on the flight arriving.
        UIMain.Current.goldSprite.Node.Destroy();
        player.Expect("the anchor is missing");
        player.Expect("no place for a reward");
        player.Step(1);

        player.Tap(Lang.Text(Texts.TakeGift));
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.FrogReward), "the gift is taken");

        long expected = gold + FieldObjectTables.FrogReward(player.Level).Amount;
        // The client's total and the saved account are compared separately, since one could be
        // credited without the other.
        Assert.Equal((expected, expected), (player.Gold, player.Saved(account => account.Wallet.Gold)));
    }

    /// <summary>A toy is no thing that ends a tap: it plays, and the tap goes on to what stands behind it.</summary>
    [Fact]
    public void A_toy_in_front_of_the_frog_pays_once_and_the_frog_behind_it_still_offers_its_gift()
    {
        using var player = Play.As(Saves.YoungTown);
        player.CallRain();
        var frog = EnviromentManager.Instance.GetFrogTrf()!;
        FieldTouchObject? GoldToy() =>
            Node.Everywhere<FieldTouchObject>()
                .FirstOrDefault(toy =>
                    toy is { TouchObjetType: e_TouchObjectType.TOUCH_PLAY_OBJ, touching: false }
                    && toy.cur_touchPlayTypeDB.reward_item.reward_kind == e_RewardType.Gold
                );
        // Toys come at random with different rewards, so this waits up to 120 seconds for one that
        // pays gold and has not been touched.
        player.Until(() => GoldToy() is not null, "a toy that pays gold", 120);
        var toy = GoldToy()!;
        // With both at one spot, a single tap meets the toy and the frog.
        toy.Node.Position = frog.Position;
        // The total is worked out once, before the first tap, and both rounds compare with it. The
        // second tap must therefore add nothing for the toy.
        long paid = player.Gold + toy.cur_touchPlayTypeDB.reward_item.reward_amount;

        foreach (var tap in new[] { "first", "second" })
        {
            player.TapModel(frog);
            player.WaitForLabel(Texts.TakeGift);
            player.Wait(1);
            Assert.True(frog.IsActive, $"the {tap} tap offers the frog's gift and leaves the frog");
            Assert.Equal((paid, paid), (player.Gold, player.Saved(account => account.Wallet.Gold)));
            // Going back leaves the gift untaken, which keeps the frog in place for the second
            // round.
            player.Back();
        }
    }

    [Fact]
    public void A_butterfly_offers_no_advert_and_a_frog_gift_taken_after_one_is_multiplied_on_both_ends()
    {
        using var player = Play.As(Saves.YoungTown);
        var weather = EnviromentManager.Instance;
        player.OpenFrogGift();
        var gift = UIPanelFrogReward.NAGet()!;
        // With the advert's button shown, the normal one stands aside at 146; without it, the
        // normal one moves to the middle, at 0. The frog and the butterfly share this panel, so
        // the layout has to be set at each opening.
        Assert.Equal((true, 146f), (gift.gADRewardBtn.Node.IsActive, NormalButtonX()));
        player.Back();
        Assert.True(weather.GetFrogTrf()!.IsActive, "a gift left untaken keeps its frog");

        weather.ButterflyClick();
        player.Wait(0.5f);
        Assert.Equal(
            (Lang.Text(Texts.ButterflyGift), false, 0f),
            (gift.gTitleLabel.Text, gift.gADRewardBtn.Node.IsActive, NormalButtonX())
        );
        player.Back();

        player.TapModel(weather.GetFrogTrf()!);
        player.WaitForLabel(Texts.TakeGift);
        // Both are read before the advert, while the gift still has its plain amount and nothing
        // has been credited.
        var (gold, amount) = (player.Gold, gift.gRewardItemData.reward_amount);
        player.Tap(gift.gADRewardBtn.Node);
        player.WatchAdvert();
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.FrogReward), "the gift is taken");
        long expected = gold + amount * weather.gFrogMultiply;
        // A factor of 1 would let the comparison below pass without any multiplying, so it is
        // ruled out here.
        Assert.True(weather.gFrogMultiply > 1, "the advert multiplies the gift");
        Assert.Equal((expected, expected), (player.Gold, player.Saved(account => account.Wallet.Gold)));
        Assert.False(weather.GetFrogTrf()!.IsActive);

        float NormalButtonX() => gift.gNormalRewardBtn.Node.LocalPosition.X;
    }
}

public class LightCycleTests
{
    [Fact]
    public void A_new_light_turns_to_night_gathering_speed_holds_there_and_turns_back_when_asked()
    {
        using var stage = new Stage();
        var light = GameLightManager.Instance;
        stage.Step();
        Assert.Equal(LIGHT_STATE.LIGHT_SUN_TO_MOON, light.field_light);

        float first = light.g_shd_DayPower;
        stage.Step();
        // The turn starts from 0, so the first reading is also the length of the first step. The
        // second step has to be longer, which shows that the turn gathers speed.
        Assert.True(light.g_shd_DayPower - first > first, "each step is longer than the one before");

        stage.Wait(20);
        // Twenty seconds are enough for the turn to end. Both powers stop at exactly 1 and do not
        // run past it.
        Assert.Equal(
            (LIGHT_STATE.LIGHT_MOON, 1f, 1f),
            (light.field_light, light.g_shd_DayPower, light.g_shd_lightPower)
        );
        Assert.Equal((0f, 1f), (Lighting.Current.SunPower, Lighting.Current.LampPower));

        light.SetLight(false);
        // The pause keeps the night from ending by itself, even when the wait is longer than
        // nightTime.
        light.g_pause_light = true;
        stage.Wait(light.nightTime + 1);
        Assert.Equal((LIGHT_STATE.LIGHT_MOON, 1f), (light.field_light, light.g_shd_DayPower));

        light.g_pause_light = false;
        light.SetLight(true);
        stage.Wait(20);
        Assert.Equal(
            (LIGHT_STATE.LIGHT_SUN, 0f, 0f),
            (light.field_light, light.g_shd_DayPower, light.g_shd_lightPower)
        );
        Assert.Equal((1f, 0f), (Lighting.Current.SunPower, Lighting.Current.LampPower));
    }

    [Fact]
    public void The_light_only_turns_from_a_state_of_rest_and_towards_the_other()
    {
        using var stage = new Stage();
        var light = GameLightManager.Instance;
        light.SetLight(true);
        Assert.Equal(LIGHT_STATE.LIGHT_SUN, light.field_light);
        light.SetLight(false);
        Assert.Equal(LIGHT_STATE.LIGHT_SUN_TO_MOON, light.field_light);
        // While a turn is under way, a call in either direction is ignored, so the turn is neither
        // restarted nor reversed.
        light.SetLight(false);
        light.SetLight(true);
        Assert.Equal(LIGHT_STATE.LIGHT_SUN_TO_MOON, light.field_light);
        light.field_light = LIGHT_STATE.LIGHT_MOON;
        // From moonlight, asking for the moon changes nothing, as asking for the sun did in
        // sunlight.
        light.SetLight(false);
        Assert.Equal(LIGHT_STATE.LIGHT_MOON, light.field_light);
    }

    [Theory]
    [InlineData("a scripted view")]
    [InlineData("the end of a night play")]
    public void A_hook_of_the_light_cycle_leaves_the_town_in_the_light_of_its_own_clock(string cause)
    {
        using var player = Play.As(Saves.YoungTown);
        // The light is recorded before the hook runs. Thirty seconds later it has to be the same,
        // although both causes reach into the light cycle.
        var daylight = (Lighting.Current.SunPower, Lighting.Current.LampPower);
        if (cause == "a scripted view")
            ActionCamManager.Instance.PlayActionCamera(1, 0);
        else
            EndNightPlay(player);

        player.Wait(30);
        Assert.Equal(daylight, (Lighting.Current.SunPower, Lighting.Current.LampPower));
    }

    [Fact]
    public void The_end_of_a_night_play_turns_a_cycle_that_stands_in_moonlight_back_towards_the_sun()
    {
        using var player = Play.As(Saves.YoungTown);
        // The paused moonlight is set up by hand, so the turn seen below can only come from the
        // end of the night play.
        var light = GameLightManager.Instance;
        (light.field_light, light.g_pause_light) = (LIGHT_STATE.LIGHT_MOON, true);

        EndNightPlay(player);

        Assert.Equal(LIGHT_STATE.LIGHT_MOON_TO_SUN, light.field_light);
    }

    /// <summary>
    /// Ends a night play that was never played. The tables are asked for first and waited for,
    /// because the data for index 1 is looked up in them; the play is then closed with no touches
    /// counted.
    /// </summary>
    static void EndNightPlay(Player player)
    {
        var night = NightActionManager.Instance;
        LocalJsonCallManager.Instance.Thread_GetNightActionData();
        LocalJsonCallManager.Instance.Thread_GetNightActionRewardData();
        player.Until(() => night.IsLoadNightData, "the night's tables");
        night.nowNightActionData = night.GetNightActionAllDataByNightActionIndex(1);
        night.NightActionPlayKrakenEnd(touchCount: 0);
    }

    /// <summary>
    /// A flat camera is held between 5 and 10: 3 becomes 5, 7 stays and 12 becomes 10. With a
    /// perspective camera the call leaves the size alone, so the starting 4 remains.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 5)]
    [InlineData(false, 7, 7)]
    [InlineData(false, 12, 10)]
    [InlineData(true, 12, 4)]
    public void A_flat_background_camera_zooms_within_its_bounds(bool perspective, float size, float expected)
    {
        using var stage = new Stage();
        var background = new Node().Add<ScrollBG>();
        background.BG_camera = new Node().Add<Camera>();
        background.BG_camera.Size = 4;
        GameEngineManager.Instance.usePerspactiveCam = perspective;

        background.BG_CamZoom(size);

        Assert.Equal(expected, background.BG_camera.Size);
    }

    /// <summary>
    /// Up to a reach of 18 the background stays at 0. From there it rises 0.73 for each unit, so 25
    /// gives 7 times 0.73, or 5.11, and 30 gives 8.76. At 31 it stands at 12, well above where that
    /// slope would put it.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(18, 0)]
    [InlineData(25, 5.11f)]
    [InlineData(30, 8.76f)]
    [InlineData(31, 12)]
    public void A_background_rises_with_the_view_along_its_stretch_and_jumps_to_the_top_past_it(float reach, float y)
    {
        using var stage = new Stage();
        var background = new Node().Add<ScrollBG>();
        (background.LookObject, background.Layer2, background.Layer3) = (new Node(), new Node(), new Node());
        // The reach is half the sum of the distances along both axes, so a view this far along one has it.
        background.LookObject.Position = new(reach * 2, 0, 0);
        stage.Step();
        Assert.Equal(y, background.Node.Position.Y, 3);
        // The farther layer slides less against the view than the nearer one.
        Assert.Equal(reach * -0.25f, background.Layer2.Position.X, 3);
        Assert.Equal(reach * -0.45f, background.Layer3.Position.X, 3);
    }
}

public class GroundDecorationTests
{
    /// <summary>
    /// The farthest a decoration may lie from the view's tile, along each axis.
    /// </summary>
    const int Window = 20;

    [Fact]
    public void Decorations_cover_the_open_ground_around_the_view_once_a_tile_and_leave_what_is_built_over()
    {
        using var player = Play.As(Saves.YoungTown);
        var ground = EnviromentManager.Instance;
        player.LookAt(30, 20);
        player.Wait(1.5f);
        // Copied, because the list changes with later passes and the checks below need its first
        // state.
        var placed = ground.gEnvDecoPosList.ToList();
        Assert.NotEmpty(placed);
        Assert.Equal(placed.Count, placed.DistinctBy(spot => (spot.x, spot.z)).Count());
        Assert.All(
            placed,
            spot =>
            {
                Assert.True(WindTarget.Blows(spot.x, spot.z), $"({spot.x}, {spot.z}) is not open ground");
                Assert.True(WindTarget.GroundOf(spot.x, spot.z) is eMapAreaType.GRASS or eMapAreaType.SAND);
                Assert.InRange(spot.x, 30 - Window, 30 + Window);
                Assert.InRange(spot.z, 20 - Window, 20 + Window);
                // Tiles count z downwards as positive while the world uses negative z, so the sign
                // is turned.
                Assert.Equal(new Vector3(spot.x, 0, -spot.z), spot.objData.objTrf!.Position);
            }
        );

        // A step shorter than the distance that calls for a new pass places nothing.
        player.LookAt(33, 22);
        player.Wait(1.5f);
        // The first set is the larger one: decorations may have gone since, but none may be new.
        Assert.Subset(placed.ToHashSet(), ground.gEnvDecoPosList.ToHashSet());

        var builtOver = placed[0];
        // Marks the tile under one decoration as built on. The wait after it gives the ground time
        // to notice.
        FieldAreaData.Set_Field_Base_Size_1(1, 1, 0, builtOver.x, builtOver.z, false);
        player.Wait(1.5f);
        Assert.DoesNotContain(builtOver, ground.gEnvDecoPosList);
        // Leaving the list is not enough; the model must also be taken off the ground's node, or
        // it would still stand under the building.
        Assert.NotEqual(ground.Node, builtOver.objData.objTrf!.Parent);
        Assert.Contains(Node.Everywhere<WindTarget>(), gust => gust.gCurrentPlayParticle is not null);
    }
}
