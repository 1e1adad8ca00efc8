/*
 * Carries plain integers by value: assignment copies them all, and a default instance holds zero
 * in each.
 */
namespace Mewbury.Client.Production;

public struct s_ThirdProductMakeMaterialData
{
    public int index;
    public int material_index;
    public int product_count;
    public int product_time;
    public int unlock_level;
    public int material_lock;
    public int reduce_time;
    public int product_material;
    public int event_buff_count;
}
