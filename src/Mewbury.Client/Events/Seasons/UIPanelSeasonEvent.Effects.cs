/*
 * Plays the flight that announces one newly reached sticker, and slides a short message across the
 * panel. CheckStepAni calls AddPowerUpEffect, which makes the effects and runs CoPowerUp; that
 * routine calls Advance each frame and finally CheckStepAni again, so several stickers follow one
 * another. cur_EffectCtrl holds the flight's state: eff_state goes from 1 (waiting) to 3 (flying),
 * 4 (arrived) and 5 (done), and 0 means no flight. The message is independent of this and runs in
 * MsgActionCor on moveTween.
 */
namespace Mewbury.Client.Events;

// The flight that announces a sticker, and the message that slides across the panel.
public sealed partial class UIPanelSeasonEvent
{
    const string gEffect_Start_Name = "Eff_enchant_start_01";
    const string gEffect_ING_Name = "Eff_enchant_ing_01";
    const string gEffect_End_Name = "Eff_enchant_comp_01";
    const float StickerPopSeconds = 0.1f;
    const float ArrivalDistance = 0.01f;
    /// <summary>
    /// Frames that CoPowerUp still runs in state 5 or 0 before it cleans up.
    /// </summary>
    const int EndTicks = 5;
    /// <summary>
    /// Covers the slide and the rest: the tween takes 0.3 s to come in, so the text then stands for
    /// about 0.7 s.
    /// </summary>
    const float MessageSeconds = 1;
    const float MessageLeaveSeconds = 0.3f;

    /// <summary>How long the message takes to come in or to go, as the other sliding messages do.</summary>
    const float MessageSlideSeconds = 0.3f;
    const float MessageZ = -1500;
    const int gMoveMsgPlayRenderQueue = 4000;

    static readonly Vector3 EffectTilt = new(-90, 0, 0);
    static readonly Vector3 MessageRight = new(1650, 0, MessageZ);
    static readonly Vector3 MessageLeft = new(-1650, 0, MessageZ);

    /// <summary>How fast the announcing spark flies, in widget units a second.</summary>
    public float effectSpeed = 1400;

    /// <summary>The announcement in flight.</summary>
    public s_EffectCtrlData cur_EffectCtrl;

    bool moveMsgPlay;
    Routine? effectRoutine;

    void AddPowerUpEffect(int target, int progress, bool isFirstLoad)
    {
        // No node stands at this place, so no routine will run to lift the lock; it has to be
        // released here or the tabs would stay disabled.
        if (target >= stickerParent.ChildCount)
        {
            EffectState = false;
            return;
        }
        // Must come before the new record, because the old effects are reached only through
        // cur_EffectCtrl.
        DeletePowerUpEffectIndex();
        cur_EffectCtrl = new() { eff_state = 1 };
        // target counts sub-steps from 0 across all steps, while stepInfo is keyed from 1: target
        // 4 gives step 4 / 3 + 1 = 2 and entry 4 % 3 = 1. A missing entry starts the flight at the
        // origin.
        var start = uiInfo
            .stepInfo?.GetValueOrDefault(target / SUBSTEP_COUNT + 1)
            ?.ElementAtOrDefault(target % SUBSTEP_COUNT);
        (startFrame.LocalPosition, movingFrame.LocalPosition) = (
            start?.position ?? Vector3.Zero,
            start?.position ?? Vector3.Zero
        );
        cur_EffectCtrl.eff_start = MakeEffect(gEffect_Start_Name, startFrame);
        cur_EffectCtrl.eff_play = MakeEffect(gEffect_ING_Name, movingFrame);
        cur_EffectCtrl.eff_end = MakeEffect(gEffect_End_Name, stickerParent.Child(target));
        cur_EffectCtrl.eff_dist = Vector3.Distance(movingFrame.Position, stickerParent.Child(target).Position);
        effectRoutine?.Stop();
        effectRoutine = Run(CoPowerUp(target, progress, isFirstLoad));
    }

    static Node? MakeEffect(string name, Node parent)
    {
        var effect = GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name)?.Instantiate(parent);
        // A missing asset costs only its picture: the flight runs on, as Advance checks each
        // effect for null.
        if (effect is null)
            return null;
        (effect.LocalPosition, effect.LocalScale) = (Vector3.Zero, Vector3.One);
        effect.LocalRotation = Rotations.Euler(EffectTilt);
        effect.SetActive(false);
        return effect;
    }

    IEnumerator CoPowerUp(int target, int progress, bool isFirstLoad)
    {
        yield return isFirstLoad ? Wait.Seconds(FirstLoadSeconds) : null;
        Sfx.Play(StickerSound);
        var sticker = stickerParent.Child(target);
        int endTicks = 0;
        while (endTicks < EndTicks)
        {
            // State 0 counts too, so a flight whose record was cleared by DeletePowerUpEffectIndex
            // also comes to an end.
            if (cur_EffectCtrl.eff_state is 0 or 5)
                endTicks++;
            cur_EffectCtrl.eff_time += Clock.Delta;
            Advance(sticker);
            yield return null;
        }
        DeletePowerUpEffectIndex();
        yield return null;
        // Has to stay last: for a further sticker it leads to AddPowerUpEffect, which stops this
        // very routine and starts a new one.
        CheckStepAni(false, progress);
    }

    void Advance(Node sticker)
    {
        switch (cur_EffectCtrl.eff_state)
        {
            case 1 when cur_EffectCtrl.eff_time > cur_EffectCtrl.eff_delaytime:
                cur_EffectCtrl.eff_start?.SetActive(true);
                cur_EffectCtrl.eff_play?.SetActive(true);
                cur_EffectCtrl.eff_state = 3;
                break;
            case 3:
                movingFrame.Position = MoveToward(movingFrame.Position, sticker.Position, Clock.Delta * effectSpeed);
                if (Vector3.Distance(movingFrame.Position, sticker.Position) < ArrivalDistance)
                {
                    cur_EffectCtrl.eff_end?.SetActive(true);
                    cur_EffectCtrl.eff_state = 4;
                    // Restarted so that the 0.1 s of state 4 is measured from the arrival.
                    cur_EffectCtrl.eff_time = 0;
                }
                break;
            case 4:
                sticker.Get<SeasonEventItem>()?.ShowAchieveStepItemInfo(true, true);
                if (cur_EffectCtrl.eff_time > StickerPopSeconds)
                    cur_EffectCtrl.eff_state = 5;
                break;
        }
    }

    static Vector3 MoveToward(Vector3 from, Vector3 to, float step)
    {
        // The last step lands exactly on the goal: with a gap of 100 and steps of 28 the results
        // are 28, 56, 84 and then 100. Without that the spark could keep jumping past the goal and
        // never come within ArrivalDistance. A gap of zero returns before the division.
        var gap = to - from;
        float length = gap.Length();
        return length <= step || length == 0 ? to : from + gap / length * step;
    }

    /// <summary>Removes the announcement's effects, and forgets it.</summary>
    public void DeletePowerUpEffectIndex()
    {
        foreach (var effect in (Node?[])[cur_EffectCtrl.eff_start, cur_EffectCtrl.eff_play, cur_EffectCtrl.eff_end])
            effect.OrNull()?.Destroy();
        cur_EffectCtrl = default;
    }

    IEnumerator MsgActionCor(string text)
    {
        moveMsg.Depth = gMoveMsgPlayRenderQueue;
        yield return null;
        moveMsgLabel.Text = text;
        moveMsg.Node.SetActive(true);
        moveMsgPlay = true;
        yield return Slide(MessageRight, new(0, 0, MessageZ), MessageSeconds);
        yield return Slide(new(0, 0, MessageZ), MessageLeft, MessageLeaveSeconds);
        ResetMoveMsg();
    }

    IEnumerator Slide(Vector3 from, Vector3 to, float seconds)
    {
        (moveTween.From, moveTween.To) = (from, to);
        moveTween.Restart();
        yield return Wait.Seconds(seconds);
    }

    void ResetMoveMsg()
    {
        // Puts the message back to its resting state, both after a normal run and when the panel
        // is enabled.
        moveMsgPlay = false;
        moveTween.Enabled = false;
        moveMsg.Node.SetActive(false);
        moveMsg.Node.LocalPosition = new(MessageRight.X, 0, 0);
    }
}
