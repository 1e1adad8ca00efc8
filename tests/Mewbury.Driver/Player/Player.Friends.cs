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

    /// <summary>
    /// Leaves a visited town by the main screen's home button. A visited town lends its cats and its map to the game
    /// while it is shown, and the game starts again at home, so the own town is what a restart must find unchanged.
    /// </summary>
    public void GoHome()
    {
        if (!Game.IsInTown || StateManager.Instance.IsMyField)
            return;
        if (Dialogue is not null)
            ReadDialogue();
        BackOut();
        Tap(UIMain.Current.myHomeBtn);
        Until(() => StateManager.Instance.IsMyField && Game.IsInTown, "the own town", StartPatience);
        Settle();
        ClearWelcome();
    }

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
