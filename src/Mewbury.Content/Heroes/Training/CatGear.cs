namespace Mewbury.Content;

/// <summary>A piece of gear that a cat carries for attack points; it sells back for a tenth of its gold.</summary>
public sealed record GearRow(int Index, string Name, string Icon, int Grade, int Point, int Gold, int Gems);

/// <summary>A practice stone, whose points a cat learns at once, up to the top of its grade.</summary>
public sealed record PracticeStoneRow(int Index, string Name, string Icon, int Grade, int Point);

/// <summary>
/// The gear and practice stones of cats. They come from the hero hotel's gold draws and from the bell shop; a cat
/// carries up to three pieces of gear, and a stone is used up when a cat learns it.
/// </summary>
public static class CatGear
{
    /// <summary>Every town cat has the same job, and so has every piece of gear.</summary>
    public const int GearJob = 1;

    /// <summary>The gear boxes of a cat.</summary>
    public const int GearBoxes = 3;

    /// <summary>What selling a piece of gear gives back of its gold, in a hundred.</summary>
    public const int SalePercent = 10;

    public static readonly GearRow[] Gear =
    [
        new(1, "Yarn Whip", "gear_yarn", 1, 3, 800, 0),
        new(2, "Feather Wand", "gear_feather", 1, 4, 1000, 0),
        new(3, "Bone Club", "gear_bone", 2, 6, 2200, 0),
        new(4, "Wooden Shield", "gear_shield", 2, 8, 2500, 0),
        new(5, "Fishing Rod", "gear_rod", 3, 12, 4500, 0),
        new(6, "Little Dagger", "gear_dagger", 3, 14, 5000, 0),
        new(7, "Boomerang", "gear_boomerang", 4, 20, 8000, 0),
        new(8, "Star Wand", "gear_wand", 5, 30, 0, 60),
    ];

    public static readonly PracticeStoneRow[] Stones =
    [
        new(1, "Pebble of Practice", "stone_pebble", 1, 5),
        new(2, "Blue Practice Stone", "stone_blue", 2, 10),
        new(3, "Amber Practice Stone", "stone_amber", 3, 20),
        new(4, "Crystal of Mastery", "stone_crystal", 4, 40),
    ];

    /// <summary>What a gold draw at the hero hotel may bring in place of a cat.</summary>
    public static readonly int[] DrawnGear = [1, 2, 3, 4, 5];
    public static readonly int[] DrawnStones = [1, 2];

    public static GearRow? FindGear(int index) => Array.Find(Gear, row => row.Index == index);

    public static PracticeStoneRow? FindStone(int index) => Array.Find(Stones, row => row.Index == index);

    public static Reward GearReward(int index) => new(e_RewardType.Accessory, index, 1);

    public static Reward StoneReward(int index) => new(e_RewardType.ReinforceSton, index, 1);

    /// <summary>The gold that selling a piece of gear brings, whole.</summary>
    public static int SaleGold(GearRow gear) => gear.Gold * SalePercent / 100;

    [Table("hero_gear")]
    static object GearRows() =>
        Gear.Columns(row =>
            [row.Index, row.Name, row.Icon, GearJob, row.Grade, row.Point, row.Gold, row.Gems, 0, 0, Cells.None]
        );

    [Table("practice_stone")]
    static object StoneRows() => Stones.Columns(row => [row.Index, row.Name, row.Icon, GearJob, row.Grade, row.Point]);
}
