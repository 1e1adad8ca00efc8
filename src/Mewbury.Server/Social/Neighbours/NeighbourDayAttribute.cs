namespace Mewbury.Server;

/// <summary>
/// Marks a static method (Account neighbour, NeighbourRow row, DateOnly day, Random dice) by which a feature lets a
/// neighbour live one day: it opens a request, restocks a stall, writes a line. The dice are the same for the same
/// neighbour, day and method, so the same days give the same life. Low orders run first.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NeighbourDayAttribute(int order = 0) : Attribute
{
    public int Order { get; } = order;

    /// <summary>A day of a guild's life, which the guild folk of the meadows beyond live too.</summary>
    public bool InGuild { get; init; }
}
