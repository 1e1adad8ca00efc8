namespace Mewbury.Driver;

public sealed partial class Player
{
    [Compared]
    object SeasonPass()
    {
        var pass = QuestManager.Instance.battlePassData;
        var missions = (pass.normal_mission_list ?? []).Concat(pass.season_mission_list ?? []);
        return new
        {
            season = pass.season_mission_index,
            points = pass.battle_pass_point,
            repeat = pass.battle_pass_retry_point,
            ticket = pass.bettle_pass_buy_state,
            missions = missions.Select(mission =>
                $"{mission.mission_slot}:{mission.mission_kind}/{mission.mission_value} "
                + $"{Math.Min(mission.mission_amount_complete, mission.mission_amount)}/{mission.mission_amount} "
                + mission.mission_time_str
            ),
            steps = (pass.bp_reward_list ?? []).Select(step =>
                $"{step.reward_point_step}:{step.free_reward_data.reward_state}{step.pay_reward_data.reward_state}"
            ),
        };
    }

    [Compared]
    object LevelPassTaken() =>
        GameDataManager
            .Instance.LevelPassRewardDatas.Where(row => row.isGetNormalReward || row.isGetSpecialReward)
            .Select(row => $"{row.level}:{row.isGetNormalReward}/{row.isGetSpecialReward}");
}
