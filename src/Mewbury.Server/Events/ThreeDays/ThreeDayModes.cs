namespace Mewbury.Server;

/// <summary>How far the player's gem tree has come: the days paid, and when the next growth may be.</summary>
public sealed class GemTreeDays : IDocument
{
    /// <summary>The days whose gems have been paid: 1 for the day it was placed, up to three.</summary>
    public int Paid { get; set; }

    public DateTime NextGrowth { get; set; }
}

/// <summary>
/// Pays the gem tree's days. The first day pays once the tree stands on the map; each later one from the day after the
/// last, when the client reports the growth, and the tree's level follows the days paid.
/// </summary>
static class ThreeDayModes
{
    /// <summary>The tree's state; pays the first day here when the client never reported it, as after a lost reply.</summary>
    [Mode("threeevent")]
    static object State(Account account)
    {
        var days = account.State<GemTreeDays>();
        int gems = Tree(account) is not null && days.Paid == 0 ? Pay(account, days, 1) : 0;
        return (days.Paid, WireTime.Long.Write(days.NextGrowth), gems);
    }

    [Mode("threeeventreward")]
    static object Grow(Account account, int nextStep)
    {
        var tree = Tree(account) ?? throw Refusal.NotFound("gem tree");
        var days = account.State<GemTreeDays>();
        Refusal.Unless(
            nextStep == days.Paid + 1
                && nextStep <= ThreeDayTree.Growths
                && tree.Level == Math.Max(1, days.Paid)
                && account.Now >= days.NextGrowth,
            "The gem tree's next day has not come."
        );
        int gems = Pay(account, days, nextStep);
        return (days.Paid, WireTime.Long.Write(days.NextGrowth), gems);
    }

    /// <summary>The tree takes a level for each day paid after the first, and no other way.</summary>
    public static bool MayRaise(Account account, Unit unit) =>
        unit.Building.Kind != UnitKind.GemTree || unit.Level < account.ReadState<GemTreeDays>().Paid;

    static Unit? Tree(Account account) => account.ReadState<Town>().Placed(Buildings.GemTree);

    static int Pay(Account account, GemTreeDays days, int day)
    {
        int gems = ThreeDayTree.Gems[day - 1];
        account.Grant(Reward.Gems(gems));
        (days.Paid, days.NextGrowth) = (day, account.NextMidnight);
        return gems;
    }
}
