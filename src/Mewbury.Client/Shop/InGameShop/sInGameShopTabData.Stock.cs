/*
 * Gives changed copies of a shop tab and leaves the value it is called on as it was, so a caller
 * must store the result. The longer SetDBData replaces the end time, stock and marks, the shorter
 * only the marks, and AddItemBuyCount raises purchase counts through Counted.
 */
namespace Mewbury.Client.Data;

// A tab's stock and marks as the server reports them.
public partial struct sInGameShopTabData
{
    public readonly sInGameShopTabData SetDBData(
        DateTime end,
        sInGameShopItemInfo[] basic,
        sInGameShopItemInfo[] monthly,
        bool redDot,
        bool activated
    ) =>
        this with
        {
            endTime = end,
            basicItems = basic,
            monthItems = monthly,
            isRedDot = redDot,
            isActivatedTab = activated,
        };

    public readonly sInGameShopTabData SetDBData(bool redDot, bool activated) =>
        this with
        {
            isRedDot = redDot,
            isActivatedTab = activated,
        };

    /// <summary>Counts a purchase on the first basic and the first monthly item of that index.</summary>
    public readonly sInGameShopTabData AddItemBuyCount(int itemIndex, int amount) =>
        this with
        {
            basicItems = Counted(basicItems, itemIndex, amount),
            monthItems = Counted(monthItems, itemIndex, amount),
        };

    static sInGameShopItemInfo[] Counted(sInGameShopItemInfo[]? items, int itemIndex, int amount)
    {
        // Cloned because "with" copies only the array's reference, so counting in place would also
        // show in the earlier tab value. Null stock becomes an empty array.
        var copy = (sInGameShopItemInfo[])(items ?? []).Clone();
        int at = Array.FindIndex(copy, item => item.index == itemIndex);
        if (at >= 0)
            copy[at].buyCount += amount;
        return copy;
    }
}
