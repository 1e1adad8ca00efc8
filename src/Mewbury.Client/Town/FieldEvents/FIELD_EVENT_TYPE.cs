namespace Mewbury.Client.Town;

/// <summary>The kind of an event of the older field-event layer.</summary>
public enum FIELD_EVENT_TYPE
{
    EVENT_NONE,
    EVENT_DUNGEON_DOOR,
    EVENT_MON_GEN_POINT,
    EVENT_PUZZLE_GET_HERO,
    EVENT_PUZZLE_GET_ITEM,
    EVENT_PUZZLE_GET_UNLOCK,
    EVENT_STR_GEN_ITEM_PARM,
    EVENT_STR_GEN_ITEM_MINE,
    EVENT_END,
}
