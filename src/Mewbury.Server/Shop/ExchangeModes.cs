/*
 * Both modes hand their reward kind and per-gem rate to one exchange, which prices the requested
 * amount in gems, charges them and grants it.
 */
namespace Mewbury.Server;

/// <summary>Gems for missing gold or social points, at the prices that the client shows.</summary>
static class ExchangeModes
{
    [Mode("swapcashforgold")]
    static object BuyGold(Account account, int gold) => Exchange(account, e_RewardType.Gold, gold, Balance.GoldPerGem);

    [Mode("swapcashforsp")]
    static object BuySocialPoints(Account account, int points) =>
        Exchange(account, e_RewardType.SocialPoint, points, Balance.SocialPointsPerGem);

    static (int Bought, int Gems) Exchange(Account account, e_RewardType kind, int amount, int amountPerGem)
    {
        // Keeps a zero or negative amount from reaching the price and the grant.
        Refusal.Unless(amount > 0, "There is nothing to buy.");
        int gems = GemPrices.ForShortage(amount, amountPerGem);
        // Paid before the grant, so a payment that throws grants nothing.
        account.Pay(Reward.Gems(gems));
        account.Grant(new Reward(kind, 0, amount));
        return (amount, gems);
    }
}
