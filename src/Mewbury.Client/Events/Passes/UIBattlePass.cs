/*
 * Runs the season pass screen from opening, through the server's first reply, to closing. StartUI
 * fills in what is already known, hides both views and calls ClickTab, which sends the pass
 * request; MyBattleCallback then turns touches on and shows the rewards. From there ClickTab and
 * ShowTab refill a fixed set of rows and cards from the pass data held by QuestManager. Two flags
 * steer the rest: uiStartState marks the wait for that first reply, and touches, together with a
 * running purchase, decides whether the exit button and the reward list respond.
 */
namespace Mewbury.Client.Events;

/// <summary>
/// The season pass: a tab of steps, each with its free and its ticket's reward and a repeat card at the end, and a tab
/// of missions, the normal ones that come back and the season's. The screen waits for the pass before it takes touches.
/// </summary>
public partial class UIBattlePass : AnimatedPanel
{
    public enum eToggleTab
    {
        /// <summary>
        /// StartUI sets this before its own ClickTab call, which would otherwise be turned away as
        /// a repeat of the open tab.
        /// </summary>
        NONE = 0,
        MISSION = 1,
        REWARD = 2,
    }

    const int NormalRows = 4;
    const int SeasonRows = 8;
    public const int gGuideIdxMission = 58;
    public const int gGuideIdxReward = 59;
    const int GuideDepth = -3000;
    /// <summary>
    /// The two marks are bits of the value from BpIconChk: 1 lights the missions tab, 2 the rewards
    /// tab, and 3 both.
    /// </summary>
    const int MissionMark = 1;
    const int RewardMark = 2;
    const int StepsBeforeTarget = 2;
    const int LastStepsInView = 3;
    const int StillInView = 3;
    const int FloatingTextDepth = 2000;

    public eToggleTab gToggleTab;
    /// <summary>
    /// True from StartUI until MyBattleCallback; meanwhile ClickTab asks the server instead of
    /// showing a tab, and renewals are ignored.
    /// </summary>
    public bool uiStartState;
    public s_BattlePass bpData;
    public int gRewardScrollItemSize = BattlePassRewardItem.Width;

    public Node normalMissionGr = null!;
    readonly List<BattlePassMissionItem> normalRows = [];
    readonly List<BattlePassMissionItem> seasonRows = [];
    readonly List<BattlePassRewardItem> steps = [];
    ScrollView rewardScroll = null!;
    Node missionView = null!,
        rewardView = null!,
        buyGroup = null!;
    Node missionTabMark = null!,
        rewardTabMark = null!;
    Toggle missionTab = null!,
        rewardTab = null!;
    Label pointsLabel = null!,
        seasonTimeLabel = null!,
        normalTimeLabel = null!;

    /// <summary>The renewal time of the day's missions that the screen has asked for them at.</summary>
    DateTime renewalAsked;
    Picture pointsIcon = null!;
    Dialog window = null!;
    bool touches;

    static QuestManager Quests => QuestManager.Instance;
    /// <summary>
    /// Returns a reference to the manager's own field, so a write such as Pass.newSeason = 0
    /// changes the shared data and not a copy.
    /// </summary>
    static ref s_BattlePassData Pass => ref QuestManager.Instance.battlePassData;
    static DBSendManager Requests => DBSendManager.Instance;

    public static UIBattlePass Get() => UiManager.Instance.Open<UIBattlePass>(e_UiPanel.BattlePass);

    public void StartUI()
    {
        uiStartState = true;
        touches = false;
        missionTabMark.SetActive(false);
        rewardTabMark.SetActive(false);
        SetUpBubbles();
        PlayOpening();
        pointsLabel.Text = "";
        buyGroup.SetActive(Pass.bettle_pass_buy_state < 1);
        if (Quests.dailyBingoList.Count == 0)
            LocalJsonCallManager.Instance.GetDailyBingoData();
        // The row may be blank when the table lacks the season, hence the empty-text fallbacks for
        // title and icon below.
        bpData = CurrentSeason();
        BpRefreshTime(QuestContext.SecondsTo(Pass.season_mission_end_timedate));
        BpRefreshNormalTime(QuestContext.SecondsTo(Pass.normal_mission_timedate));
        window.Title.Text = bpData.bp_title ?? "";
        pointsIcon.ShowItemIcon(bpData.bp_icon ?? "");
        missionView.SetActive(false);
        rewardView.SetActive(false);
        gToggleTab = eToggleTab.NONE;
        ClickTab(eToggleTab.REWARD);
    }

    /// <summary>
    /// Choosing the open tab again does nothing. The toggle is set without notifying, so its own
    /// handler does not call back into this method.
    /// </summary>
    public void ClickTab(eToggleTab tab)
    {
        if (tab == gToggleTab)
            return;
        Sfx.Click();
        gToggleTab = tab;
        (tab == eToggleTab.REWARD ? rewardTab : missionTab).Set(true, notify: false);
        if (uiStartState)
        {
            Requests.DBSend_MyBattle(Node, nameof(MyBattleCallback));
            return;
        }
        ShowTab(tab);
        if (tab == eToggleTab.MISSION)
            Quests.BpMissionNewStateInit();
    }

    /// <summary>The first reply: the reward tab shows, whichever tab was chosen while it came.</summary>
    public void MyBattleCallback()
    {
        uiStartState = false;
        touches = true;
        pointsLabel.Text = Numerals.Grouped(Pass.battle_pass_point);
        buyGroup.SetActive(Pass.bettle_pass_buy_state < 1);
        ShowTab(eToggleTab.REWARD);
        if (Quests.BpIconChk() > 0)
            Requests.DBSend_MissionNewmark();
        BpTabNewChk();
    }

    /// <summary>The pass came without a season: a screen still waiting for it closes.</summary>
    public void LeaveWithoutSeason()
    {
        if (uiStartState)
            SystemCloseCall();
    }

    /// <summary>
    /// Time already past counts as zero, so -5 seconds is shown like 0.
    /// </summary>
    public void BpRefreshTime(int seconds) =>
        seasonTimeLabel.Text = GameUtilManager.Instance.IntSecondToTimeStringForBp(Math.Max(0, seconds));

    /// <summary>
    /// With no time left the label is hidden and its old text stays untouched.
    /// </summary>
    public void BpRefreshNormalTime(int seconds)
    {
        normalTimeLabel.SetActive(seconds > 0);
        if (seconds > 0)
            normalTimeLabel.Text = Lang.Text(
                Texts.PassMissionsRenewIn,
                GameUtilManager.Instance.IntSecondToTimeStringForBp(seconds)
            );
    }

    /// <summary>
    /// The day's missions renew while the screen is open: it asks for them once for each renewal time, and shows them
    /// on the tab where it stands.
    /// </summary>
    public void RenewNormalMissions(DateTime renewal)
    {
        // Repeated calls with the same renewal time stop here, so one renewal sends one request.
        if (uiStartState || renewalAsked == renewal)
            return;
        renewalAsked = renewal;
        Requests.DBSend_MyBattle(Node, nameof(NormalMissionsRenewed));
    }

    public void NormalMissionsRenewed()
    {
        BpRefreshNormalTime(QuestContext.SecondsTo(Pass.normal_mission_timedate));
        ShowTab(gToggleTab);
        // Only the reward tab needs this call, because ShowTab has already refreshed the marks for
        // the missions tab.
        if (gToggleTab == eToggleTab.REWARD)
            BpTabNewChk();
    }

    /// <summary>
    /// Null when the position is past the rows or its row is hidden; a negative position throws.
    /// </summary>
    public BattlePassMissionItem? NormalMissionRow(int position) =>
        position < normalRows.Count && normalRows[position].Node.IsActive ? normalRows[position] : null;

    public void NormalMissionSet()
    {
        // A missing list counts as empty, which hides the rows; missions beyond the fourth have no
        // row and are left out.
        var missions = Pass.normal_mission_list ?? [];
        foreach (var (i, row) in normalRows.Index())
        {
            row.SetActive(i < missions.Count);
            if (i < missions.Count)
                row.BattlePassMissionItemSet(missions[i], BattlePassMissionItem.Normal);
        }
    }

    public void BpTabNewChk()
    {
        int marks = Quests.BpIconChk();
        missionTabMark.SetActive((marks & MissionMark) != 0);
        rewardTabMark.SetActive((marks & RewardMark) != 0);
    }

    /// <summary>
    /// False until the first reply, while SetTouches has turned touches off, and during a purchase.
    /// </summary>
    public bool AcceptsTouches => touches && !IsPurchasing;

    /// <summary>While the store's purchase runs, every button waits.</summary>
    public static bool IsPurchasing => StorePurchase.Instance.IsPurchasing;

    public void SetTouches(bool on) => touches = on;

    public void ShowPoints()
    {
        pointsLabel.Text = Numerals.Grouped(Pass.battle_pass_point);
        pointsIcon.Node.Bounce(0.05f);
    }

    public Vector3 PointsIconPosition => pointsIcon.Node.Position;

    /// <summary>After a card is taken: the repeat card in view may open, once the ticket's last card is taken.</summary>
    public void RefillRepeatCard() =>
        steps.Find(step => step.Node.IsActive && step.IsRepeatCard)?.BattlePassRetryRewardItemSet();

    /// <summary>
    /// The buy state is set first because the scroll below reads it: with the ticket owned,
    /// unclaimed ticket rewards also count as the step to bring into view.
    /// </summary>
    public void BattlePassRewardRefresh()
    {
        Pass.bettle_pass_buy_state = 1;
        buyGroup.SetActive(false);
        BattlePassRewardScrollSet();
        BpTabNewChk();
    }

    public void BattlePassPay()
    {
        if (IsPurchasing)
            return;
        Sfx.Click();
        QuestManager.Instance.BuyBattlePass();
    }

    public void BattlePassRewardPop()
    {
        if (!AcceptsTouches)
            return;
        Sfx.Click();
        HideBubbles();
        UiManager.Instance.Open<UIBattlePassRewardPop>(e_UiPanel.BattlePassRewardPop).StartUI(this);
    }

    public void GuideBtnClick()
    {
        if (IsPurchasing)
            return;
        Sfx.Click();
        if (TutorialGate.IsLocking)
            return;
        HideBubbles();
        // Before the first reply both views are hidden, so the reward guide opens then.
        if (missionView.IsActive)
            UiManager
                .Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain)
                .StartUITutorialExplain(gGuideIdxMission, false);
        else
            UiManager
                .Instance.Open<UITutorialExplainWithPage>(e_UiPanel.GuideWithPage)
                .StartUITutorialExplainWithPage(gGuideIdxReward, GuideDepth);
    }

    public void ExitBtnClick()
    {
        if (!AcceptsTouches)
            return;
        Sfx.Click();
        // The missions' new state is reset before the marks are read again, so the tabs are
        // redrawn from the state after it.
        Quests.BpMissionNewStateInit();
        BpTabNewChk();
        Pass.newSeason = 0;
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Closes at once, without the closing animation or a check of touches, so LeaveWithoutSeason
    /// can use it while the first reply is still awaited.
    /// </summary>
    public override void SystemCloseCall()
    {
        Pass.newSeason = 0;
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    /// <summary>The season has ended: the screen closes as soon as nothing is under way.</summary>
    public void BpExit() => Run(CoBpExit());

    System.Collections.IEnumerator CoBpExit()
    {
        // Polls ten times a second, so a purchase or a pending first reply finishes before the
        // panel goes.
        while (!AcceptsTouches)
            yield return Wait.Seconds(0.1f);
        Pass.newSeason = 0;
        UiManager.Instance.UiTextHudDepth(UIMain.Existing?.Node, Lang.Text(Texts.PassSeasonOver), FloatingTextDepth);
        // The reward list, if open, is closed along with the screen it was opened from.
        UiManager.Instance.Shown<UIBattlePassRewardPop>(e_UiPanel.BattlePassRewardPop)?.PayExitBtnClick();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        UIMain.Existing?.SetBattlePassRewardCount();
    }

    void ShowTab(eToggleTab tab)
    {
        missionView.SetActive(tab == eToggleTab.MISSION);
        rewardView.SetActive(tab == eToggleTab.REWARD);
        if (tab == eToggleTab.REWARD)
            BattlePassRewardScrollSet();
        else
        {
            NormalMissionSet();
            BattlePassMissionScrollSet();
            // This may light the missions mark again, so it must run before the next line puts it
            // out for the tab being looked at.
            BpTabNewChk();
            missionTabMark.SetActive(false);
        }
    }

    void BattlePassMissionScrollSet()
    {
        HideBubbles();
        var missions = Pass.season_mission_list ?? [];
        foreach (var (i, row) in seasonRows.Index())
        {
            row.SetActive(i < missions.Count);
            if (i < missions.Count)
                row.BattlePassMissionItemSet(missions[i], BattlePassMissionItem.Season);
        }
    }

    void BattlePassRewardScrollSet()
    {
        HideBubbles();
        var list = Pass.bp_reward_list ?? [];
        // Slots before list.Count hold steps, the slot at list.Count holds the repeat card, and
        // later ones are hidden. With 10 rewards, slots 0 to 9 are steps, 10 is the repeat card,
        // and 11 and 12 are hidden.
        foreach (var (k, step) in steps.Index())
        {
            step.SetActive(k <= list.Count);
            if (k < list.Count)
                step.SetStep(k, list);
            else if (k == list.Count)
                step.BattlePassRetryRewardItemSet();
        }
        BpRewardAutoScroll(list);
    }

    /// <summary>Brings the first step with a reward to take into view, or the repeat card once every step is done.</summary>
    void BpRewardAutoScroll(List<s_BattlePassRewardInfo> list)
    {
        // Back to the start first, since the move below is relative to where the strip stands.
        rewardScroll.ResetPosition();
        // The first step whose points are reached and which still has a free reward untaken, or a
        // ticket reward untaken while the ticket is owned; -1 when there is none.
        int target = list.FindIndex(step =>
            step.reward_point_step <= Pass.battle_pass_point
            && (
                step.free_reward_data.reward_state == 0
                || (step.pay_reward_data.reward_state == 0 && Pass.bettle_pass_buy_state > 0)
            )
        );
        // Targets 0 to 2 need no scroll. Target 5 gives (5 - 2) = 3 card widths, leaving two cards
        // before it. With no target, the strip goes to its end only if the ticket is owned, the
        // last step is reached and the repeat points are full: 12 steps give 9 widths.
        float offset =
            target >= StillInView ? (target - StepsBeforeTarget) * gRewardScrollItemSize
            : target < 0
            && Pass.bettle_pass_buy_state > 0
            && list.Count > 0
            && Pass.battle_pass_point >= list[^1].reward_point_step
            && Pass.battle_pass_retry_point >= Pass.battle_pass_retry_point_max
                ? (list.Count - LastStepsInView) * gRewardScrollItemSize
            : 0;
        // A negative x moves the strip left, which brings later cards into view.
        if (offset > 0)
            rewardScroll.MoveRelative(new Vector2(-offset, 0));
        rewardScroll.RestrictWithinBounds(instant: true);
    }
}
