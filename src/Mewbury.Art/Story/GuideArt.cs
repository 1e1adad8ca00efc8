namespace Mewbury.Art;

/// <summary>The storytellers, and the models and pictures of the guides.</summary>
public static class GuideArt
{
    public const string Cow = "guide/cow";
    public const string Bakery = "guide/baker";

    static readonly string[] Storytellers = ["mayor", "farmer", "builder", "baker", "postie", "queen"];

    static readonly Clip[] CowClips =
    [
        Move.Clip("P_Cow_Play", .5, true, ("axis_01", Move.Sway((6, 0, 0)))),
        Move.Clip("P_Cow_Wait", 2, true, ("axis_01", Move.Sway((0, 8, 0)))),
        Move.Clip("P_Cow_End", .7, true, ("axis_01", Move.Hop(.05))),
    ];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (string role in Storytellers)
            catalog.AddTemplate("character/story_" + role, () => CharacterRig.Build(Look.Folk[role], role));
        catalog.AddModel(Cow, Stall, Animated);
        catalog.AddTemplate(Bakery, Baker);
        foreach (var clip in BakerClips())
            catalog.Add(Motions.ScreenFolder + clip.Name, () => clip);
        // The theme's orange, like the ribbons of the windows, rather than a blue key of the emoji set.
        catalog.Add("guide_arrow", () => BalloonIcons.Arrow(Paints.Orange));
    }

    static Node Animated(Node cow)
    {
        cow.Add<ClipPlayer>().With(CowClips);
        return cow;
    }

    /// <summary>The three looks are one cow, posed three ways.</summary>
    static Model Stall()
    {
        var cow = Animals.Cow();
        return new Model("cow").Add(
            new Model("axis_01").Add(
                new Model("Play", cow) { Angles = (14, 0, 0) },
                // One look shows at a time; the film picks it, and the stall stands chewing until it does.
                new Model("Wait", cow) { IsHidden = true },
                new Model("End", cow) { Scale = 1.08, IsHidden = true }
            )
        );
    }

    static Node Baker()
    {
        var baker = CharacterRig.Build(Look.Folk["baker"], "baker");
        baker.LocalScale *= 2;
        return baker;
    }

    static Clip[] BakerClips() => [Motions.As("I_Bakery_Idle01", "idle"), Motions.As("I_Bakery_Action", "knead")];
}
