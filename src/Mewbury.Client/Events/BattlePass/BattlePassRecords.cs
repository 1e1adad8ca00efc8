namespace Mewbury.Client.Events;

/// <summary>The player's pass.</summary>
public struct s_BattlePassData
{
    public List<s_BattlePassMission>? normal_mission_list;
    public List<s_BattlePassMission>? season_mission_list;

    /// <summary>Below 1 while no season runs.</summary>
    public int season_mission_index;
    public int active_level;
    public DateTime normal_mission_timedate;
    public DateTime season_mission_start_timedate;
    public DateTime season_mission_end_timedate;
    public int battle_pass_point;
    public int bettle_pass_buy_state;
    public int battle_pass_retry_point;
    public int battle_pass_retry_point_max;
    public List<s_BattlePassRewardInfo>? bp_reward_list;
    public int newSeason;
}

/// <summary>A mission of the pass.</summary>
public struct s_BattlePassMission
{
    public int mission_slot;
    public int mission_kind;
    public int mission_value;
    public int mission_amount_complete;
    public int mission_amount;
    public int battlepass_point;
    public int mission_new_state;
    public string mission_time_str;
    public TimeSpan mission_item_timespan;
    public DateTime mission_item_timedate;
    public DateTime mission_item_refreshTimedate;

    public readonly bool IsReached => mission_amount_complete >= mission_amount;
}

/// <summary>A step of the pass, with its free and its paid reward.</summary>
public record struct s_BattlePassRewardInfo(
    int reward_point_step,
    s_BattlePassReward free_reward_data,
    s_BattlePassReward pay_reward_data
);

/// <summary>A reward of the pass. Its state is 0 until it is collected.</summary>
public record struct s_BattlePassReward(s_RewardItemData reward_data, int reward_state);
