using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Production;

/// <summary>Moves cats in and out of the buildings they work in. The building and the cat always change together.</summary>
internal static class ManagerCats
{
    /// <summary>Asks the server to put a cat to work, or to give it time off when it works there already.</summary>
    public static void Request(FieldUnit unit, int cat, Node target, string method)
    {
        bool cancels = unit.cur_hero_user_index == cat;
        Requests.DBSend_Get_SetProdManager(
            e_ServerPHPType.Funit,
            unit.guid,
            cancels ? 0 : cat,
            unit.cur_hero_user_index,
            cancels ? 1 : 0,
            target,
            method
        );
    }

    /// <summary>Books what the server has confirmed.</summary>
    public static void Apply(FieldUnit unit, int cat, int cancel)
    {
        Dismiss(unit);
        if (cancel == 1)
            return;
        DismissEverywhere(cat);
        Employ(unit, cat);
        User.ChangeHero(
            cat,
            record => record with { useWorkPlaceIndex = unit.GuidNumber, useHero = HeroUse.Production }
        );
        Holder.SpawnCharacterCatToFieldUnit(cat, unit);
    }

    /// <summary>Takes the cat from every other workplace. A house keeps it: living there is not work.</summary>
    public static void DismissEverywhere(int cat) =>
        Units
            ._fieldUnitList.FindAll(unit => unit.unit_type != FIELD_HOUSE && unit.cur_hero_user_index == cat)
            .ForEach(Dismiss);

    static void Dismiss(FieldUnit unit)
    {
        int cat = unit.cur_hero_user_index;
        if (cat == 0)
            return;
        Holder.RetrieveFieldCat(cat);
        // A cat that has a home goes back to it, as the roster reads it on the next start.
        User.ChangeHero(
            cat,
            record =>
                record with
                {
                    useWorkPlaceIndex = 0,
                    useHero = record.useHouseIndex == 0 ? HeroUse.Free : HeroUse.House,
                }
        );
        Employ(unit, 0);
    }

    static void Employ(FieldUnit unit, int cat)
    {
        unit.cur_hero_user_index = cat;
        Units.FieldHeroGuidSet(unit.guid, cat);
    }
}
