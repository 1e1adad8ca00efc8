/*
 * Keeps a pet near its cat, by a cycle of floating, drifting to a new spot and waiting, or on a
 * string. SetTarget has to name the cat first, since OnUpdate does nothing without one. OnUpdate
 * then hands a pet with a line to FloatOnString and, off the UI, any other to Hover. Hover steps
 * the cycle through gPetStateType while the cat stands, and holds the pet at its last local
 * position while the cat walks. OnCreated finds curType, on which the room scale and the sprite's
 * special motion depend.
 */
namespace Mewbury.Client.Characters;

/// <summary>A small companion of a cat: one that hovers about it, or a balloon tied to its tail.</summary>
public sealed partial class Pet : Component
{
    const float LeastTurnSpeed = 50;
    const float DriftReach = 0.1f;
    const float JumpDistance = 15;
    const float TurnReach = 5;
    const float RoomScale = 0.4f;

    /// <summary>
    /// Seconds between special motions. The 2 is listed twice, so an even pick lands on it more
    /// often than on the others.
    /// </summary>
    static readonly float[] SpecialMotionWaits = [1, 2, 3, 6, 2];
    static readonly Vector3 RoomSpriteScale = new(0.4f, 0.33f, 0.4f);

    public float gMinFloatingTime = 0.5f,
        gMaxFloatingTime = 3;
    public float gMinWaitingTime = 0.5f,
        gMaxWaitingTime = 1;
    public float gMinPosOffset = 0.3f,
        gMaxPosOffset = 0.5f;
    public float gMinRot = 20,
        gMaxRot = 270;
    public float gMoveSpeed = 2;
    public float gRotSpeed = 2;
    public bool gIsNotRot;
    public float gCatMoveYPlusOffset = 10;
    public bool gIsOnUI;
    public bool isRoom;
    public CharacterCat? gEquipedCat;
    public ePetStateType gPetStateType;
    public renderType curType;
    public Vector3 gNextMovePos;

    float gFloatingCheckTime,
        gFloatingTime;
    float gWaitingCheckTime,
        gWaitingTime;
    float gRotDelta,
        gRotTargetY;
    bool gIsMoveEnd,
        gIsRotEnd;
    /// <summary>
    /// gCurrentLocalPos is the pet's place as of the last frame in which the cat stood still, and
    /// Hover restores it during a walk. gNextEuler is the exact pose to which a finished turn
    /// snaps.
    /// </summary>
    Vector3 gCurrentLocalPos,
        gMoveDir,
        gNextEuler;

    public enum ePetStateType
    {
        NONE,
        PREV_FLOATING,
        FLOATING,
        START_MOVE,
        MOVING,
        END_MOVE,
        WAITING,
    }

    public enum renderType
    {
        None,
        Sprite,
        Mesh,
        Particle,
        SkinMesh,
    }

    public static bool IsPet(eAccessorySubType subType) =>
        subType is eAccessorySubType.PET_NORMAL or eAccessorySubType.PET_SPECIAL;

    /// <param name="type">The costume's sub type, as a number.</param>
    public void SetTarget(Node _trans, int type, bool isRoom, CharacterCat cat)
    {
        (gEquipedCat, this.isRoom, target, targetBody, gCurrentLocalPos) = (
            cat,
            isRoom,
            _trans,
            _trans,
            Node.LocalPosition
        );
        if (isRoom)
            ShrinkForRoom();
        // TieString reads isRoom to choose the string's height, so the fields above must be set
        // before it runs.
        if (type == (int)eAccessorySubType.PET_SPECIAL)
            TieString();
    }

    /// <summary>
    /// Draws a new length for the float and clears the elapsed time before FloatingState starts
    /// adding to it. gFloatingCheckTime is the limit, gFloatingTime the time spent. EndMoveState
    /// does the same for the wait.
    /// </summary>
    public void PrevFloatingState() =>
        (gFloatingCheckTime, gFloatingTime, gPetStateType) = (
            Dice.Range(gMinFloatingTime, gMaxFloatingTime),
            0,
            ePetStateType.FLOATING
        );

    public void FloatingState()
    {
        if ((gFloatingTime += Clock.Delta) >= gFloatingCheckTime)
            gPetStateType = ePetStateType.START_MOVE;
    }

    public void EndMoveState() =>
        (gWaitingCheckTime, gWaitingTime, gPetStateType) = (
            Dice.Range(gMinWaitingTime, gMaxWaitingTime),
            0,
            ePetStateType.WAITING
        );

    public void WaitingState()
    {
        if ((gWaitingTime += Clock.Delta) >= gWaitingCheckTime)
            gPetStateType = ePetStateType.PREV_FLOATING;
    }

    /// <summary>
    /// The first kind found wins, so a sprite pet that also carries particles counts as Sprite.
    /// </summary>
    protected override void OnCreated() =>
        curType =
            Node.GetInChildren<SpriteVisual>() is not null ? renderType.Sprite
            : Node.GetInChildren<MeshVisual>() is not null ? renderType.Mesh
            : Node.GetInChildren<ParticleEmitter>() is not null ? renderType.Particle
            : renderType.None;

    protected override void OnEnabled()
    {
        if (curType == renderType.Sprite)
            Run(SpriteSpecialMotion());
        // A zero offset marks a pet that has not been tied by now, and such a pet gets no
        // wandering offset.
        if (arroundPos != Vector3.Zero)
            Run(SetAroundPos());
    }

    protected override void OnUpdate()
    {
        if (!gEquipedCat.Exists())
            return;
        if (line is not null)
            FloatOnString(line);
        else if (!gIsOnUI)
            Hover(gEquipedCat);
    }

    static float GetRandWait() => Dice.Pick(SpecialMotionWaits);

    IEnumerator SpriteSpecialMotion()
    {
        // The animator is looked up anew on each round, and the routine ends as soon as the
        // picture or its animator is missing.
        while (Picture?.Get<StateAnimator>() is { } animator)
        {
            yield return Wait.Seconds(GetRandWait());
            animator.SetTrigger(CachingStr.animPetSpecial);
        }
    }

    /// <summary>The node that carries a flat pet's picture.</summary>
    public Node? Picture => Node.Children is [{ Children: [var picture, ..] }, ..] ? picture : null;

    void ShrinkForRoom()
    {
        // A pet without any known visual keeps its own scale.
        if (curType != renderType.None)
            Node.LocalScale = curType == renderType.Sprite ? RoomSpriteScale : new(RoomScale);
        Node.AllInChildren<MeshVisual>().ForEach(part => part.AmbientFactor = 0);
        Node.SetTreeLayer(Layers.UI);
    }

    void Hover(CharacterCat cat)
    {
        // A walk drops whatever step was under way: the state goes back to PREV_FLOATING in each
        // frame, so the pet begins a fresh float when the cat stops.
        if (cat.IsWalking)
        {
            (gPetStateType, Node.LocalPosition) = (ePetStateType.PREV_FLOATING, gCurrentLocalPos);
            if (!gIsNotRot)
                Node.Euler = Node.Euler.WithY(cat.Node.Euler.Y + gCatMoveYPlusOffset);
        }
        else
        {
            StepState();
            // Saved after the step, so that a walk starting in the next frame holds the pet where
            // it was last seen.
            gCurrentLocalPos = Node.LocalPosition;
        }
        // X and Z here are parts of the quaternion, not angles. When both are nonzero the pet is
        // set upright and keeps just its yaw.
        if (Node.Rotation is { X: not 0, Z: not 0 })
            Node.Euler = new(0, Node.Euler.Y, 0);
    }

    // csharpier-ignore
    void StepState()
    {
        switch (gPetStateType)
        {
            case ePetStateType.PREV_FLOATING: PrevFloatingState(); break;
            case ePetStateType.FLOATING: FloatingState(); break;
            case ePetStateType.MOVING: MovingState(); break;
            case ePetStateType.END_MOVE: EndMoveState(); break;
            case ePetStateType.WAITING: WaitingState(); break;
            // Takes START_MOVE and also NONE, so a pet whose state was never set begins with a
            // move.
            default: StartMoveState(); break;
        }
    }

    void StartMoveState()
    {
        // Raises slower settings to the least speed: the default of 2 becomes 50 degrees a second.
        gRotSpeed = Math.Max(gRotSpeed, LeastTurnSpeed);
        // Each axis gets 0.3 to 0.5 on either side by default, so the goal is never right at the
        // parent's middle. The height stays as it is.
        gNextMovePos = new(Offset(), Node.LocalPosition.Y, Offset());
        gMoveDir = (gNextMovePos - Node.LocalPosition).Normalized();
        float heading = Dice.Range(gMinRot, gMaxRot);
        (gRotTargetY, gNextEuler) = (Maths.Repeat(heading, 360), Node.Euler.WithY(heading));
        // Turns by comparing the numbers, not by the shorter way: from a yaw of 300 to a heading
        // of 90 it goes down through 210 degrees, and from 30 it goes up through 60. A negative
        // heading flips the test because its target is wrapped, -90 being reached as 270.
        gRotDelta = (Node.Euler.Y >= heading) == (heading >= 0) ? -1 : 1;
        (gIsMoveEnd, gIsRotEnd, gPetStateType) = (false, gIsNotRot, ePetStateType.MOVING);

        float Offset() => (Dice.Chance(0.5f) ? 1 : -1) * Dice.Range(gMinPosOffset, gMaxPosOffset);
    }

    void MovingState()
    {
        if (!gIsMoveEnd)
        {
            // The pet snaps to the goal when it is within 0.1, as a step could otherwise carry it
            // past, and also when it is more than 15 away, so that it doesn't travel a long way
            // back.
            gIsMoveEnd = Vector3.Distance(Node.LocalPosition, gNextMovePos) is <= DriftReach or > JumpDistance;
            Node.LocalPosition = gIsMoveEnd ? gNextMovePos : Node.LocalPosition + gMoveDir * gMoveSpeed * Clock.Delta;
        }
        // The turn runs until the yaw is within 5 degrees of the wrapped target, then takes the
        // exact pose. With gIsNotRot set, gIsRotEnd is true from the start and both branches are
        // skipped.
        if (!gIsRotEnd && Math.Abs(Node.Euler.Y - gRotTargetY) > TurnReach)
            Node.Rotate(Vector3.UnitY * gRotSpeed * Clock.Delta * gRotDelta);
        else if (!gIsRotEnd)
            (Node.Euler, gIsRotEnd) = (gNextEuler, true);
        // Drift and turn end in different frames, and the wait begins only after both.
        if (gIsMoveEnd && gIsRotEnd)
            gPetStateType = ePetStateType.END_MOVE;
    }
}
