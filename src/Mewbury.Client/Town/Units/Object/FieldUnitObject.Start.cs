using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// Puts the product of the drag ring into the unit's first slot.
public sealed partial class FieldUnitObject
{
    const int ShortestBoughtRun = 60;

    static UIProductDrag Ring => UiManager.Instance.GetUIProductDragScrt();

    static UIProductV2Drag PastureRing => UiManager.Instance.GetUIProductV2DragScrt();

    ref s_Material Slot => ref fieldUnit.pMtrlData[0];

    bool IsBusy => Slot.material_index > 0;

    /// <param name="dragChkPass">The unit starts by itself, not because the ring was dragged over it.</param>
    /// <param name="_isV2">The product comes from the ring of a pasture.</param>
    public void FieldUnitProductStart(bool dragChkPass, bool _isV2)
    {
        if (IsBusy)
            return;
        TakeProductFromRing(dragChkPass, _isV2);
        if (productItem.material_index == 0 || !MayStart(dragChkPass, _isV2))
            return;
        if (
            Kind != FIELD_FACTORY_V10
            && !TutorialManager.Instance.TutorialPassByValue(ProductionSteps.Start + productItem.material_index)
        )
            return;
        if (IsBusy)
            return;

        // The pasture's feed is taken only once every gate has passed, so that a refused start keeps it.
        if (_isV2 && Kind == FIELD_FACTORY_V2)
            PastureRing.DeleteInvenMaterial(productItem);
        if (Kind != FIELD_FACTORY_V0)
            UserDataManager.Instance.AddGold(-productItem.product_gold, update: true);
        if (Kind is FIELD_FACTORY_V1 or FIELD_FACTORY_V2)
            EndDrag();

        // The collection that came before has already told the server of the restart, and of its bonus.
        bool isRestart = Kind == FIELD_FACTORY_V10 && !dragChkPass;
        if (isRestart)
            productItem.is_bouns = Slot.is_bouns_clt;
        FillSlot(productItem.product_tot_time);
        bool isBatched = Here.IsOnline && (isRestart || Kind == FIELD_FACTORY_V0);
        if (isBatched)
            fieldUnit.AddRunBonuses(ref Slot);
        if (Here.IsOnline && !isRestart && !ReportStart())
            return;
        UIMain.Current.SetCube();
        UIMain.Current.SetGold();
        ShowStarted(_isV2, isBatched);
    }

    /// <summary>Starts the product once its missing input has been bought. The value is the gem price.</summary>
    public void CashCompleteCallback(object? _value)
    {
        if (IsBusy)
            return;
        PayForBoughtStart(Convert.ToInt64(_value));
        int seconds = productItem.product_time - productItem.product_reduce_time;
        FillSlot(seconds < 1 ? ShortestBoughtRun : seconds);
        if (Kind == FIELD_FACTORY_V0)
            Slot = Slot.WithLabBonuses(fieldUnit, FieldUnitManager.Instance.GetBuffGroupForUnit(Slot.unit_index));
        if (Here.IsOnline)
            SendStart();
        ShowStarted(Kind == FIELD_FACTORY_V2, isBatched: false);
        // A sown plot is counted with its batch; a planting that was paid for goes out alone.
        if (Kind == FIELD_FACTORY_V0)
            ReportMade();
    }

    /// <summary>Prepares the unit's own first product, with the town's buffs.</summary>
    public void TargetProductChange()
    {
        var buffs = TownBuffManager.Instance;
        var info = Row.product_info[0];
        int group =
            Kind == FIELD_FACTORY_V0 ? FieldUnitManager.Instance.GetBuffGroupForUnit(Slot.unit_index) : Row.group;
        int discount = Kind is FIELD_FACTORY_V1 or FIELD_FACTORY_V10
            ? buffs.Is_Active_ReduceCost(Row.group, info.product_gold)
            : 0;
        int secondsSaved = buffs.Is_Active_ReduceTime_Pro(group, info.product_time);
        productItem = (
            Runs.Of(info).Shortened(secondsSaved) with
            {
                product_reduce_gold = discount,
                product_tot_gold = info.product_gold - discount,
            }
        ).WithLabBonuses(fieldUnit, group);
    }

    void TakeProductFromRing(bool startsByItself, bool fromPastureRing)
    {
        if (fromPastureRing)
        {
            PastureRing.collectState = false;
            productItem = PastureRing.productItem;
            return;
        }
        // An orchard starts again a moment after its harvest, when the ring may be open over another unit.
        if (Kind == FIELD_FACTORY_V10)
        {
            productItem = UIProductDrag.OwnProductOf(fieldUnit);
            return;
        }
        if (startsByItself)
        {
            Ring.collectState = false;
            Ring.ProductItemSet(0, 0, fieldUnit);
        }
        productItem = Ring.productItem;
    }

    bool MayStart(bool startsByItself, bool fromPastureRing)
    {
        if (Kind is FIELD_FACTORY_V1 or FIELD_FACTORY_V0 or FIELD_FACTORY_V10)
        {
            // A restart follows its collection by a moment, when the harvest drag may be over already.
            bool mustAskRing = !startsByItself && Kind != FIELD_FACTORY_V10;
            if (mustAskRing && !Ring.ProductDragCheck(fieldUnit, false))
                return false;
            return Kind == FIELD_FACTORY_V0 ? HasSeeds() : HasGold();
        }
        // Every kind pays its gold at the start, so every kind must have it; a short purse would start for nothing.
        if (!HasGold())
            return false;
        if (fromPastureRing && productItem.craft_material1 == 0)
            EndDrag();
        int runs = fromPastureRing ? productItem.product_material : 1;
        return Has(productItem.craft_material1, productItem.craft_material1_amount * runs, fromPastureRing);
    }

    bool HasGold()
    {
        if (UserDataManager.Instance.GetGold >= productItem.product_tot_gold)
            return true;
        CloseRing();
        UIPopupLackGoldCash.ShowGold();
        return false;
    }

    bool HasSeeds()
    {
        int crop = productItem.material_index;
        int needed = productItem.farmProdutAmount;
        // While the ring still shows enough, an earlier plot of the same drag has used them up.
        bool ringShowsEnough = ProductManager.Instance.farmProductData.GetValueOrDefault(crop).invenMtrlCount >= needed;
        return ringShowsEnough
            ? GameDataManager.Instance.MaterialInvenCountByIndex(crop) >= needed
            : Has(crop, needed, false);
    }

    /// <summary>Whether the warehouse holds the input; if not, offers the rest for gems.</summary>
    bool Has(int material, int needed, bool keepRingOpen)
    {
        int missing = needed - GameDataManager.Instance.MaterialInvenCountByIndex(material);
        if (material == 0 || missing <= 0)
            return true;
        if (!TutorialManager.Instance.TutorialPassByValue(ProductionSteps.Shortage))
            return false;

        if (!keepRingOpen)
            CloseRing();
        EndDrag();
        TutorialManager.Instance.TutorialFingerActiveSet(true);
        int price = GameDataManager.Instance.MaterialDataByIndex(material).cash * missing;
        DBSendManager.Instance.BuyMtrlLogInfo.SetInfo(
            e_SaveActivityType.BUYMTRL_FIELDUNIT,
            Row.unit_index,
            fieldUnit.guid
        );
        var popup = UiManager.Instance.Open<UIPanelQzCashPopupScript>(e_UiPanel.QzCash);
        popup.StartCashPopupMaterials([new() { index = material, value = missing }], price, price);
        popup.OkBtnClickCallback = CashCompleteCallback;
        TutorialManager.Instance.TutorialNextStep(ProductionSteps.Shortage);
        return false;
    }

    static void CloseRing()
    {
        Ring.productDragState = false;
        EndDrag();
        HideRing();
    }

    static void HideRing()
    {
        Ring.Node.SetActive(false);
        TutorialManager.Instance.TutorialFingerActiveSet(true);
    }

    static void EndDrag() => FieldInputManager.Instance.selectObj.editMode = e_EditMode.None;

    void PayForBoughtStart(long gems)
    {
        var data = GameDataManager.Instance;
        if (Kind == FIELD_FACTORY_V2)
            data.DeleteMaterialInven(
                productItem.craft_material1,
                data.MaterialInvenCountByIndex(productItem.craft_material1)
            );
        if (Kind != FIELD_FACTORY_V0)
            UserDataManager.Instance.AddGold(-productItem.product_gold, update: true);
        UserDataManager.Instance.AddCash(-gems, update: true);
    }

    void FillSlot(int seconds)
    {
        Slot = productItem with
        {
            MtrlCompletTime = Here.Now.AddSeconds(seconds),
            MtrlTimeSpan = TimeSpan.FromSeconds(seconds),
            slot_index = 0,
            MID_GrowState = GrowState.Planted,
            MID_GrowTime = productItem.product_time / 2f,
            MID_TimeSpan = 0,
        };
        if (!Runs.IsTutorialRun(Slot.material_index))
            Runs.ShowSecondsSaved(Node, Slot.product_reduce_time);
    }

    void ShowText(string text) => UiManager.Instance.UiTextHudDepth(Node, text, Runs.TextDepth);

    /// <summary>Sends the start or adds it to its batch. False when the plot turns out to be in the batch already.</summary>
    bool ReportStart()
    {
        if (Kind != FIELD_FACTORY_V0)
        {
            SendStart();
            return true;
        }
        if (
            !ProductManager.Instance.fieldProductSeedDataList.TryAdd(
                fieldUnit.guid,
                SeedOf(Slot) with
                {
                    seedFieldUnitAttType = fieldUnit.unit_att_type,
                }
            )
        )
        {
            Slot.material_index = 0;
            return false;
        }
        EndWorkGuide(WorkGuide.Sow);
        return true;
    }

    void SendStart()
    {
        if (Kind == FIELD_FACTORY_V2)
        {
            GameDataManager.Instance.TeleportCatToWorkPlace(PastureRing.gWorkCat, fieldUnit);
            EndWorkGuide(WorkGuide.Feed);
            PastureRing.Node.SetActive(false);
        }
        DBSendManager.Instance.DBSend_Get_SetProdTask(e_ServerPHPType.Funit, 0, fieldUnit);
        ProductManager.Instance.ChangeFieldUnitAni(fieldUnit, null);
    }

    internal s_fieldProductSeedData SeedOf(s_Material product) =>
        new()
        {
            seedFieldUnitGuid = fieldUnit.guid,
            seedMtrlNum = product.material_index,
            seedRewardMtrlAddAcount = product.product_bonus_mtrl_amount,
            seedRewardDiscountGold = product.product_reduce_gold,
            seedRewardDiscountProductTime = product.product_reduce_time,
            seedRewardXpAddAcount = product.product_bonus_exp,
            seedMasteryBuffKind = BonusKind.Of(product.is_bouns, product.is_mastery_mtrladd),
            seedFieldUnitIndex = fieldUnit.unit_index,
        };

    void EndWorkGuide(params int[] states)
    {
        var bubble = TutorialManager.Instance.workGuideIconObj.OrNull()?.Get<WorkGuideBubble>();
        if (bubble?.targetUnit == fieldUnit && bubble.Node.IsActive && states.Contains(bubble.workGuideValueState))
            bubble.WorkBubbleEnd(false);
    }

    void ShowStarted(bool inputFalls, bool isBatched)
    {
        // The started look and the production report come with every start, also when the timer is left to run on
        // for a product that still waits to be collected.
        bool awaitsCollection = fieldUnit.ProductItemBalloon.Exists() && fieldUnit.pMtrlDropData[0].material_index > 0;
        fieldUnit.RebuildDropData();
        StopZzz(fieldUnit.FxHeight);
        if (Kind == FIELD_FACTORY_V0)
        {
            ShowPlanted();
        }
        else
        {
            ShowLook(ProductionLook.Working);
            ReportMade();
        }
        if (fieldUnit.pro_state != PRODUCT_STATE.PRODUCT_STATE_START && !awaitsCollection)
            ProductTimerStart();
        if (fieldUnit.ProductItemBalloon.OrNull()?.Get<ProductItemBalloonScript>() is { } balloon)
        {
            balloon.ResetItemBalloon();
            balloon.dropItemIndex = -1;
        }
        FieldUnitFallItem(
            inputFalls ? GameDataManager.Instance.MaterialDataByIndex(Slot.craft_material1).icon : Slot.icon
        );

        TutorialManager.Instance.TutorialNextStep(ProductionSteps.Start + Slot.product_id);
        CountStartForQuests(isBatched);
    }

    /// <summary>A start counts for the quests of its kind of building, of this very building and of its product.</summary>
    void CountStartForQuests(bool isBatched)
    {
        var quests = QuestManager.Instance;
        quests.QuestStateChange(eMissionKind.PRODUCTION_COUNT, fieldUnit.unit_att_type, 1, false, isBatched);
        quests.QuestStateChange(
            eMissionKind.SPECIAL_BUILDING_PRODUCTION_COUNT,
            fieldUnit.unit_index,
            1,
            false,
            isBatched
        );
        quests.QuestStateChange(eMissionKind.PRODUCTION_SPECIAL_COUNT, Slot.product_id, 1, false, isBatched);
    }

    void ReportMade() =>
        QuestManager.Instance.ArchiveStateChange(
            e_ArchiveKind.ARCHIVE_MtrlProduct,
            fieldUnit.unit_index,
            fieldUnit.unit_att_type,
            1
        );

    void ShowPlanted()
    {
        FieldUnitManager.Instance.ChangeFarmPrefab(fieldUnit, fieldUnit.pMtrlDropData[0].unit_index);
        ShowLook(ProductionLook.Idle);
    }

    /// <summary>What the work guide bubble asks the player to do.</summary>
    static class WorkGuide
    {
        public const int HarvestPlot = 1;
        public const int Sow = 2;
        public const int HarvestProducer = 3;
        public const int Feed = 5;
    }
}
