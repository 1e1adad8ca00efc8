/*
 * Plays a town's adverts and mileage as a player would: each test starts the game from a save,
 * taps through screens and checks gems, gold, labels or the requests sent to the server. Board
 * tests begin with WheatWanted or WithMileage and finish deliveries through Deliver or
 * AwaitRewards, which wait until no screen is open and the rewards have landed. Client state comes
 * from singletons such as SocialShopManager.Instance and AdManager.Instance, read after Play.As
 * has started the game. Where client and server must disagree, a test changes one side alone.
 */
using Mewbury.Client.Shop;
using Mewbury.Client.Trade;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

// The board's adverts and mileage, and the daily treats of the adverts.
public partial class OrderJourneys
{
    [Fact]
    public void The_ninth_card_pays_only_for_an_advert_watched_to_its_end()
    {
        using var player = Play.As(WheatWanted);
        long gems = player.Gems;
        player.OpenOrderBoard();
        player.Tap("Order 9");
        player.Tap("Deliver");
        player.Wait(1);
        player.Tap("Close advert");
        player.Wait(1);
        Assert.Equal(gems, player.Gems);
        // The advert closed early must leave the card on the board, so the same order can be
        // delivered again without reopening anything.
        player.Tap("Deliver");
        player.WatchAdvert();
        AwaitRewards(player);
        Assert.Equal(gems + OrderBoard.AdGems, player.Gems);
    }

    /// <summary>
    /// The save starts one point short and two deliveries bring it to one above Mileage.Needed; the
    /// claim takes Mileage.Needed, so 1 is left.
    /// </summary>
    [Fact]
    public void A_full_mileage_is_claimed_and_the_remainder_is_kept()
    {
        using var player = Play.As(WithMileage(Mileage.Needed - 1));
        player.OpenOrderBoard();
        player.Tap("Mileage");
        player.WaitForLabel(Texts.MileageAlways);
        Assert.True(player.Sees($"{Mileage.Needed - 1}/{Mileage.Needed}"));
        player.Back();
        Deliver(player);
        // The courier must be back before the board accepts another delivery.
        player.Wait(13.5f);
        player.OpenOrderBoard();
        Deliver(player);

        // Read after the second delivery has paid, so that only the mileage reward can raise the
        // gold from here.
        long gold = player.Gold;
        player.OpenOrderBoard();
        player.Tap("Mileage");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.DGReward), "the reward");
        player.Wait(4);
        player.Back();
        player.Until(() => player.Gold > gold, "the gold");
        // Restarting with no time away makes the count below come from the saved account rather
        // than from the running client's memory.
        player.Quit(TimeSpan.Zero);
        player.OpenOrderBoard();
        Assert.Equal(1, SocialShopManager.Instance.gMileageDatas[Board].CurMileage);
    }

    [Fact]
    public void The_board_cannot_be_closed_while_a_mileage_claim_is_under_way_and_can_once_its_reward_is_shown()
    {
        using var player = Play.As(WithMileage(Mileage.Needed));
        var board = player.OpenOrderBoard();
        player.Tap("Mileage");
        // Pressed straight after the tap, while the claim is still unanswered. The board must
        // ignore it, or it would be missing from the open screens checked below.
        board.AndroidBackBtnClick();
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.DGReward), "the reward");
        board.AndroidBackBtnClick();
        player.Wait(1);
        Assert.Contains(e_UiPanel.SellNotice, player.OpenScreens);
        player.Wait(3);
        // The first press closes the reward, and only the next one, once the reward is gone,
        // closes the board beneath it.
        player.Back();
        player.Until(() => !player.OpenScreens.Contains(e_UiPanel.DGReward), "the reward to close");
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the board to close");
    }

    [Fact]
    public void A_refused_mileage_claim_leaves_the_board_free_to_close()
    {
        using var player = Play.As(WithMileage(0));
        SocialShopManager.Instance.gMileageDatas.Clear();
        player.OpenOrderBoard();
        player.Back();
        player.Wait(1);
        // Only the client's copy gains these points. The server still counts none, so it refuses a
        // claim that the board is willing to send.
        SocialShopManager.Instance.MileageLocalAdd(Board, Mileage.Needed);
        player.OpenOrderBoard();
        player.Tap("Mileage");
        player.Settle();
        // Shows that the claim did reach the server, so the board was freed after a refusal and
        // not because nothing was asked.
        Assert.Contains("nsmreward", player.Network.Modes);
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
    }

    /// <summary>The week of the mileage turns while the game stays open: the board shows the next week's.</summary>
    [Fact]
    public void The_mileage_of_a_week_that_turned_while_the_game_was_open_is_the_next_week_s()
    {
        const int Points = 3;
        using var player = Play.As(WithMileage(Points));
        player.OpenOrderBoard();
        var ended = SocialShopManager.Instance.gMileageDatas[Board].endTime;
        player.Back();
        // One minute past the end of the week that the client has loaded, so the next opening
        // finds its record out of date.
        player.Skip(ended - GameTimeManager.Instance.g_ServerTime + TimeSpan.FromMinutes(1));

        player.OpenOrderBoard();

        Assert.True(SocialShopManager.Instance.gMileageDatas[Board].endTime > ended, "the next week");
        Assert.True(player.Sees($"{Points}/{Mileage.Needed}"), "the points carried over");
    }

    /// <summary>
    /// The reward was taken meanwhile in a second copy of the game: the refusal brings the server's count to the board,
    /// which stops offering a reward that it cannot pay.
    /// </summary>
    [Fact]
    public void A_mileage_reward_taken_in_another_copy_of_the_game_is_shown_as_gone_when_it_is_claimed_again()
    {
        using var player = Play.As(WithMileage(Mileage.Needed));
        player.OpenOrderBoard();
        Assert.True(player.Sees($"{Mileage.Needed}/{Mileage.Needed}"));
        // Takes the points from the server's account alone; the client goes on showing a full
        // count until its claim is answered.
        player.Server.Edit(player.User.UserGuid, account => account.State<Mileage>().Add(Board, -Mileage.Needed));
        long gold = player.Gold;

        player.Tap("Mileage");
        player.Settle();

        // Both halves are needed because Sees also matches part of a label: if 10 were needed,
        // "0/10" would be found inside "10/10".
        Assert.True(player.Sees($"0/{Mileage.Needed}") && !player.Sees($"{Mileage.Needed}/{Mileage.Needed}"));
        Assert.False(SocialShopManager.Instance.gMileageDatas[Board].IsAbleReward);
        Assert.DoesNotContain(e_UiPanel.DGReward, player.OpenScreens);
        Assert.Equal(gold, player.Gold);
        player.Back();
        player.Until(() => player.OpenScreens.Length == 0, "the town");
    }

    [Fact]
    public void Daily_adverts_pay_in_turn_and_a_pass_skips_the_video()
    {
        using var player = Play.As(Saves.YoungTown);
        var (gold, gems, ads) = (player.Gold, player.Gems, AdManager.Instance);
        player.Tap("DailyAd");
        player.Tap(Lang.Text(Texts.WatchAd));
        player.WatchAdvert();
        Assert.True(player.Gold > gold);

        // The flags hold one bit per kind of advert. Only the DailyAd bit is set, so the pass
        // skips that video while the roulette still demands its own.
        ads.NoAdsDataDict[1] = new() { index = 1, adsFlags = 1 << (int)e_AdRewardType.DailyAd };
        ads.UpdateNoAdsData(1, GameTimeManager.Instance.g_ServerTime.AddDays(2));
        ads.CalculateNoAdsEndTime(TimeSpan.FromDays(2));
        Assert.False(ads.IsSkipAds(e_AdRewardType.Roulette));
        // Gets past the pause between two daily adverts. The second reward must then come without
        // any call to WatchAdvert.
        player.Skip(TimeSpan.FromMinutes(11));
        player.Tap("DailyAd");
        player.Until(() => player.Gems > gems, "the second reward", seconds: 2);

        ads.ClearNoAdsDataForRestart();
        player.Wait(2);
        Assert.False(ads.IsNoAdsState());
    }

    [Fact]
    public void The_daily_treats_button_says_what_it_is_until_an_advert_is_watched_and_then_how_long_the_next_waits()
    {
        using var player = Play.As(Saves.YoungTown);
        var button = UIMain.Current.dailyAdBtn;
        player.Until(() => button.Node.IsActiveInTree, "the daily treats button");
        Assert.Equal([Lang.Text(Texts.DailyAdTitle)], Shown(button));

        player.Tap("DailyAd");
        player.Tap(Lang.Text(Texts.WatchAd));
        player.WatchAdvert();
        // Closes whatever the reward left open, so that the button is read back in the town.
        while (player.OpenScreens.Length > 0)
            player.Back();
        player.Settle();
        var left = AdManager.Instance.DailyAdDelayTime - GameTimeManager.Instance.g_ServerTime;
        // The button was written a frame ago, which may have been a second earlier on the clock.
        var times = new[] { left, left + TimeSpan.FromSeconds(1) }.Select(time =>
            GameUtilManager.Instance.IntSecondToTwoDigitTimeString((int)time.TotalSeconds)
        );
        Assert.Contains(Assert.Single(Shown(button)), times);

        // The newcomers' gifts have no button in play, but it is named like its neighbours all the same.
        Assert.Contains(
            Lang.Text(Texts.ProfileDailySpecial),
            UIMain.Current.NewbieDailyTrf.AllInChildren<Label>().Select(label => label.Text)
        );

        // Gathers only the labels a player can see, leaving out hidden and empty ones, so the
        // button's whole wording can be compared.
        static string[] Shown(Button button) =>
            [
                .. button
                    .Node.AllInChildren<Label>()
                    .Where(label => label.Node.IsActiveInTree && label.Text != "")
                    .Select(label => label.Text),
            ];
    }

    [Fact]
    public void A_clock_a_little_ahead_of_the_server_asks_about_the_daily_reset_once_and_again_after_a_pause()
    {
        using var player = Play.As(Saves.YoungTown);
        var (ads, clock) = (AdManager.Instance, GameTimeManager.Instance);
        // Stops ten seconds short and waits out the rest to one second before the reset, so the
        // moment itself passes in running play.
        player.Skip(ads.DailyAdResetTime - clock.g_ServerTime - TimeSpan.FromSeconds(10));
        player.Settle();
        player.Wait((float)(ads.DailyAdResetTime - clock.g_ServerTime).TotalSeconds - 1);
        // The game's copy of the clock reaches midnight a second and a half before the server's does.
        clock.g_ServerTime += TimeSpan.FromSeconds(1.5);
        var resetsAsked = () => player.Network.Modes.Count(mode => mode == "dailyadinfo");
        int before = resetsAsked();

        // The client is now half a second past the reset and the server a second before it. The
        // first question therefore comes too early, and must not be repeated every frame.
        player.Wait(3);
        Assert.Equal(before + 1, resetsAsked());

        // After the pause the server has passed midnight too, and its answer moves the reset
        // almost a day ahead, which ends the asking.
        player.Wait(4);
        Assert.Equal(before + 2, resetsAsked());
        Assert.True(ads.DailyAdResetTime > clock.g_ServerTime.AddHours(23));
        player.Wait(10);
        Assert.Equal(before + 2, resetsAsked());
    }

    /// <summary>
    /// BrokenAds claims to be ready but raises DisplayFailed as soon as it is shown, so the failure
    /// comes after the advert has been started.
    /// </summary>
    [Fact]
    public void A_video_that_fails_to_show_ends_the_advert_without_a_reward()
    {
        using var player = Play.As(Saves.YoungTown);
        AdManager.Instance.Connect(new BrokenAds());
        AdManager.Instance.ShowDailyAdVideo();
        player.Wait(1);
        Assert.True(AdManager.Instance.IsWaitAdState);
        Assert.DoesNotContain("dailyadreward", player.Network.Modes);
    }
}
