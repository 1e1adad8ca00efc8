namespace Mewbury.Client.Town;

/// <summary>The translucent squares that mark cells of the town.</summary>
internal static class GroundQuads
{
    public const string Folder = "Prefabs/F_Prefabs/";
    public const string Build = Folder + "BuildQuad";
    public const string Unit = Folder + "BuildQuad1";
    public const string Bush = Folder + "BuildQuad5";
    public const string Deco = Folder + "BuildDecoQuad";

    /// <summary>From the corner of a cell to its centre.</summary>
    public static readonly Vector3 ToCentre = new(0.5f, 0, -0.5f);

    /// <summary>Just above the paving that buildings stand on.</summary>
    const float Lift = 0.1f;
    const float Seam = 0.04f;
    const float HalfCell = 0.5f - Seam;
    const float RimWidth = 0.07f;
    const float GlowHeight = 1.1f;
    const float GlowStrength = 0.65f;

    static readonly (int X, int Z)[] Corners = [(-1, -1), (-1, 1), (1, 1), (1, -1)];

    public static Node[,] MakeArray(string path, int rows, int columns, Node parent)
    {
        var quads = new Node[rows, columns];
        foreach (var (column, row) in new CellRect(0, 0, columns, rows).Cells())
        {
            quads[row, column] = Assets.Instantiate(path, parent);
            quads[row, column].SetActive(false);
        }
        return quads;
    }

    /// <summary>Places and tints a square; one that <paramref name="showsThrough"/> is drawn over the buildings before it.</summary>
    public static void ShowAt(this Node quad, Vector3 centre, Color tint, bool showsThrough = false)
    {
        quad.Position = centre;
        quad.Require<MeshVisual>().Tint = tint;
        foreach (var visual in quad.AllInChildren<MeshVisual>(includeInactive: true))
            visual.ShowsThrough = showsThrough;
        quad.SetActive(true);
    }

    public static void HideAll(this Node[,] quads)
    {
        foreach (var quad in quads)
            quad.SetActive(false);
    }

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        var (cell, bush) = (Square(1), Square(5));
        var (glow, rim) = (Glow(), Rim());
        foreach (var path in (string[])[Unit, Deco])
            catalog.AddTemplate(path, () => Quad(cell));
        foreach (var path in (string[])[Build, FieldUnitObject.BuildQuadPath])
            catalog.AddTemplate(path, () => Rimmed(Quad(glow), rim));
        catalog.AddTemplate(Bush, () => Quad(bush));
    }

    static Node Quad(Mesh mesh) =>
        new Node("Quad")
            .Add(
                new MeshVisual
                {
                    Mesh = mesh,
                    Tint = Color.White.WithAlpha(0.3f),
                    IsLit = false,
                    IsTwoSided = true,
                    IsTranslucent = true,
                }
            )
            .Node;

    static Node Rimmed(Node quad, Mesh rim)
    {
        var edge = Quad(rim);
        edge.Require<MeshVisual>().Tint = Color.White;
        edge.SetParent(quad);
        return quad;
    }

    static Mesh Square(float cells) => new([.. Ring(cells / 2 - Seam, Lift, 1)], [0, 1, 2, 0, 2, 3]);

    /// <summary>A square with walls of light, which still show when a building hides the ground.</summary>
    static Mesh Glow() =>
        new([.. Ring(HalfCell, Lift, GlowStrength), .. Ring(HalfCell, GlowHeight, 0)], [0, 1, 2, 0, 2, 3, .. Band()]);

    static Mesh Rim() =>
        new([.. Ring(HalfCell + Seam, Lift, 1), .. Ring(HalfCell + Seam - RimWidth, Lift, 1)], [.. Band()]);

    static IEnumerable<MeshVertex> Ring(float half, float height, float alpha) =>
        Corners.Select(at => new MeshVertex(
            new(at.X * half, height, at.Z * half),
            Vector3.UnitY,
            Color.White.WithAlpha(alpha)
        ));

    /// <summary>The triangles that join two rings.</summary>
    static IEnumerable<int> Band() =>
        from corner in Enumerable.Range(0, 4)
        let next = (corner + 1) % 4
        from index in (int[])[corner, next, next + 4, corner, next + 4, corner + 4]
        select index;
}
