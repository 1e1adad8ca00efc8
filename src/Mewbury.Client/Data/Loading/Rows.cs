namespace Mewbury.Client.Data;

/// <summary>Turns the rows of a table into records, and finds records again.</summary>
public static class Rows
{
    /// <summary>A number, text, list or record. An array fills the columns of a record, and an object its keys.</summary>
    public static T As<T>(this JsonData value) => (T)RowShape.Convert(value, typeof(T));

    /// <summary>Fills the columns of a record by position, also from an object.</summary>
    public static T ByColumn<T>(this JsonData row) => (T)RowShape.Of(typeof(T)).ByColumn(row);

    /// <summary>The reward in three neighbouring columns: kind, value and amount.</summary>
    public static s_RewardItemData RewardAt(this JsonData row, int column) =>
        new((e_RewardType)row[column].Int, row[column + 1].Int, row[column + 2].Int);

    public static List<T> List<T>(JsonData table) => table.List(As<T>);

    /// <summary>Reads every row; a failure names the row, counted from 1.</summary>
    public static List<T> List<T>(this JsonData table, Func<JsonData, T> read)
    {
        var records = new List<T>(table.Count);
        table.EachRow(row => records.Add(read(row)));
        return records;
    }

    public static Dictionary<TKey, T> Map<TKey, T>(
        this JsonData table,
        Func<JsonData, T> read,
        Func<T, TKey> key,
        Repeats repeats = Repeats.Fail
    )
        where TKey : notnull => table.Map(row => read(row) is var record ? (key(record), record) : default, repeats);

    public static Dictionary<TKey, T> Map<TKey, T>(
        this JsonData table,
        Func<JsonData, (TKey Key, T Record)> read,
        Repeats repeats = Repeats.Fail
    )
        where TKey : notnull
    {
        var map = new Dictionary<TKey, T>();
        table.EachRow(row =>
        {
            var (key, record) = read(row);
            if (repeats == Repeats.LastWins)
                map[key] = record;
            else if (!map.TryAdd(key, record) && repeats == Repeats.Fail)
                throw new FormatException($"The key {key} is used twice.");
        });
        return map;
    }

    /// <summary>The answer to a lookup that misses: zeros, empty texts and empty collections.</summary>
    public static T Blank<T>()
        where T : struct => Shared<T>.Blank ?? (T)RowShape.Of(typeof(T)).Blank();

    public static T FirstOrBlank<T>(this IEnumerable<T>? rows, Func<T, bool> matches)
        where T : struct
    {
        foreach (T row in rows ?? [])
            if (matches(row))
                return row;
        return Blank<T>();
    }

    /// <summary>The last row that matches; a list is read from its end, without copying its rows into a reversed one.</summary>
    public static T LastOrBlank<T>(this IEnumerable<T>? rows, Func<T, bool> matches)
        where T : struct
    {
        if (rows is not IReadOnlyList<T> list)
            return (rows?.Reverse()).FirstOrBlank(matches);
        for (var i = list.Count - 1; i >= 0; i--)
            if (matches(list[i]))
                return list[i];
        return Blank<T>();
    }

    public static T ValueOrBlank<TKey, T>(this Dictionary<TKey, T> map, TKey key)
        where TKey : notnull
        where T : struct => map.TryGetValue(key, out T row) ? row : Blank<T>();

    static void EachRow(this JsonData table, Action<JsonData> read)
    {
        foreach (var (position, row) in table.Index())
        {
            try
            {
                read(row);
            }
            catch (FormatException error)
            {
                throw new FormatException($"row {position + 1}: {error.Message}", error);
            }
        }
    }

    // A blank without collections has nothing that a caller could change, so one serves every miss.
    static class Shared<T>
        where T : struct
    {
        public static readonly T? Blank = RowShape.Of(typeof(T)) is { HasCollections: false } shape
            ? (T)shape.Blank()
            : null;
    }
}

/// <summary>What a second row with the same key means.</summary>
public enum Repeats
{
    Fail,
    FirstWins,
    LastWins,
}
