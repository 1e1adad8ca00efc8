namespace Mewbury.Server;

/// <summary>An obstacle, ruin or treasure box on a player's map, and how far the player has got with it.</summary>
public sealed class EventObject
{
    /// <summary>The step of an object that is used up. Its row stays, so that what it left behind can be made again.</summary>
    public const int Gone = -1;

    public int Id { get; set; }
    public int EventIndex { get; set; }
    public int X { get; set; }
    public int Y { get; set; }
    public int Z { get; set; }
    public int Angle { get; set; }
    public DateTime End { get; set; }
    public int Step { get; set; } = 1;
    public int BuildCheck { get; set; }
    public int Play { get; set; }
    public int StepPlay { get; set; }
    public int TouchMark { get; set; }

    /// <summary>The object that left this one behind. The client goes on reporting under that id until it reloads.</summary>
    public int MadeBy { get; set; }

    /// <summary>The rewards that its clearing or its steps have paid: each is paid once.</summary>
    public int Paid { get; set; }
}

/// <summary>The event objects of a player's map.</summary>
public sealed class EventObjects : IDocument
{
    public int LastId { get; set; }
    public List<EventObject> All { get; set; } = [];

    /// <summary>Adds the objects with which every town begins.</summary>
    public EventObjects Seeded()
    {
        foreach (var kind in EventObjectPlan.All)
        foreach (var (x, z) in kind.Places)
            Add(
                new()
                {
                    EventIndex = kind.Index,
                    X = x,
                    Z = z,
                    Step = 0,
                }
            );
        return this;
    }

    public EventObject Add(EventObject made)
    {
        made.Id = ++LastId;
        All.Add(made);
        return made;
    }

    public EventObject Find(int id, int eventIndex) =>
        FindOrNull(id, eventIndex) ?? throw Refusal.NotFound($"event object {id}");

    public EventObject? FindOrNull(int id, int eventIndex) =>
        All.FindLast(found => found.EventIndex == eventIndex && (found.Id == id || found.MadeBy == id));
}
