/*
 * Derives a mastery row for each orchard, gatherer, workshop and shop from the building's level
 * and first product. CostsOf lays out grades of 3, 4 and 5 steps, twelve in all, with NeedsOf
 * filling in each step. NeedsAfter walks these grades to find the price of the next step from a
 * plain count of bought ones.
 */
namespace Mewbury.Content;

/// <summary>What the Academy teaches each producer: three grades, each a step longer than the last.</summary>
public static class Masteries
{
    const int MoreExperience = 1;
    const int MoreGoods = 2;
    const int Grades = 3;
    const int StepsOfFirstGrade = 3;

    /// <summary>
    /// The last value is the later of the Academy's own level and two levels after the building's.
    /// </summary>
    public static readonly MasteryRow[] All =
    [
        .. Buildings
            .All.Where(building =>
                building.Kind is UnitKind.Orchard or UnitKind.Gatherer or UnitKind.Workshop or UnitKind.Shop
            )
            .Select(building => new MasteryRow(
                building,
                building.Tab,
                GainsOf(building),
                CostsOf(building),
                building.Level,
                Math.Max(Buildings.Academy.Level, building.Level + 2)
            )),
    ];

    /// <summary>The [material, amount] pairs of the step that follows so many bought ones; none once all are bought.</summary>
    public static int[][] NeedsAfter(Building building, int stepsBought)
    {
        // A building without a mastery row, such as a farm plot, has no grades and so gets the
        // same empty answer as a finished one.
        var grades = All.FirstOrDefault(row => row.Building == building)?.Costs ?? [];
        foreach (var steps in grades)
        {
            // With 5 steps bought, the first grade takes off 3, and the remaining 2 picks the
            // third step of the second grade. The count must not be negative. The array returned
            // is the table's own, so callers must not change it.
            if (stepsBought < steps.Length)
                return steps[stepsBought];
            stepsBought -= steps.Length;
        }
        return [];
    }

    /// <summary>
    /// Each pair is [kind, amount], with division rounding down: a level 12 building gains 3, then
    /// 5 experience, then 1 more of its goods.
    /// </summary>
    static int[][] GainsOf(Building building) =>
        [
            [MoreExperience, 1 + building.Level / 5],
            [MoreExperience, 2 + building.Level / 4],
            [MoreGoods, 1],
        ];

    static int[][][][] CostsOf(Building building) =>
        [
            .. Enumerable
                .Range(0, Grades)
                .Select(grade =>
                    Enumerable
                        .Range(0, StepsOfFirstGrade + grade)
                        .Select(step => NeedsOf(building, grade, step))
                        .ToArray()
                ),
        ];

    /// <summary>
    /// Needs the building to have at least one product. The last step of the last grade (grade 2,
    /// step 4) asks for 2 + 4 + 4 = 10 of the first product, 3 Dewdrops, as 4 % 3 = 1, and a
    /// Hammer.
    /// </summary>
    static int[][] NeedsOf(Building building, int grade, int step)
    {
        Good[] charms = [Goods.Stardust, Goods.Dewdrop, Goods.Clover];
        int[][] needs =
        [
            [building.Products[0].Index, 2 + 2 * grade + step],
            [charms[step % charms.Length].Index, 1 + grade],
            [Goods.Hammer.Index, 1],
        ];
        // The order of the needs matters: the first grade keeps only the product, the second adds
        // the charm and the third the hammer.
        return needs[..(grade + 1)];
    }
}
