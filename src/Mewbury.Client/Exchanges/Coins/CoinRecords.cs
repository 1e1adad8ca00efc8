namespace Mewbury.Client.Trade;

/// <summary>Today's mood of one coin trader: the material that it pays double for and the one that it turns away.</summary>
public record struct s_CoinShopServer(int exchangeType, int preferredProductIndex, int rejectionProductIndex);

/// <summary>A material that a coin trade took from the warehouse.</summary>
public record struct s_CoinTradeSellServer(int sell_Material_Index, int sell_Material_Amount);

/// <summary>The coins that a coin trade gave.</summary>
public record struct s_CoinTradeGetServer(int get_Material_Index, int get_Material_Amount);

/// <summary>How a material stands with the trader of its tab.</summary>
public enum ItemState
{
    General = 0,
    Preference = 1,
    Reject = 2,
}
