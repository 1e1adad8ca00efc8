namespace Mewbury.Client.UI;

/// <summary>Short forms of what screens do to their nodes and tweens all the time.</summary>
public static class Placing
{
    private const float BounceScale = 1.3f;

    public static void SetActive(this Component part, bool active) => part.Node.SetActive(active);

    /// <summary>Hides each of these nodes that there is.</summary>
    public static void HideAll(params IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes)
            node?.SetActive(false);
    }

    public static void SetLocalX(this Node node, float x) => node.LocalPosition = node.LocalPosition.WithX(x);

    public static void SetLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition.WithY(y);

    public static void SetLocalZ(this Node node, float z) => node.LocalPosition = node.LocalPosition.WithZ(z);

    /// <summary>The origin stands for "no position".</summary>
    public static bool IsNowhere(this Vector3 position) => position.LengthSquared() < 1e-10f;

    /// <summary>Swells at once and settles again.</summary>
    public static void Bounce(this Node node, float seconds)
    {
        node.LocalScale = new(BounceScale);
        node.ScaleTo(Vector3.One, seconds);
    }

    /// <summary>Plays the tween from its start, between two values.</summary>
    public static void Play<T>(this Tween<T> tween, T from, T to)
        where T : struct
    {
        (tween.From, tween.To) = (from, to);
        tween.Restart();
    }

    /// <summary>Where a point of the town appears among the widgets; null without a town camera.</summary>
    public static Vector3? TownToUi(Vector3 point) =>
        Camera.Main is { } camera ? UiRoot.ViewportToWorld(camera.WorldToViewport(point).XY()) : null;
}
