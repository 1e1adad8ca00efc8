/*
 * Keeps the state of one movable part, while the steps that move, turn and resize it live in the
 * three interfaces. DragMove, DragRotate and the two scale methods only forward to those interface
 * bodies, and the Set methods are how code outside the class changes the pointer and scale state.
 * The constructor attaches the part first, then sets speeds and range.
 */
namespace Mewbury.Client.Social;

/// <summary>A part that the finger can move, turn and resize, as the photo studio does with its cat.</summary>
public sealed class FullControlableUIPart : IUIPartDraggable, IUIPartRotatable, IUIPartScalable
{
    /// <summary>
    /// A value type, usable without being assigned first. It must not become readonly, or the
    /// setters called on it would change a temporary copy; likewise, DraggableParam hands out a
    /// copy, so changes to that do not reach this field.
    /// </summary>
    sDraggableParam gDraggableParam;

    public FullControlableUIPart(
        Node part,
        Node colliderHolder,
        float moveSpeed,
        float rotateSpeed,
        float scaleSpeed,
        float maxMultiplier,
        float minMultiplier
    )
    {
        SetDraggableUIPart(part, colliderHolder);
        SetSpeed(moveSpeed, rotateSpeed, scaleSpeed);
        SetScaleRange(maxMultiplier, minMultiplier);
        // The part starts at the top of its range, not at a multiplier of 1.
        ScaleMultiplier = maxMultiplier;
    }

    public sDraggableParam DraggableParam => gDraggableParam;
    public bool IsDragged { get; private set; }
    public Vector3 MouseWorldPos { get; private set; }
    public Vector3 DeltaPos { get; private set; }
    public Vector3 BeforeMousePos { get; private set; }
    public float ScaleMultiplier { get; private set; }

    /// <summary>Attaches another part; its present scale is where the multipliers count from.</summary>
    public void SetDraggableUIPart(Node part, Node colliderHolder)
    {
        // Only the part and its collider are replaced; speeds, range, current multiplier and drag
        // state carry over from the previous part.
        gDraggableParam.SetDraggableUIPart(part);
        gDraggableParam.SetDraggableUIPartCollider(colliderHolder);
    }

    public void SetSpeed(float move, float rotate, float scale) =>
        (gDraggableParam.dragSpeed, gDraggableParam.rotateSpeed, gDraggableParam.scaleSpeed) = (move, rotate, scale);

    /// <summary>
    /// The maximum comes first, as in the constructor. The two are not compared, and
    /// ScaleMultiplier is left as it is even if it now falls outside the range.
    /// </summary>
    public void SetScaleRange(float max, float min) =>
        (gDraggableParam.maxScaleMultiplier, gDraggableParam.minScaleMultiplier) = (max, min);

    public void DragMove() => ((IUIPartDraggable)this).DragMoveInternal();

    public void DragRotate() => ((IUIPartRotatable)this).DragRotateInternal();

    public void UpdateLocalScale(float value) => ((IUIPartScalable)this).UpdateLocalScaleInternal(value);

    public float GetScaleSliderValue() => ((IUIPartScalable)this).LocalScaleInternalValueToSliderValue();

    public void SetIsDragged(bool dragged) => IsDragged = dragged;

    public void SetMouseWorldPos(Vector3 position) => MouseWorldPos = position;

    public void SetDeltaPos(Vector3 offset) => DeltaPos = offset;

    public void SetBeforeMousePos(Vector3 position) => BeforeMousePos = position;

    /// <summary>
    /// Stores the value as given, without holding it to the range.
    /// </summary>
    public void SetScaleMultiplier(float multiplier) => ScaleMultiplier = multiplier;
}
