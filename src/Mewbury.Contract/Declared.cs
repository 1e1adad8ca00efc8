using System.Reflection;

namespace Mewbury.Contract;

/// <summary>Lists the numbers that a class such as <see cref="Texts"/> or <see cref="Sounds"/> declares.</summary>
public static class Declared
{
    /// <summary>The constants that carry the mark, by ascending number.</summary>
    public static IEnumerable<(int Number, string Name, TMark Mark)> In<TMark>(Type holder)
        where TMark : Attribute =>
        from constant in holder.GetFields(BindingFlags.Public | BindingFlags.Static)
        let mark = constant.GetCustomAttribute<TMark>()
        where mark != null
        let number = (int)constant.GetRawConstantValue()!
        orderby number
        select (number, constant.Name, mark);
}
