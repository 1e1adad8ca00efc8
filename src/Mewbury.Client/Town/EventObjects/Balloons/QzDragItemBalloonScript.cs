/*
 * Opens over an object to be cleaned, shows its step and the single material needed, and waits for
 * the material to be dragged to the ring. SetDragItemBalloon looks up the step and starts the
 * opening tween. OnUpdate then watches the distance itself, and DragItemCall reports the drop and
 * destroys the balloon.
 */
namespace Mewbury.Client.Town;

/// <summary>Takes the one material that a step of cleaning costs.</summary>
public sealed class QzDragItemBalloonScript : MaterialBalloon
{
    public const string Path = PanelNames.SharedFolder + "UI_Event/QzDragItemBalloon";

    const float DropRadius = 0.2f;

    public Action<bool, int>? DragItemEnd;
    public Label TargetName = null!;
    public Label TargetStep = null!;
    public ScaleTween tweenScale = null!;
    public int invenMaterialId;

    /// <summary>True when the material was there as the balloon opened.</summary>
    public bool itemFalse;

    public void SetDragItemBalloon(Node followTarget, int objIndex)
    {
        var record = QzEventObjectsManager.Instance.MapEventObjDataByObjID(objIndex);
        var row = QzEventObjectsManager.Instance.EventObjDataByEventIndex(record.event_index);
        // FollowTarget is given the distance from the object's position to its collider's centre,
        // so the balloon stands over the visible middle. Without a collider the offset is zero.
        var middle = followTarget.GetInChildren<Collider>()?.WorldBounds.Centre ?? followTarget.Position;
        Node.Add(
            new FollowTarget
            {
                Target = followTarget,
                Offset = middle - followTarget.Position,
                DiesWithTarget = true,
            }
        );
        tkDreg.PressCallback = OnCallbackPress;
        // The step that this drop does, of all the object's steps: counting those left after it, the last step read 0.
        (TargetName.Text, TargetStep.Text) = (row.name, $"({record.event_step}/{row.upgrade_max})");
        // The result is kept for DragItemEnd and is not worked out again at the drop.
        itemFalse = ShowMaterial(invenMaterialId = row.material, 1);
        // Starts at nothing, so the balloon is not seen at full size before the tween runs.
        Node.LocalScale = Vector3.Zero;
        tweenScale.Play(Vector3.Zero, Vector3.One);
    }

    public void OnCallbackPress(bool pressed) =>
        UiManager.Instance.UiItemInfoTooltip(
            itemTexture,
            invenMaterialId,
            pressed,
            e_UITooltipType.PRESS_ACQUISITION,
            false
        );

    public void DragItemCall()
    {
        // The tooltip is closed first, since the balloon that opened it is about to be destroyed.
        OnCallbackPress(false);
        DragItemEnd?.Invoke(itemFalse, invenMaterialId);
        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        // Only X and Y count, so a difference in depth does not prevent a drop. A distance of 0.19
        // drops, 0.2 does not, and letting go earlier does nothing.
        if (
            !tkDreg.isPressed
            || Vector2.Distance(itemTexture.Node.Position.XY(), moveUiTarget.Position.XY()) >= DropRadius
        )
            return;
        // Ends the press, so a following update cannot report the same drop again.
        tkDreg.isPressed = false;
        DragItemCall();
    }

    [Template(Path)]
    Node Layout() =>
        Frame("QzDragItemBalloon", Row(10, TargetName = Outlined(), TargetStep = Outlined()).Hug().At(-190, 258))
            .WithTween(out tweenScale, 0.2f);
}
