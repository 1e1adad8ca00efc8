/*
 * Sends an event model out and home on a stage whose clock the tests move by hand. The constructor
 * places the ship at Home and counts its ActionAniEnd calls, and each test starts an animation and
 * reads position, collider and count at chosen moments. Home is set before the first wait, so that
 * the mover can take it as the place to return to.
 */
using Mewbury.Art;

namespace Mewbury.Tests.Client.Town;

/// <summary>The market ship and the dolphin, which sail out and come home.</summary>
public sealed class EventModelMoveTests : IDisposable
{
    static readonly Vector3 Home = new(5, 0, 5);

    readonly Stage stage = new();
    readonly QzEventObjAniScript mover;
    int homecomings;

    public EventModelMoveTests()
    {
        stage.Attend();
        var ship = Assets.Instantiate("event/" + EventModels.Ship);
        ship.Position = Home;
        mover = ship.Require<QzEventObjAniScript>();
        mover.ActionAniEnd = () => homecomings++;
        stage.Wait(0.1f);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_move_without_a_direction_goes_to_the_world_s_origin_untouchable_and_comes_home()
    {
        mover.moveVector = Vector3.Zero;
        mover.EventAniStart(e_EventObjAniType.Action, 1, go: false);

        // After 0.6 seconds the ship is at the origin and still acting; after 2.2 it is home, can
        // be touched again and has reported once.
        stage.Wait(0.6f);
        Assert.Equal((Vector3.Zero, false, true), (mover.Node.Position, mover.gCollider.Enabled, mover.action));
        stage.Wait(1.6f);
        Assert.Equal((Home, true, false, 1), (mover.Node.Position, mover.gCollider.Enabled, mover.action, homecomings));
    }

    [Fact]
    public void A_move_sent_out_starts_at_its_far_point_waits_there_and_comes_home()
    {
        mover.moveVector = new(3, 0, 0);
        mover.moveDistance = 10;
        mover.EventAniStart(e_EventObjAniType.Action, 2, go: true);

        Assert.Equal(new Vector3(10, 0, 0), mover.Node.Position);
        // Sent out, the ship jumps to direction times distance, 10 along x, and still stands there
        // after 1.9 seconds. By 2.7 it is home.
        stage.Wait(1.9f);
        Assert.Equal(new Vector3(10, 0, 0), mover.Node.Position);
        stage.Wait(0.8f);
        Assert.Equal((Home, 1), (mover.Node.Position, homecomings));
    }

    [Fact]
    public void Another_start_stops_a_move_where_it_is()
    {
        mover.EventAniStart(e_EventObjAniType.Action, 0, go: false);
        stage.Wait(0.5f);
        var stopped = mover.Node.Position;
        // Stopping gives the collider back but reports no homecoming, since the ship never
        // arrived.
        mover.EventAniStart(e_EventObjAniType.None, 0, go: false);
        stage.Wait(1);

        Assert.Equal((stopped, true, 0), (mover.Node.Position, mover.gCollider.Enabled, homecomings));
    }

    [Fact]
    public void Idle_clips_never_repeat_one_after_another()
    {
        int last = 1;
        // Arguments are evaluated from left to right, so the first is the previous index and the
        // second stores the new one.
        for (int draw = 0; draw < 100; draw++)
            Assert.NotEqual(last, last = ModelScript.AnotherIndex(3, last));
        // With a single clip there is no other index to draw, so 0 comes back and the draw still
        // ends.
        Assert.Equal(0, ModelScript.AnotherIndex(1, 0));
    }
}
