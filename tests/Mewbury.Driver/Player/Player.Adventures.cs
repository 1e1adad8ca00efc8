namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The wishing tree's level, its last harvest and its missions, which the town asks for as it loads.</summary>
    [Compared]
    object WishingTree()
    {
        var tree = GameDataManager.Instance.WorldTreeDBData;
        return new
        {
            tree.index,
            harvested = tree.rewardTime,
            missions = tree.missionCountList ?? [],
            finds = (tree.specialRewardDataList ?? []).Select(find =>
                $"{find.reward_kind}:{find.reward_value}x{find.reward_amount}"
            ),
        };
    }

    /// <summary>The animals of the town, which the town asks for as it loads when it has a museum.</summary>
    [Compared]
    object Animals() =>
        AnimalManager
            .Instance.userAnimalDataList.OrderBy(animal => animal.animalFieldUnitIndex)
            .Select(animal =>
                $"{animal.animalFieldUnitIndex}: rank {animal.animalRank}, trust {animal.animalIntimacyLevel}/{animal.animalIntimacyNowPoint}"
            );
}
