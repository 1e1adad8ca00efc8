namespace Mewbury.Client.UI;

/// <summary>
/// Finds where a balloon that lies over something it keeps clear of goes instead: the nearest point inside its room that
/// lies in none of the blocked areas. That point lies on the edges of the blocked areas, or straight across from the
/// balloon's own point, so the points looked at are those where such lines cross. They are tried from the lines
/// nearest to the balloon outwards, and none farther than the best point found so far is looked at, so a balloon among
/// many controls costs little more than one among a few.
/// </summary>
public sealed class FreePoint
{
    readonly List<float> acrossX = [],
        acrossY = [];
    float[] keys = new float[16];
    int[] orderX = new int[16],
        orderY = new int[16];

    /// <summary>
    /// The nearest free point to that one inside the room; of several as near, the one whose lines come first: the point's
    /// own, then those of the blocked areas in their order, their left or lower edge first. The point itself when none
    /// is free.
    /// </summary>
    public Vector2 Nearest(Vector2 at, Area room, List<Area> blocked)
    {
        Lines(acrossX, at.X, blocked, static area => (area.Min.X, area.Max.X));
        Lines(acrossY, at.Y, blocked, static area => (area.Min.Y, area.Max.Y));
        int countX = Order(acrossX, at.X, ref orderX),
            countY = Order(acrossY, at.Y, ref orderY);
        var (best, distance, bestX, bestY) = (at, float.MaxValue, -1, -1);
        for (var i = 0; i < countX; i++)
        {
            var x = orderX[i];
            float offset = acrossX[x] - at.X;
            // The lines come nearest first, so every point on this one and beyond lies farther than the best.
            if (offset * offset > distance)
                break;
            for (var j = 0; j < countY; j++)
            {
                var y = orderY[j];
                var candidate = new Vector2(acrossX[x], acrossY[y]);
                float away = Vector2.DistanceSquared(candidate, at);
                if (away > distance)
                    break;
                bool isBetter = away < distance || (away == distance && (x < bestX || (x == bestX && y < bestY)));
                if (isBetter && room.Contains(candidate) && IsFree(candidate, blocked))
                    (best, distance, bestX, bestY) = (candidate, away, x, y);
            }
        }
        return best;
    }

    /// <summary>Whether a balloon there lies over nothing; on an edge of a blocked area it only touches the gap.</summary>
    public static bool IsFree(Vector2 at, List<Area> blocked)
    {
        foreach (var area in blocked)
            if (at.X > area.Min.X && at.X < area.Max.X && at.Y > area.Min.Y && at.Y < area.Max.Y)
                return false;
        return true;
    }

    /// <summary>The lines along one axis, each once, in the order first met: the point's own, then the areas' edges.</summary>
    static void Lines(List<float> lines, float own, List<Area> blocked, Func<Area, (float Low, float High)> edges)
    {
        lines.Clear();
        lines.Add(own);
        foreach (var area in blocked)
        {
            var (low, high) = edges(area);
            AddOnce(lines, low);
            AddOnce(lines, high);
        }
    }

    static void AddOnce(List<float> lines, float line)
    {
        if (!lines.Contains(line))
            lines.Add(line);
    }

    /// <summary>The places of the lines, nearest to the point's own first; returns how many there are.</summary>
    int Order(List<float> lines, float own, ref int[] order)
    {
        var count = lines.Count;
        if (order.Length < count)
            order = new int[count * 2];
        if (keys.Length < count)
            keys = new float[count * 2];
        for (var i = 0; i < count; i++)
        {
            float offset = lines[i] - own;
            (keys[i], order[i]) = (offset * offset, i);
        }
        Array.Sort(keys, order, 0, count);
        return count;
    }
}
