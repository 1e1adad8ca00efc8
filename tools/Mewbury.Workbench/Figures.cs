namespace Mewbury.Workbench;

/// <summary>The bench's figures, each beside its target, printed as a table at the end.</summary>
sealed class Figures
{
    readonly List<(string Name, string Measured, string Target, bool? Met)> rows = [];

    /// <summary>Notes a figure; a null verdict means that it could not be compared.</summary>
    public void Add(string name, string measured, string target, bool? met) => rows.Add((name, measured, target, met));

    public int Missed => rows.Count(row => row.Met == false);

    public void Print()
    {
        var (nameWidth, measuredWidth) = (rows.Max(row => row.Name.Length), rows.Max(row => row.Measured.Length));
        Console.WriteLine();
        foreach (var (name, measured, target, met) in rows)
            Console.WriteLine(
                $"  {name.PadRight(nameWidth)}  {measured.PadRight(measuredWidth)}  target {target}: {Verdict(met)}"
            );
    }

    static string Verdict(bool? met) =>
        met switch
        {
            true => "met",
            false => "MISSED",
            null => "not compared",
        };
}
