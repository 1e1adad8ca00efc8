/*
 * Shows two sorts in turn on one CostumeSortBox and reads the button and its four entries back.
 * The second call is the one under test; the first leaves a state that it has to replace.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Wardrobe;

/// <summary>The costume screens' sort button: its caption, its arrow turned over for a descending sort, and the lit entry.</summary>
public sealed class CostumeSortBoxTests
{
    [Theory]
    [InlineData(null, "", 180, -1)]
    [InlineData(eCostumeSort.GRADE_UP, "Grade", 0, 0)]
    [InlineData(eCostumeSort.GRADE_DOWN, "Grade", 180, 1)]
    [InlineData(eCostumeSort.RAIRITY_UP, "Rarity", 0, 2)]
    [InlineData(eCostumeSort.RAIRITY_DOWN, "Rarity", 180, 3)]
    public void The_sort_button_names_the_sort_and_turns_its_arrow_down_for_a_descending_one(
        eCostumeSort? sort,
        string caption,
        float turn,
        int lit
    )
    {
        using var player = Play.As(Saves.CostumeTown);
        var box = new CostumeSortBox(() => { }, _ => { });
        // Lights entry 0 beforehand, so a Show that lit the new entry without clearing the old one
        // would fail.
        box.Show(eCostumeSort.GRADE_UP);
        box.Show(sort);

        Assert.Equal(caption, box.gCurrentSortBtn.Label.Text);
        // Both directions use the same up arrow, so only the turn about Z tells them apart.
        Assert.Equal(
            (Skin.Up, turn),
            (box.gCurrentSortBtn.Icon.SpriteName, box.gCurrentSortBtn.Icon.Node.LocalEuler.Z)
        );
        // An expected entry of -1 equals none of 0 to 3, so with no sort all four must be plain.
        Assert.Equal(
            Enumerable.Range(0, 4).Select(entry => Skin.Button(entry == lit ? Tone.Warm : Tone.Plain)),
            box.gSortBoxBtnList.Select(entry => entry.Sprite!.SpriteName)
        );
        Assert.Equal([0f, 180, 0, 180], box.gSortBoxBtnList.Select(entry => entry.Icon.Node.LocalEuler.Z));
    }
}
