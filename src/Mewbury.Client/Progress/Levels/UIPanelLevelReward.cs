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
    bool gIsCanInput,
        gIsScroll;

    public static void Claim(ContentStatus what, int index) =>
        Requests.DBSend_UIStatusCheck(e_ServerPHPType.User, (int)what, false, index, true);

    public void NormalOpen()
    {
        Open(unrolls: false);
        gScrollAni.Play(ANI_CLIP_STAY_NAME);
        PlayOpening();
        After(mainTweenScale.Duration, () => gIsCanInput = true);
    }

    /// <summary>Unrolls like a scroll, for the dialogue that introduces it.</summary>
    public void ScrollOpen(bool _isBackTask)
    {
        Open(unrolls: true);
        (backTweenAlpha.Value, mainTweenAlpha.Value, mainTweenScale.Value) = (1, 1, Vector3.One);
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
            var row = User.GetLevelUpContentStepReward(i + 1);
            step.SetActive(row.step != 0);
            step.SetActiveBoxCollider(row.step != 0 && !TutorialGate.IsLocking);
            if (row.step != 0)
                step.SetLevelRewardStep(row);
        }
    }

    public void SetToggleStart() =>
        SetToggle(
            Enumerable.Range(1, StepCount).FirstOrDefault(step => !User.CheckRewardedLevelUpContentStep(step), 1)
        );

    public void SetToggle(int step)
    {
        gStepList[step - 1].toggle.Value = true;
        ToggleClick(step);
    }

    public void ToggleClick(int step)
    {
        if (!gStepList[step - 1].toggle.Value)
            return;
        var goals = User.GetLevelUpContentRewardList(step);
        foreach (var (i, card) in gItemList.Index())
        {
            card.SetActive(i < goals.Count);
            if (i < goals.Count)
                card.SetItem(goals[i]);
        }
    }

    public void CheckStepReward(int step)
    {
        if (
            TutorialGate.IsLocking
            || User.CheckRewardedLevelUpContentStep(step)
            || !User.CheckCompletedLevelUpContentStep(step)
        )
            return;
        Claim(ContentStatus.LevelStep, step);
        gStepList[step - 1].ActiveComplete();
    }

    public void ActionComplete()
    {
        if (--gActionCount == 0)
            Claim(ContentStatus.LevelActions, 0);
    }

    public void ClosePanel()
    {
        if (!TutorialGate.Allows(TutorialGate.ExitButton) || !gIsCanInput || gActionCount >= 1)
            return;
        gIsCanInput = false;
        User.CheckLevelUpContentReward();
        PlayClosing();
        if (gIsScroll)
        {
            Main.LevelRewardCheck();
            Main.FirstMoveMotivationObj();
        }
        TutorialGate.Report(TutorialGate.ExitButton);
    }

    public override void AndroidBackBtnClick()
    {
        if (!Ui.IsShown(e_UiPanel.Loading))
            ClosePanel();
    }

    public override void SystemCloseCall() => ClosePanel();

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
        User.SetCompletedLevelUpContent();
        SetToggleInfo();
        SetToggleStart();
    }
}
