using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>One mission on the bingo board.</summary>
public sealed class DailyBingoItem : Component
{
    const float ClaimedAlpha = 0.6f;

    public int missionIdx;
    public s_DailyBingo dailyBingo;
    public s_TodayMission todayMissionData;
    public Button rewardButton = null!,
        cellButton = null!;
    Picture missionIcon = null!;
    Label missionTitle = null!;
    ProgressBar missionAmount = null!;
    CostRow rewardInfo = null!;
    ScaleTween completeChk = null!;

    public static DailyBingoItem Build(Action<DailyBingoItem> onReward, Action<DailyBingoItem> onLink)
    {
        var cell = new DailyBingoItem();
        return Card(
                cell.missionTitle = Heading(size: 28).Sized(310, 36),
                Row(
                    14,
                    cell.missionIcon = Picture(112),
                    Stack(
                        cell.rewardInfo = CostRow("icon_gold", 30),
                        cell.rewardButton = SmallButton(Texts.CollectQuest, Tone.Go, () => onReward(cell)),
                        MissionViews.Tick(84).Popping(out cell.completeChk)
                    )
                ),
                cell.missionAmount = Gauge(300, height: 32)
            )
            .Spaced(6)
            .Tap(out cell.cellButton, () => onLink(cell))
            .Driven(cell);
    }

    public void DailyBingoItemSet(s_TodayMission mission, int position)
    {
        (todayMissionData, missionIdx) = (mission, position);
        dailyBingo = Quests.BingoRowOf(mission.mission_kind, mission.mission_value) ?? dailyBingo;
        missionIcon.Texture = MissionViews.MissionIcon(mission.mission_kind, mission.mission_value, dailyBingo);
        missionTitle.Text = dailyBingo.bingo_desc ?? "";
        missionAmount.Show(Math.Min(mission.mission_amount_complete, mission.mission_amount), mission.mission_amount);
        rewardInfo.Show(mission.mission_reward.reward_amount);
        completeChk.SetRunning(false);
        ShowState(mission.IsClaimed);
    }

    public void RewardAction()
    {
        ShowState(isClaimed: true);
        completeChk.Restart();
    }

    void ShowState(bool isClaimed)
    {
        bool isOpen = !isClaimed && !todayMissionData.IsReached;
        completeChk.SetActive(isClaimed);
        rewardButton.SetActive(!isClaimed && !isOpen);
        rewardInfo.SetActive(isOpen);
        missionIcon.Alpha = isClaimed ? ClaimedAlpha : 1;
        cellButton.DisabledColor = isClaimed ? Theme.Meadow : Theme.White;
        cellButton.Interactable = isOpen;
    }
}

/// <summary>Explains the extra reward that comes with every daily mission for a while.</summary>
public sealed class UIPanelDailyBingoPopup : Component, QzUIPanelInterface
{
    Label mRemainTime = null!,
        mRewardDesc_1 = null!,
        mRewardDesc_2 = null!;
    Picture mRewardTex = null!;

    public void StartAddRewardDescUI()
    {
        var material = Tables.MaterialDataByIndex(Quests.todayMissionData.addRewardData.reward_value);
        (mRewardDesc_1.Text, mRewardDesc_2.Text) = (
            Lang.Text(Texts.BingoExtraWhat, material.name),
            Lang.Text(Texts.BingoExtraHurry, material.name)
        );
        mRewardTex.ShowItemIcon(material.icon);
        CancelDelayedCalls();
        ShowTime();
        Every(1, ShowTime);

        void ShowTime() =>
            mRemainTime.Text = Util.IntTimeSpanToTimeStringForBingoPopup(
                Quests.todayMissionData.addRewardEndTime - Now
            );
    }

    public void ClickExitBtn()
    {
        CancelDelayedCalls();
        Ui.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ClickExitBtn();

    public void SystemCloseCall() => ClickExitBtn();

    [Template(PanelNames.Folder + "UIPanelDailyBingoPopup")]
    Node Layout() =>
        Popup(
            Texts.BingoExtra,
            820,
            ClickExitBtn,
            mRewardTex = Picture(160).OnTile(Theme.Peach),
            mRewardDesc_1 = Paragraph(lines: 2),
            mRewardDesc_2 = Note(),
            Row(Icon("icon_time", 44), mRemainTime = Text().Sized(220, 44))
        );
}
