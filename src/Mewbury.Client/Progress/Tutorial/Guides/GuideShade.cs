namespace Mewbury.Client.Progress;

/// <summary>Darkens the whole window but for some boxes, by laying rectangles around them.</summary>
public sealed class GuideShade : Component
{
    static readonly Color Dark = Theme.Dusk.WithAlpha(0.8f);

    readonly List<Picture> tiles = [];

    public IEnumerable<Widget> Holes { get; set; } = [];

    /// <summary>Rectangles that cover an area, except for its holes, without overlapping.</summary>
    public static IEnumerable<Area> Around(Area whole, IReadOnlyList<Area> holes)
    {
        var edges = holes.Append(whole).SelectMany(area => new[] { area.Min.Y, area.Max.Y }).Distinct().Order();
        foreach (var (bottom, top) in edges.Zip(edges.Skip(1)))
        {
            float left = whole.Min.X;
            foreach (
                var hole in holes.Where(hole => hole.Min.Y < top && hole.Max.Y > bottom).OrderBy(hole => hole.Min.X)
            )
            {
                if (hole.Min.X > left)
                    yield return new(new(left, bottom), new(hole.Min.X, top));
                left = Math.Max(left, hole.Max.X);
            }
            if (left < whole.Max.X)
                yield return new(new(left, bottom), new(whole.Max.X, top));
        }
    }

    protected override void OnLateUpdate()
    {
        var holes = Holes.Where(hole => hole.Alpha > 0).Select(hole => hole.Area.Through(hole.Node.ToParent)).ToList();
        var areas = Around(Area.Around(default, UiRoot.Size), holes).ToList();
        while (tiles.Count < areas.Count)
            tiles.Add(NewTile());
        foreach (var (i, tile) in tiles.Index())
        {
            var area = areas.ElementAtOrDefault(i);
            (tile.Node.LocalPosition, tile.Size) = (new(area.Center, 0), area.Size);
        }
    }

    Picture NewTile()
    {
        var tile = Picture(1).Tinted(Dark);
        (tile.Texture, tile.KeepsAspect) = (Texture.White, false);
        tile.Node.SetParent(Node);
        return tile;
    }
}
