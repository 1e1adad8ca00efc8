namespace Mewbury.Client.UI;

/// <summary>The state of an effect in three phases, which its owner runs.</summary>
public struct s_EffectCtrlData
{
    public int eff_state;
    public float eff_time;
    public float eff_delaytime;
    public float eff_dist;
    public int eff_atk_value;
    public Node? eff_start;
    public Node? eff_play;
    public Node? eff_end;

    /// <summary>The owner destroys the three effects first.</summary>
    public void Init() => this = default;
}
