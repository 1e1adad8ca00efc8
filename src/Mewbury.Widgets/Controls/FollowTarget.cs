namespace Mewbury.Widgets;

/// <summary>Keeps its node over a node of the town, after everything else has moved.</summary>
public class FollowTarget : Element, IOverTheTown
{
    const int AfterCameras = 1000;

    bool? visible;

    public Node? Target { get; set; }

    /// <summary>From the target, in the target's world.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The camera that sees the target; found by the target's layer when left empty.</summary>
    public Camera? GameCamera { get; set; }

    /// <summary>Whether the children are switched off while the target is out of view.</summary>
    public bool HidesChildren { get; set; }

    /// <summary>Whether the node is destroyed once a target that it had is gone.</summary>
    public bool DiesWithTarget { get; set; }

    public Action<bool>? VisibilityChanged { get; set; }
    public bool IsVisible => visible == true;

    protected override int UpdateOrder => AfterCameras;

    /// <summary>Moves to the target at once.</summary>
    public void Follow()
    {
        if (!Target.Exists())
            return;
        GameCamera = GameCamera.OrNull() ?? UiRoot.CameraFor(Target.Layer);
        if (GameCamera == null)
            return;
        var seen = GameCamera.WorldToViewport(Target.Position + Offset);
        var over = UiRoot.ViewportToWorld(new Vector2(seen.X, seen.Y));
        var point = Placed(over);
        Node.LocalPosition = (Node.Parent?.PointToLocal(point) ?? point) with { Z = 0 };
        bool inFront = GameCamera.IsOrthographic || seen.Z > 0;
        Report(inFront && (seen is { X: > 0 and < 1, Y: > 0 and < 1 } || IsBroughtIntoView(over, point)));
    }

    /// <summary>
    /// Whether a node placed elsewhere than over its target, which has left the view, was placed inside the window,
    /// where it shows and takes taps as it would over its target.
    /// </summary>
    static bool IsBroughtIntoView(Vector3 over, Vector3 placed) =>
        placed.XY() != over.XY() && UiRoot.WorldWindow.Contains(placed.XY());

    /// <summary>Where the node goes instead of the point of the UI world over its target.</summary>
    protected virtual Vector3 Placed(Vector3 point) => point;

    protected override void OnLateUpdate()
    {
        if (DiesWithTarget && Target != null && !Target.Exists())
            Node.Destroy();
        else
            Follow();
    }

    void Report(bool inView)
    {
        if (visible == inView)
            return;
        visible = inView;
        for (var i = 0; HidesChildren && i < Node.Children.Count; i++)
            Node.Children[i].SetActive(inView);
        VisibilityChanged?.Invoke(inView);
    }
}
