/*
 * Describes animation as up to three curves, for rotation, position and scale, each giving an
 * offset from rest at a phase of the cycle. The factories fill one curve and leave the others
 * null, and + adds two moves channel by channel. Clip joins the moves given for the same node,
 * then samples the result into evenly spaced keyframes. A null curve stays null through adding and
 * mirroring, and makes no track.
 */
namespace Mewbury.Art;

/// <summary>How one node leaves its rest pose over a cycle whose phase runs from 0 to 1. Moves add up with +.</summary>
public sealed record Move
{
    /// <summary>Euler angles in degrees.</summary>
    public Func<double, Vector3>? Turn { get; init; }
    public Func<double, Vector3>? Shift { get; init; }

    /// <summary>Added to a scale of one.</summary>
    public Func<double, Vector3>? Stretch { get; init; }

    /// <summary>Turns steadily through the given angles.</summary>
    public static Move Spin(Point angles) => new() { Turn = phase => angles.Value * (float)phase };

    /// <summary>
    /// The phase is ignored, so this serves as a base for others: Hold of 20 degrees plus a Sway of
    /// 5 swings between 15 and 25.
    /// </summary>
    public static Move Hold(Point angles) => new() { Turn = _ => angles };

    public static Move Offset(Point distance) => new() { Shift = _ => distance };

    /// <summary>Swings to either side.</summary>
    public static Move Sway(Point angles, int cycles = 1, double lag = 0) => new() { Turn = Wave(angles, cycles, lag) };

    public static Move Bob(Point distance, int cycles = 1, double lag = 0) =>
        new() { Shift = Wave(distance, cycles, lag) };

    /// <summary>
    /// An amount of .1 scales between .9 and 1.1, since Tracks adds the one.
    /// </summary>
    public static Move Breathe(Point amount, int cycles = 1, double lag = 0) =>
        new() { Stretch = Wave(amount, cycles, lag) };

    /// <summary>Bounces off the ground.</summary>
    public static Move Hop(double height, int cycles = 1) =>
        new() { Shift = phase => new(0, (float)(height * Math.Abs(Math.Sin(Math.PI * phase * cycles))), 0) };

    /// <summary>Eases through evenly spaced angles.</summary>
    public static Move Turns(params Point[] angles) => new() { Turn = Through(angles) };

    /// <summary>
    /// Needs two or more values. A looping clip jumps at its seam unless the last equals the first.
    /// </summary>
    public static Move Shifts(params Point[] distances) => new() { Shift = Through(distances) };

    public static Move Stretches(params Point[] amounts) => new() { Stretch = Through(amounts) };

    /// <summary>
    /// Angles are summed axis by axis, not composed as rotations.
    /// </summary>
    public static Move operator +(Move a, Move b) =>
        new()
        {
            Turn = Sum(a.Turn, b.Turn),
            Shift = Sum(a.Shift, b.Shift),
            Stretch = Sum(a.Stretch, b.Stretch),
        };

    /// <summary>The same move on the other side of the body.</summary>
    public Move Mirrored() => this with { Turn = Times(Turn, new(1, -1, -1)), Shift = Times(Shift, new(-1, 1, 1)) };

    /// <summary>A clip in which each named node makes its move once; the empty name is the animated node itself.</summary>
    public static Clip Clip(string name, double seconds, bool loops, params (string Node, Move Move)[] moves) =>
        new(name, (float)seconds, loops)
        {
            Tracks =
            [
                .. moves
                    .GroupBy(entry => entry.Node, entry => entry.Move)
                    .SelectMany(node => node.Aggregate((a, b) => a + b).Tracks(node.Key, seconds)),
            ],
        };

    IEnumerable<Track> Tracks(string node, double seconds)
    {
        // Eight steps a second within bounds: 2 seconds gives 24, 4 gives 32, 10 gives 48. The
        // extra keyframe in the range below puts one on both phase 0 and phase 1.
        int steps = Math.Clamp((int)(seconds * 8), 24, 48);
        Track Sampled(Channel channel, Func<double, Vector3> curve) =>
            new(
                node,
                channel,
                [
                    .. Enumerable
                        .Range(0, steps + 1)
                        .Select(i => new Keyframe((float)(seconds * i / steps), curve((double)i / steps))),
                ],
                Blend.Linear
            );
        if (Turn is not null)
            yield return Sampled(Channel.Rotation, Turn);
        if (Shift is not null)
            yield return Sampled(Channel.Position, Shift);
        if (Stretch is not null)
            yield return Sampled(Channel.Scale, phase => Vector3.One + Stretch(phase));
    }

    /// <summary>
    /// The lag is a share of one cycle: .25 starts the wave at its negative extreme. Whole cycles
    /// make both ends of the phase agree.
    /// </summary>
    static Func<double, Vector3> Wave(Vector3 reach, int cycles, double lag) =>
        phase => reach * (float)Math.Sin(Math.Tau * (phase * cycles - lag));

    static Func<double, Vector3> Through(Point[] values) =>
        phase =>
        {
            double along = phase * (values.Length - 1);
            // Phase 1 lands on the last value, which has no successor, so it is held to the last
            // pair with a share of 1.
            int from = Math.Min((int)along, values.Length - 2);
            float share = (float)(along - from);
            // Smoothstep: the speed falls to zero at each value, and a share of .25 moves about
            // .16 of the way.
            return Vector3.Lerp(values[from], values[from + 1], share * share * (3 - 2 * share));
        };

    static Func<double, Vector3>? Times(Func<double, Vector3>? curve, Vector3 factor) =>
        curve is null ? null : phase => curve(phase) * factor;

    static Func<double, Vector3>? Sum(Func<double, Vector3>? a, Func<double, Vector3>? b) =>
        a is null || b is null ? a ?? b : phase => a(phase) + b(phase);
}
