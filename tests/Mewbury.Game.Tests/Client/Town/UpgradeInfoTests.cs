/*
 * Drives the upgrade info panel in a grown town, with the real UI manager and content tables, and
 * checks where its list of sources places its rows and where a source leads. Each test opens the
 * panel, fills the list through StartUpgradeInfoScroll with building indexes as text, and waits
 * half a second before it looks at the result.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

public sealed class UpgradeInfoTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(6, false)]
    public void A_few_sources_stand_in_the_middle_of_their_list_and_many_start_at_its_left_end(int count, bool centred)
    {
        using var player = Play.As(Saves.GrownTown);
        var list = UiManager.Instance.Open<UIUpgradeInfo>(e_UiPanel.UpgradeInfo).upgradeInfoScroll;
        // Order matters: a row of the theory takes the first count entries, so 2 means the bakery
        // and the windmill.
        var buildings = new[]
        {
            Buildings.Bakery,
            Buildings.Windmill,
            Buildings.Dairy,
            Buildings.Sawmill,
            Buildings.Kiln,
            Buildings.Spinnery,
        };
        list.StartUpgradeInfoScroll(string.Join(",", buildings.Take(count).Select(building => building.Index)), "0");
        player.Wait(0.5f);

        var view = list.mPanel.WorldClipArea;
        var rows = list
            .Node.Children.Where(row => row.IsActive)
            .Select(row => row.Require<Widget>().WorldArea)
            .ToList();
        // The rows are measured as one area: a short list must share its centre with the view, a
        // long one only its left edge.
        var shown = rows.Aggregate((all, row) => all.Union(row));
        Assert.Equal(count, rows.Count);
        if (centred)
            Assert.Equal(view.Center.X, shown.Center.X, 0.01f);
        else
            Assert.Equal(view.Min.X, shown.Min.X, 0.05f);
    }

    [Fact]
    public void A_source_that_is_not_built_yet_opens_the_building_shop_at_it_and_the_shop_stays()
    {
        using var player = Play.As(Saves.GrownTown);
        var units = FieldUnitManager.Instance;
        // The building must have shop data as well as no unit in the town, or there would be no
        // place in the shop to open at.
        var missing = Buildings.All.First(building =>
            units.FieldUnitByIndex(building.Index) is null && units.GetFieldUnitShopData_DB(building.Index) is not null
        );
        var info = UiManager.Instance.Open<UIUpgradeInfo>(e_UiPanel.UpgradeInfo);
        info.upgradeInfoScroll.StartUpgradeInfoScroll($"{missing.Index}", "0");
        player.Wait(0.5f);
        var source = info.upgradeInfoScroll.Node.Children.First(row => row.IsActive).Require<UIUpgradeInfoItem>();

        info.MoveUIProduct(source);
        player.Wait(0.5f);
        Assert.True(UiManager.Instance.IsOnTop(e_UiPanel.Building));
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.UpgradeInfo));
    }
}
