/*
 * Shows one recipe and turns a drag of its picture into a claim, a production or an offer to buy.
 * SetLeftItemData ties the cell to its recipe and screen, and RefreshItemData then sets what the
 * building allows. OnUpdate watches the drag item: FollowDrag runs while it is pressed and Drop
 * runs once after it is let go. The three drag flags carry the outcome from one to the other,
 * while the parent screen checks materials and fills slots.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>A recipe of a craft building. While it is dragged, it decides what letting go will do.</summary>
public sealed class AdvCraftProductItemPrefabScript : Element
{
    static readonly Color LockedTint = Color.Bytes(82, 82, 82, 190);
    static readonly Color UnavailableTint = Color.Bytes(130, 130, 130, 190);

    public s_ThirdProductMakeMaterialData itemData;
    public string itemName = "";
    public UIAdvCraftProduction parentUI = null!;
    ProductAdvCraftDragDropItem tkDreg = null!;
    Picture image = null!;
    Label unlockLabel = null!;
    /// <summary>
    /// The resting place in local coordinates, set by SetLeftItemPosition, which must therefore run
    /// before ItemMove.
    /// </summary>
    Vector3 endPosition;

    // How far the drag has come: it has begun, it has claimed a slot, it would offer the missing materials.
    bool itemMoveParent,
        itemSpriteChack,
        buyMaterialPopup;

    int MaterialLevel => MaterialRow(itemData.material_index).level;
    bool IsAboveLevel => User.UserLevel < MaterialLevel;
    HitArea TouchArea => image.Node.Require<HitArea>();

    public static AdvCraftProductItemPrefabScript Build(string name)
    {
        var cell = new AdvCraftProductItemPrefabScript();
        var disc = Disc(150, cell.image = Picture(112).Named(name).With(out HitArea _).With(out cell.tkDreg))
            .Holding(cell.unlockLabel = Outlined(size: 34).At(0, -46));
        cell.tkDreg.leftItemPrefabScript = cell;
        return disc.Node.Add(cell);
    }

    public void SetLeftItemData(s_ThirdProductMakeMaterialData leftData, UIAdvCraftProduction screen)
    {
        (itemData, parentUI) = (leftData, screen);
        var material = MaterialRow(leftData.material_index);
        (image.Texture, itemName) = (ItemIcon(material.icon), material.name);
        // The lock is worked out from the player's level, replacing the value that came with the
        // data.
        itemData.material_lock = IsAboveLevel ? 1 : 0;
        tkDreg.Init();
        (TouchArea.Enabled, tkDreg.Interactable) = (true, !IsAboveLevel);
        image.Color = IsAboveLevel ? LockedTint : Color.White;
        unlockLabel.Text = IsAboveLevel ? Lang.Text(Texts.LevelShort, material.level) : "";
    }

    public void LeftItemEnableSet() => TouchArea.Enabled = !IsAboveLevel && itemData.material_lock != 1;

    /// <summary>Opens the recipe by the building's level and its cat, as the shops' screens do.</summary>
    public void RefreshItemData()
    {
        var unit = parentUI.fieldUnit;
        // In a building of level 3, recipes 0 to 2 can be dragged if the player's level allows.
        // Recipe 3 keeps its full colour but cannot be dragged, and recipe 4 is greyed.
        bool isOpen = !IsAboveLevel && itemData.index < unit.level;
        image.Color = IsAboveLevel || itemData.index > unit.level ? UnavailableTint : Color.White;
        TouchArea.Enabled = IsAboveLevel || itemData.index == unit.level || unit.cur_hero_user_index > 0;
        tkDreg.Interactable = isOpen;
        // This only lifts a lock; a recipe that is not open keeps the one it has.
        if (isOpen)
            itemData.material_lock = 0;
    }

    public void SetLeftItemPosition(Vector3 position)
    {
        // Set as a world position so that the node works out the local one. The cell then goes
        // back to its parent's origin, from where ItemMove slides it out.
        Node.Position = position;
        (endPosition, Node.LocalPosition) = (Node.LocalPosition, Vector3.Zero);
    }

    public void ItemMove(float moveTime) => Node.MoveTo(endPosition, moveTime);

    public void LeftItemClick()
    {
        // Ignored during a drag, for a locked recipe and for a cell without material. The time
        // before reduction is rebuilt for the label: 50 left after a cut of 10 is passed as 60 and
        // -10.
        if (parentUI.dregItem is null && itemData is { material_lock: not 1, material_index: not 0 })
            parentUI.LeftItemClick(
                this,
                Util.IntSecondToTimeLabel2(itemData.product_time + itemData.reduce_time, -itemData.reduce_time),
                image.Node
            );
    }

    public void LeftItemRelease() => parentUI.LeftItemRelease();

    protected override void OnUpdate()
    {
        // After the release, itemMoveParent is still true for one update, which is how Drop is
        // reached; a cell that was not dragged does nothing.
        if (tkDreg._isPressed)
            FollowDrag(parentUI.BoxDisState(image.Node.Position));
        else if (itemMoveParent)
            Drop();
    }

    void FollowDrag(bool isOverSlots)
    {
        itemMoveParent = true;
        if (!isOverSlots)
        {
            // Leaving the slots gives the claim back and clears both outcomes, so returning to
            // them starts afresh.
            if (itemSpriteChack)
                parentUI.CancelPreview();
            itemSpriteChack = buyMaterialPopup = false;
        }
        else if (!itemSpriteChack && parentUI.SlotActionActiveState())
        {
            // With enough materials a slot is claimed, and the check rests until the drag leaves.
            // Without them the offer to buy is noted, and the check is repeated in each frame over
            // the slots.
            itemSpriteChack = parentUI.RightItemChack();
            buyMaterialPopup = !itemSpriteChack;
            if (itemSpriteChack)
                parentUI.InsertMaterialSprite();
        }
        parentUI.ExclamationMarkSet(isOverSlots);
    }

    void Drop()
    {
        parentUI.ExclamationMarkSet(false);
        // The materials are checked again at the moment of release. A claim that no longer holds
        // is cancelled, and a noted offer opens only if something is still missing.
        if (itemSpriteChack && parentUI.RightItemChack())
            parentUI.MakeMaterial();
        else if (itemSpriteChack)
            parentUI.CancelPreview();
        else if (buyMaterialPopup && !parentUI.RightItemChack())
            parentUI.StartBuyMaterialPopup();
        // Cleared last, so that the next update does not drop the same recipe again.
        itemMoveParent = itemSpriteChack = buyMaterialPopup = false;
    }
}
