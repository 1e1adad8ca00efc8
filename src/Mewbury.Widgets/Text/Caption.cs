namespace Mewbury.Widgets;

/// <summary>What a label says: a text, or the number of a text in the player's language.</summary>
public readonly record struct Caption(string? Literal, int? Number)
{
    public static implicit operator Caption(string? text) => new(text, null);

    public static implicit operator Caption(int number) => new(null, number);

    public bool IsEmpty => Number == null && string.IsNullOrEmpty(Literal);

    public override string ToString() => Number is { } number ? Translator.Current.Translate(number) : Literal ?? "";
}

/// <summary>Where the toolkit gets numbered texts from. The game sets it once at start.</summary>
public sealed class Translator
{
    public static Translator Current => World.Current.State<Translator>();

    public Func<int, string> Translate { get; set; } = _ => "";
}
