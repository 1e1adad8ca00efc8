namespace Mewbury.Client.Social;

/// <summary>What a greeting field's counter reads against its room.</summary>
public static class GreetingCount
{
    /// <summary>
    /// "letters/room" for the greeting shown; the standard words stand in for a greeting not yet written, so they use
    /// none of its letters.
    /// </summary>
    public static string Of(string shown, int room) =>
        $"{(shown == Lang.Text(Texts.MarketOwnGreeting) ? 0 : shown.Length)}/{room}";
}
