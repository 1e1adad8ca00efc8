namespace Mewbury.Client.Progress;

/// <summary>Leads the player through the tutorial rows, and gates what the screens may do meanwhile.</summary>
[ManagerName("_TutorialManager")]
public sealed partial class TutorialManager : NamedManager<TutorialManager>
{
    /// <summary>The value of <see cref="tutorialRunState"/> after a tutorial has ended.</summary>
    public const int RunStateEnded = 2;

    private const int FeatureTutorialSlots = 20;

    public int tutorialRunState;
    public int tutorialStep;
    public s_Tutorial tutorialData = new();
    public bool tutorialState;
    public List<s_Tutorial> tutorialAllData = [];

    /// <summary>One marker for each feature tutorial: 1 or more while it has not been shown.</summary>
    public int[] tutorialActiveEndStep = new int[FeatureTutorialSlots];

    /// <summary>Whether that feature tutorial is still to be shown and no other tutorial is in the way.</summary>
    public bool IsFeatureTutorialDue(int slot) => !TutorialState && tutorialActiveEndStep[slot] >= 1;

    /// <summary>Starts the tutorial whose first step is that entry of the configured start steps.</summary>
    public void StartFeatureTutorial(int startStepEntry)
    {
        tutorialStep = GameDataManager.Instance.tutorialActiveStep[startStepEntry];
        TutorialStart(true);
    }
}
