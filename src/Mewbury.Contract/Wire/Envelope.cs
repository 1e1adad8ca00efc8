namespace Mewbury.Contract;

/// <summary>The keys of requests and replies.</summary>
public static class Envelope
{
    /// <summary>The one form field of a post, which holds the enciphered request.</summary>
    public const string FormField = "q";

    public const string Mode = "mode";
    public const string Data = "data";
    public const string Ping = "ping";
    public const string SessionKey = "skey";
    public const string System = "os";
    public const string SystemVersion = "os_ver";
    public const string ClientVersion = "ver";

    public const string ReturnCode = "retcd";
    public const string Pong = "pong";

    /// <summary>The data of a request that has none: this text, not an empty list.</summary>
    public const string NoData = "[]";
}
