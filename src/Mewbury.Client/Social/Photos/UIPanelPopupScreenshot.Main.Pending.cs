/*
 * Accepts a picture and its path, and does nothing.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelPopupScreenshot : Component
{
    public void StartScreenShotShare(Texture picture, string path) { }
}
