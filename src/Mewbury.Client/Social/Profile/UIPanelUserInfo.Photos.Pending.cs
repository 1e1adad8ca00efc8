/*
 * Holds the node charParent, which may be null, and methods with empty bodies.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelUserInfo
{
    public Node? charParent;

    public void MyPhotoLoadOk() { }

    public void UpdateMyPortrait() { }

    public void SubPhotoLoadOk() { }

    public void SetScreenshotByCache(long userId) { }
}
