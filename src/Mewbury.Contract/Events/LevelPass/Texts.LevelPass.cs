/*
 * Numbers the labels for buying the level pass and for taking its gifts.
 */
namespace Mewbury.Contract;

// The level pass.
public static partial class Texts
{
    [English("Pass held")]
    public const int LevelPassHeld = 3223;

    [English("Get the pass")]
    public const int LevelPassBuy = 3419;

    [English("Level Pass")]
    public const int LevelPassTitle = 27700;

    /// <summary>
    /// The interval of five is part of the wording, so it has to agree with the levels that really
    /// pay gifts.
    /// </summary>
    [English("Every fifth level brings a gift, and holders of the pass get a second one.")]
    public const int LevelPassText = 27701;

    [English("The pass comes with")]
    public const int LevelPassBuyHint = 27702;

    [English("Take")]
    public const int LevelPassTake = 27703;

    [English("Take more")]
    public const int LevelPassTakeSpecial = 27704;

    [English("All taken")]
    public const int LevelPassAllTaken = 27705;
}
