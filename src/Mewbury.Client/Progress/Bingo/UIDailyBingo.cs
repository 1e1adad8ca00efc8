/*
 * Runs the bingo screen from opening to closing: it fills the cells and line rewards, takes
 * claims, and counts down to renewal and to the end of the extra reward. UIDailyBingoStart opens
 * it and goes on to InitializeUIDailyBingo, directly or by way of a server request when the
 * missions are due for renewal. Claims change the shared data through Quests first, and the
 * widgets are then brought into line with it. The two countdowns are held in fields, and each way
 * of closing stops them.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Today's nine missions as a bingo board, and the rewards for its lines.</summary>
public sealed partial class UIDailyBingo : AnimatedPanel
{
    /// <summary>
    /// Serves both as the pause between countdown ticks and as the limit under which the missions
    /// count as due.
    /// </summary>
    const float Second = 1;
    static readonly Color LockedCaption = Color.Hex(0x717171);
    static readonly Color OpenCaption = Color.Hex(0x357676);

    Routine? UpdateRestTimeCor,
        AddRewardTimeCor;

    /// <summary>
    /// Read through Quests on each use, so a newly assigned set of missions is picked up without
    /// being handed to this screen.
    /// </summary>
    static s_TodayMissionData Board => Quests.todayMissionData;

    public void UIDailyBingoStart()
    {
        if (!Quests.gIsLoadDailyBingo)
            Loader.GetDailyBingoData();
        Ui.UIBackAni(backgroundTA, false);
        Ui.UIMainAni(foregroundTA, foregroundTS, null, false);
        // Opening the board counts as having looked at it, which takes away one reason for the
        // main screen's dot.
        Quests.MissionListFirstLoadState = false;
        // With half a second left the missions at hand are about to lapse, so cells and rewards
        // stay hidden while new ones are requested. With five seconds left the board is filled at
        // once from what is there.
        bool isDue = SecondsTo(Board.missionRefreshTimeComplete) < Second;
        cellGroup.SetActive(!isDue);
        rewardItemGroup.SetActive(!isDue);
        if (isDue)
            Requests.DBSend_DayMission(e_ServerPHPType.Daymission, 1, Node, nameof(InitializeUIDailyBingo));
        else
            InitializeUIDailyBingo();
    }

    /// <summary>
    /// Also handed to the request by name, so it must work without arguments and do the whole
    /// filling itself.
    /// </summary>
    public void InitializeUIDailyBingo()
    {
        Quests.MissionListFirstLoadState = false;
        // Started through the field that StopCountDowns uses, so that the routine can be found
        // again and stopped.
        ExtraUtil.s_StartRoutine(this, ref UpdateRestTimeCor, CountDownToRenewal());
        CheckAddReward();
        // Plain loops over the board's lists: query operators over them would be compiled on the first opening.
        var missions = Board.mission_list!;
        // The shorter of the two lengths bounds the loop: a short list leaves the last cells
        // untouched, and a long one is cut off at the board's size.
        for (var i = 0; i < Math.Min(missions.Count, cells.Length); i++)
        {
            var colour = cellColor[i];
            cells[i].DailyBingoItemSet(missions[i], i, colour.defaultColor, colour.pressedColor, colour.completeColor);
        }
        // Must come before BingoCountCheck. This locks the rewards and the check then opens the
        // earned ones; the other way round, earned rewards would end up locked.
        SetLineRewards();
        BingoCountCheck();
        // Undoes the hiding done for a due renewal, and comes last so that the old contents are
        // not seen.
        cellGroup.SetActive(true);
        rewardItemGroup.SetActive(true);
    }

    /// <summary>The extra reward shows while it lasts, with its time counting down.</summary>
    public void CheckAddReward()
    {
        // The smallest date stands for no extra reward at all.
        bool isSet = Board.addRewardEndTime != DateTime.MinValue;
        AddRewardObj.SetActive(isSet);
        if (!isSet)
            return;
        var reward = Board.addRewardData;
        AddRewardTex.ShowItemIcon(Tables.MaterialDataByIndex(reward.reward_value).icon);
        AddRewardNum.Text = Numerals.Times(reward.reward_amount);
        ExtraUtil.s_StartRoutine(this, ref AddRewardTimeCor, CountDownExtraReward());
    }

    public void MissionItemReward(DailyBingoItem cell)
    {
        Sfx.Click();
        // Comes first, because the line count checked further down depends on the new mission
        // states.
        Quests.ClaimDailyMission(cell.missionIdx);
        // The pressed cell is named separately, since its own copy of the mission still says
        // unclaimed after the claim.
        foreach (var claimed in cells.Where(each => each.todayMissionData.IsClaimed || each == cell))
            claimed.Paint(cellColor[claimed.missionIdx].completeColor);
        cell.RewardAction();
        // The button is already hidden by now; just its position is used, as the starting point of
        // the flight.
        cell.todayMissionData.mission_reward.Item.Fly(cell.rewardButton.Node.Position);
        // This mission may have completed a line, whose reward then opens at once.
        BingoCountCheck();
        // The row is hidden when its countdown runs out, so the extra prize flies only while it is
        // on show.
        if (AddRewardObj.IsActive && Board.HasExtraReward)
            Board.addRewardData.Fly(AddRewardTex.Node.Position);
    }

    public void BingoReward(int idx)
    {
        var (open, paid) = (unCompleteBingoReward[idx], completeBingoReward[idx]);
        Sfx.Click();
        // Claims in the shared data first; the card swap below then happens without filling the
        // board again.
        Quests.ClaimBingoLine(idx);
        open.self.SetActive(false);
        paid.self.SetActive(true);
        paid.completeMarkSprite.SetActive(true);
        paid.completeMarkTS.Restart();
        open.rewardButton.SetActive(false);
        Board.mission_reward_bingoList[idx].bingo_reward.Item.Fly(open.rewardButton.Node.Position);
    }

    public void MissionItemLink(DailyBingoItem cell)
    {
        // A link of 0 or less leads nowhere, and the press is ignored without a sound.
        if (cell.dailyBingo.bingo_link <= 0)
            return;
        Sfx.Click();
        // The main screen is updated and the board closed before the link is followed, so the
        // target does not open beneath this panel.
        Quests.MissionIconAction();
        SystemCloseCall();
        Quests.MissionLink(
            (eMissionLink)cell.dailyBingo.bingo_link,
            (eMissionKind)cell.todayMissionData.mission_kind,
            cell.todayMissionData.mission_value
        );
    }

    public void CloseUIDailyBingo()
    {
        // A tutorial can hold the board open: it stays while the tutorial locks the screen or does
        // not allow the exit button. The back key takes this path too, but SystemCloseCall does
        // not ask.
        if (TutorialGate.IsLocking || !TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        StopCountDowns();
        Sfx.Click();
        State.activeBuildUpgradeState = false;
        // The main screen's bingo button and its dot catch up with the claims made here.
        Quests.MissionIconAction();
        // With true the opening tweens are played for closing. Node is handed over here, where
        // opening passes null.
        Ui.UIBackAni(backgroundTA, true);
        Ui.UIMainAni(foregroundTA, foregroundTS, Node, true);
    }

    public override void AndroidBackBtnClick() => CloseUIDailyBingo();

    public override void SystemCloseCall()
    {
        // Closes at once, without the fades and without a tutorial check.
        StopCountDowns();
        Ui.CloseUiPanelGameObj(Node);
    }

    public void StartUIGuiding()
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        Tables.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.DAILYBINGO);
    }

    public void StartAddRewardPopup() =>
        Ui.Open<UIPanelDailyBingoPopup>(e_UiPanel.BingoAddRewardPopup).StartAddRewardDescUI();

    /// <summary>
    /// Covers a panel that is switched off by other means than its close methods.
    /// </summary>
    protected override void OnDisabled() => StopCountDowns();

    /// <summary>
    /// Can run twice in one closing, first from a close method and again from OnDisabled.
    /// </summary>
    void StopCountDowns()
    {
        ExtraUtil.s_StopRoutine(this, ref UpdateRestTimeCor);
        ExtraUtil.s_StopRoutine(this, ref AddRewardTimeCor);
    }

    /// <summary>Each line reward as claimed or not; an unclaimed one starts locked.</summary>
    void SetLineRewards()
    {
        var lines = Board.mission_reward_bingoList;
        for (var i = 0; i < Math.Min(lines.Count, unCompleteBingoReward.Length); i++)
        {
            var (reward, state) = lines[i];
            var (open, paid) = (unCompleteBingoReward[i], completeBingoReward[i]);
            // A stamp caught in the middle of its pop would keep an odd size, so the tween is
            // stopped and the scale put back.
            paid.completeMarkTS.SetRunning(false);
            paid.completeMarkSprite.LocalScale = Vector3.One;
            bool isPaid = state == e_BingoRewardState.Compensated;
            paid.self.SetActive(isPaid);
            paid.completeMarkSprite.SetActive(isPaid);
            open.self.SetActive(!isPaid);
            // BingoReward hides this button after a claim, so it has to be shown again when a new
            // board reuses the card.
            open.rewardButton.SetActive(true);
            ShowLock(open, isLocked: true);
            var icon = LineRewardIcon(reward.Item);
            (open.itemImage.Texture, paid.itemImage.Texture) = (icon, icon);
            (open.rewardAmountLabel.Text, paid.rewardAmountLabel.Text) = (
                Numerals.Grouped(reward.reward_amount),
                Numerals.Grouped(reward.reward_amount)
            );
        }
    }

    /// <summary>Opens each line reward that enough complete lines have earned.</summary>
    void BingoCountCheck()
    {
        // Opens rewards and does not lock any. For a reward that needs 3 lines, 2 complete lines
        // leave it as it is, and 3 or more open it.
        int complete = Board.CompleteLines;
        foreach (var (i, open) in unCompleteBingoReward.Index())
            if (complete >= s_TodayMissionData.LinesNeeded[i])
                ShowLock(open, isLocked: false);
    }

    /// <summary>
    /// Glow, lock, caption outline and the button's response change together, so that a reward that
    /// looks open can also be pressed.
    /// </summary>
    static void ShowLock(UnCompleteBingoReward open, bool isLocked)
    {
        open.deactivateRewardButtonBG.SetActive(isLocked);
        open.activeRewardButtonBG.SetActive(!isLocked);
        open.ButtonName.Outline = isLocked ? LockedCaption : OpenCaption;
        open.rewardButton.Interactable = !isLocked;
    }

    /// <summary>
    /// Kinds other than gold and cash have no picture here and give null.
    /// </summary>
    static Texture? LineRewardIcon(s_RewardItemData reward) =>
        reward.reward_kind switch
        {
            e_RewardType.Gold => MissionViews.IconOf(e_ResourceType.ICON_ITEM, "icon_gold"),
            e_RewardType.Cash => MissionViews.IconOf(e_ResourceType.ICON_ITEM, "icon_cash"),
            _ => null,
        };

    IEnumerator CountDownToRenewal()
    {
        while (true)
        {
            // Held at zero, so a renewal that is 3 seconds overdue shows 0 and not -3.
            refreshTimeLabel.Text = Util.IntSecondToTimeStringForLab(
                Math.Max(0, SecondsTo(Board.missionRefreshTimeComplete))
            );
            yield return Wait.Seconds(Second);
        }
    }

    IEnumerator CountDownExtraReward()
    {
        // The time left is worked out in the loop's test. From 2.5 seconds it shows 2.5, 1.5 and
        // 0.5, then finds -0.5 and leaves; exactly zero is still shown.
        for (TimeSpan left; (left = Board.addRewardEndTime - Now) >= TimeSpan.Zero; )
        {
            AddRewardRemainTime.Text = Util.IntTimeSpanToTimeStringForLab(left);
            yield return Wait.Seconds(Second);
        }
        // Hiding the row also keeps later claims from sending the extra prize flying.
        AddRewardObj.SetActive(false);
    }
}
