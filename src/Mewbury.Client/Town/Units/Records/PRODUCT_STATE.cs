namespace Mewbury.Client.Town;

/// <summary>What a unit is doing: standing idle, producing, being built or upgraded, or away on a delivery.</summary>
public enum PRODUCT_STATE
{
    PRODUCT_STATE_NONE = 0,
    PRODUCT_STATE_START = 1,
    PRODUCT_STATE_COMPLET = 2,
    BUILDING_STATE_START = 3,
    BUILDING_STATE_COMPLET = 4,
    BUILDING_STATE_COMPLET_TOUCH = 5,
    UPGRADE_STATE_START = 6,
    UPGRADE_STATE_COMPLET = 7,
    COOLING_STATE_START = 8,
    COOLING_STATE_COMPLET = 9,
    MOVE_STATE_READY_ACT = 10,
    MOVE_STATE_START = 11,
    MOVE_STATE_GO = 12,
    MOVE_STATE_BACK = 13,
    MOVE_STATE_FINISH = 14,
    MOVE_STATE_WAIT = 15,
    MOVE_STATE_CREATE_BOARD = 16,
}

/// <summary>Whether the server has confirmed the placement of a unit.</summary>
public enum e_NET_CHECK
{
    NONE = 0,
    WAIT_DATA = 1,
    OK_DATA = 2,
    ERROR_DATA = 3,
}
