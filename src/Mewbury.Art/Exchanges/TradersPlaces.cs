using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>The places of the town's traders, who swap goods for other goods or for charms.</summary>
static class TradersPlaces
{
    /// <summary>A stack of gold coins, the sign of a trader who pays.</summary>
    static Shape CoinStack(int coins) =>
        new Shape().Each(coins, i => new Shape().Coin((0, i * .05, 0), .12, .045, i % 2 == 0 ? Gold : Crust, 12));

    /// <summary>A striped booth of three counters under one awning, each with the charm that its trader pays.</summary>
    [Structure("U_coinexchange_001", 3, 3)]
    static Structure CoinExchange() =>
        new Structure(
            Gabled(Boarded, (2.2, 1.2, 1.3), Cream, Teal, .7)
                .Add(ShopFront(2.2, Teal), (0, 0, .65))
                .Add(Bunting((-1.1, 1.4, .7), (1.1, 1.4, .7)))
                .Add(CoinStack(5), (0, 1.95, 0), 0, 1.6)
                .InYard(.5, PaleStone)
                .Add(Table(1.6, .4, PaleWood), (0, 0, 1.05))
                .Add(new Shape().Star(0, .1, .04, Lamplight), (-.55, .5, 1.05))
                .Add(new Shape().Ball(0, .08, Sky), (0, .5, 1.05))
                .Add(new Shape().Coin(0, .09, .03, Mint, 4), (.55, .5, 1.05))
        ).Moving(CoinStack(1), (0, 2.55, 0), 5, Move.Spin((0, 360, 0)) + Move.Bob((0, .05, 0), 2));

    /// <summary>A pedlar's cart piled with crates, under a small awning on poles.</summary>
    [Structure("U_swapstall_001", 2, 2)]
    static Structure SwapStall() =>
        new Structure(
            Yard(1.9, 1.9)
                .Add(Cart(Red).Add(Crate(), (0, .36, 0)).Add(Crate(), (.05, .66, 0), 15, .8), (-.2, 0, .2))
                .Add(Awning(1.4, Yellow), (.1, 1.15, -.55))
                .Rod((-.55, 0, -.55), (-.55, 1.2, -.55), .03, Timber)
                .Rod((.75, 0, -.55), (.75, 1.2, -.55), .03, Timber)
                .Add(Barrel(), (.65, 0, .6), 0, .8)
                .Add(Sack(), (-.7, 0, .7), 20, .9)
        ).Moving(new Shape().Star(0, .12, .05, Gold), (.65, .9, .6), 4, Move.Bob((0, .06, 0)));

    /// <summary>A snug round shop with a lamp in every window, where one good is worked into a better one.</summary>
    [Structure("U_lamplight_001", 2, 2)]
    static Structure LamplightExchange() =>
        new Structure(
            Yard(1.9, 1.9, PaleStone)
                .Add(Tower(.65, 1.25, Plum, Sand), (0, 0, -.1))
                .Add(Door(Plum), (0, 0, .52))
                .Pair(WallLamp().Moved(WindowLamp))
                .Add(LampPost(), LampFoot)
                .Add(Pot(), (-.7, 0, .7))
        )
            .Moving(new Shape().Ball(0, .07, Glowing(Yellow)), (0, 2.3, -.1), 3, Move.Bob((0, .08, 0)))
            .LitByLampPost(LampFoot)
            .LitByWallLamps(WindowLamp);

    static readonly Point LampFoot = (.75, 0, .75);

    /// <summary>Where the lamps beside the door are fixed, one each side of it.</summary>
    static readonly Point WindowLamp = (.35, .75, .55);
}
