namespace Mewbury.Client.Events;

// The two bubbles of the pass: what a mission asks, with the way to where it is done, and the name of a reward.
public partial class UIBattlePass
{
    public const int gBubbleDepthOffset = 22;

    /// <summary>How far above a mission's icon its bubble stands, in world units.</summary>
    const float MissionBubbleRise = 0.4f;

    /// <summary>How far above a reward card its bubble stands, in world units.</summary>
    const float RewardBubbleRise = 0.3f;

    public s_DailyBingo missionLinkData;
    public s_BattlePassMission missionData;

    /// <summary>The mission whose bubble is open; all zero while none is.</summary>
    public s_BattlePassMission gBubbleMission;

    Panel missionBubble = null!,
        rewardBubble = null!;
    Label missionBubbleLabel = null!,
        rewardBubbleLabel = null!;
    Button missionLinkButton = null!;
    Sprite missionTooltip = null!,
        rewardTooltip = null!;

    /// <summary>A bubble over a card or a mission at the window's side keeps inside the window, not over the town.</summary>
    void KeepBubblesInside(Widget frame)
    {
        missionTooltip.KeptWithin(frame);
        rewardTooltip.KeptWithin(frame);
    }

    /// <summary>A mission's icon was tapped: its bubble opens there, or closes when it was already open.</summary>
    public void ShowMissionBubble(BattlePassMissionItem row, Node icon, string description)
    {
        missionBubbleLabel.Text = description;
        missionBubble.Node.Position = icon.Position + new Vector3(0, MissionBubbleRise, 0);
        (missionLinkData, missionData) = (row.dailyBingo, row.missionData);
        missionLinkButton.SetActive(missionLinkData.bingo_link > 0);
        BubblePressed();
    }

    public void BubblePressed()
    {
        bool isOpenOne =
            missionData.mission_slot == gBubbleMission.mission_slot
            && missionData.mission_kind == gBubbleMission.mission_kind
            && missionData.mission_value == gBubbleMission.mission_value;
        gBubbleMission = isOpenOne ? default : missionData;
        missionBubble.SetActive(!isOpenOne);
    }

    /// <summary>The bubble's button leads to where the mission is done.</summary>
    public void BattlePassLink()
    {
        if (missionLinkData.bingo_link <= 0)
            return;
        Sfx.Click();
        SystemCloseCall();
        Quests.MissionLink(
            (eMissionLink)missionLinkData.bingo_link,
            (eMissionKind)missionData.mission_kind,
            missionData.mission_value
        );
    }

    /// <summary>The name of a reward, shown above its card while the card is held.</summary>
    public void ShowRewardBubble(Node card, string name, bool pressed)
    {
        rewardBubbleLabel.Text = name;
        rewardBubble.Node.Position = card.Position + new Vector3(0, RewardBubbleRise, 0);
        rewardBubble.SetActive(pressed);
    }

    public void HideBubbles()
    {
        missionBubble.SetActive(false);
        rewardBubble.SetActive(false);
        gBubbleMission = default;
    }

    /// <summary>The bubbles are drawn above the screen, and hidden until a tap opens one.</summary>
    void SetUpBubbles()
    {
        HideBubbles();
        int depth = Node.Require<Panel>().Depth + gBubbleDepthOffset;
        (missionBubble.Depth, rewardBubble.Depth) = (depth, depth);
    }

    void BuildBubbles()
    {
        missionLinkButton = SmallButton(Texts.Go, Tone.Go, BattlePassLink).Named("Mission link");
        missionTooltip = Tooltip(missionBubbleLabel = Paragraph(width: 360, lines: 3, size: 26), missionLinkButton);
        rewardTooltip = Tooltip(rewardBubbleLabel = Text(size: 28));
        missionBubble = Layer(missionTooltip.At(0, 0));
        rewardBubble = Layer(rewardTooltip.At(0, 0));
        missionBubble.Node.Name = "Mission bubble";
        rewardBubble.Node.Name = "Reward bubble";
    }
}
