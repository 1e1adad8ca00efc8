namespace Mewbury.Client.App;

/// <summary>The tables and the server give shares as whole percentages.</summary>
public static class Percentage
{
    /// <summary>The share of a whole that one percent is.</summary>
    public const float One = 0.01f;

    /// <summary>The whole, in percent.</summary>
    public const float Whole = 100;
}
