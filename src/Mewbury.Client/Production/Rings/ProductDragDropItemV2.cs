/*
 * Turns one place in a workshop's product list into numbers, and shows them as an item that can be
 * dragged off the ring. SetItem has to run after Build and before a press, because Grab and the
 * learn button read the ring and the data it stores. A press goes through Grab, which selects the
 * ring's building and puts the town into seeding mode. LetGo ends the gesture and sends the
 * sowing, while Release only resets the item. The mode and the selection are shared with the town
 * through TownInput.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>One of a workshop's products, as its ring shows it.</summary>
public struct s_SecondProductMakeMaterialData
{
    public int index;
    public int material_index;
    public int product_count;
    public int product_time;
    public int unlock_level;
    public int material_lock;
    public int reduce_time;
    public int product_material;
    public int event_buff_count;

    public s_SecondProductMakeMaterialData(FieldUnit unit, int place)
    {
        // The place must be a valid index into the building's product list; nothing checks it
        // here.
        var product = unit._unit_DB.product_info[place];
        (index, material_index, unlock_level) = (place, product.product_index, product.product_unlock);
        product_count = product_material = product.product_material;
        reduce_time = Runs.SecondsSaved(unit, product.product_time);
        // Needs the saving from the line above: 600 listed seconds with 60 saved leave 540 here,
        // and adding reduce_time gives back the listed time.
        product_time = product.product_time - reduce_time;
        material_lock = unit.level < unlock_level ? 1 : 0;
    }
}

/// <summary>A product on the ring of a workshop.</summary>
public sealed class ProductDragDropItemV2 : RingItem
{
    const float TurnNoteSize = 28;

    public s_SecondProductMakeMaterialData gItemData;

    /// <summary>The item is held: pressed, or carried over the town.</summary>
    public bool gIsPressed;

    /// <summary>
    /// Whether SetItem left the count visible, kept so that Release can restore the same look.
    /// </summary>
    bool showsCount;

    UIProductV2Drag uiProduct = null!;
    Node gUpgradeObj = null!;

    /// <summary>On a product whose turn has not come: the product that is to be learnt before it.</summary>
    Label turnNote = null!;

    public static ProductDragDropItemV2 Build()
    {
        var item = new ProductDragDropItemV2();
        item.gUpgradeObj = SmallButton(Texts.LearnRecipe, Tone.Warm, item.UpgradeBtnClick)
            .Named("UpgradeButton")
            .Sized(150, 64)
            .At(0, -76);
        item.turnNote = RecipeOrder.Note(Size - 20, TurnNoteSize).At(0, 0);
        return item.Face("ProductV2ItemDrag", item.gUpgradeObj, item.turnNote).Node.Add(item);
    }

    public void SetItem(s_SecondProductMakeMaterialData data, UIProductV2Drag ring)
    {
        (gItemData, uiProduct) = (data, ring);
        var unit = ring.fieldUnit!;
        // The first product has no player level to meet, so its lookup is skipped.
        int playerLevel = data.index == 0 ? 0 : Holder.UpgradeDataByIndexLevel(unit.unit_index, data.index).user_lvl;
        bool isTooEarly = User.UserLevel < playerLevel;
        bool isDisabled = isTooEarly || unit.level < data.index;
        // In a building of level 2, with the player's level high enough, products 0 and 1 show
        // counts, 2 shows the learn button and 3 is locked.
        bool isNextToLearn = !isTooEarly && data.index > 0 && data.index == unit.level;

        gMtrlTexture.ShowMaterial(data.material_index);
        ShowLocked(isDisabled, isTooEarly ? playerLevel : null);
        Node.Require<HitArea>().Enabled = !isDisabled;
        gUpgradeObj.SetActive(isNextToLearn);
        RecipeOrder.Show(turnNote, unit, data.index, RecipeOrder.AwaitsItsTurn(unit, data.index, isTooEarly));
        // Has to follow ShowLocked, which shows the count on any unlocked item, even the one that
        // is next to learn.
        gCountLabel.SetActive(showsCount = !isDisabled && !isNextToLearn);
        gCountLabel.Text = Numerals.Times(data.product_material);
        SetEventIcon(gCountLabel.Node.IsActive, data.material_index);
    }

    public void UpgradeBtnClick()
    {
        if (gItemData.material_lock == 0)
            return;
        if (uiProduct.HasCat)
            uiProduct.UpgradeBtnClick(this);
        else
            GameAlertManager.Toast(Lang.Text(Texts.ChooseManagerFirst));
    }

    public override void ProductItemDragCancel() => LetGo();

    protected override bool Grab()
    {
        // Refusing here keeps the town's mode and selection as they were.
        if (gUpgradeObj.IsActive || !uiProduct.HasCat)
            return false;
        (gIsPressed, farmProductIndex, uiProduct.gDragItemTrf) = (true, gItemData.index, this);
        // Only the selected workshop takes the product, and choosing a cat has cleared the selection.
        (TownInput.selectObj.fieldUnitObject, ProductRing.EditMode) = (uiProduct.fieldUnit!.Object, e_EditMode.Seeding);
        uiProduct.ProductItemSet(farmProductIndex);
        uiProduct.ShowTooltip(Node);
        ShowCount(false);
        return true;
    }

    /// <summary>Lets go of the item without a gesture's end: nothing is sent or reported.</summary>
    public void Release()
    {
        gIsPressed = false;
        Init();
        // Init has already ended the press, so only the count is left to restore.
        ShowCount(showsCount);
    }

    protected override void LetGo()
    {
        gIsPressed = false;
        uiProduct.gDragItemTrf = null;
        uiProduct.ShowTooltip(null);
        ShowCount(true);
        // Reads the mode before it is cleared below; if something else has changed it during the
        // gesture, no sowing is sent.
        if (ProductRing.EditMode == e_EditMode.Seeding)
            ProductManager.Instance.SendSowing();
        ProductRing.EditMode = e_EditMode.None;
        Tutorial.TutorialProductProgress();
    }
}
