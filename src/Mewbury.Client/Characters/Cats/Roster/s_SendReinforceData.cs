namespace Mewbury.Client.Characters;

/// <summary>What a growth costs, and what comes of it.</summary>
public struct s_SendReinforceData
{
    public int rf_total_point;
    public int rf_total_gold;
    public int rt_hero_index;
    public int rt_grade;
    public int rf_mtrlCount;
}
