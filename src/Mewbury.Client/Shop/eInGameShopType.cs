namespace Mewbury.Client.Shop;

/// <summary>When a tab of the in-game shop is open.</summary>
public enum eInGameShopType
{
    ALWAYS,
    TIMED,
    CONDITIONAL,
    MAX,
}
