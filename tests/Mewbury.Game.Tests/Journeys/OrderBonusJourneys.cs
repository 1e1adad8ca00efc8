using Mewbury.Client.Trade;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

/// <summary>
/// The bonus that the town's buffs and happiness add to a line's gold and experience stands beside the reward in the
/// bonus colour, wherever the line is shown: in a caravan's cell and tip, and in a whale crate's tip.
/// </summary>
public class OrderBonusJourneys
{
    const int BonusXp = 7;
    const int BonusGold = 30;
    const string BonusInk = "[00CACAFF]";

    static s_Order_material_info WithBonuses(s_Order_material_info line) =>
        line with
        {
            product_happy_reward_xp = BonusXp,
            product_buff_reward_gold = BonusGold,
        };

    static string[] Expected(s_Order_material_info line) =>
        [$"{line.product_reward_xp}{BonusInk}+{BonusXp}[-]", $"{line.product_reward_gold}{BonusInk}+{BonusGold}[-]"];

    static List<string> Texts(Node node) => [.. node.AllInChildren<Label>(includeInactive: true).Select(l => l.Text)];

    [Fact]
    public void A_caravan_lines_bonus_stands_in_the_bonus_colour_in_its_cell_and_its_tip()
    {
        using var player = Play.As(Saves.CaravanTown);
        var screen = CaravanJourneys.OpenFirstCaravan(player);
        var cell = screen.elephantItem[0];
        var line = WithBonuses(cell.materialInfo);
        cell.ElephantItemSet(line, 0, screen);
        player.Tap("Elephant line 1");
        var tip = Node.Everywhere<ElephantShopItemToolTip>().Single().Node;
        Assert.All(Expected(line), text => Assert.Contains(text, Texts(cell.Node)));
        Assert.All(Expected(line), text => Assert.Contains(text, Texts(tip)));
    }

    [Fact]
    public void A_whale_crates_bonus_stands_in_the_bonus_colour_in_its_tip()
    {
        using var player = Play.As(Saves.WhaleTown);
        var board = ExchangeJourneys.OpenWhaleDock(player);
        var cell = board.whaleItem[0];
        var line = WithBonuses(cell.materialInfo);
        cell.SetWhaleShopItem(line, 0, board);
        player.Tap("Crate 1");
        var tip = Node.Everywhere<WhaleShopItemToolTip>().Single().Node;
        Assert.All(Expected(line), text => Assert.Contains(text, Texts(tip)));
    }
}
