/*
 * Turns a seed into a repeatable sequence: the constructor fills sixteen words, and Next mixes
 * four of them, rewriting two.
 */
namespace Mewbury.Client.Shop;

/// <summary>The WELL512 generator of pseudo-random words.</summary>
public sealed class Well512
{
    const int Words = 16;

    readonly uint[] state = new uint[Words];
    int index;

    public Well512(uint seed)
    {
        for (int i = 0; i < Words; i++, seed = 2 * seed + 73)
            state[i] = seed;
    }

    public uint Next()
    {
        var (a, c) = (state[index], state[(index + 13) % Words]);
        uint b = a ^ c ^ (a << 16) ^ (c << 15);
        c = state[(index + 9) % Words];
        c ^= c >> 11;
        a = state[index] = b ^ c;
        uint d = a ^ ((a << 5) & 0xDA442D24);
        // Adding 15 modulo 16 steps back by one, so 0 goes to 15 and 15 to 14.
        index = (index + 15) % Words;
        a = state[index];
        return state[index] = a ^ b ^ d ^ (a << 2) ^ (b << 18) ^ (c << 28);
    }
}
