/*
 * Runs a bench in cycles of counted steps, with gCurrentWorkCount as the state from which the
 * visible stage, the target's turn, the effect's position and the cut length are worked out.
 * StartCatAction hands the target to the cat and sets the count to 0; CurrentWorkProgress then
 * adds a step, and IsCurrentWorkFinish closes the cycle. SpecialAnimationEvent picks an extra
 * action by gWorkPlaceType. CatArrived has to come first, because the target and the cat's eyes
 * are reached through gWorkCat. EndCatAction puts target, effects, shadow and eyes back.
 */
namespace Mewbury.Client.Characters;

/// <summary>The bench of a production building, with the thing that its cat works on.</summary>
public sealed class CatWorkPlace : CatWorkPlaceBase
{
    const float SliceSpeed = 0.05f;
    const float QuarterTurn = 90;

    // Where the working effect plays: above a cabbage, lower with each step; along a cob, further on with each step.
    const float LeafHeight = 0.14f;
    const float LeafDrop = 0.02f;
    const float CobStep = 0.06f;

    static readonly Vector3 CobStart = new(-0.2f, 0.16f, 0.24f);
    static readonly Cutting Rolling = new(Wait: 0, Start: 0.35f, Reduce: 0.07f);
    /// <summary>
    /// Step 0 waits 0.2 seconds and then shrinks from 0.14 to 0.12, which takes 0.4 seconds at
    /// SliceSpeed.
    /// </summary>
    static readonly Cutting Slicing = new(Wait: 0.2f, Start: 0.14f, Reduce: 0.02f);

    public eWorkPlaceType gWorkPlaceType;
    public Node? gCarrierPointTrf;

    /// <summary>What is worked on. Its children are its stages.</summary>
    public Node? gTargetObjTrf;
    public ParticleEmitter? gExtraParticle;
    public ParticleEmitter? gWorkingParticle;

    /// <summary>One more than the steps of a cycle.</summary>
    public int gTargetWorkCount = 4;
    public Vector3 gCatSpine1AngleOffset;
    public float gMeshMatResetValue;
    public int gCurrentWorkCount;

    Routine? gWorkCoroutine;
    /// <summary>
    /// Parent and local pose of the target as OnCreated found them, the pose that
    /// ReturnWorkTargetObj restores.
    /// </summary>
    Node? targetHome;
    Vector3 gWorkTargetObjOriginalPos;
    Vector3 gWorkTargetObjOriginalEuler;

    public eWorkPlaceType WorkPlaceType => gWorkPlaceType;
    public Node? CarrierPointTrf => gCarrierPointTrf;
    public Node? TargetObjTrf => gTargetObjTrf;
    public int TargetWorkCount => gTargetWorkCount;
    public Vector3 CatSpine1AngleOffset => gCatSpine1AngleOffset;
    public int CurrentWorkCount => gCurrentWorkCount;

    public override void SetData(sCatWorkPlaceData data)
    {
        base.SetData(data);
        gWorkPlaceType = (eWorkPlaceType)data.placeIdx;
    }

    public override void ChangeRendererMat()
    {
        Localize(gWorkingParticle);
        Localize(gExtraParticle);
    }

    public override void StartCatAction(CharacterCat cat)
    {
        base.StartCatAction(cat);
        SetWorkTargetObj();
        cat.CrossFadeAnimation(
            gCatWorkPlaceData.reloadAniName,
            gCatWorkPlaceData.isCrossfadeDisabled ? 0 : gWorkAniCrossFadeTime
        );
        gCurrentWorkCount = 0;
    }

    public override void EndCatAction(CharacterCat cat, bool _isEndAni)
    {
        // Passes true whatever the caller gave, so a spot with gIsRestIdleAni and more than two
        // clips goes on to its last clip instead of being left as it is.
        base.EndCatAction(cat, true);
        // Some kinds of work shut the cat's eyes or hide its shadow; a cat called away must not keep either.
        cat.CatShadowOnOff(true);
        cat.EyeControl(CharacterCat.EyesOpen);
        StopWorkingParticle();
        StopExtraParticle();
        AllTargetChildOff();
        ReturnWorkTargetObj();
    }

    public override void ResetData()
    {
        // Both calls come before the base, which sets gWorkCat to null and would leave no cat
        // whose carrier could be reset.
        ReturnWorkTargetObj();
        gWorkCat?.ResetCarrier();
        base.ResetData();
    }

    public void CurrentWorkProgress(bool _isChildOnOff)
    {
        // Counted before the stages are switched, so the stage shown belongs to the new step.
        gCurrentWorkCount++;
        if (_isChildOnOff)
            TargetChildOnOff();
    }

    /// <summary>Tells whether the cycle is over, and then starts the next one.</summary>
    public bool IsCurrentWorkFinish()
    {
        // With a gTargetWorkCount of 4, counts 1 and 2 answer false, and count 3 answers true and
        // goes back to 0. Ask once per step, since a true answer has already reset the count.
        if (gCurrentWorkCount < gTargetWorkCount - 1)
            return false;
        gCurrentWorkCount = 0;
        return true;
    }

    public void SetWorkTargetObj() => gWorkCat?.SetWorkTargetObj(gTargetObjTrf);

    public void ReturnWorkTargetObj() =>
        gTargetObjTrf?.HangOn(targetHome, gWorkTargetObjOriginalPos, gWorkTargetObjOriginalEuler);

    public void WorkTargetObjOnOff(bool isOn)
    {
        gTargetObjTrf?.SetActive(isOn);
        // Switching on also brings back stages hidden by an earlier cycle; switching off leaves
        // the stages' own flags as they were.
        if (isOn)
            ShowStages(_ => true);
    }

    /// <summary>
    /// A count at or beyond the number of children matches none, so three stages at count 3 are all
    /// hidden.
    /// </summary>
    public void TargetChildOnOff() => ShowStages(stage => stage == gCurrentWorkCount);

    public void AllTargetChildOff() => ShowStages(_ => false);

    public void SetTargetObjRot() => gTargetObjTrf?.LocalEuler = new(0, -QuarterTurn * gCurrentWorkCount, 0);

    /// <summary>Plays the working effect: over a cabbage it sinks as the leaves come off, along a cob it moves on.</summary>
    public void PlayWorkingParticle()
    {
        // At count 2 the effect sits 0.14 - 0.02 * 2 = 0.10 above a cabbage or pumpkin, or at 0.24
        // - 0.06 * 2 = 0.12 on a cob's Z axis. For other kinds it plays wherever it already is.
        if (gWorkPlaceType is eWorkPlaceType.CABBAGE or eWorkPlaceType.PUMPKIN && gTargetObjTrf is { } target)
            gWorkingParticle?.Node.Position =
                target.Position + Vector3.UnitY * (LeafHeight - LeafDrop * gCurrentWorkCount);
        else if (gWorkPlaceType == eWorkPlaceType.CORN)
            gWorkingParticle?.Node.LocalPosition = CobStart - Vector3.UnitZ * CobStep * gCurrentWorkCount;
        gWorkingParticle.Switch(true);
    }

    public void StopWorkingParticle() => gWorkingParticle.Switch(false);

    public void PlayExtraParticle() => gExtraParticle.Switch(true);

    public void StopExtraParticle() => gExtraParticle.Switch(false);

    public void SpecialAnimationEvent(int value)
    {
        if (gWorkPlaceType == eWorkPlaceType.CORN)
            RollingCorn();
        else if (gWorkPlaceType is eWorkPlaceType.CELERY or eWorkPlaceType.LEMON or eWorkPlaceType.ICE)
            StartExtract();
        else if (gWorkPlaceType == eWorkPlaceType.LOTUS)
            PlayExtraParticle();
    }

    public void RollingCorn()
    {
        if (gWorkCat is null)
            return;
        gWorkPlaceAnimation?.Stop();
        gWorkPlaceAnimation?.Play();
        PlayWorkingParticle();
        Cut(Rolling);
    }

    public void StopRollingCorn()
    {
        gWorkPlaceAnimation?.Stop();
        StopWorkingParticle();
        StopAudio();
        StopWorkCoroutine();
    }

    public void SliceWork() => Cut(Slicing);

    public void ResetSliceMaterial()
    {
        // The running cut must end first, or its next frame would write over the full length set
        // below.
        StopRollingCorn();
        ShowSliceAmount(gMeshMatResetValue);
    }

    public void StartExtract()
    {
        if (gWorkCat is null)
            return;
        // The eyes stay shut after the extraction itself; EndCatAction is what opens them again
        // here.
        gWorkCat.EyeControl(CharacterCat.EyesClosed);
        gSpotObjTrf?.Get<ClipPlayer>()?.Stop();
        SpotAnimationPlay(0);
    }

    public void ExtractWork(bool _isExtracting)
    {
        // Needs at least two children, the whole thing first and the opened one second; with
        // fewer, nothing is switched.
        if (gTargetObjTrf?.Children is not [var whole, var opened, ..])
            return;
        whole.SetActive(!_isExtracting);
        opened.SetActive(_isExtracting);
    }

    public void StopExtract()
    {
        WorkTargetObjOnOff(false);
        StopWorkingParticle();
        StopAudio();
    }

    public void PlaySpotAni(int index) => SpotAnimationPlay(index);

    public void CrossSpotAni(int index) => SpotAnimationCrossFade(index);

    public void StopWorkCoroutine() => gWorkCoroutine?.Stop();

    /// <summary>Puts a working cat that has fallen out of its clips back into them.</summary>
    public IEnumerator CoWorkActionAniCheck()
    {
        // Looks once, 1.5 seconds after it starts, and then ends, so each further check needs a
        // new start.
        yield return Wait.Seconds(WatchdogSeconds);
        if (
            gWorkCat is { gCatActionType: eCatActionType.WORK, gAnimator.StateName: var state }
            && state != gCatWorkPlaceData.reloadAniName
            && state != gCatWorkPlaceData.workAniName
        )
            gWorkCat.PlayAnimation(gCatWorkPlaceData.reloadAniName);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Has to be read before a cat takes the target, or the cat's hold would be remembered as
        // its home.
        if (gTargetObjTrf is { } target)
            (targetHome, gWorkTargetObjOriginalPos, gWorkTargetObjOriginalEuler) = (
                target.Parent,
                target.LocalPosition,
                target.LocalEuler
            );
    }

    void ShowStages(Func<int, bool> isShown)
    {
        // Without a target the child count is null, the comparison is false and the loop does not
        // run.
        for (int stage = 0; stage < gTargetObjTrf?.ChildCount; stage++)
            gTargetObjTrf.Child(stage).SetActive(isShown(stage));
    }

    void Cut(Cutting cutting)
    {
        PlayAudio();
        // The step is copied here, so a count that moves on during the cut does not shift its
        // goal.
        this.Restart(ref gWorkCoroutine, CoSlice(cutting, gCurrentWorkCount));
    }

    IEnumerator CoSlice(Cutting cutting, int step)
    {
        // Worked out from the step and not from the length on show, so a cut that was broken off
        // does not throw off the next. Slicing at step 2 goes from 0.14 - 0.02 * 2 = 0.10 to 0.08.
        float amount = cutting.Start - cutting.Reduce * step;
        float left = amount - cutting.Reduce;
        yield return Wait.Seconds(cutting.Wait);
        while (amount > left)
        {
            ShowSliceAmount(amount = Maths.MoveTowards(amount, left, SliceSpeed * Clock.Delta));
            yield return null;
        }
    }

    // What is left of a sliced thing shows as its length.
    void ShowSliceAmount(float amount)
    {
        // The amount counts as a share of gMeshMatResetValue: with 0.14 there, 0.07 shows half the
        // length, and amounts below zero show none. A reset value of 0 turns the scaling off and
        // avoids dividing by it.
        if (gMeshMatResetValue > 0 && gTargetObjTrf?.Children is [var piece, ..])
            piece.LocalScale = piece.LocalScale.WithX(Maths.Clamp01(amount / gMeshMatResetValue));
    }

    readonly record struct Cutting(float Wait, float Start, float Reduce);
}
