namespace Mewbury.Client.Data;

/// <summary>Forms of cells that several tables share.</summary>
static class Cells
{
    /// <summary>An [x, y] place on a screen.</summary>
    public static Vector3 OnScreen(this JsonData pair, float depth = 0) => new(pair.As<Vector2>(), depth);

    /// <summary>The row, once it is known to have every one of these members; a row without one is a fault.</summary>
    public static JsonData Requiring(this JsonData row, IEnumerable<string> members)
    {
        foreach (string member in members)
            _ = row[member];
        return row;
    }

    /// <summary>The value at one position of every entry.</summary>
    public static List<T> Pluck<T>(this JsonData entries, int position) =>
        [.. entries.Select(entry => entry[position].As<T>())];

    /// <summary>The entries keyed by their position, counted from 1.</summary>
    public static Dictionary<int, T> Numbered<T>(this JsonData entries, Func<JsonData, int, T> read) =>
        entries.Select(read).Index().ToDictionary(entry => entry.Index + 1, entry => entry.Item);

    public static Dictionary<int, T> Numbered<T>(this JsonData entries) =>
        entries.Numbered((entry, _) => entry.As<T>());

    /// <summary>Rewards without the fillers of kind 0.</summary>
    public static List<s_RewardItemData> RealRewards(this IEnumerable<JsonData> triples) =>
        [.. triples.Select(triple => triple.RewardAt(0)).Where(reward => reward.reward_kind != e_RewardType.None)];

    /// <summary>The [r, g, b] in a column that a row may lack.</summary>
    public static Color OptionalColor(this JsonData row, int column) =>
        row.Count > column && row[column].As<Vector3>() / byte.MaxValue is var rgb ? new(rgb.X, rgb.Y, rgb.Z) : default;
}
