namespace Mewbury.Driver;

public sealed partial class Player
{
    const string FriendsMode = "friends";
    const string AddFriendMode = "addfriend";

    /// <summary>When the server last listed the friends, having let the neighbours live up to that day.</summary>
    DateTime friendsListed;

    /// <summary>Whether a friend has been added since that list, which the game shows as one-way until the next.</summary>
    bool hasAddedSinceListed;

    /// <summary>
    /// The friends as the server last listed them, in their order, with whether each is mutual. A list of an earlier day
    /// than the restart's has lapsed: the next list lets the neighbours live the days between, and they may add the
    /// player back or grow. So has a list that the player has added to: the game guesses whether the new friend had
    /// added the player first, and the next list tells.
    /// </summary>
    [Compared]
    object Friends() =>
        DateOnly.FromDateTime(friendsListed) < DateOnly.FromDateTime(Soon) || hasAddedSinceListed
            ? Lapsed
            : SocialManager
                .Instance.GetMyFriendsList()
                .Select(friend => $"{friend.friendUserId}:{friend.togetherFriend}:{friend.friendLevel}");

    void NoteFriendLists() =>
        Network.Answered += mode =>
        {
            if (mode == FriendsMode)
                (friendsListed, hasAddedSinceListed) = (Time.GetUtcNow().UtcDateTime, false);
            else if (mode == AddFriendMode)
                hasAddedSinceListed = true;
        };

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

    /// <summary>Goes to the town of the first neighbour, the mayor, from the friend list.</summary>
    public void VisitTheMayor()
    {
        OpenFriends();
        SetOffToTheMayor();
        Until(() => StateManager.Instance.IsFriendField && Game.IsInTown, "the mayor's town");
    }

    /// <summary>In the open friend list, taps the mayor on the friends' tab, which sets off to the mayor's town.</summary>
    public void SetOffToTheMayor()
    {
        Tap(Lang.Text(Texts.TabFriends));
        Wait(0.5f);
        Tap(Content.NeighbourTables.Find(Content.NeighbourTables.Rows[0].Index)!.Nickname);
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

    /// <summary>
    /// Opens a profile from the main screen: the own from its own portrait, or the visited player's from the portrait of
    /// the visited town, and lets it settle.
    /// </summary>
    public UIPanelUserInfo OpenProfile()
    {
        var portrait = StateManager.Instance.IsFriendField ? UIMain.Current.friendTexture : UIMain.Current.userTexture;
        Tap(portrait.Node);
        Until(() => UiManager.Instance.Shown<UIPanelUserInfo>(e_UiPanel.UserInfo)?.blockTouch == true, "the profile");
        Wait(1);
        return UiManager.Instance.Shown<UIPanelUserInfo>(e_UiPanel.UserInfo)!;
    }

    /// <summary>Opens the guest book from a profile, the own or the visited player's.</summary>
    public void OpenTheGuestBook()
    {
        OpenProfile();
        Tap(Lang.Text(Texts.GuestBookTitle));
        Until(() => UiManager.Instance.IsShown(e_UiPanel.GuestBook), "the guest book");
        Until(() => !User.GuestBookInfo.update, "the book's first page");
        Wait(0.5f);
    }

    /// <summary>Signs the visited player's guest book from their profile, and closes the book and the profile again.</summary>
    public void SignTheGuestBook(string comment)
    {
        OpenTheGuestBook();
        Tap(Lang.Text(Texts.GuestBookWriteHint));
        Type(comment);
        Tap(Lang.Text(Texts.GuestBookSend));
        Until(
            () => User.GuestBookInfo.commentsList.Exists(post => post.comments == comment),
            "the comment in the book"
        );
        CloseTheGuestBook();
    }

    /// <summary>Closes the guest book and the profile it was opened from.</summary>
    public void CloseTheGuestBook()
    {
        Back();
        Until(() => !UiManager.Instance.IsShown(e_UiPanel.GuestBook), "the book to close");
        Back();
        Until(() => !UiManager.Instance.IsShown(e_UiPanel.UserInfo), "the profile to close");
    }
}
