namespace Mewbury.Server;

/// <summary>Where the player stands in the tutorials, and which of them are still to come.</summary>
public sealed class TutorialPosition : IDocument
{
    internal const int RunState = 0;
    internal const int Step = 1;

    const int Running = 1;
    const int Ended = 2;
    const int Slots = TutorialSlots.Count;
    const int WarehouseSlot = TutorialSlots.Warehouse;
    const int FirstLevelSlot = TutorialSlots.FirstLevel;

    /// <summary>The run state, the step, the sub-step and the conversation.</summary>
    public int[] Values { get; set; } = new int[4];

    /// <summary>The first steps of the feature and level tutorials that have begun.</summary>
    public HashSet<int> Begun { get; set; } = [];

    internal bool IsRunning => Values[RunState] == Running;

    /// <summary>The first step of each tutorial that is still to come, in the slot where the client looks for it.</summary>
    internal int[] PendingSlots => [.. FirstSteps().Select(step => Begun.Contains(step) ? 0 : step)];

    /// <summary>Marks the opening tutorial as ended.</summary>
    public void Finish() => Values[RunState] = Ended;

    internal static int[] FirstSteps()
    {
        var slots = new int[Slots];
        (slots[WarehouseSlot], slots[FirstLevelSlot]) = (Lessons.WarehouseStep, Lessons.MovingStep);
        return slots;
    }
}

public sealed partial class Account
{
    /// <summary>Whether a tutorial is running, which makes hurrying a construction free.</summary>
    public bool IsInTutorial => State<TutorialPosition>().IsRunning;

    /// <summary>
    /// Whether a request that says it is a step of the tutorial, which lets it off its price, is one: only while a
    /// tutorial runs here.
    /// </summary>
    public bool IsTutorialStep(bool saysSo) => saysSo && IsInTutorial;
}

/// <summary>Loads and saves the tutorial's position.</summary>
static class TutorialModes
{
    [AtSignIn]
    static void ListPending(Account account, UserInfo info) =>
        info.TutorialEndSteps = account.State<TutorialPosition>().PendingSlots;

    /// <summary>The client knows a clicked unit by its kind alone.</summary>
    [Mode("gettutorial")]
    static object Load(Account account) =>
        account
            .State<TutorialPosition>()
            .Values.Cast<object>()
            .Append(account.ReadState<Town>().Visited.Select(kind => ("0", kind)));

    [Mode("settutorial")]
    static void Save(Account account, (int Key, int Value)[] changes)
    {
        var position = account.State<TutorialPosition>();
        foreach (var (key, value) in changes)
        {
            Refusal.Unless(key >= 0 && key < position.Values.Length, "The tutorial has no such value.");
            position.Values[key] = value;
        }
        if (position.Values[TutorialPosition.Step] is var step and > 0 && TutorialPosition.FirstSteps().Contains(step))
            position.Begun.Add(step);
    }
}
