namespace Mewbury.Widgets;

/// <summary>What a label does with the room its text needs.</summary>
public enum Overflow
{
    /// <summary>The label is as large as its text, which shrinks only to stay within <see cref="Label.MaxWidth"/>.</summary>
    Free,

    /// <summary>The text wraps, and shrinks until it fits the label.</summary>
    Shrink,

    /// <summary>The text wraps, and the label is as high as its lines.</summary>
    GrowHeight,
}

/// <summary>Where lines stand between a label's sides.</summary>
public enum Align
{
    Left,
    Center,
    Right,
}

/// <summary>Shows text. Its size is right as soon as the text is set.</summary>
public sealed partial class Label : Widget
{
    const float ShrinkStep = 0.95f;
    const float SmallestFontSize = 8;
    const float ReadableFontSize = 17;

    readonly TextLayout layout = new();

    [NotCopied]
    Setting flowed;
    string text = "";
    int? textNumber;

    public string Text
    {
        get => text;
        set => (text, textNumber) = (value ?? "", null);
    }

    /// <summary>Sets the text. A numbered one is looked up again whenever the label is shown.</summary>
    public Caption Caption
    {
        set => (text, textNumber) = (value.ToString(), value.Number);
    }

    public float FontSize { get; set; } = 32;
    public FontWeight Weight { get; set; }
    public Overflow Overflow { get; set; }
    public Align Align { get; set; } = Align.Center;
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The most lines before the text shrinks instead; 0 for any number.</summary>
    public int MaxLines { get; set; }

    /// <summary>Extra room between letters and between lines.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Turn this off for text that players wrote.</summary>
    public bool ReadsMarkup { get; set; } = true;

    /// <summary>The room that the text takes.</summary>
    public Vector2 PrintedSize => Layout.Size;

    public int LineCount => Layout.Lines.Count;
    public int LetterCount => Layout.Letters.Count;

    /// <summary>Whether the text had to shrink until it is hard to read.</summary>
    public bool IsCramped => Layout.FontSize < Math.Min(FontSize, ReadableFontSize);

    internal bool LacksGlyph => Enumerable.Range(0, LetterCount).Any(index => layout.GlyphAt(index).Id == 0);

    /// <summary>The rectangle of the text in the node's own space.</summary>
    public Area PrintedArea
    {
        get
        {
            var share = new Vector2((int)Align / 2f, Pivot.Share().Y);
            var min = Area.Min + (Size - PrintedSize) * share;
            return new Area(min, min + PrintedSize);
        }
    }

    public override Vector2 Size
    {
        get =>
            Overflow switch
            {
                Overflow.Free => PrintedSize,
                Overflow.GrowHeight => base.Size with { Y = PrintedSize.Y },
                _ => base.Size,
            };
        set => base.Size = value;
    }

    internal TextLayout Layout
    {
        get
        {
            var wanted = new Setting(
                text,
                ReadsMarkup,
                Weight,
                FontSize,
                Room,
                MaxLines,
                Spacing,
                Overflow,
                Align,
                Outline != null
            );
            if (wanted != flowed)
                Flow(layout, flowed = wanted);
            return layout;
        }
    }

    Vector2 Room =>
        Overflow switch
        {
            Overflow.Free => new Vector2(MaxWidth, float.PositiveInfinity),
            Overflow.GrowHeight => base.Size with { Y = float.PositiveInfinity },
            _ => base.Size,
        };

    protected override void OnEnabled()
    {
        if (textNumber is { } number)
            Caption = number;
    }

    static void Flow(TextLayout layout, Setting setting)
    {
        layout.SetText(setting.Text, setting.Markup, setting.Weight);
        layout.Spacing = setting.Spacing;
        // The outlines of the letters on either side of a space reach into it. Widening it by one of them keeps words,
        // and the figures on either side of a slash, as far apart as they look.
        layout.WordGap = setting.IsOutlined ? OutlineShare : 0;
        var wrapAt = setting.Overflow == Overflow.Free ? float.PositiveInfinity : setting.Room.X;
        layout.Flow(setting.FontSize, wrapAt);
        while (layout.FontSize > SmallestFontSize && !Fits(layout, setting))
            layout.Flow(MathF.Floor(layout.FontSize * ShrinkStep), wrapAt);
        if (setting.Align == Align.Center && setting.Overflow != Overflow.Free)
            layout.Balance();
        else if (setting.Overflow != Overflow.Free)
            layout.KeepLastLetterCompany();
    }

    static bool Fits(TextLayout layout, Setting setting) =>
        layout.Size.X <= setting.Room.X + 0.5f
        && layout.Size.Y <= setting.Room.Y + 0.5f
        && (setting.MaxLines == 0 || layout.Lines.Count <= setting.MaxLines)
        && !(layout.SplitsWord && setting.Overflow == Overflow.Shrink && layout.FontSize > setting.FontSize * 0.7f);

    readonly record struct Setting(
        string Text,
        bool Markup,
        FontWeight Weight,
        float FontSize,
        Vector2 Room,
        int MaxLines,
        Vector2 Spacing,
        Overflow Overflow,
        Align Align,
        bool IsOutlined
    );
}
