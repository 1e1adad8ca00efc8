namespace Mewbury.Contract;

/// <summary>
/// The Korean particles after a word that is put into a sentence as it is shown. A translation writes both forms of
/// the particle, "이(가)", "을(를)", "은(는)", "과(와)" or "(으)로", and the word before it chooses one: the form for a
/// closing consonant when its last syllable ends in one, else the other ("(으)로" takes "로" after ㄹ too). A word
/// that ends in anything else (Latin letters, a sign) keeps both forms, which a Korean reader takes either way.
/// </summary>
public static class KoreanParticles
{
    const char FirstSyllable = '가';
    const char LastSyllable = '힣';
    const int Finals = 28;
    const int FinalRieul = 8;

    /// <summary>The closing consonant of each digit as it is read: 영, 일, 이, 삼, 사, 오, 육, 칠, 팔, 구.</summary>
    static readonly int[] DigitFinals = [21, 8, 0, 16, 0, 0, 1, 8, 8, 0];

    sealed record Particle(string Written, string AfterConsonant, string AfterVowel, bool RieulTakesVowelForm = false);

    static readonly Particle[] Particles =
    [
        new("이(가)", "이", "가"),
        new("을(를)", "을", "를"),
        new("은(는)", "은", "는"),
        new("과(와)", "과", "와"),
        new("(으)로", "으로", "로", RieulTakesVowelForm: true),
    ];

    /// <summary>The text with each particle in the form that the word before it takes.</summary>
    public static string Resolve(string text)
    {
        if (!text.Contains(')', StringComparison.Ordinal))
            return text;
        foreach (var particle in Particles)
        {
            int at;
            int from = 0;
            while ((at = text.IndexOf(particle.Written, from, StringComparison.Ordinal)) >= 0)
            {
                string? chosen = FinalBefore(text, at) switch
                {
                    null => null,
                    0 => particle.AfterVowel,
                    FinalRieul when particle.RieulTakesVowelForm => particle.AfterVowel,
                    _ => particle.AfterConsonant,
                };
                if (chosen is null)
                {
                    from = at + particle.Written.Length;
                    continue;
                }
                text = string.Concat(text.AsSpan(0, at), chosen, text.AsSpan(at + particle.Written.Length));
                from = at + chosen.Length;
            }
        }
        return text;
    }

    /// <summary>The closing consonant of the word that ends at a place (0 for none), past colour marks; null if unknown.</summary>
    static int? FinalBefore(string text, int end)
    {
        int at = end - 1;
        while (at >= 0 && text[at] == ']' && text.LastIndexOf('[', at) is var open and >= 0)
            at = open - 1;
        if (at < 0)
            return null;
        char last = text[at];
        if (last is >= FirstSyllable and <= LastSyllable)
            return (last - FirstSyllable) % Finals;
        return char.IsAsciiDigit(last) ? DigitFinals[last - '0'] : null;
    }
}
