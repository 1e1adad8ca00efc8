/*
 * Drives the feeding of animals in the player's own town. OnUpdate advances the feed timers, while
 * the routine begun by StartAnimalRoutine looks every second for animals whose wait is over and
 * raises a balloon at their homes. emoticonFieldUnitIndexTable remembers which homes have one, or
 * had one a moment ago, so none is raised twice. FeedRewardEventStart keeps the fed house in
 * popupTempfieldUnitData, where the reward flights start and from which the landing opens the
 * intimacy popup. The material checks mark homes ready for a rank-up and the museum when a new
 * animal can come.
 */
namespace Mewbury.Client.Adventure;

// The feed timers, the balloons over the houses and the museum, and the rewards of a feed.
public partial class AnimalManager
{
    const float BalloonCheckSeconds = 1;
    const float BalloonBlockSeconds = 1;
    const float GoldToExperienceSeconds = 0.7f;
    const float RankUpPopupSeconds = 2;
    const int UpgradeReadyMark = 3;
    const int IntimacyPopup = 1;
    const int RankUpPopup = 2;

    static StateManager State => StateManager.Instance;
    static FieldUnitManager Units => FieldUnitManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;

    protected override void OnUpdate()
    {
        if (State.activeChangeScene || !State.IsMyField)
            return;
        // The loop runs over a copy, so a timer may add to or remove from the list during its
        // update without breaking the loop.
        foreach (var timer in feedTimeDataScriptList.ToArray())
            timer.FeedTimeUpdate(Clock.Delta);
    }

    public void StartAnimalRoutine()
    {
        // An earlier loop is stopped first, since CoCheckFeedHUD never ends by itself and two
        // would run side by side.
        Co_CheckFeedHUD?.Stop();
        Co_CheckFeedHUD = Run(CoCheckFeedHUD());
        // The table's own check ran as it loaded, before the town's homes stood, so the homes whose next rank the
        // pieces held already cover are marked now that they do.
        StartAnimalHouseUpdateCheck();
    }

    public void ClearAnimalRoutine() => Co_CheckFeedHUD?.Stop();

    public void FeedTimeUpdate(object record) => ShowTimeLeft((s_UserAnimalData)record, ensure: true);

    /// <summary>
    /// The zero goes into a copy of the record, so only the screen sees it and the stored wait is
    /// not changed here.
    /// </summary>
    public void FeedTimeEnd(object record) =>
        ShowTimeLeft((s_UserAnimalData)record with { animalFeedDelayTime = 0 }, false);

    /// <summary>Tells the feeding screen, when it shows this animal, how long its wait still is.</summary>
    void ShowTimeLeft(s_UserAnimalData record, bool ensure)
    {
        // While the wait runs, a missing screen is logged as an error; at its end, a panel that
        // does not exist is passed over quietly.
        var panel = ensure
            ? UiManager.Instance.GetUIPanelGameObject(e_UiPanel.AnimalUpgrade)
            : UiManager.Instance.CheckCreateUIPanelGameObject(e_UiPanel.AnimalUpgrade);
        if (panel is null && !ensure)
            return;
        if (panel?.Get<UIPanelAnimalUpgrade>() is not { } screen)
        {
            Debug.LogError($"panelAnimalUpgrade is null in {(ensure ? nameof(FeedTimeUpdate) : nameof(FeedTimeEnd))}");
            return;
        }
        if (panel.IsActive && screen.userAnimalData.animalFieldUnitIndex == record.animalFieldUnitIndex)
            screen.TimeLabelUpdate(record.animalFeedDelayTime);
    }

    public void ResetFeedTime(FieldUnit house) => TimerOf(house.unit_index)?.ResetFeedTime();

    /// <summary>
    /// Null when no timer runs for the home, which both callers pass over.
    /// </summary>
    AnimalTimeScript? TimerOf(int unitIndex) =>
        feedTimeDataScriptList.Find(timer => timer.userAnimalData.animalFieldUnitIndex == unitIndex);

    /// <summary>After a feed: the wait of the intimacy level now held.</summary>
    public void AnimalFoodCoolTimeSet(int unitIndex)
    {
        var record = GetUserAnimalDataByFieldUnitIndex(unitIndex);
        var levels = GetAnimalDataByFieldUnitIndex(unitIndex).animalIntimacyLevel ?? [];
        // Levels count from 1 and the list from 0, so an animal at level 3 takes the wait in entry
        // 2.
        record.animalFeedDelayTime = levels.ElementAtOrDefault(record.animalIntimacyLevel - 1).feedDelayTime;
        // The timer gets the record with its new wait, and the same record is then written back,
        // so the balloon check no longer sees the animal as ready.
        TimerOf(unitIndex)?.FeedTimeStart(record);
        UpdateUserAnimalDataByFieldUnitIndex(record);
        GameUtilManager.Instance.AddLocalPushDataForFieldUnit(Units.FieldUnitByIndex(unitIndex), record.animalIndex);
    }

    IEnumerator CoCheckFeedHUD()
    {
        while (true)
        {
            yield return Wait.Seconds(BalloonCheckSeconds);
            // A wait below 1 already counts as over. The matches are copied before any balloon is
            // raised.
            if (State.IsMyField && State.IsTownLoaded)
                foreach (var animal in userAnimalDataList.Where(animal => animal.animalFeedDelayTime < 1).ToArray())
                    SetAnimalItemBalloon(animal);
        }
    }

    public void SetAnimalItemBalloon(s_UserAnimalData animal)
    {
        var house = Units.FieldUnitByIndex(animal.animalFieldUnitIndex);
        // Add comes last and returns false for a home already in the table. A busy home, or one
        // without a model, is therefore never entered and gets another try at the next check.
        if (
            house is not { pro_state: PRODUCT_STATE.PRODUCT_STATE_NONE, cur_Prefab: not null }
            || !emoticonFieldUnitIndexTable.Add(house.unit_index)
        )
            return;
        emoticonCount++;
        house.Object.ShowAnimalIconBalloon();
    }

    /// <summary>The house may show its balloon again a second after this one is gone.</summary>
    public void DeleteAnimalItemBallon(FieldUnit _fieldUnit)
    {
        // The count falls at once, but the index stays in the table until the delay ends, and
        // SetAnimalItemBalloon turns the home away until then.
        emoticonCount--;
        Run(CoEmoticonDealyTable(_fieldUnit.unit_index, BalloonBlockSeconds, BalloonBlockSeconds));
    }

    IEnumerator CoEmoticonDealyTable(int unitIndex, float least, float most)
    {
        yield return Wait.Seconds(Dice.Range(least, most));
        emoticonFieldUnitIndexTable.Remove(unitIndex);
    }

    /// <summary>
    /// Goes through every animal material, where AnimalHouseUpdateCheck looks only at the one that
    /// changed.
    /// </summary>
    public void StartAnimalHouseUpdateCheck()
    {
        if (!State.IsMyField)
            return;
        foreach (int material in animalMaterialList)
            MarkReadyHouses(material);
    }

    public void AnimalHouseUpdateCheck(int materialIndex)
    {
        // Every animal is checked: one of a high rank early in the list leaves the later homes their marks.
        if (State.IsMyField && animalMaterialList.Contains(materialIndex))
            MarkReadyHouses(materialIndex);
    }

    /// <summary>Marks the houses whose next rank the pieces held now cover.</summary>
    void MarkReadyHouses(int material)
    {
        var held = Holder.MaterialInvenDataByIndex(material);
        var rows = GetAnimalDataListByMaterialIndex(held.material_Inven_Index);
        foreach (var owned in userAnimalDataList)
        {
            // Entry 0 is the price of the animal itself, so the current rank is also the index of
            // the next rank's price. With amounts of 10, 20 and 40, a home of rank 1 is marked
            // once 20 pieces are held, and one of rank 3 has no next entry and is left alone.
            foreach (var row in rows.Where(row => row.animalFieldUnitIndex == owned.animalFieldUnitIndex))
                if (
                    owned.animalRank < row.animalMaterialAmount.Count
                    && held.material_Inven_Count >= row.animalMaterialAmount[owned.animalRank]
                )
                    Units
                        .FieldUnitByIndex(row.animalFieldUnitIndex)
                        ?.cur_Prefab?.Get<FieldUnitObject>()
                        ?.ShowReadyUpgrade(UpgradeReadyMark);
        }
    }

    /// <summary>The museum calls when an animal not yet in town has the pieces to come.</summary>
    public void CheckAnimalMuseumIconBalloon()
    {
        if (
            State.IsFriendField
            || Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_ZOO_MUSEUM)?.cur_Prefab?.Get<FieldUnitObject>()
                is not { } museum
        )
            return;
        // The old balloon goes first, so the museum stays bare when no animal can be had any more.
        museum.DeleteBalloonVisible();
        // An animal counts when its home is not in town and the pieces held reach entry 0 of its
        // amounts; a row without amounts is skipped.
        bool obtainable = Table.Any(row =>
            Units.FieldUnitByIndex(row.animalFieldUnitIndex) is null
            && row.animalMaterialAmount.Count > 0
            && Holder.MaterialInvenCountByIndex(row.animalMaterialIndex) >= row.animalMaterialAmount[0]
        );
        if (obtainable)
            museum.ShowAnimalMuseumIconBalloon();
    }

    public void FeedRewardEventStart(FieldUnit house)
    {
        popupTempfieldUnitData = house;
        Run(FeedRewardDrop(GetUserAnimalDataByFieldUnitIndex(house.unit_index)));
    }

    IEnumerator FeedRewardDrop(s_UserAnimalData animal)
    {
        // Ranks count from 1, so rank 1 takes the first reward of the list.
        var rank = GetAnimalDataByFieldUnitIndex(animal.animalFieldUnitIndex)
            .animalFeedReward.ElementAtOrDefault(animal.animalRank - 1);
        if (rank.getUserGold >= 1)
        {
            // The gold is credited before its flight begins, so the player has it even when
            // RewardItemUiEvent shows no flight.
            UserDataManager.Instance.AddGold(rank.getUserGold, false);
            RewardItemUiEvent(new(e_RewardType.Gold, 0, rank.getUserGold));
            // The pause keeps the two flights apart; a feed that gives no gold goes straight on to
            // the experience.
            yield return Wait.Seconds(GoldToExperienceSeconds);
        }
        if (rank.getUserExp >= 1)
        {
            UserDataManager.Instance.AddExp(rank.getUserExp, false);
            RewardItemUiEvent(new(e_RewardType.Exp, 0, rank.getUserExp));
        }
    }

    /// <summary>Flies a reward from the house to its counter on the main screen.</summary>
    public void RewardItemUiEvent(s_RewardItemData reward)
    {
        if (reward.HasNoFlight())
            return;
        // A flight needs both a place to land and the model of the fed house to start from;
        // without either, nothing is shown.
        var end = UiManager.Instance.GetBezierCurveEndWorldPosition(reward.reward_kind);
        if (end.IsNowhere() || popupTempfieldUnitData?.cur_Prefab is not { } from)
            return;
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefabEndPosition(from, reward, false, end, true, false);
        flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
        flight.ItemBezierCurveAllEndCallBack = DropCurveAllEnd;
    }

    /// <summary>
    /// The counters are refreshed as a piece lands, though the amount was booked when the flight
    /// set out.
    /// </summary>
    public void DropCurveSingleEnd(s_RewardItemData reward) => UserDataManager.Instance.UiUpdate(false);

    /// <summary>The first flight to land opens the intimacy popup when the feed filled the level.</summary>
    public void DropCurveAllEnd(s_RewardItemData reward)
    {
        if (!LevelUpCheck || popupTempfieldUnitData is not { } house)
            return;
        // Cleared before the popup opens, so when gold and experience both fly, the second landing
        // opens nothing.
        LevelUpCheck = false;
        UiManager
            .Instance.Open<UIPanelAnimalUpgradePopup>(e_UiPanel.AnimalUpgradePopup)
            .StartUIPanelAnimalUpgradePopup(IntimacyPopup, house.unit_index);
    }

    public void StartWaitLevelUpPop(FieldUnit unit)
    {
        // A new call replaces a wait still running, so only the latest unit gets its popup, two
        // seconds after that call.
        Co_WaitLevelUpPop?.Stop();
        Co_WaitLevelUpPop = Run(CoWaitLevelUpPop(unit));
    }

    IEnumerator CoWaitLevelUpPop(FieldUnit unit)
    {
        yield return Wait.Seconds(RankUpPopupSeconds);
        UiManager
            .Instance.Open<UIPanelAnimalUpgradeComplete>(e_UiPanel.AnimalUpgradeComplete)
            .StartUIPanelAnimalUpgradePopup(RankUpPopup, unit.unit_index, unit.Model);
    }
}
