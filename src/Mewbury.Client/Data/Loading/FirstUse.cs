namespace Mewbury.Client.Data;

/// <summary>For the holders of tables that are not loaded until somebody looks at them.</summary>
public static class FirstUse
{
    /// <summary>A table that loads on first use. The loader may replace the field, which is why it comes by reference.</summary>
    public static T Loaded<T>(ref T table, Action load)
        where T : ICollection
    {
        if (table.Count == 0)
            load();
        return table;
    }
}
