namespace Mewbury.Art;

/// <summary>The hero hotel's two treasure boxes: gold bound in wood for gold draws, and a gem box in silver and purple.</summary>
static class HotelBoxes
{
    const double Width = .7;
    const double Height = .42;
    const double Depth = .5;

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddModel("gacha_gold_Box_001", () => Box(Timber, Gold));
        catalog.AddModel("gacha_cash_Box_001", () => Box(Purple, White));
        catalog.Add("Gacha_1", () => Emoji.Picture("night-with-stars"));
        catalog.Add("Gacha_2", () => Emoji.Picture("milky-way"));
    }

    /// <summary>A rounded box with bands of metal and a lid that bulges a little, a gem on its lock.</summary>
    static Model Box(uint body, uint metal)
    {
        var box = new Shape()
            .Cushion(0, (Width, Height, Depth), body, .04)
            .Box((0, Height * .55, 0), (Width + .01, .05, Depth + .01), metal)
            .Box((0, Height, 0), (Width + .02, .03, Depth + .02), metal)
            .Box((0, Height * .7, Depth / 2 + .01), (.12, .14, .03), metal)
            .Box((0, Height * .7, Depth / 2 + .03), (.05, .05, .02), Berry);
        var lid = new Shape()
            .Cushion((0, 0, 0), (Width + .02, .14, Depth + .02), body, .06)
            .Box((0, .07, 0), (.08, .02, Depth + .04), metal);
        return new Model("", box).Add(new Model("lid", lid) { At = (0, Height, 0) });
    }
}
