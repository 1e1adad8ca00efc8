/*
 * Handles taps on the buildings that produce: farms and ranches, workshops and third-line
 * producers. Each handler tries its answers in a fixed order, such as lifting a roadless unit,
 * clicking a bubble or balloon, showing the timer and opening the ring, and stops at the first
 * that uses up the tap. The helpers report this with a bool, so their order within a condition
 * decides what wins.
 */
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

internal sealed partial class UnitTap
{
    /// <summary>The work-guide bubble, when it is showing over this unit.</summary>
    WorkGuideBubble? GuideBubble => WorkGuideBubble.Over(unit);

    /// <summary>Clicks the unit's work-guide bubble; true when that used up the tap.</summary>
    bool ClickGuideBubble()
    {
        if (GuideBubble is not { } bubble)
            return false;
        // Read before the click, so that the answer tells what the bubble was when tapped,
        // whatever the click does to its state.
        var wasAsking = bubble.guideWorkState == WorkGuideBubble.Asking;
        bubble.WorkBubbleClick(false);
        return wasAsking;
    }

    public bool ClickProductBalloon()
    {
        // An existing balloon uses up the tap, whatever its click achieves.
        var balloon = ProductItemBalloonScript.Of(unit);
        balloon?.ClickItemBalloon();
        return balloon is not null;
    }

    /// <summary>A tap on a unit that lacks a road lifts it, so that the player can move it to one.</summary>
    bool LiftIfRoadless()
    {
        // The arrow goes on each call, even when the unit has its road and the answer is false.
        unit.UpgradeArrow.OrNull()?.Destroy();
        if (unit.NoRoadIcon.OrNull() is not { IsActive: true } icon)
            return false;
        input.ActiveReposition();
        icon.Destroy();
        return true;
    }

    void TapFarmOrRanch()
    {
        if (!LiftIfRoadless() && !ClickProductBalloon())
        {
            // A running production shows its time. Otherwise a unit still waiting for data ignores
            // the tap and returns early, which also leaves an open factory ring alone.
            if (unit.pro_state == PRODUCT_STATE_START)
                input.ShowTimerPopup().StartUIProductTime(unit);
            else if (unit.Net_Check == e_NET_CHECK.WAIT_DATA)
                return;
            else
                StartFarmRing();
        }
        FieldInputManager.ShownFactoryRing?.ProductDragDelete();
    }

    void StartFarmRing()
    {
        var isPlot = FieldInputManager.IsFarmPlot(unit);
        // Only a plot can give the tap to its bubble or be harvested; a ranch goes straight to the
        // ring with harvests false.
        if (!isPlot || !ClickGuideBubble())
            OpenFarmRing(harvests: isPlot && FieldInputManager.IsRipe(unit));
    }

    public void OpenFarmRing(bool harvests)
    {
        FieldInputManager.FarmRing.StartProductDrag(unit, input.cur_viewCam, harvests);
        // Planting always moves the tutorial on; harvesting does so only during a tutorial whose
        // value holds a comma.
        if (!harvests || (Tutorial.TutorialState && Tutorial.tutorialData.value.Contains(',')))
            Tutorial.TutorialNextStep($"{unit.unit_index}", unit);
    }

    void TapWorkshop()
    {
        if (ClickGuideBubble() || ClickProductBalloon())
            return;
        if (unit.pro_state == PRODUCT_STATE_START)
        {
            // The tutorial checks the click before the timer opens here, while OpenFactoryRing
            // checks after its ring has started.
            ClickCheck();
            input.ShowTimerPopup().StartUIProductTime(unit);
        }
        else if (unit.Net_Check != e_NET_CHECK.WAIT_DATA)
            OpenFactoryRing(collects: FieldInputManager.IsRipe(unit));
    }

    public void OpenFactoryRing(bool collects)
    {
        FieldInputManager.FactoryRing.StartProductDrag(unit, input.cur_viewCam, collects);
        if (!collects || Tutorial.TutorialState)
            ClickCheck();
    }

    void TapThirdLine()
    {
        // An inactive or missing prefab opens nothing.
        if (!LiftIfRoadless() && !ClickGuideBubble() && unit.cur_Prefab.OrNull()?.IsActive == true)
            OpenThirdLine();
    }

    public void OpenThirdLine() =>
        OpenThenCheck<UIPanelThirdProductionScript>(
            e_UiPanel.ThirdProduction,
            screen => screen.StartUIPanelThirdProduction(unit, true, true)
        );
}
