namespace Mewbury.Contract;

/// <summary>
/// Where the list of tutorials still to come keeps each one's first step, the same on both ends: the server fills the
/// slots and the client looks there.
/// </summary>
public static class TutorialSlots
{
    public const int Count = 20;
    public const int Warehouse = 5;

    /// <summary>The slot of the first level's tutorial; those of the later levels follow it in order.</summary>
    public const int FirstLevel = 7;
}
