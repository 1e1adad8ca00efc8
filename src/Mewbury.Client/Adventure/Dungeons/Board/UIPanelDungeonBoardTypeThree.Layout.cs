namespace Mewbury.Client.Adventure;

public partial class UIPanelDungeonBoardTypeThree
{
    const float ViewWidth = 1640;
    const float ViewHeight = QzDGStagePrefabNew.Height + 60;
    const float GaugeWidth = 200;
    const float GaugeHeight = 24;

    protected Node backObj = null!,
        bossGageTouchWidget = null!,
        dailyGageTouchWidget = null!,
        uiRewardBoxClose = null!,
        uiRewardBoxCloseEff = null!,
        uiRewardBoxOpen = null!;

    /// <summary>The three anchors; anchor i holds the stage of slot i.</summary>
    protected Node[] stageParent = [];
    protected Picture backTexture = null!;
    protected ProgressBar uiRewardGage = null!,
        uiBossGage = null!;

    [Template(PanelNames.Folder + "UIPanelDungeonBoardTypeThree")]
    Node Layout() => Framed();

    /// <summary>The window, whose background closes the stages' groups.</summary>
    protected Node Framed()
    {
        var dialog = BoardWindow(Board());
        backObj = dialog.Backdrop.Node;
        dialog.Backdrop.Clicked = () => BackObjClick(null);
        return dialog.Node;
    }

    protected Widget Board()
    {
        var group = Spot("Stages");
        stageGroup = group.Node;
        stageParent = Many(Slots, slot => Spot($"Anchor{slot}").Node);
        foreach (var anchor in stageParent)
            anchor.SetParent(stageGroup);
        uiRewardGage = Gauge(GaugeWidth, Tone.Warm, GaugeHeight);
        uiBossGage = Gauge(GaugeWidth, Tone.Danger, GaugeHeight);
        (dailyGageTouchWidget, bossGageTouchWidget) = (uiRewardGage.Node, uiBossGage.Node);
        uiRewardGage.Tap(() => DailyGageTouch(null));
        uiBossGage.Tap(() => BossGageTouch(null));
        (uiRewardBoxClose, uiRewardBoxCloseEff, uiRewardBoxOpen) = (
            Icon("dg_mark_success", 40).Node,
            Shine(60).Hidden().Node,
            Icon("dg_mark_success", 40).Hidden().Node
        );
        foreach (var box in new[] { uiRewardBoxClose, uiRewardBoxCloseEff, uiRewardBoxOpen })
            box.SetParent(uiRewardGage.Node);
        return Stack(
            Box(ViewWidth, ViewHeight, (backTexture = Picture(ViewWidth, ViewHeight)).Hidden()),
            group,
            Column(8, uiRewardGage, uiBossGage).Hidden().Corner(Pivot.TopRight)
        );
    }
}

public sealed partial class UIPanelDungeonBoardTypeMagic
{
    /// <summary>The Magic board's screen is laid out as the Three board's.</summary>
    [Template(PanelNames.Folder + "UIPanelDungeonBoardTypeMagic")]
    Node MagicLayout() => Framed();
}
