/*
 * Keeps a table from short sound names to functions that compose them, and offers the whole table
 * to the asset catalog under the sound folder. A request for a path there has its folder stripped,
 * the rest is looked up in the table, and only then is the tune composed and turned into a sound.
 * Simple effects go through Of, which plays one score in one voice; richer ones chain noise, echo
 * or a second voice onto the Tune it returns, and the background music comes from Music.
 */
using static Mewbury.Art.Voice;

namespace Mewbury.Art;

/// <summary>The music and the sound effects that any feature may name.</summary>
public static class StockSounds
{
    /// <summary>
    /// The values are functions, so filling the table composes nothing, and every call starts from
    /// a fresh Tune that the chained calls can add to without touching an earlier one. Names are
    /// matched by exact case, and a name entered twice would silently keep its later entry. Layers
    /// are lined up by hand through their start times: in the fanfare the bell enters at .66, which
    /// is six horn steps of .11, together with the final chord. Changing a beat therefore means
    /// working out such starts again.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Tune>> Named = new Dictionary<string, Func<Tune>>
    {
        ["bgm_town"] = Music.Morning,
        ["bgm_market"] = Music.Market,
        ["bgm_evening"] = Music.Evening,
        ["click"] = () => Of(Bubble, "G5>D6", .04, .35),
        ["tick"] = () => Of(Knock, "E6", .03, .25),
        ["pop"] = () => Of(Bubble, "C5>C6", .07),
        ["open"] = () => Of(Marimba, "G5 C6", .055, .35),
        ["close"] = () => Of(Marimba, "C6 G5", .05, .3),
        ["page"] = () => new Tune().Noise(.16, .7, .18, swell: .4),
        ["whoosh"] = () => new Tune().Noise(.4, .4, .3, swell: .5),
        ["confirm"] = () => Of(Marimba, "C5 E5 G5", .06, .4),
        ["refuse"] = () => Of(Marimba, "E4 C4", .11),
        ["alert"] = () => Of(Bell, "A5 E6", .12, .3),
        ["raid_horn"] = () => Of(Marimba, "G4 C5 G5", .1, .45),
        ["coin"] = () => Of(Bell, "B5 E6", .06, .3),
        ["coins"] = () => Of(Bell, "E6 B5 G6 E6 B6", .05, .2),
        ["tally"] = () => Of(Marimba, "C6 D6 E6 F6 G6 A6 B6 C7", .1, .28),
        ["gem"] = () => Of(Bell, "A6 C#7 E7", .05, .2).Echo(.1),
        ["collect"] = () => Of(Bubble, "E5>A5 A5>E6", .06, .4),
        ["drop"] = () => Of(Bubble, "A5>C5", .09),
        ["reward"] = () => Of(Bell, "C6 E6 G6 C7", .07, .28).Echo(),
        ["sparkle"] = () => Of(Bell, "G6 C7 A6 E7 D7 G7", .045, .14).Echo(.11),
        ["magic"] = () => Of(Harp, "C5 D5 E5 G5 A5 C6 D6 E6 G6", .04, .28).Echo(),
        ["complete"] = () => Of(Marimba, "C5 G5 E5 C6+G5", .1, .38).Echo(),
        ["fanfare"] = () =>
            Of(Horn, "G4 C5 E5 G5 - E5 G5+C5+E5 - - -", .11, .3).Play(Bell, "C6 E6 G6 C7", .06, .18, .66).Echo(),
        ["lose"] = () => Of(Horn, "E4 Eb4 D4>C#4 - -", .22, .35),
        ["place"] = () => Of(Knock, "G2>C2", .1, .9).Noise(.14, .25, .25),
        ["lift"] = () => Of(Bubble, "G4>G5", .12),
        ["knock"] = () => Of(Knock, "A3 A3", .13, .7),
        ["hammer"] = () => Of(Knock, "E4 . E4 . G4", .12, .6),
        ["chop"] = () => Of(Knock, "C3", .08, .8).Noise(.08, .6, .3),
        ["dig"] = () => new Tune().Noise(.18, .3, .4).Play(Knock, "E2", .08),
        ["plant"] = () => Of(Bubble, "D4>A4", .08).Noise(.1, .35, .15),
        ["harvest"] = () => new Tune().Noise(.14, .75, .2, swell: .3).Play(Bubble, "G5>E6", .07, .4, .06),
        ["rustle"] = () => new Tune().Noise(.25, .7, .18, swell: .3).Noise(.3, .6, .15, .16, .3),
        ["splash"] = () => new Tune().Noise(.45, .6, .3).Play(Bubble, "C5>G5 . E5>C6 G5>D6", .07, .25),
        ["sizzle"] = () => new Tune().Noise(.9, 1, .14, swell: .2),
        ["step"] = () => Of(Knock, "C3 . D3 .", .14, .15),
        ["boing"] = () => Of(Flute, "C4>G4>E4>A4", .3, .4),
        ["hit"] = () => Of(Knock, "A2>D2", .1, .9).Noise(.12, .5, .35),
        ["firework"] = () => Of(Flute, "C6>C7", .35, .1).Noise(.7, .35, .5, .38).Play(Bell, "G6 E7 C7 A6", .07, .1, .5),
        ["shutter"] = () => new Tune().Noise(.04, .9, .35).Noise(.06, .7, .35, .09),
        ["bell"] = () => Of(Bell, "G5 - - C5 - -", .14, .4).Echo(),
        ["meow"] = () => Of(Mew, "E5>B5>A5>D5", .42, .35),
        ["mew"] = () => Of(Mew, "A5>E6>C6", .2, .3),
        ["purr"] = () => Of(Knock, "C2 C2 C2 C2 C2 C2 C2 C2 . . D2 D2 D2 D2 D2 D2", .042, .5),
        ["munch"] = () => new Tune().Noise(.08, .5).Noise(.08, .45, .3, .17).Noise(.08, .5, .3, .34),
        ["moo"] = () => Of(Mew, "C3>F3>E3>C3", .7, .45),
        ["baa"] = () => Of(Mew, "G4>F4 G4>F4 G4>F4 F4>E4", .09, .3),
        ["cluck"] = () => Of(Horn, "A4>E5 A4>E5 . C5>A5>E5", .08, .25),
        ["chirp"] = () => Of(Bubble, "C7>G7 . E7>A7 C7>G7", .06, .2),
        ["croak"] = () => Of(Knock, "G3 G3 G3 . C4 C4 C4", .035),
        ["quack"] = () => Of(Horn, "E4>C4 . . E4>C4", .1, .3),
        ["snuffle"] = () => new Tune().Noise(.06, .55, .3).Noise(.06, .5, .3, .11).Noise(.09, .55, .35, .22),
        ["seal_bark"] = () => Of(Horn, "A3>D3 . A3>D3 . B3>E3", .09, .35),
        ["rain"] = () => new Tune().Noise(3, .8, .1, swell: .5),
    };

    /// <summary>
    /// An unknown name finds no function, and the null then skips both the composing and ToSound,
    /// so the catalog is given null rather than an exception. A new entry in the table needs no
    /// registration of its own.
    /// </summary>
    [AssetSource]
    static void Register(AssetCatalog catalog) =>
        catalog.AddStock(ArtCatalog.SoundFolder, name => Named.GetValueOrDefault(name)?.Invoke().ToSound(name));

    /// <summary>
    /// The beat is the length of one step of the score, so a smaller value plays the same notes
    /// faster. The new Tune is returned for further layers to be chained on.
    /// </summary>
    static Tune Of(Voice voice, string score, double beat, double volume = .5) =>
        new Tune().Play(voice, score, beat, volume);
}
