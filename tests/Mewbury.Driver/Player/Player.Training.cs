namespace Mewbury.Driver;

public partial class Player
{
    /// <summary>Opens the training screen by tapping the main screen's button.</summary>
    public UIPanelTrainingMainScript OpenTraining()
    {
        if (UiManager.Instance.Shown<UIPanelTrainingMainScript>(e_UiPanel.Training) is { } open)
            return open;
        Tap("TrainingBtn");
        Settle();
        return Screen<UIPanelTrainingMainScript>();
    }

    /// <summary>Opens the inn from the training screen's button and waits for its guests.</summary>
    public UIPanelInnMainScript OpenInn()
    {
        if (UiManager.Instance.Shown<UIPanelInnMainScript>(e_UiPanel.Inn) is { } open)
            return open;
        OpenTraining();
        Tap("ToInn");
        Settle();
        return Screen<UIPanelInnMainScript>();
    }
}

public partial class Player
{
    /// <summary>The gear and practice stones in the bag, and the gear that each cat carries.</summary>
    [Compared]
    object CatGearHeld() =>
        new
        {
            gear = User.userAccessoryInvenList.Select(item => item.accessor_index).Order(),
            stones = User
                .userPowerItemInvenList.OrderBy(item => item.item_index)
                .Select(item => $"{item.item_index}x{item.item_count}"),
            carried = User
                .userHeroAllData.OrderBy(cat => cat.index)
                .Select(cat => $"{cat.index}:{string.Join(',', cat.accessoryList ?? [])}"),
        };
}
