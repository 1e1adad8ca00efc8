/*
 * Runs one ballot of the town contest on a panel that keeps its state between openings. StartUI
 * decides from the stored dates and flags whether to show a toast, ask the server for a ballot or
 * resume the one at hand; the answer arrives in CallbackSocialRankingContest and goes to SetUI.
 * Each vote runs from VoteBtnClick through the stamp animation and a short pause to
 * CoCallbackVote, which shows the next pair or the closing popup. Chosen ids gather in gVotedUID
 * and are sent together when gVoteCount reaches zero.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The vote of the town contest: two towns side by side, one to be chosen, then the next pair, until the ballot's votes
/// are cast and all go to the server at once. A ballot left half done waits for the next opening.
/// </summary>
public sealed partial class UIPanelSocialRankingContest : Component, QzUIPanelInterface
{
    const int NoGroup = -1;
    const int FeedUpdate = 0;

    /// <summary>Each vote chooses between two towns; a ballot of one vote comes with exactly one pair.</summary>
    const int PairSize = 2;

    /// <summary>
    /// Votes still to cast, counting down from gVoteMaxCount. Zero also stands for having no
    /// ballot, which IsLocalStart and ExitBtnClick rely on.
    /// </summary>
    public int gVoteCount;
    public int gVoteMaxCount;
    public float gVoteEffectDelay = 0.5f;
    public float gTipDelay = 1.5f;
    /// <summary>
    /// Towns of the pairs still to come; the pair on screen has already been taken off the front.
    /// </summary>
    public List<sSocialRankData> gVoteUserData = [];
    public List<int> gVotedUID = [];
    public int gVoteGroupIdx = NoGroup;
    Routine? gCoVoteCallback,
        gCoShowTip;

    static SocialManager Friends => SocialManager.Instance;
    static UiManager Ui => UiManager.Instance;

    public static UIPanelSocialRankingContest Get() =>
        Ui.Open<UIPanelSocialRankingContest>(e_UiPanel.SocialRankingContest);

    public static UIPanelSocialRankingContest? NAGet() =>
        Ui.Lookup<UIPanelSocialRankingContest>(e_UiPanel.SocialRankingContest);

    /// <summary>
    /// True while a ballot is unfinished: with five votes and two cast, three remain and two ids
    /// are held. After ResetVoteInfo both parts are false, and StartUI asks the server again.
    /// </summary>
    public bool IsLocalStart => gVotedUID.Count > 0 || gVoteCount != 0;

    public void StartUI()
    {
        var now = GameTimeManager.Instance.g_ServerTime;
        // Has to come first, since it may clear the finished flag and the old ballot that the
        // branches below test.
        ForgetLastRound(now);
        if (now >= Friends.gVoteEndDate && now <= Friends.gVoteCountEndDate)
            GameAlertManager.Toast(Lang.Text(Texts.TownContestCounting));
        else if (Friends.gIsVoteFinished)
            GameAlertManager.Toast(Lang.Text(Texts.TownContestVoteOver));
        else if (!IsLocalStart)
            DBSendManager.Instance.DBSend_GetSocialRankContestVoteInfo(e_ServerPHPType.Social);
        else
        {
            Friends.gIsVoteFinished = false;
            Get().LocalSetUI();
        }
    }

    /// <summary>
    /// Once the round that the player voted in has been counted, a new one runs: the vote that was finished, and a
    /// ballot left half done, belong to the old one.
    /// </summary>
    void ForgetLastRound(DateTime now)
    {
        // A default date means that no round has been heard of yet. The end moment itself still
        // belongs to the old round; only a later time clears it.
        if (Friends.gVoteCountEndDate == default || now <= Friends.gVoteCountEndDate)
            return;
        Friends.gIsVoteFinished = false;
        ResetVoteInfo();
    }

    public void CallbackSocialRankingContest(sSocialRankVoteData vote)
    {
        // A missing or empty date leaves the stored one in force.
        if (vote.contestEndDate is { Length: > 0 } end)
            Friends.gVoteEndDate = WireTime.Long.Read(end);
        if (vote.contestVoteCountEndDate is { Length: > 0 } countEnd)
            Friends.gVoteCountEndDate = WireTime.Long.Read(countEnd);
        switch (vote.contestState)
        {
            case TownContestState.Open when vote.voteMaxCount > 0:
                Friends.gIsVoteFinished = false;
                Get().SetUI(vote);
                break;
            // Also reached by an open contest that grants no votes, because the case above
            // requires voteMaxCount to be over zero; it is treated as already voted.
            case TownContestState.Open or TownContestState.AlreadyVoted:
                Friends.gIsVoteFinished = true;
                GameAlertManager.Toast(Lang.Text(Texts.TownContestVoteOver));
                break;
            case TownContestState.NoRanking or TownContestState.NoContest or TownContestState.TooFewTowns:
                GameAlertManager.Toast(Lang.Text(Texts.TownContestVoteOver));
                break;
            case TownContestState.Counting:
                GameAlertManager.Toast(Lang.Text(Texts.TownContestCounting));
                break;
        }
        RefreshMainScreen();
    }

    static void RefreshMainScreen()
    {
        UIMain.Current.SetMoreState();
        SocialShopManager.Instance.CheckMainUIProfileRedDot();
    }

    public void SetUI(sSocialRankVoteData vote)
    {
        HideMarks();
        gVoteCount = gVoteMaxCount = vote.voteMaxCount;
        ShowCount();
        gVotePopupObj.Node.SetActive(false);
        gVoteGroupIdx = vote.voteGroupIdx;
        var towns = vote.userDatas ?? [];
        if (towns.Count >= PairSize)
        {
            ShowPair(towns);
            // Six towns become a shown pair and four waiting ones.
            towns = towns[PairSize..];
        }
        gVoteUserData = towns;
        gVotedUID.Clear();
        EnableSides(true);
    }

    /// <summary>
    /// Resumes a ballot without touching towns, ids or count, so the sides keep the pair they last
    /// showed.
    /// </summary>
    public void LocalSetUI()
    {
        HideMarks();
        ShowCount();
        gVotePopupObj.Node.SetActive(false);
        EnableSides(true);
    }

    public void ResetVoteInfo()
    {
        gVotedUID.Clear();
        gVoteCount = 0;
    }

    void ShowPair(List<sSocialRankData> towns)
    {
        gLeftUserUI.SetData((int)towns[0].uid, towns[0].name, towns[0].screenshotURL);
        gRightUserUI.SetData((int)towns[1].uid, towns[1].name, towns[1].screenshotURL);
    }

    void ShowCount() => gVoteCountLabel.Text = $"{gVoteCount}/{gVoteMaxCount}";

    void HideMarks()
    {
        gLeftUserUI.Mark(false, false);
        gRightUserUI.Mark(false, false);
    }

    void EnableSides(bool isEnable)
    {
        gLeftUserUI.EnableButton(isEnable);
        gRightUserUI.EnableButton(isEnable);
    }

    /// <summary>
    /// Returns a reference to the field rather than a copy, so callers work on the panel's own
    /// side.
    /// </summary>
    ref sSocialRankingContestUI Side(bool isLeft) => ref isLeft ? ref gLeftUserUI : ref gRightUserUI;

    public void VoteBtnClick(bool isLeft)
    {
        int id = Side(isLeft).UserID;
        // A town already chosen in this ballot is ignored, without sound or change to the count.
        if (gVotedUID.Contains(id))
            return;
        Sfx.Click();
        ShowVoteEffect(isLeft);
        gVotedUID.Add(id);
        gVoteCount--;
        ShowCount();
        if (gVoteCount != 0)
            return;
        // The ids are copied into a new list because ResetVoteInfo empties gVotedUID just after.
        // The count stays at zero, which makes CoCallbackVote show the closing popup once the
        // animation ends.
        DBSendManager.Instance.DBSend_VoteSocialRankContest(e_ServerPHPType.Social, gVoteGroupIdx, [.. gVotedUID]);
        gVoteUserData = [];
        ResetVoteInfo();
    }

    public void ShowVoteEffect(bool isLeftVoted)
    {
        Side(isLeftVoted).Mark(true, false);
        Side(!isLeftVoted).Mark(false, true);
        // Both sides stay locked through the animation and the pause, so a pair cannot take a
        // second vote meanwhile.
        EnableSides(false);
        var tween = Side(isLeftVoted).voteCompleteTween;
        // The tween has run to its end on an earlier vote, so it is rewound before playing.
        tween.ResetToStart();
        tween.PlayForward();
    }

    public void OnFinished_CallbackVoteEffect()
    {
        gCoVoteCallback?.Stop();
        gCoVoteCallback = Run(CoCallbackVote());
    }

    IEnumerator CoCallbackVote()
    {
        yield return Wait.Seconds(gVoteEffectDelay);
        // Cleared once the pause is over, so that ExitUI finds a routine here only while the pause
        // is still running.
        gCoVoteCallback = null;
        if (gVoteCount < 1)
        {
            gVotePopupObj.Node.SetActive(true);
            SocialShopManager.Instance.CheckMainUIProfileRedDot();
            UiManager
                .Instance.CheckCreateUIPanelGameObject(e_UiPanel.UserInfo)
                ?.Get<UIPanelUserInfo>()
                ?.SetAllTownVoteIcon();
            yield break;
        }
        HideMarks();
        // The next pair needs no EnableSides call, since SetData enables its buttons. With fewer
        // than two towns waiting, the present pair stays and is unlocked instead.
        if (gVoteUserData.Count >= PairSize)
        {
            ShowPair(gVoteUserData);
            gVoteUserData = gVoteUserData[PairSize..];
        }
        else
            EnableSides(true);
    }

    public void CallbackScreenshotLoad(bool isSuccess)
    {
        if (!isSuccess)
            GameAlertManager.Toast(Lang.Text(Texts.RankingPictureFailed));
    }

    public void VisitBtnClick(bool isLeft)
    {
        Sfx.Click();
        int id = Side(isLeft).UserID;
        // Only asks for the owner's data; the named callback takes over when the answer comes.
        DBSendManager.Instance.DBSend_GetFriendInfo(
            e_ServerPHPType.Social,
            id,
            FeedUpdate,
            DBCallBackManager.VisitFromContest
        );
    }

    public void VotePopupExitBtnClick()
    {
        Sfx.Click();
        gVotePopupObj.Node.SetActive(false);
        ExitUI();
    }

    public void VotePopupGoBtnClick()
    {
        Sfx.Click();
        gVotePopupObj.Node.SetActive(false);
        UIMain.Current.ScreenShotBtnClick();
        ExitUI();
        UIMain.Current.UiPanelAlpha(0);
    }

    /// <summary>
    /// With votes left, the player is asked first and ExitUI is passed on as the action to confirm;
    /// with none left the panel closes at once.
    /// </summary>
    public void ExitBtnClick()
    {
        if (gVoteCount < 1)
            ExitUI();
        else
            UIPanelPopupVoteAlert.Get().StartUI(ExitUI);
    }

    public void ExitUI()
    {
        Sfx.Click();
        // Closing during the pause cancels CoCallbackVote, which would have unlocked the sides, so
        // that is done here.
        if (gCoVoteCallback is { } pause)
        {
            pause.Stop();
            gCoVoteCallback = null;
            EnableSides(true);
        }
        Ui.CloseUiPanelGameObj(Node);
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.IsLocking)
            GameDataManager.Instance.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.SOCIALVOTE);
    }

    public void ShowTip(string text, bool isExitUI)
    {
        // Stopping the earlier tip also cancels the closing of the panel, if that tip was to end
        // with it.
        gCoShowTip?.Stop();
        gCoShowTip = Run(CoShowTip(text, isExitUI));
    }

    IEnumerator CoShowTip(string text, bool isExitUI)
    {
        gTipLabel.Text = text;
        gTipObj.Node.SetActive(true);
        yield return Wait.Seconds(gTipDelay);
        gTipObj.Node.SetActive(false);
        if (isExitUI)
            ExitUI();
    }

    /// <summary>
    /// The back key goes through the question about unused votes, while SystemCloseCall closes
    /// without asking.
    /// </summary>
    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();
}
