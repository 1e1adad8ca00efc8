/*
 * Turns the untyped values of a request into the typed arguments that a method or constructor
 * needs. For walks the parameters and Convert picks a reading by type; Sequence and Record call
 * back into Convert and For, so nested lists may go to any depth.
 */
using System.Collections;
using System.Reflection;

namespace Mewbury.Server;

/// <summary>Binds a request's positional data to the parameters of its mode.</summary>
static class Arguments
{
    public static object?[] For(MethodBase method, WireValue values, Call call)
    {
        var position = 0;
        // Only a parameter that reads data advances the position: for (Account, int, Call, int)
        // the values 0, 1 and 2 go to the first, second and fourth.
        return
        [
            .. method
                .GetParameters()
                .Select(parameter => parameter.ParameterType == typeof(Call) ? call : At(position++, parameter)),
        ];

        object? At(int index, ParameterInfo parameter) =>
            index >= values.Count && parameter.HasDefaultValue
                ? parameter.DefaultValue
                : Convert(values[index], parameter.ParameterType, call);
    }

    public static object Convert(WireValue value, Type type, Call call)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The order matters: WireValue and Account need their own handling before the general
        // tests, and whatever is neither a single value nor a list is built through its
        // constructor.
        return type == typeof(WireValue) ? value
            : type == typeof(Account) ? call.AccountNamed(value.Long)
            : typeof(IConvertible).IsAssignableFrom(type) ? Leaf(value, type)
            : typeof(IList).IsAssignableFrom(type) ? Sequence(value, type, call)
            : Record(value, type, call);
    }

    /// <summary>
    /// Enumerations are tested first because their type code is that of the underlying number,
    /// which would give a bare int. Enum.ToObject also accepts numbers that the enumeration does
    /// not define.
    /// </summary>
    static object Leaf(WireValue value, Type type) =>
        value.IsList || value.IsMap ? throw new WireFormatException($"{value} stands where a {type.Name} belongs.")
        : type.IsEnum ? Enum.ToObject(type, value.Int)
        : Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => value.Int,
            TypeCode.Int64 => value.Long,
            TypeCode.Single => value.Float,
            TypeCode.Double => value.Double,
            TypeCode.Boolean => value.Flag,
            TypeCode.DateTime => value.Time,
            _ => value.Text,
        };

    static object Sequence(WireValue value, Type type, Call call)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, value.Count);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(Convert(value[i], itemType, call), i);
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    static object Record(WireValue value, Type type, Call call)
    {
        // The longest public constructor is taken as the one that lists all the fields, and the
        // nested values fill it by position.
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)!;
        return constructor.Invoke(For(constructor, value, call));
    }
}
