namespace Mewbury.Server;

/// <summary>What a visitor asks for, and pays.</summary>
public sealed record VisitorAsk(int Material, int Amount, int Experience, int Gold, DateTime End)
{
    /// <summary>
    /// Whether the request is still open, allowing for a client clock a little behind: one that has run out pays
    /// nothing, so that a late or replayed answer cannot be paid.
    /// </summary>
    public bool IsOpenAt(DateTime now) => End > now - VisitorModes.ClockSkew;
}

/// <summary>A visitor that the player has invited.</summary>
public sealed class Visitor
{
    public int Id { get; set; }
    public int Index { get; set; }
    public int Grade { get; set; } = 1;
    public int Helps { get; set; }
    public int Place { get; set; } = VisitorPlace.Waiting;
    public DateTime AsksAt { get; set; }
    public DateTime GiftAt { get; set; }
    public VisitorAsk? Ask { get; set; }

    public static VisitorRow RowOf(int index) =>
        Array.Find(CitizenTables.Visitors, row => row.Index == index) ?? throw Refusal.NotFound($"visitor {index}");

    public VisitorGrade Terms() => RowOf(Index).Grades[Grade - 1];
}

/// <summary>A player's visitors.</summary>
public sealed class Visitors : IDocument
{
    public List<Visitor> All { get; set; } = [];
    public SortedSet<int> Seen { get; set; } = [];

    public Visitor this[int id] => All.Find(visitor => visitor.Id == id) ?? throw Refusal.NotFound($"visitor {id}");

    /// <summary>A newcomer asks at once, and has its first gift after the usual time.</summary>
    public Visitor Invite(int index, DateTime now)
    {
        Visitor visitor = new()
        {
            Id = All.Count + 1,
            Index = index,
            AsksAt = now,
        };
        visitor.GiftAt = now.AddSeconds(visitor.Terms().RewardSeconds);
        All.Add(visitor);
        return visitor;
    }
}
