/*
 * Pins down small rules of the market by calling their methods directly: which lot a stall shows,
 * the amount the picker starts at, the bonus for a thank-you, and how clerks' lines and greetings
 * are chosen. Only the greetings need a stage.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class MarketRuleTests
{
    static s_MarketMapWareData Lot(int slot, int gold, int state = WareStates.OnSale) =>
        new()
        {
            slotIndex = slot,
            wareIndex = slot,
            wareCount = 1,
            totalGold = gold,
            wareType = state,
        };

    [Theory]
    [InlineData(new[] { 10, 30, 30 }, 2)]
    [InlineData(new[] { 0, 0 }, 0)]
    [InlineData(new[] { 5 }, 1)]
    public void The_dearest_lot_on_sale_shows_and_the_first_of_equal_prices_wins(int[] prices, int slot)
    {
        // Slots count from 1, so an expected 0 means that no lot was chosen, as with prices of
        // zero. The sold lot at 999 is dearer than the rest and must still lose.
        var lots = prices.Select((gold, at) => Lot(at + 1, gold)).Append(Lot(9, 999, WareStates.Sold));
        Assert.Equal(slot, MarketMapShopPrefab.BestSale(lots)?.slotIndex ?? 0);
    }

    /// <summary>
    /// Half of 5 is 2.5 and goes to 2, while half of 7 is 3.5 and goes to 4. Half of 9 is cut to
    /// the lot of 3, 1 and 0 give 1, and category 3 starts at 1 although 8 are held.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10, 1)]
    [InlineData(9, 1, 3, 3)]
    [InlineData(5, 1, 10, 2)]
    [InlineData(7, 1, 10, 4)]
    [InlineData(8, 3, 10, 1)]
    [InlineData(0, 2, 10, 1)]
    public void The_picker_starts_at_half_of_what_is_held_rounded_to_even_within_a_lot(
        int owned,
        int category,
        int lot,
        int amount
    ) =>
        Assert.Equal(
            amount,
            UIPopupWare.StartingAmount(owned, new s_Material { category = category, marketSellCount = lot }, false)
        );

    /// <summary>
    /// The division drops its remainder: 39 / 20 gives 1, and 10 / 20 gives 0, which is raised to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(39, 1)]
    [InlineData(100, 5)]
    [InlineData(120, 6)]
    public void A_thank_you_brings_a_twentieth_of_the_sale_and_at_least_one_gold(int gold, int bonus) =>
        Assert.Equal(bonus, UIPanelMarketMapSellAlarm.BonusOf(gold));

    [Fact]
    public void The_lines_page_round_from_the_first_to_the_last_and_back()
    {
        Assert.Equal((3, 1, 2), (MentPaging.Previous(1, 3), MentPaging.Next(3, 3), MentPaging.Next(1, 3)));
        Assert.Equal(3, MentPaging.Previous(0, 3));
    }

    [Fact]
    public void Two_greetings_show_one_at_an_odd_and_one_at_an_even_place_and_none_on_the_own_stall()
    {
        using var stage = new Stage();
        Assert.Equal((-1, -1), UIPanelMarketMap.ShowMentIndex(1));
        // The draw is repeated so that the parity and range are checked on more than one result.
        for (int draw = 0; draw < 20; draw++)
        {
            var (first, second) = UIPanelMarketMap.ShowMentIndex(6);
            Assert.Equal((1, 0), (first % 2, second % 2));
            Assert.InRange(first, 1, 6);
            Assert.InRange(second, 2, 6);
        }
    }
}
