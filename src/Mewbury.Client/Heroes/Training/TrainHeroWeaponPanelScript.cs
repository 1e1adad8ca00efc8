/*
 * Equips the focused cat with gear and lists the player's bag of gear beside it. A tap on a piece
 * in the list goes to the training screen, whose confirmations call UpdateFocusSlotWeapon or
 * DeleteFocusSlotWeapon on the box panel; these change the bag, tell the server and ask the screen
 * to refresh the list. The focused box is held both here and on the screen and must stay the same
 * in both. Both elements find that screen through their parents, so they must hang under it before
 * these methods run.
 */
namespace Mewbury.Client.Characters;

/// <summary>The focused cat's three gear boxes, with the power that its gear adds, and which box has the focus.</summary>
public sealed class TrainHeroWeaponPanelScript : Element
{
    public const int Boxes = 3;

    public Label weaponAtkLabel = null!;
    public HeroWeaponItem[] weaponPanel = [];
    /// <summary>
    /// The player's own index of the cat, not its index in the cat table; 0 means that no cat is
    /// shown, and the methods that depend on a cat test for it.
    /// </summary>
    public int heroCharIndex;
    /// <summary>
    /// It is -1 until a box is first focused, which UpdateFocusSlotWeapon refuses along with
    /// anything past the last box.
    /// </summary>
    public int focusWeaponBoxIndex = -1;
    public string methode_weaponChangeClick = "";
    public Node? callBackObj;

    static UserDataManager User => UserDataManager.Instance;
    UIPanelTrainingMainScript Screen => Node.GetInParents<UIPanelTrainingMainScript>()!;
    /// <summary>
    /// It is looked up afresh at each use from heroCharIndex, so it follows whichever cat is set at
    /// that moment; a cat without a list reads as having no gear.
    /// </summary>
    List<int> Gear => User.GetUserHeroDataByUserIndex(heroCharIndex).accessoryList ?? [];

    public static TrainHeroWeaponPanelScript Build()
    {
        TrainHeroWeaponPanelScript panel = new();
        panel.weaponPanel = Many(Boxes, _ => HeroWeaponItem.Build(140));
        var head = Row(
            12,
            Icon("train_gear", 48),
            Heading(Texts.TrainGear),
            Space(),
            Icon("t_attack_icon@sprite", 36),
            panel.weaponAtkLabel = Amount(size: 34)
        );
        var buttons = Row(
            16,
            SmallButton(Texts.TrainBack, Tone.Plain, panel.ClickHeroManage).Wide(200).Named("GearBack"),
            SmallButton(Texts.TrainChooseGear, Tone.Info, panel.ClickWeaponChange).Wide(260).Named("ChooseGear")
        );
        return Plate(head.Wide(520), Row(24, panel.weaponPanel).Named("GearBoxes"), buttons).Spaced(16).Node.Add(panel);
    }

    /// <summary>
    /// Showing the same cat again does nothing, which keeps the player's focus but also leaves
    /// changed gear or a new callback unnoticed; call Forget first to force a refill.
    /// </summary>
    public void SetHeroWeaponInfo(int hero, Node target, string method)
    {
        if (hero == heroCharIndex)
            return;
        // The index is stored before the sum because Gear reads it; the other way round, the label
        // would show the previous cat's power.
        heroCharIndex = hero;
        weaponAtkLabel.Text = $"+{Numerals.Grouped(TrainingRules.GearPoints(Gear))}";
        // Every box is emptied first, since the gear list may be shorter than the row and would
        // leave the last cat's pieces in the rest.
        foreach (var (i, box) in weaponPanel.Index())
        {
            box.weapon_box_index = i;
            box.itemSetClear();
            box.SetItemGroup(false);
            box.SetCallBack(target, method);
        }
        // An entry of 0 is an open slot and keeps its box empty; Take stops a longer list from
        // running past the boxes.
        foreach (var (i, gear) in Gear.Index().Take(Boxes))
        {
            weaponPanel[i].SetItemGroup(gear > 0);
            if (gear > 0)
                weaponPanel[i].itemSet(GameDataManager.Instance.AccessoryDataByIndex(gear), i);
        }
        Focus(0);
        // With gear 12, 0, 0 the focus index moves on to box 1; with no 0 in the list IndexOf
        // gives -1 and it stays at box 0.
        if (Gear.IndexOf(0) is >= 0 and var empty)
            Focus(empty);
    }

    /// <summary>
    /// Marks are hidden first because Focus only switches one on. Gear 5, 7, 0 gives box 2, while
    /// 5, 7, 9 has no open slot and falls back to box 0.
    /// </summary>
    public void FocusOnEmptyBoxSlot()
    {
        if (heroCharIndex == 0)
            return;
        SelectBoxAllHide();
        int empty = Gear.IndexOf(0);
        Focus(empty is >= 0 and < Boxes ? empty : 0);
    }

    /// <summary>Puts a piece into the focused box; the piece it replaces does not come back. With no cat shown or no box
    /// focused there is nowhere to put it, and it stays in the bag.</summary>
    public void UpdateFocusSlotWeapon(int weapon)
    {
        if (heroCharIndex == 0 || focusWeaponBoxIndex is < 0 or >= Boxes)
            return;
        // The bag is asked first: a piece that it lacks would show in the box without the cat or the server having it.
        if (!User.SubAccessoryInvenList(weapon))
            return;
        var gear = Gear;
        // A list too short to reach the focused box grows by one entry, since writing at that
        // index would throw; otherwise the entry is overwritten.
        if (gear.Count < focusWeaponBoxIndex + 1)
            gear.Add(weapon);
        else
            gear[focusWeaponBoxIndex] = weapon;
        // The list has no gaps, so a piece may land before the box that was focused. With one
        // piece and box 2 focused, adding makes two entries, 2 is below 3, and the focus moves to
        // box 1 where the piece now is.
        bool moved = gear.Count < focusWeaponBoxIndex + 1;
        if (moved)
            MirrorFocus(gear.Count - 1);
        var box = weaponPanel[focusWeaponBoxIndex];
        box.SetItemGroup(true);
        box.itemSet(GameDataManager.Instance.AccessoryDataByIndex(weapon), focusWeaponBoxIndex);
        // This must follow the move of the focus, so that the server stores the piece under the
        // box where it really landed.
        DBSendManager.Instance.DBSend_GiveHeroGear(heroCharIndex, focusWeaponBoxIndex, weapon);
        Screen.UpdateWeaponList();
        Screen.UpdateHeroInfo();
        int sum = TrainingRules.GearPoints(gear);
        weaponAtkLabel.Text = $"+{Numerals.Grouped(sum)}";
        // The cat list shows the cat's own points plus its gear, whereas the label here shows the
        // gear alone.
        Screen.ManList.UpdateHeroPoint(heroCharIndex, User.GetUserHeroDataByUserIndex(heroCharIndex).point + sum);
        if (moved)
            ChangeSelectBoxFocus();
        FocusOnEmptyBoxSlot();
    }

    /// <summary>Sells a piece from the store of gear for a tenth of its gold.</summary>
    public void DeleteFocusSlotWeapon(int weapon)
    {
        // Gold is paid only once the piece has left the bag, so a repeated call for a piece no
        // longer held pays nothing. The boxes are not touched. A piece of 1,259 gold brings 125,
        // as the fraction is cut off.
        if (!User.SubAccessoryInvenList(weapon))
            return;
        User.AddGold(TrainingRules.SaleGold(GameDataManager.Instance.AccessoryDataByIndex(weapon)), true);
        DBSendManager.Instance.DBSend_SellHeroGear(weapon);
        Screen.UpdateWeaponList();
    }

    /// <summary>
    /// An index of -1 matches no box and so clears all the marks.
    /// </summary>
    public void ChangeSelectBoxFocus()
    {
        foreach (var (i, box) in weaponPanel.Index())
            box.SetSelectBox(i == focusWeaponBoxIndex);
    }

    public void SelectBoxAllHide() => weaponPanel.ForEach(box => box.SetSelectBox(false));

    public void WeaponBoxAllHide()
    {
        foreach (var box in weaponPanel)
        {
            box.SetSelectBox(false);
            box.SetItemGroup(false);
        }
    }

    public void ClickCallBack(Node target, string method) =>
        (callBackObj, methode_weaponChangeClick) = (target, method);

    /// <summary>
    /// Opening the gear list needs at least one cat and the plain training menu, so a tap behind a
    /// popup is ignored. The tutorial hears of the tap only after these checks, or it would move on
    /// without the list being opened.
    /// </summary>
    public void ClickWeaponChange()
    {
        const string key = nameof(ClickWeaponChange);
        if (
            !TutorialGate.Allows(key)
            || User.UserHeroAllDataCount < 1
            || StateManager.Instance.GetLevel_3_State() != LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN
        )
            return;
        callBackObj.OrNull()?.Call(methode_weaponChangeClick, Node);
        TutorialGate.Report(key);
    }

    public void ClickHeroManage()
    {
        const string key = nameof(ClickHeroManage);
        if (!TutorialGate.Allows(key))
            return;
        Sfx.Click();
        Screen.WeaponPanelExit();
        TutorialGate.Report(key);
    }

    /// <summary>Forgets the cat, so that the next one shown fills the boxes afresh.</summary>
    public void Forget() => heroCharIndex = 0;

    /// <summary>
    /// Besides marking the box, this drops the piece chosen on the screen by setting its index to
    /// 0. The box must lie within the row.
    /// </summary>
    void Focus(int box)
    {
        MirrorFocus(box);
        weaponPanel[box].SetSelectBox(true);
        Screen.focus_WeaponIndex = 0;
    }

    /// <summary>Moves the focus to a box, and the training screen's focus with it.</summary>
    void MirrorFocus(int box) => focusWeaponBoxIndex = Screen.focus_WeaponBoxIndex = box;
}

/// <summary>The gear that the player owns, to give to the focused cat or to sell.</summary>
public sealed class UIPanelInnSubWeaponScript : Element
{
    public PopupList mPopupList = null!;
    public Label weapon_slot_label = null!;
    public InnWeaponManWrapContent weapon_WarpContent = null!;
    public bool is_nenew;
    public int ui_depth;
    /// <summary>
    /// The position of the chosen order in SortTexts; its default of 0 agrees with the first order,
    /// which the menu shows when built.
    /// </summary>
    public int list_sort_type;

    /// <summary>The notice of an empty store of gear.</summary>
    public Node infoNoList = null!;

    static UserDataManager User => UserDataManager.Instance;
    UIPanelTrainingMainScript Screen => Node.GetInParents<UIPanelTrainingMainScript>()!;

    /// <summary>
    /// The positions here are the cases of the switch in StartInnSubWeaponPanel, so a reordering
    /// must be made in both places.
    /// </summary>
    static readonly int[] SortTexts = [Texts.SortHeroGrade, Texts.SortHeroPower, Texts.SortHeroJob];

    public static UIPanelInnSubWeaponScript Build()
    {
        UIPanelInnSubWeaponScript list = new();
        list.mPopupList = TrainingListBar.Sort(list.OnSortList, SortTexts);
        list.weapon_WarpContent = InnWeaponManWrapContent.Build(UIPanelTrainingMainScript.ListHeight);
        list.infoNoList = EmptyState("crossed-swords", Note(Texts.TrainNoGear, 30)).Hidden().Node;
        list.weapon_slot_label = Amount(size: 34);
        return TrainingListBar
            .Page(
                "train_gear",
                list.weapon_slot_label,
                list.WeaponSlotBuy,
                "MoreGearSlots",
                list.mPopupList,
                list.weapon_WarpContent.View,
                list.infoNoList
            )
            .Node.Add(list);
    }

    public void StartInnSubWeaponPanel()
    {
        mPopupList.Node.Require<Button>().Interactable = !TutorialGate.IsLocking;
        // The bag's change flag is used up here: the old cells go, and the emptied list lets the
        // code below fill it again.
        if (User.IsChangeUserWeaponList)
        {
            User.IsChangeUserWeaponList = false;
            weapon_WarpContent.DeleteChild();
            weapon_WarpContent.userDataListList.Clear();
        }
        UpdateSlotCnt();
        infoNoList.SetActive(User.userAccessoryInvenList.Count == 0);
        // Cells still present mean that nothing changed, so opening the page again costs no sort
        // or rebuild.
        if (weapon_WarpContent.userDataListList.Count > 0)
            return;
        // The sort reorders the player's bag itself, not a copy. Order 2 depends on the focused
        // cat's job, read at the time of sorting.
        switch (list_sort_type)
        {
            case 2:
                User.userAccessoryInvenList.Sort(new Sort_Weapon_Power(Screen.GetCurHeroJob()));
                break;
            case 1:
                User.userAccessoryInvenList.Sort(new Sort_Weapon_Point());
                break;
            case 0:
                User.userAccessoryInvenList.Sort(new Sort_Weapon_Grade());
                break;
        }
        weapon_WarpContent.SetHeroGroup(
            User.userAccessoryInvenList,
            Node,
            nameof(UseWeaponClick),
            nameof(SellWeaponClick),
            ui_depth
        );
    }

    public void OnSortList()
    {
        // The menu only gives back its shown text, so the order is found by comparing
        // translations; a text that matches none counts as order 0.
        int kind = Math.Max(Array.FindIndex(SortTexts, text => Lang.Text(text) == mPopupList.Value), 0);
        if (kind == list_sort_type)
            return;
        list_sort_type = kind;
        // Without this flag the filled list would make StartInnSubWeaponPanel return before it
        // sorts.
        User.IsChangeUserWeaponList = true;
        StartInnSubWeaponPanel();
    }

    public void UpdateSlotCnt() =>
        weapon_slot_label.Text =
            $"{Numerals.Grouped(User.userAccessoryInvenList.Count)}/{Numerals.Grouped(User.Have_WeaponSlot)}";

    public void WeaponSlotBuy()
    {
        const string key = nameof(WeaponSlotBuy);
        if (!TutorialGate.Allows(key))
            return;
        if (User.Have_WeaponSlot < GameDataManager.Instance.heroslot_max_cap)
            Screen.ShowPopupBuyWeaponSlot(UIPanelTrainingMainScript.GearSlotPopup);
        else
            Screen.ShowPopup(UIPanelTrainingMainScript.SlotsAtMostPopup, null, "");
        TutorialGate.Report(key);
    }

    /// <summary>
    /// Taps are dropped while the screen reports the focused cat as working. The cell must carry
    /// the gear script, from which the piece's index is read.
    /// </summary>
    public void UseWeaponClick(Node cell)
    {
        if (!Screen.IsWorkFocusHero())
            Screen.UpdateWeaponSlot(cell.Require<InnHeroWeaponPrefabScript>().weaponIndex);
    }

    public void SellWeaponClick(Node cell)
    {
        if (!Screen.IsWorkFocusHero())
            Screen.DeleteWeaponSlot(cell.Require<InnHeroWeaponPrefabScript>().weaponIndex);
    }

    public void HeroIconClick(Node cell) => Screen.ShowHeroInfo(cell.Require<InnHeroManPrefabScript>().heroUserIndex);
}
