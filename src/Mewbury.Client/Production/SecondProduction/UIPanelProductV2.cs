/*
 * Runs the screen of one workshop as a row of up to five stalls. StartUIPanelProductV2 is the
 * entry both for opening and for switching by arrow: it resets the drag, the tooltip and the close
 * guards, builds the stalls and then shows names, pictures and counts. From then on OnLateUpdate
 * works out the remaining time of each open slot from its end time and passes it to the stall. The
 * handlers for drags, purchases and collections rely on the unit and materials set at the entry.
 * PanelExit is the guarded way out and may decline.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>A workshop as a row of stalls: its input is dragged over them, and what is done is swept up.</summary>
public sealed partial class UIPanelProductV2 : Component, QzUIPanelInterface
{
    const int slotMaxCount = 5;
    const int LeastSlots = 3;
    const int LabAtWork = 10;
    const float SlotSpacing = 330;

    /// <summary>The slots that the running drag has passed, with the time at which it did.</summary>
    public readonly List<s_DragSlotV2Info> dragSlotV2Info = [];
    public readonly Dictionary<int, ProductV2SlotPregfab> slotDiction = [];
    public FieldUnit fieldUnit = null!;

    /// <summary>The drag's clock, in seconds since it began, and whether it runs.</summary>
    public float dragTime;
    public bool dragState;

    /// <summary>The workshop's open slots as they were before the screen made room for its free ones.</summary>
    public int userSlotCount;

    /// <summary>Guards against closing while a start or a collection is under way.</summary>
    public bool serverCallbackDelay;
    public int serverCallbackCount;
    public bool dropActionState;

    s_ProductInfo productInfo;
    s_Material endMtrl;
    s_Material startMtrl;
    s_ProductV2UiData uiData;

    public bool IsDraggingBaseMaterial => dragItem.IsDragging;

    public void StartUIPanelProductV2(FieldUnit unit)
    {
        UIMain.Current.UiPanelAlpha(0);
        // At its own height the warehouse counter would cover the last stall.
        WareInfo.RaiseOver(Node, 1, WareInfo.OverWindowCorner);
        (fieldUnit, productInfo) = (unit, unit._unit_DB.product_info[0]);
        ClearDrag();
        (serverCallbackCount, serverCallbackDelay, dropActionState) = (0, false, false);
        dragItem.Init();
        // Clears gageSelectIndex before the stalls are replaced, so that OnLateUpdate does not
        // price a slot chosen in the previous workshop.
        ProdToolTipActive(false);
        uiData = Ui.ProductV2UiDataByUnitIndex(unit.unit_index);
        BuildSlots();
        // A unitIndex of 0 means that there is no screen data for this unit. BuildSlots has then
        // made no stalls and the panel closes itself through After; the guards were reset above,
        // so they do not hold PanelExit back.
        if (uiData.unitIndex == 0)
        {
            After(0, PanelExit);
            return;
        }
        endMtrl = Holder.MaterialDataByIndex(productInfo.product_index);
        startMtrl = Holder.MaterialDataByIndex(endMtrl.craft_material1);
        ShowWorkshop();
        Tutorial.ProductRefreshCallback = UserMaterialCountReset;
    }

    public void UserMaterialCountReset()
    {
        ShowCounts();
        TutorialGate.Report("ProductRefresh");
    }

    /// <summary>The types of the skills of the lab cats whose work reaches this workshop.</summary>
    public List<int> BuffSkillTypeSet()
    {
        int group = fieldUnit._unit_DB.group;
        // The lower bound is excluded and the upper included: a base of 10 and a target of 20
        // reach groups 11 to 20. A type is listed once for each skill that has it, so the result
        // can hold duplicates.
        return
        [
            .. TownBuffManager
                .Instance.Cur_UserBuffLabWorkList.Values.Where(work =>
                    work.work_state == LabAtWork
                    && work.target_buff_group_base < group
                    && group <= work.target_buff_group
                )
                .SelectMany(work => User.GetUserHeroDataByUserIndex(work.use_hero_user_index).Skills)
                .Select(skill => skill.type),
        ];
    }

    public void DragSlotReactionV2(int slot) => slotDiction[slot].SlotDragReaction();

    /// <summary>Forgets the slots that a drag has passed, and stops its clock.</summary>
    public void ClearDrag()
    {
        dragSlotV2Info.Clear();
        (dragTime, dragState) = (0, false);
    }

    public void LeftArrowBtnClick() => SwitchWorkshop(-1);

    public void RightArrowBtnClick() => SwitchWorkshop(1);

    public void PanelExit()
    {
        if (dropActionState || serverCallbackDelay || serverCallbackCount >= 1)
            return;
        // The pattern also fails when Instance is null, and the panel then stays open.
        if (ProductManager.Instance is { gIsV2ItemToolTipShowed: false, productV2BaseItemClick: false })
            TutorialGate.Run(TutorialGate.ExitButton, () => Ui.CloseUiPanelGameObj(Node));
    }

    public void AndroidBackBtnClick() => PanelExit();

    public void SystemCloseCall() => PanelExit();

    public void BlockObjClick()
    {
        if (!TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        Sfx.Click();
        // With the tooltip open, a tap on the backdrop closes only that; the next tap leaves the
        // panel.
        if (cashCompleteGroup.Node.IsActive)
            ProdToolTipActive(false);
        else
            PanelExit();
    }

    public void OpenWareUpgrade()
    {
        PanelExit();
        State.activeFieldEditState = false;
        WarehouseRoom.OpenUpgrade(WarehouseRoom.Warehouse!);
    }

    public void OpenSlotProductV2(ProductV2SlotPregfab slot)
    {
        var currency = slot.IsPricedInGems ? e_RewardType.Cash : e_RewardType.Gold;
        // A shortage ends the purchase before anything is charged or opened.
        if (Prices.ReportShortage((int)currency, slot.slotGold))
            return;
        if (slot.IsPricedInGems)
            User.AddCash(-slot.slotGold, update: true);
        else
            User.AddGold(-slot.slotGold, update: true);
        Util.SendAnalyticsCustomEventSpendCurrency(currency, "슬롯 확장", fieldUnit.unit_index, slot.slotGold);
        fieldUnit.OpenSlot(slot.slotIndex);
        // The neighbour is refreshed too, as its state depends on how many slots are open. Slot 4
        // has none, so the lookup gives null and the call is skipped.
        slotDiction.GetValueOrDefault(slot.slotIndex + 1)?.OpenSlotUpdate();
        slot.OpenSlotUpdate();
        Requests.DBSend_Set_UnlockSlot(
            e_ServerPHPType.Funit,
            Node,
            nameof(OpenSlotProductV2Callback),
            fieldUnit.guid,
            slot.slotIndex
        );
    }

    /// <summary>
    /// Reached by name from the unlock request, so the quest counts the slot when that request
    /// calls back and not at the tap.
    /// </summary>
    public void OpenSlotProductV2Callback() =>
        Quests.QuestStateChange(eMissionKind.SECOND_PRODUCTION_SLOT_ADD, fieldUnit.unit_index, 1);

    protected override void OnLateUpdate()
    {
        if (dragState)
            dragTime += Clock.Delta;
        foreach (var (i, slot) in slotDiction.Where(entry => entry.Key < fieldUnit.product_slot_count))
        {
            // The ref makes the new remaining time land in the array element itself. An end time
            // 90 seconds ahead gives a span of 90 seconds, and one that has passed gives a
            // negative span.
            ref var run = ref fieldUnit.pMtrlData[i];
            run.MtrlTimeSpan = run.MtrlCompletTime - Here.Now;
            slot.Follow(run, productInfo.product_time);
        }
        if (gageSelectIndex != NoSlot)
            cashCountLabel.Text = FinishTooltip.PriceText(fieldUnit.pMtrlData[gageSelectIndex].GemsToFinish);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            return;
        dragItem.Init();
        Ui.HideItemTooltip();
    }

    void ShowWorkshop()
    {
        titleLabel.Text = fieldUnit._unit_DB.name;
        masteryLevelGroup.SetActive(fieldUnit.masteryLevel > 0);
        masteryLevelLabel.Text = $"{fieldUnit.masteryLevel}";
        mainBackTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.UI_BG,
            uiData.backTextureName
        );
        foreach (
            var (picture, material) in new[] { (baseMaterialTexture, startMtrl), (completeMaterialTexture, endMtrl) }
        )
        {
            picture.ShowItemIcon(material.icon);
            // Each picture needs a QzItemInfoScript on a node above it, which Layout provides;
            // without one this lookup gives null and the call fails.
            picture
                .Node.GetInParents<QzItemInfoScript>()!
                .SetItemInfo(material.material_index, e_UITooltipType.ACQUISITION);
        }
        ShowCounts();
    }

    void ShowCounts()
    {
        userMaterialCountLabel.ShowOwned(Holder.MaterialInvenCountByIndex(startMtrl.material_index), 1);
        userCompleteMaterialCountLabel.Text = Numerals.Grouped(
            Holder.MaterialInvenCountByIndex(endMtrl.material_index)
        );
    }

    void BuildSlots()
    {
        itemSlotGroup.DestroyChildren();
        slotDiction.Clear();
        if (uiData.unitIndex == 0)
            return;
        var row = fieldUnit._unit_DB;
        userSlotCount = fieldUnit.product_slot_count;
        // Raises the unit's own count and not just the local one: 1 becomes 3, while 4 stays 4.
        // StartProductProductV2 and OnLateUpdate go by the raised count.
        int open = fieldUnit.product_slot_count = Math.Max(LeastSlots, userSlotCount);
        for (int key = 0; key < slotMaxCount; key++)
        {
            var slot = slotDiction[key] = Templates
                .At(ProductV2SlotPregfab.Path)
                .Instantiate(itemSlotGroup)
                .Require<ProductV2SlotPregfab>();
            // Slots 0 to 2 get the second price as well, but they are always Open, so only slots 3
            // and 4 can be for sale.
            var (price, kind) =
                key == LeastSlots ? (row.slot_gold_4, row.slot_gold_4_kind) : (row.slot_gold_5, row.slot_gold_5_kind);
            // With 3 slots open, slot 3 is Buyable and slot 4 Locked; with 5 open, none is for
            // sale.
            var type =
                key < open ? V2SlotType.Open
                : key == open ? V2SlotType.Buyable
                : V2SlotType.Locked;
            slot.Node.Name = $"stall {key + 1}";
            // Centres the row: the integer division gives 2, so slots 0 to 4 stand at -660, -330,
            // 0, 330 and 660.
            slot.Node.LocalPosition = Vector3.UnitX * SlotSpacing * (key - slotMaxCount / 2);
            slot.StartProductV2SlotPregfab(
                this,
                uiData,
                key,
                type,
                new(e_RewardType.Mater, productInfo.product_index, 0),
                price,
                kind
            );
            if (type == V2SlotType.Locked)
                MarkLockedPlace(slot);
        }
    }

    /// <summary>A locked stall is hidden; a faint outline keeps its place in the row, so the row does not end short.</summary>
    void MarkLockedPlace(ProductV2SlotPregfab slot)
    {
        var size = slot.Node.Require<Widget>().Size;
        var place = EmptyPlace(size.X, size.Y).Named("Locked place").Node;
        // As a child of the stall group, the outline is cleared together with the stalls by the
        // next BuildSlots.
        place.SetParent(itemSlotGroup);
        place.LocalPosition = slot.Node.LocalPosition;
        place.SiblingIndex = 0;
    }

    void SwitchWorkshop(int step)
    {
        // Adding Count keeps the sum from going below zero, since % keeps the sign in C#. Of three
        // workshops, index 0 with step -1 gives 2, and index 2 with step 1 gives 0. A unit that is
        // not in the list counts as index 0.
        var unitShopDBList = Units.GetActiveV2UnitShopDBList();
        if (!TutorialGate.IsLocking && unitShopDBList.Count > 0)
            StartUIPanelProductV2(
                unitShopDBList[
                    (Math.Max(0, unitShopDBList.IndexOf(fieldUnit)) + step + unitShopDBList.Count)
                        % unitShopDBList.Count
                ]
            );
    }
}

/// <summary>A stall that a drag has passed.</summary>
public struct s_DragSlotV2Info
{
    public float dragSlotTime;
    public int dragSlotNum;
}
