/*
 * Numbers the shop tab kinds by order, so MAX equals 3, the count before it.
 */
namespace Mewbury.Client.Shop;

public enum eInGameShopType
{
    ALWAYS,
    TIMED,
    CONDITIONAL,
    MAX,
}
