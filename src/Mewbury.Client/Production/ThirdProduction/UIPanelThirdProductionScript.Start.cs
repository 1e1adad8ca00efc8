/*
 * Carries a recipe from the list into a slot and starts its run. LeftItemClick stores the choice,
 * InsertMaterialSprite previews it in a free slot and remembers that slot in selectSlotIndex, and
 * MakeMaterial then pays the ingredients, writes the run into the shop's data and sends it. The
 * screen is updated without waiting for the reply, which ends in ProductCompleteEnd. When
 * ingredients are missing, StartBuyMaterialPopup leads to the same two steps after the purchase.
 * Learning a recipe goes through a popup and rebuilds the list at the end.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

// From pressing a recipe to its run in a slot, and learning a new recipe.
public sealed partial class UIPanelThirdProductionScript
{
    /// <summary>
    /// Measured between node positions, not in the local units that the layout uses.
    /// </summary>
    const float gProductDistance = 0.12f;
    /// <summary>
    /// In seconds; recipes of a season are exempt from it in PrepareRun.
    /// </summary>
    const int ShortestRun = 60;
    const int FallDepth = 1111;
    const float FallPause = 0.5f;
    const int PopupZ = -1000;
    const int RecipeLessonShop = 122;
    const int RecipeLessonStep = 6400;
    const string RecipeLessonKey = "RecipeTuto";

    /// <summary>The recipe icon that is held.</summary>
    public ProductV3DragDropItem? dregItem;

    /// <summary>The holder of the recipe in hand; the pointer stands beside it.</summary>
    public Node? dregItemParent;

    /// <summary>The recipe that is being learnt.</summary>
    public ThirdProductLeftItemPrefabScript? productLeftItem;

    /// <summary>
    /// Letting go of the recipe does not clear this, so a purchase confirmed later still knows what
    /// to make; opening a shop resets it.
    /// </summary>
    int selectNum = NoChoice;
    ThirdProductLeftItemPrefabScript? selectLeftItem;

    /// <summary>
    /// Needs a recipe to have been pressed before, as selectLeftItem is null until LeftItemClick
    /// sets it.
    /// </summary>
    s_ThirdProductMakeMaterialData Recipe => selectLeftItem!.itemData;

    /// <summary>
    /// Looked up afresh at each use, because LeftItemClick destroys the group's children.
    /// </summary>
    List<ThirdProductRightItemPrefabScript> RightItems => rightGroup.AllInChildren<ThirdProductRightItemPrefabScript>();

    public void LeftItemClick(ThirdProductLeftItemPrefabScript item, string timeText)
    {
        (selectNum, selectLeftItem) = (item.itemData.index, item);
        rightGroup.DestroyChildren();
        HideFinishTooltip();
        ShowHint();
        var material = Holder.MaterialDataByIndex(Recipe.material_index);
        pointerGroup.SetActive(true);
        pointerGroup.SetPointer(material.name, timeText, material, Recipe.product_material, selectNum);
    }

    public void LeftItemRelease()
    {
        // Also runs when the screen opens or loses focus, when no recipe need be held. The icon is
        // reset before the reference to it is dropped, and ShowHint comes last because it tests
        // dregItem.
        dregItem?.Init();
        (dregItem, dregItemParent) = (null, null);
        pointerGroup.SetActive(false);
        ShowHint();
    }

    /// <summary>
    /// True when the point lies within 0.12 of the closest slot, the limit included; depth is
    /// ignored.
    /// </summary>
    public bool BoxDisState(Vector3 position) =>
        Vector2.Distance(NearestSlot(position).XY(), position.XY()) <= gProductDistance;

    /// <summary>
    /// At least one slot must be active: MinBy throws on an empty sequence of vectors.
    /// </summary>
    public Vector3 NearestSlot(Vector3 position) =>
        productBottomItem
            .Where(slot => slot.Node.IsActive)
            .Select(slot => slot.Node.Position)
            .MinBy(slot => Vector2.Distance(slot.XY(), position.XY()));

    /// <summary>Everything that the selected recipe needs is in the warehouse.</summary>
    public bool RightItemChack() =>
        serverCallCount == 0
        && Array.TrueForAll(pointerGroup.mtrlInfo, need => need.usenMaterialId < 1 || need.itemChack);

    /// <summary>
    /// Stricter than InsertMaterialSprite: through IsWaiting it also refuses while slots collected
    /// by a drag are not settled.
    /// </summary>
    public bool SlotActionActiveState() => !IsWaiting && selectNum != NoChoice && FreeSlot is not null;

    /// <summary>Shows the selected recipe in the slot that it would go to.</summary>
    public void InsertMaterialSprite()
    {
        // A refusal leaves selectSlotIndex as it was, and MakeMaterial relies on that index.
        if (serverCallCount > 0 || selectNum == NoChoice || FreeSlot is not { } slot)
            return;
        // Only the picture changes here; the shop's data stays untouched until
        // AlertPopupCallbackOk, so SlotDeleteMaterialSprite can take the preview back.
        slot.InsertMaterialSprite(Recipe.material_index);
        selectSlotIndex = slot.slotIndex;
    }

    public void SlotDeleteMaterialSprite() => EmptySlot(selectSlotIndex);

    /// <summary>Shows a slot as empty, and moves the slots behind it up after a moment.</summary>
    void EmptySlot(int slot)
    {
        // With NoChoice the lookup yields null, so no slot is cleared and the row is merely sorted
        // again.
        productBottomItem.ElementAtOrDefault(slot)?.DeleteMaterialSprite();
        SlotSort(true);
    }

    public void ExclamationMarkSet(bool shown)
    {
        // Tested before the mark changes, so the message comes once, as a visible mark goes out,
        // and only if no slot is empty.
        if (!shown && exclamationMark.IsActive && !slotSortList.ContainsValue(ThirdSlotState.Empty))
            moveMsg.MsgAction(Texts.NoFreeSlot);
        exclamationMark.SetActive(shown);
    }

    /// <summary>
    /// NoChoice as the index leaves out no item numbered from 0, so they all move along.
    /// </summary>
    public void LeftItemDrag(Vector3 position) => RightItemDrag(NoChoice, position);

    public void LeftItemDragEnd() => RightItemDragEnd();

    public void RightItemDrag(int index, Vector3 position) =>
        RightItems.FindAll(item => item.index != index).ForEach(item => item.MoveItemStart(position));

    public void RightItemDragEnd() => RightItems.ForEach(item => item.MoveItemEnd());

    public void MakeMaterial()
    {
        // InsertMaterialSprite must have picked a slot first; otherwise nothing is paid or sent.
        if (serverCallCount > 0 || selectSlotIndex == NoChoice)
            return;
        Runs.NotePurchaseFor(fieldUnit);
        AlertPopupCallbackOk();
    }

    public void StartBuyMaterialPopup()
    {
        // Without an empty slot the bought ingredients could not be used right away, so no
        // purchase is offered.
        if (!slotSortList.ContainsValue(ThirdSlotState.Empty))
            return;
        TutorialGate.Run(
            ProductionSteps.Shortage,
            () =>
            {
                var production = ProductManager.Instance;
                Runs.NotePurchaseFor(fieldUnit);
                if (
                    production.ProductMaterialCheck(
                        Holder.MaterialDataByIndex(Recipe.material_index).Ingredients(),
                        cashPopupActive: true
                    ) == ProductManager.MaterialsMissing
                )
                    production.CashOkBtnCallback = MtrlBuyOrderOk;
            }
        );
    }

    public void MtrlBuyOrderOk(int returnValue, int needCash)
    {
        // The order matters: this picks the slot, and MakeMaterial does nothing while none is
        // picked.
        InsertMaterialSprite();
        MakeMaterial();
    }

    /// <summary>The server has the run.</summary>
    public void ProductCompleteEnd()
    {
        Holder.TeleportCatToWorkPlace(gWorkCat, fieldUnit);
        // While the tutorial locks the screen, the row is placed at once instead of after a
        // second.
        SlotSort(delay: !TutorialGate.IsLocking);
        if (!TutorialGate.IsLocking)
            TutorialMtrlDragActive(true);
    }

    public void UpgreadBtnClick(ThirdProductLeftItemPrefabScript item) =>
        TutorialGate.Run(
            $"RecipeLearnButton{item.itemData.material_index}",
            () =>
            {
                Sfx.Click();
                productLeftItem = item;
                if (fieldUnit.unit_index == RecipeLessonShop && item.itemData.index == 1)
                    StartRecipeLesson();
                Ui.Open<UICookBookPopup>(e_UiPanel.CookBookPopup, PopupZ).UICookBookPopupStart(fieldUnit, this);
            }
        );

    public void FieldUnitUpgradeComplete()
    {
        // Relies on UpgreadBtnClick having stored the recipe before it opened the popup.
        var learnt = productLeftItem!.itemData;
        TutorialGate.Report($"RecipeLearn{learnt.material_index}");
        Ui.Open<UIBuildLevelUpPopup>(e_UiPanel.BuildLevelUp, PopupZ).UIBuildLevelUpPopupStart(fieldUnit, learnt);
        // The list is built again, so that the learnt recipe shows in its new state, and the stock
        // is counted again after it.
        recipeList.StartV3LeftItemScroll(this);
        ShowStock();
        ProductionReports.Upgraded(fieldUnit);
    }

    /// <summary>Counts the stock again: a harvest adds to it, and a recipe or a run may be paid with the shop's own products.</summary>
    void ShowStock() => GetInvenItemCount(fieldUnit._unit_DB.product_info, update: true);

    static void StartRecipeLesson()
    {
        // The saved key lets the lesson start once; a running tutorial postpones it without using
        // up that one time.
        if (TutorialGate.IsLocking || Prefs.GetInt(RecipeLessonKey, 0) != 0)
            return;
        Tutorial.tutorialStep = RecipeLessonStep;
        Tutorial.TutorialStart(false);
        Prefs.Set(RecipeLessonKey, 1);
    }

    void AlertPopupCallbackOk()
    {
        // Prepared before it is written to the slot, so that the run does not count its own end
        // among those it has to wait for.
        var makeTempData = PrepareRun(Recipe);
        // Taken from the prepared run; the stock and the ingredient labels are refreshed only
        // afterwards, so they show what is left.
        makeTempData.Ingredients().ForEach(input => Holder.DeleteMaterialInven(input.index, input.value));
        ShowStock();
        RightItems.ForEach(item => item.LabelReset());
        Runs.ShowSecondsSaved(Node, makeTempData.product_reduce_time);
        fieldUnit.pMtrlData[selectSlotIndex] = makeTempData;
        if (Here.IsOnline)
        {
            Requests.DBSend_Get_SetProdTask(
                e_ServerPHPType.Funit,
                selectSlotIndex,
                fieldUnit,
                Node,
                nameof(ProductCompleteEnd)
            );
            // Must follow the request, because it ends by setting selectSlotIndex back to
            // NoChoice.
            productCompleteCallback(fieldUnit.pMtrlData[selectSlotIndex]);
        }
        Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_MtrlProduct, fieldUnit.unit_index, fieldUnit.unit_att_type, 1);
    }

    /// <summary>A new run ends after everything that is in the slots already.</summary>
    s_Material PrepareRun(s_ThirdProductMakeMaterialData recipe)
    {
        var run = Runs.Of(V3LeftItemScroll.ProductOf(fieldUnit, recipe.index));
        // A recipe of 45 seconds takes 60, while a season recipe of 45 seconds keeps its 45.
        int seconds = recipe.IsSeasonRecipe ? recipe.product_time : Math.Max(ShortestRun, recipe.product_time);
        // If the busy slots end in 5 and 12 minutes, a run of 60 seconds ends in 13. With no busy
        // slot the current time is the maximum, so the run starts now.
        var end = fieldUnit.BusySlots.Select(slot => slot.MtrlCompletTime).Append(Here.Now).Max().AddSeconds(seconds);
        // The fields set here replace whatever WithCatBonuses put in them, so the run's length is
        // the one computed above.
        return run.WithCatBonuses(fieldUnit) with
        {
            product_time = seconds,
            product_reduce_time = recipe.reduce_time,
            MtrlCompletTime = end,
            MtrlTimeSpan = end - Here.Now,
            slot_index = selectSlotIndex,
            is_event_hero_bouns = recipe.event_buff_count > 0,
        };
    }

    void productCompleteCallback(s_Material run)
    {
        // Recomputed for every slot after the new run is stored: a slot counts as closed when it
        // is locked or occupied, and the second one also while the shop is below its unlock level.
        foreach (var (i, price) in SlotPrices.Index())
            fieldUnit.pMtrlData[i].product_rock =
                price > 0
                || fieldUnit.pMtrlData[i].material_index > 0
                || (i == 1 && fieldUnit.level < fieldUnit._unit_DB.slot_unlockLV);
        ProductManager.Instance.FieldUnitProductBallon(fieldUnit, SlotChange.Started);
        ChangeActionProduct();
        ProductionReports.Started(fieldUnit, run.product_id, run.product_material);

        // Kept in a local, since selectSlotIndex is cleared at the end to leave no slot chosen for
        // the next start.
        var slot = productBottomItem[selectSlotIndex];
        slot.InsertMakeMaterial(run.material_index);
        slot.BuffIconSet(run);
        Run(DropIngredients(run));
        SlotSort(true);
        ShowHint();
        selectSlotIndex = NoChoice;
    }

    /// <summary>Shows the building asleep, at work or done.</summary>
    /// <remarks>
    /// The look follows all the slots, as on the town map: judged by the first slot alone, a shop whose first slot was
    /// harvested slept while the runs behind it were being made.
    /// </remarks>
    void ChangeActionProduct()
    {
        fieldUnit.Object.ShowLook(fieldUnit.SlotLook);
        fieldUnit.Object.SleepIfIdle();
    }

    /// <summary>
    /// Runs beside the rest of the screen; with three ingredients the icons set off at 0, 0.5 and 1
    /// second.
    /// </summary>
    static IEnumerator DropIngredients(s_Material run)
    {
        foreach (var input in run.Ingredients())
        {
            UnitHud.AddFallingIcon().StartProductFall(Holder.MaterialDataByIndex(input.index).icon, 0, 1, FallDepth);
            yield return Wait.Seconds(FallPause);
        }
    }
}
