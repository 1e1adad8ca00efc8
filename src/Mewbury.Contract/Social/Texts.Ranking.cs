/*
 * Holds the wording for the weekly town ranking and for the contest in which players vote between
 * towns. The Ranking texts cover the list and what can be done with a town in it, the TownContest
 * texts the vote from its question to the thanks.
 */
namespace Mewbury.Contract;

// The town ranking, the town contest and its vote.
public static partial class Texts
{
    [English("No guild")]
    public const int RankingNoGuild = 1260;

    [English("Unranked")]
    public const int RankingUnranked = 3168;

    /// <summary>
    /// For a player with no votes left; 3174 is for the time when the votes are being counted,
    /// whoever has voted.
    /// </summary>
    [English("You have cast your votes. See you at the next contest!")]
    public const int TownContestVoteOver = 3173;

    [English("The votes are being counted. Come back soon!")]
    public const int TownContestCounting = 3174;

    [English("That player has left the meadow.")]
    public const int RankingCannotBefriend = 3176;

    [English("A town picture could not be loaded.")]
    public const int RankingPictureFailed = 3205;

    /// <summary>
    /// Only fits while votes remain. Its title is 33718, and leaving with none left needs no such
    /// question.
    /// </summary>
    [English("You still have votes to cast. Leave anyway?")]
    public const int TownContestLeaveWithVotes = 3206;

    [English("Town of the Week")]
    public const int RankingTitle = 33700;

    [English("Visit")]
    public const int RankingVisit = 33701;

    [English("Add friend")]
    public const int RankingAddFriend = 33702;

    [English("Enter your town")]
    public const int RankingAttend = 33703;

    /// <summary>
    /// The constant's name says ten, but the wording gives no count, so the length of the list can
    /// change without touching the text.
    /// </summary>
    [English("Top towns")]
    public const int RankingTopTen = 33704;

    [English("Following")]
    public const int RankingFollowing = 33705;

    [English("Followers")]
    public const int RankingFollowers = 33706;

    [English("Likes")]
    public const int RankingLikes = 33707;

    [English("Visits")]
    public const int RankingVisits = 33708;

    [English("No town has been ranked yet. Enter a picture of your town and the neighbours will vote!")]
    public const int RankingUnavailable = 33709;

    [English("Your place")]
    public const int RankingYourPlace = 33710;

    [English("Town Contest")]
    public const int TownContestTitle = 33711;

    [English("Which town do you like better?")]
    public const int TownContestQuestion = 33712;

    [English("Vote")]
    public const int TownContestVote = 33713;

    /// <summary>
    /// A caption without a placeholder, so the number of votes is shown beside it.
    /// </summary>
    [English("Votes left")]
    public const int TownContestVotesLeftCaption = 33714;

    [English("Thank you for voting!")]
    public const int TownContestDoneTitle = 33715;

    /// <summary>
    /// Follows the thanks in 33715, with 33717 as the button that takes up the offer.
    /// </summary>
    [English("Would you like to enter your own town too?")]
    public const int TownContestDoneAsk = 33716;

    [English("Take a picture")]
    public const int TownContestDoneGo = 33717;

    [English("Leave the vote")]
    public const int TownContestLeaveTitle = 33718;

    /// <summary>
    /// Differs from the screen's title, 33700, only in its small "week", so a search that ignores
    /// case finds both.
    /// </summary>
    [English("Town of the week")]
    public const int RankingFirstTown = 33719;
}
