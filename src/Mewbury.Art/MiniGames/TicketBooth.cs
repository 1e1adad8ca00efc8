namespace Mewbury.Art;

/// <summary>The booth where a mini-game event sells its tickets.</summary>
public static class TicketBooth
{
    const double Width = .58;
    const double Depth = .46;
    const double Height = .62;
    const double Back = -.02;
    const double Front = Back + Depth / 2;
    const double Counter = .34;
    const double Eaves = .04 + Height;

    static readonly uint Bulb = Glowing(0xFFE98F);

    /// <summary>
    /// A little teal kiosk on a stone step: a cat at the arched window over a counter with a bell and a roll of
    /// tickets, a round roof in red and cream hung with bulbs and, on top, a board with a ticket painted on it.
    /// </summary>
    [Structure("U_ticketbooth_001", 1, 1)]
    static Structure Describe() =>
        new Structure(
            new Shape()
                .Cushion((0, 0, Back), (Width + .12, .06, Depth + .12), PaleStone, .03)
                .Cushion((0, .04, Back), (Width, Height, Depth), Teal, .05)
                .Pair(new Shape().Box((Width / 2 - .01, .06, Front - .01), (.05, Height - .04, .05), Cream))
                .Box((0, .1, Front), (Width - .12, .2, .02), Darker(Teal, .18))
                .Star((0, .15, Front + .015), .045, .015, Gold)
                .Add(Window(), (0, Counter, Front))
                .Add(Ledge(), (0, Counter, Front))
                .Add(Roof(), (0, Eaves, Back))
                .Add(Board(), (0, Eaves + .28, Back))
        ).Shining((0, .45, Front + .1), .4);

    /// <summary>An arched window with a cat looking out of it.</summary>
    static Shape Window() =>
        new Shape()
            .Arch((0, 0, -.01), (.36, .28, .03), Cream)
            .Arch((0, .02, 0), (.3, .24, .03), Glass)
            .Add(Props.CatHead(Orange), (0, .1, .05), 0, .2);

    /// <summary>The counter under the window, with a bell, a roll of tickets and a strip of them hanging down.</summary>
    static Shape Ledge() =>
        new Shape()
            .Box((0, -.035, .06), (Width - .06, .035, .14), PaleWood)
            .Dome((-.17, 0, .08), (.035, .035, .035), Gold, 8)
            .Ball((-.17, .04, .08), .01, Gold, 4)
            .Tilt(new Shape().Coin(0, .04, .08, Red, 10).Coin(0, .015, .085, Cream, 6), (.17, .04, .08), (0, 90, 0))
            .Box((.17, -.06, .13), (.07, .1, .006), Red)
            .Box((.17, -.04, .134), (.07, .006, .004), Cream);

    /// <summary>A round roof in red and cream gores, over a cream rim hung with bulbs.</summary>
    static Shape Roof()
    {
        const int Sides = 12;
        return new Shape()
            .Lathe(0, Red, Sides, (0, 0), (.39, 0), (.41, .05), (.3, .16), (.14, .24), (0, .26))
            .Gored(Sides, 1, Red, Cream)
            .Shone(.3)
            .Ring((0, .03, 0), .4, .015, Gold, Sides)
            .Circle(new Shape().Ball((0, .005, .4), .022, Bulb, 5), Sides, 0, 15)
            .Scaled((1, 1, .85));
    }

    /// <summary>A board on two posts, standing on the roof, with a gold-starred ticket painted on it.</summary>
    static Shape Board() =>
        new Shape()
            .Pair(new Shape().Rod((.14, -.12, 0), (.14, .05, 0), .012, DarkWood))
            .Cushion((0, .02, 0), (.4, .16, .04), Cream, .02)
            .Box((0, .05, .02), (.26, .1, .01), Red)
            .Star((0, .1, .03), .03, .01, Gold);
}
