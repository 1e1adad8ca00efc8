/*
 * Numbers the labels for attributes, expired castle skins and missions. The mission numbers lie in
 * three separate runs, 1889 to 1897, 3331 to 3336 and 3441 to 3442, so a loop from the first to
 * the last would cross numbers that are not missions.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Fire")]
    public const int AttributeFire = 416;

    [English("Water")]
    public const int AttributeWater = 417;

    [English("Leaf")]
    public const int AttributeLeaf = 418;

    [English("Wind")]
    public const int AttributeWind = 419;

    /// <summary>
    /// Takes three arguments: the named skin fills {0} and {1}, and {2} counts the further ones, so
    /// three expired skins give 2 here. CastleSkinExpired has no count and suits a single skin.
    /// </summary>
    [English("The castle skin {0} ({1}) and {2} more have run out.")]
    public const int CastleSkinsExpired = 769;

    [English("The castle skin {0} ({1}) has run out.")]
    public const int CastleSkinExpired = 770;

    [English("Deliver orders")]
    public const int MissionOrders = 1889;

    [English("Load crates for a caravan")]
    public const int MissionCaravan = 1890;

    [English("Load crates for the whale")]
    public const int MissionWhale = 1891;

    [English("Buy at the market")]
    public const int MissionMarket = 1892;

    [English("Train your cats")]
    public const int MissionTrainCats = 1893;

    [English("Do research in a lab")]
    public const int MissionResearch = 1894;

    [English("Buy at the general store")]
    public const int MissionStore = 1895;

    /// <summary>
    /// Needs its argument, unlike the plain mission texts above; so does MissionHarvest.
    /// </summary>
    [English("Explore {0}")]
    public const int MissionExpedition = 1896;

    [English("Collect {0}")]
    public const int MissionHarvest = 1897;

    [English("Improve a costume")]
    public const int MissionGrowCostume = 3331;

    [English("Evolve a costume")]
    public const int MissionEvolveCostume = 3332;

    [English("Draw a costume")]
    public const int MissionDrawCostume = 3333;

    [English("Invite a cat")]
    public const int MissionInviteCat = 3334;

    [English("Sew a costume")]
    public const int MissionMakeCostume = 3335;

    [English("Help a cat grow")]
    public const int MissionGrowCat = 3336;

    [English("Evolve a cat")]
    public const int MissionEvolveCat = 3441;

    [English("Complete daily bingo cells")]
    public const int MissionBingo = 3442;
}
