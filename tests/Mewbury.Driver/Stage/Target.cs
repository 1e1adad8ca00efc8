namespace Mewbury.Driver;

/// <summary>Something to point at. It is looked for anew each time, and has no pixel while a player could not reach it.</summary>
public sealed record Target(string Description, Func<Vector2?> Locate)
{
    /// <summary>What keeps a player from reaching it at the moment, when that can be told.</summary>
    public Func<string?> Hindrance { get; init; } = () => null;

    /// <summary>A control by the text on it, or else by the name of its node or the end of its path.</summary>
    public static implicit operator Target(string text) =>
        new($"\"{text}\"", () => Controls.Reach(Controls.Matching(text)))
        {
            Hindrance = () => Controls.Hindrance(Controls.Matching(text)),
        };

    /// <summary>A widget, or a thing in the town.</summary>
    public static implicit operator Target(Node node) =>
        new(node.Path, () => Find(node))
        {
            Hindrance = () =>
                !node.IsActiveInTree ? "it is not shown"
                : node.Layer == Layers.UI ? Controls.Hindrance(Controls.Around(node))
                : Hiding(MiddleOf(node)),
        };

    public static implicit operator Target(Component component) => component.Node;

    public static implicit operator Target(Vector2 pixel) => new($"pixel {pixel}", () => pixel);

    /// <summary>A point in the town, which must be in view and not under a control.</summary>
    public static implicit operator Target(Vector3 point) =>
        new($"the town at {point}", () => InTown(point)) { Hindrance = () => Hiding(point) };

    public static Target Cell(int column, int row) => new Vector3(column + 0.5f, 0, -(row + 0.5f));

    public override string ToString() => Description;

    static Vector2? Find(Node node) =>
        !node.IsActiveInTree ? null
        : node.Layer == Layers.UI ? Controls.Reach(Controls.Around(node))
        : InTown(MiddleOf(node));

    static Vector3 MiddleOf(Node thing) => thing.GetInChildren<Collider>()?.WorldBounds.Centre ?? thing.Position;

    /// <summary>Why a point of the town is out of reach: it lies outside the window, or a control covers it.</summary>
    public static string? Hiding(Vector3 point) =>
        Camera.Main?.WorldToScreen(point).XY() is not { } pixel ? null
        : !Controls.IsOnScreen(pixel) ? "it lies outside the window"
        : Controls.At(pixel) is { } control ? $"{control.Path} covers it"
        : null;

    static Vector2? InTown(Vector3 point) =>
        Camera.Main?.WorldToScreen(point).XY() is { } pixel && Controls.IsOnScreen(pixel) && Controls.At(pixel) is null
            ? pixel
            : null;
}
