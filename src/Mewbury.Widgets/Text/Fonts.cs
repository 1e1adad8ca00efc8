using System.Collections.Concurrent;
using SkiaSharp;

namespace Mewbury.Widgets;

/// <summary>The two weights that text is set in.</summary>
public enum FontWeight
{
    Bold,
    Regular,
}

/// <summary>A character's shape in the face that has it, with its advance at a font size of 1.</summary>
internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance, int Serial);

/// <summary>
/// Finds each character in the game's own face, then in the Hangul, Japanese and Traditional Chinese ones. The system's
/// faces are never asked: a character that none of the game's faces draws is left blank, and the layout check reports it.
/// </summary>
public static class Fonts
{
    const float MeasuringSize = 256;

    /// <summary>The face's own space is too narrow between outlined words.</summary>
    const float WordSpacing = 1.2f;

    static readonly Lazy<SKTypeface> Bold = Face("Fredoka_600SemiBold.ttf");
    static readonly Lazy<SKTypeface> Regular = Face("Fredoka_500Medium.ttf");
    static readonly Lazy<SKTypeface>[] Fallbacks =
    [
        Face("Jua_400Regular.ttf"),
        Face("NotoSansJP_600SemiBold.ttf"),
        Face("NotoSansTC_600SemiBold.ttf"),
    ];
    static readonly ConcurrentDictionary<(int Character, FontWeight Weight), Glyph> Known = new();

    internal static Glyph Find(int character, FontWeight weight) =>
        Known.GetOrAdd((character, weight), static key => Search(key.Character, key.Weight));

    static Glyph Search(int character, FontWeight weight)
    {
        var serial = character * 2 + (int)weight;
        var own = weight == FontWeight.Bold ? Bold : Regular;
        foreach (var face in Fallbacks.Prepend(own))
            if (Measure(face.Value, character, serial) is { Id: not 0 } glyph)
                return glyph;
        return Measure(own.Value, character, serial);
    }

    /// <summary>Whether one of the game's faces draws the character; a line break and a tab need none.</summary>
    public static bool Draws(int character) =>
        character is '\n' or '\r' or '\t' || Find(character, FontWeight.Regular).Id != 0;

    static Glyph Measure(SKTypeface face, int character, int serial)
    {
        using var font = Open(face, MeasuringSize);
        var id = font.GetGlyph(character);
        var advance = font.MeasureText([id]) / MeasuringSize;
        return new Glyph(face, id, character == ' ' ? advance * WordSpacing : advance, serial);
    }

    /// <summary>The game's own face, for lettering that is painted into a picture.</summary>
    public static SKFont Open(FontWeight weight, float size) => Open(Find('A', weight).Face, size);

    public static SKFont Open(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    static Lazy<SKTypeface> Face(string file) =>
        new(() =>
        {
            var path = Path.Combine(Assets.PackagedFolder, file);
            return SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
        });
}
