/*
 * Handles the client's requests to list, buy, wear and discard town and castle skins, all kept in
 * the account's OwnedSkins. Town skins are keyed by index, so each is owned once, and buying one
 * also puts it on through Wear. Castle skins are separate numbered copies that are bought unworn,
 * and a timed one starts its period only when first worn.
 */
namespace Mewbury.Server;

static class SkinModes
{
    const string NeverEnds = "0";

    [Mode("mytownskin")]
    static object TownSkinsOf(Call call, long owner) =>
        SkinsOf(call, owner).Town.Select(skin => (skin.Key, skin.Value));

    [Mode("buytownskin")]
    static object BuyTownSkin(Account account, int index, int released, bool isReward)
    {
        var (skin, owned) = (FindTownSkin(index), account.State<OwnedSkins>());
        // TryAdd both tests and records ownership, and it must come before Wear, which refuses a
        // skin that is not owned.
        Refusal.Unless(owned.Town.TryAdd(index, false), "That skin is owned already.");
        if (isReward)
            owned.TakeOffered(index);
        else
            account.Pay(skin.Price);
        Wear(account, index, released);
        return (index, skin.Price.Kind, skin.Price.Amount);
    }

    [Mode("changetownskin")]
    static object Wear(Account account, int index, int released)
    {
        var owned = account.State<OwnedSkins>().Town;
        Refusal.Unless(index == 0 || owned.ContainsKey(index), "That skin is not owned.");
        // Index 0 wears nothing: with no targets, the loop below only takes off the released skin.
        var targets = index == 0 ? [] : FindTownSkin(index).Group.Fits;
        // Visits the released skin and each owned one that shares a fit with the chosen skin,
        // which matches itself. Wearing 5 and releasing 3 sets 5 to true, and 3 and any
        // overlapping skin to false.
        foreach (
            int other in owned
                .Keys.Where(other => other == released || FindTownSkin(other).Group.Fits.Intersect(targets).Any())
                .ToList()
        )
            owned[other] = other == index;
        return (index, released);
    }

    // The client waits for a list that is not empty, and skips a row of index 0.
    [Mode("castleinfo")]
    static object CastleSkinsOf(Call call, long owner) =>
        SkinsOf(call, owner).Castle.Select(CastleRow).DefaultIfEmpty([0, "", 0, 0, 0]);

    [Mode("castlebuy")]
    static object BuyCastleSkin(Account account, int index) => (index, 0, Buy(account, FindCastleSkin(index), []));

    [Mode("castlesetbuy")]
    static object BuyCastlePackage(Account account, int index) =>
        (index, Buy(account, FindCastleSkin(index), CastlePackages.Extras(FindCastleSkin(index))));

    [Mode("castleselect")]
    static object WearCastleSkin(Account account, int index, int number)
    {
        var owned = account.State<OwnedSkins>().Castle;
        var chosen = owned.Find(item => item.Index == index && item.Number == number);
        Refusal.Unless(index == 0 || chosen is not null, "That skin is not owned.");
        // At most one copy stays worn; when index 0 finds no copy, chosen is null and every castle
        // skin comes off.
        owned.ForEach(item => item.IsWorn = item == chosen);
        // Only the first wearing sets the end, so taking a timed skin off and on again does not
        // extend it.
        if (chosen is not null && chosen.EndsAt == default && FindCastleSkin(index).Period > TimeSpan.Zero)
            chosen.EndsAt = account.Now + FindCastleSkin(index).Period;
        return new[] { index };
    }

    [Mode("castledel")]
    static object DiscardCastleSkin(Account account, int index, int number)
    {
        // The number alone picks the copy, since LastNumber gives each its own; the index is only
        // echoed.
        account.State<OwnedSkins>().Castle.RemoveAll(item => item.Number == number);
        return (index, number);
    }

    static int Buy(Account account, CastleSkin skin, Reward[] extras)
    {
        account.Pay(skin.Price);
        account.Grant(extras);
        return account.Grant(new Reward(e_RewardType.Castle, skin.Index, 1));
    }

    static object[] CastleRow(OwnedCastleSkin item) =>
        [
            item.Index,
            FindCastleSkin(item.Index).Period == TimeSpan.Zero ? NeverEnds : item.EndsAt,
            item.IsWorn,
            item.Number,
            0,
        ];

    static OwnedSkins SkinsOf(Call call, long owner) => call.Accounts.Find(owner)?.ReadState<OwnedSkins>() ?? new();

    static TownSkin FindTownSkin(int index) =>
        TownSkins.All.FirstOrDefault(skin => skin.Index == index) ?? throw Refusal.NotFound($"town skin {index}");

    static CastleSkin FindCastleSkin(int index) =>
        CastleSkins.All.FirstOrDefault(skin => skin.Index == index) ?? throw Refusal.NotFound($"castle skin {index}");
}
