using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public sealed partial class FieldUnitManager
{
    /// <summary>A build position this close to the origin stands for none.</summary>
    const float NoPositionSquared = 1e-10f;

    /// <summary>The middle of the construction that finished last and waits for a touch.</summary>
    public Vector3 BuildCompleteCameraPos =>
        gBuildCompleteFieldUnits is [.., var newest] ? newest.Model.Position + newest.HalfFootprint : Vector3.Zero;

    /// <summary>Makes a new unit and picks it up in edit mode. A zero position means where the camera looks.</summary>
    public void CreateFieldUnit_Buy(int item_index, Vector3 build_pos, int build_rot, bool isSecond, bool isReward)
    {
        var input = FieldInputManager.Instance;
        FieldUnitBalloonRemove();
        var unit = MakeUnplacedUnit(
            item_index,
            build_pos.LengthSquared() < NoPositionSquared ? input.GetLookObjectMapPos() : build_pos,
            build_rot
        );
        input.SelectUnitObject(unit.Model, isReward ? e_EditMode.Reward : e_EditMode.Buy);
        input.SelectObject_ANI_UP(true);
    }

    /// <summary>A new unit with its model and prices, waiting to be confirmed.</summary>
    public FieldUnit MakeUnplacedUnit(int unitIndex, Vector3 position, int rotation)
    {
        var unit = NewRecord(unitIndex, (int)position.X, -(int)position.Z, rotation);
        MakeModel(unit, UnitModels.Require(unit));
        if (unit.unit_type == FIELD_ROAD)
            unit.Object.RoadSubSetActiveByOrder(true, unit.level);
        if (!unit.unit_type.IsLandscaping())
            TakeUpgradeRow(unit);
        TakeShopValues(unit);
        _fieldUnitList_ready.Add(unit);
        return unit;
    }

    /// <summary>A free spot beside the newest unit of the same kind; zero when there is no such unit.</summary>
    public Vector3 GetAsidePosForSameUnit(int _uIndex, int _build_rot)
    {
        var kind = _fieldUnit_DB[_uIndex].unit_type;
        if (kind == FIELD_DECO || _fieldUnitList.FindLast(unit => unit.unit_type == kind) is not { } neighbour)
            return Vector3.Zero;
        var row = neighbour._unit_DB;
        var start = neighbour.CellPosition with { Y = neighbour.pos_y };
        var across = Vector3.UnitX * row.build_size_x;
        var along = Vector3.UnitZ * row.build_size_z;
        Vector3[] spots = [start + across, start - across, start - along, start + along];
        var grid = FieldBuildGrid.Instance;
        Func<Vector3, int, int, int, int, bool> isFree =
            row.pivot_check == 1 ? grid.Is_Even_BuidableArea : grid.Is_BuidableArea;
        return spots.FirstOrDefault(
            spot => isFree(spot, row.build_size_x, row.build_size_z, _build_rot, row.ground),
            spots[0]
        );
    }

    /// <summary>Admits a unit to the town's lists.</summary>
    public void CreateFieldUnit_BuyComplete(FieldUnit buy_FieldUnit)
    {
        var kind = buy_FieldUnit._unit_DB.unit_type;
        buy_FieldUnit.MasteryAllStepConvertByLevel();
        if (kind == FIELD_STORAGE)
            buy_FieldUnit.Object.ReportWarehouseCapacity();
        if (kind.IsLandscaping())
            MoveChainAnchor(buy_FieldUnit.Model.Position);
        ListOfKind(kind)?.Add(buy_FieldUnit);
        _fieldUnitList.Add(buy_FieldUnit);
    }

    /// <summary>Gives a waiting unit the id that the server chose for it.</summary>
    public void UpdateFieldUnitNew(FieldUnit_MAP_NET fieldUnit_net, int _type)
    {
        if (_fieldUnitList_ready.Find(waiting => waiting.local_guid == fieldUnit_net.local_guid) is not { } unit)
            return;
        unit.guid = $"{fieldUnit_net.unit_guid}";
        // The slots that the server opens for a new building, which the next load would bring, count from now.
        unit.product_slot_count = fieldUnit_net.slot_num;
        if (_type is 0 or 1)
            AddCatPlaceBase(unit.Object);
        unit.Net_Check = e_NET_CHECK.OK_DATA;
        if (unit.pro_state == PRODUCT_STATE.PRODUCT_STATE_NONE)
            unit.OfferFirstClick();
        _fieldUnitList_ready.Remove(unit);
    }

    public void RepositionFieldUnit_Complete(FieldUnit Move_FieldUnit) =>
        ListOfKind(Move_FieldUnit.unit_type)?.Add(Move_FieldUnit);

    public void AddBuildCompleteFieldUnit(FieldUnit? _fieldUnit)
    {
        if (_fieldUnit is null)
            return;
        gBuildCompleteFieldUnits.Add(_fieldUnit);
        UIMain.Current.SetMainWorkAlaram(eMainWorkAlarm.BUILD_COMPLETE);
    }

    public void RemoveBuildCompleteFieldUnit(FieldUnit _fieldUnit)
    {
        gBuildCompleteFieldUnits.Remove(_fieldUnit);
        if (gBuildCompleteFieldUnits.Count == 0)
            UIMain.Current.MainWorkAlaramIconOff(eMainWorkAlarm.BUILD_COMPLETE);
    }

    /// <summary>Takes down the scaffold or curtain, and shows the unit.</summary>
    public void CompleteFieldUnitPrefabForBuild(FieldUnit selFieldUnit, bool _upgrade)
    {
        selFieldUnit.build_stage = 0;
        selFieldUnit.Model.SetActive(true);
        UnitModels.Parts(selFieldUnit.Model).SetActive(true);
        UnitHud.Remove(ref selFieldUnit.cur_StagePrefab);
        if (selFieldUnit.unit_type != FIELD_LAB)
            UnitHud.Remove(ref selFieldUnit.cur_CitizenPrefab);

        if (selFieldUnit.unit_type.IsProducer())
        {
            selFieldUnit.Object.ShowLook(selFieldUnit.SlotLook);
            selFieldUnit.Object.SleepIfIdle();
        }
        else if (selFieldUnit.unit_type == FIELD_CASTLE)
        {
            UnitEffects.CastleFireworks(selFieldUnit);
        }
        else if (selFieldUnit.unit_type == FIELD_ZOO_HOUSE && !_upgrade)
        {
            UnitEffects.SmallFireworks(selFieldUnit.Model, sound: Sounds.AnimalHouseOpened);
        }
        OpenDeliveryPlace(selFieldUnit, _upgrade);
    }

    /// <summary>Edit mode lays the next piece in the direction from the previous anchor to this one.</summary>
    static void MoveChainAnchor(Vector3 position)
    {
        ref var anchor = ref FieldInputManager.Instance.preBuildObject;
        (anchor.PrevBuildPos, anchor.BuildPos) = (anchor.BuildPos, position);
    }
}
