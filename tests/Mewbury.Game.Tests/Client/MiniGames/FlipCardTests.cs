/*
 * Plays the card matching game through its real panel, from the moment the cards have turned face
 * down and accept taps. Tests pick cards by their SpriteID, tap them through the Player, and wait
 * in multiples of the game's own flip time so that they follow its speed. The results are read
 * from the score, the count of cards left and the state of each card. The last test calls the
 * picture draw alone, without a round.
 */
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;

namespace Mewbury.Tests.Client.MiniGames;

public sealed class FlipCardTests
{
    /// <summary>A developer's round at a step without the guided play, once the cards have turned back.</summary>
    static (TestRoundEnd, Player, UIPanelMatchingMiniGame, MatchingMiniGame) Round(int step = 3)
    {
        var (end, player, screen) = TestRounds.Open<UIPanelMatchingMiniGame>(
            SeasonEventManager.eMiniGameType.MATCHING,
            e_UiPanel.MatchingMiniGame,
            step
        );
        var game = screen.gMatchingGame!;
        // Both flags are needed: the game must have started and must also be accepting taps, or
        // the first tap of a test would be lost.
        player.Until(() => game.gameStart && game.isCanClick, "the cards to turn back");
        return (end, player, screen, game);
    }

    /// <summary>
    /// Two cards match when they share a SpriteID; the card itself is left out, as it would
    /// otherwise be its own mate.
    /// </summary>
    static MatchingCard MateOf(MatchingMiniGame game, MatchingCard card) =>
        game.Cards.First(other => other != card && other.SpriteID == card.SpriteID);

    [Fact]
    public void A_pair_leaves_the_board_with_its_points_and_two_different_cards_turn_back()
    {
        var (end, player, screen, game) = Round();
        using var _ = end;
        var first = game.Cards[0];
        var stranger = game.Cards.First(card => card.SpriteID != first.SpriteID);
        int cards = game.cardLeft;

        player.Tap(first);
        player.Tap(stranger);
        // Long enough for both cards to turn up and then back again, which a mismatch needs and a
        // match does not.
        player.Wait(4 * game.gFlipTIme + 0.5f);
        Assert.False(first.flipped || stranger.flipped);
        Assert.Equal((0, cards), (screen.gCurrentScore, game.cardLeft));

        // Reuses a card from the failed pair, which also shows that a mismatch leaves it playable.
        player.Tap(first);
        player.Tap(MateOf(game, first));
        player.Wait(2 * game.gFlipTIme + 0.2f);
        Assert.Equal(game.gMatchingCardBalanceData.GetPoint, screen.gCurrentScore);
        Assert.Equal(cards - 2, game.cardLeft);
        // A found card leaves RealCardList but stays in Cards, marked as removed, so the two lists
        // differ once a pair is gone.
        Assert.DoesNotContain(first, game.RealCardList);
        Assert.True(first.IsRemoved);
    }

    [Fact]
    public void A_third_card_is_refused_while_two_turn()
    {
        var (end, player, _, game) = Round();
        using var _ = end;
        var cards = game.Cards.Take(3).ToList();
        // The buttons are called directly, with no time between them, so the third call arrives
        // while the first two cards are still turning; taps would spread them over several frames.
        foreach (var card in cards)
            card.CardBtn();
        player.Step();
        Assert.Equal([true, true, false], cards.Select(card => card.turning));
        player.Wait(2 * game.gFlipTIme + 0.1f);
        Assert.False(game.isFreeze);
        // The same card is accepted once the freeze has lifted, so the refusal came from the
        // timing and not from the card.
        cards[2].CardBtn();
        player.Step();
        Assert.True(cards[2].turning);
    }

    [Fact]
    public void The_lucky_pair_takes_a_pair_away_as_if_it_were_found()
    {
        var (end, player, screen, game) = Round();
        using var _ = end;
        int cards = game.cardLeft;
        player.Tap(screen.gMatchingItemList[1].itemBtn);
        player.Wait(2.6f);
        Assert.Equal(game.gMatchingCardBalanceData.GetPoint, screen.gCurrentScore);
        Assert.Equal(cards - 2, game.cardLeft);
        // Removed cards are still in Cards, so the pair that the item took can be counted there
        // without knowing which one it was.
        Assert.Equal(2, game.Cards.Count(card => card.IsRemoved));
        Assert.True(screen.gMatchingItemList[1].isUse);
    }

    [Fact]
    public void The_peek_shows_every_face_for_the_open_time_while_the_clock_stands_and_then_turns_them_back()
    {
        var (end, player, screen, game) = Round();
        using var _ = end;
        var peek = screen.gMatchingItemList.Single(entry =>
            entry.matchingItemType == UIPanelMatchingMiniGame.eMatchingItem.SHOW
        );
        // The tap's release and the moment after it are over before the faces turn back.
        player.Tap(peek.itemBtn);
        // Read after the tap, when the peek is already open; half a second later the clock must
        // show exactly the same time.
        float time = game.gRunTime;
        Assert.All(game.RealCardList, card => Assert.True(card.flipped));
        Assert.False(game.isCanClick);
        Assert.True(peek.isUse);
        player.Wait(0.5f);
        Assert.Equal(time, game.gRunTime);
        player.Until(() => game.isCanClick, "the cards to turn back");
        Assert.All(game.RealCardList, card => Assert.False(card.flipped || card.turning));
    }

    [Fact]
    public void The_last_pair_of_a_board_deals_the_next_one_of_the_same_size()
    {
        var (end, player, _, game) = Round();
        using var _ = end;
        int size = game.gameSize;
        // Walks a copy, because the last match deals a new board while the loop is still running.
        foreach (var card in game.Cards.ToList())
        {
            // The mate of an earlier card is already gone when its own turn comes, so it is passed
            // over.
            if (card.IsRemoved || card.flipped)
                continue;
            player.Tap(card);
            player.Tap(MateOf(game, card));
            player.Wait(2 * game.gFlipTIme + 0.2f);
        }
        // The last wait ends between the boards: the old one is empty and the new one not yet
        // dealt, so 0 is seen before the count returns to the full size.
        Assert.Equal(0, game.cardLeft);
        player.Until(() => game.cardLeft == size && game.isCanClick, "the next board");
    }

    [Fact]
    public void The_cards_are_numbered_up_each_column_from_the_foot_of_the_first()
    {
        var (end, _, _, game) = Round();
        using var _ = end;
        var places = game.Cards.Select(card => card.Node.LocalPosition).ToArray();
        for (int n = 1; n < places.Length; n++)
        {
            // With four cards to a column, 1 to 3 must each stand above the card before, while 4
            // has remainder 0 and starts the next column to the right.
            bool sameColumn = n % game.gameSizeY != 0;
            if (sameColumn)
                Assert.True(places[n].Y > places[n - 1].Y && places[n].X == places[n - 1].X, $"card {n}");
            else
                Assert.True(places[n].X > places[n - 1].X, $"card {n}");
        }
    }

    /// <summary>
    /// The upper bound is excluded, so 0 to 12 offers twelve pictures. Drawing 12 must use each one
    /// once, and asking for 13 gives an empty result, as no distinct set exists.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 12)]
    [InlineData(12, 0, 12)]
    [InlineData(13, 0, 12)]
    public void Pictures_are_drawn_distinct_and_below_their_count(int count, int min, int max)
    {
        using var stage = new Stage();
        var drawn = MatchingMiniGame.GetRandomInt(count, min, max);
        if (count > max - min)
        {
            Assert.Empty(drawn);
            return;
        }
        Assert.Equal(count, drawn.Distinct().Count());
        Assert.All(drawn, picture => Assert.InRange(picture, min, max - 1));
    }
}
