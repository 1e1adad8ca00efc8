/*
 * Describes a character as one value: a coat, a species, and eyes, hat and tool by name. Folk
 * builds its cats from named coats, copying a coat where only its cloth or outfit differs, and its
 * other animals through Visitor. A coat name missing from Coat.Named throws while Folk is being
 * built, whereas hat and tool names are stored as plain strings and not checked here. OfCat takes
 * its eyes from EyesFor, which Folk does not consult: the tabby builder keeps brown eyes, while
 * OfCat("tabby") gives green.
 */
namespace Mewbury.Art;

/// <summary>
/// Cat comes first, so it is the value 0 of an unset Species and agrees with the default in Look.
/// Adding new kinds at the end keeps the existing numbers.
/// </summary>
public enum Species
{
    Cat,
    Rabbit,
    Bear,
    Fox,
    Mouse,
    Dog,
}

/// <summary>All that sets one character apart. Eyes, hats and tools go by their names in the lists of each.</summary>
public sealed record Look(
    Coat Coat,
    string Eyes = "brown",
    string? Hat = null,
    string? Tool = null,
    Species Species = Species.Cat
)
{
    /// <summary>Ready-made townsfolk and visitors.</summary>
    public static readonly IReadOnlyDictionary<string, Look> Folk = new Dictionary<string, Look>
    {
        ["builder"] = new(Coat.Named["tabby"] with { Cloth = Blue }, Hat: "hardhat", Tool: "hammer"),
        ["farmer"] = new(Coat.Named["calico"], "green", "straw"),
        ["baker"] = new(Coat.Named["cream"], Hat: "chef"),
        ["mayor"] = new(Coat.Named["tuxedo"], "amber", "top"),
        ["sailor"] = new(Coat.Named["silver"], "blue", "sailor"),
        ["painter"] = new(Coat.Named["siamese"], "blue", "beret"),
        ["postie"] = new(Coat.Named["grey"], "amber", "cap"),
        ["florist"] = new(Coat.Named["white"], "green", "flower"),
        ["wizard"] = new(Coat.Named["black"], "amber", "wizard", "wand"),
        ["queen"] = new(Coat.Named["lilac"], "violet", "crown"),
        ["ringmaster"] = new(Coat.Named["ginger"] with { Outfit = Outfit.Jacket }, "green", "top"),
        ["rabbit"] = Visitor(Species.Rabbit, new(0xFFF6F0, Markings.Plain, White, Outfit.Apron, Sky, Rose), "bow"),
        ["bear"] = Visitor(Species.Bear, new(0xB98558, Markings.Plain, Sand, Outfit.Dungarees, Green, Yellow)),
        ["panda"] = Visitor(Species.Bear, new(White, Markings.Panda, 0x6A6578, Outfit.Jacket, Red, Gold)),
        ["fox"] = Visitor(Species.Fox, new(0xF98B3D, Markings.Plain, White, Outfit.Jacket, DarkLeaf, Cream), "bowler"),
        ["mouse"] = Visitor(Species.Mouse, new(0xC4BCC8, Markings.Plain, Blush, Outfit.Stripes, Purple, Yellow)),
        ["dog"] = Visitor(Species.Dog, new(0xFCEBCB, Markings.Patches, Wood, Outfit.Dungarees, Red, Blue), "cap"),
    };

    /// <summary>The eye colour that suits each of the named coats.</summary>
    public static string EyesFor(string coat) =>
        coat switch
        {
            "white" or "siamese" or "silver" or "peach" => "blue",
            "black" or "tuxedo" or "grey" or "midnight" => "amber",
            "ginger" or "tabby" or "tortoiseshell" or "leopard" => "green",
            "lilac" => "violet",
            _ => "brown",
        };

    /// <summary>A cat in one of the named coats.</summary>
    public static Look OfCat(string coat) => new(Coat.Named[coat], EyesFor(coat));

    /// <summary>
    /// Passes neither eyes nor tool, so every visitor has brown eyes and holds nothing.
    /// </summary>
    static Look Visitor(Species species, Coat coat, string? hat = null) => new(coat, Hat: hat, Species: species);
}
