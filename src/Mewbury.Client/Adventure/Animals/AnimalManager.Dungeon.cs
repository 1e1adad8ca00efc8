namespace Mewbury.Client.Adventure;

// What the town shows of the animal dungeon's board.
public partial class AnimalManager
{
    /// <summary>
    /// Whether the server has answered the last stage opened: its find is shown, and booked, only then, so that a stage
    /// that the server refused or never answered pays nothing, not even until the town loads again.
    /// </summary>
    public bool StageFindAnswered { get; set; } = true;

    /// <summary>The board unit carries a key balloon while keys are held, and the main screen's shortcut follows.</summary>
    public void ShowBoardKeyBalloon()
    {
        if (
            Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_ANIMAL_BOARD)?.cur_Prefab?.Get<FieldUnitObject>() is not { } board
        )
            return;
        if (userAnimalDungeonInfo.keyAmount < 1)
            board.DeleteBalloonVisible();
        else
            board.ShowAnimalDungeonIconBalloon();
        if (UiManager.Instance.IsShown(e_UiPanel.Main))
            UIMain.Current.UpdateDGShortcut();
    }
}
