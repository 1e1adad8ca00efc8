/*
 * Trades one kind of charm for another at a gold fee, in either direction. Both modes look up the
 * charm that comes out, let PayFee check the count and charge, then take the input and grant the
 * output.
 */
namespace Mewbury.Server;

/// <summary>Merges charms into finer ones, and splits them again.</summary>
static class CraftModes
{
    const int MostAtOnce = 100_000;

    [Mode("craft")]
    static void Merge(Account account, int material, int count, bool inTutorial)
    {
        var charm = Charm(material);
        Refusal.Unless(charm.Ingredients.Length > 0, "Nothing merges into that.");
        PayFee(account, charm, count, inTutorial);
        account.Pay(Rewards.Of(charm.Ingredients[0].Good, charm.Ingredients[0].Amount * count));
        account.Grant(Rewards.Of(charm, count));
    }

    /// <param name="material">What comes out.</param>
    /// <param name="count">How many of the finer charm are split.</param>
    [Mode("decompose")]
    static void Split(Account account, int material, int count, bool inTutorial)
    {
        var charm = Charm(material);
        var (source, yield) =
            MaterialTable.SplitFrom(charm) ?? throw Refusal.NotFound($"a charm that splits into {material}");
        // The fee is that of the charm that comes out; with a yield of 3, splitting 2 gives 6.
        PayFee(account, charm, count, inTutorial);
        account.Pay(Rewards.Of(source, count));
        account.Grant(Rewards.Of(charm, yield * count));
    }

    static Good Charm(int material) =>
        Goods.Find(material) is { Origin: Origin.Charm } charm ? charm : throw Refusal.NotFound($"charm {material}");

    static void PayFee(Account account, Good charm, int count, bool inTutorial)
    {
        // Both callers multiply by the count only after this check, so zero or negative amounts
        // never reach their own payments and grants.
        Refusal.Unless(count is > 0 and <= MostAtOnce, "That is no amount to make.");
        account.Pay(Reward.Gold(account.IsTutorialStep(inTutorial) ? 0 : charm.Fee * count));
    }
}
