/*
 * Accepts a photo address and does nothing with it.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelPopupScreenshotAlarm : Component
{
    public void CallbackFriendInfo(string todayPhotoUrl) { }
}
