namespace Mewbury.Server;

/// <summary>Where the player stands in the tutorial; the server merely keeps it.</summary>
public sealed class TutorialPosition
{
    /// <summary>The run state, the step, the sub-step and the conversation.</summary>
    public int[] Values { get; set; } = new int[4];

    /// <summary>Units that still show a finger until they are first clicked.</summary>
    public List<(string Guid, int Index)> FirstClicks { get; set; } = [];

    /// <summary>Marks the opening tutorial as ended.</summary>
    public void Finish()
    {
        const int runState = 0;
        const int ended = 2;
        Values[runState] = ended;
    }
}

/// <summary>Loads and saves the tutorial's position.</summary>
static class TutorialModes
{
    [Mode("gettutorial")]
    static object Load(Account account)
    {
        var position = account.State<TutorialPosition>();
        return position.Values.Cast<object>().Append(position.FirstClicks);
    }

    [Mode("settutorial")]
    static void Save(Account account, (int Key, int Value)[] changes)
    {
        var values = account.State<TutorialPosition>().Values;
        foreach (var (key, value) in changes)
        {
            Refusal.Unless(key >= 0 && key < values.Length, "The tutorial has no such value.");
            values[key] = value;
        }
    }
}
