/*
 * Lets the player pick which cat wears one costume. StartUI stores the costume's record, sorts the
 * cats into those with and without something in its slot, chooses the present wearer and lists the
 * cats. SelectCat only dresses the cat on the stage; the real change is asked for in
 * CatSelectBtnClick and ends in CallBackItemClick, which closes the screen and updates the
 * profile. gSelectCatGUID, with 0 for no cat, ties the stage, the buttons and the marked cells
 * together.
 */
namespace Mewbury.Client.Characters;

/// <summary>Chooses the cat that wears a costume, trying it on each cat in turn, and equips, removes or swaps it.</summary>
public sealed partial class UIPanelEquipCostumeManage : UIPanelWithUICat, QzUIPanelInterface
{
    public const string gItemPath = PanelNames.SharedFolder + "UI/EquipCostumeManageItem";
    public const int gItemPerLine = 2;
    const string EquipGate = "EquipBtnClick";

    /// <summary>
    /// The costume's record as it stood when the screen opened; StartUI must set it before Slot or
    /// WearsInSlot is used.
    /// </summary>
    public sAccessoryDBData gTempEquipDBData;
    public int gSelectCatGUID;
    /// <summary>
    /// The wearer's guid found by StartUI, or 0; WrapContent uses it to put that cat first.
    /// </summary>
    public int gEquipedCatGUID;
    public eCostumeSort gSortType = eCostumeSort.RAIRITY_DOWN;
    /// <summary>
    /// While set, only cats with a work place are listed, and the costume's wearer beside them.
    /// </summary>
    public bool gIsBatchedShow;
    public List<s_UserHeroData> gEquipCatDataList = [],
        gUnequipCatDataList = [];
    /// <summary>
    /// The first list holds all cats in order, the second those that pass the filter; the cells are
    /// filled from the second.
    /// </summary>
    public List<int> gCatGUIDList = [],
        gCatShowGUIDList = [];

    /// <summary>
    /// Whether one of the screen's buttons is held down; OnUpdate passes it on to FollowTouch.
    /// </summary>
    bool gIsBtnClicked;

    static UserDataManager User => UserDataManager.Instance;
    static AccessoryManager Costumes => AccessoryManager.Instance;

    public static UIPanelEquipCostumeManage Get() =>
        UiManager.Instance.Open<UIPanelEquipCostumeManage>(e_UiPanel.EquipCostumeManage);

    public static UIPanelEquipCostumeManage? NAGet() =>
        UiManager.Instance.Lookup<UIPanelEquipCostumeManage>(e_UiPanel.EquipCostumeManage);

    eAccessoryEquipType Slot => CostumeScreens.RowOf(gTempEquipDBData).accessoryEquipType;

    public void StartUI(sAccessoryDBData record)
    {
        Node.SetLocalZ(CatScreens.OverScreenZ);
        gIsBatchedShow = false;
        gCheckObj.SetActive(false);
        (gEquipCatDataList, gUnequipCatDataList, gCatGUIDList, gCatShowGUIDList) = ([], [], [], []);
        (gTempEquipDBData, gSelectCatGUID, gSortType) = (record, 0, eCostumeSort.RAIRITY_DOWN);
        gSort.Show(gSortType);
        gCatNameLabel.Text = "";
        // WearsInSlot reads the slot from gTempEquipDBData, so this loop must come after the
        // record is stored.
        foreach (var cat in User.gUserCatGUIDDic.Values.Select(User.GetUserHeroDataByUserIndex))
            (WearsInSlot(cat) ? gEquipCatDataList : gUnequipCatDataList).Add(cat);
        gEquipedCatGUID = CostumeScreens.WearerOf(record.guid);
        // The choice comes before the list, because FillRow marks the chosen cat as it fills each
        // cell.
        ChooseWearerOrNone();
        WrapContent();
    }

    /// <summary>Lists the cats that wear nothing in the slot before those that do, the costume's wearer first.</summary>
    public void WrapContent()
    {
        gSort.Close();
        gCatGUIDList =
        [
            .. Sorted(gUnequipCatDataList).Select(cat => cat.index),
            .. Sorted(gEquipCatDataList).Select(cat => cat.index),
        ];
        // With 5 and 3 free, 8 and 2 dressed, and 2 as the wearer, the order 5, 3, 8, 2 becomes 2,
        // 5, 3, 8. Remove returns false for a cat that isn't listed, so no stranger is inserted.
        if (gEquipedCatGUID != 0 && gCatGUIDList.Remove(gEquipedCatGUID))
            gCatGUIDList.Insert(0, gEquipedCatGUID);
        // A work place of 0 means none. Without the filter the list is copied, so the two never
        // share one object.
        gCatShowGUIDList = gIsBatchedShow
            ? gCatGUIDList.FindAll(guid =>
                User.GetUserHeroDataByUserIndex(guid).useWorkPlaceIndex != 0 || guid == gTempEquipDBData.equipCatGUID
            )
            : [.. gCatGUIDList];
        Cells.ForEach(cell => cell.Node.SetActive(false));
        // Five cats give 5 / 2 + 1 = 3 rows and six give 4; an even number leaves an empty last
        // row, whose cells FillRow hides.
        int rows = gCatShowGUIDList.Count / gItemPerLine + 1;
        gWrapContent.Show(rows, FillRow);
        gWrapContent.View.Enabled = rows >= RowsInView;
    }

    public void SelectCat(int catGUID)
    {
        gCatNonSelectLabelObj.SetActive(false);
        gSelectCatGUID = catGUID;
        var row = CostumeScreens.RowOf(gTempEquipDBData);
        gCatNameLabel.Text = CostumeScreens.CatName(catGUID);
        // The stage gets the way to load the cat and what to do with it once it stands there: play
        // the slot's motion and put the costume on it locally. Nothing is stored by this, so a
        // player can try cat after cat.
        gStage.Stand(
            this,
            () => SetFullUICatByCatGUID(CachingStr.animIdle, catGUID, true, true),
            cat =>
            {
                cat.PlayAnimation(CostumeStage.TryOnMotion(row.accessoryEquipType, CachingStr.animLevelUp));
                Costumes.LocalEquipAccessory(cat, row);
            }
        );
        // At most one button shows. With no wearer it is the one for wearing; if cat 7 wears the
        // costume, choosing 7 offers taking it off and choosing 4 offers the swap.
        int wearer = gTempEquipDBData.equipCatGUID;
        gCatSelectBtn.SetActive(wearer == 0);
        gUnequipBtn.SetActive(wearer != 0 && wearer == catGUID);
        gCatExchangeBtn.SetActive(wearer != 0 && wearer != catGUID);
        Cells.ForEach(cell => cell.ShowChosen(gSelectCatGUID));
    }

    /// <summary>Equips on the chosen cat, takes off from it, or takes the costume from its wearer.</summary>
    public void CatSelectBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.Allows(EquipGate))
            return;
        TutorialGate.Report(EquipGate);
        if (gSelectCatGUID == 0)
            return;
        // The wearer is looked up again at the tap rather than taken from the record stored at
        // opening.
        int wearer = CostumeScreens.WearerOf(gTempEquipDBData.guid);
        // Only a swap names a previous wearer: if cat 7 wears it and 4 is chosen, the call is
        // CHANGE with 7, while the other two kinds pass 0.
        var (kind, previous) =
            wearer == 0 ? (eEquipCatCostumeType.EQUIP, 0)
            : wearer == gSelectCatGUID ? (eEquipCatCostumeType.UNEQUIP, 0)
            : (eEquipCatCostumeType.CHANGE, wearer);
        User.SetLastClickCat(gSelectCatGUID);
        Costumes.EquipCatAccessory(
            kind,
            gTempEquipDBData.guid,
            gSelectCatGUID,
            previous,
            eEquipCatCostumeCallType.EQUIP_COSTUME_MANAGE
        );
    }

    /// <summary>The change is in: the screen closes and the costume's profile shows its new wearer.</summary>
    public void CallBackItemClick()
    {
        UiManager.Instance.CloseUiPanelGameObj(Node);
        // Takes the record as it stands after the change, or the one from opening if the
        // dictionary no longer has it.
        var record = Costumes.AcceDBDataDic.GetValueOrDefault(gTempEquipDBData.guid, gTempEquipDBData);
        // Nothing more happens if the profile isn't there.
        UIPanelEquipCostumeProfile.NAGet()?.CallBackEquipCostume(record);
    }

    public void CheckBtnClick()
    {
        Sfx.Click();
        if (TutorialGate.IsLocking)
            return;
        gCatNameLabel.Text = "";
        gIsBatchedShow = !gIsBatchedShow;
        gCheckObj.SetActive(gIsBatchedShow);
        // Switching the filter drops a cat chosen by hand and goes back to the wearer, so no
        // choice is left on a cat that the new list hides. The name was emptied above because only
        // SelectCat writes it again.
        ChooseWearerOrNone();
        WrapContent();
    }

    public void CurrentSortBtnClick()
    {
        Sfx.Click();
        TutorialGate.OutsideTutorial(gSort.Open);
    }

    /// <summary>
    /// Only the order changes; the chosen cat stays and is marked again as the cells fill.
    /// </summary>
    public void SortBoxBtnClick(eCostumeSort sort)
    {
        Sfx.Click();
        gSortType = sort;
        gSort.Close();
        gSort.Show(sort);
        WrapContent();
    }

    public void BackClick() => gSort.Close();

    public void BtnPress(Node button, bool pressed) => gIsBtnClicked = pressed;

    /// <summary>
    /// Taps and the back button are held back during a tutorial, whereas SystemCloseCall goes to
    /// ExitUI directly.
    /// </summary>
    public void ExitBtnClick()
    {
        Sfx.Click();
        TutorialGate.OutsideTutorial(ExitUI);
    }

    public void ExitUI() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();

    protected override void OnUpdate() => CostumeStage.FollowTouch(gUICat, gIsBtnClicked);

    /// <summary>The costume's wearer is chosen again; without one no cat is chosen and nothing stands on the stage.</summary>
    void ChooseWearerOrNone()
    {
        int wearer = CostumeScreens.WearerOf(gTempEquipDBData.guid);
        if (wearer != 0)
        {
            SelectCat(wearer);
            return;
        }
        // The 0 makes CatSelectBtnClick return without a request, and the cat left from an earlier
        // choice is switched off if it still exists.
        gSelectCatGUID = 0;
        gUICat.OrNull()?.Node.SetActive(false);
        gStage.Clear();
        Array.ForEach([gCatSelectBtn, gCatExchangeBtn, gUnequipBtn], button => button.SetActive(false));
        gCatNonSelectLabelObj.SetActive(true);
    }

    bool WearsInSlot(s_UserHeroData cat)
    {
        // A cat without a model counts as wearing nothing. The body costume has its own index with
        // a value for none, while the other slots are keys in a dictionary.
        var model = User.gUserCatDic.GetValueOrDefault(cat.index);
        return model is not null
            && (
                Slot == eAccessoryEquipType.BODY
                    ? model.gEquipBodyIdx != CharacterCat.NoBodyCostume
                    : model.gAccessoryDic.ContainsKey(Slot)
            );
    }

    /// <summary>
    /// Grade and rarity break each other's ties, always from the highest down: for RAIRITY_UP,
    /// rarity 1 with grade 5 comes before rarity 1 with grade 3, and both before rarity 2. Any
    /// other order falls to rarity from the top. Cats equal in both keep their incoming order.
    /// </summary>
    IEnumerable<s_UserHeroData> Sorted(IEnumerable<s_UserHeroData> cats) =>
        gSortType switch
        {
            eCostumeSort.GRADE_UP => cats.OrderBy(cat => cat.grade).ThenByDescending(cat => cat.rare),
            eCostumeSort.GRADE_DOWN => cats.OrderByDescending(cat => cat.grade).ThenByDescending(cat => cat.rare),
            eCostumeSort.RAIRITY_UP => cats.OrderBy(cat => cat.rare).ThenByDescending(cat => cat.grade),
            _ => cats.OrderByDescending(cat => cat.rare).ThenByDescending(cat => cat.grade),
        };

    void FillRow(Node row, int index)
    {
        foreach (var (place, cell) in row.AllInChildren<EquipCostumeManageItem>(includeInactive: true).Index())
        {
            // Row 1, place 1 shows entry 1 * 2 + 1 = 3 of the filtered list.
            int at = index * gItemPerLine + place;
            cell.Node.SetActive(at < gCatShowGUIDList.Count);
            if (at >= gCatShowGUIDList.Count)
                continue;
            cell.SetItem(gCatShowGUIDList[at], gTempEquipDBData);
            // The mark is set here too, because SelectCat only reaches the cells that exist when
            // it runs.
            cell.ShowChosen(gSelectCatGUID);
        }
    }

    List<EquipCostumeManageItem> Cells =>
        gWrapContent.Node.AllInChildren<EquipCostumeManageItem>(includeInactive: true);
}
