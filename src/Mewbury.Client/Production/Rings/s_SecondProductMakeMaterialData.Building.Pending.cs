/*
 * Carries a product_time and a reduce_time together as one value.
 */
namespace Mewbury.Client.Production;

public struct s_SecondProductMakeMaterialData
{
    public int product_time;
    public int reduce_time;
}
