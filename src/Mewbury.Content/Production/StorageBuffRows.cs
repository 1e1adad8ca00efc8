/*
 * Lists the storage buffs with the name, icon and description that shops show, and writes the
 * array unchanged to the storagebuff table; the rows hold no amounts or durations, only words
 * about them.
 */
namespace Mewbury.Content;

/// <summary>A storage buff as shops show it.</summary>
public sealed record StorageBuffRow(int Index, string Name, string Icon, string Description) : IColumnRow;

public static class StorageBuffRows
{
    public static readonly StorageBuffRow[] All =
    [
        new(1, "Spare Boxes", "package", "More room in the warehouse, for a while."),
        new(2, "Taller Shelves", "ladder", "The warehouse holds a share more, for a while."),
        new(3, "Guest Cushions", "couch-and-lamp", "Room for more cats, for a while."),
        new(4, "Bigger Wardrobe", "coat", "Room for more costumes, for a while."),
    ];

    [Table("storagebuff")]
    static object Write() => All;
}
