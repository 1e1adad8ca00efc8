/*
 * Lays out the season event popups on a stage and measures the result: the order, spacing and
 * centring of the rank rows, their figures, and the place of the title. Each test opens a popup,
 * starts it with made-up entries or an unpaid reward, waits for the layout, then reads its nodes.
 */
using Mewbury.Client.Events;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Events;

public sealed class SeasonRankPopupTests : TableStage
{
    static s_SeasonEventRankData Entry(long rank) =>
        new()
        {
            user_id = 100 + rank,
            rank = rank,
            level = 10,
            nickName = $"Player {rank}",
        };

    /// <summary>The rows of the ranks around the player stand one under another, centred, the best on top.</summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(2, 2)]
    public void The_ranks_on_entry_stand_one_under_another(int own, int entries)
    {
        var popup = Ui.Open<UIPanelPopupEventGlobalRank>(e_UiPanel.EventEnterGlobalRank);
        // The entries start one rank above the player: own 7 with 3 entries gives ranks 6, 7, 8,
        // and own 2 with 2 entries gives 1, 2.
        popup.StartPopupEventGlobalPopup(
            Entry(own),
            [.. Enumerable.Range(own - 1, entries).Select(rank => Entry(rank))]
        );
        stage.Wait(1);

        // Only rows active in the tree count, so a hidden row cannot disturb the number or the
        // centring.
        var rows = popup
            .Node.AllInChildren<SeasonEventRankItem>()
            .Where(row => row.Node.IsActiveInTree)
            .Select(row => row.Node.Position.Y)
            .ToList();
        Assert.Equal(entries, rows.Count);
        // Y grows upwards, so the first row must have the greatest Y.
        Assert.Equal(rows.OrderDescending(), rows);
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.First - pair.Second > 0.05f, "rows overlap"));
        // The midpoint of the first and last rows must match the Ranks node to three decimals,
        // which works for an even number of rows too.
        Assert.Equal(popup.Node.FindDeep("Ranks")!.Position.Y, (rows[0] + rows[^1]) / 2, 3);
    }

    /// <summary>Every ranking row says its rank in figures, on the medal of the first three too.</summary>
    [Fact]
    public void Each_rank_on_entry_reads_its_number_beside_its_medal()
    {
        var popup = Ui.Open<UIPanelPopupEventGlobalRank>(e_UiPanel.EventEnterGlobalRank);
        popup.StartPopupEventGlobalPopup(Entry(1), [.. Enumerable.Range(1, 3).Select(rank => Entry(rank))]);
        stage.Wait(1);

        // A row passes if some visible label in it reads exactly as its rank, so a number inside a
        // longer text does not count.
        var shown = popup
            .Node.AllInChildren<SeasonEventRankItem>()
            .Where(row => row.Node.IsActiveInTree)
            .Select(row =>
                row.Node.AllInChildren<Label>()
                    .Any(label => label.Node.IsActiveInTree && label.Text == $"{row.rankData.rank}")
            )
            .ToList();
        Assert.Equal([true, true, true], shown);
    }

    /// <summary>The rewards left over from an ended event come without a medal, and the title stands in the middle.</summary>
    [Fact]
    public void The_ended_event_s_title_stands_in_the_middle_where_no_medal_is()
    {
        var popup = Ui.Open<UIPanelPopupEventRank>(e_UiPanel.SeasonEventRankReward);
        popup.StartPopupEventUnpaidReward(SeasonEventManager.SeasonEventKind, 0);
        stage.Wait(1);

        var title = popup.Node.AllInChildren<Label>().Single(label => label.Text == Lang.Text(Texts.SeasonEventOver));
        var ok = popup.Node.FindDeep("RankRewardOk")!.Require<Widget>();
        // The OK button serves as the reference for the middle, and the two centres need to agree
        // only to one decimal place.
        Assert.Equal(ok.WorldArea.Center.X, title.WorldArea.Center.X, 1);
    }
}
