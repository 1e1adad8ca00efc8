namespace Mewbury.Client.Data;

/// <summary>The position from which a field is read when its row is an array.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ColumnAttribute(int position) : Attribute
{
    public int Position { get; } = position;

    /// <summary>A row may end before this column.</summary>
    public bool Optional { get; init; }
}

/// <summary>The key from which a field is read when its row is an object, if that is not the field's name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class KeyAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}

/// <summary>Marks a method of the table loader that loads a table, so that the content check finds and runs it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TableLoaderAttribute : Attribute;
