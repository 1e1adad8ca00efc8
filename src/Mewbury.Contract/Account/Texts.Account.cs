/*
 * Numbers the thanks a player reads after linking an account.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Thank you for linking your account!")]
    public const int LinkRewardParcel = 13000;
}
