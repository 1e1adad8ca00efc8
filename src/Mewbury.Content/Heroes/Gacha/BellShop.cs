namespace Mewbury.Content;

/// <summary>What the bell shop sells for cat bells. A cat's or costume's amount is its grade.</summary>
public static class BellShop
{
    public static readonly Offer[] Offers =
    [
        new(1, Rewards.Of(Goods.CatTreat, 5), Rewards.Of(Goods.CatBell, 10), "Five of the very best."),
        new(2, Rewards.Of(DrawRules.CatTicket), Rewards.Of(Goods.CatBell, 25), "Who will answer?"),
        new(3, Rewards.Of(DrawRules.CostumeTicket), Rewards.Of(Goods.CatBell, 30), "Something to dress up in."),
        new(4, Reward.Gold(1000), Rewards.Of(Goods.CatBell, 8), "Shiny, and it jingles too."),
        new(
            5,
            Rewards.Of(DrawRules.OfRarity(Rarity.Rare)[1]),
            Rewards.Of(Goods.CatBell, 150),
            "A guest with a taste for bells."
        ),
        new(6, CatGear.StoneReward(2), Rewards.Of(Goods.CatBell, 20), "A cat learns its points at once."),
        new(7, CatGear.GearReward(4), Rewards.Of(Goods.CatBell, 40), "For a cat who likes to be ready."),
    ];

    /// <summary>Cats, costumes, gear and practice stones are kept one by one, and so are bought one at a time.</summary>
    public static bool IsOneAtATime(Reward product) =>
        product.Kind
            is e_RewardType.Character
                or e_RewardType.CatCostume
                or e_RewardType.Accessory
                or e_RewardType.ReinforceSton;

    public static Offer? Find(int index) => Array.Find(Offers, offer => offer.Index == index);

    [Table("bell_shop")]
    static object Rows() =>
        Offers.Columns(offer =>
            [offer.Index, offer.Product, offer.Price, 1, offer.Description, 0, Cells.None, Cells.None, offer.Index]
        );
}
