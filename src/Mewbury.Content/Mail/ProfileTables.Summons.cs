namespace Mewbury.Content;

// The summon items that a mail may bring: each calls a cat to the town, drawn by its rarity odds.
public static partial class ProfileTables
{
    public static readonly SummonRow[] Summons =
    [
        new(
            1,
            "Kitten Whistle",
            "postal-horn",
            "Blow it and a cat comes running, most often a common one.",
            DrawRules.RarityOdds
        ),
        new(
            2,
            "Moonlit Lantern",
            "red-paper-lantern",
            "Its light brings a rare cat, or now and then a legendary one.",
            [0, 85, 15]
        ),
        new(3, "Wishing Star", "shooting-star", "Wish upon it and a legendary cat comes to town.", [0, 0, 100]),
    ];

    public static SummonRow? FindSummon(int index) => Summons.FirstOrDefault(row => row.Index == index);
}
