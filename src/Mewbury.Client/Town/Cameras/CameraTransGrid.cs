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

    /// <summary>The grid's corners with the triangles that the transition has given it so far.</summary>
    Mesh? gMesh;

    public Vector3[] Vertices => gVertices;
    public int GridCount => gGridCount;
    public Mesh? CameraMesh => gMesh;

    /// <summary>The grid's triangle list: three corner numbers each. Those with a repeated corner are not drawn.</summary>
    public int[] Triangles
    {
        get;
        set
        {
            field = value;
            gMesh = new Mesh(
                [.. gVertices.Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Color.Black))],
                [.. value]
            );
        }
    } = [];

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
        if (gMesh is not { Vertices: var corners, Indices: var triangles })
            return;
        QuadVertex Corner(int index) => new(Node.Position + corners[index].Position, Vector2.Zero, Color.Black);

        for (var first = 0; first + 2 < triangles.Length; first += 3)
        {
            var (a, b, c) = (triangles[first], triangles[first + 1], triangles[first + 2]);
            if (a != b && b != c && a != c && Math.Max(a, Math.Max(b, c)) < corners.Length)
                list.AddTriangles(Texture.White, [Corner(a), Corner(b), Corner(c)]);
        }
    }
}
