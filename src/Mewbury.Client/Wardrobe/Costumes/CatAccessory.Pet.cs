/*
 * Moves a pet by two loops that work together. CoWander decides at each turn whether to show off
 * or walk, and SetDestination starts the walk; OnUpdate then turns the pet along its path and
 * calls Arrive at the end. They share gMoveOn, which makes CoWander wait while a walk is under
 * way. BecomePetOf has to run first, because it finds the animation and the agent and ties the pet
 * to its cat. In a room model SetTargetRoom switches the agent off and starts separate loops that
 * play clips without walking.
 */
namespace Mewbury.Client.Characters;

// A pet of the pet slot: it walks about its cat's work place, rests at one of its spots and now and then shows off.
public sealed partial class CatAccessory
{
    const float PetScale = 1.5f;
    const float SpotReach = 0.64f;
    const float FarFromPlace = 3;
    /// <summary>
    /// Turning speeds per second: OnUpdate multiplies them by the frame time to get the share of
    /// the turn to make. At 0.02 s a resting pet turns 15 * 0.02 = 0.3 of the way left.
    /// </summary>
    const float RestingTurn = 15;
    const float WalkingTurn = 20;
    const float ShortFade = 0.1f;
    const float LongFade = 0.2f;
    const float RoomRunChance = 40;
    const string DialogueModel = "Conv_Cat";
    /// <summary>
    /// Positions in the pet's own clip list, where moving comes first; IdleEntry and MoveEntry of
    /// the costume clips run the other way round.
    /// </summary>
    const int MoveClip = 0;
    const int IdleClip = 1;
    const int SpecialClip = 2;

    /// <summary>The waits that a pet's duration codes stand for, in seconds.</summary>
    static readonly Dictionary<int, float> DurationCodes = new()
    {
        [1] = 0.1f,
        [2] = 0.2f,
        [5] = 0.5f,
        [10] = 1,
        [15] = 1.5f,
        [20] = 2,
        [30] = 3,
    };

    /// <summary>The pauses between a pet's moves, one drawn at a time.</summary>
    static readonly float[] RandomPauses = [2, 1, 3, 6, 2];

    public AnimationSpeed? gMyAnim;
    public ParticleEmitter? gPT_Impact,
        gPT_Move;
    /// <summary>
    /// The way a resting pet turns to; GetWorkAroundPos sets it as a side effect of choosing a
    /// spot.
    /// </summary>
    public Quaternion gTargetRot = Quaternion.Identity;
    public NavAgent? gAgent;
    public Texture? gNormalTex,
        gAltTex;
    public MeshVisual? gMyRenderer;
    public float gRndMotionRate;
    /// <summary>
    /// Codes for DurationCodes, not seconds: 15 means 1.5 s. In SetTargetRoom a code of zero or
    /// less keeps the matching loop from starting.
    /// </summary>
    public int gRndMotionDuration,
        gRunInRoomDuration;
    public float gAnimFadeFactor = 0.1f;
    public bool gIdleRotation = true;
    public CharacterCat? gTargetCat;
    /// <summary>
    /// True from SetDestination until Arrive or ForceStopAgent; OnUpdate rests the pet while it is
    /// false.
    /// </summary>
    public bool gMoveOn;
    /// <summary>
    /// Makes the next SetDestination set the pet down by its cat instead of walking; StopAround
    /// arms it again.
    /// </summary>
    public bool gIsFirst = true;
    /// <summary>
    /// Keeps the drawn gWorkPlaceRanIdx from call to call, so the pet doesn't change spots while
    /// its cat stays at the place.
    /// </summary>
    public bool gIsWorkPlaceSet;
    public int gWorkPlaceRanIdx;
    public Node? gFieldCamObj;

    Routine? wandering,
        roomMotion,
        roomRun;

    /// <summary>
    /// An unknown code gives 0, which Pause turns into a wait of one frame.
    /// </summary>
    public static float GetDuration(int code) => DurationCodes.GetValueOrDefault(code);

    /// <summary>
    /// The 2 fills two of the five entries, so with an even draw it comes up twice as often as 1, 3
    /// or 6.
    /// </summary>
    public static float GetRandWait() => RandomPauses[Dice.Range(0, RandomPauses.Length)];

    public void SetTarget(CharacterCat cat)
    {
        // Has to be set before GetWorkAroundPos, which reads the cat's work place from it.
        gTargetCat = cat;
        Node.Position = GetWorkAroundPos();
    }

    /// <summary>A spot to rest at beside the cat's work place, facing the town camera.</summary>
    public Vector3 GetWorkAroundPos()
    {
        // Draws a direction, then stretches it to SpotReach: (-0.3, 0, 0.4) has length 0.5,
        // becomes (-0.6, 0, 0.8) and ends as (-0.384, 0, 0.512). A draw next to zero has no
        // direction and would normalize to invalid numbers, so it stays zero.
        var offset = new Vector3(Dice.Range(-0.5f, 0.1f), 0, Dice.Range(-0.1f, 0.5f));
        offset = offset.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(offset) * SpotReach;
        var spot = offset;
        var place = gTargetCat.OrNull()?.CurrentWorkPlace;
        if (place is not null)
        {
            spot = place.Node.Position + offset;
            // A cat that is at its place sends the pet to one of the place's own spots; otherwise
            // the offset beside the place stands and the drawn index is given up.
            if (IsAtPlace(gTargetCat!) && place.GroundPetTrfList.Count > 0)
            {
                if (!gIsWorkPlaceSet)
                    (gWorkPlaceRanIdx, gIsWorkPlaceSet) = (Dice.Range(0, place.GroundPetTrfList.Count), true);
                spot = place.GroundPetTrfList[gWorkPlaceRanIdx].Position;
            }
            else
                gIsWorkPlaceSet = false;
        }
        gFieldCamObj ??= Camera.Main?.Node;
        var towards = (gFieldCamObj?.Position ?? Vector3.Zero) - spot;
        // Without the height difference the pet turns about the upright axis alone and doesn't
        // tilt up to the camera.
        gTargetRot = LookAlong(towards with { Y = 0 });
        return spot;
    }

    public void SetDestination(Vector3 position)
    {
        if (gTargetCat.OrNull()?.CurrentWorkPlace is null)
            return;
        // OnUpdate switches the agent off while the pet rests, so it must be on again before it is
        // given a destination.
        Restart(gAgent);
        // The first call ignores the given position: SetAround puts the pet at its cat and starts
        // the wandering, and later calls walk.
        if (gIsFirst)
        {
            Node.Position = GetWorkAroundPos();
            gIsFirst = false;
            SetAround();
            return;
        }
        gMoveOn = true;
        gAgent?.SetDestination(position);
        gMyAnim?.AnimCrossFade(MoveClip, gAnimFadeFactor);
        gPT_Move?.Play();
    }

    public void SetAround()
    {
        if (gTargetCat.Exists())
            Node.Position = gTargetCat.Node.Position;
        // Two loops at once would send the same pet to different spots, so the old one ends first.
        wandering?.Stop();
        wandering = Run(CoWander());
    }

    public void StopAround()
    {
        gIsFirst = true;
        gAgent?.Enabled = false;
        StopRoutines();
    }

    public void PetSpawnOnField()
    {
        if (gTargetCat.Exists())
            Node.Position = gTargetCat.Node.Position;
    }

    /// <summary>Stands the pet in a screen's room model, where it rests, shows off and runs on the spot.</summary>
    public void SetTargetRoom(Node body)
    {
        // With the turning and the agent off, OnUpdate leaves the pet's pose in the model alone.
        gIdleRotation = false;
        gAgent?.Enabled = false;
        Node.SetParent(body);
        if (gRndMotionDuration > 0)
            roomMotion = Run(CoRoomMotion());
        // The else belongs to this test alone. CoRoomRun sets the idle clip itself, so the clip
        // has to be started here just when no run loop does it.
        if (gRunInRoomDuration > 0)
            roomRun = Run(CoRoomRun());
        else if (gMyAnim?.IsStop == false)
            gMyAnim.AnimPlay(IdleClip);
    }

    public void ForceStopAgent()
    {
        gAgent?.Enabled = false;
        gAgent = null;
        if (gMyAnim is null)
            return;
        (gMoveOn, gIdleRotation) = (false, false);
        gMyAnim.AnimCrossFade(IdleClip, gAnimFadeFactor);
    }

    protected override void OnUpdate()
    {
        // Comes before the slot check because costumes of other slots have lines to draw too.
        FollowLine();
        if (!IsPetSlot || Node.Parent?.Name == DialogueModel)
            return;
        if (!gMoveOn)
        {
            // The cap of 1 matters on long frames: at 0.1 s the product is 1.5, which would turn
            // the pet past its target.
            if (gIdleRotation)
                Node.Rotation = Quaternion.Slerp(Node.Rotation, gTargetRot, Math.Min(1, RestingTurn * Clock.Delta));
            if (gAgent?.Enabled == true)
                gAgent.Enabled = false;
            return;
        }
        // Without a path the remaining distance says nothing about the goal, so the pet neither
        // arrives nor turns yet.
        if (gAgent is not { Enabled: true, HasPath: true })
            return;
        // On the way the pet faces the next point the agent steers to, not the final goal, so it
        // follows the bends of the path.
        if (gAgent.RemainingDistance <= gAgent.StoppingDistance)
            Arrive();
        else if ((gAgent.SteeringTarget - Node.Position) with { Y = 0 } is var heading && heading != Vector3.Zero)
            Node.Rotation = Quaternion.Slerp(Node.Rotation, LookAlong(heading), Math.Min(1, WalkingTurn * Clock.Delta));
    }

    void BecomePetOf(CharacterCat cat)
    {
        Node.LocalScale = new(PetScale);
        gMyAnim = Node.Children.FirstOrDefault()?.Get<AnimationSpeed>();
        gAgent = Node.Get<NavAgent>();
        gTargetRot = LookAlong(new(Dice.Range(-0.5f, 0), 0, Dice.Range(0, 0.5f)));
        // The usual coat is saved here so that ShowOff can put it back. With no mesh to paint,
        // gAltTex is cleared and ShowOff leaves the coat alone.
        if (gAltTex is not null)
        {
            gMyRenderer = Node.AllInChildren<MeshVisual>().FirstOrDefault();
            if (gMyRenderer is null)
                gAltTex = null;
            gNormalTex = gMyRenderer?.Texture;
        }
        cat.gPetScript = this;
        Node.Position = cat.gBodyTrf.Position;
        SetTarget(cat);
    }

    void Arrive()
    {
        // OnUpdate calls this after checking that the agent exists, which is why it is used
        // without a null test.
        gAgent!.ResetPath();
        gMoveOn = false;
        gPT_Move?.Stop();
        gMyAnim?.AnimCrossFade(IdleClip, gAnimFadeFactor);
        var place = gTargetCat.OrNull()?.CurrentWorkPlace;
        // The cat may have moved to another work place during the walk. A pet that ends more than
        // 3 units from the present place is put there directly.
        if (place is null || Vector3.Distance(Node.Position, place.Node.Position) <= FarFromPlace)
            return;
        // The agent is off during the jump so that it doesn't steer the pet while its position is
        // set by hand.
        gAgent.Enabled = false;
        Node.Position = GetWorkAroundPos();
        gAgent.Enabled = true;
    }

    IEnumerator CoWander()
    {
        yield return null;
        while (true)
        {
            // The wait before looking again is essential: continuing without a yield would spin in
            // this loop and hang the frame.
            if (gTargetCat.OrNull()?.CurrentWorkPlace is null || gMoveOn)
            {
                yield return Wait.Seconds(GetRandWait());
                continue;
            }
            if (GameUtilManager.Instance.JudgeRate(gRndMotionRate))
            {
                // ShowOff hands out its waits one by one, and passing them on makes this loop last
                // as long as the motion.
                foreach (var step in ShowOff(ShortFade, LongFade))
                    yield return step;
            }
            else
                SetDestination(GetWorkAroundPos());
            yield return Wait.Seconds(GetRandWait());
        }
    }

    IEnumerator CoRoomMotion()
    {
        while (true)
        {
            if (GameUtilManager.Instance.JudgeRate(gRndMotionRate))
                foreach (var step in ShowOff(LongFade, LongFade))
                    yield return step;
            yield return Wait.Seconds(GetRandWait());
        }
    }

    IEnumerator CoRoomRun()
    {
        while (true)
        {
            if (GameUtilManager.Instance.JudgeRate(RoomRunChance))
            {
                gPT_Move?.Play();
                gMyAnim?.AnimCrossFade(MoveClip, LongFade);
                yield return Pause(GetDuration(gRunInRoomDuration));
            }
            // Runs after a skipped run as well, so each round ends with the pet idle and its trail
            // stopped.
            gPT_Move?.Stop();
            gMyAnim?.AnimCrossFade(IdleClip, ShortFade);
            yield return Wait.Seconds(GetRandWait());
        }
    }

    /// <summary>The special motion: its clip, its other coat and its burst, for as long as its code says.</summary>
    IEnumerable<object?> ShowOff(float fadeIn, float fadeOut)
    {
        // Decided once, so the coat is put back after the pause exactly when it was changed before
        // it.
        bool swapped = gAltTex is not null && gMyRenderer is not null;
        // The special clip is third, so the list needs at least three; with fewer, the coat and
        // the burst still show.
        if (gMyAnim?.anim?.States.Count > SpecialClip)
            gMyAnim.AnimCrossFade(SpecialClip, fadeIn);
        if (swapped)
            gMyRenderer!.Texture = gAltTex;
        gPT_Impact?.Play();
        yield return Pause(GetDuration(gRndMotionDuration));
        gMyAnim?.AnimCrossFade(IdleClip, fadeOut);
        if (swapped)
            gMyRenderer!.Texture = gNormalTex;
    }

    /// <summary>No wait goes on at the next frame.</summary>
    static object? Pause(float seconds) => seconds > 0 ? Wait.Seconds(seconds) : null;

    static void Restart(NavAgent? agent)
    {
        if (agent is null)
            return;
        agent.Enabled = false;
        agent.Enabled = true;
    }

    /// <summary>
    /// Relies on the order of eCatActionType: a member placed between HOUSE and REST counts as
    /// being at the place. SetAcceSubPos tests the same range.
    /// </summary>
    static bool IsAtPlace(CharacterCat cat) => cat.CatActionType is >= eCatActionType.HOUSE and <= eCatActionType.REST;

    /// <summary>
    /// Yaw from the Z axis: (0, 0, 1) gives no turn and (1, 0, 0) a quarter turn. A direction next
    /// to zero gives no turn.
    /// </summary>
    static Quaternion LookAlong(Vector3 direction) =>
        direction.LengthSquared() < 1e-10f
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
}
