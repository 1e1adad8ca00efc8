namespace Mewbury.Server;

/// <summary>The neighbours: accounts of this server that no one signs in as, who live on a schedule.</summary>
public static class Neighbourhood
{
    public static IReadOnlyList<Account> All(Call call) => [];

    public static bool Is(Account account) => false;

    public static NeighbourRow? RowOf(Account account) => null;

    public static void CatchUp(Call call) { }
}

/// <summary>A neighbour's row of the neighbour table.</summary>
public sealed record NeighbourRow(int Index, string Nickname, int Level);

/// <summary>Marks a static method (Account, NeighbourRow, DateOnly, Random) by which a feature lets a neighbour act for a day.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NeighbourDayAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
