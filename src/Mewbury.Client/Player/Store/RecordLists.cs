namespace Mewbury.Client.Player;

/// <summary>Changes to lists of value records, which have to be written back.</summary>
public static class RecordLists
{
    /// <summary>Replaces the first match by its changed copy; false when nothing matches.</summary>
    public static bool ChangeFirst<T>(this List<T> records, Predicate<T> match, Func<T, T> change)
    {
        var position = records.FindIndex(match);
        if (position >= 0)
            records[position] = change(records[position]);
        return position >= 0;
    }

    public static void ChangeAll<T>(this List<T> records, Func<T, T> change)
    {
        for (var position = 0; position < records.Count; position++)
            records[position] = change(records[position]);
    }

    public static bool RemoveFirst<T>(this List<T> records, Predicate<T> match)
    {
        var position = records.FindIndex(match);
        if (position >= 0)
            records.RemoveAt(position);
        return position >= 0;
    }
}
