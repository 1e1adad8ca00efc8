namespace Mewbury.Engine;

/// <summary>The current world's source of chance.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>A whole number below <paramref name="upTo"/>; an empty range gives <paramref name="from"/>.</summary>
    public static int Range(int from, int upTo) => Range(World.Current.Random, from, upTo);

    /// <summary>
    /// A whole number below <paramref name="upTo"/> for what only decorates the scene, from a stream of its own, so
    /// that scattering it leaves every roll of play as it would be without it.
    /// </summary>
    public static int SceneryRange(int from, int upTo) => Range(World.Current.SceneryRandom, from, upTo);

    static int Range(Random random, int from, int upTo) => upTo <= from ? from : random.Next(from, upTo);

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
