/*
 * Pairs text numbers with their English wording for full storage, bonus harvests and timed castle
 * looks.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Your warehouse is full. Upgrade it to store more.")]
    public const int WarehouseFull = 35;

    [English("Double harvest!")]
    public const int DoubleProduction = 407;

    [English("Mastery +{0}")]
    public const int ExtraProducts = 408;

    [English("Dress the castle in its new look now?")]
    public const int AskToWearSkin = 608;

    [English("{0}s")]
    public const int TimeSecondsAlone = 614;

    /// <summary>
    /// Takes four values in the order days, hours, minutes, seconds: 1, 2, 3 and 4 give "1d 2h 3m
    /// 4s".
    /// </summary>
    [English("{0}d {1}h {2}m {3}s")]
    public const int SkinTimeLeft = 615;

    [English("Expired")]
    public const int SkinPeriodOver = 616;

    [English("Put it on")]
    public const int WearSkinNow = 620;
}
