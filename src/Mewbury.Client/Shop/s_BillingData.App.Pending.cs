/*
 * Carries one billing index, which is 0 in a default value.
 */
namespace Mewbury.Client.Shop;

public struct s_BillingData
{
    public int index;
}
