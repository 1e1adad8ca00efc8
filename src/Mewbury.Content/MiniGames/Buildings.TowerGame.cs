namespace Mewbury.Content;

// The brick tower, whose game of stacked floors the player climbs a level at a time.
public static partial class Buildings
{
    public static readonly Building BrickTower = new(
        274,
        "Brick Tower",
        "U_bricktower_001",
        UnitKind.BrickTower,
        2,
        2,
        "Stack a brick a floor, a hundred floors a level, and see how high the town can reach."
    )
    {
        CopyLevels = [26],
    };
}
