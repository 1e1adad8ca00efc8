/*
 * Shows one cost of a building's upgrade as a draggable cell with a tick, a help button and an
 * arrow towards the drop area. Build makes the slot for its owning screen, and UpgradeItemSet then
 * binds it to a unit and an index in that unit's cost list. Gold and materials are ticked by a
 * mark stored in the unit's row, whereas a merge partner is ticked by its mere presence. Drops and
 * changes of that mark are passed to the owner, which decides about the upgrade as a whole.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>One cost of an upgrade. Dragging it onto the building starts the upgrade.</summary>
public sealed class UpgradeDragDropItem : Element
{
    const float Size = 146;
    /// <summary>
    /// The wait in seconds between the start of the falling icon and the reward.
    /// </summary>
    const float FallSeconds = 0.5f;
    const int FallGap = -310;
    const int FallDepth = 1390;
    const float NameSize = 26;
    const float ArrowSize = 40;
    const float ArrowRise = 22;

    public FieldUnit fieldUnit = null!;
    public int itemIdex;
    /// <summary>
    /// Set for gold and materials only; binding the slot to a merge partner leaves it unchanged.
    /// </summary>
    public s_Material materialData;

    UpgradeScreen owner = null!;
    ItemCell cell = null!;
    Label upgradeItemName = null!;

    /// <summary>Points at where the cost is dropped: orange while it is short, green once it is met.</summary>
    Sprite upgradeItemArrow = null!;
    Node upgradeItemOk = null!,
        infoButton = null!;
    QzItemInfoScript tooltip = null!;

    /// <summary>
    /// Looked up anew at each use, so it reflects marks just written to the row. It needs
    /// UpgradeItemSet to have run, and it follows the unit if its upgrade row is exchanged.
    /// </summary>
    public s_UpgradeMaterialInfo upgradeMaterialInfo => fieldUnit._upgrade_DB.up_material_info[itemIdex];

    bool IsGold => upgradeMaterialInfo.up_material_index == UnitRules.GoldMaterial;

    public static UpgradeDragDropItem Build(UpgradeScreen owner)
    {
        // The object exists before its nodes because Layout stores the controls in it and wires
        // the drag to its methods.
        var slot = new UpgradeDragDropItem { owner = owner };
        return slot.Layout().Add(slot);
    }

    /// <summary>A cost's cell with its name under it.</summary>
    public static Widget Named(ItemCell cell, out Label name) =>
        Column(
            2,
            Box(cell.Frame.Width, cell.Frame.Height, cell),
            name = Paragraph(width: cell.Frame.Width + 10, lines: 1, size: NameSize)
        );

    /// <summary>Gold shows what is needed, and a material also what there is.</summary>
    public static void ShowCost(ItemCell cell, s_UpgradeMaterialInfo cost)
    {
        var (icon, owned) = (
            ItemIcon(Holder.MaterialDataByIndex(cost.up_material_index).icon),
            UpgradeBill.Owned(cost)
        );
        cell.ShowNeed(icon, owned, cost.up_material_amount);
        // Has to follow ShowNeed, whose count text it replaces for gold.
        if (cost.up_material_index == UnitRules.GoldMaterial)
            cell.Count.Text = Numerals.Grouped(cost.up_material_amount);
    }

    public void UpgradeItemSet(FieldUnit unit, int index)
    {
        (fieldUnit, itemIdex) = (unit, index);
        var cost = upgradeMaterialInfo;
        infoButton.SetActive(!UpgradeBill.IsPartner(cost) && !IsGold);
        // A partner's index names a building, so it must not reach the material lookups below.
        if (UpgradeBill.IsPartner(cost))
        {
            MergeItemSet(cost.up_material_unit);
            return;
        }
        materialData = Holder.MaterialDataByIndex(cost.up_material_index);
        (upgradeItemName.Text, cell.Frame.Color) = (CostCell.NameOf(cost.up_material_index), Color.White);
        tooltip.SetItemInfo(cost.up_material_index, e_UITooltipType.ACQUISITION);
        tooltip.Enabled = !IsGold;
        // The tick needs the stored mark, but the arrow also turns green when the stock suffices.
        // A cost of 10 with 10 owned and no mark yet has a green arrow and no tick.
        upgradeItemOk.SetActive(cost.up_material_Ok);
        ShowCost(cell, cost);
        ShowArrow(cost.up_material_Ok || UpgradeBill.Owned(cost) >= cost.up_material_amount);
    }

    /// <summary>Tops the stock up once what was missing has been paid for.</summary>
    public void UpgradeItemAllBuy()
    {
        var cost = upgradeMaterialInfo;
        // With 10 needed and 4 owned, 6 are added. A partner counts as nothing missing, since it
        // cannot be bought this way.
        var missing = UpgradeBill.IsPartner(cost) ? 0 : cost.up_material_amount - UpgradeBill.Owned(cost);
        if (missing > 0 && IsGold)
            User.AddGold(missing, update: true);
        else if (missing > 0)
            Holder.InsertMaterialInven(cost.up_material_index, (int)missing);
        // Comes after the stock is raised, because it compares the owned amount again before it
        // sets the mark.
        UpgradeItemInsertOk();
        UpgradeItemCountReset();
    }

    /// <summary>Ticks the cost off once there is enough of it.</summary>
    public void UpgradeItemInsertOk()
    {
        var cost = upgradeMaterialInfo;
        if (UpgradeBill.IsPartner(cost) || UpgradeBill.Owned(cost) < cost.up_material_amount)
            return;
        upgradeItemOk.SetActive(true);
        // The mark is set on a copy, which has to be stored back in the row for UpgradeItemSet to
        // find it at the next redraw.
        fieldUnit._upgrade_DB.up_material_info[itemIdex] = cost with { up_material_Ok = true };
        owner.UpgradeCheck();
    }

    public void UpgradeItemCountReset()
    {
        owner.UpgradeCheck();
        // Binds the slot to the same unit and index again, which redraws the count, tick and arrow
        // from current values.
        UpgradeItemSet(fieldUnit, itemIdex);
    }

    public void UpgradeItemDragCancel(Node? surface)
    {
        // A release over nothing, or over another surface, starts nothing. The owner is not told
        // which slot was dropped.
        if (surface != null && surface == owner.dragArea)
            owner.SlotDropped();
    }

    /// <summary>The angle in degrees, from the vertical, of the way from one point to another.</summary>
    public static float getAngle(int x1, int y1, int x2, int y2) =>
        float.RadiansToDegrees(MathF.Atan2(x2 - x1, y2 - y1));

    /// <summary>
    /// The amount comes from the unit's present row, so this has to run before that row gives way
    /// to the next level's.
    /// </summary>
    public void UpgradeMtrlDelete() =>
        Holder.DeleteMaterialInven(upgradeMaterialInfo.up_material_index, upgradeMaterialInfo.up_material_amount);

    public void UpgradeFall()
    {
        // Taken before the wait, so the reward is still the one of this row if the unit moves on
        // to its next level meanwhile.
        var cost = upgradeMaterialInfo;
        UnitHud.AddFallingIcon().StartProductFall(materialData.icon, FallGap, 1, FallDepth);
        After(
            FallSeconds,
            () => GiveBack(new((e_RewardType)cost.up_material_reward_kind, 0, cost.up_material_reward_amount))
        );
    }

    void GiveBack(s_RewardItemData reward)
    {
        // Only gold and experience are paid out here; another kind returns early, without an icon
        // flying to a counter.
        if (reward.reward_kind == e_RewardType.Gold)
            User.AddGold(reward.reward_amount, update: false);
        else if (reward.reward_kind == e_RewardType.Exp)
            User.AddExp(reward.reward_amount, update: false);
        else
            return;
        FieldDropItemPrefab.FlyToCounter(fieldUnit.Model, reward, uiTarget: false);
    }

    void MergeItemSet(int partnerIndex)
    {
        var (row, partner) = (
            Units.GetFieldUnitShopData_DB(partnerIndex),
            Units.CompletedFieldUnitByIndex(partnerIndex)
        );
        // A partner is a need of one, shown as 0 or 1 owned. Without a completed building of that
        // kind the picture falls back to skin 0.
        cell.ShowNeed(Skins.PictureOf(row, partner?.cur_skin_index ?? 0), partner is null ? 0 : 1, 1);
        (upgradeItemName.Text, cell.Frame.Color) = (row?.name ?? "", partner is null ? Theme.Pink : Theme.Meadow);
        // Set from the building found just now, since MarkSatisfied leaves a partner's stored mark
        // false.
        upgradeItemOk.SetActive(partner != null);
        tooltip.SetItemInfo(partnerIndex, e_UITooltipType.BUILDING);
        tooltip.Enabled = true;
        ShowArrow(partner != null);
    }

    void ShowArrow(bool isMet)
    {
        // An owner that takes no drops has nothing to point at, so the arrow is hidden there.
        upgradeItemArrow.SetActive(owner.TakesDrops);
        upgradeItemArrow.SpriteName = isMet ? Skin.ArrowMet : Skin.ArrowShort;
    }

    // The row of costs settles at the end of a frame, and a lifted cost follows the finger: the arrow is aimed anew.
    protected override void OnLateUpdate()
    {
        var arrow = upgradeItemArrow.Node;
        // The target is brought into the arrow's parent space first, so that both points can be
        // subtracted. A target straight below gives a way like (0, -100) and an angle of -90
        // degrees, so the picture has to point right when unrotated.
        var way = arrow.Parent!.PointToLocal(owner.dragArea.Position) - arrow.LocalPosition;
        arrow.LocalEuler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }

    Node Layout()
    {
        cell = ItemCell(Size).Named("Cost").With(out HitArea _).With(out DragItem drag).With(out tooltip);
        drag.Lifted = Ui.HideItemTooltip;
        // Runs at each release, so the method itself sorts out whether the drop counts.
        drag.Released = UpgradeItemDragCancel;
        // These are attached to the cell, so the arrow, tick and help button travel with it while
        // it is dragged.
        cell.Holding(
            upgradeItemArrow = Icon(Skin.ArrowShort, ArrowSize).Named("CostArrow").Corner(Pivot.Top, 0, ArrowRise),
            upgradeItemOk = Icon("check-mark-button", 44).Corner(Pivot.TopLeft, 12, -12),
            infoButton = HelpButton(() => owner.UIPanelUpgradeInfoStart(this))
                .Sized(52, 52)
                .Corner(Pivot.TopRight, -10, -10)
        );
        return Named(cell, out upgradeItemName);
    }
}
