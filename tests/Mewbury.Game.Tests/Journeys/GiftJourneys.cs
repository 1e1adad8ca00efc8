/*
 * Plays the shop's daily gift, the season calendar, the newbie calendar and the queue of start
 * greetings through a simulated player, and checks each against the client's managers and the
 * server's account. The open and await helpers bring a screen up and return its panel, so a test
 * that calls one also proves that the screen can come. The tests share the singletons behind User,
 * UiManager and StateManager, so the player has to be started before these are read. Where a day
 * must pass, the test quits for that time and looks again.
 */
using Mewbury.Client.Events;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class GiftJourneys
{
    /// <summary>
    /// A property and not a field, so each use asks for the current instance and none is held over
    /// a restart.
    /// </summary>
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Waits for the treats as well as the enabled flag, because callers index the item list right
    /// after. It returns only once the panel is shown, which lets a bare call stand as a check that
    /// the gift is available.
    /// </summary>
    internal static UIPanelDailyGift OpenDailyGift(Player player)
    {
        player.Until(() => User.DailyGift_Enable && User.dailyGift_ItemList.Count > 0, "today's treats");
        player.Tap("DailyGift");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DailyGift), "the daily gift");
        player.Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelDailyGift>(e_UiPanel.DailyGift)!;
    }

    /// <summary>How much the player holds of what a treat gives.</summary>
    static long Holding(Player player, s_RewardItemData treat) =>
        treat.reward_kind switch
        {
            e_RewardType.Gold => player.Gold,
            e_RewardType.Cash => player.Gems,
            e_RewardType.SocialPoint => User.GetSocialPoint,
            _ => GameDataManager.Instance.MaterialInvenCountByIndex(treat.reward_value),
        };

    [Fact]
    public void The_treat_of_the_day_bought_in_the_store_pays_three_picks_at_once_and_comes_back_the_next_day()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Wait(2);
        // The town starts without a running gift, so what opens below can only come from the
        // purchase.
        Assert.False(User.DailyGift_Enable);
        player.OpenStore();
        player.Tap("Store tab 1");
        player.Tap("Treat of the Day");
        player.Tap("Buy");
        player.Settle();
        player.BackOut();

        OpenDailyGift(player);
        // Treats that pay into the same balance are put in one group. Were two of the three gold,
        // 100 and 50, comparing each alone would expect +100 and +50 where the balance shows +150.
        // Both lists are built now, since the holdings must be those from before the pick.
        var picked = User.dailyGift_ItemList.Take(3).GroupBy(treat => (treat.reward_kind, treat.reward_value)).ToList();
        var held = picked.Select(kind => Holding(player, kind.First())).ToList();
        player.TapAll("Treat 1", "Treat 2", "Treat 3", Lang.Text(Texts.DailyGiftTake));
        player.Until(() => User.DailyGift_BuyState == DBCallBackManager.DailyGiftPicked, "the treats");
        // Each group's expected holding is its balance before the pick plus the sum of its
        // amounts, in the same order as the holdings read now.
        Assert.Equal(
            held.Zip(picked, (before, kind) => before + kind.Sum(treat => treat.reward_amount)),
            picked.Select(kind => Holding(player, kind.First()))
        );
        Assert.False(player.CanReach("DailyGift"), "the treat's icon is still there after today's pick");

        // A restart within the day must not bring the icon back. The two seconds give a wrongly
        // returning icon time to appear before the check.
        player.Restart();
        player.Wait(2);
        Assert.False(player.CanReach("DailyGift"), "the treat's icon came back the same day");
        player.Quit(TimeSpan.FromDays(1));
        // Getting through this call is the check for the next day: it needs the gift enabled, its
        // list filled and the icon there to tap.
        OpenDailyGift(player);
        player.BackOut();
    }

    [Fact]
    public void Three_treats_picked_in_any_order_are_granted_and_the_gift_closes_for_the_day()
    {
        using var player = Play.As(Saves.DailyGiftTown);
        OpenDailyGift(player);
        // Treat names count from 1 and the selection from 0, so Treats 4, 1 and 5 select 3, 0 and
        // 4. The second tap on Treat 1 takes 0 out again, leaving [3, 4].
        player.Tap("Treat 4");
        player.Tap("Treat 1");
        player.Tap("Treat 5");
        player.Tap("Treat 1");
        Assert.Equal([3, 4], User.DailyGift_SelectItemList);
        player.Tap("Treat 6");
        // Treat 6 has filled the third place, so this fourth choice must be ignored and not push
        // an earlier one out.
        player.Tap("Treat 2");
        Assert.Equal([3, 4, 5], User.DailyGift_SelectItemList);

        player.Tap(Lang.Text(Texts.DailyGiftTake));
        Assert.Contains("everydaypick", player.Network.Modes);
        player.Until(() => User.DailyGift_BuyState == 2, "the treats");
        Assert.False(User.DailyGift_Enable);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.DailyGift));
    }

    /// <summary>A gift bought again while one runs asks for its state at once, and the store counts down to its new end.</summary>
    [Fact]
    public void A_daily_gift_bought_again_while_one_runs_moves_its_end_at_once()
    {
        using var player = Play.As(Saves.DailyGiftTown);
        player.Quit(TimeSpan.FromDays(2));
        player.Until(() => User.DailyGift_BuyState == 1 && User.DailyGift_Enable, "today's treats");
        // Read only after the wait above, when the state for the new day has arrived.
        var end = User.DailyGift_ChargeEndTime;
        player.OpenStore();
        player.Tap("Store tab 1");
        player.Tap("Treat of the Day");
        player.Tap("Buy");
        player.Settle();
        // The two days spent away are the whole shift expected: an end on the 10th becomes the
        // 12th.
        Assert.Equal(end.AddDays(2), User.DailyGift_ChargeEndTime);
        player.BackOut();
        // The restart shows that the new end is kept and was not just held in the running client's
        // memory.
        player.Restart();
        player.Until(() => User.DailyGift_Enable, "today's treats");
        Assert.Equal(end.AddDays(2), User.DailyGift_ChargeEndTime);
    }

    /// <summary>A treat held down tells its name in a bubble that hangs just under it.</summary>
    [Fact]
    public void A_treat_held_down_names_itself_under_it()
    {
        using var player = Play.As(Saves.DailyGiftTown);
        var gift = OpenDailyGift(player);
        var treat = Node.Named("Treat 2")!;
        // Press holds the treat without letting go, so the bubble has to be examined before
        // Release below.
        player.Press(treat);
        var tooltip = gift.gRewardTooltip.Node;
        Assert.True(tooltip.IsActiveInTree, "the name shows while the treat is held");
        string name = GameResManager.Instance.IconNameByRewardDate(User.dailyGift_ItemList[1]);
        Assert.Contains(name, tooltip.Tree().Select(node => node.Get<Label>()?.Text));
        var (bubble, slot) = (gift.gRewardTooltip.WorldArea, treat.Require<Widget>().WorldArea);
        // Y grows upwards here, so the bubble's top edge lying below the slot's bottom edge means
        // that the two do not overlap. Sideways, only the bubble's centre must stay within the
        // slot, as a long name may be wider.
        Assert.True(bubble.Max.Y < slot.Min.Y, "the name hangs under the treat");
        Assert.InRange(bubble.Center.X, slot.Min.X, slot.Max.X);
        player.Release();
        Assert.False(tooltip.IsActiveInTree, "the name goes when the treat is let go");
    }

    [Fact]
    public void Closing_the_gift_keeps_nothing_of_the_choice()
    {
        using var player = Play.As(Saves.DailyGiftTown);
        OpenDailyGift(player);
        player.Tap("Treat 1");
        Assert.Single(User.DailyGift_SelectItemList);
        player.Back();
        OpenDailyGift(player);
        // The choice is dropped by the time the panel is open again, and the absent request shows
        // that closing did not send it as a pick.
        Assert.Empty(User.DailyGift_SelectItemList);
        Assert.DoesNotContain("everydaypick", player.Network.Modes);
    }

    /// <summary>Today's gift of the month is not collected yet.</summary>
    internal static void ForgetToday(Player player) =>
        player.Server.Edit(player.User.UserGuid, account => account.State<Mewbury.Server.Visits>().MonthLast = default);

    /// <summary>
    /// Asks the server for the calendar directly instead of tapping an icon; the panel opens on the
    /// answer. Any change to the account, such as ForgetToday, must therefore come before this
    /// call.
    /// </summary>
    internal static UIPanelSeasonDaily OpenSeasonCalendar(Player player)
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
        // The request for the gift goes out as the calendar opens, while the client still shows
        // the day as uncollected. The back key below changes only what is shown.
        Assert.Single(player.Network.Modes, mode => mode == "seasonalreward");
        Assert.False(User.gSeasonDailyBonusDBData.todayRewarded);

        // The first press collects and leaves the calendar open; the second closes it.
        player.Back();
        Assert.True(User.gSeasonDailyBonusDBData.todayRewarded);
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.SeasonDaily));
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.SeasonDaily), "the calendar to close");
        var letter = player.Server.Read(
            player.User.UserGuid,
            account => account.ReadState<Mailbox>().Parcels[^1].Letter
        );
        Assert.Equal(("Today's gift", "Mewbury Town Hall"), (letter?.Title, letter?.From));

        OpenSeasonCalendar(player);
        // The list of requests still holds the one from the first opening, so a single entry means
        // that this opening sent none. With nothing left to collect, one press of the back key is
        // enough to close.
        Assert.Single(player.Network.Modes, mode => mode == "seasonalreward");
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.SeasonDaily), "the calendar to close at once");
    }

    /// <summary>
    /// As after a visit: the greeting that waited in the neighbour's town is one of those that home brings, and does
    /// not come a second time beside them.
    /// </summary>
    [Fact]
    public void A_town_load_takes_the_place_of_the_start_popup_that_waited_in_the_town_before()
    {
        // Past the newbie calendar, whose greeting hands the next one on at once.
        using var player = Play.As(
            Saves.GrownTown.With(account => account.State<Visits>().NewbieCount = Attendance.NewbieDays)
        );
        var ui = UiManager.Instance;
        var state = StateManager.Instance;
        player.Wait(10);
        ui.RestStartPopupFlag();
        state.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        ui.SetStartPopupQueue();
        // Out of step with the checks of the next load's first greeting, so that one that was left would come first.
        player.Wait(0.75f);
        state.curRunFieldState = RUN_FIELD_STATE.RUN_MY_FIELD;
        ui.SetStartPopupQueue();
        int waiting = PanelJourneys.PendingStartPopups(ui);
        // One check of the first greeting, which hands the queue on once.
        player.Wait(0.6f);
        // With a check each half second, a greeting left from the neighbour's town would check
        // again 0.25 s into the last wait, and home's own at 0.5 s. Both would fall within the 0.6
        // s, and the queue would lose two entries instead of one.
        Assert.Equal(waiting - 1, PanelJourneys.PendingStartPopups(ui));
        ui.RestStartPopupFlag();
    }

    static UIPanelNewbieDailyBonus AwaitNewbieCalendar(Player player)
    {
        player.Until(() => player.NewbieCalendar is not null, "the newbie calendar", 30);
        player.Wait(0.6f);
        return player.NewbieCalendar!;
    }

    /// <summary>
    /// The list is built inside the read, so the result does not go back to the account later.
    /// </summary>
    static List<Reward> Parcels(Player player) =>
        player.Server.Read(
            player.User.UserGuid,
            account => account.ReadState<Mailbox>().Parcels.Select(parcel => parcel.Reward).ToList()
        );

    [Fact]
    public void The_newbie_calendar_greets_each_of_the_first_days_with_a_gift_that_comes_by_post()
    {
        // Left unstarted so that the greetings are already being watched when the first town load
        // brings the calendar.
        using var player = Play.Unstarted(Saves.YoungTown);
        player.WatchesGreetings = true;
        player.Start();
        var calendar = AwaitNewbieCalendar(player);
        // The index counts days from 0 and the player's count from 1: the first day gives 0 and 1,
        // the second 1 and 2.
        Assert.Equal((0, true), (calendar.rewardIndex, calendar.rewardState));
        Assert.Equal(1, player.User.LastNewbieDailyBonusRewardCount);
        Assert.True(calendar.itemInfoArr[0].effectGroup.IsActive);
        Assert.False(calendar.itemInfoArr[1].checkObj.IsActive);
        player.Tap(calendar.itemInfoArr[0].itemTexture!);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.DGReward), "today's gift");
        player.WatchesGreetings = false;
        player.Back();
        player.Settle();

        // Must be set before Quit, which also starts the game again and so brings the next day's
        // calendar.
        player.WatchesGreetings = true;
        player.Quit(thenWait: TimeSpan.FromDays(1));
        calendar = AwaitNewbieCalendar(player);
        Assert.Equal((1, 2), (calendar.rewardIndex, player.User.LastNewbieDailyBonusRewardCount));
        Assert.True(calendar.itemInfoArr[0].checkObj.IsActive);
        player.WatchesGreetings = false;
        player.Until(() => player.NewbieCalendar is null, "the calendar put away");
        player.Settle();
        Assert.Equal(2, player.Server.Read(player.User.UserGuid, account => account.ReadState<Visits>().NewbieCount));
        // Assert.Subset takes the larger set first: the first two newbie gifts must be among the
        // parcels, which may hold others too.
        Assert.Subset(Parcels(player).ToHashSet(), Attendance.Newbie.Take(2).ToHashSet());
    }
}
