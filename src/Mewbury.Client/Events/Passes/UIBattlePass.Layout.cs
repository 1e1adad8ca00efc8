namespace Mewbury.Client.Events;

public partial class UIBattlePass
{
    const int StepSlots = 13;
    const float StepListWidth = 1560;

    // The reward strip and the season's mission list are as tall as the four missions of the day, so that the
    // window and its title fit inside the screen.
    const float MissionListHeight = 430;
    const float RewardStripHeight = 490;
    const float MissionGap = 4;

    /// <summary>How much lower than other windows the pass stands, so that its title's ears clear the screen's top.</summary>
    const float EarRoom = 16;

    [Template(PanelNames.Folder + "UIPanelBattlePass")]
    Node Layout()
    {
        AddTabs();
        var header = Header();
        rewardView = RewardStrip().Node;
        missionView = MissionLists().Node;
        BuildBubbles();
        var buy = Button(Texts.PassBuyTicket, Tone.Warm, BattlePassPay, "admission-tickets").Wide(420);
        buyGroup = buy.Node;
        window = Window(
                Texts.PassTitle,
                ExitBtnClick,
                Row(12, rewardTab, missionTab),
                header,
                Stack(rewardView, missionView),
                buy
            )
            .Holding(missionBubble, rewardBubble)
            .Lowered(EarRoom);
        KeepBubblesInside(window.Body);
        return Animated(window);
    }

    /// <summary>The rewards and missions tabs, each with the mark of something to collect.</summary>
    void AddTabs()
    {
        missionTab = Tab(Texts.PassMissionsTab, "scroll", () => ClickTabWhenOn(missionTab, eToggleTab.MISSION), 6)
            .Holding(Badge().Corner(Pivot.TopRight, -6, -6).Named("Mission mark"))
            .Named("Toggle_Mission");
        rewardTab = Tab(Texts.PassRewardsTab, "wrapped-gift", () => ClickTabWhenOn(rewardTab, eToggleTab.REWARD), 6)
            .Holding(Badge().Corner(Pivot.TopRight, -6, -6).Named("Reward mark"))
            .Named("Toggle_Reward");
        missionTabMark = missionTab.Node.Find("Mission mark")!;
        rewardTabMark = rewardTab.Node.Find("Reward mark")!;
    }

    /// <summary>The season's points and time left, the list of all rewards and the guide.</summary>
    Widget Header() =>
        Row(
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

    /// <summary>The steps of the pass side by side, scrolled sideways; an end with more steps past it fades.</summary>
    ScrollView RewardStrip()
    {
        steps.AddRange(Many(StepSlots, k => BattlePassRewardItem.Build(this)));
        rewardScroll = Scroll(
                StepListWidth,
                RewardStripHeight,
                Movement.Horizontal,
                Row(0, [.. steps.Select(step => step.Node)])
            )
            .HintsMore();
        rewardScroll.DragStarted = HideBubbles;
        return rewardScroll;
    }

    /// <summary>The day's missions beside the season's, which scroll.</summary>
    Widget MissionLists()
    {
        normalRows.AddRange(Many(NormalRows, _ => BattlePassMissionItem.Build(this)));
        seasonRows.AddRange(Many(SeasonRows, _ => BattlePassMissionItem.Build(this)));
        var normal = Column(
            10,
            Row(12, Heading(Texts.PassNormalMissions), normalTimeLabel = Note()),
            Column(MissionGap, [.. normalRows.Select(row => row.Node)])
        );
        normalMissionGr = normal.Node.Child(1);
        var seasonList = Scroll(
                760,
                MissionListHeight,
                Movement.Vertical,
                Column(MissionGap, [.. seasonRows.Select(row => row.Node)])
            )
            .HintsMore(arrows: false);
        seasonList.DragStarted = HideBubbles;
        var season = Column(10, Heading(Texts.PassSeasonMissions), seasonList);
        return Row(30, normal, season);
    }

    void ClickTabWhenOn(Toggle tab, eToggleTab which)
    {
        if (tab.Value && !IsPurchasing)
            ClickTab(which);
    }
}
