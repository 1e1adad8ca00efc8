/*
 * Carries a visitor's vip_guid, which is zero until it is set.
 */
namespace Mewbury.Client.Characters;

public struct s_VipData
{
    public int vip_guid;
}
