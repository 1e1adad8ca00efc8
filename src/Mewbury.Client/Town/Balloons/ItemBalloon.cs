/*
 * Shows one product of a unit above its model and collects it on a click. SetItemBalloon stores
 * the unit, OnLateUpdate keeps the balloon over it, and ClickItemBalloon makes the factory drop
 * its item and destroys the balloon.
 */
namespace Mewbury.Client.Town;

/// <summary>The product over an automatic factory whose work is done.</summary>
public sealed class ItemBalloon : Component
{
    const int ShownProduct = 3;

    public FieldUnit? mFieldUnit;
    public Picture itemBalloon = null!;
    public Sprite itemBalloonBack = null!;

    protected override int UpdateOrder => BalloonSprites.AfterCameras;

    public void SetItemBalloon(FieldUnit fieldUnit)
    {
        // Set before the empty check, as clicking and following need the unit even without a
        // product.
        mFieldUnit = fieldUnit;
        var products = fieldUnit._unit_DB.product_info;
        if (products.Count == 0)
            return;
        // Takes the fourth product, or the last one of a shorter list: 2 products give index 1.
        var product = products[Math.Min(ShownProduct, products.Count - 1)];
        itemBalloon.ShowIcon(new((e_RewardType)product.reward_kind, product.reward_value, product.reward_amount));
    }

    public void ClickItemBalloon()
    {
        if (Here.IsFriendTown || StateManager.Instance.activeFullDragUI)
            return;
        // A unit of another kind just loses its balloon.
        if (mFieldUnit is { unit_type: FIELD_UNIT_TYPE.FIELD_FACTORY_AUTO } factory)
        {
            factory.pro_state = PRODUCT_STATE.PRODUCT_STATE_NONE;
            Node.SetActive(false);
            factory.Object.DropItem(0);
        }
        Node.Destroy();
    }

    protected override void OnLateUpdate()
    {
        // Without heights or a model, the balloon stays where it is.
        if (mFieldUnit is { _unit_UI: { } heights } unit && unit.cur_Prefab.Exists())
            Node.Position = TownOverlays
                .ToUi(unit.Model.Position + Vector3.UnitY * heights.UiHeight(unit.level))
                .WithZ(0);
    }

    [Template(UnitHud.ItemBalloon)]
    Node Layout() =>
        Spot(
            UnitHud.ItemBalloon,
            (itemBalloonBack = Balloon(TownBalloon, itemBalloon = Picture(68)))
                .Tap(ClickItemBalloon)
                .TakingTail()
                .At(0, 52)
        );
}
