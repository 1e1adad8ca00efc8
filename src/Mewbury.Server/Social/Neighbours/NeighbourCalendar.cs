namespace Mewbury.Server;

/// <summary>The last day that the neighbours have lived, which every later catch-up goes on from.</summary>
public sealed class NeighbourCalendar : IDocument
{
    public DateOnly LastDay { get; set; }
}
