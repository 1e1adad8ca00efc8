/*
 * Runs one timed play in which touches wear down a single monster's gauge. The start method resets
 * the count, gauge and texts and gives Manager the two score callbacks before Begin. From then on
 * touches arrive through KrakenTouchUpdate, the finishing one through KrakenDeleteUpdate, and a
 * level's end through LevelTimeOut, which leads to the next level or the timed-out ending. Both
 * endings meet in NightActionEndCoroutine, which passes the touch count to Manager.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The play against one character, whose gauge runs down across the levels.</summary>
public sealed class UIPanelNightActionKrakenPlayScript : NightPlayPanel
{
    const float ThrowSeconds = 1.1f;
    const float StepEffectSeconds = 3;
    const float SuccessSeconds = 4;
    const float KrakenScale = 80;
    const float GoblinScale = 350;
    static readonly Vector2 SuccessShadow = new(6, -8);

    public ProgressBar krakenGage = null!;
    Label bottomTextLabel = null!,
        monsterName = null!,
        successLabel1 = null!,
        successLabel2 = null!;
    Picture monsterImgTexture = null!;
    Node successGroup = null!;

    /// <summary>Carries the success sequence, which is raised above the panel at the end.</summary>
    Panel lightPanel = null!;
    Node? stepEndEff;
    int krakenMaxHp;
    /// <summary>
    /// Runs on across the levels, since only the start of a play sets it back to 0.
    /// </summary>
    int krakenTouchCount;

    public void StartUIPanelNightActionKrakenPlay(s_NightActionData action)
    {
        var monster = action.charactorData[0];
        successGroup.SetActive(false);
        stepEndEff.OrNull()?.Destroy();
        (krakenTouchCount, krakenMaxHp, krakenGage.Value) = (0, monster.hp, 1);
        bottomTextLabel.Text = action.night_action_subject;
        successLabel1.Text = successLabel2.Text = action.success_text2;
        (monsterName.Text, monsterImgTexture.Texture) = (monster.name, CharIcon(monster.img));
        modelPosition.LocalScale = new(action.night_action_type == NightKind.Kraken ? KrakenScale : GoblinScale);
        (Manager.TouchScoreUpdate, Manager.DeleteScoreUpdate) = (KrakenTouchUpdate, KrakenDeleteUpdate);
        // Comes last, once the count, the gauge and both callbacks are in place for this play.
        Begin(action);
    }

    /// <summary>
    /// Reuses the effect node of this play if there is one and adds it otherwise. The active time
    /// is set on each call, and the result is null when no effect could be added.
    /// </summary>
    public Node? GetStepEndEff()
    {
        stepEndEff = stepEndEff.OrNull() ?? Node.AddEffect(actionData.step_end_eff);
        stepEndEff?.GetOrAdd<EffectObjectScript>().acttiveTime = StepEffectSeconds;
        return stepEndEff;
    }

    protected override void LevelTimeOut(int endLevel)
    {
        actionEndLevel = endLevel;
        Manager.EnableFieldKrakenCollider(false);
        Run(endLevel < NightKind.Levels ? NextStageAni() : NightActionEndTimeOut());
    }

    void KrakenTouchUpdate(int level, int value)
    {
        // The cap keeps the gauge from falling below empty. With 50 hp, the tenth touch gives (50
        // - 10) / 50 = 0.8; the cast matters, as whole-number division would give 0.
        krakenTouchCount = Math.Min(krakenTouchCount + 1, krakenMaxHp);
        krakenGage.Value = (float)(krakenMaxHp - krakenTouchCount) / krakenMaxHp;
    }

    void KrakenDeleteUpdate(int level, int value)
    {
        krakenTouchCount++;
        krakenGage.Value = 0;
        // Stops this panel's running routines first, so that a level change or timed-out ending
        // under way does not go on beside the success ending.
        StopRoutines();
        Run(NightActionEndCoroutine(timeout: false));
    }

    IEnumerator NextStageAni()
    {
        yield return null;
        // The animation's name only decides whether the monster throws; without a name or a model
        // the level changes with no pause.
        if (actionData.step_end_ani.IsNamed() && Manager.GetRegenCharModelList.OrNull() is { } monster)
        {
            monster.CharThrowAction();
            monster.Node.Face(NightActionCharScript.TowardsPlayer);
            yield return Wait.Seconds(ThrowSeconds);
        }
        // Waits until after the throw, which would otherwise lose its 1.1 seconds on screen.
        Manager.EnableFieldKraken(false);
        GetStepEndEff();
        yield return Introduce(Manager.StartNightActionKrakenLevel);
    }

    IEnumerator NightActionEndTimeOut()
    {
        Manager.EnableFieldKraken(false);
        yield return ShowEndTexts();
        yield return NightActionEndCoroutine(timeout: true);
    }

    IEnumerator NightActionEndCoroutine(bool timeout)
    {
        mainTimeLabelGroup.StopTimeLabel();
        Manager.StopRoutines();
        uiModel.OrNull()?.DestroyNow();
        // One above this panel's own depth, or 1 if the node has no panel, so the success sequence
        // lies on top.
        lightPanel.Depth = (Node.Get<Panel>()?.Depth ?? 0) + 1;
        yield return Wait.Seconds(EndPause);
        if (!timeout)
        {
            successGroup.SetActive(true);
            // Restarted by hand so that the pop plays from its beginning at each success.
            successGroup.AllInChildren<Tween>().ForEach(tween => tween.Restart());
            yield return Wait.Seconds(SuccessSeconds);
        }
        Manager.NightActionPlayKrakenEnd(krakenTouchCount);
    }

    [Template(PanelNames.Folder + "UIPanelNightActionKrakenPlay")]
    Node Layout()
    {
        successLabel1 = Title(size: 96).Sized(1500, 150).WithTween(out ScaleTween pop, 0.5f);
        (pop.From, pop.Ease) = (Vector3.Zero, Ease.Overshoot);
        // The same text in deep orange, set off by SuccessShadow behind the first label. Its tween
        // must match the first one's start, ease and length, or the shadow drifts from the letters
        // while they grow.
        successLabel2 = Title(size: 96)
            .Sized(1500, 150)
            .Tinted(Theme.Orange.Deep())
            .WithTween(out ScaleTween echo, 0.5f);
        (echo.From, echo.Ease) = (Vector3.Zero, Ease.Overshoot);
        var gauge = Row(
            20,
            monsterImgTexture = Picture(120),
            Column(
                6,
                monsterName = Heading(size: 36).Wide(640),
                krakenGage = Gauge(640, Tone.Danger),
                bottomTextLabel = Note().Wide(640)
            )
        );
        successGroup = Spot(
            "Success",
            Shine(900),
            successLabel2.At(SuccessShadow.X, SuccessShadow.Y),
            successLabel1.At(0, 0)
        );
        lightPanel = successGroup.Add<Panel>();
        return Frame(Surface(Skin.Plate, 0, new(28, 16), gauge), successGroup);
    }
}
