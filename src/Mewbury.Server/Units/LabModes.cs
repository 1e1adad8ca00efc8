namespace Mewbury.Server;

/// <summary>A lab keeps one time: the end of the work while it has a cat, and else the end of its rest.</summary>
static class LabModes
{
    [Mode("setlabhero")]
    static object StartWork(Account account, int index, int id, int cat) =>
        Set(account, id, cat, UnitTables.LabWorkSeconds);

    [Mode("unsetlabhero")]
    static object StartRest(Account account, int index, int id, int cat) =>
        Set(account, id, cat: 0, UnitTables.LabRestSeconds);

    [Mode("instantdonelabrest")]
    static object EndRest(Account account, int id)
    {
        var lab = Lab(account, id);
        Refusal.Unless(lab.Cat == 0, "The lab is not resting.");
        int gems =
            lab.LabTime > account.Now
                ? Hurry.Charge(account, Hurry.SecondsUntil(account, lab.LabTime), coupon: 0, isFree: false)
                : 0;
        lab.LabTime = account.Now;
        return (id, gems);
    }

    static object Set(Account account, int id, int cat, int seconds)
    {
        var lab = Lab(account, id);
        (lab.Cat, lab.LabTime) = (cat, account.Now.AddSeconds(seconds));
        return (id, cat, lab.LabTime);
    }

    static Unit Lab(Account account, int id)
    {
        Refusal.Unless(account.Town[id].Building.Kind == UnitKind.Lab, "That is not a lab.");
        return account.Town[id];
    }
}
