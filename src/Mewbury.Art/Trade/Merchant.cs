using static Mewbury.Art.Paints;

namespace Mewbury.Art;

/// <summary>The octopus who keeps the store. Each leg is curled up or held out, as its slot is locked or open.</summary>
public static class Merchant
{
    public const int Legs = 8;
    const string Head = "head";

    public static string LegName(int leg) => $"leg_{leg}";

    /// <summary>
    /// One model for every opening of the store, so that they share its meshes. Describing and baking it is most of
    /// the work of the store's first opening, so the game does it while it starts.
    /// </summary>
    static readonly Lazy<Model> Shared = new(() =>
        new Model("merchant").Add(new Model(Head, HeadShape())).Add(Enumerable.Range(0, Legs).Select(Leg)).Baked()
    );

    /// <summary>Describes and bakes the model now, on the calling thread, so that the store's first opening need not.</summary>
    public static void Prepare() => _ = Shared.Value;

    public static Node Build(Node? parent)
    {
        var root = Shared.Value.Build(parent);
        root.Add(new StateAnimator { Graph = Motions.IdleAndAction });
        return root;
    }

    static Shape HeadShape() =>
        new Shape()
            .Ball((0, .52, 0), (.36, .38, .33), Rose, 16)
            .Pair(
                new Shape()
                    .Ball((.14, .52, .285), (.075, .09, .04), White, 10)
                    .Ball((.14, .51, .315), (.045, .055, .025), Ink)
                    .Ball((.24, .4, .235), (.055, .035, .02), Berry)
            )
            .Ring((0, .38, .3), .04, .018, Berry)
            .Tube((0, .83, 0), .2, .05, Navy, sides: 14)
            .Tube((0, .87, 0), .19, .09, White, 1.2, 14)
            .Ball((0, .9, .21), .035, Gold);

    static Model Leg(int leg) =>
        new Model(LegName(leg)) { At = (0, .16, 0), Angles = (0, 22.5 + 360.0 / Legs * leg, 0) }.Add(
            new Model("locked", Tentacle((0, .04, .16), (0, -.08, .3), (0, -.04, .4), (0, .05, .38), (0, .04, .31)))
            {
                IsHidden = true,
            },
            new Model("open", Tentacle((0, .04, .16), (0, -.08, .34), (0, -.08, .52), (0, .03, .64), (0, .17, .63)))
        );

    static Shape Tentacle(params Point[] path)
    {
        const double Thickest = .095,
            Taper = .015;
        var shape = new Shape();
        for (int i = 1; i < path.Length; i++)
        {
            var (from, to) = (Thickest - Taper * (i - 1), Thickest - Taper * i);
            shape = shape.Rod(path[i - 1], path[i], from, Rose, to / from, 8).Ball(path[i], to, Rose);
        }
        return shape;
    }

    static Clip Waving(string name, double seconds, Move head, double degrees) =>
        Move.Clip(
            name,
            seconds,
            true,
            [
                (Head, head),
                .. Enumerable.Range(0, Legs).Select(leg => (LegName(leg), Move.Sway((degrees, 0, 0), 1, leg * .37))),
            ]
        );

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add("f_shopp_001_idle", () => Waving("f_shopp_001_idle", 3, Move.Breathe((.02, .03, .02)), 7));
        catalog.Add(
            "f_shopp_001_smile",
            () => Waving("f_shopp_001_smile", 1, Move.Hop(.08, 2) + Move.Sway((0, 0, 8)), 18)
        );
    }
}
