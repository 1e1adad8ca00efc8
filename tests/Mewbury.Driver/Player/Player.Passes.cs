namespace Mewbury.Driver;

public sealed partial class Player
{
    static s_BattlePassData Pass => QuestManager.Instance.battlePassData;

    /// <summary>Opens the level pass by its button in the main screen's shop tray, and lets its rows come in.</summary>
    public void OpenLevelPass()
    {
        string button = Content.MainMenu.Entries.Single(entry => entry.Type == eMainMenuDataType.LEVELPASS).Name;
        if (!CanReach(button))
            Tap("Shop");
        Tap(button);
        Until(() => OpenScreens.Contains(e_UiPanel.LevelPass), "the level pass");
        Wait(1);
    }

    /// <summary>Opens the season pass by the main screen's pass button, and waits for the pass to come.</summary>
    public UIBattlePass OpenSeasonPass()
    {
        Tap("BattlePass");
        Until(() => OpenScreens.Contains(e_UiPanel.BattlePass), "the pass");
        var screen = UiManager.Instance.Shown<UIBattlePass>(e_UiPanel.BattlePass)!;
        Until(() => !screen.uiStartState, "the pass to come");
        Wait(0.5f);
        return screen;
    }

    /// <summary>
    /// The season of the pass. Once the season is over, the game hides the pass until it is loaded again, so what the
    /// ended season holds, or a season that ends during the restart, is let go. So is a season whose locked missions
    /// open by the restart: the game shows them only when it loads the pass again.
    /// </summary>
    [Compared]
    object SeasonPass() =>
        Pass.season_mission_index > 0 && Pass.season_mission_end_timedate <= Soon || SeasonMissionsOpenByTheRestart()
            ? Lapsed
            : new
            {
                season = Pass.season_mission_index,
                points = Pass.battle_pass_point,
                repeat = Pass.battle_pass_retry_point,
                ticket = Pass.bettle_pass_buy_state,
                missions = Missions(Pass.season_mission_list),
                steps = (Pass.bp_reward_list ?? []).Select(step =>
                    $"{step.reward_point_step}:{step.free_reward_data.reward_state}{step.pay_reward_data.reward_state}"
                ),
            };

    bool SeasonMissionsOpenByTheRestart() =>
        (Pass.season_mission_list ?? []).Exists(mission =>
            mission.mission_slot == QuestManager.Instance.gBattlePassLockMissionSlot
            && mission.mission_item_refreshTimedate != default
            && mission.mission_item_refreshTimedate <= Soon
        );

    /// <summary>The normal missions of the pass, until they are dealt again or one of them comes back.</summary>
    [Compared]
    object NormalPassMissions()
    {
        var missions = Pass.normal_mission_list ?? [];
        bool renews =
            RenewsByTheRestart(Pass.normal_mission_timedate)
            || missions.Exists(mission => RenewsByTheRestart(mission.mission_item_timedate));
        return renews ? Lapsed : Missions(missions);
    }

    [Compared]
    object LevelPassTaken() =>
        GameDataManager
            .Instance.LevelPassRewardDatas.Where(row => row.isGetNormalReward || row.isGetSpecialReward)
            .Select(row => $"{row.level}:{row.isGetNormalReward}/{row.isGetSpecialReward}");

    static IEnumerable<string> Missions(List<s_BattlePassMission>? missions) =>
        (missions ?? []).Select(mission =>
            $"{mission.mission_slot}:{mission.mission_kind}/{mission.mission_value} "
            + $"{Math.Min(mission.mission_amount_complete, mission.mission_amount)}/{mission.mission_amount} "
            + mission.mission_time_str
        );
}
