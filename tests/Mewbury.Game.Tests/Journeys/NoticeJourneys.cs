using Mewbury.Client.Progress;
using Mewbury.Client.Social;
using Mewbury.Content;
using Packages = Mewbury.Content.Packages;
using StoreTables = Mewbury.Content.StoreTables;

namespace Mewbury.Tests.Journeys;

public class NoticeJourneys
{
    [Fact]
    public void The_offer_banner_opens_its_card_without_arrows_and_the_shortcut_banner_leads_to_the_building_shop()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Until(() => UIMain.Current.gBannerObj.IsActiveInTree, "the banners");
        Assert.Equal(2, GameDataManager.Instance.gBannerShowDataList.Count);

        player.Tap(player.BannerInView(e_NoticePopupUIType.NoticePopupPurchase).Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNotice), "the card");
        var card = UiManager.Instance.Shown<UIPanelPopupNotice>(e_UiPanel.PopupNotice)!;
        Assert.Equal(UIPanelPopupNotice.ePopupNoticeType.BUY_DETAIL, card.gPopupNoticeType);
        Assert.False(player.CanReach(Skin.Right));
        player.Tap("Close");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PopupNotice), "the card to close");

        player.Tap(player.BannerInView(e_NoticePopupUIType.Banner_1).Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Building), "the building shop");
    }

    [Fact]
    public void The_offer_banner_opens_its_card_after_the_login_cards_were_paged_through_to_their_end()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Until(() => UIMain.Current.gBannerObj.IsActiveInTree, "the banners");
        // Closing the last login card leaves the panel's place past the end of the list.
        var panel = UiManager.Instance.GetUIPanelGameObject(e_UiPanel.PopupNotice)!.Require<UIPanelPopupNotice>();
        panel.gActiveIdx = GameDataManager.Instance.gPopupShowDataList.Count;

        player.Tap(player.BannerInView(e_NoticePopupUIType.NoticePopupPurchase).Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNotice), "the card");
        Assert.Equal(e_NoticePopupUIType.NoticePopupPurchase, panel.gCurrentData.type);
        player.Settle();
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.PopupNotice));
    }

    [Fact]
    public void The_ticker_steps_aside_while_the_building_shop_is_open_and_comes_back_after()
    {
        using var player = Play.As(Saves.YoungTown);
        string[] lines = [.. player.AwaitTheTicker().textList];

        player.Tap("Build");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Building), "the building shop");
        player.Step(2);
        Assert.DoesNotContain(lines, player.Sees);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.Building), "the shop to close");
        player.Step(2);
        Assert.Contains(lines, player.Sees);
    }

    /// <summary>The more menu's title stands where the ticker runs.</summary>
    [Fact]
    public void The_ticker_steps_aside_while_the_more_menu_is_open_and_comes_back_after()
    {
        using var player = Play.As(Saves.YoungTown);
        string[] lines = [.. player.AwaitTheTicker().textList];

        player.Tap("Menu");
        player.Until(() => UIMain.Current.IsMainBackBtnRemain, "the more menu");
        player.Step(2);
        Assert.DoesNotContain(lines, player.Sees);
        player.Back();
        player.Until(() => !UIMain.Current.IsMainBackBtnRemain, "the more menu to close");
        player.Step(2);
        Assert.Contains(lines, player.Sees);
    }

    /// <summary>A plot near the top of the view opens its timer where the ticker runs: the timer's title must be read.</summary>
    [Fact]
    public void The_ticker_steps_aside_for_a_timer_that_opens_under_it_and_comes_back_once_the_view_moves_it_away()
    {
        using var player = Play.As(Saves.YoungTown);
        string[] lines = [.. player.AwaitTheTicker().textList];
        var plot = player.UnitAt(32, 9);
        player.Sow(Goods.Wheat, plot);
        player.Visit(plot);
        var timer = TownOverlays.TimerPopup.Node.AllInChildren<HitArea>().First();
        var ticker = UiRoot.WorldToScreen(Node.Everywhere<InGameNotice>().Single().Node.Position.XY());
        Vector2 Title() => UiRoot.WorldToScreen(timer.WorldArea.Center with { Y = timer.WorldArea.Max.Y });

        Assert.True(player.Bring(Title, ticker - new Vector2(0, 10)) < 8, "the timer's title comes under the ticker");
        player.Step(2);
        Assert.DoesNotContain(lines, player.Sees);
        Assert.True(player.Bring(Title, ticker - new Vector2(0, 250)) < 8, "the timer moves down the view");
        player.Step(2);
        Assert.Contains(lines, player.Sees);
    }

    /// <summary>
    /// The first lesson holds its seed ring over the plot that it points at; over a plot near the top of the town the
    /// ring stands just below the counters, where the ticker runs, and the ticker gives way to it until the ring is
    /// clear of its row again.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1680, 1050)]
    [InlineData(2560, 1080)]
    public void The_ticker_steps_aside_for_a_seed_ring_that_reaches_up_under_it_and_comes_back_once_it_is_clear(
        int width,
        int height
    )
    {
        using var player = Play.As(Saves.Newcomer);
        player.ResizeWindow(width, height);
        player.FollowTutorial(untilStep: 200);
        player.Until(() => player.CanReach(Player.Item(Goods.Wheat)), "the seed");
        // The plot low in the view, its ring well below the ticker, as the day's lines come.
        player.LookAt(LowColumn, LowRow);
        var ticker = player.AwaitTheTicker();
        string[] lines = [.. ticker.textList];
        var strip = ticker
            .Node.AllInChildren<Sprite>(includeInactive: true)
            .Single(sprite => sprite.SpriteName == Skin.Shade);
        var seats = UiManager
            .Instance.GetUIProductDrag()
            .AllInChildren<HitArea>()
            .Where(seat => seat.Node.IsActiveInTree);
        bool IsUnder(Area area) => seats.Any(seat => seat.WorldArea.Overlaps(area));
        player.WaitFor(lines[0]);

        player.LookAt(29, 4);
        Assert.True(IsUnder(ticker.OwnPlace), "the ring reaches up into the ticker's row");
        for (var frame = 0; frame < World.StepsPerSecond; frame++)
        {
            player.Step();
            Assert.False(ticker.IsShownAtTop && IsUnder(strip.WorldArea), "the ticker lies over the ring");
        }
        Assert.DoesNotContain(lines, player.Sees);
        player.LookAt(LowColumn, LowRow);
        player.Step(2);
        Assert.Contains(lines, player.Sees);
    }

    const int LowColumn = 38,
        LowRow = 12;

    /// <summary>
    /// A balloon of the town that lies under the banner as the main screen comes back over the town must still be
    /// tapped.
    /// </summary>
    [Fact]
    public void The_banner_that_comes_back_over_a_balloon_steps_out_of_its_way_and_back_when_the_place_is_clear()
    {
        var (player, strip, middle) = BalloonUnderTheBanner(out var moveOn);
        using var _ = player;
        var banners = strip.Node.AllInChildren<UIBanner>(includeInactive: true);
        Assert.NotEmpty(banners);
        Assert.DoesNotContain(banners, banner => player.CanReach(banner.Node));

        moveOn();
        Assert.True(Controls.At(middle)?.IsWithin(strip.Node), "the banner is back");
    }

    /// <summary>
    /// The player reaching for a balloon under the banner's place, which drifts on before the click, must not have the
    /// banner come back under the pointer and take the click to the building shop.
    /// </summary>
    [Fact]
    public void The_banner_that_stepped_aside_waits_for_the_pointer_to_leave_its_place_before_it_comes_back()
    {
        var (player, strip, middle) = BalloonUnderTheBanner(out var moveOn);
        using var _ = player;
        player.World.Input.MoveTo(middle);
        player.Step();

        moveOn();
        Assert.False(
            Controls.At(middle)?.IsWithin(strip.Node) ?? false,
            "the banner stays away from under the pointer"
        );

        player.World.Input.MoveTo(
            UiRoot.WorldToScreen(strip.WorldArea.Center - new Vector2(0, strip.WorldArea.Height * 2))
        );
        player.Step(2);
        Assert.True(Controls.At(middle)?.IsWithin(strip.Node), "the banner is back once the pointer has left");
    }

    /// <summary>
    /// The banner that rests in sight stays for the player who reaches for it when a balloon of the town drifts under
    /// it just then: the click, which comes with the pointer, opens what the banner says, not what the balloon holds.
    /// </summary>
    [Fact]
    public void A_balloon_that_comes_under_the_resting_banner_leaves_it_for_the_click()
    {
        var (player, strip, middle) = BannerWithABalloon(out var balloon, out var seen);
        using var _ = player;
        var scroll = strip.Node.Require<UIBannerScroll>();
        player.Until(() => scroll.IsOnShow, "the banner in its place");
        player.Wait(1);

        Assert.True(player.Bring(seen, middle) < 8, "the balloon comes under the banner");
        player.Step(10);
        player.Until(() => !scroll.gIsAutoScrolling, "the banner still between two turns");
        var aimed = strip
            .Node.AllInChildren<UIBanner>(includeInactive: true)
            .Single(banner => banner.Node.Require<Widget>().WorldArea.Contains(UiRoot.ScreenToWorld(middle).XY()))
            .currentData.type;
        player.World.Input.MoveTo(middle);
        player.World.Input.Press();
        player.Step(5);
        player.World.Input.Release();
        player.Settle();

        Assert.True(balloon.Node.IsActiveInTree, "the balloon under the banner is still there");
        var opened = aimed == e_NoticePopupUIType.NoticePopupPurchase ? e_UiPanel.PopupNotice : e_UiPanel.Building;
        Assert.True(UiManager.Instance.IsShown(opened), $"the click on a banner of {aimed} opens {opened}");
    }

    /// <summary>
    /// A town whose view puts one of its balloons under the middle of the banner, which has come back over it with the
    /// main screen as the building shop closed and stepped aside; moving on brings the balloon beside the banner.
    /// </summary>
    static (Player Player, Widget Strip, Vector2 Middle) BalloonUnderTheBanner(out Action moveOn)
    {
        var (player, strip, middle) = BannerWithABalloon(out var balloon, out var seen);
        // Below it and to the side, since right below it stand the daily icons, which balloons keep clear of.
        var beside = UiRoot.WorldToScreen(
            strip.WorldArea.Center + new Vector2(strip.WorldArea.Width, -strip.WorldArea.Height)
        );

        Assert.True(player.Bring(seen, middle) < 8, "the balloon comes under the banner");
        player.Tap("Build");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Building), "the building shop");
        player.Tap(Controls.Matching("UnitShopExit").First());
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.Building), "the shop closes");
        player.Step();
        Assert.True(Controls.At(middle)?.IsWithin(balloon.Node), "the balloon under the banner takes the tap");
        moveOn = () =>
        {
            // The balloon under the banner's middle stands close under the quest cards, which it is held clear of while
            // the first step measures the view, so that step falls short; a second, measured beside the banner, gets
            // there.
            player.Bring(seen, beside);
            Assert.True(player.Bring(seen, beside) < 8, "the balloon moves on");
            player.Step();
        };
        return (player, strip, middle);
    }

    /// <summary>A young town with its banners, and a balloon of the town and where it shows.</summary>
    static (Player Player, Widget Strip, Vector2 Middle) BannerWithABalloon(out HitArea balloon, out Func<Vector2> seen)
    {
        var player = Play.As(Saves.YoungTown);
        player.ResizeWindow(1920, 1080);
        player.Until(() => UIMain.Current.gBannerObj.IsActiveInTree, "the banners");
        var found = UiManager
            .Instance.GetHudRoot()
            .AllInChildren<HitArea>()
            .First(area => area.Enabled && area.Node.IsActiveInTree && area.Node.Name == "Balloon");
        var strip = UIMain.Current.gBannerObj.Require<Widget>();
        // The balloon's round body, which its tail's reach below leaves where it is.
        var body = found.Node.Require<Widget>();
        (balloon, seen) = (found, () => UiRoot.WorldToScreen(body.WorldArea.Center));
        return (player, strip, UiRoot.WorldToScreen(strip.WorldArea.Center));
    }

    /// <summary>
    /// The strip moves on from one banner to the next as a card that turns in its place: in no frame of the turn does a
    /// banner's caption show cut at the strip's edge, and the caption that ends the turn is the next banner's.
    /// </summary>
    [Fact]
    public void The_banner_strip_turns_its_card_whole_and_never_shows_a_caption_cut_at_its_edge()
    {
        using var player = Play.As(Saves.YoungTown);
        player.ResizeWindow(1920, 1080);
        player.Until(() => UIMain.Current.gBannerObj.IsActiveInTree, "the banners");
        var strip = UIMain.Current.gBannerObj.Require<UIBannerScroll>();
        var captions = strip.Node.AllInChildren<Label>(includeInactive: true);
        string Seen() => string.Join(" | ", captions.Where(IsSeen).Select(caption => caption.Text));
        player.Until(() => !strip.gIsAutoScrolling, "the banner strip at rest");
        var before = Seen();

        player.Until(() => strip.gIsAutoScrolling, "the banner strip turning");
        var frames = 0;
        for (; strip.gIsAutoScrolling; frames++)
        {
            foreach (var caption in captions.Where(IsSeen))
            {
                var clip = caption.Node.GetInParents<Panel>()!.WorldClipArea;
                var ink = caption.WorldArea;
                Assert.True(
                    clip.Grown(1).Contains(ink.Min) && clip.Grown(1).Contains(ink.Max),
                    $"frame {frames} of the turn: \"{caption.Text}\" at {ink} is cut by the strip's {clip}"
                );
            }
            player.Step();
        }

        Assert.True(frames > 3, "the turn takes some frames");
        Assert.NotEqual(before, Seen());
        Assert.DoesNotContain("|", Seen());

        static bool IsSeen(Label caption) =>
            caption.Node.IsActiveInTree && caption.Node.ShownAlpha() > 0 && caption.Node.WorldScale.X > 0;
    }

    [Fact]
    public void The_banners_stand_under_the_quest_cards_as_these_grow_with_a_long_subject_or_go()
    {
        using var player = Play.As(Saves.YoungTown);
        player.ResizeWindow(1680, 1050);
        player.Until(() => UIMain.Current.gBannerObj.IsActiveInTree, "the banners");
        var (tracker, strip) = (UIMain.Current.questTracker, UIMain.Current.gBannerObj.Require<Widget>());
        var home = strip.WorldArea;
        var longest = player.Quests.QuestAllData.Values.MaxBy(quest => quest.quest1_subject.Length).quest1_subject;

        foreach (var quests in new[] { player.Quests.QuestCompleteUseDataList, player.Quests.QuestUseDataList })
        foreach (var key in quests.Keys.ToList())
            quests[key] = quests[key] with { quest1_subject = longest };
        tracker.Refresh();
        player.Wait(0.5f);
        Assert.True(strip.WorldArea.Max.Y <= tracker.ShownBottom, "the banners keep below the grown cards");
        Assert.True(strip.WorldArea.Max.Y < home.Max.Y, "the banners move down with the cards");

        tracker.Node.SetActive(false);
        player.Wait(0.5f);
        Assert.True(strip.WorldArea.IsNear(home, 2), "the banners stand in their own place without the cards");
    }

    [Fact]
    public void The_offer_card_sells_its_package_for_gems_which_starts_the_first_purchase_gift_and_both_outlast_a_restart()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Until(() => UIMain.Current.gBannerObj.IsActiveInTree, "the banners");
        player.Tap(player.BannerInView(e_NoticePopupUIType.NoticePopupPurchase).Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNotice), "the card");
        long gems = player.Gems;

        player.Tap("Buy");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPackageBuy), "the bought package");
        Assert.Equal(gems - Packages.Builder.Gems, player.Gems);
        Assert.Equal(1, GameDataManager.TimesBought(Packages.Builder.Index));

        // The next start finds the payment and starts the gift, which then comes back with every start.
        player.Restart();
        player.Settle();
        Assert.Equal(StoreTables.FirstPurchaseGift, UserDataManager.Instance.firstBuybonusIdx);
        player.Restart();
        Assert.Equal(StoreTables.FirstPurchaseGift, UserDataManager.Instance.firstBuybonusIdx);
        Assert.Equal(gems - Packages.Builder.Gems, player.Gems);
        Assert.Equal(1, GameDataManager.TimesBought(Packages.Builder.Index));
    }
}
