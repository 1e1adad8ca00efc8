/*
 * Feeds a ballot straight into the contest panel and checks the names that reach the screen.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class TownContestTests
{
    static sSocialRankData Town(long uid, string name) =>
        new()
        {
            uid = uid,
            name = name,
            screenshotURL = "",
        };

    /// <summary>A ballot of one vote comes with one pair of towns, and that pair is shown to be chosen from.</summary>
    [Fact]
    public void A_ballot_of_exactly_two_towns_shows_them_both()
    {
        using var player = Play.As(Saves.GrownTown);
        var contest = UIPanelSocialRankingContest.Get();
        // One vote needs one pair, so two towns are the smallest full ballot; a panel that wanted
        // more before showing any would fail here.
        contest.SetUI(
            new sSocialRankVoteData
            {
                contestState = TownContestState.Open,
                contestEndDate = "",
                contestVoteCountEndDate = "",
                voteMaxCount = 1,
                voteGroupIdx = 3,
                userDatas = [Town(900001, "Plumtree"), Town(900002, "Hazelnook")],
            }
        );
        player.Wait(0.5f);
        Assert.Contains("Plumtree", Controls.ShownTexts());
        Assert.Contains("Hazelnook", Controls.ShownTexts());
        // Showing the pair must not choose for the player, so the list of voted towns stays empty.
        Assert.Empty(contest.gVoteUserData);
    }
}
