namespace Mewbury.Client.Town;

public enum NPC_JOB_GROUP
{
    NPC_NONE,
    HERO_WARRIOR,
    HERO_FARMER,
    HERO_MINER,
    HERO_CHEF,
    NPC_HELPER,
    NPC_ROBOT,
    MON_SKELL = 1001,
    BOSS_SKELL,
    NPC_END,
}

/// <summary>What a field NPC has been assigned to do.</summary>
public enum NPC_WORKSTATE
{
    DO_NONE,
    DO_FREE,
    DO_INHOUSE,
    DO_WORK,
    DO_QUEST,
    DO_TRIGGER,
    DO_ROBOT_WAIT,
    DO_ROBOT_FREE,
    DO_END,
}

public enum RC_STATE
{
    RC_READY,
    RC_RUN,
    RC_QUIT,
}

/// <summary>The side on which a field NPC fights: heroes on the first, monsters on the third.</summary>
public enum RC_PLAYER
{
    RC_PLAYER_1,
    RC_PLAYER_2,
    RC_PLAYER_3,
    RC_PLAYER_4,
    RC_PLAYER_5,
    RC_PLAYER_6,
    RC_PLAYER_7,
    RC_PLAYER_8,
}

/// <summary>What a field NPC is doing just now.</summary>
public enum RC_WORK_MODE
{
    RC_STAND,
    RC_SEARCH_WAY,
    RC_WAIT,
    RC_WAIT_ACT_TURN,
    RC_WAIT_ACT_1,
    RC_MOVE_TURN,
    RC_MOVE,
    RC_VIEW_TURN,
    RC_TURN,
    RC_DAMAGE_ACT,
    RC_DEAD_ACT,
    RC_DEAD_MESSAGE,
    RC_DEAD,
    RC_WORKING_TURN,
    RC_WORKING_READY,
    RC_NPC_WORKING_1,
    RC_NPC_WORKING_2,
    RC_HERO_ATTACK_1,
    RC_HERO_ATTACK_2,
    RC_HERO_MAGIC_1,
    RC_HERO_MAGIC_2,
    RC_HERO_MAGIC_3,
    RC_HERO_MAGIC_4,
    RC_GET_MOVE_POS,
    RC_IDLE,
}
