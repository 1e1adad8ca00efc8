namespace Mewbury.Client.UI;

/// <summary>Frames for the popups whose code moves their parts to fixed places.</summary>
public static class PopupKit
{
    /// <summary>What the frame adds above and below its content.</summary>
    private const float FrameHeight = 136;

    /// <summary>The room that the ribbon takes at the top of a window.</summary>
    private const float UnderRibbon = 88;

    /// <summary>
    /// How far above a growing popup's bottom edge its layouts usually stand, for buttons about 186 under them.
    /// </summary>
    public const float UsualLift = 280;

    /// <summary>Where a growing popup's text usually ends, just over such buttons.</summary>
    public const float UsualTextBottom = -82;

    /// <summary>The room between a growing popup's text and its ribbon.</summary>
    private const float OverText = 40;

    private const string GrowingRoom = "Room";

    /// <summary>A popup of a fixed size. Its items stand <c>At</c> their distance from the window's centre.</summary>
    public static Dialog FixedPopup(Caption title, float width, float height, Action? onClose, params Piece[] items) =>
        Popup(title, width, onClose, [Box(0, height - FrameHeight), .. items]);

    /// <summary>
    /// A popup whose height follows its text, over buttons at a fixed place. Each group's items stand <c>At</c> their
    /// distance from a point <paramref name="lift"/> above the bottom edge; <see cref="Reach"/> then says how high
    /// over that edge the text goes.
    /// </summary>
    public static Dialog GrowingPopup(Caption title, float width, float lift, Action? onClose, params Node[] groups) =>
        Popup(
                title,
                width,
                onClose,
                [
                    Box(0, 0).Named(GrowingRoom),
                    .. groups.Select(group => (Piece)group.Require<Widget>().Corner(Pivot.Bottom, 0, lift)),
                ]
            )
            .Hugging();

    /// <summary>Wrapped text for a <see cref="GrowingPopup"/>, which grows upwards from where it ends.</summary>
    public static Label RisingText(float width, float size, int lines, float bottom)
    {
        var label = Paragraph(width: width, lines: 0, size: size);
        (label.MaxLines, label.Pivot) = (lines, Pivot.Bottom);
        return label.At(Pivot.Bottom, 0, bottom);
    }

    /// <summary>Makes a <see cref="GrowingPopup"/> just high enough for its <see cref="RisingText"/>.</summary>
    public static void Fit(this Dialog dialog, Label text, float lift) =>
        dialog.Reach(lift + text.Node.LocalPosition.Y + text.PrintedSize.Y + OverText);

    /// <summary>Makes a <see cref="GrowingPopup"/> just high enough for what reaches a height over its bottom edge.</summary>
    public static void Reach(this Dialog dialog, float height)
    {
        dialog.Body.Node.Find(GrowingRoom)!.Require<Widget>().Height = height + UnderRibbon - FrameHeight;
        dialog.Body.Node.Require<Flow>().Refresh();
    }
}
