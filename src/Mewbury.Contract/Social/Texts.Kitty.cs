/*
 * Gives the wording for the guild kitty's screen: its tabs, snacks, growth steps, missions and
 * rankings.
 */
namespace Mewbury.Contract;

// The guild's kitty and its screen.
public static partial class Texts
{
    [English("Kitty time ends in")]
    public const int KittyEndsIn = 3457;

    [English("Snacks come back when the kitty's floor opens again.")]
    public const int KittySnacksLocked = 3473;

    [English("Grown up")]
    public const int KittyFullyGrown = 3016;

    [English("Up to step {0}")]
    public const int KittyBigStep = 3468;

    /// <summary>
    /// The format 00 pads each value to two digits, so 5, 7 and 9 give "New missions in 05:07:09".
    /// Three separate numbers are expected, not one finished time.
    /// </summary>
    [English("New missions in {0:00}:{1:00}:{2:00}")]
    public const int KittyMissionsRenew = 3465;

    [English("Guild: {0}/{1}")]
    public const int KittyFamilyCount = 3466;

    /// <summary>
    /// Both ends of the group are passed in, the lower first: 1 and 10 give "Steps 1 to 10".
    /// </summary>
    [English("Steps {0} to {1}")]
    public const int KittyRankGroup = 3470;

    [English("Guild Kitty")]
    public const int KittyTitle = 47200;

    [English("Kitty")]
    public const int KittyTabCurrent = 47201;

    [English("Growth")]
    public const int KittyTabProgress = 47202;

    [English("Missions")]
    public const int KittyTabMissions = 47203;

    [English("Rewards")]
    public const int KittyTabReward = 47204;

    [English("Give a snack")]
    public const int KittyGiveSnack = 47205;

    [English("My points")]
    public const int KittyMyPoints = 47206;

    [English("Opens when the kitty reaches step {0}.")]
    public const int KittyRanksOpenAt = 47207;

    [English("Nobody has earned a place here yet.")]
    public const int KittyRanksEmpty = 47208;
}
