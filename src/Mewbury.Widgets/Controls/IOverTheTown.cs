namespace Mewbury.Widgets;

/// <summary>
/// Keeps its widgets over something in the town, so that they move with the view and may stand partly beyond the
/// window's edge as that thing does.
/// </summary>
public interface IOverTheTown { }
