/*
 * Drives the recipe book of the sawmill in a grown town, from opening it to learning the next
 * recipe. Each test opens the panel through UiManager, then starts it with UICookBookPopupStart
 * for the building, and waits before it reads or taps anything in it. The tests cover the item
 * tooltip, the names of the costs, paying for missing gold and goods through the gem popup, and
 * the package offered for a lacking good. Account changes go in through Saves.GrownTown.With,
 * before play begins.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

public sealed class RecipeBookTests
{
    [Fact]
    public void Touching_around_the_recipe_book_puts_the_tooltip_away_and_keeps_the_book_open()
    {
        using var player = Play.As(Saves.GrownTown);
        var ui = UiManager.Instance;
        var book = ui.Open<UICookBookPopup>(e_UiPanel.CookBookPopup);
        book.UICookBookPopupStart(
            FieldUnitManager.Instance.FieldUnitByIndex(Buildings.Sawmill.Index)!,
            ui.GetUIProductV2DragScrt()
        );
        player.Wait(0.5f);

        var cost = book.Node.GetInChildren<QzItemInfoScript>()!.Node;
        ui.UiItemInfoTooltip(cost, Goods.Log.Index, true, e_UITooltipType.ACQUISITION, true);
        Assert.True(ui.IsItemTooltipShown);
        // The first tap beside the book only closes the tooltip; the second, with no tooltip left,
        // shows that such a tap doesn't close the book either.
        player.Tap(new Vector2(2, 2));
        player.Wait(0.5f);
        Assert.False(ui.IsItemTooltipShown);
        player.Tap(new Vector2(2, 2));
        player.Wait(0.5f);
        Assert.Contains(e_UiPanel.CookBookPopup, player.OpenScreens);
    }

    [Fact]
    public void Each_cost_of_the_next_recipe_is_named_under_its_picture()
    {
        using var player = Play.As(Saves.GrownTown);
        var ui = UiManager.Instance;
        var sawmill = player.Unit(Buildings.Sawmill);
        ui.Open<UICookBookPopup>(e_UiPanel.CookBookPopup).UICookBookPopupStart(sawmill, ui.GetUIProductV2DragScrt());
        player.Wait(0.5f);

        // Costs are computed for the sawmill's current level, so the expected names follow the
        // save.
        var costs = new Upgrade(Buildings.Sawmill, sawmill.level).Costs;
        Assert.All(
            costs.Select(cost => cost.IsGold ? "Gold" : Goods.Find(cost.Material)!.Name),
            name => Assert.True(player.Sees(name), $"no \"{name}\" in the book")
        );
    }

    [Fact]
    public void A_recipe_book_short_of_gold_and_goods_is_paid_in_gems_and_takes_the_gold_that_is_left()
    {
        // Setup needs the level before the player exists, so it is a constant here and checked
        // against the save further down.
        const int SawmillLevel = 2;
        var step = new Upgrade(Buildings.Sawmill, SawmillLevel);
        using var player = Play.As(
            Saves.GrownTown.With(account =>
            {
                // Half the gold price and no goods leave both kinds of cost short; Single also
                // demands exactly one gold cost.
                account.Wallet.Gold = step.Costs.Single(cost => cost.IsGold).Amount / 2;
                foreach (var cost in step.Costs.Where(cost => !cost.IsGold))
                    account.Stock[cost.Material] = 0;
            })
        );
        var ui = UiManager.Instance;
        var sawmill = player.Unit(Buildings.Sawmill);
        Assert.Equal(SawmillLevel, sawmill.level);
        var book = ui.Open<UICookBookPopup>(e_UiPanel.CookBookPopup);
        book.UICookBookPopupStart(sawmill, ui.GetUIProductV2DragScrt());
        player.Wait(0.5f);

        book.UpgardeItemInsertCheck();
        player.Until(() => ui.IsShown(e_UiPanel.QzCash), "the gem popup offers the missing gold and goods");
        player.Wait(0.5f);
        player.Tap(player.GemPopupButton);
        player.Until(() => sawmill.level == SawmillLevel + 1, "the sawmill learns its next recipe");
        player.Settle();

        // Gems cover just the shortfall, so the half price in gold is spent to 0, in the client
        // and in the saved account.
        Assert.Equal((0L, 0L), (UserDataManager.Instance.GetGold, player.Saved(account => account.Wallet.Gold)));
    }

    [Fact]
    public void The_recipe_book_offers_the_package_of_the_first_lacking_good_that_has_one()
    {
        var (unlinked, linked) = (Goods.Stone.Index, Goods.Brick.Index);
        using var player = Play.As(
            Saves.GrownTown.With(account => account.Stock[unlinked] = account.Stock[linked] = 0)
        );
        var (ui, data) = (UiManager.Instance, GameDataManager.Instance);
        var sawmill = player.Unit(Buildings.Sawmill);
        // The good without a link is added first, so the offer has to pass over it to reach the
        // brick.
        foreach (var good in (int[])[unlinked, linked])
            sawmill._upgrade_DB.up_material_info.Add(new() { up_material_index = good, up_material_amount = 1 });
        LocalJsonCallManager.Instance.GetPackageLink();
        var package = data.gAllPackageDataList.First(package =>
            package.index != 0 && package.start_lv <= UserDataManager.Instance.UserLevel && package.package_name != ""
        );
        // Clearing after the load leaves the brick as the only good with a package link.
        data.PackageLinkData.Clear();
        data.PackageLinkData[linked] = package.index;

        var book = ui.Open<UICookBookPopup>(e_UiPanel.CookBookPopup);
        book.UICookBookPopupStart(sawmill, ui.GetUIProductV2DragScrt());
        player.Wait(0.5f);

        Assert.Equal(package.index, book.Node.GetInChildren<UpgradeOffers>()!.packageLinkIndex);
    }
}
