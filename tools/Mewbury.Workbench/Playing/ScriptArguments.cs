/*
 * Turns the words after a verb into the argument array that Script.Perform invokes it with. Bind
 * hands each parameter its word by position, and Read picks a reading from the parameter's type.
 * Null means that a word is missing or has no such reading, and Bind then returns null for the
 * whole line, so that Perform can try the next overload of the same name.
 */
using System.ComponentModel;
using System.Reflection;
using System.Text.RegularExpressions;
using Mewbury.Content;

namespace Mewbury.Workbench;

/// <summary>Reads a script's words as a verb's arguments. "X,Y" is a pixel from the top left, "@COLUMN,ROW" a cell.</summary>
static partial class ScriptArguments
{
    public static object?[]? Bind(ParameterInfo[] parameters, string[] words)
    {
        // Surplus words rule a method out unless its last parameter is an array, which takes them
        // all.
        var takesRest = parameters is [.., { ParameterType.IsArray: true }];
        if (words.Length > parameters.Length && !takesRest)
            return null;
        var arguments = parameters.Select(parameter => Read(parameter, words)).ToArray();
        return arguments.Contains(null) ? null : arguments;
    }

    /// <summary>
    /// The array case comes first, so an array with no words left becomes an empty array and not a
    /// missing argument. Type.Missing makes the reflective call fill in the parameter's own
    /// default.
    /// </summary>
    static object? Read(ParameterInfo parameter, string[] words) =>
        parameter.ParameterType.GetElementType() is { } element ? ReadAll(element, [.. words.Skip(parameter.Position)])
        : parameter.Position < words.Length ? Read(parameter.ParameterType, words[parameter.Position])
        : parameter.IsOptional ? Type.Missing
        : null;

    static Array ReadAll(Type element, string[] words)
    {
        var all = Array.CreateInstance(element, words.Length);
        for (var i = 0; i < words.Length; i++)
            all.SetValue(Read(element, words[i]), i);
        return all;
    }

    static object? Read(Type type, string word)
    {
        if (type == typeof(Target))
            return ReadTarget(word);
        if (type == typeof(FieldUnit))
            return ReadUnit(word);
        if (type == typeof(Cat))
            return Cats.All.FirstOrDefault(cat => cat.Name.Equals(word, StringComparison.OrdinalIgnoreCase));
        var converter = TypeDescriptor.GetConverter(type);
        // Asking IsValid first keeps a bad word from throwing, so it can still be looked up as the
        // name of a content row.
        return converter.CanConvertFrom(typeof(string)) && converter.IsValid(word)
            ? converter.ConvertFromInvariantString(word)
            : NamedRow(type, word);
    }

    static Target ReadTarget(string word)
    {
        if (Place().Match(word) is not { Success: true, Groups: var parts })
            return word;
        var (x, y) = (int.Parse(parts[2].Value), int.Parse(parts[3].Value));
        // Script pixels count down from the top and the game's count up from the bottom: on a
        // display 720 high, "640,100" becomes (640, 620).
        return parts[1].Value == "@" ? Target.Cell(x, y) : new Vector2(x, Display.Height - y);
    }

    /// <summary>The unit whose anchor is the cell "@COLUMN,ROW".</summary>
    static FieldUnit? ReadUnit(string word) =>
        Place().Match(word) is { Success: true, Groups: var parts } && parts[1].Value == "@"
            ? FieldUnitManager.Instance._fieldUnitList.Find(unit =>
                (unit.pos_x, unit.pos_z) == (int.Parse(parts[2].Value), int.Parse(parts[3].Value))
            )
            : null;

    /// <summary>A good, a building or any other row that the content declares under a name.</summary>
    static object? NamedRow(Type type, string name) =>
        typeof(Goods)
            .Assembly.GetExportedTypes()
            .Select(table => table.GetField(name, BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase))
            .FirstOrDefault(field => field?.FieldType == type)
            ?.GetValue(null);

    [GeneratedRegex(@"^(@?)(\d+),(\d+)$")]
    private static partial Regex Place();
}
