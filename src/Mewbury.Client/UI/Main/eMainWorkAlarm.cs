namespace Mewbury.Client.UI;

/// <summary>What in the town wants the player's attention.</summary>
public enum eMainWorkAlarm
{
    NONE = -1,
    FROG,
    AIR_BALLOON,
    BUILD_COMPLETE,
    PRODUCT_V1_HARVEST,
    PRODUCT_V1_SEED,
    PRODUCT_V2,
    PRODUCT_V3,
    CAT_GIFT,
    WORLD_TREE,
    BUTTERFLY,
}
