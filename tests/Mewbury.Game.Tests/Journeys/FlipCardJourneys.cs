using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class FlipCardJourneys
{
    const int FlipCards = (int)SeasonEventManager.eMiniGameType.MATCHING;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;
    static UiManager Ui => UiManager.Instance;

    /// <summary>Waits until every card lies still face down and the board takes taps.</summary>
    static void UntilTheCardsLieStill(Player player, MatchingMiniGame game) =>
        player.Until(
            () =>
                game.canClick
                && !game.isFreeze
                && game.FreezeCount == 0
                && game.RealCardList.All(card => !card.turning && !card.flipped),
            "the cards to lie still"
        );

    /// <summary>The card that the guide's finger points at.</summary>
    static MatchingCard CardUnder(Node finger, MatchingMiniGame game) =>
        game.Cards.MinBy(card => Vector3.Distance(card.Node.Position, finger.Position))!;

    /// <summary>Turns a card and then its twin, as a player who remembers where the twin lies.</summary>
    static void TurnPair(Player player, MatchingMiniGame game, MatchingCard first)
    {
        var twin = game.RealCardList.First(card => card != first && card.SpriteID == first.SpriteID);
        UntilTheCardsLieStill(player, game);
        player.Tap(first);
        player.Tap(twin);
        player.Until(() => !game.RealCardList.Contains(twin), "the pair to leave the board");
    }

    /// <summary>
    /// A first round: the finger shows a pair, a clock pair adds time, the lucky pair taken along turns one up by
    /// itself, the board is cleared and dealt again, and the round runs until its time is out. Its score is the best,
    /// and stays the best after a restart.
    /// </summary>
    [Fact]
    public void A_first_round_finds_the_guided_pair_a_clock_pair_and_a_lucky_pair_and_is_dealt_a_second_board()
    {
        using var player = Play.InMiniGame(
            FlipCards,
            Saves.MiniGameTown.Holding(new Reward(e_RewardType.MiniGameItem, (int)eMiniItem.RAND, 1))
        );
        player.Visit<UIPanelMiniGameManagement>(Buildings.GameTent, e_UiPanel.EventManagement);
        player.Until(() => Seasons.gIsMiniGameTypeDataLoaded, "the game's tables");
        player.Wait(1);
        player.TakeBooster(eMiniItem.RAND);
        player.Tap("Enter");
        player.Until(() => Ui.IsShown(e_UiPanel.TutoExplain), "the game's guide");
        player.ReadMiniGameGuide();
        var screen = Ui.Shown<UIPanelMatchingMiniGame>(e_UiPanel.MatchingMiniGame)!;
        var game = screen.gMatchingGame!;
        int points = game.gMatchingCardBalanceData.GetPoint;

        // The guided pair: the finger points at the first card, and then at its twin; no other card answers.
        player.Until(() => game.canClick && screen.gTutorialFingerTrf.IsActive, "the finger");
        var guided = game.Cards[0];
        Assert.Equal(guided, CardUnder(screen.gTutorialFingerTrf, game));
        player.Tap(game.Cards.First(card => card != guided && card.SpriteID != guided.SpriteID));
        Assert.DoesNotContain(game.Cards, card => card.turning);
        player.Tap(CardUnder(screen.gTutorialFingerTrf, game));
        var twin = game.Cards.First(card => card != guided && card.SpriteID == guided.SpriteID);
        player.Until(() => CardUnder(screen.gTutorialFingerTrf, game) == twin, "the finger on the twin");
        player.Tap(CardUnder(screen.gTutorialFingerTrf, game));
        player.Until(() => guided.IsRemoved && twin.IsRemoved, "the guided pair to leave the board");
        Assert.Equal(points, screen.gCurrentScore);

        // The lucky pair turns one pair up by itself, and is spent.
        UntilTheCardsLieStill(player, game);
        int left = game.cardLeft;
        player.Tap("RAND");
        Assert.Equal((left - 2, 2 * points), (game.cardLeft, screen.gCurrentScore));
        Assert.True(screen.gMatchingItemList.Single(entry => entry.itemType == eMiniItem.RAND).isUse);

        // The clock pairs first, then the rest of the board, until a clock pair has added its time.
        bool clockFound = false;
        for (int board = 0; board < 5 && !clockFound; board++)
        {
            player.Until(() => game.canClick && game.RealCardList.Count > 0, "a board to play");
            int dealt = game.gameSize;
            while (game.RealCardList.Count > 0)
            {
                var next = game.RealCardList.OrderByDescending(card => card.isTime).First();
                float before = game.gRunTime;
                TurnPair(player, game, next);
                if (next.isTime)
                {
                    Assert.True(game.gRunTime > before + game.gMatchingCardBalanceData.PlusTime - 1);
                    clockFound = true;
                }
            }
            // A cleared board is followed by a new deal of the same size.
            player.Until(() => game.gameStart && game.RealCardList.Count > 0, "the next deal");
            Assert.Equal((dealt, dealt), (game.gameSize, game.cardLeft));
        }
        Assert.True(clockFound);

        player.Until(() => game.gRunTime <= 0 && !game.gameStart, "the time to run out", 120);
        int score = screen.gTotalScore;
        player.FinishMiniGameResult(e_UiPanel.MatchingMiniGame);
        Assert.Equal((score, score), (Seasons.CurrentMiniGameRankPoint, Seasons.MiniGameHighestRecode));
        Assert.Equal(0, Seasons.GetMiniGameItemInfo(eMiniItem.RAND).itemHaveCount);
        player.Restart();
        Assert.Equal(score, Seasons.MiniGameHighestRecode);
    }
}
