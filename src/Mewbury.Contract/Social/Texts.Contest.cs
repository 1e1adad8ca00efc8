namespace Mewbury.Contract;

// The guild contest: its screen, missions, race, league, scores, rewards and the pieces shown in the guild hall.
public static partial class Texts
{
    [English("Guild Contest")]
    public const int ContestTitle = 1202;

    [English("Ends in")]
    public const int ContestEndsIn = 7004;

    [English("The contest is being tallied. Please come back in a little while.")]
    public const int ContestSettling = 1872;

    [English("Pick a mission from the board.")]
    public const int ContestPickAMission = 1001;

    [English("You have used every pick of this contest.")]
    public const int ContestNoPicksLeft = 1203;

    [English("Take it on")]
    public const int ContestTakeOn = 998;

    [English("Give it up")]
    public const int ContestGiveUp = 999;

    [English("Give up this mission? The pick is not given back.")]
    public const int ContestGiveUpQuestion = 1000;

    [English("The board has just been renewed. Have another look!")]
    public const int ContestBoardRenewed = 1583;

    [English("Someone took this mission first.")]
    public const int ContestTakenFirst = 1948;

    [English("Mission cleared!")]
    public const int ContestMissionCleared = 1006;

    [English("Next contest in")]
    public const int ContestNextIn = 997;

    [English("Rewards until")]
    public const int ContestRewardsUntil = 1304;

    [English("Soon")]
    public const int ContestSoon = 1096;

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

    [English("There is no box left for you to open.")]
    public const int ContestNoBoxLeft = 1126;

    [English("Unknown")]
    public const int ContestUnknownGrade = 99999;

    [English("Mission failed")]
    public const int ContestMissionFailed = 47000;

    [English("Your guild is not in this contest.")]
    public const int ContestNotTakingPart = 47001;

    [English("The race is being tallied. Look again soon!")]
    public const int ContestTallying = 47002;

    [English("You joined during this contest. You can take part in the next one.")]
    public const int ContestJoinedDuring = 47003;

    [English("Swimming Race")]
    public const int ContestSwimming = 47004;

    [English("Marathon")]
    public const int ContestMarathon = 47005;

    [English("Rowing Race")]
    public const int ContestRowing = 47006;

    [English("Missions")]
    public const int ContestMissionsTab = 47007;

    [English("Race")]
    public const int ContestRaceTab = 47008;

    [English("Rewards")]
    public const int ContestRewardsTab = 47009;

    [English("League")]
    public const int ContestLeagueTab = 47010;

    [English("Picks")]
    public const int ContestPicks = 47011;

    [English("Members")]
    public const int ContestShowMembers = 47012;

    [English("Renewed in")]
    public const int ContestRenewedIn = 47013;

    [English("Scores")]
    public const int ContestScores = 47014;

    [English("Full ranking")]
    public const int ContestFullRanking = 47015;

    [English("Reward info")]
    public const int ContestRewardInfo = 47016;

    [English("See the missions")]
    public const int ContestSeeMissions = 47017;

    [English("Member Scores")]
    public const int ContestMemberScores = 47018;

    [English("Guild Master")]
    public const int ContestGradeMaster = 47019;

    [English("Vice Master")]
    public const int ContestGradeViceMaster = 47020;

    [English("Member")]
    public const int ContestGradeMember = 47021;

    [English("Cleared")]
    public const int ContestCleared = 47022;

    [English("Given up")]
    public const int ContestGivenUp = 47023;

    [English("Prizes")]
    public const int ContestPrizes = 47024;

    [English("Contest Ranking")]
    public const int ContestRankingTitle = 47025;

    [English("Leagues")]
    public const int ContestLeaguesTitle = 47026;

    [English("Missions to rank")]
    public const int ContestLeagueMissions = 47027;

    [English("Keys")]
    public const int ContestLeagueKeys = 47028;

    [English("League Rewards")]
    public const int ContestLeagueRewardsTitle = 47029;

    [English("Rank")]
    public const int ContestRank = 47030;

    [English("Reward boxes")]
    public const int ContestBoxes = 47031;

    [English("Boxes left")]
    public const int ContestBoxesLeft = 47032;

    [English("No reward boxes this time.")]
    public const int ContestNoBoxes = 47033;

    [English("Open a box to see what your guild has won!")]
    public const int ContestOpenABox = 47034;

    [English("You got")]
    public const int ContestYouGot = 47035;

    [English("A guild contest has begun!")]
    public const int ContestOpenTitle = 47036;

    [English("Join a guild to take on missions with your friends and race the other guilds.")]
    public const int ContestOpenText = 47037;

    [English("To the guild")]
    public const int ContestToTheGuild = 47038;

    [English("Your mission")]
    public const int ContestYourMission = 47039;

    [English("Not in this contest")]
    public const int ContestSittingOut = 47040;

    [English("Taken")]
    public const int ContestTaken = 47041;

    [English("Moves up")]
    public const int ContestMovesUp = 47042;

    [English("Moves down")]
    public const int ContestMovesDown = 47043;

    [English("Your guild")]
    public const int ContestYourGuild = 47044;

    [English("{0} Point")]
    public const int ContestPoints = 47045;

    [English("Start")]
    public const int ContestStartRace = 47046;

    [English("A prize from the guild contest")]
    public const int ContestPrizeMail = 47047;
}
