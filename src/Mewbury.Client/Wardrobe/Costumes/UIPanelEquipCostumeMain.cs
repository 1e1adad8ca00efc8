/*
 * Runs the costume inventory, from the request for the owned costumes to the filled cells. StartUI
 * clears the screen and sends the request, DBCallBackStart picks the tab, and Choose leads to
 * SetWrapData, which builds gShowItemDataList and has ShowList draw it. Sorting and tab changes go
 * through SetWrapData again, while ChangeEquipData only refreshes the records already listed.
 * gCurrentEquipType and gSortType decide what is listed, so they must be set before SetWrapData
 * runs. Buying room runs from OnClickExpandSlot through the popup to ExpandServerCallback.
 */
namespace Mewbury.Client.Characters;

/// <summary>The costume inventory: the owned costumes of one slot at a time, the room for them and the way to recycling.</summary>
public sealed partial class UIPanelEquipCostumeMain : Component, QzUIPanelInterface
{
    public const string gMainItemPath = PanelNames.SharedFolder + "UI/EquipCostumeMainItem";
    /// <summary>
    /// The layout, the row count and FillRow's index all rest on this number, so the cells built
    /// per row must match it.
    /// </summary>
    public const int gItemPerLine = 8;

    /// <summary>The tab that the missions of costume growth pass for the hats.</summary>
    const int HeadTab = 99;
    const int TutorialCostume = 102;
    const float gPartileEndTime = 1.5f;

    /// <summary>
    /// COUNT means that no slot is chosen yet, so that Choose takes any real slot as a change.
    /// </summary>
    public eAccessoryEquipType gCurrentEquipType = eAccessoryEquipType.COUNT;
    public eCostumeSort gSortType = eCostumeSort.RAIRITY_DOWN;
    /// <summary>
    /// The first list is what the cells draw, in order; the other two are the new and the old
    /// costumes that SetWrapData joins into it.
    /// </summary>
    public List<sAccessoryDBData> gShowItemDataList = [],
        gShowItemNewList = [],
        gShowItemOldList = [];

    Routine? gCoNotice,
        gCoParticle;
    Node? gExpandParticleObj;

    static AccessoryManager Costumes => AccessoryManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static GameDataManager Data => GameDataManager.Instance;

    public static UIPanelEquipCostumeMain Get() =>
        UiManager.Instance.Open<UIPanelEquipCostumeMain>(e_UiPanel.EquipCostumeMain);

    /// <summary>
    /// Looks the panel up where Get opens it; the result can be null, so callers must check it.
    /// </summary>
    public static UIPanelEquipCostumeMain? NAGet() =>
        UiManager.Instance.Lookup<UIPanelEquipCostumeMain>(e_UiPanel.EquipCostumeMain);

    /// <summary>Asks for the costumes; the list shows the tab once they have come.</summary>
    public void StartUI(int type)
    {
        // The profile reads this flag as it closes, to choose between a full relist and a refresh
        // in place, so each visit starts with it down.
        Costumes.gIsAcceChagnedOnCostumeMain = false;
        gSort.Close();
        gSlots.HideTooltip(gWrapContent.Panel);
        // Without this, a second visit to the same slot would end early in Choose and leave the
        // cells hidden.
        gCurrentEquipType = eAccessoryEquipType.COUNT;
        gSort.Show(null);
        gItemCountLabelObj.SetActive(false);
        // The last visit's costumes must not show while the answer is awaited.
        HideCells();
        DBSendManager.Instance.DBSend_GetMyAccessory(eMyCostumeCallType.EQUIP_COSTUME_MAIN, type);
    }

    /// <summary>
    /// Marks the tabs that hold new costumes, then opens the wanted one. Without isReset, a type
    /// equal to the current slot changes nothing in the list, since Choose returns early.
    /// </summary>
    public void DBCallBackStart(int type, bool isReset)
    {
        gSortType = eCostumeSort.RAIRITY_DOWN;
        foreach (var (slot, tab) in gEquipCostumeTabList.Index())
            tab.gTabNewObj.SetActive(Costumes.NewEquipDic.ContainsKey((eAccessoryEquipType)slot));
        if (isReset)
            gCurrentEquipType = eAccessoryEquipType.COUNT;
        // Type 99 becomes slot 0, and any other number is the slot itself, so 2 opens slot 2.
        Choose((eAccessoryEquipType)(type == HeadTab ? 0 : type));
    }

    public void TabBtnClick(eAccessoryEquipType slot)
    {
        // A refused tap still calls ShowTabs, which sets the toggles back to the slot that is
        // really listed.
        if (TutorialGate.IsLocking || slot == gCurrentEquipType)
        {
            ShowTabs();
            return;
        }
        Choose(slot);
    }

    /// <summary>Lists the shown slot: its new costumes first, then the others, each sorted.</summary>
    public void SetWrapData()
    {
        ShowMaterialAndSlots();
        var slot = gCurrentEquipType;
        // Null when the slot has no entry of new costumes; every record then counts as old.
        var marked = Costumes.NewEquipDic.GetValueOrDefault(slot);
        (gShowItemNewList, gShowItemOldList) = ([], []);
        // ToList takes a copy first, because the loop stores records in the manager while it runs.
        foreach (
            var record in Costumes
                .AcceDBDataDic.Values.Where(record => CostumeScreens.RowOf(record).accessoryEquipType == slot)
                .ToList()
        )
        {
            // A costume is new only while its slot has an entry, and then by its guid or by its
            // own mark. Where the slot has none, a record still carrying newAcce 1 is stored back
            // as 0.
            bool isNew = marked is not null && (marked.Contains(record.guid) || record.IsNew);
            var shown = record with { newAcce = isNew ? 1 : 0 };
            if (shown.newAcce != record.newAcce)
                Costumes.AddAcceDBDataDic(record.guid, shown);
            (isNew ? gShowItemNewList : gShowItemOldList).Add(shown);
        }
        // Listing a slot uses up its marks: the next SetWrapData, even for a new sort order, finds
        // no entry and sorts these costumes among the old ones.
        if (marked is not null)
            Costumes.RemoveNewAcceDBDic(slot);
        // Each group is sorted by itself, so a new costume stands before an old one of higher
        // rarity.
        gShowItemDataList = Costumes.AcceEvolutionCheck([
            .. CostumeScreens.Sorted(gShowItemNewList, gSortType),
            .. CostumeScreens.Sorted(gShowItemOldList, gSortType),
        ]);
        // The slot number indexes the tabs, so a real slot must have been chosen before this
        // method is called.
        gEquipCostumeTabList[(int)slot].gTabNewObj.SetActive(false);
        ShowTabs();
        ShowList();
    }

    /// <summary>Shows each listed costume as it now stands, in place.</summary>
    public void ChangeEquipData()
    {
        ShowMaterialAndSlots();
        // Order and membership stay as they are, even if a changed value would now sort elsewhere.
        // A costume no longer in the dictionary keeps its last known record.
        gShowItemDataList = gShowItemDataList.ConvertAll(record =>
            Costumes.AcceDBDataDic.GetValueOrDefault(record.guid, record)
        );
        // Each cell is offered every record, because the cells are not matched to list positions
        // here.
        foreach (var cell in Cells)
        foreach (var record in gShowItemDataList)
            cell.ChangeDBData(record);
    }

    public void ItemClick(sAccessoryDBData record)
    {
        Sfx.Click();
        if (!CostumeScreens.PassesTutorial(record.jsonIdx))
            return;
        // The three flags say that this is neither a return from evolution nor from a change of
        // wearer, and that the full UI is off.
        UIPanelEquipCostumeProfile.Get().StartUI(record, false, false, false);
    }

    /// <summary>Where the tutorial's finger points: the first costume of its kind in the first two rows.</summary>
    public Vector3 GetTutoDataWorldPos() =>
        Cells
            .Take(2 * gItemPerLine)
            .FirstOrDefault(cell => cell.Node.IsActive && cell.GetAcceData().jsonIdx == TutorialCostume)
            ?.Node.Position
        ?? Vector3.Zero;

    /// <summary>
    /// Relists at once from the records at hand, without a new request.
    /// </summary>
    public void SortBoxBtnClick(eCostumeSort sort)
    {
        gSortType = sort;
        gSort.Close();
        gSort.Show(sort);
        SetWrapData();
    }

    public void CurrentSortBtnClick() => TutorialGate.OutsideTutorial(gSort.Open);

    public void BackClick() => gSort.Close();

    public void GuideBtnClick()
    {
        Sfx.Click();
        CatScreens.OpenGuide(eUiTutorialGuideType.COSTUMEMAIN);
    }

    public void DecompositionBtnClick() =>
        TutorialGate.OutsideTutorial(() => UIPanelEquipCostumeRecycling.Get().StartUI());

    public void OnClickExpandSlot()
    {
        if (TutorialGate.IsLocking)
            return;
        // At the limit a notice shows for one second instead of the popup; another tap starts that
        // second again.
        if (Data.IsMaxExpandSlot(eExpandSlotType.COSTUME))
            this.Restart(ref gCoNotice, gNoticeObj.ShowFor(1));
        else
            gManagerExpandUIData.On(eExpandSlotType.COSTUME);
    }

    /// <summary>
    /// The callback is handed over by name together with this panel's node, so ExpandServerCallback
    /// must keep a name that can be found there.
    /// </summary>
    public void OnClickExpandPopup() => gSlots.BuyMore(Node, nameof(ExpandServerCallback));

    /// <summary>
    /// Settles the purchase before SetSlotUI, so that the slot display is drawn from the settled
    /// state, and closes the popup last.
    /// </summary>
    public void ExpandServerCallback()
    {
        gSlots.Settle();
        this.Restart(ref gCoParticle, CoParticle());
        SetSlotUI();
        OnClickExpandClose();
    }

    public void OnClickExpandClose() => gManagerExpandUIData.Off();

    public void ExitBtnClick()
    {
        Sfx.Click();
        TutorialGate.Run(TutorialGate.ExitButton, ExitUI);
    }

    /// <summary>
    /// Closes without sound or tutorial check, which ExitBtnClick adds for taps. The main screen is
    /// told only if it exists.
    /// </summary>
    public void ExitUI()
    {
        this.Close();
        UIMain.Existing?.SetMoreState();
        UIMain.Existing?.CheckCostumeNewMark();
        gNoticeObj.SetActive(false);
    }

    /// <summary>
    /// Back closes the expansion popup first if it is open, and only the next press leaves the
    /// panel.
    /// </summary>
    public void AndroidBackBtnClick()
    {
        if (gManagerExpandUIData.mObj.IsActive)
            OnClickExpandClose();
        else
            ExitBtnClick();
    }

    /// <summary>
    /// Follows the same order as the back button, but leaves through ExitUI and so passes by the
    /// tutorial check.
    /// </summary>
    public void SystemCloseCall()
    {
        if (gManagerExpandUIData.mObj.IsActive)
            OnClickExpandClose();
        else
            ExitUI();
    }

    void Choose(eAccessoryEquipType slot)
    {
        if (slot == gCurrentEquipType)
            return;
        // The slot is set before the listing, since SetWrapData and ShowTabs read it from the
        // field.
        gCurrentEquipType = slot;
        gSort.Show(gSortType);
        SetWrapData();
    }

    void ShowTabs()
    {
        // With notify off, setting a toggle here does not come back as a tap in TabBtnClick.
        foreach (var (slot, tab) in gEquipCostumeTabList.Index())
            tab.gTabBtn.Set((eAccessoryEquipType)slot == gCurrentEquipType, notify: false);
    }

    /// <summary>Shows the rows from the start: row r holds the costumes from r times eight.</summary>
    void ShowList()
    {
        // Every cell is switched off first; FillRow then turns on those that have a costume.
        HideCells();
        int count = gShowItemDataList.Count;
        gItemCountLabelObj.SetActive(count == 0);
        // Whole division plus one gives 1 row for 0 costumes, 2 for 8 and 3 for 17. At exact
        // multiples of eight the last row is therefore empty, and FillRow hides its cells.
        gWrapContent.Show(count / gItemPerLine + 1, FillRow);
        freeCells.Show(count);
        gWrapContent.View.Enabled = count / gItemPerLine + 1 >= RowsInView;
    }

    void FillRow(Node row, int index)
    {
        foreach (var (place, cell) in row.AllInChildren<EquipCostumeMainItem>(includeInactive: true).Index())
        {
            // Row 2, place 3 shows costume 2 * 8 + 3 = 19; past the end of the list the cell is
            // hidden. Inactive cells must be searched too, because HideCells has just switched
            // them off.
            int at = index * gItemPerLine + place;
            cell.Node.SetActive(at < gShowItemDataList.Count);
            if (at < gShowItemDataList.Count)
                cell.SetItem(gShowItemDataList[at]);
        }
    }

    void HideCells() => Cells.ForEach(cell => cell.Node.SetActive(false));

    /// <summary>
    /// Searches the list's children anew on each use, so a caller in a loop should read it once.
    /// </summary>
    List<EquipCostumeMainItem> Cells => gWrapContent.Node.AllInChildren<EquipCostumeMainItem>(includeInactive: true);

    void ShowMaterialAndSlots()
    {
        gDecompMatLabel.Text = Numerals.Grouped(Data.MaterialInvenCountByIndex(Costumes.CostumeMaterialIdx));
        SetSlotUI();
    }

    void SetSlotUI() => CostumeScreens.ShowSlots(gSlots);

    IEnumerator CoParticle()
    {
        // A restart can stop the earlier run before it reaches its own Destroy, so a leftover
        // effect is removed here first.
        gExpandParticleObj.OrNull()?.Destroy();
        gExpandParticleObj = CatScreens.MakeEffect("pt_limit_cos", Node).ShowAt(gSlots.gExpandSlotLabel.Node);
        yield return Wait.Seconds(gPartileEndTime);
        gExpandParticleObj.Destroy();
    }
}
