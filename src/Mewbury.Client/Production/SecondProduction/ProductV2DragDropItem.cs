using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>A workshop's input, which starts a run in every idle stall that it is dragged over.</summary>
public sealed class ProductV2DragDropItem : DragItem
{
    public UIPanelProductV2 pV2 = null!;

    /// <summary>The running drag has started a run already.</summary>
    public bool dragProductCheck;

    static ProductManager Production => ProductManager.Instance;

    public void Init()
    {
        ResetDrag();
        Interactable = true;
    }

    public void ResetDrag()
    {
        StopDragging();
        OnDragDropEnd();
    }

    public override void OnPress(bool pressed)
    {
        if (pressed && !TutorialGate.IsLocking)
            pV2.ProdToolTipActive(false);
        Production.gIsV2ItemToolTipShowed = pressed;
        base.OnPress(pressed);
    }

    protected override void OnDragDropStart()
    {
        (Production.productV2BaseItemClick, dragProductCheck) = (true, false);
        Ui.HideItemTooltip();
        base.OnDragDropStart();
    }

    protected override void OnDragDropEnd()
    {
        IsPressed = Production.productV2BaseItemClick = Production.gIsV2ItemToolTipShowed = false;
        pV2.ClearDrag();
    }
}
