namespace Mewbury.Widgets;

/// <summary>A run of letters on one line, without the spaces at which it was broken.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks a text into lines and measures it.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    /// <summary>How far the baseline lies below the top of its line, so that capitals look centred.</summary>
    public const float Baseline = 0.95f;

    const int FirstIdeograph = 0x2E80;
    const int FirstHangul = 0xAC00;
    const int LastHangul = 0xD7AF;
    const int FirstKatakana = 0x30A1;
    const int LastKatakana = 0x30FF;
    const char KatakanaMiddleDot = '・';
    const string NeverFirstOnLine =
        "、。，．！？）」』】〉》〕］｝ー…・：；ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々ゝゞヽヾ%";
    const string NeverLastOnLine = "（「『【〈《〔［｛";
    const float Tolerance = 0.01f;

    readonly List<Glyph> glyphs = [];
    float flowWidth;

    public List<Letter> Letters { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Spacing { get; set; }

    /// <summary>Room added to each space, in font sizes.</summary>
    public float WordGap { get; set; }
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    public float LineStep => FontSize * LineHeight + Spacing.Y;

    public void SetText(string text, bool markup, FontWeight weight)
    {
        Markup.Parse(text, markup, Letters);
        glyphs.Clear();
        foreach (var letter in Letters)
            glyphs.Add(Fonts.Find(letter.Character == '\n' ? ' ' : letter.Character, weight));
    }

    public Glyph GlyphAt(int index) => glyphs[index];

    public float AdvanceAt(int index) =>
        (glyphs[index].Advance + (Letters[index].Character == ' ' ? WordGap : 0)) * FontSize + Spacing.X;

    public void Flow(float fontSize, float width)
    {
        FontSize = fontSize;
        flowWidth = width;
        SplitsWord = false;
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start < Letters.Count; )
        {
            start = AddLine(start, width + Tolerance);
            widest = Math.Max(widest, Lines[^1].Width);
        }
        Size = new Vector2(widest, Math.Max(1, Lines.Count) * LineStep - Spacing.Y);
    }

    /// <summary>Evens the lines out without adding one, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        var (lines, tooNarrow, enough) = (Lines.Count, Size.X / 2, Size.X);
        if (lines < 2 || SplitsWord)
            return;
        while (enough - tooNarrow > FontSize / 4)
        {
            var width = (enough + tooNarrow) / 2;
            Flow(FontSize, width);
            (tooNarrow, enough) = Lines.Count > lines || SplitsWord ? (width, enough) : (tooNarrow, width);
        }
        Flow(FontSize, enough);
    }

    /// <summary>
    /// Takes a kana or ideograph that stands alone on the last line, with any closing marks after it, down with the
    /// letter before it, without adding a line: a word's last letter on a line of its own reads as cut off.
    /// </summary>
    public void KeepLastLetterCompany()
    {
        if (Lines.Count < 2 || SplitsWord || !StandsAlone(Lines[^1]))
            return;
        var (lines, width, above) = (Lines.Count, flowWidth, Lines[^2]);
        Flow(FontSize, above.Width - AdvanceAt(above.End - 1) / 2);
        if (Lines.Count > lines || SplitsWord)
            Flow(FontSize, width);
    }

    bool StandsAlone(TextLine line)
    {
        var (first, end) = (Letters[line.Start].Character, line.End);
        while (end > line.Start + 1 && IsClosingMark(Letters[end - 1].Character))
            end--;
        return end - line.Start == 1 && BreaksAnywhere(first) && Letters[line.Start - 1].Character != '\n';
    }

    static bool IsClosingMark(int character) =>
        character is '!' or '?' || (character <= char.MaxValue && NeverFirstOnLine.Contains((char)character));

    /// <summary>Adds the line that begins at a letter, and returns where the next one begins.</summary>
    int AddLine(int start, float limit)
    {
        var width = 0f;
        var (lastBreak, lastBreakInWord) = (start, start);
        for (var at = start; at < Letters.Count; at++)
        {
            var character = Letters[at].Character;
            if (character == '\n')
                return EndLine(start, at) + 1;
            if (at > start && MayBreakBefore(at))
            {
                if (IsInKatakanaWord(at))
                    lastBreakInWord = at;
                else
                    lastBreak = at;
            }
            width += AdvanceAt(at);
            if (width <= limit || character == ' ' || at == start)
                continue;
            if (lastBreak == start)
                lastBreak = lastBreakInWord;
            SplitsWord |= lastBreak == start;
            return EndLine(start, lastBreak == start ? at : lastBreak);
        }
        return EndLine(start, Letters.Count);
    }

    int EndLine(int start, int next)
    {
        var end = next;
        while (next < Letters.Count && end > start && Letters[end - 1].Character == ' ')
            end--;
        var width = 0f;
        for (var at = start; at < end; at++)
            width += AdvanceAt(at);
        Lines.Add(new TextLine(start, end, width));
        return next;
    }

    bool MayBreakBefore(int at)
    {
        var (before, here) = (Letters[at - 1].Character, Letters[at].Character);
        if (here == ' ' || (here <= char.MaxValue && NeverFirstOnLine.Contains((char)here)))
            return false;
        if (before <= char.MaxValue && NeverLastOnLine.Contains((char)before))
            return false;
        return before == ' ' || BreaksAnywhere(before) || BreaksAnywhere(here);
    }

    /// <summary>
    /// Whether a place lies between two letters of one word written in katakana, which a line breaks only when no
    /// other place is left on it, so that ジェム or オーブン stays whole as a Latin word does.
    /// </summary>
    bool IsInKatakanaWord(int at) => IsKatakana(Letters[at - 1].Character) && IsKatakana(Letters[at].Character);

    static bool IsKatakana(int character) =>
        character is >= FirstKatakana and <= LastKatakana and not KatakanaMiddleDot;

    static bool BreaksAnywhere(int character) => character is >= FirstIdeograph and (< FirstHangul or > LastHangul);
}
