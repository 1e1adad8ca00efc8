/*
 * Walks a player through the dungeon screens and takes named pictures of them. Each exhibit names
 * the save it needs in its attribute and receives a player to drive. The board exhibits go through
 * Enter, which needs a save where that dungeon can be tapped on the map, while the others move the
 * camera or tap for themselves. The waits let a screen settle before it is pictured or touched.
 */
using Mewbury.Client.Adventure;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Adventure;

/// <summary>The Three, Magic and Four boards and the combat yard, reached from their ways in on the map.</summary>
static class DungeonBoardsGallery
{
    /// <summary>
    /// Waits for the panel itself and not for a fixed time, then gives it one second more before
    /// the caller takes a picture.
    /// </summary>
    static void Enter(Player player, DungeonKind kind, e_UiPanel panel)
    {
        player.TapObject(Saves.Of(kind).EventObject);
        player.Until(() => UiManager.Instance.IsShown(panel), "the board opens");
        player.Wait(1);
    }

    [Exhibit(nameof(Saves.DeepExpedition))]
    static void ThreeBoard(Player player)
    {
        Enter(player, DungeonKind.Three, e_UiPanel.DungeonBoardTypeThree);
        player.Shot("won");
        var board = UiManager.Instance.Shown<UIPanelDungeonBoardTypeThree>(e_UiPanel.DungeonBoardTypeThree)!;
        // Slot 1 is found by its slotIndex and not by its place in the list. Single fails if no
        // stage or more than one has it.
        player.Tap(board.stagePrefabList.Single(stage => stage.slotIndex == 1));
        player.Wait(0.5f);
        player.Shot("finish-now");
    }

    [Exhibit(nameof(Saves.DeepExpedition))]
    static void MagicBoard(Player player)
    {
        Enter(player, DungeonKind.Magic, e_UiPanel.DungeonBoardTypeMagic);
        player.Shot("playing");
    }

    [Exhibit(nameof(Saves.DeepExpedition))]
    static void FourBoard(Player player)
    {
        Enter(player, DungeonKind.Four, e_UiPanel.DungeonBoardTypeFour);
        player.Shot("won");
    }

    [Exhibit(nameof(Saves.LostTowerFloor))]
    static void TowerContinue(Player player)
    {
        Enter(player, DungeonKind.Four, e_UiPanel.DungeonBoardTypeFour);
        player.Shot("lost");
        // Needs the board to have a current stage, which this save must provide.
        player.Tap(
            UiManager.Instance.Shown<UIPanelDungeonBoardTypeFour>(e_UiPanel.DungeonBoardTypeFour)!.nowStagePrefab!
        );
        player.Wait(1);
        player.Shot("try-again");
    }

    [Exhibit(nameof(Saves.DeepExplorerTown))]
    static void DungeonEntrances(Player player)
    {
        player.LookAt(34, 16);
        player.ZoomTo(14);
        player.Wait(2);
        player.Shot("map");
    }

    /// <summary>The explore list of a town with every place open, each icon under its place's name.</summary>
    [Exhibit(nameof(Saves.DeepExplorerTown))]
    static void EveryPlaceToExplore(Player player)
    {
        player.Tap("Explore");
        player.Wait(0.5f);
    }

    [Exhibit(nameof(Saves.YardFight))]
    static void CombatYard(Player player)
    {
        player.LookAt(39, 25);
        player.Wait(3);
        player.Shot("fight");
        // Tapping the yard opens no board panel to wait for, so Enter does not serve here.
        player.TapObject(Saves.Of(DungeonKind.CombatZone).EventObject);
        player.Wait(1);
        player.Shot("finish-now");
    }

    /// <summary>A fight that the yard has lost: its villain stands over the party, which sulks.</summary>
    [Exhibit(nameof(Saves.YardFightAboutToBeLost))]
    static void CombatYardLost(Player player)
    {
        player.LookAt(39, 25);
        // The pattern is also false while no combat script exists, so the wait covers the time
        // before the fight appears.
        player.Until(
            () => Node.Everywhere<QzFieldCombatScript>().FirstOrDefault() is { stageNowPlayType: 4 },
            "the fight is lost",
            60
        );
        player.Wait(2);
    }
}
