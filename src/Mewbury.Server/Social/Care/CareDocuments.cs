namespace Mewbury.Server;

/// <summary>The care that a player has given today in each friend's town.</summary>
public sealed class CareGiven : IDocument
{
    public Dictionary<long, CareVisit> ByTown { get; set; } = [];

    /// <summary>Today's care in a town, begun afresh on a new day.</summary>
    public CareVisit In(long town, DateTime now)
    {
        int number = CareRequests.NumberOf(town, now);
        if (ByTown.TryGetValue(town, out var visit) && visit.Day == now.Date && visit.Number == number)
            return visit;
        return ByTown[town] = new() { Day = now.Date, Number = number };
    }
}

/// <summary>One day's care in one friend's town.</summary>
public sealed class CareVisit
{
    public DateTime Day { get; set; }
    public int Number { get; set; }
    public int Done { get; set; }
    public bool AdWatched { get; set; }

    /// <summary>How often the completion reward has been paid: once, and once more for an advert.</summary>
    public int Paid { get; set; }

    public bool IsComplete => CareTables.Find(Number) is { } row && Done >= row.Spots;
}

/// <summary>A friend who cared for the player's town, or fought its night trouble, and waits to be thanked.</summary>
public sealed record Carer(long Friend, int Kind);

/// <summary>The friends who wait for the player's thanks, in the order that they came.</summary>
public sealed class CareReceived : IDocument
{
    public const int Cared = 0;
    public const int FoughtTrouble = 1;

    public List<Carer> Carers { get; set; } = [];

    public void Add(long friend, int kind)
    {
        if (!Carers.Contains(new(friend, kind)))
            Carers.Add(new(friend, kind));
    }
}

/// <summary>
/// Every town asks its visitors for one favour a day. Which one follows from the town and the day alone, so that a
/// neighbour's town and a player's are asked alike and nothing of it is stored.
/// </summary>
public static class CareRequests
{
    const int NoCare = 0;
    public const int Open = 1;
    const int Done = 2;

    /// <summary>Each town is this many days along the favours from the one before, so that neighbours ask for different ones.</summary>
    const int TownStagger = 31;

    public static int NumberOf(long town, DateTime now)
    {
        long day = DateOnly.FromDateTime(now).DayNumber;
        return CareTables.Rows[(int)((uint)(town * TownStagger + day) % CareTables.Rows.Length)].Number;
    }

    /// <summary>The favour that a town asks of a visitor today, and whether the visitor has done it: 0 none, 1 open, 2 done.</summary>
    public static (int Number, int State) For(Account visitor, long town)
    {
        if (visitor.Id == town)
            return (NoCare, NoCare);
        var visit = visitor.ReadState<CareGiven>().ByTown.GetValueOrDefault(town);
        int number = NumberOf(town, visitor.Day);
        bool done = visit is not null && visit.Day == visitor.Day && visit.Number == number && visit.IsComplete;
        return (number, done ? Done : Open);
    }
}
