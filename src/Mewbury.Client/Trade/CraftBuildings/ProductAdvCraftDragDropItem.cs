namespace Mewbury.Client.Trade;

/// <summary>The picture of a recipe, which follows the pointer and always goes back to its place.</summary>
public sealed class ProductAdvCraftDragDropItem : DragItem
{
    public AdvCraftProductItemPrefabScript leftItemPrefabScript = null!;

    /// <summary>It is being moved.</summary>
    public bool _isPressed;

    UIAdvCraftProduction Owner => leftItemPrefabScript.parentUI;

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
