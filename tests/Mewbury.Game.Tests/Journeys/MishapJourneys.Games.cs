using Mewbury.Client.MiniGames;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

// The gestures of the brick tower, the mini games, the events' rankings and the raid's boxes that the mishap table plays.
public sealed partial class MishapJourneys
{
    /// <summary>The tower's record of the day, as the client knows it and as the store holds it.</summary>
    static (string Client, string Store) TheTowerOnBothSides(Player player)
    {
        var tower = UserDataManager.Instance.userTowerGameData;
        return (
            $"{tower.playCount} {tower.replayCount} {tower.continuCount} {tower.todayTopFloor} {tower.fieldUnitFloor} {tower.rewardServerIndex}",
            player.Saved(account =>
            {
                var game = account.ReadState<TowerGame>();
                return $"{game.PlayCount} {game.ReplayCount} {game.ContinueCount} {game.TodayTopFloor} {game.FieldUnitFloor} {game.RewardIndex}";
            })
        );
    }

    static void LandABlock(Player player) =>
        TowerGameJourneys.Drop(player, player.Screen<UIPanelTowerGame>(), lands: true);

    /// <summary>Drops the block past the tower, which ends the run.</summary>
    static void MissABlock(Player player)
    {
        var screen = player.Screen<UIPanelTowerGame>();
        TowerGameJourneys.Drop(player, screen, lands: false);
        player.Until(() => !screen.gamePlay, "the end of the run");
    }

    /// <summary>Climbs past the floor of the run's first save, so that its end has a higher floor to save, and misses.</summary>
    static void ClimbOnAndMiss(Player player)
    {
        LandABlock(player);
        LandABlock(player);
        MissABlock(player);
    }

    /// <summary>Ends the run with a miss, and goes back to the tower's lobby.</summary>
    static void EndTheRunWithAMiss(Player player)
    {
        MissABlock(player);
        player.Tap(Lang.Text(Texts.TowerPlayEnd));
    }

    /// <summary>A run begun, whose first landing has been saved.</summary>
    static void LandTheFirstBlockOfARun(Player player)
    {
        TowerGameJourneys.StartRun(player, TowerGameJourneys.Open(player));
        LandABlock(player);
        player.Settle();
    }

    /// <summary>Floors that a run climbs past its first save step before it misses, so that a continue is offered.</summary>
    const int FloorsPastTheKeptOne = TowerGameEconomy.SaveFloorStep + 1;

    static void MissPastTheFirstKeptFloor(Player player, UIPanelTowerGame screen)
    {
        TowerGameJourneys.StartRun(player, screen);
        for (int floor = 2; floor <= FloorsPastTheKeptOne; floor++)
            TowerGameJourneys.Drop(player, screen, lands: true);
        TowerGameJourneys.Drop(player, screen, lands: false);
        player.Until(() => !screen.gamePlay, "the end of the run");
    }

    /// <summary>A run one landing short of the first reward's floor, which the tower in the town then shows.</summary>
    static void ClimbToTheFloorBelowTheFirstReward(Player player)
    {
        var screen = TowerGameJourneys.Open(player);
        TowerGameJourneys.StartRun(player, screen);
        for (int floor = 2; floor < TowerGameRules.RewardEvery; floor++)
            TowerGameJourneys.Drop(player, screen, lands: true);
    }
}
