/*
 * Each frame, the list that UiScene gathers from back to front is drawn in that order through a
 * single Painter. Widgets go through the painter, while visuals draw themselves straight into the
 * list. Both paths share a record of which panel's meshes fill the depth buffer, which starts
 * empty with every Compose. The update step fits the camera to the window before it steps the
 * input.
 */
namespace Mewbury.Widgets;

/// <summary>Draws every root after the town, and gives the widgets their input before anything else updates.</summary>
public sealed class UiCamera : Element, IComposer
{
    /// <summary>Cameras of a greater depth draw over the interface.</summary>
    public const float CameraDepth = 9;

    const float Reach = 60;

    readonly UiScene scene = new();
    readonly Painter painter = new();

    /// <summary>The panel whose models are in the depth buffer, if any are.</summary>
    int? depthOwner;
    /// <summary>
    /// The clip under which the owner's last mesh was drawn, so that a later clear is bound by the
    /// same clip.
    /// </summary>
    Rect? depthClip;
    bool isDepthStale;

    internal static UiCamera Current => World.Current.State<Holder>().Get();

    public Camera Camera { get; private set; } = null!;

    protected override int UpdateOrder => int.MinValue;

    public void Compose(Camera camera, DrawList list)
    {
        FitWindow();
        painter.Begin(list);
        (depthOwner, isDepthStale) = (null, false);
        // Hit areas and scroll views are gathered too, but match neither branch and draw nothing.
        foreach (ref readonly var shown in scene.Gather())
        {
            list.Clip = shown.Clip == Area.Everywhere ? null : InPixels(shown.Clip);
            if (shown.Subject is Widget widget)
                DrawWidget(widget, shown, list);
            else if (shown.Subject is Visual visual)
                DrawVisual(visual, shown, list);
        }
    }

    protected override void OnUpdate()
    {
        FitWindow();
        UiInput.Current.Step();
    }

    static Rect InPixels(Area clip) =>
        Rect.Between(Vector2.Round(UiRoot.WorldToScreen(clip.Min)), Vector2.Round(UiRoot.WorldToScreen(clip.Max)));

    // Models hide one another's parts and particles only until a widget or another panel comes between them.
    void DrawVisual(Visual visual, in Shown shown, DrawList list)
    {
        // After a mesh in panel 3, particles of panel 3 test against its depth. Once a widget has
        // been drawn between them, the depth is cleared first and they draw untested.
        if (depthOwner != null && (isDepthStale || depthOwner != shown.PanelOrder))
        {
            (var clip, list.Clip) = (list.Clip, depthClip);
            list.ClearDepth();
            (depthOwner, list.Clip) = (null, clip);
        }
        (list.Alpha, list.QuadsTestDepth, isDepthStale) = (shown.Alpha, depthOwner != null, false);
        visual.Draw(list);
        if (visual is MeshVisual)
            (depthOwner, depthClip) = (shown.PanelOrder, list.Clip);
    }

    void DrawWidget(Widget widget, in Shown shown, DrawList list)
    {
        (list.Alpha, list.QuadsTestDepth, isDepthStale) = (1, false, true);
        // The list's alpha stays 1 because the tint already carries the inherited alpha, which
        // would otherwise count twice.
        painter.Prepare(shown.ToWorld, new Color(shown.Brightness, shown.Brightness, shown.Brightness, shown.Alpha));
        widget.Draw(painter);
    }

    /// <summary>
    /// Half the window's height in world units: 1 at 1920 by 1080, but 1440 / 1080 = 1.33 at 1440
    /// by 1080.
    /// </summary>
    void FitWindow() => Camera.Size = UiRoot.Size.Y / UiRoot.DesignSize.Y;

    sealed class Holder
    {
        UiCamera? made;

        public UiCamera Get()
        {
            if (made.Exists())
                return made;
            var node = new Node("UI Camera") { Layer = Layers.UI, KeptAcrossScenes = true };
            made = node.Add<UiCamera>();
            made.Camera = node.Add(
                new Camera
                {
                    Depth = CameraDepth,
                    LayerMask = Layers.Mask(Layers.UI),
                    Near = -Reach,
                    Far = Reach,
                    Composer = made,
                }
            );
            // Needs the Camera property, so it comes after the assignment.
            made.FitWindow();
            return made;
        }
    }
}
