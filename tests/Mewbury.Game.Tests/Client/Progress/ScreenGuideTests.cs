using Mewbury.Client.Progress;
using Mewbury.Client.UI;
using Mewbury.Content;
using Mewbury.Widgets;

namespace Mewbury.Tests.Client.Progress;

public sealed class ScreenGuideTests
{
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
        guide.SkipAllUITutorialExplain(ScreenGuides.MainScreen);
        player.Wait(1);

        var plates = guide.m_activeMaskList.Select(PlateOf).ToList();
        var kept = guide
            .m_activeMaskList.Select(mask => mask.m_maskTexture.WorldArea)
            .Concat(Node.Everywhere<Sprite>().Where(IsQuestCard).Select(card => card.WorldArea))
            .ToList();
        Assert.Equal(3, plates.Count);
        foreach (var (plate, index) in plates.Select((plate, index) => (plate, index)))
        {
            Assert.Equal(Skin.Plate, plate.SpriteName);
            Assert.DoesNotContain(kept, area => area.Overlaps(plate.WorldArea));
            Assert.DoesNotContain(plates.Skip(index + 1), other => other.WorldArea.Overlaps(plate.WorldArea));
        }
    }

    static Sprite PlateOf(GuideMaskScript mask) =>
        mask.m_arrow.LabelTransform.Children.Select(part => part.Get<Sprite>()).OfType<Sprite>().Single();

    static bool IsQuestCard(Sprite sprite) => sprite.Node.Name.StartsWith("QuestCard", StringComparison.Ordinal);
}
