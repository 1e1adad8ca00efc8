/*
 * Adds head, spine, hip and mouth movement on top of the clip that a screen cat plays. Touches,
 * SetLook and the glance routine set targets and a touch mode; PoseForScreen blends the current
 * angles towards them and turns the bones. Each turn is remembered, and UndoLatePose has to take
 * it back before the next pose, or the angles would pile up. Feeding raises gIsSpecialMotion,
 * which makes touches and glances wait. SetSampleCopyCat gives the model another cat's look and
 * starts the same routines.
 */
namespace Mewbury.Client.Characters;

// A cat in a screen looks about, follows the pointer and eats; a copy cat borrows another's look.
public sealed partial class CharacterCat
{
    // The values of gTouchMode.
    public const int Untouched = 0;
    public const int FollowingTouch = 1;
    public const int LookingAtTarget = 2;

    const float LookRate = 8;
    const float MostTouchDistance = 0.12f;
    const float LowestTouch = -0.2f;
    const float EyeHeight = 0.15f;
    const float DegreesPerUnit = 200;
    const float MostNod = 40;
    const float LowerSpineShare = 0.3f;

    /// <summary>The degrees of nod and of turn that an idle glance draws from, and the seconds it holds.</summary>
    static readonly (float Least, float Most) GlanceNod = (-10, 30),
        GlanceTurn = (-60, 60),
        GlanceSeconds = (0.6f, 2);

    /// <summary>The mouth opens up to the most degrees; a draw below nought, five times in eight, keeps it shut.</summary>
    static readonly (float Least, float Most) MouthDegrees = (-5, 3);
    const float HipShift = 0.001f;
    const float MouthRate = 6;
    const float UpperMouthSwing = -3;
    const float LowerMouthSwing = 7;
    const float FeedFade = 0.1f;
    const float ChewSeconds = 2.4f;
    const float FeedNod = 15;

    // Our cats have next to no neck, so the head shows only a share of the angles.
    static readonly Vector3 HeadShare = new(-0.45f, -0.7f, 0.6f);

    public bool gIsSampleCopyCat;
    public bool gIsSpecialMotion;
    public bool gIsGiftMode;
    public int gTouchMode;

    /// <summary>Turn to the side, nod and tilt of the head, then turn and lean of the spine, in degrees.</summary>
    public float gCurDir,
        gCurYaw,
        gCurRoll,
        gCurSpineDir,
        gCurSpineRoll;
    public float gTargetDir,
        gTargetYaw,
        gTargetRoll,
        gTargetSpineDir,
        gTargetSpineRoll;
    public float gTouchDistance;
    public int gDir;
    public float gDy;
    public float gGapY;

    // Bones as the clips left them. A clip that does not move a bone would not undo what is added to it.
    [NotCopied]
    readonly Stack<(Node Bone, Quaternion Rotation)> turnedBones = [];

    /// <summary>
    /// Found at the first pose and then kept, along with the rest positions from which the hips are
    /// shifted.
    /// </summary>
    [NotCopied]
    SampleCopyCat? bones;
    bool gIsWaitSampleCopyCatTrf;
    float gMouthAngle;
    float gCurMouthAngle;
    Routine? gCopyCatMouthCoroutine;
    Routine? gCopyCatRandomLookCoroutine;
    Routine? gCopyCatFeedCoroutine;
    Routine? gCoWaitSetSampleCopyCatTrf;

    Node gMouthDownTrf => FaceTrf.Child(0);
    Node gMouthUpTrf => FaceTrf.Child(1);

    public void TouchOn(Vector2 screenPosition)
    {
        if (gIsSpecialMotion)
            return;
        var away = UiRoot.ScreenToWorld(screenPosition) - Node.Position;
        // A pointer well below the cat counts as letting go.
        if (away.Y < LowestTouch)
        {
            TouchOff();
            return;
        }
        // The sideways distance is capped, so a pointer 0.3 away counts as 0.12, which BlendLook
        // turns into 24 degrees.
        gTouchDistance = Math.Min(Math.Abs(away.X), MostTouchDistance);
        gDir = away.X > 0 ? 1 : -1;
        // A pointer at eye height gives no nod; 0.1 above it gives 20 degrees, and from 0.2 on the
        // limit of 40 holds.
        gDy = Math.Clamp((away.Y - EyeHeight) * DegreesPerUnit, -MostNod, MostNod);
        // Scales the turn of the spine: 1 at the cat's origin or below, 0 a third of a unit up,
        // and reversed to -1 from two thirds on.
        gGapY = Math.Clamp(1 - 3 * away.Y, -1, 1);
        gTouchMode = FollowingTouch;
    }

    public void TouchOff()
    {
        // A special motion keeps its mode and eyes; the caller has to end it first.
        if (gIsSpecialMotion)
            return;
        (gTouchMode, gTouchDistance) = (Untouched, 0);
        EyeControl(EyesOpen);
    }

    public void ResetPosition()
    {
        // Set here as well, because TouchOff returns early during a special motion.
        gTouchMode = Untouched;
        TouchOff();
        RestartRandomLook();
        gCurMouthAngle = gMouthAngle = DrawMouthAngle();
    }

    public void SetLook(float dir, float yaw, float roll, float spineDir, float spineRoll)
    {
        (gTargetDir, gTargetYaw, gTargetRoll, gTargetSpineDir, gTargetSpineRoll) = (
            dir,
            yaw,
            roll,
            spineDir,
            spineRoll
        );
        // This mode also stops the glance routine from drawing over the targets just given.
        gTouchMode = LookingAtTarget;
    }

    /// <summary>
    /// Clears the current turn and nod along with the targets, so the head jumps straight instead
    /// of easing there.
    /// </summary>
    public void ResetHeadDir() => gTargetDir = gTargetYaw = gTargetRoll = gCurDir = gCurYaw = 0;

    public void SetSpecialMotion(bool on)
    {
        gIsSpecialMotion = on;
        if (on)
            ResetHeadDir();
    }

    public void PortraitMotion()
    {
        // The head and mouth are put straight at once, without blending, for a still picture.
        TouchOff();
        ResetHeadDir();
        EyeControl(EyesOpen);
        gCurMouthAngle = 0;
        gMouthUpTrf.LocalRotation = gMouthDownTrf.LocalRotation = Quaternion.Identity;
    }

    public void StopRandomLookPos() => gCopyCatRandomLookCoroutine?.Stop();

    public void Feed(float size)
    {
        // A meal still under way is cut back to idle before its routine starts over.
        if (gCopyCatFeedCoroutine is { IsDone: false })
            PlayAnimation(CachingStr.animIdle);
        this.Restart(ref gCopyCatFeedCoroutine, CoFeed(size));
    }

    public void GiftModeOn(bool on)
    {
        gIsGiftMode = on;
        if (on)
            PlayAnimation(CachingStr.animGift);
        else
            gTargetDir = gTargetYaw = gCurDir = gCurYaw = 0;
    }

    /// <summary>The event of the gift clip at which the boxes leave the paw.</summary>
    public void GiftDrop() => Node.GetInParents<UIPanelCatGift>()?.GiftDrop();

    /// <summary>Makes this model a look-alike of another cat.</summary>
    public void SetSampleCopyCat(CharacterCat original)
    {
        TakeLook(original.gCatParameter);
        SetSampleCopyCatTrf();
        this.Restart(ref gCopyCatMouthCoroutine, CoSetMouth());
        RestartRandomLook();
        StartTwinkle();
        gIsSampleCopyCat = true;
    }

    public void SetCopyCatPlaceBase(CatWorkPlaceBase place)
    {
        // Only a look-alike takes a place this way; SetSampleCopyCat must have run before.
        if (gIsSampleCopyCat)
            gCurrentWorkPlace = place;
    }

    void SetSampleCopyCatTrf() => this.Restart(ref gCoWaitSetSampleCopyCatTrf, CoWaitSetSampleCopyCatTrf());

    IEnumerator CoWaitSetSampleCopyCatTrf()
    {
        // The flag stands for one frame after the idle clip is started.
        gIsWaitSampleCopyCatTrf = true;
        PlayAnimation(CachingStr.animIdle);
        yield return null;
        gIsWaitSampleCopyCatTrf = false;
    }

    /// <summary>
    /// Clears the flag in case the cat is switched off before the waiting routine does so.
    /// </summary>
    protected override void OnDisabled() => gIsWaitSampleCopyCatTrf = false;

    void RestartRandomLook() => this.Restart(ref gCopyCatRandomLookCoroutine, CoSetRandomLookPos());

    IEnumerator CoSetRandomLookPos()
    {
        for (bool isFirst = true; ; isFirst = false)
        {
            // The routine keeps running during a special motion or a set look, but leaves the
            // targets alone until that is over.
            if (!gIsSpecialMotion && gTouchMode != LookingAtTarget)
                DrawLook();
            // The first glance is taken at once, so the cat does not swing into it from an old
            // pose.
            if (isFirst)
                (gCurDir, gCurYaw) = (gTargetDir, gTargetYaw);
            yield return Wait.Seconds(Dice.Range(GlanceSeconds.Least, GlanceSeconds.Most));
        }
    }

    void DrawLook() =>
        (gTargetYaw, gTargetDir) = (
            Dice.Range(GlanceNod.Least, GlanceNod.Most),
            Dice.Range(GlanceTurn.Least, GlanceTurn.Most)
        );

    static float DrawMouthAngle() => Math.Max(Dice.Range(MouthDegrees.Least, MouthDegrees.Most), 0);

    IEnumerator CoSetMouth()
    {
        while (true)
        {
            gMouthAngle = DrawMouthAngle();
            yield return Wait.Seconds(1);
        }
    }

    IEnumerator CoFeed(float size)
    {
        gTargetDir = gTargetYaw = 0;
        // Has to come before the flag is raised, since TouchOff does nothing during a special
        // motion.
        TouchOff();
        gIsSpecialMotion = true;
        yield return null;
        CrossFadeAnimation(size < 1 ? CachingStr.animFeed2 : CachingStr.animFeed, FeedFade);
        EyeControl(EyesOpen);
        yield return Wait.Seconds(1);
        // A larger bite adds a nod that makes up for a shrunken head: a parent scale of 0.8 gives
        // 0.2 * 15, or 3 degrees.
        if (size >= 1)
            gTargetYaw = (1 - gHeadBoneTrf.Parent!.LocalScale.X) * FeedNod;
        EyeControl(EyesHeldOpen);
        yield return Wait.Seconds(ChewSeconds);
        // Lowered before a new glance is drawn, so the head leaves the meal's nod and touches
        // count again.
        gIsSpecialMotion = false;
        DrawLook();
        EyeControl(EyesOpen);
    }

    void PoseForScreen()
    {
        // Runs on top of the pose that the clip has set. Bones turned here are recorded for
        // UndoLatePose; the hips need no record, as they are placed from their rest positions.
        bones ??= new SampleCopyCat().SetSpine(Node);
        BlendLook(LookRate * Clock.Delta);
        TurnBone(gHeadBoneTrf, new Vector3(gCurYaw, gCurDir, gCurRoll) * HeadShare);
        // The spine takes the head's share of the turn, reversed in sign, and the lower spine only
        // 0.3 of that.
        var bend = new Vector3(0, gCurSpineDir, gCurSpineRoll) * HeadShare.Y;
        TurnBone(bones.gSpine1Trf, bend);
        TurnBone(bones.gSpine0Trf, bend * LowerSpineShare);
        // A lean of 10 degrees moves the root by 0.01, and the legs half as far in opposite
        // directions.
        var shift = Vector3.UnitX * HipShift * gCurSpineRoll;
        bones.gRootBoneTrf.LocalPosition = bones.gRootPos - shift;
        bones.gLegLTrf.LocalPosition = bones.gLegLPos - shift / 2;
        bones.gLegRTrf.LocalPosition = bones.gLegRPos + shift / 2;
        // Moves at a steady 6 degrees a second, so opening from 0 to 3 takes half a second.
        gCurMouthAngle = Maths.MoveTowards(gCurMouthAngle, gMouthAngle, MouthRate * Clock.Delta);
        TurnBone(gMouthUpTrf, Vector3.UnitX * UpperMouthSwing * gCurMouthAngle);
        TurnBone(gMouthDownTrf, Vector3.UnitX * -LowerMouthSwing * gCurMouthAngle);
    }

    void BlendLook(float step)
    {
        // A full touch to the right gives 0.12 * 200, or 24 degrees: the head turns 36, corrected
        // by the model's own heading, and the spine leans 19.2 the other way. Following a touch
        // blends twice as fast as idling, which lets roll and spine return to 0.
        float side = gTouchDistance * gDir * DegreesPerUnit;
        if (gTouchMode == LookingAtTarget)
            Blend(1.5f * step, gTargetDir, gTargetYaw, gTargetRoll, gTargetSpineDir, gTargetSpineRoll);
        else if (gTouchMode == FollowingTouch)
            Blend(2 * step, 1.5f * side + Node.Euler.Y - 180, gDy, side, side * gGapY, -0.8f * side);
        else if (gTouchMode == Untouched)
            Blend(step, gTargetDir, gTargetYaw, 0, 0, 0);
    }

    void Blend(float share, float dir, float yaw, float roll, float spineDir, float spineRoll)
    {
        // Covers a share of the remaining way each frame, so the movement slows as it nears the
        // target.
        gCurDir = Maths.Lerp(gCurDir, dir, share);
        gCurYaw = Maths.Lerp(gCurYaw, yaw, share);
        gCurRoll = Maths.Lerp(gCurRoll, roll, share);
        gCurSpineDir = Maths.Lerp(gCurSpineDir, spineDir, share);
        gCurSpineRoll = Maths.Lerp(gCurSpineRoll, spineRoll, share);
    }

    void TurnBone(Node bone, Vector3 degrees)
    {
        // The rotation is saved before the turn, so that it is the clip's own.
        turnedBones.Push((bone, bone.LocalRotation));
        bone.Rotate(degrees);
    }

    void UndoLatePose()
    {
        // Last in, first out: a bone turned more than once ends at its earliest saved rotation.
        // With nothing turned, nothing happens.
        while (turnedBones.TryPop(out var turned))
            turned.Bone.LocalRotation = turned.Rotation;
    }
}
