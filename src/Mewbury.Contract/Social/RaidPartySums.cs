namespace Mewbury.Contract;

/// <summary>
/// What a raid party's cats bring, reckoned alike by the party screen and by the server that lands the blow: each
/// cat's attack with its luck on top, and the seconds that the party's quick skills take off the attack.
/// </summary>
public static class RaidPartySums
{
    const float Percent = 0.01f;
    const float Hundred = 100;

    /// <summary>A cat's raid attack: its points and its skills' share of them, rounded up.</summary>
    public static int AttackOf(int pointTotal, int attackPercent) =>
        pointTotal + (int)MathF.Ceiling(pointTotal * Percent * attackPercent);

    /// <summary>The seconds that skills take off an attack: the sum of their seconds and of their share of the time.</summary>
    public static int ReduceOf(int raidTime, int percentSum, int absoluteSum) =>
        absoluteSum + (int)(raidTime / Hundred * percentSum);
}
