/*
 * Sets the main screen's portrait from the saved profile index; the other two methods do nothing.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelUserInfo
{
    public static void LoadMyPortrait(bool guestBook) =>
        UiManager.Instance.SetUIMainUserProfile(UserDataManager.Instance.ProfileIndex);

    public static void LoadFriendPortrait(bool guestBook) { }

    public void StartUIPanelUserInfo(long userId, bool onGuestBook) { }
}
