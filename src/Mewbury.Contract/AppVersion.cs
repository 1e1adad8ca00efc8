namespace Mewbury.Contract;

/// <summary>The version of the game, and the order of dotted versions.</summary>
public static class AppVersion
{
    public const string Current = "1.0.0";

    /// <summary>Compares number by number; a missing or unreadable number counts as 0.</summary>
    /// <remarks>Not the digits run together: as 20 against 199, 2.0 would come before 1.9.9.</remarks>
    public static int Compare(string? left, string? right)
    {
        int[] a = Numbers(left);
        int[] b = Numbers(right);
        return Enumerable
            .Range(0, Math.Max(a.Length, b.Length))
            .Select(i => a.ElementAtOrDefault(i).CompareTo(b.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0);
    }

    static int[] Numbers(string? version) =>
        [.. (version ?? "").Split('.').Select(part => int.TryParse(part, out int number) ? number : 0)];
}
