/*
 * Numbers the texts of the observatory's draws, their odds and the bell shop. The three odds
 * headings, 3057 to 3059, pair with the three bodies of rows, 3060 to 3062, so a body's number is
 * its heading's plus 3. The percentages are written into the wording and are not worked out from
 * any table here, so they must be changed by hand together with the real chances.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Observatory")]
    public const int Observatory = 3038;

    [English("Invite a Cat")]
    public const int CatDraw = 3039;

    [English("Dressing-up Box")]
    public const int CostumeDraw = 3040;

    [English("Invitations are short")]
    public const int TicketsShortTitle = 3042;

    [English("Buy the missing ones with gems, and draw at once?")]
    public const int TicketsShortText = 3043;

    [English("Chance")]
    public const int DrawChance = 3044;

    [English("Odds of a draw")]
    public const int DrawOddsTitle = 3051;

    /// <summary>
    /// Same wording as OddsCommon but a number of its own, so a translation can word the two
    /// differently.
    /// </summary>
    [English("Common")]
    public const int RarityCommon = 3052;

    [English("Rare")]
    public const int RarityRare = 3053;

    [English("Legendary")]
    public const int RarityLegend = 3054;

    /// <summary>
    /// The count is part of the wording, not a placeholder; a draw of another size needs another
    /// text.
    /// </summary>
    [English("Draw 1")]
    public const int DrawOne = 3055;

    [English("Draw 5")]
    public const int DrawFive = 3056;

    [English("Common")]
    public const int OddsCommon = 3057;

    [English("Rare")]
    public const int OddsRare = 3058;

    [English("Legendary")]
    public const int OddsLegend = 3059;

    /// <summary>
    /// The line break parts cats from goods. The three bodies together make up the whole: 56 + 30
    /// for common, 11.9 for rare and 2.1 for legendary come to 100, so raising one share means
    /// lowering another.
    /// </summary>
    [English("Cat: 56%\nGoods: 30%")]
    public const int OddsCommonRows = 3060;

    /// <summary>
    /// The dash says that goods have no share at this rarity. Cats of the three rarities come to 56
    /// + 11.9 + 2.1 = 70, which with the 30 for goods gives 100.
    /// </summary>
    [English("Cat: 11.9%\nGoods: -")]
    public const int OddsRareRows = 3061;

    [English("Cat: 2.1%\nGoods: -")]
    public const int OddsLegendRows = 3062;

    [English("You drew")]
    public const int DrawResults = 3091;

    [English("The cat roster is full to the rafters.")]
    public const int CatSlotsAtMost = 3113;

    [English("The wardrobe is full to the brim.")]
    public const int CostumeSlotsAtMost = 3114;

    [English("There is room for more now.")]
    public const int SlotsAdded = 3117;

    [English("Cats who already live here brought treats instead.")]
    public const int OwnedCatsBroughtTreats = 3204;

    [English("Already here")]
    public const int BellShopOwned = 3377;

    [English("This cat already lives in your town.")]
    public const int BellShopOwnedCat = 3378;

    [English("Not enough cat bells.")]
    public const int NotEnoughBells = 3383;

    /// <summary>
    /// Takes the item's name first and the count second: "Bell" and 3 give "Bell x3 bought." The x
    /// is in the wording, so the count is passed bare.
    /// </summary>
    [English("{0} x{1} bought.")]
    public const int BellShopBought = 3385;

    [English("{0} is yours!")]
    public const int BellShopGot = 3386;

    [English("There is no room for it.")]
    public const int BellShopNoRoom = 3387;

    [English("Bell Shop")]
    public const int BellShop = 19051;

    [English("Buy")]
    public const int BellShopBuy = 19052;

    [English("Free")]
    public const int AdDraw = 19053;

    [English("Skip")]
    public const int Skip = 19054;

    [English("Event")]
    public const int EventBanner = 19055;

    /// <summary>
    /// Has no placeholder and starts in lower case, because it reads on from a number shown apart
    /// from it.
    /// </summary>
    [English("draws to a sure prize")]
    public const int DrawsToAPrize = 19056;

    [English("Your tickets")]
    public const int TicketsHeld = 19057;

    [English("Make room")]
    public const int MakeRoom = 19058;

    [English("New!")]
    public const int NewResult = 19059;

    [English("New look!")]
    public const int NewLook = 19060;

    [English("Sure thing")]
    public const int GuestGuaranteed = 19061;

    [English("Close")]
    public const int DrawClose = 19062;

    [English("For a short time")]
    public const int LimitedOffer = 19063;

    [English("Prizes")]
    public const int EventPrizes = 1734;
}
