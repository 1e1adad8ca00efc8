namespace Mewbury.Content;

// The places from which the town's cats set out, and the tree that grows finds for them.
public static partial class Buildings
{
    public static readonly Building WishingTree = new(
        704,
        "Wishing Tree",
        "U_wishingtree_001",
        UnitKind.WorldTree,
        3,
        3,
        "Gold grows on it, slowly, and now and then something better."
    )
    {
        CopyLevels = [29],
    };
    public static readonly Building ExpeditionTent = new(
        705,
        "Expedition Tent",
        "U_expeditiontent_001",
        UnitKind.ContinentAdventure,
        2,
        2,
        "Maps, a compass and a packed lunch: the far meadows await."
    )
    {
        CopyLevels = [26],
    };
}
