using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public sealed partial class FieldUnitManager
{
    /// <summary>Destroys a unit's objects and pools its record. Lists and cells are the caller's business.</summary>
    public bool DeleteFieldUnit(FieldUnit? unit, bool isNormalDelete)
    {
        if (unit is null)
            return true;
        if (!unit.live_object)
            return false;
        if (unit.cur_Prefab.Exists())
            ReleaseModel(unit, isNormalDelete);
        DestroySceneLinks(unit);
        ForgetReshaped(unit);
        unit.CastleSkinData = null;
        unit.Clear();
        // A pooled record comes back as another unit, which must not be taken for this one.
        _fieldUnitList_ready.Remove(unit);
        _fieldUnitFreeList.Add(unit);
        return true;
    }

    public void RemoveCatPlaceBase(FieldUnitObject unitObject) =>
        UserDataManager.Instance.RemoveCatPlaceBaseDBDic(unitObject.fieldUnit.GuidNumber);

    /// <summary>Takes a unit out of the unit list without deleting it.</summary>
    public bool DeleteFieldUnitByGuid(string guid) => FieldUnitByGuid(guid) is { } unit && _fieldUnitList.Remove(unit);

    /// <summary>Clears all roads, walls or decorations off the map. Everything but roads goes into storage.</summary>
    public void DeleteFieldUnitListByUnitType(FIELD_UNIT_TYPE type)
    {
        if (!type.IsLandscaping())
            return;
        foreach (var unit in _fieldUnitList.Where(unit => unit.unit_type == type).Reverse().ToList())
        {
            if (type.IsDecoration())
                UserDataManager.Instance.AddHappiness(-unit._unit_DB.hp_point, update: true);
            if (type != FIELD_ROAD)
                GameDataManager.Instance.BuildingInvenAddData(unit.unit_index, unit.guid);
            unit.SetFootprint(free: true);
            TakeOffMap(unit);
        }
    }

    public void DeleteAllFieldUnit()
    {
        foreach (var unit in _fieldUnitList)
        {
            unit.cur_Prefab.OrNull()?.Get<UnitObject_AI>()?.StopAI();
            DeleteFieldUnit(unit, false);
        }
        _fieldUnitList.Clear();
        _fieldRoadList.Clear();
        _fieldWallList.Clear();
        _fieldJoindecoList.Clear();
        _fieldUnitList_ready.Clear();
        gBuildCompleteFieldUnits.Clear();
        ForgetCastleSkin();
    }

    /// <summary>Destroys every model on the map, also those that belong to no record.</summary>
    public void DeleteAllFieldUnitParent()
    {
        FindObjectGroups();
        foreach (var model in fieldUnitObjGroup!.Children.Concat(fieldRoadObjGroup!.Children).ToList())
            model.Destroy();
    }

    /// <summary>The edit mode asks for this; the groups of units stay shown whatever it asks.</summary>
    public void HideAllFieldUnitGroup(bool hidden) { }

    public void ClearFieldUnitFree() => _fieldUnitFreeList.Clear();

    public void ClearFieldUnitNetList() => _fieldUnit_NetList.Clear();

    public void ClearAnimalCorutine()
    {
        foreach (var house in _fieldUnitAnimalList.Values)
            house.cur_AnimalPrefab.OrNull()?.Get<zoo_model_script>()?.StopAI();
    }

    void TakeOffMap(FieldUnit unit)
    {
        _fieldUnitList.Remove(unit);
        ListOfKind(unit.unit_type)?.Remove(unit);
        DeleteFieldUnit(unit, true);
    }

    List<FieldUnit>? ListOfKind(FIELD_UNIT_TYPE kind) =>
        kind switch
        {
            FIELD_ROAD => _fieldRoadList,
            FIELD_WALL => _fieldWallList,
            FIELD_JOIN_DECO => _fieldJoindecoList,
            _ => null,
        };

    void ReleaseModel(FieldUnit unit, bool sendCatsAway)
    {
        unit.Object.is_TouchLock = false;
        if (sendCatsAway && unit.Model.Get<CatStayPlace>() is { } place)
        {
            place.RemoveCat();
            RemoveCatPlaceBase(unit.Object);
        }
        FieldInputManager.Instance.DestroygInstObj();
    }

    static void DestroySceneLinks(FieldUnit unit)
    {
        UnitHud.Remove(ref unit.cur_Prefab);
        UnitHud.Remove(ref unit.cur_StagePrefab);
        UnitHud.Remove(ref unit.cur_CitizenPrefab);
        UnitHud.Remove(ref unit.cur_AnimalPrefab);
        UnitHud.Remove(ref unit.ItemBalloonBack_Prefab);
        UnitHud.Remove(ref unit.ProductItemBalloon);
        UnitHud.Remove(ref unit.BuildBuffIcon);
        UnitHud.Remove(ref unit.BuildOKIcon);
        UnitHud.Remove(ref unit.UpgradeArrow);
        UnitHud.Remove(ref unit.NoRoadIcon);
        UnitHud.Remove(ref unit.UnitGauge_Prefab);
    }
}
