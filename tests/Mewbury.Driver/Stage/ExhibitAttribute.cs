namespace Mewbury.Driver;

/// <summary>
/// Marks a static method that shows something for the gallery. One that takes a <see cref="Player"/> starts in the town
/// of the named save; one that takes a <see cref="Stage"/> starts in an empty world. It is photographed when it returns,
/// unless it takes shots of its own.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExhibitAttribute(string save = nameof(Saves.Rich)) : Attribute
{
    public string Save => save;

    /// <summary>The kind of mini game whose event the town is in, a few days into it; none below 0.</summary>
    public int MiniGame { get; init; } = -1;

    /// <summary>How many days after the stage's first the town opens, for what the server gives on a day of its own.</summary>
    public int Day { get; init; }
}
