namespace Mewbury.Client.App;

/// <summary>What a notification announces.</summary>
public enum e_LocalPushType
{
    PRODUCT_V1,
    PRODUCT_V2,
    PRODUCT_V3,
    DUNGEON_MINE,
    DUNGEON_GRAVEYARD,
    DUNGEON_FOREST,
    DUNGEON_FIELD,
    DELIVERY_WHALESHOP,
    BUILDING,
    NPCSHOP_RESETPRODUCT,
    NPCSHOP_DEALER,
    HEROHOTEL_RESETHERO,
    ADV_CRAFT,
    ANIMAL_FEED,
    MARKET_RESETLIST,
    MARKET_ENDSKIN,
    LAB_COMPLETE,
    LAB_REST,
    DAY_1,
    DAY_2,
    DAY_3,
    DAILY_BONUS,
    DUNGEON_CAT_MINE,
    DUNGEON_CAT_RUINS,
    DUNGEON_CAT_FACTORY,
    DUNGEON_CAT_POND,
    WORLDTREE,
    WORLDTREE_MAX,
    LOCALPUSHTYPEEND,
}

/// <summary>One moment worth announcing. The key is unique within its type.</summary>
public record struct s_LocalPushData(e_LocalPushType pushType, string key, DateTime sendPushTime);

/// <summary>One row of the push table.</summary>
public struct s_LocalPushTableData
{
    public e_LocalPushType pushType;
    public int pushGroup;
    public string pushMsg;
    public double defaultTime;
    public int pushMinSecGroup;
}
