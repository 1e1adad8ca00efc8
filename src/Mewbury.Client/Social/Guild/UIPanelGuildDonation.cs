/*
 * Runs the donation board from opening to closing. `StartUI` marks the members' tab and asks the
 * server for the board, and `CallBackStartUI` draws it from what the guild manager holds and
 * restarts the countdown. A gift or a skipped rest is sent only while `gIsDonationEnd` is false;
 * `CallBackGuildDonation` then books the gift and draws the board again. Between request and
 * answer, the chosen slot and its material wait in fields, which a redraw clears.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The guild's donation board: slots that each ask for a good, the donations that raise the guild's blessing, and who
/// gave most, among the members and among the guilds.
/// </summary>
public sealed partial class UIPanelGuildDonation : Component, QzUIPanelInterface
{
    public enum eShowState
    {
        MEMBER = 0,
        GUILD = 1,
    }

    const int GuideIndex = 74;
    const int DonationTutorialSlot = 18;
    const int DonationTutorialStep = 9;
    const float FallScale = 0.5f;
    const int FallDepth = 1390;
    const float CountdownStep = 1;

    public eShowState gShowState;
    /// <summary>
    /// Taken from the guild manager at each redraw; the tabs and the countdown read it without
    /// asking the server.
    /// </summary>
    public s_GuildDonationData gGuildDonationData;
    public s_Material gDonationMtrl;
    public GuildDonationItem? gDonationItemPrefab;
    public s_GuildDonationItemData gGuildDonationItemData;
    /// <summary>
    /// Set by the countdown and reset by each redraw, whose new countdown sets it again if the
    /// window is over.
    /// </summary>
    public bool gIsDonationEnd;
    Routine? countdown;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static DateTime Now => GameTimeManager.Instance.g_ServerTime;
    static long UserId => UserDataManager.Instance.UserGuid;

    public static UIPanelGuildDonation Get() => UiManager.Instance.Open<UIPanelGuildDonation>(e_UiPanel.GuildDonation);

    /// <summary>The screen's script, made if need be but not shown.</summary>
    public static UIPanelGuildDonation? NAGet() =>
        UiManager.Instance.Lookup<UIPanelGuildDonation>(e_UiPanel.GuildDonation);

    public void StartUI()
    {
        MarkTab(eShowState.MEMBER);
        DBSendManager.Instance.DBSend_GuildDonateInfo(e_ServerPHPType.Guild, UserId, Guild.userGuildData.guildIndex);
    }

    void MarkTab(eShowState state)
    {
        gShowState = state;
        gMemberCheckObj.Require<Widget>().Alpha = state == eShowState.MEMBER ? 1 : 0;
        gGuildCheckObj.Require<Widget>().Alpha = state == eShowState.GUILD ? 1 : 0;
    }

    /// <summary>Draws the whole board from the guild's latest copy of it.</summary>
    public void CallBackStartUI()
    {
        (gDonationMtrl, gDonationItemPrefab, gGuildDonationItemData) = (default, null, default);
        gGuildDonationData = Guild.gGuildDonationData;
        gIsDonationEnd = false;
        var board = gGuildDonationData;
        gDonationMemberWrap.ShowMemberList(board.donationMemberDataList ?? []);
        if (board.isDonationMaxLevel)
            ShowTopLevel(board);
        else
            ShowProgress(board);
        // The old countdown is stopped first, or each redraw would add another one writing to the
        // same label.
        countdown?.Stop();
        countdown = Run(CountDown());
        StartDueTutorial();
    }

    /// <summary>
    /// Puts the top-level heading in place of the gauge and the next blessing, and hides the slots,
    /// so no gift can be started from them.
    /// </summary>
    void ShowTopLevel(s_GuildDonationData board)
    {
        gBlessLvMaxLabel.SetActive(true);
        gSliderTopParentObj.SetActive(false);
        gNextBlessTopParentObj.SetActive(false);
        gBlessWorkingObj.SetActive(true);
        gBlessReadyObj.SetActive(false);
        gBlessStateLabel.Text = Numerals.Percent(-board.donationPercent);
        gDonationItemList.ForEach(slot => slot.SetActive(false));
    }

    void ShowProgress(s_GuildDonationData board)
    {
        var slots = board.donationItemDataList ?? [];
        for (int i = 0; i < gDonationItemList.Count; i++)
        {
            bool has = i < slots.Count;
            gDonationItemList[i].SetActive(has);
            if (has)
                gDonationItemList[i].SetItem(slots[i]);
        }
        gBlessLvMaxLabel.SetActive(false);
        gSliderTopParentObj.SetActive(true);
        gNextBlessTopParentObj.SetActive(true);
        gDonationStateLabel.Text =
            $"{Numerals.Grouped(board.guildDonationCount)}/{Numerals.Grouped(board.guildDonationNextCount)}";
        // A next count of zero leaves the gauge empty instead of dividing by it; otherwise 30 of
        // 120 gives 0.25, a fraction that the cast to float preserves.
        gDonationSlider.Value =
            board.guildDonationNextCount > 0 ? (float)board.guildDonationCount / board.guildDonationNextCount : 0;
        // A percentage of zero means that no blessing is at work: the ready tag shows, and the
        // working label keeps its old text out of sight.
        bool blessed = board.donationPercent != 0;
        gBlessWorkingObj.SetActive(blessed);
        gBlessReadyObj.SetActive(!blessed);
        if (blessed)
            gBlessStateLabel.Text = Numerals.Percent(-board.donationPercent);
        gNextBlessPercentLabel.Text = Numerals.Percent(-board.nextDonationPercent);
    }

    /// <summary>The window's time left, once a second; at its end a donation shows the end popup.</summary>
    IEnumerator CountDown()
    {
        while (true)
        {
            var left = gGuildDonationData.donationEndTime - Now;
            // At the end the label keeps its last text and the routine stops; from then on
            // `IsOverShown` refuses.
            if (left <= TimeSpan.Zero)
            {
                gIsDonationEnd = true;
                yield break;
            }
            gDonationRemainTimeLabel.Text = GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(left);
            yield return Wait.Seconds(CountdownStep);
        }
    }

    void StartDueTutorial()
    {
        var tutorial = TutorialManager.Instance;
        // A missing entry reads as zero, so a list that is too short means that the tutorial is
        // not due.
        if (tutorial.TutorialState || tutorial.tutorialActiveEndStep.ElementAtOrDefault(DonationTutorialSlot) < 1)
            return;
        tutorial.tutorialStep = GameDataManager.Instance.tutorialActiveStep[DonationTutorialStep];
        tutorial.TutorialStart(true);
    }

    /// <summary>Whether the window is over, which the end popup then tells; nothing may be paid for after it.</summary>
    public bool IsOverShown()
    {
        // Callers get the flag and, when it is set, the popup as well, so they only need to
        // return.
        if (gIsDonationEnd)
            ShowEnded();
        return gIsDonationEnd;
    }

    /// <summary>Gives one unit of a slot's good, unless the window is over.</summary>
    public void GuildDonation(s_GuildDonationItemData slot, GuildDonationItem widget)
    {
        if (IsOverShown())
            return;
        (gGuildDonationItemData, gDonationItemPrefab) = (slot, widget);
        gDonationMtrl = GameDataManager.Instance.MaterialDataByIndex(slot.idx);
        // The slot is sent as its `uniqueID` plus one: 2 goes out as 3. Zero goes out when the
        // slot is not found on the board.
        var slots = gGuildDonationData.donationItemDataList ?? [];
        int at = slots.FindIndex(each => each.uniqueID == slot.uniqueID);
        int slotId = at < 0 ? 0 : slots[at].uniqueID + 1;
        DBSendManager.Instance.DBSend_GuildDonateSlot(
            e_ServerPHPType.Guild,
            UserId,
            Guild.userGuildData.guildIndex,
            slotId
        );
    }

    void ShowEnded()
    {
        // Confirming and cancelling have the same effect here: both leave the donation screen.
        var popup = UIPanelQzPopupScript.Open();
        popup.QzPopupSetting(Lang.Text(Texts.GuildDonationOver));
        popup.OkBtnCallback = ExitUI;
        popup.CancelBtnCallback = ExitUI;
    }

    /// <summary>The gift went in: it falls from the slot, leaves the warehouse, and the board is drawn again.</summary>
    public void CallBackGuildDonation()
    {
        var fall = UnitHud.AddFallingIcon();
        fall.StartProductFallPos(gDonationMtrl.icon, gDonationItemFallTrf.LocalPosition, FallScale, FallDepth);
        GameDataManager.Instance.DeleteMaterialInven(gGuildDonationItemData.idx, gGuildDonationItemData.needMtrlCount);
        // Comes last, because the redraw clears the material and the slot that the steps before it
        // read.
        CallBackStartUI();
    }

    /// <summary>Ends a slot's rest for gems, unless the window is over.</summary>
    public void RefreshDonationItem(s_GuildDonationItemData slot, int secondsClaimed)
    {
        if (IsOverShown())
            return;
        // Uses the same numbering as a gift, `uniqueID` plus one, but without looking the slot up
        // on the board.
        DBSendManager.Instance.DBSend_GuildInstantDonate(
            e_ServerPHPType.Guild,
            UserId,
            slot.uniqueID + 1,
            secondsClaimed
        );
    }

    /// <summary>A slot's rest ran out here: it takes gifts again, without asking the server.</summary>
    public void RemainItemDonationTimeEnd(s_GuildDonationItemData slot)
    {
        // The guild manager is told first, as the redraw reads the board from it.
        Guild.OpenDonationSlot(slot);
        CallBackStartUI();
    }

    public void MemberBtnClick()
    {
        // A tap on the tab already shown does nothing; otherwise the list comes from the board at
        // hand, without a request.
        if (gShowState == eShowState.MEMBER)
            return;
        MarkTab(eShowState.MEMBER);
        gDonationMemberWrap.ShowMemberList(gGuildDonationData.donationMemberDataList ?? []);
    }

    public void GuildBtnClick()
    {
        if (gShowState == eShowState.GUILD)
            return;
        MarkTab(eShowState.GUILD);
        gDonationMemberWrap.ShowGuildList(gGuildDonationData.donationGuildDataList ?? []);
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (!TutorialManager.Instance.TutorialState)
            UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(GuideIndex, false);
    }

    /// <summary>
    /// Serves the window's close button too, as `Layout` passes it there; `SystemCloseCall` leaves
    /// without the sound.
    /// </summary>
    public void AndroidBackBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    public void SystemCloseCall() => ExitUI();

    public void ExitUI()
    {
        // The slots get their own exit call and the countdown is stopped before the node is
        // closed.
        gDonationItemList.ForEach(slot => slot.ExitUI());
        countdown?.Stop();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }
}
