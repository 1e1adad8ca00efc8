/*
 * Exhibits the level jump panel for a player at level 12, loading the tables before it opens.
 */
using Mewbury.Client.DevTools;

namespace Mewbury.Tests.Client.UI;

static class DeveloperToolsGallery
{
    [Exhibit]
    static void LevelJump(Stage stage)
    {
        stage.LoadTables();
        UserDataManager.Instance.UserLevel = 12;
        UiManager.Instance.Open<UILevelUpCheat>(e_UiPanel.LevelUpCheat).LevelUpCheat(false);
    }
}
