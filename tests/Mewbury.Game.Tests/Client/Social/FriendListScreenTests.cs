using Mewbury.Client.Progress;
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class FriendListScreenTests
{
    static bool TooltipShown() =>
        Node.Everywhere<Sprite>().Any(sprite => sprite.Node.Name == "Tooltip" && sprite.Node.IsActiveInTree);

    /// <summary>The gift counter under the pointer holds up the time to the gifts' renewal, and letting go takes it down.</summary>
    [Fact]
    public void Holding_the_gift_counter_shows_when_the_gifts_renew_until_it_is_let_go()
    {
        using var player = Play.As(Saves.FriendlyTown);
        player.OpenFriends();
        player.Press($"X{SocialGiftManager.Instance.curGiftCount}");
        player.Wait(0.5f);
        Assert.True(TooltipShown(), "the tooltip is up");
        Assert.True(player.Sees(Lang.Text(Texts.GiftsRenewIn)));
        player.Release();
        player.Step();
        Assert.False(TooltipShown(), "the tooltip is down");
        player.Back();
    }

    /// <summary>
    /// The tutorial's finger on a friend near the start of the list comes after a moment with the list left where it
    /// was; on a friend further on, the list first springs to bring that friend to the third place.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 2)]
    public void The_tutorial_points_at_a_friend_after_bringing_it_to_the_third_place(int position, int placesMoved)
    {
        using var player = Play.As(Saves.FriendlyTown);
        var list = player.OpenFriends();
        player.Tap(Lang.Text(Texts.TabFriends));
        player.Wait(0.5f);
        var scroll = list.Node.AllInChildren<ScrollView>().First(view => view.Node.IsActiveInTree);
        float start = scroll.Node.LocalPosition.X;
        QzFingerManager.Instance.DeleteAllFinger();

        list.FriendListAutoScroll(list.nowList[position].friendUserId);
        player.Wait(1.5f);

        Assert.NotEmpty(QzFingerManager.Instance.fingerList);
        float itemSize = list.Node.AllInChildren<FriendScroll>().First().itemSize;
        Assert.Equal(-placesMoved * itemSize, scroll.Node.LocalPosition.X - start, 1);
    }

    /// <summary>A renewal message whose slide a closing cut short is gone at the next opening, and the next one slides.</summary>
    [Fact]
    public void A_renewal_message_cut_short_by_closing_neither_stays_up_nor_stops_the_next_from_sliding_away()
    {
        using var player = Play.As(Saves.FriendlyTown);
        string renewed = Lang.Text(Texts.FriendListRenewed);
        player.OpenFriends().RenewalFriendList();
        player.Wait(0.2f);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.FriendList), "the friend list to close");

        var list = player.OpenFriends();
        Assert.False(player.Sees(renewed), "the old message is put away");
        list.RenewalFriendList();
        player.Wait(2);
        Assert.False(player.Sees(renewed), "the new message slid away");
        player.Back();
    }
}
