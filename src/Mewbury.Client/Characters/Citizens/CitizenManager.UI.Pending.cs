/*
 * Answers any index with a new blank record, whatever was asked for.
 */
namespace Mewbury.Client.Characters;

public partial class CitizenManager
{
    public s_VipInfoData GetVipInfoData(int index) => new();
}
