/*
 * Keeps one selection, made of a board item and the mission data and row read from it, and drives
 * the side card, the countdown and the server requests from it. Show_Mission resets the tab,
 * starts the board and restarts the countdown. The card's button goes through SelectMissionClick
 * to TakeOn or, after a question, to CancelMissionClick; both send a request whose answer comes
 * back to a callback given by name. Success ends in Adopt, which brings the guild data, the main
 * screen and the item into line, while a non-zero code reloads the board.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

// The mission tab: the board, the chosen mission beside it, taking a mission on and giving it back.
public sealed partial class UIPanelGuildCoworkScript
{
    /// <summary>
    /// This code gets a message of its own; the reload that follows is the same for other non-zero
    /// codes.
    /// </summary>
    const int TakenFirstCode = 1;
    const float BigIcon = 180;
    const int ToastFontSize = GameAlertManager.LargeFontSize;
    const int FloatingDepth = 6000;
    const float GiveUpZ = -4000;

    /// <summary>
    /// Null while nothing is chosen. Read the item through SelectedItem, which gives null instead
    /// of failing when there is none.
    /// </summary>
    public Node? SelectMissionObj;
    public s_CoworkMissionUserData selMissionUserData;
    public s_CoworkMissionInfoData selMissionInfoData;
    /// <summary>
    /// While this is false, a click on the mission button only announces a renewed board and loads
    /// it again.
    /// </summary>
    public bool gIsRemainRefresh = true;
    public Routine? cur_MissionCoroutine;

    public bool IsRemainRefresh
    {
        get => gIsRemainRefresh;
        set => gIsRemainRefresh = value;
    }

    static long PlayerId => UserDataManager.Instance.UserGuid;

    CoworkMissionItem? SelectedItem => SelectMissionObj.OrNull()?.Get<CoworkMissionItem>();

    /// <summary>
    /// Hides the board, the card and the header's time until Show_Misson_UI brings them back.
    /// Passing false for listLoaded marks the mission list as not loaded, just as ReloadBoard does.
    /// </summary>
    public void Show_Mission(bool listLoaded)
    {
        LeaveRaceTab();
        gamePointGroupObj.SetActive(true);
        guideBtn.SetActive(false);
        gameTimeGroupObj.SetActive(false);
        ActionToggleChange(false);
        missionTabBG.SetActive(false);
        right_GroupObj.SetActive(false);
        right_SelObj.SetActive(false);
        No_SelectedLabel.Text = Lang.Text(Texts.ContestPickAMission);
        Guild.is_LoadCoworkMissionList = listLoaded;
        Guild.is_LoadRaceMissionList = false;
        coworkMissionScroll.StartCoworkMissionScroll(this);
        // The old countdown has to stop before its field is overwritten, or it would go on beside
        // the new one with nothing left to stop it by.
        StopSelectedMissionTimer();
        cur_MissionCoroutine = Run(UpdateSelectMission());
    }

    /// <summary>The board and the chosen mission's place are shown; the overlay goes.</summary>
    public void Show_Misson_UI()
    {
        missionTabBG.SetActive(true);
        right_GroupObj.SetActive(true);
        guideBtn.SetActive(true);
        gameTimeGroupObj.SetActive(true);
        MissionEndObj.SetActive(false);
    }

    public void ShowMissionInfo()
    {
        var data = Guild.coworkMissionData;
        // Shows the picks left, not the picks used: with 10 in total and 4 taken it reads "6/10".
        TotalJoinCount.Text = $"{data.gm_TotalMissionCnt - data.gm_JoinMissionCnt}/{data.gm_TotalMissionCnt}";
        if (data.gm_TotalMissionCnt == data.gm_JoinMissionCnt)
            No_SelectedLabel.Text = Lang.Text(Texts.ContestNoPicksLeft);
        allBtnEnable = true;
    }

    /// <summary>
    /// Selects a mission by its data alone, and ignores one that nobody holds. The item comes
    /// separately through SetUserMissinInfoGObj; while there is none, ReadSelection leaves the
    /// values set here as they are.
    /// </summary>
    public void ShowUserMissinInfo(s_CoworkMissionUserData mission)
    {
        if (!mission.IsHeld)
            return;
        selMissionUserData = mission;
        selMissionInfoData = Guild.GetCoworkInfoAllDataByIndex(mission.cm_Index);
        ShowSelectedUserMission();
        coworkMissionScroll.selectMissionIndex = mission.cm_Index;
    }

    public void SetUserMissinInfoGObj(Node item)
    {
        SelectMissionObj = item;
        item.Require<CoworkMissionItem>().ShowSelectRing(true);
    }

    public void MissionItemClick(Node item)
    {
        Sfx.Click();
        // The ring has to go before SelectMissionObj changes, since afterwards the old item can no
        // longer be reached from here. A click on the same item takes its ring off and puts it
        // back.
        SelectedItem?.ShowSelectRing(false);
        SelectMissionObj = item;
        var chosen = item.Require<CoworkMissionItem>();
        (selMissionUserData, selMissionInfoData) = (chosen.coworkMissionUserData, chosen.coworkMissionInfoData);
        ShowSelectedUserMission();
        coworkMissionScroll.selectMissionIndex = selMissionUserData.cm_Index;
        chosen.ShowSelectRing(true);
    }

    public void ShowSelectedUserMission()
    {
        var (mission, row) = (selMissionUserData, selMissionInfoData);
        ContestIcons.Show(row.cm_Icon, Sel_MissionImgTex, Sel_MissionImgSpr, BigIcon);
        Sel_MissionCount.Text = $"{mission.cm_DoingCnt}/{row.cm_Count}";
        Sel_MissionTitle.Text = row.cm_Title;
        Sel_MissionPoint.Text = Numerals.Grouped(row.cm_Reward);
        // The button starts visible and the checks below only ever hide it, so one failed check is
        // enough and their order does not matter.
        missionBtnObj.SetActive(true);
        missionFullLabelObj.SetActive(false);
        if (mission.IsHeld)
            ShowTakenMission(mission);
        else
            ShowFreeMission(row);
        // A player exactly at the mission's level may take it; only a lower level loses the
        // button.
        if (UserDataManager.Instance.UserLevel < row.cm_Level)
            missionBtnObj.SetActive(false);
        right_SelObj.SetActive(true);
        No_SelectedLabel.SetActive(false);
    }

    void ShowFreeMission(s_CoworkMissionInfoData row)
    {
        // A player who already has a mission sees no button on a free one. The note about used-up
        // picks appears only if the picks are gone as well.
        if (Guild.Is_JoinedCoworkMissionByUserID(PlayerId))
            missionBtnObj.SetActive(false);
        Sel_MissionTime.Text = LimitText(row);
        Sel_MissionBtnLabel.Text = Lang.Text(Texts.ContestTakeOn);
        ShowPicksUsedUp();
    }

    void ShowTakenMission(s_CoworkMissionUserData mission)
    {
        // Left blank because the countdown writes the time left on its next tick, within about a
        // second.
        Sel_MissionTime.Text = "";
        Sel_MissionBtnLabel.Text = Lang.Text(Texts.ContestGiveUp);
        bool ended = mission.cm_Status is s_CoworkMissionUserData.Succeeded or s_CoworkMissionUserData.Failed;
        if (ended || mission.cm_MarkedUserID != PlayerId)
            missionBtnObj.SetActive(false);
    }

    void ShowPicksUsedUp()
    {
        var data = Guild.coworkMissionData;
        if (data.gm_TotalMissionCnt != data.gm_JoinMissionCnt)
            return;
        missionBtnObj.SetActive(false);
        missionFullLabelObj.SetActive(true);
    }

    /// <summary>
    /// The limit is in minutes, so 90 becomes a span of one hour and thirty minutes.
    /// </summary>
    static string LimitText(s_CoworkMissionInfoData row) =>
        Util.IntTimeSpanToTimeStringForLab(TimeSpan.FromMinutes(row.cm_LimitTime));

    /// <summary>The chosen mission's button: take a free mission on, or give the own one back.</summary>
    public void SelectMissionClick()
    {
        Sfx.Click();
        if (!gIsRemainRefresh)
        {
            GameAlertManager.Slide(Texts.ContestBoardRenewed);
            Show_Mission(false);
            return;
        }
        ReadSelection();
        // The item may by now hold another mission than the one last chosen. The click then only
        // scrolls to the chosen one, and the player has to click again to act on it.
        if (selMissionUserData.cm_Index != coworkMissionScroll.selectMissionIndex)
        {
            coworkMissionScroll.SelectItemAutoScroll();
            return;
        }
        // A mission held by another player matches neither branch, so the click does nothing.
        if (!selMissionUserData.IsHeld)
            TakeOn();
        else if (selMissionUserData.cm_MarkedUserID == PlayerId)
            AskToGiveUp();
    }

    void ReadSelection()
    {
        if (SelectedItem is { } item)
            (selMissionUserData, selMissionInfoData) = (item.coworkMissionUserData, item.coworkMissionInfoData);
    }

    void TakeOn()
    {
        var data = Guild.coworkMissionData;
        // Checks again what the card checked when it was drawn, since the counts and the mission
        // may have changed before the click.
        bool allowed =
            data.gm_JoinMissionCnt < data.gm_TotalMissionCnt
            && !Guild.Is_JoinedCoworkMissionByUserID(PlayerId)
            && selMissionUserData.cm_Status == s_CoworkMissionUserData.Free
            && !IsSettling;
        if (!allowed)
            return;
        selMissionUserData.cm_Status = s_CoworkMissionUserData.Picking;
        Run(AllBtnEnable());
        // The same request serves for giving back: the third argument is 0 here and 1 there. The
        // answer comes to the method named here, on this Node.
        Requests.DBSend_GuildMissionPick(
            e_ServerPHPType.Guild,
            selMissionUserData.cm_Index,
            0,
            Node,
            nameof(SelectMissionClick_CallBack)
        );
    }

    void AskToGiveUp()
    {
        var popup = UIPanelQzPopupNewScript.Open(GiveUpZ);
        popup.StartQzPopupNewScriptTwoBtn(
            Lang.Text(Texts.Confirm),
            Lang.Text(Texts.TrainCancel),
            Lang.Text(Texts.ContestGiveUpQuestion)
        );
        // Nothing is sent until the player confirms. CancelMissionClick takes a string only to fit
        // this handler and does not use it.
        popup.OkBtnRetutn = CancelMissionClick;
    }

    public void SelectMissionClick_CallBack(s_CoworkMissionReturn result)
    {
        ReadSelection();
        if (result.cm_rt_Code == TakenFirstCode)
            Ui.UiTextHud(
                SelectMissionObj,
                Lang.Text(Texts.ContestTakenFirst),
                Color.White,
                Color.Black,
                ToastFontSize,
                FloatingDepth
            );
        if (result.cm_rt_Code != 0)
        {
            ReloadBoard();
            return;
        }
        TakeChosenMission(result);
        ReadSelection();
    }

    /// <summary>The chosen mission becomes the player's own, under way until the times that the server gave.</summary>
    void TakeChosenMission(s_CoworkMissionReturn result)
    {
        var data = Guild.coworkMissionData;
        // Raised before ShowMissionInfo so that the header already counts this pick: with 10 in
        // total, going from 4 to 5 taken turns "6/10" into "5/10".
        Guild.coworkMissionData.gm_JoinMissionCnt = data.gm_JoinMissionCnt + 1;
        ShowMissionInfo();
        var user = UserDataManager.Instance;
        // Fields not listed here, such as the mission's index, carry over from the chosen mission.
        var mine = selMissionUserData with
        {
            cm_MarkedUserID = PlayerId,
            cm_Status = s_CoworkMissionUserData.InProgress,
            cm_MarkedUserName = user.NickName,
            cm_MarkecProfileIndex = user.ProfileIndex,
            cm_MissionEndTime = result.cm_MissionEndTime,
            cm_CompleteTime = result.cm_CompleteTime,
            cm_RestTime = result.cm_RestTime,
            cm_TotalCnt = selMissionInfoData.cm_Count,
        };
        Adopt(mine, selMissionInfoData);
        // Shows the full limit at first; the next tick replaces it with the time that is really
        // left.
        Sel_MissionTime.Text = LimitText(selMissionInfoData);
        Sel_MissionBtnLabel.Text = Lang.Text(Texts.ContestGiveUp);
    }

    /// <summary>Puts the changed mission on the board, as the own one, on its item and in the board's copy.</summary>
    void Adopt(s_CoworkMissionUserData mission, s_CoworkMissionInfoData row)
    {
        selMissionUserData = mission;
        // The guild's copy is written before the item is told, because JoinMission is passed no
        // mission. FailSelectedMission keeps the same order.
        Guild.UpdateCoworkMissinUserData(mission);
        // After giving back, the own mission is the freed one and its row is empty; neither is set
        // to null.
        Guild.myCoworkMissionUserData = mission;
        Guild.myCoworkMissionInfoData = row;
        UIMain.Existing?.SetMyMissionUI(true);
        // Without an item on the board only the guild data and the main screen are updated.
        if (SelectedItem is { } item)
        {
            item.JoinMission();
            item.ShowSelectRing(true);
            coworkMissionScroll.ChangeMissionState(item.coworkMissionUserData);
        }
    }

    /// <summary>
    /// Lighter than Show_Mission: the header, the card's frame and the countdown stay as they are,
    /// and only the chosen mission is hidden.
    /// </summary>
    void ReloadBoard()
    {
        Guild.is_LoadCoworkMissionList = false;
        right_SelObj.SetActive(false);
        coworkMissionScroll.StartCoworkMissionScroll(this);
    }

    public void CancelMissionClick(string message)
    {
        ReadSelection();
        if (IsSettling)
            return;
        selMissionUserData.cm_Status = s_CoworkMissionUserData.GivingBack;
        Requests.DBSend_GuildMissionPick(
            e_ServerPHPType.Guild,
            selMissionUserData.cm_Index,
            1,
            Node,
            nameof(CancelMissionClick_CallBack)
        );
    }

    public void CancelMissionClick_CallBack(s_CoworkMissionReturn result)
    {
        ReadSelection();
        if (result.cm_rt_Code != 0)
        {
            ReloadBoard();
            return;
        }
        var free = selMissionUserData with
        {
            cm_MarkedUserID = 0,
            cm_Status = s_CoworkMissionUserData.Free,
            cm_DoingCnt = 0,
            cm_MarkecProfileIndex = 0,
            cm_MarkedUserName = "",
        };
        // Empties only the guild's own row. Adopt leaves selMissionInfoData alone, so the limit
        // and the count below can still be read from it.
        Adopt(free, default);
        Sel_MissionTime.Text = LimitText(selMissionInfoData);
        Sel_MissionBtnLabel.Text = Lang.Text(Texts.ContestTakeOn);
        Sel_MissionCount.Text = $"0/{selMissionInfoData.cm_Count}";
        // Giving back does not lower gm_JoinMissionCnt, so the pick stays spent. If it was the
        // last one, the button goes and the note appears.
        ShowPicksUsedUp();
        ReadSelection();
    }

    void StopSelectedMissionTimer() => cur_MissionCoroutine?.Stop();

    /// <summary>Counts the chosen mission down once a second, and fails it when its time is up.</summary>
    IEnumerator UpdateSelectMission()
    {
        yield return Wait.Seconds(1);
        // Runs on even when no held mission is selected, so choosing one later needs no restart.
        // Only stopping the routine ends it.
        while (true)
        {
            if (selMissionUserData.IsHeld)
                TickSelectedMission();
            yield return Wait.Seconds(1);
        }
    }

    void TickSelectedMission()
    {
        switch (selMissionUserData.cm_Status)
        {
            // A result already shown reads as ended too, rather than keep the time limit it was picked with.
            case s_CoworkMissionUserData.Succeeded or s_CoworkMissionUserData.Failed or s_CoworkMissionUserData.Seen:
                Sel_MissionTime.Text = Lang.Text(Texts.ContestMissionOver);
                break;
            case s_CoworkMissionUserData.InProgress:
                // Worked out afresh from the server's time on each tick instead of taking off a
                // second, so late ticks do not add up. With 30 seconds to go it shows 30; at
                // exactly zero the mission fails.
                selMissionUserData.cm_RestTime =
                    selMissionUserData.cm_CompleteTime - GameTimeManager.Instance.g_ServerTime;
                if (selMissionUserData.cm_RestTime.TotalSeconds > 0)
                    Sel_MissionTime.Text = Util.IntTimeSpanToTimeStringForLab(selMissionUserData.cm_RestTime);
                else
                    FailSelectedMission();
                break;
        }
    }

    void FailSelectedMission()
    {
        // Stands for about a second: the status becomes Failed, and the next tick writes the text
        // for a mission that is over.
        Sel_MissionTime.Text = Lang.Text(Texts.ContestMissionTimeUp);
        selMissionUserData.cm_Status = s_CoworkMissionUserData.Failed;
        Guild.UpdateCoworkMissinUserData(selMissionUserData);
        SelectedItem?.JoinMission();
        UIMain.Existing?.SetMyMissionUI(true);
    }

    public void HideScrollContent() => coworkMissionScroll.HideAllItem();

    void ClearSelection()
    {
        // The item goes together with its data, as ReadSelection would otherwise fill the two
        // fields again from the item left behind.
        SelectMissionObj = null;
        (selMissionUserData, selMissionInfoData) = (default, default);
    }
}
