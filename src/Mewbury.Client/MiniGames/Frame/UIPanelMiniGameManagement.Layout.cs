/*
 * Builds the widget tree of the event centre and stores the widgets that the panel's logic later
 * fills. Layout puts two columns side by side: Side holds the character, the boosters and the play
 * button, and Main holds the time, the clovers, the step card and the menu buttons. Captions,
 * pictures and numbers that depend on the event are left blank here and set when
 * StartMiniGameManagement runs. The reward slots must exist before Main is called, since the step
 * card takes them into its row.
 */
namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelMiniGameManagement
{
    const float SideWidth = 460;
    const float MainWidth = 860;
    const int RewardSlots = 3;
    /// <summary>
    /// Three buttons at a spacing of 145 make 435; a fourth booster would run out of the strip.
    /// </summary>
    const float BoosterStripHeight = 3 * BoosterSpacing;

    /// <summary>The step card's rank-point mark, at the head of the gauge that carries the points toward the step.</summary>
    const float RankIcon = 56;
    const float GaugeWidth = 250;
    const float MarkGap = 10;
    /// <summary>
    /// The heading gets the width of the row beneath it, 56 + 10 + 250 = 316, so that both start
    /// and end together.
    /// </summary>
    const float StepWidth = RankIcon + MarkGap + GaugeWidth;

    /// <summary>
    /// The reward slots keep their places when some are hidden: the panel slides the row so that the shown ones stand
    /// in the middle.
    /// </summary>
    const float RewardGap = 14;

    Dialog dialog = null!;
    Picture background = null!,
        cloverIcon = null!,
        ticketIcon = null!,
        rankPointIcon = null!;
    Label timeLabel = null!,
        cloverLabel = null!,
        ticketLabel = null!,
        rankPointLabel = null!,
        curStepLabel = null!,
        enterLabel = null!,
        rankLabel = null!,
        storeLabel = null!,
        rewardMenuLabel = null!;
    ProgressBar progressBar = null!;
    Button enterButton = null!;
    ScaleTween enterPulse = null!;
    Node charPos = null!,
        rewardGroup = null!,
        repeatGroup = null!,
        itemGroup = null!,
        effectBox = null!;
    MiniGameStepRewardItem[] rewardItemArr = [];

    [Template(PanelNames.Folder + "UIPanelEventTower")]
    Node Layout()
    {
        // This must come before Main, because Progress spreads the array into its row. Built
        // later, the row would hold no slots while the panel went on filling the detached ones.
        rewardItemArr = Many(RewardSlots, _ => MiniGameStepRewardItem.Build());
        // The title is empty because FillLabels takes it from the event's row.
        dialog = Window("", ExitBtnClick, Row(30, Side(), Main()).Hug());
        var box = Spot("EffectBox").Hidden();
        effectBox = box.Node;
        dialog.Holding(box);
        return Animated(dialog);
    }

    /// <summary>The player's character on the event's picture, with the play button under it.</summary>
    Widget Side()
    {
        var stage = Stage(SideWidth, 430, modelHeight: QzCharCustomizeManager.FigureHeight);
        charPos = stage.Node;
        enterButton = Button(Texts.MiniGamePlay, Tone.Go, EnterBtnClick, icon: "ticket").Wide(360).Named("Enter");
        enterLabel = enterButton.Label;
        // Pulse comes before the lookup of the tween on the same node. UpdateTicketLabel later
        // switches that tween on and off as the tickets allow a round.
        enterButton.Pulse(1.06f);
        enterPulse = enterButton.Node.Require<ScaleTween>();
        return Column(
                14,
                Row(16, Stack(background = Picture(SideWidth, 430), stage).Sized(SideWidth, 430), Boosters()).Hug(),
                Row(12, ticketIcon = Picture(64), ticketLabel = Amount(size: 44)).Hug(),
                enterButton
            )
            .Hug();
    }

    Widget Main() =>
        Column(
                18,
                Row(
                        20,
                        Card(Row(10, Icon("alarm-clock", 52), timeLabel = Text(size: 32).Sized(300, 44).Left())),
                        Space(),
                        Card(Row(10, cloverIcon = Picture(60), cloverLabel = Amount(size: 40).Sized(110, 50))),
                        RoundButton("plus", Tone.Info, TicketBtnClick, 64).Named("Tickets")
                    )
                    .Sized(MainWidth, 80),
                Progress(),
                Buttons()
            )
            .Hug();

    /// <summary>The rank points toward the next step, and what that step pays.</summary>
    Widget Progress()
    {
        // The whole row is kept as rewardGroup, so SetRewardInfo can hide it or slide it sideways
        // without touching the slots' own places.
        var rewards = Row(RewardGap, [.. rewardItemArr]).Named("StepRewards");
        rewardGroup = rewards.Node;
        var repeat = Row(10, Icon("repeat-button", 64), Text(Texts.MiniGameRepeatReward)).Hug().Named("Repeat");
        // This notice shares one place with the reward row, and SetRewardInfo shows exactly one of
        // the two.
        repeatGroup = repeat.Node;
        progressBar = Gauge(GaugeWidth, Tone.Warm, 44);
        // The gauge's own label carries the points, so the text stands on the bar.
        rankPointLabel = progressBar.Label;
        return Card(
                Row(
                    24,
                    Column(
                            12,
                            curStepLabel = Heading(size: 40).Sized(StepWidth, 50).Left(),
                            Row(MarkGap, rankPointIcon = Picture(RankIcon), progressBar)
                        )
                        .Hug(),
                    Stack(rewards, repeat).Sized(3 * MiniGameStepRewardItem.Size + 30, 130),
                    RoundButton("wrapped-gift", Tone.Info, RewardBtnClick, 90).Named("StepRewardList")
                )
            )
            .Sized(MainWidth, 190);
    }

    /// <summary>The boosters of the event, one button each down the strip.</summary>
    Widget Boosters()
    {
        // The group starts half a button below the strip's top: 435 / 2 - 132 / 2 = 151.5.
        // BuildItemList then steps down by 145, which puts three buttons at 151.5, 6.5 and -138.5,
        // inside the strip's lower edge at -217.5.
        var group = Spot("Boosters").At(0, BoosterStripHeight / 2 - MiniGameUseItemPrefab.Size / 2);
        itemGroup = group.Node;
        return Column(8, Note(Texts.MiniGameBoosters), Box(MiniGameUseItemPrefab.Size, BoosterStripHeight, group))
            .Hug();
    }

    Widget Buttons()
    {
        var rank = Button(Texts.MiniGameRanking, Tone.Info, RankBtnClick, icon: "trophy").Named("Ranking");
        var store = Button(Texts.MiniGameBoosters, Tone.Warm, UpgradeBtnClick, icon: "four-leaf-clover");
        // Leads to the same step reward panel as the round gift button on the step card.
        var menu = Button(Texts.MiniGameRewards, Tone.Info, RewardBtnClick, icon: "wrapped-gift").Named("RewardMenu");
        (rankLabel, storeLabel, rewardMenuLabel) = (rank.Label, store.Named("BoosterStore").Label, menu.Label);
        return Row(16, rank, store, menu, HelpButton(GuideBtnClick).Named("Guide")).Hug();
    }
}
