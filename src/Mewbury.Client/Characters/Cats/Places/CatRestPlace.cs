/*
 * Runs a cat's play on a decoration, with gRestPlaceType choosing how the prop moves.
 * StartCatAnimation leads to RestWorkAction, which seats the cat and starts the prop. Clip events
 * then arrive in SetEvent until CountLoop ends the stay, and RestWorkFinishAction winds down prop
 * and cat and starts the leaving movement. CatDeparted, ResetData and OnEvicted cut a stay short
 * and put props back or stop them before the base class or the routines are dealt with.
 */
namespace Mewbury.Client.Characters;

using static eRestPlaceType;

/// <summary>A decoration on which an idle cat plays for a while.</summary>
public sealed partial class CatRestPlace : CatStayPlace
{
    const float PaintingDelay = 0.6f;
    const float SeatTurnRate = 5;

    public eRestPlaceType gRestPlaceType = HAMMOCK;

    Routine? gRestAniCheckCoroutine;
    Routine? gRestCoroutine;

    protected override ref Routine? AniCheckRoutine => ref gRestAniCheckCoroutine;
    protected override ref Routine? StayRoutine => ref gRestCoroutine;

    /// <summary>What a swinging cat holds, or the copy cat of a scene.</summary>
    public Node? gSubSpotObjTrf;
    public Node? gDLooipingTrf;
    public ParticleEmitter? gRestParticle;

    /// <summary>A wheel's pictures: standing, then running.</summary>
    public List<SpriteAnimation> gSpriteAniList = [];

    /// <summary>
    /// The swing seat's pose under its own parent, stored by SwingStart. SwingFinish glides back to
    /// it and ResetData sets it at once.
    /// </summary>
    Vector3 gRestToolPos;
    Quaternion gRestToolRot;

    public eRestPlaceType RestPlaceType => gRestPlaceType;
    public override string? HopState =>
        gRestPlaceType is TRAMPOLINE or CHAIR or HAMMOCK or TOWER_TREE or TOWER_POSH ? CachingStr.animJumpStart : null;

    bool FadesItsSpot => gRestPlaceType is CHAIR or HAMMOCK or MOLE or HORSE_SPRING or WHIRL;

    public override void SetData(sCatWorkPlaceData data)
    {
        base.SetData(data);
        gRestPlaceType = (eRestPlaceType)data.placeIdx;
    }

    public override void ChangeRendererMat() => Localize(gRestParticle);

    public override void StartCatAnimation() => RestWorkAction();

    // A cat that is called away in the middle must not keep a prop, nor leave its double behind.
    public override void CatDeparted(CharacterCat cat)
    {
        // IsSwinging is true only while the seat is still on the cat, so a swing that has already
        // finished isn't finished twice.
        if (IsSwinging(cat))
            SwingFinish();
        else if (gRestPlaceType == CAT_WHEEL)
            CatWheelIdle();
        else if (gRestPlaceType == PAINT)
            gSpotObjTrf?.SetActive(true);
        CutSceneShort(cat);
        base.CatDeparted(cat);
    }

    // A cat put away from the swing, as the town is left, must not take the seat into the pool with it.
    public override void ResetData()
    {
        if (gWorkCat is { } cat && IsSwinging(cat))
        {
            // The parent comes first, because the stored pose is relative to it. It is set
            // outright here, without the gliding coroutine of SwingFinish.
            gSubSpotObjTrf!.SetParent(gWorkToolParentTrf);
            (gSubSpotObjTrf.LocalPosition, gSubSpotObjTrf.LocalRotation) = (gRestToolPos, gRestToolRot);
        }
        base.ResetData();
    }

    public override void SetEvent(int value)
    {
        // CountLoop is asked only about LoopEnded, so other events don't touch the count. A loop
        // that isn't the last plays clip 1 where gIsRestEndAni is set, and everything else goes to
        // Accompany, which ignores moments it doesn't know.
        if (value == LoopEnded && CountLoop())
            RestWorkFinishAction();
        else if (value == LoopEnded && gIsRestEndAni)
            LoopAnimationPlay(1);
        else
            Accompany((eRestPlaceEventType)value);
    }

    public void RestMotionAnimationEvent(int index)
    {
        gWorkParticleList.ForEach(effect => effect.Switch(true));
        if (gSpotObjTrf.Exists())
            gWorkPlaceAnimation?.Play();
        PlayAudio();
    }

    public void RestWorkAction()
    {
        if (gWorkCat is not { } cat)
            return;
        Seat(cat);
        cat.CrossFadeAnimation(gCatWorkPlaceData.workAniName, gRestAniCrossFadeTime);
        // Each type with a prop of its own has its own start. The rest, among them the scenes and
        // SWING_PURPLE, simply play the spot's first clip.
        if (FadesItsSpot)
            LoopAniStart();
        else if (gRestPlaceType == PAINT)
            PaintStart();
        else if (gRestPlaceType == SWING)
            SwingStart(cat);
        else if (gRestPlaceType == CAT_WHEEL)
            CatWheelStart();
        else
            SpotAnimationPlay(0);
    }

    public void RestWorkFinishAction()
    {
        if (gWorkCat is not { } cat)
            return;
        // These two leave by their own movement, so they return before the default finish below
        // can start.
        if (gRestPlaceType is SUNBED or PARASOL)
        {
            SunbedFinish();
            return;
        }
        // SWING_PURPLE began with a plain clip but is faded out here. Types that match no branch
        // have no prop to wind down, and just the cat is told.
        if (FadesItsSpot || gRestPlaceType == SWING_PURPLE)
            LoopAniFinish();
        else if (gRestPlaceType == PAINT)
            PaintFinish();
        else if (gRestPlaceType == SWING)
            SwingFinish();
        // The wheel's own finish has told the cat already.
        if (gRestPlaceType == CAT_WHEEL)
            CatWheelFinish();
        else
            cat.TriggerAnimationFinish();
        StartMovement(CoDefaultFinish());
    }

    /// <summary>Off the sunbed the cat goes back to where it came from, not further out.</summary>
    public void SunbedFinish()
    {
        gWorkCat?.TriggerAnimationFinish();
        StartMovement(CoSunbedFinish());
    }

    /// <summary>
    /// Ends the decoration's motion first and then stops the routines. It starts no leaving
    /// movement for the cat.
    /// </summary>
    public void ForceStop()
    {
        if (gRestPlaceType == CAT_WHEEL)
            CatWheelFinish();
        else
            LoopAniFinish();
        StopRoutines();
    }

    public void LoopAniStart() => SpotAnimationCrossFade(0);

    public void LoopAniFinish() => SpotAnimationCrossFade(1);

    public void RestParticlePlay() => gRestParticle.Switch(true);

    public void StopRestWorkActionAniCheck() => StopWatchdog();

    public void StopRestCoroutine() => StopMovement();

    protected override void OnEvicted() => ForceStop();

    void Accompany(eRestPlaceEventType moment)
    {
        if (moment == eRestPlaceEventType.EFFECT_PLAY)
            RestParticlePlay();
        else if (moment is eRestPlaceEventType.SPOT_ANI_PLAY_ZERO or eRestPlaceEventType.SPOT_ANI_PLAY_ONE)
            SpotAnimationPlay(moment - eRestPlaceEventType.SPOT_ANI_PLAY_ZERO);
        else if (moment == eRestPlaceEventType.SOUND_PLAY)
            PlayAudio();
    }

    bool IsSwinging(CharacterCat cat) => gRestPlaceType == SWING && gSubSpotObjTrf?.IsWithin(cat.Node) == true;

    void SwingStart(CharacterCat cat)
    {
        if (gSubSpotObjTrf is { } seat)
        {
            (gWorkToolParentTrf, gRestToolPos, gRestToolRot) = (seat.Parent, seat.LocalPosition, seat.LocalRotation);
            // Parent and pose have to be stored before the cat takes the seat, or there would be
            // nothing to go back to. Zeroing the pose afterwards lines the seat up with its new
            // holder.
            cat.SetSubSpotTrf(seat);
            (seat.LocalPosition, seat.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
        LoopAniStart();
    }

    void SwingFinish()
    {
        LoopAniFinish();
        if (gSubSpotObjTrf is not { } seat)
            return;
        // Keeping the world pose stops the seat from jumping as it changes parent; the coroutine
        // then eases it home.
        seat.SetParent(gWorkToolParentTrf, keepWorldPose: true);
        // Started with Run and not StartMovement, so the glide goes on beside the leaving movement
        // that RestWorkFinishAction starts next.
        Run(CoSwingFinish(seat));
    }

    IEnumerator CoSwingFinish(Node seat)
    {
        // Glides for about a second at one unit a second, so a seat 0.4 units off is home after
        // 0.4 seconds and rests there while its turn eases out.
        for (float elapsed = 0; elapsed < 1; elapsed += Clock.Delta)
        {
            seat.LocalPosition = Maths.MoveTowards(seat.LocalPosition, gRestToolPos, Clock.Delta);
            seat.LocalRotation = Rotations.Slerp(seat.LocalRotation, gRestToolRot, SeatTurnRate * Clock.Delta);
            yield return null;
        }
    }

    void PaintStart() => StartMovement(CoPaintStart());

    /// <summary>
    /// Hides the spot only after the delay, so a stay cut short before then leaves it showing.
    /// PaintFinish and CatDeparted show it again.
    /// </summary>
    IEnumerator CoPaintStart()
    {
        yield return Wait.Seconds(PaintingDelay);
        gSpotObjTrf?.SetActive(false);
    }

    /// <summary>Shows one of the four quarters of the painting's picture.</summary>
    void PaintFinish()
    {
        gSpotObjTrf?.SetActive(true);
        // The upper bound is left out, so each draw is 0 or 1 and each offset 0 or 0.5: a draw of
        // (1, 0) shifts the picture by half its width.
        gSpotObjTrf?.Child(1).Get<MeshVisual>()?.TextureOffset = new Vector2(Dice.Range(0, 2), Dice.Range(0, 2)) / 2;
        SpotAnimationPlay(0);
    }

    void CatWheelIdle() => ShowWheel(running: false);

    void CatWheelRun() => ShowWheel(running: true);

    void CatWheelStart()
    {
        // Going through idle first switches the running picture off, so that it starts afresh even
        // if it was still showing.
        CatWheelIdle();
        CatWheelRun();
        LoopAniStart();
    }

    void CatWheelFinish()
    {
        gWorkCat?.TriggerAnimationFinish();
        CatWheelIdle();
        LoopAniFinish();
    }

    // A sprite animation plays for as long as it shows.
    void ShowWheel(bool running)
    {
        // With fewer than two pictures nothing changes, the particles included.
        if (gSpriteAniList is not [var standing, var turning, ..])
            return;
        standing.Node.SetActive(!running);
        turning.Node.SetActive(running);
        turning.Node.GetInChildren<ParticleEmitter>().Switch(running);
        gRestParticle.Switch(running);
    }

    IEnumerator CoSunbedFinish()
    {
        // Two frames pass before the finish is triggered a second time, after SunbedFinish did so
        // at once. Then the cat leaves by its work mark.
        yield return null;
        yield return null;
        gWorkCat?.TriggerAnimationFinish();
        yield return LeaveBy(gCatWorkTrf.Position);
    }
}
