/*
 * Shows the stone side of cat training: a card with the focused stone and its effect on the cat's
 * points, and the list of owned stones to choose from. Both elements find the training screen
 * among their parents and go through it for the focus, the cat's points and the popups. A click on
 * a row sends that stone's index to the screen, and the card's use button calls a method by name
 * on a node given earlier. The list is rebuilt from the player's inventory when
 * IsChangeUserPowerItemList is set or no rows stand, so code that changes the stones must set that
 * flag before StartInnSubPowerItemPanel runs.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The card of the focused stone: what it is, and the cat's power before and after it.</summary>
public sealed class TrainHeroPowerPanelScript : Element
{
    public const string Callback = "PowerUpSelect";
    public const float PageWidth = 700;
    const int UseSound = Sounds.GearOn;

    /// <summary>
    /// Index of the stone on the card, with 0 for none. Fill sets it, and the setters compare
    /// against it to avoid filling the card twice for one stone.
    /// </summary>
    public int powerItemIndex;
    public int selHeroAtkPoint;
    public int selHeroNextAtkPoint;
    public Node? callBackObj;
    /// <summary>
    /// Name of the method called on callBackObj when the stone is used. It is looked up from this
    /// string, so the two must be set as a pair.
    /// </summary>
    public string methode_PowerItemUseClick = "";

    public Node itemInfoPanel_GObj = null!;
    public Label itemNameLabel = null!;
    public Label itemGradeLabel = null!;
    public Sprite itemIcon = null!;
    public Label itemAtkLabel = null!;
    public Label itemAtkUpLabel = null!;
    public Label heroNowAtkLabel = null!;
    public Label heroNextAtkLabel = null!;
    public Picture heroIcon = null!;
    public Button powerItemUseButton = null!;

    Node chooseHint = null!;

    UIPanelTrainingMainScript Screen => Node.GetInParents<UIPanelTrainingMainScript>()!;

    public static TrainHeroPowerPanelScript Build()
    {
        TrainHeroPowerPanelScript card = new();
        var stone = Row(
            18,
            card.itemIcon = Icon(size: 96).OnTile(Theme.Sky),
            Column(
                4,
                card.itemNameLabel = Heading(size: 34),
                card.itemGradeLabel = Note(),
                card.itemAtkLabel = Amount(size: 32)
            )
        );
        var power = Row(
            14,
            card.heroIcon = Picture(90).OnTile(Theme.Peach),
            card.heroNowAtkLabel = Amount(size: 40),
            Icon(Skin.Right, 40),
            card.heroNextAtkLabel = Amount(size: 40).Tinted(Theme.Good),
            card.itemAtkUpLabel = Note(size: 28)
        );
        var body = Column(
            18,
            stone,
            power,
            Row(
                16,
                SmallButton(Texts.TrainClear, Tone.Plain, card.ClearSelPowerItemSlot).Wide(180),
                card.powerItemUseButton = Button(Texts.TrainUse, Tone.Go, card.ClickPowerItemUse)
                    .Wide(240)
                    .Named("UseStone")
            )
        );
        card.itemInfoPanel_GObj = body.Node;
        var hint = Paragraph(Texts.TrainChooseStone, width: 520, lines: 2);
        card.chooseHint = hint.Node;
        // The body and the hint lie in one stack, and SetShowPowerItem keeps just one of them
        // active.
        return Plate(Heading(Texts.TrainStones), Stack(body, hint)).Spaced(16).Wide(PageWidth).Node.Add(card);
    }

    /// <summary>
    /// Stores who is told about a use, then shows the stone, or the hint when item is 0. A stone
    /// already on the card is not filled again, so its numbers stay as they were;
    /// UpdateFocusSlotPowerItem with refresh recomputes them.
    /// </summary>
    public void SetHeroPowerInfo(int item, Node? callback, string method)
    {
        (callBackObj, methode_PowerItemUseClick) = (callback, method);
        SetShowPowerItem(item != 0);
        if (item != 0 && item != powerItemIndex)
            Fill(item);
        if (item == 0)
            powerItemIndex = 0;
    }

    /// <summary>
    /// Pass refresh when the stone is the same but the cat's points have changed, since an equal
    /// index alone skips the work.
    /// </summary>
    public void UpdateFocusSlotPowerItem(int item, bool refresh)
    {
        if (item != powerItemIndex || refresh)
            Fill(item);
    }

    public void UpdatePowerPanelButton()
    {
        powerItemUseButton.SetActive(true);
        if (Screen.IsGradeUPHero())
            powerItemUseButton.SetActive(false);
    }

    /// <summary>
    /// The sound plays on each click, but the callback runs only while the level 3 state is the
    /// training menu. It receives this card's node as its argument.
    /// </summary>
    public void ClickPowerItemUse()
    {
        Sfx.Play(UseSound);
        if (StateManager.Instance.GetLevel_3_State() == LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_POWER)
            callBackObj.OrNull()?.Call(methode_PowerItemUseClick, Node);
    }

    public void ClearSelPowerItemSlot()
    {
        Sfx.Click();
        if (powerItemIndex == 0)
            return;
        // Zero goes in before the list is reset, so that choosing the same stone again counts as a
        // new one and fills the card.
        powerItemIndex = 0;
        SetShowPowerItem(false);
        Screen.ResetPowerItemListPanel();
    }

    /// <summary>
    /// Shows the cat's picture and hides the use button when the cat is at its cap. The button is
    /// switched on first, so one hidden for an earlier cat comes back; an index below 1 stops there
    /// and leaves the old picture.
    /// </summary>
    public void SetHeroIcon(int hero)
    {
        powerItemUseButton.SetActive(true);
        if (hero < 1)
            return;
        var cat = UserDataManager.Instance.GetUserHeroDataByUserIndex(hero);
        var row = GameDataManager.Instance.GetCharAllDataByCharIndex(cat.heroIndex);
        heroIcon.Texture = CharIcon(row.thumb);
        if (TrainingRules.IsAtCap(cat, row))
            powerItemUseButton.SetActive(false);
    }

    /// <summary>Shows the card of the stone, or the hint to choose one.</summary>
    public void SetShowPowerItem(bool shown)
    {
        itemInfoPanel_GObj.SetActive(shown);
        chooseHint.SetActive(!shown);
    }

    /// <summary>
    /// Writes the whole card from the stone's data row and the focused cat's current points. With
    /// 1200 points and a stone of 150, both gain labels read +150, and the power goes from 1200 to
    /// 1350.
    /// </summary>
    void Fill(int item)
    {
        powerItemIndex = item;
        SetShowPowerItem(true);
        var row = GameDataManager.Instance.PowerItemDataByIndex(item);
        itemNameLabel.Text = row.name;
        itemIcon.SpriteName = row.icon_name;
        // The icon starts at 1.2 times its size and shrinks back in 0.2 seconds, which marks the
        // change of stone.
        itemIcon.Node.LocalScale = new(1.2f);
        itemIcon.Node.ScaleTo(Vector3.One, 0.2f);
        itemGradeLabel.Text = InnHeroPowerItemPrefabScript.GradeText(row.grade);
        itemAtkLabel.Text = itemAtkUpLabel.Text = $"+{Numerals.Grouped(row.point)}";
        selHeroAtkPoint = Screen.GetCurHeroAtkPoint();
        heroNowAtkLabel.Text = Numerals.Grouped(selHeroAtkPoint);
        selHeroNextAtkPoint = selHeroAtkPoint + row.point;
        heroNextAtkLabel.Text = Numerals.Grouped(selHeroNextAtkPoint);
        SetHeroIcon(Screen.focus_SelUserIndex);
    }
}

/// <summary>The stones that the player owns, sorted by grade or by points.</summary>
public sealed class UIPanelInnSubPowerItemScript : Element
{
    const string Nothing = "-";

    public PopupList mPopupList = null!;
    public Label powerItem_slot_label = null!;
    public InnPowerItemManWrapContent powerItem_WarpContent = null!;
    public int ui_depth;
    /// <summary>
    /// The order in force: 0 sorts by grade and 1 by points. SortInventory leaves the list alone
    /// for other values.
    /// </summary>
    public int list_sort_type;

    /// <summary>The notice of an empty store of stones.</summary>
    public Node infoNoList = null!;

    static UserDataManager User => UserDataManager.Instance;
    UIPanelTrainingMainScript Screen => Node.GetInParents<UIPanelTrainingMainScript>()!;

    public static UIPanelInnSubPowerItemScript Build()
    {
        UIPanelInnSubPowerItemScript list = new();
        list.mPopupList = TrainingListBar.Sort(list.OnSortList, Texts.SortHeroGrade, Texts.SortHeroPower);
        list.powerItem_WarpContent = InnPowerItemManWrapContent.Build(UIPanelTrainingMainScript.ListHeight);
        list.infoNoList = EmptyState("gem-stone", Note(Texts.TrainNoStones, 30)).Hidden().Node;
        list.powerItem_slot_label = Amount(size: 34);
        return TrainingListBar
            .Page(
                "train_stone",
                list.powerItem_slot_label,
                list.PowerItemSlotBuy,
                "MoreStoneSlots",
                list.mPopupList,
                list.powerItem_WarpContent.View,
                list.infoNoList
            )
            .Node.Add(list);
    }

    /// <summary>
    /// Opens or refreshes the list. A set change flag is consumed here and empties the old rows,
    /// and the empty row data then triggers the sort and rebuild below. Without the flag, standing
    /// rows are reused and only the counter, notice and selection are renewed.
    /// </summary>
    public void StartInnSubPowerItemPanel()
    {
        if (User.IsChangeUserPowerItemList)
        {
            User.IsChangeUserPowerItemList = false;
            powerItem_WarpContent.DeleteChild();
            powerItem_WarpContent.userDataListList.Clear();
        }
        UpdateSlotCnt();
        infoNoList.SetActive(User.userPowerItemInvenList.Count == 0);
        // Rows that stand keep their order and where the list was scrolled to; only a marked change rebuilds them.
        if (powerItem_WarpContent.userDataListList.Count == 0)
        {
            SortInventory();
            powerItem_WarpContent.SetHeroGroup(User.userPowerItemInvenList, Node, nameof(PowerItemSlotClick), ui_depth);
        }
        SetSelectBoxIndex(Screen.focus_PowerItemIndex, false);
        Screen.ShowPowerItemInfo(0);
    }

    /// <summary>
    /// Sorts the player's own inventory list in place, so other readers of that list see the new
    /// order too.
    /// </summary>
    void SortInventory()
    {
        if (list_sort_type == 1)
            User.userPowerItemInvenList.Sort(new Sort_PowerItem_Point());
        else if (list_sort_type == 0)
            User.userPowerItemInvenList.Sort(new Sort_PowerItem_Grade());
    }

    public void OnSortList()
    {
        string value = mPopupList.Value;
        if (value == Nothing)
            return;
        // The popup yields translated text, so it is compared with the translated label. Anything
        // other than the power label counts as grade.
        int kind = value == Lang.Text(Texts.SortHeroPower) ? 1 : 0;
        if (kind == list_sort_type)
            return;
        // The order must be stored and the flag set before the restart, because SortInventory
        // reads the one and the rebuild depends on the other.
        list_sort_type = kind;
        User.IsChangeUserPowerItemList = true;
        StartInnSubPowerItemPanel();
    }

    public void SetSelectBoxIndex(int item, bool on) => CellOf(item)?.SetSelectBox(on);

    /// <summary>
    /// Takes one stone off the stack, never below 0, and lets the result of the inventory update
    /// choose the redraw. Result 1 changes the count on the standing cell and renews the card, so a
    /// stack of 3 shows 2; result 2 rebuilds the list; other results redraw nothing.
    /// </summary>
    public void UsedFocusPowerItem(int item)
    {
        int count = Math.Max(User.PowerItemInvenDataByIndex(item).item_count - 1, 0);
        switch (User.PowerItemInvenDataUpdate(item, count))
        {
            case 1:
                CountUpdatePowerItem(item, count);
                Screen.UpdatePowerItemInfo();
                break;
            case 2:
                User.IsChangeUserPowerItemList = true;
                StartInnSubPowerItemPanel();
                break;
        }
    }

    public void CountUpdatePowerItem(int item, int count) => CellOf(item)?.ChangeItemCount(count);

    public void UpdateSlotCnt() =>
        powerItem_slot_label.Text =
            $"{Numerals.Grouped(User.userPowerItemInvenList.Count)}/{Numerals.Grouped(User.Have_PowerItemSlot)}";

    /// <summary>
    /// Called by name from the rows, with the clicked cell's node, which must carry an
    /// InnHeroPowerItemPrefabScript.
    /// </summary>
    public void PowerItemSlotClick(Node cell) =>
        Screen.UpdatePowerItemInfo(cell.Require<InnHeroPowerItemPrefabScript>().powerItemIndex);

    public void PowerItemSlotBuy() => Screen.ShowPopupBuyPowerItemSlot(UIPanelTrainingMainScript.StoneSlotPopup);

    public void UnFocusSeletBox() => powerItem_WarpContent.Cells.ForEach(cell => cell.SetSelectBox(false));

    /// <summary>
    /// Stops at the first cell whose box is lit, where UnFocusSeletBox goes through them all.
    /// </summary>
    public void UnFocusSeletBoxFirst() =>
        powerItem_WarpContent.Cells.Find(cell => cell.selectBox.IsActive)?.SetSelectBox(false);

    /// <summary>
    /// Gives null when no row data is loaded or no cell holds the stone. Callers use a
    /// null-conditional call, so a missing cell is skipped.
    /// </summary>
    InnHeroPowerItemPrefabScript? CellOf(int item) =>
        powerItem_WarpContent.userDataListList.Count == 0
            ? null
            : powerItem_WarpContent.Cells.Find(cell => cell.powerItemIndex == item);
}
