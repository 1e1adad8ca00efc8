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
        int owned = player.Stock(logs);
        AskForTheStep(player, FoundersStatue.Index);
        var statue = objects.MapEventObjDataByEventObjID(FoundersStatue.Index);
        if (end == HandOverEnd.ObjectGoneUnderThePopup)
            objects.eventObjMapData.Remove(statue);
        if (end == HandOverEnd.RecordGoneBeforeTheStepIsDone)
            player.Stepped = () =>
            {
                if (GameDataManager.Instance.MaterialInvenCountByIndex(logs.Index) < owned)
                    objects.eventObjMapData.Remove(objects.MapEventObjDataByObjID(statue.object_id));
            };

        player.Tap("Hand over");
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

    /// <summary>Taps an object and reads what it says, until its step asks for the material.</summary>
    static void AskForTheStep(Player player, int eventIndex)
    {
        player.TapObject(eventIndex);
        player.Wait(1);
        if (player.OpenScreens.Contains(e_UiPanel.Conv))
            player.ReadDialogue();
        player.Until(() => player.CanReach("Hand over"), "the step's material is asked for");
    }

    static void AssertTheTownTakesATap(Player player)
    {
        player.TapModel(player.Unit(Buildings.Warehouse).Model);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Ware), "the warehouse opens");
    }
}
