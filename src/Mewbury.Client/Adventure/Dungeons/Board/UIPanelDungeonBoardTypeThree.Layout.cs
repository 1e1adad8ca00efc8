namespace Mewbury.Client.Adventure;

public partial class UIPanelDungeonBoardTypeThree
{
    const float ViewWidth = 1640;
    const float ViewHeight = QzDGStagePrefabNew.Height + 60;
    const float GaugesGap = 4;

    protected Node backObj = null!;

    /// <summary>The three anchors; anchor i holds the stage of slot i.</summary>
    protected Node[] stageParent = [];
    protected Picture backTexture = null!;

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
        var gauges = Gauges();
        uiRewardGage.Tap(() => DailyGageTouch(null));
        uiBossGage.Tap(() => BossGageTouch(null));
        return Column(
            GaugesGap,
            gauges,
            Stack(Box(ViewWidth, ViewHeight, (backTexture = Picture(ViewWidth, ViewHeight)).Hidden()), group)
        );
    }
}

public sealed partial class UIPanelDungeonBoardTypeMagic
{
    /// <summary>The Magic board's screen is laid out as the Three board's.</summary>
    [Template(PanelNames.Folder + "UIPanelDungeonBoardTypeMagic")]
    Node MagicLayout() => Framed();
}
