/*
 * Answers null for both kinds of profile picture, and a load request returns without touching the
 * photo or calling back.
 */
namespace Mewbury.Client.Social;

public partial class SocialManager : QzSingleton<SocialManager>
{
    public Texture? GetPhotoProfileThumbnail(int userId) => null;

    public Texture? GetSubPhotoProfileThumbnail(int userId) => null;

    public void LoadProfileThumbnail(
        int userId,
        string fileName,
        Picture? photo,
        int photoType,
        Qz_BoolDelegate? callback
    ) { }
}
