/*
 * Checks what moves nodes and what finds them: clips, the animator, agents on the navigation grid,
 * and rays cast through the camera. A test builds its nodes in the world of the base class, steps
 * a known number of frames at 60 to the second, and compares positions with values worked out by
 * hand. Ear records the events that a clip sends by method name.
 */
namespace Mewbury.Engine.Tests;

public class MotionTests : InAWorld
{
    /// <summary>
    /// One second long: up by 2 at the half and back at the end, with an event at either end. The
    /// empty path means the player's own node.
    /// </summary>
    internal static readonly Clip Hop = new("hop", 1)
    {
        Tracks = [new("", Channel.Position, [new(0, 0), new(0.5f, 0, 2, 0), new(1, 0)])],
        Events = [new(0, nameof(Ear.Hear), "off"), new(1, nameof(Ear.Hear), "down")],
    };

    /// <summary>
    /// The hop is added to the rest pose, so 30 steps lift the node from height 1 to 3. After 150
    /// steps, or 2.5 seconds, one round has sent "off" and "down"; looping has sent two such pairs
    /// and the "off" of the third round.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 5)]
    public void A_clip_moves_from_the_rest_pose_and_sends_its_events_each_round(bool loops, int events)
    {
        var node = new Node { LocalPosition = new(5, 1, 0) };
        var (ear, player) = (node.Add<Ear>(), node.Add<ClipPlayer>().With(Hop with { Loops = loops }));
        player.Play();
        Step(30);
        AssertNear(new(5, 3, 0), node.Position);
        Step(120);
        Assert.Equal((loops, events), (player.IsPlaying, ear.Heard.Count));
    }

    [Fact]
    public void An_animator_follows_a_trigger_and_returns_when_the_clip_ends()
    {
        var graph = new AnimatorGraph(
            [new("idle", "rest"), new("act", "action")],
            [new("idle", "act") { Trigger = "go" }, new("act", "idle") { AfterRounds = 1 }]
        );
        var animator = new Node().Add(new StateAnimator { Graph = graph });
        var entered = new List<string>();
        animator.StateEntered += entered.Add;
        animator.Override("action", Hop);
        animator.SetTrigger("go");
        // One step more than the 30 that bring Hop to its top when a player runs it directly.
        Step(31);
        AssertNear(new(0, 2, 0), animator.Node.Position);
        // This outlasts the single round after which "act" goes back to "idle", and the node is at
        // its rest pose again.
        Step(100);
        Assert.Equal(["act", "idle"], entered);
        AssertNear(Vector3.Zero, animator.Node.Position);
    }

    [Fact]
    public void An_agent_walks_round_a_wall_that_appears_on_its_way()
    {
        NavGrid.Current.Rebuild(10, 10, (_, _) => true);
        var agent = new Node { LocalPosition = new(1.5f, 0, -1.5f) }.Add(new NavAgent { Speed = 4 });
        var goal = new Vector3(8.5f, 0, -1.5f);
        agent.SetDestination(goal);
        // Ten steps at speed 4 cover about 0.67, so the agent is under way, but well short of the
        // wall, when the wall appears.
        Step(10);
        // Rows run towards negative Z: the wall fills column 5 from Z 0 to -8 and leaves only the
        // last two rows open.
        NavGrid.Current.SetArea(new(5, 0, 1, 8), isOpen: false);
        // The limit of ten seconds ends the loop even if the agent never arrives; the way round
        // takes about four.
        for (var frame = 0; frame < 600 && agent.HasPath; frame++)
        {
            Step();
            Assert.False(agent.Node.Position is { X: > 5.1f and < 5.9f, Z: > -7.9f });
        }
        Assert.Equal(goal, agent.Node.Position);
    }

    [Fact]
    public void An_agent_turned_by_its_owner_walks_slower_while_it_faces_away_from_its_way()
    {
        NavGrid.Current.Rebuild(10, 10, (_, _) => true);
        var agent = new Node { LocalPosition = new(1.5f, 0, -1.5f) }.Add(
            new NavAgent
            {
                Speed = 3,
                LeastPaceFacingAway = .4f,
                TurnsNode = false,
            }
        );
        agent.SetDestination(new(8.5f, 0, -1.5f));
        // Turns the agent, plays one step and returns its speed in units per second. The way runs
        // straight along X, so the change in X is the whole stride.
        float Stride(Vector3 facing)
        {
            agent.Node.Rotation = Rotations.Look(facing);
            var before = agent.Node.Position.X;
            Step();
            return (agent.Node.Position.X - before) * World.StepsPerSecond;
        }
        // Facing backwards gives the least pace, 3 * 0.4 = 1.2. At 45 degrees the pace follows the
        // cosine, about 2.12, and facing the way gives the full 3.
        Assert.Equal(1.2f, Stride(-Vector3.UnitX), 3);
        Assert.Equal(3 * MathF.Cos(MathF.PI / 4), Stride(new(1, 0, 1)), 3);
        Assert.Equal(3, Stride(Vector3.UnitX), 3);
    }

    [Fact]
    public void A_way_to_a_walled_off_place_ends_at_the_wall()
    {
        NavGrid.Current.Rebuild(10, 10, (column, _) => column != 5);
        var path = NavGrid.Current.FindPath(new(1, 0, -1), new(8, 0, -1))!;
        Assert.False(path.IsComplete);
        // Column 4 is the last open one and spans X 4 to 5, so the way ends between its middle and
        // the wall.
        Assert.InRange(path.Corners[^1].X, 4.5f, 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ray_through_a_pixel_hits_what_is_drawn_there_nearest_first(bool orthographic)
    {
        var camera = new Node { LocalPosition = new(-8, 7, 8), LocalEuler = new(30, 135, 0) }.Add(
            new Camera { IsOrthographic = orthographic }
        );
        var point = new Vector3(2, 0, 1);
        var ray = camera.RayThrough(camera.WorldToScreen(point).XY());
        Collider[] inLine = [new CapsuleCollider(), new SphereCollider(), new BoxCollider()];
        // The colliders are placed farthest first, at 6, 3 and 0 along the ray, so that the order
        // of creation cannot pass for the order of distance. The negative scale mirrors them,
        // which must not hide them from the ray.
        for (var i = inLine.Length - 1; i >= 0; i--)
            new Node { LocalPosition = point + ray.Direction * 3 * i, LocalScale = new(-1, 1, 1) }.Add(inLine[i]);
        // This one stands off the ray and must be missing from the hits.
        new Node { LocalPosition = point + Vector3.UnitY * 3 }.Add<BoxCollider>();
        Assert.Equal(inLine, Picking.CastAll(ray).Select(hit => hit.Collider));
        // The viewport point is worked out a second way: dividing by W gives -1 to 1, and halving
        // and adding 0.5 turns that into 0 to 1. Depth is left out of the comparison.
        var projected = Vector4.Transform(point, camera.ViewProjection);
        AssertNear(
            camera.WorldToViewport(point).WithZ(0),
            (projected.AsVector3() / projected.W / 2 + new Vector3(0.5f)).WithZ(0)
        );
    }

    sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(string news) => Heard.Add(news);
    }
}
