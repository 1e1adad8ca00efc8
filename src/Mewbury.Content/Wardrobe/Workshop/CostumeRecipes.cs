using static Mewbury.Content.Goods;

namespace Mewbury.Content;

// The costume workshop's recipes: one for each costume, in the slot of the costume, from the threads and trinkets of
// the town and a few tailor's pins.
public static partial class CatGearTables
{
    // csharpier-ignore-start
    public static readonly CostumeRecipeRow[] CostumeRecipes =
    [
        Recipe(101, 1, Rarity.Normal, HeadSlot, 300, 3 * Goods.Thread, 2 * Ribbon),
        Recipe(102, 2, Rarity.Normal, HeadSlot, 350, 4 * Wool, 2 * Goods.Thread),
        Recipe(103, 3, Rarity.Normal, HeadSlot, 400, 3 * Yarn, 2 * Ribbon),
        Recipe(104, 4, Rarity.Rare, HeadSlot, 900, 4 * Ribbon, 2 * TailorsPin),
        Recipe(105, 5, Rarity.Legend, HeadSlot, 2000, 3 * Paper, 4 * Ribbon, 5 * TailorsPin),
        Recipe(106, 6, Rarity.Normal, FaceSlot, 350, 2 * Glass, 2 * Goods.Thread),
        Recipe(107, 7, Rarity.Rare, FaceSlot, 900, 3 * Glass, 2 * TailorsPin),
        Recipe(108, 8, Rarity.Normal, FaceSlot, 400, 2 * Plank, 2 * Goods.Thread),
        Recipe(109, 9, Rarity.Normal, BodySlot, 450, 2 * Socks, 3 * Yarn),
        Recipe(110, 10, Rarity.Rare, BodySlot, 1000, 2 * Mittens, 3 * Ribbon, 2 * TailorsPin),
        Recipe(111, 11, Rarity.Normal, AccessorySlot, 400, 2 * Paper, 2 * Goods.Thread),
        Recipe(112, 12, Rarity.Normal, AccessorySlot, 400, 4 * Yarn, Ribbon),
        Recipe(113, 13, Rarity.Rare, AccessorySlot, 1000, TeddyBear, 2 * Ribbon, 2 * TailorsPin),
        Recipe(114, 14, Rarity.Rare, AccessorySlot, 900, Kite, 3 * Ribbon, 2 * TailorsPin),
        Recipe(115, 15, Rarity.Normal, VehicleSlot, 600, 4 * Plank, 2 * Goods.Thread),
        Recipe(116, 16, Rarity.Legend, VehicleSlot, 2500, 6 * Wool, 4 * Ribbon, 5 * TailorsPin),
        Recipe(117, 17, Rarity.Normal, PetSlot, 500, 3 * Wool, 2 * Ribbon),
        Recipe(118, 18, Rarity.Rare, PetSlot, 1000, 2 * YoYo, 2 * Ribbon, 2 * TailorsPin),
        Recipe(119, 19, Rarity.Rare, HeadSlot, 950, 2 * Paper, 3 * Ribbon, 2 * TailorsPin),
        Recipe(120, 20, Rarity.Normal, HeadSlot, 350, 3 * Wool, 2 * Yarn),
        Recipe(121, 21, Rarity.Normal, HeadSlot, 400, 3 * Goods.Thread, 2 * Paper),
        Recipe(122, 22, Rarity.Normal, HeadSlot, 350, 2 * Socks, 2 * Goods.Thread),
        Recipe(123, 23, Rarity.Legend, HeadSlot, 2200, 3 * Glass, 4 * Ribbon, 5 * TailorsPin),
        Recipe(124, 24, Rarity.Normal, FaceSlot, 400, 2 * Glass, 2 * Ribbon),
        Recipe(125, 25, Rarity.Legend, FaceSlot, 2000, 4 * Glass, 3 * Ribbon, 5 * TailorsPin),
        Recipe(126, 26, Rarity.Normal, BodySlot, 450, 3 * Yarn, 2 * Goods.Thread),
        Recipe(127, 27, Rarity.Normal, BodySlot, 450, 3 * Goods.Thread, 2 * Ribbon),
        Recipe(128, 28, Rarity.Normal, BodySlot, 500, 4 * Wool, 2 * Goods.Thread),
        Recipe(129, 29, Rarity.Rare, BodySlot, 1000, 2 * Socks, 3 * Goods.Thread, 2 * TailorsPin),
        Recipe(130, 30, Rarity.Legend, BodySlot, 2400, 2 * Mittens, 5 * Ribbon, 5 * TailorsPin),
        Recipe(131, 31, Rarity.Rare, BodySlot, 950, 2 * Mittens, 2 * Paper, 2 * TailorsPin),
        Recipe(132, 32, Rarity.Normal, AccessorySlot, 400, Goods.Scarf, Ribbon),
        Recipe(133, 33, Rarity.Rare, AccessorySlot, 900, 2 * Goods.Scarf, 2 * Ribbon, 2 * TailorsPin),
        Recipe(134, 34, Rarity.Rare, VehicleSlot, 1100, 5 * Plank, 2 * Ribbon, 2 * TailorsPin),
        Recipe(135, 35, Rarity.Legend, VehicleSlot, 2600, 6 * Wool, 3 * Kite, 5 * TailorsPin),
        Recipe(136, 36, Rarity.Normal, PetSlot, 450, 3 * Wool, 2 * Yarn),
        Recipe(137, 37, Rarity.Rare, PetSlot, 1000, TeddyBear, 2 * Ribbon, 2 * TailorsPin),
        Recipe(138, 38, Rarity.Normal, PetSlot, 500, 3 * Wool, Goods.Thread, Ribbon),
    ];
    // csharpier-ignore-end

    static CostumeRecipeRow Recipe(int index, int costume, Rarity rarity, int tab, int gold, params Portion[] goods) =>
        new(index, costume, rarity, tab, goods, gold, Sort: index);
}
