namespace Mewbury.Art;

/// <summary>
/// One look of an event object, described in cells around the middle of its footprint. The built tree is root, frame,
/// the node with the clips, and the body with the collider; the root's other children are a glow and the middle.
/// </summary>
/// <param name="Scale">The scale at which the game sets the root on the map.</param>
public sealed record EventModel(string Name, int Size, float Scale, Func<Model> Describe, Clip[]? OwnClips = null)
{
    public const string Frame = "event_frame";
    public const string Idle = "idle01";
    public const string Action = "action";

    internal const string Body = "event_body";

    /// <summary>Kept low and narrow, so that an object does not take taps meant for what stands behind it.</summary>
    const float ColliderShare = .8f;
    const float LeastHeight = .4f;

    static readonly Clip[] Clips =
    [
        Move.Clip(Idle, 1, true, (Body, new())),
        Move.Clip("unit_touch", 1, false, (Body, Move.Stretches(0, (.08, -.12, .08), (-.04, .07, -.04), 0))),
    ];

    /// <summary>The look's meshes and its height: the look is described again for its picture, and kept by neither.</summary>
    readonly Lazy<(Model Look, float Height)> baked = new(() => Bake(Describe()));

    /// <summary>Makes now, on the calling thread, the meshes that every copy shares, so that the first copy need not.</summary>
    public void MakeAhead() => _ = baked.Value;

    public Node Build()
    {
        Point middle = new Vector3(Size, 0, -Size) / 2 / Scale;
        var (look, lookHeight) = baked.Value;
        var body = look with { Name = Body, CastsShadow = OwnClips is null };
        var root = new Model(Name) { Scale = Scale }
            .Add(
                new Model(Frame) { At = middle }.Add(new Model("model") { Scale = 1 / Scale }.Add(body)),
                new Model("glow")
                {
                    At = middle,
                    Puffs = Puffs.Twinkle,
                    IsHidden = true,
                },
                new Model("middle") { At = middle }
            )
            .Build();
        var model = root.Child(0).Child(0);
        float height = Math.Max(LeastHeight, lookHeight * ColliderShare);
        model
            .Child(0)
            .Add(
                new BoxCollider
                {
                    Centre = Vector3.UnitY * height / 2,
                    Size = new(Size * ColliderShare, height, Size * ColliderShare),
                }
            );
        model.Add(new ClipPlayer { PlaysOnEnable = OwnClips is not null }.With(OwnClips ?? Clips));
        return root;
    }

    static (Model, float) Bake(Model look) => (look.Baked(), look.Shape!.Extent.Max.Y);
}
