/*
 * Numbers the wording for the slots of a dungeon board and for what can be done with a stage in
 * progress. Its numbers lie in several separate ranges, so search the whole class before adding
 * one.
 */
namespace Mewbury.Contract;

// The dungeon boards and their stages.
public static partial class Texts
{
    /// <summary>
    /// The full sentence for a spent day; DungeonNoEntriesLeft is the short form of the same state.
    /// </summary>
    [English("Today's expeditions are used up. The board opens again tomorrow.")]
    public const int DungeonNoEntriesToday = 34000;

    /// <summary>
    /// Answers a player who reacts to an accident too late; the expedition goes on regardless.
    /// </summary>
    [English("That moment has passed. The explorers carried on without it.")]
    public const int AccidentGone = 354;

    [English("Expeditions left today: {0}")]
    public const int DungeonEntriesLeft = 265;

    [English("Free")]
    public const int DungeonRefreshFree = 267;

    [English("Locked")]
    public const int DungeonSlotLocked = 394;

    [English("Boss")]
    public const int DungeonConceptBoss = 395;

    [English("Special")]
    public const int DungeonConceptSpecial = 396;

    [English("Expedition")]
    public const int DungeonConceptPlain = 397;

    [English("Treasure hunt")]
    public const int DungeonConceptTreasure = 398;

    [English("Lost its way")]
    public const int DungeonStageFailed = 2066;

    [English("Resting")]
    public const int DungeonStageResting = 2067;

    [English("Finish now")]
    public const int DungeonFinishNow = 2068;

    [English("Use a coupon")]
    public const int DungeonUseCoupon = 2069;

    /// <summary>
    /// Follows DungeonUseCoupon: the coupon is spent only on a second tap.
    /// </summary>
    [English("Tap again to use it")]
    public const int DungeonCouponConfirm = 2070;

    [English("Tap to open")]
    public const int DungeonOpenBox = 2071;

    [English("Full")]
    public const int DungeonStaminaFull = 2072;

    /// <summary>
    /// Reads the same as DungeonDailyGift, 2059, but is a separate entry.
    /// </summary>
    [English("Daily gift")]
    public const int DungeonDailyGauge = 2074;
}
