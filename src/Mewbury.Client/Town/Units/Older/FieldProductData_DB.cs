/*
 * Holds one product record, with room for materials both as text, in mtrl and mtrl_value, and as
 * nullable number arrays. Nothing here converts one form into the other; each is set from outside.
 * init clears the scalar and text properties, and ToString prints these.
 */
namespace Mewbury.Client.Town;

/// <summary>A sellable product of the earlier field design.</summary>
public sealed class FieldProductData_DB
{
    public int id { get; set; }
    public string? name { get; set; }
    public string? cont { get; set; }
    public string? image { get; set; }
    public int building { get; set; }
    public int buy_type { get; set; }
    public int buy_cost { get; set; }
    public int gold { get; set; }
    public int time { get; set; }
    public int xp { get; set; }
    public string? mtrl { get; set; }
    public string? mtrl_value { get; set; }
    public int product_qty { get; set; }
    public int cashcomp { get; set; }
    public int hero_job { get; set; }
    public int sell_gold { get; set; }
    public int sell_xp { get; set; }
    public int level { get; set; }
    /// <summary>
    /// Null until assigned, and outside the reach of init and ToString.
    /// </summary>
    public int[]? arrMtrl { get; set; }
    public int[]? arrMtrlValue { get; set; }

    public void init()
    {
        id = building = buy_type = buy_cost = gold = 0;
        time = xp = product_qty = cashcomp = hero_job = 0;
        sell_gold = sell_xp = level = 0;
        name = cont = image = mtrl = mtrl_value = null;
    }

    /// <summary>
    /// The id is printed under the label product_id. The arrays are left out; interpolating them
    /// would print only their type name.
    /// </summary>
    public override string ToString() =>
        $"FieldProductData_DB [product_id={id}, name={name}, cont={cont}, image={image}, building={building}, "
        + $"buy_type={buy_type}, buy_cost={buy_cost}, gold={gold}, time={time}, xp={xp}, mtrl={mtrl}, "
        + $"mtrl_value={mtrl_value}, product_qty={product_qty}, cashcomp={cashcomp}, hero_job={hero_job}, "
        + $"sell_gold={sell_gold}, sell_xp={sell_xp}, level={level}]";
}
