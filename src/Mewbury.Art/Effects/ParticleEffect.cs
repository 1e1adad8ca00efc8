namespace Mewbury.Art;

/// <summary>Builds effects from particle styles, and removes a one-off effect when its last particle has gone.</summary>
public sealed class ParticleEffect : Component
{
    /// <summary>An effect that stays, to be played again. The first layer is on the root, the others on children.</summary>
    public static Node Lasting(params ParticleStyle[] layers) =>
        new Model("") { Puffs = layers[0] }
            .Add(layers.Skip(1).Select(layer => new Model("layer") { Puffs = layer }))
            .Build();

    public static Node OneOff(params ParticleStyle[] layers)
    {
        var root = Lasting(layers);
        if (!layers.Any(layer => layer.Loops))
            root.Add<ParticleEffect>();
        return root;
    }

    protected override void OnFirstFrame() =>
        Node.Destroy(Node.AllInChildren<ParticleEmitter>().Max(emitter => Longest(emitter.Style)));

    static float Longest(ParticleStyle style) => style.Duration + style.Lifetime * (1 + style.Variety);
}
