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

    public static Random Of(params long[] parts) => new((int)Hash(parts));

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
