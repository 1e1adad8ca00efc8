namespace Mewbury.Art;

public enum Markings
{
    Plain,
    Tabby,
    Tuxedo,
    Calico,
    Points,
    Patches,
    Spots,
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
    const int FirstCat = 1001;

    /// <summary>The coats that cats come in, by the name of their body picture, in the order of the cats' numbers.</summary>
    public static readonly IReadOnlyDictionary<string, Coat> Named = new Dictionary<string, Coat>
    {
        ["ginger"] = new(0xFFB45E, Markings.Tabby, 0xE98232, Outfit.Dungarees, Blue, Red),
        ["tuxedo"] = new(0x57505E, Markings.Tuxedo, 0xFFFFFF, Outfit.Jacket, Red, Yellow),
        ["grey"] = new(0x9CA6BF, Markings.Tuxedo, 0xFFFFFF, Outfit.Stripes, Orange, Teal),
        ["cream"] = new(0xFCE2B4, Markings.Tabby, 0xEFBE7C, Outfit.Apron, Teal, Rose),
        ["calico"] = new(0xFFFAF0, Markings.Calico, 0xF7A04A, Outfit.Dungarees, Green, Orange),
        ["tabby"] = new(0xC49668, Markings.Tabby, 0x835A3C, Outfit.Dungarees, Red, Cream),
        ["black"] = new(0x5B5670, Markings.Plain, 0x7D7794, Outfit.Jacket, Yellow, Purple),
        ["white"] = new(0xFFFDF8, Markings.Plain, 0xFFFFFF, Outfit.Apron, Rose, Yellow),
        ["siamese"] = new(0xFBEBD0, Markings.Points, 0xA57A62, Outfit.Jacket, Purple, Sky),
        ["tortoiseshell"] = new(0xB07C58, Markings.Calico, 0xF5B061, Outfit.Apron, Yellow, Green),
        ["cow"] = new(0xFFFFFF, Markings.Patches, 0x5B5462, Outfit.Dungarees, Orange, Blue),
        ["silver"] = new(0xC5C9D6, Markings.Tabby, 0x858AA0, Outfit.Stripes, Navy, Red),
        ["peach"] = new(0xFFF8EE, Markings.Patches, 0xFFBE8A, Outfit.Stripes, Berry, Sky),
        ["leopard"] = new(0xF9C865, Markings.Spots, 0x9A6238, Outfit.Stripes, Green, Yellow),
        ["midnight"] = new(0x5D64A3, Markings.Tuxedo, 0xD9DEFA, Outfit.Jacket, Plum, Gold),
        ["lilac"] = new(0xEFE6F2, Markings.Points, 0xB3A0C4, Outfit.Apron, Sky, Purple),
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

    /// <summary>The name of the coat of the cat with this number, if there is such a cat.</summary>
    public static string? OfCat(int number) => Named.Keys.ElementAtOrDefault(number - FirstCat);
}
