namespace Mewbury.Client.Progress;

/// <summary>Leads the player through the tutorial rows, and gates what the screens may do meanwhile.</summary>
[ManagerName("_TutorialManager")]
public sealed partial class TutorialManager : NamedManager<TutorialManager>
{
    /// <summary>The value of <see cref="tutorialRunState"/> while a tutorial is in progress.</summary>
    public const int RunStateRunning = 1;

    /// <summary>The value of <see cref="tutorialRunState"/> after a tutorial has ended.</summary>
    public const int RunStateEnded = 2;

    const int FeatureTutorialSlots = TutorialSlots.Count;
    const int NoRow = -1;
    const int Windmill = 13;
    const int WindmillUpgradeStep = 130200;
    const int AfterWindmillUpgradeStep = 130300;
    const int ThreeDayStep = 800000;
    const int FirstThreeDayLevel = 3;

    public int tutorialRunState;
    public int tutorialStep;
    public int tutorialSubStep;
    public int tutorialConv;
    public int tutorialConvSave;
    public bool load_tutorial;
    public int tutorialArrayIndex;
    public s_Tutorial tutorialData = new();
    public bool tutorialState;

    /// <summary>The matching reports counted towards the current row's amount.</summary>
    public int amountCount;
    public List<s_Tutorial> tutorialAllData = [];

    /// <summary>The margins of the window's sides when the table was read, by which its places were moved out.</summary>
    public SideMargins tableMargins;
    public Dictionary<int, s_UiTutorial> uiTutorialAllData = [];
    public Dictionary<int, s_UserGuide> userGuideAllData = [];

    /// <summary>The materials that a step of an event object used up during the tutorial.</summary>
    public List<s_MaterialInven> tutorialEventUseItemList = [];

    /// <summary>One marker for each feature tutorial: 1 or more while it has not been shown.</summary>
    public int[] tutorialActiveEndStep = new int[FeatureTutorialSlots];

    public List<s_Tutorial> TutorialAllData => FirstUse.Loaded(ref tutorialAllData, Loader.GetTutorialData);

    public Dictionary<int, s_UiTutorial> UiTutorialAllData =>
        FirstUse.Loaded(ref uiTutorialAllData, Loader.GetUITutorialData);

    public Dictionary<int, s_UserGuide> UserGuideAllData => FirstUse.Loaded(ref userGuideAllData, Loader.GetUserGuide);

    public ref int TutorialRunState => ref tutorialRunState;
    public ref int TutorialStep => ref tutorialStep;
    public ref int TutorialSubStep => ref tutorialSubStep;
    public ref int TutorialConv => ref tutorialConv;
    public ref int TutorialConvSave => ref tutorialConvSave;
    public ref bool Load_tutorial => ref load_tutorial;

    static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;
    static UiManager Ui => UiManager.Instance;
    static StateManager State => StateManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static GameDataManager Tables => GameDataManager.Instance;
    static FieldUnitManager Units => FieldUnitManager.Instance;
    static DBSendManager Server => DBSendManager.Instance;
    static QzFingerManager Fingers => QzFingerManager.Instance;

    /// <summary>The number that the current row is about: a unit, an event object or a guide.</summary>
    int Subject => tutorialData.finger_position_index;

    int NextStepRow => RowAboveStep(tutorialData.step);

    /// <summary>Whether that feature tutorial is still to be shown and no other tutorial is in the way.</summary>
    public bool IsFeatureTutorialDue(int slot) => !TutorialState && tutorialActiveEndStep[slot] >= 1;

    /// <summary>Starts the tutorial whose first step is that entry of the configured start steps.</summary>
    public void StartFeatureTutorial(int startStepEntry)
    {
        tutorialStep = Tables.tutorialActiveStep[startStepEntry];
        TutorialStart(true);
    }

    /// <summary>Starts or resumes at <see cref="tutorialStep"/>, past whatever the player has already done.</summary>
    public void TutorialStart(bool uiState)
    {
        if (TutorialState)
            return;
        if (SocketIOManager.Instance.uiChat.OrNull() is { openState: true } chat)
            chat.ChatUiSlide();
        tutorialData = TutorialFindStep(tutorialStep);
        if (tutorialData.step == WindmillUpgradeStep && IsWindmillUpgraded)
        {
            tutorialStep = AfterWindmillUpgradeStep;
            TutorialExit();
            return;
        }
        bool isTooEarly = tutorialData.step == ThreeDayStep && User.UserLevel < FirstThreeDayLevel;
        if (isTooEarly || TutorialStepCompleteChk() || tutorialData.index == 0)
            return;
        EndWorkGuide();
        Activate(uiState);
    }

    /// <summary>For developers: starts at any row, whatever the town looks like.</summary>
    public void TutorialStartByIndex(int _index)
    {
        if (MoveTo(RowOfIndex(_index)))
            Activate(false);
    }

    public s_Tutorial TutorialFindStep(int step) =>
        Found(step < 1 ? NoRow : FirstRow(row => row.step == step && row.sub_step == 1));

    public s_Tutorial TutorialFindIndex(int _index) => Found(_index < 1 ? NoRow : RowOfIndex(_index));

    /// <summary>The number that is left of a text without its other characters.</summary>
    static int? DigitsOf(string text) => NumberIn(string.Concat(text.Where(char.IsAsciiDigit)));

    static int? NumberIn(string text) => int.TryParse(text, out int number) ? number : null;

    s_Tutorial Found(int position)
    {
        if (position == NoRow)
            return Rows.Blank<s_Tutorial>();
        tutorialArrayIndex = position;
        TutorialPassCheatSet();
        return tutorialAllData[position];
    }

    void Activate(bool uiState)
    {
        UIMain.Existing?.ForceDelayTweenAlpha();
        State.activeFullUI = uiState || Ui.ActivePanelCount() > 0;
        tutorialState = true;
        ShowStartFingers(false);
        TutorialProgress();
        TutorialPassCheatSet();
        TutorialProductProgress();
    }

    static void ShowStartFingers(bool shown) => Ui.UiHudActive(shown, nameof(e_FieldBalloonGroup.TutoStartHUD));

    /// <summary>Whether the own town that loads takes up again the lesson that the player was in.</summary>
    public bool TakesUpLessonAtLoad =>
        tutorialRunState == RunStateRunning && State.activeTutorial && tutorialStep != 0 && State.IsMyField;

    /// <summary>Whether the own town that loads starts the opening lesson, or takes up again the lesson that the player was in.</summary>
    bool TeachesAtLoad =>
        State.IsMyField && (tutorialRunState == 0 || tutorialRunState == RunStateRunning && State.activeTutorial);

    /// <summary>
    /// Keeps the fingers over buildings that wait for their first click out of sight while a town loads to start the
    /// opening lesson or to take up a lesson again: the lesson hides them while it runs, and they would else point for a
    /// moment before it.
    /// </summary>
    public void HoldStartFingersForLesson()
    {
        if (TeachesAtLoad)
            ShowStartFingers(false);
    }

    /// <summary>Takes up the lesson again once the town is loaded; one that has nothing left to show lets the fingers be.</summary>
    public void TakeUpLessonAtLoad()
    {
        tutorialState = false;
        TutorialStart(false);
        if (!TutorialState)
            ShowStartFingers(true);
    }

    int FirstRow(Predicate<s_Tutorial> match) => TutorialAllData.FindIndex(match);

    int RowOfIndex(int index) => FirstRow(row => row.index == index);

    int RowOfValue(string value) => FirstRow(row => row.value == value);

    int RowOfKind(int kind) => FirstRow(row => row.kind == kind);

    int RowAboveStep(int step) => FirstRow(row => row.step > step && row.sub_step == 1);

    int StepAt(int position) => position == NoRow ? 0 : tutorialAllData[position].step;

    /// <summary>Makes the row at that position current, without presenting it; false when there is none.</summary>
    bool MoveTo(int position)
    {
        if (position < 0 || position >= TutorialAllData.Count)
            return false;
        (tutorialArrayIndex, tutorialData) = (position, tutorialAllData[position]);
        return true;
    }
}
