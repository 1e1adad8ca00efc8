namespace Mewbury.Server;

/// <summary>
/// What a summon item that a parcel brings calls to the town: a cat for each item, of a rarity drawn by the item's
/// odds, or the cat treats of a cat that the town has already.
/// </summary>
static class SummonDraws
{
    const int NewCatGrade = 1;
    const int NoGrade = 0;

    /// <summary>The item of a parcel's summon, refused before anything changes when no such item exists.</summary>
    public static SummonRow Item(Reward reward) =>
        ProfileTables.FindSummon(reward.Value) ?? throw Refusal.NotFound($"summon item {reward.Value}");

    /// <summary>Draws and grants one cat for each item; each is told as [kind, value, amount, grade].</summary>
    public static object[] Draw(Account account, SummonRow item, int count) =>
        [.. Enumerable.Range(0, Math.Max(1, count)).Select(_ => DrawOne(account, item))];

    static object[] DrawOne(Account account, SummonRow item)
    {
        var cat = ObservatoryModes.RollCat(account, item.RarityOdds);
        if (!account.Cats.All.Exists(owned => owned.Index == cat.Index))
        {
            account.Cats.Add(cat, NewCatGrade);
            return [e_RewardType.Character, cat.Index, 1, NewCatGrade];
        }
        var treats = Rewards.Of(Goods.CatTreat, DrawRules.TreatsForOwnedCat[(int)cat.Rarity - 1]);
        account.Grant(treats);
        return [treats.Kind, treats.Value, treats.Amount, NoGrade];
    }
}
