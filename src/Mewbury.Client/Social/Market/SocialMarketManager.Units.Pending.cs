/*
 * Declares two lookups that return default whatever index they are given.
 */
namespace Mewbury.Client.Social;

public partial class SocialMarketManager
{
    public s_MarketMapShopData GetMarketMapShopDataByShopIndex(int index) => default;

    public s_MarketMapEmployeeData GetMarketMapEmployeeDataByNpcIndex(int index) => default;
}
