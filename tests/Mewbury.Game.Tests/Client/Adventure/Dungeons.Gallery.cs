using Mewbury.Client.Adventure;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Adventure;

static class DungeonsGallery
{
    static Dungeon Pond => Dungeons.All[0];

    [Exhibit(nameof(Saves.WonExpedition))]
    static void DungeonBoard(Player player)
    {
        player.TapObject(Pond.EventObject);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonBoard), "the board opens");
        player.Wait(1);
        player.Shot("won");
        var board = UiManager.Instance.Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)!;
        board.BoardStageShotcutClick(1);
        player.Wait(1);
        player.Tap(board.stagePrefabList.Single(stage => stage.slotIndex == 1));
        player.Wait(0.5f);
        player.Shot("playing");
        board.BoardStageShotcutClick(2);
        player.Wait(1);
        player.Shot("ready");
    }
}
