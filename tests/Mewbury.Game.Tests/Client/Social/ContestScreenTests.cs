/*
 * Drives the contest's screens through a loaded town and checks that they follow the data last
 * handed to them. Most tests open the contest screen through OpenContest, replace part of the
 * state on QzGuildManager or on the screen itself, make one call and then let game time pass
 * before asserting. That state belongs to shared managers, so a player must be loaded first, and
 * each test ends by abandoning it.
 */
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

/// <summary>The contest's screens where what they show must follow what they were last given, and nothing else.</summary>
public class ContestScreenTests
{
    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>
    /// Needs a loaded player. The second's wait lets the screen finish opening before a test
    /// overrides what it shows.
    /// </summary>
    static UIPanelGuildCoworkScript OpenContest(Player player)
    {
        var screen = UiManager.Instance.Open<UIPanelGuildCoworkScript>(e_UiPanel.GuildCowork);
        player.Wait(1);
        return screen;
    }

    /// <summary>
    /// Ranks run from 1 while points fall from 100, so the list is already in ranking order. Cat
    /// kinds wrap round when count exceeds the kinds there are, and a count of 0 gives an empty
    /// list.
    /// </summary>
    static List<s_GuildMissionRankData> Guilds(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new s_GuildMissionRankData
                {
                    gm_GuildIndex = 9000 + i,
                    gm_GuildName = $"Guild {i + 1}",
                    gm_catType = Cats.All[i % Cats.All.Length].Index,
                    gm_UserCostumList = [],
                    gm_GuildPoint = 100 - i,
                    gm_ServerRank = i + 1,
                }),
        ];

    [Fact]
    public void A_collect_reply_without_a_reward_leaves_the_box_the_count_and_the_players_state_as_they_were()
    {
        using var player = Play.As(Saves.GrownTown);
        var screen = OpenContest(player);
        var pop = screen.guildGameRewardPop;
        var entry = new s_CoworkGameRewardData { cmr_Index = 7, cmr_RewardItemData = new(e_RewardType.Cash, 0, 20) };
        Guild.coworkMissionRewardList = [entry];
        Guild.coworkMissionData = Guild.coworkMissionData with { gm_TotalRewardCnt = 1, gm_takenRewardCnt = 0 };
        pop.guildCoworkScript = screen;
        var box = pop.rewardBoxAni[0];
        box.StartRewardBoxAni(pop, 0, entry);
        // Read before either reply, so that both later checks measure from the same balance.
        long gems = UserDataManager.Instance.GetCash;

        // The default reply stands for a collect that brought no reward: the taken count must stay
        // 0 and the entry must stay in the list.
        box.CallBack_WaitOpenBox(default);
        player.Wait(1);

        Assert.Equal(0, Guild.coworkMissionData.gm_takenRewardCnt);
        Assert.Equal(entry, Guild.coworkMissionRewardList[0]);
        Assert.False(screen.guildGameRewardPopConfirm.Node.IsActive);
        Assert.Equal(gems, UserDataManager.Instance.GetCash);

        // A reply that gives the box's reward books just that, once.
        var granted = entry with
        {
            cmr_RewardItemData = entry.cmr_RewardItemData with { rewardKey = 1 },
        };
        // This reply differs from the stored entry only in its rewardKey of 1, and that is enough
        // for the count to go from 0 to 1 and the gems to rise by 20.
        box.CallBack_WaitOpenBox(granted);
        player.Wait(1);
        Assert.Equal(1, Guild.coworkMissionData.gm_takenRewardCnt);
        Assert.Equal(gems + 20, UserDataManager.Instance.GetCash);
        player.Abandon();
    }

    [Fact]
    public void The_detail_ranking_hides_the_rows_past_a_shorter_list()
    {
        using var player = Play.As(Saves.GrownTown);
        var detail = UiManager.Instance.Open<UIPanelCoworkDetaillRank>(e_UiPanel.GuildRankingList);
        detail.StartUIDetailRank(Guilds(5));
        // The second call reuses the same open screen, so the rows made for five guilds are still
        // there to be hidden.
        detail.StartUIDetailRank(Guilds(2));
        player.Wait(0.5f);

        // Rows three to five must remain in Items, inactive, as five values are compared.
        Assert.Equal([true, true, false, false, false], detail.Items.Take(5).Select(row => row.Node.IsActive));
        Assert.False(player.Sees("Guild 3"));
        player.Abandon();
    }

    /// <summary>A medal with nowhere to fly still counts the header's points up, and frees the board.</summary>
    [Fact]
    public void A_medal_without_an_end_point_still_updates_the_points_and_frees_the_board()
    {
        using var player = Play.As(Saves.GrownTown);
        var screen = OpenContest(player);
        var item = screen.Node.AllInChildren<CoworkMissionItem>().First();
        item.SetGuildUI(screen);
        // Raised by hand beforehand, so that finding it lowered at the end proves the medal's
        // routine cleared it.
        screen.gIsMedalMoving = true;
        // The header's medal icon is the end point; without it the medal has nowhere to go.
        screen.gamePointIconObj.Destroy();
        player.Wait(0.1f);
        List<string> faults = [];
        player.Tolerate = faults.Add;

        item.RewardMedalAniStart();
        player.Wait(3);

        Assert.False(screen.gIsMedalMoving);
        // The fault is allowed, not required: an empty list passes, but a fault with any other
        // message fails.
        Assert.All(faults, fault => Assert.Contains("the anchor is missing", fault));
        player.Abandon();
    }

    [Fact]
    public void Cats_that_leave_the_podium_put_their_tools_down_the_lower_ones_too()
    {
        using var player = Play.As(Saves.GrownTown);
        var screen = OpenContest(player);
        var stage = Guild.GuildRankingDataList[0];
        const string tool = "U_lanternstall_001";
        // Every place gets the same tool, so each lower cat has something in its hand whichever
        // place it takes.
        stage.toolsName = [.. stage.toolsName.Select(_ => tool)];
        screen._guildRankingData = stage;
        screen.SetItem(Guilds(7));
        player.Wait(0.5f);
        // A copy, because the screen's own list is expected to be empty after the next SetItem,
        // and the last check still needs these cats.
        var lower = screen.gBottomObjList.ToList();
        Assert.NotEmpty(lower);
        Assert.All(lower, cat => Assert.NotEmpty(cat.GetRightHandTrf!.Children));

        // Just enough guilds to fill the top places, which leaves none for the lower row.
        screen.SetItem(Guilds(screen.gTopLeastRank));
        player.Wait(0.5f);

        Assert.Empty(screen.gBottomObjList);
        // Judged by Exists, so a destroyed tool that is still listed under the hand does not count
        // as held.
        Assert.All(lower, cat => Assert.DoesNotContain(cat.GetRightHandTrf!.Children, held => held.Exists()));
        player.Abandon();
    }

    /// <summary>A jump that clears every panel builds the score screen anew, and its list comes back as long as before.</summary>
    [Fact]
    public void The_member_scores_come_back_as_long_after_a_jump_that_clears_the_panels()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        player.Quit(thenWait: TimeSpan.FromDays(7));
        // Opens the score screen and counts its rows once the scores have arrived. It looks the
        // screen up afresh each time, since the panel of the first call is destroyed before the
        // second.
        int MemberRows()
        {
            UIPanelGuildScore.Get().StartUI(Guild.userGuildData.guildIndex, Guild.gGuildScoreLeagueIdx);
            player.Until(() => Guild.gIsGuildScoreReceived, "the member scores");
            player.Wait(0.5f);
            return UiManager.Instance.Shown<UIPanelGuildScore>(e_UiPanel.GuildScore)!.gGuildScoreDataList.Count;
        }
        int members = MemberRows();
        // Without this, two empty lists would compare as equal and prove nothing.
        Assert.True(members > 0);
        UiManager.Instance.AllPanelClearAndDestroy();
        player.Wait(0.5f);

        Assert.Equal(members, MemberRows());
        player.Abandon();
    }

    /// <summary>
    /// The form changes at 3600: 3599 is 59 minutes and 59 seconds, while 7384 is 2 × 3600 + 3 × 60
    /// + 4 and gets an hours part.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(7384, "02:03:04")]
    public void The_boards_renewal_counts_down_in_minutes_under_an_hour_and_in_hours_from_one(int seconds, string text)
    {
        using var player = Play.As(Saves.GrownTown);
        var screen = OpenContest(player);
        var board = screen.coworkMissionScroll;
        board.guildCoworkScript = screen;
        board.gRemainRefreshTimeObj.SetActive(true);
        // The extra half second absorbs the time that the single step takes off, so 59.5 still
        // reads 00:59.
        board.gRemainRefreshTimeF = seconds + 0.5f;
        Guild.is_JoinedLeagueCowork = true;
        player.Step();
        Assert.Equal(text, board.gRemainRefreshTimeLabel.Text);
        player.Abandon();
    }
}
