namespace Mewbury.Client.Town;

/// <summary>A unit on the town map, with its links into the scene.</summary>
public sealed partial class FieldUnit : FieldUnitData_L
{
    public delegate void OnOffWorkGuideBubble(int unitIndex);

    public bool live_object;
    public Node? cur_Prefab;
    public Node? cur_farm_model;
    public Node? cur_StagePrefab;
    public Node? cur_CitizenPrefab;
    public Node? cur_AnimalPrefab;
    public OnOffWorkGuideBubble? enableBubble;
    public OnOffWorkGuideBubble? disableBubble;
    public Node? unit_UITarget;
    public Node? ItemBalloonBack_Prefab;
    public Node? UnitGauge_Prefab;
    public Node? UpgradeArrow;
    public Node? BuildBuffIcon;
    public Node? BuildOKIcon;
    public Node? NoRoadIcon;
    public Node? ProductItemBalloon;
    public Node? FriendCare_Prefab;
    public bool UseCastleSkin;
    public FieldCastleSkinData_DB? CastleSkinData;
    public bool TownSkinChangeDuringBuild;

    /// <summary>The model of a unit that stands on the map.</summary>
    public Node Model => cur_Prefab ?? throw new InvalidOperationException($"Unit {unit_index} has no model.");

    /// <summary>The component on the model of a unit that stands on the map.</summary>
    public FieldUnitObject Object => Model.Require<FieldUnitObject>();

    /// <summary>The height of the unit's effects at its level.</summary>
    public float FxHeight => _unit_UI?.FxHeight(level) ?? 0;

    /// <summary>From the anchor cell to the middle of the unturned footprint.</summary>
    public Vector3 HalfFootprint => new(_unit_DB.build_size_x / 2f, 0, -_unit_DB.build_size_z / 2f);

    /// <summary>From the model's origin to the middle of the footprint: nothing for a model that stands on its middle.</summary>
    public Vector3 ModelToMiddle => _unit_DB.pivot_check == 0 ? HalfFootprint : default;

    public override void init()
    {
        Clear();
        _unit_DB = new FieldUnitData_DB();
        _act_unit_DB = null;
        _unit_UI = null;
        _upgrade_DB = default;
        CompletTime = default;
        timeSpan = default;
        upgrade_max_level = build_cash = build_time_src = build_time_tot = 0;
        buff_value = buff_value_complet = upgrade_reward_value = 0;
        cur_hero_user_index = masteryStep = masteryLevel = masteryDetailStep = 0;
        pro_state = pro_befor_state = PRODUCT_STATE.PRODUCT_STATE_NONE;
        IsBeforeLookAtRoad = UseCastleSkin = TownSkinChangeDuringBuild = false;
        cur_Prefab = cur_farm_model = cur_StagePrefab = cur_CitizenPrefab = cur_AnimalPrefab = unit_UITarget = null;
        ItemBalloonBack_Prefab = UnitGauge_Prefab = UpgradeArrow = BuildBuffIcon = BuildOKIcon = null;
        NoRoadIcon = ProductItemBalloon = FriendCare_Prefab = null;
        enableBubble = disableBubble = null;
        CastleSkinData = null;
    }

    public void Clear()
    {
        live_object = false;
        ResetPlacement();
    }

    public bool CheckFieldUnitByGuid(int catIndex) => Hosts<CatWorkPlace>(catIndex);

    public bool CheckFieldHouseByGuid(int catIndex) => Hosts<CatHousePlace>(catIndex);

    public bool IsUpgrage() => level < upgrade_max_level;

    public Node GetUITargetTM() => GetUITargetGObj();

    /// <summary>The point that overlays follow: the middle of the footprint, or the far corner of a farm plot.</summary>
    public Node GetUITargetGObj()
    {
        if (!unit_UITarget.Exists())
            unit_UITarget = new Node("unit_UITarget", Model);
        bool isPlot = unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V0;
        unit_UITarget.Position = Model.Position + (isPlot ? HalfFootprint * 2 : HalfFootprint);
        return unit_UITarget;
    }

    /// <summary>Turns the number of mastery steps bought into the grade in progress and the step within it.</summary>
    public void MasteryAllStepConvertByLevel()
    {
        masteryLevel = 0;
        int steps = masteryStep;
        foreach (var grade in steps > 0 ? MasteryRow().masteryNeedMtrlGradeDataList ?? [] : [])
        {
            if (steps < grade.masteryNeedMtrlStepDataList.Count)
                break;
            steps -= grade.masteryNeedMtrlStepDataList.Count;
            masteryLevel++;
        }
        masteryDetailStep = steps + 1;
    }

    /// <summary>What the mastery grades reached so far add to each production run.</summary>
    public (int Exp, int Amount) MasteryBonus()
    {
        const int ExpReward = 1;
        const int AmountReward = 2;
        if (masteryLevel < 1)
            return (0, 0);
        var reached = (MasteryRow().masteryRewardDataList ?? []).Take(masteryLevel).ToList();
        return (Sum(ExpReward), Sum(AmountReward));

        int Sum(int type) => reached.Where(r => r.mastery_reward_type == type).Sum(r => r.mastery_reward_amount);
    }

    /// <summary>Marks the unit's cells on the town grid as taken, or as free again.</summary>
    public void SetFootprint(bool free, Node? model = null)
    {
        bool isRoad = unit_type == FIELD_UNIT_TYPE.FIELD_ROAD;
        FieldAreaData.Set_Field_Size(
            _unit_DB.build_size_x,
            _unit_DB.build_size_z,
            rotate_y,
            pos_x,
            pos_z,
            free,
            isRoad,
            model ?? cur_Prefab,
            unit_type,
            _unit_DB.pivot_check
        );
        if (isRoad && !free)
            FieldMapManager.Instance.Set_Map_ATT_WEIGHT(pos_x, pos_z, 0);
    }

    s_MasteryData MasteryRow() => FieldUnitManager.MasteryTable.GetValueOrDefault(unit_index);

    bool Hosts<TPlace>(int catIndex)
        where TPlace : Component => catIndex == cur_hero_user_index && cur_Prefab.OrNull()?.Get<TPlace>() is not null;
}
