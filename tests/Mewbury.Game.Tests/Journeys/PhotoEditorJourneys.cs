using Mewbury.Client.Social;

namespace Mewbury.Tests.Journeys;

public class PhotoEditorJourneys
{
    /// <summary>
    /// A picked photo of the town at the window's shape lies between the editor's title and its buttons on a window of any shape,
    /// where on a wide one both stood over it; a tall window leaves it at its start size.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void A_picture_being_framed_lies_between_the_title_and_the_buttons(int width, int height)
    {
        using var player = Play.As(Saves.GrownTown);
        player.ResizeWindow(width, height);
        player.Wait(0.5f);
        using var pictures = new ProfileJourneys.TestPictures(townPhoto: Display.Capture());
        player.World.Provide<IPictureLibrary>(pictures);
        player.OpenProfile();
        ProfileJourneys.OpenTheChooser(player);
        player.Tap("Game folder");
        var editor = ProfileJourneys.Choose(player, ProfileJourneys.TestPictures.TownPhoto);
        var picture = editor.Node.FindDeep("Canvas")!.AllInChildren<Picture>().First().WorldArea;
        var title = editor.Node.AllInChildren<Label>().First(label => label.Text == Lang.Text(Texts.PhotoCropTitle));
        foreach (var control in new[] { editor.Node.FindDeep("Done")!, editor.Node.FindDeep("Cancel")!, title.Node })
        {
            var area = control.Require<Widget>().WorldArea;
            Assert.True(
                picture.Intersect(area).IsEmpty,
                $"{control.Name} stands over the picture at {width} x {height}"
            );
        }
        if (height * 4 >= width * 3)
            Assert.Equal(Vector3.One, editor.Node.FindDeep("Canvas")!.LocalScale);
    }
}
