using Mewbury.Client.Events;
using Mewbury.Client.UI;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Events;

static class PassesGallery
{
    [Exhibit(nameof(Saves.GrownTown))]
    static void LevelPass(Player player)
    {
        UIPanelLevelPass.Get().StartUIPanelLevelPass();
        player.Wait(1);
        player.Shot("rows");
        player.Tap(Lang.Text(Texts.LevelPassTake));
        player.Wait(1.5f);
        player.Shot("taken");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void SeasonAnnouncement(Player player)
    {
        player.WatchesGreetings = true;
        UiManager
            .Instance.Open<UIPanelPopupBattlePassSeasonStart>(e_UiPanel.BattlePassSeasonStart)
            .SetPopupBattlePassSeasonStart();
        player.Wait(1);
        player.Shot("announced");
    }
}
