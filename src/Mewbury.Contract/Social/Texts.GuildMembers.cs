/*
 * Holds the wording for running a guild: joining, grades, floors, rankings, history and search. It
 * is one part of the partial class Texts, so a constant's name must be unique across the parts,
 * while the compiler lets two constants share a number without a word. Being constants, the
 * numbers are copied into the assemblies that use them when those are built, so a changed number
 * needs a rebuild there too.
 */
namespace Mewbury.Contract;

// The guild's members and grades, the master's tools, the rankings, the league history and the guild search.
public static partial class Texts
{
    [English("Join Requests")]
    public const int GuildMasterJoinTab = 170;

    [English("Guild Log")]
    public const int GuildMasterLogTab = 171;

    [English("Floors")]
    public const int GuildMasterFloorsTab = 172;

    [English("Member Ranking")]
    public const int GuildMasterRankTab = 173;

    /// <summary>Asks for a change of grade: "Elder will be the new grade. Go ahead?".</summary>
    [English("{0} will be the new grade. Go ahead?")]
    public const int GuildGradeChangeQuestion = 175;

    /// <summary>The grade, by name, that takes the place of one who steps down.</summary>
    [English("The {0} takes over from you.")]
    public const int GuildGradeHandOver = 176;

    /// <summary>A member's grade before and after the change, by name.</summary>
    [English("From {0} to {1}.")]
    public const int GuildGradeFromTo = 178;

    /// <summary>The grade, by name, that the present vice master gives up.</summary>
    [English("The present {0} takes over from you.")]
    public const int GuildGradeReplace = 181;

    /// <summary>
    /// The grade's name is also written out in full in the texts 1489, 1219 and 47118. A new name
    /// here does not reach those; they have to be changed by hand.
    /// </summary>
    [English("Top Cat")]
    public const int GuildGradeMaster = 559;

    [English("Elder")]
    public const int GuildGradeVice = 560;

    [English("Member")]
    public const int GuildGradeMember = 1097;

    [English("Ask to join")]
    public const int GuildJoinAsk = 114;

    [English("Request sent")]
    public const int GuildJoinRequested = 115;

    [English("Last seen")]
    public const int GuildLastSeen = 458;

    [English("Members {0}/{1}")]
    public const int GuildMemberCount = 1230;

    /// <summary>
    /// The longer form of the plain member count, with a third value for the open requests: 12, 30
    /// and 2 give "Members 12/30  ·  2 asking to join". The double spaces around the dot are part
    /// of the wording.
    /// </summary>
    [English("Members {0}/{1}  ·  {2} asking to join")]
    public const int GuildMemberCountWithRequests = 550;

    /// <summary>
    /// Tells apart two ways in which a join can fail: here the player already belongs elsewhere,
    /// while 352 means there is no room left.
    /// </summary>
    [English("The player has joined another guild meanwhile.")]
    public const int GuildJoinTakenElsewhere = 351;

    [English("The guild is full.")]
    public const int GuildJoinFull = 352;

    [English("You are now the guild's Top Cat! Look after your members.")]
    public const int GuildBecameMaster = 1489;

    [English("To the guild")]
    public const int GuildBecameMasterButton = 1488;

    [English("Accept")]
    public const int GuildAccept = 110;

    [English("Refuse")]
    public const int GuildRefuse = 111;

    [English("Grade")]
    public const int GuildGradeButton = 112;

    [English("Expel")]
    public const int GuildExpel = 113;

    /// <summary>
    /// The brackets belong to the text, so it can follow other words as it stands: 3 gives "(3 days
    /// ago)". The plural is fixed and does not bend to the count.
    /// </summary>
    [English("({0} days ago)")]
    public const int GuildDaysAgo = 109;

    [English("Level {0}")]
    public const int GuildFloorLevel = 104;

    [English("Looked after by {0}")]
    public const int GuildFloorKeeper = 105;

    [English("Ready to open")]
    public const int GuildFloorCanOpen = 108;

    /// <summary>
    /// {0} is a level of the guild, not of the floor as in 104: with 5 it reads "Opens at guild
    /// level 5 and up".
    /// </summary>
    [English("Opens at guild level {0} and up")]
    public const int GuildFloorNeedsLevel = 106;

    [English("The Top Cat decides")]
    public const int GuildJoinByApproval = 1219;

    [English("Join")]
    public const int GuildJoinButton = 1092;

    [English("Anyone may join")]
    public const int GuildJoinOpen = 894;

    [English("Members")]
    public const int GuildMembersTitle = 47100;

    [English("Promote")]
    public const int GuildPromote = 47101;

    [English("Step down")]
    public const int GuildDemote = 47102;

    [English("Visit")]
    public const int GuildVisit = 47103;

    /// <summary>
    /// The three counts go in by position, missions, helps, then gifts; swapped arguments would
    /// still give a line that looks right.
    /// </summary>
    [English("Missions {0}  ·  Helps {1}  ·  Gifts {2}")]
    public const int GuildMemberCounts = 47104;

    [English("New")]
    public const int GuildNewMember = 47105;

    [English("Guild Ranking")]
    public const int GuildRankTitle = 47106;

    [English("Guilds")]
    public const int GuildRankGuildsTab = 47107;

    [English("Our Members")]
    public const int GuildRankMembersTab = 47108;

    [English("Find mine")]
    public const int GuildRankFindMine = 47109;

    [English("Not in the list yet")]
    public const int GuildRankNotListed = 47110;

    [English("League History")]
    public const int GuildHistoryTitle = 47111;

    [English("Find a Guild")]
    public const int GuildSearchTitle = 47112;

    [English("Guild name…")]
    public const int GuildSearchHint = 47113;

    [English("Search")]
    public const int GuildSearchButton = 47114;

    /// <summary>
    /// "Found" means to set up a new guild here, not the past of "find", which a translator could
    /// easily take it for beside the search texts.
    /// </summary>
    [English("Found a guild")]
    public const int GuildFoundButton = 47115;

    [English("No guild goes by that name.")]
    public const int GuildSearchNone = 47116;

    [English("History")]
    public const int GuildHistoryButton = 47117;

    [English("Top Cat's Desk")]
    public const int GuildMasterTitle = 47118;

    [English("Change grade")]
    public const int GuildGradeChoiceTitle = 47119;

    [English("Open")]
    public const int GuildFloorOpen = 47120;

    /// <summary>
    /// The numbers from here on do not follow the order of the lines: 47124, 47123, 47122, then
    /// 47125. Look through the whole block before taking a new one, as the last line alone does not
    /// show which are in use.
    /// </summary>
    [English("Asks to join")]
    public const int GuildJoinRequestRow = 47124;

    [English("Change of grade")]
    public const int GuildGradeChangeTitle = 47123;

    [English("Entry level")]
    public const int GuildEntryLevel = 47122;

    [English("Nobody has asked to join yet.")]
    public const int GuildMasterNoRequests = 47125;

    [English("Nothing has happened in the guild yet.")]
    public const int GuildMasterNoLog = 47126;
}
