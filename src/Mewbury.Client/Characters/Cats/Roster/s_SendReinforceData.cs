namespace Mewbury.Client.Characters;

/// <summary>What a growth or a practice costs, and what comes of it.</summary>
public struct s_SendReinforceData
{
    public int rf_total_point;
    public int rf_total_gold;
    public int rt_hero_index;
    public int rt_grade;
    public int rf_mtrlCount;

    /// <summary>The material cats of a practice, the box of each, and what each adds.</summary>
    public List<int> rf_hero_list;
    public List<int> rf_hero_slot;
    public List<int> rf_hero_atk;
}
