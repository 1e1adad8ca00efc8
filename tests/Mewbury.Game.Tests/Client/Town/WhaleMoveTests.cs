/*
 * Runs the delivery whale on a bare stage and checks its position and animation clip as time is
 * stepped. EventAction(false) sends it out and EventAction(true) brings it home, while the two
 * SetWhaleTo methods put it straight into the state a trip starts from. The constructor sets
 * short, round move values, on which the waits and distances in the tests rest.
 */
using Mewbury.Art;

namespace Mewbury.Tests.Client.Town;

/// <summary>The whale of the delivery board, which swims out with a delivery and home when it is over.</summary>
public sealed class WhaleMoveTests : IDisposable
{
    static readonly Vector3 Home = new(5, 0, 5);

    readonly Stage stage = new();
    readonly WhaleEventObject whale;

    public WhaleMoveTests()
    {
        stage.Attend();
        // Placed as the town places its event objects: before its parts are created.
        var model = Templates.At("event/" + EventModels.Whale).Instantiate(prepare: made => made.Position = Home);
        whale = model.Require<WhaleEventObject>();
        // Only the heading of the direction counts, not its length: the far point lies 10 units
        // from home, as Away says, though the vector is 2 long.
        whale.oneWayMove = new(new(0, 0, -2), 10, 4, 2);
        whale.roundtripMove = new(0, 5);
        stage.Step();
    }

    public void Dispose() => stage.Dispose();

    Vector3 Away => Home + new Vector3(0, 0, -10);

    string? Clip => whale.animation.Current?.Name;

    [Theory]
    [InlineData(0, 0, 0, -10)]
    [InlineData(50, 0, 0, -5)]
    [InlineData(100, 0, 0, 0)]
    public void The_way_home_skips_its_share_and_ends_resting_at_home_facing_north(
        float skipDistance,
        float x,
        float y,
        float z
    )
    {
        whale.SetWhaleToDeliveryState();
        // The skip is a percentage of the way: at 50 the whale starts 5 of the 10 units from home,
        // and at 100 it is there at once.
        whale.roundtripMove = whale.roundtripMove with { skipDistance = skipDistance };

        whale.EventAction(true);
        stage.Step();
        // A frame or two of swimming at most.
        Assert.True(Vector3.Distance(Home + new Vector3(x, y, z), whale.Node.Position) < 0.2f);

        stage.Wait(2.5f);
        Assert.Equal((Home, whale.idleClip), (whale.Node.Position, Clip));
        Assert.True(Vector3.Distance(Vector3.UnitZ, whale.whaleModelParent.Forward) < 1e-3f);
    }

    [Fact]
    public void A_delivery_waits_before_it_swims_out_and_rests_at_its_far_point()
    {
        whale.SetWhaleToHomingState();
        whale.EventAction(false);

        // The checks at 1.9 and 2.2 seconds bracket the end of the wait, and the last 3 seconds
        // leave time for the whole way out.
        stage.Wait(1.9f);
        Assert.Equal((Home, whale.idleClip), (whale.Node.Position, Clip));
        stage.Wait(0.3f);
        Assert.Equal(whale.moveClip, Clip);
        Assert.NotEqual(Home, whale.Node.Position);
        stage.Wait(3);
        Assert.Equal((Away, whale.idleClip), (whale.Node.Position, Clip));
    }

    [Theory]
    [InlineData(5e-6f, 0)]
    [InlineData(1e-4f, -10)]
    public void A_way_out_too_short_to_point_anywhere_keeps_the_delivery_point_at_home(float length, float z)
    {
        // The limit lies between the two rows: a length of 0.000005 counts as no direction, while
        // 0.0001 still gives the full 10 units. The target follows the changed values without a
        // step.
        whale.oneWayMove = whale.oneWayMove with { direction = new(0, 0, -length) };

        Assert.Equal(Home + new Vector3(0, 0, z), whale.targetPosition);
    }

    [Fact]
    public void A_return_cuts_a_departure_short()
    {
        whale.EventAction(false);
        // The wait before departure is over by now, so the return meets a whale that has already
        // set off.
        stage.Wait(3);
        whale.EventAction(true);
        stage.Wait(3);

        Assert.Equal((Home, whale.idleClip), (whale.Node.Position, Clip));
    }
}
