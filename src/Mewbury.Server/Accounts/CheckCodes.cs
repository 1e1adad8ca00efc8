/*
 * Accepts a code once if it is the session's base followed by a counter from the account's own
 * series; each sign-in calls Restart with a new base.
 */
namespace Mewbury.Server;

/// <summary>The check codes of the current session that have been used.</summary>
public sealed class CheckCodes : IDocument
{
    public string Base { get; set; } = "";
    public HashSet<int> Used { get; set; } = [];

    public void Restart(string newBase)
    {
        Base = newBase;
        Used.Clear();
    }

    public void Use(string code, long userId)
    {
        var start = CheckCode.Start(userId);
        // If the start were 100 and the step 7, 107 would pass once and 108 never. Add comes last,
        // so only a counter that passed the other tests is stored.
        var isFresh =
            code.StartsWith(Base, StringComparison.Ordinal)
            && int.TryParse(code.AsSpan(Base.Length), out var counter)
            && counter >= start
            && (counter - start) % CheckCode.Step == 0
            && Used.Add(counter);
        if (!isFresh)
            throw new Refusal(ReturnCodes.BadCheckCode, "The check code is wrong or has been used.");
    }
}
