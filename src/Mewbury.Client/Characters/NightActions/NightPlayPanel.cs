/*
 * Leads a play panel from opening to closing. Begin hides the main screen, holds input and runs
 * StartCountLabel, which shows the opening text and the countdown, releases input and hands over
 * to the manager's SecondNightActionPlay. From then on the manager sends the time to
 * PlayTimeUpdate and reports each finished level to the derived panel's LevelTimeOut, which can
 * use Introduce for the next level and ShowEndTexts for the finish. ExitUIPanelNightAction undoes
 * the input hold and brings back the chat.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>What the two play panels share: sliding texts, the countdown, the clock and the pause between levels.</summary>
public abstract class NightPlayPanel : Component
{
    /// <summary>
    /// Texts enter from this far on the right and leave equally far to the left.
    /// </summary>
    const float OffStage = 2000;
    const float SlideSeconds = 0.5f;
    const float LowerLine = -218;
    const int CountFrom = 3;

    /// <summary>The moment between the end of the play and what it comes to.</summary>
    protected const float EndPause = 0.1f;

    protected s_NightActionData actionData;

    /// <summary>The level that has just timed out.</summary>
    protected int actionEndLevel;

    /// <summary>The character of the coming level, shown between levels.</summary>
    protected Node? uiModel;
    protected TimeLabelScript mainTimeLabelGroup = null!;
    protected Node modelPosition = null!;
    Label startLabel = null!,
        countWatchLabel = null!,
        startCountGroupTitle = null!,
        startCountGroupTime = null!;
    Label endLabelTop = null!,
        endLabelBottom = null!;
    Node countWatchGroup = null!,
        deleteGroup = null!,
        endLabelGroup = null!;

    protected static NightActionManager Manager => NightActionManager.Instance;

    /// <summary>
    /// Also works in the middle of the countdown: the routines stop first, so a closed panel cannot
    /// start the play, and the input hold is lifted whether or not the countdown had done so.
    /// </summary>
    public void ExitUIPanelNightAction()
    {
        StopRoutines();
        Manager.MillisecondTimeLabelUpdate -= PlayTimeUpdate;
        State.activeInputHoldState = false;
        Ui.CloseUiPanelGameObj(Node);
        ShowChat(true);
    }

    protected abstract void LevelTimeOut(int endLevel);

    protected void Begin(s_NightActionData action)
    {
        actionData = action;
        UIMain.Current.UiPanelAlpha(0, false);
        ShowChat(false);
        State.activeInputHoldState = State.activeFullUI = true;
        NightActionManager.LookAt(action.action_start_position.toVector3());
        Array.ForEach(
            [countWatchGroup, deleteGroup, mainTimeLabelGroup, endLabelGroup],
            group => group.SetActive(false)
        );
        // A model left from an earlier showing would otherwise stay on the stage.
        uiModel.OrNull()?.DestroyNow();
        startCountGroupTitle.Text = action.night_action_title;
        startCountGroupTime.Text = Lang.Text(
            Texts.TimeLimit,
            Util.IntSecondToTimeStringForUpgrade(action.levelActionTimeList.Sum())
        );
        // Assigned and not added, so opening a panel again does not make it hear a time-out twice.
        Manager.LevelTimeOut = LevelTimeOut;
        Run(StartCountLabel());
    }

    /// <summary>Shows who comes after <see cref="actionEndLevel"/>.</summary>
    protected IEnumerator Introduce(Action<int> startLevel)
    {
        // Levels count from 1 and the list from 0, so the number of the ended level is the index
        // of the next: after level 1, index 1 holds level 2. The caller must not ask after the
        // last level.
        var next = actionData.charactorData[actionEndLevel];
        uiModel = modelPosition.ShowOnStage(Holder.GetCharacterPrefabByModelName(next.model));
        yield return LabelMoveAction(startLabel, next.pop_text, 0, centerDelayTime: 1);
        uiModel.OrNull()?.DestroyNow();
        startLevel(actionEndLevel + 1);
    }

    /// <summary>
    /// Only the lower text is awaited. The upper takes 0.5 + 1.5 + 0.5 seconds and the lower 0.5 +
    /// 0.5 + 1 + 0.5, so both are gone after about 2.5 seconds.
    /// </summary>
    protected IEnumerator ShowEndTexts()
    {
        endLabelGroup.SetActive(true);
        Run(LabelMoveAction(endLabelTop, actionData.end_text1, 0, centerDelayTime: 1.5f));
        yield return LabelMoveAction(
            endLabelBottom,
            actionData.end_text2,
            LowerLine,
            centerDelayTime: 1,
            delayTime: 0.5f
        );
    }

    /// <summary>The screen around a play's own counters.</summary>
    protected Node Frame(Widget counters, params Piece[] overlays)
    {
        modelPosition = Spot("Model").At(0, 80);
        modelPosition.LocalEuler = new(-10, 0, 0);
        return Screen([
            mainTimeLabelGroup = TimeLabelScript.Build().Edge(Pivot.Top, 0, -24),
            deleteGroup = counters.Edge(Pivot.Bottom, 0, 28),
            modelPosition,
            countWatchGroup = Column(
                    startCountGroupTitle = Title(size: 72).Wide(1400),
                    Disc(260, countWatchLabel = Heading("5", 150).Tinted(Theme.Orange).Named("CountWatch")),
                    startCountGroupTime = Outlined(size: 44).Wide(900)
                )
                .At(0, 0),
            startLabel = Banner(),
            endLabelGroup = Spot("End", endLabelTop = Banner(), endLabelBottom = Banner()),
            .. overlays,
        ]);
    }

    static Label Banner() => Title(size: 84).Sized(1700, 130).At(0, 0).Hidden();

    static void ShowChat(bool shown) => SocketIOManager.Instance.uiChat.OrNull()?.SetActive(shown);

    /// <summary>
    /// Takes delayTime + centerDelayTime + two slides of 0.5 seconds; a centre time of 1 without
    /// delay makes 2 seconds.
    /// </summary>
    static IEnumerator LabelMoveAction(
        Label label,
        string text,
        float hightPosition,
        float centerDelayTime,
        float delayTime = 0
    )
    {
        (label.Text, label.Node.LocalPosition) = (text, new(OffStage, hightPosition, 0));
        label.SetActive(true);
        yield return Wait.Seconds(delayTime);
        label.Node.MoveTo(new(0, hightPosition, 0), SlideSeconds);
        // MoveTo does not hold up the routine, so the wait covers the slide in as well as the rest
        // at the centre.
        yield return Wait.Seconds(centerDelayTime + SlideSeconds);
        label.Node.MoveTo(new(-OffStage, hightPosition, 0), SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);
        label.SetActive(false);
    }

    IEnumerator StartCountLabel()
    {
        yield return LabelMoveAction(startLabel, actionData.interact_string, 0, centerDelayTime: 0.5f);
        Sfx.Play(Sounds.NightCountdown);
        countWatchGroup.SetActive(true);
        // Shows 3, 2, 1 and 0 for a second each, so the countdown lasts four seconds.
        for (int count = CountFrom; count >= 0; count--)
        {
            countWatchLabel.Text = $"{count}";
            countWatchLabel.Flare(1.5f);
            yield return Wait.Seconds(1);
        }
        countWatchGroup.SetActive(false);
        mainTimeLabelGroup.SetActive(true);
        deleteGroup.SetActive(true);
        // Input is given back only now, when the counters are visible and the play is about to
        // start.
        State.activeFullUI = State.activeInputHoldState = false;
        Sfx.Play(Sounds.NightPlayStarts);
        // Set before the play starts, so that the first time the manager sends has a receiver.
        Manager.MillisecondTimeLabelUpdate = PlayTimeUpdate;
        Manager.SecondNightActionPlay(actionData.night_action_type);
    }

    void PlayTimeUpdate(string second, string hundredths) =>
        mainTimeLabelGroup.UpdateTimeLabel(second, hundredths, isMinutes: false);
}
