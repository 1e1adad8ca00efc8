namespace Mewbury.Server;

/// <summary>The name that a mayor has until choosing another.</summary>
static class FirstNames
{
    const long FirstUserId = 100_001;

    /// <summary>
    /// None of them is already a cat's, a neighbour's, a townsperson's or a good's, so that the mayor is never taken
    /// for a cat who joins the town or a neighbour on the friend list.
    /// </summary>
    static readonly string[] Names = ["Toffee", "Pumpkin", "Muffin", "Sherbet", "Fudge", "Crumble", "Scone", "Noodle"];

    /// <summary>No two accounts get the same one.</summary>
    public static string For(long userId) =>
        Math.DivRem(userId - FirstUserId, Names.Length) is var (round, place) && round > 0
            ? $"{Names[place]}{round}"
            : Names[place];
}
