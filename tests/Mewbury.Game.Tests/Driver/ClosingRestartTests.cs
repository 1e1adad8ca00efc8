using Mewbury.Client.Characters;
using Mewbury.Client.Shop;
using Mewbury.Content;

namespace Mewbury.Tests.Driver;

/// <summary>The restart that closes a journey, and what it leaves for the test to report.</summary>
public sealed class ClosingRestartTests
{
    [Fact]
    public void A_journey_that_throws_reports_its_own_exception_and_not_the_restart_that_would_follow()
    {
        var thrown = Assert.Throws<InvalidOperationException>(Journey);
        Assert.Equal("the journey's own", thrown.Message);

        static void Journey()
        {
            using var player = Play.As(Saves.Fresh);
            ForgetTheServer(player);
            throw new InvalidOperationException("the journey's own");
        }
    }

    [Fact]
    public void A_journey_that_ends_well_is_still_compared_over_a_restart()
    {
        var failure = Assert.Throws<JourneyFailure>(() =>
        {
            using var player = Play.As(Saves.Fresh);
            ForgetTheServer(player);
        });
        Assert.Contains("changed over a restart", failure.Message);
    }

    [Fact]
    public void A_journey_whose_step_is_meant_to_fail_is_still_compared_over_a_restart()
    {
        var failure = Assert.Throws<JourneyFailure>(() =>
        {
            using var player = Play.As(Saves.Fresh);
            ForgetTheServer(player);
            Assert.Contains("Nowhere", player.Fails(() => player.Tap("Nowhere")).Message);
        });
        Assert.Contains("changed over a restart", failure.Message);
    }

    [Fact]
    public void A_restart_that_begins_just_over_a_restart_before_midnight_finds_the_day_s_board_and_friends_unchanged()
    {
        using var player = Play.As(Saves.GrownTown);
        var clock = GameTimeManager.Instance;
        Assert.Equal(clock.g_ServerTime.Date.AddDays(1), player.Quests.todayMissionData.missionRefreshTimeComplete);
        // The skip waits two seconds after it, and the restart reads the town about two seconds later still, so that
        // its reading before falls a little more than a minute before midnight and its reading after a little less.
        player.Skip(clock.g_ServerTime.Date.AddDays(1) - clock.g_ServerTime - TimeSpan.FromSeconds(66));

        player.Restart();
    }

    /// <summary>
    /// Midnight falls between the two readings of the restart: the daily adverts begin again, as the next start is
    /// told, and that is no change of the player's.
    /// </summary>
    [Fact]
    public void A_restart_that_midnight_falls_within_lets_the_day_s_adverts_begin_again()
    {
        using var player = Play.As(Saves.GrownTown);
        var clock = GameTimeManager.Instance;
        // The skip waits two seconds after it, and the restart reads the town about two seconds later still.
        player.Skip(clock.g_ServerTime.Date.AddDays(1) - clock.g_ServerTime - TimeSpan.FromSeconds(5));
        Assert.Equal(clock.g_ServerTime.Date.AddDays(1), AdManager.Instance.GetDailyAdResetTime());

        player.Restart();
        Assert.Equal(GameTimeManager.Instance.g_ServerTime.Date, AdManager.Instance.DailyAdDelayTime);
    }

    /// <summary>
    /// An ad draw was watched yesterday and the observatory has not opened since midnight: the game still holds
    /// yesterday's count until it asks again, as the next start does, so the count that starts again is no change.
    /// </summary>
    [Fact]
    public void A_restart_after_midnight_lets_the_observatory_s_ad_draws_begin_again()
    {
        var midnight = Stage.Dawn.UtcDateTime.Date.AddDays(1);
        using var player = Play.As(
            Saves.GrownTown.With(account =>
            {
                var cats = account.Draws.Cats;
                (cats.AdsToday, cats.HasWatchedAd, cats.AdsReset) = (1, true, midnight);
            })
        );
        Assert.Equal(1, QzGachaManager.Instance.gUserOservatoryData.catAdCount);
        player.Skip(midnight - GameTimeManager.Instance.g_ServerTime + TimeSpan.FromHours(1));

        player.Restart();
        Assert.Equal(0, QzGachaManager.Instance.gUserOservatoryData.catAdCount);
    }

    [Fact]
    public void A_restart_during_which_a_turned_down_customer_s_successor_arrives_finds_the_board_unchanged()
    {
        using var player = Play.As(Saves.GrownTown);
        player.OpenOrderBoard();
        player.TapAll("Order 1", "Cancel order");
        player.Wait(0.6f);
        player.Tap(Lang.Text(Texts.Ok));
        player.Wait(1);
        player.BackOut();
        var order = player.Orders[1];
        Assert.True(order.timeTaskState);
        // As above, the reading before the restart falls just before the next customer comes, and the one after it
        // just after, when the new order is on the board.
        player.Skip(order.noticeCompletTime - GameTimeManager.Instance.g_ServerTime - TimeSpan.FromSeconds(5));

        player.Restart();
        Assert.False(player.Orders[1].timeTaskState);
    }

    /// <summary>The first harvest's talk levels the newcomer up; the restart comes while its screen still shows.</summary>
    [Fact]
    public void A_restart_under_a_lesson_s_level_up_screen_finds_its_rewards_collected()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorialUntil("UserLevelUpOk2");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.LevelUp), "the level-up screen");
        var gold = player.Gold;

        player.Restart();
        var levelGold = Levels
            .At(2)
            .Rewards.Where(reward => reward.Kind == e_RewardType.Gold)
            .Sum(reward => reward.Amount);
        Assert.Equal(gold + levelGold, player.Gold);
    }

    /// <summary>
    /// The first harvest's talk counts as played once it has begun, so a restart on its last line, while its experience
    /// shows, goes on at the next start to the level-up that follows, which makes up the experience still to come.
    /// </summary>
    [Fact]
    public void A_restart_in_a_talk_that_leads_to_a_lesson_s_level_finds_that_level_reached()
    {
        using var player = Play.As(Saves.Newcomer);
        player.FollowTutorial(untilStep: 500);
        for (var moves = 0; !player.Sees("And all work earns experience"); moves++)
        {
            Assert.True(moves < MovesThroughTheHarvestTalk, "the farmer speaks of experience");
            player.FollowFinger();
        }
        Assert.Equal(1, player.Level);

        player.Restart();
        Assert.Equal(2, player.Level);
    }

    const int MovesThroughTheHarvestTalk = 12;

    /// <summary>Changes the client's record of the castle behind the server's back, so that a restart undoes it.</summary>
    static void ForgetTheServer(Player player) => player.Unit(Buildings.Castle).masteryStep += 1;
}
