/*
 * Checks the lookups and updates that FieldUnitManager offers to other features. The tests fill
 * the manager's own tables by hand, units through Place and shop rows through Sell, and then call
 * it directly with no player. The test framework makes a new instance of the class for each case,
 * so each one gets its own Stage, attended in the constructor and disposed afterwards.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Tests.Client.Town;

/// <summary>What the unit manager does for other features: slot times from replies, icons, and the producer lists.</summary>
public sealed class UnitServiceTests : IDisposable
{
    const int Pastures = 2;

    readonly Stage stage = new();

    static FieldUnitManager Manager => FieldUnitManager.Instance;

    public UnitServiceTests() => stage.Attend();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A record from NewFieldUnit is not in the town's list yet, so it is added here for the
    /// manager's searches to find it.
    /// </summary>
    static FieldUnit Place(string guid, int index, FIELD_UNIT_TYPE kind, int buildStage = 0)
    {
        var unit = Manager.NewFieldUnit();
        (unit.guid, unit.unit_index, unit.unit_type, unit.build_stage) = (guid, index, kind, buildStage);
        Manager._fieldUnitList.Add(unit);
        return unit;
    }

    static void Sell(int index, int level) =>
        Manager._fieldUnitShop_DB[index] = new()
        {
            unit_index = index,
            unit_att_type = Pastures,
            user_lv = level,
            shop = 1,
        };

    [Fact]
    public void A_slot_time_from_a_reply_lands_in_its_slot_and_in_the_drops_of_the_same_product_only()
    {
        var ends = new DateTime(2027, 1, 2, 15, 0, 0);
        // Two drops share slot 2 and differ only in product, so the slot alone is not enough to
        // pick the right one.
        var stall = Place("12", 40, FIELD_FACTORY_V2);
        stall.pMtrlDropData[0] = new() { slot_index = 2, material_index = 301 };
        stall.pMtrlDropData[1] = new() { slot_index = 2, material_index = 302 };
        var other = Place("13", 40, FIELD_FACTORY_V2);

        Manager.UpdateMaterialState(
            new()
            {
                unit_guid = "12",
                slot_index = 2,
                material_index = 301,
                MtrlCompletTime = ends,
            }
        );
        // No unit has this guid, so the reply has to be passed over without an error and without
        // touching slot 0 of the others.
        Manager.UpdateMaterialState(
            new()
            {
                unit_guid = "99",
                slot_index = 0,
                material_index = 301,
                MtrlCompletTime = ends,
            }
        );

        Assert.Equal((301, ends), (stall.pMtrlData[2].material_index, stall.pMtrlData[2].MtrlCompletTime));
        Assert.Equal(default, stall.pMtrlData[0].MtrlCompletTime);
        Assert.Equal((ends, default), (stall.pMtrlDropData[0].MtrlCompletTime, stall.pMtrlDropData[1].MtrlCompletTime));
        Assert.All(other.pMtrlData, slot => Assert.Equal(default, slot.MtrlCompletTime));
    }

    [Fact]
    public void The_second_line_lists_finished_producers_by_the_level_of_their_building_and_an_icon_needs_its_building()
    {
        Sell(50, 9);
        Sell(51, 4);
        var late = Place("1", 50, FIELD_FACTORY_V2);
        var upgrading = Place("2", 51, FIELD_FACTORY_V2, buildStage: 10);
        var early = Place("3", 51, FIELD_FACTORY_V2);
        Place("4", 52, FIELD_FACTORY_V2);

        // The order is that of the shop level, 4 before 9, although the later building was placed
        // first. Unit 51 at build stage 10 is left out, and so is unit 52, which has no shop row.
        Assert.Equal([early, late], Manager.GetActiveV2UnitShopDBList());
        Assert.Equal(PRODUCT_STATE.PRODUCT_STATE_NONE, Manager.GetFieldUnitProductState(7));

        Assert.DoesNotContain(upgrading, Manager.GetActiveV2UnitShopDBList());
        // Neither building stands in the town, so these calls pass by not throwing.
        Manager.ShowRouletteUnitIcon(true);
        Manager.ShowGameTowerUnitIcon(false);
    }
}
