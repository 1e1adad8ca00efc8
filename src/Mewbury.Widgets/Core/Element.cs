using System.Diagnostics.CodeAnalysis;

namespace Mewbury.Widgets;

/// <summary>A component of the toolkit. It can stand wherever its node is wanted.</summary>
public abstract class Element : Component
{
    [return: NotNullIfNotNull(nameof(element))]
    public static implicit operator Node?(Element? element) => element?.Node;
}
