/*
 * Adds three trading buildings to the shared Buildings catalogue, each with its own index, model,
 * unit kind, square footprint and a single entry in CopyLevels; ForSale keeps its default here,
 * where the festival units turn it off.
 */
namespace Mewbury.Content;

// The traders' places, where goods are swapped for other goods.
public static partial class Buildings
{
    public static readonly Building SwapStall = new(
        701,
        "Swap Stall",
        "U_swapstall_001",
        UnitKind.BlockTrade,
        2,
        2,
        "A pedlar with a cart of crates swaps a few goods for a few others."
    )
    {
        CopyLevels = [18],
    };
    /// <summary>
    /// The three traders are the Keepers of CoinTables, so this description follows the length of
    /// that array.
    /// </summary>
    public static readonly Building CoinExchange = new(
        702,
        "Coin Exchange",
        "U_coinexchange_001",
        UnitKind.CoinExchange,
        3,
        3,
        "Three traders buy the town's goods and pay in charms."
    )
    {
        CopyLevels = [12],
    };
    public static readonly Building LamplightExchange = new(
        703,
        "Lamplight Exchange",
        "U_lamplight_001",
        UnitKind.ElfExchange,
        2,
        2,
        "Open until late. Bring plenty of one good and take home a better one."
    )
    {
        CopyLevels = [15],
    };
}
