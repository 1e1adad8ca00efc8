/*
 * Pairs the stack-up game's messages, booster notes and tutorial tips with their English wording.
 * The numbers come from separate ranges, and 26387 stands beyond the prototypes' texts, so compare
 * a new number with the whole of Texts. Sounds uses 26301 and its neighbours too, for other
 * things: a number has a meaning only together with its class.
 */
namespace Mewbury.Contract;

// The stack-up game.
public static partial class Texts
{
    [English("{0} blocks high!")]
    public const int StackUpScoreNotice = 1554;

    [English("Time's up!")]
    public const int StackUpTimeOver = 1539;

    [English("The tower is done!")]
    public const int StackUpGameOver = 1547;

    [English("Best")]
    public const int StackUpBest = 26301;

    [English("blocks")]
    public const int StackUpBlocks = 26302;

    /// <summary>
    /// The singular beside StackUpBlocks, for a height of one: "1 block", but "2 blocks".
    /// </summary>
    [English("block")]
    public const int StackUpBlock = 26387;

    [English("Great!")]
    public const int StackUpGreat = 26303;

    [English("Good")]
    public const int StackUpGood = 26304;

    [English("Nice")]
    public const int StackUpNice = 26305;

    [English("Oops!")]
    public const int StackUpOops = 26306;

    /// <summary>
    /// {0} takes the lives added, not the total.
    /// </summary>
    [English("Spare Life: you start with {0} more.")]
    public const int StackUpLifeBooster = 26307;

    [English("Extra Time: {0} more seconds.")]
    public const int StackUpTimeBooster = 26308;

    [English("Double Clover: every clover block counts twice.")]
    public const int StackUpCloverBooster = 26309;

    [English("Tap anywhere to drop the block onto the tower.")]
    public const int StackUpTutorialDrop = 26310;

    [English("A clover block earns clovers. Drop it on the tower!")]
    public const int StackUpTutorialClover = 26311;

    [English("A bomb block costs a life if it lands. Let it fall past the tower!")]
    public const int StackUpTutorialBoom = 26312;
}
