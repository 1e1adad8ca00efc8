/*
 * Lists the costumes that fit one slot and opens the try-on screen for the one picked. StartUI
 * stores the slot and cat and asks for the player's costumes; DBCallBackStart then sorts the
 * records into gEquipTypeDBDataList, from which FillColumn fills the cells. The try-on screen
 * comes back either through DBCallBackStart, to redraw the list, or through CallBackEquipCostume,
 * which closes this screen and passes the change to the cat's profile. That profile has to be
 * present when this screen closes.
 */
namespace Mewbury.Client.Characters;

/// <summary>The costumes of one slot for one cat: those nobody wears first, the cat's own at the very front.</summary>
public sealed partial class UIPanelEquipCostume : Component, QzUIPanelInterface
{
    public const string gEquipCostumeItemPath = PanelNames.SharedFolder + "UI/EquipCostumeItem";
    public const int gItemPerLine = 3;

    public eAccessoryEquipType gEquipType;
    public int gCatGUID;
    public bool gIsActiveFullUI;
    public List<sAccessoryDBData> gUnusingDBDataList = [],
        gUsingDBDataList = [],
        gEquipTypeDBDataList = [];

    static AccessoryManager Costumes => AccessoryManager.Instance;

    public static UIPanelEquipCostume Get() => UiManager.Instance.Open<UIPanelEquipCostume>(e_UiPanel.EquipCostume);

    public static UIPanelEquipCostume? NAGet() =>
        UiManager.Instance.Lookup<UIPanelEquipCostume>(e_UiPanel.EquipCostume);

    public List<EquipCostumeItem> gEquipCostumeItemList =>
        gWrapContent.Node.AllInChildren<EquipCostumeItem>(includeInactive: true);

    /// <summary>
    /// Prepares the screen and sends the request, but lists nothing itself. Cells are reset and the
    /// empty notice is hidden first, so neither shows an earlier slot's state during the wait.
    /// </summary>
    public void StartUI(eAccessoryEquipType equipType, int catGUID, bool isActiveFullUI)
    {
        Node.SetLocalZ(CatScreens.OverScreenZ);
        (gEquipType, gCatGUID) = (equipType, catGUID);
        gEquipCostumeItemList.ForEach(cell => cell.Init());
        gItemCountLabelObj.SetActive(false);
        gTitleLabel.Text = Lang.Text(CostumeScreens.SlotNames[(int)equipType]);
        DBSendManager.Instance.DBSend_GetMyAccessory(eMyCostumeCallType.EQUIP_COSTUME, 0);
        gIsActiveFullUI = isActiveFullUI;
    }

    /// <summary>
    /// Lets the try-on screen redraw the list from the records already held, without another
    /// request.
    /// </summary>
    public void DBCallBackStart(bool isActiveFullUI)
    {
        gIsActiveFullUI = isActiveFullUI;
        DBCallBackStart();
    }

    /// <summary>Lists the slot's costumes, rarest first, those nobody wears before the others.</summary>
    public void DBCallBackStart()
    {
        var ofSlot = Costumes.AcceDBDataDic.Values.Where(record =>
            CostumeScreens.RowOf(record).accessoryEquipType == gEquipType
        );
        (gUsingDBDataList, gUnusingDBDataList) = ([], []);
        // Both lists were just replaced by new ones, so a repeated call does not add the records
        // twice.
        foreach (var record in ofSlot)
            (Costumes.IsThisAcceUsing(record.guid) ? gUsingDBDataList : gUnusingDBDataList).Add(record);
        gEquipTypeDBDataList = [.. SortRare(gUnusingDBDataList), .. SortRare(gUsingDBDataList)];
        // The slot's number is the index into the cat's worn costumes. A missing or too short list
        // gives 0, which stands for no costume.
        int own =
            UserDataManager
                .Instance.GetUserHeroDataByUserIndex(gCatGUID)
                .own_AccessoryList?.ElementAtOrDefault((int)gEquipType)
            ?? 0;
        int front = gEquipTypeDBDataList.FindIndex(record => record.guid == own);
        // An index of -1 means the costume is not listed and 0 that it is already first, so
        // neither needs a move. From index 4 it goes to 0, and the four before it shift back by
        // one.
        if (own != 0 && front > 0)
        {
            var worn = gEquipTypeDBDataList[front];
            gEquipTypeDBDataList.RemoveAt(front);
            gEquipTypeDBDataList.Insert(0, worn);
        }
        // Hides the cells left from an earlier listing; FillColumn turns on those that get a
        // record.
        gEquipCostumeItemList.ForEach(cell => cell.Node.SetActive(false));
        gItemCountLabelObj.SetActive(gEquipTypeDBDataList.Count == 0);
        // Whole division plus one leaves room for a remainder: 0 records give 1 column, 7 give 3,
        // and 9 give 4, the last with its cells hidden.
        int columns = gEquipTypeDBDataList.Count / gItemPerLine + 1;
        gWrapContent.Show(columns, FillColumn);
        // The view is enabled from 9 records on, since 8 still make 3 columns.
        gWrapContent.View.Enabled = columns > ColumnsInView;
    }

    /// <summary>Tries a costume on the screen's cat.</summary>
    public void EquipCostume(sAccessoryDBData record, int prevCatGUID)
    {
        Sfx.Click();
        UIPanelEquipCostumeCatProfile
            .Get()
            .StartUI(record, eEquipCostumeCatProfileStartType.NORMAL, gCatGUID, prevCatGUID, gIsActiveFullUI);
    }

    /// <summary>A change made from here is in: this screen closes and the cat's profile shows it.</summary>
    public void CallBackEquipCostume(int acceGUID)
    {
        // ExitUI restarts the cat's profile first, and the profile is then told which costume
        // changed.
        ExitUI();
        UIPanelCatProfile.NAGet().CallBackEquipCostume(gCatGUID, acceGUID);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI()
    {
        var profile = UIPanelCatProfile.NAGet();
        profile.AccePetRenderer(true);
        UiManager.Instance.CloseUiPanelGameObj(Node);
        // The shared flag is only ever raised here; when this screen was opened without it, the
        // flag is left as it is.
        if (gIsActiveFullUI)
            StateManager.Instance.activeFullUI = true;
        profile.StartUI(gCatGUID, false, false, gIsActiveFullUI);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();

    void FillColumn(Node column, int index)
    {
        foreach (var (place, cell) in column.AllInChildren<EquipCostumeItem>(includeInactive: true).Index())
        {
            // Records run down a column before going on to the next: place 1 of column 2 is record
            // 2 * 3 + 1 = 7. With 7 records that is past the end, so the cell is hidden and the
            // list is not read.
            int at = index * gItemPerLine + place;
            cell.Node.SetActive(at < gEquipTypeDBDataList.Count);
            if (at < gEquipTypeDBDataList.Count)
                cell.SetItem(gEquipTypeDBDataList[at], gCatGUID);
        }
    }

    /// <summary>
    /// Rarity outweighs grade, so rarity 3 at grade 1 comes before rarity 2 at grade 5. The guid
    /// settles ties, highest first.
    /// </summary>
    static IEnumerable<sAccessoryDBData> SortRare(List<sAccessoryDBData> records) =>
        records.OrderByDescending(r => r.rarity).ThenByDescending(r => r.grade).ThenByDescending(r => r.guid);
}
