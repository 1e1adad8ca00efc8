using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Production;

/// <summary>Floats over a producer with the product that is ready first; a tap collects it.</summary>
public sealed class ProductItemBalloonScript : Component, IPressHandler, IDragHandler, IClickHandler
{
    const int NoSlot = -1;

    static readonly Vector3 FirstCellCentre = new(0.5f, 0, -0.5f);

    public FieldUnit? fieldUnit;

    /// <summary>The entry of the ready order that a tap collects.</summary>
    public int dropItemIndex = NoSlot;
    public int productCompleteCount;
    public Node LightSprite = null!;

    TownBalloonFollower gFollowTargetScr = null!;
    HitArea itemBoxCollider = null!;
    Node bg = null!;
    Picture itemImg = null!;
    Label mtrlCountLabel = null!;
    Vector2 start_touch_pos;
    bool IsClick;
    bool isInView = true;

    FieldUnit Unit => fieldUnit!;

    /// <summary>These make several products, or one in several slots.</summary>
    bool HasSeveralRuns => Unit.unit_type == FIELD_FACTORY_V2 || Unit.unit_type.HasQueue();

    public static ProductItemBalloonScript? Of(FieldUnit unit) =>
        unit.ProductItemBalloon.OrNull()?.Get<ProductItemBalloonScript>();

    public void SetItemBalloon(FieldUnit fUnit)
    {
        fieldUnit = fUnit;
        var anchor = fUnit.Object.gBalloonObj.OrNull();
        gFollowTargetScr.Target = anchor ?? fUnit.Model;
        gFollowTargetScr.Offset = anchor is null ? fUnit.HalfFootprint + Vector3.UnitY * fUnit.FxHeight : default;
        gFollowTargetScr.VisibilityChanged = ProductItemBalloonStateChange;
        mtrlCountLabel.Text = HasSeveralRuns ? "" : Numerals.Times(fUnit.pMtrlData[0].Harvest);
        itemImg.SetActive(false);
        LightSprite.SetActive(false);
    }

    public void ResetItemBalloon()
    {
        itemImg.SetActive(false);
        ProductItemSet();
    }

    /// <summary>Starts over, after the ready order has changed.</summary>
    public void ShowNextProduct()
    {
        LightSprite.SetActive(false);
        ResetItemBalloon();
        dropItemIndex = NoSlot;
    }

    public void ProductItemBalloonStateChange(bool isVisible) => isInView = isVisible;

    public void ProductItemSet()
    {
        if (fieldUnit is null)
            return;
        var first = fieldUnit.pMtrlDropData[0];
        bool isReady = first.material_index > 0 && first.MtrlTimeSpan <= TimeSpan.Zero;
        productCompleteCount = isReady ? 1 : 0;
        if (isReady && HasSeveralRuns)
            Tutorial.TutorialNextStepTimeJumpto(fieldUnit, 0);
        if (isReady && !itemImg.Node.IsActive)
            ShowProduct(first);
        if (isReady && dropItemIndex < 0)
            dropItemIndex = 0;

        itemImg.SetActive(isReady);
        bg.SetActive(isReady);
        // An empty balloon would swallow the taps meant for the building under it.
        itemBoxCollider.Enabled = isReady && isInView;
        if (first.material_index == 0)
            Vanish();
    }

    public void OnPress(bool pressed)
    {
        if (pressed && State.activeFieldEditState)
            TownInput.Touch_UIButtonDown();
        TownTouches.Press(pressed, ref start_touch_pos, ref IsClick);
    }

    public void OnDrag(Vector2 delta)
    {
        if (State.activeFieldEditState)
            TownInput.Touch_UIButtonDrag(delta);
        TownTouches.Drag(start_touch_pos, ref IsClick);
    }

    public void OnClick()
    {
        if (IsClick && !Ui.GetUIProductV2DragState())
            DirectClickItemBalloon();
    }

    public void DirectClickItemBalloon()
    {
        if (
            !State.activeFieldEditState
            && !State.activeFullDragUI
            && !Here.IsFriendTown
            && TutorialGate.Allows($"{Unit.unit_index}")
        )
            ClickItemBalloon();
    }

    public void ClickItemBalloon()
    {
        if (State.activeFullUI)
            return;
        if (Unit.unit_type != FIELD_FACTORY_V0)
        {
            ProductCollect();
            return;
        }
        TownInput.selectObj.fieldUnitObject.OrNull()?.ChangeShader(0);
        Unit.Object.ChangeShader(1);
        Ui.GetUIProductDragScrt().StartProductDrag(Unit, TownInput.cur_viewCam, true);
    }

    public void DropItem(int slotIndex)
    {
        Unit.Object.DropItem(slotIndex);
        Unit.pMtrlDropData[dropItemIndex].material_index = 0;
        dropItemIndex = NoSlot;
        if (Unit.pMtrlDropData[0].material_index > 0)
            return;
        Unit.Object.PlayZzz(Unit.FxHeight);
        Vanish();
    }

    protected override void OnUpdate()
    {
        if (fieldUnit is null)
            return;
        CountDown(fieldUnit.pMtrlDropData);
        CountDown(fieldUnit.pMtrlData);
        ProductItemSet();
    }

    static void CountDown(s_Material[] slots)
    {
        foreach (ref var slot in slots.AsSpan())
            slot.MtrlTimeSpan = slot.MtrlCompletTime - Here.Now;
    }

    void ShowProduct(s_Material product)
    {
        itemImg.ShowItemIcon(product.icon);
        if (Unit.SlotLook != ProductionLook.Idle)
            Unit.Object.ReplayZZZ();
    }

    // The link is cut at once, so that a run started in this frame gets a timer and a balloon of its own.
    void Vanish()
    {
        gFollowTargetScr.Enabled = false;
        if (Unit.ProductItemBalloon == Node)
            Unit.ProductItemBalloon = null;
        Node.Destroy();
    }

    void ProductCollect()
    {
        var unit = Unit;
        TownInput.SelectUnit_TouchSound(unit.unit_index);
        var bubble = WorkGuideBubble.Over(unit);
        if (unit.unit_type.IsCraftStore())
            OpenScreen<UIAdvCraftProduction>(
                e_UiPanel.AdvCraftProduction,
                screen => screen.StartAdvCraftProduction(unit)
            );
        else if (unit.unit_type == FIELD_FACTORY_V3)
            OpenThirdProduction(unit, bubble);
        else if (unit.unit_type == FIELD_FACTORY_V2 && bubble is not null)
            bubble.WorkBubbleClick(false);
        else if (MayCollect())
            Collect(unit, unit.pMtrlDropData[dropItemIndex]);
    }

    void OpenThirdProduction(FieldUnit unit, WorkGuideBubble? bubble)
    {
        if (
            TutorialGate.IsLocking
            && (TutorialGate.Allows(FieldInputManager.LiftStep) || !TutorialGate.Allows($"{unit.unit_index}"))
        )
            return;
        bool wasAsking = bubble?.guideWorkState == WorkGuideBubble.Asking;
        bubble?.WorkBubbleClick(false);
        if (wasAsking)
            return;
        OpenScreen<UIPanelThirdProductionScript>(
            e_UiPanel.ThirdProduction,
            screen =>
            {
                screen.StartUIPanelThirdProduction(unit, true, true);
                TutorialGate.Report($"{unit.unit_index}");
            }
        );
    }

    void OpenScreen<T>(e_UiPanel panel, Action<T> start)
        where T : Component, new()
    {
        TownInput.lookObject.Position = TownInput.target_pos = Unit.Model.Position + FirstCellCentre;
        Ui.OpenThen(panel, start, loading: true);
    }

    /// <summary>
    /// A town without a warehouse is told so and nothing more; a full one leads to its upgrade. The room asked for is
    /// all that the collection books, a doubled run and its extra pieces too.
    /// </summary>
    bool MayCollect()
    {
        if (WarehouseRoom.Warehouse is null)
        {
            WarehouseRoom.SayMissing();
            return false;
        }
        var product = Unit.pMtrlDropData.ElementAtOrDefault(dropItemIndex);
        if (product.material_index == 0 || !TutorialGate.Allows(ProductionSteps.Reap + product.product_id))
            return false;
        if (WarehouseRoom.Holds(product.RoomNeeded))
            return true;
        Ui.GetUIProductDrag().SetActive(false);
        Tutorial.TutorialFingerActiveSet(true);
        WarehouseRoom.SayFull(Unit.Object.WareUpgrade);
        return false;
    }

    void Collect(FieldUnit unit, s_Material product)
    {
        Holder.InsertMaterialInven(product.product_id, product.Harvest);
        ProductionReports.Harvested(product.product_id, product.Harvest);
        TutorialGate.Report(ProductionSteps.Reap + product.product_id);
        // A workshop's screen can fill any slot, so the product says which one it is in.
        if (Here.IsOnline)
            Requests.DBSend_Get_CollectProdTask(e_ServerPHPType.Funit, product.slot_index, unit);
        unit.pMtrlData[product.slot_index].material_index = 0;
        DropItem(product.slot_index);

        ProductManager.Instance.FieldUnitProductBallon(unit, SlotChange.Collected, product.slot_index);
        ProductManager.Instance.ChangeFieldUnitAni(unit);
        unit.Object.ShowLook(unit.SlotLook);
        unit.Object.ChangeShader(0);
        ProductionReports.Collected(unit);
    }

    // The balloons over the town are ordered by their first child, so everything is inside that one.
    [Template(PanelNames.SharedFolder + "ProductItemBalloon")]
    Node Layout()
    {
        const float Rise = 66,
            Swell = 1.05f;
        var balloon = Box(
                TownBalloon,
                TownBalloon,
                bg = Balloon(TownBalloon, LightSprite = Shine(TownBalloon * 1.4f), itemImg = Picture(70))
                    .Holding(mtrlCountLabel = Outlined("x1", 28).At(34, -35))
                    .At(0, Rise)
                    .Pulse(Swell)
                    .Hidden()
            )
            .With(out itemBoxCollider)
            .With(out gFollowTargetScr)
            // As any other control, a press here puts away the rings and the timer that are open over the town: a
            // workshop's ring would else keep the tap from collecting.
            .With(out UITouchState _);
        // The balloon takes a press wherever it shows as it swells, its tail too, before the building under it does.
        (itemBoxCollider.Center, itemBoxCollider.Size) = (new(0, Rise), new(TownBalloon * Swell));
        (itemBoxCollider.ReachBelow, itemBoxCollider.ReachBelowWidth) = (
            TailReach(TownBalloon) * Swell,
            TailWidth * Swell
        );
        return balloon;
    }
}
