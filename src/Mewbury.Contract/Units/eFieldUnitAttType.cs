namespace Mewbury.Contract;

/// <summary>The tab of the building shop that a unit belongs to.</summary>
public enum eFieldUnitAttType
{
    FIELD_TREE = 1,
    PASTURE = 2,
    MILL = 3,
    MINE = 4,
    COMMERCIAL_BUILDING = 5,
    HOUSE = 6,
    PUBLIC_BUILDING = 7,
    LAB = 8,
    ROAD = 9,
    FENCE = 10,
    FARM_DECO = 11,
    KINGDOM_DECO = 12,
    COMMON_DECO = 13,
    PARK_DECO = 14,
    CASTLE_SKIN = 15,
    SOCIAL_DECO = 16,
    PERIOD = 17,
    MERGE = 18,
    INGAMESHOP = 20,
}

public static class FieldUnitAttTypes
{
    /// <summary>A tab whose buildings a level-up marks as new in the building shop.</summary>
    public static bool GetsNewMarkAtLevelUp(this eFieldUnitAttType tab) =>
        tab
            is eFieldUnitAttType.FIELD_TREE
                or eFieldUnitAttType.PASTURE
                or eFieldUnitAttType.MILL
                or eFieldUnitAttType.MINE
                or eFieldUnitAttType.COMMERCIAL_BUILDING
                or eFieldUnitAttType.HOUSE
                or eFieldUnitAttType.ROAD
                or eFieldUnitAttType.FENCE
                or eFieldUnitAttType.FARM_DECO
                or eFieldUnitAttType.KINGDOM_DECO
                or eFieldUnitAttType.PARK_DECO
                or eFieldUnitAttType.SOCIAL_DECO
                or eFieldUnitAttType.INGAMESHOP;
}
