namespace Mewbury.Art;

public enum Markings
{
    Plain,
    Tabby,
    Tuxedo,
    Calico,
    Points,
    Patches,
    Panda,
}

public enum Outfit
{
    Dungarees,
    Stripes,
    Apron,
    Jacket,
}

/// <summary>A character's fur and everyday clothes.</summary>
public sealed record Coat(uint Fur, Markings Markings, uint Marks, Outfit Outfit, uint Cloth, uint Scarf)
{
    /// <summary>The coats that cats come in, by the name of their body picture.</summary>
    public static readonly IReadOnlyDictionary<string, Coat> Named = new Dictionary<string, Coat>
    {
        ["ginger"] = new(0xFFB45E, Markings.Tabby, 0xE98232, Outfit.Dungarees, Blue, Red),
        ["snow"] = new(0xFFFDF8, Markings.Plain, 0xFFFFFF, Outfit.Apron, Rose, Yellow),
        ["tuxedo"] = new(0x57505E, Markings.Tuxedo, 0xFFFFFF, Outfit.Jacket, Red, Yellow),
        ["calico"] = new(0xFFFAF0, Markings.Calico, 0xF7A04A, Outfit.Dungarees, Green, Orange),
        ["silver"] = new(0xC5C9D6, Markings.Tabby, 0x858AA0, Outfit.Stripes, Navy, Red),
        ["siamese"] = new(0xFBEBD0, Markings.Points, 0xA57A62, Outfit.Jacket, Purple, Sky),
        ["cream"] = new(0xFCE2B4, Markings.Tabby, 0xEFBE7C, Outfit.Apron, Teal, Rose),
        ["midnight"] = new(0x5B5670, Markings.Plain, 0x7D7794, Outfit.Jacket, Yellow, Purple),
        ["brown"] = new(0xC49668, Markings.Tabby, 0x835A3C, Outfit.Dungarees, Red, Cream),
        ["smoke"] = new(0x9CA6BF, Markings.Tuxedo, 0xFFFFFF, Outfit.Stripes, Orange, Teal),
        ["patches"] = new(0xFFFFFF, Markings.Patches, 0x5B5462, Outfit.Dungarees, Orange, Blue),
        ["tortie"] = new(0xB07C58, Markings.Calico, 0xF5B061, Outfit.Apron, Yellow, Green),
        ["marmalade"] = new(0xFF9E4F, Markings.Tuxedo, 0xFFF6E4, Outfit.Stripes, Green, Yellow),
        ["lilac"] = new(0xEFE6F2, Markings.Points, 0xB3A0C4, Outfit.Apron, Sky, Purple),
        ["cocoa"] = new(0x96684E, Markings.Plain, 0xEBCFAE, Outfit.Jacket, Teal, Orange),
        ["peach"] = new(0xFFF8EE, Markings.Patches, 0xFFBE8A, Outfit.Stripes, Berry, Sky),
    };

    /// <summary>Eye colours, by the name of their picture.</summary>
    public static readonly IReadOnlyDictionary<string, uint> Eyes = new Dictionary<string, uint>
    {
        ["brown"] = 0xA8672F,
        ["green"] = 0x6FCB4E,
        ["blue"] = 0x54B4F5,
        ["amber"] = 0xFFB52E,
        ["violet"] = 0xB28BF0,
    };
}
