/*
 * Checks the life of nodes and components: the order of hooks, templates and copies, routines and
 * workers, calls by name, poses, clicks, and frames that allocate nothing. Witness writes its
 * hooks into a list that the test compares, Family supplies a template with references into
 * itself, and Opener shows a second tree while its own is being shown. Most of this work goes on
 * when the world is stepped, so a test acts, steps and then looks.
 */
using System.Collections;

namespace Mewbury.Engine.Tests;

public class SceneTests : InAWorld
{
    readonly List<string> heard = [];

    [Fact]
    public void Hooks_come_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var witness = new Node().Add(new Witness { Heard = heard });
        Step();
        witness.Node.Destroy();
        // Destroying only marks the node: the component still exists, and gets one more update,
        // until the coming frame ends.
        Assert.True(witness.Exists());
        Step();
        Assert.Equal(
            ["created", "enabled", "first", "update", "late", "update", "late", "disabled", "destroyed"],
            heard
        );
        // The variable still holds the object, but the engine counts it as gone.
        Assert.Null(witness.OrNull());
        Assert.Empty(Node.Roots);
    }

    /// <summary>
    /// The root takes the name of the last part of the template path, as Layout gives it none.
    /// </summary>
    [Fact]
    public void A_template_is_whole_before_any_of_its_components_is_created()
    {
        var root = Assets.Instantiate("Tests/Family");
        Assert.Equal("Family", root.Name);
        Assert.Equal("kitten", root.Require<Family>().MetWhenCreated);
    }

    [Fact]
    public void A_copy_points_into_itself()
    {
        var original = Assets.Instantiate("Tests/Family").Require<Family>();
        var copy = original.Node.Copy().Require<Family>();
        // Rename acts on the kitten of the component it was made for. Had the copy kept the
        // delegate of the original, the original's kitten would be renamed here.
        copy.Rename();
        Assert.Equal(("kitten", "cat"), (original.Node.Child(0).Name, copy.Node.Child(0).Name));
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        // A null list makes each hook of this witness throw, and it is added first so that the
        // second one shows that the frame goes on after a failure.
        new Node().Add(new Witness { Heard = null! });
        new Node().Add(new Witness { Heard = heard });
        Step();
        Assert.Contains("late", heard);
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Exception);
    }

    /// <summary>
    /// The routine writes to the test's own list, as this witness keeps its default one. "began" is
    /// there before any step, and the wait of half a second is not over after 29.
    /// </summary>
    [Fact]
    public void A_routine_starts_at_once_nests_and_finishes_its_step_when_hidden()
    {
        var owner = new Node().Add<Witness>();
        var routine = owner.Run(Outer());
        Assert.Equal(["began"], heard);
        Step(29);
        Assert.Single(heard);
        Step(100);
        Assert.Equal(["began", "hid"], heard);
        Assert.True(routine.IsDone);

        IEnumerator Outer()
        {
            yield return Inner();
            // Hiding the owner ends the routine only at its next yield, so "hid" is still written
            // but "too late" is not.
            owner.Node.SetActive(false);
            heard.Add("hid");
            yield return null;
            heard.Add("too late");
        }

        IEnumerator Inner()
        {
            heard.Add("began");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void Real_waits_follow_the_wall_clock_and_workers_answer_a_frame_later()
    {
        // An array with one wait serves as a routine with a single yield.
        var routine = new Node().Add<Witness>().Run(new[] { Wait.RealSeconds(3600) }.GetEnumerator());
        var job = Workers.Run(() => 7);
        Assert.False(job.IsDone);
        // Steps do not move the fake clock, so the wait for real time stays open while the job is
        // answered.
        Step(5);
        Assert.Equal((true, 7, false), (job.IsDone, job.Result, routine.IsDone));
        Time.Advance(TimeSpan.FromHours(1));
        Step();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Work_finished_behind_a_closed_gate_waits_for_it_to_open_and_then_answers_whole()
    {
        // The gate belongs to the world, so closing it holds back results for this test only.
        var gate = World.State<WorkGate>();
        gate.IsClosed = true;
        var answered = new List<int>();
        var job = Workers.Run(() => 7, done => answered.Add(done.Result));
        Step(5);
        Assert.Equal((false, 0), (job.IsDone, answered.Count));
        gate.IsClosed = false;
        Step();
        Assert.True(job.IsDone);
        Assert.Equal([7], answered);
    }

    [Fact]
    public void Calls_by_name_reach_every_component_and_a_missing_method_is_logged()
    {
        var node = new Node();
        node.Add(new Witness { Heard = heard });
        node.Add(new Witness { Heard = heard });
        // Adding the witnesses has already run their first hooks, which would otherwise stand
        // before the counts.
        heard.Clear();
        node.Call(nameof(Witness.Count), 3);
        node.Call("Nothing");
        Assert.Equal(["3", "3"], heard);
        // The missing name is logged once for the node, not once for each of its two components.
        Assert.Equal(LogKind.Missing, Assert.Single(Logged).Kind);
    }

    [Fact]
    public void Yaw_turns_north_towards_east_and_a_new_parent_can_keep_the_pose()
    {
        var parent = new Node
        {
            LocalEuler = new(0, 90, 0),
            LocalPosition = new(1, 0, 0),
            LocalScale = new(2),
        };
        var child = new Node(parent: parent) { LocalPosition = Vector3.UnitZ, LocalEuler = new(30, 180, 0) };
        // The child's Z of 1 is doubled by the scale, turned onto X by the yaw of 90 and moved by
        // 1, which gives 3.
        AssertNear(new(3, 0, 0), child.Position);
        child.SetParent(null, keepWorldPose: true);
        AssertNear(new(3, 0, 0), child.LocalPosition);
        // Without a parent, the child takes on both yaws, 180 + 90 = 270, and keeps its pitch.
        Assert.Equal(new Vector3(30, 270, 0), child.LocalEuler);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_spread_over_two()
    {
        // Both happen before any step, yet the first frame must see only the press and the second
        // the release.
        World.Input.Press();
        World.Input.Release();
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended, TouchPhase.None })
        {
            Step();
            Assert.Equal(phase, Pointer.Phase);
        }
    }

    [Fact]
    public void A_still_frame_allocates_nothing()
    {
        var list = new DrawList();
        new Node().Add<Camera>();
        new Node { LocalPosition = Vector3.UnitZ }.Add(new SpriteVisual { Texture = Texture.White });
        new Node().Add<ClipPlayer>().With(MotionTests.Hop with { Loops = true, Events = [] }).Play();
        new Node().Add<SoundSource>().After(1000, () => { });
        // A first run lets lists grow and methods compile, so that the second measures only what a
        // settled frame costs.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames()
        {
            Step(10);
            list.Compose();
        }
    }

    [Fact]
    public void A_tree_shown_again_allocates_nothing_and_one_that_shows_another_as_it_shows_wakes_both()
    {
        var (screen, other) = (Crowd("screen"), Crowd("other"));
        var opener = screen.Add(new Opener { Other = other });
        for (var round = 0; round < 3; round++)
        {
            screen.SetActive(false);
            other.SetActive(false);
            Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            screen.SetActive(true);
            // This is read before the assertions, which allocate themselves.
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Showing the screen also shows the other tree from within OnEnabled, so components of
            // both trees must be awake when SetActive returns.
            Assert.All(Node.Everywhere<Opener>(), component => Assert.True(component.IsRunning, component.Node.Path));
            // The first round may still allocate while buffers grow.
            if (round > 0)
                Assert.Equal(0, allocated);
        }
        Assert.True(opener.IsRunning);

        static Node Crowd(string name)
        {
            var root = new Node(name);
            for (var i = 0; i < 40; i++)
                new Node($"{name} {i}", root).Add<Opener>();
            return root;
        }
    }

    /// <summary>Shows another tree as soon as it is shown itself, as a screen that opens a part of another does.</summary>
    sealed class Opener : Component
    {
        /// <summary>
        /// Null for all but the one on the screen's root, so the others show nothing.
        /// </summary>
        public Node? Other { get; init; }

        protected override void OnEnabled() => Other?.SetActive(true);
    }

    sealed class Witness : Component
    {
        /// <summary>
        /// Set in the initialiser, before the component is added, so that "created" is already
        /// written to the shared list.
        /// </summary>
        public List<string> Heard { get; init; } = [];

        public void Count(int number) => Heard.Add($"{number}");

        protected override void OnCreated() => Heard.Add("created");

        protected override void OnEnabled() => Heard.Add("enabled");

        protected override void OnFirstFrame() => Heard.Add("first");

        protected override void OnUpdate() => Heard.Add("update");

        protected override void OnLateUpdate() => Heard.Add("late");

        protected override void OnDisabled() => Heard.Add("disabled");

        protected override void OnDestroyed() => Heard.Add("destroyed");
    }

    sealed class Family : Component
    {
        Node kitten = null!;

        public string? MetWhenCreated { get; private set; }
        public Action Rename { get; private set; } = null!;

        /// <summary>
        /// This fails if it runs before Layout has assigned the kitten.
        /// </summary>
        protected override void OnCreated() => MetWhenCreated = kitten.Name;

        [Template("Tests/Family")]
        Node Layout()
        {
            var root = new Node();
            // The component is added before its kitten exists, so its creation has to wait until
            // the layout is finished.
            root.Add(this);
            kitten = new Node("kitten", root);
            Rename = () => kitten.Name = "cat";
            return root;
        }
    }
}
