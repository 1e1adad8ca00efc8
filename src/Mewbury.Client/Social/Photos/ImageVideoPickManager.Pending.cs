namespace Mewbury.Client.Social;

public class ImageVideoPickManager : NamedManager<ImageVideoPickManager>
{
    /// <summary>The picture that the photo editor made.</summary>
    public Texture? gImgTex;

    /// <summary>The profile screen that waits for the picture.</summary>
    public UIPanelUserInfo? userInfo;

    /// <summary>0 for the profile photo, 1 for the second photo.</summary>
    public int gPhotoIndex;

    public void PickImage(bool crop, int photoIndex) { }
}
