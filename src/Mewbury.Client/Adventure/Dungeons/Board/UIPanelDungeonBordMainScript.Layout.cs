namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelDungeonBordMainScript
{
    const float ViewWidth = 1640;
    const float ViewHeight = QzDGStagePrefabNew.Height + 20;
    const float StripHeight = 130;
    const float RewardIconSize = 40;
    const float GaugesWidth = 420;

    Node stageShotcutGroup = null!,
        blockSprite = null!,
        leftArrowBtn = null!,
        rightArrowBtn = null!,
        bottomLabelGroup = null!,
        groupGauge = null!;
    Node? listParent;
    Label stageIntoCountLabel = null!,
        listResetCashLabel = null!,
        bottomLabel = null!;
    Button listResetBtn = null!;
    Node listResetCashIcon = null!;
    Picture backTexture = null!;
    ScrollView scrollView = null!;
    CenterOnChild centerOnChild = null!;

    [Template(PanelNames.Folder + "UIPanelDungeonBoard")]
    Node Layout()
    {
        var dialog = BoardWindow(Stages(), Strip());
        blockSprite = dialog.Backdrop.Node;
        dialog.Backdrop.Clicked = () => HideToolTip(null);
        return dialog.Node;
    }

    Widget Stages()
    {
        var group = Spot("Stages");
        stageGroup = group.Node;
        centerOnChild = stageGroup.Add<CenterOnChild>();
        centerOnChild.Centering = CenterOnChildFinished;
        scrollView = Scroll(ViewWidth, ViewHeight, Movement.Horizontal, group);
        var left = RoundButton("dg_arrow_back", Tone.Plain, () => MoveBy(-1), 72).Named("Previous stage");
        var right = RoundButton("dg_arrow_next", Tone.Plain, () => MoveBy(1), 72).Named("Next stage");
        (leftArrowBtn, rightArrowBtn) = (left.Node, right.Node);
        groupGauge = Spot("Gauges").Node;
        return Stack(
            (backTexture = Picture(ViewWidth, ViewHeight)).Hidden(),
            scrollView,
            // The arrows lie over the edges of the stages, in a layer of their own so that the scrolling stages
            // don't cover them.
            Layer(left).Corner(Pivot.Left),
            Layer(right).Corner(Pivot.Right),
            groupGauge.Require<Widget>()
        );
    }

    Widget Strip()
    {
        var strip = Spot("Shortcuts");
        stageShotcutGroup = strip.Node;
        // A new set of stages: free for the day's first, then at a price in gems.
        var price = Row(
            6,
            Icon("repeat-button", 40),
            (listResetCashIcon = Icon("icon_cash", 34).Hidden().Node).Require<Widget>(),
            listResetCashLabel = Amount(size: 30)
        );
        listResetBtn = SmallButton(default, Tone.Info, ListResetBtnClick).Holding(price).Wide(170).Named("Refresh");
        bottomLabel = Note(size: 28);
        // The board's reward reads as one beside a present, not as a stray word under the count.
        var reward = Row(8, Icon("wrapped-gift", RewardIconSize), bottomLabel).Hug();
        bottomLabelGroup = reward.Node;
        // The gauges stand left of the slots' icons, where the row has room to spare.
        var gauges = Gauges(stacked: true);
        uiRewardGage.Tap(() => HideToolTip(null));
        uiBossGage.Tap(() => HideToolTip(null));
        return Row(
            16,
            Box(GaugesWidth, StripHeight, gauges),
            Box(ViewWidth - 520 - GaugesWidth - 16, StripHeight, strip),
            Column(8, Tag(out stageIntoCountLabel, Tone.Warm), Row(16, reward, listResetBtn)).Wide(480)
        );
    }
}
