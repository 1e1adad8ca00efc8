using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

// Sowing or harvesting every plot at once, and buying a first seed.
public sealed partial class UIProductDrag
{
    const float HintSwell = 1.2f;
    const float HintSwellSeconds = 0.25f;

    public ProductV1DragDropItem? farmNeedItem;

    Action<FieldUnitObject>? farmingMethod;
    bool gIsFarming;

    public void OnClickAllFarming(e_EditMode mode)
    {
        bool harvests = mode == e_EditMode.Havesting;
        if (gIsFarming || fieldUnit is null)
            return;
        if (!harvests && !IsOpenCrop(chosenSeed))
        {
            AskForASeed();
            return;
        }
        // A pen or an orchard may have put its own product on the ring since the seed was chosen.
        if (!harvests && productItem.material_index != chosenSeed)
            TakeRun(isPlot: true, chosenSeed);
        Sfx.Click();
        farmingMethod = harvests ? unit => unit.ProductCollect() : unit => unit.FieldUnitProductStart(false, false);
        productDragState = gIsFarming = true;
        Run(FarmAll(fieldUnit.unit_type, harvests));
    }

    /// <summary>A tap on "Plant all" before any seed was chosen says what it waits for.</summary>
    void AskForASeed()
    {
        Sfx.Click();
        hintLabel.Text = Lang.Text(Texts.PlantAllNeedsASeed);
        var hint = hintLabel.Node.Parent!;
        hint.LocalScale = Vector3.One * HintSwell;
        hint.ScaleTo(Vector3.One, HintSwellSeconds);
    }

    public void NeedBuyFarmMtrl(ProductV1DragDropItem item)
    {
        bool isConfirmed = item.completeButton.IsArmed;
        item.CompleteButtonChange(!isConfirmed);
        var seed = Production.farmProductData[item.farmProductIndex].productMtrl;
        if (!isConfirmed || !User.AddGold(-seed.max_cost, update: true))
            return;
        farmNeedItem = item;
        Requests.Add_Mtrl_List(seed.material_index, seed.farmProdutAmount);
        Runs.NotePurchaseFor(fieldUnit!);
        Requests.DBSend_Get_BuyMtrl(e_ServerPHPType.Mtrl, Node, nameof(ServerCallback), cashType: 1, farmState: 1);
    }

    public void ServerCallback()
    {
        var item = farmNeedItem!;
        var crop = Production.farmProductData[item.farmProductIndex];
        crop.invenMtrlCount = crop.productMtrl.farmProdutAmount;
        Production.farmProductData[item.farmProductIndex] = crop;
        Holder.InsertMaterialInven(item.farmProductIndex, crop.invenMtrlCount);
        item.ShowSeed(crop, item.farmUiIndex);
    }

    // A full warehouse or missing seeds close the ring half way; what was done by then is still sent.
    protected override void OnDisabled() => EndFarming();

    IEnumerator FarmAll(FIELD_UNIT_TYPE kind, bool harvests)
    {
        yield return null;
        var plots = Units
            .GetFarmList(kind)
            .Where(plot => IsWorkable(plot.fieldUnit))
            .OrderBy(plot => plot.Node.Position.X)
            .ThenBy(plot => plot.Node.Position.Z)
            .ToList();
        MoveOutOfSight();
        foreach (var plot in plots)
        {
            farmingMethod?.Invoke(plot);
            if (harvests && !WarehouseRoom.Holds(1))
                break;
            yield return null;
        }
        EndFarming();
    }

    static bool IsWorkable(FieldUnit plot) =>
        (plot.pMtrlData[0].material_index == 0 || FieldInputManager.IsRipe(plot))
        && plot.pro_state is not (>= BUILDING_STATE_START and <= BUILDING_STATE_COMPLET_TOUCH);

    void EndFarming()
    {
        if (!gIsFarming)
            return;
        (gIsFarming, farmingMethod, EditMode) = (false, null, e_EditMode.None);
        // The plots sown count towards the achievements now, as a drag's do: left for the next drag, they were lost
        // whenever its sowing was sent first.
        Production.SendSowing();
        Production.SendHarvest();
        ProductDragDelete();
    }
}
