/*
 * Fills the managers of the map, its fog, event objects, touch objects, decorations, frogs and
 * story cameras from JSON tables. Most loaders replace a list as a whole, but the world map's rows
 * are appended, and decorations and frogs are handed to EnviromentManager one at a time. Some
 * loaders lower a flag before they start and raise it once the rows are stored. Event objects and
 * their steps each have two loaders that convert the rows differently but write to the same list,
 * so the last to store decides what it holds.
 */
namespace Mewbury.Client.Data;

// The tables of the map and of what lives on it.
public partial class LocalJsonCallManager
{
    static QzEventObjectsManager EventObjects => QzEventObjectsManager.Instance;
    /// <summary>
    /// Becomes the end of the table's name for the world map and the fog, so the current area
    /// decides which document is loaded.
    /// </summary>
    static string MapArea => AppClientManager.Instance.map_area_name;

    [TableLoader]
    public void GetWorldMapInfo() =>
        Load(
            "worldmapinfo" + MapArea,
            document => Rows.List<WorldMapData>(document["worldmapinfo"]),
            rows =>
            {
                // Appended, so rows already in the list stay in front of the new ones.
                FieldMapManager.Instance.worldMapDataList.AddRange(rows);
                FieldMapManager.Instance.load_WorldMapData = true;
            }
        );

    [TableLoader]
    public void ThreadFieldFogData()
    {
        var fog = FieldMapManager.Instance.fieldFogData;
        if (!StateManager.Instance.activeFog)
        {
            // Without fog there is nothing to load, but the flag still goes up, so that the fog
            // data counts as ready.
            fog.load_Fog_DB = true;
            return;
        }
        LoadOnWorker(
            "fieldfogdata" + MapArea,
            document => Rows.List<FieldFogArea_DB>(document["fieldarea"]),
            Timed<List<FieldFogArea_DB>>(rows =>
            {
                // Areas are keyed from 1 in table order: the first row is stored under 1, the
                // second under 2. A key already present is overwritten.
                foreach (var (position, row) in rows.Index())
                    fog._fieldFogArea_DB[position + 1] = row;
                (fog.load_Fog_DB, jsonLoadState) = (true, false);
            })
        );
    }

    [TableLoader]
    public void GetEventObjDataJson() =>
        Load("event_object", Rows.List<s_EventObjData>, rows => EventObjects.eventObjAllData = rows);

    /// <summary>
    /// Converts each row with Rows.ByColumn, where GetEventObjDataJson uses Rows.List on the same
    /// table.
    /// </summary>
    [TableLoader]
    public void Thread_GetEventObjData() =>
        LoadOnWorker(
            "event_object",
            table => table.List(Rows.ByColumn<s_EventObjData>),
            Timed<List<s_EventObjData>>(rows => EventObjects.eventObjAllData = rows)
        );

    /// <summary>
    /// WithCharacter adds the character's animation and the ok steps by key.
    /// Thread_GetEventObjStepData stores its rows without that addition.
    /// </summary>
    [TableLoader]
    public void GetEventObjStepData() =>
        Load(
            "event_step",
            table => table.List(row => WithCharacter(ReadEventSteps(row), row)),
            rows => EventObjects.eventObjStepData = rows
        );

    [TableLoader]
    public void Thread_GetEventObjStepData() =>
        LoadOnWorker(
            "event_step",
            table => table.List(ReadEventSteps),
            Timed<List<s_EventObjStepData>>(rows => EventObjects.eventObjStepData = rows)
        );

    [TableLoader]
    public void GetEventStepRewardData() =>
        Load(
            "event_step_reward",
            MapBy<s_EventStep_RewardData>(row => row.index, Repeats.LastWins),
            rows => Holder.EventStep_RewardData = rows
        );

    [TableLoader]
    public void GetTouchObjectData()
    {
        var touchPlay = TouchPlayManager.Instance;
        // Lowered first, so that the flag of an earlier load does not vouch for this one; it rises
        // again once the items are stored.
        touchPlay.load_TouchPlayTypeData = false;
        Load(
            "touch_object",
            table => table.List(row => row.As<s_TouchPlayItem>() with { reward_item = row.RewardAt(4) }),
            rows => (touchPlay.touchPlayTypeDB, touchPlay.load_TouchPlayTypeData) = (rows, true)
        );
    }

    /// <summary>
    /// Refills the dictionary that the holder already has, so references to it stay valid.
    /// </summary>
    [TableLoader]
    public void GetBushClearAniData() =>
        Load(
            "bush_effect",
            table => table.Map(ReadBushClearing, row => row.idx),
            rows => Refill(Holder.gBushClearAniDic, rows)
        );

    /// <summary>
    /// Each row is read twice, once for the area in cell 1 and once for the decoration, because
    /// SetEnvDecoData takes the two as separate arguments.
    /// </summary>
    [TableLoader]
    public void GetEnvDecoData() =>
        Load(
            "floor",
            table => table.List(row => (Area: row[1].As<eMapAreaType>(), Deco: row.As<sEnviromentDecoData>())),
            rows => rows.ForEach(row => EnviromentManager.Instance.SetEnvDecoData(row.Area, row.Deco))
        );

    [TableLoader]
    public void GetFrogPosData() =>
        Load("frog_pos", Rows.List<sFrogPosData>, rows => rows.ForEach(EnviromentManager.Instance.AddFrogPosData));

    [TableLoader]
    public void GetFrogRewardData() =>
        Load(
            "frog_reward",
            table => table.List(row => row.As<sFrogRewardData>() with { rewardData = row.RewardAt(2) }),
            rows => rows.ForEach(EnviromentManager.Instance.AddFrogRewardData)
        );

    /// <summary>
    /// The blank in the table's name is part of it. Cell 0 becomes the key and cell 1 the value.
    /// </summary>
    [TableLoader]
    public void GetAirBalloonRewardData() =>
        Load(
            "air balloon_reward",
            table => table.Map(row => (row[0].Int, row[1].Int)),
            rows => Holder.gAirBalloonRewardDic = rows
        );

    [TableLoader]
    public void GetSocialGiftTypeData()
    {
        var gifts = SocialGiftManager.Instance;
        gifts.load_SocialGiftTypeData = false;
        Load(
            "socialgift_object",
            Rows.List<s_SocialGiftItem>,
            rows => (gifts.socialGiftTypeDB, gifts.load_SocialGiftTypeData) = (rows, true)
        );
    }

    [TableLoader]
    public void GetFieldAniData() =>
        Load("FieldAni", Rows.List<s_FieldAniData>, rows => FieldAniManager.Instance.fieldAniAllData = rows);

    [TableLoader]
    public void GetFieldActionData() =>
        Load(
            "FieldActionData",
            Rows.List<s_FieldActionData>,
            rows => FieldAniManager.Instance.fieldActionAllData = rows
        );

    [TableLoader]
    public void ThreadGetFieldActionData() =>
        LoadOnWorker(
            "FieldActionData",
            Rows.List<s_FieldActionData>,
            Timed<List<s_FieldActionData>>(rows => FieldAniManager.Instance.fieldActionAllData = rows)
        );

    /// <summary>
    /// Cells 3 and 4 each hold two points, for the start and the destination, which TwoPoints
    /// unpacks.
    /// </summary>
    [TableLoader]
    public void GetStoryCameraData() =>
        Load(
            "StoryActionData",
            table =>
                table.List(row =>
                    row.As<s_StoryCameraData>() with
                    {
                        startVectorList = TwoPoints(row[3]),
                        destVectorList = TwoPoints(row[4]),
                    }
                ),
            rows => ActionCamManager.Instance.gStoryCameraDataList = rows
        );

    /// <summary>
    /// Takes exactly the first two points; any further ones in the cell are ignored.
    /// </summary>
    static List<Vector3> TwoPoints(JsonData cell) => [cell[0].As<Vector3>(), cell[1].As<Vector3>()];

    /// <summary>
    /// The table keeps the effect's position in one cell, while the row type has a member for each
    /// axis, so the vector is taken apart here.
    /// </summary>
    static s_EventObjStepData ReadEventSteps(JsonData row)
    {
        var effect = row["effect_position"].As<Vector3>();
        return row.As<s_EventObjStepData>() with { effect_x = effect.X, effect_y = effect.Y, effect_z = effect.Z };
    }

    // Three of these keys do end in a blank.
    static s_EventObjStepData WithCharacter(s_EventObjStepData steps, JsonData row) =>
        steps with
        {
            character_ani = row["character_ani "].Text,
            character_ani_loop = row["character_ani_loop "].Int,
            character_ani_speed = row["character_ani_speed "].Double,
            okStep1 = row["ok_step1"].Text,
            okStep2 = row["ok_step2"].Text,
            okStep3 = row["ok_step3"].Text,
            okStep4 = row["ok_step4"].Text,
            okStep5 = row["ok_step5"].Text,
        };

    /// <summary>
    /// Cell 1 lists the cats, each as prefab, animation, position, angles and speed. The result
    /// turns this into five parallel lists: cats that begin [A, run] and [B, sit] give the prefabs
    /// [A, B] and the animations [run, sit]. The same position in each list therefore belongs to
    /// the same cat.
    /// </summary>
    static sBushClearAniData ReadBushClearing(JsonData row)
    {
        return row.As<sBushClearAniData>() with
        {
            catPrefabNameList = OfEachCat<string>(0),
            catAniList = OfEachCat<string>(1),
            catPosList = OfEachCat<Vector3>(2),
            catEulerList = OfEachCat<Vector3>(3),
            catAniSpeedList = OfEachCat<float>(4),
        };

        // Picks one field from each cat in table order and skips none, which keeps the five lists
        // equally long.
        List<T> OfEachCat<T>(int position) => [.. row[1].Select(cat => cat[position].As<T>())];
    }
}
