/*
 * Supplies the single row of the battlepass table as an unnamed array, so a cell's position is its
 * only label. The row takes its key from PassSeasons, which also holds the steps and missions.
 */
namespace Mewbury.Content;

/// <summary>Writes the season of the pass: its names, pictures and the order of its rewards in the overview.</summary>
public static class PassTables
{
    const string PassIcon = "red-paper-lantern";

    /// <summary>
    /// Inserting or dropping a cell shifts those after it; the numbered markers count from zero,
    /// and the array at 16 is one cell.
    /// </summary>
    [Table("battlepass")]
    static object BattlePasses() =>
        // csharpier-ignore
        new object[][]
        {
            [
                /*  0 */PassSeasons.Index,
                "Season of Lanterns",
                PassIcon,
                "ticket",
                "admission-tickets",
                "wrapped-gift",
                "gem-stone",
                /*  7 */"A new season of the pass has begun!",
                "fireworks",
                0,
                "fireworks",
                "wrapped-gift",
                "admission-tickets",
                "wrapped-gift",
                "ticket",
                "admission-tickets",
                /* 16 */new[] { e_RewardType.Cash, e_RewardType.Mater, e_RewardType.Gold },
                "Every full gauge from here earns a surprise.",
            ],
        };
}
