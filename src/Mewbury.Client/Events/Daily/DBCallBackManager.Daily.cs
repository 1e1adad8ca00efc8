/*
 * Turns the server's replies about attendance, seasonal and daily gift rewards into user state and
 * screens. The three-day and newbie replies each go through a delaying coroutine, kept in a field
 * so that it can be stopped, and then to a Show method that reads the data by position. The daily
 * gift is a chain: its info reply shows the icon, hides it or asks again for the treats, and its
 * pick reply starts the booking of the picked ones. Where an attendance reply has nothing to show,
 * the queue of start popups must still be moved on.
 */
using System.Globalization;

namespace Mewbury.Client.Net;

// The replies of the rewards for coming back. Each of the two attendance screens waits until the player is free,
// unless a button asked for it; a newer reply of the same kind replaces the one that waits.
public partial class DBCallBackManager
{
    const float FreePollSeconds = 0.05f;
    const int OpenedByButton = 1;
    const int ThreeDayCards = 3;
    const int FirstThreeDay = 1;
    const int LastNewbieDayIndex = 28;
    const int NotifyHour = 12;
    const int ReportedToAnalytics = 1;
    /// <summary>
    /// A daily gift reply with at least this many entries is the list of treats; a shorter one is a
    /// state with, at times, an end time.
    /// </summary>
    const int DailyGiftStateLength = 3;
    const int DailyGiftPicks = 3;
    const int DailyGiftRunning = 1;
    public const int DailyGiftPicked = 2;
    const float DailyGiftDropSeconds = 0.3f;

    /// <summary>
    /// The running wait of each attendance screen, held so that a newer reply or leaving the town
    /// can stop it.
    /// </summary>
    public Routine? Co_DelayNewbieDailyPopup;
    public Routine? Co_DelayDailyThreeConsecutivePopup;

    /// <summary>An empty reply shows nothing, and the greetings after it must still come.</summary>
    [Reply("dailybonusinfo")]
    void DBCallBack_GetDailyBonusInfoForThreeConsecutive(Reply reply)
    {
        // Entry 1 of the pong is the first value the request echoed. A 1 there means that a button
        // asked, so no start popup is waiting on this reply and the queue stays as it is.
        if (HasData(reply))
            StartDelayDailyThreeConsecutivePopup(reply);
        else if (reply.Pong.Optional(1).Int != OpenedByButton)
            UiManager.Instance.DequeueStartPopup();
    }

    [Reply("dailynewinfo")]
    void DBCallBack_GetNewbieDailyBonusInfo(Reply reply) => StartDelayNewbieDailyPopup(reply);

    [Reply("seasonalinfo")]
    void DBCallBack_GetSeasonDailyBonusInfo(Reply reply)
    {
        var data = reply.Data;
        // Entries 1 and 2 are parsed as whole numbers and the flag is true only when entry 0 is
        // "1". An empty reply is stored as -1, 0 and true, so later readers find a value in either
        // case.
        User.gSeasonDailyBonusDBData =
            data.Count == 0
                ? new(-1, 0, true)
                : new(int.Parse(data[1].Text), int.Parse(data[2].Text), data[0].Text == "1");
        // The echoed value is the request's fieldLoading, which is 1 when the start popups asked.
        GameDataManager.Instance.CheckSeasonDailyBonus(reply.Pong[1].Int == 1);
    }

    /// <summary>The server mails the season's reward itself.</summary>
    [Reply("seasonalreward")]
    void DBCallBack_GetSeasonDailyBonusReward(Reply reply) { }

    [Reply("everydayinfo", AnyCode = true)]
    void DBCallBack_GetDailyGift(Reply reply)
    {
        if (reply.Code != 0)
        {
            // A failure only hides the icon; the state, the end time and the treats keep their
            // earlier values.
            ShowDailyGift(false);
            return;
        }
        var data = reply.Data;
        User.dailyGift_ItemList.Clear();
        if (data.Count >= DailyGiftStateLength)
        {
            User.dailyGift_ItemList = [.. data.Select(entry => (s_RewardItemData)entry.Reward)];
            ShowDailyGift(true);
            return;
        }
        // State 1 sends a second request with check 0, and the icon waits for that reply, which
        // brings the treats and takes the branch above. Any other state hides the icon at once.
        // The end time is taken from entry 1 only in states 1 and 2.
        User.DailyGift_BuyState = data[0].Int;
        string end = User.DailyGift_BuyState is DailyGiftRunning or DailyGiftPicked ? data.Optional(1).Text : "";
        if (User.DailyGift_BuyState == DailyGiftRunning)
            Server.DBSend_GetDailyGift(0);
        else
            ShowDailyGift(false);
        User.DailyGift_ChargeEndTime = WireTime.Short.Read(end);
    }

    [Reply("everydaypick", AnyCode = true)]
    void DBCallBack_GetReward_DailyGift(Reply reply)
    {
        // The icon goes before the code is looked at, so a failed pick hides it as well.
        ShowDailyGift(false);
        if (reply.Code != 0)
            return;
        var data = reply.Data;
        User.dailyGift_RevItemList.Clear();
        // Three entries or more are the picked rewards, which the coroutine books only if there
        // are exactly three. With fewer, entry 0 is the new state and nothing is booked.
        if (data.Count > DailyGiftPicks - 1)
        {
            User.dailyGift_RevItemList = [.. data.Select(entry => (s_RewardItemData)entry.Reward)];
            Run(CoDailyItemDropAni());
        }
        else
            User.DailyGift_BuyState = data[0].Int;
    }

    /// <summary>
    /// The date must be exactly eight digits, year first, or ParseExact throws. The invariant
    /// culture keeps the player's own calendar from changing how it is read.
    /// </summary>
    [Reply("dailyreward")]
    void DBCallBack_GetDailyReward(Reply reply) =>
        User.DailyLastDay = DateTime.ParseExact(reply.Data[0].Text, "yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>Whatever these replies say, there is nothing to do: no screen of the game asks for them.</summary>
    [Reply("dailybonusinfotest"), Reply("dailynewtest"), Reply("dailytest")]
    [Reply("dailyinfo"), Reply("dailyrewardday"), Reply("dailyrewardrefresh")]
    void DBCallBack_AttendanceIgnored(Reply reply) { }

    /// <summary>The server's count of a material, beside the client's, on the developer's cheat label.</summary>
    [Reply("mtrlcnt")]
    void DBCallBack_GetMtrlCnt(Reply reply) =>
        TutorialManager.Instance.MtrlCountOutput(reply.Data[0].Int, reply.Data[1].Int);

    /// <summary>The town that the waiting screens belonged to is being left.</summary>
    public void StopAttendancePopups()
    {
        Co_DelayDailyThreeConsecutivePopup?.Stop();
        Co_DelayNewbieDailyPopup?.Stop();
    }

    public void StartDelayDailyThreeConsecutivePopup(Reply reply)
    {
        Co_DelayDailyThreeConsecutivePopup?.Stop();
        Co_DelayDailyThreeConsecutivePopup = Run(CoDelayDailyThreeConsecutivePopup(reply));
    }

    public void StartDelayNewbieDailyPopup(Reply reply)
    {
        Co_DelayNewbieDailyPopup?.Stop();
        Co_DelayNewbieDailyPopup = Run(CoDelayNewbieDailyPopup(reply));
    }

    IEnumerator CoDelayDailyThreeConsecutivePopup(Reply reply)
    {
        yield return null;
        bool byButton = reply.Pong[1].Int == OpenedByButton;
        yield return WhenPlayerFree(byButton);
        ShowThreeDays(reply.Data, byButton);
    }

    IEnumerator CoDelayNewbieDailyPopup(Reply reply)
    {
        yield return null;
        bool byButton = reply.Pong[1].Int == OpenedByButton;
        yield return WhenPlayerFree(byButton);
        ShowNewbieDays(reply.Data, byButton);
    }

    /// <summary>
    /// Looks at the town every 0.05 seconds until it is free; a button's request passes without
    /// waiting. The banner state is set in both cases, before the caller shows its screen.
    /// </summary>
    static IEnumerator WhenPlayerFree(bool byButton)
    {
        while (!byButton && !UiManager.Instance.IsTownFree)
            yield return Wait.Seconds(FreePollSeconds);
        GameTimeManager.Instance.SorviBannerState = true;
    }

    /// <summary>
    /// Reads the reply by position: 0 the day, 1 the reset time, 2 the cards, 3 what waits to be
    /// collected, 4 an optional analytics mark. The first three cards give only their first entry,
    /// as the day's gift, while the cards after them are flattened into one bonus list. With four
    /// cards, the fourth's entries are all bonuses.
    /// </summary>
    static void ShowThreeDays(WireValue data, bool byButton)
    {
        int day = data[0].Int;
        var resetTime = data[1].Time;
        var cards = data[2];
        List<s_RewardItemData> days = [.. cards.Take(ThreeDayCards).Select(card => (s_RewardItemData)card[0].Reward)];
        List<s_RewardItemData> bonus =
        [
            .. cards.Skip(ThreeDayCards).SelectMany(entry => entry.Select(triple => (s_RewardItemData)triple.Reward)),
        ];
        User.LastDailyBonusIndex = day;
        // A gift waits only if entry 3 is there and not empty. Without one the screen opens for a
        // button alone; otherwise the steps that follow its closing are run directly.
        bool waiting = data.Count >= 4 && data[3].Count > 0;
        if (waiting || byButton)
            UiManager
                .Instance.Open<UIDailyBonus>(e_UiPanel.DailyBonus)
                .StartDailyBonus(days, bonus, day, waiting, resetTime, byButton);
        else
            UIDailyBonus.AfterClosing();
        // On day 1 a reminder is set for noon tomorrow. The hours and the day are added to local
        // midnight before the change to universal time, so it is noon by the player's clock.
        if (day == FirstThreeDay)
            GameUtilManager.Instance.AddLocalPushDataForPushType(
                e_LocalPushType.DAILY_BONUS,
                Clock.LocalNow.Date.AddHours(NotifyHour).AddDays(1).ToUniversalTime()
            );
        if (data.Optional(4).IsNothing is false && data[4].Int == ReportedToAnalytics)
            GameUtilManager.Instance.SendAllAnalyticsCustomEvent("af_reward3days_login");
    }

    /// <summary>
    /// Reads the reply by position: 0 the calendar, 1 the day, 2 what was granted, 3 a time handed
    /// to the screen, 4 an optional analytics mark.
    /// </summary>
    static void ShowNewbieDays(WireValue data, bool byButton)
    {
        List<s_RewardItemData> calendar = [.. data[0].Select(triple => (s_RewardItemData)triple.Reward)];
        int day = data[1].Int;
        bool granted = data[2].Count > 0;
        if (data.Optional(4).IsNothing is false && data[4].Int == ReportedToAnalytics)
            GameUtilManager.Instance.SendAllAnalyticsCustomEvent("af_reward_login");
        // The request set this flag when it was sent, so it is lowered whether or not a screen
        // opens.
        User.IsNewbieDailyBonusSeverCallState = false;
        if (granted || byButton)
        {
            UIMain.Existing?.CheckShowInviteFriend();
            // Only a granted reward counts, not a button reopening the calendar. The next request
            // puts this count plus one in its mail title and is no longer sent once the count
            // passes 27.
            if (granted)
                User.LastNewbieDailyBonusRewardCount++;
            UIPanelUserInfo.gIsShowDailySpecial = true;
            UiManager
                .Instance.Open<UIPanelNewbieDailyBonus>(e_UiPanel.NewbieDailyBonus)
                .StartNewbieDailyBonus(calendar, day, granted, data[3].LongTime, byButton);
        }
        else
            UiManager.Instance.DequeueStartPopup();
        // Must stay after the branch above, which raises the same flag: at day index 28 it has to
        // end lowered.
        if (day == LastNewbieDayIndex)
            UIPanelUserInfo.gIsShowDailySpecial = false;
    }

    static void ShowDailyGift(bool isShown)
    {
        User.DailyGift_Enable = isShown;
        UIMain.Existing?.SetDailyGiftIcon(isShown);
    }

    /// <summary>Books the three picked treats one after another, each flying from the main screen to its counter.</summary>
    IEnumerator CoDailyItemDropAni()
    {
        if (User.dailyGift_RevItemList.Count != DailyGiftPicks)
            yield break;
        // Loops over a copy, since the list may be cleared by another reply during the waits.
        foreach (var reward in User.dailyGift_RevItemList.ToArray())
        {
            // The item is booked before its flight starts, and the counter is redrawn only when it
            // lands.
            GameDataManager.Instance.AddInvenItem(reward);
            var flight = FieldDropItemPrefab.Create();
            flight.ItemBezierCurveSingleEndCallBack = landed => RefreshCounter(landed.reward_kind);
            flight.StartDropItemPrefabEndPosition(
                UIMain.Current.Node,
                reward,
                true,
                UiManager.Instance.GetBezierCurveEndWorldPosition(reward.reward_kind),
                true,
                false
            );
            yield return Wait.Seconds(DailyGiftDropSeconds);
        }
        // Reached about 0.9 seconds after the start, three waits of 0.3. Only now are the choice
        // and the picked list emptied and the gift marked as picked.
        User.DailyGift_SelectItemList.Clear();
        User.dailyGift_RevItemList.Clear();
        User.DailyGift_BuyState = DailyGiftPicked;
    }

    /// <summary>
    /// Gold, cash and experience redraw their own counter; any other kind goes through the general
    /// refresh.
    /// </summary>
    static void RefreshCounter(e_RewardType kind)
    {
        var main = UIMain.Current;
        switch (kind)
        {
            case e_RewardType.Gold:
                main.SetGold();
                break;
            case e_RewardType.Cash:
                main.SetCash();
                break;
            case e_RewardType.Exp:
                main.SetExp();
                break;
            default:
                User.UiUpdate(false);
                break;
        }
    }
}
