/*
 * Builds the panel's step tabs and goal cards, and the two clips that control the cards' width.
 * The step widgets call back into ToggleClick, CheckStepReward and ClickTapSound, and the window's
 * tweens are kept so that the opening code can time itself by them.
 */
namespace Mewbury.Client.Progress;

public sealed partial class UIPanelLevelReward
{
    /// <summary>
    /// ToggleClick fills only these cards, so this is the most goals that a step can show.
    /// </summary>
    const int GoalCards = 4;
    const float UnrollSeconds = 0.7f;

    public LevelRewardItem[] gItemList = [];
    public LevelRewardStep[] gStepList = [];
    public Toggle[] gToggleArr = [];
    ClipPlayer gScrollAni = null!;

    /// <summary>The body's opening and closing tweens, and the fade of the dark background.</summary>
    ScaleTween gAniTweenScale = null!;
    AlphaTween gAniTweenAlpha = null!,
        gBackBgTweenAlpha = null!;

    [Template(PanelNames.Folder + "UIPanelLevelReward")]
    Node Layout()
    {
        // Steps are numbered from 1 but stored from 0, so step 3 is gStepList[2] and
        // gToggleArr[2].
        gStepList = Many(StepCount, i => LevelRewardStep.Build(i + 1, ToggleClick, CheckStepReward, ClickTapSound));
        gToggleArr = [.. gStepList.Select(step => step.toggle)];
        gItemList = Many(GoalCards, _ => LevelRewardItem.Build());
        var goals = Row(20, gItemList.Select(card => card.Node).ToArray()).Live().With(out gScrollAni);
        // The first clip widens the row from 0.01, never 0, to its full width. The second sets
        // full width at once, which also undoes an unrolling that was cut short.
        gScrollAni.With(
            new Clip(ANI_CLIP_SCROLL_NAME, UnrollSeconds)
            {
                Drive = (node, time) =>
                    node.LocalScale = new(Math.Max(0.01f, Maths.Smooth(time / UnrollSeconds)), 1, 1),
            },
            new Clip(ANI_CLIP_STAY_NAME, 0.1f) { Drive = (node, _) => node.LocalScale = Vector3.One }
        );
        var window = Window(
            Texts.LevelRewardsTitle,
            ClosePanel,
            Row(20, gStepList.Select(step => step.Node).ToArray()),
            Well(goals),
            Note(Texts.LevelRewardsHint)
        );
        (gAniTweenScale, gAniTweenAlpha, gBackBgTweenAlpha) = (window.BodyScale, window.BodyFade, window.BackdropFade);
        return Animated(window);
    }
}
