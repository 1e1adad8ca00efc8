namespace Mewbury.Client.Town;

/// <summary>A grid of black cells over the transition camera's view, of which any run can be shown.</summary>
public class CameraTransGrid : Visual
{
    public const string gCameraPrefabDir = "Prefabs/CameraTransition/";
    const float gFrontOffset = 1;

    public int gGridCount = 16;
    public Camera? gTransCam;
    public Vector3[] gVertices = [];
    public Vector3 gPosOffset = new(0.05f, 0.05f, 0);

    public Vector3[] Vertices => gVertices;
    public int GridCount => gGridCount;

    /// <summary>The grid's triangle list: three corner numbers each. Those with a repeated corner are not drawn.</summary>
    public int[] Triangles { get; set; } = [];

    public override Bounds WorldBounds => Bounds.Between(Node.Position, Node.Position + gVertices.LastOrDefault());

    [Template(gCameraPrefabDir + nameof(CameraTransGrid))]
    Node Layout() => new() { Layer = CameraTransitionManager.Layer };

    /// <summary>Fits the grid to the screen, with a small margin.</summary>
    public void SetVertex()
    {
        gTransCam ??= Node.GetInParents<Camera>()!;
        var bottomLeft = gTransCam.ViewportToWorld(new(0, 0, gFrontOffset)) - gPosOffset;
        var cell = (gTransCam.ViewportToWorld(new(1, 1, gFrontOffset)) + gPosOffset - bottomLeft) / gGridCount;
        var perRow = gGridCount + 1;
        gVertices =
        [
            .. Enumerable
                .Range(0, perRow * perRow)
                .Select(index => new Vector3(index % perRow * cell.X, index / perRow * cell.Y, gFrontOffset)),
        ];
        Node.Position = bottomLeft;
    }

    public override void Draw(DrawList list)
    {
        QuadVertex Corner(int index) => new(Node.Position + gVertices[index], Vector2.Zero, Color.Black);

        for (var first = 0; first + 2 < Triangles.Length; first += 3)
        {
            var (a, b, c) = (Triangles[first], Triangles[first + 1], Triangles[first + 2]);
            if (a != b && b != c && a != c && Math.Max(a, Math.Max(b, c)) < gVertices.Length)
                list.AddTriangles(Texture.White, [Corner(a), Corner(b), Corner(c)]);
        }
    }
}
