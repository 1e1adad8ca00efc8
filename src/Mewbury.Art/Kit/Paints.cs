/*
 * Packs a colour into the low 24 bits of a number, with one more bit above them that marks it as
 * shining at night. Channels reads only the colour bits, while Mix blends them and carries over
 * the mark of its first colour. Darker and Lighter go through Mix, so a shade of Glass still
 * glows. Being constants, the colours can serve as default parameter values.
 */
namespace Mewbury.Art;

/// <summary>The colours that all models share, as 0xRRGGBB.</summary>
public static class Paints
{
    /// <summary>
    /// Bit 24 lies just above red, so masking a channel with 255 leaves it out.
    /// </summary>
    const uint GlowFlag = 1u << 24;

    public const uint White = 0xFFFFFF;
    public const uint Cream = 0xFFF8EA;
    public const uint Plaster = 0xFFF0D4;
    public const uint Blush = 0xFFE0DA;
    public const uint Butter = 0xFFEDB0;
    public const uint Mint = 0xD5F3DF;
    public const uint Powder = 0xDCEEFF;
    public const uint Lilac = 0xE9DEFA;

    public const uint DarkWood = 0x74482E;
    public const uint Timber = 0xA0653E;
    public const uint Wood = 0xCB8F55;
    public const uint PaleWood = 0xEBC488;
    public const uint Straw = 0xF3CE62;
    public const uint Sand = 0xF2DDAE;
    public const uint Soil = 0x9C6B45;
    public const uint DarkSoil = 0x7C5033;
    public const uint Crust = 0xE39B45;
    public const uint Cocoa = 0x6B4030;

    public const uint PaleStone = 0xE9E1D8;
    public const uint Stone = 0xCBC3BD;
    public const uint DarkStone = 0x9C97A0;
    public const uint Brick = 0xD47A5A;
    public const uint Iron = 0x566174;
    public const uint Steel = 0xC2D0DE;
    public const uint Copper = 0xE58B4E;
    public const uint Gold = 0xFFCE3D;
    public const uint Ink = 0x3B2A26;

    public const uint Red = 0xEE5F52;
    public const uint Berry = 0xD9405E;
    public const uint Orange = 0xFA9140;
    public const uint Yellow = 0xFFD84D;
    public const uint Green = 0x6CC04A;
    public const uint Teal = 0x4DBDAE;
    public const uint Sky = 0x7CCBF7;
    public const uint Blue = 0x569BF0;
    public const uint Navy = 0x4A63A8;
    public const uint Purple = 0x9D7FE3;
    public const uint Plum = 0x8450A8;
    public const uint Rose = 0xF77FA4;
    public const uint Pink = 0xFFAABB;

    public const uint Grass = 0x8FD35A;
    public const uint Lime = 0xAEE366;
    public const uint Leaf = 0x62BB4B;
    public const uint DarkLeaf = 0x3C9755;
    public const uint Water = 0x62C8F2;
    public const uint Foam = 0xD6F4FF;

    /// <summary>Window glass: sky blue by day, lit from inside at night.</summary>
    public const uint Glass = 0xA5E2F7 | GlowFlag;
    /// <summary>
    /// Differs from plain 0xFFE98F only in the flag, so comparing the two numbers finds them
    /// unequal.
    /// </summary>
    public const uint Lamplight = 0xFFE98F | GlowFlag;
    public const uint Fire = 0xFF9A33 | GlowFlag;

    /// <summary>The same colour, shining at night.</summary>
    public static uint Glowing(uint colour) => colour | GlowFlag;

    public static bool Glows(uint colour) => (colour & GlowFlag) != 0;

    /// <summary>Red, green and blue from 0 to 1.</summary>
    public static Vector3 Channels(uint colour) =>
        new Vector3(colour >> 16 & 255, colour >> 8 & 255, colour & 255) / 255;

    /// <summary>The colour a share of the way to another.</summary>
    public static uint Mix(uint from, uint to, double share)
    {
        // The added half makes the casts below round to nearest. With the share clamped, a channel
        // reaches at most 255.5, which truncates to 255 and cannot spill into its neighbour. White
        // mixed .18 of the way to 0x40203C gives 0xDDD7DC.
        var mixed = Vector3.Lerp(Channels(from), Channels(to), (float)Math.Clamp(share, 0, 1)) * 255 + new Vector3(.5f);
        // Only the flag of the first colour counts: Mix(Wood, Glass, .5) does not glow, but
        // Mix(Glass, Wood, .5) does.
        return (from & GlowFlag) | (uint)mixed.X << 16 | (uint)mixed.Y << 8 | (uint)mixed.Z;
    }

    /// <summary>Darker, towards a plum shade rather than black so that it stays rich.</summary>
    public static uint Darker(uint colour, double share = .18) => Mix(colour, 0x40203C, share);

    /// <summary>
    /// Heads for a warm off-white, which a share of 1 or more reaches exactly.
    /// </summary>
    public static uint Lighter(uint colour, double share = .25) => Mix(colour, 0xFFFBE8, share);
}
