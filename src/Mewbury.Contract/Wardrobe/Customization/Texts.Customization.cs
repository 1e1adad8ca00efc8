/*
 * Holds the wording for creating a character, for the dress shop and for the wardrobe, as text
 * numbers with their English in an attribute. Several buttons read alike but have numbers of their
 * own, so a caller picks by the place where the text appears and not by its words. Limits that a
 * text mentions are written out in it and do not follow any constant.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    /// <summary>
    /// Shares its name with ReturnCodes.NicknameRefused but not its number: that code is 11, this
    /// text 142, so one cannot be passed for the other. The limit of twelve is spelled out here and
    /// must be changed by hand along with the check.
    /// </summary>
    [English("That name cannot be used. Try letters and numbers only, up to twelve of them.")]
    public const int NicknameRefused = 142;

    /// <summary>A name that another player has, or that holds a word that names may not: the one refusal of both.</summary>
    [English("That name is not available. Please choose another.")]
    public const int NameUnavailable = 979;

    [English("Who will you be in Mewbury?")]
    public const int ChooseYourCat = 747;

    [English("Pick a hat, an outfit and a coat.")]
    public const int ChooseYourLook = 748;

    [English("What shall the town call you?")]
    public const int ChooseYourName = 749;

    [English("Next")]
    public const int CreationNext = 18220;

    [English("Back")]
    public const int CreationBack = 18221;

    [English("Tomcat")]
    public const int Tomcat = 18222;

    [English("Queen")]
    public const int Queen = 18223;

    [English("Hat")]
    public const int HeadTab = 18224;

    [English("Outfit")]
    public const int BodyTab = 18225;

    [English("Sets")]
    public const int SetTab = 18226;

    [English("Shop")]
    public const int DressShopView = 18227;

    [English("Wardrobe")]
    public const int InventoryView = 18228;

    [English("Your name")]
    public const int NicknameHint = 18229;

    [English("Coat")]
    public const int SkinRow = 18230;

    /// <summary>
    /// Reads the same as CostumeDressUp, which has the number 3151.
    /// </summary>
    [English("Dress Up")]
    public const int DressUpTitle = 18231;

    [English("Sell")]
    public const int SellParts = 18232;

    [English("Done")]
    public const int StopSelling = 18233;

    [English("Nothing here yet.")]
    public const int NoParts = 18234;

    [English("Tomcat or queen")]
    public const int GenderSwitch = 18235;

    [English("Buy these?")]
    public const int BuyPartsTitle = 18236;

    [English("Sell these?")]
    public const int SellPartsTitle = 18237;

    [English("Wear the other look?")]
    public const int GenderBuyTitle = 18238;

    [English("Dress Shop")]
    public const int ShopTitle = 728;

    [English("My Wardrobe")]
    public const int InventoryTitle = 751;

    /// <summary>
    /// The same word as SellParts under a second number, so rewording one leaves the other as it
    /// was.
    /// </summary>
    [English("Sell")]
    public const int SellConfirm = 758;

    [English("Trying on")]
    public const int TryingOn = 760;

    /// <summary>
    /// Offered against LeaveUnbought as an answer to PendingPurchase; BuyParts has the same word
    /// under 774.
    /// </summary>
    [English("Buy")]
    public const int BuyFirst = 765;

    [English("Leave")]
    public const int LeaveUnbought = 766;

    [English("You are trying on things you have not bought. Buy them before you go?")]
    public const int PendingPurchase = 767;

    [English("Wearing")]
    public const int Wearing = 768;

    [English("Buy")]
    public const int BuyParts = 774;

    [English("Wear")]
    public const int WearParts = 788;

    /// <summary>
    /// The four is part of the sentence, with no placeholder, so a different limit needs a new
    /// wording.
    /// </summary>
    [English("You can sell four things at a time.")]
    public const int SellAtMost = 1253;

    [English("You need more wardrobe stars.")]
    public const int NotEnoughStars = 1256;

    [English("Your own look")]
    public const int OwnHair = 1273;

    [English("Your own outfit")]
    public const int OwnClothes = 1274;
}
