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

    void MoveIn(int cat)
    {
        if (gFieldUnit.cur_hero_user_index != 0)
        {
            Evict(gFieldUnit);
        }
        else if (userHeroData.useHouseIndex == 0)
        {
            User.AddPopulationLimit = 1;
            TownOverlays.TimerPopup.SetActive(false);
        }
        Units
            ._fieldUnitList.Find(unit => unit.unit_type == FIELD_HOUSE && unit.cur_hero_user_index == cat)
            ?.cur_hero_user_index = 0;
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
        ManagerCats.DismissEverywhere(cat);
        Holder.RetrieveFieldCat(cat);
        User.ChangeHero(
            cat,
            record => record with { useHouseIndex = 0, useWorkPlaceIndex = 0, useHero = HeroUse.Free }
        );
        house.cur_hero_user_index = 0;
    }
}
