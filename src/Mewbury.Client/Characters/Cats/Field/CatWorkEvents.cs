/*
 * Numbers the events of work clips separately for each kind of work, so one number can mean
 * different things: 2 is GET_MAT for strawberries but EXTRA_PARTICLE_OFF for cutting. A member
 * without a value counts on from the one before it, so inserting or moving one shifts those after
 * it away from the numbers that the clips send.
 */
namespace Mewbury.Client.Characters;

// The numbers that the clips of each kind of work send with their events.

public enum eCatDefaultWorkEventType
{
    WORK,
    GET_MAT,
}

public enum eCatCutWorkEventType
{
    TOOL_DROP = -9,
    BROCOLI_ROT = -8,
    SPINE_ROT = -5,
    EXTRA_PARTICLE_ON = -2,
    HAND_TO_MAT = -1,
    WORK = 0,
    GET_MAT = 1,
    EXTRA_PARTICLE_OFF = 2,
    SPOT_ANI_PLAY = 3,
    TOOL_GET = 9,
}

public enum eCatExtractWorkEventType
{
    DROP_RIND = -1,
    WORK,
    GET_MAT,
}

public enum eCatSliceWorkEventType
{
    SPINE_ROT = -5,
    HAND_TO_MAT = -1,
    WORK,
    GET_MAT,
}

public enum eCatRollingWorkEventType
{
    HAND_TO_MAT = -1,
    WORK,
    GET_MAT,
}

public enum eCatHoneyWorkEventType
{
    HAND_TO_MAT = -1,
    WORK,
    GET_MAT,
}

public enum eCatGrapeWorkEventType
{
    HAND_TO_MAT = -1,
    WORK,
    GET_MAT,
    CLOSE_LID,
    TARGET_OFF,
}

public enum eCatFarmWorkEventType
{
    HAND_TO_MAT = -1,
    WORK,
    GET_MAT,
    PARTICLE_PLAY,
    /// <summary>
    /// HAND_TO_MAT starts at -1, which makes PARTICLE_PLAY 2; the jump to 5 leaves 3 and 4 without
    /// a meaning here.
    /// </summary>
    OUT_CAT = 5,
}

public enum eCatCookWorkEventType
{
    WORK,
    PARTICLE_ON,
    PARTICLE_OFF,
    GET_TOOL,
    DROP_TOOL,
    TARGET_OBJ_ON,
    TARGET_OBJ_OFF,
    TARGET_OBJ_ROT,
    TARGET_OBJ_CHILD_PROGRESS,
    TARGET_OBJ_CHILD_ALL_OFF,
    TARGET_OBJ_FIRST_CHILD,
    SPOT_ANI_PLAY_ZERO,
    SPOT_ANI_PLAY_ONE,
    EXTRA_PARTICLE_ON,
    EXTRA_PARTICLE_OFF,
}

public enum eCatStrawberryEventType
{
    WORK,
    HAND_TO_MAT,
    GET_MAT,
    FIRST_CUT,
    PARTICLE_PLAY,
    HIDE_STRAWBERRY,
    GET_TOOL,
    DROP_TOOL,
    SPOT_ANI_PLAY,
}
