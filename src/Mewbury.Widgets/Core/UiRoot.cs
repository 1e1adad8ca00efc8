namespace Mewbury.Widgets;

/// <summary>
/// The top of a tree of widgets. Under it the design area is 1920 by 1080 units around the origin, with y up; a wider
/// or taller window adds room.
/// </summary>
public sealed class UiRoot : Element
{
    public const string NodeName = "UI Root";
    public const string NodeTag = "UIRoot2D";

    /// <summary>The root's scale: the design area is two world units high.</summary>
    public const float WorldPerUnit = 1 / 540f;

    public static readonly Vector2 DesignSize = new(1920, 1080);

    /// <summary>The root of the current scene, which is made when there is none.</summary>
    public static UiRoot Current => All.Find(static root => root.Node.Name == NodeName) ?? Create();

    /// <summary>The one camera that draws every root. It outlives scenes.</summary>
    public static Camera Camera => UiCamera.Current.Camera;

    public static float PixelsPerUnit => Math.Min(Display.Width / DesignSize.X, Display.Height / DesignSize.Y);
    public static float UnitsPerPixel => 1 / PixelsPerUnit;

    /// <summary>
    /// How many times larger than the root's units a node's own units are drawn, as they are inside a window that a tall
    /// screen enlarges; 1 elsewhere.
    /// </summary>
    public static float ZoomOf(Node node) => node.WorldScale.X / WorldPerUnit;

    /// <summary>The whole window, in units.</summary>
    public static Vector2 Size => Display.Size * UnitsPerPixel;

    /// <summary>The whole window, in the world.</summary>
    public static Area WorldWindow => Area.Around(default, Size * WorldPerUnit);

    internal static List<UiRoot> All => World.Current.State<List<UiRoot>>();

    /// <summary>Makes a root. One with a name of its own can be kept across scenes, for what must outlive them.</summary>
    public static UiRoot Create(string name = NodeName)
    {
        var node = new Node(name) { Layer = Layers.UI, LocalScale = new Vector3(WorldPerUnit) };
        node.Tag = name == NodeName ? NodeTag : "";
        node.Add<Panel>().Depth = 0;
        var root = node.Add<UiRoot>();
        All.Add(root);
        _ = Camera;
        return root;
    }

    public static Vector3 ScreenToWorld(Vector2 pixel) =>
        new((pixel - Display.Size / 2) * UnitsPerPixel * WorldPerUnit, 0);

    public static Vector2 WorldToScreen(Vector2 point) => point / WorldPerUnit * PixelsPerUnit + Display.Size / 2;

    public static Vector3 ViewportToWorld(Vector2 share) => ScreenToWorld(share * Display.Size);

    /// <summary>The camera that draws a layer into the window.</summary>
    public static Camera? CameraFor(int layer)
    {
        if (layer == Layers.UI)
            return Camera;
        return Camera.Main is { } main && Sees(main) ? main : Camera.All.FirstOrDefault(Sees);

        bool Sees(Camera camera) => camera.Target == null && Layers.Includes(camera.LayerMask, layer);
    }

    protected override void OnDestroyed() => All.Remove(this);
}
