/*
 * Runs the mastery screen: its tabs, its purchases and the lock that holds while a step is
 * animated. A tap on a row passes through MasteryButtonClick to Buy, which values what is missing
 * in gems and then upgrades, shows the gold popup or offers the materials for gems. Agreeing to
 * the offer leads through MasteryItemAllBuy to Upgrade, which charges the player and hands over to
 * the row's MasteryGaugeUp. The row calls back into SetUpgrading and RefreshAllMtrlAmountSet.
 * Layout must have built the tabs and the list before StartUIMastery uses them.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The Academy's screen, where producers are raised through the grades of their mastery.</summary>
public sealed class UIMastery : AnimatedPanel
{
    public const int Guide = 124;
    /// <summary>
    /// A position in TabKinds counted from 0, not an attribute: 1 is the second tab, whose
    /// attribute is 2.
    /// </summary>
    const int OpeningTab = 1;

    public MasteryScroll masteryScroll = null!;
    public bool IsPlayMasteryUpgrade;
    Toggle[] masteryTabBox = [];

    /// <summary>What cannot be touched while a step is being animated.</summary>
    HitArea[] tapBoxColliders = [];
    /// <summary>
    /// Buy stores the row, its price and the gem cost here, so that they outlast the popup and
    /// MasteryItemAllBuy can use them.
    /// </summary>
    MasteryItem? clickMasteryItem;
    int masteryGold,
        cashCount;

    /// <summary>The tabs, each with the icon of its kind of producer as the building shop's tabs have.</summary>
    static (string Name, int Text, string Icon, int Attribute)[] TabKinds =>
        [
            ("ProductAgri", Texts.MasteryFieldsTab, "sheaf-of-rice", 1),
            ("ProductDairy", Texts.MasteryWorkshopsTab, "factory", 2),
            ("ProductRes", Texts.MasteryResourcesTab, "wood", 4),
            ("ProductCom", Texts.MasteryShopsTab, "convenience-store", 5),
        ];

    public void StartUIMastery()
    {
        // Needed before the tab is filled, since the rows show a price, and later because
        // MasteryGaugeUp caps the price level by this table's count.
        if (Tables.masteryGoldAllData.Count == 0)
            Loader.GetMasteryGoldData();
        Main.UiPanelAlpha(0, false);
        PlayOpening();
        // Switched on without notifying, so that opening the screen makes no click sound.
        // ClickItem ignores a tab that is off, so this must come first.
        masteryTabBox[OpeningTab].Set(true, notify: false);
        ClickItem(OpeningTab);
        // Comes after the tab is filled, because whether the list may scroll depends on its row
        // count.
        SetUpgrading(false);
    }

    public void MasteryButtonClick(MasteryItem masteryItem)
    {
        // Taps during an animation are dropped. The tutorial's keys count rows from 1, so row 0
        // asks for MasteryButtonClick1.
        if (!IsPlayMasteryUpgrade)
            TutorialGate.Run($"MasteryButtonClick{masteryItem.masteryItemIndex + 1}", () => Buy(masteryItem));
    }

    /// <summary>The player has agreed to pay gems for what is missing.</summary>
    public void MasteryItemAllBuy(object? _value)
    {
        User.AddCash(-cashCount, update: true);
        // Tops the purse up to the price and no further: with a price of 500 and 300 in hand it
        // adds 200, which Upgrade then takes away again.
        if (User.GetGold < masteryGold)
            User.AddGold(masteryGold - User.GetGold, update: true);
        // Gold was settled above. The materials are put into the warehouse first because Upgrade
        // removes the full need from it.
        foreach (var missing in clickMasteryItem!.Shortfalls().Where(need => need.index != UnitRules.GoldMaterial))
            Tables.InsertMaterialInven(missing.index, missing.value);
        Upgrade(clickMasteryItem);
    }

    public void RefreshAllMtrlAmountSet()
    {
        masteryScroll.Node.AllInChildren<MasteryItem>().ForEach(row => row.MasteryUpgradeItemReset());
        // Reported after the rows are redrawn, so the tutorial goes on with current rows on
        // screen.
        TutorialGate.Report("MasteryRefresh");
    }

    /// <summary>While a step is being animated, its row must stay as it is.</summary>
    public void SetUpgrading(bool isUpgrading)
    {
        IsPlayMasteryUpgrade = isUpgrading;
        // In the tutorial the tabs stay untouchable even when no step is running.
        EnableTapBoxCollider(!isUpgrading && !TutorialGate.IsLocking);
    }

    public void EnableTapBoxCollider(bool _state)
    {
        Array.ForEach(tapBoxColliders, area => area.Enabled = _state);
        // Enabling cannot override the list's own rule: a short tab stays still.
        masteryScroll.mScroll.Enabled = _state && masteryScroll.CanScroll;
    }

    public void GuideBtnClick()
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        MissionViews.ShowGuide(Guide);
    }

    public void ExitBtnClick() =>
        TutorialGate.Run(
            TutorialGate.ExitButton,
            () =>
            {
                Sfx.Click();
                PlayClosing();
            }
        );

    public override void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Closes without asking the tutorial gate and without a click sound, unlike the exit and back
    /// buttons.
    /// </summary>
    public override void SystemCloseCall() => PlayClosing();

    /// <summary>A tab that a tap switches on sounds, and shows its producers.</summary>
    void ClickTapSound(int tab)
    {
        if (!masteryTabBox[tab].Value)
            return;
        Sfx.Click();
        ClickItem(tab);
    }

    void ClickItem(int tab)
    {
        if (masteryTabBox[tab].Value)
            masteryScroll.StartMasteryScroll(TabKinds[tab].Attribute);
    }

    void Buy(MasteryItem row)
    {
        Sfx.Click();
        (clickMasteryItem, masteryGold) = (row, User.UserMasteryGold());
        masteryScroll.HideTooTip();
        var missing = row.Shortfalls();
        // Shortfalls does not cover the price, so missing gold for it is added here as one more
        // entry.
        if (User.GetGold < masteryGold)
            missing.Add(new(UnitRules.GoldMaterial, masteryGold - (int)User.GetGold));
        // Gold is converted through its own rate, and a material costs its unit price times the
        // amount: 3 missing at 2 gems each add 6.
        cashCount = missing.Sum(need =>
            need.index == UnitRules.GoldMaterial
                ? Tables.TransNeedGoldCash(need.value)
                : Tables.MaterialDataByIndex(need.index).cash * need.value
        );
        // Below 1 there is nothing to pay for, and the tutorial goes ahead whatever is missing. If
        // gold alone is short, the player is sent to the gold popup instead of the gem offer.
        if (cashCount < 1 || TutorialGate.IsLocking)
            Upgrade(row);
        else if (missing is [{ index: UnitRules.GoldMaterial }])
            UIPopupLackGoldCash.ShowGold();
        else
            OfferGems(row.fieldUnit, missing);
    }

    void OfferGems(FieldUnit unit, List<s_NeedItemData> missing)
    {
        Requests.BuyMtrlLogInfo.SetInfo(e_SaveActivityType.LANDSCAPE, unit.unit_index, unit.guid);
        var popup = UIPanelQzCashPopupScript.Open();
        popup.StartCashPopupMaterials(missing, cashCount, null);
        popup.OkBtnClickCallback = MasteryItemAllBuy;
    }

    void Upgrade(MasteryItem row)
    {
        var needs = row.masteryNeedMtrlList;
        Requests.DBSend_FUnitGradeUpdate(
            e_ServerPHPType.Funit,
            row.fieldUnit.guid,
            row.fieldUnit.unit_index,
            masteryGold,
            needs
        );
        // The server request above already carries the needs; this brings the local warehouse into
        // line, leaving out gold, which is not stored there.
        foreach (var need in needs.Where(need => need.need_mtrl_slotnum != UnitRules.GoldMaterial))
            Tables.DeleteMaterialInven(need.need_mtrl_slotnum, need.need_mtrl_amount);
        if (!TutorialGate.IsLocking)
            User.AddGold(-masteryGold, update: true);
        // Runs last because it raises the price level; masteryGold still holds the price that was
        // shown at the tap.
        row.MasteryGaugeUp();
    }

    [Template(PanelNames.Folder + "UIPanelPopupMagicAcademy")]
    Node Layout()
    {
        masteryTabBox = Many(
            TabKinds.Length,
            i => Tab(TabKinds[i].Text, TabKinds[i].Icon, () => ClickTapSound(i)).Named(TabKinds[i].Name)
        );
        masteryScroll = RecyclingList.Replacing<MasteryScroll>(VerticalList(690, _ => MasteryItem.Build(this).Node));
        masteryScroll.masteryToolTip = MasteryToolTip.Build().At(0, 0).Hidden();
        masteryScroll.mtrlToolTip = MasteryToolTip.Build().At(0, 0).Hidden();
        // Taken from the finished tabs, so the tabs have to be built first.
        tapBoxColliders = [.. masteryTabBox.Select(tab => tab.Button.HitArea)];
        var window = Window(
            Texts.MasteryTitle,
            ExitBtnClick,
            Tabs(masteryTabBox, masteryScroll)
                .Holding(masteryScroll.emptyNote = Note(Texts.MasteryEmptyTab, 34).At(0, 0)),
            Layer(masteryScroll.masteryToolTip.Node, masteryScroll.mtrlToolTip.Node).At(0, 0),
            HelpButton(GuideBtnClick).At(Pivot.TopLeft, 30, -30)
        );
        // Sits on the window's body so that a drag there hides the reward's bubble.
        window.Body.Node.Add(new MasteryHideToolTip { masteryScroll = masteryScroll });
        return Animated(window);
    }
}
