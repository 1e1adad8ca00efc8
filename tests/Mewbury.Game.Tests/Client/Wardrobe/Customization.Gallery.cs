using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Wardrobe;

static class CustomizationGallery
{
    static UIPanelCreateChar OpenCreation() => UiManager.Instance.Open<UIPanelCreateChar>(e_UiPanel.CreateChar);

    [Exhibit(nameof(Saves.YoungTown))]
    static void CreationChoosesACat(Player player)
    {
        var creation = OpenCreation();
        creation.StartUIPanelCreateChar();
        player.Step(3);
        player.Tap(creation.charPositionObjLeft);
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void CreationChoosesALook(Player player)
    {
        var creation = OpenCreation();
        creation.StartUIPanelCreateChar();
        player.Step(3);
        player.Tap(creation.charPositionObjLeft);
        player.NextStepOfCreation();
        player.Step(3);
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void CreationChoosesAName(Player player)
    {
        var creation = OpenCreation();
        creation.StartUIPanelCreateChar();
        player.Step(3);
        player.Tap(creation.charPositionObjLeft);
        player.NextStepOfCreation();
        player.NextStepOfCreation();
        player.Step(3);
    }
}
