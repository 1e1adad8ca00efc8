/*
 * Numbers the label that announces the arrival of a season pass reward.
 */
namespace Mewbury.Contract;

// The season pass.
public static partial class Texts
{
    [English("Your season pass reward has arrived!")]
    public const int PassRewardParcel = 27500;
}
