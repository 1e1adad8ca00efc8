using Mewbury.Client.Events;
using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

/// <summary>The gifts for coming back: the newbie calendar, the three days in a row and the month's calendar.</summary>
public class AttendanceJourneys
{
    static UiManager Ui => UiManager.Instance;

    /// <summary>A town at the level where all three calendars greet the player, whose greetings are not put away.</summary>
    static Player GreetedAtLevelFive()
    {
        var player = Play.Unstarted(Saves.YoungTown.AtLevel(Attendance.ThreeDayLevel));
        player.WatchesGreetings = true;
        player.Start();
        return player;
    }

    static void UntilShown(Player player, e_UiPanel panel, string what) =>
        player.Until(() => Ui.IsShown(panel), what, 20);

    /// <summary>Collects the newbie calendar's gift by the back key, so that the three days come next.</summary>
    static void PassTheNewbieCalendar(Player player)
    {
        UntilShown(player, e_UiPanel.NewbieDailyBonus, "the newbie calendar");
        player.Wait(1);
        player.Back();
        UntilShown(player, e_UiPanel.DGReward, "the newbie gift");
        player.Wait(1);
        player.Back();
    }

    /// <summary>Collects the calendars as they come, by the back key, and counts them.</summary>
    static void CollectTheThreeCalendars(Player player)
    {
        PassTheNewbieCalendar(player);
        UntilShown(player, e_UiPanel.DailyBonus, "the three days");
        player.Wait(1);
        player.Tap($"Day {UserDataManager.Instance.LastDailyBonusIndex + 1}");
        player.Wait(1.5f);
        player.Back();
        UntilShown(player, e_UiPanel.SeasonDaily, "the month's calendar");
        player.Wait(1);
        player.Back();
        player.Wait(1.5f);
        player.Back();
        player.Until(() => !Ui.IsShown(e_UiPanel.SeasonDaily), "the month's calendar to close");
    }

    static void AssertNoCalendarFor(Player player, float seconds)
    {
        for (int step = 0; step < seconds * 2; step++)
        {
            player.Wait(0.5f);
            Assert.False(Ui.IsShown(e_UiPanel.NewbieDailyBonus), "the newbie calendar came again");
            Assert.False(Ui.IsShown(e_UiPanel.DailyBonus), "the three days came again");
            Assert.False(Ui.IsShown(e_UiPanel.SeasonDaily), "the month's calendar came again");
        }
    }

    [Fact]
    public void The_three_calendars_greet_a_town_at_level_five_once_a_day_and_mail_their_gifts()
    {
        using var player = GreetedAtLevelFive();
        CollectTheThreeCalendars(player);
        player.OpenPostBox();
        Assert.Equal(3, SocialShopManager.Instance.postDataInfoList.Count);
        player.BackOut();

        player.Quit(TimeSpan.FromMinutes(5));
        AssertNoCalendarFor(player, 10);

        player.Quit(TimeSpan.FromDays(1));
        CollectTheThreeCalendars(player);
    }

    /// <summary>
    /// While today's gift of the three days waits, the window has no close button, and today's card alone carries a
    /// button that says to collect it; a tap on it collects the gift, and the close button comes.
    /// </summary>
    [Fact]
    public void Today_s_card_of_the_three_days_says_to_collect_its_gift_and_the_window_closes_once_it_is()
    {
        using var player = GreetedAtLevelFive();
        PassTheNewbieCalendar(player);
        UntilShown(player, e_UiPanel.DailyBonus, "the three days");
        player.Wait(1);
        var screen = Ui.Shown<UIDailyBonus>(e_UiPanel.DailyBonus)!;
        Assert.False(screen.exitBtnObj.IsActiveInTree);
        bool[] ShowsCollect() =>
            [.. screen.itemScriptList.Select(card => card.Node.FindDeep("Collect") is { IsActiveInTree: true })];
        Assert.Equal([true, false, false], ShowsCollect());

        player.Tap("Collect");
        player.Wait(1.5f);
        Assert.True(screen.exitBtnObj.IsActiveInTree);
        Assert.True(screen.itemScriptList[0].completeObj.IsActiveInTree);
        Assert.Equal([false, false, false], ShowsCollect());
    }

    [Fact]
    public void A_tap_on_today_s_card_of_the_newbie_calendar_shows_its_gift_on_later_days_too()
    {
        using var player = GreetedAtLevelFive();
        for (int day = 1; day <= 2; day++)
        {
            UntilShown(player, e_UiPanel.NewbieDailyBonus, "the newbie calendar");
            player.Wait(1);
            player.Tap($"Day {day}/Slot/Picture");
            UntilShown(player, e_UiPanel.DGReward, $"the gift of day {day}");
            player.Quit(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void An_empty_answer_about_the_three_days_still_lets_the_month_s_calendar_come()
    {
        using var player = GreetedAtLevelFive();
        CollectTheThreeCalendars(player);
        player.Network.Replace("dailybonusinfo", Envelope.Data, Array.Empty<object>());
        player.Expect("DBCallBack_GetDailyBonusInfoForThreeConsecutive data length is 0!");
        player.Quit(TimeSpan.FromDays(1));
        UntilShown(player, e_UiPanel.NewbieDailyBonus, "the newbie calendar");
        player.Back();
        UntilShown(player, e_UiPanel.DGReward, "the newbie gift");
        player.Wait(1);
        player.Back();
        UntilShown(player, e_UiPanel.SeasonDaily, "the month's calendar");
        player.Back();
        player.Wait(1.5f);
        player.Back();
        player.Until(() => !Ui.IsShown(e_UiPanel.SeasonDaily), "the month's calendar to close");
    }
}
