/*
 * Answers citizen and VIP queries with new empty lists and zero, not null.
 */
namespace Mewbury.Client.Characters;

public partial class CitizenManager
{
    public List<s_VipData> GetFieldCitizenListOnBuildingShop() => [];

    public int GetPlacedFieldCitizenCount() => 0;

    public List<s_VipInfoData> GetVipInfoDataListByCastleLevel(int castleLevel) => [];
}
