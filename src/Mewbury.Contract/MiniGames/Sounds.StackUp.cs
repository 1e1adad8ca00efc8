namespace Mewbury.Contract;

// The stack-up game.
public static partial class Sounds
{
    [Sound("place")]
    public const int StackPlace = 26301;

    [Sound("collect")]
    public const int StackClover = 26302;

    [Sound("hit")]
    public const int StackBoom = 26303;

    [Sound("drop")]
    public const int StackFall = 26304;

    /// <summary>The game asks for the market's tune, which the town's playlist already holds once.</summary>
    public const int StackUpMusic = MarketMusic;

    [Sound("bell")]
    public const int StackUpCountdown = 26306;

    [Sound("coin")]
    public const int StackUpClover = 26307;

    [Sound("whoosh")]
    public const int StackUpBooster = 26308;

    [Sound("magic")]
    public const int StackUpBoosterArrives = 26309;

    [Sound("fanfare")]
    public const int StackUpOver = 26310;

    [Sound("alert")]
    public const int StackUpHurry = 26311;
}
