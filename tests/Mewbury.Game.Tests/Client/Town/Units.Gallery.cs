using Mewbury.Client.Data;
using Mewbury.Client.Town;
using Mewbury.Content;
using Mewbury.Driver;

namespace Mewbury.Tests.Client.Town;

static class UnitExhibits
{
    [Exhibit(nameof(Saves.Fresh))]
    static void StartingTown(Player player) => player.Wait(1);

    [Exhibit(nameof(Saves.GrownTown))]
    static void GrownTown(Player player) => player.Wait(1);

    [Exhibit(nameof(Saves.YoungTown))]
    static void Construction(Player player)
    {
        var house = player.Build(Buildings.ThatchedHouse, 40, 6);
        var worker = Assets.Instantiate("HammerCitizen");
        worker.LocalScale *= UnitModels.Scale;
        house.cur_CitizenPrefab = worker;
        worker.Require<QzHammerCitizenScript>().SetAniTarget(house.GetUITargetTM(), 1.3f, 1);
        player.Wait(3);
        player.Shot("Construction");
        player.Until(() => house.pro_state == PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH, "the house is finished");
        player.Wait(1);
        player.Shot("ConstructionFinished");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void WorkingTown(Player player)
    {
        Building[] turned = [Buildings.Warehouse, Buildings.BoxCottage, Buildings.LumberCamp, Buildings.OrderBoard];
        Array.ForEach(turned, building => player.Turn(player.Unit(building)));
        player.Produce(player.UnitAt(34, 9));
        player.Skip(TimeSpan.FromSeconds(35));
        player.Produce(player.UnitAt(32, 9));
        player.Skip(TimeSpan.FromSeconds(35));
        player.Produce(player.UnitAt(34, 7));
        player.Produce(player.Unit(Buildings.Windmill));
        player.Wait(1);
        player.Shot("Growing");
        player.UnitAt(34, 9).Object.ProductCollect();
        player.Wait(0.7f);
        player.Shot("Harvest");
    }

    /// <summary>The castle under the scaffold and the gauge of its next level.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void Upgrading(Player player)
    {
        var castle = player.Unit(Buildings.Castle);
        var next = GameDataManager.Instance.UpgradeDataByIndexLevel(castle.unit_index, castle.level + 1);
        player.LookAt(castle.pos_x + 2, castle.pos_z + 4);
        castle.Object.FieldUnitUpgrade(next);
        player.Until(() => castle.UnitGauge_Prefab.Exists(), "the castle is under its scaffold");
        player.Wait(0.5f);
        player.Shot("Upgrading");
        player.Wait(3);
        player.Back();
    }

    [Exhibit(nameof(Saves.CastleSkinCollector))]
    static void CastleSkin(Player player)
    {
        var (units, tables) = (FieldUnitManager.Instance, GameDataManager.Instance);
        player.Until(() => tables.isLoadedHaveCastleSkinList, "the skins are listed");
        var castle = player.Unit(Buildings.Castle);
        player.LookAt(castle.pos_x + 2, castle.pos_z + 4);
        units.ChangeFieldUnit_CastleSkinChange(
            tables.haveCastleSkinList.Single(skin => skin.index == CastleSkins.RosePalace.Index),
            UnitRules.CastleIndex
        );
        units.CompleteFieldUnit_BuyCastle();
        player.Wait(0.8f);
        player.Shot("Curtain");
        player.Wait(1.2f);
        player.Shot("Worn");
    }
}
