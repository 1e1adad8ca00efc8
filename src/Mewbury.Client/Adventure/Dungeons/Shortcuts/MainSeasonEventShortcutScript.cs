/*
 * Runs the season button and its list of shortcuts. Tapping the button opens or closes the list,
 * and showShotcutType passes through Moving while the tweens play, which keeps a second tap from
 * starting another motion. ShortcutListCheck redraws the marks from the flags it is given and from
 * DungeonManager's shortcut data, while FirstDgShotcutSet decides which icons show and binds their
 * touch handlers. The touch handlers open a panel or move the camera, then close the list.
 * firstSet is shared by both paths and tells the icons whether this is their first setup.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The season event's button on the main screen, with its four shortcuts: the event's board, its main screen, the
/// building that counts its points, and the mini game's ticket workshop.
/// </summary>
public sealed partial class MainSeasonEventShortcutScript : Component
{
    const float CameraDistance = 2;
    const float CameraSpeed = 20;
    const string TicketGate = "MakeTicketIcon";

    public Button mainIconBtn = null!;
    public Node mainIconRedDotObj = null!;
    public Node mainIconRewardObj = null!;
    public Node shotcutGroup = null!;
    public DgShotcutPrefabScript eventDGShortcut = null!;
    public DgShotcutPrefabScript eventMainShortcut = null!;
    public DgShotcutPrefabScript eventPointShortCut = null!;
    public DgShotcutPrefabScript minigameTicketShortcut = null!;
    public AlphaTween shortcutTweenAlpha = null!;
    public ScaleTween shortcutTweenScale = null!;
    public ScaleTween seasonEventTweenScale = null!;
    public int showShotcutType;
    /// <summary>
    /// True once the icons were set up. ShortcutListCheck then skips the setup, while OpenList
    /// repeats it at each opening.
    /// </summary>
    public bool firstSet;
    public Routine? Co_Show;
    public Routine? Co_Hide;

    static SeasonEventManager Season => SeasonEventManager.Instance;
    static DungeonManager Dungeons => DungeonManager.Instance;

    /// <summary>Starts the swell of the button's red dot again when it shows.</summary>
    public void RestartMainDot()
    {
        if (mainIconRedDotObj.IsActive)
            mainIconRedDotObj.Get<ScaleTween>()?.Restart();
    }

    public void AvBtnClick()
    {
        // While the list is Moving, neither branch below matches, so the tap does nothing.
        if (!MainDgShotcutScript.TakesButtonTouch())
            return;
        if (showShotcutType == MainDgShotcutScript.Shown)
            StartHiding();
        else if (showShotcutType == MainDgShotcutScript.Hidden)
            OpenList();
    }

    /// <summary>Redraws the marks of the button and its icons.</summary>
    /// <param name="isReward">The event holds rewards to collect; always so for a mini game.</param>
    /// <param name="isPoint">The event's points have something to show.</param>
    public void ShortcutListCheck(bool isReward, bool isPoint)
    {
        // The right side is evaluated before firstSet is assigned, so FirstDgShotcutSet still
        // reads false and starts the icons with isFirst true. Setup waits until there is shortcut
        // data, and comes before the event check so that a mini game gets its icons too.
        if (Dungeons.shortcutData.Count > 0 && !firstSet)
            (firstSet, _) = (true, FirstDgShotcutSet());
        if (!Season.IsActiveSeasonEvent())
            return;
        eventDGShortcut.Node.SetActive(true);
        eventPointShortCut.Node.SetActive(true);
        minigameTicketShortcut.Node.SetActive(false);
        mainIconRewardObj.SetActive(false);
        mainIconRedDotObj.SetActive(isReward || isPoint);
        eventMainShortcut.ShotcutNotiSeasonEventMain(isReward);
        eventPointShortCut.ShortcutNotiSeasonEventPoint(isPoint);
        // A reward of the event itself settles the marks: the red dot stays on, the gift stays
        // hidden and the boards are not looked at.
        if (isReward || Dungeons.shortcutData.Count == 0)
            return;
        // With no matching entry the pattern fails, since a default entry has no board index above
        // 0.
        if (Season.UIShortCutState && EventBoardEntries().FirstOrDefault() is { boardIndex: > 0 } first)
        {
            // firstSet can already be true from a setup that returned early while UIShortCutState
            // was off, so the icon's own index is tested instead.
            if (eventDGShortcut.boardIndex == 0)
                FirstDgShotcutSet();
            eventDGShortcut.ShotcutNoti(first, Dungeons.IsRewardAvailableByBoardIndex(first.boardIndex));
        }
        MarkButton();
    }

    /// <summary>
    /// Does nothing unless the list is fully shown, so the touch handlers can call it in any state.
    /// </summary>
    public void HideShotcutIcon()
    {
        if (showShotcutType == MainDgShotcutScript.Shown)
            StartHiding();
    }

    /// <summary>
    /// Changes only the state value, not the tweens or the group, so that the next accepted tap
    /// takes the opening branch.
    /// </summary>
    public void ForceMainOnShowType() => showShotcutType = MainDgShotcutScript.Hidden;

    /// <summary>
    /// The next ShortcutListCheck that finds shortcut data sets the icons up again as if for the
    /// first time.
    /// </summary>
    public void ResetDGShortcutFirstSetState() => firstSet = false;

    /// <summary>The event's board, or otherwise the event's or the mini game's main screen.</summary>
    public void ShotcutClick(int boardIndex)
    {
        State.activeMainUI = true;
        // The board icon and the main icon share this handler, and the row found for the index
        // tells them apart. Without an event board, a running event goes before a mini game; with
        // neither, only the list closes.
        var row = Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex);
        if (row.IsSeasonEventBoard())
            GoToEventBoard(row);
        else if (Season.CurrentEventIndex != 0)
            Ui.Open<UIPanelSeasonEvent>(e_UiPanel.SeasonEvent).StartSeasonEvent();
        else if (Season.CurrentMiniGameIndex != 0)
            Ui.Open<UIPanelMiniGameManagement>(e_UiPanel.EventManagement).StartMiniGameManagement();
        HideShotcutIcon();
    }

    /// <summary>
    /// The index is there only to fit Qz_IntDelegate. The panel opens even when the map has no such
    /// building; only the camera move is left out.
    /// </summary>
    public void SeasonPointShortcutClick(int index)
    {
        UIPanelEventPoint.Get().StartUI();
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_EVENT_POINT) is { } building)
            Util.FieldCamMoveToPosition(building.Model.Position, false, CameraDistance, CameraSpeed);
        HideShotcutIcon();
    }

    /// <summary>
    /// The board index goes unused, and the gate is reported whether or not a mini game is running.
    /// </summary>
    public void ShotcutClickMiniGameTicket(int boardIndex)
    {
        State.activeMainUI = true;
        if (Season.CurrentMiniGameIndex != 0)
            Ui.Open<UIPanelMiniGameTicket>(e_UiPanel.EventMiniGameTicket)
                .StartMiniGameTicket(Season.CurrentMiniGameData());
        HideShotcutIcon();
        TutorialGate.Report(TicketGate);
    }

    /// <summary>Which of the event's shortcuts show, and what they lead to.</summary>
    bool FirstDgShotcutSet()
    {
        // Turned off before the early return, so the board icon stays hidden while the shortcuts
        // are off. That return still gives true, which the callers store as a finished setup.
        eventDGShortcut.Node.SetActive(false);
        if (!Season.UIShortCutState)
            return true;
        if (Season.IsActiveSeasonEvent())
        {
            eventDGShortcut.Node.SetActive(true);
            minigameTicketShortcut.Node.SetActive(false);
            if (Season.CurrentSeasonEventType == 0 && EventBoard() is { dungeonIndex: > 0 } board)
                SetUp(eventDGShortcut, icon => icon.StartDgShotcutPrefab(board), ShotcutClick);
        }
        else if (Season.IsActiveMiniGame())
        {
            eventDGShortcut.Node.SetActive(false);
            minigameTicketShortcut.Node.SetActive(true);
        }
        // Read before the callers store the result, so it is true on the first setup and false
        // when OpenList repeats it.
        var isFirst = !firstSet;
        SetUp(eventMainShortcut, icon => icon.StartDgShotcutPrefabSeasonEventMain(isFirst), ShotcutClick);
        SetUp(
            minigameTicketShortcut,
            icon => icon.StartDgShotcutPrefabMiniGameMakeTicket(isFirst),
            ShotcutClickMiniGameTicket
        );
        SetUp(eventPointShortCut, icon => icon.StartDgShotcutPrefabSeasonEventPoint(isFirst), SeasonPointShortcutClick);
        return true;
    }

    /// <summary>
    /// The handler is assigned after the start call, so it is the one that remains whatever the
    /// start does to the icon.
    /// </summary>
    static void SetUp(DgShotcutPrefabScript icon, Action<DgShotcutPrefabScript> start, Qz_IntDelegate onTouch)
    {
        start(icon);
        icon.PrefabClickCallBack = onTouch;
    }

    /// <summary>
    /// Finds the event board whose dungeon is the current event's. A miss gives no usable row,
    /// which the caller catches by asking for a dungeonIndex above 0.
    /// </summary>
    static s_DungeonBoardData? EventBoard()
    {
        var dungeon = Season.CurrentSeasonEventData.dungeon;
        return Dungeons.dungeonBoardAllDataTable.Values.FirstOrDefault(row =>
            row.IsSeasonEventBoard() && row.dungeonIndex == dungeon
        );
    }

    /// <summary>
    /// Evaluated afresh at each enumeration, so callers see the shortcut data as it is then, in its
    /// own order.
    /// </summary>
    static IEnumerable<s_DgShortcutData> EventBoardEntries() =>
        Dungeons.shortcutData.Where(entry =>
            Dungeons.GetDungeonBoardDataByBoardIndex(entry.boardIndex).IsSeasonEventBoard()
        );

    /// <summary>
    /// A reward to take shows the gift on the button; a stage to start or help, the red dot; so also while the
    /// shortcut itself is off, so that the button comes back with its marks.
    /// </summary>
    void MarkButton()
    {
        // The first entry that has a mark decides and ends the search. If none has one, the button
        // keeps what ShortcutListCheck set before.
        foreach (var entry in EventBoardEntries())
        {
            if (
                entry.iconType == s_DgShortcutData.RewardWaiting
                || Dungeons.IsRewardAvailableByBoardIndex(entry.boardIndex)
            )
            {
                mainIconRedDotObj.SetActive(false);
                mainIconRewardObj.SetActive(true);
                return;
            }
            if (entry.iconType is s_DgShortcutData.StageToStart or s_DgShortcutData.AccidentOpen)
            {
                mainIconRedDotObj.SetActive(true);
                return;
            }
        }
    }

    void OpenList()
    {
        // Set up on each opening, so a change of event or mini game since the last one is picked
        // up. The board icon's mark is drawn after it, from the current entry.
        firstSet = FirstDgShotcutSet();
        shotcutGroup.SetActive(true);
        if (Season.IsActiveSeasonEvent() && EventBoardEntries().FirstOrDefault() is { boardIndex: > 0 } first)
            eventDGShortcut.ShotcutNoti(first, Dungeons.IsRewardAvailableByBoardIndex(first.boardIndex));
        // Stops an earlier opening run, so that its delayed write cannot change the state during
        // this one.
        Co_Show?.Stop();
        Co_Show = Run(MoveShotcutIconShow());
        TutorialGate.Report(MainDgShotcutScript.ButtonGate);
        foreach (var icon in (DgShotcutPrefabScript[])[eventMainShortcut, eventDGShortcut, eventPointShortCut])
            if (icon.gRedDotObj.IsActive)
                icon.gRedDotObj.Get<UISpriteChangeAnimation>()?.StartChangeAnimation();
    }

    IEnumerator MoveShotcutIconShow()
    {
        shortcutTweenAlpha.PlayForward();
        shortcutTweenScale.PlayForward();
        // Taps are ignored from here until the wait ends and the state becomes Shown.
        showShotcutType = MainDgShotcutScript.Moving;
        yield return Wait.Seconds(MainDgShotcutScript.MotionSeconds);
        showShotcutType = MainDgShotcutScript.Shown;
    }

    void StartHiding()
    {
        Co_Hide?.Stop();
        Co_Hide = Run(MoveShotcutIconHide());
    }

    IEnumerator MoveShotcutIconHide()
    {
        shortcutTweenAlpha.PlayReverse();
        shortcutTweenScale.PlayReverse();
        showShotcutType = MainDgShotcutScript.Moving;
        yield return Wait.Seconds(MainDgShotcutScript.MotionSeconds);
        // The group goes off only after the wait, since turning it off sooner would cut the
        // closing motion short.
        shotcutGroup.SetActive(false);
        showShotcutType = MainDgShotcutScript.Hidden;
    }

    void GoToEventBoard(s_DungeonBoardData row)
    {
        var entrance = QzEventObjectsManager.Instance.FieldEventObjGroupByEventObjIndex(row.eventObjectIndex);
        if (entrance?.Get<QzEventObjectScript>() is { } place)
        {
            var size = place.eventObjData;
            // Aims at the middle of the footprint, half its size along +x and -z from the
            // entrance's position: a 4 by 6 place adds (2, 0, -3).
            var point = entrance.Position + new Vector3(size.build_size_x * 0.5f, 0, -size.build_size_z * 0.5f);
            Util.FieldCamMoveToPosition(point, false, CameraDistance, CameraSpeed);
        }
        // Runs even if the entrance was not found on the map. For a combat zone the camera move is
        // all that happens; other kinds are also touched as if on the map.
        var kind = QzEventObjectsManager.Instance.EventObjDataByEventIndex(row.eventObjectIndex).event_type;
        if (!DungeonEntranceKinds.IsCombatZone(kind))
            Dungeons.EventDungeonObjectTouch(row.eventObjectIndex);
    }

    protected override void OnFirstFrame() => shotcutGroup.SetActive(false);
}
