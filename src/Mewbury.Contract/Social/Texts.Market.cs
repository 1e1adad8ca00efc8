/*
 * Holds the wording for the market, from buying at a neighbour's stall to renting a stall and
 * hiring a clerk. The constants that start with Picker belong to choosing goods, which serves
 * three ends: selling, filling the guild warehouse and asking the guild for a material. Several
 * outcomes have a text for each case, so the calling code has to work out the case first and then
 * choose the number.
 */
namespace Mewbury.Contract;

// The market of stalls: the map, the own stall, a neighbour's stall, the picker and the management of a stall.
public static partial class Texts
{
    [English("Clerk hired")]
    public const int MarketClerkHired = 5;

    /// <summary>
    /// The plus sign is in the wording, so the value goes in without one: 5 gives "Gold per sale
    /// +5".
    /// </summary>
    [English("Gold per sale +{0}")]
    public const int MarketGoldBonus = 6;

    [English("Stall rented")]
    public const int MarketStallRented = 7;

    [English("Make the change?")]
    public const int MarketChangeTitle = 9;

    [English("{0} takes over your stall.")]
    public const int MarketTakesOver = 10;

    /// <summary>
    /// The first of three answers for a sale that is no longer what the buyer saw: changed here,
    /// sold to someone else in 13, taken down in 14. {0} is the seller in each, and only this one
    /// invites another look.
    /// </summary>
    [English("{0} changed this sale just now. Have another look.")]
    public const int MarketSaleChanged = 12;

    [English("{0} sold this to someone else a moment ago.")]
    public const int MarketSaleSoldAlready = 13;

    [English("{0} took this off the stall.")]
    public const int MarketSaleGone = 14;

    [English("Put in the guild warehouse")]
    public const int PickerGuildTitle = 132;

    [English("Put in")]
    public const int PickerGuildConfirm = 133;

    [English("Put up for sale")]
    public const int PickerSellTitle = 183;

    [English("Sell")]
    public const int PickerSellConfirm = 184;

    /// <summary>
    /// The units for days, hours and minutes stand with the post box's texts, as 275 to 277. Like
    /// the hours and minutes there, this one has no space of its own.
    /// </summary>
    [English("s")]
    public const int UnitSeconds = 221;

    [English("Say hello here")]
    public const int MarketOwnGreeting = 223;

    [English("Sale slots")]
    public const int MarketSaleSlots = 274;

    [English("Fresh goods, fair prices!")]
    public const int MarketOtherGreeting = 355;

    /// <summary>
    /// Needs the helper's name; where there is none to show, 1443 says the same without a
    /// placeholder.
    /// </summary>
    [English("{0} lent a paw with this order.")]
    public const int MarketHelpedOrder = 834;

    [English("Needs level {0}")]
    public const int MarketNeedsLevel = 874;

    [English("Slots {0}")]
    public const int MarketSlots = 955;

    /// <summary>
    /// Tells the player that goods from slots that are gone were not lost, so it is only true once
    /// they have been put in the post box.
    /// </summary>
    [English("What was for sale in its extra slots is in your post box.")]
    public const int MarketExtraSlotsReturned = 956;

    [English("Ask for up to {0}")]
    public const int PickerTradeLimit = 986;

    [English("Ask the guild for")]
    public const int PickerTradeTitle = 985;

    /// <summary>
    /// Warns of a loss when one rented stall replaces another. Its partner 1191 does the same for a
    /// clerk, with the bonus per sale in place of the slots.
    /// </summary>
    [English("The new stall has fewer slots than the one you rent now.")]
    public const int MarketFewerSlots = 1190;

    [English("The new clerk earns less per sale than the one you have.")]
    public const int MarketLowerBonus = 1191;

    [English("The stall you rented has gone back to its owner.")]
    public const int MarketStallEnded = 1221;

    [English("Your clerk has finished and gone home.")]
    public const int MarketClerkEnded = 1222;

    /// <summary>
    /// Covers the case where stall and clerk have both ended, so that one message can stand in for
    /// 1221 and 1222 together.
    /// </summary>
    [English("The stall you rented has gone back, and your clerk has gone home.")]
    public const int MarketBothEnded = 1223;

    [English("A neighbour lent a paw with this order.")]
    public const int MarketHelpedOrderUnnamed = 1443;

    [English("Market")]
    public const int MarketTitle = 46001;

    /// <summary>
    /// A caption for a countdown shown next to it; 46003 is a full sentence that needs no time
    /// beside it.
    /// </summary>
    [English("New stalls in")]
    public const int MarketNewStallsIn = 46002;

    [English("New stalls are on their way")]
    public const int MarketNewStallsNow = 46003;

    [English("Sell more of these today")]
    public const int MarketBonusGoods = 46004;

    [English("Your stall")]
    public const int MarketYourStall = 46005;

    [English("Level {0}")]
    public const int MarketOwnerLevel = 46006;

    [English("Sold out")]
    public const int MarketSoldOut = 46007;

    [English("Collect")]
    public const int MarketCollect = 46008;

    [English("Buy")]
    public const int MarketBuy = 46009;

    [English("Sure?")]
    public const int MarketBuySure = 46010;

    [English("Put up")]
    public const int MarketPutUp = 46011;

    [English("For sale")]
    public const int MarketForSale = 46012;

    [English("Manage stall")]
    public const int MarketManage = 46013;

    [English("Clerk's greeting")]
    public const int MarketClerkGreeting = 46014;

    [English("Stalls")]
    public const int MarketStallsTab = 46015;

    [English("Clerks")]
    public const int MarketClerksTab = 46016;

    [English("Rent")]
    public const int MarketRent = 46017;

    [English("In use")]
    public const int MarketInUse = 46018;

    [English("Free")]
    public const int MarketFree = 46019;

    /// <summary>
    /// {0} is the length of the rental with its unit, as in "For 2d", since the wording names none.
    /// </summary>
    [English("For {0}")]
    public const int MarketRentalTime = 46020;

    [English("Say thank you")]
    public const int MarketThanksTitle = 46021;

    [English("Send")]
    public const int MarketSend = 46022;

    [English("Bought by")]
    public const int MarketBoughtBy = 46023;

    [English("Amount")]
    public const int PickerAmount = 46024;

    [English("Price")]
    public const int PickerPrice = 46025;

    [English("Pick something from the warehouse.")]
    public const int PickerChoose = 46026;

    /// <summary>
    /// Speaks of selling only. The picker's other two uses have their own empty notices, 46040 for
    /// the guild warehouse and 46041 for asking the guild.
    /// </summary>
    [English("Nothing here can go on sale yet.")]
    public const int PickerNothing = 46027;

    [English("Something of yours has sold at the market!")]
    public const int MarketSoldToast = 46028;

    [English("Could not buy this")]
    public const int MarketBuyFailedTitle = 46029;

    [English("Helped by a neighbour")]
    public const int MarketHelpTitle = 46030;

    [English("Sellers")]
    public const int MarketSellersTitle = 46031;

    [English("Before")]
    public const int MarketBefore = 46032;

    [English("After")]
    public const int MarketAfter = 46033;

    [English("Watch an advert for new stalls")]
    public const int MarketAdvertRefresh = 46034;

    [English("Extra slot")]
    public const int MarketExtraSlot = 46035;

    [English("Greeting")]
    public const int MarketGreeting = 46036;

    /// <summary>
    /// Number 46038 comes before 46037 here, which belongs to the picker's tools tab further down,
    /// so the order of the lines is no guide to which numbers are in use.
    /// </summary>
    [English("A neighbour's stall")]
    public const int MarketTheirStall = 46038;

    [English("Hire")]
    public const int MarketHire = 46039;

    [English("Tools")]
    public const int PickerToolsTab = 46037;

    [English("Nothing here can go in the guild warehouse yet.")]
    public const int PickerNothingToPut = 46040;

    [English("Nothing here can be asked of the guild.")]
    public const int PickerNothingToAsk = 46041;
}
