namespace Mewbury.Art;

/// <summary>The units that a mini-game event puts up in the town.</summary>
public static class MiniGameUnits
{
    static readonly uint[] TentStripes = [Red, Cream];
    static readonly uint Bulb = Glowing(0xFFE98F);

    /// <summary>A round striped tent with a pennant on its peak and a curtain held open at the front.</summary>
    [Structure("U_gametent_001", 1, 1)]
    static Structure GameTent() =>
        new Structure(
            new Shape()
                .Each(8, i => new Shape().Tilt(Panel(TentStripes[i % 2]), (0, 0, 0), (0, 45 * i, 0)))
                .Cone((0, .62, 0), .46, .4, Red, 16)
                .Tube((0, 1.02, 0), .015, .22, DarkWood, 1, 5)
                .Slab((0, 1.16, 0), .01, Yellow, (0, 0), (.16, -.05), (0, -.1))
                .Box((0, .26, .43), (.24, .5, .02), Ink)
                .Pair(new Shape().Box((.16, .3, .44), (.08, .56, .03), Gold))
                .Row(new Shape().Ball(0, .03, Bulb, 5), 5, (-.4, .64, .3), (.4, .64, .3))
        ).Shining((0, .6, .4), .5);

    /// <summary>One wall panel of the tent, standing on the ground and leaning in a little.</summary>
    static Shape Panel(uint colour) => new Shape().Box((0, .31, .4), (.34, .62, .03), colour);

    /// <summary>A little booth with a roof, a counter, a roll of tickets and a printing press behind the window.</summary>
    [Structure("U_ticketbooth_001", 1, 1)]
    static Structure TicketBooth() =>
        new Structure(
            new Shape()
                .Cushion((0, 0, 0), (.62, .7, .5), Teal, .03)
                .Box((0, .5, .26), (.46, .26, .02), Ink)
                .Box((0, .4, .3), (.66, .04, .14), PaleWood)
                .Tube((.2, .43, .3), .05, .08, Cream, 1, 8)
                .Box((.2, .44, .36), (.1, .005, .08), Red)
                .Box((-.12, .46, .2), (.14, .12, .12), Iron)
                .Pyramid((0, .7, 0), (.74, .22, .6), Red)
                .Box((0, .98, .0), (.3, .12, .04), Cream)
                .Ball((0, .98, .03), .04, Bulb, 6)
        ).Shining((0, .55, .3), .4);
}
