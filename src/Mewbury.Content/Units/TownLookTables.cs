namespace Mewbury.Content;

/// <summary>A look that buildings can wear. Its cost type is 1 gold or 2 gems.</summary>
public sealed record TownSkinRow(
    int Index,
    string Name,
    int Group,
    FIELD_UNIT_TYPE UnitType,
    string Thumbnail,
    string Model,
    Building[] Fits,
    int CostType,
    int Cost,
    int Bundle = 0,
    int Discount = 0,
    int Sort = 0,
    int Level = 1,
    bool CanBeTakenOff = true,
    int Happiness = 0,
    string Condition = ""
) : IColumnRow;

/// <summary>A group of town skins in the building shop.</summary>
public sealed record TownSkinGroupRow(int Index, string Name, int Group, string Thumbnail, int Sort) : IColumnRow;

/// <summary>The chapter that a castle level tells.</summary>
public sealed record CastleChapterRow(
    int Index,
    string Title,
    string Text,
    string Image,
    int CastleLevel,
    int Dialogue = 0,
    int TitleSound = 0,
    int Music = 0
) : IColumnRow;

/// <summary>Writes the town skins and the chapters of the castle.</summary>
public static partial class TownLookTables
{
    public static readonly CastleChapterRow[] Chapters =
    [
        new(
            1,
            "A Warm Spot",
            "A few cats found a sunny meadow by the sea, and saw no reason to get up again.",
            "sunrise",
            1
        ),
        new(
            2,
            "The Smell of Bread",
            "Word drifted over the water on a warm breeze. Boats began to arrive.",
            "bread",
            2
        ),
        new(
            3,
            "Neighbours",
            "There were now enough cats in Mewbury for each to ignore someone different every day.",
            "houses",
            3
        ),
        new(
            4,
            "Into the Woods",
            "Beyond the last fence the forest rustled. Naturally, it had to be looked into.",
            "evergreen-tree",
            4
        ),
        new(
            5,
            "A Town of Lanterns",
            "At night the streets glowed so softly that even the moths moved in.",
            "red-paper-lantern",
            5
        ),
        new(
            6,
            "Home",
            "From the highest tower you can see every roof, and on every roof, someone asleep.",
            "castle",
            6
        ),
    ];

    [Table("townskin")]
    static object SkinRows() => Skins;

    [Table("townskinmain")]
    static object SkinGroupRows() => SkinGroups;

    [Table("castle_story")]
    static object ChapterRows() => Chapters;
}
