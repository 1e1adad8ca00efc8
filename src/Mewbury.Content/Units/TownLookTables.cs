/*
 * Holds the chapters that accompany the castle's growth and writes them to the castle_story table.
 * Each chapter ties a title, a text and a picture to one castle level, and points by number to a
 * dialogue of Story and to a sound. The writer hands over the array as it stands, so the order
 * here is the order of the rows.
 */
namespace Mewbury.Content;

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

/// <summary>Writes the chapters of the castle.</summary>
public static class TownLookTables
{
    /// <summary>Every chapter's title comes in with the same chime.</summary>
    const int ChapterChime = Sounds.ChapterOpens;

    /// <summary>
    /// Index and castle level run together from 1 to 6. Chapter 1 has no dialogue and keeps the
    /// default 0, which is why its sound is passed by name. From chapter 2 on, the dialogue is
    /// Story.FirstCastleChapter + index - 2, so chapter 5 uses + 3; a chapter put in between would
    /// shift those after it.
    /// </summary>
    public static readonly CastleChapterRow[] Chapters =
    [
        new(
            1,
            "A Warm Spot",
            "A few cats found a sunny meadow by the sea, and saw no reason to get up again.",
            "sunrise",
            1,
            TitleSound: ChapterChime
        ),
        new(
            2,
            "The Smell of Bread",
            "Word drifted over the water on a warm breeze. Boats began to arrive.",
            "bread",
            2,
            Story.FirstCastleChapter,
            ChapterChime
        ),
        new(
            3,
            "Neighbours",
            "There were now enough cats in Mewbury for each to ignore someone different every day.",
            "houses",
            3,
            Story.FirstCastleChapter + 1,
            ChapterChime
        ),
        new(
            4,
            "Into the Woods",
            "Beyond the last fence the forest rustled. Naturally, it had to be looked into.",
            "evergreen-tree",
            4,
            Story.FirstCastleChapter + 2,
            ChapterChime
        ),
        new(
            5,
            "A Town of Lanterns",
            "At night the streets glowed so softly that even the moths moved in.",
            "red-paper-lantern",
            5,
            Story.FirstCastleChapter + 3,
            ChapterChime
        ),
        new(
            6,
            "Home",
            "From the highest tower you can see every roof, and on every roof, someone asleep.",
            "castle",
            6,
            Story.FirstCastleChapter + 4,
            ChapterChime
        ),
    ];

    /// <summary>
    /// The array needs no projection, since its rows are IColumnRow records.
    /// </summary>
    [Table("castle_story")]
    static object ChapterRows() => Chapters;
}
