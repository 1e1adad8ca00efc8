/*
 * Holds the ids and English words of the friend list: its tabs, the notes for empty tabs, the
 * search, the gifts of the day, the thanks to helpers and the sharing of an invitation. Some texts
 * are fragments that are joined with others, and their closing spaces are part of them. The list's
 * own ids run from 28100 to 28119, and the two parcels stand apart at 28150 and 28151.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    /// <summary>
    /// The closing space parts this unit from what comes next. Two years and three months, joined
    /// as number and unit, give "2y 3m "; without the space they would run together as "2y3m".
    /// </summary>
    [English("y ")]
    public const int VisitYear = 129;

    [English("m ")]
    public const int VisitMonth = 130;

    [English("Not seen yet")]
    public const int NeverSeen = 128;

    [English("Remove this friend?")]
    public const int AskRemoveFriend = 204;

    /// <summary>
    /// The note for an empty tab of help calls. NoCareCalls is its partner for the tab TabCare,
    /// which reads "SOS".
    /// </summary>
    [English("No friend is asking for help just now.")]
    public const int NoHelpCalls = 858;

    [English("No friend needs looking after just now.")]
    public const int NoCareCalls = 859;

    [English("Nobody goes by that name.")]
    public const int NobodyFound = 882;

    [English("Friend added!")]
    public const int FriendAdded = 885;

    /// <summary>
    /// "Two" is spelled out and agrees with TextRules.ShortestName, which is 2. The words do not
    /// follow when that constant changes.
    /// </summary>
    [English("Type at least two letters.")]
    public const int SearchTooShort = 889;

    /// <summary>
    /// A state, shown where AddAsFriend would otherwise offer to add the player. AlreadyAFriend
    /// says the same in a full sentence.
    /// </summary>
    [English("Friends")]
    public const int AlreadyFriends = 905;

    [English("Add")]
    public const int AddAsFriend = 906;

    [English("Nobody has helped in your town yet.")]
    public const int NoHelpers = 1021;

    [English("Nickname")]
    public const int SearchPlaceholder = 1153;

    [English("Gifts of the day")]
    public const int GiftsTitle = 1363;

    /// <summary>
    /// {0} takes what is left after this gift. A player who had 5 and sends one should read "Gift
    /// sent! 4 left today.", so the count is lowered before the text is filled.
    /// </summary>
    [English("Gift sent! {0} left today.")]
    public const int GiftSent = 1364;

    [English("No gifts left today.")]
    public const int NoGiftsLeft = 1365;

    [English("New gifts in")]
    public const int GiftsRenewIn = 1366;

    [English("This friend is still too new for gifts.")]
    public const int FriendTooNewForGifts = 1444;

    [English("You thanked {0}!")]
    public const int ThankedHelper = 1570;

    [English("Come and play Mewbury")]
    public const int ShareSubject = 1739;

    /// <summary>
    /// Ends in a space so that a further sentence can be joined on: with SharePlayLine it reads
    /// "Build a cosy town of cats with me! Find it on Google Play."
    /// </summary>
    [English("Build a cosy town of cats with me! ")]
    public const int ShareInvitation = 1740;

    [English("My invitation code: {0}")]
    public const int ShareCode = 1741;

    [English("Share with")]
    public const int ShareChooser = 1742;

    /// <summary>
    /// The line that names no store, for where none of SharePlayLine, ShareGalaxyLine and
    /// ShareWebLine fits.
    /// </summary>
    [English("Find it in your app store.")]
    public const int ShareStoreLine = 1928;

    [English("Find it on Google Play.")]
    public const int SharePlayLine = 1929;

    [English("Find it in the Galaxy Store.")]
    public const int ShareGalaxyLine = 1940;

    [English("Find it in the web store.")]
    public const int ShareWebLine = 1941;

    [English("You are friends already.")]
    public const int AlreadyAFriend = 3166;

    [English("That town could not be found.")]
    public const int TownNotFound = 3175;

    [English("Nobody has added you yet.")]
    public const int NoFollowers = 3208;

    /// <summary>
    /// Quotes the label of the tab TabSuggested. If that label is reworded or translated, this
    /// sentence has to follow, or it sends the player to a tab they cannot find.
    /// </summary>
    [English("No friends yet. Look under Suggested!")]
    public const int NoFriends = 3214;

    [English("No suggestions just now.")]
    public const int NoSuggestions = 3215;

    [English("The friend could not be added.")]
    public const int FriendNotAdded = 3365;

    [English("A new day! Your friends are up to date again.")]
    public const int FriendListRenewed = 28100;

    [English("Friends")]
    public const int FriendListTitle = 28101;

    [English("SOS")]
    public const int TabCare = 28102;

    [English("Help")]
    public const int TabHelpCalls = 28103;

    [English("Friends")]
    public const int TabFriends = 28104;

    [English("Helpers")]
    public const int TabHelpers = 28105;

    [English("Followers")]
    public const int TabFollowers = 28106;

    [English("Suggested")]
    public const int TabSuggested = 28107;

    [English("Find")]
    public const int FindFriends = 28108;

    [English("Invite")]
    public const int InviteFriends = 28109;

    [English("Rankings")]
    public const int TownRankings = 28110;

    [English("Contest")]
    public const int TownContest = 28111;

    [English("Find a friend")]
    public const int FindFriendsTitle = 28112;

    [English("Visit")]
    public const int VisitFriend = 28113;

    [English("Thank")]
    public const int ThankHelper = 28114;

    [English("Gift")]
    public const int SendGift = 28115;

    [English("Sent")]
    public const int GiftSentMark = 28116;

    /// <summary>
    /// There is no space before {0}: level 12 reads "LV.12".
    /// </summary>
    [English("LV.{0}")]
    public const int FriendLevel = 28117;

    [English("Someone needs you!")]
    public const int FriendAlarm = 28118;

    [English("Friends need help!")]
    public const int FriendHelpCalls = 28119;

    [English("Your invitation rewards")]
    public const int InviteRewardParcel = 28150;

    [English("Thank you for sharing the game!")]
    public const int LinkShareParcel = 28151;
}
