/*
 * Numbers the labels of the town map, such as the reasons why land cannot be cleared, with the
 * English wording beside each. Sounds count separately, so label 91 here has nothing to do with
 * sound 91.
 */
namespace Mewbury.Contract;

public static partial class Texts
{
    /// <summary>
    /// The slot takes the level: 12 gives "This land opens at level 12."
    /// </summary>
    [English("This land opens at level {0}.")]
    public const int OpensAtLevel = 91;

    [English("Upgrade")]
    public const int Upgrading = 234;

    [English("Clear the forest around it first.")]
    public const int ObjectStillInFog = 405;

    [English("Clear the land next to it first.")]
    public const int AreaOutOfReach = 410;

    [English("Your level is too low to clear this land.")]
    public const int AreaLevelTooLow = 411;

    [English("You need more gold to clear this land.")]
    public const int AreaLacksGold = 412;

    [English("You need more gems to clear this land.")]
    public const int AreaLacksGems = 413;

    [English("Redecorating")]
    public const int ChangingSkin = 658;

    [English("Your friend needs no help here just now.")]
    public const int NoHelpAsked = 871;

    /// <summary>
    /// The slot takes the building's name; the refusals 410 to 413 have no slot.
    /// </summary>
    [English("Your town needs this first: {0}")]
    public const int AreaNeedsBuilding = 3067;

    [English("Clear this land?")]
    public const int ClearThisLand = 16000;

    [English("To the castle")]
    public const int LookAtCastle = 16001;
}
