namespace Mewbury.Content;

/// <summary>
/// The ways into the dungeons on the map. The Lily Pond's cave lies in the forest north of the first town, with the
/// mine and the tower beside it; the combat yard and the hollow stump wait in the woods west and east of the town.
/// </summary>
public static class DungeonEntrances
{
    const int MouthSize = 2;
    const int YardSize = 3;

    static readonly (int Dungeon, string Model, int Size, (int X, int Z) Place)[] Mouths =
    [
        (3, "E_cave_001", MouthSize, (29, 21)),
        (1, "E_minemouth_001", MouthSize, (42, 22)),
        (2, "E_tower_001", MouthSize, (34, 26)),
        (4, "E_combatyard_001", YardSize, (38, 24)),
        (11, "E_hollow_001", MouthSize, (47, 8)),
    ];

    public static readonly EventObjectKind[] All = [.. Mouths.Select(Entrance)];

    static EventObjectKind Entrance((int Dungeon, string Model, int Size, (int X, int Z) Place) mouth)
    {
        var dungeon = Dungeons.Find(mouth.Dungeon)!;
        var row = new EventObjectRow(
            dungeon.EventObject,
            0,
            dungeon.Kind.EntranceType(),
            dungeon.Name,
            mouth.Model,
            "1",
            mouth.Size,
            mouth.Size,
            Img: mouth.Model,
            Content: dungeon.Description
        ) with
        {
            UserLevel = dungeon.Level,
        };
        return new(row, [], [mouth.Place]);
    }
}
