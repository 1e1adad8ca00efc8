/*
 * Numbers the labels of the season festival: its schedule, steps, point orders, rankings, prizes
 * and help. The numbers below 27100 are mixed with those of other parts of Texts, while 27100 to
 * 27119 form one unbroken run. Since the parts make one class, the compiler refuses a repeated
 * name but accepts a repeated number, so check a new number against the whole class.
 */
namespace Mewbury.Contract;

// The season event's screens and popups.
public static partial class Texts
{
    [English("This event has ended.")]
    public const int SeasonEventOver = 1188;

    [English("OK")]
    public const int SeasonEventOverButton = 3077;

    /// <summary>
    /// Step 2 is fixed in the wording, as in MiniGameRankingLater, so the rule and the text have to
    /// change together.
    /// </summary>
    [English("The rankings open at step 2.")]
    public const int SeasonRankingLocked = 1316;

    [English("Here is where you stand among all the players.")]
    public const int SeasonWorldStanding = 1349;

    [English("Your festival rank reward")]
    public const int SeasonRankRewardTitle = 1354;

    [English("Your mini-game rank reward")]
    public const int MiniGameRankRewardTitle = 1387;

    [English("Rewards you did not collect")]
    public const int SeasonUnpaidRewards = 1412;

    [English("Rewards")]
    public const int SeasonBandRewards = 1358;

    [English("Events")]
    public const int EventScheduleTitle = 1367;

    [English("Opens at level {0}")]
    public const int EventOpensAtLevel = 1368;

    [English("Join in")]
    public const int EventJoin = 1369;

    /// <summary>
    /// The festival has labels for three steps and then SeasonStepsDone, while the mini-games have
    /// five and bonus steps.
    /// </summary>
    [English("Step 1")]
    public const int SeasonStepOne = 1373;

    [English("Step 2")]
    public const int SeasonStepTwo = 1374;

    [English("Step 3")]
    public const int SeasonStepThree = 1375;

    [English("All steps done!")]
    public const int SeasonStepsDone = 1377;

    [English("Rankings")]
    public const int EventRankTitle = 1379;

    [English("You are not in a guild yet.")]
    public const int EventRankNoGuild = 1464;

    /// <summary>
    /// The rank is passed in: 12 gives "World rank 12". SeasonYourRank has no place for it, so
    /// there the number has to be shown apart.
    /// </summary>
    [English("World rank {0}")]
    public const int SeasonWorldRank = 3388;

    [English("Your prize from the festival's world ranking")]
    public const int SeasonEventWorldParcel = 27100;

    [English("Festival")]
    public const int SeasonTabEvent = 27101;

    [English("My group")]
    public const int SeasonTabGroup = 27102;

    [English("World")]
    public const int SeasonTabWorld = 27103;

    [English("Friends")]
    public const int SeasonTabFriends = 27104;

    [English("Guild")]
    public const int SeasonTabGuild = 27105;

    [English("Fill order")]
    public const int PointOrderFill = 27106;

    [English("New order")]
    public const int PointOrderRefresh = 27107;

    [English("Sure?")]
    public const int PointOrderFinishConfirm = 27108;

    /// <summary>
    /// Ends open, so the remaining time has to be shown after it; EventStartsIn works the same way.
    /// </summary>
    [English("Next order in")]
    public const int PointOrderWait = 27109;

    [English("How the festival works")]
    public const int SeasonHelpTitle = 27110;

    [English("The story")]
    public const int SeasonHelpStory = 27111;

    [English("Tap anywhere to go on")]
    public const int EventStartTapHint = 27112;

    [English("Prizes of the world ranking")]
    public const int SeasonWorldPrizes = 27113;

    [English("All prizes")]
    public const int SeasonAllPrizes = 27114;

    [English("To the event dungeon")]
    public const int SeasonDungeonLink = 27115;

    [English("Starts in")]
    public const int EventStartsIn = 27116;

    [English("Points")]
    public const int SeasonPoints = 27117;

    [English("Nobody has festival points yet.")]
    public const int SeasonRankingEmpty = 27118;

    [English("Your rank")]
    public const int SeasonYourRank = 27119;
}
