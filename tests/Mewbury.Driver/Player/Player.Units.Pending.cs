using Mewbury.Client.Data;
using Mewbury.Client.Net;
using Mewbury.Client.Player;
using Mewbury.Client.Town;
using Mewbury.Client.UI;
using Mewbury.Content;
using static Mewbury.Client.Net.DBSendManager.e_ServerPHPType;

namespace Mewbury.Driver;

// Until edit mode, the upgrade screens and the drag rings exist, these verbs do what those will do to the units.
public sealed partial class Player
{
    public FieldUnit Build(Building building, int x, int z, int rotation = 0)
    {
        Attend();
        var units = FieldUnitManager.Instance;
        var unit = units.MakeUnplacedUnit(building.Index, new(x, 0, -z), rotation);
        UserDataManager.Instance.AddGold(-unit.build_gold, true, false);
        unit.SetFootprint(free: false);
        unit.build_stage = 1;
        units.CreateFieldUnit_BuyComplete(unit);
        if (unit.unit_type == FIELD_UNIT_TYPE.FIELD_ROAD)
            units.ChangeAsideRoad(unit, true);
        else
            unit.Object.Call_CheckAniState(AniCheck.Placed);
        UnitHud.AddGauge(unit).StartBuildingGauge(unit);
        unit.Net_Check = e_NET_CHECK.WAIT_DATA;
        Place(PlaceMode.Buy, unit);
        units.BuildShopCountSet(building.Index);
        return unit;
    }

    public void HurryBuilding(FieldUnit unit)
    {
        DBSendManager.Instance.DBSend_Get_VerifyBuild(
            Funit,
            BuildCompletion.Hurried,
            [unit.guid, $"{unit.unit_index}"]
        );
        unit.CompletTime = Time.GetUtcNow().UtcDateTime.AddSeconds(-1);
        Settle();
    }

    public void Turn(FieldUnit unit)
    {
        unit.rotate_y = unit.IsRotated ? 0 : 270;
        UnitModels.Orient(unit, unit.Model);
        Place(PlaceMode.Move, unit);
    }

    public void Store(FieldUnit decoration)
    {
        GameDataManager.Instance.BuildingInvenAddData(decoration.unit_index, decoration.guid);
        UserDataManager.Instance.AddHappiness(-decoration._unit_DB.hp_point, true, false);
        decoration.SetFootprint(free: true);
        Place(PlaceMode.Store, decoration);
    }

    public void Upgrade(FieldUnit unit, FieldUnit? merging = null)
    {
        var next = GameDataManager.Instance.UpgradeDataByIndexLevel(unit.unit_index, unit.level + 1);
        if (merging is null)
            unit.Object.FieldUnitUpgrade(next);
        else
            unit.Object.FieldUnitMerge(next, merging);
        Until(() => unit.level == next.level && unit.build_stage == 0, "the upgrade ends");
        Wait(1);
        Back();
        Settle();
    }

    /// <summary>Starts the first product of a plot, pen, orchard or workshop.</summary>
    public void Produce(FieldUnit unit)
    {
        unit.Object.TargetProductChange();
        UiManager.Instance.GetUIProductDragScrt().productItem = unit.Object.productItem;
        UiManager.Instance.GetUIProductV2DragScrt().productItem = unit.Object.productItem;
        unit.Object.FieldUnitProductStart(true, unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V2);
        DBSendManager.Instance.SendProductionBatches();
        Settle();
    }

    public void Harvest(FieldUnit unit)
    {
        unit.Object.TargetProductChange();
        UiManager.Instance.GetUIProductDragScrt().productItem = unit.Object.productItem;
        unit.Object.ProductCollect();
        DBSendManager.Instance.SendProductionBatches();
        Wait(3);
        Settle();
    }

    void Place(int mode, FieldUnit unit)
    {
        DBSendManager.Instance.DBSend_Get_Place(Funit, mode, unit, BuyType.Gold, 0, "", 0, 0);
        FieldUnitManager.Instance._reverse_FindList.Clear();
        FieldUnitManager.Instance._reverse_FindDic.Clear();
        Settle();
    }
}
