/*
 * Checks that reordering quads to save texture changes does not alter the picture. A test lists
 * pictures and barriers in Scripted, which the camera uses as its composer; Order composes them
 * into the list and lets QuadRuns arrange the commands. The ordered commands still point into the
 * vertices of the list, so both orders can be compared point by point through Painters.
 */
namespace Mewbury.Engine.Tests;

public sealed class QuadRunsTests : InAWorld
{
    const float ViewHalfHeight = 5;

    readonly DrawList list = new();
    readonly QuadRuns runs = new();
    readonly Texture card = new(2, 2);
    readonly Texture icon = new(2, 2);
    readonly Texture letters = new(2, 2);
    readonly Scripted scripted = new();

    public QuadRunsTests() =>
        new Node().Add(
            new Camera
            {
                Composer = scripted,
                Size = ViewHalfHeight,
                Near = -1,
                Far = 1,
            }
        );

    /// <summary>
    /// The cards do not touch one another and each icon lies on its own card, so cards can be drawn
    /// together and icons after them. The popup overlaps them all and has to stay last. Seven
    /// texture changes become three.
    /// </summary>
    [Fact]
    public void Buttons_bind_each_texture_once_and_a_popup_over_them_still_comes_last()
    {
        for (var button = 0; button < 3; button++)
        {
            scripted.Picture(card, new Rect(button * 3 - 4, -1, 2, 2));
            scripted.Picture(icon, new Rect(button * 3 - 3.5f, -0.5f, 1, 1));
        }
        scripted.Picture(card, new Rect(-3, -2, 6, 4));
        Order();
        Assert.Equal(
            [card, card, card, icon, icon, icon, card],
            runs.Commands.ToArray().Select(command => command.Texture)
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_point_is_painted_by_the_same_pictures_in_the_same_order(int seed)
    {
        // A fixed seed makes the layout the same on each run, so that a failure can be repeated.
        var dice = new Random(seed);
        Texture[] textures = [card, icon, letters];
        for (var picture = 0; picture < 80; picture++)
        {
            // About one picture in 25 has a barrier before it, which pictures may not cross.
            if (dice.Next(25) == 0)
                scripted.Barrier();
            var (x, y) = (dice.NextSingle() * 14 - 7, dice.NextSingle() * 8 - 4);
            var size = new Vector2(dice.NextSingle(), dice.NextSingle()) * 2.5f + new Vector2(0.1f);
            scripted.Picture(textures[dice.Next(textures.Length)], new Rect(x, y, size.X, size.Y));
        }
        Order();
        // The order must save at least a quarter of the texture changes; without this, a QuadRuns
        // that left the list as it was would pass.
        Assert.InRange(Bindings(runs.Commands), 1, Bindings(list.Commands) * 3 / 4);
        // Points are sampled 0.1 apart over the area where pictures can lie, as 0.1 is also the
        // least width and height of a picture.
        for (var x = -8f; x <= 8; x += 0.1f)
        for (var y = -5f; y <= 5; y += 0.1f)
            Assert.Equal(Painters(list.Commands, x, y), Painters(runs.Commands, x, y));
    }

    void Order()
    {
        // Composing comes first, since ordering reads the commands that it leaves in the list.
        list.Compose();
        runs.Order(list);
    }

    /// <summary>How often the texture changes from one command to the next.</summary>
    static int Bindings(ReadOnlySpan<DrawCommand> commands)
    {
        // Starting from no texture, the first textured command counts as a change: card, card,
        // icon, card gives 3.
        var (bindings, bound) = (0, (Texture?)null);
        foreach (var command in commands)
            if (command.Texture != bound)
                (bindings, bound) = (bindings + 1, command.Texture);
        return bindings;
    }

    /// <summary>The pictures and clearings that reach a point, in the order they are drawn.</summary>
    List<uint> Painters(ReadOnlySpan<DrawCommand> commands, float x, float y)
    {
        var painters = new List<uint>();
        foreach (var command in commands)
        {
            // The greatest value stands for a clearing. No picture can have it, as pictures are
            // coloured in red alone.
            if (command.Kind != DrawKind.Quads)
                painters.Add(uint.MaxValue);
            // Two triangles make a quad, and a point on their shared edge lies in both, so a
            // colour equal to the last one is not added again.
            for (var corner = command.FirstVertex; corner < command.FirstVertex + command.VertexCount; corner += 3)
                if (Covers(list.Vertices.Slice(corner, 3), new(x, y)) && painters.LastOrDefault() != Colour(corner))
                    painters.Add(Colour(corner));
        }
        return painters;
    }

    uint Colour(int corner) => list.Vertices[corner].PackedColor;

    static bool Covers(ReadOnlySpan<QuadVertex> triangle, Vector2 point)
    {
        var (a, b, c) = (triangle[0].Position.XY(), triangle[1].Position.XY(), triangle[2].Position.XY());
        // Twice the signed area of the triangle made by the edge and the point: positive on one
        // side, negative on the other and zero on the line itself.
        float Side(Vector2 from, Vector2 to) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        var (ab, bc, ca) = (Side(a, b), Side(b, c), Side(c, a));
        // Either winding is accepted, and a point on an edge counts as covered.
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    /// <summary>Draws what a test lists, each picture in a colour of its own.</summary>
    sealed class Scripted : IComposer
    {
        readonly List<(Texture? Texture, Rect Area)> script = [];

        public void Picture(Texture texture, Rect area) => script.Add((texture, area));

        /// <summary>
        /// A null texture in the script marks a barrier.
        /// </summary>
        public void Barrier() => script.Add((null, default));

        public void Compose(Camera camera, DrawList list)
        {
            for (var index = 0; index < script.Count; index++)
            {
                var (texture, area) = script[index];
                if (texture is null)
                {
                    list.ClearDepth();
                    continue;
                }
                // AddQuad takes a centre and half extents: the popup of 6 by 4 has its centre at
                // 0, 0 and halves of 3 and 2.
                var half = area.Size / 2;
                // Red counts up from 1/255, which tells pictures apart and keeps them from the 0
                // that Painters reads from an empty list. A script of up to 254 entries stays
                // within range.
                var colour = new Color((index + 1) / 255f, 0, 0, 1);
                list.AddQuad(texture, new(area.Centre, 0), new(half.X, 0, 0), new(0, half.Y, 0), Rect.Unit, colour);
            }
        }
    }
}
