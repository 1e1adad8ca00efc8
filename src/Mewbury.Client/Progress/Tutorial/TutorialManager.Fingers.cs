/*
 * Creates the finger of the current row and keeps it over its target. ShowFingers shows the popup,
 * then asks FingerOfType for an action; for fingers with a position that comes from Placement,
 * which follows a town object, uses a fixed screen point or scrolls a list to its entry. Follow
 * stores the target in fieldUnitObj, and OnLateUpdate moves the finger over it every frame. The
 * lookup of a target also sets unitIndex or eventIndex, from which TargetOffset derives the
 * distance to the target's middle, so lookup and following depend on each other.
 */
namespace Mewbury.Client.Progress;

// Where the current row's finger goes, and following a thing in the town with it.
public sealed partial class TutorialManager
{
    const int FieldFingerDepth = 1000;
    const int HalfFreeFingerDepth = 1100;
    const int ScreenFingerDepth = 3000;
    const int DungeonBox = 115;
    const int DungeonBoxGround = 42;
    const float DungeonBoxInset = 0.1f;
    const int AfterCameras = 10_000;

    /// <summary>
    /// unitIndex and eventIndex are written while a target is looked up and read each frame by
    /// TargetOffset; a nonzero eventIndex takes precedence over unitIndex.
    /// </summary>
    public int unitIndex;
    public int eventIndex;
    public int areaIndex;

    /// <summary>The thing in the town that <see cref="finger"/> follows.</summary>
    public Node? fieldUnitObj;
    public Node? finger;

    /// <summary>The point of the town that the following finger was last put over.</summary>
    public Vector3 fingerPos;

    /// <summary>
    /// A late turn lets the cameras move first; otherwise the projection from town to UI would
    /// trail behind by a frame.
    /// </summary>
    protected override int UpdateOrder => AfterCameras;

    static UIProductDrag? FarmRing => FieldInputManager.ShownFarmRing;

    /// <summary>Opens the ring on the unit that a sowing or reaping row means, and closes it on any other row.</summary>
    public void TutorialProductProgress()
    {
        if (!tutorialState)
            return;
        // A ring is opened only for a row that both points at plots and produces or collects, and
        // that names a subject of at least 1.
        if (
            tutorialData.finger_type is FingerType.OneUnit or FingerType.TwoPlots or FingerType.ThreePlots
            && tutorialData.kind is RowKind.Produce or RowKind.Collect
            && Subject > 0
        )
            ReopenRing(collects: tutorialData.kind == RowKind.Collect);
        else
            FarmRing?.SetActive(false);
        TutorialFingerActiveSet(true);
    }

    public void TutorialFingerActiveSet(bool state)
    {
        // Leaving when the state is unchanged keeps the click animation from restarting on
        // repeated calls.
        if (!tutorialState || finger.OrNull() is not { } hand || hand.IsActive == state)
            return;
        hand.SetActive(state);
        if (state)
            hand.Get<TutorialClickFingerScript>()?.StartTutorialClickFinger(tutorialData.finger_direction, false);
    }

    public void TutorialNightActionFingerSet(Node charObj) => Follow(charObj);

    /// <summary>Moves the finger to a widget that needs some frames to find its place.</summary>
    public IEnumerator SetFingerPosDelay(Func<Vector3> position)
    {
        var place = Vector3.Zero;
        // Asks for the position once a frame until it is a real place, then keeps that answer
        // while waiting for the finger to exist. The loop has no limit, so the caller's function
        // must give a place in the end.
        while (place.IsNowhere() || !finger.Exists())
        {
            place = place.IsNowhere() ? position() : place;
            yield return null;
        }
        finger!.LocalPosition = Ui.GetUiMain().PointToLocal(place).WithZ(FrontZ);
    }

    protected override void OnLateUpdate()
    {
        // During a scene change nothing here runs, including the first-click fingers, the choice
        // of turns and the watch for missed taps.
        if (State.activeChangeScene)
            return;
        // Both nodes may be destroyed between frames, so each is checked anew; if either is gone,
        // the finger stays where it is.
        if (fieldUnitObj.OrNull() is { } target && finger.OrNull() is { } hand)
        {
            fingerPos = target.Position + TargetOffset();
            PointAt(hand, fingerPos);
        }
        MoveFirstClickFingers();
        FingerTurns.Current.Choose(managerPoints: TutorialState || Fingers.fingerList.Count > 0);
        WatchMissedTaps();
    }

    /// <summary>
    /// When the point has no place on the UI, the finger keeps its last position.
    /// </summary>
    static void PointAt(Node hand, Vector3 townPoint) => hand.Position = Placing.TownToUi(townPoint) ?? hand.Position;

    static Node AtDepth(Node hand, int depth)
    {
        hand.Require<Panel>().Depth = depth;
        return hand;
    }

    // A target that is neither a unit nor an event object (an area's bush, a night-action character, an event object
    // named by the row's subject) is followed at its own position, rather than leaving the finger where it was made.
    Vector3 TargetOffset()
    {
        // A model with pivot_check 0 stands on its corner, so half its footprint leads to the
        // middle; other units, and an index without a unit, get no offset.
        if (eventIndex == 0)
            return Units.FieldUnitByIndex(unitIndex) is { _unit_DB.pivot_check: 0 } unit ? unit.HalfFootprint : default;
        // The box borrows the build size of event object 42 and moves in by 0.1. For a size of 4
        // by 4 the offset is (1.9, 0, -2), where another event object of that size gets (2, 0,
        // -2).
        bool isBox = eventIndex == DungeonBox;
        var row = QzEventObjectsManager.Instance.EventObjDataByEventIndex(isBox ? DungeonBoxGround : eventIndex);
        return new(row.build_size_x / 2f - (isBox ? DungeonBoxInset : 0), 0, -row.build_size_z / 2f);
    }

    void ReopenRing(bool collects)
    {
        // Collecting looks for the first unit with a finished product, sowing for the first idle
        // one. Without a match the ring closes.
        if (UnitsOf(Subject).Find(unit => collects ? HasFinishedProduct(unit) : IsIdle(unit)) is { } unit)
            FieldInputManager.FarmRing.StartProductDrag(unit, FieldInputManager.Instance.cur_viewCam, collects);
        else
            FarmRing?.SetActive(false);
        ShowPopup();
        // The ring is read again here, because the lines above may have opened or closed it; with
        // no ring shown there is no finger.
        if (FarmRing is { } ring)
            ShowRingFinger(ring.Node, sweeps: tutorialData.finger_type != FingerType.OneUnit);
    }

    static void ShowRingFinger(Node ring, bool sweeps)
    {
        if (sweeps)
            Fingers.FingerAniMotionTypeMultiProductionOne(ring);
        else
            Fingers.FingerAniMotionTypeProductionOne(ring);
    }

    /// <summary>
    /// Types outside the accepted range leave before the popup. An accepted type always shows the
    /// popup, even if FingerOfType then returns null because its screen is closed.
    /// </summary>
    void ShowFingers()
    {
        int type = tutorialData.finger_type;
        if (type is < 0 or 18 or 19 or > 23)
            return;
        ShowPopup();
        FingerOfType(type)?.Invoke();
    }

    /// <summary>
    /// Returns null when the screen or ring that a type needs is not shown. The plot types also
    /// require that no drag is going on, so the hint does not play over the player's own movement.
    /// A key without digits gives Placement the number 0.
    /// </summary>
    Action? FingerOfType(int type) =>
        type switch
        {
            0 or 1 or 2 or 11 or FingerType.ScreenWithCard => Placement(DigitsOf(AwaitedKey) ?? 0),
            3 or 4 when FarmRing is { } ring => () => ShowRingFinger(ring.Node, sweeps: false),
            FingerType.OneUnit
            or FingerType.TwoPlots
            or FingerType.ThreePlots when FarmRing is { productDragState: false } ring => () =>
                ShowRingFinger(ring.Node, sweeps: type != FingerType.OneUnit),
            FingerType.FactoryFill or FingerType.FactoryCollect => On<UIPanelProductV2>(
                e_UiPanel.ProductV2,
                screen => ShowFactoryFinger(screen, type)
            ),
            FingerType.Roulette => On<UIPanelRoulette>(
                e_UiPanel.Roulette,
                screen => ShowRingFinger(screen.Node, sweeps: true)
            ),
            7 or 8 or FingerType.OverThirdLine => On<UIPanelThirdProductionScript>(
                e_UiPanel.ThirdProduction,
                screen => screen.TutorialFingerAniMotionV3(type)
            ),
            10 when Ui.GetFieldHudGroup(e_FieldBalloonGroup.EventHUD).Children is [{ IsActive: true } tray, ..] => () =>
                Fingers.FingerAniFieldDrag(tray),
            17 => On<UIPanelAnimalUpgrade>(e_UiPanel.AnimalUpgrade, pen => pen.TutorialFingerAnimalUpgrade()),
            FingerType.WholeKey => () => Follow(fieldUnitObj),
            22 => () => ShowRingFinger(Ui.GetUIProductV2Drag(), sweeps: false),
            23 => On<UIAdvCraftProduction>(
                e_UiPanel.AdvCraftProduction,
                screen => screen.TutorialFingerAniMotionV3(type)
            ),
            _ => null,
        };

    static void ShowFactoryFinger(UIPanelProductV2 screen, int type)
    {
        // A filling hint is held back while the player drags a base material; a collecting hint is
        // not.
        if (type != FingerType.FactoryFill || !screen.IsDraggingBaseMaterial)
            ShowRingFinger(screen.Node, sweeps: true);
    }

    /// <summary>
    /// The number taken from the awaited key picks the entry in the hero, goods, friend or building
    /// lists; Town and Screen do not use it.
    /// </summary>
    Action? Placement(int number) =>
        tutorialData.finger_position_type switch
        {
            FingerPositionType.Town => () => Follow(FieldTarget()),
            FingerPositionType.Screen => ShowScreenFinger,
            FingerPositionType.TrainingHero => On<UIPanelTrainingMainScript>(
                e_UiPanel.Training,
                screen => screen.TrainingTutorialFingerPosSet(number)
            ),
            FingerPositionType.DungeonHero => On<UIPanelDungeonStartScript>(
                e_UiPanel.DungeonStart,
                screen => screen.DungeonTutorialFingerSet(number)
            ),
            FingerPositionType.WorkerList => OnList<PopupV3HeroScroll>(
                e_UiPanel.PopupV3HeroScroll,
                list => list.V3AutoScroll(number)
            ),
            FingerPositionType.LabWorkerList => OnList<PopupV3HeroScroll>(
                e_UiPanel.PopupLabHeroScroll,
                list => list.V3AutoScroll(number)
            ),
            FingerPositionType.MarketGoods => OnList<PopupWareScroll>(
                e_UiPanel.PopupWare,
                list => list.PopupWareAutoScroll(number)
            ),
            FingerPositionType.ShopGoods => OnList<PopupWareNpcShopScroll>(
                e_UiPanel.PopupWareNpcShop,
                list => list.PopupWareAutoScroll(number)
            ),
            FingerPositionType.FriendList => On<UIPanelFriendList>(
                e_UiPanel.FriendList,
                list => list.FriendListAutoScroll(number)
            ),
            FingerPositionType.Warehouse => OnList<WareItems>(
                e_UiPanel.Ware,
                list => list.Run(list.WareAutoScrollCor(number))
            ),
            FingerPositionType.BuildingList => On<UIBuilding>(e_UiPanel.Building, shop => ScrollShopTo(shop, number)),
            _ => null,
        };

    /// <summary>
    /// Both the panel and its list must exist when the action is made; otherwise the result is null
    /// and nothing scrolls.
    /// </summary>
    static Action? OnList<T>(e_UiPanel panel, Action<T> act)
        where T : class =>
        Ui.Shown<Panel>(panel) is { } screen && ListOf<T>(screen) is { } list ? () => act(list) : null;

    static void ScrollShopTo(UIBuilding shop, int building)
    {
        shop.TabBoxActiveSet();
        // BuildingAutoScroll takes no argument, so the building is handed over in this field and
        // must be set before the call.
        shop.shopLinkUnitIndex = building;
        shop.buildScroll.BuildingAutoScroll();
    }

    void ShowScreenFinger()
    {
        finger = AtDepth(
            Fingers.TutorialFingerAniMotionClick(0, 0),
            IsHalfFree ? HalfFreeFingerDepth : ScreenFingerDepth
        );
        // The parent is set before position and scale, since both are local to it; the other order
        // would shift the finger by the holder's own transform.
        if (ScreenFingerHolder() is { } holder)
            finger.SetParent(holder);
        var sides = tutorialData.FingerSides;
        (finger.LocalPosition, finger.LocalScale) = (InFrontNow(tutorialData.finger_position, sides), Vector3.One);
        finger.GetOrAdd<KeptToSide>().KeepTo(sides);
        finger.Require<TutorialClickFingerScript>().FramesWhatItPointsAt = true;
    }

    /// <summary>
    /// A null result leaves the finger under the parent it was made with. In a half-free row
    /// TutorialPassByValue accepts any key, so a selected factory is enough there to choose its
    /// ring.
    /// </summary>
    Node? ScreenFingerHolder() =>
        AwaitedKey == "CloseEditUIOK" ? TownOverlays.EditBar.okUIBtn.Node
        : IsFactory(FieldInputManager.Existing?.selectObj.fieldUnitObject.OrNull()?.fieldUnit)
        && TutorialPassByValue(ProductionSteps.OpenCatList)
            ? FieldInputManager.ShownFactoryRing?.Node
        : null;

    /// <summary>
    /// A null target still replaces the old one, which stops the following, but leaves the existing
    /// finger untouched. A new finger has no position until OnLateUpdate places it.
    /// </summary>
    void Follow(Node? target)
    {
        fieldUnitObj = target;
        if (target.Exists())
            finger = AtDepth(Fingers.TutorialFingerAniMotionClick(0, 0), FieldFingerDepth);
    }

    Node? FieldTarget() =>
        tutorialData.kind switch
        {
            RowKind.EventObject or RowKind.DungeonEvent or RowKind.DungeonCleared => EventTarget(),
            RowKind.Area => DigitsOf(AwaitedKey) is { } area
                ? FieldMapManager.Instance.FieldBushObjectByAraeIndex(areaIndex = area)
                : null,
            _ => UnitTarget()?.cur_Prefab,
        };

    Node? EventTarget()
    {
        // Only a number in the key sets eventIndex. When the target comes from Subject instead, it
        // stays 0 and TargetOffset takes its unit branch.
        eventIndex = NumberIn(AwaitedKey) ?? 0;
        int target = NumberIn(AwaitedKey) ?? Subject;
        return target > 0 ? QzEventObjectsManager.Instance.FieldEventObjGroupByEventObjIndex(target) : null;
    }

    FieldUnit? UnitTarget()
    {
        if (AwaitedKey.Contains(','))
        {
            // For "41,31,0,-8" unitIndex becomes 41, and all four numbers select the unit standing
            // at that place. If it is not there, the row's subject is followed instead.
            unitIndex = AwaitedNumbers()[0];
            return Units.FieldUnitByPos(AwaitedNumbers()) ?? SubjectUnit;
        }
        if (NumberIn(AwaitedKey) is { } index)
            return Units.FieldUnitByIndex(unitIndex = index) ?? SubjectUnit;
        if (Subject < 1)
            return null;
        // A half-free row searches by production state and leaves unitIndex unchanged; any other
        // row stores the subject so that the offset fits it.
        return IsHalfFree
            ? Units.FieldProductStateUnitByIndex(Subject, AwaitedKey)
            : Units.FieldUnitByIndex(unitIndex = Subject);
    }
}
