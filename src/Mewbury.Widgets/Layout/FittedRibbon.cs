/*
 * Resizes the ribbon in the late update once its title's text differs from the last fitted, then
 * rearranges the flows.
 */
namespace Mewbury.Widgets;

/// <summary>Keeps a popup's ribbon as wide as its title. Without a title the ribbon is a cat's face.</summary>
internal sealed class FittedRibbon : Element
{
    const float FaceWidth = 230;
    const float LeastWidth = 420;
    internal const float Margin = 75;

    /// <summary>
    /// Null until the first fit, so an empty title is fitted too.
    /// </summary>
    string? fittedTo;

    public Label Title { get; init; } = null!;
    public Widget Face { get; init; } = null!;

    protected override void OnLateUpdate()
    {
        if (fittedTo == Title.Text)
            return;
        fittedTo = Title.Text;
        Face.Node.SetActive(fittedTo.Length == 0);
        // Lifts any limit an earlier arrangement left, so that the width read below is
        // unconstrained.
        Title.MaxWidth = float.PositiveInfinity;
        // At least LeastWidth, as Math.Clamp throws when its minimum exceeds its maximum.
        var room = Math.Max(LeastWidth, Node.Parent!.Require<Widget>().Width - Kit.BesideRibbon);
        Node.Require<Widget>().Width =
            fittedTo.Length == 0 ? FaceWidth : Math.Clamp(Title.Width + 2 * Margin, LeastWidth, room);
        Node.Require<Flow>().Arrange(skipHidden: false);
        Title.Node.Parent!.Require<Flow>().Arrange(skipHidden: false);
    }
}
