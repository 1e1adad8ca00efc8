/*
 * Drives the evolution popup, the sewing workshop and the recycling list as a player would meet
 * them, and checks what they show or send. The screens are fetched with Get and started directly,
 * without going through the menus, on a save altered where a test needs it. What matters in these
 * tests is order: closing before a reply has come, or scrolling while a press is still held. The
 * tutorial test stands apart, as it only parses text and needs no scene.
 */
using Mewbury.Client.Characters;
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Wardrobe;

public class CostumeScreenTests
{
    const int Stargazer = 5;
    const int CapRecipe = 101;

    /// <summary>
    /// The digits must match as a whole: 102 is not named by its parts 1, 2, 10 or 0, nor by the
    /// longer 1020. A value with no digits must not pass for 0.
    /// </summary>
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
        // Pins the case under test: rarity 3 at grade 6 is past the last evolution, so there is no
        // next costume to put on the after side.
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
        // Closing comes before Settle, so the stored bookmarks have not reached the screen yet.
        // Were its still unfilled list sent on closing, it would overwrite the recipe kept in the
        // account.
        workshop.SystemCloseCall();
        player.Settle();
        Assert.DoesNotContain("craftcosfavup", player.Network.Modes);
        Assert.Equal([CapRecipe], player.Saved(account => account.Wardrobe.Bookmarks));
    }

    [Fact]
    public void A_held_costume_shows_its_tooltip_over_the_list_follows_the_scroll_and_hides_once_out_of_the_list()
    {
        const int Rows = 4;
        using var player = Play.As(
            Saves.SewingTown.With(account =>
            {
                var hat = account.Wardrobe.Pieces.First(piece => piece.Row.Slot == 0).Row;
                // Adds four full rows of copies of one hat, so that the list is long enough to
                // scroll.
                for (int i = 0; i < Rows * UIPanelEquipCostumeRecycling.gItemPerLine; i++)
                    account.Wardrobe.Add(hat);
            })
        );
        var recycling = UIPanelEquipCostumeRecycling.Get();
        recycling.StartUI();
        player.Settle();
        var cell = recycling.Node.AllInChildren<CostumeRecyclingItem>().First(cell => cell.Node.IsActiveInTree);
        string name = AccessoryManager.Instance.AllAcceDataDic[cell.gAcceDBData.jsonIdx].acceName!;
        // Foot and Held are worked out anew at each call, so the later checks compare the cell and
        // the tooltip where they stand after the scroll.
        Vector3 Foot() => cell.Node.PointToWorld(new Vector3(0, CostumeRecyclingItem.TooltipLift, 0));
        Node? Held() => recycling.TooltipContainer.Children.FirstOrDefault(child => child.IsActive);

        player.Press(cell.Node);
        Assert.NotNull(Held());
        Assert.True(player.Sees(name));
        Assert.Equal(Foot().Y, Held()!.Position.Y, 3);

        var list = recycling.gWrapContent.View;
        // A third of a cell keeps the held cell in the list; the later move by the list's whole
        // height carries it out. The press lasts through both.
        list.MoveRelative(new Vector2(0, CostumeRecyclingItem.Size / 3));
        player.Step(2);
        Assert.Equal(Foot().Y, Held()!.Position.Y, 3);

        list.MoveRelative(new Vector2(0, UIPanelEquipCostumeRecycling.ListHeight));
        player.Step(2);
        Assert.Null(Held());

        player.Release();
        // Scrolling out only has to hide the tooltip, but letting go must remove it from the
        // container.
        Assert.Empty(recycling.TooltipContainer.Children);
    }
}
