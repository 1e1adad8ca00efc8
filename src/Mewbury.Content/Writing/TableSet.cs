/*
 * Finds the writers by reflection over the static methods of this assembly, public or not, runs
 * them and gathers their texts in ordinal order of name. A new table needs just the attribute on
 * its method, but a name that is already taken stops the whole run with an exception.
 */
using System.Reflection;

namespace Mewbury.Content;

/// <summary>Runs every declared writer.</summary>
public static class TableSet
{
    const BindingFlags Writers = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The text of every table on a date, by name.</summary>
    public static SortedDictionary<string, string> Write(DateTime today)
    {
        var tables = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var methods = typeof(TableSet).Assembly.GetTypes().SelectMany(type => type.GetMethods(Writers));
        foreach (MethodInfo method in methods)
        foreach (var (name, document) in DocumentsOf(method, today))
            if (!tables.TryAdd(name, TableJson.Text(document)))
                throw new InvalidOperationException($"The table \"{name}\" has two writers.");
        return tables;
    }

    static IEnumerable<(string Name, object Document)> DocumentsOf(MethodInfo method, DateTime today)
    {
        if (method.GetCustomAttribute<TableAttribute>() is { } table)
            return [(table.Name, Run(method, today))];
        // The cast needs pairs typed as (string, object); a sequence of (string, string) fails,
        // since value tuples are not covariant.
        return method.IsDefined(typeof(TablesAttribute)) ? (IEnumerable<(string, object)>)Run(method, today) : [];
    }

    /// <summary>
    /// A writer without parameters gets no argument, any other gets the date alone, and its
    /// exceptions come through unwrapped.
    /// </summary>
    static object Run(MethodInfo writer, DateTime today) =>
        writer.Invoke(null, BindingFlags.DoNotWrapExceptions, null, writer.GetParameters() is [] ? [] : [today], null)!;
}
