namespace Mewbury.Client.Adventure;

/// <summary>Announces that an animal trusts the town more: its new level, and its wait after a feed before and after.</summary>
public sealed partial class UIPanelAnimalUpgradePopup : Component, QzUIPanelInterface
{
    public const int IntimacyView = 1;
    public const int RankView = 2;
    const int AlwaysPlacedStars = 3;
    const int SecondsPerHour = 3600;
    const int SecondsPerMinute = 60;

    public void StartUIPanelAnimalUpgradePopup(int type, int unitIndex)
    {
        if (type is not (IntimacyView or RankView))
        {
            Debug.LogError($"Error _popType : {type}");
            return;
        }
        Sfx.Play(Sounds.Hammering);
        var animals = AnimalManager.Instance;
        var owned = animals.GetUserAnimalDataByFieldUnitIndex(unitIndex);
        var row = animals.GetAnimalDataByFieldUnitIndex(unitIndex);
        friendShipGroup.SetActive(type == IntimacyView);
        upgradeGroup.SetActive(type == RankView);
        if (type == IntimacyView)
            ShowTrust(row, owned);
        else
            ShowRank(row, owned.animalRank);
    }

    void ShowTrust(s_AnimalData row, s_UserAnimalData owned)
    {
        okBtn.Node.LocalPosition = friendShipBtnLocalPosition;
        fAnimalName.Text = row.animalName;
        fFriendShipLevel.Text = $"{owned.animalIntimacyLevel}";
        fBeforeTime.Text = HoursAndMinutes(WaitAt(row, owned.animalIntimacyLevel - 1));
        fAfterTime.Text = HoursAndMinutes(WaitAt(row, owned.animalIntimacyLevel));
        fAnimalTexture.ShowItemIcon(row.animalImage.ElementAtOrDefault(owned.animalRank - 1) ?? "");
    }

    /// <summary>What a feed pays and how far trust goes, at the rank before and at the new one.</summary>
    void ShowRank(s_AnimalData row, int rank)
    {
        okBtn.Node.LocalPosition = upgradeBtnLocalPosition;
        uAnimalName.Text = row.animalName;
        var before = row.animalFeedReward.ElementAtOrDefault(rank - 2);
        var after = row.animalFeedReward.ElementAtOrDefault(rank - 1);
        UpgradeRewardLabelSet(before, uGoldBeforeMaxLevel, uExpBeforeMaxLevel);
        UpgradeRewardLabelSet(after, uGoldAfterMaxLevel, uExpAfterMaxLevel);
        uFriendShipBeforeMaxLevel.Text = $"{before.animalMaxLevel}";
        uFriendShipAfterMaxLevel.Text = $"{after.animalMaxLevel}";
        uAnimalTexture.ShowItemIcon(row.animalImage.ElementAtOrDefault(rank - 1) ?? "");
        // A place for each of the animal's ranks, the fourth and fifth only for an animal that has them.
        for (int i = 0; i < starObj.Length; i++)
        {
            starObj[i].Parent!.SetActive(i < AlwaysPlacedStars || i < row.animalMaterialAmount.Count);
            starObj[i].SetActive(rank is >= 1 and <= UpgradeStars && i < rank);
        }
    }

    static void UpgradeRewardLabelSet(s_AnimalRankData feed, Label gold, Label experience)
    {
        gold.Text = $"{feed.getUserGold}";
        experience.Text = $"{feed.getUserExp}";
        gold.Node.Parent!.SetActive(feed.getUserGold > 0);
        experience.Node.Parent!.SetActive(feed.getUserExp > 0);
    }

    static int WaitAt(s_AnimalData row, int level) =>
        row.animalIntimacyLevel.ElementAtOrDefault(level - 1).feedDelayTime;

    /// <summary>Hours and minutes, with the minutes left out when there are none.</summary>
    public static string HoursAndMinutes(int seconds)
    {
        int hours = seconds / SecondsPerHour;
        int minutes = seconds / SecondsPerMinute - SecondsPerMinute * hours;
        return minutes < 1
            ? Lang.Text(Texts.TimeHoursAlone, hours)
            : Lang.Text(Texts.ProductHoursMinutes, hours, minutes);
    }

    public void OkBtnClick()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => OkBtnClick();

    public void SystemCloseCall() { }
}

/// <summary>Celebrates a rank-up: the stars light one by one, then what a feed pays and how far trust goes, before and after.</summary>
public sealed partial class UIPanelAnimalUpgradeComplete : Component, QzUIPanelInterface
{
    const int RankView = 2;
    const float Beat = 0.3f;
    const float LongBeat = 0.6f;
    const float BeforeStars = 0.5f;
    const int MostStars = 5;

    public Node? fieldModel;

    public void StartUIPanelAnimalUpgradePopup(int type, int unitIndex, Node house)
    {
        Sfx.Play(Sounds.Hammering);
        fieldModel = house;
        upgradeGroup.SetActive(false);
        if (type != RankView)
        {
            if (type != 1)
                Debug.LogError($"Error _popType : {type}");
            return;
        }
        upgradeGroup.SetActive(true);
        okBtn.Interactable = false;
        foreach (var reveal in foodRewardObjs.Concat(foodFriendShipObjs))
            reveal.SetActive(false);
        var animals = AnimalManager.Instance;
        var owned = animals.GetUserAnimalDataByFieldUnitIndex(unitIndex);
        var row = animals.GetAnimalDataByFieldUnitIndex(unitIndex);
        uAnimalName.Text = row.animalName;
        UpgradeRewardLabelSet(row.animalFeedReward.ElementAtOrDefault(owned.animalRank - 2), 0);
        UpgradeRewardLabelSet(row.animalFeedReward.ElementAtOrDefault(owned.animalRank - 1), 1);
        uFriendShipBeforeMaxLevel.Text =
            $"{row.animalFeedReward.ElementAtOrDefault(owned.animalRank - 2).animalMaxLevel}";
        uFriendShipAfterMaxLevel.Text =
            $"{row.animalFeedReward.ElementAtOrDefault(owned.animalRank - 1).animalMaxLevel}";
        var home = AnimalHabitat.Show(modelParent, row, HomeScale(row.animalFieldUnitIndex));
        waterObj = AnimalHabitat.PlaceWater(waterObj, home, row, row.waterScaleMuseum, Node);
        // The animal of its new rank stands before its home; without one the celebration goes no further.
        if (AnimalHabitat.ShowAnimal(modelParent, row, owned.animalRank) is null)
            return;
        home?.SetTreeLayer(Layers.UI);
        Run(StartCompleteAni(owned.animalRank));
    }

    /// <summary>Some homes are drawn larger than the others, and would not fit the popup at their full size.</summary>
    static float HomeScale(int unitIndex) =>
        unitIndex switch
        {
            357 or 471 => 0.8f,
            364 => 0.45f,
            _ => 1,
        };

    /// <summary>
    /// The gold and the experience of a feed, each lit with its icon when the feed pays it. Both stand beside their own
    /// icons: one label for the two would show the experience beside the coin and hide the gold.
    /// </summary>
    void UpgradeRewardLabelSet(s_AnimalRankData feed, int slot)
    {
        var experience = slot == 0 ? uGoldExpBeforeMaxLevel : uGoldExpAfterMaxLevel;
        foodGoldSpr[slot].SetActive(feed.getUserGold > 0);
        foodExpSpr[slot].SetActive(feed.getUserExp > 0);
        foodGoldLabels[slot].Text = $"{feed.getUserGold}";
        experience.Text = $"{feed.getUserExp}";
    }

    IEnumerator StartCompleteAni(int rank)
    {
        yield return Wait.Seconds(BeforeStars);
        StarAni(rank);
        float[] beats = [Beat, LongBeat, Beat, Beat, LongBeat, Beat, Beat];
        var reveals = foodRewardObjs.Concat(foodFriendShipObjs).ToArray();
        for (int i = 0; i < reveals.Length; i++)
        {
            yield return Wait.Seconds(beats[i]);
            reveals[i].SetActive(true);
        }
        yield return Wait.Seconds(Beat);
        okBtn.Interactable = true;
    }

    /// <summary>The stars up to the rank stand lit in a row centred on the popup, and the newest one pops.</summary>
    public void StarAni(int rank)
    {
        for (int i = 0; i < starObj.Length; i++)
            starObj[i].SetActive(rank is >= 1 and <= MostStars && i < rank);
        AccessoryManager.Instance.SetGradeStarPos(starObj, rank, StarSpacing, Vector3.Zero, false);
        if (rank is >= 1 and <= MostStars && starObj[rank - 1].Get<ScaleTween>() is { } pop)
        {
            pop.ResetToStart();
            pop.PlayForward();
        }
    }

    /// <summary>
    /// Closes the celebration, which ends the rank-up: the house's change held the town's other work back until the
    /// new rank was told, as a building's level-up popup does, and nothing else lets it go.
    /// </summary>
    public void OkBtnClick()
    {
        Sfx.Click();
        StateManager.Instance.activeBuildUpgradeState = false;
        if (fieldModel is { } house)
            FieldUnitManager.Instance.CreateFireWork(house);
        waterObj?.SetParent(Node);
        modelParent.DestroyChildren();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => OkBtnClick();

    public void SystemCloseCall() { }
}
