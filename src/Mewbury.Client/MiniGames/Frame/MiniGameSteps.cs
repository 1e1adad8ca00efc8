namespace Mewbury.Client.MiniGames;

/// <summary>How rank points pass the steps of a mini-game event: its thresholds, then one step per block of repeat points.</summary>
public static class MiniGameSteps
{
    /// <summary>The steps passed: the leading thresholds reached, then one more for every block of repeat points.</summary>
    public static int Reached(s_MiniGameEventData row, int points)
    {
        var thresholds = row.stepPointList ?? [];
        int reached = thresholds.TakeWhile(threshold => points >= threshold).Count();
        if (reached < thresholds.Count || row.repeatPoint <= 0)
            return reached;
        return reached + (points - (reached > 0 ? thresholds[^1] : 0)) / row.repeatPoint;
    }

    /// <summary>The points within the current step, and the size of that step.</summary>
    public static (int Within, int Goal) Within(s_MiniGameEventData row, int points)
    {
        var thresholds = row.stepPointList ?? [];
        int passed = thresholds.TakeWhile(threshold => points >= threshold).Count();
        int within = passed > 0 ? points - thresholds[passed - 1] : points;
        if (passed < thresholds.Count)
            return (within, thresholds[passed] - (passed > 0 ? thresholds[passed - 1] : 0));
        int repeat = row.repeatPoint;
        if (repeat > 0)
            within %= repeat;
        return (within, repeat);
    }
}
