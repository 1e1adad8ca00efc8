/*
 * Drives a simulated player through flows that hold the town's input and breaks each one off
 * midway, then taps the warehouse to prove that the hold has gone. The interference goes through
 * the client's singleton managers, either directly or from the player's Stepped hook, which acts
 * or takes a sample while the flow is running and is cleared before the closing tap. The last
 * theory works the other way round: it sets one guard by hand and expects the player's own check
 * at rest to name it.
 */
using Mewbury.Content;
using static Mewbury.Content.EventObjectPlan;

namespace Mewbury.Tests.Journeys;

/// <summary>
/// Whatever shuts the town to touches for a while lets it have them back, however the while ends: each case ends a
/// flow in an odd way and then taps a building, which must open.
/// </summary>
public class TownTouchJourneys
{
    static Save Stocked =>
        Saves
            .YoungTown.AtLevel(7)
            .With(account =>
            {
                // The stock is set and not added to, so a good that several jobs ask for still
                // ends at 5.
                foreach (var good in FoundersStatue.Jobs.Select(job => job.Good))
                    account.Stock[good.Index] = 5;
            });

    public enum HandOverEnd
    {
        ObjectGoneUnderThePopup,
        RecordGoneBeforeTheStepIsDone,
        TownReloadedWhileTheMaterialsFall,
    }

    [Theory]
    [InlineData(HandOverEnd.ObjectGoneUnderThePopup)]
    [InlineData(HandOverEnd.RecordGoneBeforeTheStepIsDone)]
    [InlineData(HandOverEnd.TownReloadedWhileTheMaterialsFall)]
    public void A_hand_over_of_materials_that_ends_early_gives_the_town_its_touches_back(HandOverEnd end)
    {
        using var player = Play.As(Stocked);
        var objects = QzEventObjectsManager.Instance;
        var logs = FoundersStatue.Jobs[0].Good;
        // Read before anything is handed over, because it serves twice: the hook below sees the
        // logs being taken when the count falls under it, and the reload case expects the same
        // count again at the end.
        int owned = player.Stock(logs);
        AskForTheStep(player, FoundersStatue.Index);
        var statue = objects.MapEventObjDataByEventObjID(FoundersStatue.Index);
        // The popup is already up and "Hand over" not yet tapped, so the tap acts on an object
        // that the map's list no longer holds.
        if (end == HandOverEnd.ObjectGoneUnderThePopup)
            objects.eventObjMapData.Remove(statue);
        // Unlike the case above, the record goes only after the tap. The hook waits for the
        // client's count to drop below what was owned, for example from 5 to 4, and so strikes
        // between the taking of the logs and the end of the step.
        if (end == HandOverEnd.RecordGoneBeforeTheStepIsDone)
            player.Stepped = () =>
            {
                // The record is looked up by its object id at that moment, so the removal does not
                // depend on the list still holding the instance captured earlier.
                if (GameDataManager.Instance.MaterialInvenCountByIndex(logs.Index) < owned)
                    objects.eventObjMapData.Remove(objects.MapEventObjDataByObjID(statue.object_id));
            };

        player.Tap("Hand over");
        // No wait stands between the tap and the look away, so the absence falls while the
        // hand-over is still running.
        if (end == HandOverEnd.TownReloadedWhileTheMaterialsFall)
            player.LookAway(TimeSpan.FromMinutes(6));
        player.Wait(3);
        player.Stepped = null;

        AssertTheTownTakesATap(player);
        if (end == HandOverEnd.TownReloadedWhileTheMaterialsFall)
        {
            // The step was dropped with the town: the logs are still the player's, and the statue asks for them again.
            Assert.Equal(owned, player.Stock(logs));
            Assert.Equal(1, objects.MapEventObjDataByEventObjID(FoundersStatue.Index).event_step);
        }
        player.Abandon();
    }

    [Fact]
    public void A_slow_look_across_the_town_that_a_visit_cuts_short_holds_neither_town()
    {
        using var player = Play.As(Saves.GrownTown);
        var look = FieldInputManager.Instance.lookObject!.Position;
        var (width, height) = (FieldMapManager.Instance.Get_MapWidth(), FieldMapManager.Instance.Get_MapHeight());
        // Picks the corner opposite to where the camera looks, one unit inside the map, with Z
        // running from 0 down to minus the height. On a 40 by 40 map, a look at (25, -30) gives
        // (1, -1), and a look at (10, -5) gives (39, -39). The long way keeps the camera moving
        // until the visit interrupts it.
        var farCorner = new Vector3(look.X > width / 2 ? 1 : width - 1, 0, look.Z < -height / 2 ? -1 : 1 - height);
        const float FriendHelpSpeed = 3;
        GameUtilManager.Instance.FieldCamMoveSpeedToElephantShopTargetPos(farCorner, default, FriendHelpSpeed);
        // Stays null until a step finds the move between towns under way, and ??= then keeps that
        // first sample whatever later steps see. Should no step catch the move, the null fails the
        // assertion below.
        bool? heldAsTheVisitBegins = null;
        player.Stepped = () =>
            heldAsTheVisitBegins ??= StateManager.Instance.isMovingFriendAndHome
                ? StateManager.Instance.activeInputHoldState
                : null;

        player.VisitTheMayor();
        player.Stepped = null;
        player.GoHome();

        // Without a hold at the moment the visit begins, the tap that follows would prove nothing.
        Assert.True(heldAsTheVisitBegins);
        AssertTheTownTakesATap(player);
        player.Abandon();
    }

    /// <summary>Each journey's closing restart looks for these, so that a guard left on by any flow fails it.</summary>
    [Theory]
    [InlineData(nameof(StateManager.activeFullUI))]
    [InlineData(nameof(StateManager.IsOpenEventObj))]
    [InlineData(nameof(StateManager.activeInputHoldState))]
    [InlineData(nameof(StateManager.activeForceMoveLockDrag))]
    [InlineData(nameof(StateManager.activeFullDragUI))]
    [InlineData(nameof(QzEventObjectsManager.eventDragEndState))]
    [InlineData(HiddenScreen)]
    [InlineData(nameof(UserDataManager.levelupChkStart))]
    public void A_guard_left_on_over_a_town_at_rest_is_reported(string guard)
    {
        using var player = Play.As(Saves.YoungTown);
        var (state, objects) = (StateManager.Instance, QzEventObjectsManager.Instance);
        // One string picks the setter and is also what the failure message must contain. The
        // discard arm stands for eventDragEndState, so a new guard needs an arm of its own or it
        // would set that flag instead.
        Action<bool> set = guard switch
        {
            nameof(state.activeFullUI) => on => state.activeFullUI = on,
            nameof(state.IsOpenEventObj) => on => state.IsOpenEventObj = on,
            nameof(state.activeInputHoldState) => on => state.activeInputHoldState = on,
            nameof(state.activeForceMoveLockDrag) => on => state.activeForceMoveLockDrag = on,
            nameof(state.activeFullDragUI) => on => state.activeFullDragUI = on,
            HiddenScreen => HideAScreen,
            nameof(UserDataManager.levelupChkStart) => on => UserDataManager.Instance.levelupChkStart = on,
            _ => on => objects.eventDragEndState = on,
        };
        set(true);

        var failure = Assert.Throws<JourneyFailure>(player.CheckAtRest);

        Assert.Contains(guard, failure.Message);
        set(false);
        player.Abandon();
    }

    /// <summary>
    /// Not a member's name like the other guards, but wording that the failure message has to
    /// contain.
    /// </summary>
    const string HiddenScreen = "hidden screens";

    /// <summary>Hides an open screen without closing it, so that it stays on the stack; or closes it.</summary>
    static void HideAScreen(bool hidden)
    {
        var panels = UiManager.Instance;
        // Hiding only switches the node off behind the manager's back, while closing goes through
        // the manager. The closing branch takes the panel's existence for granted, so the hiding
        // call has to come first.
        if (hidden)
            panels.GetUIPanelGameObjectActive(e_UiPanel.AchievePeriod).SetActive(false);
        else
            panels.CloseUiPanelGameObj(panels.GetUIPanelGameObject(e_UiPanel.AchievePeriod)!);
    }

    /// <summary>Taps an object and reads what it says, until its step asks for the material.</summary>
    internal static void AskForTheStep(Player player, int eventIndex)
    {
        player.TapObject(eventIndex);
        player.Wait(1);
        // The conversation is read only if one has opened. The method returns with the button
        // within reach but not tapped, which leaves the caller room to interfere before the
        // hand-over.
        if (player.OpenScreens.Contains(e_UiPanel.Conv))
            player.ReadDialogue();
        player.Until(() => player.CanReach("Hand over"), "the step's material is asked for");
    }

    static void AssertTheTownTakesATap(Player player)
    {
        // The tap goes to the model in the town and does not open the screen directly, so a hold
        // left on touches makes the wait below fail.
        player.TapModel(player.Unit(Buildings.Warehouse).Model);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Ware), "the warehouse opens");
    }
}
