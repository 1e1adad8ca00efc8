namespace Mewbury.Server;

/// <summary>The name that a mayor has until choosing another.</summary>
static class FirstNames
{
    const long FirstUserId = 100_001;

    static readonly string[] Names = ["Biscuit", "Pumpkin", "Muffin", "Clover", "Waffle", "Pickle", "Maple", "Noodle"];

    /// <summary>No two accounts get the same one.</summary>
    public static string For(long userId) =>
        Math.DivRem(userId - FirstUserId, Names.Length) is var (round, place) && round > 0
            ? $"{Names[place]}{round}"
            : Names[place];
}
