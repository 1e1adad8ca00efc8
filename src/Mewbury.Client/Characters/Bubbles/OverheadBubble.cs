namespace Mewbury.Client.Characters;

/// <summary>A bubble that follows a point over a character's head, and goes when the character does.</summary>
public abstract class OverheadBubble : Component
{
    const string AnchorName = "fallowTarget";

    protected Node? followTarget;

    /// <summary>Whether a tap on a bubble may act at all.</summary>
    protected static bool TownTakesTaps =>
        StateManager.Instance
            is { IsFriendField: false, activeFieldEditState: false, activeFullDragUI: false, activeFullUI: false };

    /// <summary>Follows the top of the character's collider, or without one a point at a height.</summary>
    protected void FloatOver(Node character, float heightWithoutCollider = 1)
    {
        followTarget = followTarget.OrNull() ?? new Node(AnchorName);
        followTarget.SetParent(character);
        float height = character.GetInChildren<Collider>() is { } body
            ? body.WorldBounds.Max.Y - character.LocalPosition.Y
            : heightWithoutCollider;
        followTarget.Position = character.Position + Vector3.UnitY * height;
        Follow(followTarget).DiesWithTarget = true;
    }

    /// <summary>Follows a point in the town, and is drawn whole inside the window.</summary>
    protected FollowTarget Follow(Node target)
    {
        var follower = Node.GetOrAdd<OverheadFollower>();
        (follower.Target, follower.Enabled) = (target, true);
        follower.Follow();
        return follower;
    }

    protected void RemoveWithAnchor()
    {
        followTarget.OrNull()?.Destroy();
        Node.Destroy();
    }
}

/// <summary>Passes a tap on to the bubble above it, unless the town is a friend's or something is being dragged.</summary>
public abstract class BubbleTouch : Component, IClickHandler
{
    public virtual void OnClick()
    {
        if (StateManager.Instance is { IsFriendField: false, activeFullDragUI: false })
            Node.Parent?.Call(nameof(EmoticonPrefabScript.OnTouchClick));
    }
}

/// <summary>The touch area of an emoticon. A drag that starts on it moves the town.</summary>
public sealed class EmoticonTouch : BubbleTouch, IPressHandler, IDragHandler
{
    Vector2 start_touch_pos;
    bool IsClick;

    public void OnPress(bool pressed) => TownTouches.Press(pressed, ref start_touch_pos, ref IsClick);

    public void OnDrag(Vector2 delta) => TownTouches.Drag(start_touch_pos, ref IsClick);

    public override void OnClick()
    {
        if (IsClick)
            base.OnClick();
    }
}

/// <summary>The touch area of a speech bubble.</summary>
public sealed class SpeechTouch : BubbleTouch;

/// <summary>The touch area of a visitor's info bubble.</summary>
public sealed class VipInfoTouch : BubbleTouch;
