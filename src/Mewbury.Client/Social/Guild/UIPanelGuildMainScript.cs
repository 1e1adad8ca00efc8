/*
 * Runs the guild hall that a member sees. StartGuildMainPanel opens it: it hides the main screen,
 * draws the guild's data through Show_GuildMember and then fills the floor row, whose touches come
 * back through GuildFloorClick. The panel keeps little state of its own: the guild's data lives in
 * the shared QzGuildManager, while inputInfoText and allBtnEnable hold the notice last taken over
 * and the button lock. Edits to the notice are previewed by InputText and sent by UpdateGuild.
 * ExitBtnClick undoes what opening did to the main screen, so every way out shown here ends there.
 */
namespace Mewbury.Client.Social;

/// <summary>The home of a guild's member: its name, mark, notice and members, and the row of its floors.</summary>
public sealed partial class UIPanelGuildMainScript : Component, QzUIPanelInterface
{
    /// <summary>The notice holds at most this weight: one for a narrow character, two for a wide one.</summary>
    public const int NoticeLimit = 130;

    const float ButtonLockSeconds = 0.5f;
    /// <summary>
    /// Compared with the UTF-16 unit itself: é (233) is narrow, while 가 (44032) is wide.
    /// </summary>
    const int NarrowBelow = 256;
    const int WideWeight = 2;
    /// <summary>
    /// A gate's name is both asked with Allows and told with Report, so the two calls must use the
    /// same string.
    /// </summary>
    const string ExitGate = "ExitButton";
    const string ContestGate = "GuildCompetition";
    const string MarkSpriteStem = "guild_mark_00";
    const int LeavePopup = 2;
    const float MemberPulseScale = 1.08f;
    const int DonationToastSize = 40;

    /// <summary>The weight of a text by the notice's rule, and how many of its first characters fit the limit.</summary>
    public readonly record struct InputStrValue(int inputValueCount, int inputValueLenght);

    /// <summary>
    /// The notice text that UpdateGuild last took over, against which it tells whether the input
    /// holds anything new.
    /// </summary>
    public string inputInfoText = "";
    /// <summary>
    /// False for half a second after an accepted press. BtnClick is what checks it, so the handlers
    /// that bypass BtnClick do not wait for the lock.
    /// </summary>
    public bool allBtnEnable = true;

    /// <summary>
    /// These shortcuts go to the singletons on each read, so a handler sees the guild and tutorial
    /// state of that moment and not of the panel's opening.
    /// </summary>
    static QzGuildManager Guild => QzGuildManager.Instance;
    static s_UserGuildData Data => Guild.userGuildData;
    static bool TutorialRuns => TutorialManager.Instance.TutorialState;
    static UiManager Ui => UiManager.Instance;
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    protected override void OnCreated()
    {
        foreach (var button in (Button[])[exitBtn, memberListBtn, guildOutBtn])
        {
            var pressed = button;
            button.Clicked = () => BtnClick(pressed);
        }
        inputInfo.Changed = InputText;
        inputInfo.Submitted = UpdateGuild;
        guideBtn.Clicked = GuideBtnClick;
        gMyGuildHistoryBtn.Clicked = MyGuildHistory;
        memberPulse.To = new Vector3(MemberPulseScale);
        memberPulse.Style = TweenStyle.PingPong;
    }

    /// <summary>
    /// The number is appended without padding: mark 3 gives guild_mark_003. The founding and
    /// settings panels use the same rule, so a change here reaches them too.
    /// </summary>
    public static string MarkSprite(int mark) => MarkSpriteStem + mark;

    /// <summary>
    /// The main screen is made transparent here and shown again in ExitBtnClick; closing the panel
    /// without that call would leave it invisible.
    /// </summary>
    public void StartGuildMainPanel()
    {
        firstLabel.SetActive(true);
        secondLabel.SetActive(false);
        UIMain.Existing?.UiPanelAlpha(0);
        inputInfo.Node.Require<HitArea>().Enabled = !TutorialRuns;
        inputInfo.Set("", notify: false);
        inputInfoText = "";
        Show_GuildMember();
        // The trade flag is cleared before UpdateMyData, so it does not carry over from an earlier
        // visit.
        Guild.is_LoadMyTradeData = false;
        Guild.UpdateMyData(true);
        SetGuildFloorData();
    }

    void SetGuildFloorData()
    {
        guildFloorHScroll.StartCoworkRaceScroll(this);
        // Pressing exit takes the button lock and closes the panel under it, so a new opening must
        // release it.
        allBtnEnable = true;
    }

    /// <summary>After the settings were saved: the notice input is empty, and what it held is the notice.</summary>
    public void StartGuildMainPanelUpdate()
    {
        inputInfo.Set("", notify: false);
        inputInfoText = Data.guildNotice ?? "";
        Show_GuildMember();
    }

    /// <summary>
    /// Redraws the name, notice, mark and member count from the shared data and shows the managing
    /// controls by grade. It overwrites both notice labels, so a preview not yet submitted is lost.
    /// </summary>
    public void Show_GuildMember()
    {
        var guild = Data;
        guildNameLabel.Text = guild.guildName ?? "";
        guildNoticeLabel.Text = secondLabel.Text = guild.guildNotice ?? "";
        guildMarkSprite.SpriteName = MarkSprite(guild.guildMark);
        // One waiting join request is enough to start the pulse and to choose the text with a
        // third figure. With 0 requests the label gets just the members and the maximum.
        bool asking = guild.guilReqtMember >= 1;
        memberPulse.Pulse(asking);
        guildMemberLabel.Text = asking
            ? Lang.Text(
                Texts.GuildMemberCountWithRequests,
                guild.guildMember,
                guild.guildMemberMax,
                guild.guilReqtMember
            )
            : Lang.Text(Texts.GuildMemberCount, guild.guildMember, guild.guildMemberMax);
        // One test decides all the managing controls together, so a changed grade shows or hides
        // them at the next redraw.
        bool manages = GuildGrades.Manages(guild.userGrade);
        masterBtn.SetActive(manages);
        masterDeskBtn.SetActive(manages);
        masterRow.SetActive(manages);
        infoSendBtn.SetActive(manages);
        inputInfo.SetActive(manages);
        // The input can be visible yet deaf to touch: a manager sees it during the tutorial but
        // cannot type until the tutorial ends or OpenContest turns the area on.
        inputInfo.Node.Require<HitArea>().Enabled = manages && !TutorialRuns;
    }

    public void GuilMainPopUp(int popType) => Guild.OpenGuildPopUp(popType);

    /// <summary>The weight of a text: a UTF-16 unit below 256 weighs one, any other two.</summary>
    public static InputStrValue GetStrlen(string values, int limitCount)
    {
        int weight = 0,
            fitting = 0;
        foreach (char unit in values)
        {
            // The running weight only grows, so the units counted as fitting are an unbroken run
            // from the start and can be used as a cut. With a limit of 4, "a가b나" runs through 1,
            // 3, 4 and 6, which gives a weight of 6 and 3 fitting units.
            weight += unit < NarrowBelow ? 1 : WideWeight;
            if (weight <= limitCount)
                fitting++;
        }
        return new(weight, fitting);
    }

    /// <summary>
    /// Cuts a text to the notice's limit: 130 narrow characters or 65 wide ones pass whole. A text
    /// within the limit comes back unchanged.
    /// </summary>
    static string Fitted(string text) => text[..GetStrlen(text, NoticeLimit).inputValueLenght];

    /// <summary>
    /// Previews the typed notice in both labels. It leaves the input and inputInfoText alone, so
    /// UpdateGuild still sees the text as changed when it is submitted.
    /// </summary>
    public void InputText()
    {
        var cleaned = Fitted(GameUtilManager.Instance.CheckInputTextWithSpace(inputInfo.Value));
        secondLabel.Text = cleaned;
        guildNoticeLabel.Text = cleaned;
    }

    void SubmitNotice() => UpdateGuild();

    public void UpdateGuild()
    {
        if (TutorialRuns)
            return;
        Sfx.Click();
        // The grade is tested again on submit, because it may have changed since Show_GuildMember
        // offered the input; the preview is then replaced by the stored notice.
        if (!GuildGrades.Manages(Data.userGrade))
        {
            ResetInputField();
            return;
        }
        // An unchanged text is not sent. Since the filtered notice is written back to the input
        // and to inputInfoText below, submitting it twice sends it once.
        if (inputInfoText == inputInfo.Value)
            return;
        // Filtering comes before cutting, so the limit holds for the text that is really sent,
        // even if the filter changes its length.
        var notice = Fitted(GameUtilManager.Instance.WordFilteringChat(inputInfo.Value));
        inputInfo.Set(notice, notify: false);
        secondLabel.Text = inputInfoText = guildNoticeLabel.Text = notice;
        // Without the real server the labels still take the new notice, but nothing is sent.
        if (StateManager.Instance.activeRealServer)
            DBSendManager.Instance.DBSend_UpdateGuild_InfoNotice(notice);
    }

    public void ResetInputField()
    {
        inputInfo.Set("", notify: false);
        inputInfoText = "";
        secondLabel.Text = guildNoticeLabel.Text = Data.guildNotice ?? "";
    }

    /// <summary>
    /// Shared handler of the exit, member list and leave buttons. The lock starts before the
    /// choice, so a press that the tutorial or a missing guild turns away also holds the buttons
    /// for half a second.
    /// </summary>
    void BtnClick(Button pressed)
    {
        if (!allBtnEnable)
            return;
        Run(LockButtons());
        if (pressed == exitBtn)
            ExitThroughGate();
        else if (pressed == memberListBtn && !TutorialRuns && Guild.IsInGuild)
            OpenMemberList();
        else if (pressed == guildOutBtn && !TutorialRuns && Guild.IsInGuild)
            OpenLeavePopup();
    }

    IEnumerator LockButtons()
    {
        allBtnEnable = false;
        yield return Wait.Seconds(ButtonLockSeconds);
        allBtnEnable = true;
    }

    /// <summary>
    /// Asks the gate before closing and reports the step after it, so the tutorial hears of the
    /// exit only once it has been carried out.
    /// </summary>
    void ExitThroughGate()
    {
        if (!TutorialGate.Allows(ExitGate))
            return;
        Sfx.Click();
        ExitBtnClick();
        TutorialGate.Report(ExitGate);
    }

    void OpenMemberList()
    {
        Sfx.Click();
        Ui.Open<UIPanelGuildMemberScript>(e_UiPanel.GuildMemberList, QzGuildManager.ScreenZ)
            .StartGuildMemberPanel(Node);
    }

    /// <summary>
    /// Borrows the join popup for leaving: the row carries the guild's mark and name, and
    /// LeavePopup selects the kind. Nothing is sent until the popup's OK calls OutOkBtnClick.
    /// </summary>
    void OpenLeavePopup()
    {
        Sfx.Click();
        var row = new s_GuildListData { guildMarkNum = Data.guildMark, name = Data.guildName };
        var popup = Ui.Open<UIPanelGuildJoinPopupScript>(e_UiPanel.GuildJoin, QzGuildManager.ConfirmZ);
        popup.StartUIPanelGuildPopup(row, LeavePopup, Data.userGrade);
        popup.OkbtnClickCallBack = _ => OutOkBtnClick();
    }

    void OutOkBtnClick() => DBSendManager.Instance.DBSend_OutGuild();

    void GuideBtnClick()
    {
        if (TutorialRuns)
            return;
        Sfx.Click();
        guildFloorHScroll.ResetScrollPos();
        GameDataManager.Instance.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.GUILDMAIN);
    }

    void MyGuildHistory()
    {
        if (!Guild.IsInGuild || TutorialRuns)
            return;
        Sfx.Click();
        UIPanelGuildHistoryPopUp.Get().StartUI(Data.guildIndex);
    }

    public void RankBtnClick()
    {
        Sfx.Click();
        Ui.Open<UIPanelGuildRankScript>(e_UiPanel.GuildRank, QzGuildManager.ScreenZ).StartUIPanelGuildRank();
    }

    public void MasterBtnClick()
    {
        if (TutorialRuns)
            return;
        Sfx.Click();
        Ui.Open<UIPanelGuildMakeScript>(e_UiPanel.GuildMake, QzGuildManager.ConfirmZ).StartUIPanelGuildModify();
    }

    /// <summary>The master's and vice master's desk: join requests, the guild's log, its floors and its members' ranks.</summary>
    public void MasterDeskBtnClick()
    {
        if (TutorialRuns || !Guild.IsInGuild)
            return;
        Sfx.Click();
        Ui.Open<UIPanelGuildMasterScript>(e_UiPanel.GuildMaster, QzGuildManager.ScreenZ).StartGuildMasterUI();
    }

    /// <summary>
    /// Sends the warehouse request and opens no panel itself.
    /// </summary>
    public void GuildInvenPanel()
    {
        Sfx.Click();
        DBSendManager.Instance.DBSend_GuildWareHouse(e_ServerPHPType.Guild);
    }

    public void GuildFloorTypePanel(int floorIndex)
    {
        Sfx.Click();
        Ui.Open<UIPanelGuildFloorScript>(e_UiPanel.GuildFloor, QzGuildManager.ScreenZ)
            .StartUIPanelGuildFloor(floorIndex);
    }

    /// <summary>Opens the donation board, when its floor is open and its window runs.</summary>
    public void GuildDonationPanel(Node? floor)
    {
        if (!Guild.IsDonationOpen())
        {
            GameAlertManager.Slide(Texts.GuildDonationClosed, DonationToastSize);
            return;
        }
        Sfx.Click();
        Ui.OpenThen<UIPanelGuildDonation>(
            e_UiPanel.GuildDonation,
            donation =>
            {
                donation.Node.SetLocalZ(QzGuildManager.ScreenZ);
                donation.StartUI();
            },
            loading: true
        );
    }

    /// <summary>Opens what a touched floor carries.</summary>
    public void GuildFloorClick(GuildFloorHPrefabScript floor)
    {
        if (!Guild.IsInGuild)
            return;
        // A break leads on to the SetUiGuildDonation call below, while a return skips it. A
        // refused contest gate or a kitty outside its window therefore skips that call, but a
        // closed raid floor does not.
        switch (floor.FloorIndex)
        {
            case GuildFloors.Trade:
                OpenTrade(floor);
                break;
            case GuildFloors.Contest:
                if (!OpenContest(floor))
                    return;
                break;
            case GuildFloors.Raid:
                GuildRaidPanel(floor);
                break;
            case GuildFloors.Kitty:
                if (!OpenKitty())
                    return;
                break;
            default:
                Debug.LogError("Click, Not Use Floor!");
                if (TutorialRuns)
                    return;
                break;
        }
        Guild.SetUiGuildDonation(null);
    }

    void OpenTrade(GuildFloorHPrefabScript floor)
    {
        Sfx.Click();
        Ui.OpenThen<UIPanelGuildTradeScript>(
            e_UiPanel.GuildTrade,
            trade =>
            {
                trade.Node.SetLocalZ(QzGuildManager.ScreenZ);
                trade.StartGuildTradePanel(floor.Node);
            },
            loading: true
        );
    }

    /// <summary>
    /// False means that the tutorial gate refused. True means that the touch was handled, even if
    /// GuildCoworkPanel opened nothing because the mission is being calculated.
    /// </summary>
    bool OpenContest(GuildFloorHPrefabScript floor)
    {
        if (!TutorialGate.Allows(ContestGate))
            return false;
        Sfx.Click();
        GuildCoworkPanel(floor);
        TutorialGate.Report(ContestGate);
        // Gives the notice input back the touch area that Show_GuildMember turned off for the
        // tutorial; outside it, the setting by grade stays. UpdateGuild still refuses to submit
        // while the tutorial runs.
        if (TutorialRuns)
            inputInfo.Node.Require<HitArea>().Enabled = true;
        return true;
    }

    void GuildCoworkPanel(GuildFloorHPrefabScript floor)
    {
        if (Guild.IsGuildMissionCalculating(true))
            return;
        // Read before the panel is requested, so the choice between reward and normal view rests
        // on the state at the touch and not on a change during loading.
        bool reward = Guild.Is_GuildMissionReward;
        Ui.OpenThen<UIPanelGuildCoworkScript>(
            e_UiPanel.GuildCowork,
            cowork =>
            {
                cowork.Node.SetLocalZ(QzGuildManager.ScreenZ);
                if (reward)
                    cowork.StartGuildCoworkPanelReward(floor.Node);
                else
                    cowork.StartGuildCoworkPanel(floor.Node);
            },
            loading: true
        );
    }

    void GuildRaidPanel(GuildFloorHPrefabScript floor)
    {
        // Level 0 means that the raid floor is not open, which the player is told. This test
        // precedes the one for a running calculation.
        if (Guild.GetUserFloorDataByFloorIndex(GuildFloors.Raid).floorLevel == 0)
        {
            GameAlertManager.Slide(Texts.GuildRaidFloorClosed);
            return;
        }
        if (!Guild.IsGuildRaidCalculating(true))
            UIPanelGuildRaid.Get().StartUI(floor);
    }

    bool OpenKitty()
    {
        if (!QzGuildManager.IsInKittyWindow(Guild.GetUserFloorDataByFloorIndex(GuildFloors.Kitty)))
            return false;
        Sfx.Click();
        // The kitty shows itself when its answer comes, so that it never stands empty in front of the hall.
        UIPanelGuildKitty.NAGet()?.TabBtnClick(UIPanelGuildKitty.eKittyTabState.Current, true);
        return true;
    }

    /// <summary>
    /// The back key obeys the tutorial gate like the exit button, but not the button lock.
    /// </summary>
    public void AndroidBackBtnClick() => ExitThroughGate();

    /// <summary>
    /// Closes without asking or reporting to the tutorial gate, unlike the player's own ways out.
    /// </summary>
    public void SystemCloseCall() => ExitBtnClick();

    public void ExitBtnClick()
    {
        // The contest's flags are cleared on leaving, so that the next visit does not find them
        // set.
        Guild.is_LoadCoworkMissionList = false;
        Guild.is_CallGuildMission = false;
        Ui.DequeueStartPopup();
        if (UIMain.Existing is { } main)
        {
            main.UiPanelAlpha(1, true);
            main.SetMyMissionUI(true);
        }
        Ui.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true, sound: true);
    }
}
