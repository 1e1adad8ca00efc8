namespace Mewbury.Client.UI;

/// <summary>Frames for the popups whose code moves their parts to fixed places.</summary>
public static class PopupKit
{
    /// <summary>What the frame adds above and below its content.</summary>
    private const float FrameHeight = 136;

    /// <summary>A popup of a fixed size. Its items stand <c>At</c> their distance from the window's centre.</summary>
    public static Dialog FixedPopup(Caption title, float width, float height, Action? onClose, params Piece[] items) =>
        Popup(title, width, onClose, [Box(0, height - FrameHeight), .. items]);

    /// <summary>For a message that needs no title.</summary>
    public static Dialog WithPawForTitle(this Dialog dialog)
    {
        var paw = Icon(Skin.Paw, 60).Node;
        paw.SetParent(dialog.TitleRibbon());
        paw.SetLocalY(5);
        return dialog;
    }

    /// <summary>The ribbon that carries the title.</summary>
    public static Node TitleRibbon(this Dialog dialog) => dialog.Title.Node.Parent!.Parent!;
}
