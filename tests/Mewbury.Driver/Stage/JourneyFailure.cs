namespace Mewbury.Driver;

/// <summary>The game did not do what a player could expect of it.</summary>
public sealed class JourneyFailure(string message) : Exception(message);
