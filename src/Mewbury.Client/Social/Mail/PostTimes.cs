namespace Mewbury.Client.Social;

/// <summary>The unit labels of a remaining time: one set for mails, another for notices.</summary>
public record struct sTimeText(int days, int hours, int hourMinutes, int minutes, int seconds)
{
    /// <summary>The mail row's: its hour display takes the short hour and its own minutes.</summary>
    public static readonly sTimeText Mail = new(
        Texts.PostUnitDays,
        Texts.PostUnitHours,
        Texts.UnitHours,
        Texts.PostUnitMinutes,
        Texts.SecondsSuffix
    );

    /// <summary>The notice row's.</summary>
    public static readonly sTimeText Notice = new(
        Texts.PostUnitDays,
        Texts.PostUnitHours,
        Texts.PostUnitHours,
        Texts.UnitMinutes,
        Texts.SecondsSuffix
    );
}

/// <summary>How the post box writes times and lays out grade stars.</summary>
public static class PostTimes
{
    /// <summary>The largest two units of what is left, or nothing once it has run out.</summary>
    public static string Left(TimeSpan left, sTimeText units)
    {
        if (left.TotalDays >= 1)
            return $"{(int)left.TotalDays}{Lang.Text(units.days)}{left.Hours}{Lang.Text(units.hours)}";
        if (left.TotalHours >= 1)
            return $"{left.Hours}{Lang.Text(units.hourMinutes)}{left.Minutes}{Lang.Text(units.minutes)}";
        if (left.TotalMinutes >= 1)
            return $"{left.Minutes}{Lang.Text(units.minutes)}{left.Seconds}{Lang.Text(units.seconds)}";
        return left.TotalSeconds >= 1 ? $"{left.Seconds}{Lang.Text(units.seconds)}" : "";
    }

    /// <summary>How long ago a note was written.</summary>
    public static string Age(TimeSpan age) =>
        age.TotalDays >= 1 ? Lang.Text(Texts.PostAgeDays, (int)age.TotalDays)
        : age.TotalHours >= 1 ? Lang.Text(Texts.PostAgeHours, (int)age.TotalHours)
        : age.TotalMinutes >= 1 ? Lang.Text(Texts.PostAgeMinutes, (int)age.TotalMinutes)
        : Lang.Text(Texts.PostAgeNow);

    /// <summary>
    /// Shows the first <paramref name="count"/> stars of a group of six, centred on a place: an odd count has its middle
    /// star there, an even one its two middle stars half a step to either side.
    /// </summary>
    public static void LayStars(IReadOnlyList<Node> stars, int count, Vector3 centre, float step)
    {
        for (int i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < count);
            if (i < count)
                stars[i].LocalPosition = centre + Vector3.UnitX * step * (i - (count - 1) / 2f);
        }
    }
}
