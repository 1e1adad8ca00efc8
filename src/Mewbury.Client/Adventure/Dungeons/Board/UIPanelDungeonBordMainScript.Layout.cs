namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelDungeonBordMainScript
{
    const float ViewWidth = 1640;
    const float ViewHeight = QzDGStagePrefabNew.Height + 20;
    const float StripHeight = 170;

    Node stageGroup = null!,
        stageShotcutGroup = null!,
        healthBtn = null!,
        cashBtn = null!,
        goldBtn = null!,
        blockSprite = null!,
        leftArrowBtn = null!,
        rightArrowBtn = null!,
        bottomLabelGroup = null!,
        goldObj = null!,
        cashObj = null!,
        healthObj = null!,
        healthEndPoaition = null!,
        goldEndPoaition = null!,
        cashEndPoaition = null!,
        groupGauge = null!,
        bossGageTouchWidget = null!,
        dailyGageTouchWidget = null!,
        goldEffGroup = null!,
        cashEffGroup = null!,
        gBlessObj = null!,
        uiRewardBoxClose = null!,
        uiRewardBoxCloseEff = null!,
        uiRewardBoxOpen = null!,
        gLoadingObj = null!;
    Node? listParent;
    Label titleLabel = null!,
        stageIntoCountLabel = null!,
        listResetCashLabel = null!,
        bottomLabel = null!,
        goldLabel = null!,
        cashLabel = null!,
        healthLabel = null!,
        HealthTimeLabel = null!,
        HealthTimeMaxLabel = null!,
        gBlessLabel = null!;
    Button exitBtn = null!,
        itemInfoBtn = null!,
        listResetBtn = null!,
        guideBtn = null!,
        gBlessBtn = null!;
    Picture backTexture = null!;
    ScrollView scrollView = null!;
    CenterOnChild centerOnChild = null!;
    ProgressBar uiRewardGage = null!,
        uiBossGage = null!;

    [Template(PanelNames.Folder + "UIPanelDungeonBoard")]
    Node Layout()
    {
        var dialog = Window(default, UIPanelDungeonBordExitUserClick, TopRow(), Stages(), Strip());
        (titleLabel, exitBtn) = (dialog.Title, dialog.CloseButton);
        blockSprite = dialog.Backdrop.Node;
        dialog.Backdrop.Clicked = () => HideToolTip(null);
        gLoadingObj = Spot("Loading").Hidden().Node;
        gLoadingObj.SetParent(dialog.Node);
        return dialog.Node;
    }

    Widget TopRow()
    {
        var stamina = Counter("icon_heart", out healthLabel, HealthStoreClick, out healthObj, out healthEndPoaition);
        HealthTimeLabel = Note(size: 26);
        HealthTimeMaxLabel = Note(Texts.DungeonStaminaFull, 26).Hidden();
        var gold = Counter("icon_gold", out goldLabel, () => OpenStore(gold: true), out goldObj, out goldEndPoaition);
        var gems = Counter("icon_cash", out cashLabel, () => OpenStore(gold: false), out cashObj, out cashEndPoaition);
        (healthBtn, goldBtn, cashBtn) = (healthObj, goldObj, cashObj);
        (goldEffGroup, cashEffGroup) = (goldEndPoaition, cashEndPoaition);
        var bless = Tag(out gBlessLabel, Tone.Info, "-0%").Tap(out gBlessBtn, BlessBtnClick).Hidden();
        gBlessObj = bless.Node;
        return Row(
            18,
            bless,
            Row(6, stamina, Column(0, HealthTimeLabel, HealthTimeMaxLabel)).Hug(),
            gold,
            gems,
            guideBtn = HelpButton(GuideBtnClick),
            itemInfoBtn = RoundButton("dgstart_aicon", Tone.Info, itemInfoBtnClick, 72)
        );
    }

    static Widget Counter(string icon, out Label amount, Action onClick, out Node whole, out Node iconNode)
    {
        var picture = Icon(icon, 52);
        var counter = Card(Row(8, picture, amount = Amount("0", 34).Sized(140, 44).Left()).Hug()).Tap(onClick);
        (whole, iconNode) = (counter.Node, picture.Node);
        return counter;
    }

    Widget Stages()
    {
        var group = Spot("Stages");
        stageGroup = group.Node;
        centerOnChild = stageGroup.Add<CenterOnChild>();
        centerOnChild.Centering = CenterOnChildFinished;
        scrollView = Scroll(ViewWidth, ViewHeight, Movement.Horizontal, group);
        var left = RoundButton("dg_arrow_back", Tone.Plain, () => MoveBy(-1), 72);
        var right = RoundButton("dg_arrow_next", Tone.Plain, () => MoveBy(1), 72);
        (leftArrowBtn, rightArrowBtn) = (left.Node, right.Node);
        var gauges = Column(8, uiRewardGage = Gauge(200, Tone.Warm, 24), uiBossGage = Gauge(200, Tone.Danger, 24))
            .Hidden();
        (dailyGageTouchWidget, bossGageTouchWidget) = (uiRewardGage.Node, uiBossGage.Node);
        (uiRewardBoxClose, uiRewardBoxCloseEff, uiRewardBoxOpen) = (
            Icon("dg_mark_success", 40).Node,
            Shine(60).Hidden().Node,
            Icon("dg_mark_success", 40).Hidden().Node
        );
        foreach (var box in new[] { uiRewardBoxClose, uiRewardBoxCloseEff, uiRewardBoxOpen })
            box.SetParent(uiRewardGage.Node);
        groupGauge = Spot("Gauges").Node;
        return Stack(
            (backTexture = Picture(ViewWidth, ViewHeight)).Hidden(),
            scrollView,
            left.Edge(Pivot.Left, -10),
            right.Edge(Pivot.Right, -10),
            gauges.Corner(Pivot.TopRight),
            groupGauge.Require<Widget>()
        );
    }

    Widget Strip()
    {
        var strip = Spot("Shortcuts");
        stageShotcutGroup = strip.Node;
        listResetBtn = SmallButton(Texts.DungeonRefreshFree, Tone.Info);
        listResetCashLabel = listResetBtn.Label;
        var reward = Note(size: 28);
        bottomLabel = reward;
        bottomLabelGroup = reward.Node;
        return Row(
            16,
            Box(ViewWidth - 520, StripHeight, strip),
            Column(10, Tag(out stageIntoCountLabel, Tone.Warm), reward, listResetBtn.Hidden()).Wide(480)
        );
    }

    void BlessBtnClick() { }
}
