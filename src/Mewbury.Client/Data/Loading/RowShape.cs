/*
 * Fills row records from JSON by reflection, pairing members with cells or keys through
 * ColumnAttribute and KeyAttribute. Rows calls Convert directly, or takes the cached shape of a
 * type from Of. Convert chooses by target type and passes a type it does not list to ByKey or
 * ByColumn of that type's shape. Both start from Blank, and Member.Read calls Convert again, so
 * nested records and lists take the same path.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mewbury.Client.Data;

/// <summary>The members of a row record, and how JSON values become their types.</summary>
sealed class RowShape
{
    /// <summary>
    /// Threads that race in GetOrAdd may each build a shape, but only one is stored and all callers
    /// receive that one.
    /// </summary>
    static readonly ConcurrentDictionary<Type, RowShape> Known = new();

    readonly Type type;
    readonly Member[] members;

    RowShape(Type type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        this.type = type;
        members =
        [
            .. type.GetFields(Public).Select(f => new Member(f, f.FieldType, f.SetValue)),
            .. type.GetProperties(Public).Where(p => p.CanWrite).Select(p => new Member(p, p.PropertyType, p.SetValue)),
        ];
    }

    /// <summary>
    /// Rows shares one blank record among all misses only if this is false. Lists inside a nested
    /// struct do not count, because Blank leaves them null.
    /// </summary>
    public bool HasCollections => members.Any(member => IsCollection(member.Type));

    public static RowShape Of(Type type) => Known.GetOrAdd(type, key => new(key));

    /// <summary>
    /// Arrays must come before IsCollection, which also accepts them but needs a generic argument
    /// here. Enums are made from their number without a check that it is defined: for
    /// eAccessoryTrfType, -1 gives NONE and 0 gives HEAD.
    /// </summary>
    public static object Convert(JsonData value, Type type) =>
        type switch
        {
            _ when type == typeof(int) => value.Int,
            _ when type == typeof(string) => value.Text,
            _ when type == typeof(float) => value.Float,
            _ when type == typeof(double) => value.Double,
            _ when type == typeof(long) => value.Long,
            _ when type == typeof(bool) => value.Flag,
            _ when type == typeof(DateTime) => value.Time,
            _ when type == typeof(Vector2) => new Vector2(Coordinates(value, 2)),
            _ when type == typeof(Vector3) => new Vector3(Coordinates(value, 3)),
            { IsEnum: true } => Enum.ToObject(type, value.Int),
            { IsArray: true } => ArrayOf(value, type.GetElementType()!),
            _ when IsCollection(type) => Activator.CreateInstance(type, ArrayOf(value, type.GenericTypeArguments[0]))!,
            _ => value.IsObject ? Of(type).ByKey(value) : Of(type).ByColumn(value),
        };

    /// <summary>A record of zeros, empty texts and empty collections.</summary>
    public object Blank()
    {
        // The record stays boxed while it is filled, since the setters change this box; unboxing a
        // struct earlier would fill a copy.
        object record = Activator.CreateInstance(type)!;
        foreach (Member member in members)
            if (member.Type == typeof(string))
                member.Set(record, "");
            else if (member.Type.IsArray)
                member.Set(record, Array.CreateInstance(member.Type.GetElementType()!, 0));
            else if (IsCollection(member.Type))
                member.Set(record, Activator.CreateInstance(member.Type));
        return record;
    }

    public object ByColumn(JsonData row)
    {
        object record = Blank();
        JsonData[] cells = [.. row];
        // Members without a column keep their blank value, and cells that no member claims are
        // skipped. With 3 cells, position 3 fails the test: an optional member stays blank, and a
        // required one throws "Column 3 is missing."
        foreach (Member member in members)
            if (member.Column is { } column && column.Position < cells.Length)
                member.Read(record, cells[column.Position]);
            else if (member.Column is { Optional: false } missing)
                throw new FormatException($"Column {missing.Position} is missing.");
        return record;
    }

    public object ByKey(JsonData row)
    {
        object record = Blank();
        // A key that is absent or null leaves the blank value, so no key is required.
        foreach (Member member in members)
            if (row.Find(member.Key) is { IsNull: false } value)
                member.Read(record, value);
        return record;
    }

    /// <summary>
    /// Any generic class counts, so Blank also creates empty dictionaries; generic structs such as
    /// nullable values do not.
    /// </summary>
    static bool IsCollection(Type type) => type.IsArray || type is { IsGenericType: true, IsValueType: false };

    static float[] Coordinates(JsonData value, int count) =>
        value.Elements().Select(element => element.Float).ToArray() is var numbers && numbers.Length >= count
            ? numbers
            : throw new FormatException($"\"{value}\" has fewer than {count} numbers.");

    static Array ArrayOf(JsonData value, Type elementType)
    {
        // A long text of whole numbers, such as a price for each level, is read without a document for each piece.
        if (elementType == typeof(int) && (value.IsString || value.IsNumber))
            return JsonData.IntsOf(value.Text);
        object[] elements = [.. value.Elements().Select(element => Convert(element, elementType))];
        // The array needs its exact element type, because the constructor of a list accepts only a
        // sequence of that type. CopyTo unboxes the elements.
        var array = Array.CreateInstance(elementType, elements.Length);
        elements.CopyTo(array, 0);
        return array;
    }

    sealed record Member(MemberInfo Info, Type Type, Action<object, object?> Set)
    {
        public ColumnAttribute? Column { get; } = Info.GetCustomAttribute<ColumnAttribute>();
        public string Key { get; } = Info.GetCustomAttribute<KeyAttribute>()?.Key ?? Info.Name;

        public void Read(object record, JsonData value)
        {
            try
            {
                Set(record, Convert(value, Type));
            }
            catch (FormatException error)
            {
                // Nested reads each add a name, giving a path from the outer member to the inner
                // one, before Rows puts the row number in front.
                throw new FormatException($"{Info.Name}: {error.Message}", error);
            }
        }
    }
}
