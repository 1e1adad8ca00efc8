/*
 * Numbers the sale types by their order, from NONE at 0 to RECIPE at 5.
 */
namespace Mewbury.Client.Shop;

public partial class UITimeSale : Component
{
    public enum eSaleType
    {
        NONE,
        BUSH,
        CASTLE,
        WAREHOUSE,
        EVENT,
        RECIPE,
        COUNT,
    }

    public void IsSameType(eSaleType type) { }
}
