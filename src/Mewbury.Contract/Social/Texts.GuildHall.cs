/*
 * Ties the numbers 54700 to 54710 to the English wording of a guild floor's popup and its gold
 * gifts; the number is what code refers to, the attribute holds the words.
 */
namespace Mewbury.Contract;

// The guild hall's floors: a floor's own popup, and the gold that members give to a floor.
public static partial class Texts
{
    [English("Give gold")]
    public const int GuildGiveGold = 54700;

    [English("Give gold to the floor")]
    public const int GuildGoldGiftTitle = 54701;

    [English("Your gold")]
    public const int GuildGoldYouHave = 54702;

    [English("Gift")]
    public const int GuildGoldGift = 54703;

    [English("Guild points")]
    public const int GuildGoldPoints = 54704;

    /// <summary>
    /// With 100 for {0} it reads "Every 100 gold is one guild point on the donation board."
    /// </summary>
    [English("Every {0} gold is one guild point on the donation board.")]
    public const int GuildGoldPointCost = 54705;

    [English("The floor's week ends in {0}")]
    public const int GuildGoldWeekEnds = 54706;

    [English("Open floor")]
    public const int GuildOpenFloor = 54707;

    [English("Given")]
    public const int GuildGoldGiven = 54708;

    [English("About this floor")]
    public const int GuildFloorAbout = 54709;

    [English("Desk")]
    public const int GuildMasterDeskButton = 54710;
}
