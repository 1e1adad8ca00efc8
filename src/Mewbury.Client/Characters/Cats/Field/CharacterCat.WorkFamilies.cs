/*
 * Turns the numbered events sent by work clips into effects at the place, with one method for each
 * kind of work. DoWork picks the method, which casts the number to its own enum, so the same
 * number can mean different things in two kinds. In most of them the work event counts a step
 * through Progress, and a finished cycle goes to EndCycle, which either starts another or sends
 * the cat away. Where a clip has to play on before the cat may leave, counting and leaving sit in
 * separate events. The cycle counters are shared with the rest of the class and set at the start
 * of a stay.
 */
namespace Mewbury.Client.Characters;

using Cook = eCatCookWorkEventType;
using Cut = eCatCutWorkEventType;
using Strawberry = eCatStrawberryEventType;

// What each event of each kind of work does.
public sealed partial class CharacterCat
{
    const float SliceLead = 0.15f;
    const int LidShutClip = 1;
    const int PressClip = 2;

    // csharpier-ignore-start
    void DefaultWork(CatWorkPlace place, int value)
    {
        switch ((eCatDefaultWorkEventType)value)
        {
            case eCatDefaultWorkEventType.WORK:
                // EndCycle may already have sent the cat on, yet the last blow still shows at the
                // right spot, because ShowBlow uses the place passed in and not the current one.
                if (Progress(place)) EndCycle();
                ShowBlow(place);
                break;
            case eCatDefaultWorkEventType.GET_MAT: place.PlayExtraParticle(); break;
            default: ReportUnknown("Default", value); break;
        }
    }

    void CutWork(CatWorkPlace place, int value)
    {
        // At a LOTUS place every event starts the spot animation, whatever its number, in addition
        // to what its own case does.
        if (place.gWorkPlaceType == eWorkPlaceType.LOTUS) place.SpotAnimationPlay(0);
        switch ((Cut)value)
        {
            case Cut.WORK:
                // The spot animation is stopped just before the cat leaves; between two cycles of
                // the same stay it is left alone.
                if (Progress(place, showStage: true)) EndCycle(() => place.SpotAnimationStop(true));
                ShowBlow(place);
                break;
            case Cut.GET_MAT: ShowFreshTarget(place); break;
            case Cut.EXTRA_PARTICLE_OFF: place.StopExtraParticle(); break;
            case Cut.SPOT_ANI_PLAY: place.SpotAnimationPlay(0); break;
            case Cut.TOOL_GET: SetWorkTool(place.gWorkToolTrf); break;
            case Cut.TOOL_DROP: ReturnWorkTool(); break;
            case Cut.BROCOLI_ROT: place.SetTargetObjRot(); break;
            // The bend grows with the steps done: one offset at count 0, three at count 2. This
            // sets the target, and BendSpine eases towards it.
            case Cut.SPINE_ROT: gTargetSpine1Angle = place.gCatSpine1AngleOffset * (place.gCurrentWorkCount + 1); break;
            case Cut.EXTRA_PARTICLE_ON: place.PlayExtraParticle(); break;
            case Cut.HAND_TO_MAT:
                place.AllTargetChildOff();
                gTargetSpine1Angle = Vector3.Zero;
                EyeControl(EyesOpen);
                break;
            default: ReportUnknown("Cut", value); break;
        }
    }

    void ExtractWork(CatWorkPlace place, int value)
    {
        switch ((eCatExtractWorkEventType)value)
        {
            case eCatExtractWorkEventType.DROP_RIND: place.WorkTargetObjOnOff(false); break;
            // The guarded case has to stand before the plain GET_MAT, which would otherwise take
            // every such event and keep the cat here.
            case eCatExtractWorkEventType.GET_MAT when HasWorkedEnough:
                place.StopExtract();
                MoveToNextPlace();
                break;
            case eCatExtractWorkEventType.GET_MAT:
                place.WorkTargetObjOnOff(true);
                place.ExtractWork(false);
                break;
            case eCatExtractWorkEventType.WORK:
                // A finished cycle is counted but does not end the stay. Leaving waits for the
                // next GET_MAT, which stops the extraction first. With a drawn count of 2, the cat
                // leaves at the GET_MAT that follows the third finished cycle.
                if (Progress(place)) BeginNextCycle();
                ShowBlow(place);
                place.ExtractWork(true);
                break;
            default: ReportUnknown("Extract", value); break;
        }
    }

    void SliceWork(CatWorkPlace place, int value)
    {
        switch ((eCatSliceWorkEventType)value)
        {
            case eCatSliceWorkEventType.WORK:
                // Progress is not used here because SliceWork has to run between counting the step
                // and testing for the end. The particle is left out on the finishing cut.
                place.CurrentWorkProgress(false);
                place.SliceWork();
                if (place.IsCurrentWorkFinish()) EndCycle();
                else place.PlayWorkingParticle();
                break;
            case eCatSliceWorkEventType.GET_MAT: ShowUncutTarget(place); break;
            case eCatSliceWorkEventType.SPINE_ROT:
                // The lead shifts the bend back by 0.15 of the target count. With a target of 10
                // it runs from -1.5 offsets at count 0 to 3.5 offsets at count 5.
                gTargetSpine1Angle = place.gCatSpine1AngleOffset * (place.gCurrentWorkCount - SliceLead * place.gTargetWorkCount);
                break;
            case eCatSliceWorkEventType.HAND_TO_MAT:
                place.WorkTargetObjOnOff(false);
                gTargetSpine1Angle = Vector3.Zero;
                break;
            default: ReportUnknown("Slice", value); break;
        }
    }

    void RollingWork(CatWorkPlace place, int value)
    {
        switch ((eCatRollingWorkEventType)value)
        {
            case eCatRollingWorkEventType.HAND_TO_MAT: place.WorkTargetObjOnOff(false); break;
            case eCatRollingWorkEventType.GET_MAT: ShowUncutTarget(place); break;
            case eCatRollingWorkEventType.WORK:
                if (Progress(place)) EndCycle();
                break;
            default: ReportUnknown("Rolling", value); break;
        }
    }

    void HoneyWork(CatWorkPlace place, int value)
    {
        switch ((eCatHoneyWorkEventType)value)
        {
            case eCatHoneyWorkEventType.WORK:
                // The finishing step gets the sound but neither the particle nor the spot
                // animation.
                if (Progress(place)) EndCycle();
                else
                {
                    place.PlayWorkingParticle();
                    place.SpotAnimationPlay(0);
                }
                place.PlayAudio();
                break;
            // Known events with nothing to do, listed so that they are not logged as unknown.
            case eCatHoneyWorkEventType.GET_MAT or eCatHoneyWorkEventType.HAND_TO_MAT: break;
            default: ReportUnknown("Honey", value); break;
        }
    }

    void GrapeWork(CatWorkPlace place, int value)
    {
        switch ((eCatGrapeWorkEventType)value)
        {
            case eCatGrapeWorkEventType.WORK:
                // As in ExtractWork, finishing just counts the cycle; the decision to leave is
                // made in HAND_TO_MAT. The target is hidden on steps that do not finish a cycle.
                if (Progress(place)) BeginNextCycle();
                else place.WorkTargetObjOnOff(false);
                place.PlayWorkingParticle();
                place.PlaySpotAni(PressClip);
                place.PlayAudio();
                break;
            case eCatGrapeWorkEventType.GET_MAT:
                place.WorkTargetObjOnOff(true);
                place.PlaySpotAni(0);
                break;
            case eCatGrapeWorkEventType.CLOSE_LID:
                // The held eyes and the hidden shadow last until HAND_TO_MAT undoes both, so a
                // clip that sends this event must send that one later.
                place.PlaySpotAni(LidShutClip);
                EyeControl(EyesHeldOpen);
                CatShadowOnOff(false);
                break;
            case eCatGrapeWorkEventType.TARGET_OFF: place.WorkTargetObjOnOff(true); break;
            case eCatGrapeWorkEventType.HAND_TO_MAT:
                EyeControl(EyesOpen);
                CatShadowOnOff(true);
                if (HasWorkedEnough) MoveToNextPlace();
                break;
        }
    }

    /// <summary>
    /// Counts in WORK but tests for the end in OUT_CAT, so a finished cycle takes effect when the
    /// clip sends OUT_CAT. An OUT_CAT before that does nothing, and numbers without a case are
    /// ignored without a log entry.
    /// </summary>
    void FarmWork(CatWorkPlace place, int value)
    {
        switch ((eCatFarmWorkEventType)value)
        {
            case eCatFarmWorkEventType.WORK:
                place.CurrentWorkProgress(false);
                place.WorkTargetObjOnOff(false);
                place.PlayAudio();
                break;
            case eCatFarmWorkEventType.GET_MAT: place.WorkTargetObjOnOff(true); break;
            case eCatFarmWorkEventType.PARTICLE_PLAY: place.PlayWorkingParticle(); break;
            case eCatFarmWorkEventType.OUT_CAT when place.IsCurrentWorkFinish(): EndCycle(); break;
        }
    }

    void CookWork(CatWorkPlace place, int value)
    {
        switch ((Cook)value)
        {
            case Cook.WORK or Cook.TARGET_OBJ_CHILD_PROGRESS:
                // The raw number decides whether the stage is shown: 0 counts without it, any
                // other number in this case shows it. Renumbering the enum would change that.
                // ClearStove runs when the cat leaves, not between cycles.
                if (Progress(place, showStage: value != 0)) EndCycle(() => ClearStove(place));
                place.PlayAudio();
                break;
            case Cook.PARTICLE_ON: place.PlayWorkingParticle(); break;
            case Cook.PARTICLE_OFF: place.StopWorkingParticle(); break;
            case Cook.GET_TOOL: SetWorkTool(place.gWorkToolTrf); break;
            case Cook.DROP_TOOL: ReturnWorkTool(); break;
            case Cook.TARGET_OBJ_ON: place.WorkTargetObjOnOff(true); break;
            case Cook.TARGET_OBJ_OFF: place.WorkTargetObjOnOff(false); break;
            case Cook.TARGET_OBJ_ROT: place.SetTargetObjRot(); break;
            case Cook.TARGET_OBJ_CHILD_ALL_OFF: place.AllTargetChildOff(); break;
            case Cook.TARGET_OBJ_FIRST_CHILD: place.TargetChildOnOff(); break;
            case Cook.SPOT_ANI_PLAY_ZERO: place.SpotAnimationPlay(0); break;
            case Cook.SPOT_ANI_PLAY_ONE: place.SpotAnimationPlay(1); break;
            case Cook.EXTRA_PARTICLE_ON: place.PlayExtraParticle(); break;
            case Cook.EXTRA_PARTICLE_OFF: place.StopExtraParticle(); break;
            default: ReportUnknown("Cook", value); break;
        }
    }

    /// <summary>
    /// Two events add progress, WORK and FIRST_CUT, and neither tests for the end. HIDE_STRAWBERRY
    /// does so once the target's children are off, so the cycle closes with the piece out of sight.
    /// </summary>
    void StrawberryWork(CatWorkPlace place, int value)
    {
        switch ((Strawberry)value)
        {
            case Strawberry.WORK: place.CurrentWorkProgress(true); break;
            case Strawberry.HAND_TO_MAT:
                place.AllTargetChildOff();
                EyeControl(EyesOpen);
                break;
            case Strawberry.GET_MAT: ShowFreshTarget(place); break;
            case Strawberry.FIRST_CUT:
                place.CurrentWorkProgress(true);
                place.PlayExtraParticle();
                place.PlayAudio();
                break;
            case Strawberry.PARTICLE_PLAY: place.PlayWorkingParticle(); break;
            case Strawberry.HIDE_STRAWBERRY:
                place.AllTargetChildOff();
                if (place.IsCurrentWorkFinish()) EndCycle();
                break;
            case Strawberry.GET_TOOL: SetWorkTool(place.gWorkToolTrf); break;
            case Strawberry.DROP_TOOL: ReturnWorkTool(); break;
            case Strawberry.SPOT_ANI_PLAY:
                // The eyes stay closed until HAND_TO_MAT opens them.
                EyeControl(EyesClosed);
                place.PlaySpotAni(0);
                break;
        }
    }
    // csharpier-ignore-end

    static void ShowBlow(CatWorkPlace place)
    {
        place.PlayWorkingParticle();
        place.PlayAudio();
    }

    static void ShowFreshTarget(CatWorkPlace place)
    {
        place.TargetChildOnOff();
        // Drops any turn left over from the previous piece. Without a target the assignment is
        // skipped.
        place.gTargetObjTrf?.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Resets the material before switching the target on, so that the new piece does not appear
    /// with the old cuts.
    /// </summary>
    static void ShowUncutTarget(CatWorkPlace place)
    {
        place.ResetSliceMaterial();
        place.WorkTargetObjOnOff(true);
    }

    static void ClearStove(CatWorkPlace place)
    {
        place.SpotAnimationStop(true);
        place.StopWorkingParticle();
        place.StopExtraParticle();
    }

    /// <summary>
    /// Logs and returns: an unknown event neither counts as work nor ends the stay.
    /// </summary>
    static void ReportUnknown(string family, int value) => Debug.LogError($"Unknown {family} Work Idx : {value}");
}
