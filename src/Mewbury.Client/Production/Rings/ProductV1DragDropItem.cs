/*
 * Gives one slot of the ring the look of a product, a harvesting tool or a seed with a price
 * button, and turns a press on it into sowing or harvesting. Grab sets the shared edit mode from
 * the ring's collect state. A tap ends in LetGo and a drag in ProductItemDragCancel, and both go
 * through EndGesture, which clears the mode and sends the work. The mode found at that moment
 * decides whether a sowing or a harvest is sent.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>A seed, a pen's product or the harvesting tool on the ring of a plot, pen or orchard.</summary>
public sealed class ProductV1DragDropItem : RingItem
{
    /// <summary>The tutorial's step that lasts until every plot is sown.</summary>
    const string SowingLesson = "11110";

    static readonly Vector2 gSeedColSize = new(Size);
    static readonly Vector2 gHarvestColSize = new(222);

    public TwoTapButton completeButton = null!;

    UIProductDrag uiProduct = null!;

    public static ProductV1DragDropItem Build(UIProductDrag ring)
    {
        var item = new ProductV1DragDropItem { uiProduct = ring };
        item.completeButton = TwoTapButton.Build(
            "FarmProductCashBuy",
            ProductionSprites.Gold,
            Tone.Go,
            () => ring.NeedBuyFarmMtrl(item),
            "",
            120
        );
        return item.Face("ProductItemDrag", item.completeButton.At(0, -96).Hidden()).Node.Add(item);
    }

    public void ShowProduct(string icon)
    {
        gMtrlTexture.ShowItemIcon(icon);
        ShowLocked(false);
        SetEventIcon(false);
        gCountLabel.SetActive(false);
        completeButton.SetActive(false);
        Node.Require<HitArea>().Size = gSeedColSize;
    }

    public void ShowTool(string icon)
    {
        ShowProduct(icon);
        // Has to come after ShowProduct, which sets the smaller hit area of a seed.
        Node.Require<HitArea>().Size = gHarvestColSize;
    }

    public void ShowSeed(s_FarmProduct crop, int place)
    {
        (farmProductIndex, farmUiIndex) = (crop.fieldLevel.productIndex, place);
        bool isOpen = UIProductDrag.IsOpenCrop(farmProductIndex);
        ShowProduct(crop.productMtrl.icon);
        // Follows ShowProduct, which unlocks the item and hides its count; for an open crop this
        // brings the count back, for a closed one it shows the level needed.
        ShowLocked(!isOpen, isOpen ? null : crop.fieldLevel.userLevel);
        SetEventIcon(isOpen, farmProductIndex);
        gCountLabel.Text = Numerals.Grouped(crop.invenMtrlCount);
        completeButton.Price.Text = Numerals.Grouped(crop.productMtrl.max_cost);
    }

    /// <summary>
    /// The first tap on the price passes true, which arms the button and turns it to the danger
    /// tone; the second passes false and goes on to the purchase.
    /// </summary>
    public void CompleteButtonChange(bool asksToConfirm)
    {
        completeButton.Arm(asksToConfirm);
        completeButton.Node.Require<Button>().Tone = asksToConfirm ? Tone.Danger : Tone.Go;
    }

    public override void ProductItemDragCancel()
    {
        // Must be read before EndGesture, which clears the flag.
        if (uiProduct.productDragState)
            Tutorial.TutorialProductProgress();
        // Puts the mode back to seeding during this lesson, so that EndGesture sends the sowing
        // even if the mode has changed since the press.
        if (TutorialGate.IsLocking && Tutorial.tutorialData.value == SowingLesson)
            ProductRing.EditMode = e_EditMode.Seeding;
        EndGesture();
    }

    protected override bool Grab()
    {
        // A refused seed returns before the edit mode is touched.
        if (uiProduct.OffersSeeds && !TakeSeed())
            return false;
        ProductRing.EditMode = uiProduct.collectState ? e_EditMode.Havesting : e_EditMode.Seeding;
        uiProduct.ShowTooltip(uiProduct.collectState ? null : Node);
        uiProduct.ShowBackArrow(false);
        return true;
    }

    protected override void LetGo()
    {
        EndGesture();
        Tutorial.TutorialProductProgress();
    }

    bool TakeSeed()
    {
        if (!UIProductDrag.IsOpenCrop(farmProductIndex))
        {
            int level = ProductManager.Instance.farmProductData[farmProductIndex].fieldLevel.userLevel;
            // A locked crop also drops the seed chosen earlier.
            uiProduct.ForgetChosenSeed();
            Ui.UiTextHudDepth(Node, Lang.Text(Texts.UnlocksAtLevel, level), Runs.TextDepth);
            return false;
        }
        uiProduct.ProductItemSet(farmProductIndex, farmUiIndex);
        ShowCount(false);
        return true;
    }

    void EndGesture()
    {
        // Copied before the reset, because the choice of what to send below depends on it.
        var mode = ProductRing.EditMode;
        (ProductRing.EditMode, uiProduct.productDragState) = (e_EditMode.None, false);
        // Only seeds carry a count, so a tool or a pen's product stays without one.
        ShowCount(uiProduct.OffersSeeds);
        uiProduct.ShowTooltip(null);
        uiProduct.ShowBackdrop(true);
        uiProduct.ShowBackArrow(true);
        if (mode == e_EditMode.Seeding)
            ProductManager.Instance.SendSowing();
        if (mode != e_EditMode.Havesting)
            return;
        // A harvest closes the ring, except while the tutorial holds it open.
        if (!TutorialGate.IsLocking)
            uiProduct.Hide();
        ProductManager.Instance.SendHarvest();
    }
}
