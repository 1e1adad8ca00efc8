namespace Mewbury.Server;

/// <summary>The bell shop, where cat bells buy cats, costumes and goods.</summary>
static class BellShopModes
{
    [Mode("bellstore")]
    static object Buy(Account account, int index, int count)
    {
        var offer = BellShop.Find(index) ?? throw Refusal.NotFound($"bell shop offer {index}");
        Refusal.Unless(BellShop.IsOnSale(offer, account.Now), "That offer is not on sale now.");
        Refusal.Unless(count >= 1, "There is nothing to buy.");
        Refusal.Unless(!BellShop.IsOneAtATime(offer.Product) || count == 1, "That is bought one at a time.");
        RequireRoom(account, offer.Product, count);
        account.Pay(offer.Price with { Amount = offer.Price.Amount * count });
        account.Grant(offer.Product with { Amount = offer.Product.Amount * count });
        return (index, count);
    }

    /// <summary>
    /// The shop's screen sells no cat that lives in the town already, and counts the room of the slots as the
    /// observatory does before a draw; the server asks the same before the bells are taken.
    /// </summary>
    static void RequireRoom(Account account, Reward product, int count)
    {
        if (product.Kind == e_RewardType.Character)
        {
            Refusal.Unless(
                !account.Cats.All.Exists(owned => owned.Index == product.Value),
                "That cat lives in the town already."
            );
            ObservatoryModes.RequireDrawRoom(account, count);
        }
        else if (product.Kind == e_RewardType.CatCostume)
            ObservatoryModes.RequireWardrobeRoom(account, count);
    }
}
