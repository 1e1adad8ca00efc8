using System.Globalization;
using System.Text;

namespace Mewbury.Widgets;

/// <summary>One character of a text with what the markup around it asked for. The colour is 0xRRGGBBAA.</summary>
internal readonly record struct Letter(int Character, uint? Colour, string? Link, bool Underlined);

/// <summary>Reads [RRGGBB], [RRGGBBAA], [-], [u] and [url=...] in a label's text. Other brackets stay as they are.</summary>
public static class Markup
{
    const string LinkTag = "url=";
    const uint Opaque = 0xFF;

    /// <summary>The text as it is shown, without its tags.</summary>
    public static string Strip(string text)
    {
        if (IsPlain(text))
            return text;
        List<Letter> letters = [];
        Parse(text, true, letters);
        var shown = new StringBuilder(text.Length);
        foreach (var letter in letters)
            shown.Append(new Rune(letter.Character));
        return shown.ToString();
    }

    /// <summary>Whether a text is shown as it stands: it has no tag, no tab or return, and only whole characters.</summary>
    static bool IsPlain(string text)
    {
        foreach (var character in text)
            if (character is '[' or '\r' or '\t' || char.IsSurrogate(character))
                return false;
        return true;
    }

    internal static void Parse(string text, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        var state = new State();
        for (var at = 0; at < text.Length; )
        {
            var close = readTags && text[at] == '[' ? text.IndexOf(']', at) : -1;
            if (close > at && state.Apply(text.AsSpan(at + 1, close - at - 1)))
            {
                at = close + 1;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            at += length;
            if (rune.Value != '\r')
                letters.Add(state.Dress(rune.Value == '\t' ? ' ' : rune.Value));
        }
    }

    struct State
    {
        Stack<uint>? colours;
        string? link;
        bool underlined;

        public readonly Letter Dress(int character) =>
            new(character, colours?.Count > 0 ? colours.Peek() : null, link, underlined || link != null);

        public bool Apply(ReadOnlySpan<char> tag)
        {
            if (tag is "-")
                colours?.TryPop(out _);
            else if (tag is "u" or "/u")
                underlined = tag is "u";
            else if (tag is "/url")
                link = null;
            else if (tag.StartsWith(LinkTag))
                link = tag[LinkTag.Length..].ToString();
            else if (tag.Length is 6 or 8 && uint.TryParse(tag, NumberStyles.AllowHexSpecifier, null, out var colour))
                (colours ??= []).Push(tag.Length == 6 ? colour << 8 | Opaque : colour);
            else
                return tag is "b" or "/b" or "i" or "/i" or "c" or "/c";
            return true;
        }
    }
}
