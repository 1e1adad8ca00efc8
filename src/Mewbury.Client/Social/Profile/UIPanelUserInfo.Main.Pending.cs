namespace Mewbury.Client.Social;

public partial class UIPanelUserInfo
{
    public void LoadMyPortrait(bool guestBook) { }

    public void LoadFriendPortrait(bool guestBook) { }

    public void StartUIPanelUserInfo(long userId, bool onGuestBook) { }
}
