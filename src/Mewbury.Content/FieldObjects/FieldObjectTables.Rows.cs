namespace Mewbury.Content;

public static partial class FieldObjectTables
{
    public const int FrogPercent = 80;
    public const int FrogAdMultiplier = 2;
    public const int ButterflyPercent = 50;
    public const int BalloonTouches = 5;
    public const int FirstBalloonSeconds = 90;
    public const int LaterBalloonSeconds = 600;

    const int InRectangle = 1;
    const int AtPoint = 2;
    const int Grass = 1;
    const int Sand = 2;

    public static readonly EventObjectRow[] Objects = [.. EventObjectPlan.All.Select(kind => kind.Row)];

    public static readonly EventStepsRow[] Steps =
    [
        .. EventObjectPlan.All.Where(kind => kind.Jobs.Length > 0).Select(EventObjectPlan.StepsOf),
    ];

    /// <summary>
    /// All on the beach, where nothing can be built over them: each on a cell of sand that is clear of the beach's
    /// objects and not straight in front of or behind one on screen. No two toys can stand on one cell, nor one
    /// straight in front of another, so a toy's second spot is the one that would be in front of or behind its first.
    /// The first is a rectangle of one cell: no larger one on the beach stays clear of the other toys.
    /// </summary>
    public static readonly TouchObjectRow[] TouchObjects =
    [
        Toy(1, InRectangle, "T_clam_001", Reward.Gold(15), Sounds.TouchPond, (25, 4), (25, 4)),
        Toy(2, AtPoint, "T_bottle_001", Reward.Experience(3), Sounds.PopupOpen, (31, 3), (32, 4)),
        Toy(3, AtPoint, "T_pail_001", Reward.Gold(10), Sounds.TouchToy, (34, 3), (35, 4)),
        Toy(4, AtPoint, "T_clam_001", Reward.Gold(25), Sounds.TouchPond, (39, 3), (40, 4)),
        Toy(5, AtPoint, "T_pail_001", Reward.Gold(10), Sounds.TouchToy, (32, 3), (33, 4)),
        Toy(6, AtPoint, "T_bottle_001", Reward.Gold(20), Sounds.PopupOpen, (44, 3)),
    ];

    public static readonly GroundDecorationRow[] GroundDecorations =
    [
        new(1, Grass, "G_tuft_001"),
        new(2, Grass, "G_daisy_001"),
        new(3, Grass, "G_clover_001"),
        new(4, Sand, "G_pebble_001"),
        new(5, Sand, "G_starfish_001"),
    ];

    public static readonly FrogPlaceRow[] FrogPlaces =
    [
        new(1, 1, new(34, -3)),
        new(2, 1, new(39, -3)),
        new(3, 8, new(31, -3)),
    ];

    /// <summary>The server adds no unit and no object to a town by itself.</summary>
    public static readonly PlacementRow[] AdUnits = [];
    public static readonly PlacementRow[] EventUnits = [];

    static TouchObjectRow Toy(
        int index,
        int placing,
        string model,
        Reward reward,
        int sound,
        params (int X, int Z)[] cells
    ) =>
        new(
            index,
            placing,
            [.. cells.Select(cell => new Vector3(cell.X, 0, -cell.Z))],
            model,
            reward.Kind,
            reward.Value,
            reward.Amount,
            sound
        );
}
