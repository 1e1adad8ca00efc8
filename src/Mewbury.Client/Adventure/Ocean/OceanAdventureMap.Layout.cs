/*
 * Turns the tables below into the map's node tree. Layout places the sea and the islands, then
 * makes one chunk for each ship and the camera, and keeps these in gSplineChunkList and
 * gOceanCamera, which the map's input methods use; so the tree must be built before any touch is
 * passed on. Chunk and Route tie a ship's walker, mooring and curves together under one group.
 */
namespace Mewbury.Client.Adventure;

// The sea as it is laid out: its islands, the two ships with their moorings and routes, and the camera with its limits.
public sealed partial class OceanAdventureMap
{
    public const string Path = "Prefabs/F_UI_Prefabs/UI_OceanAdventure/OceanAdventure";

    /// <summary>The layer that only the ocean's own camera draws.</summary>
    public const int Layer = 13;

    /// <summary>The height at which the ships float and their routes are drawn, just over the water.</summary>
    const float WaterLine = -0.15f;
    /// <summary>
    /// Given to each ship's walker as its duration, so long and short routes are set up with the
    /// same value.
    /// </summary>
    const float VoyageSeconds = 12;
    const float ShipScale = 1.6f;
    static readonly Color SeaColour = Color.Hex(0x3C9AD0);
    static readonly Color RouteColour = Color.Hex(0xFFF7E6, 0.85f);
    static readonly Vector3 CameraPlace = new(0, 16, -15);
    static readonly Vector3 CameraAngles = new(52, 0, 0);
    /// <summary>
    /// CameraPlace has to lie inside this box: its height 16 is between 7 and 24, its z of -15
    /// between -24 and -5, and its x of 0 between -9 and 9.
    /// </summary>
    static readonly sOceanCameraLimit Limits = new(left: -9, right: 9, front: -5, back: -24, top: 24, bottom: 7);

    /// <summary>
    /// The radius sizes only the island's collider, not its model. The name becomes the node's
    /// name, which is what a tap on the island logs.
    /// </summary>
    static readonly (string Name, string Model, Vector3 At, float Radius)[] Islands =
    [
        ("Harbour", "ocean_harbour", new(-9, 0, -5), 2.6f),
        ("Palm Isle", "ocean_palm_isle", new(-2, 0, 5), 2.2f),
        ("Rock Isle", "ocean_rock_isle", new(6, 0, -2), 1.9f),
        ("Wood Isle", "ocean_wood_isle", new(10, 0, 9), 2.8f),
    ];

    /// <summary>Each ship's mooring and its routes, every route a chain of curves through 3n + 1 points.</summary>
    static readonly (Vector3 Mooring, float Heading, Vector3[][] Routes)[] Ships =
    [
        (
            new(-6.2f, WaterLine, -4.3f),
            90,
            [
                [new(-6.2f, 0, -4.3f), new(-4, 0, -3), new(-4.5f, 0, 1), new(-3.4f, 0, 2.6f)],
                [
                    new(-6.2f, 0, -4.3f),
                    new(-3, 0, -7),
                    new(0, 0, -6.5f),
                    new(2, 0, -5),
                    new(3.5f, 0, -4),
                    new(3.4f, 0, -1.5f),
                    new(4.1f, 0, -0.6f),
                ],
                [
                    new(-6.2f, 0, -4.3f),
                    new(-2, 0, -3),
                    new(0, 0, 0),
                    new(2, 0, 2),
                    new(4, 0, 4),
                    new(5, 0, 8),
                    new(7.4f, 0, 8),
                ],
            ]
        ),
        (
            new(7.6f, WaterLine, 6.6f),
            -135,
            [
                [new(7.6f, 0, 6.6f), new(5, 0, 5), new(1, 0, 7), new(0.2f, 0, 6.4f)],
                [new(7.6f, 0, 6.6f), new(8, 0, 4), new(8.5f, 0, 1), new(7.6f, 0, -0.8f)],
                [
                    new(7.6f, 0, 6.6f),
                    new(11, 0, 4),
                    new(10, 0, -2),
                    new(7, 0, -4.6f),
                    new(4, 0, -7),
                    new(3, 0, 1),
                    new(7.6f, 0, 6.6f),
                ],
            ]
        ),
    ];

    [Template(Path)]
    Node Layout()
    {
        var root = new Node("OceanAdventure");
        Model("ocean_sea", root);
        foreach (var island in Islands)
        {
            var place = Model(island.Model, root);
            (place.Name, place.LocalPosition) = (island.Name, island.At);
            place.Add(new SphereCollider { Radius = island.Radius });
        }
        // The index in Ships numbers both the ship and its route group, counted from 1 in the node
        // names: the first entry gives "Ship 1" and "Route group 1".
        gSplineChunkList = [.. Ships.Select((ship, i) => Chunk(root, i, ship.Mooring, ship.Heading, ship.Routes))];
        gOceanCamera = MakeCamera(root);
        return root;
    }

    /// <summary>
    /// A model that cannot be loaded becomes an empty node of that name, so colliders and walkers
    /// still have something to sit on.
    /// </summary>
    static Node Model(string name, Node parent) =>
        Assets.Load<Template>("ocean/" + name)?.Instantiate(parent) ?? new Node(name, parent);

    static OceanAdventureSplineChunk Chunk(Node root, int number, Vector3 mooring, float heading, Vector3[][] routes)
    {
        var group = new Node($"Route group {number + 1}", root);
        // Keeps the mooring as a node of its own, so the place and heading are still known after
        // the ship has sailed. Group and ship both hang from the root and the group is given no
        // offset, so the same coordinates fit both.
        var rest = new Node("ShipDefault", group) { LocalPosition = mooring, LocalEuler = new(0, heading, 0) };
        var ship = Model("ocean_ship", root);
        (ship.Name, ship.LocalPosition, ship.LocalRotation) = ($"Ship {number + 1}", mooring, rest.LocalRotation);
        ship.LocalScale = new Vector3(ShipScale);
        ship.Add(new SphereCollider { Radius = 0.8f, Centre = new(0, 0.8f, 0) });
        var walker = ship.Add(new WzWalker { gDuration = VoyageSeconds });
        var chunk = group.Add(new OceanAdventureSplineChunk { gShipDefaultTrf = rest, gShipWalker = walker });
        // A route's place in this list is the number that ActiveSpline takes, starting at 0, so
        // reordering a ship's routes changes what each number sails.
        chunk.gSplineList = [.. routes.Select((points, i) => Route(group, root, i, points))];
        return chunk;
    }

    /// <summary>
    /// The point count must be 3n + 1, since each curve starts where the last one ended: 4 points
    /// make one curve and 7 make two. The table's heights of 0 are replaced by WaterLine in copies,
    /// which leaves the table itself unchanged.
    /// </summary>
    static WzSpline Route(Node group, Node root, int number, Vector3[] points)
    {
        var node = new Node($"Route {number}", group);
        node.Add(new LineVisual { Tint = RouteColour });
        return node.Add(
            new WzSpline { gPoints = [.. points.Select(point => point with { Y = WaterLine })], gTopParentTrf = root }
        );
    }

    static OceanAdventureCamera MakeCamera(Node root)
    {
        var eye = new Node("OceanCamera", root) { LocalPosition = CameraPlace, LocalEuler = CameraAngles };
        // The camera part goes on before OceanAdventureCamera, whose OnCreated looks for it on the
        // same node. Its layer mask also limits what taps can hit, because they are cast with that
        // mask.
        eye.Add(
            new Camera
            {
                IsOrthographic = false,
                FieldOfView = 45,
                LayerMask = Layers.Mask(Layer),
                Background = SeaColour,
                Depth = UiCamera.CameraDepth - 1,
                Far = 120,
            }
        );
        return eye.Add(new OceanAdventureCamera { gCameraLimit = Limits });
    }
}
