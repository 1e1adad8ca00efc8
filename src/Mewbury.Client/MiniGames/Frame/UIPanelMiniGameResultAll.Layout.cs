/*
 * Builds the result screen: three counted lines and a total beside the character, the step gauge
 * below, and the confirm button. Layout creates the lines and reward slots first, because Numbers
 * and StepGauge take them into their rows. Event-specific content is filled in later by StartUI,
 * which also decides what is shown: the gauge while the event runs, or the notice that it is over.
 */
namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelMiniGameResultAll
{
    /// <summary>
    /// The most lines a game can name. FillCaptions hides the rest, and StartUI counts three lines
    /// only when all three are named, otherwise two.
    /// </summary>
    const int Lines = 3;
    const int RewardSlots = 3;
    const float Width = 1100;

    Dialog dialog = null!;
    Label gTotalScoreLabel = null!,
        gPointLabel = null!,
        gStepLabel = null!;
    Button gConfirmBtn = null!;
    Node gCharParentTrf = null!,
        gNewRecordObj = null!,
        gEventEndCheckObj = null!,
        gRepeatStepObj = null!;
    ScaleTween gNewRecordTween = null!;
    Picture gPointTex = null!;
    ProgressBar gProgressBar = null!;
    /// <summary>
    /// The parts that ShowEventState shows only while the event runs. StepGauge puts its card in,
    /// so a new part of this sort belongs here too.
    /// </summary>
    readonly List<Node> gActiveObjList = [];
    List<sResultLabelGroup> gResultLabelGroupList = [];
    List<MiniGameStepRewardItem> gStepRewardItemList = [];

    [Template(PanelNames.Folder + "UiPanelMinigameResultAll")]
    Node Layout()
    {
        // Both lists must be filled before the popup is put together below; their initial empty
        // lists would leave the rows without lines or slots.
        gResultLabelGroupList = [.. Many(Lines, _ => ResultLine())];
        gStepRewardItemList = [.. Many(RewardSlots, _ => MiniGameStepRewardItem.Build())];
        // StartUI disables this button, and AllAniEnd enables it once the counting is over.
        gConfirmBtn = Button(Texts.Confirm, Tone.Go, ConfirmBtnClick).Wide(340).Named("ResultConfirm");
        var stage = Stage(340, 420, modelHeight: QzCharCustomizeManager.FigureHeight);
        gCharParentTrf = stage.Node;
        var badge = Tag(Texts.MiniGameNewBest, Tone.Warm).Named("NewBest");
        gNewRecordObj = badge.Node;
        // Grows the badge to 1.2 in half a second and back again. CoBestScoreRenew restarts it and
        // waits for its Duration before the gauge moves, so a longer tween also delays the rest of
        // the screen.
        gNewRecordTween = gNewRecordObj.ScaleTo(new Vector3(1.2f), 0.5f);
        gNewRecordTween.Style = TweenStyle.PingPong;
        var ended = Tag(Texts.MiniGameEventOver, Tone.Danger).Named("EventOver");
        gEventEndCheckObj = ended.Node;
        // The gauge and the notice share one stack. ShowEventState shows one of them and sets the
        // notice's place: the centre once the event is over, 400 lower while it runs.
        dialog = Popup(
            Texts.MiniGameScore,
            Width,
            null,
            Row(30, Stack(stage, badge.At(Pivot.Top, 0, -10)).Sized(340, 420), Numbers()).Hug(),
            Stack(StepGauge(), ended).Sized(Width - 80, 170),
            gConfirmBtn
        );
        return Animated(dialog);
    }

    /// <summary>
    /// Stacks the lines in list order above the total. CoCountThree and CoCountTwo fill them by
    /// index, so the order here is the order in which the numbers count up.
    /// </summary>
    Widget Numbers() =>
        Column(
                16,
                [
                    .. gResultLabelGroupList.Select(line => (Piece)line.obj),
                    Divider(),
                    Row(20, Heading(Texts.MiniGameTotal), gTotalScoreLabel = Amount(size: 64).Sized(220, 80)).Hug(),
                ]
            )
            .Sized(560, 420);

    /// <summary>
    /// Makes one caption and number pair. The result is a struct, but its members are references,
    /// so a copy taken from the list still changes the widgets on screen.
    /// </summary>
    sResultLabelGroup ResultLine()
    {
        var caption = Text(size: 36).Sized(330, 50).Left();
        var number = Amount(size: 44).Sized(200, 54);
        var line = Card(Row(10, caption, number)).Named("ResultLine");
        return new()
        {
            obj = line.Node,
            localLabel = caption,
            numberLabel = number,
        };
    }

    /// <summary>The rank points of the step and what it pays, shown while the event runs.</summary>
    Widget StepGauge()
    {
        var repeat = Row(10, Icon("repeat-button", 56), Text(Texts.MiniGameRepeatReward)).Hug().Named("Repeat");
        // ShowStepRewards shows this notice when the step has no listed rewards and hides the
        // slots beside it.
        gRepeatStepObj = repeat.Node;
        var gauge = Card(
                Row(
                    24,
                    Column(
                            8,
                            gStepLabel = Heading(size: 36),
                            Row(10, gPointTex = Picture(52), gPointLabel = Amount(size: 34).Sized(240, 46)).Hug(),
                            gProgressBar = Gauge(460, Tone.Warm, 34)
                        )
                        .Hug(),
                    Stack(Row(12, [.. gStepRewardItemList]).Hug(), repeat)
                        .Sized(3 * MiniGameStepRewardItem.Size + 40, 130)
                )
            )
            .Named("StepGauge");
        // The card as a whole is registered, so hiding it also hides the points, the bar and the
        // rewards in it.
        gActiveObjList.Add(gauge.Node);
        return gauge;
    }
}
