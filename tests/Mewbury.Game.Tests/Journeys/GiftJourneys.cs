using Mewbury.Client.Events;
using Mewbury.Client.Net;

namespace Mewbury.Tests.Journeys;

public class GiftJourneys
{
    static UserDataManager User => UserDataManager.Instance;

    static UIPanelDailyGift OpenDailyGift(Player player)
    {
        player.Until(() => User.DailyGift_Enable && User.dailyGift_ItemList.Count > 0, "today's treats");
        player.Tap("DailyGift");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DailyGift), "the daily gift");
        player.Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelDailyGift>(e_UiPanel.DailyGift)!;
    }

    [Fact]
    public void Three_treats_picked_in_any_order_are_granted_and_the_gift_closes_for_the_day()
    {
        using var player = Play.As(Saves.DailyGiftTown);
        OpenDailyGift(player);
        player.Tap("Treat 4");
        player.Tap("Treat 1");
        player.Tap("Treat 5");
        player.Tap("Treat 1");
        Assert.Equal([3, 4], User.DailyGift_SelectItemList);
        player.Tap("Treat 6");
        player.Tap("Treat 2");
        Assert.Equal([3, 4, 5], User.DailyGift_SelectItemList);

        player.Tap(Lang.Text(Texts.DailyGiftTake));
        Assert.Contains("everydaypick", player.Network.Modes);
        player.Until(() => User.DailyGift_BuyState == 2, "the treats");
        Assert.False(User.DailyGift_Enable);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.DailyGift));
    }

    [Fact]
    public void Closing_the_gift_keeps_nothing_of_the_choice()
    {
        using var player = Play.As(Saves.DailyGiftTown);
        OpenDailyGift(player);
        player.Tap("Treat 1");
        player.Back();
        OpenDailyGift(player);
        Assert.Empty(User.DailyGift_SelectItemList);
        Assert.DoesNotContain("everydaypick", player.Network.Modes);
    }

    /// <summary>Today's gift of the month is not collected yet.</summary>
    static void ForgetToday(Player player) =>
        player.Server.Edit(player.User.UserGuid, account => account.State<Mewbury.Server.Visits>().MonthLast = default);

    static UIPanelSeasonDaily OpenSeasonCalendar(Player player)
    {
        DBSendManager.Instance.DBSend_GetSeasonDailyBonusInfo(0);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.SeasonDaily), "the season's calendar");
        player.Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelSeasonDaily>(e_UiPanel.SeasonDaily)!;
    }

    [Fact]
    public void The_season_calendar_posts_today_s_gift_once_and_the_back_key_collects_it_before_closing()
    {
        using var player = Play.As(Saves.GrownTown);
        player.WatchesGreetings = true;
        ForgetToday(player);
        OpenSeasonCalendar(player);
        Assert.Single(player.Network.Modes, mode => mode == "seasonalreward");
        Assert.False(User.gSeasonDailyBonusDBData.todayRewarded);

        player.Back();
        Assert.True(User.gSeasonDailyBonusDBData.todayRewarded);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.SeasonDaily));
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.SeasonDaily), "the calendar to close");

        OpenSeasonCalendar(player);
        Assert.Single(player.Network.Modes, mode => mode == "seasonalreward");
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.SeasonDaily), "the calendar to close at once");
    }
}
