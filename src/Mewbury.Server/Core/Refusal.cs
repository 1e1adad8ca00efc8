namespace Mewbury.Server;

/// <summary>Ends a request with a return code and undoes all it did. Most codes throw the player out of the town.</summary>
public sealed class Refusal(int code, string reason) : Exception(reason)
{
    public int Code { get; } = code;

    public static Refusal NotFound(string what) => new(ReturnCodes.NotFound, $"There is no {what}.");

    /// <summary>Refuses what no honest client sends.</summary>
    public static void Unless([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool allowed, string reason)
    {
        if (!allowed)
            throw new Refusal(ReturnCodes.NotAllowed, reason);
    }
}
