/*
 * Numbers the labels of the three elephant caravans: their boards, their crates, the key and the
 * treasure boxes it opens. Loading has three sets of words: for a plain load, for a crate loaded
 * after an advert, and for loading everything with vouchers in place of missing goods.
 */
namespace Mewbury.Contract;

// The elephants' caravans.
public static partial class Texts
{
    [English("The elephant is still on its way. Try again when it is back.")]
    public const int ElephantOnItsWay = 16;

    /// <summary>
    /// Each caravan has a title of its own, and ElephantFirstBoxes to ElephantThirdBoxes follow the
    /// same order nine numbers higher: 705 goes with 714, and 707 with 716.
    /// </summary>
    [English("First Caravan")]
    public const int ElephantFirstTitle = 705;

    [English("Second Caravan")]
    public const int ElephantSecondTitle = 706;

    [English("Third Caravan")]
    public const int ElephantThirdTitle = 707;

    [English("This caravan comes to town at level {0}.")]
    public const int ElephantOpensAtLevel = 708;

    [English("The First Caravan's Treasure")]
    public const int ElephantFirstBoxes = 714;

    [English("The Second Caravan's Treasure")]
    public const int ElephantSecondBoxes = 715;

    [English("The Third Caravan's Treasure")]
    public const int ElephantThirdBoxes = 716;

    [English("Level {0}")]
    public const int ElephantBoardLevel = 717;

    /// <summary>
    /// Ten is written out here and in ElephantKeyTip, while ElephantKeys.OrdersForKey holds the
    /// number 10; change all three together, or the texts will promise a different count.
    /// </summary>
    [English("Complete ten orders, and the key opens one of these boxes.")]
    public const int ElephantBoxesNeedKey = 718;

    [English("The key is ready! Choose one box.")]
    public const int ElephantChooseBox = 719;

    [English("There is nothing the caravan can load just now.")]
    public const int ElephantNothingToDeliver = 3526;

    [English("Orders to the key")]
    public const int ElephantOrdersToKey = 17100;

    [English("Ten completed orders turn the key of a treasure box.")]
    public const int ElephantKeyTip = 17101;

    [English("Load")]
    public const int ElephantLoad = 17102;

    [English("Watch an advert, and the elephant loads this crate for you.")]
    public const int ElephantWatchToLoad = 17103;

    [English("Advert crate")]
    public const int ElephantAdvertLine = 17104;

    [English("The box held")]
    public const int ElephantBoxHeld = 17105;

    [English("Load automatically")]
    public const int ElephantAutoTitle = 17106;

    [English("Load all")]
    public const int ElephantAutoLoad = 17107;

    [English("Use vouchers?")]
    public const int ElephantAutoConfirm = 17108;

    /// <summary>
    /// Ends in a colon, because the list of vouchers has to follow.
    /// </summary>
    [English("What the warehouse lacks will be loaded with these vouchers:")]
    public const int ElephantAutoSpends = 17109;

    [English("Use them")]
    public const int ElephantAutoUse = 17110;

    [English("Build it")]
    public const int ElephantBoardToBuild = 17111;

    [English("This caravan can be bought in the building shop now.")]
    public const int ElephantBuildInShop = 17112;
}
