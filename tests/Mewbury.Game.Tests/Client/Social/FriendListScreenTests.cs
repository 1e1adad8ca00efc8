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
}
