namespace Mewbury.Art;

/// <summary>
/// The pictures that the story puts between its dialogues: the island as a map of where the player has got to, and
/// the morning on which the first boat comes in.
/// </summary>
static class StoryPictures
{
    const int Size = 540;
    const double SeaRadius = 7.9;
    const double ShoreRadius = 6.4;
    const double MeadowRadius = 5.7;
    const double ShoreHeight = .3;
    const double MeadowHeight = .42;

    static readonly Viewpoint Map = new(38, 135);
    static readonly Viewpoint FromTheSea = new(24, 160);

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add("images/scenario_001", () => Thumbnail.Of(Island, Map, Size));
        catalog.Add("images/intro1", () => Thumbnail.Of(Arrival, FromTheSea, Size));
    }

    /// <summary>The town as it starts: the castle, two cottages and the forest around them, on its island.</summary>
    static Model Island() =>
        new Model("island", Land())
        {
            Children =
            [
                Standing("U_castle_001", (0, MeadowHeight, -.6)),
                Standing("U_boxcottage_001", (-2.6, MeadowHeight, 1.9), 30),
                Standing("U_boxcottage_001", (2.1, MeadowHeight, 2.5), -20),
            ],
        };

    /// <summary>The island seen from the water, with a boat on its way in and the sun coming up behind it.</summary>
    static Model Arrival()
    {
        var sea = new Shape().Add(Woods.Boat(), (1.2, ShoreHeight - .25, 7.1), 70, 1.8).Add(Sun(), (-2.4, 3.4, -5.6));
        return new Model("arrival", Land().Add(sea)) { Children = [Standing("U_castle_001", (0, MeadowHeight, -.6))] };
    }

    static Shape Land()
    {
        var land = new Shape()
            .Disc((0, ShoreHeight - .32, 0), SeaRadius, Water, 28)
            .Lathe(0, Sand, 24, (ShoreRadius, ShoreHeight - .32), (ShoreRadius - .3, ShoreHeight), (0, ShoreHeight))
            .Lathe(0, Grass, 22, (MeadowRadius, ShoreHeight), (MeadowRadius - .2, MeadowHeight), (0, MeadowHeight));
        for (int i = 0; i < 14; i++)
            land.Add(Woodland(i), Point.Around(i * 360.0 / 14 + 200, 4.6, MeadowHeight), i * 41, 1.1);
        return land.Add(Nature.Palm(), (4.3, ShoreHeight, 3.6), 0, 1.1)
            .Add(Nature.Rock(1), (-5.2, ShoreHeight, 2.4), 0, 1.4)
            .Add(Nature.Flowers(2), (-.8, MeadowHeight, 3.2))
            .Add(Nature.Flowers(4), (1, MeadowHeight, 1.4));
    }

    /// <summary>The ring of trees at the edge of the meadow, mostly green, with a blossom or an autumn crown here and there.</summary>
    static Shape Woodland(int place) =>
        (place % 7) switch
        {
            2 => Nature.BlossomTree(place),
            5 => Nature.AutumnTree(place),
            _ when place % 2 == 0 => Nature.Pine(place),
            _ => Nature.Tree(place),
        };

    static Shape Sun() =>
        new Shape().Coin(0, 1.1, .1, Lamplight, 18).Add(new Shape().Coin((0, 0, -.06), 1.5, .05, Butter, 18));

    static Model Standing(string structure, Point at, double yaw = 0) =>
        UnitModel.Portrait(structure) with
        {
            At = at,
            Angles = (0, yaw, 0),
        };
}
