namespace Mewbury.Content;

/// <summary>How far a neighbour's town has grown.</summary>
public enum NeighbourTown
{
    Young = 1,
    Grown = 2,
}

/// <summary>
/// A neighbour: a player of the home meadow that the server keeps, with a town of its own. The icon is a row of the
/// profile pictures.
/// </summary>
public sealed record NeighbourRow(int Index, string Nickname, int Level, int Icon, string Greeting, NeighbourTown Town)
{
    /// <summary>The buildings of its town.</summary>
    public IReadOnlyList<Site> Sites => Town == NeighbourTown.Young ? TownPlans.Young : TownPlans.Grown;

    /// <summary>The neighbour's own cat, which stands for it where a player's character does.</summary>
    public (int Sex, int[] Worn) Character => Outfits.Dressed(Index);
}

/// <summary>Writes the neighbours of the home meadow.</summary>
public static class NeighbourTables
{
    /// <summary>The mayor, who greets every newcomer.</summary>
    public const int MascotIndex = 1;

    /// <summary>The mayor's user id. Each neighbour's follows from its row, and no player's id comes so low.</summary>
    public const long MascotUserId = 100;

    public static long UserIdOf(NeighbourRow row) => MascotUserId + row.Index - MascotIndex;

    // csharpier-ignore
    public static readonly NeighbourRow[] Rows =
    [
        new(MascotIndex, Story.Mayor.Name, 30, 1, "Welcome to the meadow, friend!", NeighbourTown.Grown),
        new(2, "Clementine", 22, 5, "That pie is not for you.", NeighbourTown.Grown),
        new(3, "Barnaby", 9, 2, "The tallest wheat? Mine.", NeighbourTown.Young),
        new(4, "Wisteria", 18, 9, "Tea is at four. Do come by.", NeighbourTown.Grown),
        new(5, "Pip", 6, 4, "New here! Where is the bakery?", NeighbourTown.Young),
        new(6, "Hazel", 14, 3, "My hens lay the biggest eggs.", NeighbourTown.Young),
        new(7, "Rufus", 25, 6, "Mind the yarn, it holds us up.", NeighbourTown.Grown),
        new(8, "Juniper", 11, 8, "My cats and I collect buttons.", NeighbourTown.Young),
        new(9, "Admiral Fig", 28, 12, "A tidy town is a happy town.", NeighbourTown.Grown),
        new(10, "Poppy", 16, 10, "Flowers first, naps after.", NeighbourTown.Grown),
        new(11, "Oswin", 20, 7, "My sawmill never sleeps.", NeighbourTown.Grown),
        new(12, "Marigold", 8, 13, "Say hello to my cow.", NeighbourTown.Young),
        new(13, "Thistle", 12, 11, "Quiet street, loud cats.", NeighbourTown.Young),
    ];

    public static NeighbourRow? Find(int index) => Rows.FirstOrDefault(row => row.Index == index);

    [Table("neighbour")]
    static object Neighbours() =>
        new
        {
            neighbour = Rows.Select(row => new
            {
                index = row.Index,
                nickname = row.Nickname,
                level = row.Level,
                icon = row.Icon,
                greeting = row.Greeting,
                town = (int)row.Town,
            }),
        };
}
