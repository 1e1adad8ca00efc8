/*
 * Shows one search result and sends the request to befriend that user. The template is built by
 * Layout; StartFriendSearchItemPrefab then fills the row and remembers the search popup. A tap
 * checks the friend limit and passes to AddFriendOk, which calls SocialManager.Befriend and
 * reports back to the popup only if that returns true.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>One user found by the search, with a button to add them as a friend.</summary>
public class FriendSearchItemPrefab : Component
{
    public const string Path = PanelNames.SharedFolder + "UI_Firend/FriendSearchItemPrefab";
    public const float Width = 820;
    public const float Height = 130;
    const int NoTab = 0;

    public s_FriendData friendData = new();
    public UIPanelFriendSearch? parentUi;
    Picture photoTexture = null!;
    Sprite photoSprite = null!;
    Label nameLabel = null!,
        levelLabel = null!,
        btnLabel = null!;
    Button addFriendBtn = null!;

    static SocialManager Social => SocialManager.Instance;

    [Template(Path)]
    static Node Layout()
    {
        // The entry exists before its widgets, so the button can take the entry's own method as
        // its handler.
        var entry = new FriendSearchItemPrefab();
        entry.addFriendBtn = SmallButton(Texts.AddAsFriend, Tone.Go, entry.AddFriendBtnClick, "handshake");
        entry.btnLabel = entry.addFriendBtn.Label;
        var card = Card()
            .Sized(Width, Height - 10)
            .Holding(
                Disc(
                        100,
                        entry.photoTexture = Picture(86),
                        entry.photoSprite = Icon(SocialManager.MascotIcon, 80).Hidden()
                    )
                    .At(Pivot.Left, 20, 0),
                Column(
                        4,
                        entry.nameLabel = Heading("", 32).Sized(430, 44).Left(),
                        entry.levelLabel = Note("", 26).Sized(430, 34).Left()
                    )
                    .At(Pivot.Left, 140, 0),
                entry.addFriendBtn.At(Pivot.Right, -20, 0)
            );
        return card.Node.Add(entry).Node;
    }

    /// <summary>
    /// Sets every changing part again, including the button's text and state, so a row can be
    /// filled a second time without traces of the first user.
    /// </summary>
    public void StartFriendSearchItemPrefab(s_FriendData friend, UIPanelFriendSearch popup)
    {
        (friendData, parentUi) = (friend, popup);
        bool isMascot = friend.friendUserId == SocialManager.MascotUserId;
        nameLabel.Text = isMascot ? Lang.Text(Texts.ShowcaseTownOwner) : friend.friendNickName;
        levelLabel.Text = Lang.Text(Texts.LevelShort, friend.friendLevel);
        bool isFriend = friend.selectFriend == 1;
        btnLabel.Text = Lang.Text(isFriend ? Texts.AlreadyFriends : Texts.AddAsFriend);
        // A user who is already a friend keeps the row, but the button is disabled and its text
        // says why.
        addFriendBtn.Interactable = !isFriend;
        // An own photo is read just once here, unlike on the friend card, which reads again for
        // some seconds; if it isn't loaded, the default profile picture takes its place.
        photoTexture.Texture =
            isMascot ? CharIcon(SocialManager.MascotIcon)
            : friend.profileIndex == SocialManager.OwnPhotoIcon
                ? Social.GetPhotoProfileThumbnail(friend.friendUserId)
                    ?? GameDataManager.Instance.GetProfileTexture(0, 0)
            : FriendItemPrefab.IconPicture(friend);
    }

    public void AddFriendBtnClick()
    {
        Sfx.Click();
        // Full means equal to the maximum or above it: with 50 of 50 friends the tap ends in the
        // error message and no request is made.
        if (Social.gameFriendCount >= Social.friendMaxCount)
        {
            DBSendManager.FriendError(Texts.FriendListFull);
            return;
        }
        bool follows = Social.myFollowFriendsList.Exists(user => user.friendUserId == friendData.friendUserId);
        AddFriendOk((int)(follows ? e_FriendListTabType.HELPER : e_FriendListTabType.FOLLOWER));
    }

    /// <summary>
    /// Tests the limit itself as well, because it is public and can be called without the tap
    /// handler.
    /// </summary>
    public void AddFriendOk(int tab)
    {
        if (Social.gameFriendCount >= Social.friendMaxCount)
        {
            DBSendManager.FriendError(Texts.FriendListFull);
            return;
        }
        // The request names no tab, so that its reply leaves the friend list behind the search on the tab it shows.
        if (Social.Befriend(friendData, NoTab))
            parentUi?.AddFriendOkCallback(Node, friendData);
    }
}
