/*
 * Lays flat ground from layered pieces of coloured, textured mesh and stands models on it. The
 * public methods that add ground or models only record actions in a shared list, though the ground
 * meshes are computed at once; Build then runs each action on a child node of its own under a new
 * root. Shores are cut into runs by Stretches, swept into strips by Band or Surf, and triangulated
 * by Sheet. TextureSway shifts the pictures on water and surf as it is animated.
 */
namespace Mewbury.Art;

/// <summary>The ground of the town: meadow, shores and moving water, in pieces that a camera can leave out.</summary>
public sealed class Landscape
{
    // Each layer lies a hair above the last, and all of them below what is built.
    const float GrassLevel = -0.04f;
    const float SandLevel = -0.03f;
    const float WaterLevel = -0.02f;
    const float SurfLevel = -0.01f;
    const int PieceSize = 10;
    /// <summary>
    /// Counts steps along the shore: a stretch holds up to one point more, shared with the next
    /// stretch.
    /// </summary>
    const int PointsPerPiece = 40;
    const uint GrassEdge = 0x7FC150;
    const uint DrySand = 0xFBEBC0;
    const uint WetSand = 0xE9D09C;
    const uint Shallows = 0xB4F4F4;
    const uint Lagoon = 0x7ADFFA;
    const uint Deep = 0x58BDF7;

    readonly List<Action<Node>> pieces = [];

    /// <summary>One line of a band that follows a shore.</summary>
    readonly record struct Contour(float Distance, uint Colour, float Wobble = 0);

    /// <summary>Paints the ground's pictures now, on the calling thread, so that the first frame of the town need not.</summary>
    public static void Paint()
    {
        foreach (var picture in GroundTextures.Large)
            picture.Prepare();
    }

    /// <summary>
    /// Replays the recorded actions, so only what was added before the call appears. A second call
    /// makes new nodes around the same meshes.
    /// </summary>
    public Node Build()
    {
        var root = new Node();
        pieces.ForEach(piece => piece(new Node("land", root)));
        return root;
    }

    /// <summary>
    /// Covers whole pieces only: a size of 25 lays three by three and reaches 30 cells. Rows run
    /// towards -Z.
    /// </summary>
    public Landscape Meadow(int size)
    {
        for (var row = 0; row < size; row += PieceSize)
        for (var column = 0; column < size; column += PieceSize)
        {
            var corner = new Vector3(column, GrassLevel, -row);
            Lay(
                Sheet(2, 2, (x, z) => Vertex(corner + new Vector3(x, 0, -z) * PieceSize, Paints.White)),
                GroundTextures.Grass
            );
        }
        return this;
    }

    public Landscape Sea(ShorePoint[] coast, float beachWidth)
    {
        const float Horizon = 45;
        Beach(coast, beachWidth, wobble: .22f);
        Water(coast, new(0, Shallows), new(1.3f, Lagoon, .3f), new(4.5f, Deep, .5f), new(Horizon, Deep));
        Surf(coast, reach: 1.1f);
        return this;
    }

    /// <summary>
    /// The last contour goes 1.2 radii in from the shore, past the middle, so that no hole is left
    /// there. The strips overlap in that part, which is unseen because it is Deep throughout and
    /// its picture is placed by position.
    /// </summary>
    public Landscape Lake(ShorePoint[] shore, float radius, float bankWidth)
    {
        Beach(shore, bankWidth, wobble: .06f);
        Water(shore, new(0, Shallows), new(radius * .3f, Lagoon), new(radius * .7f, Deep), new(radius * 1.2f, Deep));
        Surf(shore, reach: .35f);
        return this;
    }

    /// <summary>Stands a model on the ground.</summary>
    public Landscape Put(Mesh model, Vector3 at, float yaw = 0, float scale = 1)
    {
        pieces.Add(node =>
        {
            (node.LocalPosition, node.LocalEuler, node.LocalScale) = (at, new(0, yaw, 0), new(scale));
            node.Add(new MeshVisual { Mesh = model, CastsShadow = true });
        });
        return this;
    }

    /// <summary>Stands a model of several parts on the ground.</summary>
    public Landscape Put(Model model, Vector3 at, float yaw = 0)
    {
        pieces.Add(node =>
        {
            (node.LocalPosition, node.LocalEuler) = (at, new(0, yaw, 0));
            model.Build(node);
        });
        return this;
    }

    /// <summary>
    /// Contours run from the land to the waterline at 0, negative being inland. Colours blend
    /// between lines, so the gap of .02 between GrassEdge and WetSand gives a crisp border. The
    /// waterline has no wobble and so meets the first line of Water exactly.
    /// </summary>
    void Beach(ShorePoint[] shore, float width, float wobble)
    {
        Contour[] contours =
        [
            new(-width - .1f, GrassEdge, wobble),
            new(-width - .02f, GrassEdge, wobble),
            new(-width, WetSand, wobble),
            new(-width * .85f, DrySand, wobble),
            new(-width * .35f, DrySand),
            new(0, WetSand),
        ];
        foreach (var mesh in Band(shore, SandLevel, contours))
            Lay(mesh, GroundTextures.Grains);
    }

    void Water(ShorePoint[] shore, params Contour[] contours)
    {
        foreach (var mesh in Band(shore, WaterLevel, contours))
            Lay(mesh, GroundTextures.Ripples, sway: new(.02f, .012f));
    }

    void Surf(ShorePoint[] shore, float reach)
    {
        foreach (var stretch in Stretches(shore))
        {
            // Two rows, at -.72 and 1.28 times the reach, put the shoreline at .36 of the way
            // across, near the white line in the picture. The coordinates from Vertex are replaced
            // so that the picture spans the strip once.
            var mesh = Sheet(
                stretch.Length,
                2,
                (along, across) =>
                    Vertex(stretch[along].Out((across - .36f) * 2 * reach).WithY(SurfLevel), Paints.White) with
                    {
                        Uv = new(.5f, across),
                    }
            );
            pieces.Add(node =>
            {
                node.Add(
                    new MeshVisual
                    {
                        Mesh = mesh,
                        Texture = GroundTextures.Surf,
                        IsLit = false,
                        IsTwoSided = true,
                        IsTranslucent = true,
                        Order = -1,
                    }
                );
                node.Add(new TextureSway { Reach = new(0, .06f) });
            });
        }
    }

    /// <summary>
    /// The wobble depends on the shore point's position alone, so the point shared by two stretches
    /// gives the same vertices in both and leaves no crack.
    /// </summary>
    static IEnumerable<Mesh> Band(ShorePoint[] shore, float level, Contour[] contours) =>
        Stretches(shore)
            .Select(stretch =>
                Sheet(
                    stretch.Length,
                    contours.Length,
                    (along, across) =>
                    {
                        var (side, contour) = (stretch[along], contours[across]);
                        return Vertex(
                            side.Out(contour.Distance + ShorePoint.Wave(side.Position * 1.7f, 2) * contour.Wobble)
                                .WithY(level),
                            contour.Colour
                        );
                    }
                )
            );

    static IEnumerable<ShorePoint[]> Stretches(ShorePoint[] loop)
    {
        // Appending the first point closes the loop. With 100 points the stretches cover 0 to 40,
        // 40 to 80, and 80 to 99 followed by 0. An empty loop yields nothing.
        for (var first = 0; first < loop.Length; first += PointsPerPiece)
            yield return [.. loop.Append(loop[0]).Skip(first).Take(PointsPerPiece + 1)];
    }

    void Lay(Mesh mesh, Texture texture, Vector2? sway = null) =>
        pieces.Add(node =>
        {
            node.Add(
                new MeshVisual
                {
                    Mesh = mesh,
                    Texture = texture,
                    IsLit = false,
                    IsTwoSided = true,
                    ReceivesShadow = true,
                }
            );
            // Added after the MeshVisual, which TextureSway requires on its node.
            if (sway is { } reach)
                node.Add(new TextureSway { Reach = reach });
        });

    /// <summary>
    /// Texture coordinates come from the ground position, so a picture runs on unbroken from piece
    /// to piece: x = 20 gives 1.25.
    /// </summary>
    static MeshVertex Vertex(Vector3 position, uint colour) =>
        new(position, Vector3.UnitY, Color.Hex(colour), new Vector2(position.X, -position.Z) / GroundTextures.Span);

    static Mesh Sheet(int columns, int rows, Func<int, int, MeshVertex> vertexAt)
    {
        MeshVertex[] vertices =
        [
            .. Enumerable.Range(0, columns * rows).Select(index => vertexAt(index % columns, index / columns)),
        ];
        // Vertices are stored row by row, so the last column starts no quad; otherwise triangles
        // would join one row's end to the next row's start. With 2 by 2 vertices only index 0
        // remains, giving 0, 1, 2 and 1, 3, 2.
        var quads = Enumerable.Range(0, columns * (rows - 1)).Where(index => index % columns < columns - 1);
        return new(
            vertices,
            [.. quads.SelectMany(at => (int[])[at, at + 1, at + columns, at + 1, at + columns + 1, at + columns])]
        );
    }
}

/// <summary>Rocks a mesh's picture to and fro, as water does.</summary>
public sealed class TextureSway : Component
{
    MeshVisual visual = null!;

    public Vector2 Reach { get; init; }

    protected override void OnCreated() => visual = Node.Require<MeshVisual>();

    /// <summary>
    /// The two rates differ, so the picture wanders instead of sliding along one line. The offset
    /// stays within Reach on each axis, and a zero there holds that axis still, as in Surf.
    /// </summary>
    protected override void OnAnimate() =>
        visual.TextureOffset = Reach * new Vector2(MathF.Sin(Clock.Time * 0.5f), MathF.Sin(Clock.Time * 0.9f));
}
