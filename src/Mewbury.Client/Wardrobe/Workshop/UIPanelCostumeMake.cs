/*
 * Runs the workshop from loading the bookmarks to asking for a costume. StartUI clears the screen
 * and requests the bookmarks; their reply reaches CallBackStartUI, which opens the first tab, and
 * SetWrapData filters the recipes and lets the list fill its rows through OnInitializeItem. A
 * clicked cell calls SetMakeItem, whose recipe in gSelectMakeData is what the details and the
 * purchase work from. MakeBtnClick then goes straight to Make, or through the gem popup and
 * BuyCashItem, and the reply arrives in CallBackAccessoryMake. gIsCanBtnClick holds the buttons
 * back until the bookmarks are in.
 */
namespace Mewbury.Client.Characters;

/// <summary>
/// The costume workshop: the recipes of the costumes that the player has collected, five a row and a tab for each
/// slot and the bookmarks, with the chosen recipe's materials and price, made for materials and gold or with the
/// difference paid in gems.
/// </summary>
public sealed partial class UIPanelCostumeMake : UIPanelWithUICat, QzUIPanelInterface
{
    /// <summary>
    /// The slot values are compared as numbers with eAccessoryEquipType and used as tab positions,
    /// so neither the order nor the numbers can change alone.
    /// </summary>
    public enum eTabType
    {
        NONE = -1,
        HAT = 0,
        FACE = 1,
        BODY = 2,
        ACCESSORY = 3,
        VEHICLE = 4,
        PET = 5,
        BOOK_MARK = 6,
    }

    public const int gItemPerLine = 5;
    /// <summary>
    /// Stands in the place of a material index for the gold entry of a shortage, and is also the
    /// index logged for it.
    /// </summary>
    const int GoldEntry = 9999;
    const int FirstGrade = 1;
    const string Spending = "재료 구매";
    static readonly List<eAccessoryEquipType> WornOnTheTabBar =
    [
        eAccessoryEquipType.HEAD,
        eAccessoryEquipType.FACE,
        eAccessoryEquipType.BODY,
    ];

    public eTabType gCurrentTabType = eTabType.NONE;
    /// <summary>
    /// Cells find their recipe by position in this list, so it must be complete and sorted before
    /// the rows are shown.
    /// </summary>
    public List<sAccessoryMakeData> gShowItemDataList = [];
    /// <summary>
    /// Holds a real choice only while gIsItemSelected is true; a change of tab clears that flag but
    /// leaves the recipe here.
    /// </summary>
    public sAccessoryMakeData gSelectMakeData;
    public bool gIsItemSelected;
    /// <summary>
    /// False from StartUI until the first SetWrapData, which follows the bookmarks' arrival.
    /// CloseFinish relies on that to know whether the bookmarks may be stored.
    /// </summary>
    public bool gIsCanBtnClick;

    static AccessoryManager Costumes => AccessoryManager.Instance;
    static GameDataManager Data => GameDataManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    public static UIPanelCostumeMake Get() => UiManager.Instance.Open<UIPanelCostumeMake>(e_UiPanel.CostumeMake);

    public static UIPanelCostumeMake? NAGet() => UiManager.Instance.Lookup<UIPanelCostumeMake>(e_UiPanel.CostumeMake);

    public void StartUI()
    {
        ShowBalances();
        (gItemNameLabel.Text, gItemSkillLabel.Text, gEmptyCostumeLabel.Text, gMakeGoldLabel.Text) = ("", "", "", "");
        gDetailTex.Texture = null;
        Array.ForEach(gCostumeMakeMaterialList, slot => slot.Init());
        gIsCanBtnClick = false;
        // Without this reset, reopening on the tab last used could make TabBtnClick(HAT) return
        // early and leave the list unfilled.
        gCurrentTabType = eTabType.NONE;
        foreach (var cell in AllCells)
            cell.OnOffObj(false);
        // Goes last, when the screen is already cleared for the reply.
        DBSendManager.Instance.DBSend_GetAccessoryMakeBookMark();
    }

    /// <summary>The bookmarks are in: the screen opens on the hats.</summary>
    public void CallBackStartUI() => TabBtnClick(eTabType.HAT);

    public void TabBtnClick(eTabType tab)
    {
        if (tab == gCurrentTabType)
            return;
        gCurrentTabType = tab;
        SetToLastClickCatReUse(WornOnTheTabBar);
        // The toggles are set by hand as well, because the first tab is opened from code and not
        // by a touch. With notify off they do not call back into this method.
        foreach (var (index, button) in gCostumeMakeTabList.Index())
            button.Set((eTabType)index == tab, notify: false);
        HideTooltip();
        SetWrapData();
    }

    /// <summary>The recipes of the tab whose costume is in the collection, by their sort.</summary>
    public void SetWrapData()
    {
        // A new list drops the choice, so the details give way to the hint and the make button is
        // hidden below.
        gDetailOffObj.SetActive(true);
        gDetailOnObj.SetActive(false);
        gMakeGoldLabel.Text = "0";
        Array.ForEach(gCostumeMakeMaterialList, slot => slot.Init());
        gShowItemDataList =
        [
            .. Costumes.AllAcceMakeDataDic.OrderBy(entry => entry.Key).Select(entry => entry.Value).Where(IsShown),
        ];
        gShowItemDataList.Sort(SortItemUp);
        int rows = RowsOf(gShowItemDataList.Count);
        gWrapContent.Show(rows, OnInitializeItem);
        bool empty = gShowItemDataList.Count == 0;
        gEmptyCostumeObj.SetActive(empty);
        gEmptyCostumeLabel.Text = empty
            ? Lang.Text(gCurrentTabType == eTabType.BOOK_MARK ? Texts.NoBookmarkedRecipe : Texts.NoCollectedCostume)
            : "";
        gIsItemSelected = false;
        gMakeBtn.Node.SetActive(false);
        // Set at the end, once the list matches the tab and the old choice is gone.
        gIsCanBtnClick = true;
    }

    /// <summary>Rows of five: 10 recipes make 3 rows, the last empty, as the list's lowest index is −(n div 5) − 1.</summary>
    public static int RowsOf(int count) => count / gItemPerLine + 1;

    bool IsShown(sAccessoryMakeData recipe)
    {
        // Applies to the bookmarks too: a bookmarked recipe whose costume is not in the collection
        // is left out.
        if (!User.IsIndexInCollection(eCollectionType.COSTUME, recipe.acceIdx))
            return false;
        if (gCurrentTabType == eTabType.BOOK_MARK)
            return Costumes.AcceMakeBookMarkList.Contains(recipe.idx);
        return (int)Costumes.AllAcceDataDic.GetValueOrDefault(recipe.acceIdx).accessoryEquipType
            == (int)gCurrentTabType;
    }

    public static int SortItemUp(sAccessoryMakeData a, sAccessoryMakeData b) => a.sort.CompareTo(b.sort);

    /// <summary>
    /// Called by the list for each row it fills, with an index that may be negative, hence the Abs.
    /// With 12 recipes, row -2 covers positions 10 to 14: the first two cells are filled and the
    /// other three hidden.
    /// </summary>
    public void OnInitializeItem(Node row, int realIndex)
    {
        HideTooltip();
        // Hidden cells must be found as well, since a cell switched off for a short row is needed
        // again when the row is reused.
        var cells = row.AllInChildren<CostumeMakeItem>(includeInactive: true);
        for (int c = 0; c < cells.Count; c++)
        {
            int index = Math.Abs(realIndex) * gItemPerLine + c;
            bool shown = index < gShowItemDataList.Count;
            cells[c].OnOffObj(shown);
            if (!shown)
                continue;
            cells[c].SetItem(this, gShowItemDataList[index]);
            if (gIsItemSelected)
                cells[c].SelectItemCheck(gSelectMakeData.idx);
        }
    }

    public void SetMakeItem(sAccessoryMakeData recipe)
    {
        gDetailOnObj.SetActive(true);
        gMakeBtn.Node.SetActive(true);
        gDetailOffObj.SetActive(false);
        gMakeGoldLabel.Text = Numerals.Grouped(recipe.costGold);
        // The recipe has to be stored before RefreshSelectData, which reads it from the field.
        gSelectMakeData = recipe;
        gIsItemSelected = true;
        RefreshSelectData();
    }

    /// <summary>
    /// Redraws the balances and the chosen recipe with the amounts held now. It needs a chosen
    /// recipe, as it reads the material list of gSelectMakeData.
    /// </summary>
    public void RefreshSelectData()
    {
        ShowBalances();
        foreach (var cell in AllCells)
            cell.SelectItemCheck(gSelectMakeData.idx);
        var row = Costumes.AllAcceDataDic.GetValueOrDefault(gSelectMakeData.acceIdx);
        gDetailTex.Texture = Icon(row);
        gDetailBackSprite.SpriteName = Costumes.GetCostumeBackSpriteName(gSelectMakeData.rarity, true);
        gItemNameLabel.Text = row.acceName ?? "";
        gItemSkillLabel.Text = SkillText(row.skillIdx, gSelectMakeData.rarity);
        // Goes over the slots and not the materials, so that slots beyond the recipe's list
        // receive a default entry and hide themselves.
        for (int i = 0; i < gCostumeMakeMaterialList.Length; i++)
            gCostumeMakeMaterialList[i].Show(gSelectMakeData.matDataList.ElementAtOrDefault(i));
    }

    /// <summary>The skill's words and its strength at the first grade of the rarity.</summary>
    public static string SkillText(int skillIdx, int rarity) => CostumeScreens.SkillText(skillIdx, rarity, FirstGrade);

    /// <summary>
    /// Changes the list held by AccessoryManager; it is sent to the server when the screen closes,
    /// in CloseFinish.
    /// </summary>
    public void ModifyItemBookMark(int idx, bool isAdd)
    {
        if (gIsCanBtnClick)
            Costumes.ModifyAcceMakeBookMarkList(idx, isAdd);
    }

    public void ExplainBtnClick()
    {
        if (!gIsCanBtnClick || TutorialGate.IsLocking)
            return;
        Sfx.Click();
        Data.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.COSTUMEMAKE);
    }

    /// <summary>Makes the costume, or offers the missing materials and gold for gems, or says that gold alone is short.</summary>
    public void MakeBtnClick()
    {
        if (!gIsCanBtnClick || !gIsItemSelected)
            return;
        // Unpriced, so the entries given to the popup carry no gem price of their own, while the
        // total in gems is still the full one.
        var (missing, gems) = Shortage(priced: false);
        int recipeGold = gSelectMakeData.costGold;
        if (missing.Count == 0)
        {
            // Reached when no material is missing. Gold short by itself is not sold for gems here;
            // the player is told of the shortage instead.
            if (User.GetGold < recipeGold)
            {
                UIPopupLackGoldCash.ShowGold();
                return;
            }
            Make(recipeGold);
            return;
        }
        // Records what the purchase is for before the popup opens. Without a workshop unit both
        // numbers are 0.
        DBSendManager.Instance.BuyMtrlLogInfo.SetInfo(
            e_SaveActivityType.BUYMTRL_FIELDUNIT,
            Workshop?.unit_index ?? 0,
            Workshop?.GuidNumber ?? 0
        );
        var popup = UIPanelQzCashPopupScript.Open();
        popup.StartCashPopupMaterials(missing, gems, null);
        popup.OkBtnClickCallback = BuyCashItem;
    }

    static FieldUnit? Workshop => FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_COSTUME_MAKE);

    /// <summary>The gems paid in the popup: the missing materials and gold are bought and the costume made.</summary>
    public void BuyCashItem(object? value)
    {
        // Worked out again from the current amounts, this time priced, because each entry's own
        // gems go to the analytics.
        var (missing, gems) = Shortage(priced: true);
        foreach (var entry in missing)
            GameUtilManager.Instance.SendAnalyticsCustomEventSpendCurrency(
                e_RewardType.Cash,
                Spending,
                entry.index,
                0,
                entry.needCash
            );
        User.AddCash(-gems, update: true);
        // Gold bought with gems is not added to the balance, so no more than what is held may be
        // taken. For a cost of 500 with 300 held, the gems cover 200 and Make takes 300; with 800
        // held it takes 500.
        Make((int)Math.Min(User.GetGold, gSelectMakeData.costGold));
    }

    /// <summary>What is short of the recipe, the gold first when it is short too, and what the gems come to.</summary>
    (List<s_NeedItemData> Missing, int Gems) Shortage(bool priced)
    {
        List<s_NeedItemData> missing = [];
        int gems = 0;
        foreach (var material in gSelectMakeData.matDataList.Take(gCostumeMakeMaterialList.Length))
        {
            int held = Data.MaterialInvenCountByIndex(material.reward_value);
            if (held >= material.reward_amount)
                continue;
            // Only the difference is priced: 10 needed and 4 held leaves 6, and at 3 gems each
            // that adds 18.
            int lacking = material.reward_amount - held;
            int price = lacking * Data.MaterialDataByIndex(material.reward_value).cash;
            missing.Add(new(material.reward_value, lacking) { needCash = priced ? price : 0 });
            gems += price;
        }
        long gold = User.GetGold;
        // Gold joins the list only beside a missing material. When gold alone is short the list
        // stays empty, which MakeBtnClick reads as having the materials.
        if (missing.Count == 0 || gold >= gSelectMakeData.costGold)
            return (missing, gems);
        int goldLacking = (int)(gSelectMakeData.costGold - gold);
        int goldGems = Data.TransNeedGoldCash(goldLacking);
        // Inserted at the front so that gold comes before the materials.
        missing.Insert(0, new(GoldEntry, goldLacking) { needCash = priced ? goldGems : 0 });
        return (missing, gems + goldGems);
    }

    /// <summary>Takes the materials and the gold at once and asks the server to make the costume.</summary>
    void Make(int gold)
    {
        // The request goes out first, then the local amounts are lowered without waiting for the
        // reply. The gold is passed in because it can be less than the recipe's cost when gems
        // paid for the rest.
        Costumes.AccessoryMake(gSelectMakeData.idx, gSelectMakeData.acceIdx);
        foreach (var material in gSelectMakeData.matDataList)
            Data.DeleteInvenItem(material);
        User.AddGold(-gold, update: true);
    }

    public void DetailBtnClick()
    {
        if (gIsCanBtnClick && gIsItemSelected)
            UIPanelCostumeMakePopup.Get().StartUI(gSelectMakeData);
    }

    public void ExitBtnClick()
    {
        // Also refuses while the bookmarks are loading, as the flag is still false then.
        if (!TutorialGate.Allows(TutorialGate.ExitButton) || !gIsCanBtnClick)
            return;
        TutorialGate.Report(TutorialGate.ExitButton);
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI()
    {
        // The cat may not exist if the screen closes early.
        gUICat.OrNull()?.Node.SetActive(false);
        HideTooltip();
        CloseFinish();
    }

    /// <summary>Stores the bookmarks and closes.</summary>
    public void CloseFinish()
    {
        // Before the bookmarks have come the list is not the player's: storing it would erase theirs.
        if (gIsCanBtnClick)
            DBSendManager.Instance.DBSend_SetAccessoryMakeBookMark();
        DefalutExit();
    }

    /// <summary>
    /// Closes without storing the bookmarks, unlike CloseFinish.
    /// </summary>
    public void DefalutExit() => UiManager.Instance.CloseUiPanelGameObj(Node);

    /// <summary>The server made the costume: the result is shown.</summary>
    public void CallBackAccessoryMake(sAccessoryDBData record) => UIPanelCostumeMakeOKPopup.Get().StartUI(record);

    public void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Skips the tutorial gate and the loading check of ExitBtnClick, so it can run before the
    /// bookmarks have come; CloseFinish covers that case.
    /// </summary>
    public void SystemCloseCall() => ExitUI();

    void ShowBalances()
    {
        gGoldLabel.Text = Numerals.Grouped(User.GetGold);
        gCashLabel.Text = Numerals.Grouped(User.GetCash);
    }

    static void HideTooltip() => UiManager.Instance.UiItemInfoPrefab().SetActive(false);

    public static Texture? Icon(sAccessoryData row) =>
        GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_CHAR, row.iconName ?? "");

    /// <summary>
    /// Searches the list anew at each use and includes inactive cells, so that hidden ones are
    /// reset and unmarked too.
    /// </summary>
    IEnumerable<CostumeMakeItem> AllCells => gWrapContent.Node.AllInChildren<CostumeMakeItem>(includeInactive: true);
}
