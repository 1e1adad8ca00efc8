namespace Mewbury.Client.Events;

public partial class UIBattlePass
{
    const int StepSlots = 13;
    const float StepListWidth = 1560;
    const float MissionListHeight = 520;

    [Template(PanelNames.Folder + "UIPanelBattlePass")]
    Node Layout()
    {
        missionTab = Tab(Texts.PassMissionsTab, "scroll", () => ClickTabWhenOn(missionTab, eToggleTab.MISSION), 6)
            .Holding(Badge().Corner(Pivot.TopRight, -6, -6).Named("Mission mark"))
            .Named("Toggle_Mission");
        rewardTab = Tab(Texts.PassRewardsTab, "wrapped-gift", () => ClickTabWhenOn(rewardTab, eToggleTab.REWARD), 6)
            .Holding(Badge().Corner(Pivot.TopRight, -6, -6).Named("Reward mark"))
            .Named("Toggle_Reward");
        missionTabMark = missionTab.Node.Find("Mission mark")!;
        rewardTabMark = rewardTab.Node.Find("Reward mark")!;
        var header = Row(
                24,
                (pointsIcon = Picture(70)).OnTile(Theme.Peach),
                pointsLabel = Amount(size: 44),
                Space(),
                Icon("alarm-clock", 44),
                seasonTimeLabel = Text(size: 30),
                SmallButton(Texts.PassAllRewards, Tone.Info, BattlePassRewardPop, "open-book"),
                HelpButton(GuideBtnClick)
            )
            .Wide(StepListWidth);
        steps.AddRange(Many(StepSlots, k => BattlePassRewardItem.Build(this)));
        rewardScroll = Scroll(StepListWidth, 560, Movement.Horizontal, Row(0, [.. steps.Select(step => step.Node)]));
        rewardView = rewardScroll.Node;
        normalRows.AddRange(Many(NormalRows, _ => BattlePassMissionItem.Build(this)));
        seasonRows.AddRange(Many(SeasonRows, _ => BattlePassMissionItem.Build(this)));
        var normal = Column(
            10,
            Row(12, Heading(Texts.PassNormalMissions), normalTimeLabel = Note()),
            Column(10, [.. normalRows.Select(row => row.Node)])
        );
        normalMissionGr = normal.Node.Child(1);
        var season = Column(
            10,
            Heading(Texts.PassSeasonMissions),
            Scroll(760, MissionListHeight, Movement.Vertical, Column(10, [.. seasonRows.Select(row => row.Node)]))
        );
        missionView = Row(30, normal, season).Node;
        var buy = Button(Texts.PassBuyTicket, Tone.Warm, BattlePassPay, "admission-tickets").Wide(420);
        buyGroup = buy.Node;
        window = Window(
            Texts.PassTitle,
            ExitBtnClick,
            Row(12, rewardTab, missionTab),
            header,
            Stack(rewardView, missionView),
            buy
        );
        return Animated(window);
    }

    void ClickTabWhenOn(Toggle tab, eToggleTab which)
    {
        if (tab.Value && !IsPurchasing)
            ClickTab(which);
    }
}
