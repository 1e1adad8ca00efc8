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

    /// <summary>Taps an object of a continent stage and drops on it the good that its balloon asks for.</summary>
    public void DropOnObject(UIPanelContinentAdventure stage, int x, int y)
    {
        Tap($"Tile {x},{y}");
        var balloon = stage.GetCaMtrlBalloon();
        Drag(balloon.mtrlDreg, balloon.moveUiTarget);
    }

    /// <summary>Waits while the cat clears the object, takes what it hid, and waits for the clearing to end.</summary>
    public void FinishClearing(UIPanelContinentAdventure stage)
    {
        Until(() => !stage.caGame.dragActionState || OpenScreens.Contains(e_UiPanel.DGReward), "the clearing");
        if (OpenScreens.Contains(e_UiPanel.DGReward))
        {
            var reward = Screen<UIPanelDGRewardScriptV2>();
            Until(() => reward.bottomBtn.Interactable, "the reward to settle");
            Wait(1);
            Tap(reward.bottomBtn);
        }
        Until(() => !stage.caGame.dragActionState, "the clearing to end");
    }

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
