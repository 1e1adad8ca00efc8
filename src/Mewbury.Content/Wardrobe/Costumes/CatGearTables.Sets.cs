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
            CostumeSet(6, "Bakery Morning", 21, 27, 32, 36),
            CostumeSet(7, "Rainy Day", 1, 31, 34, 37),
            CostumeSet(8, "A Night at the Theatre", 19, 24, 30, 33),
            CostumeSet(9, "Garden Rounds", 20, 26, 28, 38),
            CostumeSet(10, "Royal Sunset", 22, 23, 25, 29, 35),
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
