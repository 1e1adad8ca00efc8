/*
 * Drives the recycling window, from choosing a tab to handing the ticked costumes to the check
 * popup. StartUI resets the state and goes through DBCallBackStart and TabBtnClickCallBack to
 * SetWrapData, which rebuilds gShowItemDataList; tab and sort changes end there too. The list then
 * calls OnInitializeItem for its rows, and each cell reads its costume from gShowItemDataList by
 * index. Ticks live in gSelectItemList and not in the cells, so they outlast scrolling and a
 * change of tab.
 */
namespace Mewbury.Client.Characters;

/// <summary>
/// Takes apart costumes that no cat wears, for tailor's pins: a tab for each slot, a sort, and up to ten costumes
/// ticked at a time; locked costumes stay at the end of the list and cannot be ticked.
/// </summary>
public sealed partial class UIPanelEquipCostumeRecycling : Component, QzUIPanelInterface
{
    public const int gItemPerLine = 9;
    public const int gMaxContainItemNum = 10;
    const int FirstTab = 0;
    /// <summary>
    /// A value that DBCallBackStart takes in place of a tab index and turns into the first tab.
    /// </summary>
    const int AnyFirstTab = 99;
    const float NoticeSeconds = 1;

    /// <summary>
    /// COUNT means that no tab is chosen yet, so the first tab differs from it and gets filled.
    /// </summary>
    public eAccessoryEquipType gCurrentEquipType = eAccessoryEquipType.COUNT;
    public eCostumeSort gSortType = eCostumeSort.RAIRITY_DOWN;
    /// <summary>
    /// The ticked costumes of all tabs together; gNowContainItemNum follows its length, so change
    /// the two as a pair.
    /// </summary>
    public List<sAccessoryDBData> gSelectItemList = [];
    public int gNowContainItemNum;
    public List<sAccessoryDBData> gShowItemDataList = [];

    Routine? gCoNotice;

    static AccessoryManager Costumes => AccessoryManager.Instance;

    public static UIPanelEquipCostumeRecycling Get() =>
        UiManager.Instance.Open<UIPanelEquipCostumeRecycling>(e_UiPanel.CostumeRecycling);

    public static UIPanelEquipCostumeRecycling? NAGet() =>
        UiManager.Instance.Lookup<UIPanelEquipCostumeRecycling>(e_UiPanel.CostumeRecycling);

    /// <summary>
    /// COUNT has to be set before DBCallBackStart: on a second opening the first tab could still be
    /// current, and TabBtnClickCallBack would return without filling the list.
    /// </summary>
    public void StartUI(int unused = 0)
    {
        Costumes.gIsAcceChagnedOnCostumeMain = false;
        gSort.Close();
        gCurrentEquipType = eAccessoryEquipType.COUNT;
        gSort.Show(null);
        DBCallBackStart(FirstTab);
    }

    /// <summary>
    /// Drops the ticks and the chosen sort, then shows the tab. The list is refilled only if that
    /// tab is not the current one.
    /// </summary>
    public void DBCallBackStart(int tab)
    {
        gSortType = eCostumeSort.RAIRITY_DOWN;
        foreach (var mark in gTabNewObjs)
            mark.SetActive(false);
        gSelectItemList.Clear();
        gNowContainItemNum = 0;
        ShowCount();
        TabBtnClickCallBack((eAccessoryEquipType)(tab == AnyFirstTab ? FirstTab : tab));
    }

    public void TabBtnClick(eAccessoryEquipType slot)
    {
        if (!TutorialGate.IsLocking)
            TabBtnClickCallBack(slot);
    }

    /// <summary>
    /// Skips the tutorial check of TabBtnClick, so that code can change the tab while the tutorial
    /// locks the player's clicks.
    /// </summary>
    public void TabBtnClickCallBack(eAccessoryEquipType slot)
    {
        if (slot == gCurrentEquipType)
            return;
        gCurrentEquipType = slot;
        CheckCurrentSort();
        SetWrapData();
    }

    public void CheckCurrentSort() => gSort.Show(gSortType);

    /// <summary>The costumes of the tab that no cat wears, unlocked ones first, each part in the chosen sort.</summary>
    public void SetWrapData()
    {
        SetSlotUI();
        // Ordered by key first, so that the sorting below starts from the same order each time,
        // whatever order the dictionary yields.
        var free = Costumes
            .AcceDBDataDic.OrderBy(entry => entry.Key)
            .Select(entry => entry.Value)
            .Where(record => record.equipCatGUID == 0 && Costumes.SlotOf(record) == gCurrentEquipType)
            .ToList();
        Costumes.RemoveNewAcceDBDic(gCurrentEquipType);
        var unlocked = CostumeScreens.Sorted(free.Where(record => !record.isDecompLock), gSortType);
        var locked = CostumeScreens.Sorted(free.Where(record => record.isDecompLock), gSortType);
        // The list as AcceEvolutionCheck returns it is what the cells index, so the counts below
        // are taken from it and not from the records gathered above.
        gShowItemDataList = Costumes.AcceEvolutionCheck([.. unlocked, .. locked]);
        // With notify off, setting the tabs here is not reported back as a click.
        for (int slot = 0; slot < gEquipCostumeTabList.Length; slot++)
            gEquipCostumeTabList[slot].Set((eAccessoryEquipType)slot == gCurrentEquipType, notify: false);
        gTabNewObjs[(int)gCurrentEquipType].SetActive(false);
        // An empty tab still asks for 0 / 9 + 1 = 1 row, whose cells OnInitializeItem then hides.
        gWrapContent.Show(RowsOf(gShowItemDataList.Count), OnInitializeItem);
        freeCells.Show(gShowItemDataList.Count);
        gItemCountLabelObj.SetActive(gShowItemDataList.Count == 0);
    }

    /// <summary>Nine costumes a row: 9 make two rows, as the lowest row index is −(n div 9) − 1.</summary>
    public static int RowsOf(int count) => count / gItemPerLine + 1;

    public void OnInitializeItem(Node row, int realIndex)
    {
        // Inactive cells are included, so that c stays the column even where a cell is switched
        // off.
        var cells = row.AllInChildren<CostumeRecyclingItem>(includeInactive: true);
        for (int c = 0; c < cells.Count; c++)
        {
            // Row indexes may be negative, hence Abs: row −2, column 3 gives 2 × 9 + 3 = 21, shown
            // only if the list has at least 22 costumes.
            int index = Math.Abs(realIndex) * gItemPerLine + c;
            bool shown = index < gShowItemDataList.Count;
            cells[c].OnOffObj(shown);
            if (shown)
                cells[c].SetItem(this, gShowItemDataList[index], IsSelected(gShowItemDataList[index]));
        }
    }

    /// <summary>
    /// Compares guids, so a tick still matches after ChangeEquipData has put a newer record in the
    /// list.
    /// </summary>
    bool IsSelected(sAccessoryDBData record) => gSelectItemList.Exists(chosen => chosen.guid == record.guid);

    /// <summary>Ticks or unticks a costume; answers whether the tick may change.</summary>
    public bool ItemClick(sAccessoryDBData record, bool isTicked)
    {
        // isTicked is the state before the click, so true means that the costume is to be
        // unticked. With ten chosen, an eleventh only brings up the notice and false, and the
        // count stays at ten.
        Sfx.Click();
        if (isTicked)
        {
            if (gNowContainItemNum < 1)
                return false;
            gSelectItemList.RemoveAll(chosen => chosen.guid == record.guid);
            gNowContainItemNum--;
        }
        else if (gNowContainItemNum >= gMaxContainItemNum)
        {
            ShowNoticeText(Texts.RecycleAtMost);
            return false;
        }
        else
        {
            gSelectItemList.Add(record);
            gNowContainItemNum++;
        }
        ShowCount();
        return true;
    }

    void ShowCount()
    {
        // With nothing chosen the button is off, so the check popup is not opened from it with an
        // empty list.
        gDecomposeItemBtn.Interactable = gNowContainItemNum > 0;
        gSelectItemNumLabel.Text = Lang.Text(Texts.RecycleChosen, gNowContainItemNum);
    }

    public void ShowNoticeText(int text)
    {
        // Stops the older notice, whose pending end would otherwise hide the new text before its
        // second is over.
        gCoNotice?.Stop();
        gCoNotice = Run(CoNotice(text));
    }

    IEnumerator CoNotice(int text)
    {
        gNoticeLabel.Text = Lang.Text(text);
        gNoticeObj.SetActive(true);
        yield return Wait.Seconds(NoticeSeconds);
        gNoticeObj.SetActive(false);
    }

    public void CurrentSortBtnClick()
    {
        if (!TutorialGate.IsLocking)
            gSort.Open();
    }

    public void SortBoxBtnClick(eCostumeSort sort)
    {
        gSortType = sort;
        gSort.Close();
        CheckCurrentSort();
        SetWrapData();
    }

    public void BackClick(Node _)
    {
        if (gSort.IsOpen)
            gSort.Close();
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.IsLocking)
            UiManager.Instance.Open<UIPanelRecyclingGuideScrip>(e_UiPanel.RecyclingGuidePopup);
    }

    public void RecycleCostumeBtnClick()
    {
        Sfx.Click();
        // Passes a copy, so that clearing the ticks here does not empty the list that the popup
        // works on.
        UIPanelEquipCostumeRecyclingCheckPopup.Get().StartUI([.. gSelectItemList]);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        // The tutorial gate is given ExitUI to run; SystemCloseCall calls it directly, with
        // neither gate nor click sound.
        TutorialGate.Run(TutorialGate.ExitButton, ExitUI);
    }

    /// <summary>
    /// Clears the ticks and then has the costume main panel, if there is one, start again, since
    /// costumes may have gone in the meantime.
    /// </summary>
    public void ExitUI()
    {
        gSelectItemList.Clear();
        gNowContainItemNum = 0;
        UiManager.Instance.CloseUiPanelGameObj(Node);
        UIMain.Existing?.SetMoreState();
        // The window may close within the notice's second, so it is hidden here and does not show
        // at the next opening.
        gNoticeObj.SetActive(false);
        UiManager.Instance.Lookup<UIPanelEquipCostumeMain>(e_UiPanel.EquipCostumeMain)?.DBCallBackStart(0, true);
    }

    /// <summary>Each shown costume takes its newest record, and the cell that shows it refills itself, keeping its tick.</summary>
    public void ChangeEquipData()
    {
        // A record no longer in the dictionary keeps its old copy. The order is left alone, so a
        // costume just locked stays in its place until the next SetWrapData.
        gShowItemDataList = gShowItemDataList.ConvertAll(record =>
            Costumes.AcceDBDataDic.GetValueOrDefault(record.guid, record)
        );
        // Cells are matched by guid; one whose costume is not in the shown list is left as it is.
        foreach (var cell in gWrapContent.Node.AllInChildren<CostumeRecyclingItem>(includeInactive: true))
            if (gShowItemDataList.FindIndex(record => record.guid == cell.gAcceDBData.guid) is var at and >= 0)
                cell.ChangeDBData(gShowItemDataList[at]);
    }

    /// <summary>The slots used of the slots owned, and the price of more beside them while more can be bought.</summary>
    public void SetSlotUI()
    {
        CostumeScreens.ShowSlots(gSlots);
        gExpandSlotBtn.Node.SetActive(!GameDataManager.Instance.IsMaxExpandSlot(eExpandSlotType.COSTUME));
        gExpandSlotBtn.Label.Text = Numerals.Grouped(GameDataManager.Instance.GetExpandCost(eExpandSlotType.COSTUME));
    }

    /// <summary>Buys more costume slots for gems at once, as the price on the button says.</summary>
    public void OnClickExpandPopup()
    {
        Sfx.Click();
        // The callback is passed by name, so this nameof is where to look for the caller of
        // ExpandServerCallback.
        gSlots.BuyMore(Node, nameof(ExpandServerCallback));
    }

    /// <summary>The slots have been bought: the count shows them.</summary>
    public void ExpandServerCallback()
    {
        gSlots.Settle();
        SetSlotUI();
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();
}
