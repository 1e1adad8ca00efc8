namespace Mewbury.Client.App;

// The flags by which features gate one another's input, panels, timers and requests.
public partial class StateManager
{
    public RUN_FIELD_STATE curRunFieldState = RUN_FIELD_STATE.RUN_MY_FIELD;
    public GAME_LOAD_STAGE game_Load_Stage;

    /// <summary>A visit or a return home is in progress.</summary>
    public bool isMovingFriendAndHome;

    /// <summary>The application is in the background.</summary>
    public bool activeAppPause;

    /// <summary>The town load and some updates are held.</summary>
    public bool activeGamePause;

    /// <summary>The client is closing or returning to the start scene; nothing is sent.</summary>
    public bool activeGameClose;

    /// <summary>A town load is running.</summary>
    public bool activeLoading;

    /// <summary>A canvas popup is open.</summary>
    public bool activePopupState;

    /// <summary>A change to the loading scene is under way.</summary>
    public bool activeChangeScene;

    /// <summary>The town camera may be dragged.</summary>
    public bool activeTouchScroll = true;

    /// <summary>A panel covers the town, which ignores touches.</summary>
    public bool activeFullUI;

    /// <summary>A drag inside a panel is running.</summary>
    public bool activeFullDragUI;

    /// <summary>The current press began on a screen control.</summary>
    public bool activeMainUI;

    /// <summary>The town is in building edit mode.</summary>
    public bool activeFieldEditState;

    /// <summary>The castle, town-skin or photo edit mode is active.</summary>
    public bool activeCastleEditState;

    /// <summary>The town is in one of its edit modes: a building, the castle, a town skin or a photo.</summary>
    public bool IsEditingTown => activeFieldEditState || activeCastleEditState;

    public bool activeEventEditState;

    /// <summary>A night action is playing.</summary>
    public bool activeOutBreakState;

    /// <summary>Photo placement mode is on.</summary>
    public bool activeScreenShotState;
    public bool activeFieldBuyState;

    /// <summary>A scripted camera move has locked dragging.</summary>
    public bool activeForceMoveLockDrag;

    /// <summary>The tutorial has locked dragging.</summary>
    public bool activeForceMoveLockDragTuto;

    /// <summary>A panel has just closed; the town swallows the touch that closed it.</summary>
    public bool nowExitFullUI;

    /// <summary>The level-up presentation is running.</summary>
    public bool activeLevelUpUI;

    /// <summary>Town input is held while the camera moves or an event step completes.</summary>
    public bool activeInputHoldState;
    public bool activeFog = true;
    public bool activeRealServer = true;
    public bool activeTutorial = true;

    /// <summary>An upgrade panel is open.</summary>
    public bool activeBuildUpgradeState;

    /// <summary>The player came back to the title, which then waits for a touch.</summary>
    public bool isBackToGame;

    /// <summary>The next town load reloads the language tables first.</summary>
    public bool isReloadLocalizationFiles;

    /// <summary>The player's level changed, so their own friend record is out of date.</summary>
    public bool isReloadUserInfo;

    /// <summary>The main screen shows the social-network shortcut.</summary>
    public bool setFBInterBtnState = true;
    public bool activeUI2ndPreload;

    /// <summary>The nickname word list is loaded.</summary>
    public bool isLoadNickNameWord;

    /// <summary>The load started at its first stage, so the character table is read again.</summary>
    public bool IsReLoadComData;
    public bool ctntAdvUiTouchState;

    /// <summary>A panel covers the continent map, which ignores touches.</summary>
    public bool ctntFullUI;

    /// <summary>An event object's reward view is open.</summary>
    public bool IsOpenEventObj { get; set; }

    /// <summary>The next touch may confirm the edit panel.</summary>
    public bool ActiveTouchClose_EditUI_OK { get; set; }

    public ref RUN_FIELD_STATE CurRunFieldState => ref curRunFieldState;
    public ref GAME_LOAD_STAGE Game_Load_Stage => ref game_Load_Stage;
    public ref bool IsMovingFriendAndHome => ref isMovingFriendAndHome;
    public ref bool ActiveAppPause => ref activeAppPause;
    public ref bool ActiveGamePause => ref activeGamePause;
    public ref bool ActiveGameClose => ref activeGameClose;
    public ref bool ActiveLoading => ref activeLoading;
    public ref bool ActivePopupState => ref activePopupState;
    public ref bool ActiveChangeScene => ref activeChangeScene;
    public ref bool ActiveTouchScroll => ref activeTouchScroll;
    public ref bool ActiveFullUI => ref activeFullUI;
    public ref bool ActiveFullDragUI => ref activeFullDragUI;
    public ref bool ActiveMainUI => ref activeMainUI;
    public ref bool ActiveFieldEditState => ref activeFieldEditState;
    public ref bool ActiveCastleEditState => ref activeCastleEditState;
    public ref bool ActiveEventEditState => ref activeEventEditState;
    public ref bool ActiveOutBreakState => ref activeOutBreakState;
    public ref bool ActiveScreenShotState => ref activeScreenShotState;
    public ref bool ActiveFieldBuyState => ref activeFieldBuyState;
    public ref bool ActiveForceMoveLockDrag => ref activeForceMoveLockDrag;
    public ref bool ActiveForceMoveLockDragTuto => ref activeForceMoveLockDragTuto;
    public ref bool NowExitFullUI => ref nowExitFullUI;
    public ref bool ActiveLevelUpUI => ref activeLevelUpUI;
    public ref bool ActiveInputHoldState => ref activeInputHoldState;
    public ref bool ActiveFog => ref activeFog;
    public ref bool ActiveRealServer => ref activeRealServer;
    public ref bool ActiveTutorial => ref activeTutorial;
    public ref bool ActiveBuildUpgradeState => ref activeBuildUpgradeState;
    public ref bool IsBackToGame => ref isBackToGame;
    public ref bool IsReloadLocalizationFiles => ref isReloadLocalizationFiles;
    public ref bool IsReloadUserInfo => ref isReloadUserInfo;
    public ref bool SetFBInterBtnState => ref setFBInterBtnState;
    public ref bool ActiveUI2ndPreload => ref activeUI2ndPreload;
    public ref bool IsLoadNickNameWord => ref isLoadNickNameWord;

    /// <summary>The town's load has run to its last stage.</summary>
    public bool IsTownLoaded => game_Load_Stage == GAME_LOAD_STAGE.LOAD_DATA_END;

    public bool IsMyField => curRunFieldState == RUN_FIELD_STATE.RUN_MY_FIELD;
    public bool IsFriendField => curRunFieldState == RUN_FIELD_STATE.RUN_FRIEND_FIELD;

    /// <summary>Opens every panel and input gate for a fresh start.</summary>
    public void init()
    {
        activePopupState = false;
        activeFullDragUI = false;
        activeFieldEditState = false;
        // The castle-skin and photo modes end with the town that they framed.
        activeCastleEditState = false;
        activeEventEditState = false;
        activeOutBreakState = false;
        activeLevelUpUI = false;
        activeInputHoldState = false;
        activeBuildUpgradeState = false;
        ctntFullUI = false;
        activeScreenShotState = false;
        activeFullUI = false;
        ActiveTouchClose_EditUI_OK = false;
        activeTouchScroll = true;
    }
}
