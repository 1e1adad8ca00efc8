/*
 * Turns event object records into models on the map and changes those models as objects advance,
 * are replaced or go away. When a town is filled, a record becomes a model or, once retired, the
 * field unit that it turned into. Direct-add units get a local record first and are then placed
 * from it like the others. Before a model is instantiated and posed, its template is loaded and
 * its ground is marked. Records hold z with the opposite sign to the scene, while the ground grid
 * takes it as it stands.
 */
namespace Mewbury.Client.Town;

// From records to models on the map.
public partial class QzEventObjectsManager
{
    const int FootbridgeBuilt = 4;
    const float EffectSeconds = 3;

    public void InstanceEventObjects() => Run(InstanceEventObjectsCoroutine());

    public IEnumerator InstanceEventObjectsCoroutine()
    {
        // The copy lets Replace change the record list during the loop. The loop variable goes
        // stale by that, so the record is fetched again by its id below: a whale just put back to
        // step 0 must not be taken for a retired one.
        foreach (var record in eventObjMapData.ToArray())
        {
            // These two never leave the map.
            if (record is { event_step: Retired, event_index: EventIndexes.Whale or EventIndexes.Buoy })
                Replace(record.object_id, found => found with { event_step = 0 });
            var row = EventObjDataByEventIndex(record.event_index);
            if (MapEventObjDataByObjID(record.object_id).event_step == Retired)
                RemakeUnit(row, record.object_id);
            else if (row.event_index != 0)
            {
                // The type is set before the record is fetched again, because InstanceRecord reads
                // event_type from it to leave out completed obstacles.
                MapEventObjEventTypeSetByObjID(record.object_id, row.event_type);
                Log.Guard(() => InstanceRecord(MapEventObjDataByObjID(record.object_id), row));
            }
        }
        FinishInstancing();
        yield return null;
    }

    public void CreateSeaonEventUnitObject(s_MapEventObj record)
    {
        var row = EventObjDataByEventIndex(record.event_index);
        if (record.event_step == Retired || row.event_index == 0)
            return;
        MapEventObjEventTypeSetByObjID(record.object_id, row.event_type);
        InstanceRecord(record, row);
        FinishInstancing();
    }

    /// <summary>
    /// Makes the record and model of an object under an id that the caller chooses. An unknown
    /// index or a missing model returns a default record and takes no ground. The new record is not
    /// added to eventObjMapData here; the completion that asks for it passes it on to
    /// ChangeMapEventObjData.
    /// </summary>
    public s_MapEventObj MakeServerEventObject(int objectId, int eventIndex, Vector3 position, int angle)
    {
        var row = EventObjDataByEventIndex(eventIndex);
        if (row.event_index == 0)
            return default;
        if (LoadModel(row.model_name) is not { } template)
        {
            Debug.LogError("-------------_tempObj == null-------_tempObj[" + row.model_name);
            return default;
        }
        var record = MakeServerMapEventObjData(
            objectId,
            eventIndex,
            position,
            angle,
            eventIndex == EventIndexes.Whale ? Completed : UnderWay
        );
        SetFootprint(record, row, free: false);
        Place(template, record, row, "-----------------QzEventObjectScript-----Null----222222-------");
        return record;
    }

    /// <param name="changeStep">The step just done, which is also the position of the look that follows it.</param>
    public void EventObjectCompletePrefabChange(int objectId, int changeStep)
    {
        var record = MapEventObjDataByObjID(objectId);
        var row = EventObjDataByEventIndex(record.event_index);
        // The look holds one entry for each step, counted from 0 here. With "1,1,2", finishing
        // step 1 compares two equal entries and keeps the model; finishing step 2 finds 1 and 2
        // and swaps in the model of step 3, whose name ends in "_02". Finishing step 3 has no
        // entry to move to and only logs an error.
        var looks = row.look.Split(',');
        if (row.event_index == 0)
            Debug.LogError("--------tempEventObjData.event_index--------");
        else if (changeStep < 1 || changeStep >= looks.Length)
            Debug.LogError("-------_changeStep--Err------");
        else if (looks[changeStep - 1] != looks[changeStep])
            SwapModel(record, row, ModelName(row, changeStep + 1));
    }

    public void EventObjectForcePrefabChange(int objectId, int changeStep)
    {
        // The error does not stop the call: a step of 1 goes on as 0, which the range check in
        // EventObjectCompletePrefabChange turns down, so no model is swapped. A target of 3 goes
        // on as 2, the step done before it.
        if (changeStep <= 1)
            Debug.LogError($"----_changeStep---Err[{changeStep}");
        EventObjectCompletePrefabChange(objectId, changeStep - 1);
    }

    public void EventObjectDelete(int objID) => Remove(FieldEventObjGroupByUserEventObjectID(objID));

    public void DestoryEvntUnit(int eventIndex) => Remove(FieldEventObjGroupByEventObjIndex(eventIndex));

    public void MakeDirectAddEventUnitData()
    {
        // Only records are added here, not models. A row is left out when the event object or
        // field unit that replaces it is there already; an index of 0 names no replacement.
        foreach (var row in DirectAddRows)
        {
            bool isReplaced =
                (row.have_event_unit_index > 0 && IsMapEventObjDataByEventObjID(row.have_event_unit_index))
                || (
                    row.have_field_unit_index > 0
                    && FieldUnitManager.Instance.HaveFieldUnitInNetList(row.have_field_unit_index)
                );
            if (!isReplaced)
                AddLocalRecord(row);
        }
    }

    public void CreateDAEventUnitLevelUp()
    {
        foreach (var row in DirectAddRows.Where(row => ScriptOfIndex(row.unit_index) is null))
            CreateSeaonEventUnitObject(AddLocalRecord(row));
    }

    public void FieldRemoveEff(Node target, string effName) => Run(FieldRemoveEffCoroutine(target, effName));

    /// <summary>The model of an object at a step. An entry of the look that is missing or no number gives the plain one.</summary>
    public static string ModelName(s_EventObjData row, int step) =>
        int.TryParse(row.look.Split(',').ElementAtOrDefault(step - 1), out int look) && look != 1
            ? $"{row.model_name}_{look:00}"
            : row.model_name;

    public static void SetFootprint(s_MapEventObj record, s_EventObjData row, bool free) =>
        SetFootprint(record, row, free, free);

    /// <summary>
    /// A null baseFlag leaves the base layer as it is and writes only the build layer, which the
    /// footbridge relies on.
    /// </summary>
    static void SetFootprint(s_MapEventObj record, s_EventObjData row, bool? baseFlag, bool buildFlag)
    {
        if (baseFlag is { } flag)
            FieldAreaData.Set_Field_Base_Size_1(
                row.build_size_x,
                row.build_size_z,
                0,
                record.pos_x,
                record.pos_z,
                flag
            );
        FieldAreaData.Set_Field_Build_Size_1(
            row.build_size_x,
            row.build_size_z,
            0,
            record.pos_x,
            record.pos_z,
            buildFlag
        );
    }

    /// <summary>
    /// Worked out anew at each use, so it follows the player's level at that moment. Both bounds
    /// count: a range of 5 to 10 admits levels 5 and 10.
    /// </summary>
    static IEnumerable<s_AD_UnitData> DirectAddRows =>
        UserDataManager
            .Instance.userDAEventUnitData.Select(GameDataManager.Instance.GetDA_EventUnitData)
            .Where(row => PlayerLevel >= row.build_min_level && PlayerLevel <= row.build_max_level);

    static Template? LoadModel(string name) =>
        GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EVENT, name);

    /// <summary>Out of the group first, so that the rest of the frame no longer finds it.</summary>
    static void Remove(Node? model)
    {
        model?.SetParent(null, keepWorldPose: true);
        model?.Destroy();
    }

    /// <summary>A retired object stands on as the field unit it became, unless the player has that unit already.</summary>
    static void RemakeUnit(s_EventObjData row, int objectId)
    {
        if (
            Here.IsOwnTown
            && row.make_unit_index > 0
            && !FieldUnitManager.Instance.HaveFieldUnitInNetList(row.make_unit_index)
        )
            MakeUnit(row, objectId);
    }

    static void MakeUnit(s_EventObjData row, int objectId)
    {
        FieldUnitManager.Instance.CreateFieldUnit_Active(
            row.make_unit_index,
            row.make_unit_index_x,
            0,
            -row.make_unit_index_z,
            row.make_unit_index_rotate,
            objectId
        );
        var shop = SocialShopManager.Instance;
        if (row.make_unit_index != shop.whaleShopNum || PlayerLevel < row.user_level)
            return;
        // The flag goes up before the request, so making the unit again does not ask for the
        // orders twice. Offline nothing is asked, yet the shop still becomes active.
        if (Here.IsOnline && !shop.whaleShopCallState)
        {
            shop.whaleShopCallState = true;
            DBSendManager.Instance.DBSend_GetNpcOrderAll(e_ServerPHPType.Order);
        }
        shop.whaleActive = true;
    }

    s_MapEventObj AddLocalRecord(s_AD_UnitData row)
    {
        const int MadeByClient = 2;
        // A play state of 2 is neither a first visit (0) nor a step in progress (1), so SceneOf
        // starts no animation for the record and OpenStep skips the opening talk. The confirmed
        // build check keeps it out of the construction branches, also when its last step is done.
        var record = MakeServerMapEventObjData(
            GuidManager.Instance.GetLocalGuid(),
            row.unit_index,
            new(row.pos_x, 0, row.pos_z),
            row.rotate,
            NotStarted
        ) with
        {
            pos_y = row.pos_y,
            event_step = 1,
            event_step_play = MadeByClient,
            build_check = BuildCheck.Confirmed,
        };
        eventObjMapData.Add(record);
        return record;
    }

    void FinishInstancing()
    {
        DungeonManager.Instance.FieldDungeonObjAddBalloon();
        create_EventOK = true;
    }

    void InstanceRecord(s_MapEventObj record, s_EventObjData row)
    {
        if (
            row.event_index == 0
            || record is { event_play: Completed, event_type: EventTypes.Obstacle or EventTypes.Passing }
        )
            return;
        string name = ModelName(row, record.event_step);
        if (LoadModel(name) is not { } template)
            return;
        bool isBridge = row.event_index == EventIndexes.Footbridge;
        // Other objects close both ground layers. The footbridge closes only the build layer until
        // step 4, leaving the base layer untouched; at step 4 it closes the base layer and frees
        // the build layer.
        bool isCrossable = isBridge && record.event_step == FootbridgeBuilt;
        SetFootprint(record, row, isBridge && !isCrossable ? null : false, isCrossable);
        var script = Place(template, record, row, "----QzEventObjectScript-----[" + name);
        // A construction found unfinished gets a new wait here, and no elapsed time is carried
        // into it.
        if (script is not null && IsBeingBuilt(record))
            StartBuildCheck(script, record);
        if (
            script is not null
            && EventTouchIconCheck(row.event_type)
            && record.touch_mark == 1
            && StepEntry(row.event_index, record.event_step) is { } marked
        )
            Mark(script, marked, plain: record.event_play == NotStarted);
        // The animations need only the record and its step entry, so they start even when the
        // model has no script.
        if (record.event_play != Completed && ExactStepEntry(row.event_index, record.event_step) is { } entry)
            SceneOf(record, entry).ForEach(animation => FieldAniManager.Instance.FieldAni_Start(0, animation));
    }

    static bool IsBeingBuilt(s_MapEventObj record) => record.build_check is BuildCheck.Running or BuildCheck.Over;

    /// <summary>The field animations that show what is going on at an object.</summary>
    List<int> SceneOf(s_MapEventObj record, s_EventObjStepDataSub entry) =>
        (
            IsBeingBuilt(record)
                ? EventObjStepDataByEventIndex(record.event_index).aniTimeTaskList
                : record.event_step_play switch
                {
                    0 => entry.aniStartList,
                    1 => entry.aniIngkList,
                    _ => [],
                }
        ).FindAll(animation => animation != 0);

    void StartBuildCheck(QzEventObjectScript script, s_MapEventObj record)
    {
        var entry = new QzEventObjectScriptBuildCheckScript();
        entry.BuildCheckStart(script, record);
        eventObjBuildingData.Add(entry);
    }

    /// <summary>
    /// The new look stands as the old one did, turned and scaled: placed plain, a turned object would swing back to
    /// angle 0 and shrink at its next step.
    /// </summary>
    void SwapModel(s_MapEventObj record, s_EventObjData row, string name)
    {
        // The new model is loaded before the old one is deleted, so a missing look leaves the
        // object standing as it was.
        if (LoadModel(name) is not { } template)
        {
            Debug.LogError("-------_tempObj--Err------[" + name);
            return;
        }
        EventObjectDelete(record.object_id);
        SetFootprint(record, row, free: false);
        Place(template, record, row, "-----------------QzEventObjectScript-----Null---11111--------");
    }

    QzEventObjectScript? Place(Template template, s_MapEventObj record, s_EventObjData row, string unboundError)
    {
        // A model without the script is reported but stays on the map; the null result makes
        // InstanceRecord pass over its build check and icon.
        var model = template.Instantiate(FieldEventObjGroup(), made => Pose(made, record, row));
        var script = model.Get<QzEventObjectScript>();
        if (script is null)
            Debug.LogError(unboundError);
        script?.SetQzEventObjectScript(record.object_id, record.event_index);
        return script;
    }

    static void Pose(Node model, s_MapEventObj record, s_EventObjData row)
    {
        (model.Position, model.LocalScale) = (
            new(record.pos_x, 0, -record.pos_z),
            new(EventTypes.Scale(row.event_type))
        );
        model.Find(Art.EventModel.Frame)?.LocalEuler = new(0, record.angle * UnitRules.QuarterTurn, 0);
        // The first child's offset is turned by hand for odd quarter turns: (2, 0, 1) becomes (-1,
        // 0, -2). Angles 0 and 2 leave it as it is.
        if (record.angle is 1 or 3 && model.Children is [{ LocalPosition: var at } body, ..])
            body.LocalPosition = new(-at.Z, at.Y, -at.X);
    }

    /// <summary>The effect stands at the middle of what was cleared, read while it is still there.</summary>
    IEnumerator FieldRemoveEffCoroutine(Node target, string effName)
    {
        var place = target.GetInChildren<Collider>()?.WorldBounds.Centre.WithY(0) ?? target.Position;
        // The effect follows the removal, so a target that stays on the map never shows it.
        // Without a collider the effect stands at the target's own position, height included.
        yield return Wait.While(() => target.Exists());
        ShowEffect(effName, place);
    }

    void ShowEffect(string name, Vector3 position) =>
        Run(DeleteEff(GetEventObjEff(name)?.Instantiate(Node, effect => effect.Position = position)));

    static IEnumerator DeleteEff(Node? effect)
    {
        // An effect that was not found comes through here as null and ends without doing anything
        // after the wait.
        yield return Wait.Seconds(EffectSeconds);
        effect.OrNull()?.Destroy();
    }
}
