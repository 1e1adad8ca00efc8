namespace Mewbury.Client.UI;

/// <summary>Frames for the popups whose code moves their parts to fixed places.</summary>
public static class PopupKit
{
    /// <summary>What the frame adds above and below its content.</summary>
    private const float FrameHeight = 136;

    /// <summary>The room that the ribbon takes at the top of a window.</summary>
    private const float UnderRibbon = 88;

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

    /// <summary>Makes a <see cref="GrowingPopup"/> just high enough for what reaches a height over its bottom edge.</summary>
    public static void Reach(this Dialog dialog, float height)
    {
        dialog.Body.Node.Find(GrowingRoom)!.Require<Widget>().Height = height + UnderRibbon - FrameHeight;
        dialog.Body.Node.Require<Flow>().Refresh();
    }
}
