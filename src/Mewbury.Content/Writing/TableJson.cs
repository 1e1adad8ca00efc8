/*
 * Serializes a writer's document with one shared set of options, passing a string through
 * untouched. Each converter swaps a value for a simpler form and hands that back to the same
 * options, so nested rows, flags and rewards are converted in turn. Records marked as key rows
 * stay objects and only have their keys renamed.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Mewbury.Content;

/// <summary>
/// Turns a writer's document into text. Enums are numbers, flags are 1 or 0, dates are "yyMMddHHmmss", vectors are
/// arrays, a reward is [kind, value, amount], and goods, buildings and cats are their indexes.
/// </summary>
public static class TableJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameKeys } },
        Converters =
        {
            new WrittenAs<IColumnRow>(row => MembersOf(row.GetType()).Select(member => member.GetValue(row))),
            new WrittenAs<bool>(flag => flag ? 1 : 0),
            new WrittenAs<DateTime>(time => WireTime.Short.Write(time)),
            new WrittenAs<Vector2>(point => new[] { point.X, point.Y }),
            new WrittenAs<Vector3>(point => new[] { point.X, point.Y, point.Z }),
            new WrittenAs<Reward>(reward => new[] { (int)reward.Kind, reward.Value, reward.Amount }),
            new WrittenAs<Portion>(portion => new[] { portion.Good.Index, portion.Amount }),
            new WrittenAs<Good>(good => good.Index),
            new WrittenAs<Building>(building => building.Index),
            new WrittenAs<Cat>(cat => cat.Index),
        },
    };

    public static string Text(object document) => document as string ?? JsonSerializer.Serialize(document, Options);

    /// <summary>
    /// Columns come from the first public constructor, in parameter order, so each parameter needs
    /// a public property of the same name. A row declared (int Id, bool Open) that holds 5 and true
    /// becomes [5,1].
    /// </summary>
    static IEnumerable<PropertyInfo> MembersOf(Type record) =>
        record.GetConstructors()[0].GetParameters().Select(parameter => record.GetProperty(parameter.Name!)!);

    static void NameKeys(JsonTypeInfo type)
    {
        if (!type.Type.IsAssignableTo(typeof(IKeyRow)))
            return;
        // A name set by JsonPropertyName stays exactly as given; the others turn into snake case.
        foreach (JsonPropertyInfo key in type.Properties)
            if (key.AttributeProvider?.IsDefined(typeof(JsonPropertyNameAttribute), inherit: false) != true)
                key.Name = JsonNamingPolicy.SnakeCaseLower.ConvertName(key.Name);
    }

    sealed class WrittenAs<T>(Func<T, object> form) : JsonConverter<T>
    {
        /// <summary>
        /// The inherited test accepts only T itself; this one also takes the records that implement
        /// IColumnRow.
        /// </summary>
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(T));

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tables are only written here.");

        /// <summary>
        /// The form is passed as an object, so its runtime type picks the next converter.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, form(value), options);
    }
}
