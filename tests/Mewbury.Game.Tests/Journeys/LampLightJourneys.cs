using Mewbury.Art;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class LampLightJourneys
{
    /// <summary>Just over the ground, where a lamp's light lies.</summary>
    const float GroundLight = .03f;

    /// <summary>
    /// A street lamp lifted at night leaves its light on the ground: the lamp stays lit where it stood while the copy
    /// on the finger lights the ground under it, not in the air, from cell to cell.
    /// </summary>
    [Fact]
    public void A_lamp_carried_at_night_keeps_its_light_on_the_ground_under_it()
    {
        using var player = Play.As(Saves.GrownTown);
        player.FallNight();
        var lamp = player.Unit(Buildings.StreetLamp);
        var home = (lamp.pos_x, lamp.pos_z);
        Assert.Equal([Middle(home)], Pools());

        player.Lift(lamp);
        player.Wait(1);
        Assert.Equal([Middle(home), Middle(home)], Pools());

        var away = (home.pos_x + 1, home.pos_z + 1);
        player.Carry(away.Item1, away.Item2);
        player.Wait(1);
        Assert.Equal([Middle(home), Middle(away)], Pools());

        IEnumerable<Vector3> Pools() =>
            Node.Everywhere<Halo>()
                .Where(halo => halo.IsOnGround && Near(halo.Node.Position, home))
                .Select(halo => Rounded(halo.Node.Position))
                .OrderBy(at => at.X)
                .ThenBy(at => -at.Z);
    }

    static Vector3 Middle((int x, int z) cell) => new(cell.x + .5f, GroundLight, -cell.z - .5f);

    static bool Near(Vector3 at, (int x, int z) cell) => Vector2.Distance(new(at.X, at.Z), new(cell.x, -cell.z)) < 3;

    static Vector3 Rounded(Vector3 at) => new(MathF.Round(at.X, 2), MathF.Round(at.Y, 2), MathF.Round(at.Z, 2));
}
