namespace Mewbury.Contract;

/// <summary>What an outfit part fetches when it is sold, always in gold; the client shows it and the server pays it.</summary>
public static class OutfitSale
{
    /// <summary>A part bought with gold sells for this share of its price: a tenth.</summary>
    const int GoldPriceDivisor = 10;

    /// <summary>A part bought with gems or stars sells for this much gold a gem or a star.</summary>
    const int GoldPerOtherCoin = 20;

    public static int Value(int costType, int cost) =>
        costType == (int)e_RewardType.Gold ? cost / GoldPriceDivisor : cost * GoldPerOtherCoin;
}
