namespace Mewbury.Content;

/// <summary>The sets of costumes that the collection shows beside the sets of cats, each paying gems once complete.</summary>
public static partial class CatGearTables
{
    /// <summary>A costume of each rarity adds as many gems to its set's reward as a cat of that rarity does.</summary>
    const int GemsPerRarity = 3;

    static CostumeSetRow[]? costumeSets;

    /// <summary>Made on first use, from the costumes, which another part of this class declares.</summary>
    public static CostumeSetRow[] CostumeSets =>
        costumeSets ??= [
            CostumeSet(1, "Picnic Day", 2, 11, 17),
            CostumeSet(2, "By the Harbour", 3, 8, 12, 18),
            CostumeSet(3, "Painter's Corner", 6, 10, 14),
            CostumeSet(4, "Sunny Afternoon", 7, 9, 15),
            CostumeSet(5, "Stargazing", 4, 5, 13, 16),
        ];

    static CostumeSetRow CostumeSet(int index, string title, params int[] costumes) =>
        new(
            index,
            title,
            costumes,
            Reward.Gems(
                costumes.Sum(costume => GemsPerRarity * (int)Array.Find(Costumes, row => row.Index == costume)!.Rarity)
            )
        );
}
