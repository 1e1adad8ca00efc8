using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The museum of the town's animals, a tab for each grade: for each animal the pieces held toward what it needs next,
/// and for the one chosen its home as it stands in town, its rank and its feed, with the button that builds its home or
/// goes to it.
/// </summary>
public sealed partial class UIPanelAnimalMuseum : Component, QzUIPanelInterface
{
    public const int createMaxCount = 10;
    public const float springStrength = 30.0f;
    const int NoScrollBelow = 6;
    const int RecycleAbove = 8;
    const int StarSpacing = 74;
    const int MuseumGuide = 57;
    const int GuideUnit = 470;
    const int SmallHome = 364;
    const float SmallHomeScale = 0.45f;
    const string BuildGate = "AnimalBuild";

    /// <summary>The names of the grades, from the first.</summary>
    static readonly int[] GradeNames = [Texts.AnimalGrade1, Texts.AnimalGrade2, Texts.AnimalGrade3];
    const string LockModel = AnimalModels.Princess;
    const int LockAnimationCat = 1002;
    static readonly Vector3 HomeSite = new(16, 0, -40);
    static readonly Vector3 WaterHomeSite = new(40, 0, -87);
    static readonly Vector3 NoHome = new(9, 0, -39);
    static readonly Vector2 ScrollCentre = new(600, 0);
    static readonly Vector2 LeftMark = new(300, 0);
    static readonly Vector2 RightMark = new(900, 0);
    static readonly Vector3 LayoutNudge = new(0, 1, 0);

    public List<s_AnimalData> nowDataList = [];
    public int nowSelectItemIndex;
    public bool itemClickSound;
    public List<int> gTabLockLevelList = [25, 30];
    public bool gIsCanUpgrade;
    public Color gLeftUpgradeEffColor = Color.Bytes(83, 36, 13);
    public int currentTab;
    public Node? waterObj,
        gAnimalModel,
        gHabitModel,
        heroModel;

    static AnimalManager Animals => AnimalManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;

    s_AnimalData Selected => nowDataList.FirstOrDefault(row => row.animalIndex == nowSelectItemIndex);

    public void StartUIPanelAnimalMuseum()
    {
        UIMain.Current.OrNull()?.UiPanelAlpha(0);
        UiManager.Instance.UiHudActive(false, "");
        buildLock.SetActive(false);
        Node.Require<Panel>().Alpha = 0;
        gAnimalModel?.Destroy();
        gHabitModel?.Destroy();
        (gAnimalModel, gHabitModel) = (null, null);
        foreach (var item in items)
            item.Node.SetActive(false);
        Requests.DBSend_GetUserAnimalData(e_ServerPHPType.Animal, 2, 0, true);
    }

    public void CallBackUserAnimalData()
    {
        Node.Require<Panel>().Alpha = 1;
        Run(StartPanelCoroutin());
    }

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
        listView.ResetPosition();
        TabBoxActiveSet(!TutorialManager.Instance.TutorialState);
        SetAnimalMuseumItemList(0);
    }

    void TabBoxActiveSet(bool active)
    {
        foreach (var tab in toggleObj)
            tab.Node.Get<HitArea>()?.Enabled = active;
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

    /// <summary>
    /// A press on a locked tab tells the level that unlocks it. The words rise from the lock that the tab shows, on the
    /// band of the passing messages, where over the tab they covered its neighbours' names.
    /// </summary>
    public void LvCheckBtnClick(int lockIndex)
    {
        if (lockIndex < 0 || lockIndex >= gTabLockLevelList.Count || User.UserLevel >= gTabLockLevelList[lockIndex])
            return;
        UiManager.Instance.UiTextHud(
            lockIcon.Node,
            Lang.Text(Texts.UnlocksAtLevel, gTabLockLevelList[lockIndex]),
            LockNoticeSize,
            Theme.White,
            Theme.Ink,
            0,
            TextHudDepth,
            onBand: true
        );
    }

    /// <summary>The words read at the size of the passing messages.</summary>
    const int LockNoticeSize = 32;

    const int TextHudDepth = 2000;

    /// <summary>Fills a tab; a tab whose level the player has not reached shows its lock instead.</summary>
    public void SetAnimalMuseumItemList(int tab)
    {
        currentTab = tab;
        for (int i = 0; i < toggleObj.Length; i++)
            toggleObj[i].Interactable = i != tab;
        int lockLevel = tab > 0 ? gTabLockLevelList.ElementAtOrDefault(tab - 1) : 0;
        bool isLocked = User.UserLevel < lockLevel;
        ShowChosenAnimal(!isLocked);
        listObj.SetActive(!isLocked);
        buildLock.SetActive(isLocked);
        emptyState.SetActive(false);
        if (isLocked)
        {
            LockCharacter();
            lockMentLabel.Text = Lang.Text(tab == 1 ? Texts.AnimalTabLockRare : Texts.AnimalTabLockLegend, lockLevel);
            foreach (var fade in lockFades)
            {
                fade.ResetToStart();
                fade.PlayForward();
            }
            return;
        }
        heroModel?.SetActive(false);
        nowDataList = Animals.GetAnimalDataListByAnimalType(tab + 1);
        RankListEdit();
        if (nowDataList.Count > 0)
            ItemPrefabClick(items[0], sound: false);
        // A tab without animals has none to show, nor a home to build: the last tab's choice would stand there.
        ShowChosenAnimal(nowDataList.Count > 0);
        emptyState.SetActive(nowDataList.Count == 0);
        // Without animals the list holds the outlines of the entries to come, rather than an empty strip.
        emptyPlaces.SetActive(nowDataList.Count == 0);
        bool scrolls = nowDataList.Count >= NoScrollBelow;
        foreach (var arrow in arrowBtn)
        {
            arrow.Interactable = scrolls;
            arrow.Node.SetActive(nowDataList.Count > 0);
        }
        listView.Enabled = scrolls && !TutorialManager.Instance.TutorialState;
    }

    /// <summary>The chosen animal's details, its home and its picture.</summary>
    void ShowChosenAnimal(bool shown)
    {
        gGroupRightTrf.SetActive(shown);
        habitatStage.SetActive(shown);
        animalPicture.Node.Parent!.SetActive(shown);
    }

    /// <summary>Ten entries at most, refilled as they scroll by once there are more animals than fit.</summary>
    void RankListEdit()
    {
        wrapContent.Show(
            nowDataList.Count,
            (entry, row) =>
                entry
                    .Get<AnimalMuseumItem>()!
                    .StartAnimalMuseumItem(nowDataList[row], nowDataList[row].animalIndex == nowSelectItemIndex)
        );
        if (nowDataList.Count <= RecycleAbove)
            wrapContent.MinIndex = wrapContent.MaxIndex = 0;
    }

    public void ItemPrefabBtnClick(object entry) => ItemPrefabClick((AnimalMuseumItem)entry, sound: true);

    void ItemPrefabClick(AnimalMuseumItem item, bool sound)
    {
        string gate = $"AnimalList{item.itemData.animalIndex}";
        if (!TutorialManager.Instance.TutorialPassByValue(gate))
            return;
        if (item.itemData.animalIndex == nowSelectItemIndex && !TutorialManager.Instance.TutorialState)
            return;
        if (sound && itemClickSound)
            Sfx.Click();
        itemClickSound = true;
        nowSelectItemIndex = item.itemData.animalIndex;
        foreach (var each in items.Where(each => each.Node.IsActive))
            each.ItemSelect(each.itemData.animalIndex == nowSelectItemIndex);
        SetMainAnimalItem(item.itemData);
        TutorialManager.Instance.TutorialNextStep(gate);
    }

    public void SetMainAnimalItem(s_AnimalData animal)
    {
        Run(CoSetAnimalItem(animal));
        Run(CoRightTrf());
    }

    /// <summary>The detail group is nudged for a frame, so that its layout settles around its new texts.</summary>
    IEnumerator CoRightTrf()
    {
        gGroupRightTrf.LocalPosition += LayoutNudge;
        yield return null;
        gGroupRightTrf.LocalPosition -= LayoutNudge;
    }

    /// <summary>The chosen animal, a frame later: its pieces against what it needs next, its rank, feed and home.</summary>
    IEnumerator CoSetAnimalItem(s_AnimalData animal)
    {
        yield return null;
        animalNameLabel.Text = animal.animalName;
        gageCharTexture.ShowIcon(new(e_RewardType.Mater, animal.animalMaterialIndex, 0));
        string guide = FieldUnitManager.Instance.GetFieldUnitDataByIndex(GuideUnit).model_name;
        gDGTex.Node.Parent!.SetActive(guide != "");
        if (guide != "")
            gDGTex.ShowItemIcon(guide);
        int held = Holder.MaterialInvenCountByIndex(animal.animalMaterialIndex);
        var house = FieldUnitManager.Instance.FieldUnitByIndex(animal.animalFieldUnitIndex);
        int level = house?.level ?? 0;
        int rank = house is null ? 0 : Animals.GetUserAnimalDataByFieldUnitIndex(house.unit_index).animalRank;
        gradeLabel.Text = Lang.Text(GradeNames[Math.Clamp(animal.animalGrade, 1, GradeNames.Length) - 1]);
        gradeSprite.SpriteName = GradeSprite(animal.animalGrade) ?? gradeSprite.SpriteName;
        gageCharScale.Enabled = false;
        gageCharTexture.Node.Parent!.LocalScale = gageCharScale.From;
        animalPicture.ShowItemIcon(animal.animalImage.ElementAtOrDefault(Math.Max(0, rank - 1)) ?? "");
        animalPicture.Alpha = level >= 1 ? 1 : 0.4f;
        ShowStars(level >= 1 ? rank : 0);
        ShowNeeds(animal, held, level >= 1 ? rank : 0);
        applyBtn.Node.SetActive(level < 1 && held >= animal.animalMaterialAmount.FirstOrDefault());
        shotcutBtn.Node.SetActive(level >= 1);
        ShowFeed(animal.animalFeedReward.ElementAtOrDefault(Math.Max(0, rank - 1)));
        ShowHabitat(animal, level);
    }

    public static string? GradeSprite(int grade) =>
        grade switch
        {
            3 => "character_legend_3",
            2 => "character_rare_2",
            1 => "character_normal_1",
            _ => null,
        };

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
        bool isEnough = isTop || held >= need;
        sliderLeftLabel.Color = isEnough ? Theme.White : Theme.Bad;
        sliderLeftLabel.Outline = isEnough ? gLeftUpgradeEffColor : Theme.White;
        upgradeMark.SetActive(gIsCanUpgrade);
        if (!gIsCanUpgrade)
            return;
        gageCharScale.ResetToStart();
        gageCharScale.PlayForward();
    }

    void ShowFeed(s_AnimalRankData feed)
    {
        feedGoldLabel.Text = $"{feed.getUserGold}";
        feedExpLabel.Text = $"{feed.getUserExp}";
        feedGoldLabel.Node.Parent!.SetActive(feed.getUserGold > 0);
        feedExpLabel.Node.Parent!.SetActive(feed.getUserExp > 0);
    }

    /// <summary>The animal's home as it stands in town, in its pool for a water animal, with the animal before it.</summary>
    void ShowHabitat(s_AnimalData animal, int level)
    {
        var row = FieldUnitManager.Instance.GetFieldUnitDataByIndex(animal.animalFieldUnitIndex);
        gHabitModel = AnimalHabitat.Show(habitatHolder, animal, row.unit_index == SmallHome ? SmallHomeScale : 1);
        waterObj = AnimalHabitat.PlaceWater(waterObj, gHabitModel, animal, animal.waterScaleMuseum, Node);
        gAnimalModel?.Destroy();
        gAnimalModel = AnimalHabitat.ShowAnimal(habitatHolder, animal, level);
    }

    /// <summary>The princess who guards a locked tab, made once.</summary>
    void LockCharacter()
    {
        if (heroModel.Exists())
        {
            heroModel.SetActive(true);
            return;
        }
        if (Holder.GetCharacterPrefabByModelName(LockModel)?.Instantiate(lockCharFrame) is not { } princess)
            return;
        heroModel = princess;
        princess.SetTreeLayer(Layers.UI);
        princess.Get<CharacterScript>()?.EnableWeapon(false);
        princess.GetOrAdd<CharAniController>().CharAniStartByCharIndex(LockAnimationCat, "None", "Idle01", true);
    }

    public void AnimalMuseumScrollMoveL() => AnimalMuseumScrollMove(LeftMark);

    public void AnimalMuseumScrollMoveR() => AnimalMuseumScrollMove(RightMark);

    /// <summary>Springs the list so that a point of it comes to the middle, then keeps it within its ends.</summary>
    public void AnimalMuseumScrollMove(Vector2 mark)
    {
        if (TutorialManager.Instance.TutorialState)
            return;
        var by = (ScrollCentre - mark) * listView.Axes;
        listView.SpringTo(
            listView.Node.LocalPosition + new Vector3(by, 0),
            springStrength,
            () => listView.RestrictWithinBounds(false)
        );
    }

    /// <summary>Closes the museum and lets the player place the chosen animal's home.</summary>
    public void ApplyBtnClick()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(BuildGate) || Selected.animalIndex == 0)
            return;
        var animal = Selected;
        Close();
        Sfx.Click();
        var site = animal.animalType == AnimalHabitat.WaterAnimal ? WaterHomeSite : HomeSite;
        FieldUnitManager.Instance.CreateFieldUnit_Buy(animal.animalFieldUnitIndex, site, 0, false, false);
        // The tap on the build button is not a touch on the lifted home, which waits for a touch of its own.
        if (FieldInputManager.Instance.selectObj is { } lifted)
            lifted.isTouch = false;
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

    void CashStoreClick(Node counter)
    {
        if (!TutorialManager.Instance.TutorialState)
            AnimalShop.Open(balances, counter);
    }

    public void ExitBtnClick() => TutorialGate.Exit(Close);

    void Close()
    {
        UiManager.Instance.UiHudActive(true, "");
        UIMain.Current.OrNull()?.UiPanelAlpha(1);
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
