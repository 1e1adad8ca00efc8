/*
 * Reads the guild hall's displays of standing and compares them with the guild manager's data. One
 * journey opens the guild ranking, the member ranking and the league history in turn. The other
 * takes a contest mission first, then returns to the hall to find it on the contest floor. Panels
 * appear before their data does, so each check waits for a filled list, a flag or a text.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Journeys;

// The guild's standing: the rankings of guilds and members, and the league history.
public partial class GuildLifeJourneys
{
    [Fact]
    public void A_member_reads_the_guild_ranking_the_member_ranking_and_the_league_history_from_the_guild_hall()
    {
        using var player = Play.As(Saves.GuildTradeTown);
        var main = GuildHallJourneys.EnterTheHall(player);

        player.Tap(main.rankBtn);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildRank), "the ranking");
        var rank = Ui.Shown<UIPanelGuildRankScript>(e_UiPanel.GuildRank)!;
        player.Until(() => rank.guildRankData.Count > 0, "the guilds' ranking");
        Assert.Contains(rank.guildRankData, row => row.id == Guild.userGuildData.guildIndex);
        Assert.True(player.Sees(Guild.userGuildData.guildName), "the own guild among the ranked");

        // The second tab fills a list of its own, so the wait is on guildUserRankData and not on
        // the guilds' list already there.
        player.Tap("Rank1");
        player.Until(() => rank.guildUserRankData.Count > 0, "the members' ranking");
        Assert.Contains(rank.guildUserRankData, row => row.id == (int)UserDataManager.Instance.UserGuid);
        Assert.True(player.Sees(UserDataManager.Instance.NickName), "the player among the members");
        player.Back();
        player.Wait(0.6f);

        player.Tap(main.gMyGuildHistoryBtn);
        player.Until(() => Ui.IsShown(e_UiPanel.GuildHistory) && Guild.gIsHistoryReceived, "the league history");
        player.Wait(0.5f);
        var history = Ui.Shown<UIPanelGuildHistoryPopUp>(e_UiPanel.GuildHistory)!;
        // The popup lists the leagues in ascending order whatever order the data came in. Only as
        // many items as there are leagues are compared: with three leagues, the first three gold
        // labels.
        Assert.Equal(
            [.. Guild.gHistoryDataList.OrderBy(league => league.league).Select(league => $"{league.goldCount}")],
            history.gHistoryPopUpItemList.Take(Guild.gHistoryDataList.Count).Select(item => item.gGoldLabel.Text)
        );
        player.Back();
        player.Back();
    }

    [Fact]
    public void The_contest_floor_shows_the_mission_that_the_member_holds_and_the_contests_time_left()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        // A mission can be taken only during a contest, so the game is left until the next one.
        player.Quit(thenWait: ContestJourneys.ToTheNextContest);
        var contest = ContestJourneys.OpenContest(player);
        var (mission, _) = ContestJourneys.CropMission();
        ContestJourneys.TakeMission(player, contest, mission);
        ContestJourneys.CloseTheGuild(player);

        var main = GuildHallJourneys.EnterTheHall(player);
        // Single also checks that the hall holds exactly one such item.
        var item = main.Node.AllInChildren<MemberMissionItem>().Single();
        player.Until(() => item.runOrderObj.IsActiveInTree, "the held mission on the contest floor");
        // The title and the target come from the mission's content row, the progress from the
        // member's own data: 3 done of 20 reads 3/20.
        var row = Guild.GetCoworkInfoAllDataByIndex(mission.cm_Index);
        Assert.Equal(row.cm_Title, item.missionName.Text);
        Assert.Equal($"{Guild.myCoworkMissionUserData.cm_DoingCnt}/{row.cm_Count}", item.missionCount.Text);
        // The time left keeps running, so any digit in the label is enough and no exact value is
        // compared.
        var left = new System.Text.RegularExpressions.Regex(@"\d");
        player.Until(() => left.IsMatch(item.run_leftCoworkTimeLabel.Text), "the contest's time left");
        Assert.True(item.run_leftCoworkTimeObj.IsActiveInTree);
        ContestJourneys.CloseTheGuild(player);
    }
}
