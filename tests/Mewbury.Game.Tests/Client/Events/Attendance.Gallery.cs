/*
 * Drives a player through four gift screens and takes a shot at each stage. Three exhibits send
 * the request for the screen's data themselves, wait until the panel is open and give it a second
 * to settle. The daily gift is opened by a tap instead, once its treats are there.
 */
using Mewbury.Client.Events;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Events;

static class AttendanceGallery
{
    static DBSendManager Requests => DBSendManager.Instance;

    [Exhibit(nameof(Saves.GrownTown))]
    static void ThreeDaysInARow(Player player)
    {
        player.WatchesGreetings = true;
        Requests.DBSend_GetDailyBonusInfoForThreeConsecutiveTest();
        Requests.DBSend_GetDailyBonusInfoForThreeConsecutive(1, 0);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.DailyBonus), "the three days");
        player.Wait(1);
        player.Shot("waiting");
        player.Tap("Day 1");
        player.Wait(1.5f);
        player.Shot("collected");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void NewbieCalendar(Player player)
    {
        player.WatchesGreetings = true;
        Requests.DBSend_GetNewbieDailyTest();
        Requests.DBSend_GetNewbieDailyBonusInfo(0, 0);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.NewbieDailyBonus), "the newbie calendar");
        player.Wait(1);
        player.Shot("granted");
        player.Back();
        player.Wait(1);
        player.Shot("reward");
    }

    [Exhibit(nameof(Saves.DailyGiftTown))]
    static void DailyGift(Player player)
    {
        var user = UserDataManager.Instance;
        // Both conditions matter before the tap: the gift has to be enabled and its list filled,
        // since treats are picked from it by number below.
        player.Until(() => user.DailyGift_Enable && user.dailyGift_ItemList.Count > 0, "today's treats");
        player.Tap("DailyGift");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.DailyGift), "the daily gift");
        player.Wait(0.5f);
        player.Shot("offer");
        player.Tap("Treat 2");
        player.Tap("Treat 5");
        player.Tap("Treat 6");
        player.Shot("chosen");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void SeasonCalendar(Player player)
    {
        player.WatchesGreetings = true;
        // The account's last month visit is reset on the server before the request goes out, so
        // the calendar is answered for a player with no such visit on record.
        player.Server.Edit(player.User.UserGuid, account => account.State<Mewbury.Server.Visits>().MonthLast = default);
        Requests.DBSend_GetSeasonDailyBonusInfo(0);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.SeasonDaily), "the season's calendar");
        player.Wait(1);
        player.Shot("today");
        player.Back();
        player.Wait(1);
        player.Shot("collected");
    }
}
