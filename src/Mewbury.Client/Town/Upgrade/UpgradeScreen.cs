using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>A screen on which a building's costs are dragged onto it to raise its level.</summary>
public abstract partial class UpgradeScreen : Component, QzUIPanelInterface
{
    public const string DropAreaName = "DragArea";
    const float SecondsPerCost = 0.5f;
    const float CastleView = 1.5f;
    const float BuildingView = 2;
    const float SecondsBeforeAction = 0.3f;

    public FieldUnit fieldUnit = null!;

    /// <summary>The upgrade has begun, and the screen closes by itself.</summary>
    public bool upgradeBtnHide;

    protected UpgradeOffers? offers;

    UpgradeBill? bill;
    GuideMask? gMask;

    public int cashCount => bill?.Gems ?? 0;

    IEnumerable<UpgradeDragDropItem> SlotsInUse => upgradeItemList.Where(slot => slot.Node.IsActive);

    public abstract void AndroidBackBtnClick();

    /// <summary>The camera's size while the screen is open: the building fills the view beside the panel.</summary>
    protected virtual float ViewSize(FieldUnit unit) => unit.unit_type == FIELD_CASTLE ? CastleView : BuildingView;

    public virtual void SystemCloseCall() => AndroidBackBtnClick();

    /// <summary>Looks at the stock again, after a slot's count has changed.</summary>
    public void UpgradeCheck()
    {
        UpgradeBill.MarkSatisfied(fieldUnit);
        var isReady =
            UpgradeBill.HasLevelFor(fieldUnit)
            && fieldUnit._upgrade_DB.up_material_info.TrueForAll(cost =>
                cost.up_material_Ok || UpgradeBill.IsPartner(cost)
            );
        pulse.ResetToStart();
        // The level counts too: a button that the level keeps disabled does not beckon.
        pulse.Enabled = isReady && !upgradeBtnHide && UpgradeBtn.Interactable;
    }

    /// <summary>Starts the upgrade, or offers what is missing for it.</summary>
    /// <remarks>
    /// A player below the level that the upgrade needs is told so here, when a cost is dropped to start it; the
    /// look at the stock that runs at every opening and slot change says nothing, or each would bring the popup.
    /// </remarks>
    public virtual void UpgardeItemInsertCheck()
    {
        if (upgradeBtnHide || UpgradeBill.NextRow(fieldUnit).index == 0)
            return;
        Sfx.Click();
        bill = new(fieldUnit);
        if (!UpgradeBill.HasLevelFor(fieldUnit))
            UIPanelQzPopupScript
                .Open()
                .QzPopupSetting(Lang.Text(Texts.UpgradeNeedsLevel, fieldUnit._upgrade_DB.user_lvl));
        else if (bill.Gems < 1)
            UIUpgrading();
        else
            bill.Offer(UpgradeItemAllBuy);
    }

    public virtual void SlotDropped() => UpgardeItemInsertCheck();

    public void UpgradeItemAllBuy(object? value)
    {
        if (!TutorialGate.Allows(UpgradeBill.AllBuyStep))
            return;
        bill!.PayGems();
        FillSlots();
        UIUpgrading();
    }

    public void UIUpgrading()
    {
        upgradeBtnHide = State.activeBuildUpgradeState = true;
        UpgradeCheck();
        Run(UpgradeItemAllCoroutine(UpgradeBill.NextRow(fieldUnit)));
    }

    public void UIPanelUpgradeInfoStart(UpgradeDragDropItem slot) =>
        TutorialGate.Run(
            $"MtrlSlotHelp{slot.materialData.material_index}",
            () =>
            {
                Sfx.Click();
                var (material, popup) = (slot.materialData, Ui.Open<UIUpgradeInfo>(e_UiPanel.UpgradeInfo));
                popup.UIUpgradeInfoSet(
                    material,
                    Holder.MaterialInvenDataByIndex(material.material_index),
                    slot.upgradeMaterialInfo.up_material_amount,
                    slot.Node,
                    nameof(slot.UpgradeItemCountReset)
                );
                popup.upgradeInfoScroll.StartUpgradeInfoScroll(material.building, material.dungeon);
            }
        );

    /// <summary>Shows where a material is made while its slot is pressed.</summary>
    public void UpgradeItemPressed(Node slot, bool pressed, s_Material material)
    {
        var isMade = MakerOf(material) != null;
        upgradeTooltip.SetActive(pressed && isMade);
        if (!isMade || !pressed)
            return;
        NoticeItemTooltipInfoSet(slot, material);
        upgradeTooltip.Position = slot.Position + Vector3.UnitY * TooltipLift;
    }

    /// <summary>Writes a material's name into the tooltip, with the building that makes it and how long that takes.</summary>
    public void NoticeItemTooltipInfoSet(Node slot, s_Material material)
    {
        tooltipItemNameLabel.Text = material.name;
        if (MakerOf(material) is not { } maker)
        {
            tooltipItemUnitLabel.Text = "";
            return;
        }
        var seconds = maker
            .product_info.FindLast(product => product.product_index == material.material_index)
            .product_time;
        tooltipItemUnitLabel.Text =
            $"{Lang.Text(Texts.MakesIt, $"[0A2543]{maker.name}[-]")}  {Util.IntSecondToTimeLabel2(seconds, 0)}";
    }

    static FieldUnitData_DB? MakerOf(s_Material material) =>
        int.TryParse(material.building, out var unitIndex) ? Units._fieldUnit_DB.GetValueOrDefault(unitIndex) : null;

    /// <summary>Plays the change of level alone: it takes nothing, and tells the server nothing.</summary>
    public void UIUpgradeAction()
    {
        UIMain.Current.SetCash();
        Run(UpgradeActionCoroutine());
    }

    public IEnumerator UpgradeActionCoroutine()
    {
        yield return Wait.Seconds(SecondsBeforeAction);
        Units.ChangeFieldUnitPrefab(fieldUnit);
        Units.BeginChangeBehindScaffold(fieldUnit, withSound: true).StartUpgradeGauge(fieldUnit);
        CloseOntoTheWork();
    }

    public void RPC_UpgradeItemAllBuy(int rt_cash)
    {
        User.AddCash(-rt_cash, update: true);
        FillSlots();
        Run(UpgradeItemAllBuyCoroutine());
    }

    public IEnumerator UpgradeItemAllBuyCoroutine()
    {
        foreach (var slot in SlotsInUse)
        {
            slot.UpgradeFall();
            yield return Wait.Seconds(SecondsPerCost);
        }
    }

    protected void StartUpgradeArea(FieldUnit unit, bool zoom = true)
    {
        (fieldUnit, upgradeBtnHide) = (unit, false);
        UIMain.Current.UiPanelAlpha(0, false);
        Util.FieldCamMoveToUpgradeTarget(unit.cur_Prefab, unit.unit_type, zoom, ViewSize(unit));
        CloseUpView.Show(Node, unit);
        buildingPicture.Texture = PictureOf(unit);
        upgradeTooltip.SetActive(false);
        costGroup.SetActive(unit.IsUpgrage());
        needMtrlLabel.SetActive(unit.IsUpgrage() && TakesDrops);
        maxLevelLabel.SetActive(!unit.IsUpgrage());
        UpgradeBtn.Interactable = UpgradeBill.HasLevelFor(unit);
        userLVInfo.SetActive(!UpgradeBtn.Interactable && unit.IsUpgrage());
        userLVInfoLabel.Text = Lang.Text(Texts.UpgradeFromLevel, unit._upgrade_DB.user_lvl);
        UpgradeCheck();
        UIUpgradeInit();
        foreach (var (position, slot) in upgradeItemList.Index().Take(unit._upgrade_DB.up_material_info.Count))
        {
            slot.SetActive(true);
            slot.UpgradeItemSet(unit, position);
        }
        offers?.Show(unit);
    }

    /// <summary>Hides every slot; those of the unit's costs are shown again as they are filled.</summary>
    public void UIUpgradeInit() => Array.ForEach(upgradeItemList, slot => slot.SetActive(false));

    public static Texture? PictureOf(FieldUnit unit) =>
        BuildIcon(unit._unit_DB.model_name + UnitModels.Suffix(unit._upgrade_DB.view), unit._unit_DB.bundle);

    protected virtual void StartWork(s_UpgradeData next)
    {
        // A castle skin hides the real building, on which the work is shown.
        var skin =
            fieldUnit.unit_type == FIELD_CASTLE
                ? Units.skin_CastleUnit
                : Units.skin_Unit_Table.GetValueOrDefault(fieldUnit.unit_type);
        skin?.cur_Prefab.OrNull()?.SetActive(false);
        fieldUnit.Model.SetActive(true);
        fieldUnit.Object.FieldUnitUpgrade(next);
    }

    protected void Close(bool zoomOut)
    {
        offers?.CloseTimeSale();
        Ui.CloseUiPanelGameObj(Node, zoomOut);
    }

    /// <summary>Whether the screen may be left for the shop: not during a lesson, nor once the upgrade has begun.</summary>
    protected bool MayLeaveForShop => !TutorialGate.IsLocking && !upgradeBtnHide;

    /// <summary>What the exit button does, unless the upgrade has begun.</summary>
    /// <remarks>Once the costs are playing, the screen stays until it closes onto the work by itself.</remarks>
    /// <param name="clicked">The button that leaves has clicked already.</param>
    protected void Exit(bool clicked = false)
    {
        if (!clicked)
            Sfx.Click();
        if (!upgradeBtnHide)
            TutorialGate.Run(TutorialGate.ExitButton, () => Close(zoomOut: true));
    }

    protected override void OnUpdate() => (gMask ??= new(dialog)).YieldMask();

    void FillSlots()
    {
        foreach (var slot in SlotsInUse)
            slot.UpgradeItemAllBuy();
    }

    IEnumerator UpgradeItemAllCoroutine(s_UpgradeData next)
    {
        var seconds = SecondsPerCost * fieldUnit._upgrade_DB.up_material_info.Count;
        StartWork(next);
        yield return Wait.Seconds(seconds);
        CloseOntoTheWork();
    }

    void CloseOntoTheWork()
    {
        GlideCloseTo(fieldUnit.cur_Prefab);
        Close(zoomOut: true);
        State.activeFullUI = true;
    }
}
