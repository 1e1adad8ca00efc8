namespace Mewbury.Client.Progress;

// The tutorials of the levels, and the rows that make the player reach a level.
public sealed partial class TutorialManager
{
    const int FirstLevelSlot = TutorialSlots.FirstLevel;
    const int TestExperience = 50;
    const float PollSeconds = 0.1f;

    static readonly int[] TutorialLevels = [4, 5, 6, 7, 8, 10, 11, 13, 24];

    /// <summary>The level that a row is making the player reach; 0 once its screen has closed.</summary>
    public int tutoNextChkLv;

    static int MissingExperience => (int)(User.GetExpMax - User.UserExp);

    /// <summary>Starts the tutorial of the player's level, if that is still to be shown.</summary>
    public void TutorialLevelUpChk()
    {
        if (TakeLevelStep() is not (var step and > 0))
            return;
        (tutorialStep, tutorialSubStep, tutorialRunState) = (step, 1, RunStateRunning);
        Server.DBSend_Set_Tutorial(e_ServerPHPType.User);
        TutorialStart(false);
    }

    public void TutorialLevelUpStepChk() => TakeLevelStep();

    public void TutorialLevelupChangeData(int userlevel) =>
        JumpWithinHalfFree(row => row.value == $"UserLevelUpOk{userlevel}");

    public void TutorialBuildOkChangeData(FieldUnit fieldUnit) =>
        JumpWithinHalfFree(row => row.value == "BuildOk" && row.finger_position_index == fieldUnit.unit_index);

    /// <summary>Asks the server for the experience that the awaited level still needs.</summary>
    public void TutorialLevelUpNeedExpSet()
    {
        int level = tutorialData.kind == RowKind.Level ? DigitsOf(AwaitedKey) ?? 0 : tutoNextChkLv;
        if (tutorialState && User.UserLevel < level && MissingExperience > 0)
            RequestExperience(MissingExperience, nameof(TutorialLevelUpNeedExpSetCallBack));
    }

    public void TutorialLevelUpNeedExpSetCallBack() => User.AddExp(MissingExperience, false);

    public void ForceAddExp() => RequestExperience(TestExperience, nameof(TestLevelUpExpCallBack));

    public void TestLevelUpExpCallBack() => User.AddExp(TestExperience, false);

    /// <summary>Reports a key once the awaited level-up is over.</summary>
    public void TutorialNextLvStep(string tutorialValue) => Run(ReportAfterLevelUp(tutorialValue));

    IEnumerator ReportAfterLevelUp(string key)
    {
        while (tutoNextChkLv > 0)
            yield return Wait.Seconds(PollSeconds);
        TutorialNextStep(key);
    }

    int TakeLevelStep()
    {
        int position = Array.IndexOf(TutorialLevels, User.UserLevel);
        if (position < 0)
            return 0;
        int step = tutorialActiveEndStep[FirstLevelSlot + position];
        tutorialActiveEndStep[FirstLevelSlot + position] = 0;
        return step;
    }

    void JumpWithinHalfFree(Predicate<s_Tutorial> match)
    {
        if (tutorialState && IsHalfFree)
            Jump(FirstRow(row => row.tutorial_halffree == 1 && match(row)));
    }

    void RequestExperience(int amount, string callback)
    {
        Server.Add_SaveActivity_List((int)e_RewardType.Exp, amount, 0);
        Server.DBSend_Get_SaveActivity(e_ServerPHPType.User, e_SaveActivityType.TUTORIALEXP, Node, callback, true, []);
    }

    /// <summary>Sets off the level-up that the row asks for, or passes a row whose level has been reached.</summary>
    void CheckLevelRow()
    {
        if (tutorialData.kind == RowKind.Level && DigitsOf(AwaitedKey) is { } awaited)
        {
            if (User.UserLevel < awaited)
                GrantALevel();
            else if (!User.levelupChkStart)
                MoveTo(tutorialData.jumpto < 1 ? NextStepRow : JumpRow);
        }
        else if (tutorialData.kind - RowKind.LevelBase is var level && User.UserLevel < level && MissingExperience > 0)
        {
            tutoNextChkLv = level;
            GrantALevel();
        }
    }

    static void GrantALevel() => User.AddExp(User.GetExpMax, true, true);
}
