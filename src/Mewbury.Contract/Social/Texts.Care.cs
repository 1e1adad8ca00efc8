/*
 * Gives the texts of the guest book, the profile, the friend states and the change of name their
 * ids, each with its English words in the attribute above it. The constant holds the number alone,
 * so the words are reached through the attribute and not through the value. The class is partial:
 * a name declared twice across its parts does not compile, but a number used twice does, so a new
 * id has to be checked by hand. The ids 33400 to 33441 run here without a gap.
 */
namespace Mewbury.Contract;

// Care between friends, the guest book, the profile and the change of name.
public static partial class Texts
{
    [English("Guest Book")]
    public const int GuestBookTitle = 1763;

    /// <summary>
    /// {0} takes the number of days: with 30 the line reads "Comments are kept for 30 days." The
    /// number is not part of the words, so another span needs no new text.
    /// </summary>
    [English("Comments are kept for {0} days.")]
    public const int GuestBookKeeps = 1764;

    [English("Write a greeting for your visitors here.")]
    public const int GuestBookNoGreeting = 1766;

    /// <summary>In place of the owner's prompt, to a visitor who cannot write the greeting.</summary>
    [English("No greeting here yet.")]
    public const int GuestBookNoGreetingToVisitors = 18950;

    [English("Block this player?")]
    public const int GuestBookBlockAsk = 1772;

    /// <summary>
    /// The consequence that belongs to the question GuestBookBlockAsk. It speaks of writing in the
    /// guest book only, so a block that did more would need other words.
    /// </summary>
    [English("They will no longer be able to write in your guest book.")]
    public const int GuestBookBlockWarning = 1773;

    [English("Delete this comment?")]
    public const int GuestBookDeleteAsk = 1775;

    /// <summary>
    /// "Five" is spelled out and agrees with TextRules.ShortestComment, which is 5. There is no
    /// placeholder, so whoever changes that constant has to change these words as well.
    /// </summary>
    [English("Please write at least five letters.")]
    public const int GuestBookTooShort = 1776;

    [English("Please write something first.")]
    public const int GuestBookEmptyGreeting = 1905;

    [English("My Profile")]
    public const int ProfileOwnTitle = 125;

    [English("Profile")]
    public const int ProfileOtherTitle = 126;

    /// <summary>
    /// One of three states between two players: "Follows you" when only the other one follows,
    /// "Following" when only the user does, "Friends" when both do. Their ids, 209, 1267 and 1268,
    /// are not in a row, so a state is matched by name and not reckoned from the first.
    /// </summary>
    [English("Follows you")]
    public const int FriendStateFollower = 209;

    [English("Friends")]
    public const int FriendStateMutual = 1267;

    [English("Following")]
    public const int FriendStateFollowing = 1268;

    [English("Do you want to use this name?")]
    public const int NicknameConfirm = 1637;

    /// <summary>
    /// {0} takes the price and opens the line: with 50 it reads "50 to rename". The first change
    /// costs nothing and has its own text, NicknameFree.
    /// </summary>
    [English("{0} to rename")]
    public const int NicknamePaid = 1791;

    [English("Your town")]
    public const int ProfileOwnTown = 3063;

    [English("Their town")]
    public const int ProfileOtherTown = 3070;

    [English("Replies")]
    public const int GuestBookReplies = 33400;

    [English("Back to the comments")]
    public const int GuestBookBack = 33401;

    [English("Send")]
    public const int GuestBookSend = 33402;

    [English("Write a comment...")]
    public const int GuestBookWriteHint = 33403;

    [English("No comments yet.")]
    public const int GuestBookEmpty = 33404;

    [English("Blocked")]
    public const int GuestBookBlockList = 33405;

    [English("Block")]
    public const int GuestBookBlock = 33406;

    [English("Delete")]
    public const int GuestBookDelete = 33407;

    [English("Reply")]
    public const int GuestBookReply = 33408;

    [English("Write a reply...")]
    public const int GuestBookReplyHint = 33409;

    [English("Save")]
    public const int GuestBookSaveGreeting = 33410;

    [English("Change name")]
    public const int NicknameTitle = 33411;

    /// <summary>In an open thread that nobody has answered yet.</summary>
    [English("No replies yet.")]
    public const int GuestBookNoReplies = 33412;

    [English("Your first change of name is free.")]
    public const int NicknameFree = 33413;

    [English("Change")]
    public const int NicknameChange = 33414;

    /// <summary>
    /// The same word as FriendStateFollowing, but here the partner of ProfileFollowers and not a
    /// state between two players. With an id of its own it can be reworded or translated apart.
    /// </summary>
    [English("Following")]
    public const int ProfileFollowing = 33415;

    [English("Followers")]
    public const int ProfileFollowers = 33416;

    [English("Top visits")]
    public const int ProfileTopVisits = 33417;

    [English("Likes")]
    public const int ProfileLikes = 33418;

    [English("Last visit")]
    public const int ProfileLastVisit = 33419;

    [English("Today")]
    public const int ProfileToday = 33420;

    [English("No guild")]
    public const int ProfileNoGuild = 33421;

    [English("Population")]
    public const int ProfilePopulation = 33422;

    [English("Happiness")]
    public const int ProfileHappiness = 33423;

    [English("New photo")]
    public const int ProfilePhotoLoad = 33424;

    [English("Remove photo")]
    public const int ProfilePhotoDelete = 33425;

    [English("Choose a picture")]
    public const int ProfilePicture = 33426;

    [English("Second photo")]
    public const int ProfileSubPhoto = 33427;

    [English("Add friend")]
    public const int ProfileAddFriend = 33428;

    [English("Remove friend")]
    public const int ProfileRemoveFriend = 33429;

    [English("Town ranking")]
    public const int ProfileTodayTown = 33430;

    [English("Town contest")]
    public const int ProfileTownContest = 33431;

    [English("Daily bonus")]
    public const int ProfileDaily = 33432;

    [English("Level pass")]
    public const int ProfileLevelPass = 33433;

    [English("Season bonus")]
    public const int ProfileSeasonDaily = 33434;

    [English("Newcomer gifts")]
    public const int ProfileDailySpecial = 33435;

    /// <summary>
    /// {0} takes a count of days: with 7 it reads "Ad-free: 7 days".
    /// </summary>
    [English("Ad-free: {0} days")]
    public const int ProfileNoAds = 33436;

    [English("Max level")]
    public const int ProfileMaxLevel = 33437;

    [English("Enter a photo of your town to show it here.")]
    public const int ProfileNoScreenshot = 33438;

    [English("Photo")]
    public const int ProfilePhotoMenu = 33439;

    [English("Level")]
    public const int ProfileLevelTab = 33440;

    [English("Town")]
    public const int ProfileInfoTab = 33441;
}
