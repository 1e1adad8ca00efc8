namespace Mewbury.Client.Production;

/// <summary>What a shop's slot shows. The row is ordered by it.</summary>
public enum ThirdSlotState
{
    Unset,
    Producing,
    Waiting,
    Complete,
    Empty,
    Locked,
}

/// <summary>One slot of a shop, as its screen sets it up.</summary>
public struct s_ThirdProductSlotData
{
    public int use;
    public int slot_lock;
    public int material_index;
    public int slot_unlock_level;
    public int slot_unlock_cash;
}

/// <summary>One recipe of a shop, with the time that its cat saves.</summary>
public struct s_ThirdProductMakeMaterialData
{
    /// <summary>The <see cref="index"/> of the recipe of a season event.</summary>
    public const int SeasonRecipe = 8;

    public int index;
    public int material_index;
    public int product_count;
    public int product_time;
    public int unlock_level;
    public int material_lock;
    public int reduce_time;
    public int product_material;
    public int event_buff_count;

    public readonly bool IsSeasonRecipe => index == SeasonRecipe;

    /// <summary>A product row of a shop as a recipe, quicker by what the shop's cat and the town's buffs save.</summary>
    public static s_ThirdProductMakeMaterialData Of(
        FieldUnit shop,
        int index,
        s_ProductInfo row,
        bool isSeasonal = false
    )
    {
        int saved = Runs.SecondsSaved(shop, row.product_time, isSeasonal);
        return new()
        {
            index = index,
            material_index = row.product_index,
            product_count = row.product_material,
            product_material = row.product_material,
            product_time = row.product_time - saved,
            reduce_time = saved,
            unlock_level = row.product_unlock,
            material_lock = shop.level < row.product_unlock ? 1 : 0,
            event_buff_count = isSeasonal
                ? TownBuffManager.Instance.Get_Event_Hero_Mtrl_Count(shop.cur_hero_user_index)
                : 0,
        };
    }
}
