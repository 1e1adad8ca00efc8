namespace Mewbury.Server;

/// <summary>The fog areas that a player has cleared.</summary>
public sealed class OpenLand : IDocument
{
    public SortedSet<int> Areas { get; set; } = [FogAreas.Home];
}

/// <summary>Reading and clearing the areas of the island.</summary>
static class FogModes
{
    /// <summary>Anyone may look at any town. A neighbour who has no account has only the home area open.</summary>
    [Mode("farea")]
    static object OpenAreas(Call call, long owner, int map) =>
        (call.Accounts.Find(owner)?.State<OpenLand>() ?? new OpenLand()).Areas;

    /// <summary>Takes what the player owns of the price, and answers the gems charged for the rest.</summary>
    [Mode("unlockfarea")]
    static object Clear(Account account, int map, int areaIndex)
    {
        var area = FogAreas.Find(areaIndex);
        Refusal.Unless(map == FogAreas.Map && area is not null, "There is no such area.");
        Refusal.Unless(account.Level >= area!.Level, "The area needs a higher level.");
        Refusal.Unless(account.State<OpenLand>().Areas.Add(areaIndex), "The area is already open.");
        var gems = area.Goods.Sum(need => TakeGoods(account, need.Good, need.Amount)) + TakeGold(account, area.Gold);
        Refusal.Unless(account.Wallet.Gems >= gems, "There are too few gems.");
        account.Pay(Reward.Gems(gems));
        return new[] { gems };
    }

    static int TakeGoods(Account account, Good good, int amount)
    {
        var missing = Math.Max(0, amount - account.Stock[good.Index]);
        account.Pay(Rewards.Of(good, amount - missing));
        return missing * good.Gems;
    }

    static int TakeGold(Account account, int price)
    {
        var missing = (int)Math.Max(0, price - account.Wallet.Gold);
        account.Pay(Reward.Gold(price - missing));
        return missing > 0 ? GemPrices.ForShortage(missing, Balance.GoldPerGem) : 0;
    }
}
