using Mewbury.Client.Social;

namespace Mewbury.Tests.Journeys;

// Giving to another member's trade request.
public partial class GuildLifeJourneys
{
    [Fact]
    public void A_member_gives_a_unit_to_a_neighbours_request_and_is_paid_gold_and_experience_for_one_help()
    {
        using var player = Play.As(Saves.GuildTradeTown);
        var trade = player.OpenGuildTrade();
        var cell = trade
            .Node.AllInChildren<MemberTradeItem>()
            .First(cell => cell.Node.IsActiveInTree && cell.tradeMemberData.useMyOrder == 0);
        var request = cell.tradeMemberData;
        int material = request.mtrlIndex;
        var (stock, gold, experience) = (
            GameDataManager.Instance.MaterialInvenCountByIndex(material),
            player.User.GetGold,
            player.User.GetExp
        );
        int helps = Guild.userGuildData.userTradeHelpCnt;

        player.Tap(cell.Node);
        var tip = trade.Node.AllInChildren<GuildTradeToolTip>().Single();
        player.Until(() => tip.Node.IsActiveInTree, "the give tooltip");
        player.Tap(tip.giveButton.Node);
        player.Until(() => Guild.userGuildData.userTradeHelpCnt == helps - 1, "the help given");
        player.Wait(2);

        Assert.Equal(request.get_mtrlCount + 1, cell.tradeMemberData.get_mtrlCount);
        Assert.Equal(stock - 1, GameDataManager.Instance.MaterialInvenCountByIndex(material));
        Assert.True(player.User.GetGold > gold, "the give's gold");
        Assert.True(player.User.GetExp > experience, "the give's experience");
        player.Back();
        player.Back();
    }
}
