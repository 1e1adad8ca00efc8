using static Mewbury.Art.Parts;
using static Mewbury.Art.Shells;

namespace Mewbury.Art;

/// <summary>The hall where the animals that the cats have met hang in pictures.</summary>
static class AnimalMuseum
{
    const double WallWidth = 2.1;
    const double WallHeight = 1.1;
    const double WallDepth = 1.25;
    const double Back = -.4;
    const double Front = Back + WallDepth / 2;
    const double Rise = .6;

    /// <summary>
    /// A hall whose teal gable faces the front, with a pillared porch up a flight of steps, a paw in each pediment, pictures of animals in gold frames beside the porch, and a duck on a plinth on the lawn in front.
    /// </summary>
    [Structure("U_animalmuseum_001", 3, 3)]
    static Structure Describe() =>
        new Structure(
            Yard(2.8, 2.8, PaleStone)
                .Add(Gabled(Trimmed, (WallWidth, WallHeight, WallDepth), Plaster, Teal, Rise), (0, 0, Back))
                .Add(Paw(Teal), (0, WallHeight + .2, Front + .01), 0, .4)
                .Add(Portico(1.3, WallHeight, Teal, 4), (0, 0, Front))
                .Add(Paw(Teal), (0, WallHeight + .13, Front + .52), 0, .26)
                .Pair(Picture(Orange).Moved((WallWidth / 2 - .2, .5, Front)))
                .Add(Statue(), (1.05, 0, 1.05))
                .Add(Props.LampPost(), MuseumLamp)
        )
            .Moving(new Shape().Star(0, .12, .05, Gold), (0, WallHeight + Rise + .45, Back), 4, Move.Bob((0, .06, 0)))
            .LitByLampPost(MuseumLamp);

    static readonly Point MuseumLamp = (-1.15, 0, .45);

    /// <summary>A picture in a gold frame: a cat's face on a sky-blue ground.</summary>
    static Shape Picture(uint fur) =>
        new Shape()
            .Box(0, (.3, .36, .04), Gold)
            .Box((0, .04, .02), (.23, .28, .02), Sky)
            .Add(Props.CatHead(fur), (0, .17, .045), 0, .15);

    /// <summary>A duck on a stone plinth, as the first animal in the collection.</summary>
    static Shape Statue() =>
        new Shape()
            .Cushion(0, (.42, .3, .42), PaleStone, .04)
            .Box((0, .3, 0), (.46, .04, .46), Stone)
            .Add(Animals.Duck(), (0, .34, 0), 30, 1.2);
}
