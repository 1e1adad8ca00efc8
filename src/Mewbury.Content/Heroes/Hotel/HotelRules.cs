namespace Mewbury.Content;

/// <summary>The hero hotel's prices, its free draws, its mileage and its cats for sale.</summary>
public static class HotelRules
{
    public const int GoldOne = 2000;
    public const int GoldFive = 9000;
    public const int GemOne = 30;
    public const int GemFive = 130;

    /// <summary>The gems of one and of five draws of the month's event at the hotel.</summary>
    public const int EventOneGems = 40;
    public const int EventFiveGems = 180;

    /// <summary>Percent off the multiple draws, and off the very first multiple gem draw.</summary>
    public const int GoldDiscount = 10;
    public const int GemDiscount = 10;
    public const int FirstGemDiscount = 50;

    public const int FreeGoldPerDay = 1;
    public const int FreeGemsPerDay = 1;
    public const int FreeWaitHours = 4;

    /// <summary>Mileage that each gem or event draw adds; a full gauge pays one draw of a rare cat or better.</summary>
    public const int MileagePerDraw = 10;

    public const int SaleSlots = 4;
    public const int SaleHours = 6;
    public const int SaleAdLevel = 5;
    public const int SaleAdsPerDay = 3;
    public const int SaleAdWaitMinutes = 10;

    /// <summary>The rare cat that the older counter offers, and its price in gems.</summary>
    public const int RareOfferGems = 300;

    /// <summary>In a hundred, the rarity of a cat drawn for gold, for gems and with a full mileage gauge.</summary>
    public static readonly int[] GoldRarityOdds = [92, 7, 1];
    public static readonly int[] GemRarityOdds = [70, 24, 6];
    public static readonly int[] MileageRarityOdds = [0, 80, 20];

    /// <summary>In a hundred, how often a gold draw brings cat bells in place of a cat.</summary>
    public const int GoldGoodsShare = 40;

    /// <summary>In a hundred, how the goods of a gold draw fall: cat bells, gear, or else a practice stone.</summary>
    public const int BellGoodsShare = 50;
    public const int GearGoodsShare = 25;

    /// <summary>The price of a multiple draw after a discount, worked in single precision as the screen shows it.</summary>
    public static int Discounted(int percent, int price)
    {
        float share = percent * -0.01f + 1f;
        return (int)(share * price);
    }

    /// <summary>The gold that a cat for sale costs, or its gems when it is rare or better.</summary>
    public static (int Gold, int Gems) SalePrice(Cat cat) =>
        cat.Rarity == Rarity.Normal ? (Balance.Gold(cat.Level, 3), 0) : (0, 40 * (int)cat.Rarity);
}
