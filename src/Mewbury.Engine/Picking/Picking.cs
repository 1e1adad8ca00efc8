namespace Mewbury.Engine;

/// <summary>Casts rays at the current world's running colliders.</summary>
public static class Picking
{
    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All)
    {
        var hits = new List<RayHit>();
        foreach (var collider in Register<Collider>.Current.Members)
            if (Layers.Includes(layerMask, collider.Node.Layer) && collider.Cast(ray, maxDistance) is { } hit)
                hits.Add(hit);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>The nearest hit.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All) =>
        CastAll(ray, maxDistance, layerMask) is [var nearest, ..] ? nearest : null;
}
