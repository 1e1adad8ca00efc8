namespace Mewbury.Contract;

/// <summary>What the skill of a worn part pays, the same on both ends.</summary>
public static class OutfitSkill
{
    /// <summary>The most time that one collection pays for.</summary>
    public const int LongestWait = 86400;

    /// <summary>The whole periods pay in full, and the part of a period pays its share, rounded down.</summary>
    public static int Amount(int elapsedSeconds, int periodSeconds, int amount)
    {
        int elapsed = Math.Min(elapsedSeconds, LongestWait);
        float share = elapsed % periodSeconds / (float)periodSeconds * amount;
        return elapsed / periodSeconds * amount + (int)MathF.Floor(share);
    }
}
