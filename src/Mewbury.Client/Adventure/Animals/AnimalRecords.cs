namespace Mewbury.Client.Adventure;

/// <summary>An animal that the player owns, known by the house it lives in.</summary>
public struct s_UserAnimalData
{
    public int animalFieldUnitIndex;
    public int animalIndex;
    public int animalRank;
    public int animalIntimacyLevel;
    public int animalIntimacyNowPoint;

    /// <summary>Whole seconds until the animal can be fed again; 0 when it can.</summary>
    public int animalFeedDelayTime;
    public int levelUpCheck;
}

/// <summary>A reward of the animal dungeon, which a tapping game against an animal may have to win.</summary>
public struct s_AnimalDungeonReward
{
    public s_Reward_Info rewardInfo;

    /// <summary>The animal whose tapping game pays the reward; 0 for a plain reward.</summary>
    public int reward_animal;

    public readonly s_RewardItemData Item(int amount) =>
        new((e_RewardType)rewardInfo.Reward_kind, rewardInfo.Reward_value, amount);
}

/// <summary>The animal dungeon's board, as the server deals it.</summary>
public struct s_AnimalDungeonServerData
{
    public const int KeyOpenings = AdventurePrices.KeyOpenings;

    public DateTime refreshTime;
    public int index;
    public int keyAmount;
    public int openAmount;
    public HashSet<int> openStageList;
    public bool adState;
    public List<int> cashCostList;
    public List<s_AnimalDungeonReward> rewardList;
    public List<s_AnimalDungeonReward> rewardLegendaryList;
    public HashSet<int> openStageLegendaryList;

    public static s_AnimalDungeonServerData Empty =>
        new()
        {
            openStageList = [],
            cashCostList = [],
            rewardList = [],
            rewardLegendaryList = [],
            openStageLegendaryList = [],
        };

    /// <summary>The gem price of the next opening without a key, or null when none can be bought.</summary>
    public readonly int? CashCost =>
        openAmount - KeyOpenings is var position && position >= 0 && position < cashCostList.Count
            ? cashCostList[position]
            : null;

    public readonly bool IsFinished => openStageList.Count == rewardList.Count;
}
