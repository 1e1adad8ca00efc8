/*
 * Records who lives where in the Cat field of a unit, which names the resident on a house and the
 * worker on other buildings, with 0 for nobody.
 */
namespace Mewbury.Server;

/// <summary>Moves cats into houses, and out again.</summary>
static class HouseModes
{
    [Mode("inhouse")]
    static object MoveIn(Account account, int cat, int id)
    {
        var house = HouseOf(account, id);
        // The previous resident loses its job along with the house; for an empty house this only
        // rewrites zeros.
        Release(account, house.Cat);
        // The newcomer keeps its job and gives up only an earlier house. Run after the assignment
        // below, this would empty the new home too.
        foreach (
            var former in account.Town.Units.Where(unit => unit.Cat == cat && unit.Building.Kind == UnitKind.House)
        )
            former.Cat = 0;
        house.Cat = cat;
        return new[] { (cat, id) };
    }

    [Mode("outhouse")]
    static object MoveOut(Account account, int cat, int id)
    {
        Refusal.Unless(HouseOf(account, id).Cat == cat, "That cat does not live there.");
        Release(account, cat);
        return new[] { (cat, id) };
    }

    static Unit HouseOf(Account account, int id)
    {
        Refusal.Unless(account.Town[id].Building.Kind == UnitKind.House, "That is no house.");
        return account.Town[id];
    }

    /// <summary>A cat that loses its home stops working too.</summary>
    static void Release(Account account, int cat)
    {
        foreach (var unit in account.Town.Units.Where(unit => unit.Cat == cat))
            unit.Cat = 0;
    }
}
