namespace Mewbury.Engine;

/// <summary>What a live link is opened with: where it goes, what it proves itself with, and whether it comes back.</summary>
public sealed record EventLinkOptions(Uri Address, IReadOnlyDictionary<string, string> Auth, bool Reconnection);

/// <summary>An event that came over a live link: its name and its data as JSON.</summary>
public readonly record struct LinkEvent(string Name, string Json);

/// <summary>
/// A live two-way link that carries named events with JSON data, such as the guild chat's. What arrives may come on any
/// thread; it waits in the link until the frame loop takes it.
/// </summary>
public interface IEventLink : IDisposable
{
    /// <summary>The name of the event that the link raises once it is connected, and again after each reconnection.</summary>
    public const string Connected = "connect";

    /// <summary>The name of the event that the link raises when it is lost; its data is the reason.</summary>
    public const string Disconnected = "disconnect";

    /// <summary>The name of the event that the link raises on a failure; its data is what went wrong.</summary>
    public const string Failed = "error";

    void Connect();

    /// <param name="json">The event's one data value as JSON, or none.</param>
    void Emit(string name, string? json);

    void Close();

    bool TryTake(out LinkEvent received);
}
