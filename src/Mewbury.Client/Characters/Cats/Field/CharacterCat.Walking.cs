/*
 * Walks the cat from the place it is leaving to the one chosen for it. Move ends the old stay and
 * starts CoMove, which steps the node off by hand, lets the agent follow a planned path, then
 * closes the last gap by hand and passes the cat to the place in FinishMove. The agent is enabled
 * for the middle stretch, so that it does not compete with the steps made by hand. A stalled walk
 * goes through RetryMove, which counts the failure and starts CoMove over. A touch interrupts the
 * path for a reaction, and gIsTouchDown suspends the stall check meanwhile.
 */
namespace Mewbury.Client.Characters;

// The walk from place to place: stepping off, following the path, the approach and the hop.
public sealed partial class CharacterCat
{
    public const int STUCK_MAX_COUNT = 3;

    const float gMovePosSpeed = 3;
    const float gMoveRotSpeed = 10;
    const int gNextPosQueueCount = 5;
    const float RunFade = 0.1f;
    const float StepOffReach = 0.2f;
    const float GroundPatience = 1;
    const float LeastProgress = 0.05f;
    /// <summary>
    /// Compared with a squared distance, so 0.2 accepts an end about 0.45 from the approach point.
    /// </summary>
    const float PathEndReachSquared = 0.2f;
    const float ArrivalReach = 0.04f;
    const float RideTouchPush = 0.4f;

    static readonly Vector3 FirstStep = new(0.28284273f, 0, 0.28284273f);

    public eCatMoveType gCatMoveType;
    public Vector3 gStuckCatPos = new(30, 0, -11);
    public int gStuckCount;
    public bool gIsTouchDown;
    public List<sCatInputTouchDown> gCatInputTouchDownList = [];
    public Vector3 gFootStepOffset;

    /// <summary>
    /// Positions from the latest progress checks, oldest first, at most five. CoMove and the touch
    /// reaction clear them, so that a new start is not judged by old positions.
    /// </summary>
    [NotCopied]
    readonly Queue<Vector3> gNextPosQueue = [];

    /// <summary>The way of the current walk, planned afresh for each approach and handed to the agent.</summary>
    NavPath? gPath;

    [NotCopied]
    ParticleEmitter? gFootStep;
    Routine? gMoveCoroutine;
    Routine? gDRideMoveCoroutine;
    Routine? gTouchDownCoroutine;

    public void Move(Node target, CatWorkPlaceBase place)
    {
        place.gIsCatUsing = place is not CatWarePlace;
        EyeControl(EyesOpen);
        gDRideMoveCoroutine?.Stop();
        if (CurrentWorkPlace is { } left && left.Holds(this))
        {
            left.EndCatAction(this, true);
            left.CatDeparted(this);
        }
        gCatActionType = eCatActionType.MOVE;
        SetMoveType(Vehicle?.gCatMoveType ?? eCatMoveType.RUN);
        this.Restart(ref gMoveCoroutine, CoMove(target, place));
    }

    public void RetryMove(Node target, CatWorkPlaceBase place)
    {
        SetStuckCat();
        // On the third failure SetStuckCat leaves the agent enabled. It goes off again here
        // because StepOff moves the node itself and enables the agent when done.
        gAgent.Enabled = false;
        this.Restart(ref gMoveCoroutine, CoMove(target, place));
    }

    /// <summary>Counts a failed walk; every third one puts the cat on open ground.</summary>
    public void SetStuckCat()
    {
        gAgent.Enabled = false;
        // Failures one and two just raise the count. The third sets it to 0 and moves the node to
        // gStuckCatPos while the agent is still off; the tuple assigns left to right, so the agent
        // comes on last.
        if (++gStuckCount < STUCK_MAX_COUNT)
            return;
        (gStuckCount, Node.LocalPosition, gAgent.Enabled) = (0, gStuckCatPos, true);
    }

    /// <summary>Stops a walk before a teleport.</summary>
    public void StopMoveHold()
    {
        StopWalking();
        ReleaseHeadingPlace();
    }

    /// <summary>Stops a walk before the cat leaves the town.</summary>
    public void StopMoveAndRetrieve()
    {
        StopWalking();
        AnimateWorn(eAccAnimationType.IDLE);
        if (CurrentWorkPlace is CatWorkPlace work && !work.HoldsAnother(this))
            work.ReturnWorkTargetObj();
    }

    public void InputTouchCat()
    {
        if (IsWalking)
            InputTouchDown();
    }

    /// <summary>
    /// Each touch sounds, but a reaction needs an enabled agent and no other reaction running.
    /// gTouchDownCoroutine acts as the lock, emptied when the reaction ends or by StopWalking.
    /// </summary>
    public void InputTouchDown()
    {
        Sfx.Play(Sounds.CatTouched);
        if (!gIsTouchDown && gAgent.Enabled && gTouchDownCoroutine is null)
            gTouchDownCoroutine = Run(CoInputTouchDown());
    }

    public void FootStep()
    {
        if (!gFootStep.Exists())
            TakeDust(0);
        if (!IsWalking)
            return;
        gFootStep?.Node.Position = gBodyTrf.Position + gFootStepOffset;
        gFootStep.Switch(true);
    }

    /// <summary>
    /// Swaps the dust to suit the ground. Ground values lie one above the variants, so value 3
    /// takes variant 2; NONE keeps the present dust.
    /// </summary>
    public void FootStep(eMapAreaType ground)
    {
        if (ground == eMapAreaType.NONE)
            return;
        gFootStep.OrNull()?.Node.Destroy();
        TakeDust((int)ground - 1);
        FootStep();
    }

    public void FootStepPtOnOff(bool on) => gFootStep.OrNull()?.Node.SetActive(on);

    /// <summary>
    /// A vehicle gets both calls whichever hook fires. The hooks differ in order: air first here,
    /// ride first in RideMoveStart, and likewise for the finish pair.
    /// </summary>
    public void AirMoveStart()
    {
        Vehicle?.AirMoveStart();
        Vehicle?.RideMoveStart();
    }

    public void RideMoveStart()
    {
        Vehicle?.RideMoveStart();
        Vehicle?.AirMoveStart();
    }

    public void AirMoveFinish()
    {
        Vehicle?.AirMoveFinish();
        Vehicle?.RideMoveFinish();
    }

    public void RideMoveFinish()
    {
        Vehicle?.RideMoveFinish();
        Vehicle?.AirMoveFinish();
    }

    public void RideTouchStart(Vector3 push) => Vehicle?.RideTouchStart(push);

    IEnumerator CoMove(Node target, CatWorkPlaceBase place)
    {
        gNextPosQueue.Clear();
        LeavePose();
        yield return null;
        yield return StepOff();
        // The agent may not be on the ground as soon as it is enabled, so the walk waits up to one
        // second of Clock.Delta before this counts as a failure.
        for (float waited = 0; !gAgent.IsOnGround; waited += Clock.Delta)
        {
            if (waited >= GroundPatience)
            {
                RetryMove(target, place);
                yield break;
            }
            yield return null;
        }
        // A retry or a new choice stops this routine, so nothing after it runs.
        yield return FollowPath(target, place);
        if (gCatMoveType == eCatMoveType.CLOUD)
            gAnimator.SetFlag(CachingStr.animJustRun, true);
        // The old place is ended with false once the path is done, unless another cat has taken it
        // in the meantime.
        if (CurrentWorkPlace is { } left && !left.HoldsAnother(this))
            left.EndCatAction(this, false);
        yield return null;
        yield return Approach(target, place);
    }

    void LeavePose()
    {
        // A rest clip ends through its own exit; after a retry or a scene the cat is in no such clip.
        if (
            CurrentWorkPlace is CatRestPlace
            && gAnimator.StateName.StartsWith(Art.CatClips.StayPrefix, StringComparison.Ordinal)
        )
        {
            TriggerAnimationFinish();
            return;
        }
        ResetTriggerFinish();
        CrossFadeAnimation(CachingStr.animRun, RunFade);
    }

    IEnumerator StepOff()
    {
        CarrierAnimation(eCarrierActionType.IDLE);
        AnimateWorn(eAccAnimationType.MOVE);
        gAnimator.SetFlag(CachingStr.animJustRun, false);
        // Without a current place the way out is a fixed diagonal step 0.4 long, which is more
        // than StepOffReach.
        var exit = (CurrentWorkPlace?.Outwards(Node.Position) ?? Node.Position + FirstStep).WithY(0);
        yield return null;
        while (!Node.IsNear(exit, StepOffReach))
        {
            Node.StepTowards(exit, gMovePosSpeed);
            TurnTowards(exit);
            yield return null;
        }
        Node.Position = exit;
        gAgent.Enabled = true;
    }

    IEnumerator FollowPath(Node target, CatWorkPlaceBase place)
    {
        if (!target.Exists())
        {
            MoveToNextPlace();
            yield break;
        }
        var approach = place.Outwards(target.Position).WithY(0);
        gAgent.IsStopped = false;
        gPath = NavGrid.Current.FindPath(gAgent.NextPosition, approach);
        gAgent.Path = gPath;
        gPetScript.OrNull()?.SetDestination(approach);
        var progress = PathProgress.Going;
        while (progress == PathProgress.Going)
        {
            yield return null;
            // During a touch or with time stopped the cat stands still, and a check would find its
            // position already in the queue and call it stuck.
            progress = gIsTouchDown || Clock.Delta == 0 ? PathProgress.Going : CheckProgress(approach);
        }
        gAgent.Enabled = false;
        if (progress == PathProgress.Stuck)
            RetryMove(target, place);
    }

    PathProgress CheckProgress(Vector3 approach)
    {
        if (!gAgent.IsOnGround)
        {
            SetStuckCat();
            TurnTowards(gAgent.SteeringTarget);
            return PathProgress.Going;
        }
        var at = gAgent.NextPosition;
        // Stuck means standing on a spot still in the queue, or having moved less than 0.05 in
        // five checks. The sixth check is the first to dequeue: it measures from the first
        // position, then adds its own, which keeps the queue at five.
        if (
            gNextPosQueue.Contains(at)
            || (
                gNextPosQueue.Count >= gNextPosQueueCount
                && Vector3.Distance(gNextPosQueue.Dequeue(), at) < LeastProgress
            )
        )
            return PathProgress.Stuck;
        gNextPosQueue.Enqueue(at);
        // The path can end short of the goal, so its end counts as arrival only near the approach
        // point; elsewhere the walk is retried.
        if (gAgent.RemainingDistance <= gAgent.StoppingDistance)
            return Vector3.DistanceSquared(at, approach) < PathEndReachSquared
                ? PathProgress.Arrived
                : PathProgress.Stuck;
        TurnTowards(gAgent.SteeringTarget);
        return PathProgress.Going;
    }

    IEnumerator Approach(Node target, CatWorkPlaceBase place)
    {
        while (target.Exists())
        {
            Node.StepTowards(target.Position, gMovePosSpeed);
            if (Node.IsNear(target.Position, ArrivalReach))
            {
                Node.Position = target.Position;
                FinishMove(place);
                yield break;
            }
            TurnTowards(target.Position);
            yield return null;
        }
        MoveToNextPlace();
    }

    void TurnTowards(Vector3 point)
    {
        var direction = (point - Node.Position).WithY(0).Normalized();
        // Standing on the point gives no direction to look in, so the rotation stays. Otherwise a
        // frame of 0.02 seconds turns a fifth of the way, and one of 0.1 or longer completes the
        // turn.
        if (direction != Vector3.Zero)
            Node.Rotation = Quaternion.Lerp(
                Node.Rotation,
                Rotations.Look(direction),
                Maths.Clamp01(Clock.Delta * gMoveRotSpeed)
            );
    }

    void FinishMove(CatWorkPlaceBase place)
    {
        AnimateWorn(eAccAnimationType.IDLE);
        ResetTriggerFinish();
        gHeadingWorkPlace = null;
        place.CatArrived(this);
        place.StartCatAction(this);
        gPetScript.OrNull()?.SetTarget(this);
        // This routine runs under gDRideMoveCoroutine, which Move and StopWalking stop, so leaving
        // early also cuts off the hop and the stroll.
        if (place is CatStayPlace stay)
            this.Restart(ref gDRideMoveCoroutine, CoPlaceDelayAction(stay));
    }

    IEnumerator CoPlaceDelayAction(CatStayPlace place)
    {
        OnOffCarrier(false);
        if (place.HopState is { } hop)
            PlayAnimation(hop);
        if (place.gDRideTrf.Exists())
            yield return Node.StrollTo(place.gDRideTrf.Position.WithY(0), gMovePosSpeed);
        place.StartCatAnimation();
    }

    IEnumerator CoInputTouchDown()
    {
        var reaction = Dice.Pick(gCatInputTouchDownList);
        // Saved before the changes below: ResetPath drops the path, and OnOffCarrier hides the
        // basket whether or not it was showing.
        var (heading, path, carries) = (Node.LocalRotation, gAgent.Path, gWorkCarrier!.Node.IsActive);
        gAgent.ResetPath();
        gNextPosQueue.Clear();
        gIsTouchDown = true;
        OnOffCarrier(false);
        RideTouchStart((Node.Up - Node.Forward) * RideTouchPush);
        Node.LocalEuler = reaction.aniEuler;
        PlayAnimation(reaction.aniName);
        yield return Wait.Seconds(reaction.aniDelay);
        (Node.LocalRotation, gAgent.Path, gIsTouchDown) = (heading, path, false);
        OnOffCarrier(carries);
        // The exact opposite of the first push, so the two add up to zero.
        RideTouchStart((Node.Forward - Node.Up) * RideTouchPush);
        PlayAnimation(CachingStr.animRun);
        gTouchDownCoroutine = null;
    }

    /// <summary>
    /// Stops the routines of a walk. A stopped reaction cannot clear its own lock and flag, so both
    /// are cleared here; a leftover gIsTouchDown would keep FollowPath waiting without checks.
    /// </summary>
    void StopWalking()
    {
        gDRideMoveCoroutine?.Stop();
        gMoveCoroutine?.Stop();
        gTouchDownCoroutine?.Stop();
        (gTouchDownCoroutine, gIsTouchDown, gAgent.Enabled) = (null, false, false);
        ResetTriggerFinish();
    }

    void SetMoveType(eCatMoveType type) => SetAnimMoveType((int)(gCatMoveType = type));

    void AnimateWorn(eAccAnimationType animation)
    {
        Worn(eAccessoryEquipType.ACCESSORY)?.PlayAccAnimation(animation);
        Vehicle?.PlayAccAnimation(animation);
    }

    void TakeDust(int variant)
    {
        var dust = ObjectPoolManager.Instance.Pooling(eObjectPoolList.FOOTSTEP, variant, null);
        ParticleManager.Instance.SetParentParticle(dust);
        gFootStep = dust.Get<ParticleEmitter>();
    }

    enum PathProgress
    {
        Going,
        Stuck,
        Arrived,
    }
}
