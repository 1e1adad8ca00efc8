/*
 * Tests what the widget tree hands over for drawing: the order, clip and corners of the commands
 * that a DrawList composes, and also tweens, the report of an unknown sprite and the memory used
 * by still frames. A test enters a visit, shows its widgets and, where it looks at drawing, calls
 * Compose on the list before reading Commands or Vertices. Marked gives a picture a texture of its
 * own, by which PlaceOf finds its command again.
 */
using Mewbury.Widgets;
using static Mewbury.Widgets.Kit;

namespace Mewbury.Engine.Tests.Widgets;

public class DrawingTests : WidgetTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees commands
    /// composed by another.
    /// </summary>
    readonly DrawList list = new();

    static Picture Marked(out Texture texture)
    {
        var picture = Picture(100);
        picture.Texture = texture = new Texture(2, 2);
        return picture;
    }

    /// <summary>
    /// FindIndex gives -1 for a texture that was not drawn. The order arrays start with 0, so a -1
    /// after it breaks their sorting and fails the test.
    /// </summary>
    int PlaceOf(Texture texture) => Array.FindIndex(list.Commands.ToArray(), command => command.Texture == texture);

    [Fact]
    public void A_model_draws_between_the_widgets_of_a_clipped_list_and_under_a_popup()
    {
        using var visit = Enter();
        // The popup is shown before the list, so its place on top can only come from its depth,
        // 1200 against 1100.
        Show(Popup("Above", 600, null, Marked(out var popup))).Panel.Depth = 1200;
        var stage = Stage(200, 200);
        new Node("Cat", stage).Add<MeshVisual>().Mesh = new Mesh(new MeshVertex[3], [0, 1, 2]);
        var view = Show(
            Scroll(300, 400, Movement.Vertical, Stack(Marked(out var ground), stage, Marked(out var label)))
        );
        view.Panel.Depth = 1100;
        list.Compose();
        var model = Array.FindIndex(list.Commands.ToArray(), command => command.Kind == DrawKind.Mesh);
        int[] order = [0, PlaceOf(ground), model, PlaceOf(label), PlaceOf(popup)];
        Assert.Equal(order.Order(), order);
        // The clip is the 300 by 400 list drawn in by 5 on each side: 290 by 390 about the point
        // (960, 540).
        Assert.Equal(new Rect(815, 345, 290, 390), list.Commands[model].Clip);
    }

    [Fact]
    public void Depth_goes_before_tree_order_and_a_layer_covers_the_list_before_it()
    {
        using var visit = Enter();
        var lifted = Stack(Marked(out var front));
        var view = Scroll(300, 300, Movement.Vertical, Marked(out var listed));
        Show(Screen(lifted, Marked(out var back), view, Layer(Marked(out var layered)))).Depth = 1110;
        (lifted.Depth, view.Panel.Depth) = (5, 1120);
        list.Compose();
        // The front picture comes first in the tree but is drawn after the back one, because its
        // stack has depth 5. The list's panel at 1120 lies above the screen's 1110, and the layer
        // that follows the list still covers it.
        int[] order = [0, PlaceOf(back), PlaceOf(front), PlaceOf(listed), PlaceOf(layered)];
        Assert.Equal(order.Order(), order);
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f)]
    [InlineData(FillMode.Vertical, 0.6f)]
    [InlineData(FillMode.Ring, 0.375f)]
    public void A_fill_covers_its_share(FillMode mode, float share)
    {
        using var visit = Enter();
        var picture = Show(Marked(out _));
        (picture.FillMode, picture.Fill) = (mode, share);
        list.Compose();
        var triangles = list.Vertices.ToArray().Select(corner => corner.Position / UiRoot.WorldPerUnit).Chunk(3);
        // Half the length of the cross product is a triangle's area, so the sum is the covered
        // part of 10,000 square units: 3,000 for a share of 0.3. The ring fits too, since 0.375 is
        // three eighths of a turn and the eight sectors between a square's middles and corners are
        // equal in area.
        Assert.Equal(share * 100 * 100, triangles.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2), 1f);
    }

    /// <summary>A covering picture fills its square with the middle of its texture, cut to the texture's proportions.</summary>
    [Theory]
    [InlineData(4, 2, 0.25f, 0)]
    [InlineData(2, 4, 0, 0.25f)]
    [InlineData(3, 3, 0, 0)]
    public void A_covering_picture_shows_the_middle_of_its_texture(int wide, int high, float cutX, float cutY)
    {
        using var visit = Enter();
        var picture = Show(Picture(100));
        (picture.Texture, picture.Covers) = (new Texture(wide, high), true);
        list.Compose();
        var corners = list.Vertices.ToArray();
        var (across, up) = (corners.Select(corner => corner.Uv.X), corners.Select(corner => corner.Uv.Y));
        // A 4 by 2 texture shows a 2 by 2 middle, so it loses 1 of its 4 columns on each side and
        // U runs from 0.25 to 0.75.
        Assert.Equal((cutX, 1 - cutX), (across.Min(), across.Max()));
        Assert.Equal((cutY, 1 - cutY), (up.Min(), up.Max()));
        var places = corners.Select(corner => corner.Position.X / UiRoot.WorldPerUnit).ToArray();
        Assert.Equal(100, places.Max() - places.Min(), 0.5f);
    }

    [Fact]
    public void A_still_frame_allocates_nothing()
    {
        using var visit = Enter();
        var rows = VerticalList(400, _ => Card(Row(Icon(Skin.Star), Text("Bread"), Gauge(200), SmallButton("Go"))));
        rows.Show(20, (_, _) => { });
        Show(Window("Orders", () => { }, Tabs([Tab("All"), Tab("Done")], rows), Tag("NEW").Pulse(), InputField()));
        MoveTo(new Vector2(1, 1));
        // The first 200 frames take up what is allocated only once, such as buffers that grow to
        // their size. The counter covers this thread alone.
        Run(200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Step();
                list.Compose();
            }
        }
    }

    [Fact]
    public void An_unknown_sprite_name_is_reported()
    {
        using var visit = Enter();
        Icon("no such picture");
        Assert.Equal(LogKind.Missing, Assert.Single(Errors).Kind);
        Errors.Clear();
    }

    [Fact]
    public void A_tween_ends_once_in_each_direction_and_one_of_no_length_at_the_next_step()
    {
        using var visit = Enter();
        var (slot, ends) = (Show(Slot(100)), 0);
        var tween = slot.Node.FadeTo(0, 0.5f);
        tween.Finished = () => ends++;
        // The tween of 0.5 seconds is half done after 15 steps, so one step changes the alpha by
        // about 0.033, just within the tolerance.
        Step(15);
        Assert.Equal(0.5f, slot.Alpha, 0.04f);
        // The 60 steps run well past the end, so a tween that reported its end again in later
        // steps would raise the count.
        Step(60);
        tween.PlayReverse();
        Step(60);
        Assert.Equal((1, 2), (slot.Alpha, ends));
        // The handler is attached after MoveTo returns, so a tween of no length must wait for the
        // next step to end, or nobody would hear of it.
        slot.Node.MoveTo(Vector3.UnitX, 0).Finished = () => ends++;
        Step();
        Assert.Equal((Vector3.UnitX, 3), (slot.Node.LocalPosition, ends));
    }
}
