/*
 * Checks the guides laid over screens: the step-by-step overlay with its masks and plates, the
 * arrow of one mask, and the guide made of pages. The arrow test builds a single mask on a bare
 * stage, while the others play from a fresh save and open the guide through the client's own
 * calls. They let time pass and then read the live nodes, since panels and arrows need a moment to
 * appear. Expected wording and page counts come from TutorialManager's data, so a change of text
 * there needs no change here.
 */
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Progress;

public sealed class ScreenGuideTests
{
    /// <summary>
    /// The shapes are 16:9, 4:3 and 7:3, so the plates are placed with both little and plenty of
    /// room at the sides.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_tour_of_the_main_screen_reads_on_plates_that_hide_neither_what_they_explain_nor_the_quests(
        int width,
        int height
    )
    {
        using var player = Play.As(Saves.Fresh);
        player.ResizeWindow(width, height);
        var guide = UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain);
        guide.StartUITutorialExplain(ScreenGuides.MainScreen, false);
        // Skipping brings up the notes together, which the comparison of plates with each other
        // depends on.
        guide.SkipAllUITutorialExplain(ScreenGuides.MainScreen);
        player.Wait(1);

        var plates = guide.m_activeMaskList.Select(PlateOf).ToList();
        // The lit areas and the quest cards go into one list, because a plate may cover neither.
        var kept = guide
            .m_activeMaskList.Select(mask => mask.m_maskTexture.WorldArea)
            .Concat(Node.Everywhere<Sprite>().Where(IsQuestCard).Select(card => card.WorldArea))
            .ToList();
        Assert.Equal(3, plates.Count);
        foreach (var (plate, index) in plates.Select((plate, index) => (plate, index)))
        {
            Assert.Equal(Skin.Plate, plate.SpriteName);
            Assert.DoesNotContain(kept, area => area.Overlaps(plate.WorldArea));
            // Only later plates are compared, so each pair is checked once (0-1, 0-2, 1-2) and no
            // plate is held against itself, which would count as an overlap.
            Assert.DoesNotContain(plates.Skip(index + 1), other => other.WorldArea.Overlaps(plate.WorldArea));
        }
    }

    /// <summary>The arrow's box is turned by quarters: a quarter stands unturned, none turns it upright.</summary>
    [Theory]
    [InlineData(1, 120, -60, 0)]
    [InlineData(0, 110, -70, 90)]
    [InlineData(2, 110, -70, 270)]
    public void A_boxs_arrow_is_turned_and_placed_by_its_quarters_once_the_box_has_opened(
        int quarters,
        float x,
        float y,
        float angle
    )
    {
        using var stage = new Stage();
        var mask = GuideMaskScript.Build();
        mask.Node.SetParent(UiManager.Instance.GetUiRoot2D());
        mask.StartGuideMask(
            new s_UiTutorialInfo
            {
                type = GuideMaskScript.LitBox,
                guide_spawn_position = [-200, 100],
                guide_box_scale = [200, 100],
                guide_arrow_kind = 1,
                guide_arrow_name = Skin.Down,
                guide_arrow_type = 1,
                guide_arrow_scale = [40, 20],
                guide_arrow_rotate = quarters,
                guide_arrow_position = [100, -50],
                text_postition = [0, 0],
                text = "Here",
            }
        );
        var arrow = mask.m_arrow.ArrowTransform;
        // The spawn position is the box's upper left corner and the node sits at its centre: -200
        // + 200 / 2 = -100 and 100 - 100 / 2 = 50.
        Assert.Equal(new Vector3(-100, 50, 0), mask.MaskTransform.LocalPosition);
        // A tenth of a second in, the box is still opening and the arrow has to be hidden; half a
        // second in, both are done.
        stage.Wait(0.1f);
        Assert.False(arrow.IsActive);

        stage.Wait(0.4f);
        Assert.True(mask.m_isEndAnimation);
        Assert.True(arrow.IsActive);
        // The arrow's position is a corner as well. Unturned, half of 40 by 20 is added, giving
        // (100 + 20, -50 - 10) = (120, -60). Turned on its side, the halves change places and give
        // (110, -70).
        Assert.Equal(new Vector2(x, y), arrow.LocalPosition.XY());
        // The angle is 90 degrees times (1 - quarters), brought into the range from 0 to 360: 0
        // gives 90, 1 gives 0 and 2 gives -90, which is read as 270.
        Assert.Equal(angle, arrow.LocalEuler.Z, 1);
        Assert.True(mask.m_arrow.LabelTransform.IsActive);
    }

    [Theory]
    [InlineData(ScreenGuides.BlockPuzzle)]
    [InlineData(ScreenGuides.LaneCrossing)]
    [InlineData(ScreenGuides.StackUp)]
    [InlineData(ScreenGuides.TailCatch)]
    [InlineData(ScreenGuides.BrickTower)]
    [InlineData(ScreenGuides.GuildDonation)]
    public void The_guide_over_a_mini_games_first_round_shows_each_of_its_notes(int index)
    {
        using var player = Play.As(Saves.Fresh);
        var guide = UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain);
        guide.StartUITutorialExplain(index, false);
        guide.SkipAllUITutorialExplain(index);
        player.Wait(1);

        var notes = TutorialManager.Instance.UiTutorialAllData[index].ui_guide_tutorial.Select(part => part.text);
        // Labels are gathered from the whole scene and matched on their full text, so a note that
        // is cut or split between labels would not be found.
        var shown = Node.Everywhere<Label>().Select(label => label.Text).ToHashSet();
        Assert.All(notes, note => Assert.Contains(note, shown));
    }

    [Theory]
    [InlineData(eUiTutorialGuideType.BUFF)]
    [InlineData(eUiTutorialGuideType.GUILDTRADE)]
    public void A_guide_of_pages_asked_of_the_step_by_step_overlay_opens_as_pages_and_calls_back_when_closed(
        eUiTutorialGuideType index
    )
    {
        using var player = Play.As(Saves.Fresh);
        var calledBack = false;
        // The call goes to the step-by-step class, but the guide's data decides the form, so the
        // panel to look for is GuideWithPage.
        UITutorialExplain.Open((int)index, () => calledBack = true);
        player.Wait(1);

        var pages = UiManager.Instance.Shown<UITutorialExplainWithPage>(e_UiPanel.GuideWithPage);
        Assert.NotNull(pages);
        Assert.Null(UiManager.Instance.Shown<UITutorialExplain>(e_UiPanel.TutoExplain));
        var first = TutorialManager.Instance.UiTutorialAllData[(int)index].ui_guide_tutorial[0].text;
        Assert.Contains(first, Node.Everywhere<Label>().Select(label => label.Text));
        // Checked while the pages are still open, so a callback made on opening would not pass for
        // one made on closing.
        Assert.False(calledBack);
        pages.ExitExplainPanel();
        player.Wait(1);
        Assert.True(calledBack);
    }

    /// <summary>A screen that waits on its guide to go on, as a mini-game's countdown does, is not left waiting.</summary>
    [Fact]
    public void A_guide_that_is_missing_closes_at_once_and_still_calls_back()
    {
        using var player = Play.As(Saves.Fresh);
        // The expected message carries the index, so it has to be built from the same constant
        // that is asked for.
        player.Expect($"UITutorial index ({MissingGuide}) Not Found.");
        var calledBack = false;
        UITutorialExplain.Open(MissingGuide, () => calledBack = true);
        player.Wait(1);

        Assert.True(calledBack);
        Assert.Null(UiManager.Instance.Shown<UITutorialExplain>(e_UiPanel.TutoExplain));
    }

    /// <summary>
    /// Must stay an index that the guide data does not hold, or the test would open a real guide.
    /// </summary>
    const int MissingGuide = 99_999;

    /// <summary>
    /// Children without a sprite yield null, which OfType drops. Single then requires exactly one
    /// sprite beside the label, so a second one there would fail the test.
    /// </summary>
    static Sprite PlateOf(GuideMaskScript mask) =>
        mask.m_arrow.LabelTransform.Children.Select(part => part.Get<Sprite>()).OfType<Sprite>().Single();

    /// <summary>
    /// Quest cards are known only by the start of their node name, so renaming those nodes has to
    /// be followed here.
    /// </summary>
    static bool IsQuestCard(Sprite sprite) => sprite.Node.Name.StartsWith("QuestCard", StringComparison.Ordinal);

    [Fact]
    public void Pages_turn_only_once_each_has_been_read_for_a_moment_and_the_arrows_stop_at_either_end()
    {
        using var player = Play.As(Saves.Fresh);
        GameDataManager.Instance.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.THIRDPRODUCTION);
        var pages = UiManager.Instance.Shown<UITutorialExplainWithPage>(e_UiPanel.GuideWithPage)!;
        int count = TutorialManager.Instance.UiTutorialAllData[(int)eUiTutorialGuideType.THIRDPRODUCTION].guide_max;
        // With a single page the right arrow would have nowhere to go and the turns below would
        // prove nothing.
        Assert.True(count >= 2);

        // Pressed without any wait, so the first page has not been shown long enough and stays.
        pages.ArrowClick(UITutorialExplainWithPage.EArrowType.Right);
        Assert.Equal(1, pages.mNowPage);
        // Presses once more than there are pages to turn to: with three pages it runs for 2, 3 and
        // 4, and the last press must leave the guide on page 3.
        for (int page = 2; page <= count + 1; page++)
        {
            player.Wait(2);
            pages.ArrowClick(UITutorialExplainWithPage.EArrowType.Right);
        }
        Assert.Equal(count, pages.mNowPage);
        Assert.True(player.Sees($"{count}/{count}"));

        // The last page needs its reading time too before the left arrow is obeyed.
        player.Wait(2);
        pages.ArrowClick(UITutorialExplainWithPage.EArrowType.Left);
        Assert.Equal(count - 1, pages.mNowPage);
    }
}
