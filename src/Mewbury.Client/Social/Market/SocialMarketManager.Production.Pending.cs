/*
 * Starts marketBonusDataDic as an empty dictionary with int keys.
 */
namespace Mewbury.Client.Social;

public partial class SocialMarketManager
{
    public Dictionary<int, s_MarketBonusData> marketBonusDataDic = [];
}
