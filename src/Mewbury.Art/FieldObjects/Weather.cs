/*
 * Defines particle styles for wind, rain and fireflies, and registers the rain and the fireflies
 * with the catalog. The wind styles are public for use elsewhere, while the others are placed on
 * nodes inside Register. Several styles are variations of an earlier one made with "with", so the
 * fields must keep their order: Breeze before Whirl, and Falling before Rain before FarRain.
 */
using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>Rain, fireflies and gusts.</summary>
public static class Weather
{
    /// <summary>How far in front of the camera the weather hangs.</summary>
    const float Ahead = 6;

    /// <summary>
    /// The parentheses make the tint apply to the adjusted style. The motion runs along Z with a
    /// slight rise.
    /// </summary>
    public static readonly ParticleStyle Breeze = (
        Puffs.Petals.Once(5) with
        {
            Direction = new(0, .08f, 1),
            Speed = 2,
            Area = new(.6f, .2f, .6f),
            Spread = .03f,
        }
    ).Tinted(Lime, Mint);

    /// <summary>
    /// Keeps Breeze's tint, area and single burst, but sends the petals upward, slower, spread
    /// wider and spinning.
    /// </summary>
    public static readonly ParticleStyle Whirl = Breeze with
    {
        Direction = Vector3.UnitY,
        Speed = 1.2f,
        Spread = .5f,
        Spin = 500,
    };

    /// <summary>How far the wind leans the rain from the upright, in degrees.</summary>
    const float RainSlant = 14;

    /// <summary>
    /// A direction of length one, about (.24, -.97, 0) at 14 degrees. Rain uses the same slant for
    /// its Tilt, so the streaks line up with their path; change both through RainSlant.
    /// </summary>
    static readonly Vector3 Falling = new(
        MathF.Sin(RainSlant * Maths.ToRadians),
        -MathF.Cos(RainSlant * Maths.ToRadians),
        0
    );

    /// <summary>Near drops: long, bright streaks; the far ones are shorter, fainter and slower.</summary>
    static readonly ParticleStyle Rain = new()
    {
        Texture = Specks.Raindrop,
        Rate = 650,
        Loops = true,
        Lifetime = .42f,
        Area = new(40, 24, 1),
        Direction = Falling,
        Spread = 0,
        Speed = 15,
        StartSize = .06f,
        EndSize = .06f,
        Stretch = 11,
        Tilt = RainSlant,
        Variety = .35f,
        Colors = [Color.Hex(Foam, .95f), Color.Hex(White, .85f), Color.Hex(Powder, .9f)],
    };

    /// <summary>
    /// Area, direction, tilt and variety come from Rain, so both layers slant alike. A far drop
    /// travels about 4 units in its life (11 × .36), a near one 6.3 (15 × .42).
    /// </summary>
    static readonly ParticleStyle FarRain = Rain with
    {
        Rate = 800,
        Lifetime = .36f,
        Speed = 11,
        StartSize = .045f,
        EndSize = .045f,
        Stretch = 9,
        Colors = [Color.Hex(Foam, .6f), Color.Hex(Powder, .65f)],
    };

    /// <summary>Rings spreading where drops land, over the ground and the roofs alike.</summary>
    static readonly ParticleStyle Splashes = new()
    {
        Texture = Specks.Ripple,
        Rate = 120,
        Loops = true,
        Lifetime = .32f,
        Area = new(34, 20, 1),
        Speed = 0,
        StartSize = .08f,
        EndSize = .34f,
        Colors = [Color.Hex(Foam, .9f), Color.Hex(White, .8f)],
    };

    /// <summary>
    /// Long-lived and nearly still: at speed .08 over a lifetime of 5, each drifts about .4.
    /// </summary>
    static readonly ParticleStyle Fireflies = new()
    {
        Texture = Specks.Glow,
        Rate = 24,
        Loops = true,
        Lifetime = 5,
        Area = new(9, 2, 9),
        Spread = 1,
        Speed = .08f,
        StartSize = .07f,
        EndSize = .03f,
        IsAdditive = true,
        Colors = [Color.Hex(Butter), Color.Hex(Lime)],
    };

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        // The layers stand at depths 7, 6.5 and 6, added from the farthest to the nearest.
        catalog.AddModel(
            "effect/ef_rain",
            () =>
                new Model("rain")
                    .Add(new Model("far drops") { At = (0, 3, Ahead + 1), Puffs = FarRain })
                    .Add(new Model("splashes") { At = (0, 0, Ahead + .5f), Puffs = Splashes })
                    .Add(new Model("drops") { At = (0, 3, Ahead), Puffs = Rain })
        );
        // The camera is read when the template is built, and the position is not updated
        // afterwards. The swarm is centred 18 times the forward vector away, or at the origin when
        // there is no main camera.
        catalog.AddTemplate(
            "effect/Eff_CreateChar_02",
            () =>
                new Model("night")
                    .Add(
                        new Model("fireflies")
                        {
                            At = (Camera.Main?.Node.Forward ?? default) * Ahead * 3,
                            Puffs = Fireflies,
                        }
                    )
                    .Build()
        );
    }
}
