using Mewbury.Client.Social;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The friends as the server last listed them, in their order, with whether each is mutual.</summary>
    [Compared]
    object Friends() =>
        SocialManager
            .Instance.GetMyFriendsList()
            .Select(friend => $"{friend.friendUserId}:{friend.togetherFriend}:{friend.friendLevel}");

    /// <summary>Opens the friend list from the main screen's friend button.</summary>
    public UIPanelFriendList OpenFriends()
    {
        Tap("handshake");
        Until(() => UiManager.Instance.IsShown(e_UiPanel.FriendList), "the friend list");
        Until(() => SocialManager.Instance.isGetFriendList, "the friends");
        Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelFriendList>(e_UiPanel.FriendList)!;
    }
}
