namespace Mewbury.Client.Town;

/// <summary>
/// The story objects of the map: obstacles, ruins, treasure and entrances. It holds their records and reports each
/// change of one to the server, a single request at a time.
/// </summary>
public partial class QzEventObjectsManager
{
    public const int NotStarted = 0;
    public const int UnderWay = 1;
    public const int Completed = 2;

    /// <summary>The step of an object that has left the map.</summary>
    public const int Retired = -1;

    const int LastServerId = 99_999_999;
    const string GroupName = "FieldEventObjGroup";
    const float OutOfSight = 500;

    public readonly record struct s_EventSendBuff(
        s_MapEventObj thisMapData,
        s_MapEventObj makeMapData,
        List<s_MaterialInven> useMtrl,
        bool netLock
    );

    public List<s_MapEventObj> eventObjMapData = [];
    public readonly List<Node> eventObjAllList = [];
    public readonly List<QzEventObjectScriptBuildCheckScript> eventObjBuildingData = [];
    public readonly List<s_EventSendBuff> eventDbSendBuff = [];

    /// <summary>The materials handed over for an object's step, by its id, until the report that the step is done.</summary>
    readonly Dictionary<int, List<s_MaterialInven>> handedOver = [];

    /// <summary>The wait for handed-over materials to fall into their object, which ends with the town.</summary>
    Routine? falling;

    /// <summary>Whether the reports in the queue were made in the own town; a friend's town's are never sent.</summary>
    bool queuedAtHome;

    /// <summary>The object whose report went last with the wait panel, which its reply answers.</summary>
    int reportInFlight;
    public bool load_EventMapData;
    public bool create_EventOK;
    public bool eventUpdateState;
    public bool eventDragEndState;
    public bool waitDbSendData;
    public bool firstWorkCheckTestMode;
    Node? fieldEventObjGroup;
    Template? eventTouchIconPrefab;
    UIBuildingTime? uiBuildingTime;

    public ref List<s_EventObjData> EventObjAllData => ref eventObjAllData;
    public ref List<s_EventObjStepData> EventObjStepData => ref eventObjStepData;
    public ref List<s_MapEventObj> EventObjMapData => ref eventObjMapData;

    static StateManager State => StateManager.Instance;
    static int PlayerLevel => UserDataManager.Instance.UserLevel;

    public static bool EventTouchIconCheck(int eventType) => EventTypes.HasTouchIcon(eventType);

    public s_EventObjData EventObjDataByEventIndex(int eventIndex) =>
        RowOrBlank(eventObjAllData, row => row.event_index == eventIndex);

    public s_EventObjStepData EventObjStepDataByEventIndex(int eventIndex) =>
        RowOrBlank(
            Loaded(ref eventObjStepData, LocalJsonCallManager.Instance.GetEventObjStepData),
            row => row.event_index == eventIndex
        );

    public s_MapEventObj MapEventObjDataByObjID(int objID) => eventObjMapData.Find(record => record.object_id == objID);

    public s_MapEventObj MapEventObjDataByEventObjID(int eventIndex) =>
        eventObjMapData.Find(record => record.event_index == eventIndex);

    public bool IsMapEventObjDataByEventObjID(int eventIndex) =>
        eventObjMapData.Exists(record => record.event_index == eventIndex);

    public Node FieldEventObjGroup() =>
        fieldEventObjGroup = fieldEventObjGroup.OrNull() ?? Node.Named(GroupName) ?? new Node(GroupName);

    public Node? FieldEventObjGroupByUserEventObjectID(int objID) => ScriptOf(objID)?.Node;

    public Node? FieldEventObjGroupByEventObjIndex(int eventIndex) => ScriptOfIndex(eventIndex)?.Node;

    public Node? GetFieldEventObjGroupByEventObjIndex(int eventIndex) => FieldEventObjGroupByEventObjIndex(eventIndex);

    public Node? FieldEventObjGroupByMakeEventIndex(int makeEventIndex) =>
        Scripts.FirstOrDefault(script => script.eventObjData.make_event_index == makeEventIndex)?.Node;

    public Template? GetEventObjEff(string effName) =>
        GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, effName);

    public Template GetEventTouchIconPrefab() => eventTouchIconPrefab ??= Templates.At(EventObjMark.Path);

    public UIBuildingTime GetUIBuildingTime() => uiBuildingTime = uiBuildingTime.OrNull() ?? TownOverlays.TimerPopup;

    /// <summary>An earlier object that was never placed holds nothing up.</summary>
    public bool EventObjFirstWorkCheck(int preEventIndex) =>
        preEventIndex == 0
        || firstWorkCheckTestMode
        || MapEventObjDataByEventObjID(preEventIndex) is { event_index: 0 } or { event_play: Completed };

    public bool EventObjUserLevelCheck(int eventIndex) =>
        PlayerLevel >= EventObjDataByEventIndex(eventIndex).user_level;

    public void MapEventObjUpdateByMapEventObjData(
        s_MapEventObj mapData,
        List<s_MaterialInven> useMtrl,
        bool isServerUpdate,
        bool isNetLock
    )
    {
        if (Replace(mapData.object_id, _ => mapData) && isServerUpdate)
            ServerUpdateEventMapData(mapData, useMtrl, isNetLock);
    }

    /// <summary>A completed object's record gives its place to that of the object it made.</summary>
    public void ChangeMapEventObjData(
        s_MapEventObj mapData,
        s_MapEventObj makeMapData,
        List<s_MaterialInven> useMtrl,
        bool isServerUpdate
    )
    {
        if (Replace(mapData.object_id, _ => makeMapData) && isServerUpdate)
            ServerUpdateEventMapData(mapData, makeMapData, useMtrl, true);
    }

    public void MapEventObjEventTypeSetByObjID(int objID, int value) =>
        Replace(objID, record => record with { event_type = value });

    public void MapEventObjBuildCheckUpdateByUserObjID(int objID, int value) =>
        Replace(objID, record => record with { build_check = value });

    public static s_MapEventObj MakeServerMapEventObjData(
        int objId,
        int eventIndex,
        Vector3 position,
        int angle,
        int eventPlay
    ) =>
        new()
        {
            object_id = objId,
            event_index = eventIndex,
            event_play = eventPlay,
            pos_x = (int)position.X,
            pos_z = (int)Math.Abs(position.Z),
            angle = angle,
        };

    public void ServerUpdateEventMapData(s_MapEventObj mapData, List<s_MaterialInven> useMtrl, bool netLock) =>
        ServerUpdateEventMapData(mapData, default, useMtrl, netLock);

    public void ServerUpdateEventMapData(
        s_MapEventObj mapData,
        s_MapEventObj makeMapData,
        List<s_MaterialInven> useMtrl,
        bool netLock
    )
    {
        if (handedOver.Remove(mapData.object_id, out var materials))
            useMtrl = [.. materials, .. useMtrl];
        if (!Here.IsOnline)
            return;
        eventDbSendBuff.Add(new(mapData, makeMapData, useMtrl, netLock));
        queuedAtHome = Here.IsOwnTown;
    }

    public void DeleteAllEventObjMapData() => eventObjMapData.Clear();

    /// <summary>
    /// Models still held from a town left before are destroyed first: dropping them from the list unmade would leave
    /// them detached for good.
    /// </summary>
    public void ClearAllEventObjets()
    {
        DeleteAllEventObjets();
        eventObjAllList.AddRange(FieldEventObjGroup().Children);
        eventObjAllList.ForEach(model => model.SetParent(null, keepWorldPose: true));
    }

    public void DeleteAllEventObjets()
    {
        eventObjAllList.ForEach(model => model.OrNull()?.Destroy());
        eventObjAllList.Clear();
    }

    public void ActiveUIBuildingTime(Node eventObj, string eventObjName, int eventIndex)
    {
        GetUIBuildingTime().SetActive(true);
        GetUIBuildingTime().StartEventObjBuildingTime(eventObj, eventObjName, eventIndex);
    }

    public void DisableUIBuildingTime(Node eventObj)
    {
        GetUIBuildingTime().WithdrawEventOffer(eventObj);
        if (GetUIBuildingTime().eventObj == eventObj)
            GetUIBuildingTime().SetActive(false);
    }

    public void ShowAllEventObjGrid()
    {
        foreach (var script in Scripts)
        {
            var (place, row) = (script.Node.LocalPosition, script.eventObjData);
            if (IsOffGrid(script))
                script.Node.SetLocalY(place.Y + OutOfSight);
            else
                FieldUnitGrid.Instance.MakeUnitGrid(
                    place.X,
                    place.Y,
                    place.Z,
                    row.build_size_x,
                    row.build_size_z,
                    UnitRules.QuarterTurn,
                    1,
                    0
                );
        }
    }

    public void HideAllEventObjGrid()
    {
        foreach (var script in Scripts.Where(IsOffGrid))
            script.Node.LocalPosition -= Vector3.UnitY * OutOfSight;
    }

    /// <summary>
    /// Forgets the work of the town that is left, and the reports of a friend's town. Materials still falling into an
    /// object when a visit or a long absence takes the town away stay the player's: their step is dropped, and the next
    /// town takes touches. A step already done in the own town is sent, not dropped.
    /// </summary>
    public void EventInit()
    {
        SendTheOwnTownsReports();
        eventDbSendBuff.Clear();
        handedOver.Clear();
        eventObjBuildingData.Clear();
        falling?.Stop();
        waitDbSendData = eventUpdateState = false;
        EndHandOver();
    }

    protected override void OnUpdate()
    {
        if (State.activeChangeScene)
            return;
        eventObjBuildingData.ForEach(entry => entry.BuildCheckTimeUpdate(Clock.Delta));
        // A construction ends at its first update, so no entry is needed twice.
        eventObjBuildingData.Clear();
        // The in-flight mark stays in the own town until the reply clears it, even once the queue is empty: a report
        // sent beside one still unanswered could reach the server first and leave it an older step.
        if (!Here.IsOwnTown)
            waitDbSendData = false;
        else if (!waitDbSendData)
            SendNext();
    }

    /// <summary>What is still queued leaves at once, in order.</summary>
    protected override void OnQuit()
    {
        SendTheOwnTownsReports();
        base.OnQuit();
    }

    /// <summary>
    /// The own town's reports still queued leave at once, without the wait panel: the server takes posts in the order
    /// in which they were made, so they follow the report still in flight and come before whatever the next town asks
    /// for. A step that waited behind the report before it would otherwise be lost with the town, its materials back
    /// in the store and the step to be done again. A line that has failed takes nothing more until the next start.
    /// </summary>
    void SendTheOwnTownsReports()
    {
        while (eventDbSendBuff.Count > 0 && queuedAtHome && !DBSendManager.Instance.isNetworkError)
            SendNext(quietly: true);
    }

    /// <summary>
    /// Sets up again, as the town's building does, the combat zones that were never opened: a zone sleeps while its
    /// level is not reached or no open land borders it, so a new level or a cleared area may wake one.
    /// </summary>
    public void WakeCombatZones()
    {
        foreach (
            var script in Scripts.Where(script =>
                script.IsFieldCombat && MapEventObjDataByObjID(script.userEventObjID).event_play == NotStarted
            )
        )
            DungeonManager.Instance.FieldCombatSetting(script.eventObjIndex);
    }

    IEnumerable<QzEventObjectScript> Scripts =>
        FieldEventObjGroup().Children.Select(model => model.Get<QzEventObjectScript>()).OfType<QzEventObjectScript>();

    QzEventObjectScript? ScriptOf(int objectId) => Scripts.FirstOrDefault(script => script.userEventObjID == objectId);

    QzEventObjectScript? ScriptOfIndex(int eventIndex) =>
        Scripts.FirstOrDefault(script => script.eventObjIndex == eventIndex);

    static T RowOrBlank<T>(List<T> rows, Predicate<T> match)
        where T : struct => rows.FindIndex(match) is >= 0 and var index ? rows[index] : Rows.Blank<T>();

    static bool IsOffGrid(QzEventObjectScript script) =>
        EventTypes.IsDungeon(script.eventObjType)
        || script.eventObjType is EventTypes.Scenery or EventTypes.Landmark or EventTypes.Ruin
        || FieldMapManager.Instance.Get_Map_ATT_FOG_value(
            (int)script.Node.LocalPosition.X,
            -(int)script.Node.LocalPosition.Z
        ) != FogValue.Open;

    /// <summary>The entry of a step. Steps before the first and after the last read the nearest one.</summary>
    s_EventObjStepDataSub? StepEntry(int eventIndex, int step) =>
        EventObjStepDataByEventIndex(eventIndex).eventObjStepDataSub is [_, ..] entries
            ? entries[Math.Clamp(step, 1, entries.Count) - 1]
            : null;

    /// <summary>The entry of a step, none before the first or after the last.</summary>
    s_EventObjStepDataSub? ExactStepEntry(int eventIndex, int step) =>
        EventObjStepDataByEventIndex(eventIndex).eventObjStepDataSub is { } entries
        && step >= 1
        && step <= entries.Count
            ? entries[step - 1]
            : null;

    void Report(s_MapEventObj record) => MapEventObjUpdateByMapEventObjData(record, [], true, true);

    bool Replace(int objectId, Func<s_MapEventObj, s_MapEventObj> change)
    {
        int index = eventObjMapData.FindIndex(record => record.object_id == objectId);
        if (index >= 0)
            eventObjMapData[index] = change(eventObjMapData[index]);
        return index >= 0;
    }

    void SendNext(bool quietly = false)
    {
        if (eventDbSendBuff is not [var (record, made, used, netLock), ..])
            return;
        eventDbSendBuff.RemoveAt(0);
        if (
            record.object_id > LastServerId
            || record.object_id == SeasonEventManager.Instance.currentMapEventObj.object_id
        )
            return;
        DBSendManager.Instance.DBSend_Get_UpdateStep(e_ServerPHPType.Eobject, record, made, used, netLock && !quietly);
        waitDbSendData = true;
        if (!quietly)
            reportInFlight = record.object_id;
    }

    /// <summary>
    /// The server has turned down the report in flight, and its error popup takes the player back to the start. The
    /// object's reports behind it count on it and are not sent, then or as the town goes: the town that loads again
    /// shows the object as the server keeps it, with the materials of its step still the player's. The reports of
    /// other objects still go.
    /// </summary>
    public void ReportTurnedDown() =>
        eventDbSendBuff.RemoveAll(report => report.thisMapData.object_id == reportInFlight);
}
