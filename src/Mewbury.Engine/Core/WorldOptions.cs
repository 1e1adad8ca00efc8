namespace Mewbury.Engine;

/// <summary>What a host tells a new world about the machine it runs on.</summary>
public sealed record WorldOptions
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The same seed replays the same run.</summary>
    public int Seed { get; init; }

    /// <summary>Where preferences and caches live. Without one, preferences last as long as the world.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Carries the world's HTTP calls. Without one, the real network does.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>Opens the world's live links. Without it, the host's own kind of link does.</summary>
    public Func<EventLinkOptions, IEventLink>? EventLinks { get; init; }

    /// <summary>Finishes background work inside the call that starts it, so that results always take one frame.</summary>
    public bool Repeatable { get; init; }

    /// <summary>The device's language as an IETF tag, such as "en-GB".</summary>
    public string DeviceLanguage { get; init; } = "en";
}
