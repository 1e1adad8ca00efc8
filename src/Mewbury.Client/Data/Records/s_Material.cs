/*
 * Holds one material row as a mutable struct. Members with a Column attribute belong to the table
 * cell of that number, while those without one carry the state of a run or a screen and hold their
 * defaults until code sets them. Being a struct, it is copied on assignment, so a change to a
 * slot's copy leaves the table's row alone and must be stored back wherever the copy is kept.
 * Ingredients turns the four pairs of craft columns into a list.
 */
namespace Mewbury.Client.Data;

/// <summary>A row of the material table. A copy in a production slot also carries the state of its run.</summary>
public struct s_Material
{
    // csharpier-ignore-start
    [Column(0)] public int material_index;
    [Column(1)] public string name;
    [Column(2)] public int category;
    [Column(3)] public int grade;
    [Column(4)] public int gold;
    [Column(5)] public int min_cost;
    [Column(6)] public int max_cost;
    [Column(7)] public string icon;
    [Column(8)] public string building;
    [Column(9)] public string dungeon;
    [Column(10)] public int craft;
    [Column(11)] public int craft_num;
    /// <summary>
    /// Four pairs of material index and amount start here. An index of 0 or less marks a pair as
    /// unused, and Ingredients leaves it out.
    /// </summary>
    [Column(12)] public int craft_material1;
    [Column(13)] public int craft_material1_amount;
    [Column(14)] public int craft_material2;
    [Column(15)] public int craft_material2_amount;
    [Column(16)] public int craft_material3;
    [Column(17)] public int craft_material3_amount;
    [Column(18)] public int craft_material4;
    [Column(19)] public int craft_material4_amount;
    [Column(20)] public int level;
    [Column(21)] public int cash;
    [Column(22)] public int farmProductTime;
    [Column(23)] public int market;
    [Column(24)] public string desc;
    [Column(25)] public int craft_gold;
    [Column(26)] public int material_xp;
    [Column(27)] public int farmProdutAmount;
    [Column(28)] public int farmHarvestAmount;
    /// <summary>
    /// These members down to castle have no column, so they don't shift the column numbers that
    /// resume at 29 after them.
    /// </summary>
    public int product_gold;
    public int product_xp;
    public int product_id;
    public int product_unlock;
    public int product_material;
    public int product_time;
    public int product_reduce_gold;
    public int product_reduce_time;
    public int product_bonus_exp;
    public int product_bonus_mtrl_amount;
    public int product_tot_gold;
    public int product_tot_time;
    public int product_box;
    public int product_boxuse;
    public bool product_rock;
    public DateTime MtrlCompletTime { get; set; }
    public TimeSpan MtrlTimeSpan { get; set; }
    public int slot_index;
    public int pro_state;
    public int product_count;
    public bool is_bouns;
    public bool is_mastery_mtrladd;
    public bool is_event_hero_bouns;
    public int castle;
    [Column(29)] public int unit_index;
    [Column(30)] public int atsKey;
    [Column(31)] public int marketSellCount;
    public int MID_GrowState;
    public float MID_GrowTime;
    public double MID_TimeSpan;
    public bool is_bouns_clt;
    [Column(32)] public int canDecomposition;
    [Column(33)] public int decompositionMat;
    [Column(34)] public int decompositionDesAmt;
    [Column(35)] public int warehouse;
    [Column(36)] public int guildmarket;
    [Column(37)] public int buffPoint;
    // csharpier-ignore-end

    /// <summary>The ingredients that the row names, in order.</summary>
    public readonly List<s_NeedItemData> Ingredients()
    {
        List<s_NeedItemData> lines =
        [
            new(craft_material1, craft_material1_amount),
            new(craft_material2, craft_material2_amount),
            new(craft_material3, craft_material3_amount),
            new(craft_material4, craft_material4_amount),
        ];
        // Filters by index alone, not by amount, and keeps the order: indexes 5, 0, 7, 0 give a
        // list of 5 and 7. The list is new at each call, so a caller may change it.
        return lines.FindAll(line => line.index > 0);
    }
}
