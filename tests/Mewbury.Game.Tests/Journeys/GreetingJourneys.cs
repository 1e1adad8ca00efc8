using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The greetings of a town load come one after another, whatever asks for the next.</summary>
public class GreetingJourneys
{
    const float QuietTownPollSeconds = 0.5f;

    // A frame short of the wait, for the clock's rounding.
    static readonly int ShortestGapFrames = (int)(QuietTownPollSeconds * World.StepsPerSecond) - 1;

    static int Pending => PanelJourneys.PendingStartPopups(UiManager.Instance);

    /// <summary>A grown town past the newbie calendar, whose greeting hands the next one on at once.</summary>
    static Player PastTheNewbieCalendar() =>
        Play.As(Saves.GrownTown.With(account => account.State<Visits>().NewbieCount = Attendance.NewbieDays));

    /// <summary>
    /// Every greeting waits for a quiet town before it shows, and then at least one check more: within one series the
    /// queue never gives up two entries closer together than that.
    /// </summary>
    static void AssertOneSeries(Player player, float seconds)
    {
        int pending = Pending;
        int lastTakenAt = -ShortestGapFrames;
        for (int frame = 0; frame < seconds * World.StepsPerSecond; frame++)
        {
            player.Step();
            int now = Pending;
            Assert.True(now >= pending - 1, $"{pending - now} greetings started in one frame");
            if (now < pending)
            {
                Assert.True(
                    frame - lastTakenAt >= ShortestGapFrames,
                    $"a greeting started {frame - lastTakenAt} frames after the one before it"
                );
                lastTakenAt = frame;
            }
            pending = now;
        }
    }

    [Fact]
    public void A_calendar_closed_while_a_greeting_waits_starts_no_second_series()
    {
        using var player = PastTheNewbieCalendar();
        player.WatchesGreetings = true;
        var ui = UiManager.Instance;
        player.Wait(10);
        ui.RestStartPopupFlag();
        DBSendManager.Instance.DBSend_GetSeasonDailyBonusInfo(0);
        player.Until(() => ui.IsShown(e_UiPanel.SeasonDaily), "the season's calendar");
        ui.SetStartPopupQueue();
        player.Wait(1);
        int waiting = Pending;

        player.Back();
        Assert.True(Pending >= waiting - 1, "the calendar's close started a greeting beside the one that waited");
        player.Until(() => !ui.IsShown(e_UiPanel.SeasonDaily), "the calendar to close");

        // The one that waited behind the calendar comes, and the rest follow it one at a time, to the last.
        player.WatchesGreetings = false;
        AssertOneSeries(player, 8);
        player.Until(() => ui.CheckStartPopupFlag(EveryGreeting), "every greeting", 30);
    }

    [Fact]
    public void A_greeting_left_open_in_a_neighbour_s_town_starts_no_second_series_at_home()
    {
        using var player = Play.As(Saves.GrownTown);
        player.VisitTheMayor();
        player.GoHome();
        AssertOneSeries(player, 8);
        player.Until(() => UiManager.Instance.CheckStartPopupFlag(EveryGreeting), "every greeting", 30);
    }

    /// <summary>The greetings that open within a while, each put away as a player does, with the back key or a tap.</summary>
    static List<e_UiPanel> GreetingsSeen(Player player, float seconds)
    {
        const float Look = 0.5f;
        const int LooksBeforeClosing = 3;
        var seen = new List<e_UiPanel>();
        int looked = 0;
        for (float waited = 0; waited < seconds; waited += Look)
        {
            player.Wait(Look);
            var open = player.OpenScreens.ToList();
            seen.AddRange(open.Where(screen => !seen.Contains(screen)));
            if (open.Count == 0 || ++looked < LooksBeforeClosing)
                continue;
            looked = 0;
            if (open.Contains(e_UiPanel.BattlePassSeasonStart))
                player.Tap("Backdrop");
            else
                player.Back();
        }
        return seen;
    }

    [Fact]
    public void Each_greeting_comes_once_and_neither_a_restart_nor_a_visit_home_brings_one_back()
    {
        using var player = Play.Unstarted(Saves.GrownTown);
        player.WatchesGreetings = true;
        player.Start();
        var first = GreetingsSeen(player, 40);
        Assert.Contains(e_UiPanel.DailyBonus, first);
        Assert.Contains(e_UiPanel.BattlePassSeasonStart, first);

        player.Quit(TimeSpan.FromMinutes(5));
        Assert.Empty(GreetingsSeen(player, 20));
        player.VisitTheMayor();
        player.GoHome();
        Assert.Empty(GreetingsSeen(player, 20));
    }

    [Fact]
    public void The_pass_s_season_announcement_goes_on_at_the_back_key_as_at_a_tap_and_its_guide_follows()
    {
        const float Look = 0.5f;
        const float MostWait = 40;
        using var player = Play.Unstarted(Saves.GrownTown);
        player.WatchesGreetings = true;
        player.Start();
        var ui = UiManager.Instance;
        for (float waited = 0; ; waited += Look)
        {
            player.Wait(Look);
            if (ui.IsShown(e_UiPanel.BattlePassSeasonStart))
                break;
            Assert.True(waited < MostWait, "the pass's season announcement never came");
            if (player.OpenScreens.Any())
                player.Back();
        }

        player.Wait(1);
        player.Back();
        player.Until(() => !ui.IsShown(e_UiPanel.BattlePassSeasonStart), "the announcement to fade at the back key", 5);
        player.Until(() => ui.IsShown(e_UiPanel.GuideWithPage), "the pass's guide after the announcement", 5);
    }

    const e_StartPopupType EveryGreeting =
        e_StartPopupType.NEWBIE_DAILY_BONUS
        | e_StartPopupType.DAILY_BONUS
        | e_StartPopupType.SEASON_DAILY_BONUS
        | e_StartPopupType.SEASON_EVENT
        | e_StartPopupType.PERIOD_PACKAGE
        | e_StartPopupType.NEW_BATTLEPASS_SEASON
        | e_StartPopupType.NOTICE_POPUP
        | e_StartPopupType.NEW_TIMEATTACK_SEASON
        | e_StartPopupType.CHANGE_GUILD_MASTER;
}
