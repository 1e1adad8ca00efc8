namespace Mewbury.Server;

/// <summary>
/// Dice whose throws follow from a few numbers alone, so that the same guild, day or member gets the same draw on
/// every server and after every restart. The framework's hash codes change from process to process, so they seed
/// nothing that is stored or compared.
/// </summary>
public static class SteadyDice
{
    const uint FnvOffset = 2166136261;
    const uint FnvPrime = 16777619;
    const int BitsInByte = 8;

    public static Random Of(params long[] parts) => new((int)Hash(parts));

    static uint Hash(long[] parts)
    {
        uint hash = FnvOffset;
        foreach (long part in parts)
            for (int shift = 0; shift < sizeof(long) * BitsInByte; shift += BitsInByte)
                hash = (hash ^ (byte)(part >> shift)) * FnvPrime;
        return hash;
    }
}
