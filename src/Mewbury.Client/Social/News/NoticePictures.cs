namespace Mewbury.Client.Social;

/// <summary>A picture that a news item or a notice links to on the web, downloaded onto its widget.</summary>
public static class NoticePictures
{
    const float PictureSeconds = 3;

    /// <summary>Shows the picture once it has come; a failed download is logged, and may empty the widget.</summary>
    public static IEnumerator Download(Picture picture, string address, bool emptyOnFailure)
    {
        var call = HttpCall.Get(address, PictureSeconds);
        yield return call;
        if (call.Succeeded)
            picture.Texture = Texture.Decode(call.Body);
        else
        {
            Debug.LogError(call.Error);
            if (emptyOnFailure)
                picture.Texture = null;
        }
    }
}
