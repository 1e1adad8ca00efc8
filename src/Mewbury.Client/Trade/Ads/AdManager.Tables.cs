namespace Mewbury.Client.Shop;

// The static tables that this manager holds.
public partial class AdManager : QzSingleton<AdManager>
{
    public Dictionary<int, s_NoAdsData> NoAdsDataDict = [];
    public Dictionary<int, s_NoAdsPackageData> NoAdsPackageDataDict = [];
}
