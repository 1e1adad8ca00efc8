/*
 * Holds the wording for the guild raid, from the wait for a season through the attacks to the
 * rewards after it. Texts that end in "in" or "until" are captions for a time shown beside them,
 * while those with {0} take their value into the sentence. Numbers below 43000 are scattered; the
 * rest form one block from 43000 to 43051, not quite in the order of the lines.
 */
namespace Mewbury.Contract;

// The guild raid: its screen and map, the party, the lobby, the rankings and the rewards of a season.
public static partial class Texts
{
    [English("Opens in")]
    public const int RaidOpensIn = 997;

    [English("Rewards until")]
    public const int RaidRewardsUntil = 1304;

    [English("You have no keys left.")]
    public const int RaidNoKeys = 1126;

    [English("Grade {0} or higher")]
    public const int RaidGradeNeeded = 1673;

    /// <summary>
    /// The order of the values carries the meaning: first who won, then what was beaten. "Tabby
    /// Club" and "Stage 3" give "Tabby Club has beaten Stage 3!"
    /// </summary>
    [English("{0} has beaten {1}!")]
    public const int RaidStageCleared = 1676;

    [English("Cats sent")]
    public const int RaidCatsSent = 1783;

    [English("Attacks")]
    public const int RaidAttacks = 1784;

    /// <summary>
    /// The five leagues have unbroken numbers, 1792 to 1796, so a league's text is 1791 plus its
    /// number: league 3 is 1794, the Jug League. The names give no rank, so their order shows only
    /// in the constants.
    /// </summary>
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

    /// <summary>
    /// Speaks of the whole season, while 1992 concerns a single attack that ended before the
    /// player's action reached it.
    /// </summary>
    [English("This raid season is over.")]
    public const int RaidSeasonOver = 1900;

    [English("That attack has already ended.")]
    public const int RaidAttackOver = 1992;

    [English("Guild Raid")]
    public const int RaidTitle = 43000;

    [English("Map")]
    public const int RaidTabMap = 43001;

    [English("Ranking")]
    public const int RaidTabRank = 43002;

    [English("Rewards")]
    public const int RaidTabReward = 43003;

    [English("League")]
    public const int RaidTabLeague = 43004;

    [English("All guilds")]
    public const int RaidTabGlobal = 43005;

    [English("Guild points")]
    public const int RaidGuildPoints = 43006;

    [English("Season ends in")]
    public const int RaidSeasonEndsIn = 43007;

    [English("Stages")]
    public const int RaidStagesButton = 43008;

    [English("Hall of fame")]
    public const int RaidHonorButton = 43009;

    [English("Keys by rank")]
    public const int RaidRewardTableButton = 43010;

    [English("Members")]
    public const int RaidScoresButton = 43011;

    [English("Keys")]
    public const int RaidKeys = 43012;

    [English("No reward boxes this season.")]
    public const int RaidNoBoxes = 43013;

    [English("Taking part")]
    public const int RaidTakingPart = 43014;

    [English("Total attack")]
    public const int RaidTotalAttack = 43015;

    [English("No guild has attacked yet.")]
    public const int RaidNoLeaders = 43016;

    /// <summary>
    /// Number 43047 stands between 43016 and 43017, next to the other text for an empty ranking.
    /// The next free number in this block is therefore found by its highest value, not its last
    /// neighbour.
    /// </summary>
    [English("Choose a stage to see how the guilds stand on it.")]
    public const int RaidChooseStage = 43047;

    [English("To the lobby")]
    public const int RaidToLobby = 43017;

    [English("Medals")]
    public const int RaidMedals = 43018;

    [English("Boss HP")]
    public const int RaidBossHP = 43019;

    [English("Pick a stage on the map.")]
    public const int RaidPickStage = 43020;

    [English("Your party")]
    public const int RaidPartyTitle = 43021;

    [English("Attack")]
    public const int RaidAttack = 43022;

    [English("Auto")]
    public const int RaidAuto = 43023;

    [English("To the inn")]
    public const int RaidToInn = 43024;

    /// <summary>
    /// The attribute is spread over lines only for its length; the wording is one string without a
    /// line break. It names two ways out, growing a cat or finding more, so it should be changed if
    /// either stops leading to a fit party.
    /// </summary>
    [English(
        "No cat meets this stage's needs yet. Grow a cat to the grade it asks in the Cats screen, or find more cats at the inn."
    )]
    public const int RaidNoCats = 43025;

    [English("Attack time")]
    public const int RaidAttackTime = 43026;

    [English("Your grade")]
    public const int RaidYourGrade = 43027;

    [English("Send a party")]
    public const int RaidSendParty = 43028;

    [English("Your party is attacking")]
    public const int RaidAttacking = 43029;

    [English("Finish now")]
    public const int RaidFinishNow = 43030;

    /// <summary>
    /// Names gems but no amount, so the price has to be shown elsewhere. "Finish now" and "Keep
    /// going" are the wordings around this choice.
    /// </summary>
    [English("Finish the attack at once for gems?")]
    public const int RaidFinishQuestion = 43031;

    [English("Keep going")]
    public const int RaidKeepGoing = 43032;

    [English("Stage rewards")]
    public const int RaidClearListTitle = 43033;

    [English("Key rewards by rank")]
    public const int RaidRewardInfoTitle = 43034;

    [English("Member scores")]
    public const int RaidScoreTitle = 43035;

    /// <summary>
    /// {0} is a place in a ranking, so 1 gives "Rank 1"; the grade that a party reaches is called a
    /// grade throughout and should not be put here.
    /// </summary>
    [English("Rank {0}")]
    public const int RaidRankN = 43036;

    [English("Resting")]
    public const int RaidResting = 43037;

    [English("Your guild")]
    public const int RaidYourGuild = 43038;

    [English("Rank rewards")]
    public const int RaidRankRewards = 43039;

    [English("Confirm")]
    public const int RaidConfirm = 43040;

    /// <summary>
    /// For the time between seasons, when the countdown runs to a start; 43007 is the caption while
    /// a season is running out.
    /// </summary>
    [English("Next season in")]
    public const int RaidNextSeasonIn = 43041;

    [English("Season {0}")]
    public const int RaidSeasonN = 43042;

    [English("Up a league")]
    public const int RaidLeagueUp = 43043;

    [English("Down a league")]
    public const int RaidLeagueDown = 43044;

    [English("The raid is on!")]
    public const int RaidSeasonOn = 43045;

    /// <summary>
    /// Shown where a grade would stand, since a grade depends on the cats chosen and there is none
    /// before that.
    /// </summary>
    [English("Choose cats to see the grade they reach.")]
    public const int RaidPickCats = 43046;

    [English("Your party will stand here.")]
    public const int RaidPartyPlace = 43048;

    /// <summary>
    /// Speaks of other members only, so it stays true while the player's own party is attacking the
    /// stage.
    /// </summary>
    [English("No other member of the guild is attacking this stage yet.")]
    public const int RaidNoMembersHere = 43049;

    /// <summary>
    /// The message for the rewards of a beaten boss. Those from the raid box have their own in
    /// 43051, so the player can tell the two parcels apart.
    /// </summary>
    [English("Your guild beat a raid boss! Here are the clear rewards.")]
    public const int RaidClearParcel = 43050;

    [English("A reward from your guild's raid box.")]
    public const int RaidBoxParcel = 43051;
}
