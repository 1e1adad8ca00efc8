namespace Mewbury.Contract;

/// <summary>The English wording of a label in <see cref="Texts"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnglishAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}
