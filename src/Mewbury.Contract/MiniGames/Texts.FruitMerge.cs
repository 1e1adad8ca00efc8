/*
 * Holds the wording of two screens in one run of numbers, 14641 to 14653: the game corner's menu
 * and the fruit merge game. The prefix of a constant tells which of the two it belongs to.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Game Corner")]
    public const int GameCornerTitle = 14641;

    [English("This game is not ready yet.")]
    public const int GameCornerNotReady = 14642;

    [English("Play")]
    public const int GameCornerPlay = 14643;

    [English("My best")]
    public const int GameCornerMyBest = 14644;

    [English("Friends' best")]
    public const int GameCornerFriendsBest = 14645;

    [English("Play again")]
    public const int FruitMergeRestart = 14646;

    [English("Leave")]
    public const int FruitMergeLeave = 14647;

    /// <summary>
    /// {0} takes the score of the finished round: 85 reads "Score: 85".
    /// </summary>
    [English("Score: {0}")]
    public const int FruitMergeFinalScore = 14648;

    [English("Drop")]
    public const int FruitMergeDrop = 14649;

    [English("Next")]
    public const int FruitMergeNext = 14650;

    /// <summary>
    /// Belongs to the game corner again, although the fruit merge texts stand before it.
    /// </summary>
    [English("Ticket odds")]
    public const int GameCornerTicketOdds = 14651;

    [English("Ranking")]
    public const int GameCornerRanking = 14652;

    /// <summary>The score that the board sets to beat, which the player's score takes over once it passes it.</summary>
    [English("To beat")]
    public const int FruitMergeToBeat = 14653;
}
