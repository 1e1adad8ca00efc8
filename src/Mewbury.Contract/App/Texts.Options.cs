/*
 * Gives the options screen, its popups and the opening story a number for each wording, with the
 * English carried in the attribute above the constant. Code refers to a text by its constant, and
 * a wording with {0} needs its value put in before it is shown. The class is spread over several
 * files, so a constant's name must be unique in all of them, but the compiler does not object when
 * two constants hold the same number. The numbers are compiled into the code that uses them, so a
 * changed number needs that code to be built again.
 */
namespace Mewbury.Contract;

// The options screen and its popups.
public static partial class Texts
{
    [English("Account")]
    public const int OptionsAccountTab = 673;

    [English("Player ID")]
    public const int PlayerId = 919;

    [English("Version")]
    public const int Version = 920;

    [English("Privacy policy")]
    public const int PrivacyPolicy = 929;

    /// <summary>
    /// The place to go is filled in, not written out: with "Account" for {0} it reads "Link an
    /// account under Account to keep your town safe." OptionLinkHint says nearly the same without
    /// naming a place and takes no value.
    /// </summary>
    [English("You are playing as a guest. Link an account under {0} to keep your town safe.")]
    public const int GuestNotice = 1477;

    [English("Your data")]
    public const int PrivacyTitle = 1490;

    [English("Read how we look after your data, or delete your account for good.")]
    public const int PrivacyText = 1492;

    [English("A question about Mewbury")]
    public const int SupportMailSubject = 1746;

    /// <summary>
    /// The line breaks at the end are part of the text: the first ends the request and the other
    /// two leave empty lines above whatever the player types. Trimming the text would put the
    /// player's words right behind the colon.
    /// </summary>
    [English("Please tell us what happened:\n\n\n")]
    public const int SupportMailBody = 1747;

    [English("Link Google")]
    public const int OptionLinkGoogle = 3084;

    /// <summary>
    /// Words a state, where OptionLinkGoogle words the action that leads to it. The Apple pair
    /// below is split the same way, so a change of tone belongs in all four.
    /// </summary>
    [English("Google linked")]
    public const int OptionGoogleLinked = 3085;

    [English("Link Apple")]
    public const int OptionLinkApple = 3086;

    [English("Apple linked")]
    public const int OptionAppleLinked = 3087;

    [English("Come and build a town of cats with me in Mewbury!")]
    public const int InvitationText = 3225;

    /// <summary>
    /// A path without scheme or host, so it cannot be opened until a base address is put in front.
    /// CommunityAddress has the same path under its own number; moving the page means changing
    /// both.
    /// </summary>
    [English("pages/community")]
    public const int InvitationAddress = 3226;

    /// <summary>
    /// The number follows LinkNotOpened (54800) and comes before PageNotOpened (54802), which stand
    /// with the startup texts. Ranges cross the files, so look through all of Texts before giving
    /// out a new number.
    /// </summary>
    [English("The invitation was copied. Paste it to a friend!")]
    public const int InvitationCopied = 54801;

    [English("Your player ID was copied.")]
    public const int PlayerIdCopied = 3341;

    [English("Allow notifications")]
    public const int PushAll = 1151;

    [English("Also at night")]
    public const int PushAtNight = 1415;

    /// <summary>
    /// The hours are written into the wording and not filled in. If night is to begin or end at
    /// another time, this text has to be changed along with the rule.
    /// </summary>
    [English("From 9 p.m. to 8 a.m.")]
    public const int PushAtNightHours = 1416;

    [English("Enter your coupon code")]
    public const int CouponHint = 1138;

    /// <summary>
    /// One of three separate answers to a code: the player has used one already, the code is not
    /// valid (InviteCodeWrong), or no more are taken (InviteCodeClosed).
    /// </summary>
    [English("You have already used an invitation code.")]
    public const int InviteCodeUsed = 1689;

    [English("Enter a friend's code")]
    public const int InviteCodeHint = 1690;

    [English("That invitation code is not valid.")]
    public const int InviteCodeWrong = 1691;

    [English("No more codes can be entered")]
    public const int InviteCodeClosed = 1692;

    [English("You earned an invitation reward!")]
    public const int InviteRewardEarned = 1693;

    [English("You will find it in your post box.")]
    public const int InviteRewardInPost = 1694;

    /// <summary>
    /// Takes a count, so 5 gives "5 friends"; the noun stays in the plural.
    /// </summary>
    [English("{0} friends")]
    public const int InviteStep = 1695;

    /// <summary>
    /// Texts and sounds are numbered apart: 11 is also Sounds.BuildingLevelUp, and the two do not
    /// clash as long as each number is looked up among its own kind.
    /// </summary>
    [English("Notice")]
    public const int NoticeTitle = 11;

    [English("Rarity")]
    public const int SortByRarity = 24;

    [English("Options")]
    public const int OptionsTitle = 11010;

    [English("Settings")]
    public const int OptionsSettingsTab = 11011;

    [English("Community")]
    public const int OptionsCommunityTab = 11012;

    [English("More")]
    public const int OptionsMoreTab = 11013;

    [English("Music")]
    public const int OptionMusic = 11014;

    [English("Sound effects")]
    public const int OptionEffects = 11015;

    [English("Fade the buttons when idle")]
    public const int OptionAutoHide = 11016;

    [English("Graphics")]
    public const int OptionQuality = 11017;

    [English("High")]
    public const int QualityHigh = 11018;

    [English("Low")]
    public const int QualityLow = 11019;

    [English("Language")]
    public const int OptionLanguage = 11020;

    [English("Notifications")]
    public const int OptionNotifications = 11021;

    [English("Change")]
    public const int OptionChange = 11022;

    [English("Achievements")]
    public const int OptionAchievements = 11023;

    [English("Log out")]
    public const int OptionLogOut = 11024;

    [English("Copy")]
    public const int OptionCopy = 11025;

    [English("Link an account to keep your town safe.")]
    public const int OptionLinkHint = 11026;

    [English("Reward for linking")]
    public const int OptionLinkReward = 11027;

    [English("Claim")]
    public const int OptionClaim = 11028;

    [English("Forum")]
    public const int OptionForum = 11029;

    [English("Our page")]
    public const int OptionSocialPage = 11030;

    [English("Invite a friend")]
    public const int OptionInvite = 11031;

    [English("Help")]
    public const int OptionHelp = 11032;

    [English("News")]
    public const int OptionNews = 11033;

    [English("Write to us")]
    public const int OptionSupport = 11034;

    [English("Credits")]
    public const int OptionCredits = 11035;

    [English("Coupon")]
    public const int OptionCoupon = 11036;

    [English("Paste")]
    public const int OptionPaste = 11037;

    [English("Share")]
    public const int OptionShare = 11038;

    [English("Invite friends")]
    public const int InviteTitle = 11039;

    [English("Share Mewbury with a friend and get a present.")]
    public const int InviteShareText = 11040;

    [English("Friends invited")]
    public const int InvitedFriends = 11041;

    [English("Blocked players")]
    public const int BlockListTitle = 11042;

    [English("You have not blocked anyone.")]
    public const int BlockListEmpty = 11043;

    /// <summary>
    /// Belongs with the block list by subject, though its number lies outside the run around it.
    /// </summary>
    [English("These players can't write in your guest book.")]
    public const int BlockListHint = 11120;

    [English("Unblock")]
    public const int Unblock = 11044;

    /// <summary>
    /// Each of the three headings opens with a hex colour in brackets and closes with a bracketed
    /// dash. A translation must keep both marks around the heading, or the colour will not end
    /// where it should.
    /// </summary>
    [English(
        "Made by the Mewbury developers\n\n[FFD64F]Lettering[-]\nFredoka, Jua and Noto Sans JP\n\n[FFD64F]Icons[-]\nFluent Emoji\n\n[FFD64F]With thanks to[-]\nevery cat who sat on a keyboard\n\nand to you, for playing."
    )]
    public const int CreditsText = 11045;

    [English("Meet other mayors and show off your town.")]
    public const int OptionCommunityHint = 11046;

    [English("The other mayors are in the town itself: visit your neighbours and join a guild there.")]
    public const int OptionCommunityClosed = 11053;

    /// <summary>
    /// The three lines tell one story and read on from 11050 to 11052, so a new line in the middle
    /// would break the order of the numbers.
    /// </summary>
    [English("Far away, across the sea, lies a quiet island.")]
    public const int IntroStory1 = 11050;

    [English("Three cats set out to find a place of their own.")]
    public const int IntroStory2 = 11051;

    [English("All they need now is a mayor. Will you help?")]
    public const int IntroStory3 = 11052;
}
