using System.Runtime.InteropServices;

namespace Mewbury.Engine;

/// <summary>
/// A frame's draw list in the order that binds each texture as seldom as it can: the flat pictures of one texture, clip
/// and depth test are drawn one after another. A picture moves earlier only past pictures that it does not overlap, so
/// every pixel is painted by the same draws in the same order; each draw stays as it was, and meshes and clearings of
/// depth stay where they are, with nothing moved past them.
/// </summary>
/// <remarks>
/// A screen of buttons binds a card, an icon and a page of letters for each button in turn; in runs, it binds each once,
/// and where the graphics card is software, each binding costs as much as drawing a small picture.
/// </remarks>
public sealed class QuadRuns
{
    /// <summary>Rasterising may touch the pixels along a picture's edge, so pictures this close count as touching.</summary>
    const float Margin = 1;

    readonly List<CameraPass> passes = [];
    readonly List<DrawCommand> commands = [];
    readonly List<Run> runs = [];
    readonly List<Rect> areas = [];
    readonly List<int> next = [];

    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(passes);

    /// <summary>The list's commands in their new order; their corners are still the list's.</summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Puts the commands of a composed list in order.</summary>
    public void Order(DrawList list)
    {
        passes.Clear();
        commands.Clear();
        foreach (var pass in list.Passes)
        {
            var first = commands.Count;
            var drawn = list.Commands.Slice(pass.FirstCommand, pass.CommandCount);
            if (pass.Camera.IsOrthographic)
                OrderPass(pass.Camera, drawn, list.Vertices);
            else
                commands.AddRange(drawn);
            passes.Add(new(pass.Camera, first, commands.Count - first));
        }
    }

    void OrderPass(Camera camera, ReadOnlySpan<DrawCommand> drawn, ReadOnlySpan<QuadVertex> corners)
    {
        runs.Clear();
        areas.Clear();
        next.Clear();
        var (viewProjection, halfSize) = (camera.ViewProjection, camera.PixelSize / 2);
        for (var index = 0; index < drawn.Length; index++)
        {
            ref readonly var command = ref drawn[index];
            next.Add(-1);
            if (command.Kind != DrawKind.Quads)
            {
                areas.Add(default);
                runs.Add(new Run(index, index, default, IsBarrier: true));
                continue;
            }
            var area = AreaOf(corners.Slice(command.FirstVertex, command.VertexCount), viewProjection, halfSize);
            areas.Add(area);
            var joined = Joinable(drawn, index, area);
            if (joined < 0)
            {
                runs.Add(new Run(index, index, area, IsBarrier: false));
                continue;
            }
            var run = runs[joined];
            next[run.Last] = index;
            runs[joined] = run with { Last = index, Area = run.Area.Union(area) };
        }
        foreach (var run in runs)
            for (var member = run.First; member >= 0; member = next[member])
                commands.Add(drawn[member]);
    }

    /// <summary>The latest run that a picture can join without passing over one that it overlaps, or -1.</summary>
    int Joinable(ReadOnlySpan<DrawCommand> drawn, int index, Rect area)
    {
        for (var later = runs.Count - 1; later >= 0; later--)
        {
            var run = runs[later];
            if (run.IsBarrier)
                return -1;
            if (IsAlike(drawn[run.First], drawn[index]))
                return later;
            if (run.Area.Overlaps(area) && Touches(run, area))
                return -1;
        }
        return -1;
    }

    bool Touches(Run run, Rect area)
    {
        for (var member = run.First; member >= 0; member = next[member])
            if (areas[member].Overlaps(area))
                return true;
        return false;
    }

    static bool IsAlike(in DrawCommand one, in DrawCommand other) =>
        one.Texture == other.Texture && one.TestsDepth == other.TestsDepth && one.Clip == other.Clip;

    /// <summary>Where corners fall in a view that does not shrink with distance, in pixels.</summary>
    static Rect AreaOf(ReadOnlySpan<QuadVertex> corners, in Matrix4x4 viewProjection, Vector2 halfSize)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners)
        {
            var point = Vector3.Transform(corner.Position, viewProjection).XY();
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }
        return Rect.Between((least + Vector2.One) * halfSize, (most + Vector2.One) * halfSize).Grown(Margin);
    }

    /// <summary>Commands drawn one after another, as a chain from the first to the last.</summary>
    readonly record struct Run(int First, int Last, Rect Area, bool IsBarrier);
}
