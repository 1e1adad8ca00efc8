/*
 * Runs the goals panel, whose steps are numbered from 1 to 4. NormalOpen and ScrollOpen both start
 * with Open, which refreshes the tabs and picks a step, and they differ in their animation.
 * Picking a tab leads to ToggleClick, which fills the goal cards, and rewards are requested
 * through Claim. ClosePanel refuses to act until the opening has finished, and while actions are
 * pending.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Goals in four steps. Each goal pays a reward, and so does each finished step.</summary>
public sealed partial class UIPanelLevelReward : AnimatedPanel
{
    const string ANI_CLIP_SCROLL_NAME = "levelreward";
    const string ANI_CLIP_STAY_NAME = "levelreward_complete";
    const int StepCount = 4;

    /// <summary>The screen cannot be closed while actions are pending.</summary>
    public int gActionCount;
    /// <summary>
    /// Input is off from Open until the opening ends, and again once closing starts, so a second
    /// tap cannot close twice. gIsScroll remembers the way of opening, because ClosePanel picks the
    /// matching way to close.
    /// </summary>
    bool gIsCanInput,
        gIsScroll;

    public static void Claim(ContentStatus what, int index) =>
        Requests.DBSend_UIStatusCheck(e_ServerPHPType.User, (int)what, false, index, true);

    public void NormalOpen()
    {
        Open(unrolls: false);
        // Puts the cards at full width, whatever an earlier unrolling left.
        gScrollAni.Play(ANI_CLIP_STAY_NAME);
        PlayOpening();
        After(gAniTweenScale.Duration, () => gIsCanInput = true);
    }

    /// <summary>Unrolls like a scroll, for the dialogue that introduces it.</summary>
    public void ScrollOpen(bool _isBackTask)
    {
        // PlayOpening is not used here, so the window's fades and scale are set straight to their
        // end values. Only the cards move.
        Open(unrolls: true);
        (gBackBgTweenAlpha.Value, gAniTweenAlpha.Value, gAniTweenScale.Value) = (1, 1, Vector3.One);
        gScrollAni.Play(ANI_CLIP_SCROLL_NAME);
        After(
            gScrollAni[ANI_CLIP_SCROLL_NAME]!.Length,
            () =>
            {
                gIsCanInput = true;
                TutorialGate.Report("ScrollOpenAni");
            }
        );
    }

    public void SetToggleInfo()
    {
        foreach (var (i, step) in gStepList.Index())
        {
            // A row whose step is 0 means that there is no such step, so its tab is hidden. While
            // the tutorial locks input, visible tabs lose their collider.
            var row = User.GetLevelUpContentStepReward(i + 1);
            step.SetActive(row.step != 0);
            step.SetActiveBoxCollider(row.step != 0 && !TutorialGate.IsLocking);
            if (row.step != 0)
                step.SetLevelRewardStep(row);
        }
    }

    /// <summary>
    /// Picks the first step whose reward has not been taken. With steps 1 and 2 rewarded it is 3,
    /// and with all four rewarded it falls back to 1.
    /// </summary>
    public void SetToggleStart() =>
        SetToggle(
            Enumerable.Range(1, StepCount).FirstOrDefault(step => !User.CheckRewardedLevelUpContentStep(step), 1)
        );

    /// <param name="_toggle">The step, from 1.</param>
    public void SetToggle(int _toggle)
    {
        var tab = gToggleArr[_toggle - 1];
        // Switching on a tab that is already on would bring no change to react to, so the cards
        // are refreshed directly.
        if (tab.Value)
            ToggleClick(_toggle);
        else
            tab.Value = true;
    }

    public void ToggleClick(int _toggle)
    {
        // A tab that is off must not overwrite the cards of the chosen one.
        if (!gToggleArr[_toggle - 1].Value)
            return;
        var goals = User.GetLevelUpContentRewardList(_toggle);
        foreach (var (i, card) in gItemList.Index())
        {
            card.SetActive(i < goals.Count);
            if (i < goals.Count)
                card.SetItem(goals[i]);
        }
    }

    /// <summary>A tap on a tab that is not chosen yet.</summary>
    public void ClickTapSound(int _toggle)
    {
        if (!gToggleArr[_toggle - 1].Value)
            Sfx.Click();
    }

    /// <summary>
    /// Claims a step only when it is complete, not yet rewarded and the tutorial is not locking
    /// input. The tab is marked at once, without waiting for a reply.
    /// </summary>
    public void CheckStepReward(int _toggle)
    {
        if (
            TutorialGate.IsLocking
            || User.CheckRewardedLevelUpContentStep(_toggle)
            || !User.CheckCompletedLevelUpContentStep(_toggle)
        )
            return;
        Claim(ContentStatus.LevelStep, _toggle);
        gStepList[_toggle - 1].ActiveComplete();
    }

    public void ActionComplete()
    {
        // Reports only when the count reaches exactly 0: from 2, the first call leaves 1 and the
        // second one reports.
        if (--gActionCount == 0)
            AllActionComplete();
    }

    /// <summary>Tells the server that the screen's pending actions are all done.</summary>
    public void AllActionComplete() => Claim(ContentStatus.LevelActions, 0);

    public void ClosePanel()
    {
        if (!TutorialGate.Allows(TutorialGate.ExitButton) || !gIsCanInput || gActionCount >= 1)
            return;
        gIsCanInput = false;
        Sfx.Click();
        // Checked before either way of closing, so it also runs for a normal close.
        User.CheckLevelUpContentReward();
        if (gIsScroll)
            ScrollClose();
        else
            NormalClose();
        TutorialGate.Report(TutorialGate.ExitButton);
    }

    /// <summary>After the dialogue's opening, the level rewards' button is shown the way to.</summary>
    void ScrollClose()
    {
        Main.LevelRewardCheck();
        PlayClosing();
        Main.FirstMoveMotivationObj();
    }

    void NormalClose() => PlayClosing();

    public override void AndroidBackBtnClick()
    {
        // The back key does nothing while the loading panel is up.
        if (!Ui.IsShown(e_UiPanel.Loading))
            ClosePanel();
    }

    public override void SystemCloseCall() => ClosePanel();

    /// <summary>
    /// Skips ClosePanel's conditions and the closing animation. Delayed calls are cancelled first,
    /// so that a pending opening step does not run on the closed panel.
    /// </summary>
    public void ForceQuit()
    {
        CancelDelayedCalls();
        Ui.CloseUiPanelGameObj(Node);
    }

    void Open(bool unrolls)
    {
        Main.UiPanelAlpha(0, false);
        Main.levelRewardFinger.OrNull()?.Destroy();
        (gIsScroll, gIsCanInput) = (unrolls, false);
        // Completion is updated before the tabs are read, so that they show the current state.
        User.SetCompletedLevelUpContent();
        SetToggleInfo();
        SetToggleStart();
    }
}
