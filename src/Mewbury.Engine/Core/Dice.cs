namespace Mewbury.Engine;

/// <summary>The current world's source of chance.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>A whole number below <paramref name="upTo"/>; an empty range gives <paramref name="from"/>.</summary>
    public static int Range(int from, int upTo) => upTo <= from ? from : World.Current.Random.Next(from, upTo);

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
