/*
 * Drives the growth and evolution screens as a player would and compares what they show with the
 * cat, gold and treats the account then holds. Each test starts its own player from a saved town,
 * altered first where it needs a rarer cat or an empty stock. Growth and evolution are both
 * reached from Pebble's profile and paid for with the button of the price panel. Balances are read
 * before the first payment, since the expected ones are counted down from them. The account
 * changes before the animation ends, so the waits decide which moment a check sees.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

// A cat that grows: treats, stars, and the evolution of a rare cat to a legend.
public partial class CatJourneys
{
    [Fact]
    public void A_treat_shortage_offers_the_way_to_more_and_goes_away_when_the_growth_screen_opens_again()
    {
        using var player = Play.As(Saves.CatTown.With(account => account.Stock[Goods.CatTreat.Index] = 0));
        Assert.Equal(0, player.Stock(Goods.CatTreat));
        player.Tap(player.OpenProfile(Pebble).gUpgradeBtn);
        var growth = player.Screen<UIPanelCatGrow>();
        player.Tap(growth.gNeedGrowEvolMtrlUIData.normalBtn);
        Assert.Contains(e_UiPanel.PopupLackGoldCash, player.OpenScreens);
        Assert.True(player.Sees("Go"));

        // The screen is opened again by code while the shortage popup still covers it, so the
        // popup has to close without a tap of its own.
        growth.Open(Pebble);
        player.Settle();
        Assert.DoesNotContain(e_UiPanel.PopupLackGoldCash, player.OpenScreens);
    }

    [Fact]
    public void A_cat_grows_to_six_stars_and_evolves()
    {
        using var player = Play.As(Saves.CatTown);
        var (gold, treats) = (player.Gold, player.Stock(Goods.CatTreat));
        var profile = player.OpenProfile(Pebble);
        var profileTitle = Lang.Text(Texts.CatProfile);
        player.Tap(profile.gUpgradeBtn);
        // The smaller growth window stands alone: the profile's title and buttons do not show round its corners.
        Assert.False(player.Sees(profileTitle));
        player.GrowToTheTop();
        Assert.False(player.Sees(profileTitle));
        // The table counts from zero: with six as the top grade, entry 5 holds the points of the
        // sixth star and entry 6 those of the next rarity's first star.
        var (top, evolved) = (CatTables.GradePoints[CatRules.TopGrade - 1], CatTables.GradePoints[CatRules.TopGrade]);
        Assert.Equal((6, top), (player.Cat(Pebble).grade, player.Cat(Pebble).point));
        player.Back();
        Assert.True(player.Sees(profileTitle));
        player.Tap(profile.gEvolutionBtn);
        Assert.False(player.Sees(profileTitle));
        Assert.True(player.Sees($"Power {top}") && player.Sees($"Power {evolved}"), $"{top} grows to {evolved}");
        player.Tap(player.Screen<UIPanelCatEvolution>().gNeedGrowMtrlUIData.normalBtn);
        // Going back straight after paying must not close the evolution; it closes by itself
        // within the three seconds that follow.
        player.Back();
        Assert.Contains(e_UiPanel.CatEvolution, player.OpenScreens);
        player.Wait(3);
        Assert.Equal((2, 1, evolved), (player.Cat(Pebble).rare, player.Cat(Pebble).grade, player.Cat(Pebble).point));
        Assert.True(player.Sees(profileTitle));
        // The range leaves out its end, so entries 3 and 4 are added: two stars are paid for, then
        // the first evolution.
        Assert.Equal(gold - GameConstants.StarGold[3..5].Sum() - GameConstants.EvolutionGold[0], player.Gold);
        Assert.Equal(treats - 18 - 20, player.Stock(Goods.CatTreat));

        // The evolved cat is back at one star, and this second climb ends for want of treats, not
        // at the top.
        player.Tap(profile.gUpgradeBtn);
        player.GrowToTheTop();
        Assert.True(player.Sees("You need more Cat Treat"));
    }

    /// <summary>While the new stars arrive, more and fewer both stay at hand, unless the cat now has all six.</summary>
    [Fact]
    public void While_the_stars_arrive_the_target_can_be_moved_until_the_cat_has_all_six()
    {
        using var player = Play.As(Saves.CatTown);
        player.Tap(player.OpenProfile(Pebble).gUpgradeBtn);
        var growth = player.Screen<UIPanelCatGrow>();
        int grade = player.Cat(Pebble).grade;
        Assert.False(growth.gMinusBtn.Interactable);

        // Two rounds: the first takes the target offered on opening, one star up, and the second
        // moves it with one tap on plus. A cat of grade 4 would go to 5 and then to 6.
        foreach (int grown in (int[])[grade + 1, CatRules.TopGrade])
        {
            if (grown == CatRules.TopGrade)
                player.Tap(growth.gPlusBtn);
            player.Tap(growth.gNeedGrowEvolMtrlUIData.normalBtn);
            // The wait ends as soon as the account has the new grade, so the buttons are checked
            // while the stars still arrive. The three seconds after the check let them finish
            // before the next tap.
            player.Until(() => player.Cat(Pebble).grade == grown, $"the cat reaches grade {grown}");
            bool canGrowMore = grown < CatRules.TopGrade;
            Assert.Equal((canGrowMore, canGrowMore), (growth.gPlusBtn.Interactable, growth.gMinusBtn.Interactable));
            player.Wait(3);
        }
    }

    /// <summary>A legend with all its stars can neither grow nor evolve: its profile says that it is fully grown.</summary>
    [Fact]
    public void A_legend_with_all_its_stars_is_fully_grown()
    {
        using var player = Play.As(
            Saves.CatTown.With(account =>
                (account.Cats[Pebble].Rarity, account.Cats[Pebble].Grade) = (CatRules.TopRarity, CatRules.TopGrade)
            )
        );
        var profile = player.OpenProfile(Pebble);
        Assert.True(player.Sees(Lang.Text(Texts.FullyGrown)));
        Assert.False(player.CanReach(profile.gUpgradeBtn) || player.CanReach(profile.gEvolutionBtn));
    }

    [Fact]
    public void A_rare_cat_with_all_its_stars_evolves_to_a_legend_that_starts_at_the_legends_first_point()
    {
        const int Rare = 2;
        using var player = Play.As(
            Saves.CatTown.With(account =>
            {
                var cat = account.Cats[Pebble];
                (cat.Rarity, cat.Grade) = (Rare, CatRules.TopGrade);
                // The points are set along with rarity and grade, so that the three agree before
                // the cat evolves.
                cat.Point = CatTables.GradePoints[CatRules.PointOf(Rare, CatRules.TopGrade)];
            })
        );
        var (gold, treats) = (player.Gold, player.Stock(Goods.CatTreat));
        player.Tap(player.OpenProfile(Pebble).gEvolutionBtn);
        player.Tap(player.Screen<UIPanelCatEvolution>().gNeedGrowMtrlUIData.normalBtn);
        player.Wait(3);
        var legend = CatTables.GradePoints[CatRules.FirstPoint(Rare + 1)];
        Assert.Equal(
            (Rare + 1, 1, legend),
            (player.Cat(Pebble).rare, player.Cat(Pebble).grade, player.Cat(Pebble).point)
        );
        // Prices are listed by the rarity the cat leaves, counted from zero: leaving rarity 2
        // costs entry 1.
        Assert.Equal(gold - GameConstants.EvolutionGold[Rare - 1], player.Gold);
        Assert.Equal(treats - GameConstants.EvolutionMaterials[Rare - 1], player.Stock(Goods.CatTreat));
    }
}
