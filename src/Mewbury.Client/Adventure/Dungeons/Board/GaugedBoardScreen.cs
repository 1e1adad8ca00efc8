namespace Mewbury.Client.Adventure;

/// <summary>
/// What the main board and the Three and Magic boards share beyond every board: a stage for each slot, and the daily
/// and boss gauges that the rewards of the stages fly to.
/// </summary>
public abstract class GaugedBoardScreen : DungeonBoardScreen
{
    const float GaugeWidth = 200;
    const float GaugeHeight = 24;
    const float GaugeGap = 8;
    const string RewardBoxIcon = "dg_mark_success";
    const float RewardBoxSize = 40;
    const float RewardBoxShineSize = 60;

    protected ProgressBar uiRewardGage = null!,
        uiBossGage = null!;
    protected Node bossGageTouchWidget = null!,
        dailyGageTouchWidget = null!,
        uiRewardBoxClose = null!,
        uiRewardBoxCloseEff = null!,
        uiRewardBoxOpen = null!;

    public void StartStageMoveUpdate(int boardIndex, int slotIndex) => StartStageMove(boardIndex, slotIndex);

    public void StartBossStageUpdate(int boardIndex, int slotIndex) => StartBossStage(boardIndex, slotIndex);

    public void StageUpdateByBoardIndex(int boardIndex, int slotIndex, bool isRequireAni) =>
        StageUpdateOf(boardIndex, slotIndex, isRequireAni);

    /// <summary>
    /// A little light flies from the stage that paid to the boss or the daily gauge, inside the parent given; none
    /// when the stage is not on the board shown.
    /// </summary>
    protected QzMeteorEff? FlyFromStage(int boardIndex, int slotIndex, int effType, Node parent)
    {
        if (boardIndex != nowBoardIndex || !Node.IsActiveInTree || StageOf(boardIndex, slotIndex) is not { } stage)
            return null;
        return FlyToGauge(parent, stage.Node, effType == BossGauge ? uiBossGage.Node : uiRewardGage.Node);
    }

    /// <summary>The daily gauge, with its reward box, over the boss gauge; hidden until a board shows them.</summary>
    protected Widget Gauges()
    {
        uiRewardGage = Gauge(GaugeWidth, Tone.Warm, GaugeHeight);
        uiBossGage = Gauge(GaugeWidth, Tone.Danger, GaugeHeight);
        (dailyGageTouchWidget, bossGageTouchWidget) = (uiRewardGage.Node, uiBossGage.Node);
        (uiRewardBoxClose, uiRewardBoxCloseEff, uiRewardBoxOpen) = (
            Icon(RewardBoxIcon, RewardBoxSize).Node,
            Shine(RewardBoxShineSize).Hidden().Node,
            Icon(RewardBoxIcon, RewardBoxSize).Hidden().Node
        );
        foreach (var box in new[] { uiRewardBoxClose, uiRewardBoxCloseEff, uiRewardBoxOpen })
            box.SetParent(uiRewardGage.Node);
        return Column(GaugeGap, uiRewardGage, uiBossGage).Hidden();
    }
}
