using Mewbury.Client.Characters;
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Wardrobe;

public class CostumeScreenTests
{
    const int Stargazer = 5;
    const int CapRecipe = 101;

    [Theory]
    [InlineData("Equip102", 102, true)]
    [InlineData("Equip102", 1, false)]
    [InlineData("Equip102", 2, false)]
    [InlineData("Equip102", 10, false)]
    [InlineData("Equip102", 0, false)]
    [InlineData("Equip102", 1020, false)]
    [InlineData("Cat7Equip12", 12, true)]
    [InlineData("ExitButton", 0, false)]
    public void A_tutorial_step_names_a_costume_or_a_cat_by_its_whole_number(string value, int number, bool names) =>
        Assert.Equal(names, TutorialGate.NamesNumber(value, number));

    [Fact]
    public void A_legend_costume_shows_itself_on_both_sides_of_the_evolution()
    {
        using var player = Play.As(Saves.CostumeTown);
        var legend = player.OwnedCostumes.Single(costume => costume.guid == Stargazer);
        Assert.Equal((3, 6), (legend.rarity, legend.grade));
        var popup = CostumeEvolPopup.Get();
        popup.Show(legend, false);
        var (before, after) = (popup.beforeCard, popup.afterCard);
        Assert.NotEqual("", after.Face.backSprite.SpriteName);
        Assert.Equal(
            (before.Face.backSprite.SpriteName, before.skillLabel.Text, 6),
            (
                after.Face.backSprite.SpriteName,
                after.skillLabel.Text,
                after.Face.stars.Stars.Count(star => star.IsActive)
            )
        );
        Assert.True(popup.rainforceMaxBtn.Node.IsActive);
    }

    [Fact]
    public void A_workshop_closed_before_its_bookmarks_came_leaves_the_stored_bookmarks_alone()
    {
        using var player = Play.As(Saves.SewingTown.With(account => account.Wardrobe.Bookmarks = [CapRecipe]));
        var workshop = UIPanelCostumeMake.Get();
        workshop.StartUI();
        workshop.SystemCloseCall();
        player.Settle();
        Assert.DoesNotContain("craftcosfavup", player.Network.Modes);
        Assert.Equal([CapRecipe], player.Saved(account => account.Wardrobe.Bookmarks));
    }
}
