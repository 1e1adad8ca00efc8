using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class NewsJourneys
{
    static readonly NewsRow Gifted = NewsTables.All.First(news => news.Gift is not null);

    /// <summary>The news' gifts posted to the player, as the post box holds them.</summary>
    static int GiftsPosted(Player player) =>
        player.Saved(account => account.State<Mailbox>().Parcels.Count(parcel => parcel.Reward == Gifted.Gift));

    /// <summary>
    /// The link of a piece of news posts its gift, once, to be claimed in the post box: the popup itself grants nothing.
    /// </summary>
    [Fact]
    public void Following_the_news_link_posts_its_gift_once_and_the_news_button_goes_quiet_when_all_is_read()
    {
        using var player = Play.As(Saves.YoungTown);
        long gems = UserDataManager.Instance.GetCash;
        int posted = GiftsPosted(player);
        player.OpenNews();
        player.Tap(Lang.Text(Texts.NewsFollow));
        player.Until(() => GiftsPosted(player) == posted + 1, "the gift posted");
        player.Tap(Lang.Text(Texts.NewsFollow));
        foreach (var news in NewsTables.All.Skip(1))
            player.Tap(news.Title);
        player.Wait(1);
        player.Tap("Close");
        player.Wait(1);

        Assert.Equal((gems, posted + 1), (UserDataManager.Instance.GetCash, GiftsPosted(player)));
        Assert.False(UIMain.Current.gSystemNoticeDotAnimation.IsShown);
        Assert.Equal(NewsTables.All.Length, player.Saved(account => account.State<Noticeboard>().NewsRead.Count));
        player.Restart();
    }

    /// <summary>A gift that another copy of the game has taken is not given twice: the town loads again as the server holds it.</summary>
    [Fact]
    public void A_news_gift_that_another_copy_of_the_game_has_taken_gives_nothing_here_either()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Expect("CheckReturnCodeError");
        player.Expect("Reward Zir Notice Error");
        player.OpenNews();
        player.Server.Edit(
            player.User.UserGuid,
            account => account.State<Noticeboard>().NewsRewarded.Add(Gifted.Index)
        );

        player.Tap(Lang.Text(Texts.NewsFollow));
        const int notGiven = 0;
        player.WaitFor($"[{notGiven}]");
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();

        Assert.Empty(player.DifferencesFromTheStore());
    }

    [Fact]
    public void News_opened_again_on_a_slow_line_shows_no_empty_rows_until_it_comes()
    {
        using var player = Play.As(Saves.YoungTown);
        player.OpenNews();
        player.Back();
        player.Settle();
        player.SlowNextReply();
        player.QuickTap("newspaper");
        player.Wait(1);
        var news = player.Screen<UIPanelNewsPopup>();

        Assert.DoesNotContain(news.gScrollItemList, row => row.Node.IsActiveInTree);

        player.Until(
            () => news.gScrollItemList.Count(row => row.Node.IsActiveInTree) == NewsTables.All.Length,
            "the news comes",
            seconds: 20
        );
    }

    /// <summary>
    /// The town's notices as a player meets them: the banner strip dragged to its next banner and tapped, the day's
    /// lines of the ticker, and the news read until the newspaper's dot goes, which a restart keeps gone.
    /// </summary>
    [Fact]
    public void The_banners_are_dragged_and_tapped_the_ticker_runs_and_the_news_is_read_until_its_dot_goes()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Until(() => TickerTables.Lines.Any(player.Sees), "a line of the day's ticker");
        player.Until(() => UIMain.Current.gBannerObj.IsActiveInTree, "the banners");
        var strip = UIMain.Current.gBannerObj.Require<Widget>();
        var scroll = strip.Node.Require<UIBannerScroll>();
        player.Until(() => !scroll.gIsAutoScrolling, "the banner at rest");
        int shown = scroll.gCurIdx;
        var middle = UiRoot.WorldToScreen(strip.WorldArea.Center);
        var aside = UiRoot.WorldToScreen(strip.WorldArea.Center - new Vector2(strip.WorldArea.Width * 0.6f, 0));
        player.Drag(middle, aside);
        player.Until(() => scroll.gCurIdx != shown && !scroll.gIsAutoScrolling, "the next banner");

        player.Tap(player.BannerInView(e_NoticePopupUIType.NoticePopupPurchase).Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupNotice), "the offer's card");
        player.Tap("Close");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PopupNotice), "the card to close");

        Assert.True(UIMain.Current.gSystemNoticeDotAnimation.IsShown);
        player.OpenNews();
        player.Tap(Lang.Text(Texts.NewsFollow));
        player.Tap(Lang.Text(Texts.NewsFollow));
        foreach (var news in NewsTables.All.Skip(1))
            player.Tap(news.Title);
        player.Wait(1);
        player.Tap("Close");
        player.Until(() => !UIMain.Current.gSystemNoticeDotAnimation.IsShown, "the news's dot to go");

        player.Restart();
        Assert.False(UIMain.Current.gSystemNoticeDotAnimation.IsShown);
    }
}
