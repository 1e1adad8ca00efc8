namespace Mewbury.Client.Adventure;

/// <summary>
/// Holds the animal table, the animals the player owns with their feed timers, and the animal dungeon's board. An animal
/// is known everywhere by the unit index of its house.
/// </summary>
public partial class AnimalManager : QzSingleton<AnimalManager>
{
    const string MuseumItemPath = "Prefabs/UI_AnimalMuseum/AnimalMuseumItem";

    public enum TestMode
    {
        NONE,
        HABITAT,
    }

    public bool IsLoadAnimalDungeonInfo;
    public string? animalMuseumItemPrefab;
    public List<AnimalTimeScript> feedTimeDataScriptList = [];
    public List<s_AnimalData> animalAllDataList = [];
    public List<s_UserAnimalData> userAnimalDataList = [];
    public List<int> animalMaterialList = [];
    public FieldUnit? popupTempfieldUnitData;
    public s_AnimalDungeonServerData userAnimalDungeonInfo = s_AnimalDungeonServerData.Empty;
    public int emoticonCount;
    public HashSet<int> emoticonFieldUnitIndexTable = [];
    public Routine? Co_CheckFeedHUD;
    public Routine? Co_WaitLevelUpPop;

    public bool LevelUpCheck { get; set; }
    public bool AnimalDungeonAdRewardState { get; set; }

    public s_AnimalDungeonServerData UserAnimalDungeonInfo
    {
        get => userAnimalDungeonInfo;
        set => userAnimalDungeonInfo = value;
    }

    public List<s_AnimalData> AnimalAllData
    {
        get => animalAllDataList;
        set
        {
            animalAllDataList = value;
            animalMaterialList = [.. value.Select(row => row.animalMaterialIndex)];
            StartAnimalHouseUpdateCheck();
        }
    }

    /// <summary>The template of a museum entry, by its path.</summary>
    public string UiAnimalMuseumItemPrefab => animalMuseumItemPrefab ??= MuseumItemPath;

    List<s_AnimalData> Table
    {
        get
        {
            if (animalAllDataList.Count == 0)
                LocalJsonCallManager.Instance.GetAnimalAllData();
            return animalAllDataList;
        }
    }

    public s_AnimalData GetAnimalDataByAnimalIndex(int animalIndex) =>
        Table.FirstOrBlank(row => row.animalIndex == animalIndex);

    public s_AnimalData GetAnimalDataByFieldUnitIndex(int unitIndex) =>
        Table.FirstOrBlank(row => row.animalFieldUnitIndex == unitIndex);

    public s_AnimalData GetAnimalDataByMaterialIndex(int materialIndex) =>
        Table.FirstOrBlank(row => row.animalMaterialIndex == materialIndex);

    public List<s_AnimalData> GetAnimalDataListByMaterialIndex(int materialIndex) =>
        Table.FindAll(row => row.animalMaterialIndex == materialIndex);

    /// <summary>The animals of a grade that the museum lists.</summary>
    public List<s_AnimalData> GetAnimalDataListByAnimalType(int grade) =>
        Table.FindAll(row => row.animalGrade == grade && row.animalUiState == 1);

    /// <summary>No museum tab is ever marked as new.</summary>
    public bool[] UiAnimalMuseumToggleNotiCheck()
    {
        _ = Table;
        return [false, false, false];
    }

    public List<s_UserAnimalData> UserAnimalData
    {
        get => userAnimalDataList;
        set => StoreOwnedAnimals(value);
    }

    public s_UserAnimalData GetUserAnimalDataByFieldUnitIndex(int unitIndex) =>
        userAnimalDataList.FirstOrBlank(animal => animal.animalFieldUnitIndex == unitIndex);

    public void UpdateUserAnimalDataIntimacy(int unitIndex, int level, int points) =>
        ChangeOwned(unitIndex, animal => animal with { animalIntimacyLevel = level, animalIntimacyNowPoint = points });

    public void UpdateUserAnimalDataRank(int unitIndex, int rank) =>
        ChangeOwned(unitIndex, animal => animal with { animalRank = rank });

    /// <summary>Replaces the owned record of the same house, whose rank it keeps; all zero when there is none.</summary>
    public s_UserAnimalData UpdateUserAnimalDataByFieldUnitIndex(s_UserAnimalData record) =>
        ChangeOwned(record.animalFieldUnitIndex, stored => record with { animalRank = stored.animalRank });

    s_UserAnimalData ChangeOwned(int unitIndex, Func<s_UserAnimalData, s_UserAnimalData> change)
    {
        int at = userAnimalDataList.FindIndex(animal => animal.animalFieldUnitIndex == unitIndex);
        if (at < 0)
            return Rows.Blank<s_UserAnimalData>();
        return userAnimalDataList[at] = change(userAnimalDataList[at]);
    }

    public void OpenAnimalDungeonStage(int stage) => userAnimalDungeonInfo.openStageList.Add(stage);

    public void OpenAnimalDungeonStageLegendary(int stage) => userAnimalDungeonInfo.openStageLegendaryList.Add(stage);

    public void UpdateAnimalDungeonKeyAmount(int amount) => userAnimalDungeonInfo.keyAmount = amount;

    public void UpdateAnimalDungeonOpenAmount(int amount) => userAnimalDungeonInfo.openAmount = amount;

    public void UpdateAnimalDungeonAdStateByAdCallback() => userAnimalDungeonInfo.adState = false;

    public int GetRestLegendaryCount() =>
        userAnimalDungeonInfo.rewardLegendaryList.Count - userAnimalDungeonInfo.openStageLegendaryList.Count;

    /// <summary>Only the own town keeps its animals; each gets a feed timer, restarted when it has one.</summary>
    void StoreOwnedAnimals(List<s_UserAnimalData> owned)
    {
        if (!StateManager.Instance.IsMyField)
            return;
        userAnimalDataList = owned;
        foreach (var animal in owned)
        {
            var timer = feedTimeDataScriptList.Find(each =>
                each.userAnimalData.animalFieldUnitIndex == animal.animalFieldUnitIndex
            );
            if (timer is null)
                feedTimeDataScriptList.Add(timer = new());
            timer.FeedTimeStart(animal);
            timer.FeedUpdateCall = FeedTimeUpdate;
            timer.FeedEndCall = FeedTimeEnd;
        }
    }
}
