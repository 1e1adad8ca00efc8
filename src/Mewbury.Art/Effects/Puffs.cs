/*
 * Holds particle styles as shared values, with the ways to vary them. Stream makes a looping
 * emitter that works by rate, Burst turns such a style into a single puff through Once, and each
 * field starts from one of these two or from a field above it. Static initialisers run from top to
 * bottom, so a field must stay below the one that it copies. Tinted, Sized and Once return changed
 * copies, so calls can be chained without altering the shared style.
 */
namespace Mewbury.Art;

/// <summary>Ready-made particle styles, measured in map cells. Vary one with <c>with</c>, or the methods below.</summary>
public static class Puffs
{
    /// <summary>
    /// Gravity is a slight sideways push with no vertical part, so the smoke drifts aside instead
    /// of being pulled down. No Tinted call follows, so Colors keeps the default of ParticleStyle.
    /// </summary>
    public static readonly ParticleStyle Smoke = Stream(
        Specks.Cloud,
        rate: 2.6f,
        lifetime: 2.4f,
        speed: .45f,
        .2f,
        .55f
    ) with
    {
        Gravity = new(-.06f, 0, -.06f),
        Spin = 25,
    };

    /// <summary>
    /// Smoke's texture, speed, drift and spin carry over, and Steam copies them from here in turn,
    /// so a change to any of those in Smoke alters all three.
    /// </summary>
    public static readonly ParticleStyle Wisp = Smoke with
    {
        Rate = 1,
        StartSize = .12f,
        EndSize = .36f,
        Colors = [Color.White.WithAlpha(.7f)],
    };
    public static readonly ParticleStyle Steam = Wisp with { Rate = 3, Lifetime = 1.4f, Area = new(.3f, 0, .3f) };

    public static readonly ParticleStyle Twinkle = (
        Stream(Specks.Sparkle, 6, 1.1f, .25f, .38f, .12f) with
        {
            Area = new(1.1f, .7f, 1.1f),
            Spin = 60,
        }
    ).Tinted(White, Butter, Yellow);
    public static readonly ParticleStyle Spray = (
        Stream(Specks.Dot, 22, .8f, 1.7f, .1f, .06f) with
        {
            Spread = .28f,
            Gravity = new(0, -5, 0),
        }
    ).Tinted(Foam, White, Sky);
    /// <summary>
    /// Takes its fall, lifetime, sizes and looping from Spray. A one-off effect has to pass it
    /// through Once, because a single looping layer keeps ParticleEffect.OneOff from arranging the
    /// removal of the whole effect.
    /// </summary>
    public static readonly ParticleStyle Chips = (
        Spray with
        {
            Texture = Specks.Chip,
            Rate = 7,
            Spread = .4f,
            Spin = 400,
        }
    ).Tinted(PaleWood);
    public static readonly ParticleStyle Petals = (
        Stream(Specks.Petal, 2, 3, .4f, .13f, .11f) with
        {
            Direction = new(-.3f, -1, 0),
            Area = new(1.5f, .3f, 1.5f),
            Spin = 150,
        }
    ).Tinted(Pink, Blush);
    /// <summary>
    /// Without spread or variety the particles follow one another along the same line; at 1.1 a
    /// second-long step and a lifetime of 2.6, about three are alive together.
    /// </summary>
    public static readonly ParticleStyle Snores = (
        Stream(Specks.Snore, 1.1f, 2.6f, .4f, .18f, .5f) with
        {
            Direction = new(-.3f, 1, -.3f),
            Spread = 0,
            Variety = 0,
        }
    ).Tinted(White);
    public static readonly ParticleStyle Hearts = (
        Stream(Specks.Heart, 3, 1.4f, .6f, .16f, .28f) with
        {
            Area = new(.5f, .1f, .5f),
        }
    ).Tinted(Rose, Red);

    /// <summary>
    /// Area has no height, so the puff starts as a flat sheet one cell across, and the strong Drag
    /// soon checks its outward rush.
    /// </summary>
    public static readonly ParticleStyle Dust = (
        Burst(Specks.Cloud, 16, .7f, 2.4f, .4f, .75f) with
        {
            Area = new(1, 0, 1),
            Spread = .75f,
            Drag = 4,
        }
    ).Tinted(Cream, Sand);
    public static readonly ParticleStyle Sparkles = (
        Burst(Specks.Sparkle, 20, 1, 2.6f, .45f, .1f) with
        {
            Area = new(.8f, .4f, .8f),
            Drag = 2,
        }
    ).Tinted(White, Butter, Yellow);
    public static readonly ParticleStyle Stars = (
        Burst(Specks.Star, 10, .9f, 3.4f, .32f, .2f) with
        {
            Gravity = new(0, -5, 0),
        }
    ).Tinted(Yellow, Gold);
    public static readonly ParticleStyle Leaves = (
        Burst(Specks.Petal, 18, 1.1f, 2.8f, .26f, .2f) with
        {
            Gravity = new(0, -3, 0),
            Drag = 1.5f,
        }
    ).Tinted(Leaf, Lime, DarkLeaf);
    public static readonly ParticleStyle Confetti = (
        Burst(Specks.Chip, 50, 1.8f, 5.5f, .18f, .15f) with
        {
            Gravity = new(0, -4, 0),
            Drag = 1.8f,
            Spin = 500,
        }
    ).Tinted(Red, Yellow, Sky, Rose, Green, Purple);
    public static readonly ParticleStyle Firework = (
        Burst(Specks.Sparkle, 50, 1.3f, 3.6f, .4f, .1f) with
        {
            Spread = 1,
            Drag = 2,
            Gravity = new(0, -.8f, 0),
        }
    ).Tinted(Yellow, Rose, Sky, White);
    /// <summary>
    /// One particle with no speed: it stays where it starts and swells from 1 to 3.5 cells within
    /// its short lifetime.
    /// </summary>
    public static readonly ParticleStyle Flash = Burst(Specks.Glow, 1, .45f, 0, 1, 3.5f).Tinted(Butter);

    /// <summary>
    /// Replaces the palette rather than adding to it, so the last call in a chain decides:
    /// Sparkles.Tinted(Mint, White) keeps neither Butter nor Yellow.
    /// </summary>
    public static ParticleStyle Tinted(this ParticleStyle style, params uint[] colours) =>
        style with
        {
            Colors = [.. colours.Select(colour => Color.Hex(colour))],
        };

    /// <summary>The same effect larger or smaller; about 200 suits a panel.</summary>
    public static ParticleStyle Sized(this ParticleStyle style, float factor) =>
        style with
        {
            Area = style.Area * factor,
            Speed = style.Speed * factor,
            Gravity = style.Gravity * factor,
            StartSize = style.StartSize * factor,
            EndSize = style.EndSize * factor,
        };

    /// <summary>The same particles, all at once and only once.</summary>
    public static ParticleStyle Once(this ParticleStyle style, int count) =>
        style with
        {
            Burst = count,
            Rate = 0,
            Loops = false,
            Duration = .1f,
        };

    static ParticleStyle Stream(
        Texture speck,
        float rate,
        float lifetime,
        float speed,
        float startSize,
        float endSize
    ) =>
        new()
        {
            Texture = speck,
            Rate = rate,
            Loops = true,
            Lifetime = lifetime,
            Speed = speed,
            Spread = .12f,
            StartSize = startSize,
            EndSize = endSize,
        };

    /// <summary>
    /// Once has to come after Stream, since it clears the Loops flag that Stream sets. The changes
    /// here apply to the result of both, widening Spread from .12 to .45, and a field's own changes
    /// come later still and win, as Firework's Spread of 1 does.
    /// </summary>
    static ParticleStyle Burst(Texture speck, int count, float lifetime, float speed, float startSize, float endSize) =>
        Stream(speck, 0, lifetime, speed, startSize, endSize).Once(count) with
        {
            Spread = .45f,
            Spin = 160,
        };
}
