namespace Mewbury.Client.Social;

// The town contest as it outlives its screens: the vote window from the sign-in, the last ballot and the ranking.
public partial class SocialManager
{
    public bool gIsOnSocialContestIcon;
    public bool gIsOnVoteIcon;
    public bool gIsSocialContest;

    /// <summary>The player has voted this round, or the vote is over.</summary>
    public bool gIsVoteFinished;
    public DateTime gVoteStartDate;
    public DateTime gVoteEndDate;
    public DateTime gVoteCountEndDate;

    public sSocialRankVoteData gVoteInfo;

    /// <summary>The ranking, asked for once a run; its state is <see cref="TownContestState.Unknown"/> until then.</summary>
    public sSocialRankContestData gSocialRankResult;

    /// <summary>Forgets the ballot and the ranking, as on a return to the start.</summary>
    public void InitSocialRankingUserData()
    {
        gVoteInfo = default;
        gSocialRankResult = default;
        gIsVoteFinished = false;
        UiManager
            .Instance.CheckCreateUIPanelGameObject(e_UiPanel.SocialRankingContest)
            ?.Get<UIPanelSocialRankingContest>()
            ?.ResetVoteInfo();
    }
}
