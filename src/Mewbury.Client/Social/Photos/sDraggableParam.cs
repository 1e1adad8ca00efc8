namespace Mewbury.Client.Social;

/// <summary>The part that a finger moves, turns and resizes, how fast, and within what sizes.</summary>
public struct sDraggableParam
{
    public Node draggableUIPart;
    public float dragSpeed;

    /// <summary>Degrees of turn for each world unit that the finger travels.</summary>
    public float rotateSpeed;
    public float scaleSpeed;

    /// <summary>The part's scale when it was attached; the multipliers count from it.</summary>
    public float originLocalScale;
    public float maxScaleMultiplier;
    public float minScaleMultiplier;
    public Collider? draggableUIPartCollider;

    public void SetDraggableUIPart(Node part)
    {
        draggableUIPart = part;
        originLocalScale = part.LocalScale.X;
    }

    public void SetDraggableUIPartCollider(Node holder) => draggableUIPartCollider = holder.Get<Collider>();

    /// <summary>Whether a ray from the pointer into the screen meets the collider's box in the world.</summary>
    public readonly bool IsIntersectCollider(Vector3 pointerWorld)
    {
        if (draggableUIPartCollider is not { } collider)
            return false;
        var box = collider.WorldBounds;
        return pointerWorld.X >= box.Min.X
            && pointerWorld.X <= box.Max.X
            && pointerWorld.Y >= box.Min.Y
            && pointerWorld.Y <= box.Max.Y
            && box.Max.Z >= pointerWorld.Z;
    }

    public readonly void UpdateWorldPosition(Vector3 position) => draggableUIPart.Position = position;

    public readonly void UpdateWorldEulerAngles(Vector3 degrees) => draggableUIPart.Euler = degrees;

    /// <summary>Tilts the part about the world's right axis by the delta's y, then turns it about the world's up axis by its x.</summary>
    public readonly void AddToWorldRotation(Vector3 degrees)
    {
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(degrees.Y));
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees.X));
        draggableUIPart.Rotation = Quaternion.Concatenate(Quaternion.Concatenate(draggableUIPart.Rotation, tilt), turn);
    }

    public readonly void UpdateLocalScale(float multiplier)
    {
        float shown = Math.Clamp(scaleSpeed * multiplier, minScaleMultiplier, maxScaleMultiplier);
        draggableUIPart.LocalScale = new Vector3(originLocalScale * shown);
    }

    public readonly float LocalScaleToLocalScaleInternalValue() => draggableUIPart.LocalScale.X / originLocalScale;
}
