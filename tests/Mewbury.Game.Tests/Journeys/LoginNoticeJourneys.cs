using Mewbury.Client.Social;

namespace Mewbury.Tests.Journeys;

public class LoginNoticeJourneys
{
    static List<sNoticePopupData> Cards => GameDataManager.Instance.gPopupShowDataList;

    /// <summary>The start's greetings have come to the cards, which open a frame later if they open.</summary>
    static void AwaitTheCardsTurn(Player player)
    {
        player.Until(
            () => UiManager.Instance.CheckStartPopupFlag(e_StartPopupType.NOTICE_POPUP),
            "the notice cards' turn among the greetings"
        );
        player.Wait(1);
    }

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
        AwaitTheCardsTurn(player);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.PopupNotice));

        player.Quit(TimeSpan.FromDays(1));
        AwaitTheCards(player);
        player.PutNoticeCardsAwayForToday();
        player.Restart();
    }

    /// <summary>
    /// A player who passes the cards meets them at the first start and puts them away by their box and close button,
    /// which keeps them away until midnight; the next day's start brings them again, and they go the same way.
    /// </summary>
    [Fact]
    public void A_start_that_passes_the_cards_puts_them_away_by_their_box_and_close_button_each_day()
    {
        using var player = Play.Unstarted(Saves.YoungTown);
        player.PassesNoticeCards = true;
        player.Start();
        for (int day = 0; day < 2; day++)
        {
            Assert.True(UiManager.Instance.CheckStartPopupFlag(e_StartPopupType.NOTICE_POPUP));
            Assert.False(UiManager.Instance.IsShown(e_UiPanel.PopupNotice));
            var midnight = GameTimeManager.Instance.g_ServerTime.Date.AddDays(1);
            Assert.Equal(
                midnight,
                DateTime.Parse(Prefs.GetText("popupNoticeExit"), System.Globalization.CultureInfo.InvariantCulture)
            );
            player.Quit(TimeSpan.FromDays(1));
        }
        player.Restart();
    }
}
