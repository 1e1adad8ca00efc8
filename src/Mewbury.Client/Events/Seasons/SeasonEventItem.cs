/*
 * Puts one item on the festival map, which shows either a step's reward or a sub-step's sticker.
 * Layout builds the groups for both, and SetRewardItem or ShowAchieveStepItemInfo hides the others
 * to pick one. A reward can be collected when its step is in the manager's acquiredRewardList and
 * lies below CurrentEventStep. A tap then sends the request, takes the step off the list and opens
 * the reward panel, whose closing brings the tick.
 */
namespace Mewbury.Client.Events;

/// <summary>
/// An item of the festival map: the reward of a step, which a tap collects once the step is passed, or the sticker
/// of a sub-step, which pops in when it is reached.
/// </summary>
public sealed class SeasonEventItem : Component
{
    public const string Path = PanelNames.SharedFolder + "UI/SeasonEventStepItem";
    const float RewardSize = 130;
    const float StickerSize = 96;
    const float PulseScale = 1.12f;

    /// <summary>The warm light around a lit lantern of the trail.</summary>
    static readonly Color LanternGlow = Color.Hex(0xFFB347);

    /// <summary>The sticker's own picture, a lit lantern, which the festival map does not change.</summary>
    const string TemplateSticker = "red-paper-lantern";

    /// <summary>
    /// Stays 0 until SetRewardItem runs, and a tap on a step below 1 is ignored.
    /// </summary>
    public int reward_step;
    public UIPanelSeasonEvent? parentScript;

    Widget stepGroup = null!,
        rewardGroup = null!,
        achieveGroup = null!,
        endStepGroup = null!;
    Picture rewardPicture = null!,
        stickerPicture = null!,
        tooltipPicture = null!;
    Sprite rewardBackObj = null!;
    ScaleTween rewardTweenScale = null!,
        achieveTween = null!,
        checkTween = null!;
    Listener rewardListener = null!;
    Widget tooltip = null!;
    Label tooltipLabel = null!;
    Widget checkMark = null!;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>
    /// An item without a panel counts as not busy, because null is not equal to true.
    /// </summary>
    bool IsParentBusy => parentScript?.EffectState == true;

    [Template(Path)]
    Node Layout()
    {
        rewardBackObj = Shine(RewardSize * 1.6f).Hidden();
        checkMark = Icon("check-mark-button", 64)
            .At(Pivot.BottomRight, 10, -10)
            .WithTween(out checkTween, 0.3f)
            .Hidden();
        rewardGroup = Box(RewardSize, RewardSize, rewardBackObj, rewardPicture = Picture(RewardSize), checkMark)
            .Named("StepReward")
            .WithTween(out rewardTweenScale, 0.6f);
        (rewardTweenScale.To, rewardTweenScale.Style) = (new(PulseScale), TweenStyle.PingPong);
        rewardListener = rewardGroup.Node.Listen();
        // Added beside the listener on the same node, so that the group itself takes the taps and
        // presses.
        rewardGroup.Node.Add<HitArea>();
        (rewardListener.Clicked, rewardListener.Pressed) = (
            _ => RewardBtnClick(),
            (_, pressed) => RewardBtnPress(pressed)
        );
        tooltip = Tooltip(Row(10, tooltipPicture = Picture(60), tooltipLabel = Text(size: 28)).Hug())
            .At(0, RewardSize)
            .Hidden();
        achieveGroup = Box(
                StickerSize,
                StickerSize,
                Sprite(Skin.Glow, StickerSize * 1.3f, StickerSize * 1.3f).Tinted(LanternGlow).At(0, 0),
                stickerPicture = Picture(StickerSize * 0.8f)
            )
            .Named("Sticker")
            .WithTween(out achieveTween, 0.35f)
            .Hidden();
        // The sticker grows from a fifth of its size, and the overshoot carries it briefly past
        // full size before it settles.
        achieveTween.From = new(0.2f);
        // Gives the sticker a picture even if SetAchieveStepItemInfo is not called.
        stickerPicture.Texture = SeasonArt.Picture(TemplateSticker);
        achieveTween.Ease = Ease.Overshoot;
        stepGroup = Box(StickerSize, StickerSize).Hidden();
        endStepGroup = Box(StickerSize, StickerSize).Hidden();
        return Stack(stepGroup, rewardGroup, achieveGroup, endStepGroup, tooltip).Named("StepItem");
    }

    /// <summary>
    /// Shows the reward face and derives its state from the manager, so it must be called again
    /// after the current step or the waiting list changes.
    /// </summary>
    public void SetRewardItem(s_SeasonEvent_StepImageInfo picture, int step)
    {
        foreach (var group in (Widget[])[stepGroup, achieveGroup, endStepGroup, tooltip])
            group.Node.SetActive(false);
        rewardGroup.Node.SetActive(true);
        reward_step = step;
        Node.LocalPosition = picture.position;
        // A pulse that was cut short may have left the group enlarged.
        rewardGroup.Node.LocalScale = Vector3.One;
        rewardPicture.Texture = SeasonArt.Picture(picture.imageName);
        tooltipLabel.Text = picture.tooltipDesc;
        tooltipPicture.Texture = SeasonArt.Picture(picture.tooltipTexture);
        bool isWaiting = Seasons.acquiredRewardList.Contains(step);
        bool isPassed = step < Seasons.CurrentEventStep;
        // With CurrentEventStep at 4, step 3 pulses if it is still on the list and is ticked if it
        // is not, while step 4 shows neither mark.
        checkMark.Node.SetActive(!isWaiting && isPassed);
        // The tick of a reward collected earlier appears without its animation;
        // StartRewardCheckMarkAni is what plays it.
        checkTween.Enabled = false;
        Pulse(isWaiting && isPassed);
    }

    /// <summary>
    /// Shine and pulse go together as the sign that a tap will collect something.
    /// </summary>
    void Pulse(bool on)
    {
        rewardBackObj.Node.SetActive(on);
        rewardTweenScale.Pulse(on);
    }

    /// <summary>The picture of a sticker, which the panel does not set: the template's own shows.</summary>
    public void SetAchieveStepItemInfo(s_SeasonEvent_StepImageInfo picture, int depth) =>
        stickerPicture.Texture = SeasonArt.Picture(picture.imageName);

    /// <summary>
    /// Shows or hides the sticker and hides the reward face in both cases.
    /// </summary>
    public void ShowAchieveStepItemInfo(bool tween, bool visible)
    {
        foreach (var group in (Widget[])[stepGroup, rewardGroup, endStepGroup, tooltip])
            group.Node.SetActive(false);
        achieveGroup.Node.SetActive(visible);
        if (tween && visible)
            achieveTween.Restart();
        else
            achieveGroup.Node.LocalScale = Vector3.One;
    }

    public void RewardBtnClick()
    {
        // The list alone is not enough: a listed step that is not yet passed is turned away by the
        // next check.
        if (IsParentBusy || reward_step < 1 || !Seasons.acquiredRewardList.Contains(reward_step))
            return;
        if (reward_step >= Seasons.CurrentEventStep)
            return;
        Pulse(false);
        DBSendManager.Instance.DBSend_EventReward(
            SeasonEventManager.SeasonEventKind,
            Seasons.CurrentEventIndex,
            reward_step,
            0,
            0
        );
        // Taken off as soon as the request is sent, so that a second tap finds nothing to collect.
        Seasons.acquiredRewardList.Remove(reward_step);
        var panel = UIPanelDGRewardScriptV2.Open();
        panel.StartSeasonEventReward(reward_step);
        panel.PanelCloseCallback = StartRewardCheckMarkAni;
    }

    /// <summary>
    /// While the panel plays an effect, presses and releases both leave the tooltip as it is.
    /// </summary>
    public void RewardBtnPress(bool pressed)
    {
        if (!IsParentBusy)
            tooltip.Node.SetActive(pressed);
    }

    public void StartRewardCheckMarkAni()
    {
        // After a tap the step is normally gone already, and removing a value that is not in the
        // list does nothing.
        Seasons.acquiredRewardList.Remove(reward_step);
        checkMark.Node.SetActive(true);
        checkTween.Restart();
    }
}
