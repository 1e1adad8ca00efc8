namespace Mewbury.Content;

// The lamps that a place for cats may hang on its crook, each a model of the same name. A lamp's index is its place in
// the object pool, which keeps one copy of each in the table's order, so they count from 0.
public static partial class CatGearTables
{
    public static readonly LampRow[] Lamps =
    [
        new(0, "Iron Lantern", "lamp_lantern_001"),
        new(1, "Paper Lantern", "lamp_paper_001"),
        new(2, "Moon Lamp", "lamp_moon_001"),
    ];
}
