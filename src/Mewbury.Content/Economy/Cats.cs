/*
 * Lists the cats that may join the town and hands them out by position or by index. Cats.All is
 * the one table: First takes its top row and Find scans it. A Cat works out its look and its
 * portrait key from Index alone, so renumbering a cat changes both.
 */
namespace Mewbury.Content;

/// <summary>
/// The values are the constants of CatRules, so a Rarity casts to and from those numbers without a
/// lookup.
/// </summary>
public enum Rarity
{
    Normal = CatRules.NormalRarity,
    Rare = CatRules.RareRarity,
    Legend = CatRules.TopRarity,
}

/// <summary>A cat that can join the town. <paramref name="Coat"/> names its look.</summary>
public sealed record Cat(int Index, string Name, string Coat, Rarity Rarity, int Level, string Description)
{
    /// <summary>
    /// Index 1001 gives look 1 and 1016 gives 16, so a new cat needs an index above 1000.
    /// </summary>
    const int BeforeFirstIndex = 1000;

    /// <summary>Its row in the table of looks.</summary>
    public int Look => Index - BeforeFirstIndex;

    public string Portrait => $"cat_{Index}";
}

/// <summary>Every cat, with the player level that brings it to town.</summary>
public static class Cats
{
    /// <summary>
    /// Marmalade must stay on top, because First reads row 0. Rows rise by level, from 1 to 35.
    /// </summary>
    public static readonly Cat[] All =
    [
        new(1001, "Marmalade", "ginger", Rarity.Normal, 1, "First to arrive, first to lunch."),
        new(1002, "Domino", "tuxedo", Rarity.Normal, 3, "Dressed for dinner since breakfast."),
        new(1003, "Pebble", "grey", Rarity.Normal, 4, "Can sit so still that moss takes an interest."),
        new(1004, "Biscuit", "cream", Rarity.Normal, 6, "Kneads everything, just in case it is dough."),
        new(1005, "Patches", "calico", Rarity.Normal, 8, "Could not pick a colour, so took all three."),
        new(1006, "Tiger", "tabby", Rarity.Normal, 10, "Fearless, apart from cucumbers."),
        new(1007, "Soot", "black", Rarity.Normal, 12, "Is probably in this room already."),
        new(1008, "Snowdrop", "white", Rarity.Normal, 14, "Works at the mill, where nobody can tell."),
        new(1009, "Mocha", "siamese", Rarity.Rare, 16, "Has opinions, and shares them at dawn."),
        new(1010, "Truffle", "tortoiseshell", Rarity.Rare, 18, "Sweet in the middle, if you can get that far."),
        new(1011, "Moo", "cow", Rarity.Rare, 20, "The cows consider him family."),
        new(1012, "Earl Grey", "silver", Rarity.Rare, 23, "Takes his milk with a drop of tea."),
        new(1013, "Peaches", "peach", Rarity.Rare, 26, "Ninety per cent fluff, by volume."),
        new(1014, "Saffron", "leopard", Rarity.Legend, 29, "Claims to have a cousin in the jungle."),
        new(1015, "Luna", "midnight", Rarity.Legend, 32, "Knows every star by name, and has swatted at most."),
        new(1016, "Duchess", "lilac", Rarity.Legend, 35, "Lets you believe that it is your town."),
    ];

    /// <summary>The cat that every town starts with.</summary>
    public static Cat First => All[0];

    /// <summary>
    /// Null for an unknown index. If two rows shared one, the upper would win.
    /// </summary>
    public static Cat? Find(int index) => All.FirstOrDefault(cat => cat.Index == index);
}
