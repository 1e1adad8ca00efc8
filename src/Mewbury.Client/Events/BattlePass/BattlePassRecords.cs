namespace Mewbury.Client.Events;

/// <summary>The player's pass.</summary>
public struct s_BattlePassData
{
    /// <summary>The state text of a mission that runs.</summary>
    public const string Running = "0";

    /// <summary>The state text of a season mission that is cleared.</summary>
    public const string SeasonCleared = "1";

    public List<s_BattlePassMission>? normal_mission_list;
    public List<s_BattlePassMission>? season_mission_list;

    /// <summary>Below 1 while no season runs.</summary>
    public int season_mission_index;
    public int active_level;
    public TimeSpan season_mission_start_timespan;
    public DateTime season_mission_start_timedate;
    public TimeSpan season_mission_end_timespan;
    public DateTime season_mission_end_timedate;

    /// <summary>When every normal mission is dealt again; never after the season's end.</summary>
    public DateTime normal_mission_timedate;
    public int battle_pass_point;
    public int bettle_pass_buy_state;
    public int battle_pass_retry_point;
    public int battle_pass_retry_point_max;
    public List<s_BattlePassRewardInfo>? bp_reward_list;

    /// <summary>1 while the first season mission is marked new: the season is new to the player.</summary>
    public int newSeason;

    /// <summary>Every reward of the season summed by kind, value and track, the ticket's track first.</summary>
    public List<s_RewardItemData>? bp_reward_total_info;

    /// <summary>What a ticket holder's message in the guild chat hands round.</summary>
    public s_RewardItemData bp_chat_reward_data;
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

    /// <summary>The locked card only: when the season's further missions open.</summary>
    public DateTime mission_item_refreshTimedate;

    public readonly bool IsReached => mission_amount_complete >= mission_amount;

    /// <summary>Running: its reward can be taken once it is reached.</summary>
    public readonly bool IsRunning => mission_time_str == s_BattlePassData.Running;
}

/// <summary>A step of the pass, with its free and its paid reward.</summary>
public record struct s_BattlePassRewardInfo(
    int reward_point_step,
    s_BattlePassReward free_reward_data,
    s_BattlePassReward pay_reward_data
);

/// <summary>A reward of the pass. Its state is 0 until it is collected.</summary>
public record struct s_BattlePassReward(s_RewardItemData reward_data, int reward_state);
