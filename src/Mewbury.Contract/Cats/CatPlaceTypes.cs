namespace Mewbury.Contract;

/// <summary>What a cat does at a place. The tables write these.</summary>
public enum ePlaceType
{
    WORK,
    REST,
    WARE,
    HOUSE,
}

/// <summary>The kinds of work animation.</summary>
public enum eWorkPlaceEventType
{
    NONE,
    DEFAULT,
    CUT,
    EXTRACT,
    SLICE,
    ROLLING,
    HONEY,
    GRAPE,
    FARM,
    COOK,
    STRAWBERRY,
}
