using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>The sickle of the harvest ring, and the warehouse in its three looks.</summary>
static class FarmIcons
{
    const int BladePieces = 12;

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddThumbnail("guide_harvest_icon", () => Sickle(), new Viewpoint(0, 180));
        foreach (string look in (string[])["", "_02", "_03"])
            catalog.Add("icon_shed" + look, () => Assets.Find<Texture>("U_warehouse_001" + look)!);
    }

    static Shape Sickle()
    {
        var sickle = new Shape()
            .Rod((0, -1.15, 0), (0, -.45, 0), .12, Wood, 1, 10)
            .Ball((0, -.45, 0), (.16, .08, .16), Gold);
        for (int i = 0; i < BladePieces; i++)
        {
            sickle.Slab(default, .06, Iron, Edge(i, 0), Edge(i + 1, 0), Edge(i + 1, .55), Edge(i, .55));
            sickle.Slab(default, .06, Steel, Edge(i, .55), Edge(i + 1, .55), Edge(i + 1, 1), Edge(i, 1));
        }
        return sickle.Turned((0, 0, 25));
    }

    /// <summary>A point of the crescent: so many pieces from the handle, and a share of the way to its sharp side.</summary>
    static (double X, double Y) Edge(int piece, double inwards)
    {
        double along = (double)piece / BladePieces;
        double angle = (-.5 + 1.4 * along) * Math.PI;
        double radius = .6 - inwards * .3 * Math.Sin(Math.PI * (.2 + .79 * along));
        return (radius * Math.Cos(angle), .1 + radius * Math.Sin(angle));
    }
}
