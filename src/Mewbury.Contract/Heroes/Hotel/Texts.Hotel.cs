/*
 * Numbers the texts of the hotel: its sale, its gold and gem draws, the mileage gauge and event
 * draws. Each body of odds has the number after its title's, 1498 with 1499 and 1500 with 1501.
 * The odds are fixed wording, so they must be kept in step with the real chances by hand.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Once more")]
    public const int DrawAgainOne = 185;

    [English("Five more")]
    public const int DrawAgainFive = 186;

    /// <summary>
    /// The name opens the sentence. A Korean translation can write both forms of the particle after
    /// {0}, and LanguageForms.Finish chooses one once the name is in place.
    /// </summary>
    [English("{0} packs a little bag and sets off to see the world.")]
    public const int CatLeaves = 254;

    [English("Grade {0}")]
    public const int GradeNumber = 255;

    [English("Rare")]
    public const int HotelRare = 441;

    [English("Legendary")]
    public const int HotelLegend = 442;

    [English("For Sale")]
    public const int HotelSaleTab = 1079;

    [English("Draws")]
    public const int HotelDrawTab = 1080;

    /// <summary>
    /// Hours, minutes and seconds, each padded to two digits: 5, 3 and 9 give "05:03:09". The
    /// arguments must be numbers, since the 00 format has no effect on a string.
    /// </summary>
    [English("New guests in {0:00}:{1:00}:{2:00}")]
    public const int HotelRestock = 1081;

    [English("The mileage is full: draw a rare cat for free!")]
    public const int MileageFull = 1107;

    [English("Gold draw")]
    public const int HotelGoldOddsTitle = 1498;

    /// <summary>
    /// The four shares add up to 100: 55 + 4 + 1 + 40. Bells take a share here, unlike in the gem
    /// draw.
    /// </summary>
    [English("Common cat: 55%\nRare cat: 4%\nLegendary cat: 1%\nCat bells: 40%")]
    public const int HotelGoldOdds = 1499;

    [English("Gem draw")]
    public const int HotelGemOddsTitle = 1500;

    /// <summary>
    /// Cats alone make up the 100: 70 + 24 + 6. A rare cat or better therefore comes with 30 of 100
    /// draws on average, against 5 of 100 for gold.
    /// </summary>
    [English("Common cat: 70%\nRare cat: 24%\nLegendary cat: 6%")]
    public const int HotelGemOdds = 1501;

    [English("Details")]
    public const int EventDetails = 1731;

    [English("This event draw has ended.")]
    public const int EventEnded = 1732;

    [English("The mileage is full.")]
    public const int EventMileageFull = 1995;

    [English("Odds of the hotel's draws")]
    public const int HotelOddsTitle = 19101;

    [English("Mileage")]
    public const int Mileage = 19103;

    /// <summary>
    /// Only gem draws are said to fill the gauge; the draw it earns is the one that a request names
    /// as HotelDraws.Mileage.
    /// </summary>
    [English("Each gem draw fills the gauge. When it is full, one draw of a rare cat or better is yours.")]
    public const int MileageInfo = 19104;

    [English("Hero Hotel")]
    public const int HeroHotel = 19105;

    [English("Draw 1")]
    public const int HotelDrawOne = 19106;

    [English("Draw 5")]
    public const int HotelDrawFive = 19107;

    [English("Sure?")]
    public const int ConfirmDraw = 19108;

    [English("Free in")]
    public const int FreeIn = 19109;

    [English("Refresh")]
    public const int RefreshSale = 19110;

    [English("A new cat!")]
    public const int HotelNewCat = 19112;

    [English("Sold out")]
    public const int SoldOut = 19113;

    [English("Gem draws fill the gauge.")]
    public const int MileageTip = 19114;

    [English("Guests who would like to stay")]
    public const int HotelSaleHeading = 19115;

    [English("Skills")]
    public const int HotelSkills = 19116;

    [English("Workplaces")]
    public const int HotelWorkplaces = 19117;

    [English("Left:")]
    public const int EventRemaining = 19118;

    /// <summary>
    /// Stands last although its number falls between 19110 and 19112, so look here before taking
    /// 19111 as free.
    /// </summary>
    [English("Claim")]
    public const int MileageClaim = 19111;
}
