/*
 * Runs the warehouse window from opening to closing. OpenOn sets the building and calls
 * StartWareUI, which resets the state and fills the balances, the upgrade button, the first tab
 * and the buff. A sale goes from a tapped cell to the tooltip, then through SellMtrlItemOk to
 * BookSale, at once when offline and from CallBack_SellMtrlItemOk when online. gIsDoingAction is
 * true for that whole stretch and blocks a second sale, another choice of cell and closing. While
 * a tutorial runs, TutorialGate decides which of these steps get through.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>The warehouse: what the player owns, by category, and the way to sell it or make more room.</summary>
public sealed partial class UIWare : AnimatedPanel
{
    const string FirstCellStep = "WarehouseMtrlFront";
    const string SellStep = "WarehouseSell";

    /// <summary>
    /// Must be set before StartWareUI, since Warehouse reads it without a null check.
    /// </summary>
    public FieldUnit? upgradeFieldUnit;

    /// <summary>The materials in the order they were shown; the tutorial points at the first.</summary>
    public readonly List<int> gMtrlIdxList = [];

    /// <summary>True until a tab has been chosen, so that the first filling is silent.</summary>
    public bool firstState;

    /// <summary>A sale waits for its reply.</summary>
    public bool gIsDoingAction;

    /// <summary>
    /// True at the building's top level. ShowUpgradeButton sets it, and the button then stays
    /// visible but cannot be pressed.
    /// </summary>
    bool upgradeBtnHide;
    /// <summary>
    /// The WARE_VOLUME lots only, collected anew each time the bubble opens; the list's row indexes
    /// point into it.
    /// </summary>
    List<sExtraStorageDBData> gExtraDBList = [];

    FieldUnit Warehouse => upgradeFieldUnit!;

    /// <summary>Opens the warehouse on its building.</summary>
    public static void OpenOn(FieldUnit? storage)
    {
        var warehouse = UiManager.Instance.Open<UIWare>(e_UiPanel.Ware);
        warehouse.upgradeFieldUnit = storage;
        warehouse.StartWareUI();
    }

    public void StartWareUI()
    {
        // Cleared before ShowUpgradeButton, whose check notes the materials that are short now.
        Requests.Clear_Mtrl_list();
        // A building with a castle skin is swapped for the one that the unit table holds for its
        // type, or kept if there is none.
        if (Warehouse.CastleSkinData is not null)
            upgradeFieldUnit = Units.cur_Unit_Table.GetValueOrDefault(Warehouse.unit_type, Warehouse);
        (firstState, gIsDoingAction, State.activeFullUI) = (true, false, true);
        PlayOpening();
        GoldCashLabelSet();
        ShowUpgradeButton();
        ShowFirstTab();
        TabBoxActiveSet(!TutorialGate.IsLocking);
        extraStorageDesc.SetActive(false);
        extraStorageButton.SetActive(Holder.gExtraStroageDBList.Count > 0);
        SetBuff();
    }

    public void GoldCashLabelSet()
    {
        goldLabel.Text = Numerals.Grouped(User.GetGold);
        cashLabel.Text = Numerals.Grouped(User.GetCash);
        var (used, capacity) = (Holder.MaterialInvenFullCount(), Warehouse._upgrade_DB.warehouse_capa);
        volumeGauge.Show(used, capacity);
        volumeGauge.Label.Text = $"{Numerals.Grouped(used)}/{Numerals.Grouped(capacity)}";
    }

    /// <summary>
    /// Only the tap area is switched, so code can still select a tab through its Value.
    /// </summary>
    public void TabBoxActiveSet(bool active) => Array.ForEach(wareToggle, tab => tab.Button.HitArea.Enabled = active);

    /// <summary>The upgrade button pulses when everything for the next level is at hand.</summary>
    public void UpgradeCheck()
    {
        var costs = Warehouse._upgrade_DB.up_material_info;
        // Goes by index because it replaces elements, which a foreach over a list does not
        // survive. It also checks each cost without stopping at the first short one, so that all
        // shortages are noted.
        for (int i = 0; i < costs.Count; i++)
            costs[i] = costs[i] with
            {
                up_material_Ok = IsAtHand(costs[i].up_material_index, costs[i].up_material_amount),
            };
        // Reset first, so that a pulse switched off midway does not leave the button enlarged.
        upgradePulse.ResetToStart();
        upgradePulse.Enabled =
            !upgradeBtnHide
            && User.UserLevel >= Warehouse._upgrade_DB.user_lvl
            && costs.TrueForAll(cost => cost.up_material_Ok);
    }

    /// <summary>
    /// Unlike ExitBtnClick, this leaves the noted shortages in Requests for the upgrade that it
    /// opens.
    /// </summary>
    public void UIUpgradeLink()
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        TownInput.lookObject.Position = TownInput.target_pos = Warehouse.Model.Position.WithY(0);
        WarehouseRoom.OpenUpgrade(Warehouse);
        Ui.CloseUiPanelGameObj(Node);
    }

    public void ExitBtnClick()
    {
        // Closing waits for a sale's reply, because the callback still uses the tooltip and the
        // list.
        if (Tutorial.tutorialState || gIsDoingAction)
            return;
        gMtrlIdxList.Clear();
        Requests.Clear_Mtrl_list();
        Sfx.Click();
        PlayClosing();
        TutorialGate.Report(TutorialGate.ExitButton);
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public void HideTooTip()
    {
        if (!TutorialGate.IsLocking)
            wareToolTip.SetActive(false);
    }

    public void GuidBtnClick()
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        Holder.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.WARE);
    }

    public void SetBuff()
    {
        buffIndicator.SetActive(Holder.IsHaveBuff(eExtraStorageType.WARE_PERCENT));
        buffPercentLabel.Text = Lang.Text(Texts.WarehouseBuffPercent, Holder.gExtraWareVolumePercent);
        buffTooltip.SetActive(false);
    }

    public void BuffTooltip(Node indicator, bool pressed)
    {
        // The time is worked out on press and release, so it does not count down while held.
        var end = Holder.GetBuffDataByType(eExtraStorageType.WARE_PERCENT).remainTime;
        buffTimeLabel.Text = Util.IntTimeSpanToTimeStringForBuff(
            GameTimeManager.Instance.RemainTimeSpanFromSystemDateTime(end)
        );
        buffTooltip.SetActive(pressed);
    }

    public void ExtraStorageDesc()
    {
        if (TutorialAwaits(FirstCellStep))
            return;
        extraStorageDesc.SetActive(true);
        // The bubble is placed by its middle, so half its height is added: at a height of 400 the
        // rise is 72 + 200 = 272, and a button scale of 0.5 makes that 136 in world units.
        float rise = ExtraStorageRise + extraStorageBubble.Height / 2;
        extraStorageDesc.Position =
            extraStorageButton.Position + Vector3.UnitY * rise * extraStorageButton.WorldScale.X;
        gExtraDBList = Holder.gExtraStroageDBList.FindAll(buff => buff.type == eExtraStorageType.WARE_VOLUME);
        extraStorageList.Show(gExtraDBList.Count, OnExtraInitlizeItem);
        // A list that the bubble shows whole stays still; the list keeps spare rows for its wrap, so they say nothing.
        extraStorageList.View.Enabled = gExtraDBList.Count > LotsInView;
    }

    public void ExtraStorageClose()
    {
        if (!TutorialAwaits(FirstCellStep))
            extraStorageDesc.SetActive(false);
    }

    public void SellMtrlItem(WareItem cell)
    {
        // The first material is read only while the tutorial waits for that cell, so gMtrlIdxList
        // must not be empty then.
        bool isWrongCell = TutorialAwaits(FirstCellStep) && cell.wareMtrl.material_index != gMtrlIdxList[0];
        if (isWrongCell || TutorialAwaits(SellStep) || gIsDoingAction)
            return;
        wareToolTip.SetWareToolTip(cell);
        TutorialGate.Report(FirstCellStep);
    }

    public void SellMtrlItemOk()
    {
        if (gIsDoingAction || !TutorialGate.Allows(SellStep))
            return;
        Sfx.Click();
        // Set before the sale starts: offline, BookSale clears it within the next call, and
        // setting it afterwards would block the window for good.
        gIsDoingAction = true;
        AlertPopupCallbackOk();
        if (TutorialGate.IsLocking)
            TutorialGate.Report(SellStep);
    }

    public void AlertPopupCallbackOk(int value = 0)
    {
        if (Here.IsOnline)
            wareToolTip.SendSever_WareSellMtrlItemOk(Node, nameof(CallBack_SellMtrlItemOk));
        else
            BookSale();
        // Lifts the tab lock that StartWareUI sets during a tutorial; online this happens before
        // the reply comes.
        TabBoxActiveSet(true);
    }

    public void CallBack_SellMtrlItemOk()
    {
        var gold = new s_RewardItemData(e_RewardType.Gold, 0, wareToolTip.Proceeds);
        // The main screen's gold label waits for the coin to land, while this window's balances
        // change at once in BookSale.
        FieldDropItemPrefab.FlyToCounter(wareToolTip.Coin, gold).ItemBezierCurveSingleEndCallBack = _ =>
            UIMain.Current.GoldLabelUpdate();
        BookSale();
    }

    static bool TutorialAwaits(string step) => Tutorial.tutorialState && TutorialGate.Allows(step);

    /// <summary>A material that is short is noted for the purchase that an upgrade would make.</summary>
    static bool IsAtHand(int material, int amount)
    {
        // Gold is checked against the purse, and a lack of it is not noted for purchase.
        if (material == UnitRules.GoldMaterial)
            return User.GetGold >= amount;
        if (Holder.MaterialInvenCountByIndex(material) >= amount)
            return true;
        // Notes the full amount and not the shortfall: with 3 held and 5 needed, 5 is passed.
        if (Here.IsOnline)
            Requests.Add_Mtrl_List(material, amount);
        return false;
    }

    void OnExtraInitlizeItem(Node row, int index) => row.Require<WareBuffItem>().SetItem(gExtraDBList[index]);

    void ShowUpgradeButton()
    {
        upgradeBtnHide = Warehouse.level >= Warehouse.upgrade_max_level;
        upgradeButton.Label.Text = Lang.Text(upgradeBtnHide ? Texts.TopLevel : Texts.Upgrading);
        upgradeButton.Interactable = !upgradeBtnHide;
        // Comes last because it reads upgradeBtnHide.
        UpgradeCheck();
    }

    void ShowFirstTab()
    {
        wareItems.mUiWare = this;
        // If the first tab is still on, selecting it again is no change for its handler to act on,
        // so the list is filled directly.
        if (wareToggle[0].Value)
            wareItems.StartWareScroll(this, false);
        wareToggle[0].Value = true;
        // Cleared only after the first filling, which must see it as true.
        firstState = false;
    }

    /// <summary>
    /// The tooltip books the sale first, so that the balances and the list are redrawn from the new
    /// stock; only then may another sale begin.
    /// </summary>
    void BookSale()
    {
        wareToolTip.WareSellMtrlItemOk();
        GoldCashLabelSet();
        wareItems.StartWareScroll(this, false);
        gIsDoingAction = false;
    }

    /// <summary>
    /// With the tooltip open, the first tap outside only hides it and a second one closes the
    /// window.
    /// </summary>
    void TapBackdrop()
    {
        if (wareToolTip.Node.IsActive)
            HideTooTip();
        else
            ExitBtnClick();
    }
}
