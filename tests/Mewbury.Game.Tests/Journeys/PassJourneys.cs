using Mewbury.Client.Events;
using Mewbury.Client.Net;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class PassJourneys
{
    [Fact]
    public void A_level_of_the_level_pass_pays_its_gift_once_and_the_taken_mark_survives_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        long gold = player.Gold;
        UIPanelLevelPass.Get().StartUIPanelLevelPass();
        player.Wait(1);
        player.Tap(Lang.Text(Texts.LevelPassTake));
        player.Until(() => player.Gold == gold + LevelPassRows.All[0].Normal.Amount, "the level's gift");
        Assert.True(GameDataManager.Instance.LevelPassRewardDatas[0].isGetNormalReward);
        player.Back();
        player.Restart();
        Assert.True(GameDataManager.Instance.LevelPassRewardDatas[0].isGetNormalReward);
        Assert.Equal(gold + LevelPassRows.All[0].Normal.Amount, player.Gold);
    }

    /// <summary>Taken on another device meanwhile: the server says so, and the next look at the pass knows it.</summary>
    [Fact]
    public void A_level_pass_gift_that_the_server_turns_down_books_nothing()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Expect("CheckReturnCodeError");
        long gold = player.Gold;
        UIPanelLevelPass.Get().StartUIPanelLevelPass();
        player.Wait(1);
        int level = LevelPassRows.All[0].Level;
        player.Server.Edit(
            player.User.UserGuid,
            account => account.State<Mewbury.Server.LevelPass>().NormalTaken.Add(level)
        );
        player.Tap(Lang.Text(Texts.LevelPassTake));
        player.Wait(1);
        Assert.Equal(gold, player.Gold);
        Assert.False(GameDataManager.Instance.LevelPassRewardDatas[0].isGetNormalReward);
        player.Back();
        DBSendManager.Instance.DBSend_MyLevelPass();
        player.Until(() => GameDataManager.Instance.LevelPassRewardDatas[0].isGetNormalReward, "the pass told again");
    }

    static void FinishFirstNormalMission(Player player) =>
        player.Server.Edit(
            player.User.UserGuid,
            account =>
            {
                var mission = account.State<BattlePass>().Normal[0];
                mission.Done = mission.Amount;
            }
        );

    [Fact]
    public void A_done_mission_of_the_season_pass_pays_its_points_and_they_survive_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        FinishFirstNormalMission(player);
        UIBattlePass.Get().StartUI();
        player.Wait(1);
        player.Tap("Toggle_Mission");
        player.Wait(0.5f);
        int points = QuestManager.Instance.battlePassData.normal_mission_list![0].battlepass_point;
        player.Tap(Lang.Text(Texts.PassTakePoints));
        player.Until(() => QuestManager.Instance.battlePassData.battle_pass_point == points, "the mission's points");
        player.Back();
        player.Restart();
        Assert.Equal(points, QuestManager.Instance.battlePassData.battle_pass_point);
    }

    [Fact]
    public void A_refused_mission_clear_ends_in_the_error_popup_and_the_town_loads_again()
    {
        using var player = Play.As(Saves.GrownTown);
        Array.ForEach(["CheckReturnCodeError"], player.Expect);
        FinishFirstNormalMission(player);
        UIBattlePass.Get().StartUI();
        player.Wait(1);
        player.Tap("Toggle_Mission");
        player.Wait(0.5f);
        player.Network.Replace("missionclear", "retcd", 77);
        player.Tap(Lang.Text(Texts.PassTakePoints));
        player.WaitFor("[77]");
        player.Network.Tamper = null;
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();
        player.Until(() => QuestManager.Instance.battlePassData.battle_pass_point > 0, "the points the server kept");
    }
}
