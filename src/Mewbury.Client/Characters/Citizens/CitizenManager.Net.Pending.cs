/*
 * Answers each VIP index with a default record, without a lookup.
 */
namespace Mewbury.Client.Characters;

public partial class CitizenManager
{
    public s_VipData GetVipDataByIndex(int index) => default;

    public void StopAllVipGroup() { }
}
