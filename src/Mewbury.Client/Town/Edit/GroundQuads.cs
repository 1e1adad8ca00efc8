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

    /// <summary>The cross of a refused square: its bars' width, and how far their ends stay inside the square.</summary>
    const float CrossWidth = 0.09f;
    const float CrossInset = 0.14f;
    const float CrossAlpha = 0.9f;
    const string CrossName = "Refused";
    const int MarkOrder = 1;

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

    /// <summary>
    /// Places and tints a square. A refused one is drawn over the buildings before it and crossed out, so that neither a
    /// building nor a roof as red as its tint can hide why the spot is refused.
    /// </summary>
    public static void ShowAt(this Node quad, Vector3 centre, Color tint, bool isRefused = false)
    {
        quad.Position = centre;
        quad.Require<MeshVisual>().Tint = tint;
        quad.Find(CrossName)?.SetActive(isRefused);
        foreach (var visual in quad.AllInChildren<MeshVisual>(includeInactive: true))
            visual.ShowsThrough = isRefused;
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
        var (glow, rim, cross) = (Glow(), Rim(), Cross());
        foreach (var path in (string[])[Unit, Deco])
            catalog.AddTemplate(path, () => Quad(cell));
        foreach (var path in (string[])[Build, FieldUnitObject.BuildQuadPath])
            catalog.AddTemplate(path, () => Crossed(Rimmed(Quad(glow), rim), cross));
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

    static Node Crossed(Node quad, Mesh cross)
    {
        var mark = Quad(cross);
        mark.Name = CrossName;
        var visual = mark.Require<MeshVisual>();
        // Over the square's own tint, which it would otherwise veil.
        (visual.Tint, visual.Order) = (Color.White, MarkOrder);
        mark.SetParent(quad);
        mark.SetActive(false);
        return quad;
    }

    /// <summary>
    /// Two white bars lying on the square along its sides' directions, clear of its rim: the town is seen from a corner,
    /// so they read as a cross from the corners of the screen.
    /// </summary>
    static Mesh Cross()
    {
        var (reach, half) = (HalfCell - CrossInset, CrossWidth / 2);
        MeshVertex Corner(float x, float z) => new(new(x, Lift, z), Vector3.UnitY, Color.White.WithAlpha(CrossAlpha));
        MeshVertex[] vertices =
        [
            Corner(-reach, -half),
            Corner(-reach, half),
            Corner(reach, half),
            Corner(reach, -half),
            Corner(-half, -reach),
            Corner(-half, reach),
            Corner(half, reach),
            Corner(half, -reach),
        ];
        return new(vertices, [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]);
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
