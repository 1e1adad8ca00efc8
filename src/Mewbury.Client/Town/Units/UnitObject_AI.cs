/*
 * Moves a board through its trip by reading fieldUnit.pro_state once a frame and writing the next
 * phase back to it. OnFirstFrame collects the model's clips, then SetUpTrip derives the way point
 * and clip thresholds from them; OnUpdate after that runs StepOrderBoard or StepElephant by unit
 * type. Both steppers change phase through Enter and clip through Play, which restart the shared
 * idlePassTime timer that IsDone counts up. The order board takes one phase a frame once it is
 * moving, while the elephant boards hold theirs until a clip, and for the first wait also a
 * shipment, is over.
 */
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>Plays the departure, trip and return of a delivery board, and its idle clips in between.</summary>
public sealed class UnitObject_AI : Component
{
    const float Fade = 0.1f;
    const float IdleClipDoneAt = 0.8f;
    const float MoveClipDoneAt = 0.9f;

    public enum FieldUnitAIState
    {
        ready,
        run,
        complete,
        wait,
    }

    public FieldUnit fieldUnit = null!;
    /// <summary>
    /// Follows the phase that Enter sets, except when SetUnitState restores it from the unit's
    /// workstate.
    /// </summary>
    public FieldUnitAIState fieldUnitAIState;
    /// <summary>
    /// Counts the way points already visited; when it equals targetPosList.Count, the next
    /// MOVE_STATE_GO turns the board back.
    /// </summary>
    public int move_point;
    public List<Vector3> targetPosList = [];
    public float idlePassTime;
    public ClipPlayer? gAnimation;
    public int[] gAnimIdleIdxs = [];
    public int gAnimMoveIdx;
    public List<float> gAnimMaxNormalizedTime = [];
    public List<ClipState> gAnimStates = [];
    /// <summary>
    /// For the order board this is a position in gAnimIdleIdxs, so 2 means clip 3; for the elephant
    /// boards it is the clip number itself.
    /// </summary>
    public int gAnimIndex;
    /// <summary>
    /// True from the start of the delivery clip until the trip finishes. A new start in that time
    /// plays clip 1 instead of counting on from 2 to 3.
    /// </summary>
    public bool gIsMoleDeliveryAnim;

    bool isStopped;

    static Vector3 ArrivalPoint => new(10, 0, -32);

    public void StopAI() => isStopped = true;

    /// <summary>
    /// Accepts workstates 0 to 2 only; another value, wait (3) included, leaves the current state
    /// as it was.
    /// </summary>
    public void SetUnitState()
    {
        if (fieldUnit.workstate is >= 0 and <= (int)FieldUnitAIState.complete)
            fieldUnitAIState = (FieldUnitAIState)fieldUnit.workstate;
        if (fieldUnit.workstate == (int)FieldUnitAIState.run)
            fieldUnit.PostponeNextCreation();
    }

    protected override void OnEnabled() => isStopped = false;

    protected override void OnFirstFrame()
    {
        fieldUnit = Node.Require<FieldUnitObject>().fieldUnit;
        fieldUnit.PostponeNextCreation();
        gAnimation = Node.GetInChildren<ClipPlayer>();
        // Without a ClipPlayer the list stays empty, which lets Play and IsDone work without a
        // model that has clips. It has to be filled before SetUpTrip, which makes one threshold
        // for each entry.
        gAnimStates = [.. gAnimation?.States ?? []];
        SetUpTrip();
        if (!fieldUnit.is_reactive)
            return;
        // The flag is lowered as it is used, so the saved workstate is applied once for each time
        // the flag is raised.
        fieldUnit.is_reactive = false;
        SetUnitState();
    }

    protected override void OnUpdate()
    {
        if (isStopped || !fieldUnit.cur_Prefab.Exists())
            return;
        if (fieldUnit.unit_type == FIELD_BOARD)
            StepOrderBoard();
        else if (fieldUnit.unit_type.IsElephantBoard())
            StepElephant();
    }

    /// <summary>Only the boards travel; anything else is left without a trip.</summary>
    void SetUpTrip()
    {
        (gAnimIdleIdxs, gAnimMoveIdx, Vector3? wayPoint) = fieldUnit.unit_type switch
        {
            FIELD_BOARD => (new[] { 0, 1, 3 }, 4, (Vector3?)new Vector3(18, 5, 0)),
            FIELD_ELEPHANT_BOARD_1 => ([0, 1, 2], 1, new Vector3(1, 0, 2)),
            FIELD_ELEPHANT_BOARD_2 => ([], 0, new Vector3(1, 0, 1)),
            FIELD_ELEPHANT_BOARD_3 => ([], 0, new Vector3(2, 0, -2)),
            _ => (Array.Empty<int>(), 0, null),
        };
        if (wayPoint is null)
            return;
        // The steppers use only the number of way points, not their positions: one entry gives the
        // order board one outward stop before it turns back.
        targetPosList = [fieldUnit.CellPosition + wayPoint.Value];
        bool isOrderBoard = fieldUnit.unit_type == FIELD_BOARD;
        // Indexed by clip number, like gAnimStates. With five clips the order board gets 0.8 for
        // clips 0 to 3 and 0.9 for its move clip 4; an elephant board gets 0.9 throughout.
        gAnimMaxNormalizedTime =
        [
            .. gAnimStates.Select((_, clip) => isOrderBoard && clip != gAnimMoveIdx ? IdleClipDoneAt : MoveClipDoneAt),
        ];
    }

    /// <summary>
    /// With one way point a trip runs START, GO, WAIT, GO, BACK, FINISH, NONE: the first GO raises
    /// move_point from 0 to 1, so the second one finds no way point left and falls through to BACK.
    /// </summary>
    void StepOrderBoard()
    {
        switch (fieldUnit.pro_state)
        {
            // The count is checked first because IsDone reports a missing clip as done, which
            // would turn the idle index over every frame on a model without clips.
            case PRODUCT_STATE_NONE when gAnimStates.Count > 0 && IsDone(gAnimIdleIdxs[gAnimIndex]):
                gAnimIndex = (gAnimIndex + 1) % gAnimIdleIdxs.Length;
                Play(gAnimIdleIdxs[gAnimIndex]);
                break;
            case MOVE_STATE_START:
                Enter(MOVE_STATE_GO, FieldUnitAIState.run);
                break;
            case MOVE_STATE_GO when move_point < targetPosList.Count:
                move_point++;
                Enter(MOVE_STATE_WAIT, FieldUnitAIState.wait);
                break;
            case MOVE_STATE_GO:
                Enter(MOVE_STATE_BACK, fieldUnitAIState);
                break;
            case MOVE_STATE_BACK:
                move_point = 0;
                Enter(MOVE_STATE_FINISH, FieldUnitAIState.complete);
                break;
            case MOVE_STATE_FINISH:
                Enter(PRODUCT_STATE_NONE, FieldUnitAIState.ready);
                GameDataManager.Instance.NoticeItemCheck();
                break;
            case MOVE_STATE_WAIT:
                gAnimIndex = 0;
                Play(gAnimIdleIdxs[0]);
                Enter(MOVE_STATE_GO, FieldUnitAIState.run);
                break;
            case MOVE_STATE_CREATE_BOARD:
                // Starting with all way points counted makes the next GO skip the outward stop and
                // go straight to BACK.
                move_point = targetPosList.Count;
                Node.Position = ArrivalPoint;
                Enter(MOVE_STATE_GO, FieldUnitAIState.run);
                break;
        }
    }

    // Each cross-fade remembers its clip, so that the board waits for the clip it is playing and every trip plays
    // the departure, the delivery and the rest in turn; counting on from a clip that is no longer shown would cut the
    // delivery short and move each later trip one clip further along.
    void StepElephant()
    {
        switch (fieldUnit.pro_state)
        {
            case MOVE_STATE_START:
                // From rest at clip 0 this gives clip 1, the departure.
                gAnimIndex = gIsMoleDeliveryAnim ? 1 : gAnimIndex + 1;
                gIsMoleDeliveryAnim = false;
                Play(gAnimIndex);
                Enter(MOVE_STATE_GO, FieldUnitAIState.run);
                break;
            // IsDone stands first so that the timer keeps counting while the shipment is still
            // under way.
            case MOVE_STATE_GO when IsDone(gAnimIndex) && !IsOwnTripRunning:
                Play(++gAnimIndex);
                gIsMoleDeliveryAnim = true;
                Enter(MOVE_STATE_WAIT, FieldUnitAIState.wait);
                break;
            case MOVE_STATE_WAIT when IsDone(gAnimIndex):
                Play(gAnimIndex = 0);
                Enter(MOVE_STATE_FINISH, FieldUnitAIState.run);
                break;
            case MOVE_STATE_FINISH:
                gIsMoleDeliveryAnim = false;
                Enter(PRODUCT_STATE_NONE, FieldUnitAIState.ready);
                break;
        }
    }

    // Each caravan waits out its own shipment: asking the first caravan's would send the others home at once, and
    // hold them whenever the first one is away.
    bool IsOwnTripRunning =>
        UserDataManager.Instance.IsShipping_ElephantStore(
            Math.Max(0, UIElephantShop.ShippingSlotOf(fieldUnit.unit_type))
        );

    /// <summary>
    /// Restarts the timer too, so time counted in one phase cannot end the next one early.
    /// </summary>
    void Enter(PRODUCT_STATE phase, FieldUnitAIState state)
    {
        fieldUnit.pro_state = phase;
        fieldUnitAIState = state;
        idlePassTime = 0;
    }

    void Play(int clip)
    {
        idlePassTime = 0;
        // gAnimation is not null here: a clip number can be below the count only if a ClipPlayer
        // supplied the states.
        if (clip < gAnimStates.Count)
            gAnimation!.CrossFade(gAnimStates[clip].Name, Fade);
    }

    /// <summary>Counts this frame towards the clip. A clip that the model lacks is done at once.</summary>
    bool IsDone(int clip)
    {
        // The elapsed time is a second way to finish: a clip of 2 seconds is done 2 seconds after
        // the last Play or Enter, even if its normalized time never reaches the threshold. Calling
        // this twice in a frame would count the frame twice.
        idlePassTime += Clock.Delta;
        return clip >= gAnimStates.Count
            || gAnimStates[clip].NormalizedTime >= gAnimMaxNormalizedTime[clip]
            || idlePassTime >= gAnimStates[clip].Length;
    }
}
