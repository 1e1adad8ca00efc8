/*
 * Runs the guild contest panel and decides which of its four pages is shown. Opening it sends the
 * mission request, and a coroutine then polls a flag on the guild manager before drawing the board
 * or the rewards. Later switches go through TabBtnClick, which stores gTabState first, because the
 * gate, the toggles and the pages are all worked out from it. Replies reach the panel through
 * QzGuildManager's flags and data, so a flag has to be lowered before its request is sent. Leaving
 * by the exit button passes through BtnClick, then ExitBtnClick.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// The guild contest: the board of missions, the race of the league's guilds, the reward boxes of the last contest
/// and the league's stage. It keeps nothing of its own; each tab asks the guild for fresh news and waits for it.
/// </summary>
public sealed partial class UIPanelGuildCoworkScript : Component, QzUIPanelInterface
{
    /// <summary>
    /// The numbers double as indexes into gTabBtnList and gTapObj, so the order here must match the
    /// order of both lists. MaxCount is not a tab.
    /// </summary>
    public enum eCoworkTabState
    {
        MISSION = 0,
        RANK = 1,
        REWARD = 2,
        LEAGUE = 3,
        MaxCount = 4,
    }

    /// <summary>
    /// Why a page is withheld. ShowNoneInfo maps these to label entries by hand and the numbers are
    /// not the entries: JoinWhileCowork is 3 but reads entry 2.
    /// </summary>
    public enum ePanelBlockType
    {
        NoneBlock = 0,
        NoCowork = 1,
        RankingAggregation = 2,
        JoinWhileCowork = 3,
    }

    /// <summary>The guides of the board and the race; pages 61 and 62 are the cats' gifts and the lane crossing.</summary>
    const int MissionGuide = 63;
    const int RaceGuide = 73;
    const float ExitLockSeconds = 0.5f;
    const float LeaguePopupZ = -900;
    const float RankingListZ = -1600;

    /// <summary>What the contest floor of the guild hall does to draw its own mission again.</summary>
    const string FloorRefresh = "UpdateFloorMyCoworkItem";

    public eCoworkTabState gTabState = eCoworkTabState.MISSION;
    public Routine? UIPanelOpenCor;
    /// <summary>
    /// The node told to redraw itself on exit. Opening with a null floor keeps the one from the
    /// opening before.
    /// </summary>
    public Node? floorMyCoworkObj;
    /// <summary>
    /// While true, clicks on tabs, guide, score, ranking and reward info are ignored.
    /// MedalLabelUpdate and ActionToggleChange clear it.
    /// </summary>
    public bool gIsMedalMoving;
    public bool allBtnEnable = true;
    public bool gIsClickedRewardInfo;
    /// <summary>
    /// Kept so that another click on the ranking button can replace a wait that is still running.
    /// </summary>
    public Routine? gDtailRankDataCoroutine;

    static QzGuildManager Guild => QzGuildManager.Instance;

    static DBSendManager Requests => DBSendManager.Instance;

    static bool IsSettling => Guild.IsGuildMissionCalculating(true);

    protected override void OnCreated()
    {
        for (int i = 0; i < gTabBtnList.Length; i++)
        {
            // A fresh variable per turn of the loop, since the handler captures it. Capturing i
            // would leave the handlers sharing one variable that ends at the list's length.
            var tab = (eCoworkTabState)i;
            gTabBtnList[i].Changed = () => TabChanged(tab);
        }
        (exitBtn.Clicked, guideBtn.Clicked) = (BtnClick, GuideBtnClick);
        (gGuildScoreBtn.Clicked, DetailRankingBtn.Clicked) = (GuildScoreBtnClick, DetailRankingClick);
        (gMissionDirectBtn.Clicked, gRewardInfoBtn.Clicked) = (
            () => TabBtnClick(eCoworkTabState.MISSION, true),
            ShowRewardInfo
        );
        gameStartDayTitle.SetActive(false);
    }

    /// <summary>
    /// A toggle that reports going off is ignored; the one whose value is now on opens its tab.
    /// </summary>
    void TabChanged(eCoworkTabState tab)
    {
        if (gTabBtnList[(int)tab].Value)
            TabBtnClick(tab, false);
    }

    public void StartGuildCoworkPanel(Node? floor) => Open(floor, eCoworkTabState.MISSION);

    public void StartGuildCoworkPanelReward(Node? floor) => Open(floor, eCoworkTabState.REWARD);

    /// <summary>
    /// Shared by both entry points. While results are being settled it sends nothing and draws
    /// nothing.
    /// </summary>
    void Open(Node? floor, eCoworkTabState tab)
    {
        floorMyCoworkObj = floor ?? floorMyCoworkObj;
        gIsClickedRewardInfo = false;
        if (IsSettling)
            return;
        // Lowered before the request goes out; a true left by an earlier load would let the
        // coroutine draw the old data at once.
        Guild.is_LoadCoworkMissionList = false;
        Requests.DBSend_GuildMission(e_ServerPHPType.Guild, QzGuildManager.CoworkMission);
        // A wait left from an earlier opening would otherwise draw its own tab as well when the
        // flag rises.
        UIPanelOpenCor?.Stop();
        UIPanelOpenCor = Run(CoLoadGuildMission((int)tab));
    }

    /// <summary>
    /// Checks once a frame until the mission list has arrived, then draws the first page. It
    /// accepts MISSION and REWARD; any other number is logged and leaves the header and the exit
    /// button as they were.
    /// </summary>
    IEnumerator CoLoadGuildMission(int tab)
    {
        while (!Guild.is_LoadCoworkMissionList)
            yield return null;
        switch ((eCoworkTabState)tab)
        {
            case eCoworkTabState.MISSION:
                gTabState = eCoworkTabState.MISSION;
                Show_Mission(true);
                break;
            case eCoworkTabState.REWARD:
                gTabState = eCoworkTabState.REWARD;
                Show_Reward();
                break;
            default:
                Debug.LogError($"Unknwon Toggle Num : {tab}");
                yield break;
        }
        SetPointDay();
        allBtnEnable = true;
    }

    /// <summary>
    /// Switches tabs. The force argument lets the mission shortcut button draw the board again even
    /// when gTabState is already MISSION.
    /// </summary>
    public void TabBtnClick(eCoworkTabState state, bool force)
    {
        if (gIsMedalMoving || (state == gTabState && !force))
        {
            // The pressed toggle may have flipped itself already, so the marks are put back to the
            // tab that is really open.
            MarkTabs();
            return;
        }
        // Must come before the page is drawn, because ActionToggleChange picks the visible page by
        // this field.
        gTabState = state;
        Sfx.Click();
        switch (state)
        {
            case eCoworkTabState.MISSION:
                Show_Mission(false);
                break;
            case eCoworkTabState.RANK:
                Show_Race();
                break;
            case eCoworkTabState.REWARD:
                Show_Reward();
                break;
            case eCoworkTabState.LEAGUE:
                Show_League();
                break;
        }
    }

    /// <summary>The race, the rewards and the league show for a finished contest's results, or a contest in play.</summary>
    bool PassesGate()
    {
        // Either condition is enough. A guild with rewards waiting that has not joined the current
        // contest still gets in, but with the points and time groups hidden.
        if (
            Guild.GetUserFloorDataByFloorIndex(QzGuildManager.ContestFloor).nowRewardState
                == QzGuildManager.RewardsWaiting
            || Guild.is_JoinedLeagueCowork
        )
        {
            ActionToggleChange(false);
            ShowHeaderGroups(Guild.is_JoinedLeagueCowork);
            return true;
        }
        // When the notice is already up its text is kept, so a reason set by another caller is not
        // replaced by NoCowork.
        if (!MissionEndObj.IsActive)
            ShowNoneInfo(ePanelBlockType.NoCowork);
        ActionToggleChange(true);
        return false;
    }

    void ShowHeaderGroups(bool shown)
    {
        gamePointGroupObj.SetActive(shown);
        gameTimeGroupObj.SetActive(shown);
    }

    /// <summary>
    /// Moves the value from 1 to 2 and leaves any other value alone, so repeated calls do no harm.
    /// </summary>
    void LeaveRaceTab()
    {
        if (Guild.check_PlaySwimTab == 1)
            Guild.check_PlaySwimTab = 2;
    }

    public void Show_Reward()
    {
        LeaveRaceTab();
        guideBtn.SetActive(false);
        // Hidden before the gate is asked: a blocked page keeps them hidden, while PassesGate
        // shows them again for a guild that has joined.
        ShowHeaderGroups(false);
        if (!PassesGate())
            return;
        StopSelectedMissionTimer();
        guildGameRewardPop.StartRewardPop(this);
    }

    public void Show_League()
    {
        LeaveRaceTab();
        guideBtn.SetActive(true);
        ShowHeaderGroups(false);
        if (!PassesGate())
            return;
        StopSelectedMissionTimer();
        guildCoworkAward.SetCoworkAwardRank();
    }

    /// <summary>
    /// Shows the page whose index equals gTabState, or none of them when blocked, in which case the
    /// notice takes their place. It also releases the medal lock.
    /// </summary>
    public void ActionToggleChange(bool blocked)
    {
        MissionEndObj.SetActive(blocked);
        MarkTabs();
        for (int i = 0; i < gTapObj.Length; i++)
            gTapObj[i].SetActive(i == (int)gTabState && !blocked);
        gIsMedalMoving = false;
    }

    void MarkTabs()
    {
        // Set without notifying, otherwise marking the tabs would come back through TabChanged and
        // open a page.
        for (int i = 0; i < gTabBtnList.Length; i++)
            gTabBtnList[i].Set(i == (int)gTabState, notify: false);
    }

    public void ShowNoneInfo(ePanelBlockType reason)
    {
        MissionEndObj.SetActive(true);
        gTapObj[(int)gTabState].SetActive(false);
        allBtnEnable = true;
        // The position of the message in gBubbleLabelIdxList; NoCowork and NoneBlock share entry
        // 0.
        int entry = reason switch
        {
            ePanelBlockType.JoinWhileCowork => 2,
            ePanelBlockType.RankingAggregation => 1,
            _ => 0,
        };
        // The shortcut to the board is offered during RankingAggregation and hidden for the other
        // two reasons. NoneBlock leaves it as it was.
        if (reason != ePanelBlockType.NoneBlock)
            gMissionDirectBtn.SetActive(reason == ePanelBlockType.RankingAggregation);
        gBubbleLabel.Text = Lang.Text(gBubbleLabelIdxList[entry]);
    }

    public void SetPointDay()
    {
        var data = Guild.coworkMissionData;
        int race = Guild.gCurrentRaceType;
        // A race type outside the title list leaves the title label untouched.
        if (race >= 0 && race < gTitleLabelLocalNumList.Count)
        {
            gUITitleLabel.SetActive(true);
            gUITitleLabel.Text = Lang.Text(gTitleLabelLocalNumList[race]);
        }
        MainTitle.Text = Lang.Text(Texts.ContestTitle);
        TotalPoint.Text = Numerals.Grouped(data.gm_LeaguePoint);
        OpenDay.Text = $"{Lang.Text(Texts.ContestEndsIn)} {Util.IntTimeSpanToTimeStringForLab(data.cm_RestTime)}";
    }

    /// <summary>A medal has landed on the header: its points count up to the guild's, the own mission's included.</summary>
    public void MedalLabelUpdate()
    {
        int shown = int.TryParse(TotalPoint.Text, out var number) ? number : 0;
        int target = Guild.coworkMissionData.gm_LeaguePoint + Guild.myCoworkMissionInfoData.cm_Reward;
        Run(CountUp(shown, target));
        gIsMedalMoving = false;
    }

    /// <summary>
    /// Spreads the change over twenty frames, one step in each.
    /// </summary>
    IEnumerator CountUp(int from, int to)
    {
        const int Steps = 20;
        for (int step = 1; step <= Steps; step++)
        {
            // Multiplying before dividing keeps the integer steps fine and makes the last one
            // exact: from 100 to 150, step 1 shows 102 and step 20 shows 150.
            TotalPoint.Text = Numerals.Grouped(from + (to - from) * step / Steps);
            yield return null;
        }
    }

    /// <summary>
    /// The reward tab has no case because Show_Reward hides this button. The league tab opens a
    /// popup of its own in place of a tutorial guide.
    /// </summary>
    public void GuideBtnClick()
    {
        if (TutorialGate.IsLocking || gIsMedalMoving)
            return;
        Sfx.Click();
        switch (gTabState)
        {
            case eCoworkTabState.MISSION:
                Holder.UiTutorialDataByIndexForGuide((eUiTutorialGuideType)MissionGuide);
                break;
            case eCoworkTabState.RANK:
                Holder.UiTutorialDataByIndexForGuide((eUiTutorialGuideType)RaceGuide);
                break;
            case eCoworkTabState.LEAGUE:
                Ui.Open<GuildLeaguePopupScript>(e_UiPanel.GuildLeaguePopup, LeaguePopupZ).StartLeaguePopupPrefab();
                break;
        }
    }

    public void GuildScoreBtnClick()
    {
        if (gIsMedalMoving)
            return;
        Sfx.Click();
        UIPanelGuildScore.Get().StartUI(Guild.userGuildData.guildIndex, Guild.gGuildScoreLeagueIdx);
    }

    /// <summary>
    /// A ranking that is already loaded opens straight away; otherwise it is requested and
    /// CoWaitRankListInfo opens it when it arrives.
    /// </summary>
    public void DetailRankingClick()
    {
        if (gIsMedalMoving)
            return;
        Sfx.Click();
        if (Guild.gIsLoadedRaceRank)
        {
            OpenDetailRanking();
            return;
        }
        Requests.DBSend_GuildMissionRank(e_ServerPHPType.Guild, QzGuildManager.CoworkMission);
        // Clicking again before the reply restarts the wait, so the list opens once.
        gDtailRankDataCoroutine?.Stop();
        gDtailRankDataCoroutine = Run(CoWaitRankListInfo());
    }

    IEnumerator CoWaitRankListInfo()
    {
        while (!Guild.gIsLoadedRaceRank)
            yield return null;
        OpenDetailRanking();
    }

    static void OpenDetailRanking() =>
        Ui.Open<UIPanelCoworkDetaillRank>(e_UiPanel.GuildRankingList, RankingListZ)
            .StartUIDetailRank(Guild.coworkMissionRankList);

    public void ShowRewardInfo()
    {
        if (gIsMedalMoving || gIsClickedRewardInfo)
            return;
        gIsClickedRewardInfo = true;
        Sfx.Click();
        // Lowered before the request so that CoWaitRewardInfo waits for this reply and not an
        // earlier one.
        Guild.is_LoadCoworkRewardList = false;
        if (IsSettling)
            return;
        Requests.DBSend_GuildMissionReward(e_ServerPHPType.Guild, QzGuildManager.CoworkMission);
        Run(CoWaitRewardInfo());
    }

    /// <summary>
    /// Opens the popup when the reply has raised the flag, then releases the click latch so that
    /// the button answers again.
    /// </summary>
    IEnumerator CoWaitRewardInfo()
    {
        while (!Guild.is_LoadCoworkRewardList)
            yield return null;
        Ui.Open<UIPanelGuildRewardScript>(e_UiPanel.GuildMissionRewardInfo, RankingListZ).ShowRewardInfo();
        gIsClickedRewardInfo = false;
    }

    public void SetLoadingObjState(bool shown) => gLoadingObj.SetActive(shown);

    /// <summary>The exit button: the own mission is read again, and the board forgets its selection.</summary>
    public void BtnClick()
    {
        if (!allBtnEnable)
            return;
        Run(AllBtnEnable());
        LeaveRaceTab();
        // Sent without waiting for the reply; the panel closes in the same call.
        if (!Guild.IsGuildMissionCalculating(false))
            Requests.DBSend_GuildMyMission(e_ServerPHPType.Guild);
        StopSelectedMissionTimer();
        HideScrollContent();
        Guild.is_LoadCoworkMissionList = false;
        right_SelObj.SetActive(false);
        ClearSelection();
        var data = Guild.coworkMissionData;
        // The icon goes once as many rewards are taken as there are, which includes none out of
        // none.
        if (data.gm_TotalRewardCnt == data.gm_takenRewardCnt)
            Guild.DeleteMissionRewardIcon();
        ExitBtnClick();
    }

    /// <summary>
    /// Holds the exit button for half a second, so a quick second press does not send the request
    /// and close again.
    /// </summary>
    public IEnumerator AllBtnEnable()
    {
        allBtnEnable = false;
        yield return Wait.Seconds(ExitLockSeconds);
        allBtnEnable = true;
    }

    /// <summary>
    /// Closes the panel and nothing more: the floor redraws its mission, and the main screen is
    /// made opaque again unless the guild's main panel is showing.
    /// </summary>
    public void ExitBtnClick()
    {
        Sfx.Play(Sounds.ScreenClose);
        floorMyCoworkObj.OrNull()?.Call(FloorRefresh);
        if (!Ui.IsShown(e_UiPanel.GuildMain))
            UIMain.Existing?.UiPanelAlpha(1);
        Ui.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true);
    }

    public void ExitBtnClicked()
    {
        Sfx.Click();
        // An open confirmation takes the back press for itself, and the contest panel stays.
        if (guildGameRewardPopConfirm.Node.IsActive)
        {
            guildGameRewardPopConfirm.ExitBtnClick(guildGameRewardPopConfirm.confirmObj);
            return;
        }
        BtnClick();
    }

    public void AndroidBackBtnClick() => ExitBtnClicked();

    /// <summary>
    /// Goes straight to closing, without the exit lock, the mission request or the clearing of the
    /// board's selection.
    /// </summary>
    public void SystemCloseCall() => ExitBtnClick();
}
