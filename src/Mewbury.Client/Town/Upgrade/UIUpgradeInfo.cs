/*
 * Drives the material popup: it shows the material, sells the missing amount for gems, and leads
 * the player to a chosen source. UIUpgradeInfoSet has to come first, because the other methods
 * read the material and amounts it stores. A purchase runs from BuyBtnClick through the gem popup
 * to UpgradeMtrlBuyOk, while a tapped source runs through MoveUIProduct to GoTo. The two ways out
 * tell separate listeners but share one method name.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>What a material is and where it comes from, with a way to buy what is missing.</summary>
public sealed partial class UIUpgradeInfo : Component, QzUIPanelInterface
{
    const string MoveStep = "MoveProduct";

    /// <summary>How far the source rows shift to the left.</summary>
    const float LeftScrollStep = 110;

    s_Material _material;
    s_MaterialInven _materialInven;
    int _mtrlComCount;
    Node? upgradeCallBackGO;
    Node? callBackGO;
    string methode = "";

    /// <summary>
    /// Negative when there is more than enough: 5 needed with 8 owned gives -3, which is why the
    /// price shown is clamped at zero.
    /// </summary>
    int Missing => _mtrlComCount - _materialInven.material_Inven_Count;

    public void UIUpgradeInfoSet(
        s_Material material,
        s_MaterialInven materialInven,
        int mtrlComCount,
        Node? callBackGO,
        string methode
    )
    {
        // The short overload clears callBackGO and hides the buy row, so the row is shown only
        // afterwards. The listener given here is kept for a purchase; moving to a source does not
        // tell it.
        UIUpgradeInfoSet(material, null, methode);
        (_materialInven, _mtrlComCount, upgradeCallBackGO) = (materialInven, mtrlComCount, callBackGO);
        buyRow.SetActive(true);
        MtrlComCountSet();
    }

    public void UIUpgradeInfoSet(s_Material material, Node? callBackGO = null, string methode = "")
    {
        (_material, this.callBackGO, this.methode) = (material, callBackGO, methode);
        (icon.Texture, nameLabel.Text, descLabel.Text) = (ItemIcon(material.icon), material.name, material.desc);
        buyRow.SetActive(false);
    }

    /// <summary>
    /// With 12 needed, 5 owned and a price of 3 gems, this shows 5/12 in the warning colour and 21
    /// on the button. At zero missing the button is disabled.
    /// </summary>
    public void MtrlComCountSet()
    {
        (buyMtrlItemCount.Text, buyMtrlItemCount.Color) = (
            $"{Numerals.Grouped(_materialInven.material_Inven_Count)}/{Numerals.Grouped(_mtrlComCount)}",
            Missing > 0 ? Theme.Bad : Theme.Ink
        );
        (mtrlBuyBtn.Interactable, mtrlBuyBtn.Label.Text) = (
            Missing > 0,
            Numerals.Grouped(Math.Max(0, Missing) * _material.cash)
        );
    }

    /// <summary>The gem popup is what tells the server of the purchase.</summary>
    public void BuyBtnClick()
    {
        var popup = UIPanelQzCashPopupScript.Open();
        popup.StartCashPopupMaterials([new(_material.material_index, Missing)], Missing * _material.cash, null);
        popup.OkBtnClickCallback = PopupCallBack;
    }

    public void PopupCallBack(object? value) => UpgradeMtrlBuyOk();

    public void UpgradeMtrlBuyOk()
    {
        // Nothing is added to the stock unless the gems could be taken.
        if (!User.AddCash(-Missing * _material.cash, update: true))
            return;
        Holder.InsertMaterialInven(_material.material_index, Missing);
        // Read again only after the insert, because Missing is computed from this entry and both
        // the price and the inserted amount need the old count.
        _materialInven = Holder.MaterialInvenDataByIndex(_material.material_index);
        MtrlComCountSet();
        Tell(ref upgradeCallBackGO);
        Ui.CloseUiPanelGameObj(Node);
    }

    /// <summary>Shifts the source rows one step to the left under a view that stays where it is.</summary>
    public void leftScroll()
    {
        if (!upgradeInfoScroll.CacheScrollView())
            return;
        upgradeInfoScroll.mPanel.Node.LocalPosition = new(-LeftScrollStep, 0, 0);
        // The clip offset cancels the panel's shift of -110. Both are fixed values, so a second
        // call moves nothing further.
        upgradeInfoScroll.mPanel.ClipOffset = new(LeftScrollStep, 0);
    }

    public void UIUpgradeInfoExit() => TutorialGate.Run(TutorialGate.ExitButton, () => Ui.CloseUiPanelGameObj(Node));

    public void AndroidBackBtnClick() => UIUpgradeInfoExit();

    public void SystemCloseCall() => UIUpgradeInfoExit();

    public void MoveUIProduct(UIUpgradeInfoItem source)
    {
        if (!TutorialGate.Allows(MoveStep))
            return;
        Sfx.Click();
        Ui.AllPanelClose();
        // An upgrade screen steps back to the screen that opened it, which has to go as well.
        Ui.AllPanelCloseInstant();
        State.activeFullDragUI = false;
        if (Ui.ActivePanelCount() == 0)
            UIMain.Current.UiPanelAlpha(1, false);
        State.SetLevel_3_State(LEVEL3_WORK_STATE.L3_NO_WORK);
        // The listener is told after the panels are closed, and GoTo comes last because it may
        // open the building shop, which the closing above would take away again.
        Tell(ref callBackGO);
        GoTo(source);
    }

    static void GoTo(UIUpgradeInfoItem source)
    {
        // The order decides: an event object wins over a building, and a building over the shop.
        // Only V1 and V2 factories are refused while under construction; other units are glided
        // to. A source that matches no case does nothing.
        if (source.upgradeInfoType > 0)
            GlideCloseTo(QzEventObjectsManager.Instance.FieldEventObjGroupByEventObjIndex(source.upgradeInfoType));
        else if (source.fieldUnit is { unit_type: FIELD_FACTORY_V1 or FIELD_FACTORY_V2, IsUnderConstruction: true })
            UIPopupOne.Open().PopNormal(Lang.Text(Texts.StillBeingBuilt));
        else if (source.fieldUnit is { } unit)
        {
            GlideCloseTo(unit.cur_Prefab);
            TutorialGate.Report(MoveStep);
        }
        else if (Units.GetFieldUnitShopData_DB(source.itemIndex) is { } row)
        {
            var shop = Ui.Open<UIBuilding>(e_UiPanel.Building);
            shop.StartUIBuilding();
            shop.ActiveTab(row);
        }
    }

    void Tell(ref Node? listener)
    {
        // Cleared once told, so the same listener is not called a second time.
        listener.OrNull()?.Call(methode);
        listener = null;
    }
}
