using Mewbury.Content;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The units on the map, oldest first.</summary>
    public List<FieldUnit> Units
    {
        get
        {
            Attend();
            return FieldUnitManager.Instance._fieldUnitList;
        }
    }

    /// <summary>The first copy of a building. A restart makes new records, so ask again after one.</summary>
    public FieldUnit Unit(Building building) =>
        Units.Find(unit => unit.unit_index == building.Index)
        ?? throw new JourneyFailure($"The town has no {building}.");

    /// <summary>The unit whose anchor is this cell.</summary>
    public FieldUnit UnitAt(int x, int z) =>
        Units.Find(unit => (unit.pos_x, unit.pos_z) == (x, z))
        ?? throw new JourneyFailure($"Nothing stands at {x}, {z}.");

    public int Stock(Good good)
    {
        Attend();
        return GameDataManager.Instance.MaterialInvenCountByIndex(good.Index);
    }

    /// <summary>How many copies of a building are in the storage.</summary>
    public int Stored(Building building)
    {
        Attend();
        return GameDataManager.Instance.buildingInvenAllData.GetValueOrDefault(building.Index).guidList?.Count ?? 0;
    }

    /// <summary>Waits for a construction to end, and taps the button over it.</summary>
    public void OpenBuilding(FieldUnit unit)
    {
        Until(() => unit.BuildOKIcon.Exists(), $"the {unit._unit_DB.name} is finished");
        Tap(unit.BuildOKIcon!.Require<UIBuilOKQzScript>().completeBtn);
        Settle();
    }

    [Compared]
    object UnitsOnTheMap() =>
        Units
            .Where(unit => !unit.unit_type.IsSeasonEventUnit())
            .OrderBy(unit => unit.GuidNumber)
            .Select(unit => new
            {
                unit.guid,
                unit._unit_DB.name,
                place = $"{unit.pos_x}, {unit.pos_z} turned {unit.rotate_y}",
                unit.level,
                unit.IsUnderConstruction,
                unit.masteryStep,
                skin = unit.cur_skin_index,
                cat = unit.cur_hero_user_index,
                slotPrices = new[] { unit.slot3_cash, unit.slot4_cash, unit.slot5_cash },
                products = unit.BusySlots.Select(slot => slot.material_index),
            });

    [Compared]
    object UnitsInStorage() =>
        GameDataManager
            .Instance.buildingInvenAllData.OrderBy(entry => entry.Key)
            .Select(entry => (entry.Key, entry.Value.guidList.Count));

    [Compared]
    object GoodsInTheWarehouse() => Goods.All.Where(good => Stock(good) > 0).ToDictionary(good => good.Name, Stock);

    /// <summary>The open slots of each tab of the warehouse's slot view, which the own town asks for as it loads.</summary>
    [Compared]
    object WarehouseSlots() => GameDataManager.Instance.tab_slot_open_value;

    [Compared]
    object WhatTheUnitsAddUpTo() =>
        new
        {
            population = UserDataManager.Instance.GetCurrentPopulation,
            populationLimit = UserDataManager.Instance.GetTotalPopulationLimit,
            capacity = GameDataManager.Instance.userStorageMax,
        };
}
