/*
 * Shows short-lived effects on units and plays their sounds, in two ways. Fireworks are created
 * from an asset by Spawn and destroyed after a fixed time. The dust puff and the ready glow are
 * borrowed from ObjectPoolManager under a pool number, and the glow has to be handed back through
 * ReturnReadyGlow under the same number.
 */
namespace Mewbury.Client.Town;

/// <summary>The one-off effects that a unit can show.</summary>
public static class UnitEffect
{
    public const int Dust = 1;
    public const int Light = 2;
    public const int Restore = 3;
    public const int SetOn = 4;
    public const int Puff = 5;

    /// <summary>
    /// Puff has no asset name here because it comes from a pool, so it gives null like an unknown
    /// number.
    /// </summary>
    public static string? NameOf(int effect) =>
        effect switch
        {
            Dust => "Eff_DownDust",
            Light => "Eff_CompLight",
            Restore => "Eff_Restore",
            SetOn => "Eff_SetOn",
            _ => null,
        };
}

/// <summary>Plays the particles and sounds of units.</summary>
public static class UnitEffects
{
    const int PuffPool = 0;
    const int ReadyGlowPool = 2;
    /// <summary>
    /// Two cells across give a ring scaled to 2.3.
    /// </summary>
    const float PuffMargin = 1.15f;
    const float CastleFireworksHeight = 5;
    const float CastleFireworksSeconds = 8;
    const float SmallFireworksSeconds = 4;

    /// <summary>
    /// Gives null when the asset is not found, so callers have to allow for a missing effect.
    /// </summary>
    public static Node? Spawn(string name, Vector3 position) =>
        GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name, 0, 0)
            ?.Instantiate(null, effect => effect.Position = position);

    /// <summary>Over the castle wherever it stands, since a town here may have it anywhere, not at one fixed spot.</summary>
    public static void CastleFireworks(FieldUnit castle)
    {
        Sfx.Play(Sounds.Firework);
        Spawn("Eff_Fireworks", castle.CellPosition + castle.HalfFootprint + Vector3.UnitY * CastleFireworksHeight)
            ?.Destroy(CastleFireworksSeconds);
    }

    public static void SmallFireworks(Node target, Vector3 offset = default, int sound = Sounds.Firework)
    {
        // The sound plays even if the effect cannot be loaded.
        Sfx.Play(sound);
        if (Spawn("Eff_Fireworks_size_1", target.Position) is not { } fireworks)
            return;
        // Attaching resets the local pose, so from here the offset from the target decides the
        // place, not the spawn position.
        UnitModels.Attach(fireworks, target, offset);
        fireworks.Destroy(SmallFireworksSeconds);
    }

    /// <summary>A ring of dust a little wider than a footprint.</summary>
    public static void Puff(Vector3 centre, int cellsAcross)
    {
        var puff = ObjectPoolManager.Instance.Pooling(eObjectPoolList.EFFECT, PuffPool, null);
        puff.Position = centre;
        puff.LocalScale = new Vector3(cellsAcross * PuffMargin);
        puff.GetOrAdd<ParticleEvent>().Invoke_OnStart(PuffPool, 1);
    }

    public static Node TakeReadyGlow(Node model)
    {
        var glow = ObjectPoolManager.Instance.Pooling(eObjectPoolList.EFFECT, ReadyGlowPool, model);
        // A pooled node may keep the place of its last use, so it is reset under its new parent.
        glow.LocalPosition = Vector3.Zero;
        glow.GetInChildren<ParticleEmitter>()?.Play();
        return glow;
    }

    public static void ReturnReadyGlow(ref Node? glow)
    {
        if (glow.Exists())
            ObjectPoolManager.Instance.Retrieve(glow, eObjectPoolList.EFFECT, ReadyGlowPool);
        // The link is cleared even when the node is already gone, so a second call does nothing.
        glow = null;
    }
}
