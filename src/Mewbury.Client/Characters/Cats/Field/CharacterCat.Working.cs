/*
 * Runs a stay from arrival to departure. StartCatWork records the place, puts the basket down and
 * draws how many cycles to work; clip events then reach SetEvent, which passes them on by the type
 * of place. The work methods report finished cycles to EndCycle or BeginNextCycle, which compare
 * and raise the shared counters. EndCatWork hands back basket and tool, and BendSpine eases the
 * back towards the angle that work events set.
 */
namespace Mewbury.Client.Characters;

// A stay at a work place or the warehouse: the basket, the tool, and the count of cycles.
public sealed partial class CharacterCat
{
    const float SpineBendRate = 5;

    static readonly Vector3 CarrierLift = new(0, 0.1f, 0);

    public Carrier? gWorkCarrier;
    public int gCurrentRanWorkCount;
    public int gRandomWorkCheckCount;

    Vector3 gCurrentSpine1Angle;
    Vector3 gTargetSpine1Angle;

    /// <summary>
    /// The test is strict, so the count has to pass the drawn number. With 2 drawn it is false at
    /// 0, 1 and 2 and true at 3.
    /// </summary>
    bool HasWorkedEnough => gRandomWorkCheckCount < gCurrentRanWorkCount;

    public void StartCatWork(CatWorkPlaceBase place)
    {
        (gCatActionType, var carrierPoint) = place switch
        {
            CatWorkPlace work => (eCatActionType.WORK, work.gCarrierPointTrf),
            CatWarePlace ware => (eCatActionType.WARE, ware.gCarrierPointTrf),
            CatRestPlace => (eCatActionType.REST, null),
            _ => (eCatActionType.HOUSE, (Node?)null),
        };
        if (place is not CatStayPlace)
        {
            // The basket is switched on before its animation is asked for, because
            // CarrierAnimation ignores an inactive one.
            SetCarrierTrf(carrierPoint, CarrierLift, true);
            CarrierAnimation(eCarrierActionType.DOWN);
            (gCurrentRanWorkCount, gRandomWorkCheckCount) = (0, place.DrawLoopCount());
        }
        gCurrentWorkPlace = place;
        SetEnvTool();
    }

    public void EndCatWork()
    {
        // The basket returns to the left hand, visible after work or the warehouse and hidden
        // after other stays.
        SetCarrierTrf(gCatAccessoryTrf.gLeftDLHandTrf, Vector3.Zero, gCurrentWorkPlace is CatWorkPlace or CatWarePlace);
        // A range test on the enum, so it depends on the order of its members. Action types
        // outside HOUSE to REST are kept.
        if (gCatActionType is >= eCatActionType.HOUSE and <= eCatActionType.REST)
            gCatActionType = eCatActionType.MOVE;
        ReturnWorkTool();
        SetEnvTool();
    }

    public void SetWorkTool(Node? tool)
    {
        if (tool.Exists() && CurrentWorkPlace is { gCatWorkPlaceData: var row } place)
            place.WorkToolTrans(GetRightHandTrf, row.catWorkToolPos, row.catWorkToolEuler);
    }

    public void ReturnWorkTool() => CurrentWorkPlace?.ReturnWorkTool();

    public void SetWorkTargetObj(Node? target) => target.OrNull()?.HangOn(gCatAccessoryTrf.gRightObjectHandTrf);

    public void SetSubSpotTrf(Node prop) => prop.SetParent(gCatAccessoryTrf.gRightObjectHandTrf, keepWorldPose: true);

    public void OnOffCarrier(bool on) => gWorkCarrier.OrNull()?.Node.SetActive(on);

    public void SetCarrierTrf(Node? parent, Vector3 position, bool on)
    {
        OnOffCarrier(on);
        gWorkCarrier.OrNull()?.SetParent(parent, position);
    }

    public void CarrierAnimation(eCarrierActionType action)
    {
        if (gWorkCarrier is { Node.IsActive: true })
            gWorkCarrier.PlayAnimation(action);
    }

    public void ResetCarrier() => SetCarrierTrf(gCatAccessoryTrf.gLeftDLHandTrf, Vector3.Zero, false);

    /// <summary>The event that the clips at a place send.</summary>
    public void SetEvent(int value)
    {
        if (CurrentWorkPlace is CatWorkPlace work)
            DoWork(work, value);
        else if (CurrentWorkPlace is CatStayPlace stay)
            stay.SetEvent(value);
        else if (CurrentWorkPlace is CatWarePlace && ++gCurrentRanWorkCount > gRandomWorkCheckCount)
            MoveToNextPlace();
    }

    public void SpecialMotion(int value) => (CurrentWorkPlace as CatWorkPlace)?.SpecialAnimationEvent(value);

    public void RestMotion(int value) => (CurrentWorkPlace as CatRestPlace)?.RestMotionAnimationEvent(value);

    void DoWork(CatWorkPlace place, int value)
    {
        var family = place.gCatWorkPlaceData.eventType;
        // An event type without a method gives null, which is logged and then skipped by the
        // conditional call, so the stay goes on unchanged.
        Action<CatWorkPlace, int>? routine = family switch
        {
            eWorkPlaceEventType.DEFAULT => DefaultWork,
            eWorkPlaceEventType.CUT => CutWork,
            eWorkPlaceEventType.EXTRACT => ExtractWork,
            eWorkPlaceEventType.SLICE => SliceWork,
            eWorkPlaceEventType.ROLLING => RollingWork,
            eWorkPlaceEventType.HONEY => HoneyWork,
            eWorkPlaceEventType.GRAPE => GrapeWork,
            eWorkPlaceEventType.FARM => FarmWork,
            eWorkPlaceEventType.COOK => CookWork,
            eWorkPlaceEventType.STRAWBERRY => StrawberryWork,
            _ => null,
        };
        if (routine is null)
            Debug.LogError($"UnknwonEvent : {family}, WorkPlace : {place.gWorkPlaceType}");
        routine?.Invoke(place, value);
    }

    /// <summary>Counts a step of work, and tells whether it finished a cycle.</summary>
    static bool Progress(CatWorkPlace place, bool showStage = false)
    {
        place.CurrentWorkProgress(showStage);
        return place.IsCurrentWorkFinish();
    }

    /// <summary>
    /// Tests before counting, so the cycle just finished is not yet included. With 2 drawn, three
    /// cycles raise the count to 3 and the fourth one leaves. The action runs on leaving, before
    /// the next place is chosen.
    /// </summary>
    void EndCycle(Action? beforeLeaving = null)
    {
        if (!HasWorkedEnough)
        {
            BeginNextCycle();
            return;
        }
        beforeLeaving?.Invoke();
        MoveToNextPlace();
    }

    void BeginNextCycle()
    {
        TriggerAnimationFinish();
        gCurrentRanWorkCount++;
    }

    void BendSpine()
    {
        // Each call closes part of the remaining gap, a tenth for a frame of 0.02 seconds, so the
        // back moves smoothly when an event changes the target abruptly. The bone turned is the
        // parent of gSpine1Trf.
        gCurrentSpine1Angle = Maths.Lerp(gCurrentSpine1Angle, gTargetSpine1Angle, SpineBendRate * Clock.Delta);
        TurnBone(gCatAccessoryTrf.gSpine1Trf.Parent!, gCurrentSpine1Angle);
    }
}
