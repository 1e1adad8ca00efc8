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

    public static void ShowAt(this Node quad, Vector3 centre, Color tint)
    {
        quad.Position = centre;
        quad.Require<MeshVisual>().Tint = tint;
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
        foreach (var path in (string[])[Build, Unit, Deco, FieldUnitObject.BuildQuadPath])
            catalog.AddTemplate(path, () => Quad(cell));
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

    static Mesh Square(float cells)
    {
        var half = cells / 2 - Seam;
        MeshVertex Corner(int x, int z) => new(new(x * half, Lift, z * half), Vector3.UnitY, Color.White);
        return new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
    }
}
