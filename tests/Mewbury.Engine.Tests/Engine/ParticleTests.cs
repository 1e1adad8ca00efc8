/*
 * Checks the shape of a stretched and tilted particle from the vertices it is drawn with. One
 * still particle is emitted in front of a camera, and its left edge is compared with the edge that
 * the tilt and the stretch call for.
 */
namespace Mewbury.Engine.Tests;

public sealed class ParticleTests : InAWorld
{
    public ParticleTests() => new Node().Add(new Camera { Size = 5 });

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    [InlineData(-30)]
    public void A_tilted_streak_leans_its_top_to_the_left_by_its_tilt_and_keeps_its_length(float tilt)
    {
        const float Size = .2f;
        const float Stretch = 6;
        var streak = new Node().Add(
            new ParticleEmitter
            {
                Style = new()
                {
                    Texture = new Texture(2, 2),
                    Burst = 1,
                    Lifetime = 10,
                    Speed = 0,
                    StartSize = Size,
                    EndSize = Size,
                    Stretch = Stretch,
                    Tilt = tilt,
                    Variety = 0,
                },
            }
        );
        streak.Play();
        // The particle has to be emitted by a step before there is anything to compose.
        Step();
        var list = new DrawList();
        list.Compose();
        var corners = list.Vertices.ToArray();

        // The first corner is the top left and the sixth the bottom left.
        var along = corners[0].Position - corners[5].Position;
        var (sin, cos) = MathF.SinCos(tilt * MathF.PI / 180);
        // The edge is 0.2 * 6 = 1.2 long. A tilt of -30 gives (0.6, 1.04), which leans right, and
        // 0 gives (0, 1.2), which is upright.
        AssertNear(new Vector3(-sin, cos, 0) * Size * Stretch, along);
    }
}
