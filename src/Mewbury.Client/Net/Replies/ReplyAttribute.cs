namespace Mewbury.Client.Net;

/// <summary>
/// Marks the method of <see cref="DBCallBackManager"/> that takes the <see cref="Reply"/> of a mode. Unless told otherwise
/// it sees only successes; any other code shows the return-code popup.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ReplyAttribute(string mode) : Attribute
{
    public string Mode { get; } = mode;

    /// <summary>The handler sees every return code and tests it itself.</summary>
    public bool AnyCode { get; init; }

    /// <summary>The handler sees these return codes; any other shows the general failure popup.</summary>
    public int[]? Codes { get; init; }
}

/// <summary>
/// Thrown by the handler of a mode whose feature is still to come: its reply then takes the unrecognised-mode path, as
/// if no handler were bound. Such handlers take every code until built.
/// </summary>
public sealed class ReplyNotHandled() : Exception("No feature handles this reply yet.");
