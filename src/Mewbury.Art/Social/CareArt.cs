using static Mewbury.Art.Paints;
using static Mewbury.Art.Puffs;

namespace Mewbury.Art;

/// <summary>The pictures, effects and gift boxes of care between friends.</summary>
public static class CareArt
{
    const string EffectFolder = "effect/";

    /// <summary>The effect that marks a spot waiting for care.</summary>
    public const string CareSpotEffect = "Eff_care_spot";
    static readonly Point CellCentre = (.5, 0, -.5);

    /// <summary>The boxes that friends leave in the town: wrapped, and opened with its ribbon loose.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Model>> Gifts = new Dictionary<string, Func<Model>>
    {
        ["T_gift_001"] = () => Gift(Red, Gold),
        ["T_gift_002"] = () => Gift(Sky, White),
        ["T_gift_003"] = () => Gift(Mint, Rose),
    };

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddIcon("care_heart", "growing-heart");
        catalog.AddIcon("care_water", "droplet");
        catalog.AddIcon("care_sweep", "broom");
        catalog.AddIcon("care_polish", "sponge");
        catalog.AddIcon("guestbook_icon", "open-book");
        catalog.AddIcon("profile_pencil", "pencil");
        catalog.AddIcon("profile_photo", "framed-picture");
        catalog.Add(
            EffectFolder + "Eff_care_open",
            () =>
                new Template(
                    EffectFolder + "Eff_care_open",
                    () => ParticleEffect.Lasting(Hearts.Sized(.6f), Twinkle.Sized(.7f))
                )
        );
        catalog.AddModel(EffectFolder + CareSpotEffect, CareSpot);
        catalog.Add(
            EffectFolder + "Eff_care_work",
            () =>
                new Template(
                    EffectFolder + "Eff_care_work",
                    () => ParticleEffect.Lasting(Sparkles.Sized(.8f), Dust.Sized(.5f))
                )
        );
    }

    /// <summary>How high over its spot the heart of a care waiting to be given floats, and how far it bobs.</summary>
    static readonly Point HeartHeight = (0, .95, 0);
    static readonly Point HeartBob = (0, .12, 0);
    const double HeartTurnSeconds = 3;

    /// <summary>
    /// The heart faces the town's view and sways to either side by this much, so that it never turns its edge to the
    /// player, as a heart spun right round did at every half turn.
    /// </summary>
    const double HeartSway = 35;

    const double FacingTheView = -45;

    /// <summary>
    /// The mark of a spot waiting for care in a friend's town: a glowing heart that sways and bobs over it, in the
    /// pink of the care counter, with sparkles around it, so that it shows from the town's usual distance by day or
    /// by night.
    /// </summary>
    static Model CareSpot() =>
        new Model("care_spot") { Puffs = Twinkle.Sized(1.3f) }.Add(
            Model.Looping(
                Heart(Glowing(Rose)).Scaled(1.7).Turned((0, FacingTheView, 0)),
                HeartHeight,
                HeartTurnSeconds,
                Move.Sway((0, HeartSway, 0)) + Move.Bob(HeartBob, 2)
            )
        );

    /// <summary>A plump heart standing upright: a soft square on its corner with a round lobe on each upper side.</summary>
    static Shape Heart(uint colour) =>
        new Shape()
            .Tilt(new Shape().Cushion((0, -.1, 0), (.2, .2, .12), colour, .03), (0, 0, 0), (0, 0, 45))
            .Ball((-.071, .071, 0), (.1, .1, .065), colour, 10)
            .Ball((.071, .071, 0), (.1, .1, .065), colour, 10);

    static Model Gift(uint paper, uint ribbon) =>
        new Model("gift").Add(
            new Model("frame") { At = CellCentre }.Add(
                new Model("model").Add(
                    new Model("touch_area"),
                    new Model("untouched", Wrapped(paper, ribbon))
                    {
                        Loop = Move.Clip("beckon", 2.4, true, ("", Move.Stretches(0, 0, 0, (-.06, .15, -.06), 0))),
                    }.Add(new Model("twinkle") { At = (0, .45, 0), Puffs = Twinkle.Sized(.5f) with { Rate = 2 } }),
                    new Model("touched", Opened(paper, ribbon)) { IsHidden = true }
                )
            )
        );

    static Shape Wrapped(uint paper, uint ribbon) =>
        new Shape()
            .Box((0, 0, 0), (.4, .3, .4), paper)
            .Box((0, .3, 0), (.44, .08, .44), Darker(paper, .1))
            .Box((0, 0, 0), (.08, .385, .445), ribbon)
            .Box((0, 0, 0), (.445, .385, .08), ribbon)
            .Pair(new Shape().Ball((.07, .42, 0), (.07, .04, .05), ribbon, 6));

    static Shape Opened(uint paper, uint ribbon) =>
        new Shape()
            .Box((0, 0, 0), (.4, .3, .4), paper)
            .Box((0, 0, 0), (.08, .305, .405), ribbon)
            .Tilt(new Shape().Box((0, 0, .22), (.44, .08, .44), Darker(paper, .1)), (0, .3, -.22), (-35, 0, 0))
            .Add(new Shape().Ball((0, .34, 0), (.1, .06, .1), Butter, 8));
}
