/*
 * Numbers the labels for orders, the loyalty bonus, helpers, the store, the dealer and the charm
 * forge, each with its English wording. Some are whole sentences, some are fragments to be joined
 * to a number, and some hold a {0} that the caller must fill before showing them. The numbers are
 * shared with the map, tutorial and popup labels, so a new one must be free there too. Wording may
 * change freely, but a slot must stay as long as callers pass a value for it.
 */
namespace Mewbury.Contract;

// The order board, the store and crafting.
public static partial class Texts
{
    /// <summary>
    /// The nine sample sellers run without a gap from 342 to 350, so seller n is 341 + n: the third
    /// is 344. Keep the run whole if one is added or moved.
    /// </summary>
    [English("Sir Pounce")]
    public const int SampleSeller1 = 342;

    [English("Dame Whisker")]
    public const int SampleSeller2 = 343;

    [English("Pipkin")]
    public const int SampleSeller3 = 344;

    [English("Captain Tuft")]
    public const int SampleSeller4 = 345;

    [English("Old Barnaby")]
    public const int SampleSeller5 = 346;

    [English("Prince Velvet")]
    public const int SampleSeller6 = 347;

    [English("Merlin Mittens")]
    public const int SampleSeller7 = 348;

    [English("Smudge")]
    public const int SampleSeller8 = 349;

    [English("Doodle")]
    public const int SampleSeller9 = 350;

    [English("Add this player as a friend?")]
    public const int AskAddFriend = 203;

    [English("Your list of friends is full.")]
    public const int FriendListFull = 1290;

    /// <summary>
    /// The space at the end is part of the label. It parts the hours from the minutes when the
    /// pieces are joined: 2 and 5 give "2h 5m ", which also ends in a space.
    /// </summary>
    [English("h ")]
    public const int UnitHours = 25;

    [English("m ")]
    public const int UnitMinutes = 26;

    [English("Done")]
    public const int DealerTimeOver = 28;

    [English("Rewards and gifts")]
    public const int SourceRewards = 723;

    /// <summary>
    /// A bare heading without a slot; FoundIn (850) is the form that takes the place within its own
    /// text. SourceMadeAt and MadeAt differ in the same way.
    /// </summary>
    [English("Found in")]
    public const int SourceFoundIn = 724;

    [English("Made at")]
    public const int SourceMadeAt = 725;

    [English("Merge small charms into a finer one.")]
    public const int CraftHelp = 1595;

    /// <summary>
    /// Splitting is the reverse of crafting, and each direction has its own help, refusal and tab:
    /// 1595, 1597 and 22028 for crafting, 1596, 1598 and 22029 for splitting.
    /// </summary>
    [English("Split a fine charm into smaller ones.")]
    public const int SplitHelp = 1596;

    [English("This one cannot be crafted.")]
    public const int CannotCraft = 1597;

    [English("Nothing splits into this one.")]
    public const int CannotSplit = 1598;

    /// <summary>
    /// The slot takes a wait already put into words, such as "5m", since the label adds no unit of
    /// its own.
    /// </summary>
    [English("Next order in {0}")]
    public const int OrderWait = 3009;

    [English("Turn this order down? The next one will take a while to arrive.")]
    public const int OrderCancelQuestion = 3011;

    /// <summary>
    /// The slot takes a percentage, not a fraction: 25 gives "25% chance", while 0.25 would read
    /// "0.25% chance".
    /// </summary>
    [English("{0}% chance")]
    public const int MileageChance = 3148;

    /// <summary>
    /// Lower case and without a full stop, so it reads as the end of a phrase and not as a message
    /// of its own.
    /// </summary>
    [English("a moment")]
    public const int StoreRestocking = 3409;

    [English("x{0}")]
    public const int StoreAmount = 3410;

    [English("New stock is coming in!")]
    public const int StoreNewStock = 3411;

    /// <summary>
    /// The minus sign is in the text, so the discount is passed as a positive number: 30 gives
    /// "-30%", and -30 would give "--30%".
    /// </summary>
    [English("-{0}%")]
    public const int StoreDiscount = 3412;

    [English("Order Board")]
    public const int OrderBoardTitle = 22000;

    [English("Pick a card to see what your visitor would like.")]
    public const int OrderPickOne = 22001;

    [English("Deliver")]
    public const int OrderDeliver = 22002;

    [English("Reward")]
    public const int OrderPays = 22003;

    [English("Go there")]
    public const int OrderGoThere = 22004;

    [English("The last delivery is still on its way.")]
    public const int OrderStillShipping = 22005;

    [English("Skip the wait")]
    public const int OrderSkipByAd = 22006;

    [English("Watch a short advert and get free gems.")]
    public const int OrderAdOffer = 22007;

    [English("Loyalty bonus")]
    public const int MileageTitle = 22008;

    [English("Every order you deliver fills the bar. When it is full, tap it to claim your bonus.")]
    public const int MileageExplanation = 22009;

    /// <summary>
    /// Has no slot, unlike MileageChance, so it is shown without a percentage.
    /// </summary>
    [English("Always")]
    public const int MileageAlways = 22010;

    [English("Helping paws")]
    public const int HelpersTitle = 22011;

    [English("These players helped with your deliveries.")]
    public const int HelpersText = 22012;

    [English("Add friend")]
    public const int HelpersAdd = 22013;

    [English("Thank you!")]
    public const int HelpersThanks = 22014;

    [English("General Store")]
    public const int StoreTitle = 22015;

    [English("New stock in")]
    public const int StoreNextStock = 22016;

    [English("Sold out")]
    public const int StoreSold = 22017;

    [English("Free")]
    public const int StoreFree = 22018;

    [English("Open this slot")]
    public const int StoreOpenSlot = 22019;

    [English("What shall I find?")]
    public const int DealerPickTitle = 22021;

    [English("Crops")]
    public const int DealerCrops = 22022;

    [English("Goods")]
    public const int DealerGoods = 22023;

    /// <summary>
    /// Sounds has a DealerSearch too, with number 129. The class name tells them apart, and the two
    /// numbers are not interchangeable.
    /// </summary>
    [English("Search")]
    public const int DealerSearch = 22024;

    [English("Dealer's offers")]
    public const int DealerOffersTitle = 22025;

    [English("Find something else")]
    public const int DealerOtherSearch = 22026;

    [English("Charm Forge")]
    public const int CraftTitle = 22027;

    [English("Craft")]
    public const int CraftTab = 22028;

    [English("Split")]
    public const int SplitTab = 22029;

    [English("Make")]
    public const int CraftMake = 22030;

    [English("Needs")]
    public const int CraftNeeds = 22031;

    [English("The forge is humming...")]
    public const int CraftWorking = 22032;

    [English("Tap to collect")]
    public const int CraftTapToCollect = 22033;

    [English("Every slot is busy.")]
    public const int CraftSlotsFull = 22034;

    [English("Drag a recipe onto an empty slot.")]
    public const int CraftDragHint = 22035;

    [English("New slot")]
    public const int CraftNewSlot = 22036;

    [English("In stock")]
    public const int CraftInStock = 22037;

    [English("More room")]
    public const int CraftMoreRoom = 22038;

    /// <summary>
    /// Takes a ready-made wait, as OrderWait does, but speaks of the courier and not of the next
    /// order.
    /// </summary>
    [English("Courier back in {0}")]
    public const int OrderCourierBackIn = 22039;
}
