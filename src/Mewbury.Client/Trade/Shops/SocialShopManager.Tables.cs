/*
 * Holds the seasonal buildings with their last announced count for SeasonBuildChk, and the
 * customer rows that Customers loads on demand.
 */
namespace Mewbury.Client.Trade;

// The static tables that this manager holds.
public partial class SocialShopManager : NamedManager<SocialShopManager>
{
    public Dictionary<int, FieldUnitShopData_DB> fieldUnitShopSeasonBuild = [];
    public int seasonBuildOpenCount;
    public Dictionary<int, s_DragonShopAniData> dragonShopAniAllData = [];
    public s_DragonShopAniData dragonShopAdAniData = Rows.Blank<s_DragonShopAniData>();
}
