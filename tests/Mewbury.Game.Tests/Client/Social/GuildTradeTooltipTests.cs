using Mewbury.Client.Social;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Social;

/// <summary>Where the bubble over another member's request stands, and how the rows of requests are drawn.</summary>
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

    /// <summary>
    /// Seven more members ask, so that the requests fill two rows: only the first cell of the first row is drawn as the
    /// player's own, where the first cell of every row had been, and read as the player's in the second row.
    /// </summary>
    [Fact]
    public void Only_the_first_cell_of_the_first_row_is_drawn_as_the_players_own()
    {
        const int MoreAskers = 7;
        using var player = Play.As(Saves.GuildTradeTown);
        player.Server.Edit(call =>
        {
            int guild = GuildRoster.GuildOf(call.Accounts.Find(player.User.UserGuid)!);
            var board = call.Shared<GuildTradeBoard>();
            for (int i = 0; i < MoreAskers; i++)
            {
                var asker = call.Accounts.Create($"asker-{i}");
                asker.Profile.Nickname = $"Asker {i}";
                board.Ask(guild, asker.Id, Goods.Wheat.Index, 2, call.Now, call.Now);
            }
            return call;
        });
        var trade = player.OpenGuildTrade();
        player.Until(
            () =>
                trade.Node.AllInChildren<MemberTradeItem>().Count(cell => cell.Node.IsActiveInTree)
                > GuildTradeScroll._WidthCount,
            "the second row"
        );

        var shown = trade.Node.AllInChildren<MemberTradeItem>().Where(cell => cell.Node.IsActiveInTree).ToList();
        Assert.Equal(
            ["MyTradeItem"],
            shown.Where(cell => cell.Node.Name == "MyTradeItem").Select(cell => cell.Node.Name)
        );
        Assert.Equal(1, shown.Single(cell => cell.Node.Name == "MyTradeItem").tradeMemberData.useMyOrder);
        player.Abandon();
    }
}
