namespace Mewbury.Widgets;

/// <summary>
/// Gives the models and particles under a node a widget depth. Without it they draw where they stand in the tree.
/// </summary>
public sealed class ModelDepth : Element
{
    public const int BehindWidgets = -100_000;
    public const int AboveWidgets = 100_000;

    public int Depth { get; set; } = AboveWidgets;
}
