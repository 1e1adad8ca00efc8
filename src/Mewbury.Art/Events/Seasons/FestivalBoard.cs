using static Mewbury.Art.Parts;

namespace Mewbury.Art;

/// <summary>The notice board that the lantern festival puts up in the town.</summary>
static class FestivalBoard
{
    const double PostHeight = 1.02;

    /// <summary>How thick the posts are: stout enough to carry the board and its roof to the eye.</summary>
    const double PostRadius = .046;
    const double BoardWidth = .66;
    const double BoardFoot = .42;
    const double BoardHeight = .5;

    /// <summary>A roof's eaves and tiles are made for houses; the board's is a smaller one of those.</summary>
    const double RoofScale = .6;

    /// <summary>
    /// A board on two posts under a little red roof, with notices pinned to it and a paper lantern hung from an arm at
    /// its side.
    /// </summary>
    [Structure("U_festivalboard_001", 1, 1)]
    static Structure Describe() =>
        new Structure(
            new Shape()
                .Pair(new Shape().Tube((BoardWidth / 2 - .05, 0, 0), PostRadius, PostHeight, DarkWood, 1, 6))
                .Cushion((0, BoardFoot, 0), (BoardWidth, BoardHeight, .05), Timber, .02)
                .Box((0, BoardFoot + .04, .02), (BoardWidth - .08, BoardHeight - .08, .02), Lighter(Wood, .2))
                .Add(Notice(Cream), (-.14, BoardFoot + .4, .035), 0)
                .Add(Notice(Butter), (.14, BoardFoot + .36, .035), 0)
                .Add(Notice(Blush), (-.02, BoardFoot + .2, .035), 0)
                .Add(Roof(((BoardWidth + .06) / RoofScale, .2, .3), Red, Wood), (0, PostHeight, 0), 0, RoofScale)
                .Rod(
                    (-BoardWidth / 2 + .02, PostHeight - .12, 0),
                    (-BoardWidth / 2 - .14, PostHeight - .12, .06),
                    .012,
                    Iron
                )
                .Cord(
                    .006,
                    Ink,
                    (-BoardWidth / 2 - .14, PostHeight - .12, .06),
                    (-BoardWidth / 2 - .14, PostHeight - .2, .06)
                )
                .Add(
                    FestivalUnits.PaperLantern(FestivalUnits.LanternGlow),
                    (-BoardWidth / 2 - .14, PostHeight - .42, .06),
                    0,
                    .9
                )
        ).Shining((-BoardWidth / 2 - .14, PostHeight - .34, .06), .6);

    /// <summary>A notice pinned at its top, with two lines of writing on it.</summary>
    static Shape Notice(uint paper) =>
        new Shape()
            .Box((0, -.16, 0), (.2, .16, .01), paper)
            .Row(new Shape().Box(0, (.13, .012, .004), Darker(paper, .35)), 2, (0, -.07, .006), (0, -.11, .006))
            .Ball((0, -.02, .008), .018, Red, 4);
}
