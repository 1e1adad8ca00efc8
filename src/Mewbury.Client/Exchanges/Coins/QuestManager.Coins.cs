namespace Mewbury.Client.Progress;

// The coin exchange's market, and what its last trade took and gave.
public partial class QuestManager
{
    /// <summary>One entry for each trader, in the order of the traders' table.</summary>
    public List<s_CoinShopServer> coinShopServerDatas = [];
    public List<s_CoinTradeSellServer> coinTradeSellSeverDatas = [];
    public List<s_CoinTradeGetServer> coinTradeGetSeverDatas = [];

    /// <summary>Whether some trader pays double for the material.</summary>
    public bool IsCoinPreferred(int material) =>
        coinShopServerDatas.Exists(market => market.preferredProductIndex == material);
}
