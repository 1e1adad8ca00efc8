using Mewbury.Client.Social;

namespace Mewbury.Tests.Journeys;

public class LoginNoticeJourneys
{
    static List<sNoticePopupData> Cards => GameDataManager.Instance.gPopupShowDataList;

    static UIPanelPopupNotice AwaitTheCards(Player player)
    {
        player.Until(() => Player.StartNoticeCards is not null, "the notice cards of the start");
        return Player.StartNoticeCards!;
    }

    /// <summary>
    /// The start shows its notice cards one after another, without arrows, each closed to come to the next; "not today"
    /// puts them all away until midnight, which a restart keeps, and the next day brings them back.
    /// </summary>
    [Fact]
    public void The_starts_notice_cards_come_one_after_another_and_not_today_keeps_them_away_until_the_next_day()
    {
        using var player = Play.Unstarted(Saves.YoungTown);
        player.WatchesNoticeCards = true;
        player.Start();
        var cards = AwaitTheCards(player);
        Assert.Equal(2, Cards.Count);
        Assert.Equal(Cards[0].index, cards.gCurrentData.index);
        Assert.True(player.Sees(Lang.Text(Texts.NoticeNotToday)));
        Assert.False(player.CanReach(Skin.Right));

        player.Tap("Close");
        player.Until(() => cards.gCurrentData.index == Cards[1].index, "the second card");
        player.Tap("Close");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.PopupNotice), "the cards to close");
        Assert.True(UiManager.Instance.CheckStartPopupFlag(e_StartPopupType.NOTICE_POPUP));

        // Closed without "not today", they come again with the next start.
        player.Restart();
        AwaitTheCards(player);
        player.PutNoticeCardsAwayForToday();
        player.Restart();
        player.Wait(3);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.PopupNotice));

        player.Quit(TimeSpan.FromDays(1));
        AwaitTheCards(player);
        player.PutNoticeCardsAwayForToday();
        player.Restart();
    }

    /// <summary>The driver puts the cards away as a player does, so that a start goes on into the town.</summary>
    [Fact]
    public void A_start_that_does_not_watch_the_cards_puts_them_away_for_today_by_their_box_and_close_button()
    {
        using var player = Play.As(Saves.YoungTown);
        Assert.True(UiManager.Instance.CheckStartPopupFlag(e_StartPopupType.NOTICE_POPUP));
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.PopupNotice));
        Assert.False(string.IsNullOrEmpty(Prefs.GetText("popupNoticeExit")));
    }
}
