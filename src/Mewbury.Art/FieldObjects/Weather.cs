using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>Rain, fireflies and gusts.</summary>
public static class Weather
{
    /// <summary>How far in front of the camera the weather hangs.</summary>
    const float Ahead = 6;

    public static readonly ParticleStyle Breeze = (
        Puffs.Petals.Once(5) with
        {
            Direction = new(0, .08f, 1),
            Speed = 2,
            Area = new(.6f, .2f, .6f),
            Spread = .03f,
        }
    ).Tinted(Lime, Mint);

    public static readonly ParticleStyle Whirl = Breeze with
    {
        Direction = Vector3.UnitY,
        Speed = 1.2f,
        Spread = .5f,
        Spin = 500,
    };

    static readonly ParticleStyle Rain = new()
    {
        Texture = Specks.Dot,
        Rate = 1100,
        Loops = true,
        Lifetime = .45f,
        Area = new(38, 24, 1),
        Direction = -Vector3.UnitY,
        Spread = 0,
        Speed = 13,
        StartSize = .05f,
        EndSize = .05f,
        Stretch = 12,
        Colors = [Color.Hex(Foam, .8f)],
    };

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
        catalog.AddModel(
            "effect/ef_rain",
            () => new Model("rain").Add(new Model("drops") { At = (0, 3, Ahead), Puffs = Rain })
        );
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
