/*
 * Tests the small moving props on a bare stage: a sprite flipbook with its particles, a part that
 * slides between two positions, and a basket handle that follows a bone. The stage's time advances
 * only through Step and Wait, so a test builds its nodes, lets a known time pass and reads the
 * result. xUnit creates a new instance for each test, which gives each its own stage and pictures,
 * and Dispose ends that stage.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Characters;

public sealed class PlacePropTests : IDisposable
{
    /// <summary>
    /// A pass lasts one second and has four pictures, so each gets a quarter of a second's steps,
    /// 15 at 60 steps a second. It must change along with gPlayTime or the number of pictures.
    /// </summary>
    const int FramesPerPicture = World.StepsPerSecond / 4;

    readonly Stage stage = new();
    /// <summary>
    /// The tests tell the pictures apart by reference, so four separate textures are enough and
    /// their content does not matter.
    /// </summary>
    readonly Texture[] pictures = [.. Enumerable.Range(0, 4).Select(_ => new Texture(1, 1))];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_flipbook_of_two_passes_shows_each_picture_its_share_of_a_pass_and_stops_on_the_first()
    {
        var (flipbook, spark) = Flipbook(reverse: false, passes: 2);
        var (shown, sparks) = (new List<int>(), 0);
        // Two passes take two seconds; the third shows that the flipbook then stays at rest.
        for (var frame = 0; frame < 3 * World.StepsPerSecond; frame++)
        {
            shown.Add(Array.IndexOf(pictures, flipbook.gSpriteRenderer!.Texture));
            sparks += spark.IsEmitting ? 1 : 0;
            // Stopping the spark at once makes each start count once, however long it would go on
            // emitting. The total of 1 below thus means one start over both passes.
            spark.Stop();
            stage.Step();
        }

        var runs = Runs(shown);
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3, 0], runs.Select(run => run.Picture));
        // The last run is the picture at rest, whose length depends only on how long the loop goes
        // on, so it is left out. The others may take one extra frame where a picture's time ends
        // between steps.
        Assert.All(runs.SkipLast(1), run => Assert.InRange(run.Frames, FramesPerPicture, FramesPerPicture + 1));
        Assert.Equal(SpriteAnimation.Stopped, flipbook.gCurrentFrameIdx);
        Assert.Equal(1, sparks);
    }

    [Fact]
    public void A_reversed_flipbook_rests_on_the_last_picture_but_a_stop_shows_the_first()
    {
        var (finished, _) = Flipbook(reverse: true, passes: 1);
        stage.Wait(2);
        Assert.Same(pictures[^1], finished.gSpriteRenderer!.Texture);

        var (stopped, _) = Flipbook(reverse: true, passes: SpriteAnimation.Endless);
        // After 0.3 seconds the first quarter of the pass is over, so the stop comes in the middle
        // of an endless run.
        stage.Wait(0.3f);
        stopped.StopSpriteAnim();
        Assert.Same(pictures[0], stopped.gSpriteRenderer!.Texture);
        Assert.Equal(SpriteAnimation.Stopped, stopped.gCurrentFrameIdx);

        // With zero passes the flipbook never puts up a picture, not even the first.
        var (never, _) = Flipbook(reverse: false, passes: 0);
        stage.Wait(1);
        Assert.Null(never.gSpriteRenderer!.Texture);
    }

    [Fact]
    public void A_moving_part_goes_out_and_back_by_toggles_and_not_at_all_while_hidden()
    {
        var part = new Node("Lid") { LocalPosition = new(1, 0, 0) };
        var mover = part.Add(new MoveTargetPos { gTargetPos = new(1, 2, 0), gSpeed = 4 });
        mover.MoveOnToggle();
        stage.Wait(1);
        Assert.Equal(new(1, 2, 0), part.LocalPosition);
        mover.MoveOnToggle();
        stage.Wait(1);
        Assert.Equal(new(1, 0, 0), part.LocalPosition);

        part.SetActive(false);
        mover.MoveOn(true);
        Assert.False(mover.gIsMoveOn);
    }

    [Fact]
    public void A_basket_handle_hangs_straight_when_the_followed_bone_is_at_its_resting_height()
    {
        // The handle stands at height 0, so a hand at 0.31 is at the resting height and the angle
        // must come out as 0.
        var (handle, hand) = (new Node("Handle"), new Node("Hand") { Position = new(0, 0.31f, 0) });
        handle.Add(new Basket { gMyBone = handle, gTargetBone = hand }).MotionStart();
        stage.Step();
        Assert.Equal(0, handle.LocalEuler.Z, 3);
    }

    (SpriteAnimation Flipbook, ParticleEmitter Spark) Flipbook(bool reverse, int passes)
    {
        var node = new Node("Wheel");
        // The node stays inactive while it is put together, so the flipbook starts with all its
        // fields set. The spark does not play on enabling, so an emission can come only from the
        // flipbook.
        node.SetActive(false);
        var spark = new Node("Spark", node).Add(new ParticleEmitter { PlaysOnEnable = false });
        var flipbook = node.Add(
            new SpriteAnimation
            {
                gIsReverse = reverse,
                gSpriteList = [.. pictures],
                gSpriteRenderer = node.Add<SpriteVisual>(),
                gPlayTime = 1,
                gMaxLoopCount = passes,
                gAnimParticleList = [new(0, spark)],
            }
        );
        node.SetActive(true);
        return (flipbook, spark);
    }

    /// <summary>
    /// Folds the pictures seen frame by frame into runs: 0, 0, 1, 0 becomes (0, 2), (1, 1), (0, 1).
    /// A picture that returns later starts a new run, which keeps the passes apart.
    /// </summary>
    static List<(int Picture, int Frames)> Runs(List<int> shown) =>
        shown.Aggregate(
            new List<(int Picture, int Frames)>(),
            (runs, picture) =>
            {
                // The pattern does not match an empty list, so the first picture starts a run.
                if (runs is [.., var last] && last.Picture == picture)
                    runs[^1] = (picture, last.Frames + 1);
                else
                    runs.Add((picture, 1));
                return runs;
            }
        );
}
