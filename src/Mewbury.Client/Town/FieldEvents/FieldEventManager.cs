/*
 * Keeps the older field events, their tables and their map records, along with the state of the
 * three-day event. Lookups search _fieldEventList from the front and give null, or -1 for a state,
 * when nothing matches. Map records come from the event_map bundle, from a scene or from single
 * calls, all add to _fieldEvent_MapList, and SaveFileEventMap writes that list out. LoadFieldEvent
 * is separate: its answer arrives through the shared request event and is only parsed.
 */
using System.Text.Json;

namespace Mewbury.Client.Town;

/// <summary>Holds the three-day event's state, and the older field events, of which no town has any now.</summary>
public sealed class FieldEventManager : NamedManager<FieldEventManager>
{
    const int LastQuarterTurn = 3;
    const int EventDocumentRequest = 103;

    public readonly Dictionary<int, FieldEventData_DB> _fieldEvent_DB = [];
    public readonly Dictionary<int, EventBalloon_DB> _eventBalloon_DB = [];
    public readonly List<FieldEventData_MAP> _fieldEvent_MapList = [];
    public readonly List<FieldEvent> _fieldEventList = [];

    /// <summary>The text of the map of events, as it was last read.</summary>
    public string? json_full_event_map;

    /// <summary>Where a developer keeps a document of events.</summary>
    public string url = "";
    public s_threeDayEventData threeDayEventData;

    /// <summary>
    /// Clears the three-day state and today's mission together; the icon is reset only if the main
    /// panel is found.
    /// </summary>
    public void ThreeDayMissionInit()
    {
        threeDayEventData = default;
        UiManager.Instance.Lookup<UIMain>(e_UiPanel.Main)?.ThreeDayIconInit();
        QuestManager.Instance.todayMissionData = default;
    }

    /// <summary>
    /// If two events share an index, the first in the list wins.
    /// </summary>
    public FieldEvent? GetEventByIndex(int index) => _fieldEventList.Find(found => found.event_index == index);

    public Node? GetEventObject(int index) => GetEventByIndex(index)?.cur_Prefab;

    public Node? GetEventObjectByGuid(string guid) => _fieldEventList.Find(found => found.guid == guid)?.cur_Prefab;

    public Node? GetMonsterInEvent(int index) => GetEventByIndex(index)?.GetLiveMonster();

    public FieldEvent? GetEventArea(FIELD_EVENT_TYPE type) => _fieldEventList.Find(found => found.event_type == type);

    /// <summary>
    /// Checks the row's own index too, so a row filed under another key counts as missing.
    /// </summary>
    public EventBalloon_DB? Get_EventBalloon_DB(int index) =>
        _eventBalloon_DB.GetValueOrDefault(index) is { } row && row.index == index ? row : null;

    /// <summary>
    /// Gives the state of the first matching event whose cell is clear of fog. An event still under
    /// fog gives -1, just like one that does not exist.
    /// </summary>
    public int IsEventObjectActive(int index) =>
        _fieldEventList
            .Find(found =>
                found.event_index == index
                && FieldMapManager.Instance.Get_Map_ATT_FOG_value(found.pos_x, found.pos_z) == FogValue.Open
            )
            ?.active_value
        ?? -1;

    public void SetDeadMonster(string? owner)
    {
        // The count test keeps the number from falling below 0. The wait restarts at the death:
        // with a gen_monster_time of 30, a death at 200 allows the next monster after 230.
        foreach (var generator in _fieldEventList.Where(found => found.guid == owner && found.cur_mob_cnt > 0))
        {
            generator.cur_mob_cnt--;
            generator.PostponeNextMonster();
        }
    }

    public void AddEventFromMap(int index, int x, int z) => _fieldEvent_MapList.Add(new(0, index, x, z));

    /// <summary>
    /// Scene positions become cells by dropping the sign and the fraction: x 12.7 and z -8.4 give
    /// 12 and 8. Only a rotation of three quarter turns is kept, as 3; any other becomes 0.
    /// </summary>
    public void AddEventFromScene(int index, int level, float x, float y, float z, int rotation)
    {
        int id = GuidManager.Instance.GetLocalGuid() - GuidManager.Instance.BaseNumber;
        _fieldEvent_MapList.Add(
            new(
                id,
                index,
                (int)Math.Abs(x),
                (int)Math.Abs(z),
                rotation == LastQuarterTurn * UnitRules.QuarterTurn ? LastQuarterTurn : 0
            )
        );
    }

    public bool LoadEventListFromJson()
    {
        if ((json_full_event_map = QzAssetBundleManager.Instance.LoadBundleJsonToObject("event_map")) is not { } text)
            return false;
        // Adds to the list without clearing it, so a second call enters the records twice. A text
        // without records still returns true.
        _fieldEvent_MapList.AddRange(JsonSerializer.Deserialize<EventMap>(text)?.eventmap ?? []);
        return true;
    }

    /// <summary>Writes the map of events with one record to a line, for a developer to read and to edit.</summary>
    public void SaveFileEventMap(int width, int height)
    {
        string file = $"event_map_{width}_{height}.json";
        var records = _fieldEvent_MapList.Select(record => JsonSerializer.Serialize(record));
        // Uses the same "eventmap" key that LoadEventListFromJson reads. Each comma stands on its
        // own line, which leaves every record a whole line.
        string text = $"{{\"eventmap\":[\n{string.Join("\n,\n", records)}\n]}}";
        if (DataFiles.TryWriteText(file, text))
            Debug.LogError(file + " Write Complete!");
    }

    /// <summary>Reads a developer's document of events, to see that it reads; what it holds is not kept.</summary>
    public void LoadFieldEvent()
    {
        // Removing the handler first keeps it subscribed once, however often this is called.
        WWWHelper.Instance.OnHttpRequest -= OnEventDocument;
        WWWHelper.Instance.OnHttpRequest += OnEventDocument;
        WWWHelper.Instance.get(EventDocumentRequest, url);
    }

    void OnEventDocument(int requestId, HttpCall response)
    {
        // The event also reports other requests, so the answer is picked out by its number.
        if (requestId == EventDocumentRequest)
            _ = WWWHelper.ReadDocument<EventDocument>(response);
    }

    /// <summary>
    /// The @ only lets C# use the keyword as a name; the JSON key is "event".
    /// </summary>
    sealed record EventDocument(List<FieldEventData_S>? @event);

    sealed record EventMap(List<FieldEventData_MAP> eventmap);
}
