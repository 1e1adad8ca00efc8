using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Mewbury.Contract;

/// <summary>
/// A node of a request or a reply: nothing, a number, a text, a list or a map. Reading is lenient: keys ignore case,
/// an absent key reads as 0, "" or an empty list, and numbers and texts convert. Only an index past the end fails.
/// </summary>
public class WireValue : IReadOnlyList<WireValue>
{
    public static readonly WireValue Nothing = new((object?)null);

    WireValue(object? content) => Content = content;

    protected WireValue(WireValue other) => Content = other.Content;

    /// <summary>Null, a long, a double, a string, an array of nodes or an array of keyed nodes.</summary>
    internal object? Content { get; }

    /// <summary>
    /// Tuples, rewards and sequences become lists and dictionaries maps; flags and enumerations become numbers, and
    /// times take the short form.
    /// </summary>
    /// <remarks>A reply of a whole town has thousands of leaves, so the commonest kinds are tried first.</remarks>
    public static WireValue From(object? value) =>
        value switch
        {
            null => Nothing,
            int number => new((long)number),
            long number => new(number),
            string text => new(text),
            object?[] items => new(Items(items)),
            WireValue node => node,
            bool flag => new(flag ? 1L : 0L),
            float number => new(double.Parse(Invariant(number), CultureInfo.InvariantCulture)),
            double number => new(number),
            DateTime time => new(WireTime.Short.Write(time)),
            Reward reward => From((reward.Kind, reward.Value, reward.Amount)),
            ITuple tuple => new(Items(tuple)),
            IDictionary map => new(Pairs(map)),
            IEnumerable items => new(Items(items)),
            IConvertible number => new(number.ToInt64(CultureInfo.InvariantCulture)),
            _ => throw new ArgumentException($"A {value.GetType().Name} cannot travel; send a tuple of its fields."),
        };

    static WireValue[] Items(object?[] items)
    {
        var nodes = new WireValue[items.Length];
        for (var i = 0; i < nodes.Length; i++)
            nodes[i] = From(items[i]);
        return nodes;
    }

    static WireValue[] Items(ITuple tuple)
    {
        var nodes = new WireValue[tuple.Length];
        for (var i = 0; i < nodes.Length; i++)
            nodes[i] = From(tuple[i]);
        return nodes;
    }

    static WireValue[] Items(IEnumerable items)
    {
        var nodes = items is ICollection collection ? new List<WireValue>(collection.Count) : [];
        foreach (var item in items)
            nodes.Add(From(item));
        return [.. nodes];
    }

    static KeyValuePair<string, WireValue>[] Pairs(IDictionary map)
    {
        var entries = new KeyValuePair<string, WireValue>[map.Count];
        var i = 0;
        foreach (var key in map.Keys)
            entries[i++] = KeyValuePair.Create(From(key).Text, From(map[key]));
        return entries;
    }

    public bool IsList => Content is WireValue[];

    public bool IsMap => Content is KeyValuePair<string, WireValue>[];

    public bool IsNothing => Content is null;

    /// <summary>The number of items of a list or a map; 0 for anything else.</summary>
    public int Count => (Content as Array)?.Length ?? 0;

    public IReadOnlyList<KeyValuePair<string, WireValue>> Entries => Content as KeyValuePair<string, WireValue>[] ?? [];

    public WireValue this[int index] =>
        index < 0 || index >= Count ? throw new WireFormatException($"There is no item {index} among {Count}.")
        : Content is WireValue[] items ? items[index]
        : Entries[index].Value;

    public WireValue this[string key] =>
        Entries.FirstOrDefault(entry => entry.Key.Equals(key, StringComparison.OrdinalIgnoreCase)).Value ?? Nothing;

    /// <summary>The item at a position that the other side may leave out.</summary>
    public WireValue Optional(int index) => index < Count ? this[index] : Nothing;

    public string Text =>
        Content switch
        {
            string text => text,
            IFormattable number => Invariant(number),
            _ => "",
        };

    public long Long =>
        Content switch
        {
            long number => number,
            double number => (long)Math.Round(number, MidpointRounding.ToEven),
            string text => long.TryParse(text, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw NoNumber(),
            _ => 0,
        };

    public int Int => Long is >= int.MinValue and <= int.MaxValue and var number ? (int)number : throw NoNumber();

    public double Double =>
        Content switch
        {
            double number => number,
            string text => double.TryParse(text, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number)
                ? number
                : throw NoNumber(),
            _ => Long,
        };

    public float Float => (float)Double;

    /// <summary>Whether the value is 1.</summary>
    public bool Flag => Long == 1;

    public DateTime Time => WireTime.Short.Read(Text);

    public DateTime LongTime => WireTime.Long.Read(Text);

    public DateTime Day => WireTime.Day.Read(Text);

    public Reward Reward => new((e_RewardType)this[0].Int, this[1].Int, this[2].Int);

    public List<int> Ints => [.. this.Select(item => item.Int)];

    public IEnumerator<WireValue> GetEnumerator() =>
        (Content as WireValue[] ?? Entries.Select(entry => entry.Value)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Render(text => text);

    /// <summary>The tree on one line, with every leaf passed through <paramref name="leaf"/> and quoted.</summary>
    public string Render(Func<string, string> leaf) =>
        IsList ? $"[{string.Join(", ", this.Select(item => item.Render(leaf)))}]"
        : IsMap ? $"{{{string.Join(", ", Entries.Select(entry => $"\"{entry.Key}\":{entry.Value.Render(leaf)}"))}}}"
        : $"\"{leaf(Text)}\"";

    static string Invariant(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    WireFormatException NoNumber() => new($"\"{Text}\" is not a number of the expected size.");
}
