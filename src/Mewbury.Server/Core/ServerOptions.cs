namespace Mewbury.Server;

/// <summary>How a server is set up.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the save; null keeps everything in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The passphrase of requests; null takes the environment's, else the one kept in the data folder.</summary>
    public string? Passphrase { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The seed of every draw; null takes a new one.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// The server prepares its first requests once this is done, so that a host that starts it beside its own start-up
    /// keeps the cores for that until then. Null prepares them at once.
    /// </summary>
    public Task? PrepareAfter { get; init; }

    /// <summary>Hears of every refused request and every fault.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
