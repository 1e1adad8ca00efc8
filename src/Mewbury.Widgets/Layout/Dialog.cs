namespace Mewbury.Widgets;

/// <summary>The parts of a popup or window that its screen may want to reach.</summary>
public sealed class Dialog : Element
{
    /// <summary>The dark area around the body.</summary>
    public Button Backdrop { get; internal set; } = null!;
    public Widget Body { get; internal set; } = null!;

    /// <summary>The text on the ribbon, which shows a cat's face while it is empty. An overlay has neither.</summary>
    public Label Title { get; internal set; } = null!;

    public Widget Ribbon { get; internal set; } = null!;

    /// <summary>Hidden when the layout gave no handler.</summary>
    public Button CloseButton { get; internal set; } = null!;

    /// <summary>Stopped tweens for opening and closing.</summary>
    public AlphaTween BackdropFade { get; internal set; } = null!;
    public AlphaTween BodyFade { get; internal set; } = null!;
    public ScaleTween BodyScale { get; internal set; } = null!;

    public Panel Panel => Node.Require<Panel>();

    /// <summary>Lays more items over the body, where they take no room: badges, marks, bubbles.</summary>
    public Dialog Holding(params Piece[] items)
    {
        Kit.LayOver(Body, items);
        return this;
    }

    /// <summary>
    /// Lays more items over the screen around the body, for what keeps to a corner of the window as the main screen's
    /// counters do, whatever the body's size.
    /// </summary>
    public Dialog Around(params Piece[] items)
    {
        Kit.LayOver(Node.Require<Widget>(), items);
        return this;
    }

    /// <summary>Keeps the body just as large as what shows in it, for a popup whose parts come and go.</summary>
    public Dialog Hugging()
    {
        var flow = Body.Node.Require<Flow>();
        (flow.Enabled, flow.Hugs) = (true, true);
        return this;
    }

    /// <summary>Stands lower by a length, for a window whose ribbon is to clear something at the top of the screen.</summary>
    public Dialog Lowered(float length)
    {
        Body.Placement.Offset -= new Vector2(0, length);
        Node.Require<Flow>().Arrange(skipHidden: false);
        return this;
    }

    /// <summary>Gives a tap on the dark area a handler of its own; by default it closes.</summary>
    public Dialog OnBackdrop(Action? handler)
    {
        Backdrop.Clicked = handler;
        return this;
    }
}
