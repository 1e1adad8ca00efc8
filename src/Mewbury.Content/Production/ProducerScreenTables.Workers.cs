namespace Mewbury.Content;

// The cat that minds a shop stands idle, works with the shop's tool, and cheers when the goods are done.
public static partial class ProducerScreenTables
{
    public static readonly WorkerRow[] Workers =
    [
        ShopWorker(Buildings.Bakery, "rollingpin", "Knead"),
        ShopWorker(Buildings.FishDiner, "knife", "Chop"),
        ShopWorker(Buildings.CornerCafe, "ladle", "Stir"),
        ShopWorker(Buildings.Tailor, "brush", "Paint"),
        ShopWorker(Buildings.SweetShop, "ladle", "Stir"),
        ShopWorker(Buildings.ToyShop, "hammer", "Hammer"),
    ];

    /// <summary>The shop's own cat comes from the cat assigned to it, so the row names no character of its own.</summary>
    static WorkerRow ShopWorker(Building shop, string tool, string work) =>
        new(
            shop,
            0,
            "",
            [Cells.None, Cells.None, Cells.None],
            [Cells.None, tool, Cells.None],
            ["I_None_Idle", $"I_None_{work}", "I_None_Cheer"]
        );
}
