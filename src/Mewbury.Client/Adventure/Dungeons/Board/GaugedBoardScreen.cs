namespace Mewbury.Client.Adventure;

/// <summary>
/// What the main board and the Three and Magic boards share beyond every board: a stage for each slot, and the daily
/// and boss gauges that the rewards of the stages fly to.
/// </summary>
public abstract class GaugedBoardScreen : DungeonBoardScreen
{
    const float GaugeWidth = 240;
    const float GaugeHeight = 24;
    const float GaugeGap = 8;
    const string RewardBoxIcon = "dg_mark_success";
    const float RewardBoxSize = 40;
    const float RewardBoxShineSize = 60;
    const float CaptionSize = 24;
    const float RowGap = 48;
    const float StackedCaptionWidth = 110;

    Widget dailyRow = null!,
        bossRow = null!;
    Node gaugeGroup = null!;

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
        var flight = FlyToGauge(parent, stage.Node, effType == BossGauge ? uiBossGage.Node : uiRewardGage.Node);
        flight.MoveEndCallback = QzMeteorEffMoveEndCallback;
        return flight;
    }

    void QzMeteorEffMoveEndCallback() => Run(QzMeteorEffMoveEndCallbackCoroutine());

    /// <summary>The gauges take the counts of the reward's reply once it is in.</summary>
    IEnumerator QzMeteorEffMoveEndCallbackCoroutine()
    {
        while (!Dungeons.rewardBoxServerCallback)
            yield return null;
        GaugesUpdate();
    }

    /// <summary>
    /// The daily gauge with its reward box and the boss gauge, each after its name, side by side or one over the
    /// other; a board shows those that it counts.
    /// </summary>
    protected Widget Gauges(bool stacked = false)
    {
        uiRewardGage = Gauge(GaugeWidth, Tone.Warm, GaugeHeight);
        uiBossGage = Gauge(GaugeWidth, Tone.Danger, GaugeHeight);
        (dailyGageTouchWidget, bossGageTouchWidget) = (uiRewardGage.Node, uiBossGage.Node);
        (uiRewardBoxClose, uiRewardBoxCloseEff, uiRewardBoxOpen) = (
            Icon(RewardBoxIcon, RewardBoxSize).Node,
            Shine(RewardBoxShineSize).Hidden().Node,
            Icon(RewardBoxIcon, RewardBoxSize).Hidden().Node
        );
        var box = Stack(
            uiRewardBoxCloseEff.Require<Widget>(),
            uiRewardBoxClose.Require<Widget>(),
            uiRewardBoxOpen.Require<Widget>()
        );
        dailyRow = Row(GaugeGap, Caption(Texts.DungeonDailyGauge, stacked), uiRewardGage, box);
        bossRow = Row(
            GaugeGap,
            Caption(Texts.DungeonConceptBoss, stacked),
            uiBossGage,
            Spot("Room").Sized(RewardBoxShineSize, RewardBoxSize)
        );
        (dailyRow.Node.Name, bossRow.Node.Name) = ("Daily gauge", "Boss gauge");
        var gauges = (stacked ? Column(GaugeGap, dailyRow, bossRow) : Row(RowGap, dailyRow, bossRow)).Hug().Hidden();
        gaugeGroup = gauges.Node;
        return gauges;
    }

    /// <summary>One over the other, the names take one width, so that the gauges line up.</summary>
    static Widget Caption(int text, bool stacked)
    {
        var caption = Note(text, CaptionSize);
        return stacked ? caption.Wide(StackedCaptionWidth) : caption;
    }

    /// <summary>
    /// The board's won stages towards today's gift and towards its boss, as the server last counted them; the box
    /// shines once the gift waits and stands open once it is taken.
    /// </summary>
    protected void GaugesUpdate()
    {
        var record = Dungeons.GetUserDungeonBoardData(nowBoardIndex);
        var (daily, boss) = (nowBoard.daily > 0, nowBoard.dungeonBossPoint > 0);
        gaugeGroup.SetActive(daily || boss);
        dailyRow.Node.SetActive(daily);
        bossRow.Node.SetActive(boss);
        uiBossGage.Show(Math.Min(record.bossNowPoint, nowBoard.dungeonBossPoint), nowBoard.dungeonBossPoint);
        bool taken = record.dailySuccess > 0;
        int checks = taken ? nowBoard.daily : Math.Min(record.dailyCheckCount, nowBoard.daily);
        uiRewardGage.Show(checks, nowBoard.daily);
        bool waits = !taken && daily && checks >= nowBoard.daily;
        uiRewardBoxClose.SetActive(!taken);
        uiRewardBoxCloseEff.SetActive(waits);
        uiRewardBoxOpen.SetActive(taken);
    }
}
