/*
 * Plays through the town ranking and the town contest and takes pictures on the way. The exhibits
 * start from the GrownTown save, open a panel, and mostly wait until it is shown and has settled
 * before a shot or a tap. Only TownRanking first moves the clock on through AfterARound;
 * NoRankingYet opens the same panel without that step and so shows it unranked.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

static class RankingGallery
{
    /// <summary>A week on, the neighbours have voted for a whole round.</summary>
    static void AfterARound(Player player)
    {
        player.Skip(TimeSpan.FromDays(7));
        // A second, shorter skip of 2.4 hours carries the clock past the full seven days.
        player.Skip(TimeSpan.FromDays(0.1));
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void TownRanking(Player player)
    {
        AfterARound(player);
        UIPanelSocialRanking.NAGet()!.StartUI();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.SocialRanking), "the ranking");
        player.Wait(1.5f);
        player.Shot("ranked");
        player.Tap("Top towns");
        player.Wait(1);
        player.Shot("every town");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void NoRankingYet(Player player)
    {
        UIPanelSocialRanking.NAGet()!.StartUI();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.SocialRanking), "the ranking");
        player.Wait(1);
        player.Shot("unranked");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void TownContest(Player player)
    {
        UIPanelSocialRankingContest.NAGet()!.StartUI();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.SocialRankingContest), "the ballot");
        player.Wait(1);
        player.Shot("a pair");
        player.Tap("Vote left");
        player.Wait(0.2f);
        player.Shot("voted");
        player.Wait(1);
        // Counts from 1 because the left vote above was already cast. With a maximum of 5, four
        // more taps follow.
        for (int vote = 1; vote < SocialManager.Instance.gVoteInfo.voteMaxCount; vote++)
        {
            player.Tap("Vote right");
            player.Wait(1);
        }
        player.Shot("all cast");
    }

    /// <summary>Leaving the contest while votes are left to cast asks first.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void LeavingWithVotesLeft(Player player)
    {
        // The callback does nothing, as the exhibit only shows the question.
        UIPanelPopupVoteAlert.Get().StartUI(() => { });
        player.Wait(1);
    }
}
