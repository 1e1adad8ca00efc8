/*
 * Runs the ring over a workshop, from choosing a cat to preparing a product's run and learning a
 * recipe. StartProductDrag binds the unit first, since the product list, the cat and the run are
 * all read from fieldUnit. SetChangedCatData then shows the cat and has ProductItemSet rebuild
 * productItem and the items. The recipe path starts in UpgradeBtnClick, which stores farmNeedItem,
 * and ends in FieldUnitUpgradeComplete, which reads it.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>The ring over a workshop: its products, and the cat that makes them.</summary>
public sealed class UIProductV2Drag : ProductRing
{
    const int PopupZ = -1000;
    const int FingerDepth = 1100;
    const int FingerDirection = 16;

    /// <summary>
    /// The card stands to the right of the building, its top a little above the ring's middle, so that it grows
    /// downwards into the town and not up under the main screen's buttons.
    /// </summary>
    const float CardX = 560;
    const float CardTop = 190;

    public ProductDragDropItemV2[] productDrag = [];
    public s_UserHeroData gCatData;
    public CharacterCat? gWorkCat;

    /// <summary>The item that is pressed or dragged.</summary>
    public ProductDragDropItemV2? gDragItemTrf;

    /// <summary>The item whose recipe is being learnt.</summary>
    public ProductDragDropItemV2? farmNeedItem;

    ManagerCatCard catCard = null!;
    Label gFieldUnitName = null!;

    /// <summary>
    /// False without a bound unit too, as comparing null with 0 gives false.
    /// </summary>
    internal bool HasCat => fieldUnit?.cur_hero_user_index > 0;

    List<s_ProductInfo> Products => fieldUnit!._unit_DB.product_info;

    public void StartProductDrag(FieldUnit unit, actionCam? cur_viewCam, bool collects)
    {
        // Comes before Bind because sending a sowing closes the ring.
        ProductManager.Instance.FarmFieldProductDataSend();
        Bind(unit);
        (collectState, gDragItemTrf) = (false, null);
        // Products beyond MostItems get no place on the ring.
        Arrange(productDrag, Math.Min(MostItems, Products.Count));
        SetChangedCatData();
        gFieldUnitName.Text = unit._unit_DB.name;
        PopUp();
        catCard.ShowFinger(FingerDepth, FingerDirection);
    }

    public void SetCatDataByIndex(bool showsEffect)
    {
        gCatData = User.GetUserHeroDataByUserIndex(fieldUnit!.cur_hero_user_index);
        // Stays null when the dictionary has no cat under this index.
        gWorkCat = User.gUserCatDic.GetValueOrDefault(gCatData.index);
        catCard.Show(gCatData, fieldUnit);
        hintLabel.Text = Lang.Text(HasCat ? Texts.StartHint : Texts.ChooseManagerFirst);
        if (showsEffect && HasCat)
            catCard.Sparkle();
    }

    /// <summary>
    /// The cat's bonuses are part of productItem, so a change of cat has to rebuild the run. This
    /// goes back to the first product, whichever was prepared before.
    /// </summary>
    public void SetChangedCatData()
    {
        SetCatDataByIndex(false);
        ProductItemSet(0);
    }

    /// <summary>Prepares the run of one of the workshop's products, and refreshes the items.</summary>
    public void ProductItemSet(int farmProductIndex, int farmUiIndex = 0, FieldUnit? unit = null)
    {
        if ((fieldUnit = unit ?? fieldUnit) is null)
            return;
        // The list must have an entry at this index, or the call throws; opening the ring
        // therefore needs at least one product.
        var product = Products[farmProductIndex];
        // The saving is taken from the full time: 600 seconds with 60 saved gives a product_time
        // of 540 and a product_reduce_time of 60.
        int saved = Runs.SecondsSaved(fieldUnit, product.product_time);
        productItem = Runs.Of(product).WithCatBonuses(fieldUnit) with
        {
            product_reduce_time = saved,
            product_time = product.product_time - saved,
        };
        productTooltip.Show(productItem, productItem.product_tot_time, withIngredient: true);

        foreach (var (i, item) in productDrag.Index())
        {
            // Past the end of the list the default record has index 0, so with three products the
            // fourth item and its seat are hidden.
            bool isListed = Products.ElementAtOrDefault(i).product_index != 0;
            item.SetActive(isListed);
            seats[i].SetActive(isListed);
            if (isListed)
                item.SetItem(new(fieldUnit, i), this);
        }
    }

    /// <summary>Takes the ingredients of a run out of the warehouse.</summary>
    public void DeleteInvenMaterial(s_Material run) =>
        run.Ingredients().ForEach(input => Holder.DeleteMaterialInven(input.index, run.product_material * input.value));

    public void ProductCollectEnd()
    {
        // Without a running drag the ring stays open.
        if (!productDragState)
            return;
        productDragState = directDrag = false;
        Node.SetActive(false);
    }

    public void ItemRelease()
    {
        foreach (var item in productDrag.Where(item => item.gIsPressed))
            item.Release();
        // UpgradeBtnClick ignores presses while this is set, so a release has to clear it.
        gDragItemTrf = null;
        ShowTooltip(null);
    }

    public void OnTouchClick()
    {
        // Let go before the tutorial gate is asked, so no item stays held behind the cat list.
        ItemRelease();
        TutorialGate.Run(
            ProductionSteps.OpenCatList,
            () =>
            {
                catCard.ReturnEffect();
                UIPopupV3HeroScroll.Open().V2HeroScrollStart(gCatData, fieldUnit!, UIPopupV3HeroScroll.FromRing);
            }
        );
    }

    public void ProfileBtnClick()
    {
        if (TutorialGate.IsLocking)
            return;
        ItemRelease();
        catCard.OpenProfile(fullScreen: false);
    }

    public void UpgradeBtnClick(ProductDragDropItemV2 item)
    {
        // A recipe can't be opened while another item is held.
        if (gDragItemTrf is not null)
            return;
        Sfx.Click();
        farmNeedItem = item;
        Ui.Open<UICookBookPopup>(e_UiPanel.CookBookPopup, PopupZ).UICookBookPopupStart(fieldUnit!, this);
        // The ring is moved away here, and deactivated only once the upgrade completes.
        MoveOutOfSight();
    }

    /// <summary>
    /// Needs an earlier UpgradeBtnClick: farmNeedItem tells the popup which product was learnt.
    /// </summary>
    public void FieldUnitUpgradeComplete()
    {
        Ui.Open<UIBuildLevelUpPopup>(e_UiPanel.BuildLevelUp, PopupZ)
            .UIBuildLevelUpPopupStart(fieldUnit!, farmNeedItem!.gItemData);
        ProductionReports.Upgraded(fieldUnit!);
        Node.SetActive(false);
    }

    /// <summary>
    /// Drops the held item and the tooltip however the ring was closed, so the next opening doesn't
    /// inherit them.
    /// </summary>
    protected override void OnDisabled()
    {
        catCard.ReturnEffect();
        ItemRelease();
    }

    [Template(PanelNames.Folder + "UIProductV2Drag")]
    Node Layout() =>
        Floating(
            Seats(),
            Hint(Texts.StartHint),
            (catCard = ManagerCatCard.Build(OnTouchClick, ProfileBtnClick, gFieldUnitName = Heading())).At(
                Pivot.Top,
                CardX,
                CardTop
            ),
            productDrag = Many(MostItems, _ => ProductDragDropItemV2.Build())
        );
}
