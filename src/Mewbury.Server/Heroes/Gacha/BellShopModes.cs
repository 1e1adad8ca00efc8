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
        account.Pay(offer.Price with { Amount = offer.Price.Amount * count });
        account.Grant(offer.Product with { Amount = offer.Product.Amount * count });
        return (index, count);
    }
}
