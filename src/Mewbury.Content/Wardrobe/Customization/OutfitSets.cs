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
            2202,
            "Garden Party",
            "A pin and a coat for the flower beds.",
            "outfit_222",
            Outfits.Queen,
            [222, 234],
            Reward.Gems(40)
        ),
    ];

    public static OutfitSet? Find(int index) => Array.Find(All, set => set.Index == index);

    /// <summary>The dress shop's sets: their words and picture, their sex, their two parts and their price.</summary>
    [Table("outfit_set")]
    static object Rows() =>
        All.Columns(set =>
            [set.Index, set.Name, set.Description, set.Icon, set.Sex, set.Parts, (int)set.Price.Kind, set.Price.Amount]
        );
}
