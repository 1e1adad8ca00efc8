using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

/// <summary>The harbour market: three little stalls under striped awnings round a boarded square, with crates of goods.</summary>
static class Market
{
    const double StallWidth = .9;
    const double CounterHeight = .42;
    const double PostHeight = 1.15;

    /// <summary>A counter on legs, two posts and an awning, with a ware laid out on it.</summary>
    static Shape Stall(uint awning, Shape ware) =>
        new Shape()
            .Box((0, 0, 0), (StallWidth, CounterHeight, .42), PaleWood)
            .Box((0, CounterHeight, 0), (StallWidth + .08, .05, .5), Wood)
            .Pair(new Shape().Rod((StallWidth / 2, 0, -.22), (StallWidth / 2, PostHeight, -.22), .03, DarkWood))
            .Add(Awning(StallWidth + .1, awning, .5), (0, PostHeight, -.22))
            .Add(ware, (0, CounterHeight + .05, .02), 0, .55);

    [Structure("U_market_001", 3, 3)]
    static Structure MarketHall() =>
        new Structure(
            Yard(2.8, 2.8, PaleWood)
                .Add(Stall(Red, Wares.Loaf()), (-.85, 0, -.6))
                .Add(Stall(Sky, Wares.Fruit(Orange)), (.85, 0, -.6), 0)
                .Add(Stall(Mint, Wares.Cheese()), (0, 0, .55), 180)
                .Add(Wares.Crated(Wares.Fruit(Red)), (-1.1, 0, .9), 20)
                .Add(Barrel(), (1.15, 0, .85))
                .Rod((0, 0, -1.2), (0, 1.9, -1.2), .035, DarkWood)
        ).Flying(Yellow, (0, 1.9, -1.2));
}
