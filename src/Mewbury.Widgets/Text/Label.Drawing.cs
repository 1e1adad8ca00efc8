namespace Mewbury.Widgets;

public sealed partial class Label
{
    const float OutlineShare = 0.11f;
    const float ShadowDrop = 0.07f;
    const float UnderlineShare = 0.06f;

    /// <summary>Setting it takes the label off its <see cref="Ground"/>.</summary>
    public Color? Outline
    {
        get => Ground?.Drawing?.Accent ?? field;
        set => (field, Ground) = (value, null);
    }

    public Color? Shadow { get; set; }

    /// <summary>Multiplies the colour towards the foot of each letter.</summary>
    public Color? Gradient { get; set; }

    /// <summary>How many letters show, for a typewriter. The others keep their places.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    /// <summary>
    /// Shows a text without the last letters, as dots that come and go, at the size of the whole of it: the label and
    /// its words keep still, where a text that grew and shrank would move its band and, centred, slide its words.
    /// </summary>
    public void ShowAllBut(string text, int hiddenAtEnd)
    {
        Text = text;
        VisibleLetters = LetterCount - hiddenAtEnd;
    }

    /// <summary>The surface whose colour the outline follows, so that it suits a changing button.</summary>
    public Sprite? Ground { get; set; }

    internal override bool Draws => text.Length > 0;

    /// <summary>The address of the [url=...] run at a point of the world, if there is one.</summary>
    public string? LinkAt(Vector3 worldPoint)
    {
        var point = Node.PointToLocal(worldPoint);
        var row = (int)MathF.Floor((PrintedArea.Max.Y - point.Y) / Layout.LineStep);
        if (row < 0 || row >= LineCount)
            return null;
        var line = Layout.Lines[row];
        var x = StartOf(line);
        for (var at = line.Start; at < line.End && point.X >= x; at++)
            if (point.X < (x += Layout.AdvanceAt(at)))
                return Layout.Letters[at].Link;
        return null;
    }

    /// <summary>The middle of the gap before a letter, in the node's own space.</summary>
    internal Vector2 PlaceOf(int letter)
    {
        var row = LineCount - 1;
        while (row > 0 && Layout.Lines[row].Start > letter)
            row--;
        var line = row < 0 ? default : Layout.Lines[row];
        var x = StartOf(line);
        for (var at = line.Start; at < Math.Min(letter, LetterCount); at++)
            x += Layout.AdvanceAt(at);
        return new Vector2(x, PrintedArea.Max.Y - (Math.Max(0, row) + 0.5f) * Layout.LineStep);
    }

    internal override void Draw(Painter painter)
    {
        var outline = Outline;
        var stroke = outline == null ? 0 : OutlineShare;
        if ((Shadow ?? outline) is { } shadow)
            DrawPass(painter, shadow, stroke, Layout.FontSize * ShadowDrop);
        if (outline != null)
            DrawPass(painter, outline, stroke, 0);
        DrawPass(painter, null, 0, 0);
    }

    float StartOf(TextLine line) => Area.Min.X + (Width - line.Width) * (int)Align / 2;

    /// <summary>Draws every letter in one backing colour or, without one, in its own.</summary>
    void DrawPass(Painter painter, Color? backing, float stroke, float drop)
    {
        var lines = Layout;
        var baseline = PrintedArea.Max.Y - lines.FontSize * TextLayout.Baseline - drop;
        foreach (var line in lines.Lines)
        {
            var pen = new Vector2(StartOf(line), baseline);
            for (var at = line.Start; at < Math.Min(line.End, VisibleLetters); at++)
            {
                var letter = lines.Letters[at];
                var top = backing?.WithAlpha(backing.Value.A * Alpha) ?? ColourOf(letter);
                var foot = backing == null && Gradient is { } gradient ? top * gradient : top;
                painter.Glyph(lines.GlyphAt(at), lines.FontSize, stroke, pen, top, foot);
                if (letter.Underlined && backing == null)
                    Underline(painter, pen, lines.AdvanceAt(at), top);
                pen.X += lines.AdvanceAt(at);
            }
            baseline -= lines.LineStep;
        }
    }

    void Underline(Painter painter, Vector2 pen, float advance, Color colour)
    {
        var thickness = Layout.FontSize * UnderlineShare;
        painter.Solid(
            new Area(pen - new Vector2(0, thickness * 3), pen + new Vector2(advance, -thickness * 2)),
            colour
        );
    }

    Color ColourOf(Letter letter) =>
        letter.Colour is { } rgba ? Color.Hex(rgba >> 8).WithAlpha((rgba & 0xFF) / 255f * Alpha) : Color;
}
