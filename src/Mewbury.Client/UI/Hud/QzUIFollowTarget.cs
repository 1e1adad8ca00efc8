namespace Mewbury.Client.UI;

/// <summary>Keeps a UI element over an object of the town, and removes it when that object is gone.</summary>
public abstract class TownFollower : Component, IOverTheTown
{
    public delegate void OnVisibilityChange(bool isVisible);

    public OnVisibilityChange? onChange;
    public Node? target;
    public Camera? gameCamera;

    /// <summary>The camera that draws this element, found from its own layer.</summary>
    public Camera? uiCamera;

    /// <summary>Whether the children are switched off while the target is out of view.</summary>
    public bool disableIfInvisible = true;

    /// <summary>Whether an element that starts without a target is destroyed.</summary>
    public bool destroyWithTarget = true;

    private bool? mIsVisible;
    private Node mTrans = null!;
    private readonly HudClearance clearance = new();

    public bool isVisible => mIsVisible == true;

    protected virtual Vector3 Gap => Vector3.Zero;

    protected virtual bool FollowsOutOfView => false;

    /// <summary>Whether the element goes when no camera draws its target, rather than waiting for one.</summary>
    protected virtual bool NeedsGameCamera => false;

    protected override void OnCreated() => mTrans = Node;

    protected override void OnFirstFrame()
    {
        if (target is null && !destroyWithTarget)
        {
            Enabled = false;
            return;
        }
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        // An element that was switched on again with a new target finds its cameras now.
        if (target.Exists())
            FindCameras(target);
        if (!target.Exists() || !uiCamera.Exists() || (NeedsGameCamera && gameCamera is null))
        {
            mTrans.Destroy();
            return;
        }
        if (gameCamera is null)
            return;
        var seen = gameCamera.WorldToViewport(target.Position + Gap);
        bool visible = (gameCamera.IsOrthographic || seen.Z > 0) && seen is { X: > 0 and < 1, Y: > 0 and < 1 };
        if (visible || FollowsOutOfView)
        {
            mTrans.Position = uiCamera.ViewportToWorld(new Vector3(seen.XY(), 0));
            // One that follows beyond the edge is pointing the way; the others stay in sight over the main screen.
            if (!FollowsOutOfView)
                mTrans.Position = clearance.Place(mTrans, mTrans.Position);
            mTrans.SetLocalZ(0);
        }
        if (visible != mIsVisible)
            Report(visible);
    }

    private void FindCameras(Node followed)
    {
        gameCamera = gameCamera.OrNull() ?? UiRoot.CameraFor(followed.Layer);
        uiCamera = uiCamera.OrNull() ?? UiRoot.CameraFor(mTrans.Layer);
    }

    private void Report(bool visible)
    {
        mIsVisible = visible;
        bool shown = visible || FollowsOutOfView;
        foreach (var child in disableIfInvisible ? Node.Children : [])
            child.SetActive(shown);
        onChange?.Invoke(shown);
    }
}

/// <summary>A follower that by default stays on its target even beyond the edge of the screen.</summary>
public sealed class QzUIFollowTarget : TownFollower
{
    public bool startFollow = true;

    protected override bool FollowsOutOfView => startFollow;

    protected override bool NeedsGameCamera => true;
}

/// <summary>A follower that stands at an offset from its target.</summary>
public sealed class UIFollowTargetGapPosition : TownFollower
{
    public Vector3 targetGapPos;

    protected override Vector3 Gap => targetGapPos;
}
