using static Mewbury.Art.Parts;
using static Mewbury.Art.Props;

namespace Mewbury.Art;

/// <summary>The board where the animals' trails are pinned up.</summary>
static class AnimalTrailBoard
{
    const uint Bark = 0x8A5A3B;
    const uint Canvas = 0xF4E2B8;
    const double BoardWidth = 1.3;
    const double BoardHeight = .78;
    const double BoardFoot = .45;
    const double PostHeight = 1.5;
    const double Setback = -.2;

    /// <summary>
    /// A notice board on two posts under a little green roof: a trail of paw prints winding across its map between
    /// pinned cards, a lantern hung from its eaves, and paw prints across the grass leading up to it.
    /// </summary>
    [Structure("U_animalboard_001", 2, 2)]
    static Structure Describe() =>
        new Structure(
            Yard(1.9, 1.9, Grass)
                .Add(Board(), (0, 0, Setback))
                .Each(5, Footprint)
                .Add(Nature.Tuft(Leaf, 5, 30), (-.75, 0, .55), 0, .7)
                .Add(Nature.Flowers(2), (.7, 0, .5), 0, .8)
        )
            .Moving(new Shape().Star(0, .1, .04, Gold), (0, PostHeight + .5, Setback), 3, Move.Bob((0, .06, 0)))
            .Shining(HungLantern.Moved(0, LanternMiddle * LanternScale, Setback), LanternGlow);

    /// <summary>Where the lantern hangs from the board's post, from the board's foot.</summary>
    static readonly Point HungLantern = (-BoardWidth / 2 - .14, PostHeight - .42, .18);

    const double LanternScale = .7;

    const double LanternGlow = .4;

    static Shape Board() =>
        new Shape()
            .Pair(new Shape().Box((BoardWidth / 2 + .02, 0, 0), (.12, PostHeight, .12), Bark))
            .Cushion((0, BoardFoot, 0), (BoardWidth + .06, BoardHeight, .08), Wood, .03)
            .Box((0, BoardFoot + .06, .03), (BoardWidth - .1, BoardHeight - .12, .03), Canvas)
            .Add(Trail(), (0, BoardFoot + BoardHeight / 2, .05))
            .Add(Card(Sky), (-.42, BoardFoot + .48, .05), 0)
            .Add(Card(Butter), (.36, BoardFoot + .2, .05), 0)
            .Add(Card(Mint), (.44, BoardFoot + .5, .05), 0)
            .Add(Roof((BoardWidth + .1, .14, .22), Leaf, Wood), (0, PostHeight, 0))
            .Cord(
                .008,
                Ink,
                (-BoardWidth / 2 - .14, PostHeight - .02, .18),
                (-BoardWidth / 2 - .14, PostHeight - .22, .18)
            )
            .Add(Lantern(), HungLantern, 0, LanternScale);

    /// <summary>Paw prints winding from the bottom left of the map to a red cross at its top right.</summary>
    static Shape Trail()
    {
        var trail = new Shape();
        for (int step = 0; step < 6; step++)
        {
            double x = -.45 + step * .16;
            double y = -.22 + step * .07 + Math.Sin(step * 1.3) * .06;
            trail.Add(Paw(Bark).Moved((0, 0, step % 2 * .002)), (x, y, 0), 0, .09);
        }
        return trail
            .Add(new Shape().Box(0, (.12, .025, .01), Red), (.45, .22, .005), 0)
            .Tilt(new Shape().Box(0, (.12, .025, .01), Red), (.45, .21, .006), (0, 0, 90));
    }

    /// <summary>A card pinned to the board, with a paw print on it.</summary>
    static Shape Card(uint colour) =>
        new Shape()
            .Box((0, -.08, 0), (.18, .16, .01), colour)
            .Add(Paw(Darker(colour, .4)), (0, -.02, .008), 0, .08)
            .Ball((0, 0, .01), .02, Red, 4);

    /// <summary>A paw print pressed into the grass, the trail leading up to the board.</summary>
    static Shape Footprint(int step) =>
        new Shape().Tilt(
            Paw(Darker(Grass, .3)),
            (-.3 + step * .12 + step % 2 * .08, .045, .85 - step * .16),
            (-90, -20, 0),
            .14
        );
}
