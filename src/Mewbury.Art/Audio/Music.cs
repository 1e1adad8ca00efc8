/*
 * Builds looping-length town tunes from two short texts, a chord list and a melody, so a new piece
 * needs only a tempo, those texts and its voices. Song turns the chords into harp and bass scores
 * through Triad, then lays melody, harp and bass into one Tune for every verse. The chord count
 * sets the length of a verse, so the melody must fill as many eight-beat bars.
 */
namespace Mewbury.Art;

/// <summary>The town's music: a melody, played twice by different voices over a harp and a bass.</summary>
public static class Music
{
    public static Tune Morning() =>
        Song(
            .29,
            "C G Am F C G F G | F G Em Am F G C C",
            "E5 - G5 - C6 - G5 E5 | D5 - G5 - B5 - - . | C6 - B5 A5 E5 - A5 - | A5 - G5 F5 C5 - - . | "
                + "E5 - G5 - C6 - D6 E6 | D6 - B5 - G5 - - . | A5 - C6 A5 F5 - E5 F5 | G5 - - - D5 - - . | "
                + "A5 - A5 G5 F5 - A5 - | B5 - B5 A5 G5 - D5 - | E5 G5 B5 - G5 - E5 - | A5 - - B5 C6 - - . | "
                + "C6 - A5 - F5 - A5 C6 | D6 - B5 - G5 - A5 B5 | C6 - G5 - E5 - G5 - | C6 - - - . . . .",
            Voice.Marimba,
            Voice.Flute
        );

    public static Tune Market() =>
        Song(
            .24,
            "F Dm Bb C F Dm Gm C | Bb C Am Dm Bb C F F",
            "A5 . A5 G5 F5 . C5 . | D5 . F5 . A5 - - . | Bb5 . Bb5 A5 G5 . F5 . | E5 . G5 . C5 - - . | "
                + "A5 . A5 Bb5 C6 . A5 . | D6 . A5 . F5 - - . | G5 A5 Bb5 . D5 . G5 . | E5 - G5 - C6 - - . | "
                + "D6 - - C6 Bb5 - F5 - | G5 - - A5 G5 - E5 - | C6 - - Bb5 A5 - E5 - | F5 - - G5 A5 - - . | "
                + "Bb5 . D6 . Bb5 . F5 . | G5 . C6 . G5 . E5 G5 | F5 - A5 - C6 - A5 - | F5 - - - . . . .",
            Voice.Flute,
            Voice.Marimba
        );

    public static Tune Evening() =>
        Song(
            .36,
            "G Em C D G Em Am D | C D G G",
            "B5 - - - D6 - B5 - | G5 - - - E5 - - . | E5 - G5 - C6 - B5 - | A5 - - - - - . . | "
                + "B5 - - - D6 - G6 - | E6 - - D6 B5 - - . | C6 - B5 - A5 - E5 - | F#5 - - - A5 - - . | "
                + "G5 - - - E6 - C6 - | D6 - A5 - F#5 - A5 - | G5 - - - B5 - D6 - | G5 - - - . . . .",
            Voice.Bell,
            Voice.Flute
        );

    /// <summary>Each chord fills one bar of eight beats.</summary>
    public static Tune Song(double beat, string chords, string melody, params Voice[] verses)
    {
        string[][] bars = [.. chords.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(Triad)];
        // Both patterns must keep eight steps per chord to stay level with the melody. Octaves are
        // fixed, so a chord may come out inverted: G gives G4 D4 B4.
        string harp = string.Join(' ', bars.Select(n => $"{n[0]}4 {n[2]}4 {n[1]}4 {n[2]}4 . {n[1]}4 {n[2]}4 {n[1]}4"));
        string bass = string.Join(' ', bars.Select(n => $"{n[0]}2 - - . {n[2]}2 - - ."));
        var song = new Tune().Echo(beat * .75);
        for (int verse = 0; verse < verses.Length; verse++)
        {
            // With 16 chords and a beat of .29, the second verse starts at 16 * 8 * .29 = 37.12.
            double start = verse * bars.Length * 8 * beat;
            // Play adds to the song itself, so its result can be dropped here.
            song.Play(verses[verse], melody, beat, verses[verse].Rings > 0 ? .26 : .15, start)
                .Play(Voice.Harp, harp, beat, .13, start)
                .Play(Voice.Bass, bass, beat, .2, start);
        }
        return song;
    }

    static string[] Triad(string chord)
    {
        string[] scale = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];
        // The root must be spelled as in the scale; Db is not found, and the index of -1 then
        // throws. Am has root 9, giving A, C (12 % 12 = 0) and E (16 % 12 = 4).
        int root = Array.IndexOf(scale, chord.TrimEnd('m'));
        return [scale[root], scale[(root + (chord.EndsWith('m') ? 3 : 4)) % 12], scale[(root + 7) % 12]];
    }
}
