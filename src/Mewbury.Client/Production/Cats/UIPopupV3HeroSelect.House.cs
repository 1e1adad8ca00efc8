/*
 * Moves a cat into or out of a house once the choice is confirmed. ChangeResident takes the
 * direction from gIsCancel; either way the request is sent and the result booked at once, with no
 * callback. The roster record, the house's cur_hero_user_index and the cat in the field must
 * change together.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Production;

// Moving a cat into a house, or out of it.
public sealed partial class UIPopupV3HeroSelect
{
    void ChangeResident()
    {
        if (gIsCancel)
            MoveOut();
        else
            MoveIn(userHeroData.index);
        CloseWithPicker();
    }

    void MoveOut()
    {
        Requests.DBSend_OutHouse(e_ServerPHPType.Funit, userHeroData.index, gFieldUnit.GuidNumber);
        Evict(gFieldUnit);
        User.AddPopulationLimit = -1;
    }

    /// <summary>Each cat that lives in a house counts in the town's population, as the town counts it when it loads.</summary>
    void MoveIn(int cat)
    {
        // Read before Evict, which sets the index to 0 and would make an occupied house look
        // empty.
        bool fillsHouse = gFieldUnit.cur_hero_user_index == 0;
        if (!fillsHouse)
            Evict(gFieldUnit);
        var formerHome = Units._fieldUnitList.Find(unit =>
            unit.unit_type == FIELD_HOUSE && unit.cur_hero_user_index == cat
        );
        // Only the old house is cleared: Evict would also end the cat's job.
        formerHome?.cur_hero_user_index = 0;
        // A homeless cat in an empty house gives 1, a move between houses 1 - 1 = 0, and a housed
        // cat replacing another 0 - 1 = -1.
        int residents = (fillsHouse ? 1 : 0) - (formerHome is null ? 0 : 1);
        if (residents != 0)
            User.AddPopulationLimit = residents;
        if (residents > 0)
            TownOverlays.TimerPopup.SetActive(false);
        Requests.DBSend_InHouse(e_ServerPHPType.Funit, cat, gFieldUnit.GuidNumber);
        gFieldUnit.cur_hero_user_index = cat;
        User.ChangeHero(
            cat,
            record =>
                record with
                {
                    useHouseIndex = gFieldUnit.GuidNumber,
                    useHero = record.useWorkPlaceIndex == 0 ? HeroUse.House : HeroUse.Production,
                }
        );
        Holder.SpawnCharacterCatToFieldUnit(cat, gFieldUnit);
    }

    /// <summary>A cat that loses its home stops working too.</summary>
    static void Evict(FieldUnit house)
    {
        int cat = house.cur_hero_user_index;
        // Comes before the record change: Dismiss marks a cat that still has a useHouseIndex as
        // House, and the change below then leaves it Free.
        ManagerCats.DismissEverywhere(cat);
        Holder.RetrieveFieldCat(cat);
        User.ChangeHero(
            cat,
            record => record with { useHouseIndex = 0, useWorkPlaceIndex = 0, useHero = HeroUse.Free }
        );
        house.cur_hero_user_index = 0;
    }
}
