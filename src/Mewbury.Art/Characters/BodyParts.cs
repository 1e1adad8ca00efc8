/*
 * Builds the parts of an animal's body as shapes, in coordinates local to each part. Parts common
 * to the species are static fields made once, while Muzzle, Ear and Tail build a new shape for the
 * species given. White parts are wrapped in a patch of CoatLayout, and parts with colours of their
 * own go to its Blank patch. Head and Eye share the same radii, widening and centre, so the eyes
 * stay on the face only while both apply them alike.
 */
namespace Mewbury.Art;

/// <summary>The meshes of the rig, each drawn around its own joint and wrapped in its patch of the coat.</summary>
static class BodyParts
{
    /// <summary>
    /// Static fields are set in the order they are written, so the centre and radii must stand
    /// above Head and the eyes, which read them.
    /// </summary>
    public static readonly Point HeadCentre = (0, .25, 0);
    static readonly Point HeadRadii = (.35, .28, .3);

    /// <summary>
    /// Cheeky measures height from the middle of the ball, so the warp must come before the move.
    /// It widens the chin at -.28 by about 1.12 and narrows the crown to about .88.
    /// </summary>
    public static readonly Shape Head = CoatLayout.Head.Wrap(
        new Shape().Ball(0, HeadRadii, White, 18).Warped(Cheeky).Moved(HeadCentre)
    );

    /// <summary>
    /// The profile pairs are radius and height, from the closed bottom to the open neck. The scarf
    /// is added after the torso is wrapped, so that it keeps its own patch.
    /// </summary>
    public static readonly Shape Torso = CoatLayout
        .Torso.Wrap(
            new Shape()
                .Lathe(
                    0,
                    White,
                    10,
                    (0, -.12),
                    (.13, -.11),
                    (.19, -.04),
                    (.195, .04),
                    (.175, .12),
                    (.145, .19),
                    (.1, .26)
                )
                .Scaled((1, 1, .9))
        )
        .Add(
            CoatLayout.Scarf.Wrap(
                new Shape()
                    .Ring((0, .225, 0), .125, .04, White, 10)
                    .Tilt(new Shape().Slab(0, .03, White, (-.075, 0), (0, -.1), (.075, 0)), (0, .22, .15), (-20, 0, 0))
            )
        );

    /// <summary>
    /// The leg hangs from its joint at 0. Points below -.1 shift forwards by .025, which makes the
    /// foot.
    /// </summary>
    public static readonly Shape Leg = CoatLayout.Leg.Wrap(
        new Shape()
            .Lathe(0, White, 7, (0, -.2), (.075, -.19), (.085, -.14), (.07, -.06), (.07, .02))
            .Warped(point => point with { Z = point.Z * 1.15f + (point.Y < -.1f ? .025f : 0) })
    );

    public static readonly Shape Arm = CoatLayout.Arm.Wrap(
        new Shape().Lathe(0, White, 7, (0, -.22), (.05, -.2), (.062, -.15), (.056, -.08), (.058, 0), (0, .05))
    );

    public static readonly Shape LowerMouth = CoatLayout.Blank.Wrap(
        new Shape().Ball((0, -.042, -.012), (.03, .028, .022), 0xE8707F, 6)
    );
    /// <summary>
    /// The sign of the longitude is all that differs between the two eyes.
    /// </summary>
    public static readonly Shape RightEye = Eye(27);
    public static readonly Shape LeftEye = Eye(-27);

    public static Shape Muzzle(Species species)
    {
        bool hasSnout = species is Species.Fox or Species.Dog or Species.Bear;
        var fur = hasSnout
            ? new Shape().Ball((0, .01, 0), (.095, .062, .085), White, 9)
            : new Shape().Pair(new Shape().Ball((.036, 0, 0), (.048, .036, .034), White, 7));
        // The nose stands .008 proud of the fur in both cases: .093 against .085 on a snout, .042
        // against .034 without one.
        var details = new Shape().Ball(
            (0, .036, hasSnout ? .075 : .024),
            (.028, .019, .018),
            hasSnout ? Ink : 0xF77F92,
            6
        );
        // Two whiskers a side, starting out on the cheeks: the first rises from .015 to .045, the
        // second droops from -.02 to -.055.
        if (!hasSnout)
            details.Pair(
                new Shape().Each(
                    2,
                    i => new Shape().Rod((.24, .015 - i * .035, -.06), (.42, .045 - i * .1, -.06), .007, Cream, .5, 3)
                )
            );
        return CoatLayout.Muzzle.Wrap(fur).Add(CoatLayout.Blank.Wrap(details));
    }

    public static Shape Ear(Species species, CoatLayout patch)
    {
        var outer = species switch
        {
            Species.Rabbit => new Shape().Ball((0, .2, 0), (.08, .26, .045), White, 9),
            Species.Bear => new Shape().Ball((0, .05, 0), (.095, .095, .05), White, 9),
            Species.Mouse => new Shape().Ball((0, .1, 0), (.16, .16, .04), White, 10),
            Species.Dog => new Shape().Ball((0, -.04, 0), (.1, .17, .085), White, 9),
            _ => new Shape()
                .Lathe(0, White, 9, (.135, -.07), (.125, .03), (.07, .15), (.025, .215), (0, .225))
                .Scaled((1, species == Species.Fox ? 1.3 : 1, .55)),
        };
        var ear = patch.Wrap(outer);
        float depth = outer.Extent.Max.Z;
        // The lining is a smaller copy of the ear pushed forwards. Its front reaches .6 + .6 = 1.2
        // times the ear's depth, so it shows, and its top ends at .83 of the height. A dog's ear
        // hangs below its joint and has none.
        return species == Species.Dog
            ? ear
            : ear.Add(
                CoatLayout.Blank.Wrap(
                    outer.Scaled((.62, .7, .6)).Moved((0, outer.Extent.Max.Y * .13, depth * .6)).Painted(_ => Pink)
                )
            );
    }

    public static Shape Tail(Species species)
    {
        if (species is Species.Rabbit or Species.Bear)
            return CoatLayout.Tail.Wrap(new Shape().Ball((0, 0, -.03), .075, White, 7));
        double girth = species switch
        {
            Species.Fox => .1,
            Species.Mouse => .02,
            _ => .052,
        };
        // The rings stand .05 apart up to .35. A ninth would reach .4, above the closing point at
        // .39, and fold the tip.
        const int Rings = 8;
        var profile = Enumerable.Range(0, Rings).Select(i => (girth * (.75 + .3 * Math.Sin(i * .4)), i * .05));
        return CoatLayout.Tail.Wrap(
            new Shape().Lathe(0, White, 6, [.. profile, (girth * .6, .39), (0, .41)]).Warped(Curled)
        );
    }

    /// <summary>Bends an upright tube so that it leaves the body backwards and rises.</summary>
    static Vector3 Curled(Vector3 point)
    {
        // Height becomes arc length round a circle of this radius, so the tip at .41 turns about
        // 107 degrees and ends .28 up and .21 back. The radius must exceed the tail's girth, or
        // the inner side would fold over.
        const float Radius = .22f;
        var (sin, cos) = MathF.SinCos(point.Y / Radius);
        return new(point.X, Radius - (Radius - point.Z) * cos, -(Radius - point.Z) * sin);
    }

    /// <summary>Widens the lower half of the head.</summary>
    static Vector3 Cheeky(Vector3 point) => point with { X = point.X * (1 - point.Y * .42f) };

    /// <summary>A patch that lies just above the face, for an eye's picture.</summary>
    static Shape Eye(double longitude)
    {
        // A single flat cell across 27 by 33 degrees would sink roughly 3 to 4 per cent at its
        // middle, more than the lift of 2.5 per cent, and cut into the face.
        const int Cells = 3;
        const double Across = 27;
        const double Down = 33;
        Vector3 OnHead(Vector3 share)
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(14 - share.Y * Down));
            Vector3 direction = Point.Around(longitude + (.5 - share.X) * Across, cos, sin);
            return Cheeky(direction * HeadRadii.Value * 1.025f) + HeadCentre.Value;
        }
        // One normal serves the whole patch, so the picture is shaded as if flat.
        return Shape.Grid(Cells, share => (OnHead(new(share, 0)), Vector3.Normalize(new(0, .5f, 1))));
    }
}
