namespace Mewbury.Client.UI;

/// <summary>Frames for the popups whose code moves their parts to fixed places.</summary>
public static class PopupKit
{
    /// <summary>What the frame adds above and below its content.</summary>
    private const float FrameHeight = 136;

    /// <summary>A popup of a fixed size. Its items stand <c>At</c> their distance from the window's centre.</summary>
    public static Dialog FixedPopup(Caption title, float width, float height, Action? onClose, params Piece[] items) =>
        Popup(title, width, onClose, [Box(0, height - FrameHeight), .. items]);
}
