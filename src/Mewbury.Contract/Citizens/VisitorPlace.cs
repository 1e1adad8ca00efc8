namespace Mewbury.Contract;

/// <summary>Where a visitor is.</summary>
public static class VisitorPlace
{
    public const int NotInvited = -1;
    public const int InTown = 0;

    /// <summary>Invited while the town was full.</summary>
    public const int Waiting = 1;
    public const int Resting = 2;
}

/// <summary>How a visitor's request or task came to an end.</summary>
public static class VisitorOutcome
{
    public const int Helped = 0;
    public const int Unanswered = 1;
    public const int GiftCollected = 10;
}
