/*
 * Checks when meshes that hold still are drawn from a stored picture instead of anew. Frame
 * applies a change, steps and composes the world, then passes the commands of the first pass to
 * SettledSolids, whose plan says whether to draw all, retake the picture or reuse it. Tests
 * compare runs of these plans and the number of meshes held. The two solids and the camera come
 * from the constructor, so counts start from two.
 */
using System.Runtime.CompilerServices;
using static Mewbury.Engine.SettledSolids;

namespace Mewbury.Engine.Tests;

public sealed class SettledSolidsTests : InAWorld
{
    static readonly Vector2 PictureSize = new(1280, 720);

    readonly DrawList list = new();
    readonly SettledSolids settled = new();
    readonly Camera camera;
    readonly MeshVisual house;
    readonly MeshVisual cat;
    /// <summary>
    /// Handed to Consider each frame; a new number tells it that the ground's shadows were redrawn.
    /// </summary>
    int groundVersion;

    public SettledSolidsTests()
    {
        camera = new Node { LocalPosition = new(0, 0, -10) }.Add(new Camera { Background = Color.White });
        house = Solid(new(-1, 0, 0));
        cat = Solid(new(1, 0, 0));
    }

    /// <summary>
    /// The translucent mesh is left out of the picture although it holds still too, so two are held
    /// and the third command is not.
    /// </summary>
    [Fact]
    public void A_still_view_is_drawn_whole_until_it_settles_and_then_from_its_picture()
    {
        var glass = Solid(new(0, 1, 0));
        glass.IsTranslucent = true;
        Assert.All(Frames(FramesToSettle), plan => Assert.Equal(Plan.DrawAll, plan));
        Assert.Equal(Plan.Retake, Frame());
        Assert.Equal([Plan.Reuse, Plan.Reuse], Frames(2));
        Assert.Equal(2, settled.HeldCount);
        Assert.Equal([true, true, false], [.. MeshCommands().Select(command => settled.Holds(command))]);
    }

    /// <summary>
    /// The cat changes every frame and never settles, yet it does not keep the house from being
    /// held.
    /// </summary>
    [Fact]
    public void What_keeps_moving_is_drawn_each_frame_over_the_picture()
    {
        Assert.Contains(Plan.Retake, Frames(FramesToSettle + 1, () => cat.Node.LocalPosition += Vector3.UnitY / 100));
        Assert.Equal(Plan.Reuse, Frame(() => cat.Node.LocalPosition += Vector3.UnitY / 100));
        Assert.Equal(1, settled.HeldCount);
        Assert.False(settled.Holds(MeshCommands().Single(command => command.Visual == cat)));
    }

    /// <summary>
    /// With one of four moving, three are held, and the one that stops does not outnumber them, so
    /// the picture stays. With three moving, one is held, and the three that stop bring about a
    /// retake that holds all four.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void What_settles_after_the_picture_joins_it_at_once_only_when_it_outnumbers_what_the_picture_holds(
        int moving,
        bool joinsAtOnce
    )
    {
        MeshVisual[] all = [house, cat, Solid(new(0, 1, 0)), Solid(new(0, -1, 0))];
        var still = all.Length - moving;
        // The last ones in the array move, and the first ones settle into the picture.
        Assert.Contains(Plan.Retake, Frames(FramesToSettle + 1, () => Nudge(all[still..])));
        Assert.Equal(still, settled.HeldCount);
        var plans = Frames(FramesToSettle + 1);
        Assert.Equal(joinsAtOnce, plans.Contains(Plan.Retake));
        Assert.Equal(joinsAtOnce ? all.Length : still, settled.HeldCount);
    }

    [Theory]
    [InlineData("moves")]
    [InlineData("is tinted")]
    [InlineData("changes its mesh")]
    [InlineData("goes")]
    public void The_picture_is_retaken_without_a_held_mesh_that(string change)
    {
        Settle();
        Action act = change switch
        {
            "moves" => () => cat.Node.LocalPosition += Vector3.UnitY,
            "is tinted" => () => cat.Tint = Color.Black,
            "changes its mesh" => () => cat.Mesh = new Mesh(new MeshVertex[3], [0, 1, 2]),
            _ => () => cat.Node.SetActive(false),
        };
        // The retake comes in the very frame of the change, without the changed mesh, which leaves
        // only the house.
        Assert.Equal(Plan.Retake, Frame(act));
        Assert.Equal(1, settled.HeldCount);
    }

    [Theory]
    [InlineData("the camera moves")]
    [InlineData("the light changes")]
    [InlineData("the ground's shadows are redrawn")]
    public void Everything_is_drawn_anew_while_the_view_changes_and_the_picture_retaken_once_it_holds_still_when(
        string change
    )
    {
        Settle();
        Action act = change switch
        {
            "the camera moves" => () => camera.Node.LocalPosition += Vector3.UnitX / 10,
            "the light changes" => () => Lighting.Current.LampPower += 0.1f,
            _ => () => groundVersion++,
        };
        Assert.Equal([Plan.DrawAll, Plan.DrawAll], Frames(2, act));
        // The meshes themselves have stayed settled, so once the view stops, one more full drawing
        // is enough before the retake, not a whole new wait.
        Assert.Equal([Plan.DrawAll, Plan.Retake, Plan.Reuse], Frames(3));
    }

    [Fact]
    public void A_mesh_that_moves_now_and_then_soon_stops_breaking_the_picture()
    {
        // Half as long again as settling takes, so the cat would have time to settle between
        // changes.
        const int Pause = FramesToSettle * 3 / 2;
        Settle();
        var frame = 0;
        // Whole division changes the tint once every Pause frames, about twenty times in all, yet
        // only one retake may follow. After it the cat is left out, though it keeps coming to
        // rest.
        var plans = Frames(20 * Pause, () => cat.Tint = Color.Hex((uint)(++frame / Pause)));
        Assert.Equal(1, plans.Count(plan => plan == Plan.Retake));
        Assert.Equal(1, settled.HeldCount);
    }

    [Fact]
    public void What_has_gone_is_not_kept()
    {
        var gone = SettledAndDestroyed();
        // These frames carry out the destruction and refill the list without the mesh.
        Frames(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);
    }

    [Fact]
    public void Clearing_the_depth_between_meshes_leaves_no_picture()
    {
        new Node().Add(new Cleaner());
        Assert.All(Frames(FramesToSettle + 3), plan => Assert.Equal(Plan.DrawAll, plan));
    }

    static void Nudge(MeshVisual[] visuals)
    {
        foreach (var visual in visuals)
            visual.Node.LocalPosition += Vector3.UnitY / 100;
    }

    MeshVisual Solid(Vector3 at) =>
        new Node { LocalPosition = at }.Add(new MeshVisual { Mesh = new Mesh(new MeshVertex[3], [0, 1, 2]) });

    /// <summary>
    /// Kept out of line so that no local of the caller holds the mesh when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference SettledAndDestroyed()
    {
        var visual = Solid(new(0, -1, 0));
        Settle();
        visual.Node.Destroy();
        return new(visual);
    }

    /// <summary>
    /// Enough frames to take the picture and then reuse it once.
    /// </summary>
    void Settle() => Frames(FramesToSettle + 2);

    /// <summary>
    /// The spread runs the frames at once and in order; a lazy query would leave Settle, which
    /// ignores the result, doing nothing.
    /// </summary>
    List<Plan> Frames(int count, Action? change = null) => [.. Enumerable.Range(0, count).Select(_ => Frame(change))];

    Plan Frame(Action? change = null)
    {
        // The change comes before the step, so that the commands composed in this frame already
        // show it.
        change?.Invoke();
        Step();
        list.Compose();
        var pass = list.Passes[0];
        return settled.Consider(
            camera,
            list.Commands.Slice(pass.FirstCommand, pass.CommandCount),
            PictureSize,
            groundVersion
        );
    }

    List<DrawCommand> MeshCommands() => [.. list.Commands.ToArray().Where(command => command.Kind == DrawKind.Mesh)];

    /// <summary>
    /// Puts a clearing of the depth among the meshes of each frame, which rules out a picture
    /// however still they are.
    /// </summary>
    sealed class Cleaner : Visual
    {
        public override Bounds WorldBounds => default;

        public override void Draw(DrawList list) => list.ClearDepth();
    }
}
