namespace Mewbury.Art;

/// <summary>The hero hotel's two treasure boxes: gold bound in wood for gold draws, and a gem box in silver and purple.</summary>
static class HotelBoxes
{
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddModel("gacha_gold_Box_001", () => TreasureChest.Of(Timber, Wood, Gold));
        catalog.AddModel("gacha_cash_Box_001", () => TreasureChest.Of(Plum, Purple, Steel));
    }
}
