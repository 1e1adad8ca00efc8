namespace Mewbury.Content;

/// <summary>What the boxes of a stage can multiply its rewards by, for each reward rank of the party.</summary>
public sealed record DungeonRates(int[] Boxes, (double Low, double High)[] Experience, (int Low, int High)[] Items)
{
    /// <summary>A rank beyond the last counts as the last.</summary>
    public int Clamp(int rank) => Math.Clamp(rank, 0, Boxes.Length - 1);
}

/// <summary>The reward rates of every level, and the thresholds of the party's power that make its rank.</summary>
public static class DungeonRewards
{
    /// <summary>The share of a stage's required power, in percent, at which each rank above the first begins.</summary>
    public static readonly int[] RankPercents = [60, 100];

    /// <summary>Rows of a level: the first three boards, any other board, and the two special kinds of stage.</summary>
    public const int RowsOfALevel = 6;
    const int LevelsPerExtraItem = 10;
    const int WholePercent = 100;

    public static DungeonRates At(int level) =>
        new([1, 2, 3], [(0.5, 0.8), (0.8, 1), (1, 1.3)], [(1, 1), (1, 2), (2, 2 + level / LevelsPerExtraItem)]);

    /// <summary>The rank of a party's power against a stage's required power, in whole points as the client counts.</summary>
    public static int RankOf(int power, int required)
    {
        for (int step = RankPercents.Length - 1; step >= 0; step--)
            if (power >= RankPercents[step] * required / WholePercent)
                return step + 1;
        return 0;
    }

    [Table("dungeonRewardMultiply")]
    static object ExpeditionRates() =>
        Levels.All.Columns(level =>
        {
            var rates = At(level.Number);
            var rows = Enumerable.Range(0, RowsOfALevel).ToArray();
            return
            [
                level.Number,
                rows.Select(_ => rates.Boxes),
                rows.Select(_ => rates.Experience.Select(range => new[] { range.Low, range.High })),
                rows.Select(_ => rates.Items.Select(range => new[] { range.Low, range.High })),
            ];
        });
}
