/*
 * Turns a Look into a tree of named nodes and hands it out as a model, a live node or a picture.
 * Describe assembles the tree when a look is first asked for and keeps it; Build, MakeAhead and
 * Portrait go through it. Build then adds the components that make the copy blink and move. Coat
 * pictures have a cache of their own, so looks with equal coats share one texture. Register offers
 * coats, eyes, tools and portraits to the asset catalog, under the paths that Eyes looks up.
 */
using System.Collections.Concurrent;
using static Mewbury.Art.Bones;

namespace Mewbury.Art;

/// <summary>
/// The one skeleton of all characters. Game code finds several bones by their position among their siblings, so the
/// order of children here is fixed. At a scale of 1.5 a character is about one cell tall.
/// </summary>
public static class CharacterRig
{
    public const string BodyFolder = "Zir/Png/body/";
    public const string EyeFolder = "Zir/Png/eye/";
    public const string ClosedEyes = "closed";

    /// <summary>The scale of the root bone; hats and tools are drawn in the units below it.</summary>
    public const float Size = .58f;

    /// <summary>
    /// Two threads may assemble the same look at once, but GetOrAdd gives both the model that was
    /// stored first.
    /// </summary>
    static readonly ConcurrentDictionary<Look, Model> Models = [];
    static readonly ConcurrentDictionary<Coat, Texture> Coats = [];
    /// <summary>
    /// A flat square of side 1 centred on the origin, facing up, so the scale that Shadow sets is
    /// the blot's width.
    /// </summary>
    static readonly Shape Blot = Shape
        .Grid(1, uv => (new(uv.X - .5f, 0, .5f - uv.Y), Vector3.UnitY))
        .Painted(_ => 0x10403C);

    static readonly Texture Penumbra = Texture.Painted(
        32,
        32,
        canvas =>
        {
            // The radius of 10 leaves 6 of the 16 pixels from centre to edge for the blur to fade
            // out in.
            using var paint = Brushes.Of(White, 2.5);
            paint.Color = paint.Color.WithAlpha(85);
            canvas.DrawCircle(16, 16, 10, paint);
        }
    );

    /// <summary>A live character, with a <see cref="CharacterSkin"/> and an idling <see cref="StateAnimator"/> on its root.</summary>
    public static Node Build(Look look, string name = "cat", Node? parent = null) =>
        Template.Assemble(() =>
        {
            var root = Describe(look).Build(parent);
            root.Name = name;
            // Bind finds the eyes and belly by name, so it must follow the building of the nodes.
            // It takes for fur whatever shares the belly's texture, which is how a later change of
            // coat reaches the ears and tail but not the eyes.
            root.Add(new CharacterSkin { OpenEyes = Eyes(look.Eyes) }).Bind();
            root.Add(new StateAnimator { Graph = Motions.IdleAndAction });
            return root;
        });

    /// <summary>Describes a character and makes its meshes now, on the calling thread, so that its first copy need not.</summary>
    public static void MakeAhead(Look look) => Describe(look).MakeMeshes();

    /// <summary>The character standing at rest, for thumbnails and as part of larger models.</summary>
    public static Model Describe(Look look) => Models.GetOrAdd(look, Assemble);

    /// <summary>
    /// The first child is the root bone, so the picture leaves out the shadow and the empty body
    /// node. Putting another child before it in Assemble would break this.
    /// </summary>
    public static Texture Portrait(Look look, Viewpoint? from = null) =>
        Thumbnail.Of(() => Describe(look).Children[0], from ?? Viewpoint.Bust);

    public static Texture CoatPicture(Coat coat) => Coats.GetOrAdd(coat, CoatPainter.Body);

    public static Texture Eyes(string name) => Assets.Find<Texture>(EyeFolder + name)!;

    /// <summary>A soft blot on the ground.</summary>
    public static Model Shadow(double width) =>
        new(Bones.Shadow, Blot)
        {
            At = (0, .027, 0),
            Scale = width,
            Texture = Penumbra,
            IsTranslucent = true,
        };

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        // The pictures are registered as functions, so no coat is painted here; going through
        // CoatPicture makes the catalog and the rigs share one texture.
        foreach (var (name, coat) in Coat.Named)
            catalog.Add(BodyFolder + name, () => CoatPicture(coat));
        foreach (var (name, iris) in Coat.Eyes)
            catalog.Add(EyeFolder + name, () => CoatPainter.OpenEye(iris));
        catalog.Add(EyeFolder + ClosedEyes, CoatPainter.ClosedEye);
        foreach (var name in Tools.Named.Keys)
            catalog.AddModel("weapon/" + name, () => Tools.Held(name, ""));
        catalog.AddStock("portrait_", name => Look.Folk.TryGetValue(name, out var look) ? Portrait(look) : null);
        // For example, "cat_1001" is number 1001, the first entry of Coat.Named, and gives the
        // portrait of "ginger". A suffix that is no number, or a number past the last coat, gives
        // null.
        catalog.AddStock(
            "cat_",
            name => int.TryParse(name, out int cat) && Coat.OfCat(cat) is { } coat ? Portrait(Look.OfCat(coat)) : null
        );
    }

    static Model Assemble(Look look)
    {
        var coat = CoatPicture(look.Coat);
        // Hands the same texture object to each furred part, which CharacterSkin.Bind relies on to
        // tell fur from the rest.
        Model Furred(string name, Shape shape, Point at, Point angles = default) =>
            new(name, shape)
            {
                At = at,
                Angles = angles,
                Texture = coat,
            };

        var rightHand = Joint(RightHandPoint, (0, -.17, 0), (90, 0, 0))
            .Add(look.Tool is null ? [] : [Tools.Held(look.Tool, look.Tool)]);
        // The carrier point's 28 degrees undo the left arm's -28, so what hangs there is upright
        // while the arm rests. The belly has no children, so widening it for a plump cat does not
        // stretch the arms or head.
        var chest = Joint(Spine1, (0, .04, 0))
            .Add(
                Joint(Neck, (0, .22, 0), (-7, 0, 0)).Add(HeadOf(look, Furred)),
                Furred(LeftArm, BodyParts.Arm, (-.15, .16, 0), (0, 0, -28))
                    .Add(
                        Joint(LeftHandPoint, (0, -.17, 0), (90, 0, 0)),
                        Joint(CarrierPoint, (-.12, -.38, .04), (0, 0, 28))
                    ),
                Furred(RightArm, BodyParts.Arm, (.15, .16, 0), (0, 0, 28))
                    .Add(rightHand, Joint(ObjectPoint, (0, -.22, .04))),
                Furred(Belly, BodyParts.Torso, 0),
                Joint(Spine1Point, (0, .05, 0)),
                Joint(Spine2Point, (0, .2, 0))
            );
        var hips = Joint(Spine0, 0)
            .Add(
                Furred(LeftLeg, BodyParts.Leg, (-.092, 0, 0)),
                Furred(RightLeg, BodyParts.Leg, (.092, 0, 0)),
                chest,
                Furred(Tail, BodyParts.Tail(look.Species), (0, -.02, -.14), (0, 20, 0))
                    .Add(Joint(TailPoint, 0), Joint(TailTipPoint, (0, .28, -.21))),
                Joint(Spine0Point, 0)
            );
        // Only the root bone is scaled: the pelvis at .2 ends up .116 above the ground, while the
        // shadow's .62 is in unscaled units.
        return new Model("cat").Add(
            new Model(Root) { Scale = Size }.Add(Joint(Pelvis, (0, .2, 0)).Add(hips)),
            new Model(Body),
            Shadow(.62)
        );
    }

    static Model HeadOf(Look look, Func<string, Shape, Point, Point, Model> furred)
    {
        // Reach and lean are mirrored for the two ears: a dog's left ear sits at x -.32 turned by
        // -18, its right at .32 turned by 18. Its negative lean turns the ears the opposite way
        // from the other species'.
        var (reach, height, lean) = look.Species switch
        {
            Species.Rabbit => (.12, .47, 10),
            Species.Dog => (.32, .36, -18),
            Species.Cat or Species.Fox => (.185, .445, 24),
            _ => (.22, .44, 30),
        };
        // The eyes carry their own picture instead of the coat, so a blink can swap it without
        // touching the fur, and are translucent so that the face shows round them.
        Model Eye(string name, Shape patch) => new(name, patch) { Texture = Eyes(look.Eyes), IsTranslucent = true };
        return furred(Head, BodyParts.Head, 0, 0)
            .Add(
                Joint(HeadPoint, (0, .5, 0)).Add(Worn(Hats.Named, look.Hat)),
                furred(LeftEar, BodyParts.Ear(look.Species, CoatLayout.LeftEar), (-reach, height, .01), (0, 0, lean)),
                furred(RightEar, BodyParts.Ear(look.Species, CoatLayout.RightEar), (reach, height, .01), (0, 0, -lean)),
                Joint(Face, (0, .155, .275))
                    .Add(
                        furred(LowerMouth, BodyParts.LowerMouth, 0, 0),
                        furred(UpperMouth, BodyParts.Muzzle(look.Species), 0, 0)
                    ),
                Eye(LeftEye, BodyParts.LeftEye),
                Eye(RightEye, BodyParts.RightEye)
            );
    }

    static Model Joint(string name, Point at, Point angles = default) => new(name) { At = at, Angles = angles };

    /// <summary>
    /// No name means no child at all; a name missing from the table throws.
    /// </summary>
    static Model[] Worn(IReadOnlyDictionary<string, Func<Shape>> things, string? name) =>
        name is null ? [] : [new(name, things[name]())];
}
