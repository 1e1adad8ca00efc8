using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Production;

/// <summary>The ring over a plot, pen or orchard: seeds or a product to start, or the tool that harvests.</summary>
public sealed partial class UIProductDrag : ProductRing
{
    /// <summary>The places of the seeds on the page, and of the single product or tool.</summary>
    public Vector3[] farmProductPos = [];
    public Vector3 farmHarvestPos;

    public int care_reduce_time;
    public int farmPageIndex;
    public int dragUiIndex;

    int gUserLevel;

    /// <summary>The crop chosen last on a plot, which "Plant all" sows. A pen that shares the ring leaves it.</summary>
    int chosenSeed;

    static ProductManager Production => ProductManager.Instance;

    internal bool OffersSeeds => !collectState && fieldUnit?.unit_type == FIELD_FACTORY_V0;

    static int PageCount => Math.Max(1, (Production.farmProductData.Count + MostItems - 1) / MostItems);

    /// <summary>The run of a pen or an orchard, with the town's buffs.</summary>
    public static s_Material OwnProductOf(FieldUnit unit) =>
        WithBuffs(Runs.Of(unit._unit_DB.product_info[0]), unit, unit._unit_DB.group);

    public void StartProductDrag(FieldUnit unit, actionCam? cur_viewCam, bool collects)
    {
        if (gUserLevel != User.UserLevel)
        {
            gUserLevel = User.UserLevel;
            Loader.GetFieldLevel();
        }
        // Sending a sowing closes the ring, so it comes before anything is set up.
        Production.FarmFieldProductDataSend();
        Bind(unit);
        (collectState, productDragState, farmPageIndex) = (collects, false, 0);
        if (unit.unit_type == FIELD_FACTORY_V10 && !collects)
            return;

        ShowOffer(unit);
        PopUp();
        Tutorial.TutorialFingerActiveSet(false);
        TownInput.CamDistValue();
    }

    public override void ProductDragDelete()
    {
        if (!TutorialGate.IsLocking)
            Tutorial.TutorialFingerActiveSet(true);
        base.ProductDragDelete();
    }

    public void FarmPageNext() => TurnPage(1);

    public void FarmPagePrevious() => TurnPage(-1);

    /// <summary>Prepares the run that a drag starts. A given unit becomes the ring's own.</summary>
    public void ProductItemSet(int farmProductIndex, int farmUiIndex, FieldUnit? unit = null)
    {
        if ((fieldUnit = unit ?? fieldUnit) is null)
            return;
        bool isPlot = fieldUnit.unit_type == FIELD_FACTORY_V0;
        var run = TakeRun(isPlot, farmProductIndex);
        productTooltip.Show(productItem, productItem.product_time, withIngredient: false);
        if (!isPlot || run.material_index == 0)
            return;
        (dragUiIndex, chosenSeed) = (farmUiIndex, farmProductIndex);
        Units.PreLoadFarmPrefab(run.unit_index);
        ShowChosenSeed();
    }

    /// <summary>Makes the run that a drag starts, with the town's buffs: the crop's on a plot, else the building's own.</summary>
    s_Material TakeRun(bool isPlot, int crop)
    {
        var run = isPlot ? CropRun(crop) : Runs.Of(fieldUnit!._unit_DB.product_info[0]);
        int group = isPlot ? Units.GetBuffGroupForUnit(run.unit_index) : fieldUnit!._unit_DB.group;
        productItem = collectState ? run : WithBuffs(run, fieldUnit!, group);
        care_reduce_time = productItem.product_reduce_time;
        return run;
    }

    /// <summary>Whether the running drag may sow or harvest a unit. It has to pass over the ring's own first.</summary>
    public bool ProductDragCheck(FieldUnit unit, bool collecting)
    {
        if (unit == fieldUnit && !productDragState)
        {
            if (Production.HasUnsentPlots)
                return false;
            productDragState = true;
            ShowTooltip(null);
            ShowBackdrop(false);
            Unhighlight();
        }
        if (!productDragState || fieldUnit is null)
            return false;
        if (collecting && FieldInputManager.IsFarmPlot(fieldUnit))
            return FieldInputManager.IsFarmPlot(unit);
        return !collecting && fieldUnit.unit_type == FIELD_FACTORY_V0
            ? unit.unit_type == FIELD_FACTORY_V0
            : unit == fieldUnit;
    }

    /// <summary>A press on a plot while the ring shows. True when it begins a harvest; else the ring closes.</summary>
    public bool ProductCollectSetPos(FieldUnit unit)
    {
        if (!collectState || !ProductDragCheck(unit, false))
        {
            ProductDragDelete();
            return false;
        }
        (EditMode, directDrag) = (e_EditMode.Havesting, true);
        return true;
    }

    /// <summary>Keeps the tool over a point of the town.</summary>
    public void ProductCollectDirectMove(Vector3 point) => productDrag[0].Node.Position = TownOverlays.ToUi(point);

    public void ProductCollectEnd()
    {
        if (!productDragState)
            return;
        productDragState = directDrag = false;
        Node.SetActive(false);
        Production.FarmFieldProductDataSend();
        PutItemsBack();
        Tutorial.TutorialFingerActiveSet(true);
    }

    /// <summary>The tool that followed the finger, or the seeds, go back to their places on the ring.</summary>
    void PutItemsBack()
    {
        if (OffersSeeds)
            foreach (var (item, place) in productDrag.Zip(farmProductPos))
                item.Node.LocalPosition = place;
        else
            productDrag[0].Node.LocalPosition = farmHarvestPos;
    }

    /// <summary>The arrow that points from the ring at the building, while nothing is held.</summary>
    internal void ShowBackArrow(bool shown) => (OffersSeeds ? v0BackArrowObj : v1BackArrowObj).SetActive(shown);

    protected override void OnCreated() => gUserLevel = User.UserLevel;

    static s_Material CropRun(int crop)
    {
        var row = Production.farmProductData.GetValueOrDefault(crop).productMtrl;
        return row with
        {
            product_id = row.material_index,
            product_time = row.farmProductTime,
            product_tot_time = row.farmProductTime,
            product_material = row.farmHarvestAmount,
            product_xp = row.material_xp,
        };
    }

    static s_Material WithBuffs(s_Material run, FieldUnit unit, int group) =>
        run.Shortened(Runs.LabSecondsSaved(group, run.material_index, run.product_time)).WithLabBonuses(unit, group);

    void ShowOffer(FieldUnit unit)
    {
        bool isPen = !collectState && !OffersSeeds;
        AcademyRank.SetActive(unit.masteryLevel > 0);
        masteryLabel.Text = $"{unit.masteryLevel}";
        tooltipProductNeedPrice.SetActive(isPen);
        plantAllButton.SetActive(OffersSeeds && !TutorialGate.IsLocking);
        harvestAllButton.SetActive(collectState && !TutorialGate.IsLocking);
        gNextArrowObj.SetActive(OffersSeeds && PageCount > 1);
        gPreviousArrowObj.SetActive(OffersSeeds && PageCount > 1);
        hintLabel.Text = Lang.Text(
            collectState ? Texts.HarvestHint
            : isPen ? Texts.StartHint
            : Texts.SowHint
        );

        v0Back.SetActive(OffersSeeds);
        v1Back.SetActive(!OffersSeeds);
        v0BackArrowObj.SetActive(true);
        v1BackArrowObj.SetActive(true);
        if (OffersSeeds)
            FarmPageSet();
        else
            ShowSingleItem(unit);
        ShowBackdrop(true, seconds: 0);
    }

    void ShowSingleItem(FieldUnit unit)
    {
        farmHarvestPos = v1Back.LocalPosition = Arrange(productDrag, 1)[0];
        if (collectState)
        {
            productDrag[0]
                .ShowTool(unit.unit_type == FIELD_FACTORY_V10 ? ProductionSprites.Basket : ProductionSprites.Sickle);
            return;
        }
        ProductItemSet(0, 0);
        productDrag[0].ShowProduct(productItem.icon);
        priceLabel.Text = Prices.TextOf(productItem.product_tot_gold);
    }

    void FarmPageSet()
    {
        var crops = Production.farmProductData;
        var page = crops.Keys.Skip(farmPageIndex * MostItems).Take(MostItems).ToList();
        farmProductPos = Arrange(productDrag, page.Count);
        foreach (var (i, crop) in page.Index())
        {
            if (IsOpenCrop(crop))
                crops[crop] = crops[crop] with { invenMtrlCount = Holder.MaterialInvenCountByIndex(crop) };
            productDrag[i].ShowSeed(crops[crop], i);
        }
        ShowChosenSeed();
    }

    internal static bool IsOpenCrop(int material) =>
        Production.farmProductData.TryGetValue(material, out var crop) && crop.fieldLevel.userLevel <= User.UserLevel;

    void TurnPage(int step)
    {
        Sfx.Click();
        farmPageIndex = (farmPageIndex + step + PageCount) % PageCount;
        FarmPageSet();
    }

    /// <summary>
    /// The seed that was pressed last is the one that "Plant all" sows. Without one the button stands grey, and a tap on
    /// it asks for a seed rather than doing nothing; once one is chosen the hint teaches the sweep again.
    /// </summary>
    internal void ShowChosenSeed()
    {
        bool isChosen = IsOpenCrop(chosenSeed);
        plantAllButton.Tone = isChosen ? Tone.Go : Tone.Off;
        if (isChosen && OffersSeeds)
            hintLabel.Text = Lang.Text(Texts.SowHint);
        plantAllButton.Icon.SpriteName = isChosen
            ? Production.farmProductData[chosenSeed].productMtrl.icon
            : AnySeedIcon;
        foreach (var (seat, item) in seats.Zip(productDrag))
            seat.Color = isChosen && item.farmProductIndex == chosenSeed ? Theme.Gold : Color.White;
    }

    /// <summary>A press on a seed of a higher level takes back the choice, and "Plant all" waits for another.</summary>
    internal void ForgetChosenSeed()
    {
        (productItem, chosenSeed) = (default, 0);
        ShowChosenSeed();
    }

    /// <summary>Everything but the item in hand makes way for a sweep.</summary>
    internal void ShowBackdrop(bool shown, float seconds = 0.15f)
    {
        var scale = shown ? Vector3.One : Vector3.Zero;
        dragBack.ScaleTo(scale, seconds);
        foreach (var item in productDrag.Where(item => shown || !(item.IsPressed || collectState)))
            item.Node.ScaleTo(scale, seconds);
    }
}
