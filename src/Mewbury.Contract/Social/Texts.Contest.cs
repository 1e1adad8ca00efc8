/*
 * Holds the ids and English words of the guild contest, from the mission board through the race
 * and the league to the reward boxes and the prize mail. The texts on the ranking rewards of the
 * raid and of the guild pet stand here too, beside the contest's own. Ids 52000 to 52048 are all
 * taken in this class, though 52048 is declared near the top, so the last line below does not show
 * the highest number. Timers and counts mostly have a bare label here, and only three texts take a
 * value through {0}.
 */
namespace Mewbury.Contract;

// The guild contest: its screen, missions, race, league, scores, rewards and the pieces shown in the guild hall.
public static partial class Texts
{
    [English("Guild Contest")]
    public const int ContestTitle = 1202;

    [English("Ends in")]
    public const int ContestEndsIn = 7004;

    [English("The results are being tallied. Please come back in a little while.")]
    public const int ContestSettling = 1872;

    /// <summary>
    /// The board's texts follow a pick: this prompt first, then ContestTakeOn for the chosen
    /// mission, or ContestNoPicksLeft once the picks are used up.
    /// </summary>
    [English("Pick a mission from the board.")]
    public const int ContestPickAMission = 1001;

    [English("You have used every pick of this contest.")]
    public const int ContestNoPicksLeft = 1203;

    [English("Take it on")]
    public const int ContestTakeOn = 998;

    [English("Give it up")]
    public const int ContestGiveUp = 999;

    /// <summary>
    /// Warns before a loss: the pick stays spent when the mission is given up, so the question has
    /// to come before the act and not after it.
    /// </summary>
    [English("Give up this mission? The pick is not given back.")]
    public const int ContestGiveUpQuestion = 1000;

    /// <summary>
    /// Tells that the board itself has changed, so the player should look at it afresh.
    /// ContestTakenFirst is the narrower case, where one mission went to somebody else.
    /// </summary>
    [English("The board has just been renewed. Have another look!")]
    public const int ContestBoardRenewed = 1583;

    [English("Someone took this mission first.")]
    public const int ContestTakenFirst = 1948;

    /// <summary>What the chosen mission's timer reads once the mission has ended, cleared or failed.</summary>
    [English("Mission over")]
    public const int ContestMissionOver = 1006;

    [English("Soon")]
    public const int ContestSoon = 1096;

    /// <summary>
    /// {0} takes the least number of missions for a rank. With 5, a guild with 4 is not ranked and
    /// a guild with 5 is. ContestRankMinimum states the same limit from the other side, "once it
    /// has cleared 5 missions", so both need the same number to agree.
    /// </summary>
    [English("Guilds that clear fewer than {0} missions are not ranked.")]
    public const int ContestLeagueMinimum = 1744;

    [English("The top members of the contest win these.")]
    public const int ContestRankRewardsText = 2030;

    [English("The top members of the raid win these.")]
    public const int RaidRankRewardsText = 2031;

    [English("Pet Rewards")]
    public const int KittyRankRewardsTitle = 3471;

    [English("The members who cared most for the guild pet win these.")]
    public const int KittyRankRewardsText = 3472;

    [English("A guild is ranked once it has cleared {0} missions.")]
    public const int ContestRankMinimum = 3337;

    /// <summary>
    /// A grade's word for when none of the known ones fits; those are ContestGradeMaster,
    /// ContestGradeViceMaster and ContestGradeMember. Its number lies far outside their run of
    /// 52019 to 52021.
    /// </summary>
    [English("Unknown")]
    public const int ContestUnknownGrade = 99999;

    [English("Mission failed")]
    public const int ContestMissionFailed = 52000;

    /// <summary>What the chosen mission's timer reads when its time runs out before its count is reached.</summary>
    [English("Time's up")]
    public const int ContestMissionTimeUp = 52048;

    /// <summary>
    /// Three texts tell a player that there is no contest to play: this sentence for a guild that
    /// is left out, ContestJoinedDuring for a member who came too late, and the short
    /// ContestSittingOut.
    /// </summary>
    [English("Your guild is not in this contest.")]
    public const int ContestNotTakingPart = 52001;

    [English("The race is being tallied. Look again soon!")]
    public const int ContestTallying = 52002;

    [English("You joined during this contest. You can take part in the next one.")]
    public const int ContestJoinedDuring = 52003;

    /// <summary>
    /// The titles of the three races have ids in a row, 52004 to 52006. The chat's announcements of
    /// the same races do not, so an offset that works here fails there.
    /// </summary>
    [English("Swimming Race")]
    public const int ContestSwimming = 52004;

    [English("Marathon")]
    public const int ContestMarathon = 52005;

    [English("Rowing Race")]
    public const int ContestRowing = 52006;

    [English("Missions")]
    public const int ContestMissionsTab = 52007;

    [English("Race")]
    public const int ContestRaceTab = 52008;

    [English("Rewards")]
    public const int ContestRewardsTab = 52009;

    [English("League")]
    public const int ContestLeagueTab = 52010;

    [English("Picks")]
    public const int ContestPicks = 52011;

    [English("Members")]
    public const int ContestShowMembers = 52012;

    [English("Renewed in")]
    public const int ContestRenewedIn = 52013;

    [English("Scores")]
    public const int ContestScores = 52014;

    [English("Full ranking")]
    public const int ContestFullRanking = 52015;

    [English("Reward info")]
    public const int ContestRewardInfo = 52016;

    [English("See the missions")]
    public const int ContestSeeMissions = 52017;

    [English("Member Scores")]
    public const int ContestMemberScores = 52018;

    [English("Guild Master")]
    public const int ContestGradeMaster = 52019;

    [English("Vice Master")]
    public const int ContestGradeViceMaster = 52020;

    [English("Member")]
    public const int ContestGradeMember = 52021;

    /// <summary>
    /// How a mission ended, in one word. "Cleared" and "Given up" are kept apart from
    /// ContestMissionFailed, since a mission given up was ended by choice.
    /// </summary>
    [English("Cleared")]
    public const int ContestCleared = 52022;

    [English("Given up")]
    public const int ContestGivenUp = 52023;

    [English("Prizes")]
    public const int ContestPrizes = 52024;

    [English("Contest Ranking")]
    public const int ContestRankingTitle = 52025;

    [English("Leagues")]
    public const int ContestLeaguesTitle = 52026;

    [English("Missions to rank")]
    public const int ContestLeagueMissions = 52027;

    [English("Keys")]
    public const int ContestLeagueKeys = 52028;

    [English("League Rewards")]
    public const int ContestLeagueRewardsTitle = 52029;

    [English("Rank")]
    public const int ContestRank = 52030;

    [English("Reward boxes")]
    public const int ContestBoxes = 52031;

    /// <summary>
    /// A label without a placeholder; the number of keys has to be shown beside it.
    /// ContestLeagueKeys is the plain word, with nothing said of how many are left.
    /// </summary>
    [English("Keys left")]
    public const int ContestKeysLeft = 52032;

    [English("No reward boxes this time.")]
    public const int ContestNoBoxes = 52033;

    [English("Open a box to see what your guild has won!")]
    public const int ContestOpenABox = 52034;

    [English("You got")]
    public const int ContestYouGot = 52035;

    [English("A guild contest has begun!")]
    public const int ContestOpenTitle = 52036;

    /// <summary>
    /// Written for a player without a guild, as it begins by asking them to join one. A member
    /// would need another text under the same title.
    /// </summary>
    [English("Join a guild to take on missions with your friends and race the other guilds.")]
    public const int ContestOpenText = 52037;

    [English("To the guild")]
    public const int ContestToTheGuild = 52038;

    [English("Your mission")]
    public const int ContestYourMission = 52039;

    [English("No contest for your guild now")]
    public const int ContestSittingOut = 52040;

    [English("Taken")]
    public const int ContestTaken = 52041;

    [English("Moves up")]
    public const int ContestMovesUp = 52042;

    [English("Moves down")]
    public const int ContestMovesDown = 52043;

    [English("Your guild")]
    public const int ContestYourGuild = 52044;

    /// <summary>
    /// {0} takes the score: with 1200 it reads "1200 points".
    /// </summary>
    [English("{0} points")]
    public const int ContestPoints = 52045;

    [English("Start")]
    public const int ContestStartRace = 52046;

    [English("A prize from the guild contest")]
    public const int ContestPrizeMail = 52047;
}
