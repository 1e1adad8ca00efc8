/*
 * Drives the town's input once per frame and holds the state that touches, taps, zoom and camera
 * share. OnUpdate reads no touches until LoadGameObject has bound the scene; after that it steps
 * scripted moves and the automatic zoom, and passes to StepTouches only when no full screen or
 * open event object has the input. StepTouches runs press, release and drag, then the camera, then
 * pinch and wheel. Ground positions come from HitsGround, which fills hitInfo, through CellOf to
 * PointAt, which sets the current cell and its cursor; rows run from 0 downwards in Z.
 */
namespace Mewbury.Client.Town;

/// <summary>Turns touches on the town into camera moves, selections and taps, and moves the town camera.</summary>
[ManagerName("_FieldInputManager")]
public partial class FieldInputManager : NamedManager<FieldInputManager>
{
    const float SizeBeforeLoad = 80;
    const float PinchThreshold = 15;
    static readonly Vector3 DefaultView = new(34, 0, -19);

    public float sc_map_width = SizeBeforeLoad;

    /// <summary>Minus the map's height: the map lies at z from here up to 0.</summary>
    public float sc_map_height = -SizeBeforeLoad;
    public Vector3 currentTileCoord;
    public float tileSize = 1;
    public Vector3 lookObjectTileCoord;
    public Node selectionCube = null!;
    public Camera worldCam = null!;
    public Camera guiCam = null!;
    public Node fiedlBackMap = null!;
    public Collider fieldBackMapCollider = null!;

    /// <summary>A touch began on the map in this gesture.</summary>
    public bool obj_move_flag;

    /// <summary>The touch has become a drag.</summary>
    public bool touch_move_flag;

    /// <summary>A second finger took part; nothing pans until all are lifted.</summary>
    public bool touch_delay_on;
    public bool isDotActiveDuringHarvest;

    /// <summary>The touch has left the cell it began on, so it is no tap on that cell.</summary>
    public bool obj_TouchPos_Change;
    public Vector2 start_mouse_pos;
    public Vector3 start_touch_pos;
    public Vector3 cur_moved_pos;
    public float m_OldTouchDistance;
    public float m_NowTouchDistance;
    /// <summary>
    /// Falls as soon as one finger is left, while _DualTouching outlasts it, so that the remaining
    /// finger is still known to come from a pinch.
    /// </summary>
    public bool _DualTouched;
    public bool _DualTouching;
    public SelectObject selectObj = new();
    public SelectObject selectObjNew = new();
    public SelectObject selectObjTarget = new();
    public PreBuildObject preBuildObject;
    public Node showEditUI = null!;
    public Node showEditArea = null!;
    public Node showEditCastleSkinUI = null!;
    public Node cur_UIState = null!;
    public UIState cur_UIStateSC = null!;
    public Node cur_UIBuildingTime = null!;
    public Node? gHouseBubbleObj;
    public bool fieldDgCashCompActive;
    public Ray ray;
    public RayHit hitInfo;
    public s_EventStep_RewardData curEventRewardData;
    public int curEventRewardIndex;
    public bool gIsAirBalloonClick;

    /// <summary>The long-press ring.</summary>
    public UIProgressSprite? touchRingUI_SC;

    public bool TouchDelayOn => touch_delay_on;
    public bool Obj_move_flag
    {
        get => obj_move_flag;
        set => obj_move_flag = value;
    }
    public bool Obj_TouchPos_Change
    {
        get => obj_TouchPos_Change;
        set => obj_TouchPos_Change = value;
    }
    public bool Target_Pos_Change => target_Pos_Change;

    static StateManager State => StateManager.Instance;
    static TutorialManager Tutorial => TutorialManager.Instance;
    static UiManager Ui => UiManager.Instance;
    static FieldMapManager Map => FieldMapManager.Instance;
    static FieldUnitManager Units => FieldUnitManager.Instance;
    static bool InFriendsTown => State.IsFriendField;
    static bool IsWatchingOnly => State.activeOutBreakState || State.activeScreenShotState;

    /// <summary>
    /// Valid only once showEditUI is set, so BindOverlays has to assign that before it calls
    /// HideFieldEdit.
    /// </summary>
    UIFieldEdit EditBar => showEditUI.Get<UIFieldEdit>()!;
    UIBuildingTime TimerPopup => cur_UIBuildingTime.Get<UIBuildingTime>()!;
    internal bool IsTownBound => fiedlBackMap.Exists();

    /// <summary>After the widgets, which get each touch first.</summary>
    protected override int UpdateOrder => 50;

    public void Init()
    {
        (selectObj, selectObjNew, selectObjTarget) = (new(), new(), new());
        (camMode, camZoomMode, camPanState) = (e_CameraMode.NONE, e_CameraZoomMode.NONE, e_CameraPanState.NONE);
    }

    /// <summary>Binds the objects of the town scene, once the map exists.</summary>
    public void LoadGameObject()
    {
        (sc_map_width, sc_map_height) = (Map.Get_MapWidth(), -Map.Get_MapHeight());
        fiedlBackMap = Node.Tagged(TownScene.GroundTag)!;
        fieldBackMapCollider = fiedlBackMap.Get<Collider>()!;
        selectionCube = Node.Tagged(TownScene.CursorTag)!;
        lookObject = Node.Tagged(TownScene.LookObjectTag)!;
        BindOverlays();
        worldCam = Camera.Main!;
        tileSize = 1;
        target_pos = lookObject.Position;
        preBuildObject.init();
    }

    void BindOverlays()
    {
        (showEditUI, showEditCastleSkinUI, showEditArea) = (
            TownOverlays.EditBar.Node,
            TownOverlays.CastleSkinBar,
            TownOverlays.EditArea
        );
        showEditArea.SetActive(false);
        EditBar.HideFieldEdit(true);
        if (State.activeRealServer)
            showEditCastleSkinUI.SetActive(false);
        touchRingUI_SC = TownOverlays.TouchRing;
        touchRingUI_SC.Init();
        touchRingUI_SC.Node.SetActive(false);
        guiCam = UiRoot.Camera;
        cur_UIStateSC = TownOverlays.StatePopup;
        cur_UIState = cur_UIStateSC.Node;
        cur_UIBuildingTime = TownOverlays.TimerPopup.Node;
    }

    protected override void OnUpdate()
    {
        if (State.activeLoading || !IsTownBound)
        {
            DropFollowAndBalloon();
            return;
        }
        // The whole frame is given up, scripted moves included, so no touch of that frame reaches
        // the town.
        if (State.nowExitFullUI)
        {
            State.nowExitFullUI = false;
            return;
        }
        // Stands before the test for full screens, so scripted moves and the automatic zoom go on
        // underneath them.
        StepScriptedMove();
        if (camZoomMode == e_CameraZoomMode.MOVE_TO_DISTANCE)
            ZoomAuto();
        // A full screen also ends a cat follow, whereas an open event object only withholds the
        // touches.
        if (State.activeFullUI || !State.activeTouchScroll || State.activeFieldBuyState)
            DropFollowAndBalloon();
        else if (!State.IsOpenEventObj)
            StepTouches();
    }

    void StepTouches()
    {
        // The press step runs even without a new touch: it refreshes the finger count and lifts
        // touch_delay_on, which the drag step reads afterwards.
        Touch_MouseButtonDown();
        Touch_MouseButtonUp();
        Touch_MouseButtonDrag();
        ForgetFollowedCat();
        // A followed cat holds the view: a glide left from the press that began the follow would otherwise keep the
        // view down on the ground, below the height that the follow eases it to.
        if (camMode == e_CameraMode.NONE && !gIsMovingCatClick)
            MoveCameraNoInput();
        else
            StepScriptedMove();
        StepPinch();
        // The wheel is the desktop's pinch, so it is read in the same place.
        Touch_MouseScrollWheel();
        if (gIsMovingCatClick)
            StepCatFollow();
        Update_MainUI();
    }

    void DropFollowAndBalloon()
    {
        CancelCatTouchState();
        gIsAirBalloonClick = false;
    }

    void StepPinch()
    {
        // With the last finger up the pinch is over, and obj_TouchPos_Change, which Pinch had set,
        // is taken back.
        if (Pointer.TouchCount == 0 || State.activeForceMoveLockDragTuto)
        {
            if (_DualTouching)
                _DualTouching = obj_TouchPos_Change = false;
        }
        else if (Pointer.SecondFinger is { } second)
            Pinch(Vector2.Distance(Finger, second));
        else
        {
            // The finger that remains of a pinch must not tap.
            obj_TouchPos_Change |= Pointer.TouchCount == 1 && _DualTouching;
            (m_OldTouchDistance, _DualTouched) = (0, false);
        }
    }

    void Pinch(float distance)
    {
        _DualTouched = _DualTouching = touch_delay_on = obj_TouchPos_Change = true;
        // Zero marks a pinch that has just begun: fingers first seen 200 apart give a change of 0,
        // not 200.
        var change = m_OldTouchDistance == 0 ? 0 : distance - m_OldTouchDistance;
        m_OldTouchDistance = m_NowTouchDistance = distance;
        // Measured from the frame before, so slow movement does not add up: 200 to 215 does
        // nothing, 200 to 216 zooms in.
        if (MathF.Abs(change) <= PinchThreshold)
            return;
        if (IsRingShown)
            AbandonLongPress();
        if (change < 0)
            ZoomOut();
        else
            ZoomIn();
    }

    public void CleanTouchState() => obj_move_flag = obj_TouchPos_Change = false;

    /// <summary>
    /// Sets the cell without moving the cursor node or clamping, and keeps the old cell when the
    /// ray misses the ground.
    /// </summary>
    public void MakeCurentMapPos()
    {
        if (HitsGround(FingerRay()))
            currentTileCoord = CellOf(hitInfo.Point);
    }

    /// <summary>
    /// Also stores the cell in lookObjectTileCoord, but not when it falls back to DefaultView.
    /// </summary>
    public Vector3 GetLookObjectMapPos() =>
        lookObject.Exists() ? lookObjectTileCoord = CellOf(lookObject.Position) : DefaultView;

    public static int Sort_RayDistance(RayHit first, RayHit second) => first.Distance.CompareTo(second.Distance);

    static Vector2 Finger => Pointer.Position;

    /// <summary>
    /// A second finger makes this false for every phase, which keeps pinches out of press, drag and
    /// release.
    /// </summary>
    static bool IsOneFinger(params ReadOnlySpan<TouchPhase> phases) =>
        Pointer.TouchCount == 1 && phases.IndexOf(Pointer.Phase, null) >= 0;

    Ray FingerRay() => cur_camera.RayThrough(Finger);

    bool HitsGround(Ray along)
    {
        // On a miss hitInfo keeps the last hit, so callers must check the result before they read
        // it.
        var hit = fieldBackMapCollider.Cast(along);
        hitInfo = hit ?? hitInfo;
        return hit != null;
    }

    /// <summary>
    /// The + 1 names a row by its upper edge: with tileSize 1, a point at X 3.4, Z -2.3 floors to
    /// row -3 and so lies in cell (3, 0, -2), and row 0 covers Z from -1 up to 0.
    /// </summary>
    Vector3 CellOf(Vector3 point) => new(MathF.Floor(point.X / tileSize), 0, MathF.Floor(point.Z / tileSize) + 1);

    /// <summary>
    /// On a map 80 by 80, X -3 becomes 0 and X 85 becomes 80, while Z 5 becomes 0 and Z -81 becomes
    /// -79.
    /// </summary>
    Vector3 ClampCell(Vector3 cell) =>
        new(Math.Clamp(cell.X, 0, sc_map_width), 0, cell.Z < sc_map_height ? sc_map_height + 1 : MathF.Min(cell.Z, 0));

    void PointAt(Vector3 cell)
    {
        currentTileCoord = cell;
        selectionCube.Position = tileSize * cell;
    }

    /// <summary>
    /// The fog lookup takes rows as positive numbers, so Z changes sign: X 5.9, Z -12.7 asks for
    /// column 5, row 12.
    /// </summary>
    static int FogAt(Vector3 position) => Map.Get_Map_ATT_FOG_value((int)position.X, -(int)position.Z);
}
