namespace Mewbury.Client.Social;

// The static tables that this manager holds.
public partial class SocialMarketManager : QzSingleton<SocialMarketManager>
{
    public List<s_MarketMapEmployeeData> marketMapEmployeeAllData = [];
    public List<s_MarketMapData> marketMapAllData = [];
    public List<s_MarketMapMentData> marketMapMentAllData = [];
    public List<s_MarketMapMentData> marketMapOkMentAllData = [];
    public List<s_MarketMapShopData> marketMapShopAllData = [];
}
