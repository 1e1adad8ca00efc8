/*
 * Groups a visitor's numbers and flags in a struct, so assignment copies them all.
 */
namespace Mewbury.Client.Characters;

public struct s_VipData
{
    public int vip_guid;
    public int vip_index;
    public int vip_inven_type;
    public int vip_grade;
    public int vip_get_count;
    public bool is_Create;
    public bool newState;
}
