namespace Mewbury.Engine;

/// <summary>Draws the visuals in view: solids from near to far, then see-through ones by order and from far to near.</summary>
sealed class SceneComposer : IComposer
{
    readonly List<(Visual Visual, (bool SeeThrough, int Order, float Depth, int Arrival) Place)> inView = [];

    public void Compose(Camera camera, DrawList list)
    {
        var viewProjection = camera.ViewProjection;
        var mask = camera.LayerMask & list.LayerMask;
        foreach (var visual in Register<Visual>.Current.Members)
            if (Layers.Includes(mask, visual.Node.Layer) && IsInView(visual.WorldBounds, viewProjection))
                inView.Add((visual, PlaceOf(visual, list.CameraForward)));
        inView.Sort(static (a, b) => a.Place.CompareTo(b.Place));
        foreach (var (visual, _) in inView)
            visual.Draw(list);
        inView.Clear();
    }

    static bool IsInView(Bounds bounds, in Matrix4x4 m)
    {
        var (x, y, w) = (Column(m, 0), Column(m, 1), Column(m, 3));
        return Reaches(bounds, w + x) && Reaches(bounds, w - x) && Reaches(bounds, w + y) && Reaches(bounds, w - y);
    }

    static Vector4 Column(in Matrix4x4 m, int index) => new(m[0, index], m[1, index], m[2, index], m[3, index]);

    static bool Reaches(Bounds bounds, Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, bounds.Centre) + Vector3.Dot(Vector3.Abs(normal), bounds.Extents) + plane.W >= 0;
    }

    (bool, int, float, int) PlaceOf(Visual visual, Vector3 forward)
    {
        var depth = Vector3.Dot(visual.WorldBounds.Centre, forward);
        if (!visual.IsOpaque)
            return (true, visual.Order, -depth, inView.Count);
        // The ground comes after what stands on it, so that its hidden pixels are never shaded.
        return (false, visual is MeshVisual { ReceivesShadow: true } ? 1 : 0, depth, inView.Count);
    }
}
