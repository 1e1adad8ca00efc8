namespace Mewbury.Client.Social;

/// <summary>The photo of whoever wrote a reply, as the post box's rows and its reading screen show it.</summary>
public static class PostPhotos
{
    public const string DefaultPhoto = "social_profile_icon";
    const int PhotoTries = 5;
    const float PhotoRetrySeconds = 0.3f;

    /// <summary>The writer's photo, which the friends' picture cache may take a moment to bring; without one, the default.</summary>
    public static IEnumerator LoadWriter(Picture picture, sPostNoticeData post)
    {
        if (post.texLink == "")
        {
            picture.ShowPortrait(DefaultPhoto);
            yield break;
        }
        for (int i = 0; i < PhotoTries; i++)
        {
            picture.Texture = GameDataManager.Instance.GetProfileTexture(post.replyGuid, picture, post.texLink);
            if (picture.Texture is not null)
                yield break;
            yield return Wait.Seconds(PhotoRetrySeconds);
        }
    }
}
