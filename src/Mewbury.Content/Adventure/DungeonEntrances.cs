namespace Mewbury.Content;

/// <summary>
/// The ways into the dungeons on the map. The Lily Pond's cave lies in the forest north of the first town, with the
/// mine and the tower beside it; the combat yard and the hollow stump wait in the woods west and east of the town.
/// </summary>
public static class DungeonEntrances
{
    /// <summary>The cells on a side of every way in: its model is made to stand on three.</summary>
    const int Size = 3;

    static readonly (int Dungeon, string Model, (int X, int Z) Place)[] Mouths =
    [
        (3, "E_cave_001", (29, 21)),
        (1, "E_minemouth_001", (42, 22)),
        (2, "E_tower_001", (34, 26)),
        (4, "E_combatyard_001", (38, 24)),
        (11, "E_hollow_001", (47, 8)),
    ];

    public static readonly EventObjectKind[] All = [.. Mouths.Select(Entrance)];

    static EventObjectKind Entrance((int Dungeon, string Model, (int X, int Z) Place) mouth)
    {
        var dungeon = Dungeons.Find(mouth.Dungeon)!;
        var row = new EventObjectRow(
            dungeon.EventObject,
            0,
            dungeon.Kind.EntranceType(),
            dungeon.Name,
            mouth.Model,
            "1",
            Size,
            Size,
            Img: mouth.Model,
            Content: dungeon.Description
        ) with
        {
            UserLevel = dungeon.Level,
        };
        return new(row, [], [mouth.Place]);
    }
}
