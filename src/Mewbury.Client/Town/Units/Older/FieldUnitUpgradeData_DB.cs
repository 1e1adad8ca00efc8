/*
 * Holds the numbers of one upgrade level and treats its properties as a list of columns found by
 * reflection. init and ToString both walk that list, so a new int property is reset and printed
 * without further code. Public fields are not properties and fall outside it, which is why init
 * handles two of them by name. A second type gathers levels in a dictionary under an int key.
 */
using System.Reflection;

namespace Mewbury.Client.Town;

/// <summary>One level of a unit in the earlier upgrade design.</summary>
public sealed class FieldUnitUpgradeData_DB
{
    public int lvl_real { get; set; }
    public int lvl_view { get; set; }
    public int look { get; set; }
    public int pop_need { get; set; }
    public int pop_incr { get; set; }
    public int up_step { get; set; }
    public int up_stepnow { get; set; }
    public int task_gold { get; set; }
    public int task_time { get; set; }
    public int product1 { get; set; }
    public int product1_unlock { get; set; }
    public int product1_box { get; set; }
    public int product1_gold { get; set; }
    public int product1_xp { get; set; }
    public int product1_material { get; set; }
    public int product1_mtrlpercent { get; set; }
    public int product1_boxuse { get; set; }
    public int product2 { get; set; }
    public int product2_unlock { get; set; }
    public int product2_box { get; set; }
    public int product2_gold { get; set; }
    public int product2_xp { get; set; }
    public int product2_material { get; set; }
    public int product2_mtrlpercent { get; set; }
    public int product2_boxuse { get; set; }
    public int product3 { get; set; }
    public int product3_unlock { get; set; }
    public int product3_box { get; set; }
    public int product3_gold { get; set; }
    public int product3_xp { get; set; }
    public int product3_material { get; set; }
    public int product3_mtrlpercent { get; set; }
    public int product3_boxuse { get; set; }
    public int product4 { get; set; }
    public int product4_unlock { get; set; }
    public int product4_box { get; set; }
    public int product4_gold { get; set; }
    public int product4_xp { get; set; }
    public int product4_material { get; set; }
    public int product4_mtrlpercent { get; set; }
    public int product4_boxuse { get; set; }
    public int up_num { get; set; }
    public int up_gold { get; set; }
    public int up_cash { get; set; }
    public int up_material1 { get; set; }
    public int up_material1_amount { get; set; }
    public int up_material2 { get; set; }
    public int up_material2_amount { get; set; }
    public int up_material3 { get; set; }
    public int up_material3_amount { get; set; }
    public int up_material4 { get; set; }
    public int up_material4_amount { get; set; }
    public int up_material5 { get; set; }
    public int up_material5_amount { get; set; }
    public int user_lvl { get; set; }
    public int worker_qty { get; set; }
    public int pop_qty { get; set; }
    public int product1_time { get; set; }
    public int product2_time { get; set; }
    public int product3_time { get; set; }
    public int product4_time { get; set; }
    public int hero_slot;
    public int nextslot_lv;

    /// <summary>
    /// GetProperties without flags returns public properties only, so this private one does not
    /// list itself.
    /// </summary>
    static PropertyInfo[] Columns => typeof(FieldUnitUpgradeData_DB).GetProperties();

    public void init()
    {
        // Works because each column is an int with a setter; on a string property, for example,
        // SetValue would throw ArgumentException for the boxed 0.
        foreach (var column in Columns)
            column.SetValue(this, 0);
        hero_slot = nextslot_lv = 0;
    }

    public override string ToString()
    {
        // The name test drops product4 and everything beginning with it, such as product4_unlock
        // and product4_time, nine columns in all. pop_qty is kept but appears as house_qty.
        var values = Columns
            .Where(column => !column.Name.StartsWith(nameof(product4), StringComparison.Ordinal))
            .Select(column =>
                $"{(column.Name == nameof(pop_qty) ? "house_qty" : column.Name)}={column.GetValue(this)}"
            );
        return $"FieldUnitUpgradeData_DB [{string.Join(", ", values)}]";
    }
}

/// <summary>All levels of a unit in the earlier upgrade design.</summary>
public sealed class FieldUnitUpgradeArrayData_DB
{
    /// <summary>
    /// Ready to fill from the start; reading an absent key through the indexer throws, so use
    /// TryGetValue where a level may be missing.
    /// </summary>
    public Dictionary<int, FieldUnitUpgradeData_DB> _fieldUnitUgrade_DB = [];
}
