namespace Mewbury.Contract;

// The guild raid: its screen and map, the party, the lobby, the rankings and the rewards of a season.
public static partial class Texts
{
    [English("Opens in")]
    public const int RaidOpensIn = 997;

    [English("Rewards until")]
    public const int RaidRewardsUntil = 1304;

    [English("Leader")]
    public const int RaidGradeLeader = 559;

    [English("Deputy")]
    public const int RaidGradeDeputy = 560;

    [English("Member")]
    public const int RaidGradeMember = 1097;

    [English("You have no keys left.")]
    public const int RaidNoKeys = 1126;

    [English("Grade {0} or higher")]
    public const int RaidGradeNeeded = 1673;

    [English("{0} has beaten {1}!")]
    public const int RaidStageCleared = 1676;

    [English("Cats sent")]
    public const int RaidCatsSent = 1783;

    [English("Attacks")]
    public const int RaidAttacks = 1784;

    [English("Saucer League")]
    public const int RaidLeague1 = 1792;

    [English("Bowl League")]
    public const int RaidLeague2 = 1793;

    [English("Jug League")]
    public const int RaidLeague3 = 1794;

    [English("Churn League")]
    public const int RaidLeague4 = 1795;

    [English("Golden Whisker League")]
    public const int RaidLeague5 = 1796;

    [English("This raid season is over.")]
    public const int RaidSeasonOver = 1900;

    [English("That attack has already ended.")]
    public const int RaidAttackOver = 1992;

    [English("Guild Raid")]
    public const int RaidTitle = 27000;

    [English("Map")]
    public const int RaidTabMap = 27001;

    [English("Ranking")]
    public const int RaidTabRank = 27002;

    [English("Rewards")]
    public const int RaidTabReward = 27003;

    [English("League")]
    public const int RaidTabLeague = 27004;

    [English("All guilds")]
    public const int RaidTabGlobal = 27005;

    [English("Guild points")]
    public const int RaidGuildPoints = 27006;

    [English("Season ends in")]
    public const int RaidSeasonEndsIn = 27007;

    [English("Stages")]
    public const int RaidStagesButton = 27008;

    [English("Hall of fame")]
    public const int RaidHonorButton = 27009;

    [English("Keys by rank")]
    public const int RaidRewardTableButton = 27010;

    [English("Members")]
    public const int RaidScoresButton = 27011;

    [English("Keys")]
    public const int RaidKeys = 27012;

    [English("No reward boxes this season.")]
    public const int RaidNoBoxes = 27013;

    [English("Taking part")]
    public const int RaidTakingPart = 27014;

    [English("Total attack")]
    public const int RaidTotalAttack = 27015;

    [English("No guild has attacked yet.")]
    public const int RaidNoLeaders = 27016;

    [English("To the lobby")]
    public const int RaidToLobby = 27017;

    [English("Medals")]
    public const int RaidMedals = 27018;

    [English("Boss HP")]
    public const int RaidBossHP = 27019;

    [English("Pick a stage on the map.")]
    public const int RaidPickStage = 27020;

    [English("Choose your party")]
    public const int RaidPartyTitle = 27021;

    [English("Attack")]
    public const int RaidAttack = 27022;

    [English("Auto")]
    public const int RaidAuto = 27023;

    [English("To the inn")]
    public const int RaidToInn = 27024;

    [English("No cat meets this stage's needs.")]
    public const int RaidNoCats = 27025;

    [English("Attack time")]
    public const int RaidAttackTime = 27026;

    [English("Your grade")]
    public const int RaidYourGrade = 27027;

    [English("Send a party")]
    public const int RaidSendParty = 27028;

    [English("Your party is attacking")]
    public const int RaidAttacking = 27029;

    [English("Finish now")]
    public const int RaidFinishNow = 27030;

    [English("Finish the attack at once for gems?")]
    public const int RaidFinishQuestion = 27031;

    [English("Keep going")]
    public const int RaidKeepGoing = 27032;

    [English("Stage rewards")]
    public const int RaidClearListTitle = 27033;

    [English("Key rewards by rank")]
    public const int RaidRewardInfoTitle = 27034;

    [English("Member scores")]
    public const int RaidScoreTitle = 27035;

    [English("Rank {0}")]
    public const int RaidRankN = 27036;

    [English("Resting")]
    public const int RaidResting = 27037;

    [English("Your guild")]
    public const int RaidYourGuild = 27038;

    [English("Rank rewards")]
    public const int RaidRankRewards = 27039;

    [English("Confirm")]
    public const int RaidConfirm = 27040;

    [English("Next season in")]
    public const int RaidNextSeasonIn = 27041;

    [English("Season {0}")]
    public const int RaidSeasonN = 27042;

    [English("Up a league")]
    public const int RaidLeagueUp = 27043;

    [English("Down a league")]
    public const int RaidLeagueDown = 27044;
}
