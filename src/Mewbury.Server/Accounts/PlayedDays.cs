namespace Mewbury.Server;

/// <summary>The latest day on which the player has played, by the machine's clock.</summary>
public sealed class PlayedDays : IDocument
{
    public DateTime Latest { get; set; }
}

public sealed partial class Account
{
    /// <summary>
    /// The day of what the game gives once a day: the clock's day, or the latest day played when the clock has been
    /// put back since, so that a day's gifts, spins and adverts are not given again by turning the clock back and on.
    /// </summary>
    public DateTime Day
    {
        get
        {
            var days = State<PlayedDays>();
            if (Now.Date > days.Latest)
                days.Latest = Now.Date;
            return days.Latest;
        }
    }
}
