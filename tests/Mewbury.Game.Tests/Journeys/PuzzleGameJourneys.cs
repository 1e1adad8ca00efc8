using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class PuzzleGameJourneys
{
    const int BlockPuzzle = (int)SeasonEventManager.eMiniGameType.BINARY_PUZZLE;
    const int FlipCards = (int)SeasonEventManager.eMiniGameType.MATCHING;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;
    static MiniGameManager Corner => MiniGameManager.Instance;
    static UiManager Ui => UiManager.Instance;

    [Fact]
    public void A_block_puzzle_round_of_the_months_event_clears_lines_and_reports_its_score_for_a_ticket()
    {
        using var player = Play.InMiniGame(BlockPuzzle, Saves.MiniGameTown);
        int tickets = Seasons.CurrentMiniGameTicketCount;
        player.EnterEventMiniGame();
        var puzzle = Ui.Shown<UIPanelBinaryMiniGame>(e_UiPanel.BinaryMiniGame)!;
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the game's guide");
        player.ReadMiniGameGuide();
        player.Until(() => !puzzle.gBlockObj.IsActive, "the start of play");
        var board = puzzle.gBinaryGame!.gController;

        for (int drop = 0; drop < 4; drop++)
        {
            var piece = board.gRemainGridList[0];
            var cell = board
                .gMapBlockArr.Cast<BinaryMapBlock>()
                .First(cell => board.FitsAt(piece, cell) && cell.gVerticalNum >= 1);
            player.DropPiece(piece, cell);
        }
        Assert.True(puzzle.gCurrentScore >= 4);
        puzzle.gBinaryGame.gRunTime = 0.5f;
        player.Until(() => puzzle.gGameOverType == UIPanelBinaryMiniGame.eBinaryGameOverType.TIME_OVER, "time up");

        player.FinishMiniGameResult(e_UiPanel.BinaryMiniGame);
        Assert.Equal(tickets - MiniGameEvents.TicketsPerRound, Seasons.CurrentMiniGameTicketCount);
        Assert.Equal(puzzle.gTotalScore, Seasons.CurrentMiniGameRankPoint);
        Assert.Equal(puzzle.gTotalScore, Seasons.MiniGameHighestRecode);
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_round_ends_it_so_that_the_tent_still_says_when_the_event_is_over()
    {
        using var player = Play.InMiniGame(BlockPuzzle, Saves.MiniGameTown);
        player.EnterEventMiniGame();
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the game's guide");
        player.ReadMiniGameGuide();
        // The reset that an error popup leads to, while the round is played.
        DBSendManager.Instance.MoveStartScene();
        player.GoToTown();
        Assert.Null(Seasons.gCurrentMiniGame);

        player.Visit<UIPanelMiniGameManagement>(Buildings.GameTent, e_UiPanel.EventManagement);
        var now = player.Time.GetUtcNow().UtcDateTime;
        player.Skip(MiniGameEvents.RunOf(now).End - now);
        player.WaitForLabel(Texts.MiniGameEventOver);
        // The server has bought the tickets back with the event's end, which the next start hands to the client.
        player.Abandon();
    }

    [Fact]
    public void A_flip_card_round_of_the_months_event_scores_its_pairs_and_reports_them()
    {
        using var player = Play.InMiniGame(FlipCards, Saves.MiniGameTown);
        player.EnterEventMiniGame();
        var screen = Ui.Shown<UIPanelMatchingMiniGame>(e_UiPanel.MatchingMiniGame)!;
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the game's guide");
        player.ReadMiniGameGuide();
        var game = screen.gMatchingGame!;
        player.Until(() => game.gameStart && game.isCanClick, "the cards to turn back");

        var first = game.Cards[0];
        player.Tap(first);
        player.Tap(game.Cards.First(card => card != first && card.SpriteID == first.SpriteID));
        player.Wait(2 * game.gFlipTIme + 0.5f);
        Assert.Equal(game.gMatchingCardBalanceData.GetPoint, screen.gCurrentScore);
        game.gRunTime = 0.2f;

        player.FinishMiniGameResult(e_UiPanel.MatchingMiniGame);
        Assert.Equal(screen.gTotalScore, Seasons.CurrentMiniGameRankPoint);
        Assert.Equal(screen.gCurrentClover, UserDataManager.Instance.GetMiniGameChip);
    }

    /// <summary>The straw inside the basket is what the player sees the fruit fall onto.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void A_dropped_fruit_comes_to_rest_on_the_floor_of_the_basket_as_drawn(int width, int height)
    {
        // In the screen's own units, as the basket is laid out.
        const float Touching = 4;
        using var player = Play.As(Saves.GrownTown);
        player.ResizeWindow(width, height);
        player.Tap("Menu");
        player.Tap("Game corner");
        player.Tap("Play");
        player.Until(() => Ui.IsShown(e_UiPanel.MiniGameWaterMelon), "the fruit basket");
        var basket = Ui.Shown<UIPanelWaterMelon>(e_UiPanel.MiniGameWaterMelon)!;
        player.Tap("Drop");
        player.Wait(2);
        var fruit = basket.mAllFruitObjStack.Single();
        var box = basket.mFruitContainer;
        var offset = fruit.mFruitCol.Offset;
        var lowest = box.PointToWorld(fruit.Node.LocalPosition + new Vector3(offset.X, offset.Y - fruit.Radius, 0)).Y;
        var straw = box.Children[0].Children[1].Require<Sprite>().WorldArea;
        var touching = (box.PointToWorld(new Vector3(0, Touching, 0)) - box.PointToWorld(Vector3.Zero)).Y;
        Assert.InRange(lowest - straw.Min.Y, -touching, touching);
    }

    [Fact]
    public void The_game_corner_plays_the_fruit_basket_again_and_again_and_keeps_no_score_once_left()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Tap("Menu");
        player.Tap("Game corner");
        player.Tap("Play");
        player.Until(() => Ui.IsShown(e_UiPanel.MiniGameWaterMelon), "the fruit basket");
        Assert.Equal(10000, Corner.HighestScore);
        var basket = Ui.Shown<UIPanelWaterMelon>(e_UiPanel.MiniGameWaterMelon)!;
        player.Hold("MoveLeft", 0.4f);
        Assert.True(basket.mDropPoint.LocalPosition.X < 0);
        Assert.Equal(basket.mDropPoint.Position.X, basket.mNowFruitTrf!.Position.X, 0.001f);
        player.Hold("MoveRight", 5);
        Assert.True(
            basket.mDropPoint.LocalPosition.X + basket.mNowFruitTrf.LocalScale.X * 100 >= basket.mRightLimitPosX - 20
        );

        for (int fruit = 0; fruit < 60 && !Ui.IsShown(e_UiPanel.QzPopupError); fruit++)
        {
            player.Tap("Drop");
            player.Wait(1.1f);
        }
        player.Until(() => Ui.IsShown(e_UiPanel.QzPopupError), "the basket to fill up");
        int score = Corner.NowScore;
        Assert.True(score > 0);
        player.Tap(Lang.Text(Texts.FruitMergeRestart));
        Assert.True(Corner.isGameStart && !Corner.isGameOver);
        Assert.Equal(0, Corner.NowScore);
        Assert.Equal("0", basket.mNowScoreLabel!.Text);

        player.Tap("Close");
        Assert.Null(Corner.CurrentMiniGame);
        Assert.False(Ui.IsShown(e_UiPanel.MiniGameWaterMelon));
        player.Tap("Close");
        Assert.False(Ui.IsShown(e_UiPanel.MiniGameCenter));
    }
}
