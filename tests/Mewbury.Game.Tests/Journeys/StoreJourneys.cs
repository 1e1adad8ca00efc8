/*
 * Plays purchases, coupons, partner points and adverts through the store's own buttons. A test
 * starts a player from a named save, taps by label, waits for a screen or text, and then compares
 * balances, manager state or the saved account with values noted beforehand. The game's managers
 * are shared through their static instances, so what a test reads there belongs to the game now
 * running. Replies are altered and expected messages announced before the step that meets them. A
 * restart then shows which results outlast the running game.
 */
using Mewbury.Client.Shop;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The store's tabs, red dots, adverts and offers, played from the main screen.</summary>
public partial class StoreJourneys
{
    /// <summary>
    /// An empty schedule must still give a store that opens and says nothing is on sale, which is a
    /// different text from the one for sold-out goods.
    /// </summary>
    [Fact]
    public void A_store_whose_tab_schedule_comes_back_empty_is_built_all_the_same()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Expect("DBCallBack_ShopTabTimeData data empty");
        // The reply has to be replaced before the store opens, since opening it is the step
        // expected to meet the empty data.
        player.Network.Replace("shoptab", "data", Array.Empty<object>());
        player.OpenStore();
        player.WaitFor(Lang.Text(Texts.ShopNothingOnSale));
        Assert.False(player.Sees(Lang.Text(Texts.ShopSoldOut)));
        // Lifts the altered reply so that the restart below runs on the server's own answers.
        player.Network.Tamper = null;
        player.BackOut();
        player.Restart();
    }

    /// <summary>
    /// An empty answer to the purchase must change nothing: the sale keeps its index and end, stays
    /// unbought and costs no gems, and its end still holds after a restart.
    /// </summary>
    [Fact]
    public void A_time_sales_purchase_answered_with_nothing_leaves_the_sale_running_unbought()
    {
        using var player = Play.As(Saves.ShortOfBricksTown);
        long gems = player.Gems;
        player.OfferSaleBesideTheWarehouseUpgrade();
        player.BackOut();
        player.OpenTimeSaleFromTheTray();
        // Noted once the sale is open but before the purchase, so the comparison covers only what
        // the empty answer does.
        var before = GameDataManager.Instance.timeSaleTimeData;
        player.Expect("DBCallBack_BuyTimeSalePackage data length is 0");
        player.Network.Refuse("buypkgtimesale", 0);
        player.Tap("Buy");
        player.Settle();
        var after = GameDataManager.Instance.timeSaleTimeData;
        Assert.Equal((before._index, before.timesale_endTime, 0), (after._index, after.timesale_endTime, after._isBuy));
        Assert.Equal(gems, player.Gems);
        player.BackOut();
        player.Restart();
        // The end time read back after the restart may differ from the earlier one by up to a
        // second.
        Assert.Equal(
            before.timesale_endTime,
            GameDataManager.Instance.timeSaleTimeData.timesale_endTime,
            TimeSpan.FromSeconds(1)
        );
    }

    /// <summary>A menu table without the notice button must not stop the greetings that follow the notices.</summary>
    [Fact]
    public void The_start_popups_after_the_notices_come_also_without_the_notice_button()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Settle();
        var ui = UiManager.Instance;
        // Takes the notice button's row out of the loaded menu table, which is the condition under
        // test.
        UserDataManager.Instance.gMainMenuDataDic.Remove(eMainMenuDataType.POPUP_NOTICE);
        GameDataManager.Instance.gIsShowPopupNotice = false;
        // The flags are cleared before the queue is built again; otherwise flags left from the
        // first start could satisfy the waits below without any greeting having run.
        ui.RestStartPopupFlag();
        ui.SetStartPopupQueue();
        // Stops at whichever comes first, the last greeting's flag or an open popup, because a
        // popup may need closing before the queue can go on.
        player.Until(
            () => ui.CheckStartPopupFlag(e_StartPopupType.CHANGE_GUILD_MASTER) || player.OpenScreens.Any(),
            "the greetings to run"
        );
        player.BackOut();
        player.Until(() => ui.CheckStartPopupFlag(e_StartPopupType.CHANGE_GUILD_MASTER), "the last greeting");
        Assert.True(ui.CheckStartPopupFlag(e_StartPopupType.NOTICE_POPUP));
    }

    /// <summary>
    /// A code is matched without regard to case or surrounding spaces: " whiskers " is accepted,
    /// and "WHISKERS" afterwards counts as the same coupon already used.
    /// </summary>
    [Fact]
    public void A_coupon_typed_in_the_store_sends_its_gift_by_post_once_and_a_wrong_one_says_so()
    {
        using var player = Play.As(Saves.GrownTown);
        // Reads the saved account anew at each call, so the count is what the server keeps and not
        // what the client shows.
        int Parcels() => player.Saved(account => account.State<Mailbox>().Parcels.Count);
        int parcels = Parcels();
        player.OpenStore();
        RedeemCoupon(player, " whiskers ");
        player.WaitFor(Lang.Text(Texts.CouponAccepted));
        Assert.Equal(parcels + 1, Parcels());
        player.Back();
        RedeemCoupon(player, "WHISKERS");
        player.WaitFor(Lang.Text(Texts.CouponUsed));
        CloseRefusedCoupon(player);
        RedeemCoupon(player, "NOSUCHCAT");
        player.WaitFor(Lang.Text(Texts.CouponUnknown));
        CloseRefusedCoupon(player);
        RedeemCoupon(player, "WINTERFAIR");
        player.WaitFor(Lang.Text(Texts.CouponExpired));
        // Still one parcel more than at the start: the used, unknown and expired codes have sent
        // nothing.
        Assert.Equal(parcels + 1, Parcels());
        player.BackOut();
        player.Restart();
    }

    /// <summary>Closes the popup that says what is wrong with a coupon, and the coupon's own, which stays open beneath it.</summary>
    static void CloseRefusedCoupon(Player player)
    {
        // Settling between the two steps back lets the message finish closing, so that the second
        // one reaches the coupon's popup.
        player.Back();
        player.Settle();
        player.Back();
        player.Settle();
    }

    /// <summary>
    /// Needs the store in front with no coupon popup open. The input field is found by its hint
    /// text, so each code is typed into a newly opened popup.
    /// </summary>
    static void RedeemCoupon(Player player, string code)
    {
        player.Tap("Coupon");
        player.Tap(Lang.Text(Texts.CouponHint));
        player.Type(code);
        player.Tap("Redeem");
        player.Settle();
    }

    [Fact]
    public void The_partners_points_are_linked_from_the_store_earned_for_a_visit_and_an_advert_and_kept_by_the_server()
    {
        using var player = Play.As(Saves.GrownTown);
        var partner = RewardBridgeAES.Instance;
        // A kind of award never granted has no entry and counts as 0, which lets the waits below
        // start before any points exist.
        int Granted(int kind) =>
            player.Saved(account => account.State<PartnerPoints>().Granted.GetValueOrDefault(kind));
        player.OpenStore();
        player.Tap("Reward points");
        player.Settle();
        Assert.Equal(RewardBridgeAES.NoAccount, partner.conncet_state);
        player.Tap("Link");
        player.Back();
        player.Settle();

        // Linking is seen only on opening the popup again, so it is closed after the link and
        // reopened here before waiting for the account.
        player.Tap("Reward points");
        player.Until(() => partner.conncet_state == RewardBridgeAES.Linked, "the partner's account to be found");
        player.Until(() => Granted(RewardBridgeAES.DailyAward) > 0, "the day's visit to earn its points");
        // Taken before the advert, because the button's text changes with the adverts watched.
        string before = partner.GetADBtnText();
        WatchPartnerAdvert(player);
        Assert.True(Granted(RewardBridgeAES.AdAward) > 0);
        Assert.NotEqual(before, partner.GetADBtnText());
        // The client's total must equal the sum of the two kinds of award the server has recorded.
        Assert.Equal(partner.AllPoints, Granted(RewardBridgeAES.DailyAward) + Granted(RewardBridgeAES.AdAward));
        player.BackOut();
        player.Restart();
        Assert.Equal(RewardBridgeAES.Linked, partner.conncet_state);
    }

    /// <summary>An advert watched late in the day counts no more after midnight, in the popup as on the server.</summary>
    [Fact]
    public void The_partners_adverts_of_the_day_start_again_at_midnight_while_the_game_runs()
    {
        using var player = Play.As(Saves.GrownTown);
        var partner = RewardBridgeAES.Instance;
        player.OpenStore();
        player.Tap("Reward points");
        player.Tap("Link");
        player.Back();
        player.Settle();
        // Moves the clock to five minutes before midnight: from 14:00 the skip is 10 hours less 5
        // minutes, to 23:55. The ten minutes skipped later then cross into the new day.
        player.Skip(Now.Date.AddDays(1) - Now - TimeSpan.FromMinutes(5));
        player.Tap("Reward points");
        player.Until(() => partner.conncet_state == RewardBridgeAES.Linked, "the partner's account to be found");
        string fresh = partner.GetADBtnText();
        WatchPartnerAdvert(player);
        Assert.NotEqual(fresh, partner.GetADBtnText());

        player.Skip(TimeSpan.FromMinutes(10));
        // The text equals the one from before the advert, so the day's count has gone back without
        // the popup being reopened.
        Assert.Equal(fresh, partner.GetADBtnText());
        Assert.True(player.Sees(fresh), "the popup's button counts the new day's adverts");
        player.BackOut();
        player.Restart();
    }

    /// <summary>
    /// The server's time as the game holds it, read afresh at each use, so it follows the skips.
    /// </summary>
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    /// <summary>
    /// Needs the partner's popup open. It waits one second beyond the advert's length so that the
    /// advert has ended before the result is read.
    /// </summary>
    static void WatchPartnerAdvert(Player player)
    {
        player.Tap("Watch");
        player.Wait(AdCard.Seconds + 1);
        player.Settle();
    }

    /// <summary>
    /// The first step costs no gems and the second costs the builder package's price, so the
    /// balance stays put after one purchase and falls by that price after both.
    /// </summary>
    [Fact]
    public void A_step_up_offer_opens_from_the_offers_tray_and_each_bought_step_opens_the_next()
    {
        using var player = Play.As(Saves.GrownTown);
        long gems = player.Gems;
        player.Tap("Shop");
        player.Tap("Step up");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.StepUp), "the step-up offers");
        player.Tap("Buy step 1");
        player.Settle();
        Assert.Equal(gems, player.Gems);
        Assert.True(GameDataManager.Instance.IsBuyedPackageData(Packages.Sample.Index));
        // Steps back only if the popup of bought goods is open; an unconditional step back could
        // close the offers themselves.
        if (player.OpenScreens.Contains(e_UiPanel.PopupPackageBuy))
            player.Back();
        player.Settle();
        player.Tap("Buy step 2");
        player.Settle();
        Assert.Equal(gems - Packages.Builder.Gems, player.Gems);
        player.BackOut();
        player.Restart();
        // Exactly one purchase of each step is counted after the restart, neither lost nor booked
        // twice.
        Assert.Equal(
            (1, 1),
            (GameDataManager.TimesBought(Packages.Sample.Index), GameDataManager.TimesBought(Packages.Builder.Index))
        );
    }

    [Fact]
    public void A_no_adverts_pass_bought_from_the_offers_tray_pays_the_daily_advert_at_once_and_shows_its_time()
    {
        using var player = Play.As(Saves.GrownTown);
        long gems = player.Gems;
        player.Tap("Shop");
        player.Tap("No adverts");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.FixedChargeBuyPopup), "the pass's offer");
        player.Tap("Buy");
        player.Settle();
        // The pass's answer puts its offer and the store away and shows what it brought.
        Assert.Equal(
            (false, false, true),
            (
                player.OpenScreens.Contains(e_UiPanel.FixedChargeBuyPopup),
                player.OpenScreens.Contains(e_UiPanel.CashStore),
                player.OpenScreens.Contains(e_UiPanel.PopupPackageBuy)
            )
        );
        player.BackOut();
        Assert.Equal(gems - Packages.All.First(package => package.Kind == PackageKind.NoAds).Gems, player.Gems);
        Assert.True(AdManager.Instance.IsNoAdsState());

        player.Tap("Shop");
        player.Tap("No adverts");
        player.WaitFor(Lang.Text(Texts.NoAdsLeft, AdManager.Instance.GetNoAdsRemainDay()));
        player.BackOut();

        // Noted before the tap, as the reward is recognised by this index moving on.
        int index = AdManager.Instance.DailyAdRewardIndex;
        player.Tap("DailyAd");
        player.Settle();
        // The button may open the day's list first or go straight to the reward, so the watch
        // button is tapped only when the list is there.
        if (player.OpenScreens.Contains(e_UiPanel.DailyAd))
            player.Tap(Lang.Text(Texts.WatchAd));
        // Sooner than an advert would take to play.
        player.Until(
            () => AdManager.Instance.DailyAdRewardIndex > index,
            "the daily advert's reward",
            seconds: AdCard.Seconds / 2
        );
        player.BackOut();
        player.Restart();
    }

    /// <summary>
    /// The daily treats button opens the list of the day's rewards; a watched advert pays the first and the button
    /// counts down to the next; an advert closed early pays nothing; the place in the list and the wait outlast a
    /// restart, and the next day begins the list again.
    /// </summary>
    [Fact]
    public void The_daily_adverts_pay_in_turn_with_a_wait_between_nothing_for_one_closed_early_and_begin_again_the_next_day()
    {
        using var player = Play.As(Saves.YoungTown);
        // A start makes the managers anew.
        static AdManager ads() => AdManager.Instance;
        long gold = player.Gold;
        player.Tap("DailyAd");
        var list = player.ScreenOf<UIPanelDailyAd>(e_UiPanel.DailyAd);
        // Only active cells are counted, so the list must show one visible cell for each reward of
        // the day.
        Assert.Equal(
            ads().DailyAdRewardList.Count,
            list.Node.AllInChildren<ItemCell>().Count(cell => cell.Node.IsActiveInTree)
        );
        player.Tap(Lang.Text(Texts.WatchAd));
        player.WatchAdvert();
        Assert.Equal((1, true), (ads().DailyAdRewardIndex, player.Gold > gold));
        player.BackOut();
        var wait = ads().DailyAdDelayTime - GameTimeManager.Instance.g_ServerTime;
        Assert.True(wait > TimeSpan.FromMinutes(1));
        // Waits for a label one second below the whole seconds left, a value the countdown has yet
        // to reach: with 300 seconds left it looks for the text of 299.
        player.WaitFor(GameUtilManager.Instance.IntSecondToTwoDigitTimeString((int)wait.TotalSeconds - 1));
        player.Restart();
        Assert.Equal(1, ads().DailyAdRewardIndex);

        player.Quit(thenWait: wait);
        // Taken after the wait and before the advert, so that any payment for the advert closed
        // early would show as a difference.
        var balances = (player.Gold, player.Gems);
        int rewardsAsked = player.Network.Modes.Count(mode => mode == "dailyadreward");
        // The first press after a start shows the list again.
        player.Tap("DailyAd");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.DailyAd), "the day's list");
        player.Tap(Lang.Text(Texts.WatchAd));
        player.Until(() => ads().IsPlayingAd, "an advert");
        player.Tap("Close advert");
        player.Settle();
        // Lets the advert's full length pass after it was closed, so that a reward arriving late
        // would be caught too.
        player.Wait(AdCard.Seconds);
        Assert.Equal((1, balances), (ads().DailyAdRewardIndex, (player.Gold, player.Gems)));
        Assert.Equal(rewardsAsked, player.Network.Modes.Count(mode => mode == "dailyadreward"));
        player.BackOut();
        player.Restart();

        // Stays away until the list's reset time, worked out from the server's clock, after which
        // the index must be back at 0.
        player.Quit(thenWait: ads().DailyAdResetTime - GameTimeManager.Instance.g_ServerTime);
        player.Settle();
        Assert.Equal(0, ads().DailyAdRewardIndex);
        player.BackOut();
        player.Restart();
    }

    [Fact]
    public void The_gold_counter_opens_the_store_on_gold_and_a_tab_seen_keeps_its_dot_cleared_over_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        var (gold, gems) = (player.Gold, player.Gems);
        var bag = StoreTables.GoldBags[0];
        player.Tap(UIMain.Current.goldGObj);
        player.Settle();
        player.WaitFor(bag.Name);
        player.Tap("Store item 1");
        player.Tap("Buy");
        player.Settle();
        // The gold a bag brings depends on the player's level, so the expected amount is worked
        // out for that level.
        Assert.Equal((gold + bag.GoldAt(player.Level), gems - bag.Gems), (player.Gold, player.Gems));

        // A copy, because the game's own list loses the entry when the tab is seen and the first
        // entry is needed afterwards.
        var dotted = GameDataManager.Instance.gStoreReddotList.ToList();
        Assert.NotEmpty(dotted);
        var tabs = GameDataManager.Instance.GetShopTapDataList();
        int place = tabs.FindIndex(tab => tab.index == dotted[0]);
        // Tab labels count from 1 while the list counts from 0, so the tab found at place 2 is
        // tapped as "Store tab 3".
        player.Tap($"Store tab {place + 1}");
        player.Settle();
        Assert.DoesNotContain(dotted[0], GameDataManager.Instance.gStoreReddotList);
        player.BackOut();
        player.Restart();
        player.OpenStore();
        // Checked with the store open again, so that a dot set anew by the restart or by opening
        // the store would be noticed.
        Assert.DoesNotContain(dotted[0], GameDataManager.Instance.gStoreReddotList);
        player.BackOut();
    }
}
