namespace Mewbury.Client.Trade;

/// <summary>The picture of a recipe, which follows the pointer and always goes back to its place.</summary>
public sealed class ProductAdvCraftDragDropItem : DragItem
{
    public AdvCraftProductItemPrefabScript leftItemPrefabScript = null!;

    /// <summary>It is being moved.</summary>
    public bool _isPressed;

    /// <summary>How long a recipe is held before it lifts, so that a tap only shows what it needs.</summary>
    const float pressAndHoldDelay = 0.4f;

    UIAdvCraftProduction Owner => leftItemPrefabScript.parentUI;

    /// <summary>Ready to be picked up, and at rest.</summary>
    public void Init()
    {
        (Interactable, HoldDelay, _isPressed) = (true, pressAndHoldDelay, false);
        StopDragging();
        IsPressed = false;
    }

    public override void OnPress(bool pressed)
    {
        if (!Interactable || UiInput.Current.Touch is { Id: not UiTouch.LeftButton })
            return;
        if (!pressed)
            leftItemPrefabScript.LeftItemRelease();
        else if (
            Owner.dregItem is null
            && TutorialGate.Allows(UIAdvCraftProduction.ProduceKey(leftItemPrefabScript.itemData.material_index))
        )
        {
            leftItemPrefabScript.LeftItemClick();
            Owner.dregItem = this;
            base.OnPress(true);
        }
    }

    public void ProductItemDragCancel()
    {
        base.OnPress(false);
        (_isPressed, Owner.dregItem) = (false, null);
    }

    protected override void OnDragDropMove(Vector2 delta)
    {
        base.OnDragDropMove(delta);
        _isPressed = true;
    }
}
