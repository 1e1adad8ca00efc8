/*
 * Checks the warehouse screen in a simulated client: the order of the goods, when the lists
 * scroll, how a cell's tooltip opens and closes, and how slots are bought. Most tests prepare a
 * save's stock or slots, visit the warehouse and read its shelves through WareItems. The slot
 * tests share OpenSlotView, which must run before SlotButton or ShownCells are of use, and again
 * after a restart. Positions are compared in world areas where Y grows upwards.
 */
using Mewbury.Client.Production;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Production;

/// <summary>The warehouse: its shelves, the tooltips of their cells, its extra room and the slots bought for more goods.</summary>
public sealed class WarehouseTests
{
    [Fact]
    public void A_stock_list_puts_the_larger_stock_first_and_equal_stocks_by_the_lower_index()
    {
        // Entries are index, then amount. Index 9 leads with 7, then 2 and 5 share an amount of 3
        // and go by index, and 4 comes last with none. List.Sort does not keep equal entries in
        // order, so the comparer has to settle ties itself.
        List<s_MaterialInven> stock = [new(5, 3), new(9, 7), new(2, 3), new(4, 0)];
        stock.Sort(s_MaterialInven.ComparerAmountHigh);
        Assert.Equal([9, 2, 5, 4], stock.Select(entry => entry.material_Inven_Index));
    }

    [Fact]
    public void The_tooltip_of_a_cell_closes_on_a_second_tap_but_not_for_the_cell_below_it()
    {
        const int Row = 8;
        using var player = Play.As(
            Saves.YoungTown.With(account =>
            {
                // Two full rows of goods are in stock, so there is a cell directly below the first
                // one. Its position in the list is Row, that is 8.
                foreach (var good in Goods.All.Take(2 * Row))
                    account.Stock[good.Index] = 2;
            })
        );
        player.Visit(player.Unit(Buildings.Warehouse));
        var shown = player.Screen<UIWare>().gMtrlIdxList;
        var (first, below) = (Goods.Find(shown[0])!, Goods.Find(shown[Row])!);

        player.Tap(Player.Item(first));
        // The word Sell stands for an open tooltip, and the good's name tells which cell it
        // belongs to.
        Assert.True(player.Sees("Sell") && player.Sees(first.Name));
        player.Tap(Player.Item(first));
        Assert.False(player.Sees("Sell"));
        player.Tap(Player.Item(first));
        // The tooltip is open for the first cell when the one below is tapped. It has to change
        // over to that good, not just close as it does on a second tap of the same cell.
        player.Tap(Player.Item(below));
        Assert.True(player.Sees("Sell") && player.Sees(below.Name));
    }

    /// <summary>
    /// The shelves hold eight goods a row and scroll only past three full rows; the goods that there are most of come
    /// first, equal counts by their number, and the room that is shown leaves out what extra room adds for now.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void The_shelves_put_the_most_first_and_scroll_only_past_three_full_rows(int kinds, bool scrolls)
    {
        var produced = Goods.All.Where(good => good.IsProduced).Take(kinds).ToList();
        // The last good taken gets the largest stock, so it can only come first by its amount and
        // not by its index.
        var plenty = produced[^1];
        using var player = Play.As(
            Saves.YoungTown.With(account =>
            {
                // Everything the save held is cleared first, as other goods would add to the
                // number of kinds and to the total.
                foreach (var good in Goods.All)
                    account.Stock[good.Index] = 0;
                foreach (var good in produced)
                    account.Stock[good.Index] = good == plenty ? 5 : 1;
            })
        );
        // Extra room is set before the visit, so a screen that counted it would show a capacity 20
        // too high.
        GameDataManager.Instance.gExtraWareVolume = 20;
        player.Visit(player.Unit(Buildings.Warehouse));
        var shelves = Node.Everywhere<WareItems>()[0];

        int[] expected = [plenty.Index, .. produced.SkipLast(1).Select(good => good.Index).Order()];
        Assert.Equal(expected, shelves.wareMaterialAllInvenData.Select(entry => entry.material_Inven_Index));
        Assert.Equal(scrolls, shelves.mScroll.Enabled);
        int capacity = player.Unit(Buildings.Warehouse)._upgrade_DB.warehouse_capa;
        // One good has 5 and the others 1 each, so the total is kinds - 1 + 5, or kinds + 4: 28
        // for 24 kinds.
        Assert.True(player.Sees($"{kinds + 4}/{capacity}"), $"the room shown should be {kinds + 4}/{capacity}");

        // This refresh puts the shelves in order of index alone, so the plentiful good goes back
        // to its place among the others.
        shelves.WareRefreshScroll();
        Assert.Equal(expected.Order(), shelves.wareMaterialAllInvenData.Select(entry => entry.material_Inven_Index));
    }

    /// <summary>The bubble of extra room shows two lots whole; a third is reached by scrolling.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(6, true)]
    public void The_lots_of_extra_room_scroll_once_there_are_more_than_the_bubble_shows_whole(int lots, bool scrolls)
    {
        using var player = Play.As(Saves.GrownTown);
        var now = player.Time.GetUtcNow().UtcDateTime;
        // The lots differ only in when they run out, one day apart. They are put into the client's
        // data alone, which is why the test ends with Abandon.
        GameDataManager.Instance.gExtraStroageDBList =
        [
            .. Enumerable
                .Range(1, lots)
                .Select(days => new sExtraStorageDBData
                {
                    idx = 1,
                    type = eExtraStorageType.WARE_VOLUME,
                    addBuffVolume = 10,
                    remainTime = now.AddDays(days),
                }),
        ];
        player.Visit(player.Unit(Buildings.Warehouse));
        player.Tap("ExtraStorage");

        // The scroll view is found upwards from the first lot, so it is the one that holds the
        // lots and not the shelves' own.
        var view = player.Screen<UIWare>().Node.AllInChildren<WareBuffItem>()[0].Node.GetInParents<ScrollView>()!;
        Assert.Equal(scrolls, view.Enabled);
        player.Abandon();
    }

    /// <summary>The warehouse's slot view, as the building overlay's buttons open it.</summary>
    internal static WareItems OpenSlotView(Player player)
    {
        player.Visit(player.Unit(Buildings.Warehouse));
        var shelves = Node.Everywhere<WareItems>()[0];
        shelves.StartWare(0);
        player.Wait(0.5f);
        return shelves;
    }

    /// <summary>
    /// The button is known by its label, the price of one gem. The result is null when no such
    /// button is active, and two of them at once would throw.
    /// </summary>
    internal static Button? SlotButton(Player player) =>
        player
            .Screen<UIWare>()
            .Node.AllInChildren<Button>()
            .SingleOrDefault(shown => shown.Label.OrNull()?.Text == "1" && shown.Node.IsActiveInTree);

    /// <summary>
    /// Only cells active in the tree are counted, since the shelves may keep others that are
    /// switched off.
    /// </summary>
    static int ShownCells(WareItems shelves) =>
        shelves.Node.AllInChildren<WareItem>().Count(cell => cell.Node.IsActiveInTree);

    [Fact]
    public void A_slot_bought_in_the_slot_view_shows_one_more_good_for_a_gem_and_stays_open_after_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        var shelves = OpenSlotView(player);
        Assert.Equal(GameConstants.WareSlotsAtStart, ShownCells(shelves));
        long gems = player.Gems;

        player.Tap(SlotButton(player)!);
        player.Tap(Lang.Text(Texts.Ok));
        player.Settle();
        Assert.Equal((GameConstants.WareSlotsAtStart + 1, gems - 1), (ShownCells(shelves), player.Gems));

        player.Back();
        player.Restart();
        // The view is opened anew, because the shelves found earlier belong to the client before
        // the restart.
        Assert.Equal(GameConstants.WareSlotsAtStart + 1, ShownCells(OpenSlotView(player)));
    }

    [Fact]
    public void A_slot_view_with_all_its_slots_open_offers_none_to_buy()
    {
        // The slots bought make up the whole difference between the most allowed and those open at
        // the start, so none is left to sell.
        using var player = Play.As(
            Saves.GrownTown.With(account =>
                account.State<WarehouseSlots>().Bought[0] =
                    GameConstants.WareSlotsAtMost - GameConstants.WareSlotsAtStart
            )
        );
        var shelves = OpenSlotView(player);
        Assert.Equal(GameConstants.WareSlotsAtMost, ShownCells(shelves));
        Assert.Null(SlotButton(player));
    }

    [Fact]
    public void The_slot_views_buy_button_lies_in_the_row_after_the_goods_and_scrolls_with_them()
    {
        using var player = Play.As(Saves.GrownTown);
        var shelves = OpenSlotView(player);
        var button = SlotButton(player)!;
        // Both helpers measure afresh at every call, because scrolling moves the button and the
        // cells.
        Area Button() => button.Node.Require<Widget>().WorldArea;
        List<Area> Cells() =>
            [.. shelves.Node.AllInChildren<WareItem>().Select(cell => cell.Node.Require<Widget>().WorldArea)];
        // With at least 24 open slots, three rows of eight fill the view and the button's row
        // starts out below it, so the scrolling further down is really needed.
        Assert.True(
            shelves.allInvenCount >= 3 * 8,
            "the open slots should fill the view, with the button's row below it"
        );

        Assert.DoesNotContain(Cells(), cell => cell.Overlaps(Button()));

        shelves.mScroll.Progress = 1;
        player.Wait(0.5f);
        Assert.DoesNotContain(Cells(), cell => cell.Overlaps(Button()));
        // The top edge of the button lies under the bottom edge of the lowest cell, so it has a
        // row to itself after the goods.
        Assert.True(Button().Max.Y < Cells().Min(cell => cell.Min.Y));
        var view = shelves.mScroll.Panel.WorldClipArea;
        // Both corners must lie inside the clipped area: at the end of the scroll the button is
        // visible as a whole.
        Assert.True(view.Contains(Button().Min) && view.Contains(Button().Max), $"{Button()} in {view}");
    }
}
