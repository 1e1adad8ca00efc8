using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The explore button of the main screen: it opens a small list of shortcuts to the dungeon boards and the animal
/// dungeon, and marks whether a reward or a task waits at one of them.
/// </summary>
public sealed partial class MainDgShotcutScript : Component
{
    public const int Hidden = 0;
    public const int Shown = 1;
    public const int Moving = 2;

    /// <summary>How long either list of the main screen takes to open or to close.</summary>
    public const float MotionSeconds = 0.3f;

    /// <summary>A list that only says that no place is open yet is read at a glance, and then makes way again.</summary>
    public const float EmptyNoteSeconds = 3;
    const int IconsInARow = 3;
    const float IconStep = 138;
    const float FirstIconX = 183;
    const float FirstIconY = -6;
    const float OneRowHeight = 164;
    const float TwoRowsHeight = 300;
    const float CameraDistance = 0.7f;
    const float CameraSpeed = 20;
    public const string ButtonGate = "AvBtnClick";
    static readonly float[] WidthByIcons = [164, 164, 300, 438];
    static readonly Vector3 BlessingOverOneRow = new(300, 40, 0);
    static readonly Vector3 BlessingOverTwoRows = new(300, 180, 0);

    /// <summary>A list with no place open yet is as wide as a full row, and says so.</summary>
    static float NoteWidth => WidthByIcons[IconsInARow];

    public Button shotcutBtn = null!;
    public Node intoGroup = null!;
    public Node getItemGroup = null!;
    public Node helpGroup = null!;
    public Node rewardGroup = null!;
    public Node defenseBg = null!;
    public Node shotcutGroup = null!;
    public DgShotcutPrefabScript[] shortcutList = [];
    public Sprite shortcutBG = null!;
    public AlphaTween shortcutTweenAlpha = null!;
    public ScaleTween shortcutTweenScale = null!;
    public Node gGuildBlessObj = null!;
    public Label emptyNote = null!;
    public Template? shotcutPrefab;
    public int showShotcutType;
    public bool firstSet;

    Routine? motion;

    static DungeonManager Dungeons => DungeonManager.Instance;

    public Template GetPrefab() => shotcutPrefab ??= Templates.At(DgShotcutPrefabScript.Path);

    public void AvBtnClick()
    {
        if (!TakesButtonTouch())
            return;
        switch (showShotcutType)
        {
            case Shown:
                MoveShotcutIconHide();
                break;
            case Hidden:
                OpenList();
                break;
        }
    }

    /// <summary>Marks the button when a reward, or a stage to start or help, waits at one of the places.</summary>
    public void ShortcutListCheck()
    {
        if (Dungeons.shortcutData.Count > 0 && !firstSet)
            (firstSet, _) = (true, FirstDgShotcutSet());
        ForAnimalIcons(icon => icon.ShotcutNotiAnimalDungeon());
        foreach (var mark in (Node[])[intoGroup, getItemGroup, helpGroup, rewardGroup])
            mark.SetActive(false);
        var waiting = Dungeons.shortcutData.Where(entry => !Board(entry.boardIndex).IsSeasonEventBoard()).ToList();
        if (waiting.Exists(entry => entry.iconType == s_DgShortcutData.RewardWaiting))
            rewardGroup.SetActive(true);
        else if (
            waiting.Exists(entry => entry.iconType is s_DgShortcutData.StageToStart or s_DgShortcutData.AccidentOpen)
        )
            helpGroup.SetActive(true);
        else if (HasAnimalBoard)
            helpGroup.SetActive(AnimalDungeonKeys() >= 1);
    }

    public void HideShotcutIcon()
    {
        if (showShotcutType != Moving)
            MoveShotcutIconHide();
    }

    public void ForceMainOnShowType() => showShotcutType = Hidden;

    public void ResetDGShortcutFirstSetState() => firstSet = false;

    /// <summary>An icon of the list was touched: the camera goes to the place, and the place opens.</summary>
    public void ShotcutClick(int boardIndex)
    {
        State.activeMainUI = true;
        if (boardIndex == DgShotcutPrefabScript.OtherPlace)
            GoToAnimalDungeon();
        else
            GoToBoard(Board(boardIndex));
        HideShotcutIcon();
    }

    /// <summary>Leads to a board's entrance, and opens the board unless it is a combat zone on the map.</summary>
    public static void GoToBoard(s_DungeonBoardData row)
    {
        if (QzEventObjectsManager.Instance.FieldEventObjGroupByEventObjIndex(row.eventObjectIndex) is { } entrance)
            Util.FieldCamMoveToTarget(entrance, false, CameraDistance, CameraSpeed);
        var kind = QzEventObjectsManager.Instance.EventObjDataByEventIndex(row.eventObjectIndex).event_type;
        if (!DungeonEntranceKinds.IsCombatZone(kind))
            Dungeons.EventDungeonObjectTouch(row.eventObjectIndex);
    }

    /// <summary>The board icons first, in the table's order, then the animal dungeon's while the town has its board.</summary>
    bool FirstDgShotcutSet()
    {
        var rows = Dungeons.dungeonBoardAllDataTable.Values.Where(row => !row.IsSeasonEventBoard());
        var icons = new Queue<DgShotcutPrefabScript>(shortcutList);
        foreach (var row in rows.Take(icons.Count))
            SetUp(icons.Dequeue(), icon => icon.StartDgShotcutPrefab(row));
        if (icons.Count > 0 && HasAnimalBoard)
            SetUp(icons.Dequeue(), icon => icon.StartDgShotcutPrefabAnimalDungeon());
        while (icons.Count > 0)
            icons.Dequeue().Node.SetActive(false);
        return true;
    }

    void SetUp(DgShotcutPrefabScript icon, Action<DgShotcutPrefabScript> start)
    {
        start(icon);
        icon.PrefabClickCallBack = ShotcutClick;
    }

    /// <summary>
    /// What a touch on the explore button or the season event's button does before it opens or closes its list: none
    /// while a drag, a full screen, the town's edit mode or the tutorial holds the button, nor while a finished quest
    /// waits; else the touch ring goes, the click sounds, and the touch goes on.
    /// </summary>
    public static bool TakesButtonTouch()
    {
        if (IsButtonBlocked())
            return false;
        StopTouchRing();
        if (Quests.QusetCompleteChk(false))
            return false;
        Sfx.Click();
        State.activeMainUI = true;
        return true;
    }

    static bool IsButtonBlocked() =>
        Ui.GetUIProductDragState()
        || State.activeFullDragUI
        || State.activeFullUI
        || State.activeFieldEditState
        || !TutorialGate.Allows(ButtonGate);

    void OpenList()
    {
        if (!firstSet)
            firstSet = FirstDgShotcutSet();
        shotcutGroup.SetActive(true);
        ShowBanner(false);
        Array.ForEach(shortcutList, icon => icon.Node.SetActive(false));
        ShowBoardIcons();
        ForAnimalIcons(icon => icon.ShotcutNotiAnimalDungeon());
        motion?.Stop();
        motion = Run(MoveShotcutIconShow());
    }

    /// <summary>The main screen's banner stands where the list opens: it makes way while the list is open.</summary>
    static void ShowBanner(bool shown) =>
        UIMain.Existing?.gBannerObj.SetActive(shown && GameDataManager.Instance.IsBannerOpen);

    /// <summary>
    /// Each board whose entrance stands on the town's map, and whose level the player has reached, shows its icon,
    /// with its marks.
    /// </summary>
    void ShowBoardIcons()
    {
        var objects = QzEventObjectsManager.Instance;
        foreach (var icon in shortcutList.Where(icon => icon.boardIndex > 0))
        {
            var entrance = Board(icon.boardIndex).eventObjectIndex;
            if (
                objects.FieldEventObjGroupByEventObjIndex(entrance) is null
                || !objects.EventObjUserLevelCheck(entrance)
            )
                continue;
            var entry = Dungeons.shortcutData.Find(data => data.boardIndex == icon.boardIndex);
            var reward = Dungeons.IsRewardAvailableByBoardIndex(icon.boardIndex);
            icon.ShowWithMarks(entry with { boardIndex = icon.boardIndex }, reward);
        }
    }

    IEnumerator MoveShotcutIconShow()
    {
        shortcutTweenAlpha.PlayForward();
        shortcutTweenScale.PlayForward();
        showShotcutType = Moving;
        var shown = shortcutList.Where(icon => icon.Node.IsActive).ToList();
        foreach (var (i, icon) in shown.Index())
            icon.Node.LocalPosition = new(
                i % IconsInARow * IconStep + FirstIconX,
                i / IconsInARow * IconStep + FirstIconY,
                0
            );
        var twoRows = shown.Count > IconsInARow;
        emptyNote.SetActive(shown.Count == 0);
        var width = shown.Count == 0 ? NoteWidth : WidthByIcons[Math.Min(shown.Count, IconsInARow)];
        shortcutBG.Size = new(width, twoRows ? TwoRowsHeight : OneRowHeight);
        // The background grows right and up from its lower left corner, as the icons are laid out from there.
        shortcutBG.Node.LocalPosition = new(ListBackCorner + shortcutBG.Size / 2, shortcutBG.Node.LocalPosition.Z);
        gGuildBlessObj.LocalPosition = twoRows ? BlessingOverTwoRows : BlessingOverOneRow;
        yield return Wait.Seconds(MotionSeconds);
        showShotcutType = Shown;
        if (shown.Count > 0)
            yield break;
        yield return Wait.Seconds(EmptyNoteSeconds);
        yield return Hiding();
    }

    void MoveShotcutIconHide()
    {
        motion?.Stop();
        motion = Run(Hiding());
    }

    IEnumerator Hiding()
    {
        shortcutTweenAlpha.PlayReverse();
        shortcutTweenScale.PlayReverse();
        showShotcutType = Moving;
        yield return Wait.Seconds(MotionSeconds);
        shotcutGroup.SetActive(false);
        ShowBanner(true);
        showShotcutType = Hidden;
    }

    void GoToAnimalDungeon()
    {
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_ANIMAL_BOARD) is not { } board)
            return;
        Util.FieldCamMoveToTarget(board.Model, false, CameraDistance, CameraSpeed);
        Requests.DBSend_GetUserAnimalDungeonInfo(e_ServerPHPType.Animal, 1, true);
        Tutorial.TutorialUnitClickCheck(board.unit_index, board.guid, board.unit_DB.tutorial, null);
    }

    void ForAnimalIcons(Action<DgShotcutPrefabScript> act)
    {
        foreach (var icon in shortcutList.Where(icon => icon.boardIndex == DgShotcutPrefabScript.OtherPlace))
            act(icon);
    }

    /// <summary>A touch on a button ends the town's long press.</summary>
    public static void StopTouchRing()
    {
        if (TownInput.touchRingUI_SC.OrNull() is not { Node.IsActive: true } ring)
            return;
        ring.Off_Touch();
        ring.SetActive(false);
    }

    /// <summary>The keys that the animal dungeon holds now.</summary>
    public static int AnimalDungeonKeys() => AnimalManager.Instance.userAnimalDungeonInfo.keyAmount;

    static bool HasAnimalBoard => Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_ANIMAL_BOARD) is not null;

    static s_DungeonBoardData Board(int boardIndex) => Dungeons.GetDungeonBoardDataByBoardIndex(boardIndex);

    protected override void OnFirstFrame() => shotcutGroup.SetActive(false);
}
