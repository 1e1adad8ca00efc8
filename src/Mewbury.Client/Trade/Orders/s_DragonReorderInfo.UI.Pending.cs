/*
 * Pairs a time kept as text with a whole number.
 */
namespace Mewbury.Client.Trade;

public struct s_DragonReorderInfo
{
    public string reorderTime;
    public int reorderAdValue;
}
