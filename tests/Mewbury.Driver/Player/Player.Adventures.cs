namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>
    /// The wishing tree's level, its last harvest and its missions, which the town asks for as it loads. Its finds are
    /// not compared: the server grows them from the harvest's time up to the moment it is asked, and after a harvest
    /// the town's record holds what the harvest gave until the tree is asked again.
    /// </summary>
    [Compared]
    object WishingTree()
    {
        var tree = GameDataManager.Instance.WorldTreeDBData;
        return new
        {
            tree.index,
            harvested = tree.rewardTime,
            missions = tree.missionCountList ?? [],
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

    /// <summary>Sets down the home that the museum has lifted into the town, where it stands or else nearby.</summary>
    public FieldUnit SetDownLiftedHome()
    {
        Until(() => Lifted is not null, "the home to be lifted");
        var unit = Lifted!;
        if (!TownOverlays.EditBar.IsOkEnabled)
        {
            var (x, z) =
                FreeSpotNear(unit._unit_DB, unit.pos_x, unit.pos_z, unit.rotate_y, unit.pos_y)
                ?? throw new JourneyFailure($"The open land has no room for the {unit._unit_DB.name}.");
            Carry(x, z);
        }
        Tap("OK");
        Wait(0.5f);
        return unit;
    }
}
