namespace Mewbury.Server;

/// <summary>
/// Dice whose throws follow from a few numbers or words alone, so that the same guild, day or member gets the same draw
/// on every server and after every restart. The framework's hash codes change from process to process, so they seed
/// nothing that is stored or compared.
/// </summary>
public static class SteadyDice
{
    const uint FnvOffset = 2166136261;
    const uint FnvPrime = 16777619;
    const int BitsInByte = 8;
    const int FirstSpread = 7919;
    const int SecondSpread = 104_729;

    public static Random Of(params long[] parts) => new((int)Hash(parts));

    /// <summary>
    /// Dice of two numbers, the first spread by a prime before the second is added, so that numbers near one another
    /// give seeds far apart. Older draws throw these, and keep them so that what they dealt stays as it was.
    /// </summary>
    public static Random Spread(long first, long last) => new(unchecked((int)(first * FirstSpread + last)));

    /// <summary>Dice of three numbers, the first two each spread by a prime of its own.</summary>
    public static Random Spread(long first, long second, long last) =>
        new(unchecked((int)(first * FirstSpread + second * SecondSpread + last)));

    /// <summary>Dice of a text, each of its characters taken whole.</summary>
    public static Random Of(string words) => new((int)Hash(words));

    static uint Hash(long[] parts)
    {
        uint hash = FnvOffset;
        foreach (long part in parts)
            for (int shift = 0; shift < sizeof(long) * BitsInByte; shift += BitsInByte)
                hash = Mix(hash, (byte)(part >> shift));
        return hash;
    }

    static uint Hash(string words)
    {
        uint hash = FnvOffset;
        foreach (char letter in words)
            hash = Mix(hash, letter);
        return hash;
    }

    static uint Mix(uint hash, uint value) => (hash ^ value) * FnvPrime;
}
