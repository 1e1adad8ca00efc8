/*
 * Builds a town from a map table instead of a server's list. LoadUnitListFromJson and
 * AddUnitFromMap fill _fieldUnit_MapList, then InstanceLocalUnitCoroutine makes one unit a frame
 * and ends with the same FinishLoading as the online load. Labs get a sample cat and one producer
 * a finished sample product, so that both can be seen at work.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// The fixed town that developers see when the game runs without a server.
public sealed partial class FieldUnitManager
{
    const int SampleLabCat = 1003;
    const int SampleProducer = 39;
    const int SampleProduct = 1;

    public bool LoadUnitListFromJson()
    {
        string? asset = GameEngineManager.Instance.activeMapVerion switch
        {
            0 => "unit_map",
            1 => "unit_map_dev",
            _ => null,
        };
        // A map version other than 0 or 1 reads no table, yet the load still counts as done. Rows
        // are appended, so those from AddUnitFromMap stay.
        if (asset is not null)
            _fieldUnit_MapList.AddRange(ReadRows<FieldUnit_MAP>(TableText(asset), "unitmap"));
        return load_UnitList = true;
    }

    public void AddUnitFromMap(int unit_index, int pos_x, int pos_z) =>
        _fieldUnit_MapList.Add(
            new()
            {
                unit_index = unit_index,
                pos_x = pos_x,
                pos_z = pos_z,
            }
        );

    /// <summary>Makes the units of the local map, one in each frame.</summary>
    public IEnumerator InstanceLocalUnitCoroutine()
    {
        ClearBuildShopCountSet();
        // The loop runs over a copy because it pauses between frames, and a row added meanwhile
        // would break the enumeration. Such a row is not made in this run.
        foreach (var row in _fieldUnit_MapList.ToList())
        {
            MakeLocalUnit(row);
            yield return null;
        }
        FinishLoading();
    }

    /// <summary>Shows a unit's model for the animation tool. It takes no cells and joins no list.</summary>
    public FieldUnit CreateFieldUnit_Local(
        int item_index,
        float build_pos_x,
        float build_pos_y,
        float build_pos_z,
        int build_rot
    )
    {
        // World z runs against the map's z, so the sign is turned. MakeLocalUnit turns it
        // beforehand: cell 12 is passed as -12 and comes out as 12. The casts cut off fractions.
        var unit = NewRecord(item_index, (int)build_pos_x, -(int)build_pos_z, build_rot);
        BuildShopCountSet(item_index);
        MakeModel(unit, UnitModels.Require(unit), mayTurn: false);
        return unit;
    }

    /// <summary>
    /// The model comes first, as in the online load, but the unit is treated as finished and no
    /// completion time is looked at.
    /// </summary>
    void MakeLocalUnit(FieldUnit_MAP row)
    {
        var unit = CreateFieldUnit_Local(row.unit_index, row.pos_x, 0, -row.pos_z, row.rotate);
        unit.SetFootprint(free: false);
        TakeUpgradeRow(unit);
        AddPopulationOf(unit._unit_DB);
        if (unit.unit_type == FIELD_LAB)
            StaffLocalLab(unit);
        else if (unit.unit_type.HasSlots())
            StockLocalProducer(unit);
        else
            unit.Object.ShowLook(ProductionLook.Idle);

        CreateFieldUnit_BuyComplete(unit);
        if (unit.unit_type == FIELD_WALL)
            ChangeAsideWall(unit, true);
        else if (unit.unit_type == FIELD_ROAD)
            ChangeAsideRoad(unit, true);
        else if (unit.unit_type == FIELD_BOARD)
            RegisterBoard(unit);
    }

    static void StaffLocalLab(FieldUnit lab)
    {
        lab.cur_hero_user_index = SampleLabCat;
        // The work is booked under the local guid and ends lab_activetime seconds from now. It is
        // booked before the cat is put in, with the same cat in both places.
        AddLabWork(
            lab.local_guid,
            lab._unit_DB,
            lab.level,
            SampleLabCat,
            Here.Now.AddSeconds(lab._unit_DB.lab_activetime)
        );
        PutCatInLab(lab);
    }

    static void StockLocalProducer(FieldUnit unit)
    {
        // A producer with nothing to make sleeps and stands as it does when idle; the sample's product is ready.
        if (unit.unit_index != SampleProducer)
        {
            unit.Object.PlayZzz(unit.FxHeight);
            unit.Object.ShowLook(ProductionLook.Idle);
            return;
        }
        // A completion time of now leaves nothing to wait for. The changes go to a copy, so the
        // material's own table entry keeps its values.
        unit.pMtrlData[0] = GameDataManager.Instance.MaterialDataByIndex(SampleProduct) with
        {
            product_gold = 0,
            product_xp = unit._unit_DB.product_info.FirstOrDefault().product_xp,
            product_id = SampleProduct,
            product_material = 1,
            MtrlCompletTime = Here.Now,
            slot_index = 0,
            is_bouns = false,
        };
        unit.ProductReActive();
    }
}
