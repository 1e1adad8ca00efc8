/*
 * Checks what a failed download of a notice's picture leaves in the widget.
 */
using Mewbury.Client.Social;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Social;

public sealed class NoticePictureTests : TableStage
{
    const string Nowhere = "http://127.0.0.1:9/picture.png";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_that_does_not_come_is_logged_and_empties_the_widget_only_when_asked(bool emptyOnFailure)
    {
        var picture = Kit.Picture(96);
        picture.ShowPortrait(PostPhotos.DefaultPhoto);
        var shown = picture.Texture;
        stage.Expect(Nowhere);
        var loading = NoticePictures.Download(picture, Nowhere, emptyOnFailure);
        // The test steps the download by hand: the first step yields the HTTP call, and the
        // second, taken once that call is done, must end the routine. Only then is the widget's
        // texture settled.
        Assert.True(loading.MoveNext());
        var call = Assert.IsType<HttpCall>(loading.Current);
        stage.Until(() => call.IsDone, "the download to fail", 5);
        Assert.False(loading.MoveNext());
        Assert.False(call.Succeeded);
        Assert.Same(emptyOnFailure ? null : shown, picture.Texture);
    }
}
