/*
 * Follows the ways out of a bakery that lacks flour for its bread: paying gems, backing out, or
 * going to the windmill. Each journey starts from BakingWithoutFlour, which leaves the bakery open
 * with the flour offer in front of it.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public sealed class ShortageJourneys
{
    const int Level = 12;

    static Player BakingWithoutFlour()
    {
        var player = Play.As(Saves.CatTown.AtLevel(Level).With(account => account.Stock[Goods.Flour.Index] = 0));
        player.Visit(player.Unit(Buildings.Bakery));
        // Queueing the bread without flour brings up the offer, so the bakery must have been
        // visited first.
        player.Queue(Goods.Bread);
        return player;
    }

    /// <summary>
    /// Taken from the recipe, so the expected price follows the content; Single throws unless flour
    /// is listed exactly once.
    /// </summary>
    static int FlourNeeded => Goods.Bread.Ingredients.Single(need => need.Good == Goods.Flour).Amount;

    [Fact]
    public void Baking_without_flour_buys_it_with_gems_and_the_bread_survives_a_restart()
    {
        using var player = BakingWithoutFlour();
        long gems = player.Gems;
        var popup = player.ScreenOf<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup);
        // The offer shows the total price: 2 flour at 3 gems each would read "6".
        Assert.True(player.Sees($"{FlourNeeded * Goods.Flour.Gems}"));
        Assert.Single(popup.Node.AllInChildren<QzItemInfoScript>());

        player.Tap(popup.okBtn);
        player.Wait(1.5f);
        long paid = gems - FlourNeeded * Goods.Flour.Gems;
        // One tap both buys the flour and starts the bread, so the gems and the single busy slot
        // are checked together.
        Assert.Equal((paid, 1), (player.Gems, player.Unit(Buildings.Bakery).BusySlots.Count()));
        player.Back();
        player.Restart();
        Assert.Equal((paid, 1), (player.Gems, player.Unit(Buildings.Bakery).BusySlots.Count()));
    }

    [Fact]
    public void Escape_closes_the_flour_offer_before_the_bakery()
    {
        using var player = BakingWithoutFlour();
        // The screens are listed in opening order, and Back closes the last one first.
        Assert.Equal([e_UiPanel.ThirdProduction, e_UiPanel.QzMaterialCashPopup], player.OpenScreens);
        player.Back();
        player.Wait(0.5f);
        Assert.Equal([e_UiPanel.ThirdProduction], player.OpenScreens);
        player.Back();
        player.Wait(0.5f);
        Assert.Empty(player.OpenScreens);
        // A new visit has to show the bakery alone, without the old offer returning.
        player.Visit(player.Unit(Buildings.Bakery));
        Assert.Equal([e_UiPanel.ThirdProduction], player.OpenScreens);
    }

    [Fact]
    public void The_missing_flour_names_the_windmill_and_leads_there()
    {
        using var player = BakingWithoutFlour();
        var popup = player.ScreenOf<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup);
        player.Tap(popup.Node.GetInChildren<QzItemInfoScript>()!);
        Assert.True(player.Sees("Made at: " + Buildings.Windmill.Name));
        player.Tap("Take me there");
        player.Wait(2);
        Assert.Empty(player.OpenScreens);
        var windmill = ((Target)Player.GroundOf(player.Unit(Buildings.Windmill))).Locate()!.Value;
        // The windmill need not be exactly centred: on a screen 720 high, up to 180 from the
        // middle is accepted.
        Assert.InRange(Vector2.Distance(windmill, Display.Size / 2), 0, Display.Size.Y / 4);
    }
}
