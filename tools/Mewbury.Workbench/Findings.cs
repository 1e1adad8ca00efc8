namespace Mewbury.Workbench;

/// <summary>The problems that a verb has found. Each is printed once, as it turns up.</summary>
sealed class Findings
{
    const int LinesOfAProblem = 8;

    readonly HashSet<string> known = [];

    public void Add(string subject, string problem)
    {
        if (known.Add(problem))
            Console.WriteLine($"{subject}: {string.Join('\n', problem.Split('\n').Take(LinesOfAProblem))}");
    }

    /// <summary>Prints the summary line, and returns the exit code.</summary>
    public int Conclude(string summary)
    {
        Console.WriteLine($"{summary}, {known.Count} problems");
        return known.Count == 0 ? 0 : 1;
    }
}
