/*
 * Walks the block puzzle, the card matching game and the fruit basket through their main moments
 * and takes a named shot at each. The exhibits play through a Player in a saved town, tapping as a
 * hand would, and reach into the game objects only to find a piece or card or to force the end.
 * Waits on a condition come before steps that need the game to be ready, and fixed waits let
 * movement settle before a shot.
 */
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;

namespace Mewbury.Tests.Client.MiniGames;

static class PuzzleGamesGallery
{
    static UiManager Ui => UiManager.Instance;

    [Exhibit(nameof(Saves.GrownTown))]
    static void MiniGameBlockPuzzle(Player player)
    {
        var puzzle = player.OpenTestRound<UIPanelBinaryMiniGame>(
            SeasonEventManager.eMiniGameType.BINARY_PUZZLE,
            e_UiPanel.BinaryMiniGame,
            step: 3
        );
        player.Wait(0.8f);
        player.Shot("Missions");
        // The mission display still covers the board until this object goes inactive, so the tray
        // is shot and a piece lifted only afterwards.
        player.Until(() => !puzzle.gBlockObj.IsActive, "the start of play");
        player.Shot("Tray");
        var piece = puzzle.gBinaryGame!.gController.gRemainGridList[0];
        // The piece is held over block 3, 3 for the shot and let go only by Release below.
        player.LiftPiece(piece, puzzle.gBinaryGame.gController.gMapBlockArr[3, 3]);
        player.Shot("Held");
        player.Release();
        player.Wait(0.5f);
        player.Tap(puzzle.gBinaryItemList[1].itemBtn);
        player.Shot("Armed");
        // Emptying the clock brings the time-up screen within the next wait, without playing the
        // round out.
        puzzle.gBinaryGame.gRunTime = 0;
        player.Wait(1.2f);
        player.Shot("TimeUp");
    }

    /// <summary>A round of the month's event: the guide of the first steps, then the missions.</summary>
    [Exhibit(nameof(Saves.MiniGameTown), MiniGame = (int)SeasonEventManager.eMiniGameType.BINARY_PUZZLE)]
    static void MiniGameBlockPuzzleEvent(Player player)
    {
        player.Visit<UIPanelMiniGameManagement>(Content.Buildings.GameTent, e_UiPanel.EventManagement);
        player.Until(() => SeasonEventManager.Instance.gIsMiniGameTypeDataLoaded, "the game's tables");
        player.Wait(1);
        player.Tap("Enter");
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the guide");
        player.Wait(3);
        player.Shot("Guide");
        // Taps the middle of the screen until the guide closes, so the number of its pages does
        // not matter; the second between taps gives the panel time to react.
        while (Ui.IsShown(e_UiPanel.TutoExplain))
        {
            player.Tap(Display.Size / 2);
            player.Wait(1);
        }
        player.Wait(0.8f);
        player.Shot("Missions");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void MiniGameFlipCards(Player player)
    {
        var cards = player.OpenTestRound<UIPanelMatchingMiniGame>(
            SeasonEventManager.eMiniGameType.MATCHING,
            e_UiPanel.MatchingMiniGame,
            step: 5
        );
        player.Wait(1.2f);
        player.Shot("Deal");
        // Taps count only once isCanClick is set, after the dealt cards have been shown.
        player.Until(() => cards.gMatchingGame!.isCanClick, "the cards to turn back");
        player.Shot("Board");
        var game = cards.gMatchingGame!;
        player.Tap(game.Cards[0]);
        player.Wait(0.5f);
        player.Shot("OneUp");
        // Skips card 0 so that it cannot be paired with itself, then takes the first other card
        // with the same sprite; First throws if there is none.
        player.Tap(game.Cards.Skip(1).First(card => card.SpriteID == game.Cards[0].SpriteID));
        player.Wait(0.6f);
        player.Shot("Pair");
        game.gRunTime = 0;
        player.Wait(1.5f);
        player.Shot("TimeUp");
    }

    /// <summary>Enough fruits, all dropped from the middle, for a few to have merged and scored.</summary>
    const int FruitsInTheBasket = 14;

    [Exhibit(nameof(Saves.GrownTown))]
    static void MiniGameFruitMerge(Player player)
    {
        UIMain.Current.ForceConsume();
        player.Wait(0.6f);
        player.Shot("Corner");
        player.Tap("Play");
        player.Until(() => Ui.IsShown(e_UiPanel.MiniGameWaterMelon), "the fruit basket");
        player.Wait(0.3f);
        player.Shot("Fresh");
        for (int i = 0; i < FruitsInTheBasket; i++)
        {
            // Fourteen drops at 1.1 seconds each take about 15 seconds, each fruit having time to
            // fall before the next.
            player.Tap("Drop");
            player.Wait(1.1f);
        }
        player.Shot("Basket");
        // Ends the game by a direct call, so the shot does not depend on how full the basket has
        // become.
        Ui.Shown<UIPanelWaterMelon>(e_UiPanel.MiniGameWaterMelon)!.GameOver();
        player.Wait(0.5f);
        player.Shot("Over");
    }
}
