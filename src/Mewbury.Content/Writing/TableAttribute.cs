namespace Mewbury.Content;

/// <summary>
/// Marks a static method as the writer of a table. It returns the document, which <see cref="TableJson"/> turns into
/// text (a string is taken as the text itself), and may take the date as its one argument.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TableAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Marks the writer of a family of tables. It returns pairs of a name and a document.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TablesAttribute : Attribute;
