namespace Mewbury.Client.Social;

/// <summary>Where the main screen's market button is in its slide.</summary>
public enum e_MainAlramType
{
    None,
    ShowDelay,
    CloseDelay,
    CheckDelay,
}

/// <summary>The two catalogues of the market management: stalls to rent and clerks to hire.</summary>
public enum MARKET_ITEM_KIND
{
    MARKET_SHOP,
    MARKET_NPC,
}

/// <summary>Whether the stall screen shows the player's own stall or another's.</summary>
public enum SOCIALSHOP_KIND
{
    SOCIALSHOP_SELL,
    SOCIALSHOP_BUY,
}

/// <summary>What a held button of the picker repeats.</summary>
public enum e_WareCountBtnType
{
    MtrlAmountPlus,
    MtrlAmountMinus,
    MtrlPricePlus,
    MtrlPriceMinus,
}

/// <summary>How a purchase at another stall went: 0 bought; 1 the sale changed, 2 sold already, 3 gone.</summary>
public struct s_MarketItemBuyValue
{
    public const int Bought = 0;
    public const int Changed = 1;
    public const int SoldAlready = 2;
    public const int Gone = 3;

    public int mtrlNum;
    public int mtrlCount;
    public int mtrlGold;
    public string userNickName;
    public int itemBuyState;
}

/// <summary>The states of a sale.</summary>
public static class WareStates
{
    public const int OnSale = 1;
    public const int Sold = 2;
}
