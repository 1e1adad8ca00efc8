using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Contract;

/// <summary>The families of unit kinds that are treated alike.</summary>
public static class UnitKinds
{
    /// <summary>Finishes its construction without waiting for a touch.</summary>
    public static bool IsInstantBuild(this FIELD_UNIT_TYPE kind) => kind.IsLandscaping() || kind == FIELD_DECO_3DAY;

    /// <summary>Is laid out in rows, one piece after the other.</summary>
    public static bool IsLandscaping(this FIELD_UNIT_TYPE kind) => kind.IsRoadOrWall() || kind.IsDecoration();

    /// <summary>Keeps its shape in its level, and sends that in place of a rotation.</summary>
    public static bool IsRoadOrWall(this FIELD_UNIT_TYPE kind) => kind is FIELD_ROAD or FIELD_WALL;

    public static bool IsDecoration(this FIELD_UNIT_TYPE kind) => kind is FIELD_DECO or FIELD_JOIN_DECO;

    /// <summary>Really turns when rotated; every other kind is mirrored.</summary>
    public static bool IsFlipKind(this FIELD_UNIT_TYPE kind) =>
        kind is FIELD_HOUSE or FIELD_MERGE || kind.IsDecoration();

    public static bool IsCraftStore(this FIELD_UNIT_TYPE kind) =>
        kind is >= FIELD_CRAFT_TOOL and <= FIELD_CRAFT_MAGICSTORE;

    /// <summary>A building with timed production slots. Farm plots have slots too, but are not buildings.</summary>
    public static bool IsProducer(this FIELD_UNIT_TYPE kind) =>
        kind is FIELD_FACTORY_V1 or FIELD_FACTORY_V2 or FIELD_FACTORY_V3 or FIELD_FACTORY_V10 || kind.IsCraftStore();

    public static bool HasSlots(this FIELD_UNIT_TYPE kind) => kind.IsProducer() || kind == FIELD_FACTORY_V0;

    /// <summary>Is harvested by dragging over it, and glows instead of showing a balloon.</summary>
    public static bool IsHarvestedByDrag(this FIELD_UNIT_TYPE kind) => kind is FIELD_FACTORY_V0 or FIELD_FACTORY_V10;

    /// <summary>Works through its slots one after the other.</summary>
    public static bool HasQueue(this FIELD_UNIT_TYPE kind) => kind == FIELD_FACTORY_V3 || kind.IsCraftStore();

    /// <summary>Adds up the reward values of its upgrade levels.</summary>
    public static bool GathersUpgradeReward(this FIELD_UNIT_TYPE kind) =>
        kind is FIELD_HOUSE or FIELD_FACTORY_V1 or FIELD_FACTORY_V2 or FIELD_FACTORY_V3;

    public static bool IsElephantBoard(this FIELD_UNIT_TYPE kind) =>
        kind is >= FIELD_ELEPHANT_BOARD_1 and <= FIELD_ELEPHANT_BOARD_3;

    /// <summary>A delivery board whose model leaves and comes back.</summary>
    public static bool IsBoard(this FIELD_UNIT_TYPE kind) => kind == FIELD_BOARD || kind.IsElephantBoard();

    /// <summary>Is put up by the running season event, and never known to the server.</summary>
    public static bool IsSeasonEventUnit(this FIELD_UNIT_TYPE kind) =>
        kind
            is FIELD_EVENT_MALL
                or FIELD_EVENT_DECO
                or FIELD_EVENT_NOTICE
                or FIELD_EVENT_MANAGE
                or FIELD_EVENT_TICKET
                or FIELD_EVENT_POINT;
}
