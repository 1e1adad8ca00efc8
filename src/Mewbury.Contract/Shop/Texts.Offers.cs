/*
 * Pairs the piggy bank, the limited offer and the step-up offers with their English wording. The
 * piggy bank's texts take amounts of gems, a price or a time, so check what each placeholder
 * stands for.
 */
namespace Mewbury.Contract;

// The piggy bank, the offers of a limited time and the step-up offers.
public static partial class Texts
{
    [English("Piggy Bank")]
    public const int PiggyBankTitle = 28200;

    /// <summary>
    /// The cap {1} appears before {0}, the gems needed to break the bank: 100 and 500 read "up to
    /// 500. Once 100 gems are inside".
    /// </summary>
    [English(
        "Every order you fill, elephant you load and whale you send drops gems in here, up to {1}. Once {0} gems are inside, break it and keep them all!"
    )]
    public const int PiggyBankText = 28201;

    [English("{0} of {1} gems saved")]
    public const int PiggyBankSaved = 28202;

    [English("Break for {0}")]
    public const int PiggyBankBreak = 28203;

    /// <summary>
    /// {0} takes the difference: with 60 saved of 100 needed it is 40.
    /// </summary>
    [English("Needs {0} more gems")]
    public const int PiggyBankNeeds = 28204;

    [English("A new bank in {0}")]
    public const int PiggyBankEnds = 28205;

    [English("Limited Offer")]
    public const int ShopLimitedOffer = 28206;

    [English("Step Up")]
    public const int StepUpTitle = 28207;

    [English("Step {0}")]
    public const int StepUpStep = 28208;

    [English("Opens after the step before")]
    public const int StepUpLocked = 28209;

    [English("Bought")]
    public const int ShopBought = 28210;
}
