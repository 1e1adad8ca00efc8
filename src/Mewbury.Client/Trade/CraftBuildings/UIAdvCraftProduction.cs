using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>The screen of a craft building: recipes are dragged onto a row of slots that run one after another.</summary>
public sealed partial class UIAdvCraftProduction : Component, QzUIPanelInterface
{
    public const int Slots = 5;
    const int None = -1;
    const int WareInfoInFront = 50;

    /// <summary>The warehouse's counter stands above the stock at the right edge, below the close button.</summary>
    const float CounterHeight = 340;
    const int PointerInFront = 10;
    const float SlotReach = 420;
    const float FirstSlotScale = 1.25f;
    const int FingerFromRecipe = 23;

    /// <summary>Where the camera looks from the workshop, two cells towards the viewer.</summary>
    static readonly Vector3 CameraOffset = new(2, 0, -2);

    public FieldUnit fieldUnit = null!;

    /// <summary>The town's warehouse, where the products go; none in a town without one.</summary>
    FieldUnit? storage_FieldUnit;
    public sCraftUIData gCraftUIData;
    public AdvCraftProductBottomItemPrefabScript[] productBottomItem = [];
    public readonly CraftSlotState[] slotSortList = new CraftSlotState[Slots];

    /// <summary>The slots whose products are collected, but not yet confirmed by the server.</summary>
    public readonly Dictionary<int, s_DragSlotInfo> dragSlotList = [];
    public int serverCallCount;
    public int selectSlotIndex = None;

    /// <summary>1 while the slot purchase waits for its second tap.</summary>
    public int completeButtonState;

    /// <summary>The recipe that is being dragged.</summary>
    public ProductAdvCraftDragDropItem? dregItem;

    /// <summary>A drag has begun on a finished product.</summary>
    public bool dragStartState;
    public int BuffSkill_1_Type,
        BuffSkill_2_Type,
        BuffSkill_3_Type;
    AdvCraftProductItemPrefabScript? selectLeftItem;
    Routine? Co_SlotSortDelay;

    int cashSlotEmptyCount => Enumerable.Range(0, Slots).Count(slot => PriceOf(slot) > 0);
    int NextLockedSlot => Slots - cashSlotEmptyCount;

    /// <summary>Greyed while the slot just bought waits for the server.</summary>
    Button SlotPurchase => completeButton.Node.Require<Button>();
    AdvCraftProductBottomItemPrefabScript? FirstEmptySlot =>
        Array.Find(productBottomItem, cell => cell.slotData is { slot_lock: 0, material_index: 0 });

    public void StartAdvCraftProduction(FieldUnit unit)
    {
        const float Distance = 2.3f,
            Speed = 10;
        if (Holder.gCraftUIDic.Count == 0)
            Loader.GetCraftUIData();
        Util.FieldCamMoveToPosition(unit.Model.Position + CameraOffset, true, Distance, Speed);
        CloseUpView.Show(Node, unit);
        storage_FieldUnit = Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE);
        (fieldUnit, gCraftUIData) = (unit, Holder.gCraftUIDic.GetValueOrDefault((int)unit.unit_type));
        ResetControls();
        TakeOverScreen();
        gLeftSprite.SpriteName = gRightSprite.SpriteName = gCraftUIData.bg_left ?? "";
        tileLabel.Text = (Units._fieldUnit_DB.GetValueOrDefault(unit._unit_DB.unit_index) ?? unit._unit_DB).name;
        SlotDataSetting();
        advItemGroup.StartAdvItemGroup(this);
        SlotSort(false);
        ShowProductCounts(update: false);
    }

    public void ExitThirdProduction()
    {
        Sfx.Click();
        if (dragSlotList.Count > 0 || serverCallCount >= 1 || dregItem is not null)
            return;
        TutorialGate.Run(TutorialGate.ExitButton, () => Close(zoomOut: true));
    }

    public void AndroidBackBtnClick() => ExitThirdProduction();

    public void SystemCloseCall() => ExitThirdProduction();

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.IsLocking)
            Holder.UiTutorialDataByIndexForGuide((eUiTutorialGuideType)gCraftUIData.ui_guide);
    }

    /// <summary>Buys the next slot, at the second tap.</summary>
    public void BottomSlotClick()
    {
        Sfx.Click();
        int slot = NextLockedSlot;
        string key = $"SlotBoxQuickBuy{slot + 1}";
        if (slot == Slots || !TutorialGate.Allows(key))
            return;
        if (User.GetCash < PriceOf(slot))
            UIPopupLackGoldCash.ShowCash();
        else if (completeButtonState == 0)
            CompleteButtonChange(true);
        else
        {
            SlotPurchase.Interactable = false;
            serverCallCount++;
            Requests.DBSend_Set_UnlockSlot(e_ServerPHPType.Funit, Node, nameof(SlotOpenCallback), fieldUnit.guid, slot);
            UnlockSlot(slot);
            CompleteButtonChange(false);
            TutorialGate.Report(key);
        }
    }

    /// <summary>Arms the slot purchase, or puts it back to rest.</summary>
    public void CompleteButtonChange(bool v)
    {
        completeButtonState = v ? 1 : 0;
        gSlotAddConfirmObj.SetActive(v);
        gSlotAddDisalbeObj.SetActive(!v);
        completeButton.Pulse(v);
    }

    /// <summary>Puts the purchase in the place of the next locked slot, with that slot's price.</summary>
    public void SlotAddLabelSet()
    {
        if (cashSlotEmptyCount is < 1 or > Slots - 2)
            return;
        slotAdd.LocalPosition = gSlotPosList(NextLockedSlot);
        slotAddLabel.Text = Numerals.Grouped(PriceOf(NextLockedSlot));
    }

    /// <summary>The server has heard of the slot: the next one may be bought.</summary>
    public void SlotOpenCallback()
    {
        serverCallCount--;
        SlotPurchase.Interactable = true;
    }

    public void UnlockSlot(int slotIndex)
    {
        int price = PriceOf(slotIndex);
        Util.SendAnalyticsCustomEventSpendCurrency(
            e_RewardType.Cash,
            "슬롯 확장",
            fieldUnit.unit_index,
            slotIndex,
            price
        );
        if (!User.AddCash(-price, update: true))
            return;
        fieldUnit.OpenSlot(slotIndex);
        productBottomItem[slotIndex].UnlockSlotReSetting();
        MackSlotPosition();
    }

    /// <summary>Puts the running slot first, then the queue, what is finished and what is empty.</summary>
    public void SlotSort(bool slotSortDelay) =>
        ExtraUtil.s_StartRoutine(this, ref Co_SlotSortDelay, SlotSortDelay(slotSortDelay));

    /// <summary>Shows what a recipe needs, beside its picture.</summary>
    public void LeftItemClick(AdvCraftProductItemPrefabScript recipe, string timeText, Node pointerGroupParent)
    {
        selectLeftItem = recipe;
        var data = recipe.itemData;
        pointerGroup.Node.Get<Panel>()?.Depth = Node.Require<Panel>().Depth + PointerInFront;
        if (!TutorialGate.Allows(ProduceKey(data.material_index)))
            return;
        pointerGroup.SetActive(true);
        pointerGroup.SetPointer(
            recipe.itemName,
            timeText,
            MaterialRow(data.material_index),
            data.product_material,
            None
        );
        pointerGroup.Node.SetParent(pointerGroupParent);
        pointerGroup.Node.LocalPosition = gTooltipOffset;
    }

    public void LeftItemRelease()
    {
        var dragged = dregItem;
        dragged?.ProductItemDragCancel();
        dragged?.Init();
        pointerGroup.SetActive(false);
        pointerGroup.Node.SetParent(Node);
    }

    /// <summary>Whether a point of the world is near enough to a slot to count as over it.</summary>
    public bool BoxDisState(Vector3 pos) =>
        productBottomItem.Any(cell =>
            cell.Node.IsActive && Vector3.Distance(cell.Node.LocalPosition, bottomGroup.PointToLocal(pos)) <= SlotReach
        );

    public bool SlotActionActiveState() =>
        serverCallCount < 1 && dragSlotList.Count == 0 && selectLeftItem is not null && FirstEmptySlot is not null;

    /// <summary>Whether everything that the chosen recipe needs is in stock.</summary>
    public bool RightItemChack() =>
        serverCallCount < 1 && pointerGroup.mtrlInfo.All(need => need.usenMaterialId < 1 || need.itemChack);

    public void ExclamationMarkSet(bool state)
    {
        bool wasShown = exclamation_mark.IsActive;
        exclamation_mark.SetActive(state);
        if (wasShown && !state && !slotSortList.Contains(CraftSlotState.Empty))
            MsgAction();
    }

    public void MsgAction() => moveMsg.MsgAction(Texts.CraftSlotsFull);

    public void TutorialFingerAniMotionV3(int fingerType)
    {
        if (fingerType == FingerFromRecipe)
            QzFingerManager.Instance.FingerAniMotionTypeStartPos(Node, gTutoFingerPostion);
        else
            QzFingerManager.Instance.FingerAniMotionClick(productBottomItem[0].Node);
    }

    public Node? GetSlotObj(int slotIndex) => productBottomItem.ElementAtOrDefault(slotIndex)?.ItemIcon.Node;

    /// <summary>Hands over to the warehouse's upgrade; a town without a warehouse is told that it has none.</summary>
    public void WareUpgrade()
    {
        if (serverCallCount >= 1 || LacksWarehouse())
            return;
        Requests.SendMissionBatches();
        Close(zoomOut: false);
        OpenWarehouseUpgrade();
    }

    internal static string ProduceKey(int material) => $"MtrlProduct{material}";

    internal static string ReapKey(int material) => $"MtrlReap{material}";

    /// <summary>A tap elsewhere takes back the first tap of the slot purchase; the slots see to their hurries.</summary>
    protected override void OnUpdate()
    {
        if (completeButtonState == 1 && TwoTapButton.IsTappedAwayFrom(completeButton.Node))
            CompleteButtonChange(false);
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && dregItem is not null)
            LeftItemRelease();
    }

    int PriceOf(int slot) =>
        slot switch
        {
            2 => fieldUnit.slot3_cash,
            3 => fieldUnit.slot4_cash,
            4 => fieldUnit.slot5_cash,
            _ => 0,
        };

    void ResetControls()
    {
        dragSlotList.Clear();
        (serverCallCount, dragStartState, selectLeftItem) = (0, false, null);
        CompleteButtonChange(false);
        exclamation_mark.SetActive(false);
        LeftItemRelease();
    }

    /// <summary>
    /// The screen takes the town's place round the building: the main screen fades, and the balloons of the town's
    /// other buildings and cats go too, but for the drops, which still fly; closing brings them back.
    /// </summary>
    void TakeOverScreen()
    {
        UIMain.Current.UiPanelAlpha(0);
        Ui.UiHudOnlyDrops();
        WareInfo.RaiseOver(Node, WareInfoInFront, CounterHeight);
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_PRODUCT);
        if (!TutorialGate.IsLocking)
            (State.activeFullUI, State.activeFullDragUI) = (false, true);
    }

    void Close(bool zoomOut)
    {
        Ui.CloseUiPanelGameObj(Node, zoomOut);
        Ui.UiHudActive(true);
        WareInfo.RaiseOver(Ui.GetUiMain(), WareInfoInFront);
    }

    void SlotDataSetting()
    {
        foreach (var (slot, cell) in productBottomItem.Index())
        {
            var run = fieldUnit.pMtrlData[slot];
            var data = new s_ThirdProductSlotData
            {
                slot_lock = PriceOf(slot) >= 1 ? 1 : 0,
                material_index = run.material_index,
                slot_unlock_cash = PriceOf(slot),
            };
            cell.SetSlotItemData(slot, data, this, run);
        }
        SlotPurchase.Interactable = true;
        MackSlotPosition();
    }

    /// <summary>Centres the row, with the next slot's price standing in that slot's place.</summary>
    void MackSlotPosition()
    {
        int hidden = Math.Max(0, cashSlotEmptyCount - 1);
        bottomGroup.LocalPosition = new(SlotPitch / 2 * hidden, ResolutionManager.Instance.gNotchMargin, 0);
        slotAdd.SetActive(cashSlotEmptyCount > 0);
        SlotAddLabelSet();
    }

    IEnumerator SlotSortDelay(bool waits)
    {
        if (waits)
            yield return Wait.Seconds(1);
        var order = Enumerable
            .Range(0, Slots)
            .OrderBy(slot => slotSortList[slot])
            .ThenBy(slot =>
                slotSortList[slot] == CraftSlotState.Queued ? fieldUnit.pMtrlData[slot].MtrlTimeSpan : default
            );
        foreach (var (place, slot) in order.Index())
        {
            productBottomItem[slot].Node.LocalPosition = gSlotPosList(place);
            productBottomItem[slot].Node.LocalScale = new(place == 0 ? FirstSlotScale : 1);
        }
        ShowHint();
    }

    /// <summary>Says what the row asks for next: a product to collect, a recipe, or patience.</summary>
    void ShowHint() =>
        hintLabel.Text = Lang.Text(
            slotSortList.Contains(CraftSlotState.Complete) ? Texts.CraftTapToCollect
            : slotSortList.Contains(CraftSlotState.Empty) ? Texts.CraftDragHint
            : Texts.CraftSlotsFull
        );

    void ShowProductCounts(bool update)
    {
        int recipes = Math.Min(fieldUnit._unit_DB.product_info.Count, gProdTexs.Length);
        foreach (var (i, icon) in gProdTexs.Index())
            icon.Node.Parent!.SetActive(i < recipes);
        Holder.SetProductDataByFieldUnit(fieldUnit, gProdTexs[..recipes], gProdLabels[..recipes], update);
    }
}

/// <summary>The states of a craft slot, in the order in which the slots stand.</summary>
public enum CraftSlotState
{
    Running = 1,
    Queued = 2,
    Complete = 3,
    Empty = 4,
    Locked = 5,
}
