namespace Mewbury.Server;

/// <summary>
/// The gear and practice stones of the training screen, which the client has booked already: a piece of gear goes into
/// a cat's box or is sold, and a stone's points are learnt up to the top of the cat's grade.
/// </summary>
static class GearModes
{
    [Mode("myhitem")]
    static object Gear(Account account) => account.ReadState<GearBag>().Gear.Select(index => new[] { index, 1 });

    [Mode("mystrstone")]
    static object Stones(Account account) =>
        account.ReadState<GearBag>().Stones.Select(stones => new[] { stones.Index, stones.Count });

    /// <summary>The gear that was in the box is lost, as the screen warns.</summary>
    [Mode("herogear")]
    static object GiveGear(Account account, int id, int box, int gear)
    {
        var cat = account.Cats[id];
        Refusal.Unless(box is >= 0 and < CatGear.GearBoxes, "The cat has no such box.");
        account.State<GearBag>().TakeGear(gear);
        cat.Gear[box] = gear;
        return (id, cat.Gear);
    }

    [Mode("gearsell")]
    static object SellGear(Account account, int gear)
    {
        var row = CatGear.FindGear(gear) ?? throw Refusal.NotFound($"gear {gear}");
        account.State<GearBag>().TakeGear(gear);
        account.Grant(Reward.Gold(CatGear.SaleGold(row)));
        return (gear, CatGear.SaleGold(row));
    }

    [Mode("herostone")]
    static object LearnStone(Account account, int id, int stone)
    {
        var cat = account.Cats[id];
        var row = CatGear.FindStone(stone) ?? throw Refusal.NotFound($"practice stone {stone}");
        int cap = CatTables.GradeCap(cat.Grade);
        Refusal.Unless(cat.Point < cap, "The cat is at the top of its grade.");
        account.State<GearBag>().TakeStone(stone);
        cat.Point = Math.Min(cat.Point + row.Point, cap);
        return (id, cat.Point);
    }

    /// <summary>The attack points that a cat's gear adds.</summary>
    public static int Points(OwnedCat cat) => cat.Gear.Sum(gear => CatGear.FindGear(gear)?.Point ?? 0);
}
