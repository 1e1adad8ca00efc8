/*
 * Defines the bundles of the dress shop, each a head and a body from Outfits.All under one price.
 * A set holds only the indices of its parts, and nothing here looks them up, so they must exist
 * there and match the set's sex. Rows writes each set as eight cells in a fixed order for the
 * outfit_set table, splitting the price into its kind and its amount, while Find serves code that
 * has a set's index.
 */
namespace Mewbury.Content;

/// <summary>A head and a body of one sex, sold together.</summary>
public sealed record OutfitSet(
    int Index,
    string Name,
    string Description,
    string Icon,
    int Sex,
    int[] Parts,
    Reward Price
);

/// <summary>The sets of the dress shop.</summary>
public static class OutfitSets
{
    /// <summary>
    /// Parts are listed head first, and the icon is that of the head. Prices are written by hand,
    /// not added up: parts 206 and 218 carry 700 and 550 gold, 1250 together, while set 2204 asks
    /// 1100. A changed part price therefore leaves the set's price as it was.
    /// </summary>
    public static readonly OutfitSet[] All =
    [
        new(
            2201,
            "Harbour Days",
            "A cap and a coat for the quay.",
            "outfit_201",
            Outfits.Tom,
            [201, 214],
            Reward.Gems(40)
        ),
        new(
            2203,
            "Evening Out",
            "A top hat and a velvet jacket for the theatre.",
            "outfit_205",
            Outfits.Tom,
            [205, 217],
            Reward.Gems(50)
        ),
        new(
            2204,
            "Bakery Morning",
            "A toque and a green apron, up before the sun.",
            "outfit_206",
            Outfits.Tom,
            [206, 218],
            Reward.Gold(1100)
        ),
        new(
            2205,
            "Bedtime Story",
            "A nightcap and a mint jumper, for the last page.",
            "outfit_207",
            Outfits.Tom,
            [207, 216],
            Reward.Gold(1000)
        ),
        new(
            2202,
            "Garden Party",
            "A pin and a coat for the flower beds.",
            "outfit_222",
            Outfits.Queen,
            [222, 234],
            Reward.Gems(40)
        ),
        new(
            2206,
            "Circus Night",
            "A ringmaster's hat and a rose jacket for the big top.",
            "outfit_226",
            Outfits.Queen,
            [226, 237],
            Reward.Gems(50)
        ),
        new(
            2207,
            "Summer Picnic",
            "A straw bonnet and a lemon apron for the meadow.",
            "outfit_225",
            Outfits.Queen,
            [225, 235],
            Reward.Gold(900)
        ),
        new(
            2208,
            "Seaside Stroll",
            "A sleepy cap and sailor stripes along the harbour wall.",
            "outfit_228",
            Outfits.Queen,
            [228, 236],
            Reward.Gold(950)
        ),
    ];

    /// <summary>
    /// Matches the set's own index, not that of a part, and returns null when there is none.
    /// </summary>
    public static OutfitSet? Find(int index) => Array.Find(All, set => set.Index == index);

    /// <summary>The dress shop's sets: their words and picture, their sex, their two parts and their price.</summary>
    [Table("outfit_set")]
    static object Rows() =>
        All.Columns(set =>
            [set.Index, set.Name, set.Description, set.Icon, set.Sex, set.Parts, (int)set.Price.Kind, set.Price.Amount]
        );
}
