using Mewbury.Client.Characters;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;
using static Mewbury.Content.EventObjectPlan;

namespace Mewbury.Tests.Journeys;

public class FieldObjectJourneys
{
    /// <summary>How far from a creature's spot a toy lies under it.</summary>
    const float SpotReach = 1.5f;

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

        Assert.Equal("(1/2)", CleanReadingTheStep(player, WildTree.Index));
        Assert.Equal("E_wildtree_001_02", player.EventObject(WildTree.Index)!.Node.Name);
        player.Quit(thenWait: TimeSpan.FromMinutes(1));
        Assert.Equal("E_wildtree_001_02", player.EventObject(WildTree.Index)!.Node.Name);
        var tree = player.EventObject(WildTree.Index)!;
        var (cats, flights) = (new HashSet<QzHammerCitizenScript>(), new HashSet<FieldDropItemPrefab>());
        player.Stepped = () =>
        {
            cats.UnionWith(Node.Everywhere<QzHammerCitizenScript>());
            flights.UnionWith(Node.Everywhere<FieldDropItemPrefab>());
        };
        Assert.Equal("(2/2)", CleanReadingTheStep(player, WildTree.Index));
        player.Until(() => !tree.Exists(), "the cat has felled the tree");
        player.Until(() => flights.Count > 0 && !flights.Any(flight => flight.Exists()), "the reward has flown home");
        player.Stepped = null;
        Assert.Single(cats);

        Assert.True(FieldMapManager.Instance.Get_Map_ATT_BASE(x, z));
        Assert.Equal((3, 7), (player.Stock(Goods.Wheat), player.Stock(Goods.Log)));
    }

    /// <summary>Cleans a step of an object, and tells which step its balloon said it was, of how many.</summary>
    static string CleanReadingTheStep(Player player, int eventIndex)
    {
        player.TapObject(eventIndex);
        player.Wait(0.5f);
        string step = Node.Everywhere<QzDragItemBalloonScript>().Single().TargetStep.Text;
        player.Drag("Material", "Drop spot");
        player.Wait(0.5f);
        return step;
    }

    [Fact]
    public void A_tree_dropped_on_without_its_snack_is_felled_a_step_once_the_snack_is_bought_for_gems()
    {
        using var player = Play.As(Stocked.With(account => account.Stock[Goods.Wheat.Index] = 0));
        var (gems, logs) = (player.Gems, player.Stock(Goods.Log));

        player.Clean(WildTree.Index);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzMaterialCashPopup), "the snack is offered for gems");
        Assert.Equal("E_wildtree_001", player.EventObject(WildTree.Index)!.Node.Name);
        var snack = GameDataManager.Instance.MaterialDataByIndex(Goods.Wheat.Index);
        player.Tap($"{snack.cash}");
        player.Until(() => player.EventObject(WildTree.Index)!.Node.Name != "E_wildtree_001", "the first step is done");

        var felling = player.EventObject(WildTree.Index)!;
        Assert.Equal("E_wildtree_001_02", felling.Node.Name);
        Assert.Equal(2, QzEventObjectsManager.Instance.MapEventObjDataByObjID(felling.userEventObjID).event_step);
        Assert.Equal(
            (gems - snack.cash, 0, logs + 1),
            (player.Gems, player.Stock(Goods.Wheat), player.Stock(Goods.Log))
        );
    }

    /// <summary>A tree or a boulder that a cat could clear opened its balloon without a sound.</summary>
    [Theory]
    [InlineData(201, Sounds.TouchPlants)]
    [InlineData(202, Sounds.TouchUnit)]
    public void A_tap_on_something_to_clear_sounds_as_its_balloon_opens(int eventIndex, int sound)
    {
        using var player = Play.As(Stocked);
        var heard = player.SoundsDuring(() =>
        {
            player.TapObject(eventIndex);
            player.Until(() => Node.Everywhere<MaterialBalloon>().Any(balloon => balloon.IsRunning), "the balloon");
        });
        Assert.Contains(QzSoundManager.Instance.GetSoundDataByIndex(sound).soundFileName, heard);
    }

    [Fact]
    public void A_felling_balloon_points_from_its_material_to_its_drop_spot_with_an_arrow()
    {
        using var player = Play.As(Stocked);
        player.TapObject(WildTree.Index);
        player.Until(() => Arrow() is not null, "the felling balloon opens");
        Arrows.AssertStandsClearOfATile(Arrow()!);

        static Sprite? Arrow() =>
            Node.Everywhere<Sprite>()
                .FirstOrDefault(sprite =>
                    sprite.IsRunning
                    && sprite.Node.Name == "Arrow"
                    && sprite.Node.GetInParents<MaterialBalloon>() is not null
                );
    }

    [Fact]
    public void A_locked_ruin_lists_its_conditions_and_shows_the_way_to_the_earlier_one()
    {
        using var player = Play.As(Saves.YoungTown);
        player.TapObject(OldSearchlight.Index);
        player.WaitFor("Restore the Old Well");
        Assert.True(player.Sees(Lang.Text(Texts.LevelShort, 7)));

        player.Tap("Earlier object");
        player.Wait(3);

        Assert.Empty(player.OpenScreens);
        Assert.InRange(player.View.X, OldWell.Places[0].X, OldWell.Places[0].X + 5);

        // The post office stands in the forest: the first tap clears its land, the next one finds it still locked.
        var (x, z) = OldPostOffice.Places[0];
        player.TapObject(OldPostOffice.Index);
        player.ConfirmPayment();
        player.Until(
            () => FieldMapManager.Instance.Get_Map_ATT_FOG_value(x, z) == FogValue.Open,
            "the forest around the post office is cleared"
        );
        player.Wait(3);
        player.TapObject(OldPostOffice.Index);
        player.WaitFor(Lang.Text(Texts.OpenTheArea));
        Assert.True(player.Sees("Restore the Old Well") && player.Sees(Lang.Text(Texts.LevelShort, 9)));
    }

    [Fact]
    public void Two_ruins_become_buildings_once_and_the_searchlight_brings_a_balloon_of_gold()
    {
        using var player = Play.As(Stocked);
        long limit = User.GetTotalPopulationLimit;
        Assert.Equal("E_oldwell_001", player.EventObject(OldWell.Index)!.Node.Name);
        player.WorkOn(OldWell.Index);
        Assert.Equal("E_oldwell_001_02", player.EventObject(OldWell.Index)!.Node.Name);
        player.WorkOn(OldWell.Index);
        // The card of the finished well tells of the well, and no longer promises that its water will flow again.
        player.WaitFor(Lang.Text(Texts.AdmireObject));
        Assert.True(player.Sees(OldWell.Row.Content));
        Assert.False(player.Sees("flow again"));
        Restore(player, OldWell, done: OldWell.Jobs.Length);
        Assert.Equal(Buildings.TownWell.Index, player.UnitAt(26, 3).unit_index);
        Assert.Equal(limit + Buildings.TownWell.PopulationLimit, User.GetTotalPopulationLimit);
        player.Restart();

        long gems = player.Gems;
        Restore(player, OldSearchlight);
        Assert.Equal(gems - Goods.Butter.Gems, player.Gems);

        var balloon = QzEventObjectsManager.Instance.gAirBalloon!;
        var mouse = balloon.gMouse.Node;
        bool hasRun = false;
        player.Stepped = () =>
            hasRun |= !IsWithin(mouse, balloon.Node) && mouse.Get<ClipPlayer>()?.Current?.Name == "run";
        player.Wait(2);
        // The balloon drifts along the top of the view, where the quest notice may lie over it.
        player.DismissQuestNotice();
        long gold = player.Gold;
        while (!balloon.gIsExit)
        {
            // The mouse can only jump down onto open ground, so the last touch waits until the balloon is over some.
            if (balloon.gCurTouchCount == FieldObjectTables.BalloonTouches - 1)
                player.Until(() => IsOverOpenGround(balloon.Node), "the balloon is over open ground");
            var basket = balloon.Node.GetInChildren<Collider>()!.WorldBounds.Centre;
            // The main screen's banners may lie over its way too; the view follows it there, as a player's would.
            if (!player.CanReach(basket))
                player.LookAt((int)basket.X, -(int)basket.Z);
            player.Tap(balloon.Node.GetInChildren<Collider>()!.WorldBounds.Centre);
            player.Wait(0.1f);
        }
        player.Until(() => !balloon.Node.IsActive, "the balloon has climbed away");
        player.Until(() => hasRun, "the mouse has dropped from the basket and runs");
        player.Stepped = null;
        Assert.Equal(
            FieldObjectTables.BalloonGold(7) / FieldObjectTables.BalloonTouches * FieldObjectTables.BalloonTouches,
            player.Gold - gold
        );

        player.Quit(thenWait: TimeSpan.FromMinutes(1));
        Assert.Single(player.Units, unit => unit.unit_index == Buildings.Searchlight.Index);
    }

    [Fact]
    public void A_ruin_waiting_on_the_well_shows_its_mark_when_the_well_is_restored_after_its_level_was_reached()
    {
        using var player = Play.As(Stocked);
        Assert.Null(player.EventObject(OldSearchlight.Index)!.touchIcon.OrNull());

        Restore(player, OldWell);
        player.Restart();

        // The mark stays over the ruin across a restart, and a tap on it begins the first step with its talk.
        var mark = player.EventObject(OldSearchlight.Index)!.touchIcon;
        Assert.True(mark?.IsActive, "the searchlight's ruin carries its mark");
        player.LookAt(OldSearchlight.Places[0].X, OldSearchlight.Places[0].Z);
        player.Tap(mark!.Require<EventObjMark>().markGroupObj);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.Conv), "the ruin's first talk opens");
        player.ReadDialogue();
        player.WaitFor(OldSearchlight.Jobs[0].Request);
        // The post office waits on the well too, but its level is still ahead: it stays unmarked.
        Assert.Null(player.EventObject(OldPostOffice.Index)!.touchIcon.OrNull());
    }

    /// <summary>
    /// The game is killed on the frame in which a step's pay has reached the server, or its first report, and the
    /// report that the step is done has not: the step is done again after the start, without pay, its materials are
    /// taken once, and every later step pays once.
    /// </summary>
    [Theory]
    [InlineData("saveactivity")]
    [InlineData("updatestep")]
    public void A_step_cut_short_by_a_kill_is_done_again_without_pay(string killedAfter)
    {
        using var player = Play.As(Stocked);
        var material = OldWell.Jobs[0];
        var (start, stock) = (player.Gold, player.Stock(material.Good));
        player.TapObject(OldWell.Index);
        player.Wait(1);
        if (player.OpenScreens.Contains(e_UiPanel.Conv))
            player.ReadDialogue();
        int sent = Sent(player, killedAfter);
        player.Tap("Hand over");
        player.Until(() => Sent(player, killedAfter) > sent, $"the step's {killedAfter} to reach the server");
        player.PowerCut();

        var well = QzEventObjectsManager.Instance.MapEventObjDataByEventObjID(OldWell.Index);
        Assert.Equal((1, 1), (well.event_step, well.rewards_paid));
        Assert.Equal((start + StepGold, stock), (player.Gold, player.Stock(material.Good)));
        player.WorkOn(OldWell.Index);
        Assert.Equal((start + StepGold, stock - material.Amount), (player.Gold, player.Stock(material.Good)));
        Restore(player, OldWell, done: 1);
        Assert.Equal(start + OldWell.Jobs.Length * StepGold, player.Gold);
    }

    /// <summary>
    /// A building bought in the moment after a step is handed over is held until it is set down or put back: the step's
    /// end, which gives the town back, does not take the edit from under it, and the back key puts it back.
    /// </summary>
    [Fact]
    public void A_building_bought_as_a_step_ends_stays_in_hand_until_it_is_put_back()
    {
        using var player = Play.As(Stocked);
        HandOverTheWellsStep(player);
        player.QuickTap("Build");
        player.QuickTap(Buildings.FarmPlot.Name);
        player.Wait(2);
        Assert.True(StateManager.Instance.IsEditingTown, "the plot in hand");
        player.Back();
        player.Until(() => !StateManager.Instance.IsEditingTown, "the plot put back");
        player.BackOut();
        player.Restart();
    }

    /// <summary>
    /// The training screen opened in the moment after a step is handed over stays the player's: the step's end, which
    /// gives the town back, does not take the screen's place from under it, so the back key still leads back to the
    /// town.
    /// </summary>
    [Fact]
    public void A_screen_opened_as_a_step_ends_still_closes()
    {
        using var player = Play.As(Stocked);
        HandOverTheWellsStep(player);
        player.QuickTap("TrainingBtn");
        player.Wait(2);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Training), "the training screen");
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.Training), "the training screen to close");
        player.BackOut();
        player.Restart();
    }

    /// <summary>
    /// The town hall opened in the moment after a step is handed over stays the player's as the training screen does:
    /// the step's end leaves its menu standing, so its close button closes it, and so does the back key. The town takes
    /// no touches while the step is handed over, so the castle itself cannot be tapped then, and no quest of the town
    /// links to the castle; the town hall is opened as the quest list's link and the castle's screen open it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_town_hall_opened_as_a_step_ends_still_closes(bool byItsButton)
    {
        using var player = Play.As(Stocked);
        HandOverTheWellsStep(player);
        UIPanelTownMainScript.Open(player.Unit(Buildings.Castle).Model);
        player.Wait(2);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Castle), "the town hall");
        if (byItsButton)
            player.Tap("Close");
        else
            player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.Castle), "the town hall to close");
        player.BackOut();
        player.Restart();
    }

    /// <summary>Taps the old well, reads what it says, and hands over its first step.</summary>
    static void HandOverTheWellsStep(Player player)
    {
        player.TapObject(OldWell.Index);
        player.Wait(1);
        if (player.OpenScreens.Contains(e_UiPanel.Conv))
            player.ReadDialogue();
        player.Tap("Hand over");
    }

    static long StepGold =>
        FieldObjectTables.Steps.Single(kind => kind.EventIndex == OldWell.Index).EventData[0].RewardAmount;

    static int Sent(Player player, string mode) => player.Network.Modes.Count(sent => sent == mode);

    [Fact]
    public void Reports_of_an_object_leave_one_at_a_time_in_order_and_a_local_one_never_leaves()
    {
        using var player = Play.As(Stocked);
        var objects = QzEventObjectsManager.Instance;
        var tree = objects.MapEventObjDataByEventObjID(WildTree.Index);
        var local = tree with { object_id = 100_000_001 };
        objects.eventObjMapData.Add(local);
        int sent = Reports(player);

        objects.MapEventObjUpdateByMapEventObjData(tree with { touch_mark = 1 }, [], true, true);
        objects.MapEventObjUpdateByMapEventObjData(local with { touch_mark = 1 }, [], true, true);
        objects.MapEventObjUpdateByMapEventObjData(tree with { touch_mark = 0, event_step_play = 1 }, [], true, true);
        Assert.Equal(3, objects.eventDbSendBuff.Count);
        player.Step();
        Assert.Equal((2, true), (objects.eventDbSendBuff.Count, objects.waitDbSendData));
        player.Settle();

        Assert.Equal((0, sent + 2), (objects.eventDbSendBuff.Count, Reports(player)));
        Assert.Equal(1, objects.MapEventObjDataByObjID(local.object_id).touch_mark);
        Assert.Equal(
            (0, 1),
            player.Saved(account =>
            {
                var saved = account.State<EventObjects>().All.Find(found => found.Id == tree.object_id)!;
                return (saved.TouchMark, saved.StepPlay);
            })
        );
        objects.eventObjMapData.Remove(objects.MapEventObjDataByObjID(local.object_id));
    }

    static int Reports(Player player) => player.Network.Modes.Count(mode => mode == "updatestep");

    /// <summary>
    /// On a slow line the report that a step is done waits behind the report of its reward; the player looks away
    /// meanwhile, long enough for the game to start again on coming back. The step is kept, with its materials.
    /// </summary>
    [Fact]
    public void A_step_still_queued_when_a_long_absence_takes_the_town_away_reaches_the_server()
    {
        using var player = Play.As(Stocked);
        var objects = QzEventObjectsManager.Instance;
        var job = FoundersStatue.Jobs[0];
        int owned = player.Stock(job.Good);
        TownTouchJourneys.AskForTheStep(player, FoundersStatue.Index);
        int statueId = objects.MapEventObjDataByEventObjID(FoundersStatue.Index).object_id;
        player.Network.Spoil("updatestep", Mishap.Slow);

        player.Tap("Hand over");
        player.Until(
            () =>
                objects.waitDbSendData && objects.eventDbSendBuff.Exists(report => report.thisMapData.event_step == 2),
            "the step waits behind the report before it"
        );
        player.LookAway(TimeSpan.FromMinutes(6));
        player.Until(
            () => objects.create_EventOK && player.EventObject(FoundersStatue.Index) is not null,
            "the town again"
        );
        player.Restart();

        Assert.Equal(
            (2, owned - job.Amount),
            (objects.MapEventObjDataByEventObjID(FoundersStatue.Index).event_step, player.Stock(job.Good))
        );
        Assert.Equal(
            (2, owned - job.Amount),
            player.Saved(account =>
                (
                    account.State<EventObjects>().All.Find(saved => saved.Id == statueId)!.Step,
                    account.Stock[job.Good.Index]
                )
            )
        );
    }

    /// <summary>
    /// On a slow line the server turns down the report of a step's reward while the report that the step is done waits
    /// behind it. One error popup, and the town comes back as the server keeps it: the step still to be done, with its
    /// materials. The report behind, which counts on the one turned down, is not sent.
    /// </summary>
    [Fact]
    public void A_step_whose_first_report_is_turned_down_comes_back_undone_with_its_materials()
    {
        using var player = Play.As(Stocked);
        player.Expect("CheckReturnCodeError");
        var objects = QzEventObjectsManager.Instance;
        var job = FoundersStatue.Jobs[0];
        int owned = player.Stock(job.Good);
        TownTouchJourneys.AskForTheStep(player, FoundersStatue.Index);
        var statue = objects.MapEventObjDataByEventObjID(FoundersStatue.Index);
        player.Network.Refuse("updatestep", TurnedDown);
        player.Network.Spoil("updatestep", Mishap.Slow);

        player.Tap("Hand over");
        player.Until(
            () =>
                objects.waitDbSendData
                && objects.eventDbSendBuff.Exists(report => report.thisMapData.event_step == statue.event_step + 1),
            "the step waits behind the report before it"
        );
        player.WaitFor($"[{TurnedDown}]");
        int before = player.Network.Modes.Count;
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();
        player.Settle();

        Assert.False(UiManager.Instance.IsShown(e_UiPanel.QzPopupError));
        Assert.DoesNotContain("updatestep", player.Network.Modes.Skip(before));
        Assert.Equal(
            (statue.event_step, owned),
            (objects.MapEventObjDataByEventObjID(FoundersStatue.Index).event_step, player.Stock(job.Good))
        );
        Assert.Empty(player.DifferencesFromTheStore());
        player.Restart();
    }

    /// <summary>A return code that no report expects.</summary>
    const int TurnedDown = 77;

    [Fact]
    public void A_construction_is_reported_once_and_confirmed_by_the_next_touch()
    {
        using var player = Play.As(Stocked);
        Array.ForEach(FoundersStatue.Jobs, _ => player.WorkOn(FoundersStatue.Index));
        Assert.Empty(QzEventObjectsManager.Instance.eventDbSendBuff);
        Assert.DoesNotContain(Node.Everywhere<FieldDropItemPrefab>(), flight => flight.fieldDropItemDelay);
        Assert.False(StateManager.Instance.activeInputHoldState);

        player.TapObject(FoundersStatue.Index);
        player.WaitForLabel(Texts.AdmireObject);
        player.Tap(Lang.Text(Texts.AdmireObject));

        Assert.Equal(
            QzEventObjectsManager.Completed,
            QzEventObjectsManager.Instance.MapEventObjDataByEventObjID(FoundersStatue.Index).event_play
        );
    }

    /// <summary>
    /// The confirming touch reports the confirmation and then the completion. When the game ends between the two, the
    /// next touch completes the statue: its last step is not asked for, nor paid, again.
    /// </summary>
    [Fact]
    public void A_construction_confirmed_as_the_game_ends_is_completed_by_the_next_touch_without_its_step_again()
    {
        using var player = Play.As(Stocked);
        Array.ForEach(FoundersStatue.Jobs, _ => player.WorkOn(FoundersStatue.Index));
        Array.ForEach(["Network", "Break Send Message"], player.Expect);
        Action<string> cutAfterConfirmation = mode => player.Network.IsDown |= mode == "updatestep";
        player.Network.Answered += cutAfterConfirmation;
        player.TapObject(FoundersStatue.Index);
        player.Until(() => player.Network.IsDown, "the confirmation to reach the server");
        player.Network.Answered -= cutAfterConfirmation;
        player.Crash();
        player.Network.IsDown = false;
        player.Start();

        var objects = QzEventObjectsManager.Instance;
        var statue = objects.MapEventObjDataByEventObjID(FoundersStatue.Index);
        Assert.Equal((4, QzEventObjectsManager.UnderWay), (statue.event_step, statue.event_play));
        var (gold, stone) = (player.Gold, player.Stock(Goods.Stone));
        player.TapObject(FoundersStatue.Index);
        player.WaitForLabel(Texts.AdmireObject);
        Assert.DoesNotContain(e_UiPanel.MaterialInvetmentPopup, player.OpenScreens);
        player.Tap(Lang.Text(Texts.AdmireObject));
        player.Restart();

        statue = objects.MapEventObjDataByEventObjID(FoundersStatue.Index);
        Assert.Equal((4, QzEventObjectsManager.Completed), (statue.event_step, statue.event_play));
        Assert.Equal((gold, stone), (player.Gold, player.Stock(Goods.Stone)));
    }

    [Fact]
    public void The_offer_to_finish_a_construction_for_gems_is_taken_back_when_it_ends_and_costs_nothing()
    {
        using var player = Play.As(Stocked);
        long gems = player.Gems;
        var timer = QzEventObjectsManager.Instance.GetUIBuildingTime();
        (bool pressed, bool offerSeen) = (false, false);
        // The building-time popup stands over the statue for as long as its construction runs; its gem button is
        // pressed while it does.
        player.Stepped = () =>
        {
            var statue = QzEventObjectsManager.Instance.MapEventObjDataByEventObjID(FoundersStatue.Index);
            if (pressed || !timer.Node.IsActiveInTree || statue.build_check != BuildCheck.Running)
                return;
            pressed = true;
            timer.ClickQuickProduct();
            offerSeen = player.OpenScreens.Contains(e_UiPanel.QzCash);
        };
        Array.ForEach(FoundersStatue.Jobs, _ => player.WorkOn(FoundersStatue.Index));
        player.Stepped = null;

        Assert.True(offerSeen);
        Assert.DoesNotContain(e_UiPanel.QzCash, player.OpenScreens);
        Assert.Equal(gems, player.Gems);
        Assert.Equal(
            BuildCheck.Over,
            QzEventObjectsManager.Instance.MapEventObjDataByEventObjID(FoundersStatue.Index).build_check
        );
        player.TapObject(FoundersStatue.Index);
        player.WaitForLabel(Texts.AdmireObject);
        player.Tap(Lang.Text(Texts.AdmireObject));
        player.Restart();
        Assert.Equal(gems, player.Gems);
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
    public void An_object_worked_in_steps_during_a_tutorial_reports_every_step_s_material_with_its_completion()
    {
        using var player = Play.As(Stocked);
        var (carrots, bread) = (player.Stock(Goods.Carrot), player.Stock(Goods.Bread));
        // The town stays free to touch while the popup opens; the tutorial holds the hand-over itself.
        var tutorial = TutorialManager.Instance;
        s_Tutorial strict = new() { index = 1, value = "Later" };
        var halfFree = strict with { tutorial_halffree = 1 };
        tutorial.tutorialAllData = [halfFree];
        (tutorial.tutorialState, tutorial.tutorialData, tutorial.tutorialArrayIndex) = (true, halfFree, 0);
        foreach (var _ in Driftwood.Jobs)
        {
            player.TapObject(Driftwood.Index);
            player.Wait(1);
            if (player.OpenScreens.Contains(e_UiPanel.Conv))
                player.ReadDialogue();
            player.Until(() => player.CanReach("Hand over"), "the step's material is asked for");
            tutorial.tutorialData = strict;
            player.Tap("Hand over");
            player.Wait(3);
            tutorial.tutorialData = halfFree;
        }
        player.Settle();
        Assert.Null(player.EventObject(Driftwood.Index));
        Assert.Empty(tutorial.tutorialEventUseItemList);
        tutorial.tutorialState = false;

        player.Quit(TimeSpan.Zero);
        Assert.Equal((carrots - 3, bread - 1), (player.Stock(Goods.Carrot), player.Stock(Goods.Bread)));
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

        var box = player.EventObject(TreasureBox.Index)!;
        var flights = new HashSet<FieldDropItemPrefab>();
        player.Stepped = () => flights.UnionWith(Node.Everywhere<FieldDropItemPrefab>());
        player.TapObject(TreasureBox.Index);
        Assert.True(box.boxOpen);
        player.Until(() => !box.Exists(), "the opened box is gone");
        player.Until(() => flights.Count > 0 && !flights.Any(flight => flight.Exists()), "its rewards have flown home");
        player.Stepped = null;
        player.Restart();
        Assert.DoesNotContain(
            Node.Everywhere<QzEventObjectScript>(),
            script => script.userEventObjID == box.userEventObjID
        );
    }

    [Fact]
    public void A_toy_pays_its_reward_and_another_takes_its_place()
    {
        using var player = Play.As(Saves.YoungTown);
        var toys = TouchPlayManager.Instance;
        player.Until(() => toys.cur_TouchPlayWork.do_state >= s_TouchPlayWork.Idle, "the beach is full of toys");
        var toy = Node.Everywhere<FieldTouchObject>()
            .First(toy => toy.cur_touchPlayTypeDB.reward_item.reward_kind == e_RewardType.Gold);
        var (gold, count) = (player.Gold, toys.cur_TouchPlayWork.create_cnt);
        var touched = toy.Node.Child(0).Child(0).Require<touch_model_script>().touchObj!;
        string sound = QzSoundManager.Instance.GetSoundDataByIndex(toy.cur_touchPlayTypeDB.sound).soundFileName;
        var (looked, heard) = (false, false);
        player.Stepped = () =>
        {
            looked |= touched.IsActive;
            heard |= SoundSource.All.Any(source => source.IsPlaying && source.Sound?.Name == sound);
        };

        player.TapModel(toy.Node);
        player.Until(() => toys.cur_TouchPlayWork.create_cnt < count, "the toy is gone");
        player.Stepped = null;
        Assert.True(looked && heard, $"the toy shows its touch ({looked}) and plays its sound ({heard})");

        Assert.Equal(gold + toy.cur_touchPlayTypeDB.reward_item.reward_amount, player.Gold);
        player.Until(
            () => toys.cur_TouchPlayWork.create_cnt == count,
            "another toy appears",
            seconds: GameDataManager.Instance.touchItem_time_term + 2
        );
    }

    [Fact]
    public void Rain_brings_a_frog_with_a_gift_and_night_ends_the_rain_but_keeps_the_lamps_lit()
    {
        using var player = Play.As(Saves.YoungTown);
        var weather = EnviromentManager.Instance;
        long gold = player.Gold;
        player.OpenFrogGift();
        player.Tap(Lang.Text(Texts.TakeGift));
        player.Until(() => !weather.GetFrogTrf()!.IsActive, "the frog has left");
        Assert.Equal(gold + FieldObjectTables.FrogReward(player.Level).Amount, player.Gold);

        player.Until(() => weather.gIsNight, "night falls", seconds: weather.gMorningTime + 1);
        player.Wait(3);
        Assert.Equal(
            (false, 1f, weather.gNightColor),
            (weather.gIsRainy, Lighting.Current.LampPower, Lighting.Current.Ambient)
        );
    }

    /// <summary>
    /// Under a rain the shadows soften with the light, and they come back whole with the sun after it, and at night,
    /// which ends a rain.
    /// </summary>
    [Fact]
    public void A_rain_by_day_softens_the_shadows_until_the_sun_or_the_night_returns()
    {
        using var player = Play.As(Saves.YoungTown);
        var weather = EnviromentManager.Instance;
        player.CallRain();
        player.Wait(3);
        float overcast = Lighting.Current.SunPower;

        weather.StopRain();
        player.Wait(3);
        float sunshine = Lighting.Current.SunPower;

        player.CallRain();
        player.FallNight();
        Assert.Equal((true, 1f, false, 1f), (overcast < .5f, sunshine, weather.gIsRainy, Lighting.Current.SunPower));
    }

    /// <summary>
    /// A kitty past its first big step sends butterflies to the members' towns while its window runs, which the save's
    /// day lies just after.
    /// </summary>
    [Fact]
    public void A_butterfly_of_the_guilds_kitty_brings_the_gift_of_its_step_and_takes_a_frog_that_is_out_along()
    {
        using var player = Play.As(
            Saves.GuildMemberTown.With(account =>
                account.Call.Shared<GuildKittyPens>().Of(GuildRoster.GuildOf(account)).Points =
                    KittyTables.CompletePoint(KittyTables.StepsInABigStep)
            )
        );
        player.Skip(TimeSpan.FromDays(1));
        player.Restart();
        var weather = EnviromentManager.Instance;
        player.CallRain();
        var frog = weather.GetFrogTrf()!;
        Assert.True(weather.CheckButterflyState(), "the kitty's window runs at a step that sends butterflies");
        weather.gButterflyPercent = 100;
        weather.ShowButterfly();
        var butterfly = weather.GetButterflyTrf()!;
        // Both creatures take the same spots; the tap is for the butterfly, so it waits on another one.
        while (butterfly.Position == frog.Position)
            weather.ShowButterfly();
        // The spots lie where the beach's toys do, and a tap plays a toy as well as what stands on it: a toy that lies
        // under the butterfly is put aside, so that the tap is for the butterfly alone.
        foreach (var toy in Node.Everywhere<FieldTouchObject>().Where(toy => IsUnder(toy.Node, butterfly)))
            toy.Node.SetActive(false);
        var gift = weather.gBFRewardItemData;
        Assert.Contains(
            new Reward(gift.reward_kind, gift.reward_value, gift.reward_amount),
            KittyTables.ButterflyGifts
        );
        long gold = player.Gold;

        player.TapModel(butterfly);
        player.WaitForLabel(Texts.TakeGift);
        Assert.False(UIPanelFrogReward.NAGet()!.gADRewardBtn.Node.IsActive, "a butterfly's gift has no advert");
        player.Tap(Lang.Text(Texts.TakeGift));
        player.Until(() => !butterfly.IsActive, "the butterfly has left");

        Assert.False(frog.IsActive, "the frog left with the butterfly");
        long expected = gold + gift.reward_amount;
        Assert.Equal((expected, expected), (player.Gold, player.Saved(account => account.Wallet.Gold)));
    }

    static bool IsUnder(Node toy, Node creature) =>
        Vector2.Distance(new(toy.Position.X, toy.Position.Z), new(creature.Position.X, creature.Position.Z))
        < SpotReach;

    /// <summary>The castle, looked at once it asks to grow, and the balloon that asks.</summary>
    static (FieldUnit Castle, ItemBalloonUnit Balloon) CastleBalloonInView(Player player)
    {
        var castle = player.Unit(Buildings.Castle);
        player.Until(() => castle.ItemBalloonBack_Prefab is not null, "the castle asks to grow");
        player.LookAt(castle.pos_x + 2, castle.pos_z + 2);
        return (castle, castle.ItemBalloonBack_Prefab!.Require<ItemBalloonUnit>());
    }

    [Fact]
    public void A_balloon_follows_its_building_and_opens_its_screen()
    {
        using var player = Play.As(CastleReadyToGrow);
        var (castle, balloon) = CastleBalloonInView(player);
        var before = balloon.balloonPos;

        var grab = new Vector2(1300, 700);
        player.Press(grab);
        player.MoveTo(grab + new Vector2(-200, 100));
        player.Release();
        Assert.NotEqual(before, balloon.balloonPos);
        var (panned, zoom) = (balloon.balloonPos, player.Zoom);
        player.Scroll(castle.cur_Prefab!.Position, -3);
        player.Wait(0.5f);
        Assert.NotEqual(zoom, player.Zoom);
        Assert.NotEqual(panned, balloon.balloonPos);
        player.Tap(balloon.itemBalloonBack);

        Assert.Contains(e_UiPanel.CastleUpgrade, player.OpenScreens);
    }

    [Fact]
    public void A_drag_that_starts_on_a_balloon_pans_the_town_and_opens_nothing()
    {
        using var player = Play.As(CastleReadyToGrow);
        var (castle, balloon) = CastleBalloonInView(player);
        var view = player.View;
        player.Press(balloon.itemBalloonBack);
        player.MoveTo(new Vector2(400, 300));
        player.Release();
        player.Settle();
        Assert.NotEqual(view, player.View);
        Assert.DoesNotContain(e_UiPanel.CastleUpgrade, player.OpenScreens);
    }

    [Fact]
    public void A_shop_or_tree_balloon_left_with_nothing_to_tell_goes_and_the_tree_s_mission_outranks_its_reward()
    {
        using var player = Play.As(Saves.GrownTown);
        // The balloons are called up by hand, for states that the server never told, so no restart follows.
        player.Abandon();
        var unit = player.Unit(Buildings.OrderBoard);
        unit.Object.ShowWorldTree(unit, 0, eWorldTreeState.Reward, false);
        Assert.Same(ItemIcon("icon_treemax"), BalloonIcon(unit));
        unit.Object.ShowWorldTree(unit, 1, eWorldTreeState.Mission, false);
        Assert.Same(ItemIcon("icon_upgrade2"), BalloonIcon(unit));
        unit.Object.ShowWorldTree(unit, 1, eWorldTreeState.None, false);
        unit.Object.ShowWorldTree(unit, 0, eWorldTreeState.None, false);
        Assert.Null(unit.ItemBalloonBack_Prefab);

        unit.Object.ShowReadyNpcShop(unit, 2, 1, false);
        Assert.Same(ItemIcon("icon_npcshop02"), BalloonIcon(unit));
        unit.Object.ShowReadyNpcShop(unit, 2, 0, false);
        Assert.Null(unit.ItemBalloonBack_Prefab);
    }

    [Fact]
    public void The_balloon_of_a_board_whose_courier_is_out_only_goes_when_tapped_and_of_an_idle_board_opens_it()
    {
        using var player = Play.As(Saves.GrownTown);
        var board = player.Unit(Buildings.OrderBoard);
        board.pro_state = PRODUCT_STATE.MOVE_STATE_READY_ACT;
        board.Object.ShowReadyCollectReward();
        board.ItemBalloonBack_Prefab!.Require<ItemBalloonUnit>().ClickItemBalloon();
        player.Step();
        Assert.False(board.ItemBalloonBack_Prefab.Exists());
        Assert.DoesNotContain(e_UiPanel.SellNotice, player.OpenScreens);

        board.pro_state = PRODUCT_STATE.PRODUCT_STATE_NONE;
        board.Object.ShowReadyCollectReward();
        board.ItemBalloonBack_Prefab!.Require<ItemBalloonUnit>().ClickItemBalloon();
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.SellNotice), "the board");
        player.Back();
    }

    static Texture ItemIcon(string name) =>
        GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_ITEM, name)
        ?? throw new InvalidOperationException($"No icon {name}");

    static Texture? BalloonIcon(FieldUnit unit) =>
        unit.ItemBalloonBack_Prefab!.Require<ItemBalloonUnit>().itemBalloon.Texture;

    /// <summary>The warehouse holds everything that the castle's next level takes.</summary>
    static Save CastleReadyToGrow =>
        Saves.GrownTown.With(account =>
        {
            foreach (
                var cost in new Upgrade(Buildings.Castle, CastleLevelInGrownTown).Costs.Where(cost => !cost.IsGold)
            )
                account.Stock[cost.Material] = cost.Amount;
        });

    const int CastleLevelInGrownTown = 3;

    static bool IsOverOpenGround(Node balloon) =>
        FieldMapManager.Instance.Get_Map_Is_BUILD(
            Maths.FloorToInt(balloon.Position.X),
            -(Maths.FloorToInt(balloon.Position.Z) + 1),
            10
        );

    static bool IsWithin(Node node, Node holder)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (above == holder)
                return true;
        return false;
    }

    static void Restore(Player player, EventObjectKind ruin, int done = 0)
    {
        foreach (var _ in ruin.Jobs.Skip(done))
            player.WorkOn(ruin.Index);
        player.Tap(Lang.Text(Texts.AdmireObject));
        player.Wait(1);
    }
}
