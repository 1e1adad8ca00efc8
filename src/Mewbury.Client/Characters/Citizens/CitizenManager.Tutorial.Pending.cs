/*
 * Starts the visitor list empty, so it can be looped over at once.
 */
namespace Mewbury.Client.Characters;

public partial class CitizenManager
{
    public List<s_VipData> myAllVipList = [];
}
