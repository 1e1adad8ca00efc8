namespace Mewbury.Contract;

// The piggy bank, the offers of a limited time and the step-up offers.
public static partial class Texts
{
    [English("Piggy Bank")]
    public const int PiggyBankTitle = 28200;

    [English("Every order you fill and every elephant you load drops a few gems in here. Break it once it holds {0}!")]
    public const int PiggyBankText = 28201;

    [English("{0} / {1}")]
    public const int PiggyBankSaved = 28202;

    [English("Break for {0}")]
    public const int PiggyBankBreak = 28203;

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
