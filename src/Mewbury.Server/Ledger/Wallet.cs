/*
 * Holds a player's balances as plain numbers, with coupons counted by kind. Each method marked
 * with Grants books the reward kinds it names by adding the reward's amount to one balance of the
 * account's wallet; the amount is added as it stands, so a negative one takes away.
 */
namespace Mewbury.Server;

/// <summary>A player's currencies.</summary>
public sealed class Wallet : IDocument
{
    public const int MaxGachaMileage = 100;

    public long Gold { get; set; } = Balance.StartingGold;
    public long Gems { get; set; } = Balance.StartingGems;
    public long SocialPoints { get; set; }
    public long CustomMileage { get; set; }
    public long GachaMileage { get; set; }
    public long MiniGameChips { get; set; }

    /// <summary>Coupons held, by kind.</summary>
    public Dictionary<int, int> Coupons { get; set; } = [];

    /// <summary>
    /// Two kinds of reward end up in the same balance: a roulette star is booked as gold.
    /// </summary>
    [Grants(e_RewardType.Gold), Grants(e_RewardType.RouletteStar)]
    static void AddGold(Account account, Reward reward) => account.Wallet.Gold += reward.Amount;

    [Grants(e_RewardType.Cash)]
    static void AddGems(Account account, Reward reward) => account.Wallet.Gems += reward.Amount;

    [Grants(e_RewardType.SocialPoint)]
    static void AddSocialPoints(Account account, Reward reward) => account.Wallet.SocialPoints += reward.Amount;

    [Grants(e_RewardType.CustomMileage)]
    static void AddCustomMileage(Account account, Reward reward) => account.Wallet.CustomMileage += reward.Amount;

    [Grants(e_RewardType.MiniGameClover)]
    static void AddChips(Account account, Reward reward) => account.Wallet.MiniGameChips += reward.Amount;

    [Grants(e_RewardType.Coupon)]
    static void AddCoupons(Account account, Reward reward)
    {
        var coupons = account.Wallet.Coupons;
        // The reward's value names the coupon kind and its amount the number: two held and three
        // granted make five, and a kind not held yet counts from zero.
        coupons[reward.Value] = coupons.GetValueOrDefault(reward.Value) + reward.Amount;
    }
}
