/*
 * Holds the wording of the store, the curio and season shops, the partner's reward points, coupons
 * and the advert-free pass. The numbers from 28000 on have gaps, 28005 for one, so do not count on
 * an unbroken run.
 */
namespace Mewbury.Contract;

// The store, its offers and the partner's reward points.
public static partial class Texts
{
    /// <summary>
    /// Takes the points, the adverts watched and the daily limit, in that order: 5, 2 and 10 read
    /// "Watch an advert for 5 points (2/10 today)".
    /// </summary>
    [English("Watch an advert for {0} points ({1}/{2} today)")]
    public const int PartnerAdButton = 1964;

    [English("Reward points for each delivery: {0}")]
    public const int PartnerDelivery = 1969;

    [English("The shelves have been restocked.")]
    public const int CurioRestocked = 3523;

    [English("Shop")]
    public const int StoreWindowTitle = 28000;

    [English("Sold out")]
    public const int ShopSoldOut = 28001;

    [English("Free")]
    public const int ShopFree = 28002;

    [English("Inside")]
    public const int ShopInside = 28003;

    /// <summary>
    /// Tells the player that no real money is involved; ShopPretendPurchase says the same of a
    /// single purchase.
    /// </summary>
    [English("Money here is make-believe: nothing is charged.")]
    public const int ShopMakeBelieve = 28004;

    [English("Everything has gone into your warehouse.")]
    public const int ShopDelivered = 28006;

    /// <summary>
    /// The unit is part of the wording, so gold and gems need a text each: 300 reads "300 gold"
    /// here and "300 gems" with ShopGemAmount.
    /// </summary>
    [English("{0} gold")]
    public const int ShopGoldAmount = 28007;

    [English("{0} gems")]
    public const int ShopGemAmount = 28008;

    /// <summary>
    /// Counts up, while CurioLeftToday and SeasonShopLeft count down: after 2 purchases of 5 this
    /// takes 2 and 5, and those take 3.
    /// </summary>
    [English("Bought {0} of {1}")]
    public const int ShopBoughtOf = 28009;

    [English("Ends in {0}")]
    public const int ShopEndsIn = 28010;

    /// <summary>
    /// {0} takes the adverts watched and {1} the daily limit; ShopAdsUsedUp suits the moment when
    /// the two are equal.
    /// </summary>
    [English("Watched {0} of {1} today")]
    public const int ShopAdsWatched = 28011;

    [English("Come back tomorrow for more.")]
    public const int ShopAdsUsedUp = 28012;

    [English("Curio Shop")]
    public const int CurioShopTitle = 28014;

    [English("{0} left today")]
    public const int CurioLeftToday = 28016;

    [English("How many?")]
    public const int CurioHowMany = 28017;

    [English("Season Shop")]
    public const int SeasonShopTitle = 28018;

    /// <summary>
    /// Leaves out the "today" of CurioLeftToday, so it does not promise new stock on the next day.
    /// </summary>
    [English("{0} left")]
    public const int SeasonShopLeft = 28019;

    [English("Sale!")]
    public const int TimeSaleTitle = 28020;

    /// <summary>
    /// The constant's name speaks of buying, but the wording only invites a look.
    /// </summary>
    [English("Have a look")]
    public const int ShopBuyNow = 28021;

    [English("Reward Points")]
    public const int PartnerTitle = 28022;

    [English("Link your town to the Reward Points app, and earn points as you play.")]
    public const int PartnerText = 28023;

    [English("Link account")]
    public const int PartnerLink = 28024;

    [English("Open the app")]
    public const int PartnerOpenApp = 28025;

    [English("Member number {0}")]
    public const int PartnerMember = 28026;

    /// <summary>
    /// The plus sign is in the wording, so {0} takes the bare number of points.
    /// </summary>
    [English("+{0} reward points")]
    public const int PartnerPointsGranted = 28027;

    [English("This purchase is make-believe; no money changes hands.")]
    public const int ShopPretendPurchase = 28030;

    [English("Ending soon")]
    public const int PassEnding = 28032;

    [English("Nothing is on sale just now. Come back soon!")]
    public const int ShopNothingOnSale = 28033;

    [English("A coupon's gift")]
    public const int CouponParcel = 28034;

    [English("Redeem")]
    public const int CouponRedeem = 28035;

    [English("No Adverts")]
    public const int NoAdsTitle = 28036;

    /// <summary>
    /// {0} takes what is left of the pass, already put into words.
    /// </summary>
    [English("Your pass: {0}")]
    public const int NoAdsLeft = 28037;

    [English("On sale now")]
    public const int NoAdsSale = 28038;

    [English("Watch")]
    public const int ShopWatch = 28039;
}
