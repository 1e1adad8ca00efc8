namespace Mewbury.Server;

/// <summary>The care that a player has given today in each friend's town.</summary>
public sealed class CareGiven : IDocument
{
    public Dictionary<long, CareVisit> ByTown { get; set; } = [];

    /// <summary>Today's care in a town, begun afresh on a new day.</summary>
    public CareVisit In(Account town, DateTime now)
    {
        int number = CareRequests.AskedBy(town, now);
        if (ByTown.TryGetValue(town.Id, out var visit) && visit.Day == now.Date && visit.Number == number)
            return visit;
        return ByTown[town.Id] = new() { Day = now.Date, Number = number };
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

    /// <summary>
    /// The favour of the day, unless the town has fewer production buildings than the favour has spots: each spot stands
    /// on one of them, so such a care could never be finished, and the town asks none.
    /// </summary>
    public static int AskedBy(Account town, DateTime now)
    {
        int number = NumberOf(town.Id, now);
        return CareTables.Find(number) is { } row && ProductionBuildings(town) >= row.Spots ? number : NoCare;
    }

    static int ProductionBuildings(Account town) =>
        town.ReadState<Town>()
            .In(Whereabouts.OnMap)
            .Count(unit =>
                Buildings.Find(unit.Index)?.Type
                    is FIELD_UNIT_TYPE.FIELD_FACTORY_V1
                        or FIELD_UNIT_TYPE.FIELD_FACTORY_V0
                        or FIELD_UNIT_TYPE.FIELD_FACTORY_V10
            );

    /// <summary>The favour that a town asks of a visitor today, and whether the visitor has done it: 0 none, 1 open, 2 done.</summary>
    public static (int Number, int State) For(Account visitor, long town)
    {
        if (visitor.Id == town || visitor.Call.Accounts.Find(town) is not { } owner)
            return (NoCare, NoCare);
        int number = AskedBy(owner, visitor.Day);
        if (number == NoCare)
            return (NoCare, NoCare);
        var visit = visitor.ReadState<CareGiven>().ByTown.GetValueOrDefault(town);
        bool done = visit is not null && visit.Day == visitor.Day && visit.Number == number && visit.IsComplete;
        return (number, done ? Done : Open);
    }
}
