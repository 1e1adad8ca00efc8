namespace Mewbury.Client.Social;

/// <summary>A part shown among the widgets that follows the primary pointer: the state it keeps and the pointer's reading.</summary>
public interface IBaseUIPartTransformEditable
{
    sDraggableParam DraggableParam { get; }
    bool IsDragged { get; }
    Vector3 MouseWorldPos { get; }
    void SetIsDragged(bool dragged);
    void SetMouseWorldPos(Vector3 position);

    /// <summary>False on the frames of a press and a release; the press decides whether the part is held.</summary>
    bool CheckIsDragged() => Check(this, IsMouseHitObject, mustBeTaken: false);

    /// <summary>The pointer's phase for a part: a press asks whether it hits, a release lets go, a hold goes on.</summary>
    /// <param name="mustBeTaken">A hold counts only when the press took the part.</param>
    protected static bool Check(IBaseUIPartTransformEditable part, Func<bool> hits, bool mustBeTaken)
    {
        if (Pointer.WentDown())
        {
            part.SetIsDragged(hits());
            return false;
        }
        if (Pointer.WentUp())
        {
            part.SetIsDragged(false);
            return false;
        }
        return Pointer.IsHeld() && (!mustBeTaken || part.IsDragged);
    }

    bool IsMouseHitObject()
    {
        UpdateMouseWorldPos();
        return DraggableParam.IsIntersectCollider(MouseWorldPos);
    }

    /// <summary>The pointer in the world, at the depth of the part.</summary>
    void UpdateMouseWorldPos()
    {
        float depth = DraggableParam.draggableUIPart.Position.Z;
        var world = UiRoot.Camera.ScreenToWorld(Pointer.Position);
        SetMouseWorldPos(world with { Z = depth });
    }
}

/// <summary>A part that the finger moves, keeping the offset at which it was taken.</summary>
public interface IUIPartDraggable : IBaseUIPartTransformEditable
{
    Vector3 DeltaPos { get; }
    void SetDeltaPos(Vector3 offset);

    Vector3 GetDeltaPos()
    {
        var part = DraggableParam.draggableUIPart.Position;
        return new Vector3(MouseWorldPos.X - part.X, MouseWorldPos.Y - part.Y, 0);
    }

    void DragMoveInternal()
    {
        if (CheckIsDragged())
            MoveUIPart();
    }

    new bool CheckIsDragged() => Check(this, IsMouseHitObject, mustBeTaken: true);

    new bool IsMouseHitObject()
    {
        UpdateMouseWorldPos();
        SetDeltaPos(GetDeltaPos());
        return DraggableParam.IsIntersectCollider(MouseWorldPos);
    }

    /// <summary>Trails the finger: each step covers a share of the way, and the part never changes its depth.</summary>
    void MoveUIPart()
    {
        if (!IsDragged)
            return;
        UpdateMouseWorldPos();
        var part = DraggableParam.draggableUIPart.Position;
        var target = new Vector3(MouseWorldPos.X - DeltaPos.X, MouseWorldPos.Y - DeltaPos.Y, part.Z);
        float share = Math.Clamp(Clock.Delta * DraggableParam.dragSpeed, 0, 1);
        DraggableParam.UpdateWorldPosition(Vector3.Lerp(part, target, share));
    }
}

/// <summary>A part that a drag turns: sideways about the world's up axis, up and down about its right axis.</summary>
public interface IUIPartRotatable : IBaseUIPartTransformEditable
{
    Vector3 BeforeMousePos { get; }
    void SetBeforeMousePos(Vector3 position);

    void DragRotateInternal()
    {
        if (CheckIsDragged())
            RotateUIPart();
    }

    new bool CheckIsDragged() => Check(this, IsMouseHitObject, mustBeTaken: true);

    new bool IsMouseHitObject()
    {
        UpdateMouseWorldPos();
        SetBeforeMousePos(MouseWorldPos);
        return DraggableParam.IsIntersectCollider(MouseWorldPos);
    }

    void RotateUIPart()
    {
        UpdateMouseWorldPos();
        float speed = DraggableParam.rotateSpeed;
        var delta = new Vector3(
            (BeforeMousePos.X - MouseWorldPos.X) * speed,
            (MouseWorldPos.Y - BeforeMousePos.Y) * speed,
            0
        );
        DraggableParam.AddToWorldRotation(delta);
        SetBeforeMousePos(MouseWorldPos);
    }
}

/// <summary>A part sized by a slider between its smallest and largest multiple.</summary>
public interface IUIPartScalable : IBaseUIPartTransformEditable
{
    float ScaleMultiplier { get; }
    void SetScaleMultiplier(float multiplier);

    void UpdateLocalScaleInternal(float value)
    {
        var range = DraggableParam;
        range.UpdateLocalScale(
            (range.maxScaleMultiplier - range.minScaleMultiplier) * value + range.minScaleMultiplier
        );
    }

    float LocalScaleInternalValueToSliderValue()
    {
        var range = DraggableParam;
        return (range.LocalScaleToLocalScaleInternalValue() - range.minScaleMultiplier)
            / (range.maxScaleMultiplier - range.minScaleMultiplier);
    }
}
