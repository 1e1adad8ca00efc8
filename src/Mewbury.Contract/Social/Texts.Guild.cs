/*
 * Holds the ids and English words of the guild hall: joining and leaving, founding and settings,
 * the floors, the warehouse, the donation board and the blessing. Many texts work in sets, such as
 * a title with its question, or one sentence in several forms for different lengths of time, and
 * the caller picks the member that fits. The block from 23701 to 23741 leaves out 23704, 23709 and
 * 23734 here, so look through the other parts of the class before using one of them.
 */
namespace Mewbury.Contract;

// The guild hall: its messages, main screen, floors, warehouse, donation board, founding, settings and membership.
public static partial class Texts
{
    [English("The guild's settings are saved.")]
    public const int GuildSettingsSaved = 1105;

    /// <summary>
    /// Gives no reason, so it can stand for a refusal that has no text of its own. The known
    /// reasons have theirs: GuildJoinAlreadyAsked and GuildJoinLevelTooLow.
    /// </summary>
    [English("That did not work. Please try again later.")]
    public const int GuildJoinRefused = 1117;

    [English("You have asked that guild already.")]
    public const int GuildJoinAlreadyAsked = 1118;

    [English("Your request is sent. The guild's master will answer it.")]
    public const int GuildJoinAsked = 1119;

    [English("Your level is too low for that guild.")]
    public const int GuildJoinLevelTooLow = 1120;

    /// <summary>
    /// The 3 is written into the words and does not follow a constant, so a change of the rule
    /// needs a change here.
    /// </summary>
    [English("A name needs at least 3 letters.")]
    public const int GuildNameTooShort = 1121;

    /// <summary>
    /// Does not say why, so the words hold for a name that is taken and for one that is refused.
    /// GuildNameFree is the opposite answer.
    /// </summary>
    [English("That name cannot be used.")]
    public const int GuildNameTaken = 169;

    [English("No guild has that name.")]
    public const int GuildSearchNoMatch = 1122;

    /// <summary>
    /// Names no number, unlike GuildNameTooShort, so it stays true if GuildSearch.Shortest changes.
    /// </summary>
    [English("Type a little more of the name.")]
    public const int GuildSearchTooShort = 1123;

    /// <summary>
    /// One of three forms of the same wait, chosen by its largest unit. 7500 seconds read "2 h 5
    /// min", 754 seconds read "12 min 34 s" in GuildRejoinMinutes, and 45 seconds read "45 s" in
    /// GuildRejoinSeconds. {0} is the larger unit and {1} the smaller, so the order of the values
    /// matters.
    /// </summary>
    [English("You can join a guild again in {0} h {1} min.")]
    public const int GuildRejoinHours = 1433;

    [English("You can join a guild again in {0} min {1} s.")]
    public const int GuildRejoinMinutes = 1434;

    [English("You can join a guild again in {0} s.")]
    public const int GuildRejoinSeconds = 1435;

    [English("This floor is not open yet.")]
    public const int GuildRaidFloorClosed = 1899;

    [English("The donation board is closed just now.")]
    public const int GuildDonationClosed = 1632;

    /// <summary>
    /// The four tabs have ids in a row, 146 to 149, in the order crops, goods, treasures, trinkets.
    /// </summary>
    [English("Crops")]
    public const int GuildTabCrops = 146;

    [English("Goods")]
    public const int GuildTabGoods = 147;

    [English("Treasures")]
    public const int GuildTabTreasures = 148;

    [English("Trinkets")]
    public const int GuildTabTrinkets = 149;

    [English("The donation window is over.")]
    public const int GuildDonationOver = 9999;

    [English("{0} thanks you for the gold!")]
    public const int GuildGoldThanks = 134;

    /// <summary>
    /// From here to 159 a title is followed by its question: 150 with 151, 152 with 153, 154 with
    /// 155. GuildFloorTitle, 156, has three questions after it, for opening, raising and giving
    /// gold, so the step from title to question is not a fixed one.
    /// </summary>
    [English("Join the guild")]
    public const int GuildJoinTitle = 150;

    [English("Would you like to join?")]
    public const int GuildJoinQuestion = 151;

    [English("Leave the guild")]
    public const int GuildLeaveTitle = 152;

    [English("Do you really want to leave?")]
    public const int GuildLeaveQuestion = 153;

    [English("Send away")]
    public const int GuildExpelTitle = 154;

    [English("Send this member away from the guild?")]
    public const int GuildExpelQuestion = 155;

    [English("Guild floor")]
    public const int GuildFloorTitle = 156;

    [English("Open this floor for the guild?")]
    public const int GuildFloorOpenQuestion = 157;

    [English("Raise this floor to its next level?")]
    public const int GuildFloorUpgradeQuestion = 158;

    [English("Give gold to this floor?")]
    public const int GuildFloorDonationQuestion = 159;

    /// <summary>
    /// For a guild whose master decides on each request, told before the player asks.
    /// GuildJoinAsked confirms that the request went out, and GuildJoinAccepted reports the good
    /// answer.
    /// </summary>
    [English("The master will look at your request.")]
    public const int GuildJoinNeedsApproval = 1220;

    /// <summary>
    /// True only when the one who leaves is the master, so it is an addition to GuildLeaveQuestion
    /// and not a part of it.
    /// </summary>
    [English("The master passes on to the vice master.")]
    public const int GuildLeaveMasterNote = 1217;

    [English("After leaving you must wait before joining another guild.")]
    public const int GuildLeaveWaitNote = 1432;

    [English("Your request to join was accepted!")]
    public const int GuildJoinAccepted = 1414;

    [English("Visit this member's town?")]
    public const int GuildVisitQuestion = 1099;

    [English("Ask first")]
    public const int GuildJoinAsksFirst = 895;

    [English("Guild settings")]
    public const int GuildSettingsTitle = 556;

    [English("Found a guild")]
    public const int GuildFoundTitle = 546;

    /// <summary>
    /// Begins with a small letter because it is a word to set within a line, such as after an
    /// amount, and not a label.
    /// </summary>
    [English("gold")]
    public const int GuildGoldWord = 893;

    [English("The name is free!")]
    public const int GuildNameFree = 3348;

    /// <summary>
    /// The wait that a player would have next, in two forms: 95 minutes read "1 h 35 min", and 40
    /// minutes take GuildNextWaitMinutes and read "40 min". Unlike the rejoin texts, there is no
    /// form in seconds.
    /// </summary>
    [English("Next wait: {0} h {1} min")]
    public const int GuildNextWaitHours = 1429;

    [English("Next wait: {0} min")]
    public const int GuildNextWaitMinutes = 1430;

    [English("Guild notice")]
    public const int GuildNoticeTitle = 23701;

    [English("Your guild is founded!")]
    public const int GuildFounded = 23702;

    [English("Write something to your members")]
    public const int GuildNoticePlaceholder = 23703;

    [English("Introduce your guild")]
    public const int GuildIntroPlaceholder = 971;

    [English("Check")]
    public const int GuildCheckName = 23705;

    [English("Save")]
    public const int GuildSave = 23706;

    [English("Members")]
    public const int GuildMembersButton = 23707;

    [English("Ranking")]
    public const int GuildRankingButton = 23708;

    [English("Warehouse")]
    public const int GuildWarehouseButton = 23710;

    [English("Leave")]
    public const int GuildLeaveButton = 23711;

    [English("Settings")]
    public const int GuildSettingsButton = 23712;

    [English("Donate")]
    public const int GuildDonateButton = 23713;

    [English("Coming soon")]
    public const int GuildComingSoon = 23714;

    /// <summary>
    /// A label for a countdown that is shown beside it, as the words have no placeholder. Once the
    /// time has come, GuildOpenNow fits in its place.
    /// </summary>
    [English("Opens in")]
    public const int GuildOpensIn = 23715;

    [English("Open now!")]
    public const int GuildOpenNow = 23716;

    [English("Blessing")]
    public const int GuildBlessingTitle = 23717;

    [English("Next blessing")]
    public const int GuildNextBlessing = 23718;

    /// <summary>
    /// Takes the place of GuildNextBlessing when there is no higher blessing to name.
    /// </summary>
    [English("Highest blessing reached")]
    public const int GuildBlessingTop = 23719;

    [English("Ends in")]
    public const int GuildEndsIn = 23720;

    [English("Members")]
    public const int GuildDonorsMembers = 23721;

    [English("Guilds")]
    public const int GuildDonorsGuilds = 23722;

    [English("Rest")]
    public const int GuildSlotResting = 23723;

    [English("Hurry")]
    public const int GuildSlotHurry = 23724;

    [English("Sure?")]
    public const int GuildSlotSure = 23725;

    [English("Mark")]
    public const int GuildMarkWord = 23726;

    [English("Who may join")]
    public const int GuildJoinTypeWord = 23727;

    [English("Lowest level")]
    public const int GuildJoinLevelWord = 23728;

    [English("Language")]
    public const int GuildLanguageWord = 23729;

    [English("Guild name")]
    public const int GuildNameWord = 23730;

    [English("Donation board")]
    public const int GuildDonationTitle = 23731;

    [English("Not yet")]
    public const int GuildBlessingReady = 23732;

    /// <summary>
    /// {0} takes the guild's name: with "Paws" it reads "Members of Paws". The bare word "Members"
    /// has two ids of its own, for the button and for the donors.
    /// </summary>
    [English("Members of {0}")]
    public const int GuildMembersOf = 23733;

    [English("Welcome to the guild chat! Be kind, and ask for what you need.")]
    public const int GuildChatWelcome = 2024;

    [English("Enter")]
    public const int GuildEnterButton = 23735;

    [English("The floors are on their way...")]
    public const int GuildLoadingFloors = 23736;

    [English("This floor is open.")]
    public const int GuildFloorIsOpen = 23737;

    /// <summary>
    /// The same words as ChatYouHave under another id, so a change to one leaves the other as it
    /// was. The amount has to be shown beside it.
    /// </summary>
    [English("You have")]
    public const int GuildYouHave = 23738;

    [English("Each gift")]
    public const int GuildEachGift = 23739;

    [English("Take out")]
    public const int GuildTakeOut = 23740;

    [English("Holds")]
    public const int GuildWarehouseHolds = 23741;
}
