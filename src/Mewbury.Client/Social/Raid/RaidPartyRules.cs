namespace Mewbury.Client.Social;

/// <summary>The grade of a raid party, and which cats the auto selection takes.</summary>
public static class RaidPartyRules
{
    public const int PartySize = 4;
    public const int BestPoint = 3;
    public const int GoodPoint = 2;
    public const int FairPoint = 1;
    const float GoodShare = 0.7f;

    /// <summary>The 70 per cent mark of the gauge.</summary>
    public static int GoodMark(int personalHP) => (int)(personalHP * GoodShare);

    /// <summary>3 at the personal mark, 2 from its 70 per cent, 1 below and 0 without an attack.</summary>
    public static int PersonalPoint(int attack, int personalHP) =>
        attack == 0 ? 0
        : attack >= personalHP ? BestPoint
        : attack >= GoodMark(personalHP) ? GoodPoint
        : FairPoint;

    /// <summary>
    /// The candidates that fill the free places: just enough to reach the personal mark, or else its 70 per cent,
    /// without spending the strongest; the weakest when even the strongest fall short; all of them when they fit; none
    /// when the party is full.
    /// The result is in the order in which they are selected.
    /// </summary>
    public static List<T> AutoSelect<T>(
        List<T> candidates,
        Func<T, int> points,
        Comparison<T> strongestFirst,
        Comparison<T> weakestFirst,
        int free,
        int totalPoint,
        int currentPoint
    )
    {
        if (free <= 0)
            return [];
        if (free >= candidates.Count)
            return [.. candidates];
        var strong = candidates.ToList();
        strong.Sort(strongestFirst);
        int best = strong.Take(free).Sum(points);
        int need = totalPoint - currentPoint;
        if (best < need)
            need = GoodMark(totalPoint) - currentPoint;
        if (best < need)
            return [.. Enumerable.Range(0, free).Select(i => strong[strong.Count - 1 - i])];
        var weak = candidates.ToList();
        weak.Sort(weakestFirst);
        var window = Window(weak, points, free, need);
        window.Reverse();
        return window;
    }

    /// <summary>Slides a window of <paramref name="free"/> cats up from near the average until it reaches the need.</summary>
    static List<T> Window<T>(List<T> ascending, Func<T, int> points, int free, int need)
    {
        int middle = GetAverageIndex(ascending.ConvertAll(each => points(each)), need / free);
        int start = Math.Max(0, middle - free / 2);
        while (true)
        {
            if (start + free >= ascending.Count)
                return ascending.GetRange(ascending.Count - free, free);
            var window = ascending.GetRange(start, free);
            start++;
            if (window.Sum(points) >= need)
                return window;
        }
    }

    /// <summary>Where a bisection of ascending points ends for a target: the place of an equal one, or the last tried.</summary>
    public static int GetAverageIndex(List<int> ascending, int target)
    {
        var (lo, hi, mid) = (0, ascending.Count - 1, 0);
        while (hi >= lo)
        {
            mid = (int)((lo + hi) * 0.5f);
            if (ascending[mid] == target)
                return mid;
            if (target < ascending[mid])
                hi = mid - 1;
            else
                lo = mid + 1;
        }
        return mid;
    }
}
