/*
 * Checks how the unit manager finds a unit by index, state, event type or the tutorial's wish.
 * Place puts bare units into the manager's shared list in the order of the calls, and
 * FillFirstSlot gives them a product, so each test controls both what fits and what comes first.
 * The Stage has to exist before the first Place, since the manager is reached through its
 * singleton.
 */
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Tests.Client.Town;

public sealed class UnitLookupTests
{
    static FieldUnitManager Manager => FieldUnitManager.Instance;

    static readonly TimeSpan StillGrowing = TimeSpan.FromHours(1);

    /// <summary>
    /// Writes the index and kind to the unit and to its data row, so both agree whichever a lookup
    /// reads. The first unit placed is entry 0 of the list.
    /// </summary>
    static FieldUnit Place(int index, FIELD_UNIT_TYPE kind, PRODUCT_STATE state = PRODUCT_STATE_NONE, int workstate = 0)
    {
        var unit = Manager.NewFieldUnit();
        (unit.unit_index, unit.unit_type, unit.pro_state, unit.workstate) = (index, kind, state, workstate);
        unit._unit_DB = new() { unit_index = index, unit_type = kind };
        Manager._fieldUnitList.Add(unit);
        return unit;
    }

    /// <summary>
    /// Material 0 leaves the slot empty; with a material, no time left means ready to collect.
    /// </summary>
    static void FillFirstSlot(FieldUnit unit, int material, TimeSpan left) =>
        (unit.pMtrlData[0].material_index, unit.pMtrlData[0].MtrlTimeSpan) = (material, left);

    [Fact]
    public void An_empty_town_answers_every_lookup_with_nothing()
    {
        using var stage = new Stage();
        Assert.Null(Manager.FieldUnitByGuid("1"));
        Assert.Null(Manager.CompletedFieldUnitByIndex(1));
        Assert.False(Manager.FieldUnitBuildOkByIndex(1));
        Assert.Null(Manager.GetUnitObjectForEventType(FIELD_EVENT_TYPE.EVENT_DUNGEON_DOOR, 100));
        Assert.Null(Manager.FieldProductStateUnitByIndex(1, "MtrlReap"));
        Assert.Equal(0, Manager.GetFieldUnitIndexByGuid("1"));
        Assert.False(Manager.EnterNpcInUnit("1"));
        Assert.Empty(Manager.FieldUnitUpgradeList());
    }

    [Fact]
    public void A_finished_unit_is_found_past_one_that_is_busy_and_one_that_moves_counts_as_finished()
    {
        using var stage = new Stage();
        Place(7, FIELD_HOUSE, BUILDING_STATE_START);
        Place(7, FIELD_HOUSE, PRODUCT_STATE_START);
        var done = Place(7, FIELD_HOUSE);
        Assert.Same(done, Manager.CompletedFieldUnitByIndex(7));

        // Upgrading makes the unit busy too, so only the moving one still counts as finished.
        done.pro_state = UPGRADE_STATE_START;
        var moving = Place(7, FIELD_HOUSE, MOVE_STATE_START);
        Assert.Same(moving, Manager.CompletedFieldUnitByIndex(7));
        // Index 7 now has units in building, producing, upgrading and moving states. The first is
        // returned as the one being built, and none of them makes the build check answer true.
        Assert.Same(Manager._fieldUnitList[0], Manager.GetUnitBuildStateByIndex(7));
        Assert.False(Manager.FieldUnitBuildOkByIndex(7));
    }

    [Fact]
    public void An_event_type_picks_its_unit_type_and_workstate_100_takes_any_workstate()
    {
        using var stage = new Stage();
        Place(1, FIELD_NONE, workstate: 4);
        var portal = Place(2, FIELD_POTAL, workstate: 3);
        var farm = Place(3, FIELD_FARM, workstate: 1);

        Assert.Same(portal, Manager.GetUnitObjectForEventType(FIELD_EVENT_TYPE.EVENT_DUNGEON_DOOR, 100));
        // The only portal has workstate 3, so asking for 1 finds nothing, while 100 above accepted
        // it.
        Assert.Null(Manager.GetUnitObjectForEventType(FIELD_EVENT_TYPE.EVENT_DUNGEON_DOOR, 1));
        Assert.Same(farm, Manager.GetUnitObjectForEventType(FIELD_EVENT_TYPE.EVENT_STR_GEN_ITEM_PARM, 1));
        Assert.Same(
            Manager._fieldUnitList[0],
            Manager.GetUnitObjectForEventType(FIELD_EVENT_TYPE.EVENT_PUZZLE_GET_HERO, 4)
        );
        // Even with any workstate allowed, this event type matches none of the three units.
        Assert.Null(Manager.GetUnitObjectForEventType(FIELD_EVENT_TYPE.EVENT_MON_GEN_POINT, 100));
    }

    /// <summary>The tutorial points at a producer of the asked index, else at the last one that fits.</summary>
    [Fact]
    public void The_tutorial_finds_a_producer_of_the_asked_index_else_the_last_that_fits()
    {
        using var stage = new Stage();
        var bakery = Place(5, FIELD_FACTORY_V1);
        var mill = Place(6, FIELD_FACTORY_V1);
        var house = Place(8, FIELD_HOUSE);
        var site = Place(9, FIELD_FACTORY_V2, BUILDING_STATE_COMPLET_TOUCH);
        FillFirstSlot(bakery, 11, TimeSpan.Zero);
        FillFirstSlot(mill, 12, TimeSpan.Zero);
        FillFirstSlot(house, 13, TimeSpan.Zero);
        FillFirstSlot(site, 14, StillGrowing);

        Assert.Same(mill, Manager.FieldProductStateUnitByIndex(6, "MtrlReap"));
        // The house has the asked index and a ready product but is no producer, so the last
        // fitting producer answers, the mill and not the bakery. The site comes later, but its
        // product has an hour left.
        Assert.Same(mill, Manager.FieldProductStateUnitByIndex(8, "MtrlReap"));
        Assert.Same(site, Manager.FieldProductStateUnitByIndex(9, "BuildOk"));
        // The wish for a finished building has no fallback: the site fits, yet asking for index 5
        // gives null.
        Assert.Null(Manager.FieldProductStateUnitByIndex(5, "BuildOk"));
        Assert.Null(Manager.FieldProductStateUnitByIndex(5, "MtrlProduct"));

        // An empty slot alone is not enough for this wish. While the bakery is in the producing
        // state nothing is found; once idle it is returned even for index 6, because the mill's
        // slot is full.
        FillFirstSlot(bakery, 0, TimeSpan.Zero);
        bakery.pro_state = PRODUCT_STATE_START;
        Assert.Null(Manager.FieldProductStateUnitByIndex(5, "MtrlProduct"));
        bakery.pro_state = PRODUCT_STATE_NONE;
        Assert.Same(bakery, Manager.FieldProductStateUnitByIndex(6, "MtrlProduct"));
        // An unknown wish finds nothing, whatever the units hold.
        Assert.Null(Manager.FieldProductStateUnitByIndex(5, "Anything"));
    }
}
