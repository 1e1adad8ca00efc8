/*
 * Answers picture names made of a prefix and a whole number by rendering a small town model from
 * above. The number alone picks the buildings, trees and flowers, so no list of postcards is kept
 * and a number's town stays the same.
 */
namespace Mewbury.Art;

/// <summary>
/// The pictures of the neighbours' towns in the town contest: a patch of meadow with three of the town's kind of
/// buildings, a different three for each number.
/// </summary>
static class TownPostcards
{
    const string Prefix = "townshot_";
    const int Width = 640;
    const int Height = 360;
    const double PatchSize = 7;
    const double GroundDepth = .3;
    const int Trees = 6;

    static readonly Viewpoint Aerial = new(32, 140);

    /// <summary>
    /// The order decides which town a number shows. The length matters too: the plots step 7
    /// entries apart, so a list of 7 would put one building on all three.
    /// </summary>
    static readonly string[] Buildings =
    [
        "U_bakery_001",
        "U_cafe_001",
        "U_windmill_001",
        "U_teapothouse_001",
        "U_library_001",
        "U_manor_001",
        "U_fishdiner_001",
        "U_sweetshop_001",
        "U_clocktower_001",
        "U_townhouse_001",
        "U_toyshop_001",
        "U_postoffice_001",
        "U_dairy_001",
        "U_thatchedhouse_001",
        "U_henhouse_001",
        "U_school_001",
    ];

    static readonly (double X, double Z, double Yaw)[] Plots = [(-1.9, -1.2, 20), (1.7, -1.6, -15), (0.1, 1.6, 5)];

    /// <summary>
    /// A name without the prefix, or with something other than a whole number after it, gets null.
    /// </summary>
    [AssetSource]
    static void Register(AssetCatalog catalog) =>
        catalog.AddFamily(name =>
            name.StartsWith(Prefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(Prefix.Length), out var number)
                ? Thumbnail.Of(() => Town(number), Aerial, Width, Height)
                : null
        );

    /// <summary>
    /// With 16 buildings, number 3 takes entries 15, 6 and 13: the school, the fish diner and the
    /// thatched house. The sets repeat after 16 numbers.
    /// </summary>
    static Model Town(int number) =>
        new Model("postcard", Patch(number))
        {
            Children =
            [
                .. Plots.Select(
                    (plot, place) =>
                        UnitModel.Portrait(Buildings[(number * 5 + place * 7) % Buildings.Length]) with
                        {
                            At = (plot.X, 0, plot.Z),
                            Angles = (0, plot.Yaw, 0),
                        }
                ),
            ],
        };

    static Shape Patch(int number)
    {
        var patch = new Shape().Box((0, -GroundDepth / 2, 0), (PatchSize, GroundDepth, PatchSize), Paints.Grass);
        // Spaces the trees 60 degrees apart and turns the ring 17 degrees per number, so number 2
        // starts at 34.
        for (int tree = 0; tree < Trees; tree++)
            patch.Add(Nature.Tree(number + tree), Point.Around(tree * 360.0 / Trees + number * 17, 3.1, 0), tree * 53);
        return patch.Add(Nature.Flowers(number % 5), (1.2, 0, 0.4)).Add(Nature.Bush(number), (-0.6, 0, 0.2));
    }
}
