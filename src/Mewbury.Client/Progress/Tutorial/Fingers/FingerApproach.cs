namespace Mewbury.Client.Progress;

/// <summary>
/// Where a hand points at a frame from: one of its corners, or the middle of one of its edges, with the hand lying on
/// one side of it. Of these it takes the one whose hand covers the least of the words and the other buttons on the screen
/// and stays inside the window, and of equals a corner that faces the middle of the screen, so that a tab or a price
/// beside the framed button keeps readable too, and the hand never seems to point at the cancel beside a tick.
/// </summary>
internal static class FingerApproach
{
    /// <summary>A button is smaller than the spot of a town, so the hand that points at it is smaller too.</summary>
    const float HandSize = 0.8f;

    /// <summary>How far in from the frame's corner or edge the fingertip touches it.</summary>
    const float Inset = 14;

    /// <summary>The drawn hand fills less than its box: this much of each side of the box is clear.</summary>
    const float ClearEdge = 10;

    /// <summary>A hand cut off by the window's edge looks broken, so that room counts for more than a word covered.</summary>
    const float OutsideWeight = 2;

    /// <summary>The side of the patches in which a word is looked at, in units of the interface.</summary>
    const float Patch = 6;

    /// <summary>The room kept clear round a word, so that a hand that only grazes it still counts.</summary>
    const float WordMargin = 4;

    /// <summary>Covers that differ by less than a patch count as the same, and the side nearer the middle wins.</summary>
    const float Grain = Patch * Patch;

    /// <summary>Words fainter than this are not there to read.</summary>
    const float LeastShown = 0.1f;

    /// <summary>
    /// The point of the frame as a share of its half size, and the side that the hand lies on (x 1 right, y 1 above).
    /// </summary>
    public readonly record struct Approach(Vector2 Point, Vector2 Side);

    static readonly Approach[] Approaches =
    [
        new(new(1, -1), new(1, -1)),
        new(new(-1, -1), new(-1, -1)),
        new(new(1, 1), new(1, 1)),
        new(new(-1, 1), new(-1, 1)),
        new(new(0, 1), new(1, 1)),
        new(new(0, 1), new(-1, 1)),
        new(new(0, -1), new(1, -1)),
        new(new(0, -1), new(-1, -1)),
        new(new(1, 0), new(1, 1)),
        new(new(1, 0), new(1, -1)),
        new(new(-1, 0), new(-1, 1)),
        new(new(-1, 0), new(-1, -1)),
    ];

    /// <summary>Puts the hand at the best point of a frame, given in the space of the hand's holder.</summary>
    /// <param name="framed">The button that the frame goes round.</param>
    /// <param name="towardMiddle">The side of the frame that faces the middle of the screen.</param>
    public static Approach PointAtBest(Sprite hand, Area frame, Widget framed, Vector2 towardMiddle)
    {
        var interfaceRoot = hand.Node.Root;
        List<Area> words = [.. Words(interfaceRoot), .. OtherButtons(interfaceRoot, framed)];
        var window = UiRoot.WorldWindow;
        var costs = Approaches
            .OrderBy(approach => IsCorner(approach.Point) ? 0 : 1)
            .ThenByDescending(approach => Vector2.Dot(approach.Side, towardMiddle))
            .Select(approach => (Approach: approach, Cost: Cost(hand, frame, approach, words, window)))
            .ToList();
        var least = costs.Min(entry => entry.Cost);
        var best = costs.First(entry => entry.Cost <= least + Grain).Approach;
        PointAt(hand, frame, best);
        return best;
    }

    static bool IsCorner(Vector2 point) => point.X != 0 && point.Y != 0;

    public static void PointAt(Sprite hand, Area frame, Approach approach)
    {
        var tip = frame.Center + (frame.Size / 2 - new Vector2(Inset)) * approach.Point;
        FingerLooks.PointFrom(hand, tip, approach.Side, HandSize);
    }

    static float Cost(Sprite hand, Area frame, Approach approach, List<Area> words, Area window)
    {
        PointAt(hand, frame, approach);
        var (drawn, toWorld) = (hand.Area.Grown(-ClearEdge), hand.Node.ToWorld);
        var box = drawn.Through(toWorld);
        Matrix4x4.Invert(toWorld, out var toHand);
        var covered = words.Where(box.Overlaps).Sum(word => Covered(word, drawn, toHand));
        return covered + OutsideWeight * (Room(box) - Room(box.Intersect(window)));
    }

    /// <summary>How much of a word lies on the hand, turned as it is, counted in patches of the word.</summary>
    static float Covered(Area word, Area drawn, in Matrix4x4 toHand)
    {
        var step = Patch * UiRoot.WorldPerUnit;
        var patches = 0;
        for (var x = word.Min.X + step / 2; x < word.Max.X; x += step)
        for (var y = word.Min.Y + step / 2; y < word.Max.Y; y += step)
            patches += drawn.Contains(Vector2.Transform(new Vector2(x, y), toHand)) ? 1 : 0;
        return patches * Patch * Patch;
    }

    /// <summary>The room of an area of the world, in square units of the interface.</summary>
    static float Room(Area area) =>
        area.IsEmpty ? 0 : area.Width * area.Height / (UiRoot.WorldPerUnit * UiRoot.WorldPerUnit);

    /// <summary>
    /// Where the shown words of the interface are printed, in world space. A mark alone, such as the "!" of a badge, is
    /// not there to be read.
    /// </summary>
    static IEnumerable<Area> Words(Node interfaceRoot) =>
        interfaceRoot
            .AllInChildren<Label>()
            .Where(label => label.Text.Any(char.IsLetterOrDigit) && label.Node.ShownAlpha() > LeastShown)
            .Select(label => label.PrintedArea.Grown(WordMargin).Through(label.Node.ToWorld));

    /// <summary>
    /// Where the shown buttons lie, in world space, but for the framed one, what holds it or lies in it, and a backdrop:
    /// a hand on a button beside the framed one seems to point at that one.
    /// </summary>
    static IEnumerable<Area> OtherButtons(Node interfaceRoot, Widget framed) =>
        interfaceRoot
            .AllInChildren<Button>()
            .Where(button =>
                !button.Quiet
                && !framed.Node.IsWithin(button.Node)
                && !button.Node.IsWithin(framed.Node)
                && button.Target is not null
                && button.Node.ShownAlpha() > LeastShown
            )
            .Select(button => button.Target!.WorldArea)
            .Where(area => !area.Holds(framed.WorldArea));
}
