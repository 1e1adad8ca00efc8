using System.Runtime.CompilerServices;

namespace Mewbury.Art;

/// <summary>
/// The recipe of a tree of named nodes, from which any number of live copies and a thumbnail are made. Keep a model
/// rather than describing it again: its copies then share their meshes.
/// </summary>
public sealed record Model(string Name, Shape? Shape = null)
{
    /// <summary>Shapes never change once they are part of a model, so each needs only one mesh.</summary>
    static readonly ConditionalWeakTable<Shape, Mesh> Meshes = [];

    /// <summary>The mesh that stands in for the shape of a baked model.</summary>
    Mesh? mesh;

    public Point At { get; init; }
    public Point Angles { get; init; }
    public Point Scale { get; init; } = 1;
    public bool IsHidden { get; init; }
    public Texture? Texture { get; init; }
    public bool IsTranslucent { get; init; }

    /// <summary>For parts that stand still.</summary>
    public bool CastsShadow { get; init; }
    public bool ReceivesShadow { get; init; }
    public ParticleStyle? Puffs { get; init; }

    /// <summary>The radius of the light around it at night.</summary>
    public double Halo { get; init; }

    /// <summary>Whether its light at night lies on the ground rather than round it.</summary>
    public bool HaloOnGround { get; init; }

    /// <summary>Hangs plumb from its origin along its own +Z, whatever turns its parent (<see cref="Hanging"/>).</summary>
    public bool Hangs { get; init; }

    /// <summary>Plays on this node for as long as it shows.</summary>
    public Clip? Loop { get; init; }
    public List<Model> Children { get; init; } = [];

    public Matrix4x4 Pose =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromQuaternion(Angles.AsTurn())
        * Matrix4x4.CreateTranslation(At);

    public static implicit operator Model(Shape shape) => new("", shape);

    /// <summary>A part that repeats a move about its own origin.</summary>
    public static Model Looping(Shape shape, Point at, double seconds, Move move, double yaw = 0) =>
        new("moving", shape)
        {
            At = at,
            Angles = (0, yaw, 0),
            Loop = Move.Clip("loop", seconds, loops: true, ("", move)),
        };

    public Model Add(params IEnumerable<Model> children)
    {
        Children.AddRange(children);
        return this;
    }

    /// <summary>
    /// The same tree holding meshes in place of shapes, for a model that is kept only to be built again: a shape holds
    /// more than its mesh, and a kept one keeps both. Its copies look the same, but it shows in no picture.
    /// </summary>
    public Model Baked() =>
        this with
        {
            Shape = null,
            mesh = mesh ?? (Shape is { Corners.Count: > 0 } shape ? MeshOf(shape) : null),
            Children = [.. Children.Select(child => child.Baked())],
        };

    /// <summary>Makes now the meshes that the copies of its shapes share, so that its first copy need not.</summary>
    public void MakeMeshes()
    {
        if (mesh is null && Shape is { Corners.Count: > 0 } shape)
            _ = MeshOf(shape);
        foreach (var child in Children)
            child.MakeMeshes();
    }

    /// <summary>Makes a live copy.</summary>
    public Node Build(Node? parent = null)
    {
        var node = new Node(Name, parent)
        {
            LocalPosition = At,
            LocalRotation = Angles.AsTurn(),
            LocalScale = Scale,
        };
        node.SetActive(!IsHidden);
        if (mesh is not null || Shape is { Corners.Count: > 0 })
            node.Add(NewVisual(mesh ?? MeshOf(Shape!)));
        if (Puffs is not null)
            node.Add(new ParticleEmitter { Style = Puffs });
        if (Halo > 0)
            node.Add(new Halo { Radius = (float)Halo, IsOnGround = HaloOnGround });
        if (Hangs)
            node.Add(new Hanging());
        foreach (var child in Children)
            child.Build(node);
        if (Loop is not null)
            node.Add(new ClipPlayer { PlaysOnEnable = true }.With(Loop));
        return node;
    }

    /// <summary>Every part that shows, with where it stands in the parent's space.</summary>
    public IEnumerable<(Model Part, Matrix4x4 Place)> Shown() =>
        IsHidden
            ? []
            : Children
                .SelectMany(child => child.Shown())
                .Select(shown => (shown.Part, shown.Place * Pose))
                .Prepend((this, Pose));

    Mesh MeshOf(Shape shape) => Meshes.GetValue(shape, shape => shape.ToMesh(Texture is not null));

    MeshVisual NewVisual(Mesh mesh) =>
        new()
        {
            Mesh = mesh,
            Texture = Texture,
            IsTranslucent = IsTranslucent,
            CastsShadow = CastsShadow,
            ReceivesShadow = ReceivesShadow,
        };
}
