/*
 * Turns production events into calls of Quests.QuestStateChange, one call per mission kind.
 * Starting or collecting a run advances counters kept by building type and by building index,
 * while goods are counted by product.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>Tells the quests of runs that start and products that are collected.</summary>
internal static class ProductionReports
{
    public static void Started(FieldUnit unit, int product, int amount)
    {
        // The first two count runs and the third counts goods: starting 3 of one product adds 1, 1
        // and 3.
        Quests.QuestStateChange(eMissionKind.PRODUCTION_COUNT, unit.unit_att_type, 1, false, true);
        Quests.QuestStateChange(eMissionKind.SPECIAL_BUILDING_PRODUCTION_COUNT, unit.unit_index, 1, false, true);
        Quests.QuestStateChange(eMissionKind.PRODUCTION_SPECIAL_COUNT, product, amount, false, true);
    }

    /// <param name="held">The progress goes to the server with a later request.</param>
    public static void Harvested(int product, int amount, bool held = false) =>
        Quests.QuestStateChange(eMissionKind.HARVESTING_SPECIAL_COUNT, product, amount, false, held);

    /// <summary>
    /// Counts one collection whatever its amount; the goods themselves are counted by Harvested, in
    /// a call of its own.
    /// </summary>
    public static void Collected(FieldUnit unit, bool held = false)
    {
        Quests.QuestStateChange(eMissionKind.HARVESTING_COUNT, unit.unit_att_type, 1, false, held);
        Quests.QuestStateChange(eMissionKind.SPECIAL_BUILDING_HARVESTING_COUNT, unit.unit_index, 1, false, held);
    }

    /// <summary>
    /// Passes the unit's level at the time of the call, not a count of 1.
    /// </summary>
    public static void Upgraded(FieldUnit unit) =>
        Quests.QuestStateChange(eMissionKind.BUILDING_UPGRADE, unit.unit_index, unit.level);
}
