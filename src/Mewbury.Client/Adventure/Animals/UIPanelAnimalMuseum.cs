using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The museum of the town's animals, a tab for each grade: for each animal the pieces held toward what it needs next,
/// and for the one chosen its rank and its feed, with the button that builds its home or goes to it.
/// </summary>
public sealed partial class UIPanelAnimalMuseum : Component, QzUIPanelInterface
{
    public const int createMaxCount = 10;
    const int NoScrollBelow = 6;
    const int StarSpacing = 74;
    const int MuseumGuide = 60;
    const string BuildGate = "AnimalBuild";
    static readonly Vector3 HomeSite = new(16, 0, -40);
    static readonly Vector3 WaterHomeSite = new(40, 0, -87);
    static readonly Vector3 NoHome = new(9, 0, -39);
    const int WaterAnimal = 3;

    public List<s_AnimalData> nowDataList = [];
    public int nowSelectItemIndex;
    public bool itemClickSound;
    public List<int> gTabLockLevelList = [25, 30];
    public bool gIsCanUpgrade;
    public int currentTab;

    static AnimalManager Animals => AnimalManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;

    s_AnimalData Selected => nowDataList.FirstOrDefault(row => row.animalIndex == nowSelectItemIndex);

    public void StartUIPanelAnimalMuseum()
    {
        UIMain.Current.OrNull()?.UiPanelAlpha(0);
        UiManager.Instance.UiHudActive(false, "");
        buildLock.SetActive(false);
        ClearList();
        Requests.DBSend_GetUserAnimalData(e_ServerPHPType.Animal, 2, 0, true);
    }

    public void CallBackUserAnimalData() => Run(StartPanelCoroutin());

    /// <summary>Waits a frame, and while the screen still opens, so that the first animal can be chosen.</summary>
    IEnumerator StartPanelCoroutin()
    {
        do yield return null;
        while (UiManager.Instance.UITouchLockState);
        balances.Watch();
        nowSelectItemIndex = 0;
        var marks = Animals.UiAnimalMuseumToggleNotiCheck();
        for (int i = 0; i < toggleObjNewMark.Length; i++)
            toggleObjNewMark[i].SetActive(marks[i]);
        SetAnimalMuseumItemList(0);
    }

    public void AnimalMuseumRefresh()
    {
        SetAnimalMuseumItemList(0);
        TutorialManager.Instance.TutorialNextStep("AnimalListRefresh");
    }

    public void ToggleBtnClick(int tab)
    {
        if (tab == currentTab)
            return;
        Sfx.Click();
        SetAnimalMuseumItemList(tab);
    }

    /// <summary>Fills a tab; a tab whose level the player has not reached shows its lock instead.</summary>
    public void SetAnimalMuseumItemList(int tab)
    {
        currentTab = tab;
        for (int i = 0; i < toggleObj.Length; i++)
            toggleObj[i].Interactable = i != tab;
        int lockLevel = tab > 0 ? gTabLockLevelList.ElementAtOrDefault(tab - 1) : 0;
        bool isLocked = User.UserLevel < lockLevel;
        gGroupRightTrf.SetActive(!isLocked);
        listObj.SetActive(!isLocked);
        buildLock.SetActive(isLocked);
        if (isLocked)
        {
            lockMentLabel.Text = Lang.Text(tab == 1 ? Texts.AnimalTabLockRare : Texts.AnimalTabLockLegend, lockLevel);
            return;
        }
        nowDataList = Animals.GetAnimalDataListByAnimalType(tab + 1);
        RankListEdit();
        if (items.Count > 0)
            ItemPrefabClick(items[0], sound: false);
        emptyLabel.Node.SetActive(items.Count == 0);
    }

    void ClearList()
    {
        foreach (var item in items)
            item.Node.Destroy();
        items.Clear();
    }

    void RankListEdit()
    {
        ClearList();
        for (int i = 0; i < Math.Min(createMaxCount, nowDataList.Count); i++)
        {
            var item = AnimalMuseumItem.Build(ItemPrefabBtnClick);
            item.Node.SetParent(listGrid.Node);
            item.StartAnimalMuseumItem(nowDataList[i], false);
            items.Add(item);
        }
        listGrid.Reposition();
        listView.Enabled = nowDataList.Count >= NoScrollBelow;
    }

    public void ItemPrefabBtnClick(object entry) => ItemPrefabClick((AnimalMuseumItem)entry, sound: true);

    void ItemPrefabClick(AnimalMuseumItem item, bool sound)
    {
        string gate = $"AnimalList{item.itemData.animalIndex}";
        if (!TutorialManager.Instance.TutorialPassByValue(gate))
            return;
        if (item.itemData.animalIndex == nowSelectItemIndex && !TutorialManager.Instance.TutorialState)
            return;
        if (sound)
            Sfx.Click();
        nowSelectItemIndex = item.itemData.animalIndex;
        foreach (var each in items)
            each.ItemSelect(each == item);
        SetMainAnimalItem(item.itemData);
        TutorialManager.Instance.TutorialNextStep(gate);
    }

    /// <summary>The chosen animal: its pieces against what it needs next, its rank and what a feed gives.</summary>
    public void SetMainAnimalItem(s_AnimalData animal)
    {
        animalNameLabel.Text = animal.animalName;
        gageCharTexture.ShowIcon(new(e_RewardType.Mater, animal.animalMaterialIndex, 0));
        int held = Holder.MaterialInvenCountByIndex(animal.animalMaterialIndex);
        var house = FieldUnitManager.Instance.FieldUnitByIndex(animal.animalFieldUnitIndex);
        int rank = house is null ? 0 : Animals.GetUserAnimalDataByFieldUnitIndex(house.unit_index).animalRank;
        gradeLabel.Text = Lang.Text(Texts.AnimalGrade1 + Math.Clamp(animal.animalGrade, 1, 3) - 1);
        animalPicture.ShowItemIcon(animal.animalImage.ElementAtOrDefault(Math.Max(0, rank - 1)) ?? "");
        animalPicture.Alpha = rank >= 1 ? 1 : 0.4f;
        ShowStars(rank);
        ShowNeeds(animal, held, rank);
        ShowFeed(animal.animalFeedReward.ElementAtOrDefault(Math.Max(0, rank - 1)));
        applyBtn.Node.SetActive(rank < 1 && held >= animal.animalMaterialAmount.FirstOrDefault());
        shotcutBtn.Node.SetActive(rank >= 1);
    }

    void ShowStars(int rank)
    {
        int half = StarSpacing * (rank - 1) / 2;
        for (int i = 0; i < gGradeStar.Length; i++)
        {
            gGradeStar[i].SetActive(i < rank);
            gGradeStar[i].LocalPosition = new Vector3(i * StarSpacing - half, 0, 0);
        }
    }

    void ShowNeeds(s_AnimalData animal, int held, int rank)
    {
        bool isTop = rank >= animal.animalMaterialAmount.Count;
        int need = isTop ? 0 : animal.animalMaterialAmount[rank];
        gIsCanUpgrade = rank >= 1 && !isTop && held >= need;
        mainSlider.Value = isTop || held >= need ? 1 : held / (float)need;
        sliderLeftLabel.Text = $"{held}";
        sliderRightLabel.Text = isTop ? "MAX" : $"{need}";
        sliderLeftLabel.Color = isTop || held >= need ? Theme.Ink : Theme.Bad;
        upgradeMark.SetActive(gIsCanUpgrade);
    }

    void ShowFeed(s_AnimalRankData feed)
    {
        feedGoldLabel.Text = $"{feed.getUserGold}";
        feedExpLabel.Text = $"{feed.getUserExp}";
        feedGoldLabel.Node.Parent!.SetActive(feed.getUserGold > 0);
        feedExpLabel.Node.Parent!.SetActive(feed.getUserExp > 0);
    }

    /// <summary>Closes the museum and lets the player place the chosen animal's home.</summary>
    public void ApplyBtnClick()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(BuildGate) || Selected.animalIndex == 0)
            return;
        var animal = Selected;
        Close();
        Sfx.Click();
        var site = animal.animalType == WaterAnimal ? WaterHomeSite : HomeSite;
        FieldUnitManager.Instance.CreateFieldUnit_Buy(animal.animalFieldUnitIndex, site, 0, false, false);
        Util.FieldCamMoveToPosition(site, false);
        FieldInputManager.Instance.camMode = e_CameraMode.MOVE_TO_BUILD_TARGET;
        TutorialManager.Instance.TutorialNextStep(BuildGate);
    }

    public void ShotcutBtnClick()
    {
        var house = FieldUnitManager.Instance.FieldUnitByIndex(Selected.animalFieldUnitIndex);
        Close();
        Sfx.Click();
        Util.FieldCamMoveToPosition(house?.cur_Prefab?.Position ?? NoHome, false);
    }

    public void UpgradeShortcutClick()
    {
        if (gIsCanUpgrade)
            ShotcutBtnClick();
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (!TutorialManager.Instance.TutorialState)
            UiManager
                .Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain)
                .StartUITutorialExplain(MuseumGuide, false);
    }

    public void ExitBtnClick()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(TutorialGate.ExitButton))
            return;
        Sfx.Click();
        Close();
        TutorialManager.Instance.TutorialNextStep(TutorialGate.ExitButton);
    }

    void Close()
    {
        UiManager.Instance.UiHudActive(true, "");
        UIMain.Current.OrNull()?.UiPanelAlpha(1);
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
