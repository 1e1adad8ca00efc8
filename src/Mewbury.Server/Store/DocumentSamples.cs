using System.Collections;
using System.Reflection;

namespace Mewbury.Server;

/// <summary>
/// A document with one item in each of its lists, sets and maps, and so on down. Writing one and reading it back makes
/// the serializer build its code for every class that the document can hold, which a blank document holds none of.
/// </summary>
static class DocumentSamples
{
    /// <summary>Deep enough for every document, shallow enough for a class that holds its own kind.</summary>
    const int Depth = 6;

    const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>A sample of the type, or null where it has no constructor without parameters.</summary>
    public static object? Of(Type type) => Make(type, Depth);

    static object? Make(Type type, int depth)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return "";
        if (type.IsValueType)
            return Activator.CreateInstance(type);
        if (depth == 0)
            return null;
        if (type.IsArray)
        {
            var items = Array.CreateInstance(type.GetElementType()!, 1);
            items.SetValue(Make(type.GetElementType()!, depth - 1), 0);
            return items;
        }
        return type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is not { } blank
            ? null
            : Fill(blank.Invoke(null), depth);
    }

    /// <summary>Adds one item to a collection, or gives each member of another object a sample of its own.</summary>
    static object Fill(object made, int depth)
    {
        var type = made.GetType();
        if (made is IDictionary map && Arguments(type, typeof(IDictionary<,>)) is [var key, var value])
        {
            if (Make(key, depth - 1) is { } sampleKey)
                map[sampleKey] = Make(value, depth - 1);
        }
        else if (made is IList list && Arguments(type, typeof(IList<>)) is [var item])
            list.Add(Make(item, depth - 1));
        else if (Arguments(type, typeof(ISet<>)) is [var member])
            type.GetMethod(nameof(ISet<>.Add), [member])!.Invoke(made, [Make(member, depth - 1)]);
        else
            FillMembers(made, depth);
        return made;
    }

    static void FillMembers(object made, int depth)
    {
        foreach (var field in made.GetType().GetFields(Members))
            Give(
                made,
                field.FieldType,
                field.GetValue(made),
                field.IsInitOnly ? null : sample => field.SetValue(made, sample),
                depth
            );
        foreach (var property in made.GetType().GetProperties(Members))
            if (property.GetIndexParameters().Length == 0 && property.GetMethod?.IsPublic == true)
                Give(
                    made,
                    property.PropertyType,
                    property.GetValue(made),
                    property.SetMethod?.IsPublic == true ? sample => property.SetValue(made, sample) : null,
                    depth
                );
    }

    /// <summary>A member that can be set takes a sample; one that cannot has its collection filled in place.</summary>
    static void Give(object made, Type type, object? current, Action<object?>? set, int depth)
    {
        if (set is not null && Make(type, depth - 1) is { } sample)
            set(sample);
        else if (current is ICollection and not Array)
            Fill(current, depth - 1);
    }

    static Type[]? Arguments(Type type, Type generic) =>
        type.GetInterfaces()
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == generic)
            ?.GetGenericArguments();
}
