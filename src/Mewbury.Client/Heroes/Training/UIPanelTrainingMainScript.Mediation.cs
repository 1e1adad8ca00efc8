/*
 * Carries each choice between a mode's page and its list: a cat picked in the list fills a slot on
 * the page, and a freed slot takes the mark off in the list. The page decides first, and the list
 * is marked only where the page's update method returns true. The focus_ fields remember the
 * chosen slot, cat, item or gear between calls, with 0 for no cat or item. The gear panels and the
 * renewal of the inn's offers are handled here too.
 */
namespace Mewbury.Client.Characters;

// The mediation between the training screen's pages and their lists.
public sealed partial class UIPanelTrainingMainScript
{
    const int RarePopupDepth = 3000;

    public void ReinforceBoxSelect(ReinforceBoxPrefabScript box)
    {
        Sfx.Click();
        _slotItem = box.Node;
        ReinforcePage.SelectBoxAllHide();
        (focus_ReinforceBoxIndex, focus_ReinforceBoxHeroIndex) = (box.reinforce_box_index, box.heroUserIndex);
        ReinforcePage.SetFocusBox(focus_ReinforceBoxIndex);
        box.SetSelectBox(true);
    }

    /// <summary>
    /// A tap on an empty slot focuses it; a tap on a filled one frees the cat, both on the page and
    /// in the list.
    /// </summary>
    public void ReinforceBoxSelectToggle(ReinforceBoxPrefabScript box)
    {
        Sfx.Click();
        _slotItem = box.Node;
        focus_ReinforceBoxIndex = box.reinforce_box_index;
        if (box.heroUserIndex < 1)
        {
            ReinforceBoxSelect(box);
            // ReinforceBoxSelect has just copied the box's own index, which may be any number
            // below 1, so it is brought to 0 as the one value for no cat.
            focus_ReinforceBoxHeroIndex = 0;
            return;
        }
        int hero = box.heroUserIndex;
        ReinforcePage.CancelSelHero(hero);
        ReinforceList.SetSeletBoxHeroIndex(hero, false);
        focus_ReinforceBoxHeroIndex = 0;
    }

    public void AddReinforceHeroInfo(int user, int grade)
    {
        if (ReinforcePage.UpdateFocusSlotReinforceItem(user, true))
            ReinforceList.SetSeletBoxHeroIndex(user, true);
    }

    public void CancelSelHeroReinforceList(int user) => ReinforcePage.CancelSelHero(user);

    public void UnlockHeroReinforceList(int user) => ReinforceList.SetSeletBoxHeroIndex(user, false);

    public void ResetReinforceListPanel() => ReinforceList.UnFocusAllSeletBox();

    public void AddGradeHeroInfo(int user, int grade)
    {
        if (grade == InfoPanel.GetHeroGrade() && GradePage.UpdateFocusSlotGradeItem(user, true))
            GradeList.SetSeletBoxHeroIndex(user, true);
    }

    public void CancelSelHeroGradeList(int user) => GradePage.CancelSelHero(user);

    public void GradeBoxSelectToggle(int user) => GradePage.ClearSelHeroSlot();

    public void ResetGradeListPanel() => GradeList.StartInnSubGradeListPanel(focus_SelUserIndex);

    public void AddMixHeroInfo(int user, int grade)
    {
        // A full page ignores the choice without a word, a different grade brings the sliding
        // message, and a cat at its top grade only changes the title and goes on. Rarity then
        // decides whether the player is asked first.
        if (!MixPage.IsNotMaxCount())
            return;
        if (!MixPage.IsEqualsHeroGrade(grade))
        {
            StartMoveMsg(Lang.Text(Texts.TrainMixSameGrade));
            return;
        }
        var hero = User.GetUserHeroDataByUserIndex(user);
        var row = Data.GetCharAllDataByCharIndex(hero.heroIndex);
        if (hero.grade == row.gradeMax)
            MixPage.ShowMixTitle(Texts.TrainMixTopGrade);
        if (row.rare > CatRules.NormalRarity)
            AskRareMix(user);
        else
            PopupUpToRareHeroMix($"{user}");
    }

    void AskRareMix(int user)
    {
        var ask = UIPanelQzPopupNewScript.Open();
        ask.Node.Get<Panel>()?.Depth = RarePopupDepth;
        ask.StartQzPopupNewScriptTwoBtn(
            Lang.Text(Texts.Ok),
            Lang.Text(Texts.TrainCancel),
            Lang.Text(Texts.TrainMixRareAsk),
            $"{user}"
        );
        ask.OkBtnRetutn = PopupUpToRareHeroMix;
    }

    /// <summary>
    /// Both ways, asked or not, end here. The index comes as text because the popup's answer
    /// handler takes a string, and text that is no number is ignored.
    /// </summary>
    public void PopupUpToRareHeroMix(string user)
    {
        if (int.TryParse(user, out int hero) && MixPage.UpdateFocusSlotMixItem(hero, true))
            MixList.SetSeletBoxHeroIndex(hero, true);
    }

    public void CancelSelHeroMixList(int user) => MixPage.CancelSelHero(user);

    public void MixBoxSelectToggle(int user)
    {
        MixPage.CancelSelHero(user);
        MixList.SetSeletBoxHeroIndex(user, false);
    }

    public void ResetAllMixListPanel() => MixList.UnFocusAllSeletBox();

    public void ResetMixListPanel() => MixList.StartInnSubMixListPanel(focus_SelUserIndex, focus_MixJobGroup);

    public void ShowPowerItemInfo(int item)
    {
        Sfx.Click();
        // With 3 in focus, 5 takes the mark off 3, marks 5 and shows it, and 3 again changes
        // nothing. An index of 0 clears the focus but leaves the list's marks alone.
        if (item < 1)
            focus_PowerItemIndex = 0;
        else if (item == focus_PowerItemIndex)
            return;
        else if (focus_PowerItemIndex != 0)
        {
            PowerList.SetSelectBoxIndex(focus_PowerItemIndex, false);
            PowerList.SetSelectBoxIndex(item, true);
            focus_PowerItemIndex = item;
        }
        PowerPage.SetHeroPowerInfo(focus_PowerItemIndex, Node, TrainHeroPowerPanelScript.Callback);
    }

    public void UpdatePowerItemInfo() => PowerPage.UpdateFocusSlotPowerItem(focus_PowerItemIndex, true);

    public void UpdatePowerItemInfo(int item)
    {
        Sfx.Click();
        if (item == focus_PowerItemIndex)
            return;
        // Read before the focus is overwritten: going from 0 to item 4 gives true, going from 4 to
        // 6 gives false.
        bool first = focus_PowerItemIndex == 0;
        PowerList.SetSelectBoxIndex(focus_PowerItemIndex, false);
        PowerList.SetSelectBoxIndex(item, true);
        focus_PowerItemIndex = item;
        PowerPage.SetHeroPowerInfo(item, Node, TrainHeroPowerPanelScript.Callback);
        PowerPage.UpdateFocusSlotPowerItem(item, first);
    }

    public void ResetPowerItemListPanel()
    {
        // The mark must go first, because ShowPowerItemInfo(0) resets the focus that tells which
        // box was marked.
        PowerList.SetSelectBoxIndex(focus_PowerItemIndex, false);
        ShowPowerItemInfo(0);
    }

    public void WeaponSelect(Node box)
    {
        Sfx.Click();
        _slotItem = box;
        var slot = box.Require<HeroWeaponItem>();
        WeaponPage.SelectBoxAllHide();
        (focus_WeaponBoxIndex, focus_WeaponIndex) = (slot.weapon_box_index, slot._accessory.index);
        WeaponPage.focusWeaponBoxIndex = focus_WeaponBoxIndex;
        slot.SetSelectBox(true);
    }

    public void WeaponChange(Node panel)
    {
        // A negative index means that no gear slot is chosen, so the roster list stays in place.
        if (WeaponPage.focusWeaponBoxIndex < 0)
            return;
        HeroManPanel.SetActive(false);
        HeroWeaponManPanel.SetActive(true);
        WeaponList.StartInnSubWeaponPanel();
    }

    public void WeaponPanelExit()
    {
        // Notify is on here, so the tab's handler runs ClickItem before the gear panels are
        // closed.
        if (!HeroToggle.Value)
            HeroToggle.Set(true, notify: true);
        HeroWeaponPanel.SetActive(false);
        HeroWeaponManPanel.SetActive(false);
        HeroManPanel.SetActive(true);
        InfoPanel.UpdateHeroButtonInfo();
        StartTrainingMainPannel(focus_SelHeroJobGroup);
    }

    public void UpdateWeaponList()
    {
        User.IsChangeUserWeaponList = true;
        WeaponList.StartInnSubWeaponPanel();
    }

    public void HeroItemPanelOpen(Node box) => _slotItem = box;

    public void RenewHeroSlot()
    {
        if (State.GetLevel_3_State() != LEVEL3_WORK_STATE.L3_OPEN_MENU_INN_HIRE)
            return;
        // The checks come before the payment: a balance equal to the price is enough, and fewer
        // entries in s_NotBuyHeroIndexData than InnRules.Offers ends the call with nothing
        // charged.
        if (User.GetCash < InnRules.RenewalPrice)
        {
            ShowPopup(TooFewGemsPopup, null, "");
            return;
        }
        if (User.s_NotBuyHeroIndexData.Count < InnRules.Offers)
            return;
        User.AddCash(-InnRules.RenewalPrice, true);
        WriteBalances();
        // SetOffersAside and RestoreOldInnHeroData stand on either side of the renewal of the
        // boxes, so these three steps must keep their order.
        InnRules.SetOffersAside();
        HeroManPanel.Get<InnHeroWrapContent>()?.RenewHeroSlotAll();
        User.RestoreOldInnHeroData();
    }

    /// <summary>
    /// Also gives false where the roster panel has no InnHeroWrapContent.
    /// </summary>
    public bool ChangeInnHeroPrefab(int outHero, int newHero) =>
        HeroManPanel.Get<InnHeroWrapContent>()?.ChangeInnHeroPrefab(outHero, newHero) ?? false;
}
