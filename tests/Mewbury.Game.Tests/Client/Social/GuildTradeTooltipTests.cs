using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

/// <summary>Where the bubble over another member's request stands.</summary>
public class GuildTradeTooltipTests
{
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void A_first_row_requests_bubble_hangs_below_it_with_its_tail_up_clear_of_the_title(int width, int height)
    {
        using var player = Play.As(Saves.GuildTradeTown);
        player.ResizeWindow(width, height);
        var trade = player.OpenGuildTrade();
        var cell = trade
            .Node.AllInChildren<MemberTradeItem>()
            .First(cell => cell.Node.IsActiveInTree && cell.tradeMemberData.useMyOrder == 0);
        player.Tap(cell.Node);
        player.Wait(0.3f);

        var tip = trade.Node.AllInChildren<GuildTradeToolTip>().Single();
        var bubble = tip.background.WorldArea;
        Assert.True(tip.Node.IsActive);
        Assert.True(bubble.Max.Y < cell.Node.Require<Widget>().WorldArea.Min.Y, "the bubble lies under the cell");
        Assert.True(bubble.Max.Y < tip.titleRibbon.WorldArea.Min.Y, "the bubble keeps clear of the title");
        Assert.True(tip.upTail.Node.IsActive && !tip.downTail.Node.IsActive, "the tail points up at the cell");
        player.Abandon();
    }
}
