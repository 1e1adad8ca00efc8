using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Today's nine missions as a bingo board, and the rewards for its lines.</summary>
public sealed partial class UIDailyBingo : AnimatedPanel
{
    static s_TodayMissionData Board => Quests.todayMissionData;

    public void UIDailyBingoStart()
    {
        PlayOpening();
        Quests.MissionListFirstLoadState = false;
        bool isDue = SecondsTo(Board.missionRefreshTimeComplete) < 1;
        page.SetActive(!isDue);
        if (isDue)
            Requests.DBSend_DayMission(e_ServerPHPType.Daymission, 1, Node, nameof(InitializeUIDailyBingo));
        else
            InitializeUIDailyBingo();
    }

    public void InitializeUIDailyBingo()
    {
        Quests.MissionListFirstLoadState = false;
        page.SetActive(true);
        CancelDelayedCalls();
        ShowTimes();
        Every(1, ShowTimes);
        if (Board.HasExtraReward)
            extraCell.Show(GameResManager.Instance.RewardIcon(Board.addRewardData), Board.addRewardData.reward_amount);
        foreach (var (i, mission) in Board.mission_list!.Index())
            cells[i].DailyBingoItemSet(mission, i);
        BingoCountCheck();
    }

    public void MissionItemReward(DailyBingoItem cell)
    {
        Quests.ClaimDailyMission(cell.missionIdx);
        cell.RewardAction();
        cell.todayMissionData.mission_reward.Item.Fly(cell.rewardButton.Node.Position);
        if (Board.HasExtraReward)
            Board.addRewardData.Fly(extraCell.Node.Position);
        BingoCountCheck();
    }

    public void BingoReward(int idx)
    {
        Quests.ClaimBingoLine(idx);
        BingoCountCheck();
        lines[idx].Mark.Restart();
        Board.mission_reward_bingoList[idx].bingo_reward.Item.Fly(lines[idx].Button.Node.Position);
    }

    public void MissionItemLink(DailyBingoItem cell)
    {
        if (cell.dailyBingo.bingo_link <= 0)
            return;
        SystemCloseCall();
        Quests.MissionLink(
            (eMissionLink)cell.dailyBingo.bingo_link,
            (eMissionKind)cell.todayMissionData.mission_kind,
            cell.todayMissionData.mission_value
        );
    }

    public void CloseUIDailyBingo()
    {
        if (TutorialGate.IsLocking || !TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        State.activeBuildUpgradeState = false;
        Quests.MissionIconAction();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => CloseUIDailyBingo();

    public override void SystemCloseCall()
    {
        Quests.MissionIconAction();
        Ui.CloseUiPanelGameObj(Node);
    }

    public void StartUIGuiding()
    {
        if (!TutorialGate.IsLocking)
            Tables.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.DAILYBINGO);
    }

    public void StartAddRewardPopup() =>
        Ui.Open<UIPanelDailyBingoPopup>(e_UiPanel.BingoAddRewardPopup).StartAddRewardDescUI();

    protected override void OnDisabled() => CancelDelayedCalls();

    void BingoCountCheck()
    {
        foreach (var (i, (reward, state)) in Board.mission_reward_bingoList.Index())
        {
            bool isPaid = state == e_BingoRewardState.Compensated;
            lines[i].Prize.Show(GameResManager.Instance.RewardIcon(reward.Item), reward.reward_amount);
            lines[i].Mark.SetActive(isPaid);
            lines[i].Button.SetActive(!isPaid);
            lines[i].Button.Interactable = Board.CanClaimLine(i);
        }
    }

    void ShowTimes()
    {
        refreshTimeLabel.Text = Util.IntSecondToTimeStringForLab(
            Math.Max(0, SecondsTo(Board.missionRefreshTimeComplete))
        );
        AddRewardObj.SetActive(Board.HasExtraReward);
        if (Board.HasExtraReward)
            AddRewardRemainTime.Text = Util.IntTimeSpanToTimeStringForLab(Board.addRewardEndTime - Now);
    }
}
