/*
 * Defines the town's adventure buildings as static Building values, each made once with its index,
 * name, model, kind, size in cells and text. Places with a kind of their own are written out in
 * full, while the animals' homes go through AnimalHome, which fixes what they share. AnimalTable
 * ties each home to its animal and derives the tapping game's scale and pool from its size.
 */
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

    public static readonly Building AnimalMuseum = new(
        706,
        "Animal Museum",
        "U_animalmuseum_001",
        UnitKind.AnimalMuseum,
        3,
        3,
        "Every animal that has come to town has its picture on the wall."
    )
    {
        CopyLevels = [21],
    };

    public static readonly Building AnimalTrailBoard = new(
        710,
        "Animal Trail Board",
        "U_animalboard_001",
        UnitKind.AnimalBoard,
        2,
        2,
        "Each morning a new trail of tracks: follow them with a key and see who is at the end."
    )
    {
        CopyLevels = [24],
    };

    // The animals' homes come from the museum, for the pieces of their animal.
    public static readonly Building DuckHome = AnimalHome(707, "Duck Home", "U_duckhome_001", 3, 3);
    /// <summary>
    /// The size also sets StageScale in AnimalTable: 1 by 1 gives the square root of 5 / 2, about
    /// 1.58, while the 3 by 3 Duck Home gives about 0.91.
    /// </summary>
    public static readonly Building HedgehogHollow = AnimalHome(708, "Hedgehog Hollow", "U_hedgehoghollow_001", 1, 1);
    public static readonly Building SealRock = AnimalHome(709, "Seal Rock", "U_rowingboat_001", 2, 1);

    static Building AnimalHome(int index, string name, string model, int sizeX, int sizeZ) =>
        new(index, name, model, UnitKind.AnimalHouse, sizeX, sizeZ, "Somebody lives here, and would like a snack.")
        {
            CopyLevels = [21],
            ForSale = false,
        };
}
