namespace Mewbury.Widgets;

// One-line labels are as wide as their text, and shrink rather than leave the room that their holder has for them.
public static partial class Kit
{
    /// <summary>How many font sizes of width are kept for a label whose text comes later.</summary>
    const float RoomForWords = 6;
    const float RoomForNumber = 3.4f;

    /// <summary>Large white letters with an outline, for banners and results.</summary>
    public static Label Title(Caption text = default, float size = 60) => Outlined(text, size);

    public static Label Heading(Caption text = default, float size = 40) => Line(text, size, RoomForWords);

    public static Label Text(Caption text = default, float size = 32) => Line(text, size, RoomForWords);

    /// <summary>Smaller and fainter, for hints and units.</summary>
    public static Label Note(Caption text = default, float size = 27) => Text(text, size).Tinted(Theme.Faded);

    /// <summary>For a number or a time.</summary>
    public static Label Amount(Caption text = default, float size = 36) => Line(text, size, RoomForNumber);

    /// <summary>White with an outline, for text over pictures or the town.</summary>
    public static Label Outlined(Caption text = default, float size = 32) => Whitened(Line(text, size, RoomForWords));

    /// <summary>White, outlined to suit the button, tag or gauge that it is put on.</summary>
    public static Label Lettering(Caption text = default, float size = 36) => Whitened(Line(text, size, RoomForNumber));

    /// <summary>
    /// Wrapped text in a box of some lines, which shrinks when there is more. Without a width it is as wide as its
    /// column; with 0 lines it is as high as its text.
    /// </summary>
    public static Label Paragraph(Caption text = default, float width = 0, int lines = 3, float size = 32)
    {
        var label = Make<Label>("Paragraph", width > 0 ? width : size * 10, lines * size * TextLayout.LineHeight);
        (label.Caption, label.FontSize, label.Color, label.Weight) = (text, size, Theme.Ink, FontWeight.Regular);
        label.Overflow = lines > 0 ? Overflow.Shrink : Overflow.GrowHeight;
        label.Placement.Stretch = width > 0 ? Stretch.Never : Stretch.InLine;
        return label;
    }

    static Label Line(Caption text, float size, float room)
    {
        var label = Make<Label>("Label", 0, 0);
        (label.Caption, label.FontSize, label.Color) = (text, size, Theme.Ink);
        label.Placement.Wanted.X = label.Text.Length == 0 ? size * room : 0;
        return label;
    }

    static Label Whitened(Label label)
    {
        (label.Color, label.Outline) = (Theme.White, Theme.Ink);
        return label;
    }

    /// <summary>Makes the letterings on a surface take their outline from it.</summary>
    static Sprite Grounding(Sprite surface)
    {
        foreach (var label in surface.Node.AllInChildren<Label>(includeInactive: true))
            if (label.Outline == Theme.Ink && surface.Drawing?.Accent != null)
                label.Ground ??= surface;
        return surface;
    }
}
