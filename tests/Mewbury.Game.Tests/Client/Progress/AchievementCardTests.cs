/*
 * Takes one achievement card through both of its looks. Gold income is reported first, so the data
 * handed to the card is already that of a finished step; then the card is told to celebrate, and
 * its button must give way to stars. The player steps after each change and before the card is
 * read.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

/// <summary>The older card of a step, which celebrates the step where it stands.</summary>
public sealed class AchievementCardTests
{
    [Fact]
    public void A_finished_step_shows_its_button_instead_of_its_stars_until_it_is_celebrated()
    {
        using var player = Play.As(Saves.LearnedTown);
        player.Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_GoldGet, 0, 0, 4000);
        var card = Assets
            .Instantiate(PanelNames.Folder + "UI_Achieve/ArchiveItem", UIMain.Current.Node)
            .GetInChildren<ArchiveItem>(includeInactive: true)!;
        card.ArchiveListItemPrefab(player.Quests.GetUserArchiveData(9, 1));
        player.Step();
        Assert.Equal((true, false), (card.itemButton.Node.IsActiveInTree, Shown(card, Skin.StarEmpty).Any()));

        card.archiveComplete();
        player.Step();
        Assert.False(card.itemButton.Node.IsActiveInTree);
        // Shown numbers a star among all stars of its look, hidden ones included, so [3] means
        // that the third star alone is visible, not that three are.
        Assert.Equal([3], Shown(card, Skin.Star));
    }

    /// <summary>The stars of a look that show, counted from 1.</summary>
    static int[] Shown(ArchiveItem card, string look) =>
        [
            .. card
                .Node.AllInChildren<Sprite>(includeInactive: true)
                .Where(star => star.SpriteName == look)
                .Index()
                .Where(star => star.Item.Node.IsActiveInTree)
                .Select(star => star.Index + 1),
        ];
}
